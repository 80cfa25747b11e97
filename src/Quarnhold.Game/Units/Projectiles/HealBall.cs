namespace Quarnhold.Game;

/// <summary>
/// Flies to a wounded ally and heals the whole front line around it. Its damage is the amount healed.
/// </summary>
public class HealBall : ProjectileBase
{
    public required Template HealSplashEffect { get; init; }

    protected override bool Homes => true;
    protected override float HomingHeight => 0.2f * height;
    protected override float ArrivalRange => 10;

    protected override void Land()
    {
        foreach (var collider in Around(Node.Position, Layers.Allies))
        {
            if (!Tags.IsFrontLine(collider.Node.Tag))
                continue;
            collider.Node.Require<HPController>().GetHeal(mDamage);
            Pool.Spawn(GameManager.Instance.HealEffect, collider.Node);
        }
        Pool.Spawn(HealSplashEffect, targetLastPos);
        SoundManager.Instance.SplashSound2();
    }
}

/// <summary>A heal that also hurts every monster around by as much.</summary>
public sealed class HealAndAttackBall : HealBall
{
    protected override float ArrivalRange => 12;

    protected override void Land()
    {
        base.Land();
        foreach (var collider in Around(Node.Position, Layers.Enemies))
            MonsterOf(collider)?.GetDamage(mDamage, mArmorPenetration, DamageCase.Plain, mHeroIdx);
    }
}
