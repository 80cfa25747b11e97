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
        // Each offer names itself in the log before it is bought: one chest of a kind (0), eleven (1), or tickets.
        var chests = new (MarketRow One, MarketRow Eleven, string Name)[]
        {
            (market.BuyNBox1, market.BuyNBox11, "BuyNBox"),
            (market.BuyUBox1, market.BuyUBox11, "BuyUBox"),
            (market.BuyLBox1, market.BuyLBox11, "BuyLBox"),
            (market.BuyWBox1, market.BuyWBox11, "BuyWBox"),
            (market.BuyPWBox1, market.BuyPWBox11, "BuyPWBox"),
        };
        foreach (var (kind, (one, eleven, name)) in chests.Index())
        {
            Offer(one, $"{name}1", () => RewardManager.Instance.BuyBundleBox(kind, 0));
            Offer(eleven, $"{name}11", () => RewardManager.Instance.BuyBundleBox(kind, 1));
        }
        Offer(market.BuyTicket1, "BuyTicket1", () => RewardManager.Instance.BuyBundleTicket(0));
        Offer(market.BuyTicket11, "BuyTicket11", () => RewardManager.Instance.BuyBundleTicket(1));
        market.Close.Clicked += CloseMarket;
        market.Add<MarketPanelOptimizer>();

        static void Offer(MarketRow row, string name, Action buy) =>
            row.Buy.Clicked += () =>
            {
                Log.Info($"{name}....");
                buy();
            };
    }
}
