/*
 * Opens the market's pages directly and checks their scrolling, captions, purchases and the daily
 * lucky box. OpenMarket takes a page and optionally an offer, and the tests let two frames pass
 * before they read or press anything, so that the page has started and been laid out. What happens
 * at the first showing matters throughout: captions are fixed then, the lucky box button is set
 * from the saved flag, and the town's canvas is not yet hidden. Pages 0 to 3 are the hero chests,
 * the item chests, the tickets and the lucky box.
 */
namespace Quarnhold.Tests;

/// <summary>The market's pages: one row of offers each, which scrolls sideways and can be opened at an offer.</summary>
public class MarketTests
{
    [Fact]
    public void OpeningAtAnOfferScrollsItsRowAndTheWheelBringsTheLastOffersIntoView()
    {
        using var game = Driver.Start(Saves.Late(save => save.gem = 1000));
        var (ui, market) = (UIManager.Instance, UIManager.Instance.MarketPanel);
        ui.OpenMarket(0, 1);
        game.Frames(2);
        // Offer 1 lies one offer's width and one gap in, so 310 + 10 = 320.
        Assert.Equal(MarketRow.Size.X + market.spacing, market.PackageContents[0].Scrolled);
        Assert.Equal(1, market.renew);

        // Without an offer the row goes back to its start, undoing the scroll of the opening
        // before.
        ui.OpenMarket(0);
        game.Frames(2);
        Assert.Equal(0, market.PackageContents[0].Scrolled);
        Assert.False(game.Shows(market.BuyLBox11.Buy));
        var page = market.PackageContents[0].ScreenRect;
        // The wheel acts on what lies under the pointer, so it is turned over the middle of the
        // page. The row moves far enough for the last offer to appear and the first to leave.
        game.Scroll(page.Position + page.Size / 2, -10);
        Assert.True(game.Shows(market.BuyLBox11.Buy));
        Assert.False(game.Shows(market.BuyNBox1.Buy));

        game.Click(market.PackageBtns.Tab[1]);
        Assert.Equal([false, true, false, false], market.PackageContents.Select(content => content.Active));
        Assert.True(game.Shows(market.BuyPWBox11.Buy));
        Assert.Equal(1, market.PackageBtns.Selected);
        // The chosen tab alone carries the amber plate, and the other three share the plain one.
        Assert.Equal(
            [Plates.Entry, Plates.Amber, Plates.Entry, Plates.Entry],
            market.PackageBtns.Tab.Select(tab => tab.Sprite)
        );
    }

    /// <summary>
    /// German has a plural for the eleven chests, whereas the English text keeps the singular form.
    /// </summary>
    [Theory]
    [InlineData("EN", "1 Chest", "10+1 Chest")]
    [InlineData("DE", "1 Truhe", "10+1 Truhen")]
    public void EveryChestRowCountsItsChestsAlikeTheHeroCardsAndTheItems(string code, string one, string eleven)
    {
        using var game = Driver.Start(Saves.Late(), new Setup { Language = code });
        var market = UIManager.Instance.MarketPanel;
        UIManager.Instance.OpenMarket(1);
        game.Frames(2);

        Assert.Equal(
            (
                $"{Lang.Get.NormalBox}\n{one}",
                $"{Lang.Get.ItemNormalBox}\n{one}",
                $"{Lang.Get.ItemPremiumBox}\n{eleven}"
            ),
            (market.BuyNBox1.Caption.Text, market.BuyWBox1.Caption.Text, market.BuyPWBox11.Caption.Text)
        );
    }

