/*
 * Keeps an attacking tower on one enemy at a time. Each physics step either looks for a target or
 * deals with the one held, so a newly found enemy is first fired at a step later. While the
 * battlefield rests, every step clears the target and resets the cooldown.
 */
namespace Quarnhold.Game;

/// <summary>The aiming half of an attacking tower: it picks an enemy in range at random and stays on it.</summary>
public class TowerBase : UnitPart
{
    protected readonly List<EnemyHpController> inRanges = [];
    protected Cooldown cooldown;

    public EnemyHpController? target { get; protected set; }

    protected AttackTower attack => field ??= Node.Require<AttackTower>();

    private TowerInfo info => field ??= Node.Require<TowerInfo>();

    protected override void OnEnable()
    {
        cooldown.Reset();
        target = null;
    }

    protected sealed override void OnPhysicsStep()
    {
        if (Battlefield.IsResting)
            OnEnable();
        else
            Act();
    }

    protected virtual void Act()
    {
        if (target is null)
            FindEnemy();
        else
            AttackTarget();
    }

    /// <summary>
    /// A target out of reach is dropped even while the cooldown runs, and its successor is sought
    /// on the next step. The cooldown starts only after a shot, from the attack speed at that
    /// moment.
    /// </summary>
    protected void AttackTarget()
    {
        if (target is null || !Reaches(target))
            target = null;
        else if (cooldown.IsReady)
        {
            attack.Fire(target);
            cooldown.StartAttack(stat.finalAttackSpeed);
        }
    }

    protected bool Reaches(EnemyHpController enemy) => enemy.IsWithin(Node.Position, stat.powFinalAttackRange);

    protected void Gather(List<EnemyHpController> enemies) =>
        inRanges.AddInRange(enemies, Node.Position, stat.powFinalAttackRange);

    private void FindEnemy()
    {
        var waves = WaveManager.Instance;
        bool bossesFirst = TroopManager.Instance.towerDatas[info.m_towerIdx].mode == TowerData.BossesFirst;
        // Gather only adds, so enemies from the last search must go first or one now out of range
        // could be picked.
        inRanges.Clear();
        if (bossesFirst)
            Gather(waves.spawnedBossMobList);
        // With bosses first, one boss in range shuts out ordinary enemies; otherwise all three
        // lists have equal say in the pick.
        if (inRanges.Count == 0)
        {
            Gather(waves.spawnedMobList);
            Gather(waves.spawnedFlyMobList);
            if (!bossesFirst)
                Gather(waves.spawnedBossMobList);
        }
        if (inRanges.Count > 0)
            target = Rng.Rules.Pick(inRanges);
    }
}
