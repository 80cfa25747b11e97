namespace Quarnhold.Game;

/// <summary>Counts real time down from a whole number of milliseconds, whatever the play speed.</summary>
/// <param name="ranOut">Runs once the count has stopped at zero; it may start it again.</param>
/// <param name="frameByMilliseconds">
/// Whether each frame's time is rounded to whole milliseconds before it is taken off, as the ad cooldowns count it;
/// the mine takes off the frame's time as it is.
/// </param>
public sealed class Countdown(Action? ranOut = null, bool frameByMilliseconds = true)
{
    private const int MillisecondDigits = 3;

    private Routine? handle;

    public double SecondsLeft { get; private set; }

    /// <summary>For a cooldown: its bonus can be taken.</summary>
    public bool IsOver => SecondsLeft <= 0;

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public string Text => AdEnergyHandler.GetFormattedTime2(TimeSpan.FromSeconds(SecondsLeft % TimeSpan.SecondsPerDay));

    /// <summary>Replaces the running count. With no time left it is over at once, without running out.</summary>
    public void Start(double seconds)
    {
        handle?.Stop();
        SecondsLeft = seconds > 0 ? Math.Round(seconds, MillisecondDigits) : 0;
        if (!IsOver)
            handle = Scheduler.Run(Count());
    }

    private IEnumerator<Wait> Count()
    {
        while (!IsOver)
        {
            yield return Wait.Frame;
            double frame = frameByMilliseconds ? Math.Round(Time.UnscaledDelta, MillisecondDigits) : Time.UnscaledDelta;
            SecondsLeft = Math.Max(0, SecondsLeft - frame);
        }
        handle = null;
        ranOut?.Invoke();
    }
}
