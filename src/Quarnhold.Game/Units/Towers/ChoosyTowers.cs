namespace Quarnhold.Game;

/// <summary>A tower that chooses afresh for every shot, to spread its effect over the wave.</summary>
public abstract class ChoosyTower : TowerBase
{
    public enum TowerAi
    {
        Closest,
        Auto,
    }

    public TowerAi towerAi { get; private set; } = TowerAi.Auto;

    public void ChangeAi(int ai) => towerAi = (TowerAi)ai;

    /// <summary>Strikes from the gathered ground and flying enemies those not worth a shot.</summary>
    protected virtual void Sift() { }

    protected override void Act()
    {
        if (!cooldown.IsReady)
            return;
        var waves = WaveManager.Instance;
        inRanges.Clear();
        Gather(waves.spawnedMobList);
        Gather(waves.spawnedFlyMobList);
        if (towerAi == TowerAi.Auto)
            ChooseAny(waves.spawnedBossMobList);
        else
            ChooseForemost(waves.spawnedBossMobList);
        AttackTarget();
    }

    private void ChooseAny(List<EnemyHpController> bosses)
    {
        Sift();
        Gather(bosses);
        if (inRanges.Count > 0)
            target = Rng.Rules.Pick(inRanges);
    }

    private void ChooseForemost(List<EnemyHpController> bosses)
    {
        foreach (var enemy in inRanges)
            if (target is null || enemy.Node.Position.Z < target.Node.Position.Z)
                target = enemy;
        if (target is not null)
            return;
        Gather(bosses);
        target = inRanges.LastOrDefault();
    }
}

/// <summary>The tower whose shots may send an enemy out of the world.</summary>
public sealed class TeleportTower : ChoosyTower;

/// <summary>The ice tower, which passes over those it has already frozen.</summary>
public sealed class SmartIceTower : ChoosyTower
{
    protected override void Sift() =>
        inRanges.RemoveAll(static enemy => enemy.enemyMoveController?.heroState == MoveBase.HeroState.freeze);
}
