/*
 * Computes the stats of heroes, with one path for CalculateFrontHero and one for
 * CalculateCastleHero. Both start with CalculateAnyHero, which fills the default values, the
 * items' share, health, move speed and the critical multiplier. They then build finalDamage from
 * defaultDamage, and SetHeroDamageByTarget derives the damage against each sort of target from it.
 * Armour and HeroAp also build on the defaults, so the shared step must stay first.
 */
namespace Quarnhold.Game;

public sealed partial class StatController
{
    private const float HeroAttackSpeedCap = 6;
    private const float CastleHeroRangeCap = 70;
    private const int HpPerHeroHpLevel = 30;

    /// <summary>The King, who hits harder for every gem in the treasury.</summary>
    private const int GemFedHero = 59;
    /// <summary>
    /// Bounds what GemDamage can add, however full the treasury is.
    /// </summary>
    private const int MostGemsCounted = 1_000_000;

    // A hero's values before bonuses and the items' share of them, for the detail panels.
    public float defaultDamage { get; private set; }
    public float defaultAp { get; private set; }
    public ulong defaultHp { get; private set; }
    public float defaultMoveSpeed { get; private set; }
    public float defaultAttackSpeed { get; private set; }
    public float defaultArmor { get; private set; }
    /// <summary>
    /// What the worn items contribute by themselves: their flat part plus their percentage of the
    /// default value, before other bonuses and caps.
    /// </summary>
    public float finalItemNormalDamage { get; private set; }
    public float finalItemAp { get; private set; }
    public ulong finalItemHp { get; private set; }
    public float finalItemMoveSpeed { get; private set; }
    public float finalItemAttackSpeed { get; private set; }
    public float finalItemArmor { get; private set; }
    public float healEfficiency { get; private set; }

    private void CalculateFrontHero()
    {
        var (ui, game) = (UIManager.Instance, GameManager.Instance);
        // Must come first: the damage, armour and finalAp below read the defaults it sets, and
        // would otherwise use those of the previous calculation.
        CalculateAnyHero(moveSpeedCap: 11);

        float damagePercent =
            bonusAttackDamagePercent
            + 100
            + TankerBonusDamageValue
            + SevenStarDamage
            + SkillController.Instance.TankerDamageUpValue
            + itemNormalDmgPercent
            + AllDamageUpValue
            + DiscernmentValue
            + Vessel
            + LordOfDarknessValue
            + AdDamage;
        // The percentage scales defaultDamage only. With 200 by default, 130 %, 15 from items and
        // a flat 5, the result is 260 + 15 + 5 = 280.
        finalDamage = itemNormalDmg + bonusAttackDamage + defaultDamage * damagePercent * Percent;
        // Added before the split by target, so the gem damage also gains from the boss, building,
        // ground and fly bonuses. No percentage above touches it. A unit without heroInfo skips
        // it.
        if (heroInfo?.m_heroIdx == GemFedHero)
            finalDamage += GemDamage();
        SetHeroDamageByTarget(flyBonus: 0, buildingBonus: buildingBonusDamagePercent);

        // Each star past the first adds 5 % to the base range but nothing to the growth per level:
        // base 10 at star 3 becomes 11.
        SetRanges(
            termAttackRange * Levels + baseAttackRange * (1 + 0.05f * (star - 1)) + 0.05f * itemAttackRange,
            LevelDetection
        );
        SetAttackSpeed(
            LevelAttackSpeed * (itemAtkSpeedPercent + 100 + bonusAttackSpeedPercent + AsUpPercent) * Percent,
            HeroAttackSpeedCap
        );

        float armorPercent =
            game.tankerTowerBonusArmorPercent
            + 100
            + SevenStarArmor
            + itemBonusArmorPercent
            + bonusArmorPercent
            + PbonusArmorPercent
            + ManaShieldValueArmor;
        // Only defaultArmor is scaled; the tower, taunt, item and ShieldOfNatureArmor amounts are
        // flat.
        SetArmor(
            game.tankerTowerBonusArmor
                + defaultArmor * armorPercent * Percent
                + tauntArmor
                + itemBonusArmor
                + ShieldOfNatureArmor
        );
        finalAp = HeroAp(BonusAp2Value);
        criticalProbability = itemCriticalProb + defaultCriticalProbability + 0.1f * ui.TankerHeroCriticalLv;
    }

