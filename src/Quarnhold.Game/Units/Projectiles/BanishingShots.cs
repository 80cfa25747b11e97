namespace Quarnhold.Game;

/// <summary>The teleport tower's ball: by chance it kills outright, though never a boss or a building.</summary>
public class TeleportBall : ProjectileBase
{
    private int roll;

    /// <summary>In percent. The tower writes it on each shot.</summary>
    public float probability { get; set; } = 5;

    public required Template TpBallEffect { get; init; }

    public static float ChanceAtLevel(int towerLevel) => 20 + 0.01f * towerLevel;

    protected override void OnLaunch() => roll = Rng.Range(0, 100);

    protected override void Land()
    {
        if (LivingEnemy is not { } enemy)
            return;
        if (roll < probability && enemy.Node.Tag is Tags.Enemy or Tags.FlyEnemy)
            Banish(enemy);
        else
            enemy.GetDamage(mDamage, mArmorPenetration, mHeroIdx);
    }

    protected virtual void Banish(EnemyHpController enemy)
    {
        enemy.ForceDeath();
        Pool.Spawn(TpBallEffect, Node.Position);
    }
}

/// <summary>
/// A hero's teleport ball. Its skill writes the chance on the template, and a kill counts as the hero's damage.
/// </summary>
public sealed class TeleportBallHero : TeleportBall
{
    protected override void OnLaunch()
    {
        base.OnLaunch();
        probability = Blueprint<TeleportBallHero>().probability;
    }

    protected override void Banish(EnemyHpController enemy)
    {
        StatisticsManager.Instance.SumDmg[mHeroIdx] += enemy.currentHp;
        base.Banish(enemy);
    }
}

/// <summary>By chance it makes its target vanish, leaving neither corpse nor bounty.</summary>
public sealed class RemoveBall : ProjectileBase
{
    private const float ArrivalDistance = 1.5f;

    public float percent { get; set; } = 5;
    public int heroIdx { get; init; }

    protected override bool Homes => true;
    protected override bool FacesAim => false;
    protected override bool StepsEveryFrame => true;
    protected override float ArrivalRange => ArrivalDistance * ArrivalDistance;
    protected override bool HasArrived => Node.Position.Y < targetLastPos.Y || base.HasArrived;

    protected override void Land()
    {
        if (Rng.Range(0f, 100f) < Blueprint<RemoveBall>().percent)
            LivingEnemy?.Suicide();
        else
            LivingEnemy?.GetDamage(mDamage, mArmorPenetration, heroIdx);
    }
}
