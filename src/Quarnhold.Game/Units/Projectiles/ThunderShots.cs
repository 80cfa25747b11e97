namespace Quarnhold.Game;

/// <summary>Calls lightning down on every monster around, which then takes more from skills.</summary>
public sealed class ThunderSplashBall : ProjectileBase
{
    public required Template ThunderPref { get; init; }

    protected override bool Homes => true;
    protected override float ArrivalRange => 10;

    protected override void Land()
    {
        var passives = SkillController.Instance;
        range = passives.SplashThunderRange;
        foreach (var collider in Around(Node.Position, Layers.Enemies))
        {
            if (MonsterOf(collider) is not { } enemy)
                continue;
            Pool.Spawn(ThunderPref, enemy.Node.Position + Vector3.UnitY * enemy.stat.flyHeight, parent: enemy.Node);
            StrikeAloud(enemy, mDamage);
            enemy.bonusSkillDamage = passives.BonusSkillDamage;
        }
    }
}

/// <summary>A spark that marks one enemy to take more from skills, and crackles there for a moment.</summary>
public sealed class ThunderSplashParticleBall : ProjectileBase
{
    private const float LingerSeconds = 0.1f;

    private bool isTrigger;

    protected override void OnLaunch() => isTrigger = false;

    protected override void OnPhysicsStep()
    {
        if (!isTrigger)
            base.OnPhysicsStep();
    }

    protected override void Land()
    {
        if (LivingEnemy is not { } enemy)
            return;
        StrikeAloud(enemy, mDamage);
        enemy.bonusSkillDamage = SkillController.Instance.BonusSkillDamage;
    }

    protected override void Finish()
    {
        isTrigger = true;
        Pool.Return(Node, LingerSeconds);
    }
}
