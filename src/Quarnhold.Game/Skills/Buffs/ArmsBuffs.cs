namespace Quarnhold.Game;

/// <summary>Thorn Armor: harder skin, and attackers take back a share of their blows.</summary>
public sealed class ThornArmor() : TimedBuff(95)
{
    protected override bool EndsAtFall => false;

    /// <summary>Worn while the buff runs.</summary>
    public required Template SkillParticle { get; init; }

    protected override void Lend(Loan loan)
    {
        PlayCastMotion();
        loan.Raise(stat, (int)Numbers.Value2, static (unit, by) => unit.bonusArmorPercent += by);
        float thorns = Numbers.Value;
        loan.Lend(() => hpController.thornDamagePercent = thorns, () => hpController.thornDamagePercent = 0);
        loan.Wear(Node, SkillParticle);
        Sound.ThornArmorSound();
    }
}

/// <summary>
/// A game-wide rise in the damage done to bosses, whose numbers grow with the hero's level. A cast while one runs adds
/// its own rise, and each falls away on its own time.
/// </summary>
public sealed class BossDamageUp : LevelBuff
{
    protected override ReadOnlySpan<float> Bonuses => [50, 60, 70, 80, 90, 100, 110, 120];

    protected override void Lend(Loan loan, float amount) => loan.Lend(() => Raise(amount), () => Raise(-amount));

    private static void Raise(float by)
    {
        GameManager.Instance.bonusBossDamagePercent += by;
        TroopManager.Instance.UpdateAllStats();
    }
}

/// <summary>Power Shot: harder shots for a while.</summary>
public sealed class DamageUpBuster() : TimedBuff(61)
{
    protected override bool EndsAtFall => false;

    public required Template PowerArrow { get; init; }

    protected override void Lend(Loan loan)
    {
        loan.Raise(stat, Numbers.Value, static (unit, by) => unit.bonusAttackDamagePercent += by);
        loan.SwapShot(attack, PowerArrow);
        ShowSkillIcon();
        Sound.PowerUp2Sound();
    }
}

/// <summary>Phoenix Shot: burning arrows that hit harder and more often critically.</summary>
public sealed class PheonixShot() : TimedBuff(109)
{
    protected override bool EndsAtFall => false;

    public required Template PheonixArrowPref { get; init; }

    protected override void Lend(Loan loan)
    {
        loan.SwapShot(attack, PheonixArrowPref);
        loan.Raise(stat, Numbers.Value, static (unit, by) => unit.bonusAttackDamagePercent += by);
        loan.Raise(stat, Numbers.Value2, static (unit, by) => unit.bonusCriticalPercent += by);
        ShowSkillIcon();
        Sound.SpellCast1Sound();
    }
}
