namespace Quarnhold.Game;

/// <summary>
/// A slot of the hero detail: what the hero wears there on the card of its rareness, or the slot's mark and name.
/// </summary>
public sealed class ItemSlot : Button
{
    public const float Side = 112;

    private readonly string emptyMark;
    private bool empty = true;

    /// <param name="name">What the slot holds, shown while it is empty.</param>
    public ItemSlot(string emptyMark, Func<string> name)
        : base(Plates.Well)
    {
        this.emptyMark = emptyMark;
        Caption.Bind(() => empty ? name() : "");
        this.With(
                Picture.Fill().Inset(8),
                StoneImage.Fill().Inset(18),
                Mark.Sized(48).At(Anchor.Centre, 0, -14),
                Caption.Fill().Inset(4),
                ItemName.Fill().Inset(4)
            )
            .Sized(Side);
    }

    public ItemPicture Picture { get; } = new();
    public Image StoneImage { get; } = new();
    public Image Mark { get; } = new();
    public Label Caption { get; } = Theme.Text(17).Wrapping().Aligned(new(0.5f, 1)).Coloured(Theme.Muted);

    /// <summary>The kind of an old sword, bow, staff, helm, glove or ring; newer items go unnamed here.</summary>
    public Label ItemName { get; } = Theme.Text(17).Aligned(new(0.5f, 0)).Coloured(Theme.Cream);

    /// <summary>The record worn here, or null for an empty slot or one whose record is gone.</summary>
    public void Draw(ItemData? item)
    {
        bool stone = item?.itemType == ItemData.Stone;
        Sprite = item is null ? Plates.Well : ItemLooks.Card(Math.Min(item.rareness, ItemData.RelicRareness));
        Picture.Show(stone ? null : item);
        StoneImage.Sprite = stone ? RewardManager.Instance.GetStoneImage(item!.itemClass, item.rareness) : null;
        Mark.Sprite = emptyMark;
        empty = item is null;
        Mark.SetActive(empty);
        Mark.Tint = Theme.Muted.WithAlpha(0.6f);
        ItemName.Bind(() => item is null || stone ? "" : Lang.Get.ItemName(item.itemType, item.itemClass));
    }
}
