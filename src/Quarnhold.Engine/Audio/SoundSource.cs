namespace Quarnhold.Engine;

/// <summary>
/// Plays one clip of its own and any number of one-shots over it. It keeps its own time, so it answers the same with
/// and without a <see cref="Mixer"/> to make it heard.
/// </summary>
public sealed class SoundSource : Component
{
    private float clipEnds;
    private float oneShotsEnd;

    public string? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Scales everything that the source plays, also what has already begun.</summary>
    public float Volume { get; set; } = 1;

    public bool IsPlaying => Time.UnscaledNow < MathF.Max(clipEnds, oneShotsEnd);

    private static Mixer? Mixer => World.Current.Find<Mixer>();

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Mixer?.Stop(this, oneShotsToo: false);
        clipEnds = Clip is null ? 0 : Begin(Clip, 1, Loop ? VoiceKind.Loop : VoiceKind.Clip);
    }

    public void PlayOnce(string clip, float volume = 1) =>
        oneShotsEnd = MathF.Max(oneShotsEnd, Begin(clip, volume, VoiceKind.OneShot));

    public void Stop()
    {
        Mixer?.Stop(this, oneShotsToo: true);
        clipEnds = oneShotsEnd = 0;
    }

    protected override void OnDisable() => Stop();

    /// <summary>Answers when the clip will end.</summary>
    private float Begin(string clip, float volume, VoiceKind kind)
    {
        if (World.Current.Find<IClipLibrary>() is not { } library)
            return 0;
        if (library.SecondsOf(clip) is not { } seconds)
        {
            Log.Error($"There is no sound clip \"{clip}\".");
            return 0;
        }
        Mixer?.Start(this, clip, library.SamplesOf(clip), volume, kind);
        return kind == VoiceKind.Loop ? float.PositiveInfinity : Time.UnscaledNow + seconds;
    }
}
