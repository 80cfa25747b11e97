namespace Quarnhold.Content;

/// <summary>How a clip is made. Its length is known beforehand; its samples are made once, on another thread.</summary>
public sealed class Recipe(string name, float seconds, bool loops, Func<float[]> make)
{
    private const float LowestHeard = 28;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(make));

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;
    public Task<float[]> Samples => samples.Value;

    /// <inheritdoc cref="Tape.Master"/>
    public static Recipe Effect(
        string name,
        float seconds,
        Func<Signal> sound,
        float room = 0.25f,
        float loudness = 0.2f
    ) =>
        new(
            name,
            seconds,
            loops: false,
            () => new Tape(seconds, loops: false).Record(sound().HighPass(LowestHeard)).Master(room, loudness)
        );

    /// <summary>The sound may run past the loop's length; what is over is heard as the loop begins again.</summary>
    public static Recipe Loop(
        string name,
        float seconds,
        Func<Signal> sound,
        float room = 0.25f,
        float loudness = 0.1f
    ) =>
        new(
            name,
            seconds,
            loops: true,
            () => new Tape(seconds, loops: true).Record(sound().HighPass(LowestHeard)).Master(room, loudness)
        );
}
