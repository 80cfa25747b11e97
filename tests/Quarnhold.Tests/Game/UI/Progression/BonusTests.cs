/*
 * Buys a stat or a building's research through the game's own buttons and compares a live figure
 * before and after with the factor or amount a table expects. The two theories take their cases
 * from the Stat values and from ResearchTable.Camps, then look up the matching Bonus. A Bonus
 * pairs a reader with a function from the old figure to the expected one, so the order is fixed:
 * read, buy, then Check, which reads again. The readers go through the managers' Instance
 * properties on each call, so they also work after a restart.
 */
using static Quarnhold.Game.BuildingData;
using static Quarnhold.Game.Stat;

namespace Quarnhold.Tests;

/// <summary>Everything that can be bought, bought by clicking, against the number it names.</summary>
public class BonusTests : ProgressionTest
{
    /// <summary>
    /// Enemies are measured at one level before and after a purchase, so a difference comes from
    /// the bonus and not from the level.
    /// </summary>
    private const int EnemyLevel = 5;

    // What a stat at its cap makes of the number. Those marked Later reach the units with the next battle.
    // csharpier-ignore
    private static readonly Dictionary<Stat, Bonus> OfStats = new()
    {
        [ArcherAtkDmgUp]       = Times(1.5, () => Unit(Tags.Archer).finalDamage),
        [ArcherAtkSpeedUp]     = Times(1.2, () => Unit(Tags.Archer).finalAttackSpeed) with { Later = true },
        [MageAtkDmgUp]         = Times(1.5, () => Unit(Tags.Mage).finalDamage),
        [MageAtkSpeedUp]       = Times(1.2, () => Unit(Tags.Mage).finalAttackSpeed) with { Later = true },
        [FrontTroopAttackUp]   = Times(1.5, () => Unit(Tags.Cavalry).finalDamage),
        [FrontTroopDefenseUp]  = Times(1.5, () => Health(Tags.Spearman).armor) with { Later = true },
        [TankerHpUp]           = Times(2, () => Health(Tags.Shieldman).totalHp),
        [SpearAtkSpeedUp]      = Times(1.3, () => Unit(Tags.Spearman).finalAttackSpeed),
        [ShieldAtkSpeedUp]     = Times(1.3, () => Unit(Tags.Shieldman).finalAttackSpeed),
        [CavalryAtkSpeedUp]    = Times(1.3, () => Unit(Tags.Cavalry).finalAttackSpeed),
        [HeroHpUp]             = Plus(6000, () => Health(Tags.TankerHero).totalHp),
        [HeroSpeedUp]          = Times(1.3, () => Unit(Tags.TankerHero).Node.Require<Agent>().Speed),
        [TankerHeroCriticalUp] = Plus(10, () => Unit(Tags.TankerHero).criticalProbability),
        [CastleHeroCriticalUp] = Plus(10, () => Unit(Tags.CastleHero).criticalProbability),

        [MaxCastleHpUp]        = Times(7, () => Castle.hmController.currentHp),
        [CastleHpRegenUp]      = Times(2.5, () => Castle.hpRegenSpeed),
        [CastleDefenseUp]      = Plus(600, () => Castle.hmController.castleArmor),
        [MaxManaUp]            = Times(1.5, () => Castle.hmController.currentMp),
        [ManaRegenUp]          = Times(1.5, () => Castle.mpRegenSpeed),
        [TowerAttackUp]        = Times(1.5, () => Unit(Tags.Tower).finalDamage),
        [TowerAttackSpeedUp]   = Times(1.2, () => Unit(Tags.Tower).finalAttackSpeed),

        [ExpUp]                = Times(1.5, () => Enemy(Grell.Gant, enemy => enemy.stat.finalExp)),
        [GoldEarnUp]           = Times(1.2, () => Enemy(Grell.Gant, enemy => enemy.stat.finalMithril)),
        [SkillCoolDown]        = Times(0.8, () => Unit(Tags.CastleHero).Node.Require<SplashArrow3>().coolTime) with { Later = true },
        [HpRegenUp]            = Times(1.9, HealthFromAHeal),
        [CastleUpSaveUp]       = Times(0.9, () => Rules.CastlePrice(1)),
        [CastleTroopUpSaveUp]  = Times(0.9, () => Rules.CastleTroopPrice(1)),
        [FrontUpSaveUp]        = Times(0.9, () => Rules.FrontTroopPrice(1)),
        [HeroUpSaveUp]         = Times(0.9, () => Troops.HeroUpgradeCost(Eyes, 10)),

        [GolemSoulUp]          = Plus(150, () => SoulLevel(0)),
        [SuperGolemSoulUp]     = Plus(150, () => SoulLevel(1)),
        [ImplingSoulUp]        = Plus(150, () => SoulLevel(3)),
        [SuperImplingSoulUp]   = Plus(200, () => SoulLevel(3)),

        [Stat.BossDamageUp]    = Times(1.3, () => Unit(Tags.Archer).bossDamage) with { Later = true },
        [FlyEnemyAttackUp]     = Times(1.5, () => Unit(Tags.Mage).flyDamage + Unit(Tags.CastleHero).flyDamage),
        [SlowEnemyUp]          = Times(0.7, () => Enemy(Grell.Gant, enemy => enemy.stat.finalMoveSpeed)),
        [DeArmorUp]            = Plus(-150, () => Enemy(Grell.Z, enemy => enemy.armor)),
        [AntiToxicUp]          = Times(0.8, () => Enemy(Grell.GreenMetalon, enemy => enemy.Node.Require<Attack>().poisonDamagePercent)),
        [WeakenZUp]            = Times(0.75, () => Enemy(Grell.Z, enemy => enemy.stat.finalDamage)),
        [WeakenZxUp]           = Times(0.75, () => Enemy(Grell.Zx, enemy => enemy.stat.finalDamage)),
        [WeakenSmUp]           = Times(0.75, () => Enemy(Grell.StoneMonster, enemy => enemy.armor)),

        // Nothing reads these three yet: they are bought and saved.
        [EnergyVolumeUp]       = Plus(6, () => Ui.EnergyVolumeLv) with { OnlySaved = true },
        [ItemCostSaveUp]       = Plus(20, () => Ui.ItemCostSaveLv) with { OnlySaved = true },
        [SummonSkeletonUp]     = Plus(50, () => Ui.SummonSkeletonLv) with { OnlySaved = true },
    };

