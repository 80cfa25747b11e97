using System.Globalization;

namespace Quarnhold.Game;

// How options, rarenesses and the old items' options are written on the item screens.
public partial class UIManager
{
    private const float MithrilPerLevelAndRareness = 0.25f;

    /// <summary>The row of each old kind's mithril option: sword, bow, staff, then helm, glove, ring.</summary>
    private static readonly int[][] OldMithrilRows =
    [
        [4, 4, 3],
        [2, 1, 2],
    ];

    /// <summary>The new option whose picture an old option borrows, by slot, class and row.</summary>
    // csharpier-ignore
    private static readonly int[][][] OldOptionPictures =
    [
        [
            [14, 19, 15, 15, 9, 10, 3, 8, 13, 2, 0],
            [14, 19, 15, 2, 9, 10, 5, 5, 11, 7, 0],
            [14, 15, 2, 9, 10, 8, 7, 5, 5, 7, 0],
        ],
        [
            [17, 16, 9, 10, 8, 3],
            [2, 9, 10, 8, 5, 5],
            [7, 8, 9, 10, 5, 7],
        ],
    ];

    /// <summary>The value and bonus as one number, with "%" for a percentage.</summary>
    public static string GetOptionDetailShort(float optionValue, float bonusValue, int optionUnit)
    {
        if (optionValue == -1)
            return "";
        string value = bonusValue != 0 ? Invariant($"{optionValue + bonusValue:F1}") : Invariant($"{optionValue}");
        return value + Unit(optionUnit);
    }

    /// <summary>The total, and the part that upgrades added in brackets: 9.5(+2.5)%.</summary>
    public static string GetOptionDetail(float optionValue, float bonusValue, int optionUnit)
    {
        if (optionValue == -1)
            return "";
        if (bonusValue == 0)
            return Invariant($"{optionValue}") + Unit(optionUnit);
        return Invariant($"{optionValue + bonusValue:F1}(+{bonusValue:F1})") + Unit(optionUnit);
    }

    /// <summary>What a mithril option pays for a hit at the commander's present level.</summary>
    public static float MithrilPerHit(ItemData item, int option) =>
        item.optionValues[option] + item.optionBonusValues.ElementAtOrDefault(option) + MithrilGrowth(item);

    /// <summary>What the commander's level adds to an item's mithril option.</summary>
    public static float MithrilGrowth(ItemData item) =>
        (item.rareness + 1) * GameManager.Instance.userLevel * MithrilPerLevelAndRareness;

    /// <summary>The short text of an option slot: the mithril per hit for a mithril option, else its value.</summary>
    public static string OptionShortText(ItemData item, int option) =>
        item.optionTypes[option] == -1 ? ""
        : IsMithrilOption(item, option) ? MithrilPerHit(item, option).ToString("N0", CultureInfo.InvariantCulture)
        : GetOptionDetailShort(
            item.optionValues[option],
            item.optionBonusValues.ElementAtOrDefault(option),
            item.optionUnits.ElementAtOrDefault(option)
        );

    /// <summary>The picture of an option slot; null for an empty one.</summary>
    public static string? OptionIcon(ItemData item, int option) =>
        item.optionTypes[option] is var type && type == -1 ? null
        : item.itemClass < ItemData.FirstNewClass && item.itemType != ItemData.Stone
            ? GetOptionOldIcon(item.itemType, item.itemClass, type)
        : type is >= 0 and < OptionTable.Count ? Icons.ItemOption(type)
        : null;

    public static bool IsMithrilOption(ItemData item, int option) =>
        item.itemClass < ItemData.FirstNewClass && item.itemType != ItemData.Stone
            ? OldMithrilRows.ElementAtOrDefault(item.itemType)?.ElementAtOrDefault(item.itemClass) is var row
                && row == item.optionTypes[option]
                && item.itemClass is >= 0 and < 3
            : item.optionTypes[option] == OptionTable.MithrilPerHit;

    public static string? GetOptionOldIcon(int itemType, int itemClass, int optionType) =>
        OldOptionPictures.ElementAtOrDefault(itemType)?.ElementAtOrDefault(itemClass) is { } row
        && optionType >= 0
        && optionType < row.Length
            ? Icons.ItemOption(row[optionType])
            : null;

    public static string GetOptionName(int itemType, int itemClass, int optionType)
    {
        if (optionType == -1)
            return "";
        var text = Lang.Get;
        return (itemType, itemClass) switch
        {
            (0, 0) => text.SwordOption(optionType),
            (0, 1) => text.BowOption(optionType),
            (0, 2) => text.StaffOption(optionType),
            (1, 0) => text.HelmOption(optionType),
            (1, 1) => text.GloveOption(optionType),
            (1, 2) => text.RingOption(optionType),
            _ => "Unknown",
        };
    }

    /// <summary>The name of an item's rareness; relics are 4.</summary>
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

    /// <summary>The name of any item: the old format's by kind, the others' by class.</summary>
    public static string ItemName(ItemData item) =>
        item.itemClass < ItemData.FirstNewClass
            ? Lang.Get.ItemName(item.itemType, item.itemClass)
            : Lang.Get.ItemNameNew(item.itemClass);

    private static string Unit(int optionUnit) => optionUnit != 0 ? "%" : "";

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
