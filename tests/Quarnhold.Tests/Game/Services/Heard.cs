namespace Quarnhold.Tests;

/// <summary>Counts the clips that begin to play, as the game's sound library is asked for each.</summary>
internal sealed class Heard(IClipLibrary library) : IClipLibrary
{
    private readonly List<string> clips = [];

    public static Heard Listen(Driver game)
    {
        var heard = new Heard(game.World.Require<IClipLibrary>());
        game.World.Provide<IClipLibrary>(heard);
        return heard;
    }

    public int Count(string clip) => clips.Count(heard => heard == clip);

    public float? SecondsOf(string clip)
    {
        clips.Add(clip);
        return library.SecondsOf(clip);
    }

    public Task<float[]> SamplesOf(string clip) => library.SamplesOf(clip);
}
