/*
 * Checks what raising castle, wall troop, front troop and tower levels costs, when a purchase is
 * refused, and what a new level sets off on screen and in combat figures, plus how old hero
 * rosters are brought up to date. Tests shape a save, start a game through Driver, press buttons
 * by object name or call the manager's methods, then read the singleton managers and the texts
 * shown. Because state sits in those singletons, a game has to be started before they are read,
 * and its using declaration or block ends it before the next one starts. Time passes through Wait,
 * so the order and length of waits are part of what is tested.
 */
namespace Quarnhold.Tests;

public class UpgradeTests
{
    /// <summary>
    /// Whole numbers up to 2^24 (16,777,216) are exact in a float, so with this sum a price
    /// subtracted from it can be compared without rounding error.
    /// </summary>
    private const float Wallet = 10_000_000;

    /// <summary>
    /// Looked up anew on each use, so it follows the game that is running now; a copy kept across
    /// two starts could refer to the earlier one.
    /// </summary>
    private static GameManager Rules => GameManager.Instance;
    /// <summary>
    /// Only means something in a game that began with Wallet, and it counts everything since the
    /// start; a test that has already bought something must take a reading first and subtract it.
    /// </summary>
    private static float Spent => Wallet - Rules.mithril;

    [Fact]
    public void PricesRoundEachLevelAloneWithHalvesToEven()
    {
        // The expected prices fit level times band less half a percent per point of saving. Level
        // 55 at 180 is 9900, less 1.5% is 9751.5, giving 9752; level 175 at 130 is 22,750, less
        // 2.5% is 22,181.25, giving 22,181.
        Assert.Equal(9752, UpgradePrices.Levels(55, 1, UpgradePrices.CastleBand(55), saving: 3));
        Assert.Equal(22_181, UpgradePrices.Levels(175, 1, UpgradePrices.FrontTroopBand(175), saving: 5));
        Assert.Equal(7840, UpgradePrices.Levels(10, 1, UpgradePrices.HeroBand(HeroData.Unique), saving: 4));
        // Pairs on both sides of a border show where the band changes: 99 still pays 100 while 100
        // pays 120, and 499 pays 180 while 500 pays 200. At 2000 the band is still 200.
        Assert.Equal(
            [100, 120, 180, 200, 200],
            new[] { 99, 100, 499, 500, 2000 }.Select(UpgradePrices.CastleTroopBand)
        );
        Assert.Equal(6_125_000, UpgradePrices.SoulLevels(10, 10, soul: 1, isSuper: false));
        Assert.Equal(440_000, UpgradePrices.SoulLevels(1, 1, soul: 3, isSuper: true));
    }

    [Fact]
    public void TheHundredthFrontTroopLevelOpensThePortalAtOnce()
    {
        using var game = Start(save =>
        {
            (save.castleLevel, save.frontTroopLevel) = (200, 99);
            Saves.BuildTown(save, level: 1);
        });
        Assert.False(UIManager.Instance.Portal.Active);
        // The guide tells of the portal and leads the way to it.
        new Pupil(game.Click("FrontTroopUpgradeBtnObj")).FollowLesson();
        Assert.Equal((100, true), (Rules.frontTroopLevel, UIManager.Instance.Portal.InPlay));
        Assert.True(UIManager.Instance.ConquerModePanel.InPlay);
    }

    [Fact]
    public void ARefusedPressAtThePortalsLevelTellsOfItNoMore()
    {
        // The zero set here wins over Wallet, because Start fills the wallet before it runs the
        // change.
        using var game = Start(save =>
        {
            (save.castleLevel, save.frontTroopLevel, save.mithril) = (200, 100, 0);
            Saves.BuildTown(save, level: 1);
        });
        game.Click("FrontTroopUpgradeBtnObj");
        Assert.True(game.Says(Lang.Get.NotEnoughMithril));
        // The level already stands at 100, so a lesson tied to the level alone, and not to a
        // successful purchase, would start within these three seconds.
        Assert.False(game.Wait(3).IsTaught);
    }

