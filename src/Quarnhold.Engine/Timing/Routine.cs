namespace Quarnhold.Engine;

/// <summary>A started routine, and the handle by which it is stopped, paused and tied.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> body;
    private Stack<IEnumerator<Wait>>? outer;
    private Wait wait;
    private float remaining;
    private long waitingSinceFrame;
    private bool ended;
    private Node? tie;
    private int tieLife;
    private readonly Component? owner;
    private readonly int ownerEpoch;

    internal Routine(IEnumerator<Wait> body, Segment segment, string? tag, Component? owner)
    {
        (this.body, Segment, Tag, this.owner) = (body, segment, tag, owner);
        ownerEpoch = owner?.RoutineEpoch ?? 0;
    }

    public string? Tag { get; }

    /// <summary>True until it ends or is stopped; a paused routine is still running.</summary>
    public bool IsRunning =>
        !ended && (tie is null || tie.Life == tieLife) && (owner is null || owner.RoutineEpoch == ownerEpoch);

    public bool IsPaused { get; private set; }

    internal Segment Segment { get; }

    /// <summary>Harmless on an ended routine. From inside, the running stretch finishes.</summary>
    public void Stop() => ended = true;

    public void Pause() => IsPaused = true;

    /// <summary>Goes on with what was left of its wait.</summary>
    public void Resume() => IsPaused = false;

    /// <summary>Ends the routine when the node is deactivated, or now if it is not active.</summary>
    public Routine TiedTo(Node node)
    {
        (tie, tieLife) = (node, node.Life);
        ended |= !node.InPlay;
        return this;
    }

    internal void Tick(float ownSeconds, float realSeconds, long frame)
    {
        if (IsPaused || waitingSinceFrame == frame)
            return;
        remaining -= wait.RealTime ? realSeconds : ownSeconds;
        if (remaining <= 0)
            Continue(frame);
    }

    /// <summary>Runs to the next wait, unless what it waits for has yet to happen.</summary>
    internal void Continue(long frame)
    {
        try
        {
            while (IsRunning && !IsHeld())
            {
                wait = default;
                if (!body.MoveNext())
                {
                    if (outer?.Count > 0)
                        body = outer.Pop();
                    else
                        ended = true;
                }
                else if (body.Current.Subject is IEnumerator<Wait> nested)
                {
                    (outer ??= []).Push(body);
                    body = nested;
                }
                else
                {
                    (wait, remaining, waitingSinceFrame) = (body.Current, body.Current.Duration, frame);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Error(exception, tie ?? owner?.Node);
        }
    }

    private bool IsHeld() =>
        wait.Subject switch
        {
            null => false,
            Routine other => other.IsRunning,
            var condition => !((Func<bool>)condition)(),
        };
}
