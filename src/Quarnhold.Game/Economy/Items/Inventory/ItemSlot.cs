namespace Quarnhold.Game;

/// <summary>A slot of the hero detail: what the hero wears there on the card of its rareness, or the slot's mark.</summary>
public sealed class ItemSlot : Button
{
    public const float Side = 112;

    private readonly string emptyMark;

    public ItemSlot(string emptyMark)
        : base(Plates.Well)
    {
        this.emptyMark = emptyMark;
        this.With(
                Picture.Fill().Inset(8),
                StoneImage.Fill().Inset(18),
                Mark.Sized(56).At(Anchor.Centre),
                Level.At(Anchor.BottomRight, -8, -4)
            )
            .Sized(Side);
    }

    public ItemPicture Picture { get; } = new();
    public Image StoneImage { get; } = new();
    public Image Mark { get; } = new();
    public Label Level { get; } = Theme.Text(22).Coloured(Theme.Gold);

    /// <summary>The record worn here, or null for an empty slot or one whose record is gone.</summary>
    public void Draw(ItemData? item)
    {
        bool stone = item?.itemType == ItemData.Stone;
        Sprite = item is null ? Plates.Well : ItemLooks.Card(Math.Min(item.rareness, ItemData.RelicRareness));
        Picture.Show(stone ? null : item);
        StoneImage.Sprite = stone ? RewardManager.Instance.GetStoneImage(item!.itemClass, item.rareness) : null;
        Mark.Sprite = emptyMark;
        Mark.SetActive(item is null);
        Mark.Tint = Theme.Muted.WithAlpha(0.6f);
        Level.Text = item is null || stone ? "" : $"{item.itemLevel}";
    }
}
