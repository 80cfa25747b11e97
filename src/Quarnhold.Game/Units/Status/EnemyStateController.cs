namespace Quarnhold.Game;

/// <summary>An enemy's tints and marks, and the two ailments that skills put on it: stuns and poison fields.</summary>
public sealed class EnemyStateController : StateController
{
    private const float StarsClearance = 1.2f;

    private Routine? stunHandler;

    /// <summary>A poison field does not infect it again while this is set.</summary>
    public bool isInfectedPoisonField { get; private set; }

    private EnemyHpController hp => field ??= Node.Require<EnemyHpController>();

    /// <summary>Nothing that walks is immune, and a new stun restarts the time.</summary>
    public void Stun(float duration)
    {
        if (!hp.IsAlive || hp.enemyMoveController is not { } mover)
            return;
        mover.heroState = MoveBase.HeroState.stun;
        animator.Rebind();
        // The stars of each stun burn out on their own time, even over a corpse.
        var stars = Pool.Spawn(
            GameManager.Instance.StunParticle,
            Node.Position + Vector3.UnitY * (stat.flyHeight + stat.height + StarsClearance),
            parent: WaveManager.Instance.SkillEffectContainer
        );
        Pool.Return(stars, duration);
        stunHandler?.Stop();
        stunHandler = Run(EndStun(mover, duration));
    }

    /// <summary>Takes a share of the maximum HP at once and then every <paramref name="term"/> seconds.</summary>
    public void PoisonFieldStart(float duration, float percentDmg, float term, int heroIdx) =>
        Run(SufferPoisonField(duration, percentDmg, term, heroIdx));

    /// <summary>A corpse never wakes.</summary>
    internal void CancelStun() => stunHandler?.Stop();

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelStun();
        isInfectedPoisonField = false;
    }

    private IEnumerator<Wait> EndStun(EnemyMoveController mover, float duration)
    {
        yield return Wait.Seconds(duration);
        mover.heroState = MoveBase.HeroState.idle;
        mover.agent.Stopped = false;
    }

    private IEnumerator<Wait> SufferPoisonField(float duration, float percentDmg, float term, int heroIdx)
    {
        isInfectedPoisonField = true;
        hp.hpBar.Status = HPBar.Infected;
        for (float total = term; ; total += term)
        {
            hp.GetTruePercentDamage(percentDmg, heroIdx);
            if (duration <= total || !hp.IsAlive)
                break;
            yield return Wait.Seconds(term);
        }
        isInfectedPoisonField = false;
        hp.hpBar.Status = null;
    }
}
