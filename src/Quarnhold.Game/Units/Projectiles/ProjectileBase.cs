namespace Quarnhold.Game;

/// <summary>
/// A shot. Whoever takes it from the pool launches it at once; it flies to its aim point, lands and returns itself.
/// A kind says whether it homes, how near is near enough, and what the landing does.
/// </summary>
public abstract class ProjectileBase : Component
{
    private const float LiftPerSquaredUnit = 0.03f;

    private readonly List<Collider> colliders = [];
    private int targetLife;

    /// <summary>Units a second.</summary>
    public float startSpeed { get; init; }

    /// <summary>The radius of an area kind.</summary>
    public float range { get; set; } = 4;

    /// <summary>Who is credited. A tower's shot brings it from its template.</summary>
    public int mHeroIdx { get; set; }

    public int mDamage { get; private set; }
    public float mArmorPenetration { get; private set; }
    public bool isCritical { get; private set; }

    protected Node targetTransform { get; private set; } = null!;
    protected EnemyHpController? mAttacker { get; private set; }
    protected Vector3 startDirection { get; private set; }
    protected Vector3 targetLastPos { get; set; }

    /// <summary>The aim point's height above the target's feet.</summary>
    protected float height { get; private set; }

    /// <summary>From the start to the aim point, at launch.</summary>
    protected float distance { get; private set; }

    /// <summary>False once the target has left the field, even if the pool has brought it back as another.</summary>
    protected bool HasTarget => targetTransform.IsLive() && targetTransform.Life == targetLife;

    protected EnemyHpController? LivingEnemy =>
        HasTarget && targetTransform.Get<EnemyHpController>() is { IsAlive: true } enemy ? enemy : null;

    /// <summary>A homing shot follows its target, and lands at the last place it saw it.</summary>
    protected virtual bool Homes => false;
    protected virtual float HomingHeight => height;
    protected virtual bool FacesAim => true;

    /// <summary>Whether it flies on to the aim point when its target is gone. There it lands on nothing.</summary>
    protected virtual bool FliesOnAlone => Homes;

    /// <summary>A few kinds fly and look for their arrival every frame rather than every physics step.</summary>
    protected virtual bool StepsEveryFrame => false;

    /// <summary>The squared distance from the aim point within which it lands.</summary>
    protected virtual float ArrivalRange => 8;
    protected virtual bool HasArrived => Vector3.DistanceSquared(Node.Position, targetLastPos) < ArrivalRange;

    /// <summary>An ally's shot.</summary>
    public void InitProjectile(
        Vector3 startPosition,
        Node target,
        float damage,
        float armorPenetration,
        float targetHeight,
        bool isCritical,
        int heroIdx
    )
    {
        (this.isCritical, mHeroIdx) = (isCritical, heroIdx);
        InitProjectile(startPosition, target, damage, armorPenetration, targetHeight);
    }

    /// <summary>An enemy's shot, which thorns can answer.</summary>
    public void InitProjectile(
        Vector3 startPosition,
        Node target,
        float damage,
        float armorPenetration,
        float targetHeight,
        Node attackerObj
    )
    {
        mAttacker = attackerObj.Get<EnemyHpController>();
        InitProjectile(startPosition, target, damage, armorPenetration, targetHeight);
    }

    /// <summary>A tower's shot.</summary>
    public virtual void InitProjectile(
        Vector3 startPosition,
        Node target,
        float damage,
        float armorPenetration,
        float targetHeight
    )
    {
        var toTarget = target.Position - startPosition;
        startDirection = (toTarget + Vector3.UnitY * (LiftPerSquaredUnit * toTarget.LengthSquared())).Normalized();
        (targetTransform, targetLife) = (target, target.Life);
        (mDamage, mArmorPenetration, height) = ((int)damage, armorPenetration, targetHeight);
        targetLastPos = target.Position + Vector3.UnitY * targetHeight;
        distance = Vector3.Distance(startPosition, targetLastPos);
        Node.Position = startPosition + startDirection;
        Node.LookAt(targetLastPos);
        OnLaunch();
    }

    protected virtual void OnLaunch() { }

    /// <summary>Unless the kind does more, a blow on the target.</summary>
    protected virtual void Land() => LivingEnemy?.Strike(mDamage, mArmorPenetration, isCritical, mHeroIdx);

    protected virtual void Finish() => Pool.Return(Node);

    protected override void OnPhysicsStep()
    {
        if (!StepsEveryFrame)
            Fly();
    }

    protected override void OnFrame()
    {
        if (StepsEveryFrame)
            Fly();
    }

    private void Fly()
    {
        if (Battlefield.IsOver || !(HasTarget || FliesOnAlone))
        {
            Pool.Return(Node);
            return;
        }
        if (Homes && HasTarget)
        {
            targetLastPos = targetTransform.Position + Vector3.UnitY * HomingHeight;
            if (FacesAim)
                Node.LookAt(targetLastPos);
        }
        if (!HasArrived)
        {
            Node.Position = Maths.StepToward(Node.Position, targetLastPos, startSpeed * Time.Delta);
            return;
        }
        Land();
        Finish();
    }

    /// <summary>The values that a skill last wrote on this shot's template.</summary>
    protected T Blueprint<T>()
        where T : class => (Node.Template?.Original ?? Node).Require<T>();

    /// <summary>The colliders within <see cref="range"/> of a point; the list is good until the next call.</summary>
    protected List<Collider> Around(Vector3 centre, int layers)
    {
        Physics.FindInSphere(centre, range, colliders, layers);
        return colliders;
    }

    /// <summary>The enemy that owns a collider, if it is one that area shots strike.</summary>
    protected static EnemyHpController? MonsterOf(Collider collider) =>
        Tags.IsMonster(collider.Node.Tag) ? collider.Node.Get<EnemyHpController>() : null;

    /// <summary>A blow that always shows its number.</summary>
    protected void StrikeAloud(EnemyHpController enemy, float damage) =>
        enemy.GetDamage(damage, mArmorPenetration, isCritical ? DamageCase.Critical : DamageCase.Plain, mHeroIdx);
}
