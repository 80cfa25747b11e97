/*
 * Plays the town's buildings through the driver: buying, upgrading, refusals, locked plots, the
 * panels' texts, and the things that move around the town. A test usually starts with InTown,
 * which changes a save, launches the game and walks to the town; it then taps buildings, clicks
 * panel buttons and waits for the building work to end. Results are read from the GameManager and
 * UIManager singletons and from ShownLevel, which tells which model stands on a plot. The data and
 * the visible model change at different times, so the waits between the steps matter.
 */
namespace Quarnhold.Tests;

public class BuildingTests
{
    /// <summary>
    /// Looked up at each use instead of being kept, so the lines after a restart read whichever
    /// instance is current by then.
    /// </summary>
    private static GameManager Rules => GameManager.Instance;
    private static UIManager Ui => UIManager.Instance;

    /// <summary>
    /// Walks through nine buildings from the empty plot to the top level and checks price, building
    /// effect, button and model at each step. The first price is the purchase, the later ones are
    /// upgrades. The order of the list matters: the spearmen camp opens the shieldmen camp and the
    /// archer guild, the shieldmen camp the cavalry, the archer guild the mage tower, and the mine
    /// the vault.
    /// </summary>
    [Fact]
    public void EveryBuildingIsBoughtAndUpgradedByClicking()
    {
        (int Building, int[] Prices)[] order =
        [
            (BuildingData.SpearmenCamp, [0, 10_000, 40_000]),
            (BuildingData.ArcherGuild, [50_000, 50_000, 200_000]),
            (BuildingData.ShieldmenCamp, [50_000, 50_000, 200_000]),
            (BuildingData.CavalryCamp, [100_000, 100_000, 400_000]),
            (BuildingData.MageTower, [130_000, 130_000, 520_000]),
            (BuildingData.Blacksmith, [10_000]),
            (BuildingData.TowerShop, [1_000_000]),
            (BuildingData.Mine, [50_000, 50_000]),
            (BuildingData.Vault, [60_000, 60_000]),
        ];
        // The listed prices add up to 3,260,000, so the wallet never runs short. The three levels
        // are the ones that ALockedPlotNamesWhatItLacks finds missing: 168 for the tower shop, 131
        // for the mage tower and 175 for the cavalry.
        using var game = InTown(save =>
            (save.mithril, save.castleLevel, save.castleTroopLevel, save.frontTroopLevel) = (9e6f, 168, 131, 175)
        );

        foreach (var (building, prices) in order)
        foreach (var (index, price) in prices.Index())
        {
            float before = Rules.mithril;
            game.Tap(building).Click(index == 0 ? "Buy" : "Upgrade").HearOut();
            // The amounts stay below 2^24, where a float holds whole numbers exactly, so no
            // tolerance is needed.
            Assert.Equal(price, before - Rules.mithril);
            // The effect has to be running straight after the click, while the new model only
            // comes later.
            Assert.True(Rules.Buildings[building].ConstructionEffect.Active);
            if (index > 0)
            {
                // The upgrade button stays only while a further price follows. For the mine, with
                // two prices, index 1 gives 2 < 2, so the button must be gone after its single
                // upgrade.
                Assert.Equal(index + 1 < prices.Length, game.Shows("Upgrade"));
                game.Click("Close");
            }
            // Gives the model time to be swapped before it is read and before the next tap on the
            // same building.
            game.Wait(2.1f);
            // ShownLevel also demands that exactly one model is active: Single throws if the old
            // one is still there or if none is.
            Assert.Equal(index + 1, ShownLevel(building));
        }

        using var restarted = game.Restart();
        // Ten plots against nine purchases: the plot that was not in the list shows its first
        // model as well.
        Assert.Equal([3, 3, 3, 3, 2, 2, 1, 3, 1, 1], Enumerable.Range(0, 10).Select(ShownLevel));
        // Upgrading the mine and vault buildings leaves these two levels at 1; they are raised by
        // buttons of their own inside the panels.
        Assert.Equal((1, 1), (Rules.MinerLevel, Rules.StorageLevel));
    }