    [Fact]
    public void ARowScrollPutsTheRowsMiddleHalfItsWidthInLessEachOfferPassedAndItsGapOfTen()
    {
        // Positions follow half the row's width minus 320 per offer passed: offer 2 of the hero
        // chests gives 955 - 640 = 315.
        using var game = Driver.Start(Saves.Late());
        var (ui, market) = (UIManager.Instance, UIManager.Instance.MarketPanel);
        // The hero chests' six offers of 310 and five gaps make a row of 1910, wider than its page; the item
        // chests' four make 1270, which the page holds whole. Scrolled null: as far as the row goes.
        (int Page, int Entry, float Pos, int Renew, float? Scrolled)[] steps =
        [
            (0, 1, 955 - 320, 1, 320),
            (0, 2, 955 - 640, 2, null),
            (0, 0, 955, 2, 0),
            (1, 1, 635 - 320, 1, 0),
            (1, 0, 635, 1, 0),
        ];
        // The order of the steps counts, because renew carries over: an entry above 0 sets it and
        // an entry of 0 leaves it, which gives 1, 2, 2, 1, 1. Scrolling, unlike pos, is held
        // within the row, so the item chests stay at 0 even when opened at offer 1.
        foreach (var (page, entry, pos, renew, scrolled) in steps)
        {
            ui.OpenMarket(page, entry);
            // Looking lays the page out, which holds the scroll within the row.
            Assert.True(game.Frames(2).Shows(market.PackageContents[page]));
            Assert.Equal((10f, pos, renew), (market.spacing, market.pos, market.renew));
            if (scrolled is { } offset)
                Assert.Equal(offset, market.PackageContents[page].Scrolled);
            else
                Assert.True(market.PackageContents[page].Scrolled > 320 && game.Shows(market.BuyLBox11.Buy));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstShowingSetsTheLuckyBoxButtonFromTheDaysBox(bool available)
    {
        using var game = Driver.Start(Saves.Late(save => save.canClaimLuckybox = available));
        var market = UIManager.Instance.MarketPanel;
        UIManager.Instance.OpenMarket(0);
        game.Frames(2).Click(market.PackageBtns.Tab[3]);

        // The button and the remaining-time text exclude each other: one is usable exactly when
        // the other is hidden.
        Assert.Equal(available, market.LuckyBoxBtn.IsPressable);
        Assert.Equal(!available, game.Shows(market.LuckyBoxRemainText));
        Assert.True(market.isSetComplete);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestoredGameSetsTheLuckyBoxButtonFromItsOwnDaysBox(bool restored)
    {
        // The running game starts with the opposite flag, so a button left as it was would fail.
        using var game = Driver.Start(Saves.Late(save => save.canClaimLuckybox = !restored));
        var market = UIManager.Instance.MarketPanel;
        // The market is shown once before the restore, so that its first setup is already done and
        // cannot set the button for the restored game.
        UIManager.Instance.OpenMarket(3);
        game.Frames(2).Click(market.Close);

        var other = Saves.Late(save => save.canClaimLuckybox = restored);
        // The same game is written to both the local save and the publisher's archive, so the
        // restore finds it in either place.
        SdkManager.Instance.SaveData(GameJson.Write(other));
        Platform.Current.Publisher.UpdateGameArchive(GameJson.Write(other));
        DataController.Instance.BackupLoad();
        game.Click("Ok");
        UIManager.Instance.OpenMarket(3);
        game.Frames(2);

        Assert.Equal(restored, BoxManager.Instance.canClaimLuckybox);
        Assert.Equal(restored, market.LuckyBoxBtn.IsPressable);
        Assert.Equal(!restored, game.Shows(market.LuckyBoxRemainText));
    }

    [Fact]
    public void AnOfferNamesWhatAndHowManyInTheLanguageInWhichTheMarketFirstShowed()
    {
        using var game = Driver.Start(Saves.Late());
        var (ui, market) = (UIManager.Instance, UIManager.Instance.MarketPanel);
        ui.OpenMarket(0);
        game.Frames(2);
        string[] english = ["Normal Chest\n1 Chest", "Legendary Chest\n10+1 Chest", "Dungeon Ticket\n10+1 Tickets"];
        Assert.Equal(english, Captions());
        game.Click(market.Close);
        ui.LanguageSetting(1);
        ui.OpenMarket(0);
        game.Frames(2);
        // The captions were written at the first showing, and neither the language change nor the
        // reopening rewrites them.
        Assert.Equal(english, Captions());

        // A local function rather than a stored array, so that each call reads the labels as they
        // are at that moment.
        string[] Captions() =>
            [.. new[] { market.BuyNBox1, market.BuyLBox11, market.BuyTicket11 }.Select(row => row.Caption.Text ?? "")];
    }

    [Fact]
    public void EachOfferNamesItselfInTheLogAsItIsPressed()
    {
        // With no gems none of the three presses can buy, which shows that the log line comes from
        // the press and not from a purchase.
        using var game = Driver.Start(Saves.Late(save => save.gem = 0));
        var (ui, market) = (UIManager.Instance, UIManager.Instance.MarketPanel);
        var log = new List<string>();
        game.World.Service<Log>().Written += (_, line) => log.Add(line);
        ui.OpenMarket(0);
        game.Frames(2).Click(market.BuyNBox1.Buy).Click(market.PackageBtns.Tab[1]).Click(market.BuyPWBox11.Buy);
        game.Click(market.PackageBtns.Tab[2]).Click(market.BuyTicket11.Buy);
        // Other lines may be logged meanwhile; the four dots pick out those of the buttons, in the
        // order pressed.
        Assert.Equal(["BuyNBox1....", "BuyPWBox11....", "BuyTicket11...."], log.Where(line => line.EndsWith("....")));
        Assert.Equal(0, GameManager.Instance.gem);
    }

    [Fact]
    public void ElevenNormalChestsCostAHundredGemsAndTheLuckyBoxPaysOnce()
    {
        // The gems cover one bundle exactly, so a second charge or a wrong price would not end at
        // 0.
        using var game = Driver.Start(
            Saves.Late(save => (save.gem, save.numOfNormalBox, save.canClaimLuckybox) = (100, 0, true))
        );
        var (ui, market, boxes, rules) = (
            UIManager.Instance,
            UIManager.Instance.MarketPanel,
            BoxManager.Instance,
            GameManager.Instance
        );
        ui.OpenMarket(0);
        game.Frames(2).Click(market.BuyNBox11.Buy);
        Assert.Equal((11, 0), (boxes.numNormalBox, rules.gem));
        Assert.Equal(
            (Lang.Get.BundleBox, "11 Normal Chest"),
            (ui.RandomRewardPanel.Title.Text, ui.RandomRewardPanel.What.Text)
        );
        // The same count must also be shown on the chest screen in town, not just held in the
        // data.
        game.Click(ui.RandomRewardPanel.Close).Click(market.Close).Click("GoTownBtn").Wait(2).Click("BoxOpenBtn");
        Assert.Equal("11", ui.BoxCanvas.NumNormalBox.Text);

        ui.OpenMarket(0);
        game.Frames(2).Click(market.PackageBtns.Tab[3]);
        // A function that reads the five amounts anew at each call. Tuples compare by value, so
        // one comparison covers them together.
        var wealth = () => (boxes.numNormalBox, boxes.numUniqueBox, boxes.numLegendBox, rules.mithril, rules.gem);
        var before = wealth();
        List<string> log = [];
        game.World.Service<Log>().Written += (_, line) => log.Add(line);
        game.Click(market.LuckyBoxBtn).Wait(1);
        Assert.Contains("LuckyBoxBtn....", log);
        var paid = wealth();
        // Which reward comes is left open; it is enough that one of the five amounts changed.
        Assert.NotEqual(before, paid);
        game.Click(ui.RandomRewardPanel.Close);
        Assert.False(market.LuckyBoxBtn.IsPressable);
        // Not even a call that bypasses the button pays a second time before the day turns.
        boxes.OpenLuckyBox();
        Assert.Equal(paid, wealth());
        // The reward panel was closed above, so it would be open again if the extra call had paid.
        Assert.False(ui.RandomRewardPanel.Active);
    }

    [Fact]
    public void TheOpenMarketStopsTheTownsControlsDrawingFromItsSecondOpeningAndTheHeroCardsKeepThemAsTheyAre()
    {
        using var game = Driver.Start(Saves.Late());
        var (ui, market) = (UIManager.Instance, UIManager.Instance.MarketPanel);
        // The first opening comes before the market has started, and leaves the controls drawn.
        ui.OpenMarket(0);
        game.Frames(2);
        Assert.True(ui.CanvasDefaultUI.Enabled);
        game.Click(market.Close).Frames(2);
        Assert.True(ui.CanvasDefaultUI.Enabled);

        ui.OpenMarket(0);
        game.Frames(2);
        // From the second opening the canvas is switched off while the market is open, and closing
        // has to switch it on again or the town would be left without its controls.
        Assert.False(ui.CanvasDefaultUI.Enabled);
        game.Click(market.Close).Frames(2);
        Assert.True(ui.CanvasDefaultUI.Enabled);

        // Over the hero cards, closing the market touches the canvas not at all.
        ui.hcPanel.Show();
        // Both values are tried because a close that always switched the canvas on would still
        // pass with true, and one that always switched it off would pass with false.
        foreach (bool drawn in new[] { false, true })
        {
            ui.OpenMarket(0);
            game.Frames(2);
            // Set by hand after the opening, so that the value read after closing can be traced to
            // the close alone.
            ui.CanvasDefaultUI.Enabled = drawn;
            game.Click(market.Close).Frames(2);
            Assert.Equal(drawn, ui.CanvasDefaultUI.Enabled);
        }
    }
}
