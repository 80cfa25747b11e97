using System.Globalization;

namespace Quarnhold.Game;

/// <summary>How an item is shown: the colours and cards of its rareness, and the words and numbers that describe it.</summary>
public static class ItemLooks
{
    private static readonly Colour RelicAmber = Colour.Hex(0xFF9A1E);

    /// <summary>0 normal, 1 unique, 2 legendary, 3 mythic, as everywhere else; 4 relic.</summary>
    public static Colour Rarity(int rareness) =>
        rareness < ItemData.RelicRareness ? Theme.Rarity(rareness) : RelicAmber;

    public static Plate Card(int rareness) =>
        new(Rarity(rareness).Shade(0.62f), Rarity(rareness).Shade(0.28f))
        {
            Trim = Rarity(rareness),
            Rim = 3,
            Radius = 18,
            Glossy = rareness >= 3,
        };

    /// <summary>The small round button of a rareness in the filters.</summary>
    public static Plate Gem(int rareness) =>
        new(Rarity(rareness), Rarity(rareness).Shade(0.5f)) { Radius = Plate.Round, Lip = 5 };

    /// <summary>The old-format option of each kind that pays mithril on attack, by item type and class.</summary>
    private static readonly int[][] OldMithrilOptions =
    [
        [4, 4, 3],
        [2, 1, 2],
    ];

    public static string Name(ItemData item) =>
        item.itemClass < ItemData.FirstNewClass
            ? Lang.Get.ItemName(item.itemType, item.itemClass)
            : Lang.Get.ItemNameNew(item.itemClass);

    public static string Description(ItemData item) =>
        item.itemClass < ItemData.FirstNewClass
            ? Lang.Get.ItemDescription(item.itemType, item.itemClass, item.rareness)
            : Lang.Get.ItemDescriptionNew(item.itemClass);

    /// <summary>The hero class an item fits, in words.</summary>
    public static string Class(ItemData item) =>
        item.itemClass < ItemData.FirstNewClass
            ? GetClass(item.itemClass)
            : RewardManager.Instance.GetClass(item.heroType);

    public static Colour ClassColour(ItemData item) =>
        RewardManager.Instance.ClassColor(item.itemClass < ItemData.FirstNewClass ? item.itemClass : item.heroType);

    public static string GetRareness(int rareness) =>
        rareness switch
        {
            0 => Lang.Get.Normal,
            1 => Lang.Get.Unique,
            2 => Lang.Get.Legendary,
            3 => Lang.Get.Mythic,
            4 => Lang.Get.Relics,
            _ => "",
        };

    /// <summary>The class word of an old-format item.</summary>
    public static string GetClass(int classIdx) =>
        classIdx switch
        {
            0 => Lang.Get.Tanker,
            1 => Lang.Get.Archer,
            2 => Lang.Get.Mage,
            _ => Lang.Get.Unknown,
        };

    public static string GetOptionName(int itemType, int itemClass, int optionType)
    {
        if (optionType == -1)
            return "";
        var lang = Lang.Get;
        Func<int, string>? names = (itemType, itemClass) switch
        {
            (ItemData.Weapon, 0) => lang.SwordOption,
            (ItemData.Weapon, 1) => lang.BowOption,
            (ItemData.Weapon, 2) => lang.StaffOption,
            (ItemData.Armour, 0) => lang.HelmOption,
            (ItemData.Armour, 1) => lang.GloveOption,
            (ItemData.Armour, 2) => lang.RingOption,
            _ => null,
        };
        if (names is not null)
            return names(optionType);
        Log.Warn("itemType 이 잘못되었습니다.");
        return "Unknown";
    }

    /// <summary>The option's name in a slot of the item; empty for an empty slot.</summary>
    public static string OptionName(ItemData item, int slot)
    {
        if (slot >= item.optionTypes.Length)
            return "";
        if (item.itemClass < ItemData.FirstNewClass)
            return GetOptionName(item.itemType, item.itemClass, item.optionTypes[slot]);
        return item.optionValues[slot] == -1 ? "" : Lang.Get.ItemOptionNameNew(item.optionTypes[slot]);
    }

    /// <summary>
    /// The option's value and, in brackets, what levels have added; mithril on attack also grows with the
    /// commander's level.
    /// </summary>
    public static string OptionValue(ItemData item, int slot)
    {
        if (
            slot >= item.optionTypes.Length
            || item.optionValues[slot] == -1 && item.itemClass >= ItemData.FirstNewClass
        )
            return "";
        var (value, bonus) = (item.optionValues[slot], item.optionBonusValues[slot]);
        if (!PaysMithril(item, slot))
            return GetOptionDetail(value, bonus, item.optionUnits[slot]);
        float growth = GameManager.Instance.userLevel * (item.rareness + 1) * 0.25f;
        return Invariant($"{value + bonus + growth:F1}(+{bonus + growth:F1})");
    }

    public static string GetOptionDetail(float optionValue, float bonusValue, int optionUnit)
    {
        if (optionValue == -1)
            return "";
        string unit = optionUnit != 0 ? "%" : "";
        return bonusValue == 0
            ? Invariant($"{optionValue:G7}{unit}")
            : Invariant($"{optionValue + bonusValue:F1}(+{bonusValue:F1}){unit}");
    }

    private static bool PaysMithril(ItemData item, int slot) =>
        item.itemClass >= ItemData.FirstNewClass
            ? item.optionTypes[slot] == OptionTable.MithrilPerHit
            : OldMithrilOptions.ElementAtOrDefault(item.itemType)?.ElementAtOrDefault(item.itemClass) is { } type
                && item.optionTypes[slot] == type;

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
