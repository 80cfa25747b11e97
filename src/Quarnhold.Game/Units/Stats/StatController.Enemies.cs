/*
 * Computes an enemy's stats from its level values, the commander's upgrades in UIManager and the
 * debuffs on it. CalculateEnemy drives the helpers for damage, speed and bounty, and hands the
 * finished armour to enemyHpController. The caps on attack speed and armour come from the caller.
 */
namespace Quarnhold.Game;

public sealed partial class StatController
{
    private const float UsualMaxSlowPercent = 80;
    /// <summary>
    /// Upgrade level 20 takes off a tenth: 1 - 0.005 * 20 = 0.9.
    /// </summary>
    private const float WeakenedPerLevel = 0.005f;
    private const int ArmorStrippedPerLevel = 3;
    private const float SlowestEnemy = 1;
    private const float FastestEnemy = 10;

    private void CalculateEnemy(float attackSpeedCap, float armorCap)
    {
        var ui = UIManager.Instance;
        finalDamage = EnemyDamage(ui);
        finalHp = LevelHp;
        finalMoveSpeed = EnemyMoveSpeed(ui);
        SetRanges(LevelAttackRange, LevelDetection);
        finalAttackSpeed = MathF.Min(LevelAttackSpeed, attackSpeedCap);
        CalculateBounty(ui);

        float armor = LevelArmor;
        if (enemyIdx == EnemyFamily.StoneMonster)
            armor *= 1 - WeakenedPerLevel * ui.WeakenSmLv;
        // The cap limits the level's armour before the percentages, and the stripped points come
        // off last, unscaled. Armour 100 with deArmorPercent 30 and DeArmorLv 2 gives 70 - 6 = 64.
        finalArmor =
            bonusArmor
            + MathF.Min(armor, armorCap) * (bonusArmorPercent + 100 - deArmorPercent) * Percent
            - ArmorStrippedPerLevel * ui.DeArmorLv;
        enemyHpController?.armor = finalArmor;
        finalAp = LevelAp;
    }

    private float EnemyDamage(UIManager ui)
    {
        float damage = LevelDamage * (1 + debuffDamagePercent * Percent);
        if (enemyIdx == EnemyFamily.Zx)
            damage *= 1 - WeakenedPerLevel * ui.WeakenZxLv;
        else if (enemyIdx == EnemyFamily.Z)
            damage *= 1 - WeakenedPerLevel * ui.WeakenZLv;
        // The limit comes last, after debuff and weakening, so these lower the dealt damage only
        // once they bring it below maxDamage.
        return maxDamage == 0 ? damage : MathF.Min(damage, maxDamage);
    }

    private float EnemyMoveSpeed(UIManager ui)
    {
        // Replaces the 0 for good, so later calculations find the usual limit already stored.
        if (maxSlowPercent == 0)
            maxSlowPercent = UsualMaxSlowPercent;
        // The commander's slow multiplies separately and is not held back by maxSlowPercent. Speed
        // 5 with SlowEnemyLv 10 becomes 4.5; a slow of 90 counts as 80 and leaves 0.9, which the
        // clamp lifts to 1.
        float speed = LevelMoveSpeed * (100 - ui.SlowEnemyLv) * Percent;
        float slow = MathF.Min(minusMoveSpeedPercent, maxSlowPercent);
        return Math.Clamp(
            bonusMoveSpeed + speed * (bonusMoveSpeedPercent + 100 - slow) * Percent,
            SlowestEnemy,
            FastestEnemy
        );
    }

    private void CalculateBounty(UIManager ui)
    {
        var game = GameManager.Instance;
        var passives = SkillController.Instance;
        float mithrilPercent =
            passives.BonusGoldValue
            + (ui.GoldEarnLv + 100)
            + passives.BonusMithrilValue
            + game.bonusGoldPercent3
            + passives.AdMithrilValue;
        // The basic 100 sits beside the upgrade level. Experience grows with level * baseExp,
        // whereas mithril starts at baseMithril and grows by termMithril per further level.
        float expPercent =
            passives.BonusExp1Value + (ui.ExpUpLv + 100) + passives.BonusExpValue + game.bonusExpPercent3;
        finalMithril = mithrilPercent * (baseMithril + termMithril * Levels) * Percent;
        finalExp = expPercent * (level * baseExp) * Percent;
    }
}
