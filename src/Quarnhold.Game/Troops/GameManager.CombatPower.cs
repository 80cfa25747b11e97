namespace Quarnhold.Game;

public partial class GameManager
{
    /// <summary>A normal hero counts this many times, and each rarity above it once more.</summary>
    private const int NormalHeroWeight = 2;

    // The combat power in defence and on a conquest, before and after the latest change.
    public float FrontCombatpower1;
    public float FrontCombatpower2;
    public float exConquerCombatpower;
    public float ConquerCombatpower;

    /// <summary>Notes the combat power before a change.</summary>
    public void ExCalCombatPowFTroop() => (FrontCombatpower1, exConquerCombatpower) = MeasurePower();

    /// <summary>Measures the combat power after a change and counts the shown values up or down to it.</summary>
    public void PostCalCombatPowFTroop()
    {
        (FrontCombatpower2, ConquerCombatpower) = MeasurePower();
        if (frontTroopLevel > 0 || castleTroopLevel > 0)
            Ui.ShowUpgradeStat2(FrontCombatpower1, FrontCombatpower2, exConquerCombatpower, ConquerCombatpower);
    }

    /// <summary>Makes a change to the army and shows what it did to the combat power.</summary>
    public void ShowPowerChange(Action change)
    {
        ExCalCombatPowFTroop();
        change();
        PostCalCombatPowFTroop();
    }

    /// <summary>After a delay, respawns the heroes and towers and shows the combat power.</summary>
    public void PostCalCombatPowFTroopDelay(float delay) =>
        After(
            delay,
            () =>
            {
                Troops.ResetHeroes();
                Troops.ResetTowers();
                PostCalCombatPowFTroop();
            }
        );

    /// <summary>Shows the combat power without counting.</summary>
    public void InitPowTroop()
    {
        (FrontCombatpower2, ConquerCombatpower) = MeasurePower();
        Ui.DpowText.Text = DisplayNumberShort(FrontCombatpower2);
        Ui.CpowText.Text = DisplayNumberShort(ConquerCombatpower);
    }

    /// <summary>Everything counts in defence; the wall troops and towers stay at home on a conquest.</summary>
    private static (float Defence, float Conquer) MeasurePower()
    {
        var troops = TroopManager.Instance;
        float total = 0;
        float atHome = 0;
        foreach (var unit in troops.TroopContainer.Children)
            total += MeleePower(unit);
        foreach (var unit in troops.CastleTroopContainer.Children.Concat(troops.TowerContainer.Children))
        {
            total += RangedPower(unit);
            atHome += RangedPower(unit);
        }
        foreach (var unit in troops.HeroContainer.Children)
            if (unit.Tag is Tags.TankerHero or Tags.CastleHero)
            {
                float power = unit.Tag == Tags.TankerHero ? MeleePower(unit) : RangedPower(unit);
                total += power * (unit.Require<HeroInfo>().m_rareness + NormalHeroWeight);
            }
        return (total, total - atHome);
    }

    private static float MeleePower(Node unit)
    {
        var stats = unit.Require<StatController>();
        return stats.finalDamage + 2 * stats.finalAttackSpeed + 10 * stats.finalArmor;
    }

    private static float RangedPower(Node unit)
    {
        var stats = unit.Require<StatController>();
        return 2 * stats.finalDamage + 3 * stats.finalAttackSpeed + 0.5f * stats.finalAttackRange;
    }
}