    [Fact]
    public void TenLevelsPastTheFormationsLevelLeaveItsButtonAndLessonToTheNextSingleLevel()
    {
        using var game = Start(save =>
        {
            (save.castleLevel, save.frontTroopLevel, save.isFormationTutoShow) = (300, 175, 0);
            Saves.BuildTown(save, level: 1);
        });
        var formation = TutorialManager.Instance.FormationTooltip;
        Rules.FrontTroopUpgrade(GameManager.TenLevels);
        Assert.Equal(185, Rules.frontTroopLevel);
        // Neither the button nor the lesson may be there; the wait runs first, as part of the left
        // operand, so both are read after it.
        Assert.False(game.Wait(0.5f).Shows("LineUpBtn") || formation.InPlay);

        // This press goes from 185 to 186, so the unlock must also work when the level that
        // normally brings it was jumped over.
        game.Click("FrontTroopUpgradeBtnObj");
        Assert.True(game.Wait(0.5f).Shows("LineUpBtn") && formation.InPlay);
    }

    /// <summary>
    /// While the hand shows the way to the town, a single wall level waiting for the castle leaves it there, and ten
    /// levels point it at the castle upgrade with their notice.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(GameManager.TenLevels, true)]
    public void WallLevelsWaitingForTheCastlePointAtItAsTheirPressSays(int levels, bool atCastle)
    {
        using var game = Start(save => (save.castleLevel, save.castleTroopLevel, save.frontTroopLevel) = (21, 40, 1));
        var ui = UIManager.Instance;
        // With front level 1 and no spearmen camp this press is refused, and the refusal is what
        // sends the hand to the town button.
        game.Click("FrontTroopUpgradeBtnObj");
        Assert.True(ui.ButtonIndicator.Active && ui.ButtonIndicator.Parent == ui.GoTownBtn);

        game.Wait(0.5f);
        // A single level goes through the button, ten go straight to the manager's method. Both
        // are stopped by the same rule: wall level 40 at castle level 21 needs castle level 22.
        if (levels == 1)
            game.Click("CastleTroopUpgradeBtnObj");
        else
            Rules.CastleTroopUpgrade(levels);
        Assert.True(game.Says(Lang.Get.CastleLevelLimit(22)));
        Assert.Equal(
            (atCastle, atCastle),
            (ui.ButtonIndicator.Parent == ui.CastleUpgradeBtnObj, ui.TroopUpTextAlertObj.Active)
        );
        // An untouched wallet also shows that the refused front troop press cost nothing.
        Assert.Equal((40, Wallet), (Rules.castleTroopLevel, Rules.mithril));
    }

    /// <summary>
    /// The troop alert rings the castle upgrade without the hand for 2 s; a pointing that starts meanwhile moves the
    /// frame but leaves the hand off, and the alert's end hides the frame and gives the hand back.
    /// </summary>
    [Fact]
    public void ThePointingHandStaysOffUntilTheTroopAlertEnds()
    {
        using var game = Start(save => save.castleLevel = 21);
        var ui = UIManager.Instance;
        var pointer = ui.ButtonIndicator;
        ui.TroopUpAlertFunc();
        Assert.Equal(
            (true, false, true, true),
            (
                pointer.Active,
                pointer.Hand.Active,
                pointer.Parent == ui.CastleUpgradeBtnObj,
                ui.TroopUpTextAlertObj.Active
            )
        );

        game.Wait(0.5f);
        ui.ButtonIncatorAct(ui.GoTownBtn);
        Assert.Equal((true, false, true), (pointer.Active, pointer.Hand.Active, pointer.Parent == ui.GoTownBtn));

        // Now 1.2 s into the alert: its text has already gone while the frame remains, so the two
        // end at different times.
        game.Wait(0.7f);
        Assert.Equal((true, false), (pointer.Active, ui.TroopUpTextAlertObj.Active));
        // At 2.2 s the alert is over. The hand must be switched on again even though the pointer
        // is hidden, or the next pointing would appear without it.
        game.Wait(1);
        Assert.Equal((false, true), (pointer.Active, pointer.Hand.Active));
    }