    private void CalculateCastleHero()
    {
        var (ui, game) = (UIManager.Instance, GameManager.Instance);
        CalculateAnyHero(moveSpeedCap: 10);

        // Mages take the mage tower's bonus where other castle heroes take their own
        // BonusDamage2Percent. Both branches already contain the basic 100, so the sum below must
        // not add it again.
        float classPercent =
            heroInfo?.m_heroType == HeroData.Mage
                ? game.mageTowerBonusDamagePercent + 100 + bonusAttackDamagePercent
                : bonusAttackDamagePercent + 100 + BonusDamage2Percent;
        float damagePercent =
            classPercent
            + SevenStarDamage
            + game.archerBonusDamageP
            + itemNormalDmgPercent
            + AllDamageUpValue
            + DiscernmentValue
            + ArcherDamageUpValue
            + ArcherDamageUpValue2
            + LordOfDarknessValue
            + AdDamage;
        finalDamage = itemNormalDmg + defaultDamage * damagePercent * Percent;
        SetHeroDamageByTarget(flyBonus: birdBonusDamagePercent + BlessOfChillValue, buildingBonus: 0);

        float range = termAttackRange * Levels + baseAttackRange * (1 + 0.03f * (star - 1)) + game.castleAttackRange;
        // The cap applies after the item range is added. Range 50 with TarcherAtkRangeUp at 2
        // becomes 60, and 15 from items makes 75, which is cut to 70.
        SetRanges(
            MathF.Min(itemAttackRange + range * (1 + 0.1f * ui.TarcherAtkRangeUp), CastleHeroRangeCap),
            ui.TarcherAtkRangeUp == 0 ? LevelDetection : baseDetectinRange + termAttackRange * Levels * 1.1f
        );

        // The archer tower's speed bonus reaches heroes of the Archer type; a missing heroInfo
        // gives 0.
        float towerPercent = heroInfo?.m_heroType == HeroData.Archer ? game.archerTowerBonusAsPercent : 0;
        float speedPercent = itemAtkSpeedPercent + 100 + towerPercent + bonusAttackSpeedPercent + ArcherAsUpValue2;
        SetAttackSpeed(LevelAttackSpeed * speedPercent * Percent, HeroAttackSpeedCap);
        // A hero with no attack passes the capped speed to its healAttack, if it has one, so this
        // belongs after SetAttackSpeed.
        if (attack is null)
            healAttack?.SetAttackSpeed(finalAttackSpeed);

        float armorPercent = bonusArmorPercent + 100 + itemBonusArmorPercent + SevenStarArmor + ManaShieldValueHp;
        SetArmor(ShieldOfNatureArmor + itemBonusArmor + defaultArmor * armorPercent * Percent);
        finalAp = HeroAp(BonusApValue + BonusAp3Value);
        criticalProbability =
            bonusCriticalPercent + itemCriticalProb + defaultCriticalProbability + 0.1f * ui.CastleHeroCriticalLv;
    }

