namespace Quarnhold.Engine;

public abstract partial class Component
{
    internal int RoutineEpoch { get; private set; }

    /// <summary>Starts a routine that ends when the node is deactivated. On an inactive node it does not run.</summary>
    public Routine Run(IEnumerator<Wait> body) =>
        World.Current.Routines.Start(new Routine(body, Segment.GameTime, tag: null, this).TiedTo(Node));

    /// <summary>Stops every routine started by <see cref="Run"/>.</summary>
    public void StopRoutines() => RoutineEpoch++;

    /// <summary>
    /// Calls after that much game time, even if the node has been deactivated. Stop the handle to cancel.
    /// </summary>
    public Routine After(float seconds, Action call) => Scheduler.Run(Delay(seconds, call));

    private IEnumerator<Wait> Delay(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        if (!this.IsGone())
            Log.Guard(call, Node);
    }
}