    [Fact]
    public void TwoQuickLevelsOfferTenAtTheStartingBandForAWhile()
    {
        using var game = Start(save => save.castleLevel = 92);
        // The presses raise 92 to 93 and then 94, but lie 2.1 s apart, too far to count as quick.
        game.Click("CastleUpgradeBtnObj").Wait(2.1f).Click("CastleUpgradeBtnObj");
        Assert.False(game.Shows("CastleUpgradeBtnObj10"));

        // This one follows the last press at once and reaches 95, so the pair brings up the offer,
        // which must survive the next two seconds.
        game.Click("CastleUpgradeBtnObj").Wait(2);
        // Three single levels are already paid for, so the ten are measured from here.
        float before = Spent;
        game.Click("CastleUpgradeBtnObj10").Wait(2);
        // Levels 95 to 104 add up to 995, and at 180 each that is 179,100; the band of level 95
        // holds for the whole batch, even past 100.
        Assert.Equal((105, 180 * Enumerable.Range(95, 10).Sum()), (Rules.castleLevel, (int)(Spent - before)));
        // Four seconds have passed since the offer appeared, yet it is gone 3.2 s after the batch,
        // so buying ten renews its time.
        Assert.True(game.Shows("CastleUpgradeBtnObj10"));
        Assert.False(game.Wait(1.2f).Shows("CastleUpgradeBtnObj10"));
    }

    /// <summary>
    /// Rows give the line, the castle, wall and front levels, the mithril, and a piece of the
    /// expected message. The mithril rows are one short of the price: castle level 5 costs 5 × 180
    /// = 900 against 899, and front level 100 costs 100 × 130 = 13,000 against 12,999.
    /// </summary>
    [Theory]
    [InlineData("Castle", 2500, 1, 1, Wallet, "Castle Level is Maximum.")]
    [InlineData("Castle", 5, 1, 1, 899, "mithril")]
    [InlineData("CastleTroop", 21, 40, 1, Wallet, "22")]
    [InlineData("CastleTroop", 99, 55, 1, Wallet, "archer guild")]
    [InlineData("CastleTroop", 99, 131, 1, Wallet, "mage Tower")]
    [InlineData("CastleTroop", 99, 2500, 1, Wallet, "Max Level")]
    [InlineData("CastleTroop", 1, 5, 1, 499, "mithril")]
    [InlineData("FrontTroop", 1, 1, 5, 499, "mithril")]
    [InlineData("FrontTroop", 200, 1, 100, 12_999, "mithril")]
    [InlineData("FrontTroop", 1, 1, 1, Wallet, "spearmen camp")]
    [InlineData("FrontTroop", 1, 1, 2500, Wallet, "Max Level")]
    public void ARefusedPurchaseSaysWhyAndChangesNothing(
        string line,
        int castle,
        int wall,
        int front,
        float mithril,
        string why
    )
    {
        // Calls Driver directly because each row brings its own mithril.
        using var game = Driver.Start(save =>
            (save.castleLevel, save.castleTroopLevel, save.frontTroopLevel, save.mithril) = (
                castle,
                wall,
                front,
                mithril
            )
        );
        game.Click($"{line}UpgradeBtnObj");
        Assert.Contains(game.Texts, text => text.Contains(why, StringComparison.OrdinalIgnoreCase));
        Assert.Equal(
            (castle, wall, front, mithril),
            (Rules.castleLevel, Rules.castleTroopLevel, Rules.frontTroopLevel, Rules.mithril)
        );
    }

    [Fact]
    public void TenLevelsStopAtAGateAndPayOnlyForThoseBeforeIt()
    {
        using var game = Start(save =>
        {
            (save.frontTroopLevel, save.castleTroopLevel) = (55, 30);
            save.buildingDataList[BuildingData.SpearmenCamp].isHave = true;
        });
        Rules.FrontTroopUpgrade(10);
        // Levels 55 to 60 are paid, 345 × 100 = 34,500; the step from 61 needs the shieldman camp,
        // so the remaining four are neither granted nor charged.
        Assert.Equal((61, 100 * Enumerable.Range(55, 6).Sum()), (Rules.frontTroopLevel, (int)Spent));
        Assert.True(game.Says("shieldman camp"));

        float power = Rules.FrontCombatpower2;
        Rules.CastleTroopUpgrade(10);
        Assert.Equal(37, Rules.castleTroopLevel);
        Assert.True(Rules.FrontCombatpower2 > power);
    }

