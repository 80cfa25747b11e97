/*
 * Checks the stat panel from the levels in a save to what the player sees: free points, cards,
 * buttons, sounds, reset and restore. A test starts a game from a chosen save, presses the panel's
 * controls through the Driver, and reads the result from the managers and the texts on screen.
 * Select opens the panel if it is closed and leaves a stat chosen, and the purchase buttons then
 * act on that stat. The arithmetic throughout is one point for each level after the first, less
 * the levels already bought.
 */
namespace Quarnhold.Tests;

public class StatPanelTests : ProgressionTest
{
    /// <summary>
    /// Free points are level - 1 - spent, so level 10 with 6 spent leaves 3. The button that opens
    /// the panel is missing at level 4 and there at level 5, whether or not points are free.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 3, false)]
    [InlineData(10, 9, 0, true)]
    [InlineData(10, 6, 3, true)]
    [InlineData(5, 9, 2, true)] // More spent than earned: the stored count stands.
    public void FreePointsFollowFromTheLevels(int level, int spent, int points, bool hasButton)
    {
        // The stored 2 differs from the result expected in the first three rows, so they can't
        // pass by leaving the stored count alone.
        using var game = Driver.Start(save => (save.userLevel, save.ExpUpLv, save.userStatPoints) = (level, spent, 2));

        Assert.Equal(
            (points, $"{points}", points > 0, hasButton),
            (
                Rules.userStatPoints,
                Ui.UserStatPanel.StatPoints.Text,
                Ui.StatUpAlert.Active,
                game.Shows(Ui.UserStatUpgradeObj)
            )
        );
    }

    [Fact]
    public void OnlyTheTroopDamageStatsKeepALevelAboveTheirCap()
    {
        // Both stats are saved 5 above their cap of 50. ExpUp is cut to 50 while ArcherAtkDmg
        // keeps 55, yet the points are charged for the saved 110, which leaves 889.
        using var game = Driver.Start(Save(save => save.ExpUpLv = save.ArcherAtkDmgLv = 55));
        Select(game, Stat.ArcherAtkDmgUp).Click("MaxStatUpgradeBtn");

        Assert.True(game.Says(Lang.Get.MaximumSkillLevel) && Ui.AlertObject.Active);
        Assert.Equal((50, 55, 999 - 110), (Ui.ExpUpLv, Ui.ArcherAtkDmgLv, Rules.userStatPoints));
    }

    [Fact]
    public void EachOfTheFortyFourButtonsOpensItsOwnStat()
    {
        // Indexed by the number of the Stat and not by its place on a page, so a new name has to
        // go in at its stat's number.
        string[] buttons =
        [
            "ExpUpBtn",
            "ManaRegenBtn",
            "HpRegenBtn",
            "GoldEarnBtn",
            "ArcherAtkSpeedBtn",
            "SkillCoolDownBtn",
            "FrontTroopDefenseUpBtn",
            "BossDamageUpBtn",
            "EnergyVolumeBtn",
            "CastleHpRegenBtn",
            "MageAtkSpeedBtn",
            "CastleDefenseBtn",
            "MaxManaBtn",
            "MaxCastleHpBtn",
            "ArcherAtkDmgBtn",
            "MageAtkDmgBtn",
            "FrontTroopAttackUpBtn",
            "TowerAttackUpBtn",
            "FlyEnemyAttackUpBtn",
            "GolemSoulBtn",
            "SlowEnemyBtn",
            "TowerAttackSpeedBtn",
            "TankerHeroCriticalBtn",
            "CastleHeroCriticalBtn",
            "HeroHpBtn",
            "HeroSpeedBtn",
            "TankerHpBtn",
            "ImplingSoulBtn",
            "SpearAtkSpeedBtn",
            "ShieldAtkSpeedBtn",
            "CavalryAtkSpeedBtn",
            "ItemCostSaveBtn",
            "FrontUpSaveBtn",
            "CastleTroopUpSaveBtn",
            "HeroUpSaveBtn",
            "AntiToxicBtn",
            "CastleUpSaveBtn",
            "SummonSkeletonBtn",
            "DeArmorUpBtn",
            "SuperGolemSoulBtn",
            "WeakenZBtn",
            "WeakenZxBtn",
            "WeakenSmBtn",
            "SuperImplingSoulBtn",
        ];
        using var game = Driver.Start(save => save.userLevel = 8);
        game.Click(Ui.UserStatUpgradeObj);
        // Tabs and StatPage.All are matched by index, so their order has to agree.
        foreach (var (page, tab) in Ui.UserStatPanel.PageTabs.Tab.Index())
        {
            game.Click(tab);
            foreach (var stat in StatPage.All[page].Stats)
            {
                game.Click(buttons[(int)stat]);
                Assert.Equal(stat, Ui.UserStatPanel.Selected);
                Assert.Equal(Lang.Get.StatDescription((int)stat), Ui.UserStatPanel.Detail.StatDescription.Text);
            }
        }
        // The loop tests what the pages hold and would not notice a stat left off them. Sorted
        // together, the pages have to equal the enum, so a missing or doubled stat fails here.
        Assert.Equal(Enum.GetValues<Stat>(), StatPage.All.SelectMany(page => page.Stats).Order());
    }

