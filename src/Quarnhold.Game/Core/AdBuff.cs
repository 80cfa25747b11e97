namespace Quarnhold.Game;

/// <summary>A bonus granted for an ad. It runs on real time, whatever the play speed, and is not saved.</summary>
public sealed class AdBuff
{
    public const int BuffDuration = 900;

    private Routine? countdown;

    /// <summary>Raised once a second while it runs, and when it ends.</summary>
    public event Action? Ticked;

    public int SecondsLeft { get; private set; }
    public bool IsRunning => SecondsLeft > 0;
    public float ShareLeft => (float)SecondsLeft / BuffDuration;

    public void Start() => Scheduler.RunSingle(ref countdown, CountDown(), segment: Segment.RealTime);

    private IEnumerator<Wait> CountDown()
    {
        // Measured against the end, since a chain of one-second waits would run long by a frame each.
        float end = Time.UnscaledNow + BuffDuration - 1;
        for (SecondsLeft = BuffDuration - 1; IsRunning; SecondsLeft--)
        {
            Ticked?.Invoke();
            yield return Wait.Seconds(end - (SecondsLeft - 1) - Time.UnscaledNow);
        }
        Ticked?.Invoke();
    }
}
