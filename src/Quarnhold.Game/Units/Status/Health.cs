namespace Quarnhold.Game;

/// <summary>
/// Hit points, of an ally or an enemy: a count that stops at 0, its bar, and the armour in front of it.
/// </summary>
public abstract class Health : UnitPart
{
    protected const float Percent = 0.01f;
    protected const int PoisonTicks = 5;

    /// <summary>A poison strikes once in this many seconds.</summary>
    public const float PoisonTickSeconds = 3;

    public ulong totalHp { get; set; }
    public ulong currentHp { get; set; }
    public float armor { get; set; }
    public bool isDead { get; protected set; }
    public bool isPoison { get; protected set; }

    /// <summary>Has hit points and is on the field; a unit in the pool counts as gone.</summary>
    public bool IsAlive => currentHp != 0 && Node.InPlay;

    public HPBar hpBar => field ??= Node.Require<HPBar>();
    public StateController stateController => field ??= Node.Require<StateController>();

    protected Collider col => field ??= Node.Require<Collider>();

    public bool IsWithin(Vector3 centre, float squaredRange) =>
        IsAlive && Vector3.DistanceSquared(Node.Position, centre) <= squaredRange;

    protected void Lose(ulong amount)
    {
        currentHp -= Math.Min(currentHp, amount);
        animator.Flinch();
    }

    protected void Gain(ulong amount) => currentHp = Math.Min(currentHp + amount, totalHp);
}
