namespace Quarnhold.Game;

/// <summary>A castle hero that shoots at up to six enemies at once, and keeps each until it falls.</summary>
public sealed class MultiShotHeroBase : HeroBase
{
    private readonly List<EnemyHpController> targets = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        targets.Clear();
    }

    protected override void Act()
    {
        targets.RemoveFallen();
        FindTarget();
        if (targets.Count == 0)
        {
            LetGo();
            return;
        }
        (target, heroState) = (targets[0].Node, HeroState.attacking);
        if (isReadyAttack)
            AttackTarget();
    }

    protected override void FindTarget()
    {
        var waves = WaveManager.Instance;
        targets.FillVolley(Attack.NUM_MULTISHOT, waves.spawnedBossMobList, Node.Position, stat.powFinalAttackRange);
        targets.FillVolley(Attack.NUM_MULTISHOT, waves.spawnedFlyMobList, Node.Position, stat.powFinalAttackRange);
        targets.FillVolley(Attack.NUM_MULTISHOT, waves.spawnedMobList, Node.Position, stat.powFinalAttackRange);
    }

    protected override void AttackTarget()
    {
        Face(targets[0].Node.Position);
        for (int i = targets.Count - 1; i >= 0; i--)
            attack._Fire(targets[i], i);
        cooldown.StartAttack(stat.finalAttackSpeed);
    }
}
