namespace Quarnhold.Game;

/// <summary>An item or relic that was won: its picture in its glow over its name, on the card of its rareness.</summary>
public sealed class ItemRewardCell : Image
{
    public ItemRewardCell()
        : base(ItemLooks.Card(0))
    {
        ItemName.Style = ItemName.Style with { MinSize = 16 };
        var shine = new Widget(
            new Sunburst(Colour.White.WithAlpha(0.7f), 156, degreesPerSecond: 20),
            Picture.Sized(128).At(Anchor.Centre)
        ).Sized(156);
        ItemClass.Style = ItemRareness.Style = ItemClass.Style with { MinSize = 14 };
        var details = new Column(2, ItemClass.FillWidth(), ItemRareness.FillWidth()).FillWidth();
        this.With(new Column(4, shine, ItemName.FillWidth(), details).FillWidth()).Padded(12).Hide();
        ShowDetails(false);
    }

    public ItemPicture Picture { get; } = new();
    public Label ItemName { get; } = Theme.Text(26).Wrapping();

    /// <summary>The hero class that the item is made for, and its rareness, where the reward names them.</summary>
    public Label ItemClass { get; } = Theme.Text(22);
    public Label ItemRareness { get; } = Theme.Text(22);

    public void ShowDetails(bool shown)
    {
        this.Sized(176, shown ? 300 : 230);
        ItemClass.SetActive(shown);
        ItemRareness.SetActive(shown);
    }

    public void Show(ItemData item)
    {
        Sprite = ItemLooks.Card(Math.Min(item.rareness, ItemData.RelicRareness));
        Picture.Show(item);
        ItemName.Bind(() => UIManager.ItemName(item));
        ShowDetails(false);
        Show();
    }

    /// <summary>A drop that is no item, such as a mythic stone: its picture, without a glow, and its name.</summary>
    public void Show(Sprite picture, int rarity, Func<string> name)
    {
        Sprite = ItemLooks.Card(rarity);
        (Picture.ItemImage.Sprite, Picture.ItemOutlineImage.Sprite) = (picture, null);
        ItemName.Bind(name);
        ShowDetails(false);
        Show();
    }
}
