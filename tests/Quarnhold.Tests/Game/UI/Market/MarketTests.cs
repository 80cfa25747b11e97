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
        Assert.Equal(MarketRow.Size.X + market.spacing, market.pos);
        Assert.Equal(1, market.renew);
        Assert.Equal(market.pos, market.PackageContents[0].Scrolled);

        ui.OpenMarket(0);
        game.Frames(2);
        Assert.Equal(0, market.PackageContents[0].Scrolled);
        Assert.False(game.Shows(market.BuyLBox11.Buy));
        var page = market.PackageContents[0].ScreenRect;
        game.Scroll(page.Position + page.Size / 2, -10);
        Assert.True(game.Shows(market.BuyLBox11.Buy));
        Assert.False(game.Shows(market.BuyNBox1.Buy));

        game.Click(market.PackageBtns.Tab[1]);
        Assert.Equal([false, true, false, false], market.PackageContents.Select(content => content.Active));
        Assert.True(game.Shows(market.BuyPWBox11.Buy));
        Assert.Equal(1, market.PackageBtns.Selected);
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
        Assert.Equal(english, Captions());

        string[] Captions() =>
            [.. new[] { market.BuyNBox1, market.BuyLBox11, market.BuyTicket11 }.Select(row => row.Caption.Text ?? "")];
    }

    [Fact]
    public void ElevenNormalChestsCostAHundredGemsAndTheLuckyBoxPaysOnce()
    {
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
        game.Click(ui.RandomRewardPanel.Close).Click(market.Close).Click("GoTownBtn").Wait(2).Click("BoxOpenBtn");
        Assert.Equal("11", ui.BoxCanvas.NumNormalBox.Text);

        ui.OpenMarket(0);
        game.Frames(2).Click(market.PackageBtns.Tab[3]);
        var wealth = () => (boxes.numNormalBox, boxes.numUniqueBox, boxes.numLegendBox, rules.mithril, rules.gem);
        var before = wealth();
        game.Click(market.LuckyBoxBtn).Wait(1);
        var paid = wealth();
        Assert.NotEqual(before, paid);
        game.Click(ui.RandomRewardPanel.Close);
        Assert.False(market.LuckyBoxBtn.IsPressable);
        // Not even a call that bypasses the button pays a second time before the day turns.
        boxes.OpenLuckyBox();
        Assert.Equal(paid, wealth());
        Assert.False(ui.RandomRewardPanel.Active);
    }
}
