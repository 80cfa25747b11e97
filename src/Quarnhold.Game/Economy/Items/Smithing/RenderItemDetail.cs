/*
 * Lays out the detail once in its constructor and refills the same labels and buttons whenever
 * UpdateItemDetail gets an item. SmithGrid calls it on a selection or after a sale, and
 * RewardManager calls it again after an upgrade with the record that replaced the old one. The
 * buttons hand the payment and the change of inventory to RewardManager, whose result comes back
 * through UpdateItemDetail or TurnOffDetail. In combine mode the item goes to the combine detail
 * instead and nothing here changes.
 */
namespace Quarnhold.Game;

/// <summary>
/// The item chosen in the blacksmith: picture, name, rareness and class, description, level and options, with the
/// upgrade, the ten-level upgrade and the sale.
/// </summary>
public sealed class RenderItemDetail : Image
{
    private const int OptionRows = 3;

    /// <summary>
    /// Read by the upgrade button at the moment of the press. An upgrade puts a new record in the
    /// inventory, so this must be set again after it or the level checked would be the old one.
    /// </summary>
    private ItemData? shown;

    public RenderItemDetail()
        : base(Plates.Well)
    {
        Padding = 22;
        itemName.Style = itemName.Style with { MinSize = 24 };
        var card = new Image(null, itemImage.Fill().Inset(10)).Sized(176);
        var chips = new Row(8, Rareness, Class);
        var head = new Row(
            18,
            card,
            new Column(8, itemName.Aligned(Anchor.Left).FillWidth(), chips, itemLevel.Aligned(Anchor.Left)).FillWidth()
        ).FillWidth();
        // The rows take labels from itemOptions and itemOptionDetails, which exist by now because
        // property initialisers run before the constructor body.
        optionRows =
        [
            .. Enumerable
                .Range(0, OptionRows)
                .Select(row =>
                    new Image(
                        Plates.Entry,
                        new Row(
                            10,
                            itemOptions[row].Aligned(Anchor.Left).FillWidth(),
                            itemOptionDetails[row].Aligned(Anchor.Right)
                        ).Fill()
                    )
                        .Padded(new Edges(16, 0))
                        .Sized(null, 62)
                        .FillWidth()
                ),
        ];
        var options = new Column(8, optionRows).FillWidth();
        var foot = new Widget(
            SellItemBtn.Sized(200, 108).At(Anchor.BottomLeft),
            ItemLevelupBtnObj10.Sized(248, 100).At(Anchor.TopRight),
            UpgradeItemBtn.Sized(248, 108).At(Anchor.BottomRight)
        )
            .Sized(null, 220)
            .FillWidth();
        DetailContainer = new Column(14, head, itemDescription.Aligned(Anchor.TopLeft).Fill(), options, foot).Fill();
        // The notice is a sibling of the container, not its child, so it stays in sight when
        // TurnOffDetail hides the container.
        this.With(DetailContainer, EmptyItem.At(Anchor.Centre), MaxText.Hidden());
        EmptyItem.Hide();

        UpgradeItemBtn.Clicked += () =>
        {
            if (shown is { } item && item.itemLevel < RewardManager.ITEM_MAX_LEVEL)
                RewardManager.Instance.UpgradeItem(item.itemIdx);
        };
        // Does not look at the shown item: the press runs the id and total price that
        // RewardManager bound earlier.
        ItemLevelupBtnObj10.Clicked += () => RewardManager.Instance.PressTenLevels();
        frame = card;
    }

    private readonly Image frame;
    private readonly IReadOnlyList<Image> optionRows;

    public Label itemName { get; } = Theme.Heading().Wrapping();
    public Label itemLevel { get; } = Theme.Text(32).Coloured(Theme.Gold);
    public Label itemDescription { get; } = Theme.Note();
    public Label MaxText { get; } = Theme.Text();
    public IReadOnlyList<Label> itemOptions { get; } =
    [.. Enumerable.Range(0, OptionRows).Select(_ => ItemDetailTexts.OptionName())];

    public IReadOnlyList<Label> itemOptionDetails { get; } =
    [.. Enumerable.Range(0, OptionRows).Select(_ => Theme.Text(28).Coloured(Theme.Good))];

    public Chip Rareness { get; } = new();
    public Chip Class { get; } = new();

    /// <summary>Says that the filter left no item.</summary>
    public Label EmptyItem { get; } = Theme.Body(() => Lang.Get.NoItem).Coloured(Theme.Muted);

