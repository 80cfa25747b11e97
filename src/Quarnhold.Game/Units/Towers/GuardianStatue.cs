namespace Quarnhold.Game;

/// <summary>
/// A guardian statue of the town: in the town it only stands, and its battle copy fights as a tower that can fall.
/// It shoots the nearest kind of enemy it can, whatever tower kind the player keeps.
/// </summary>
public sealed class GuardianStatue : TowerBase
{
    /// <summary>The ring that shows while the statue's panel is open.</summary>
    public Node Mark { get; init; } = null!;

    public HPBar Bar => field ??= Node.Require<HPBar>();

    protected override void Act()
    {
        if (!WaveManager.Instance.isTD || !TdManager.Instance.TdBuildingContainer.Children.Contains(Node))
            return;
        if (target is not null)
        {
            AttackTarget();
            return;
        }
        var waves = WaveManager.Instance;
        inRanges.Clear();
        Gather(waves.spawnedBossMobList);
        Gather(waves.spawnedMobList);
        Gather(waves.spawnedFlyMobList);
        if (inRanges.Count > 0)
            target = Rng.Rules.Pick(inRanges);
    }

    /// <summary>Forgets its target and stands idle, as a copy does when it is set up.</summary>
    public void Idle() => OnEnable();
}
