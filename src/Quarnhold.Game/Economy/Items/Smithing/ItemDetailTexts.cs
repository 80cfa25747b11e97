namespace Quarnhold.Game;

/// <summary>The words and numbers with which the blacksmith's detail writes an item.</summary>
public static class ItemDetailTexts
{
    /// <summary>The label of an option's name: the longest take two lines.</summary>
    public static Label OptionName()
    {
        var label = Theme.Text(26).Wrapping();
        label.Style = label.Style with { MinSize = 18, LineHeight = 1 };
        return label;
    }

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

    /// <summary>The class word of an old-format item.</summary>
    public static string GetClass(int classIdx) =>
        classIdx switch
        {
            0 => Lang.Get.Tanker,
            1 => Lang.Get.Archer,
            2 => Lang.Get.Mage,
            _ => Lang.Get.Unknown,
        };

    /// <summary>The option's name in a slot of the item; empty for an empty slot.</summary>
    public static string OptionName(ItemData item, int slot)
    {
        if (slot >= item.optionTypes.Length)
            return "";
        if (item.itemClass >= ItemData.FirstNewClass)
            return item.optionValues[slot] == -1 ? "" : Lang.Get.ItemOptionNameNew(item.optionTypes[slot]);
        string name = UIManager.GetOptionName(item.itemType, item.itemClass, item.optionTypes[slot]);
        if (name == "Unknown")
            Log.Warn("itemType 이 잘못되었습니다.");
        return name;
    }

    /// <summary>
    /// The option's value and, in brackets, what levels have added; mithril on attack also grows with the
    /// commander's level.
    /// </summary>
    public static string OptionValue(ItemData item, int slot)
    {
        if (slot >= item.optionTypes.Length || item.optionTypes[slot] == -1 || item.optionValues[slot] == -1)
            return "";
        var (value, bonus) = (item.optionValues[slot], item.optionBonusValues[slot]);
        if (!UIManager.IsMithrilOption(item, slot))
            return UIManager.GetOptionDetail(value, bonus, item.optionUnits[slot]);
        float growth = UIManager.MithrilGrowth(item);
        return FormattableString.Invariant($"{value + bonus + growth:F1}(+{bonus + growth:F1})");
    }
}
