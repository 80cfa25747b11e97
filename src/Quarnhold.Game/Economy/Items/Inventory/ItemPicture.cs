namespace Quarnhold.Game;

/// <summary>
/// An item's picture inside its glow in the colour of its rareness; a relic has no glow, since it stands on its own
/// ground. Old-format items borrow new items' pictures, one for each kind and rareness, drawn alone.
/// </summary>
public sealed class ItemPicture : Widget
{
    /// <summary>
    /// The pictures of the old sword, bow, staff, then helm, glove, ring, each normal, unique and legendary. A higher
    /// rareness, which no old item is made with, shows the legendary one.
    /// </summary>
    private static readonly int[][][] OldKinds =
    [
        [
            [102, 103, 100],
            [204, 203, 200],
            [304, 303, 302],
        ],
        [
            [602, 500, 503],
            [600, 801, 504],
            [702, 703, 1008],
        ],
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
            ? OldKinds
                .ElementAtOrDefault(item.itemType)
                ?.ElementAtOrDefault(item.itemClass)
                ?[Math.Clamp(item.rareness, 0, 2)]
                ?? -1
            : item.itemClass;
}
