namespace Quarnhold.Game;

// Every hit names the hero or troop kind that the battle statistics credit with it.
public sealed partial class EnemyHpController
{
    private Routine? poisonCoroutine;

    private bool IsBoss => originTag == Tags.BossEnemy;
    private bool IsUnengaged => enemyMoveController is { heroState: not MoveBase.HeroState.attacking };
    private Vector3 OverHead => new(stat.height, stat.height + stat.flyHeight, 0);
    private Vector3 OverChest => new(0.3f * stat.height, stat.flyHeight + 0.6f * stat.height, 0.3f * stat.height);

    /// <summary>An ordinary hit. Only a boss shows its number, or a volley would bury the field in them.</summary>
    public void GetDamage(float value, float ap, int heroIdx)
    {
        if (!IsAlive)
            return;
        ulong damage = (ulong)(value * Armour.Passed(armor, ap));
        Suffer(damage, heroIdx, turns: enemyMoveController is { target: null });
        if (IsBoss)
            ShowNumber(damage, DamageCase.Boss, OverHead);
    }

    /// <summary>An ordinary hit that always shows its number.</summary>
    public void GetDamage(float value, float ap, DamageCase pfCase, int heroIdx)
    {
        if (value == 0 || !IsAlive)
            return;
        ulong damage = (ulong)(value * Armour.Passed(armor, ap));
        Suffer(damage, heroIdx, IsUnengaged);
        ShowNumber(damage, pfCase, OverHead);
    }

    /// <summary>An ordinary hit, announced with a red number when it is critical.</summary>
    public void Strike(float value, float ap, bool isCritical, int heroIdx)
    {
        if (isCritical)
            GetDamage(value, ap, DamageCase.Critical, heroIdx);
        else
            GetDamage(value, ap, heroIdx);
    }

    /// <summary>Skill damage: it ignores armour.</summary>
    public void GetTrueDamage(float value, int heroIdx)
    {
        if (!IsAlive)
            return;
        Suffer(
            (ulong)(value * (100 + bonusSkillDamage + SkillController.Instance.MageMasterValue) / 100),
            heroIdx,
            IsUnengaged
        );
        ShowNumber((ulong)value, DamageCase.Plain, OverChest);
    }

    /// <summary>A share of the maximum HP that ignores armour.</summary>
    public void GetTruePercentDamage(float percentDmg, int heroIdx)
    {
        if (!IsAlive)
            return;
        ulong damage = (ulong)(percentDmg / 100 * stat.finalHp);
        Suffer(damage, heroIdx, IsUnengaged);
        ShowNumber(damage, DamageCase.Plain, OverChest);
    }

    /// <summary>A share of the maximum HP that armour softens. Nobody is credited with it.</summary>
    public void GetPercentDamage(float percentDmg, float ap, int heroIdx)
    {
        if (!IsAlive)
            return;
        ulong damage = (ulong)((ulong)(percentDmg / 100 * stat.finalHp) * Armour.Unblocked(armor, ap));
        Suffer(damage, heroIdx, IsUnengaged, credited: false);
        if (IsBoss)
            ShowNumber(damage, DamageCase.Boss, OverHead);
    }

    /// <summary>A new poison restarts the old one; they never stack.</summary>
    public void Poisoning(float damagePercent, int heroIdx)
    {
        if (!IsAlive)
            return;
        poisonCoroutine?.Stop();
        isPoison = true;
        stateController.ShowPoison(true);
        hpBar.Status = HPBar.Poisoned;
        poisonCoroutine = Run(InitPoison(damagePercent, heroIdx));
    }

    private IEnumerator<Wait> InitPoison(float damagePercent, int heroIdx)
    {
        yield return Wait.Frame;
        for (int tick = 0; tick < PoisonTicks; tick++)
        {
            GetTruePercentDamage(damagePercent, heroIdx);
            yield return Wait.Seconds(PoisonTickSeconds);
        }
        EndPoisonEffect();
    }

    private void EndPoisonEffect()
    {
        poisonCoroutine?.Stop();
        isPoison = false;
        stateController.ShowPoison(false);
        hpBar.Status = null;
    }

    private void Suffer(ulong damage, int heroIdx, bool turns, bool credited = true)
    {
        if (credited)
            StatisticsManager.Instance.SumDmg[heroIdx] += damage;
        Lose(damage);
        if (turns && WaveManager.Instance.isDg)
            enemyMoveController?.TurnOn(heroIdx);
        HPbar();
        if (currentHp == 0)
            Die();
    }

    private void HPbar()
    {
        hpBar.Set(currentHp, totalHp);
        if (Battlefield.ShowsEnemyBars)
            hpBar.Shown = true;

        var waves = WaveManager.Instance;
        if (Battlefield.IsEvent || (IsBoss && waves.state == WaveManager.State.Raid))
            UIManager.Instance.RaidBossHealth = (currentHp, totalHp);
        if (Battlefield.IsEvent)
            waves.ScoreEventDamage(totalHp - currentHp, Node.Position);
    }

    private void ShowNumber(ulong amount, DamageCase look, Vector3 offset)
    {
        if (GameManager.Instance.isDmgDisplay == 1)
            DamageNumber.Create(Node.Position + offset, amount, look, overEnemy: true);
    }
}