    // What each row of a building makes of the number at its top level, and the gems that takes.
    // csharpier-ignore
    private static readonly Dictionary<int, (int Gems, Bonus Bonus)[]> OfResearch = new()
    {
        [ArcherGuild]   = [.. Attacks(Tags.Archer), (215, Times(1.14, () => Unit(Tags.Archer).finalAttackRange)),
                           (50, Times(1.05, DamageOfAnArrow)), (100, Times(1.1 / 1.05, DamageOfAnArrow))],
        [SpearmenCamp]  = [.. Attacks(Tags.Spearman), (1925, Times(1.29, () => Health(Tags.Spearman).armor))],
        [ShieldmenCamp] = [.. Attacks(Tags.Shieldman), (1925, Times(1.29, () => Health(Tags.Shieldman).armor))],
        [CavalryCamp]   = [.. Attacks(Tags.Cavalry), (1925, Times(1.29, () => Health(Tags.Cavalry).armor))],
        [BuildingData.MageTower] = [.. Attacks(Tags.Mage), (215, Times(1.14, () => Unit(Tags.Mage).finalAttackRange)),
                           (3750, Plus(4205, () => Castle.hmController.maxMp)), (525, Plus(28, () => Castle.mpRegenSpeed))],
    };

    /// <summary>
    /// One case per Stat value, so a value without an entry in OfStats fails at the lookup instead
    /// of going untested.
    /// </summary>
    public static TheoryData<Stat> Stats => [.. Enum.GetValues<Stat>()];
    public static TheoryData<int> Camps => [.. ResearchTable.Camps.Keys];

    [Theory, MemberData(nameof(Stats))]
    public void AStatChangesTheNumberItNames(Stat stat)
    {
        var bonus = OfStats[stat];
        // ImplingSoulUp and SuperImplingSoulUp are both read from soul 3, so isGetSImpling is set
        // for the latter alone to keep the two cases apart.
        var game = Driver.Start(
            Save(save => (save.isGetSSoul[1], save.isGetSImpling) = (true, stat == SuperImplingSoulUp))
        );
        double before = bonus.Read();

        // The first button buys one level and the second the rest up to the cap, so both ways of
        // buying are used on the stat.
        Select(game, stat).Click("StatUpgradeBtn").Click("MaxStatUpgradeBtn");
        if (bonus.Later)
            game.Click(Ui.UserStatPanel.Close).StartBattle().Wait(0.2f);
        // A bonus that is merely saved is read after a restart, so its level has to come back from
        // the save and not from memory.
        using var after = bonus.OnlySaved ? game.Restart() : game;

        bonus.Check(before, $"{stat}");
        // Level 1000 gives 999 points, and what is left shows that exactly the cap was paid:
        // EnergyVolumeUp, with a cap of 6, leaves 993.
        Assert.Equal(999 - StatRule.Of(stat).Cap, Rules.userStatPoints);
        Assert.EndsWith($"Level {StatRule.Of(stat).Cap})", Lang.Get.StatDescription((int)stat));
    }