    [Fact]
    public void OnlyTheCastleMayEndTenLevelsOnTheCap()
    {
        using var game = Driver.Start(
            Saves.Late(save => save.castleLevel = save.castleTroopLevel = save.frontTroopLevel = 2490)
        );
        // The castle lands exactly on 2500. The troop lines would land there too, but their batch
        // is refused whole rather than cut to nine.
        Rules.CastleUpgrade(10);
        Rules.CastleTroopUpgrade(10);
        Rules.FrontTroopUpgrade(10);
        Assert.Equal((2500, 2490, 2490), (Rules.castleLevel, Rules.castleTroopLevel, Rules.frontTroopLevel));
    }

    [Fact]
    public void WallTroopsAndTowersCountInDefenceOnly()
    {
        using var game = Start(save =>
        {
            (save.castleTroopLevel, save.frontTroopLevel) = (2, 2);
            save.towerDatas[0].placedIdx[0] = 0;
        });
        var troops = TroopManager.Instance;
        var spearman = troops.frontTroop[0, 0]!.Require<StatController>();
        // Home units weigh damage, attack speed and range, while the front spearman below is
        // weighed by damage, attack speed and armour. Changing either formula in the game means
        // changing it here.
        float atHome = new[] { troops.castleTroop[0]!, troops.towerTroop[0]! }
            .Select(unit => unit.Require<StatController>())
            .Sum(stats => 2 * stats.finalDamage + 3 * stats.finalAttackSpeed + stats.finalAttackRange / 2);
        Assert.Equal(
            spearman.finalDamage + 2 * spearman.finalAttackSpeed + 10 * spearman.finalArmor,
            Rules.ConquerCombatpower,
            0.01f
        );
        Assert.Equal(Rules.ConquerCombatpower + atHome, Rules.FrontCombatpower2, 0.01f);
    }

    [Fact]
    public void ATeleportTowerShootsWithTheChanceThatItsDescriptionShows()
    {
        const int Teleport = 9;
        // Levelled while only previewed, then placed.
        using (var game = Driver.Start(Saves.Late(save => save.towerDatas[Teleport].placedIdx[0] = -1)))
        {
            // Slot 8 is still empty, so the upgrade from 50 to 51 is made on the previewed tower;
            // only the next two clicks place it.
            game.Click("TroopArrangementBtn").Click("Slot8").Click($"Tower{Teleport}").Click("UpgradeBtn");
            game.Click("ArrangeBtn").Click("Slot8");
            Assert.Equal(51, ShootingLevel());
            Assert.True(game.Says("20.51%"));
        }

        using (var game = Driver.Start(Saves.Late(save => save.towerDatas[Teleport].placedIdx[0] = 0)))
        {
            Assert.Equal(50, ShootingLevel());
            // One level is worth 0.01 points here, 20.5% at 50 against 20.51% at 51. The percent
            // sign keeps the shorter text from being found inside the longer one.
            Assert.True(game.Click("TroopArrangementBtn").Click("Slot8").Says("20.5%"));
        }

        // A shot's chance follows the level of the tower that fires it.
        static int ShootingLevel() => TroopManager.Instance.towerTroop[0]!.Require<StatController>().level;
    }

    /// <summary>The bonus follows the level at once, also for the towers whose bonus is read only by the enemies.</summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(6, 10)]
    [InlineData(7, 1)]
    [InlineData(8, 1)]
    [InlineData(10, 1)]
    public void ALevelBoughtForAPlacedSupportTowerLendsItsBonusAtOnce(int kind, int perLevel)
    {
        using var game = Driver.Start(
            Saves.Late(save => (save.towerDatas[kind].level, save.towerDatas[kind].placedIdx[0]) = (3, 0))
        );
        Assert.Equal(3 * perLevel, TowerBonus());
        game.Click("TroopArrangementBtn").Click("Slot8").Click("UpgradeBtn");
        Assert.Equal((4, 4 * perLevel), (TroopManager.Instance.towerDatas[kind].level, TowerBonus()));

        // Adding the bonuses lets one reading serve all rows. It works only while no other tower
        // lends anything, which the first assertion confirms: kind 6 must give exactly 30 at level
        // 3, then 40 at level 4.
        static float TowerBonus() =>
            Rules.bonusGoldPercent3
            + Rules.bonusExpPercent3
            + Rules.tankerTowerBonusArmor
            + Rules.archerTowerBonusAsPercent
            + Rules.mageTowerBonusDamagePercent
            + Rules.manaTowerValue;
    }