    /// <summary>
    /// The caller supplies the move speed cap because it differs by place: 11 in front, 10 on the
    /// castle.
    /// </summary>
    private void CalculateAnyHero(float moveSpeedCap)
    {
        var ui = UIManager.Instance;
        // StarFactor grows by a tenth per star past the first, so level damage 100 at star 3 gives
        // 120.
        defaultDamage = StarFactor * LevelDamage;
        finalItemNormalDamage = itemNormalDmg + itemNormalDmgPercent * defaultDamage * Percent;

        // Health becomes a whole number here, and the percentages below scale that whole number.
        defaultHp = Nearest(StarFactor * LevelHp);
        finalItemHp = Nearest(itemBonusHp + itemBonusHpPercent * Percent * defaultHp);
        float hpPercent =
            itemBonusHpPercent + 100 + bonusHpPercent1 + ShieldOfNatureHp + ManaShieldValueHp + SevenStarHp;
        // With 1000 by default, 130 %, 50 flat from items and HeroHpLv 2, health is 1300 + 50 + 60
        // = 1410.
        finalHp = Nearest(itemBonusHp + hpPercent * Percent * defaultHp + HpPerHeroHpLevel * ui.HeroHpLv);

        defaultMoveSpeed = LevelMoveSpeed;
        finalItemMoveSpeed = itemMoveSpeedPercent * defaultMoveSpeed * Percent;
        float speedPercent = bonusMoveSpeedPercent + 100 + itemMoveSpeedPercent + ui.HeroSpeedLv;
        finalMoveSpeed = MathF.Min(defaultMoveSpeed * speedPercent * Percent, moveSpeedCap);

        defaultAttackSpeed = LevelAttackSpeed;
        finalItemAttackSpeed = defaultAttackSpeed * itemAtkSpeedPercent * Percent;
        defaultArmor = LevelArmor * StarFactor;
        finalItemArmor = itemBonusArmor + itemBonusArmorPercent * defaultArmor * Percent;
        defaultAp = LevelAp * StarFactor;
        finalItemAp = itemPenetration + itemPenetrationPercent * defaultAp * Percent;
        // A critical hit starts at double damage; 30 points from items and one mythic seven-star
        // hero make (30 + 200 + 10) points, or 2.4.
        criticalCoefficent = (itemBonusCriticalDamage + 200 + SevenStarCritical) * Percent;
        healEfficiency = itemHealAmountPercent;
    }

    /// <summary>
    /// Each value is taken from finalDamage on its own, so the bonuses do not stack across target
    /// sorts. Call it after the last change to finalDamage, since a later one would not reach these
    /// values.
    /// </summary>
    private void SetHeroDamageByTarget(float flyBonus, float buildingBonus)
    {
        var ui = UIManager.Instance;
        normalDamage = finalDamage;
        groundDamage = finalDamage * (itemGroundDmgPercent + 100) * Percent;
        flyDamage = finalDamage * (itemFlyDmgPercent + 100 + ui.FlyEnemyAttackUpLv + flyBonus) * Percent;
        bossDamage =
            finalDamage
            * (itemBossDmgPercent + 100 + ui.BossDamageUpLv + GameManager.Instance.bonusBossDamagePercent)
            * Percent;
        buildingDamage = finalDamage * (itemBuildingDmgPercent + 100 + buildingBonus) * Percent;
    }

    /// <summary>
    /// Only defaultAp is scaled; itemPenetration, the passives and bonusAp are added whole. The
    /// caller passes the sum of the passives that count for its sort of hero.
    /// </summary>
    private float HeroAp(float fromPassives) =>
        itemPenetration
        + fromPassives
        + bonusAp
        + defaultAp * (bonusApPercent + 100 + itemPenetrationPercent + Recitation) * Percent;

    private static float GemDamage()
    {
        var game = GameManager.Instance;
        // The star comes from the collection's entry for the King, not from this unit, and star 1
        // reads the first value.
        var king = TroopManager.Instance.heroDatas[GemFedHero];
        float perHundredGems = game.skillDataController.skillDatas[king.skills[1]].values[king.star - 1];
        // A value of 2 with 50,000 gems adds 2 * 50,000 / 100 = 1000 damage; from a million gems
        // on it stays at 20,000.
        return perHundredGems * Math.Min(game.GetGem(), MostGemsCounted) * Percent;
    }
}
