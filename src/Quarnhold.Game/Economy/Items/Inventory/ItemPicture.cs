namespace Quarnhold.Game;

/// <summary>
/// An item's picture inside its glow in the colour of its rareness; a relic has no glow, since it stands on its own
/// ground. Old-format items borrow the picture of the new item of their kind, drawn alone in white.
/// </summary>
public sealed class ItemPicture : Widget
{
    /// <summary>The pictures of the old sword, bow, staff, then helm, glove, ring.</summary>
    private static readonly int[][] OldKinds =
    [
        [100, 200, 302],
        [503, 504, 702],
    ];

    public ItemPicture()
    {
        this.With(ItemOutlineImage.Fill(), ItemImage.Fill().Inset(6));
    }

    public Image ItemOutlineImage { get; } = new();
    public Image ItemImage { get; } = new();

    public void Show(ItemData? item)
    {
        var rewards = RewardManager.Instance;
        if (item is null)
        {
            (ItemImage.Sprite, ItemOutlineImage.Sprite) = (null, null);
            return;
        }
        int shown = PictureClass(item);
        ItemImage.Sprite = rewards.NewItemImage(shown);
        bool outlined = item.itemClass >= ItemData.FirstNewClass && item.rareness < ItemData.RelicRareness;
        ItemOutlineImage.Sprite = outlined ? rewards.NewItemImageOutline(shown) : null;
        ItemOutlineImage.Tint = rewards.RareColor(item.rareness);
    }

    private static int PictureClass(ItemData item) =>
        item.itemClass < ItemData.FirstNewClass
            ? OldKinds.ElementAtOrDefault(item.itemType)?.ElementAtOrDefault(item.itemClass) ?? -1
            : item.itemClass;
}
