namespace Quarnhold.Game;

/// <summary>A plain straight shot.</summary>
public sealed class ArrowLinear : ProjectileBase;

/// <summary>A tower's bolt. With no speed it strikes at once and only lingers as a flash where it was fired.</summary>
public sealed class ArrowTowerLinear : ProjectileBase
{
    private const float FlashSeconds = 0.5f;

    protected override void OnLaunch()
    {
        if (startSpeed != 0)
            return;
        Node.Position -= startDirection;
        Land();
        Pool.Return(Node, FlashSeconds);
    }

    protected override void OnPhysicsStep()
    {
        if (startSpeed != 0 || Battlefield.IsOver)
            base.OnPhysicsStep();
    }
}

/// <summary>A heavy bolt that is credited to its template's hero and never shows as critical.</summary>
public sealed class BallistaArrow : ProjectileBase
{
    public int heroIdx { get; init; }

    protected override float ArrivalRange => 10;
    protected override bool StepsEveryFrame => true;

    protected override void Land() => LivingEnemy?.GetDamage(mDamage, mArmorPenetration, heroIdx);
}

/// <summary>An arrow that ignores armour.</summary>
public sealed class TrueAttack : ProjectileBase
{
    protected override float ArrivalRange => 10;

    protected override void Land() => LivingEnemy?.GetTrueDamage(mDamage, mHeroIdx);
}

/// <summary>An arrow that bursts into flame where it lands.</summary>
public sealed class PheonixArrowBase : ProjectileBase
{
    public required Template PheonixShotParticle { get; init; }

    protected override void Land()
    {
        base.Land();
        Pool.Spawn(PheonixShotParticle, Node.Position);
    }
}

/// <summary>A shot that never lands: it flies on the way it was launched.</summary>
public sealed class PheonixSho : ProjectileBase
{
    protected override void OnLaunch() => Node.LookAt(Node.Position + startDirection);

    protected override void OnPhysicsStep() => Node.Position += startDirection * (startSpeed * Time.Delta);
}

/// <summary>The ice tower's ball, which freezes what it does not kill.</summary>
public sealed class MagicBall : ProjectileBase
{
    private const float FreezeSeconds = 2;

    protected override void Land()
    {
        base.Land();
        LivingEnemy?.enemyMoveController?.Freeze(FreezeSeconds);
    }
}