    [Fact]
    public void TheButtonsBuyOneLevelOrAllOrNothingOfTheLastStatSelected()
    {
        // Level 8 gives 7 points, and the first click puts one of them into ExpUp.
        using var game = Driver.Start(save => save.userLevel = 8);
        Select(game, Stat.ExpUp).Click("StatUpgradeBtn");
        Assert.True(game.Says("Get 1% additional exp.") && game.Says("Lv 1"));

        // ExpUp needs 49 more levels to reach 50 and 6 points are left, so the button buys nothing
        // rather than a part.
        game.Click("MaxStatUpgradeBtn");
        Assert.True(game.Says(Lang.Get.NoMoreStatPoint) && Ui.StatUpAlert.Active);

        // EnergyVolumeUp has a cap of 6, exactly what is left, so this time the whole purchase
        // goes through and the alert goes out.
        Select(game, Stat.EnergyVolumeUp).Click("MaxStatUpgradeBtn");
        Assert.Equal((1, 6, 0), (Ui.ExpUpLv, Ui.EnergyVolumeLv, Rules.userStatPoints));
        Assert.Equal(("Max", false), (Card(Stat.EnergyVolumeUp), Ui.StatUpAlert.Active));
    }

    [Fact]
    public void AStatClicksTwiceAndEveryPurchasePressPlaysTheUpgradeClip()
    {
        // EnergyVolumeUp starts at its cap with one point free, so neither purchase press can add
        // a level, and both are still heard.
        using var game = Driver.Start(save => (save.userLevel, save.EnergyVolumeLv) = (8, 6));
        game.Click(Ui.UserStatUpgradeObj);
        // Listening starts once the panel is open, so the click that opens it isn't counted.
        var heard = Heard.Listen(game);

        Select(game, Stat.EnergyVolumeUp);
        Assert.Equal(3, heard.Count(Clips.UI1)); // The page's tab, then the stat's button and its selection.

        game.Click("StatUpgradeBtn").Click("MaxStatUpgradeBtn");
        Assert.Equal((3, 2, 6), (heard.Count(Clips.UI1), heard.Count(Clips.UpgradeSkill), Ui.EnergyVolumeLv));
        Assert.True(game.Says(Lang.Get.MaximumSkillLevel));
    }

    [Fact]
    public void AResetTakesEveryBonusBackAndRedraws()
    {
        ((float, ulong, int, int) Bonuses, string[] Prices) plain;
        // The managers are reached through static Instance properties, so the plain game is
        // measured and disposed before the next one starts.
        using (var fresh = Driver.Start(Save()))
            plain = Measure(fresh);
        using var game = Driver.Start(
            Save(save =>
            {
                // One stat for each figure in Bonuses: archer damage, spearman health, the level
                // of soul 0 and castle health.
                save.ArcherAtkDmgLv = save.TankerHpLv = save.GolemSoulLv = save.MaxCastleHpLv = 50;
                save.FrontUpSaveLv = save.CastleTroopUpSaveLv = save.CastleUpSaveLv = 20;
            })
        );

        // The prices have to differ first, or their equality after the reset would prove nothing.
        Assert.All(plain.Prices.Zip(Measure(game).Prices), pair => Assert.NotEqual(pair.First, pair.Second));

        Select(game, Stat.ArcherAtkDmgUp).Click("ResetUserStatBtn").Click(Ui.OkCancelDialog.Ok);

        var reset = Measure(game);
        Assert.Equal(plain.Bonuses, reset.Bonuses);
        Assert.Equal(plain.Prices, reset.Prices);
        // The reset costs 50 of the 10,000 gems and gives back the full 999 points.
        Assert.Equal((999, 9950, "Lv 0"), (Rules.userStatPoints, Rules.gem, Card(Stat.ArcherAtkDmgUp)));
        Assert.True(game.Says("Increase 0% of archer"));

        // With the three upgrade prices that stats 32, 33 and 36 discount.
        static ((float, ulong, int, int) Bonuses, string[] Prices) Measure(Driver game) =>
            (
                (
                    Unit(Tags.Archer).finalDamage,
                    Unit(Tags.Spearman).hpController!.totalHp,
                    Troops.soulTroop[0]!.Require<StatController>().level,
                    Castle.hmController.maxHp
                ),
                [Ui.FrontTroopUpgradeCost.Text!, Ui.CastleTroopUpgradeCost.Text!, Ui.CastleUpgradeCost.Text!]
            );
    }

    [Fact]
    public void ARestoredEarlierGameLeavesNothingMaxed()
    {
        using var game = Driver.Start(
            Save(save =>
            {
                (save.ExpUpLv, save.purchaseMpLv, save.typeArrow) = (50, 29, 2);
                save.buildingDataList[BuildingData.MageTower].level = 1;
            })
        );
        // Both panels are drawn from the advanced save first, so that anything they keep from it
        // would show after the restore.
        Ui.DrawBuildingPanel(BuildingData.MageTower);
        Ui.DrawBuildingPanel(BuildingData.ArcherGuild);

        // The earlier game is stored where BackupLoad fetches it, and the dialog that follows has
        // to be closed before the town can be visited.
        SdkManager.Instance.SaveData(GameJson.Write(Save(save => save.ExpUpLv = 3)));
        DataController.Instance.BackupLoad();
        game.Wait(1).Click(Ui.OkDialog.Ok);

        Assert.Equal(("Lv 3", 996, 960), (Card(Stat.ExpUp), Ui.UserStatPanel.Points, Castle.hmController.maxMp));
        Assert.Same(Shots.Arrow, Unit(Tags.Archer).Node.Require<Attack>().Bullet);
        // The closed last row belongs to the restored state and is no leftover: BonusTests reaches
        // it after buying the row before it.
        Assert.Equal(
            [true, true, true, true, false],
            Visit(game, BuildingData.ArcherGuild).Rows.Select(row => row.Interactable)
        );
        Assert.All(
            Visit(game, BuildingData.MageTower).Rows,
            row => Assert.True(row.Interactable && game.Shows(row.Price))
        );
    }

    private static string? Card(Stat stat) => Ui.UserStatPanel.Cards[(int)stat].Level.Caption.Text;
}
