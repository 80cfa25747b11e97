namespace Quarnhold.Engine;

/// <summary>The game's sounds, by name.</summary>
public interface IClipLibrary
{
    /// <summary>Known without making the sound; null for a name that the library lacks.</summary>
    float? SecondsOf(string clip);

    /// <summary>
    /// The clip's samples at <see cref="Mixer.SampleRate"/>, left and right in turn, once they have been made.
    /// </summary>
    Task<float[]> SamplesOf(string clip);
}
