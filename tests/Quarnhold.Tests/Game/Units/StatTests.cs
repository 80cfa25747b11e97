/*
 * Checks how levels, research, items and caps turn into the final stats of enemies, troops,
 * heroes, souls and towers. Inputs are written to shared singletons such as Rules, UIManager and
 * Troops, or to the unit's own stat fields. They take effect when a unit is spawned or when its
 * stats are recalculated, so a test that changes them on a standing unit has to call the update
 * itself. The expected figures are built from the unit's own base values where these are at hand.
 */
namespace Quarnhold.Tests;

public class StatTests : Arena
{
    /// <summary>
    /// The order shows in the numbers: armour of 4000 is cut to 2500 and then loses 30, leaving
    /// 2470. Stripping first would give 3970, which the cap would still bring to 2500.
    /// </summary>
    [Theory]
    [InlineData(false, 2500 - 30, 0.83f)]
    [InlineData(true, 3500 - 30, 1.24f)]
    public void EnemiesAreCappedBeforeTheirArmourIsStripped(bool boss, float armor, float attackSpeed)
    {
        // The research level is set before the enemy is made, so that it is in force when the
        // stats are worked out.
        UIManager.Instance.DeArmorLv = 10;
        var enemy = Enemy(
            EnemyRecipe.Make(
                GruntBlueprint with
                {
                    IsBoss = boss,
                    Stats = Dummy with { Armor = 4000, AttackSpeed = 2, Speed = 12, MaxDamage = 45 },
                }
            ),
            level: 5
        );

        Assert.Equal(armor, enemy.armor, 0.01f);
        Assert.Equal(
            (attackSpeed, 10, 45, 1400ul),
            (enemy.stat.finalAttackSpeed, enemy.stat.finalMoveSpeed, enemy.stat.finalDamage, enemy.currentHp)
        );
    }

    [Fact]
    public void TroopsTakeTheRostersLevelOrTheTownsAndTheirOwnResearch()
    {
        (Rules.frontTroopLevel, TdManager.Instance.TdSpearLv, UIManager.Instance.TspearAtkDmgUpLv) = (11, 3, 50);
        var spear = Ally(AllyTemplates.Spearman, level: 99).Require<StatController>();
        var shield = Ally(AllyTemplates.Shieldman).Require<StatController>();
        // The level of 99 passed to Ally is overridden by the roster's 11, hence ten steps of
        // growth. The 50 research levels add half again to the spearman and nothing to the
        // shieldman.
        Assert.Equal(1.5f * (spear.baseDamage + 10 * spear.termDamage), spear.groundDamage, 0.001f);
        Assert.Equal(shield.baseDamage + 10 * shield.termDamage, shield.groundDamage, 0.001f);

        // In this mode the level comes from the town's spearman level of 3, but only once the
        // stats are recalculated.
        Waves.isTD = true;
        spear.calculateStat();
        Assert.Equal(3, spear.level);
    }

    [Fact]
    public void HeroesGainFromStarsTheCollectionAndTheTreasury()
    {
        var king = Ally(AllyTemplates.Heroes[59]).Require<StatController>();
        (king.star, king.bonusAttackSpeedPercent, king.bonusArmorPercent, Troops.NumSevenMythic) = (6, 5000, -3, 1);
        Rules.SetGem(2_500_000);
        king.calculateStat();

        // Half the base damage is added as a share and 50,000 as a flat amount.
        Assert.Equal(1.5f * king.baseDamage + 5 * 10_000, king.finalDamage, 0.1f);
        Assert.Equal(2.1f, king.criticalCoefficent, 0.001f);
        // Both ends are limited: a 5000 percent speed bonus stops at 6, and the negative armour
        // bonus is raised to 0 in the field itself.
        Assert.Equal((6, 0), (king.finalAttackSpeed, king.bonusArmorPercent));
    }