    [Fact]
    public void AnOfferOpensAndClosesWithoutAClickAndEachPressIsNotedInTheLog()
    {
        using var game = InTown(save => save.mithril = 9e6f);
        var heard = Heard.Listen(game);
        List<string> log = [];
        // Subscribed after the walk to the town, so the lines of the launch are not collected.
        game.World.Service<Log>().Written += (_, line) => log.Add(line);

        game.Tap(BuildingData.Mine).Wait(0.3f);
        Assert.True(game.Shows(Ui.PurchaseBuildingPanel));
        game.Click("PurchaseBuildingPanel/Cancel").Tap(BuildingData.Mine).Click("Buy").Wait(2.1f);
        game.Tap(BuildingData.Mine).Click("Upgrade");

        // Counted over the whole sequence above, the cancelled offer, the purchase and the upgrade
        // together.
        Assert.Equal(0, heard.Count(Clips.UI1));
        // Equal compares order and number too, so a line written twice or in another place fails
        // the test.
        Assert.Equal(
            ["purchase2....", "purchase....", "MineBuildingUpgradeBtn...."],
            log.Where(line => line.EndsWith("....", StringComparison.Ordinal))
        );
        // The purchase names the building; the upgrade to the mine's top level says that there is no further one.
        Assert.Contains("buildingIdx...:4", log);
        Assert.Equal(["건물이 이미 Max 레벨입니다."], game.Warnings);
    }

    [Fact]
    public void APurchaseWritesTheLevelInCapitalsUntilAnUpgradeOrARelaunch()
    {
        using var game = InTown(save =>
        {
            // The cavalry camp is made purchasable: not owned yet, with the shieldmen camp and a
            // front troop level of 175 in place.
            save.mithril = 9e6f;
            (save.buildingDataList[BuildingData.CavalryCamp].isHave, save.frontTroopLevel) = (false, 175);
            foreach (int owned in (int[])[BuildingData.SpearmenCamp, BuildingData.ShieldmenCamp])
                (save.buildingDataList[owned].isHave, save.buildingDataList[owned].level) = (true, 1);
        });
        game.Tap(BuildingData.CavalryCamp).Click("Buy").Wait(2.1f);
        game.Tap(BuildingData.CavalryCamp);
        // The comparison is case-sensitive, so "LV 1" and "Lv 1" are different results here.
        Assert.Equal("LV 1", Ui.CavalryPanel.LevelText.Text);
        game.Click("Upgrade").Click("Close").Wait(2.1f);
        game.Tap(BuildingData.CavalryCamp);
        Assert.Equal("Lv 2", Ui.CavalryPanel.LevelText.Text);
        game.Click("Close").Wait(2.1f);

        using var restarted = game.Restart().Click("GoTownBtn").Wait(0.5f);
        restarted.Tap(BuildingData.CavalryCamp);
        Assert.Equal("LV 2", Ui.CavalryPanel.LevelText.Text);
        restarted.Click("Close").Wait(2.1f).Tap(BuildingData.ShieldmenCamp);
        Assert.Equal("Lv 1", Ui.ShieldPanel.LevelText.Text);
    }

    /// <summary>
    /// Reads the plot three times, at roughly 0.3, 1.0 and 1.6 seconds after the purchase, and
    /// finds models 0, 1 and 2. Each press has its own delayed swap, and the second must neither
    /// cancel the first nor be overtaken by it.
    /// </summary>
    [Fact]
    public void AnUpgradeWithinASecondOfThePurchaseShowsTheFirstLevelAndThenItsOwn()
    {
        using var game = InTown(save => save.mithril = 9e6f);
        game.Tap(BuildingData.Mine).Click("Buy").Wait(0.3f);
        game.Tap(BuildingData.Mine).Click("Upgrade");
        // The data is already at level 2 while the plot still looks empty, so code that needs the
        // real level must not go by the model.
        Assert.Equal((2, 0), (Rules.buildingData[BuildingData.Mine].level, ShownLevel(BuildingData.Mine)));

        // The purchase's swap comes first and brings the first level, the upgrade's then brings the second.
        game.Wait(0.7f);
        Assert.Equal(1, ShownLevel(BuildingData.Mine));
        game.Wait(0.6f);
        Assert.Equal(2, ShownLevel(BuildingData.Mine));
    }

