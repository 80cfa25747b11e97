namespace Quarnhold.Game;

/// <summary>The hit points of an allied unit: the only way that damage and healing reach it.</summary>
public sealed partial class HPController : Health
{
    private const float CorpseSeconds = 1.5f;
    private const float HealBonusPerLevel = 0.03f;

    private bool revived;
    private Routine? dying;
    private Routine? invHandle;

    /// <summary>Raised as the unit falls, so that its skills can switch their buttons off.</summary>
    public event Action? Fell;

    public bool isInvincibility { get; private set; }

    /// <summary>When above 0, an attacker takes back its blow plus this many percent.</summary>
    public float thornDamagePercent { get; set; }

    public string? deathSound { get; init; }
    public float Volume { get; init; } = 1;

    /// <summary>Shown where a summoned unit leaves the field.</summary>
    public Template? MirrorDieEffect { get; init; }

    public bool IsWounded => IsAlive && currentHp < totalHp;
    public HeroInfo heroInfo => field ??= Node.Require<HeroInfo>();

    private static float HealFactor => 1 + HealBonusPerLevel * UIManager.Instance.HpRegenLv;

    public void GetHeal(float value)
    {
        if (isDead)
            return;
        Gain((ulong)(value * HealFactor));
        HPbar();
    }

    public void GetHealPercent(float value) => GetHeal(totalHp * value * Percent);

    /// <summary>Back to full health, and back on its feet if a battle ended while it was falling.</summary>
    public void HPreset()
    {
        currentHp = totalHp = stat.finalHp;
        hpBar.Set(currentHp, totalHp);
        if (!isDead)
            return;
        (isDead, col.Enabled) = (false, true);
        KillDieCoroutine();
        animator.SetFlag(Anim.Die, false);
        Node.Get<MoveBase>()?.heroState = MoveBase.HeroState.idle;
    }

    /// <summary>
    /// Revives with a share of the maximum, which a unit off the field keeps when it is next activated.
    /// </summary>
    public void HPreset(float percent)
    {
        if (percent is < 0 or > 100)
            return;
        revived = !Node.InPlay;
        currentHp = (ulong)(totalHp * percent * Percent);
        hpBar.Set(currentHp, totalHp);
        isDead = false;
        col.Enabled = true;
    }

    public void ForceDeath()
    {
        currentHp = 0;
        hpBar.Set(currentHp, totalHp);
        Die();
    }

    /// <summary>Keeps a unit that is being revived from leaving the field.</summary>
    public void KillDieCoroutine() => dying?.Stop();

    public void SetInv(bool isInv)
    {
        isInvincibility = isInv;
        hpBar.Status = isInv ? HPBar.Invincible : null;
    }

    /// <summary>A new timer replaces the running one.</summary>
    public void SetInv(bool isInv, float duration)
    {
        SetInv(isInv);
        invHandle?.Stop();
        invHandle = Run(EndInvincibility(duration));
    }

    public void ShowBar(bool shown) => hpBar.Shown = shown;

    /// <summary>Redraws the bar and, in a battle, shows it.</summary>
    public void HPbar()
    {
        hpBar.Set(currentHp, totalHp);
        if (Battlefield.ShowsAllyBars)
            hpBar.Shown = true;
    }

    /// <summary>A larger maximum heals by the difference; a smaller one cuts off what no longer fits.</summary>
    internal void FollowMaximum(ulong maximum)
    {
        ulong old = totalHp;
        totalHp = maximum;
        if (old == 0)
            currentHp = maximum;
        else if (old < maximum && !isDead)
            Gain((ulong)((maximum - old) * HealFactor));
        else
            currentHp = Math.Min(currentHp, maximum);
    }

    protected override void OnEnable()
    {
        totalHp = stat.finalHp;
        if (!revived)
            currentHp = totalHp;
        revived = isDead = isPoison = isInvincibility = false;
        col.Enabled = true;
        hpBar.Reset();
        hpBar.Set(currentHp, totalHp);
    }

    protected override void OnStart() => Run(FillOnceSettled());

    /// <summary>Passive skills and towers raise the maximum during a new unit's first frame.</summary>
    private IEnumerator<Wait> FillOnceSettled()
    {
        yield return Wait.Frame;
        if (!isDead)
            HPreset();
    }

    private IEnumerator<Wait> EndInvincibility(float duration)
    {
        yield return Wait.Seconds(duration);
        SetInv(false);
    }

    private void Die()
    {
        if (isPoison)
            EndPoisonEffect();
        animator.SetFlag(Anim.Die, true);
        col.Enabled = false;
        if (isDead)
            return;
        isDead = true;
        if (Node.Get<MoveBase>() is { } mover)
            (mover.heroState, mover.agent.Stopped) = (MoveBase.HeroState.dead, true);
        dying = Run(LeaveTheField());
    }

    private IEnumerator<Wait> LeaveTheField()
    {
        Fell?.Invoke();
        if (deathSound is null)
            SoundManager.Instance.SPlayAllyDeath1();
        else
            SoundManager.Instance.EnemyDeathSound(deathSound, Volume);
        yield return Wait.Seconds(CorpseSeconds);

        (currentHp, isDead) = (totalHp, false);
        if (Node.Tag != Tags.Summoned)
        {
            Node.Hide();
            yield break;
        }
        if (MirrorDieEffect is not null)
            Pool.Spawn(MirrorDieEffect, Node.Position);
        Pool.Return(Node);
    }
}
