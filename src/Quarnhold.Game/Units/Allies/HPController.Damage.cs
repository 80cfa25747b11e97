namespace Quarnhold.Game;

public sealed partial class HPController
{
    /// <summary>Poisons run side by side and share one count, so a second dose shortens both.</summary>
    private int poisonCount;

    private bool CanBeHurt => !isInvincibility && IsAlive;

    /// <summary>An ordinary blow or shot, softened by what armour the attacker's penetration leaves.</summary>
    public void GetDamage(float value, float ap)
    {
        if (!CanBeHurt)
            return;
        ulong damage = (ulong)AfterItems(Weakened(value) * Armour.Unblocked(armor, ap));
        Suffer(damage, recorded: damage);
        if (Node.Tag is Tags.TankerHero or Tags.Tower)
            ShowNumber(damage, DamageCase.Ally, side: -1);
    }

    /// <summary>Ignores armour.</summary>
    public void GetTrueDamage(float value)
    {
        if (!CanBeHurt)
            return;
        value = Weakened(value);
        float damage = AfterItems(value);
        Suffer((ulong)damage, recorded: damage);
        ShowNumber((ulong)MathF.Ceiling(value), DamageCase.Castle, side: 1);
    }

    /// <summary>A share of the maximum HP that ignores armour.</summary>
    public void GetTruePercentDamage(float percentDmg)
    {
        if (!CanBeHurt)
            return;
        ulong damage = (ulong)AfterItems(Weakened(percentDmg) * Percent * stat.finalHp);
        Suffer(damage, recorded: damage);
    }

    /// <summary>A share of the maximum HP that armour softens.</summary>
    public void GetPercentDamage(float percentDmg, float ap)
    {
        if (!CanBeHurt)
            return;
        ulong share = (ulong)(Weakened(percentDmg) * Percent * stat.finalHp);
        Suffer((ulong)AfterItems(share * Armour.Unblocked(armor, ap)), recorded: share);
    }

    /// <summary>Returns a blow to its dealer, if this unit wears thorns.</summary>
    public void Reflect(EnemyHpController? attacker, float damage, float ap)
    {
        if (thornDamagePercent > 0)
            attacker?.GetDamage(damage * (thornDamagePercent + 100) * Percent, ap, heroInfo.m_heroIdx);
    }

    public void Poisoning(float damagePercent)
    {
        if (!IsAlive || Node.Tag is Tags.Summoned or Tags.Tower)
            return;
        // The bar turns green as the poison takes hold; a later dose leaves it as it is.
        if (!stateController.HasPoisonEffect)
        {
            stateController.ShowPoison(true);
            if (!isInvincibility)
                hpBar.Status = HPBar.Poisoned;
        }
        isPoison = true;
        Run(SufferPoison(damagePercent));
    }

    private IEnumerator<Wait> SufferPoison(float damagePercent)
    {
        for (poisonCount = 0; poisonCount < PoisonTicks; poisonCount++)
        {
            GetTruePercentDamage(damagePercent);
            yield return Wait.Seconds(PoisonTickSeconds);
        }
        EndPoisonEffect();
    }

    private void EndPoisonEffect()
    {
        isPoison = false;
        stateController.ShowPoison(false);
        hpBar.Status = null;
    }

    /// <summary>Curses on the enemy and inspiration on this unit never take off more than nine tenths.</summary>
    private float Weakened(float value)
    {
        float reduction = GameManager.Instance.debuffEnemyDamagePercent + stat.InspirationValue;
        return reduction switch
        {
            > 90 => value * 0.1f,
            > 0 => value * (1 - reduction * Percent),
            _ => value,
        };
    }

    private float AfterItems(float value) => value * (100 - stat.itemDamageReduction) * Percent;

    private void Suffer(ulong damage, float recorded)
    {
        StatisticsManager.Instance.SumDef[heroInfo.m_heroIdx] += recorded;
        Lose(damage);
        if (currentHp == 0)
            Die();
        HPbar();
    }

    private void ShowNumber(ulong amount, DamageCase look, int side)
    {
        if (GameManager.Instance.isDmgDisplay == 1)
            DamageNumber.Create(
                Node.Position + new Vector3(0.3f * side, 0.6f, 0.3f * side) * stat.height,
                amount,
                look,
                overEnemy: false
            );
    }
}