    [Fact]
    public void TheTowerShopIsFilledOnceAndCoversTheTownsControlsWhileItIsOpen()
    {
        using var game = InTown(save => Saves.BuildTown(save));
        game.Tap(BuildingData.TowerShop).Wait(0.5f);
        // Copied to a list, so that the second opening is compared with what the first one showed
        // and not with the live collection.
        var offers = Ui.TowerShopPanel.Offers.ToList();
        Assert.False(Ui.CanvasDefaultUI.Enabled);
        game.Click("Offer3").Click("TowerShopPanel/Close");
        Assert.True(Ui.CanvasDefaultUI.Enabled);

        // The second opening must keep the same offers and the one chosen before closing, number
        // 3, in the showcase.
        game.Tap(BuildingData.TowerShop).Wait(0.5f);
        Assert.Equal(offers, Ui.TowerShopPanel.Offers);
        Assert.Equal("Tower3", Ui.TowerShopPanel.Showcase.Subject!.Name);
        Assert.True(Ui.isInitTowerList && !Ui.CanvasDefaultUI.Enabled);
    }

    /// <summary>
    /// The rows differ on both sides of the limits: 14 gem miners still show a level and 15 the
    /// full crew, 9 miners a level and 12 the full crew. The bubble depends on the vault alone.
    /// </summary>
    [Theory]
    [InlineData(false, 14, 1, true, "Lv 14", "Lv 1")]
    [InlineData(true, 14, 12, false, "Lv 14", "Max Level")]
    [InlineData(true, 15, 9, false, "Max Level", "Lv 9")]
    public void TheMineRecommendsTheVaultUntilItIsBuiltAndNamesAFullCrewOfGemMiners(
        bool vault,
        int gemMiners,
        int miners,
        bool bubble,
        string gemCrew,
        string crew
    )
    {
        using var game = InTown(save =>
        {
            save.buildingDataList[BuildingData.Mine].isHave = true;
            (save.buildingDataList[BuildingData.Vault].isHave, save.NumGemMiner, save.NumMiner) = (
                vault,
                gemMiners,
                miners
            );
            // Saved this very moment, so that the vault has nothing to offer.
            save.LastExitTime = (int)new Setup().Date.ToUnixTimeSeconds();
        });
        game.Tap(BuildingData.Mine).Wait(0.5f);

        Assert.Equal(bubble, game.Shows(Ui.MinePanel.MineBubble));
        Assert.True(game.Says("If you build a vault,\nyou can mine even offline.\nYou need the Vault!") == bubble);
        Assert.Equal(gemCrew, Ui.MinePanel.GemMinerNum.Value.Text);
        // A save with more miners than allowed is cut down on loading: 12 become MaxMiners, and
        // the panel then shows the top level.
        Assert.Equal(
            (crew, Math.Min(miners, GameManager.MaxMiners)),
            (Ui.MinePanel.MinerNum.Value.Text, Rules.NumMiner)
        );
    }

    [Fact]
    public void TheFreeCampIsOfferedByTheWordAloneAndABoughtBuildingByItsPriceInMithril()
    {
        using var game = InTown(save => save.mithril = 9e6f);
        var price = Ui.PurchaseBuildingPanel.Price;

        game.Tap(BuildingData.SpearmenCamp).Wait(0.3f);
        // The icon must be hidden along with the number, or the free camp would seem to cost
        // mithril.
        Assert.Equal((Lang.Get.Free, false), (price.Amount.Text, game.Shows(price.Icon)));
        game.Click("PurchaseBuildingPanel/Cancel").Tap(BuildingData.Mine).Wait(0.3f);
        Assert.Equal(($"{Lang.Get.Price} : 50,000", true), (price.Amount.Text, game.Shows(price.Icon)));
    }

