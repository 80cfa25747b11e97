namespace Quarnhold.Game;

// The ways into the shop, which is closed.
public partial class UIManager
{
    public IconButton BuyMithrilPageBtn { get; } = TopUpButton();
    public IconButton BuyDiaPageBtn { get; } = TopUpButton();

    internal static IconButton TopUpButton() =>
        new IconButton(Plates.Green with { Radius = Plate.Round, Rim = 3, Lip = 0 }, Icons.Plus, 38).Pinned(
            Anchor.BottomLeft,
            36,
            -4
        );

    private static void SayShopIsClosed() => SdkManager.Instance.ShowToast(Lang.Get.ShopNotOpen);

    private void SetUpMarket()
    {
        // The closed shop answers with its notice alone, without the click.
        foreach (var entry in (Button[])[MarketBtn, BuyMithrilPageBtn, BuyDiaPageBtn, VaultPanel.AutoHarvest])
            entry.Clicked += SayShopIsClosed;
    }
}
