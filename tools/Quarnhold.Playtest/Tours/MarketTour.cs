namespace Quarnhold.Playtest;

/// <summary>Every page of the market, opened as the tower-defence sweep button opens it, a bundle and the lucky box.</summary>
public sealed class MarketTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        using var game = visitor.Start(Saves.Late(save => save.gem = 1000));
        var ui = UIManager.Instance;
        ui.OpenMarket(0);
        var tabs = ui.MarketPanel.PackageBtns.Tab;
        foreach (var (page, tab) in tabs.Index())
            visitor.See(game.Click(tab), $"market-page-{page}");
        // As the dungeon's package button opens it: the first page, scrolled to its third offer.
        ui.OpenMarket(0, 2);
        visitor.See(game, "market-page-0-third-offer");
        game.Click(tabs[0]);
        visitor.See(game.Click(ui.MarketPanel.BuyNBox11.Buy), "market-bundle", settleSeconds: 1.5f);
        game.Click(ui.RandomRewardPanel.Close).Click(tabs[^1]);
        visitor.See(game.Click(ui.MarketPanel.LuckyBoxBtn), "market-lucky-box", settleSeconds: 1.5f);
        game.Click(ui.RandomRewardPanel.Close);
        visitor.See(game, "market-lucky-box-taken");
    }
}
