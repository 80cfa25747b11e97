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
        var waves = WaveManager.Instance;
        if (waves.spawnedMobList.Count + waves.spawnedBossMobList.Count + waves.spawnedFlyMobList.Count == 0)
        {
            LetGo();
            return;
        }

        // One that has left the field may come back from the pool as another enemy, so it is let go at once. One
        // that has fallen keeps its place in the volley until the next volley passes it by.
        targets.RemoveAll(static enemy => !enemy.Node.InPlay);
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

    /// <summary>Each shot goes out from its place in the volley, so a fallen one leaves a gap in the spread.</summary>
    protected override void AttackTarget()
    {
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var enemy = targets[i];
            if (!enemy.IsAlive)
            {
                targets.RemoveAt(i);
                continue;
            }
            if (i == 0)
                Face(enemy.Node.Position);
            attack._Fire(enemy, i);
        }
        if (targets.Count > 0)
            cooldown.StartAttack(stat.finalAttackSpeed);
    }
}
