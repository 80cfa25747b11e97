namespace Quarnhold.Game;

// Chests and dungeon tickets for gems: one chest when a kind has run out, and the market's bundles.
public partial class RewardManager
{
    private const int BundleTicketPrice = 30;
    private const int BundleTickets = 11;
    private const int BundleTimes = 10;

    /// <summary>Gems for one hero-card chest, by kind.</summary>
    public int[] BoxPrice = [10, 30, 50];

    /// <summary>Gems for one item chest, then for one premium item chest.</summary>
    public int[] ItemBoxPrice = [35, 70];

    private static BoxManager Boxes => BoxManager.Instance;

    /// <summary>The gems of one chest of any kind.</summary>
    public int PriceOf(int kind) =>
        kind <= BoxManager.Legendary ? BoxPrice[kind] : ItemBoxPrice[kind - BoxManager.Item];

    /// <summary>Eleven cost the gems of ten.</summary>
    public int BundlePrice(int kind, bool eleven) => PriceOf(kind) * (eleven ? BundleTimes : 1);

    public static int TicketBundlePrice(bool eleven) => BundleTicketPrice * (eleven ? BundleTimes : 1);

    public void BuyBoxPanelOpen(int i) => OfferChest(i);

    public void BuyItemBoxPanelOpen(int i) => OfferChest(BoxManager.Item + i);

    public void BuyBox(int i) => BuyChest(i);

    public void BuyItemBox(int i) => BuyChest(BoxManager.Item + i);

    /// <summary>A market row: one chest of a kind for <paramref name="Num"/> 0, eleven for the gems of ten for 1.</summary>
    public void BuyBundleBox(int unique, int Num)
    {
        SoundManager.Instance.SPlayUI();
        if (!BoxManager.IsKind(unique) || Num is not (0 or 1))
            return;
        int price = BundlePrice(unique, Num == 1);
        if (Game.GetGem() < price)
        {
            Ui.AlertTextShow(Lang.Get.NotEnoughGem);
            return;
        }
        Game.UseGem(price);
        Boxes.GetBundleBox(unique, Num);
    }

    public void BuyBundleTicket(int type)
    {
        SoundManager.Instance.SPlayUI();
        if (type is not (0 or 1))
            return;
        int price = TicketBundlePrice(type == 1);
        int tickets = type == 1 ? BundleTickets : 1;
        if (Game.GetGem() < price)
        {
            Ui.AlertTextShow(Lang.Get.NotEnoughGem);
            return;
        }
        Game.UseGem(price);
        Game.EarnExtraTicket(tickets);
        Boxes.GetBundleTicket(tickets);
    }

    /// <summary>The chest room offers one chest of a kind that has run out; the opening that led here has not begun.</summary>
    private void OfferChest(int kind)
    {
        Boxes.isOpening = false;
        var room = Ui.BoxCanvas;
        Ui.BuyPanel.Ask(
            Lang.Get.AskPurchaseItemWithGem(BoxManager.Kinds[kind].Name(), PriceOf(kind)),
            () => BuyChest(kind)
        );
        Ui.CanvasDefaultUI.Enabled = true;
        bool fromContinue = Ui.isContinueOpen;
        if (fromContinue)
            room.OfferNextChest();
        else
            room.ShowOpenButtons(true);
        room.ContinueOpenBtn.SetActive(fromContinue);
        room.BoxCloseBtn.SetActive(!fromContinue);
        Ui.isContinueOpen = false;
    }

    private void BuyChest(int kind)
    {
        if (!Game.PayGems(PriceOf(kind)))
            return;
        Boxes.Counter(kind)++;
        Boxes.ShowCount(kind);
        Boxes.AlertBoxOpenChecker();
    }
}