    /// <summary>
    /// Rows are bought from top to bottom in one game with one purse of 10,000 gems. The dearest
    /// building, MageTower, takes 1925 + 215 + 3750 + 525 = 6415 of them.
    /// </summary>
    [Theory, MemberData(nameof(Camps))]
    public void EachRowOfABuildingChangesTheNumberItNames(int building)
    {
        using var game = Driver.Start(Save());
        foreach (var (index, row) in Visit(game, building).Rows.Index())
        {
            // The row's position picks its entry, so the order in OfResearch has to match the
            // order on the panel.
            var (gems, bonus) = OfResearch[building][index];
            // The figure is taken after the rows above have been bought, so a factor counts from
            // there. The last ArcherGuild row brings an arrow to 1.1 times its plain damage, but
            // the row before it already gave 1.05, hence 1.1 / 1.05.
            var (before, purse) = (bonus.Read(), Rules.gem);
            // Clicks until the row closes or the expected gems are gone. The second condition ends
            // the loop when a row stays open after its full price, and the assertion below then
            // reports it.
            do game.Click(row);
            while (row.Interactable && Rules.gem > purse - gems);

            bonus.Check(before, $"Row {index}");
            Assert.Equal((gems, true, false), (purse - Rules.gem, game.Shows(row.MaxMark), row.Interactable));
        }
    }

    /// <summary>
    /// These two rows have the same prices and factors in the five buildings and come first on
    /// their panels, so the table spreads them in front of a building's own rows.
    /// </summary>
    private static (int, Bonus)[] Attacks(string tag) =>
        [(1925, Times(1.29, () => Unit(tag).finalDamage)), (215, Times(1.14, () => Unit(tag).finalAttackSpeed))];

    /// <summary>
    /// The factor applies to the figure read before the purchase, so 0.9 expects a price of 200 to
    /// fall to 180.
    /// </summary>
    private static Bonus Times(double factor, Func<double> read) => new(read, before => before * factor);

    /// <summary>
    /// A negative amount expects a fall, as with the -150 for DeArmorUp.
    /// </summary>
    private static Bonus Plus(double amount, Func<double> read) => new(read, before => before + amount);

    private static HPController Health(string tag) => Unit(tag).hpController!;

    private static double SoulLevel(int soul) => Troops.soulTroop[soul]!.Require<StatController>().level;

    /// <summary>
    /// Health is set to 1 before the heal so that earlier readings can't affect the result, and
    /// that 1 is taken off again: a heal worth 1900 leaves 1901 and returns 1900.
    /// </summary>
    private static double HealthFromAHeal()
    {
        var troop = Health(Tags.Shieldman);
        troop.currentHp = 1;
        troop.GetHeal(1000);
        return troop.currentHp - 1;
    }

    /// <summary>Measures an enemy that has just been sent onto the field.</summary>
    private static double Enemy(Grell kind, Func<EnemyHpController, double> read)
    {
        // A new deployment for each reading lets the enemy take on the stat levels of that moment.
        // The value has to be read before the node goes back to the pool, where it may be reused.
        var enemy = Pool.Spawn(EnemyTemplates.Of(kind), new Vector3(0, 0, 30)).Require<EnemyHpController>();
        enemy.Deploy(EnemyLevel, detectionRange: 10);
        double value = read(enemy);
        Pool.Return(enemy.Node);
        return value;
    }

    /// <summary>
    /// Fires one arrow by hand at a StoneMonster and returns the health it lost. A miss would give
    /// 0 before and after, which Check rejects because the figure did not change.
    /// </summary>
    private static double DamageOfAnArrow() =>
        Enemy(
            Grell.StoneMonster,
            enemy =>
            {
                // The projectile is whatever Bullet the archer's Attack holds now, so an arrow
                // type bought between two readings is the one fired.
                var arrow = Pool.Spawn(Unit(Tags.Archer).Node.Require<Attack>().Bullet!).Require<ProjectileBase>();
                ulong health = enemy.currentHp;
                // With its movement off, the target stays at z = 30, 10 units beyond the arrow's
                // start at z = 20.
                enemy.enemyMoveController!.Enabled = false;
                arrow.InitProjectile(new Vector3(0, 2, 20), enemy.Node, 1000, 0, 1, false, UnitIds.Archer);
                // 60 steps of 1/30 s give the arrow two seconds of game time to arrive.
                for (int frame = 0; frame < 60; frame++)
                    World.Current.Advance(1 / 30f);
                return health - enemy.currentHp;
            }
        );

    /// <summary>
    /// Read is a delegate and not a stored value because the same figure is needed twice. Expected
    /// is given the first reading.
    /// </summary>
    private sealed record Bonus(Func<double> Read, Func<double, double> Expected)
    {
        /// <summary>Health, prices and some armour are rounded to whole numbers.</summary>
        private const double Tolerance = 0.004;

        /// <summary>
        /// Later and OnlySaved steer AStatChangesTheNumberItNames; Check takes no notice of them.
        /// </summary>
        public bool Later { get; init; }
        public bool OnlySaved { get; init; }

        public void Check(double before, string what)
        {
            var (expected, actual) = (Expected(before), Read());
            // The tolerance is relative: an expected 150 accepts 149.4 to 150.6. The test for a
            // change is separate because a small bonus on a large figure could hide in it: 100,000
            // plus 150 allows about 400 either way, so an unchanged figure would pass.
            Assert.True(
                actual != before && Math.Abs(actual - expected) <= Math.Abs(expected) * Tolerance,
                $"{what} went from {before} to {actual}, not to {expected}."
            );
        }
    }
}
