/*
 * Computes the stats of towers, front troops, archers, mages and summoned units. Troops first take
 * their level from the running mode, because each level value is derived from it on reading. Each
 * method then gathers its percentages in a sum that includes the basic 100, scales the level value
 * and applies the cap. Archers and mages share CalculateCastleTroop, which sets the damage by
 * target from the percentage they pass in.
 */
namespace Quarnhold.Game;

public sealed partial class StatController
{
    private const float TroopAttackSpeedCap = 3;
    private const float CastleTroopRangeCap = 68;
    private const float MoveSpeedCap = 10;
    private const float CavalryMoveSpeedCap = 11;
    private const float CastleTroopMoveSpeedCap = 9;

    /// <summary>A research value is a tenth of its level, and each level is worth one point.</summary>
    private const float ResearchPoints = 10;

    private void CalculateTower()
    {
        var ui = UIManager.Instance;
        // A tower's damage grows with the commander's upgrade, the seven-star points and AdDamage;
        // timed buffs such as bonusAttackDamagePercent do not enter.
        finalDamage = (AdDamage + (SevenStarDamage + ui.TowerAttackUpLv + 100)) * LevelDamage * Percent;
        SetRanges(LevelAttackRange, LevelDetection);
        SetAttackSpeed(LevelAttackSpeed * (ui.TowerAttackSpeedLv + 100) * Percent, TroopAttackSpeedCap);
        finalHp = LevelHp;
        finalAp = LevelAp;
        SetArmor(LevelArmor);
    }

    /// <summary>
    /// Expects one of the three front troop tags. The switch gives any other tag the cavalry
    /// figures, but the later checks for Cavalry would then treat it differently for health and top
    /// speed.
    /// </summary>
    private void CalculateFrontTroop(string kind)
    {
        var (ui, game, td) = (UIManager.Instance, GameManager.Instance, TdManager.Instance);
        var (tdLevel, damageUp, speedUp, armorUp, speedLv) = kind switch
        {
            Tags.Spearman => (
                td.TdSpearLv,
                ui.TspearAtkDmgUp,
                ui.TspearAtkSpeedUp,
                ui.TspearDefenseUp,
                ui.SpearAtkSpeedLv
            ),
            Tags.Shieldman => (
                td.TdShieldLv,
                ui.TshieldAtkDmgUp,
                ui.TshieldAtkSpeedUp,
                ui.TshieldDefenseUp,
                ui.ShieldAtkSpeedLv
            ),
            _ => (
                td.TdCavalryLv,
                ui.TcavalryAtkDmgUp,
                ui.TcavalryAtkSpeedUp,
                ui.TcavalryDefenseUp,
                ui.CavalryAtkSpeedLv
            ),
        };
        // Has to precede the first use of a level value such as LevelDamage, or the stats would be
        // those of the former level.
        level = WaveManager.Instance.isTD ? tdLevel : game.frontTroopLevel;

        // DiscernmentValue is left out for spearmen. A research value of 0.3 counts as 3 points,
        // so with nothing else the total is 103.
        float damagePercent =
            AdDamage
            + TankerBonusDamageValue
            + bonusAttackDamagePercent
            + 100
            + damageUp * ResearchPoints
            + SevenStarDamage
            + SkillController.Instance.TankerDamageUpValue
            + AllDamageUpValue
            + (kind == Tags.Spearman ? 0 : DiscernmentValue)
            + Vessel
            + ui.FrontTroopAttackUpLv;
        SetDamageAgainstAll(damagePercent * LevelDamage * Percent);

        float hp =
            (bonusHpPercent1 + 100 + ShieldOfNatureHp + ManaShieldValueHp + ui.TankerHpLv + SevenStarHp)
            * Percent
            * LevelHp;
        // Cavalry health drops its fraction in the cast; the other two kinds go through Nearest.
        finalHp = kind == Tags.Cavalry ? (ulong)hp : Nearest(hp);

        float speed = (bonusMoveSpeedPercent + 100) * LevelMoveSpeed * Percent;
        // The flat bonus joins after a shieldman's speed is cut to a whole number: 5.7 becomes 5,
        // and a bonus of 0.5 makes 5.5. The cap covers the total.
        finalMoveSpeed = MathF.Min(
            bonusMoveSpeed + WholeForShieldmen(speed),
            kind == Tags.Cavalry ? CavalryMoveSpeedCap : MoveSpeedCap
        );

        SetRanges(LevelAttackRange, LevelDetection);
        SetAttackSpeed(
            LevelAttackSpeed * (100 + speedUp * ResearchPoints + bonusAttackSpeedPercent + speedLv) * Percent,
            TroopAttackSpeedCap
        );

        float armorPercent =
            100
            + armorUp * ResearchPoints
            + SevenStarArmor
            + ui.FrontTroopDefenseUpLv
            + bonusArmorPercent
            + ManaShieldValueArmor;
        // The cut to a whole number applies to the scaled armour alone, so fractions in the flat
        // bonuses survive.
        SetArmor(
            game.tankerTowerBonusArmor + WholeForShieldmen(LevelArmor * armorPercent * Percent) + ShieldOfNatureArmor
        );
        finalAp = TroopAp;

        // Drops the fraction instead of rounding, so 7.9 becomes 7 for shieldmen and stays 7.9 for
        // the others.
        float WholeForShieldmen(float value) => kind == Tags.Shieldman ? MathF.Truncate(value) : value;
    }

