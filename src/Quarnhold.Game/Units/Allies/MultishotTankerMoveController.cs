/*
 * Inside the dungeon the inherited joystick code calls the search while the unit is not attacking
 * and the volley step while it is, and both share one target list. The list is therefore not
 * topped up during a fight: it shrinks as enemies fall, and an empty one sends the unit back to
 * idle to search again.
 */
namespace Quarnhold.Game;

/// <summary>A field hero that, in the dungeon, keeps up to six targets and shoots at all of them at once.</summary>
public sealed class MultishotTankerMoveController : TankerMoveController
{
    private readonly List<EnemyHpController> targets = [];

    /// <summary>
    /// In the town's defence the base class then runs its ordinary single-target behaviour instead
    /// of the joystick.
    /// </summary>
    protected override bool IsSteeredInTown => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        targets.Clear();
    }

    protected override void FindTargetDG()
    {
        var waves = WaveManager.Instance;
        if (waves.isWaiting)
            return;
        // Bosses are offered places first, then flyers, then ground mobs.
        targets.FillVolley(Attack.NUM_MULTISHOT, waves.spawnedBossMobList, Node.Position, SteeredRange);
        targets.FillVolley(Attack.NUM_MULTISHOT, waves.spawnedFlyMobList, Node.Position, SteeredRange);
        targets.FillVolley(Attack.NUM_MULTISHOT, waves.spawnedMobList, Node.Position, SteeredRange);
        if (targets.Count > 0)
            heroState = HeroState.attacking;
    }

    protected override void TraceTargetDG()
    {
        // Between volleys it neither picks a new route nor turns.
        if (!isReadyAttack)
            return;
        if (targets.Count > 0)
            agent.Enabled = true;
        foreach (var enemy in targets)
            if (enemy.IsGone())
                Log.Info("타겟 널");
        targets.RemoveFallen();
        // The first survivor alone decides whether the unit walks or shoots, and where it faces.
        target = targets.Count > 0 ? targets[0].Node : null;
        if (target is null)
            heroState = HeroState.idle;
        else if (SquaredDistanceTo(target) > stat.powFinalAttackRange)
            WalkTo(target.Position, stat.finalMoveSpeed);
        else
        {
            Halt();
            Face(target.Position);
            for (int i = 0; i < targets.Count; i++)
                attack._Fire(targets[i], i);
            cooldown.StartAttack(stat.finalAttackSpeed);
        }
    }
}
