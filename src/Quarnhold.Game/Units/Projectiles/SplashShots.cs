namespace Quarnhold.Game;

/// <summary>A homing shot that bursts over every monster around, hardest at the middle.</summary>
public abstract class SplashShot : ProjectileBase
{
    public required Template SplashEffect { get; init; }

    protected override bool Homes => true;
    protected override float ArrivalRange => 10;
    protected abstract Vector3 BurstCentre { get; }

    protected override void Land()
    {
        foreach (var collider in Around(BurstCentre, Layers.Enemies))
            if (MonsterOf(collider) is { } enemy)
                StrikeAloud(enemy, mDamage * Falloff(Vector3.DistanceSquared(enemy.Node.Position, targetLastPos)));
        Pool.Spawn(SplashEffect, targetLastPos);
        SoundManager.Instance.SplashSound();
    }

    private static float Falloff(float squaredDistance) =>
        squaredDistance switch
        {
            < 4 => 1.2f,
            < 9 => 1,
            _ => 0.8f,
        };
}

/// <summary>An exploding arrow; it bursts on its target.</summary>
public sealed class SplashArrowBase : SplashShot
{
    protected override bool StepsEveryFrame => true;
    protected override Vector3 BurstCentre => targetLastPos;
}

/// <summary>A fireball; it bursts where it is, just short of its target.</summary>
public sealed class FireBall : SplashShot
{
    protected override Vector3 BurstCentre => Node.Position;
}
