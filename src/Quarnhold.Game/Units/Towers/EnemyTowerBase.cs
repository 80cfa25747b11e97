namespace Quarnhold.Game;

/// <summary>
/// A Grell war tower. It keeps a target that walks out of range, and holds its fire until that one returns.
/// </summary>
public sealed class EnemyTowerBase : UnitPart
{
    /// <summary>Each shot waits up to this long, so that a row of towers does not fire as one.</summary>
    private const float LongestDelay = 0.5f;

    private readonly List<HPController> inRanges = [];
    private Cooldown cooldown;

    public HPController? target { get; private set; }

    private EnemyHpController hPController => field ??= Node.Require<EnemyHpController>();
    private AttackTower attackTower => field ??= Node.Require<AttackTower>();

    protected override void OnEnable()
    {
        cooldown.Reset();
        target = null;
    }

    protected override void OnPhysicsStep()
    {
        if (Battlefield.IsResting)
            cooldown.Reset();
        else if (hPController.currentHp == 0)
            animator.Cue(Anim.Death);
        else if (target is not null)
            AttackTarget(target);
        else if (!WaveManager.Instance.isWaiting)
            target = FieldDefenders.Draw(inRanges, Node.Position, stat.powFinalAttackRange);
    }

    private void AttackTarget(HPController defender)
    {
        if (!cooldown.IsReady)
            return;
        if (!defender.IsAlive)
            target = null;
        else if (defender.IsWithin(Node.Position, stat.powFinalAttackRange))
        {
            Run(FireDelay(Rng.Range(0, LongestDelay), defender));
            cooldown.StartAttack(stat.finalAttackSpeed);
        }
    }

    private IEnumerator<Wait> FireDelay(float time, HPController defender)
    {
        yield return Wait.Seconds(time);
        if (defender.IsLive())
            attackTower.Fire(defender);
    }
}
