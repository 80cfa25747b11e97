/*
 * Each physics step starts an Act routine if none is under way, and Act holds isAction until the
 * round it waits for has ended, so rounds follow one another without overlapping. Subclasses build
 * their rounds in RandomMove and RandomAction from Walk, Pause and their own pose flags.
 */
namespace Quarnhold.Game;

/// <summary>An animal that walks to random spots of its yard and rests at each.</summary>
public abstract class Wanderer : Component
{
    private bool isAction;

    /// <summary>The corners of the yard, in x and z.</summary>
    public required (Vector2 Min, Vector2 Max) Yard { get; init; }

    public required float speed { get; init; }

    /// <summary>It only ever rests.</summary>
    public bool switchAction { get; init; }

    protected Animator anim => field ??= Node.Require<Animator>();

    /// <summary>Whether it stands frozen while the town is not shown.</summary>
    protected virtual bool NeedsTown => true;

    protected virtual float ArrivalDistance => 0.1f;

    protected static Wait Pause(float shortest, float longest) => Wait.Seconds(Rng.Looks.Range(shortest, longest));

    protected override void OnPhysicsStep()
    {
        if (isAction)
            return;
        // Reached only between rounds, so an animal already walking finishes its round before it
        // freezes when the town is left.
        bool awake = !NeedsTown || GameManager.Instance.isTownMode;
        anim.speed = awake ? 1 : 0;
        if (awake)
            Run(Act());
    }

    protected override void OnDisable()
    {
        StopRoutines();
        // Stopping the routines cuts Act off before it can clear the flag; left set, it would keep
        // the animal from starting another round once enabled again.
        isAction = false;
    }

    protected abstract IEnumerator<Wait> RandomMove();

    protected abstract IEnumerator<Wait> RandomAction();

    /// <summary>
    /// The Y of the yard's corners bounds z, and the node's own height is kept, so the walk stays
    /// level.
    /// </summary>
    protected virtual Vector3 PickDestination() =>
        new(Rng.Looks.Range(Yard.Min.X, Yard.Max.X), Node.Position.Y, Rng.Looks.Range(Yard.Min.Y, Yard.Max.Y));

    protected IEnumerator<Wait> Walk()
    {
        var dest = PickDestination();
        Node.LookAt(dest);
        anim.SetFlag(UnitMachine.Run, true);
        while (Vector3.Distance(Node.Position, dest) >= ArrivalDistance)
        {
            Node.Position = Maths.StepToward(Node.Position, dest, speed * Time.Delta);
            yield return Wait.Frame;
        }
        anim.SetFlag(UnitMachine.Run, false);
    }

    private IEnumerator<Wait> Act()
    {
        isAction = true;
        yield return Wait.For(switchAction ? RandomAction() : RandomMove());
        isAction = false;
    }
}
