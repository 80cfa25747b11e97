namespace Quarnhold.Game;

// The market, which only the tower-defence sweep button, the dungeon's package button and a shortage of gems open.
public partial class UIManager
{
    public MarketView MarketPanel { get; } = new();

    /// <summary>Opens the market at a page, its row scrolled so that an offer comes first.</summary>
    public void OpenMarket(int page, int entry = 0)
    {
        Language.Instance.UpdateMarketPanel();
        MarketPanel.PackageContentsFalse(page);
        MarketPanel.SetPackageContentsPos(page, entry);
    }

    /// <summary>The world stays hidden under the hero cards, from which a shortage of gems may have come.</summary>
    private void CloseMarket()
    {
        Sound.SPlayUI();
        if (!hcPanel.Active)
            TotalWorld.Show();
        CloseUI(MarketPanel);
        hcPanelBtn.Show();
        if (!ConquerMap.Active)
            EnergyPanel.Hide();
    }

    private void SetUpMarketPanel()
    {
        // What the market sells is announced over it.
        CanvasOverlay.With(MarketPanel, RandomRewardPanel);
        var market = MarketPanel;
        var chests = new (MarketRow One, MarketRow Eleven)[]
        {
            (market.BuyNBox1, market.BuyNBox11),
            (market.BuyUBox1, market.BuyUBox11),
            (market.BuyLBox1, market.BuyLBox11),
            (market.BuyWBox1, market.BuyWBox11),
            (market.BuyPWBox1, market.BuyPWBox11),
        };
        foreach (var (kind, (one, eleven)) in chests.Index())
        {
            one.Buy.Clicked += () => RewardManager.Instance.BuyBundleBox(kind, 0);
            eleven.Buy.Clicked += () => RewardManager.Instance.BuyBundleBox(kind, 1);
        }
        market.BuyTicket1.Buy.Clicked += () => RewardManager.Instance.BuyBundleTicket(0);
        market.BuyTicket11.Buy.Clicked += () => RewardManager.Instance.BuyBundleTicket(1);
        market.Close.Clicked += CloseMarket;
        market.Add<MarketPanelOptimizer>();
    }
}
