namespace Quarnhold.Game;

/// <summary>A shot that slows. Its skill writes the numbers on the template; those left at 0 have defaults.</summary>
public abstract class SlowingShot : ProjectileBase
{
    public float slowPercent { get; set; }
    public float duration { get; set; }

    protected abstract (float Percent, float Seconds) Defaults { get; }

    protected override void OnLaunch()
    {
        var written = Blueprint<SlowingShot>();
        slowPercent = written.slowPercent == 0 ? Defaults.Percent : written.slowPercent;
        duration = written.duration == 0 ? Defaults.Seconds : written.duration;
        range = written.range;
    }

    protected void Slow(EnemyHpController? enemy) => enemy?.enemyMoveController?.Slow(slowPercent, duration);
}

/// <summary>
/// Slows its target, and also lands when it meets it on the way; such a hit never shows as critical. When the
/// target is gone it still flies on to where it was aimed.
/// </summary>
public sealed class SlowArrow : SlowingShot
{
    protected override (float, float) Defaults => (50, 0);
    protected override bool HasArrived => MeetsTarget || base.HasArrived;
    protected override bool FliesOnAlone => true;

    private bool MeetsTarget =>
        HasTarget && Vector3.DistanceSquared(Node.Position, targetTransform.Position) < ArrivalRange;

    protected override void Land()
    {
        Slow(LivingEnemy);
        LivingEnemy?.Strike(mDamage, mArmorPenetration, isCritical && !MeetsTarget, mHeroIdx);
    }
}

/// <summary>Slows every monster around its target, and hurts the target alone.</summary>
public sealed class SlowBall : SlowingShot
{
    public required Template SlowEffect { get; init; }

    protected override (float, float) Defaults => (80, 2);
    protected override bool Homes => true;

    protected override void Land()
    {
        foreach (var collider in Around(targetLastPos, Layers.Enemies))
            Slow(MonsterOf(collider));
        LivingEnemy?.GetDamage(mDamage, mArmorPenetration, mHeroIdx);
        Pool.Spawn(SlowEffect, targetLastPos);
    }
}