    /// <summary>
    /// A missing building is named before a missing level: the shieldmen camp asks for the spearmen
    /// camp first, and only once that is owned for level 61.
    /// </summary>
    [Theory]
    [InlineData(BuildingData.ArcherGuild, null, "spearmen camp")]
    [InlineData(BuildingData.ShieldmenCamp, null, "spearmen camp")]
    [InlineData(BuildingData.ShieldmenCamp, BuildingData.SpearmenCamp, "61")]
    [InlineData(BuildingData.CavalryCamp, null, "shieldman camp")]
    [InlineData(BuildingData.CavalryCamp, BuildingData.ShieldmenCamp, "175")]
    [InlineData(BuildingData.Vault, null, "Mine")]
    [InlineData(BuildingData.MageTower, null, "archer guild")]
    [InlineData(BuildingData.MageTower, BuildingData.ArcherGuild, "131")]
    [InlineData(BuildingData.TowerShop, null, "168")]
    public void ALockedPlotNamesWhatItLacks(int building, int? owned, string lack)
    {
        // Each level lies one below what a row asks for, 167 for 168, 130 for 131 and 60 for 61,
        // so the lowest failing value is tested. The front troop's 60 falls short of the cavalry's
        // 175 as well.
        using var game = InTown(save =>
        {
            (save.mithril, save.castleLevel, save.castleTroopLevel, save.frontTroopLevel) = (9e6f, 167, 130, 60);
            // Without an owned building the flag goes to the market, which no row names as a
            // requirement, so the save meets none of them.
            save.buildingDataList[owned ?? BuildingData.Market].isHave = true;
        });

        game.Click(Ui.BuildingSigns[building].Board).Wait(0.3f);

        Assert.Contains(lack, Ui.PurchaseBuildingPanel.Requirement.Text);
        Assert.True(game.Shows("LockNotice"));
        Assert.True(game.Says("Requirement"));
        Assert.False(game.CanPress("Buy"));
    }

    [Fact]
    public void ARefusalOnlyShowsItsToast()
    {
        using var game = InTown(save =>
        {
            // One short of the 40,000 that the camp's step from level 2 to 3 costs, and also too
            // little for the mine's 50,000. The stored cost of 10,000 would be affordable, so the
            // refusal shows that it is not by itself the price of this step.
            save.mithril = 39_999;
            save.buildingDataList[BuildingData.SpearmenCamp] = new()
            {
                buildingIdx = 1,
                isHave = true,
                level = 2,
                cost = 10_000,
            };
        });

        game.Tap(BuildingData.Mine).Click("Buy").Wait(0.3f);
        Assert.True(game.Says(Lang.Get.ShopNotOpen));
        // The first notice has to be gone, or the check after the second press could be met by the
        // old one.
        game.Wait(5);
        Assert.False(game.Says(Lang.Get.ShopNotOpen));
        game.Tap(BuildingData.SpearmenCamp).Click("Upgrade").Wait(0.3f);

        Assert.True(game.Says(Lang.Get.ShopNotOpen));
        Assert.Equal((39_999, false, 2), (Rules.mithril, Rules.Owns(BuildingData.Mine), Rules.buildingData[1].level));
        // A refused purchase or upgrade must not start the building effect on any plot.
        Assert.DoesNotContain(Rules.Buildings, building => building.ConstructionEffect.Active);
    }

