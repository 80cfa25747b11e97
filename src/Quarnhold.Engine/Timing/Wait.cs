namespace Quarnhold.Engine;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool realTime, object? subject) =>
        (Duration, RealTime, Subject) = (duration, realTime, subject);

    /// <summary>The next frame, also at time scale 0.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }
    internal bool RealTime { get; }
    internal object? Subject { get; }

    /// <summary>Seconds of the routine's own time: game time, unless it runs in another segment.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    /// <summary>Runs a nested routine to its end. Stopping the outer one stops it too.</summary>
    public static Wait For(IEnumerator<Wait> nested) => new(0, false, nested);

    /// <summary>The end of a routine that was started on its own.</summary>
    public static Wait For(Routine other) => new(0, false, other);
}

/// <summary>The time that a scheduled routine runs on.</summary>
public enum Segment
{
    GameTime,
    RealTime,

    /// <summary>Real time, looked at about seven times a second.</summary>
    SlowTick,
}
