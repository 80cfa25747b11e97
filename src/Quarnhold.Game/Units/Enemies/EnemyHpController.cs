namespace Quarnhold.Game;

/// <summary>
/// An enemy's hit points: the only way that damage reaches it, and the handle by which the battle lists it.
/// </summary>
public sealed partial class EnemyHpController : Health
{
    private const float CorpseSeconds = 2;

    /// <summary>Its tag in life; a corpse wears another, so that nothing aims at it.</summary>
    private string originTag = "";

    public string? EnemyDeathAudio { get; init; }
    public float Volume { get; init; } = 1;

    /// <summary>Drawn with an outline, as the spawner of its battle chooses; it goes out when the enemy leaves the field.</summary>
    public bool outline { get; set; }

    /// <summary>Extra true damage in percent, left on it by lightning.</summary>
    public float bonusSkillDamage { get; set; }

    /// <summary>Null for a building.</summary>
    public EnemyMoveController? enemyMoveController { get; private set; }
    public EnemyStateController enemyStateController => field ??= Node.Require<EnemyStateController>();

    /// <summary>
    /// Readies a freshly spawned enemy: its stats for the level, full health, and its face to the castle.
    /// </summary>
    public void Deploy(int level, float detectionRange)
    {
        (stat.level, stat.baseDetectinRange) = (level, detectionRange);
        stat.calculateStat();
        totalHp = currentHp = stat.finalHp;
        Node.Get<SuicideBomb>()?.UpdateDamage();
        Node.Rotation = Rotations.Yaw(180);
    }

    /// <summary>Kills it outright, for the full bounty.</summary>
    public void ForceDeath()
    {
        if (!IsAlive)
            return;
        currentHp = 0;
        hpBar.Set(currentHp, totalHp);
        Die();
    }

    /// <summary>Takes it off the field at once: no bounty, no corpse, no count.</summary>
    public void Suicide()
    {
        LeaveTheWave();
        Pool.Return(Node);
    }

    public void GetHeal(int value)
    {
        Gain((ulong)value);
        HPbar();
    }

    /// <summary>By a share of the HP it has left.</summary>
    public void GetHealPercent(float value)
    {
        Gain((ulong)(currentHp * value * Percent));
        HPbar();
    }

    protected override void OnCreate() =>
        (originTag, enemyMoveController) = (Node.Tag, Node.Get<EnemyMoveController>());

    protected override void OnEnable()
    {
        totalHp = currentHp = stat.finalHp;
        isDead = isPoison = false;
        bonusSkillDamage = stat.minusMoveSpeedPercent = stat.deArmorPercent = 0;
        col.Enabled = true;
        hpBar.Reset();
    }

    /// <summary>An enemy that came with its level, such as a building, has had no spawner to fill it.</summary>
    protected override void OnStart()
    {
        if (totalHp == 0)
            totalHp = currentHp = stat.finalHp;
    }

    protected override void OnDisable()
    {
        Node.Tag = originTag;
        outline = false;
    }

    private void Die()
    {
        if (isPoison)
            EndPoisonEffect();
        PayBounty();
        LeaveTheWave();
        col.Enabled = false;
        animator.SetFlag(Anim.Die, true);
        enemyStateController.CancelStun();
        enemyMoveController?.SetDead();
        Run(DieDelay());
    }

    private void PayBounty()
    {
        var game = GameManager.Instance;
        if (stat.finalMithril != 0)
            game.EarnMithril(stat.finalMithril);
        game.EarnExp(stat.finalExp);
        CastleManager.Instance.hmController.RecoverMp(game.manaTowerValue);
    }

    private void LeaveTheWave()
    {
        WaveManager.Instance.ListOf(originTag).Remove(this);
        isDead = true;
    }

    private IEnumerator<Wait> DieDelay()
    {
        if (GameManager.Instance.isCoinEff == 1)
            Pool.Spawn(UIManager.Instance.CoinEffects, Node.Position + Vector3.UnitY * stat.flyHeight);
        Node.Tag = Tags.Dead;
        if (EnemyDeathAudio is null)
            SoundManager.Instance.SPlayEnemyDeath1();
        else
            SoundManager.Instance.EnemyDeathSound(EnemyDeathAudio, Volume);
        yield return Wait.Seconds(CorpseSeconds);

        Pool.Return(Node);
        WaveManager.Instance.CountKill(boss: IsBoss);
    }
}