    public ItemPicture itemImage { get; } = new();
    public Column DetailContainer { get; }
    public PriceButton UpgradeItemBtn { get; } = new(Icons.Mithril, () => Lang.Get.Upgrade);
    public TenLevelButton ItemLevelupBtnObj10 { get; } = new();
    public PriceButton SellItemBtn { get; } = new(Icons.Mithril, () => Lang.Get.Sell, Plates.Slate);

    /// <summary>The price of the next level, on the upgrade button.</summary>
    public Label UpgradePrice => UpgradeItemBtn.Price.Amount;

    /// <summary>The item shown; null when the detail is off.</summary>
    public ItemData? Shown => shown;

    /// <summary>Nothing to show: the notice that there is no item stands in the detail's place.</summary>
    public void TurnOffDetail()
    {
        DetailContainer.Hide();
        EmptyItem.Show();
        // With no item here, a press of the upgrade button does nothing.
        shown = null;
        RewardManager.Instance.HideTenLevels();
    }

    public void UpdateItemDetail(ItemData item)
    {
        var (ui, rewards) = (UIManager.Instance, RewardManager.Instance);
        if (ui.isCombineMode)
        {
            if (item.itemClass < ItemData.FirstNewClass)
                Log.Warn("구 버전 아이템 합성을 시도했습니다.");
            else
                ui.UpdateCombineDetail(item);
            return;
        }
        // An upgrade comes back here with the same id, so the ten-level button survives it: with
        // the button bound to item 7, raising 7 keeps it and picking 8 hides and unbinds it.
        if (rewards.TenLevelsItem != item.itemIdx)
            rewards.HideTenLevels();
        shown = item;
        DetailContainer.Show();
        EmptyItem.Hide();

        frame.Sprite = ItemLooks.Card(item.rareness);
        itemImage.Show(item);
        itemName.Bind(() => UIManager.ItemName(item));
        itemDescription.Bind(() => ItemDetailTexts.Description(item));
        Rareness
            .Coloured(ItemLooks.Rarity(item.rareness).Shade(0.8f))
            .Caption.Bind(() => UIManager.GetRareness(item.rareness));
        Class.Coloured(ItemDetailTexts.ClassColour(item).Shade(0.7f)).Caption.Bind(() => ItemDetailTexts.Class(item));
        // The foreach gives the lambdas a row of their own; the counter of a for loop would be
        // shared and stand at 3 when they run later.
        foreach (int row in Enumerable.Range(0, OptionRows))
        {
            itemOptions[row].Bind(() => ItemDetailTexts.OptionName(item, row));
            itemOptionDetails[row].Bind(() => ItemDetailTexts.OptionValue(item, row));
            // The value is empty for a slot past the item's options, or for a type or value of -1,
            // and the whole row then goes.
            optionRows[row].SetActive(ItemDetailTexts.OptionValue(item, row) != "");
        }

        bool atTop = item.itemLevel >= RewardManager.ITEM_MAX_LEVEL;
        itemLevel.Text = atTop ? "Lv. MAX" : $"Lv. {item.itemLevel}";
        UpgradeItemBtn.Price.Icon.SetActive(!atTop);
        // For display only, as UpgradeItem works out the cost again. Level 5 at rareness 1, with
        // UPGRADE_COST 100 and no cost saving, gives 2 * 2 * 5 * 100 = 2000.
        int upgrade = rewards.UpgradePrice(item.itemLevel, item.rareness);
        UpgradeItemBtn.Price.Show(atTop ? "Lv. MAX" : $"{upgrade}");
        UpgradeItemBtn.Interactable = !atTop;

        // Unlike the upgrade price, this amount is kept by the handler below and paid as it
        // stands. Level 5 at rareness 1, on the same terms, gives (400 + 1000) * 4 = 5600.
        int price = rewards.SellPrice(item.itemLevel, item.rareness);
        SellItemBtn.Price.Show($"{price}");
        SellItemBtn.SetHandler(
            item.rareness >= HeroData.Mythic ? () => ConfirmSale(item.itemIdx, price) : () => Sell(item.itemIdx, price)
        );
    }

    private static void Sell(int itemIdx, int price)
    {
        // For an unworn item this also moves the grid on, so the detail already shows the next
        // item, or the notice, when the call returns.
        RewardManager.Instance.SellItem(itemIdx, price);
        SoundManager.Instance.GetCoinSound();
    }

    /// <summary>Asks first; the dialog is hidden before OK acts, so a worn item's own question can follow it.</summary>
    private static void ConfirmSale(int itemIdx, int price) =>
        UIManager.Instance.SimplePanel(Lang.Get.Sell, Lang.Get.ItemSell, () => Sell(itemIdx, price), () => { });
}
