/*
 * Holds the inputs that the Calculate methods for towers, troops, heroes and enemies turn into
 * final stats. Setting one only stores it, so final values stay as they were until the next
 * calculation. Percentages that act on the same stat are mostly added to 100 in one sum and
 * multiplied once, so two bonuses of 10 give 120 %, not 121 %, while flat amounts usually join
 * after that multiplication. The seven-star points are read from TroopManager during the
 * calculation instead of being stored here.
 */
namespace Quarnhold.Game;

// What skills, items and ad buffs write before asking for a refresh. Percentages are points: 10 is +10 %.
public sealed partial class StatController
{
    // Timed buffs and debuffs.
    public float bonusApPercent { get; set; }
    /// <summary>
    /// Flat amount that TroopAp and HeroAp add after scaling, so bonusApPercent does not enlarge
    /// it.
    /// </summary>
    public float bonusAp { get; set; }
    public int bonusAttackDamage { get; set; }
    public float bonusAttackDamagePercent { get; set; }
    public float bonusCriticalPercent { get; set; }
    public float bonusMoveSpeed { get; set; }
    public float bonusMoveSpeedPercent { get; set; }
    /// <summary>
    /// A slow is stored as a positive number; EnemyMoveSpeed limits it to maxSlowPercent and then
    /// subtracts it from the percentage.
    /// </summary>
    public float minusMoveSpeedPercent { get; set; }
    public float bonusAttackSpeedPercent { get; set; }
    public float bonusArmor { get; set; }
    public float bonusArmorPercent { get; set; }
    public float tauntArmor { get; set; }
    /// <summary>
    /// Positive points that CalculateEnemy subtracts: 30 leaves 70 % of the capped armour when
    /// bonusArmorPercent is 0.
    /// </summary>
    public float deArmorPercent { get; set; }

    // A hero's own passive skills.
    public float bossResistance { get; set; }
    public float BonusApValue { get; set; }
    public float BonusAp2Value { get; set; }
    public float BonusAp3Value { get; set; }
    public float BonusDamage2Percent { get; set; }
    public float AsUpPercent { get; set; }
    public float PbonusArmorPercent { get; set; }
    public float buildingBonusDamagePercent { get; set; }
    public float birdBonusDamagePercent { get; set; }

    // Passives of other heroes in the deck, pushed by the switchboard.
    public float bonusHpPercent1 { get; set; }
    public float ArcherAsUpPercent { get; set; }
    public float ArcherAsUpValue2 { get; set; }
    public float ShieldOfNatureArmor { get; set; }
    public float ShieldOfNatureHp { get; set; }
    public float LordOfDarknessValue { get; set; }
    public float AllDamageUpValue { get; set; }
    public float TankerBonusDamageValue { get; set; }
    public float ArcherDamageUpValue { get; set; }
    public float ArcherDamageUpValue2 { get; set; }
    public float Vessel { get; set; }
    public float Recitation { get; set; }
    public float DiscernmentValue { get; set; }
    public float BlessOfChillValue { get; set; }
    public float InspirationValue { get; set; }
    public float ManaShieldValueHp { get; set; }
    public float ManaShieldValueArmor { get; set; }
    public float AdDamage { get; set; }

    // The summed options of the items a hero wears.
    public float itemNormalDmgPercent { get; set; }
    public float itemNormalDmg { get; set; }
    public float itemBossDmgPercent { get; set; }
    public float itemBuildingDmgPercent { get; set; }
    public float itemFlyDmgPercent { get; set; }
    public float itemGroundDmgPercent { get; set; }
    public float itemPenetrationPercent { get; set; }
    /// <summary>
    /// Ends up in finalAp through HeroAp, which adds it unscaled, while itemPenetrationPercent
    /// scales defaultAp.
    /// </summary>
    public float itemPenetration { get; set; }
    public float itemBonusArmorPercent { get; set; }
    public float itemBonusArmor { get; set; }
    public float itemBonusHpPercent { get; set; }
    public float itemBonusHp { get; set; }
    public float itemMoveSpeedPercent { get; set; }
    public float itemAtkSpeedPercent { get; set; }
    public float itemCriticalProb { get; set; }
    /// <summary>
    /// Counts in full for a castle hero, but CalculateFrontHero adds a twentieth of it: 20 gives 1
    /// more range.
    /// </summary>
    public float itemAttackRange { get; set; }
    public float itemHealAmountPercent { get; set; }
    /// <summary>
    /// Points on top of the basic 200 in criticalCoefficent, so 50 raises the multiplier from 2 to
    /// 2.5.
    /// </summary>
    public float itemBonusCriticalDamage { get; set; }
    public float itemDamageReduction { get; set; }
    public float itemBonusSpellDamage { get; set; }
    public float itemCoolDownPercent { get; set; }
    public float itemCostDownPercent { get; set; }

    // Points granted for each seven-star hero in the collection.
    private const int SevenDamageCo = 1;
    private const int SevenHpCo = 1;
    private const int SevenArmorCo = 1;
    private const int SevenCriticalDamageCo = 10;

    /// <summary>
    /// Evaluated on each read, so a new seven-star hero counts from the next calculation on. The
    /// results are percentage points that join the sums around 100, not flat damage, health or
    /// armour.
    /// </summary>
    private static int SevenStarDamage => SevenDamageCo * TroopManager.Instance.NumSevenLegendary;
    private static int SevenStarHp => SevenHpCo * TroopManager.Instance.NumSevenNormal;
    private static int SevenStarArmor => SevenArmorCo * TroopManager.Instance.NumSevenUnique;
    private static int SevenStarCritical => SevenCriticalDamageCo * TroopManager.Instance.NumSevenMythic;

    /// <summary>A buff that ends may take back a little more than it gave; that must not become a penalty.</summary>
    private void DropNegativeBonuses()
    {
        // Adding 20 and taking back 20.5 would leave -0.5, which becomes 0 here. It has to run
        // before the sums are read, and it covers just these percentages: flat bonuses such as
        // bonusMoveSpeed keep their sign.
        bonusApPercent = MathF.Max(bonusApPercent, 0);
        bonusArmorPercent = MathF.Max(bonusArmorPercent, 0);
        bonusAttackDamagePercent = MathF.Max(bonusAttackDamagePercent, 0);
        bonusAttackSpeedPercent = MathF.Max(bonusAttackSpeedPercent, 0);
        bonusHpPercent1 = MathF.Max(bonusHpPercent1, 0);
        bonusMoveSpeedPercent = MathF.Max(bonusMoveSpeedPercent, 0);
    }
}
