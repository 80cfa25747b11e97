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
        this.With(new Column(4, shine, ItemName.FillWidth()).FillWidth()).Padded(12).Sized(176, 230).Hide();
    }

    public ItemPicture Picture { get; } = new();
    public Label ItemName { get; } = Theme.Text(26).Wrapping();

    public void Show(ItemData item)
    {
        Sprite = ItemLooks.Card(Math.Min(item.rareness, ItemData.RelicRareness));
        Picture.Show(item);
        ItemName.Bind(() => UIManager.ItemName(item));
        Show();
    }

    /// <summary>A drop that is no item, such as a mythic stone: its picture, without a glow, and its name.</summary>
    public void Show(Sprite picture, int rarity, Func<string> name)
    {
        Sprite = ItemLooks.Card(rarity);
        (Picture.ItemImage.Sprite, Picture.ItemOutlineImage.Sprite) = (picture, null);
        ItemName.Bind(name);
        Show();
    }
}
