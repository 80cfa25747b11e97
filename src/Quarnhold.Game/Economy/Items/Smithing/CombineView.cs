/*
 * Holds two layers, the choice and the result, and moves between three states by hiding and
 * showing their parts. ShowChoice gives the empty state; UpdateCombineDetail stores an item in
 * chosen and fills in its texts, count and price; a press of CombineButton hands that item to
 * RewardManager.CombineItem. ShowResult shows the item it is given and clears chosen. The
 * constructor hides only CombineResult, so the empty state needs a call of ShowChoice, as does the
 * step from a result to the next choice. OkBtn and CombineConfirmButton get no handler here.
 */
namespace Quarnhold.Game;

/// <summary>
/// The combine panel of the blacksmith: the item chosen, how many of its kind are free against the five that a combine
/// takes, and the gem price; after a combine, the item that it made.
/// </summary>
public sealed class CombineView : Image
{
    private const int OptionRows = 3;

    /// <summary>
    /// Null in the empty state and after a result, which turns a press of CombineButton into a
    /// no-op.
    /// </summary>
    private ItemData? chosen;

    /// <summary>
    /// Field and property initialisers run before this body, so the labels, bars and buttons
    /// declared further down already exist when they are laid out here.
    /// </summary>
    public CombineView()
        : base(Plates.Well)
    {
        Padding = 22;
        CombineItemName.Style = CombineItemName.Style with { MinSize = 24 };
        // CombineAmountText is not placed in the layout itself; its text is seen as the caption of
        // this bar.
        CombineAmountBar1.Caption.Bind(() => CombineAmountText.Text);
        FPItemContainer = new Column(
            14,
            Theme.Heading(() => Lang.Get.Transmute),
            tip.Aligned(Anchor.TopLeft).FillWidth()
        ).FillWidth();
        // The list is built once because the same row widgets go into both the layout and
        // chosenOptionRows. A lazy query would make new rows on each pass, and hiding those would
        // not touch the rows on screen.
        var chosenOptions = Enumerable
            .Range(0, OptionRows)
            .Select(row =>
                new Image(
                    Plates.Entry,
                    new Row(10, ItemOptionNames[row].Aligned(Anchor.Left).FillWidth(), ItemOptionValues[row]).Fill()
                )
                    .Padded(new Edges(16, 0))
                    .Sized(null, 58)
                    .FillWidth()
            )
            .ToList();
        chosenOptionRows = chosenOptions;
        choiceCard = new Image(Plates.Card(0), CombineItemImage.Fill().Inset(10)).Sized(170);
        ItemInfo = new Column(
            12,
            new Row(
                18,
                choiceCard,
                new Column(
                    8,
                    CombineItemName.Aligned(Anchor.Left).FillWidth(),
                    new Row(8, CombineRareness, CombineItemClass),
                    CombineItemLevel.Aligned(Anchor.Left)
                ).FillWidth(),
                OkBtn.At(Anchor.TopRight)
            ).FillWidth(),
            new Column(8, chosenOptions).FillWidth()
        ).FillWidth();
        CombineAmount = new Column(6, CombineAmountBar1.FillWidth(), CombineAmountBar2.FillWidth()).FillWidth();
        var choice = new Column(
            18,
            FPItemContainer,
            ItemInfo,
            new Widget().Fill(),
            CombineAmount,
            CombineButton.Sized(null, 108).FillWidth()
        ).Fill();

        // No field keeps these rows, since ShowResult changes only their labels: an empty option
        // leaves a blank plate here, while the choice hides the whole row.
        var options = Enumerable
            .Range(0, OptionRows)
            .Select(row =>
                new Image(
                    Plates.Entry,
                    new Row(10, crOptionNames[row].Aligned(Anchor.Left).FillWidth(), crOptionValues[row]).Fill()
                )
                    .Padded(new Edges(16, 0))
                    .Sized(null, 60)
                    .FillWidth()
            );
        // Has no plate until ShowResult sets the card for the rareness of the item made.
        var resultCard = new Image(null, crResultImage.Fill().Inset(12)).Sized(210);
        CombineResult = new Column(
            14,
            Theme.Heading(() => Lang.Get.TransmutedComment).Wrapping().FillWidth(),
            new Widget(new Sunburst(Theme.Gold, 340), resultCard.At(Anchor.Centre)).Sized(null, 230).FillWidth(),
            crItemName.FillWidth(),
            new Row(8, crRareness, crClass),
            new Column(8, options).FillWidth(),
            new Widget().Fill(),
            CombineConfirmButton.Sized(null, 96).FillWidth()
        ).Fill();
        resultFrame = resultCard;
        // The choice column is not kept in a field, so ShowResult clears it by hiding its parts
        // one by one. A part added to that column must be hidden there too, or it stays visible
        // with the result.
        this.With(choice, CombineResult.Hidden());
        CombineButton.Clicked += () =>
        {
            // CombineItem receives only the item, not the count or price on display, so those
            // texts play no part in what it decides.
            if (chosen is not null)
                RewardManager.Instance.CombineItem(chosen);
        };
    }