    private void CalculateArcher()
    {
        var (ui, game) = (UIManager.Instance, GameManager.Instance);
        // Set before the shared castle step, which already reads LevelDamage, LevelHp and
        // LevelArmor.
        level = WaveManager.Instance.isTD ? TdManager.Instance.TdArcherLv : game.castleTroopLevel;
        CalculateCastleTroop(
            100
                + ui.TarcherAtkDmgUp * ResearchPoints
                + SevenStarDamage
                + bonusAttackDamagePercent
                + game.archerBonusDamageP
                + AllDamageUpValue
                + DiscernmentValue
                + ArcherDamageUpValue
                + ArcherDamageUpValue2
                + ui.ArcherAtkDmgLv
                + AdDamage
        );

        float reach = 1 + 0.1f * ui.TarcherAtkRangeUp;
        // Research widens the whole attack range but only the per-level growth of the detection
        // range. The cap binds the attack range alone: 60 with TarcherAtkRangeUp at 2 gives 72,
        // cut to 68.
        SetRanges(
            MathF.Min(LevelAttackRange * reach, CastleTroopRangeCap),
            baseDetectinRange + termAttackRange * Levels * reach
        );
        float speedPercent =
            100
            + ui.TarcherAtkSpeedUp * ResearchPoints
            + bonusAttackSpeedPercent
            + ArcherAsUpPercent
            + ui.ArcherAtkSpeedLv
            + game.archerTowerBonusAsPercent
            + ArcherAsUpValue2;
        SetAttackSpeed(LevelAttackSpeed * speedPercent * Percent, TroopAttackSpeedCap);
        // Taken straight from the level, without the gold percentages that CalculateBounty applies
        // to enemies.
        finalMithril = baseMithril + termMithril * Levels;
    }