    [Fact]
    public void AnOldRosterGainsTheNewerDecksAndTheStoneSlot()
    {
        using var game = Driver.Start();
        var heroes = TroopManager.Instance.heroDatas;
        (heroes[1].items, heroes[1].placedIdx) = ([5, 9], [-1, 5, 4, 2]);
        heroes[2].placedIdx = [-1, -1, -1, 0, 1, 2, 3];
        // Starting the game has already marked the roster as current; without this reset the check
        // would keep the fourth entry instead of cutting it.
        TroopManager.Instance.checkedPlaceIdx = 0;
        TroopManager.Instance.CheckPlaceIdx();
        Assert.Equal([5, 9, -1], heroes[1].items);
        // Decks hold three places, and an old roster keeps only whole ones: four entries shrink to
        // three and seven to six, then -1 fills up to nine.
        Assert.Equal([-1, 5, 4, -1, -1, -1, -1, -1, -1], heroes[1].placedIdx);
        Assert.Equal([-1, -1, -1, 0, 1, 2, -1, -1, -1], heroes[2].placedIdx);
    }

    [Theory]
    [InlineData(0, new[] { -1, 5, 4 }, new[] { -1, 5, 4, -1, -1, -1, -1, -1, -1 })]
    [InlineData(0, new[] { -1, 5, 4, 2 }, new[] { -1, 5, 4, -1, -1, -1, -1, -1, -1 })]
    [InlineData(0, new[] { -1, 5, 4, 2, 1 }, new[] { -1, 5, 4, -1, -1, -1, -1, -1, -1 })]
    [InlineData(0, new[] { -1, 5, 4, 2, 1, 0 }, new[] { -1, 5, 4, 2, 1, 0, -1, -1, -1 })]
    [InlineData(0, new[] { -1, 5, 4, 2, 1, 0, 3 }, new[] { -1, 5, 4, 2, 1, 0, -1, -1, -1 })]
    // A roster marked as current keeps what it holds; only the missing decks are filled, or they would be read.
    [InlineData(TroopManager.CurrentRosterMark, new[] { -1, 5, 4, 2 }, new[] { -1, 5, 4, 2, -1, -1, -1, -1, -1 })]
    public void AnOldSavedRosterIsBroughtToTheCurrentFormOnce(int mark, int[] placed, int[] migrated)
    {
        using var game = Driver.Start(save =>
        {
            save.checkedPlaceIdx = mark;
            (save.heroDataList[1].items, save.heroDataList[1].placedIdx) = ([-1, -1], placed);
        });
        var hero = TroopManager.Instance.heroDatas[1];
        Assert.Equal(migrated, hero.placedIdx);
        // The item list grows to three in the row with the current mark too, so this step does not
        // depend on the mark.
        Assert.Equal([-1, -1, -1], hero.items);
        // Gives the game time to write its save. The mark must be stored along with the new
        // roster, or the next load would cut it again.
        game.Wait(2);
        var saved = GameJson.TryRead<GameData>(KeyValueStore.Local.GetString(SettingKeys.SavedGame))!;
        Assert.Equal(TroopManager.CurrentRosterMark, saved.checkedPlaceIdx);
        Assert.Equal(migrated, saved.heroDataList[1].placedIdx);
    }

    /// <summary>
    /// Runs the change after filling the wallet, so a test can still set its own mithril.
    /// </summary>
    private static Driver Start(Action<GameData> change) =>
        Driver.Start(save =>
        {
            save.mithril = Wallet;
            change(save);
        });
}