    private readonly Image choiceCard;
    private readonly IReadOnlyList<Image> chosenOptionRows;
    private readonly Label tip = Theme.Note(() => Lang.Get.TransmutedTip);
    private readonly Image resultFrame;

    /// <summary>What the panel shows before an item is chosen.</summary>
    public Column FPItemContainer { get; }

    /// <summary>The chosen item's texts and options; its OK button puts the item back.</summary>
    public Column ItemInfo { get; }
    public IconButton OkBtn { get; } = Theme.IconButton(Icons.Check, 64);
    public IReadOnlyList<Label> ItemOptionNames { get; } =
    [.. Enumerable.Range(0, OptionRows).Select(_ => ItemDetailTexts.OptionName())];

    public IReadOnlyList<Label> ItemOptionValues { get; } =
    [.. Enumerable.Range(0, OptionRows).Select(_ => Theme.Text(28).Coloured(Theme.Good))];
    public ItemPicture CombineItemImage { get; } = new();
    public Label CombineItemName { get; } = Theme.Heading().Wrapping();
    public Chip CombineItemClass { get; } = new();
    public Label CombineItemLevel { get; } = Theme.Text(30).Coloured(Theme.Gold);
    public Chip CombineRareness { get; } = new();
    public Column CombineAmount { get; }

    /// <summary>The free items of the chosen kind, out of five.</summary>
    public Label CombineAmountText { get; } = Theme.Text();
    public Bar CombineAmountBar1 { get; } = new(Plates.Violet, 400, 44);
    public Bar CombineAmountBar2 { get; } = new(Plates.Gold, 400, 14);
    public PriceButton CombineButton { get; } = new(Icons.Gem, () => Lang.Get.Transmute, Plates.Violet);
    public Label CombinePrice => CombineButton.Price.Amount;

    public Column CombineResult { get; }
    public ItemPicture crResultImage { get; } = new();
    public Label crItemName { get; } = Theme.Heading().Wrapping();
    public Chip crRareness { get; } = new();
    public Chip crClass { get; } = new();
    public IReadOnlyList<Label> crOptionNames { get; } =
    [.. Enumerable.Range(0, OptionRows).Select(_ => ItemDetailTexts.OptionName())];

    public IReadOnlyList<Label> crOptionValues { get; } =
    [.. Enumerable.Range(0, OptionRows).Select(_ => Theme.Text(28).Coloured(Theme.Good))];

    public CaptionButton CombineConfirmButton { get; } = Theme.PrimaryButton(() => Lang.Get.OK);

    /// <summary>Back to choosing, with nothing chosen.</summary>
    public void ShowChoice()
    {
        CombineResult.Hide();
        FPItemContainer.Show();
        ItemInfo.Hide();
        CombineAmount.Hide();
        CombineButton.Hide();
        choiceCard.Hide();
        // Shown apart from FPItemContainer because UpdateCombineDetail hides the tip alone and
        // leaves the heading above it in place.
        tip.Show();
        chosen = null;
    }