    /// <summary>
    /// The strings stand for levels 1, 2 and 3 in turn, with one character per row of the panel: x
    /// can be pressed, a dot cannot. The spearmen camp goes from "..x" over ".xx" to "xxx".
    /// </summary>
    [Theory]
    [InlineData(BuildingData.ArcherGuild, "..x..", ".xx..", "xxxx.")]
    [InlineData(BuildingData.SpearmenCamp, "..x", ".xx", "xxx")]
    [InlineData(BuildingData.ShieldmenCamp, ".x.", "xx.", "xxx")]
    [InlineData(BuildingData.CavalryCamp, "..x", ".xx", "xxx")]
    [InlineData(BuildingData.MageTower, "..x..", ".xx..", "xxxxx")]
    public void EachLevelOpensItsRows(int building, params string[] open)
    {
        using var game = InTown(save =>
        {
            Saves.BuildTown(save, level: 1);
            save.mithril = 9e6f;
        });
        game.Tap(building);

        // The first string is checked before any upgrade. The panel stays open from then on, so
        // its rows must be redrawn on the click itself, without waiting for the new model.
        foreach (var (index, rows) in open.Index())
        {
            if (index > 0)
                game.Click("Upgrade");
            Assert.Equal(rows, string.Concat(Ui.CampPanel(building).Rows.Select(row => row.Interactable ? 'x' : '.')));
        }
    }

    [Fact]
    public void ARestoredGameBringsItsOwnTown()
    {
        using var game = InTown(save => Saves.BuildTown(save));
        game.Tap(BuildingData.SpearmenCamp).Wait(1);
        var other = Saves.Early(save =>
        {
            (save.day2, save.frontTroopLevel) = (2, GameManager.PortalLevel);
            (save.buildingDataList[0].isHave, save.buildingDataList[0].level) = (true, 5);
        });
        // Shows that the portal is closed beforehand, so that its appearance after the loading
        // comes from the restored save.
        Assert.False(Ui.Portal.Active);

        // The other game goes both to the local store and to the publisher's archive before the
        // loading starts.
        SdkManager.Instance.SaveData(GameJson.Write(other));
        Platform.Current.Publisher.UpdateGameArchive(GameJson.Write(other));
        DataController.Instance.BackupLoad();
        game.Click("Ok").Click("GoTownBtn").Wait(1);

        // The first building was saved at level 5 and comes back at 3, in the model as in the
        // data. The plots that the old town had filled must be empty again.
        Assert.Equal([3, 0, 0, 0, 0, 0, 0, 0, 1, 0], Enumerable.Range(0, 10).Select(ShownLevel));
        Assert.Equal(3, Rules.buildingData[0].level);
        Assert.True(Ui.Portal.Active);
        // The camp's panel was open when the loading began and belongs to a building that the
        // restored game does not own, so it must be closed and the plot's sign usable.
        Assert.False(game.Shows(Ui.SpearPanel));
        Assert.True(Ui.BuildingSigns[BuildingData.SpearmenCamp].Board.IsPressable);
    }

    [Fact]
    public void ABattleInTheStreetsTakesTheBuildingsOutOfPlay()
    {
        using var game = InTown(save => save.buildingDataList[BuildingData.Mine].isHave = true);
        var sign = Ui.BuildingSigns[BuildingData.Vault].Board;

        // While the buildings are off, neither the owned mine nor the unowned vault may answer a
        // tap, and the sign is hidden.
        Rules.OffBuildingTD();
        game.Tap(BuildingData.Mine).Tap(BuildingData.Vault);
        Assert.False(Ui.MinePanel.Active || Ui.PurchaseBuildingPanel.Active || game.Shows(sign));

        Rules.OnBuildingTD();
        // A frame has to pass before the sign is seen again.
        Assert.True(game.Frames().Shows(sign));
        Assert.True(game.Tap(BuildingData.Mine).Shows(Ui.MinePanel));
    }

    [Fact]
    public void TheMarketAndTheMageAnswerInWords()
    {
        // One level below the portal's, the highest at which the mage still answers with the
        // notice.
        using var game = InTown(save => save.frontTroopLevel = GameManager.PortalLevel - 1);
        List<string> log = [];
        game.World.Service<Log>().Written += (_, line) => log.Add(line);

        Assert.True(game.Tap(BuildingData.Market).Wait(0.3f).Says(Lang.Get.ShopNotOpen));
        Assert.Contains("xxxxxxxxxxx", log);
        Assert.False(Ui.MarketPanel.Active);
        // Aims two units above the mage's origin instead of at the origin itself.
        Assert.True(game.ClickAt(Ui.PortalMage.ToWorld(new(0, 2, 0))).Wait(0.3f).Says(Lang.Get.ConquerOpenDescription));
        Assert.False(Ui.EventSign.Active);
    }

