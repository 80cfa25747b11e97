namespace Quarnhold.Game;

// Raising an item a level, or ten, for mithril.
public partial class RewardManager
{
    /// <summary>How long a burst of single upgrades lasts after its latest press, in seconds.</summary>
    private const float LevelupBurstSeconds = 2;

    private const string itemLvUpChk = nameof(itemLvUpChk);

    /// <summary>The price factor of one item level.</summary>
    public int UPGRADE_COST = 100;

    /// <summary>Single upgrades in the current burst; the second shows the ten-level button.</summary>
    public int ItemLevelupCount;

    private static SoundManager Sound => SoundManager.Instance;

    /// <summary>The blacksmith's ten-level button.</summary>
    public TenLevelButton ItemLevelupBtnObj10 => Ui.SmithPanel.Detail.ItemLevelupBtnObj10;

    /// <summary>The mithril that takes an item of a rareness from this level to the next.</summary>
    public int UpgradePrice(int level, int rareness)
    {
        int product = (rareness + 1) * (rareness + 1) * level * UPGRADE_COST;
        float price = (100 + Ui.ItemCostSaveLv * -0.5f) * product * 0.01f;
        return (int)MathF.Round(price, MidpointRounding.ToEven);
    }

    /// <summary>The prices of the ten levels after this one, each rounded by itself.</summary>
    public int TenLevelPrice(int level, int rareness) =>
        Enumerable.Range(level, GameManager.TenLevels).Sum(step => UpgradePrice(step, rareness));

    /// <summary>The mithril that an item sells for; the cost-saving stat lowers it too.</summary>
    public int SellPrice(int level, int rareness)
    {
        float price =
            (UPGRADE_COST * 0.8f * level * (100 + Ui.ItemCostSaveLv * -0.5f) * 0.01f + 1000)
            * ((rareness + 1) * (rareness + 1));
        return (int)MathF.Round(price, MidpointRounding.ToEven);
    }

    public void UpgradeItem(int itemIdx)
    {
        if (Find(itemIdx) is not var (at, item))
            return;
        if (item.itemLevel >= ITEM_MAX_LEVEL)
        {
            Ui.AlertTextShow(Lang.Get.MaxLevel2);
            return;
        }
        if (!Game.PayMithril(UpgradePrice(item.itemLevel, item.rareness)))
            return;
        CountUpgrades(1);
        Raise(at, item, item.itemLevel + 1);

        Scheduler.Stop(itemLvUpChk);
        if (++ItemLevelupCount >= 2)
            ItemLevelupBtnObj10.Show();
        Scheduler.Run(itemLevelupChecker(), itemLvUpChk);
        if (ItemLevelupBtnObj10.Active)
            BindTenLevels(itemIdx, item.itemLevel + 1, item.rareness);
    }

    /// <summary>Several levels for a price fixed when the button was bound.</summary>
    public void UpgradeItem(int itemIdx, int amount, int upgradeCost)
    {
        ItemLevelupBtnObj10.Require<DespawnUpgradeBtn>().ResetCounter();
        if (Find(itemIdx) is not var (at, item))
            return;
        if (item.itemLevel >= ITEM_MAX_LEVEL - amount)
        {
            Ui.AlertTextShow(Lang.Get.MaxLevel2);
            return;
        }
        if (!Game.PayMithril(upgradeCost))
            return;
        CountUpgrades(amount);
        Raise(at, item, item.itemLevel + amount);
        BindTenLevels(itemIdx, item.itemLevel + amount, item.rareness);
    }

    public IEnumerator<Wait> itemLevelupChecker()
    {
        yield return Wait.Seconds(LevelupBurstSeconds);
        ItemLevelupCount = 0;
    }

    /// <summary>Where the item stands in the list, or null, with a warning, when no item has that id.</summary>
    private static (int At, ItemData Item)? Find(int itemIdx)
    {
        int at = Ui.itemDatas.FindIndex(item => item.itemIdx == itemIdx);
        if (at >= 0)
            return (at, Ui.itemDatas[at]);
        Log.Warn("item array idx is -1");
        return null;
    }

    private void Raise(int at, ItemData item, int level)
    {
        for (int slot = 0; slot < item.optionTypes.Length; slot++)
            if (item.optionTypes[slot] != -1 && Growth(item, slot) is { } growth)
                item.optionBonusValues[slot] = growth * level;
        Sound.SbasicUI(Clips.ItemUpgrade, 1);
        var raised = Ui.itemDatas[at] = item with { itemLevel = level };
        Ui.smithGrid.NotifyChanged();
        Ui.RedrawItemCells(raised);
        Ui.SmithPanel.Detail.UpdateItemDetail(raised);
        if (raised.IsWorn)
            RefreshWearer(raised.heroIdx);
    }

    /// <summary>What a level adds to an option; null for an old item of a class outside its tables.</summary>
    private float? Growth(ItemData item, int slot)
    {
        if (item.itemClass >= ItemData.FirstNewClass)
            return ItemOptionTerm(item.rareness, item.optionTypes[slot], slot);
        if (ItemTables.OldTable(item.itemType, item.itemClass) is { } table)
            return item.optionTypes[slot] < table.Length ? table[item.optionTypes[slot]].Growth : null;
        if (item.itemType == ItemData.Weapon)
            Log.Warn("아이템 클래스가 잘못되었습니다.");
        return null;
    }

    private void BindTenLevels(int itemIdx, int level, int rareness)
    {
        int total = TenLevelPrice(level, rareness);
        ItemLevelupBtnObj10.Price.Show(GameManager.DisplayNumberShort(total));
        TenLevelsItem = itemIdx;
        tenLevels = () => UpgradeItem(itemIdx, GameManager.TenLevels, total);
    }

    /// <summary>The item that the ten-level button is bound to; -1 for none.</summary>
    public int TenLevelsItem { get; private set; } = -1;

    private Action? tenLevels;

    /// <summary>The ten-level button's press: the levels and price that were shown on it.</summary>
    public void PressTenLevels() => tenLevels?.Invoke();

    /// <summary>Hides the ten-level button and unbinds it, so that it can pay for no item that is not shown.</summary>
    public void HideTenLevels()
    {
        ItemLevelupBtnObj10.Hide();
        (TenLevelsItem, tenLevels) = (-1, null);
    }

    private static void CountUpgrades(int amount) => QuestManager.Instance.ItemLevelsBought(amount);
}