    /// <summary>Fills the panel for an item that may be combined.</summary>
    public void UpdateCombineDetail(ItemData item)
    {
        // Leaves CombineResult and FPItemContainer as they are, so after a result ShowChoice must
        // come first. The name is looked up with ItemNameNew alone, so the item must be of a new
        // class.
        var (ui, rewards) = (UIManager.Instance, RewardManager.Instance);
        chosen = item;
        tip.Hide();
        choiceCard.Show();
        choiceCard.Sprite = ItemLooks.Card(item.rareness);
        CombineItemImage.Show(item);
        ItemInfo.Show();
        CombineItemName.Bind(() => Lang.Get.ItemNameNew(item.itemClass));
        CombineItemClass
            .Coloured(rewards.ClassColor(item.heroType).Shade(0.7f))
            .Caption.Bind(() => rewards.GetClass(item.heroType));
        CombineItemLevel.Text = $"LV {item.itemLevel}";
        // A foreach gives each pass its own row for the lambdas to capture. With a plain for loop
        // they would share one variable and later read row 3, past the last row, 2.
        foreach (int row in Enumerable.Range(0, OptionRows))
        {
            ItemOptionNames[row].Bind(() => ItemDetailTexts.OptionName(item, row));
            ItemOptionValues[row].Bind(() => ItemDetailTexts.OptionValue(item, row));
            // Decided once, at this call; if the item's options change, the method must run again
            // to show or hide the rows.
            chosenOptionRows[row].SetActive(ItemDetailTexts.OptionValue(item, row) != "");
        }
        CombineRareness
            .Coloured(ItemLooks.Rarity(item.rareness).Shade(0.8f))
            .Caption.Bind(() => UIManager.GetRareness(item.rareness));

        CombineAmount.Show();
        // Counts the chosen item too if it is not worn, and ignores levels. An unworn choice with
        // three unworn copies of the same class and rareness gives "4 / 5".
        int free = ui.itemDatas.Count(other =>
            !other.IsWorn && other.rareness == item.rareness && other.itemClass == item.itemClass
        );
        CombineAmountText.Text = $"{free} / 5";
        // Each item is a fifth of the bar: 4 give 0.8 and 5 fill it. Nothing is capped here, so 7
        // give "7 / 5" and 1.4. The 5 in the text and this 0.2 must change together.
        CombineAmountBar1.Value = CombineAmountBar2.Value = free * 0.2f;

        CombineButton.Show();
        int price = rewards.GetCombinePrice(item.rareness);
        CombineButton.Price.Show($"{price}");
    }

    /// <summary>The item that a combine made.</summary>
    public void ShowResult(ItemData made)
    {
        ItemInfo.Hide();
        CombineAmount.Hide();
        FPItemContainer.Hide();
        CombineButton.Hide();
        choiceCard.Hide();
        CombineResult.Show();
        CombineResult.Play(Motions.PopIn);
        // The choice is over, so the button's handler does nothing until UpdateCombineDetail
        // stores another item.
        chosen = null;
        // The cells of the items that went into it stay empty until the grid is filled again.
        UIManager.Instance.smithGrid.NotifyChanged();

        resultFrame.Sprite = ItemLooks.Card(made.rareness);
        crResultImage.Show(made);
        crItemName.Bind(() => Lang.Get.ItemNameNew(made.itemClass));
        crRareness
            .Coloured(ItemLooks.Rarity(made.rareness).Shade(0.8f))
            .Caption.Bind(() => UIManager.GetRareness(made.rareness));
        var rewards = RewardManager.Instance;
        crClass
            .Coloured(rewards.ClassColor(made.heroType).Shade(0.7f))
            .Caption.Bind(() => rewards.GetClass(made.heroType));
        foreach (int row in Enumerable.Range(0, OptionRows))
        {
            // A type of -1 marks an empty option. The arrays are read for rows 0 to 2, so
            // optionTypes needs at least three entries.
            crOptionNames[row]
                .Bind(() => made.optionTypes[row] == -1 ? "" : Lang.Get.ItemOptionNameNew(made.optionTypes[row]));
            // Writes the base value without optionBonusValues, and with a point for decimals in
            // any culture: 12.5 reads "12.5%" when the unit is 1 and "12.5" when it is 0.
            crOptionValues[row].Text =
                made.optionTypes[row] == -1 ? ""
                : made.optionUnits[row] == 1 ? FormattableString.Invariant($"{made.optionValues[row]:G}%")
                : FormattableString.Invariant($"{made.optionValues[row]:G}");
        }
    }
}