    [Fact]
    public void AnimalsWanderWithinTheirYards()
    {
        using var game = InTown(_ => { });
        var animals = Ui.TownTotal.GetAllInChildren<Wanderer>();
        // The starting places are noted before the wait, in the order of the animals, so that Zip
        // pairs each animal with its own.
        var starts = animals.ConvertAll(animal => animal.Node.Position);

        game.Wait(20);

        Assert.NotEmpty(animals);
        Assert.All(
            animals.Zip(starts),
            pair =>
            {
                float strayed = Vector3.Distance(pair.First.Node.Position, pair.Second);
                // Works in both directions: an animal with switchAction must not have moved at
                // all, and one without it must have left its place.
                Assert.Equal(pair.First.switchAction, strayed == 0);
                Assert.InRange(strayed, 0, 7);
            }
        );
    }

    [Fact]
    public void ARunnerWaitsForTheTownToBeLeft()
    {
        using var game = InTown(_ => { });
        var runner = Ui
            .TotalWorld.AddChild("Runner", new(0, 0, -40))
            .With(new Animator { Machine = UnitMachine.Animal }, new RunForLive());

        game.Wait(2);
        // On the spot, but already running.
        Assert.Equal((-40, true), (runner.Position.Z, runner.Require<Animator>().GetFlag(UnitMachine.Run)));
        game.Click("GoCastleBtn").Wait(2);
        // From -40 to about -34 in the two seconds after leaving makes three units a second. Had
        // the runner moved during the two seconds in town, it would be well past this range.
        Assert.InRange(runner.Position.Z, -34.3f, -33.7f);
    }

    [Fact]
    public void TheCastlesRunnerStartsAgainFromTheGateEachTimeTheCastleIsShown()
    {
        using var game = InTown(_ => { });
        var runner = Ui.CastleTotal.GetInChildren<RunForLive>()!.Node;
        var held = runner.Position;
        game.Wait(2);
        Assert.Equal(held, runner.Position);

        game.Click("GoCastleBtn").Wait(1.5f);
        // Measured from a position taken after the change of view, so only the speed counts, about
        // three units in one second, and not the exact moment of the start.
        float z = runner.Position.Z;
        game.Wait(1);
        Assert.InRange(runner.Position.Z - z, 2.8f, 3.2f);
        Assert.True(runner.Require<Animator>().GetFlag(UnitMachine.Run));
    }

    [Fact]
    public void TheShowcaseCameraCirclesOneWayAndBack()
    {
        using var game = Driver.Start();
        var node = Ui.TotalWorld.AddChild("Camera", new(0, 0, 10));
        var camera = node.Add(new VideoCam { RotatePoint = Ui.TotalWorld });

        foreach (float x in (float[])[-5, -5, 0, 0])
        {
            // Each press gets 300 frames to finish its movement before x is read.
            camera.ClickButton();
            game.Frames(300);
            Assert.Equal(x, node.Position.X, tolerance: 0.05f);
        }
    }

    /// <summary>
    /// The half second lets the town come up before the first tap. The change is made to the save
    /// before the launch, so the game loads it like any other saved state.
    /// </summary>
    private static Driver InTown(Action<GameData> change) => Driver.Start(change).Click("GoTownBtn").Wait(0.5f);

    /// <summary>The one model that is showing; 0 for the empty plot.</summary>
    private static int ShownLevel(int building) =>
        Rules
            .Buildings[building]
            .Levels.Prepend(Rules.Buildings[building].Plot)
            .Index()
            .Single(model => model.Item.Active)
            .Index;
}
