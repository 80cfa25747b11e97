namespace Quarnhold.Game;

/// <summary>An enemy's straight shot, at a defender or at the castle.</summary>
public sealed class EnemyArrow : ProjectileBase
{
    /// <summary>A shot at the castle lands as it comes this near the wall's line.</summary>
    private const float WallZ = 2;

    /// <summary>Shown where it strikes the wall; a defender shows its own spark.</summary>
    public Template? ImpactEffect { get; init; }

    protected override bool HasArrived => HasTarget && IsAtCastle ? Node.Position.Z < WallZ : base.HasArrived;

    /// <summary>An arrow whose target fell flies on to where it was aimed, and vanishes there.</summary>
    protected override bool FliesOnAlone => true;

    private bool IsAtCastle => targetTransform.Tag == Tags.Castle;

    protected override void OnLaunch()
    {
        if (IsAtCastle)
            Node.LookAt(targetLastPos = GameManager.Instance.castleFakePosition);
    }

    protected override void Land()
    {
        if (!HasTarget)
            return;
        if (IsAtCastle)
        {
            CastleManager.Instance.hmController.GetDamage(mDamage);
            if (ImpactEffect is not null)
                Pool.Spawn(ImpactEffect, Node.Position);
        }
        else if (targetTransform.Get<HPController>() is { } defender)
        {
            defender.GetDamage(mDamage, mArmorPenetration);
            defender.Reflect(mAttacker, mDamage, mArmorPenetration);
        }
    }
}

/// <summary>A siege shot on a high arc. It always hits the castle, whoever it was aimed at.</summary>
public sealed class EnemyArrowPara : LobbedShot
{
    private const float SecondsPerUnit = 0.025f;

    public Template? ImpactEffect { get; init; }

    protected override void OnLaunch()
    {
        float h = distance * 0.4f;
        var from = Node.Position;
        FlyOver(
            leaving: from + new Vector3(0, 1, 1),
            beforeCrest: from + new Vector3(0, h, 0),
            crest: from + new Vector3(0, h, -h),
            afterCrest: from + new Vector3(0, h, -2 * h),
            arriving: targetLastPos + new Vector3(0, -1, -1),
            distance * SecondsPerUnit
        );
    }

    protected override void Land()
    {
        if (HasTarget)
            CastleManager.Instance.hmController.GetDamage(mDamage);
        if (ImpactEffect is not null)
            Pool.Spawn(ImpactEffect, targetLastPos);
    }
}

/// <summary>An enemy tower's bolt.</summary>
public sealed class EnemyArrowTowerLinear : ProjectileBase
{
    protected override void Land() => targetTransform.Get<HPController>()?.GetDamage(mDamage, mArmorPenetration);
}

/// <summary>
/// A thorn that bursts from the ground beside a defender, hurting at once, and sinks with its animation.
/// </summary>
public sealed class GroundThornBase : ProjectileBase
{
    private const float GoneAt = 0.8f;

    private Animator anim => field ??= Node.Require<Animator>();

    public override void InitProjectile(
        Vector3 startPosition,
        Node target,
        float damage,
        float armorPenetration,
        float targetHeight
    )
    {
        base.InitProjectile(startPosition, target, damage, armorPenetration, targetHeight);
        target.Get<HPController>()?.GetDamage(damage, armorPenetration);
    }

    protected override void OnPhysicsStep() { }

    protected override void OnFrame()
    {
        if (anim.StateProgress >= GoneAt)
            Pool.Return(Node);
    }
}
