namespace Quarnhold.Game;

/// <summary>
/// The air defence: it holds up to three flyers, even after they leave its range, and fires at all at once.
/// </summary>
public sealed class SkyTurretTower : TowerBase
{
    private const int MostTargets = 3;

    private readonly List<EnemyHpController> targets = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        targets.Clear();
    }

    protected override void Act()
    {
        if (!cooldown.IsReady)
            return;
        // Once it is firing, it locks on to one more flyer at a time.
        int size = targets.Count == 0 ? MostTargets : Math.Min(targets.Count + 1, MostTargets);
        targets.FillVolley(size, WaveManager.Instance.spawnedFlyMobList, Node.Position, stat.powFinalAttackRange);
        targets.RemoveFallen();
        for (int i = targets.Count - 1; i >= 0; i--)
            attack.Fire(targets[i]);
        if (targets.Count > 0)
            cooldown.StartAttack(stat.finalAttackSpeed);
    }
}