    private void CalculateMage()
    {
        var (ui, game) = (UIManager.Instance, GameManager.Instance);
        level = WaveManager.Instance.isTD ? TdManager.Instance.TdMageLv : game.castleTroopLevel;
        CalculateCastleTroop(
            game.mageTowerBonusDamagePercent
                + 100
                + SevenStarDamage
                + bonusAttackDamagePercent
                + game.archerBonusDamageP
                + ArcherDamageUpValue
                + AllDamageUpValue
                + DiscernmentValue
                + ArcherDamageUpValue2
                + ui.MageAtkDmgLv
                + ui.TmageAtkDmgUp * ResearchPoints
                + AdDamage
        );

        // Gives the same widening as the archers' reach, written in points: a research value of 2
        // makes 120 %. Detection is not widened.
        float range = LevelAttackRange * (100 + ui.TmageAtkRangeUp * ResearchPoints) * Percent;
        SetRanges(MathF.Min(range, CastleTroopRangeCap), LevelDetection);
        float speedPercent =
            100 + ui.TmageAtkSpeedUp * ResearchPoints + bonusAttackSpeedPercent + ui.MageAtkSpeedLv + ArcherAsUpValue2;
        SetAttackSpeed(LevelAttackSpeed * speedPercent * Percent, TroopAttackSpeedCap);
    }

    /// <summary>
    /// The percentage passed in must already include the basic 100; a bare bonus of 20 would leave
    /// a fifth of the damage instead of adding one. Ranges and attack speed are left to the caller.
    /// </summary>
    private void CalculateCastleTroop(float damagePercent)
    {
        var ui = UIManager.Instance;
        SetDamageAgainstAll(damagePercent * LevelDamage * Percent);
        // Must follow SetDamageAgainstAll, which overwrites these two with the plain damage.
        // Damage 200 with 10 points against flyers gives 220.
        flyDamage = finalDamage * (BlessOfChillValue + ui.FlyEnemyAttackUpLv + 100) * Percent;
        bossDamage = finalDamage * (ui.BossDamageUpLv + 100 + GameManager.Instance.bonusBossDamagePercent) * Percent;
        finalHp = Nearest64((bonusHpPercent1 + 100 + ManaShieldValueHp + SevenStarHp) * Percent * LevelHp);
        finalMoveSpeed = MathF.Min(bonusMoveSpeed + LevelMoveSpeed, CastleTroopMoveSpeedCap);
        finalArmor = LevelArmor * (bonusArmorPercent + 100 + ManaShieldValueArmor + SevenStarArmor) * Percent;
        finalAp = TroopAp;
    }

    private void CalculateSummoned()
    {
        // Stars add points to the same sum as the buffs: star 3 gives 10 * 3 - 10 = 20. The level
        // is not chosen here, so the unit keeps the one it already has.
        float armorPercent = ManaShieldValueArmor + 100 + bonusArmorPercent + 10 * star - 10;
        SetArmor(
            GameManager.Instance.tankerTowerBonusArmor + LevelArmor * armorPercent * Percent + ShieldOfNatureArmor
        );

        float damagePercent =
            AllDamageUpValue + 100 + DiscernmentValue + LordOfDarknessValue + Vessel + SevenStarDamage + AdDamage;
        // Here the stars multiply separately, unlike in armour and health. At star 3 with 50
        // points of bonuses, damage is 1.2 * 1.5 = 1.8 times the level value, while health with
        // the same points is 1.7 times.
        SetDamageAgainstAll(StarFactor * LevelDamage * damagePercent * Percent);

        float hpPercent = bonusHpPercent1 + 100 + 10 * star - 10 + ShieldOfNatureHp + ManaShieldValueHp + SevenStarHp;
        finalHp = Nearest64(hpPercent * Percent * LevelHp);
        finalMoveSpeed = MathF.Min(
            bonusMoveSpeed + (bonusMoveSpeedPercent + 100) * LevelMoveSpeed * Percent,
            MoveSpeedCap
        );
        SetRanges(LevelAttackRange, LevelDetection);
        SetAttackSpeed(LevelAttackSpeed, TroopAttackSpeedCap);
        finalAp = TroopAp;
    }

    /// <summary>
    /// Resets all six damage values to one figure, so a caller that favours some target must adjust
    /// that value afterwards.
    /// </summary>
    private void SetDamageAgainstAll(float damage) =>
        finalDamage = normalDamage = groundDamage = buildingDamage = bossDamage = flyDamage = damage;
}