    [Theory]
    [InlineData(0, false, 100)]
    [InlineData(10, false, 0)]
    [InlineData(0, true, 0)]
    public void HealthFollowsAChangingMaximum(int regeneration, bool fallen, int missing)
    {
        var hero = Bystander(AllyTemplates.Heroes[7]);
        ulong full = hero.totalHp;
        // The hero is wounded by 100 first, so that keeping, healing and staying dead give
        // different results when the maximum doubles.
        hero.GetTrueDamage(100);
        if (fallen)
            hero.ForceDeath();
        UIManager.Instance.HpRegenLv = regeneration;

        // The increase heals, by the regeneration bonus and no further than the new maximum; a fallen unit stays down.
        hero.stat.bonusHpPercent1 = 100;
        hero.stat.statControllerUpdate();
        // With a maximum of 1000, the hero goes from 900 to 1900 of 2000 without regeneration and
        // to 2000 with it; a fallen one stays at 0.
        ulong expected = fallen ? 0 : 2 * full - (ulong)missing;
        Assert.Equal((2 * full, expected), (hero.totalHp, hero.currentHp));

        hero.stat.bonusHpPercent1 = 0;
        hero.stat.statControllerUpdate();
        // A shrinking maximum only cuts health down to itself: 1900 of 2000 becomes 1000 of 1000,
        // so the old wound doesn't come back.
        Assert.Equal((full, Math.Min(expected, full)), (hero.totalHp, hero.currentHp));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WallTroopsAndSummonsCountHealthPast32Bits(bool archer)
    {
        const int level = 1_000_000_000;
        Rules.castleTroopLevel = level;
        var stat = Ally(archer ? AllyTemplates.Archer : Summons.OldGod, level: level).Require<StatController>();

        // Subtracting 1.0 moves the sum into double, so the expected value can't overflow as
        // 32-bit integer arithmetic would.
        double levelHp = stat.baseHp + stat.termHp * (level - 1.0);
        Assert.True(stat.finalHp > int.MaxValue, $"{stat.finalHp}");
        // Compares the ratio because an absolute tolerance would mean little at this size.
        Assert.Equal(1, stat.finalHp / levelHp, 5);
    }

    [Fact]
    public void SoulsTakeTheirLevelFromTheSavedOneAndTheCommander()
    {
        (Rules.soulTroopLevel2, UIManager.Instance.GolemSoulLv) = (10, 4);
        (Rules.sSoulTroopLevel4, UIManager.Instance.SuperImplingSoulLv) = (10, 4);
        var (golem, impling) = (Ally(AllyTemplates.Souls[1]), Ally(AllyTemplates.SuperSouls[3], x: 5));
        Game.Frames(3);

        // The same saved level of 10 and commander level of 4 give 23 and 19, so the two kinds of
        // soul weigh the commander differently.
        Assert.Equal((23, 19), (golem.Require<StatController>().level, impling.Require<StatController>().level));
        Assert.Equal(golem.Require<StatController>().finalHp, golem.Require<HPController>().currentHp);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(6, 10)]
    [InlineData(7, 1)]
    [InlineData(8, 1)]
    [InlineData(10, 1)]
    public void ASupportTowersBonusFollowsItsLevelAndLeavesWithIt(int kind, int perLevel)
    {
        // Sums the six bonuses, so one check covers whichever the tower feeds and also catches a
        // bonus that lands in two places or stays behind.
        float Bonus() =>
            Rules.bonusGoldPercent3
            + Rules.bonusExpPercent3
            + Rules.tankerTowerBonusArmor
            + Rules.archerTowerBonusAsPercent
            + Rules.mageTowerBonusDamagePercent
            + Rules.manaTowerValue;

        var tower = Ally(AllyTemplates.Towers[kind], level: 12);
        Assert.Equal(12 * perLevel, Bonus());
        Pool.Return(tower);
        Assert.Equal(0, Bonus());
        // The pool must return the same tower for the second spawn to prove anything: at one per
        // level it has to give 5, not 12 or 17.
        Assert.Same(tower, Ally(AllyTemplates.Towers[kind], level: 5));
        Assert.Equal(5 * perLevel, Bonus());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(300, 14)]
    [InlineData(2400, 14)]
    public void EveryAllyNoticesWhateverItCanReach(int level, int rangeResearch)
    {
        (Rules.castleTroopLevel, Rules.frontTroopLevel) = (level, level);
        UIManager.Instance.TarcherAtkRangeUpLv = rangeResearch;
        Template[] everyone =
        [
            AllyTemplates.Archer,
            AllyTemplates.Mage,
            AllyTemplates.Spearman,
            AllyTemplates.Shieldman,
            AllyTemplates.Cavalry,
            .. AllyTemplates.Heroes,
            .. AllyTemplates.Towers,
            .. AllyTemplates.Souls,
            .. AllyTemplates.SuperSouls,
            Summons.AncientGolem,
        ];
        // The query is lazy, so the allies are spawned one after another while Assert.Empty reads
        // it. Each offender is described in words that the failure message then shows.
        var shortSighted =
            from kind in everyone
            let stat = Ally(kind, level: level).Require<StatController>()
            where stat.detectionRange < stat.finalAttackRange
            select $"{kind.Name} sees {stat.detectionRange} and reaches {stat.finalAttackRange}";
        Assert.Empty(shortSighted);
    }

    [Fact]
    public void TheTankerTowerArmsTheTroopsThatAlreadyStand()
    {
        var spearman = Bystander(AllyTemplates.Spearman);
        float bare = spearman.armor;
        // The spearman is already standing when the tower arrives, so its armour must rise by 10
        // for each of the three levels without a new spawn.
        Ally(AllyTemplates.Towers[6], level: 3);
        Assert.Equal(bare + 30, spearman.armor);
    }
}
