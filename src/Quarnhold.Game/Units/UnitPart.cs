namespace Quarnhold.Game;

/// <summary>
/// A component of a unit. It finds its neighbours on first use, so it also works before the unit is ever active.
/// </summary>
public abstract class UnitPart : Component
{
    public StatController stat => field ??= Node.Require<StatController>();
    public Animator animator => field ??= Node.Require<Animator>();

    protected float SquaredDistanceTo(Node other) => Vector3.DistanceSquared(Node.Position, other.Position);

    /// <summary>Turns on the spot, staying upright whatever the point's height.</summary>
    protected void Face(Vector3 point) => Node.LookAt(point with { Y = Node.Position.Y });

    /// <summary>Returns an effect that this unit holds and forgets it, since the pool may hand it to another.</summary>
    protected static void Drop(ref Node? effect)
    {
        var held = effect;
        effect = null;
        Pool.Return(held);
    }
}
