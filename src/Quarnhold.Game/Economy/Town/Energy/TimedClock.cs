namespace Quarnhold.Game;

/// <summary>
/// The time that a timed reward counts by. It takes the device's time once it starts, and from then on moves only with
/// the frames, so that a pause does not count; coming back from one takes the device's time afresh.
/// </summary>
public sealed class TimedClock
{
    /// <summary>Left off: the device's clock is the only source of time this game has.</summary>
    public bool useNetworkTime { get; init; }

    public DateTime now { get; private set; }

    /// <summary><see cref="now"/> is known; the clock moves only while it is set.</summary>
    public bool isInitialized { get; private set; }

    public void InitializeDate()
    {
        Log.Info($"UseNetworkTime: {(useNetworkTime ? "True" : "False")}");
        now = Clock.UtcNow;
        isInitialized = true;
    }

    /// <summary>Coming back from a pause: the device's time afresh, without starting the clock anew.</summary>
    public void Reset() => now = Clock.UtcNow;

    /// <summary>
    /// One frame of unscaled time, as it is: rounded to whole milliseconds, frames of 60 a second would make a minute
    /// of 61 seconds.
    /// </summary>
    public void TickTime()
    {
        if (isInitialized)
            now += TimeSpan.FromSeconds(Time.UnscaledDelta);
    }
}
