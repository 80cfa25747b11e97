namespace Quarnhold.Game;

/// <summary>
/// An item as it is drawn everywhere in the blacksmith: its outline in the colour of its rareness, and its picture on
/// it. Relics have no outline, and items of the old format show the shared icon of their kind.
/// </summary>
public sealed class ItemPicture : Image
{
    private static readonly string[][] OldKinds =
    [
        [Icons.Sword, Icons.Bow, Icons.Staff],
        [Icons.Helmet, Icons.Armour, Icons.Shield],
    ];

    public ItemPicture()
    {
        this.With(Icon.Fill().Inset(8));
    }

    /// <summary>The picture, on the outline: <c>itemImage</c>'s child.</summary>
    public Image Icon { get; } = new();

    public void Show(ItemData item)
    {
        var rewards = RewardManager.Instance;
        if (item.itemClass < ItemData.FirstNewClass)
        {
            (Enabled, Tint) = (true, Colour.White);
            Sprite = null;
            Icon.Sprite = OldKinds
                .ElementAtOrDefault(item.itemType == ItemData.Weapon ? 0 : 1)
                ?.ElementAtOrDefault(item.itemClass);
            Icon.Tint = rewards.RareColor(item.rareness);
            return;
        }
        Enabled = !item.IsRelic;
        Sprite = rewards.NewItemImageOutline(item.itemClass);
        Tint = rewards.RareColor(item.rareness);
        (Icon.Sprite, Icon.Tint) = (rewards.NewItemImage(item.itemClass), Colour.White);
    }

    /// <summary>The frame of a card: the theme's for the four rarenesses of items, amber for relics.</summary>
    public static Plate Card(int rareness) =>
        rareness < ItemData.RelicRareness
            ? Plates.Card(rareness)
            : new(RelicAmber.Shade(0.85f), RelicAmber.Shade(0.38f)) { Trim = RelicAmber, Rim = 3 };

    public static Colour RarityColour(int rareness) =>
        rareness < ItemData.RelicRareness ? Theme.Rarity(rareness) : RelicAmber;

    private static Colour RelicAmber => Colour.Hex(0xFF8A1E);
}
