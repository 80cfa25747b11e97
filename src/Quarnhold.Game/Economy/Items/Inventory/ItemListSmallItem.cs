namespace Quarnhold.Game;

/// <summary>
/// An item in the inventory list: its picture on the ground of its rareness, name, level and wearer, and its three
/// options, each with its icon and value. It stands beside the item's cell in the item list, as tall as that.
/// </summary>
public sealed class ItemListSmallItem : Image
{
    private const float OptionHeight = 52;

    public ItemListSmallItem()
        : base(ItemLooks.Card(0))
    {
        ItemName.Style = ItemName.Style with { MinSize = 24 };
        Option = [new(), new(), new()];
        OptionValue = [.. Option.Select(_ => Theme.Text(28).Coloured(Theme.Cream).Aligned(Anchor.Left).FillWidth())];
        var options = new Column(
            8,
            [
                .. Option.Zip(
                    OptionValue,
                    (icon, value) => new Row(10, icon.Sized(OptionHeight), value).Sized(null, OptionHeight).FillWidth()
                ),
            ]
        ).Sized(300, null);
        var texts = new Column(
            8,
            ItemName.Aligned(Anchor.Left).FillWidth(),
            Level.Aligned(Anchor.Left),
            EquippedLabel.At(Anchor.Left)
        ).FillWidth();
        this.With(new Row(18, ItemPicture.Sized(150), texts, options).Fill().Padded(new Edges(20, 12)));
    }

    public ItemPicture ItemPicture { get; } = new();
    public Label ItemName { get; } = Theme.Text(30).Wrapping();
    public Label Level { get; } = Theme.Text(26).Coloured(Theme.Gold);

    /// <summary>The wearer's name; hidden for an item that nobody wears.</summary>
    public Chip EquippedLabel { get; } = new Chip().Coloured(Plates.Green.Bottom);
    public IReadOnlyList<Image> Option { get; }
    public IReadOnlyList<Label> OptionValue { get; }

    /// <summary>The record shown, as it was when the cell was filled.</summary>
    public ItemData? Item { get; private set; }

    public void Draw(ItemData item)
    {
        Item = item;
        Sprite = ItemLooks.Card(item.rareness);
        ItemPicture.Show(item);
        ItemName.Bind(() => UIManager.ItemName(item));
        Level.Text = $"{item.itemLevel}";
        for (int option = 0; option < Option.Count; option++)
        {
            bool has = option < item.optionTypes.Length && item.optionTypes[option] != -1;
            Option[option].Sprite = has ? UIManager.OptionIcon(item, option) : null;
            Option[option].SetActive(has);
            OptionValue[option].Text = has ? UIManager.OptionShortText(item, option) : "";
        }
        EquippedLabel.SetActive(item.IsWorn);
        EquippedLabel.Caption.Bind(() => item.IsWorn ? Lang.Get.HeroName(item.heroIdx) : "");
    }
}
