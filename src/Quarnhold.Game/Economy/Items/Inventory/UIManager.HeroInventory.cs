namespace Quarnhold.Game;

// The hero inventory: what one hero may wear in one slot, and wearing, taking off and taking over.
public partial class UIManager
{
    public const int StoneTab = ItemData.Stone;

    /// <summary>The hero whose inventory is open.</summary>
    public int currentItemHeroIdx = NoHero;

    /// <summary>The item tab shown last: 0 weapons, 1 armour.</summary>
    public int currentInventoryFilter;

    public ItemListView ItemListPanel { get; } = new();

    /// <summary>The hero lists whose place the inventory took, given back when it closes.</summary>
    private readonly HashSet<Widget> listsUnderInventory = [];

    /// <summary>Each deck's hero list, with whether the screen that shows it is still open.</summary>
    private IEnumerable<(Widget List, bool ScreenOpen)> HeroLists =>
        [
            (HeroListPanel, ArrangementPanel.Active),
            (DungeonHeroListPanel, DungeonDeck.IsOpen),
            (TdHeroListPanel, TdDeck.IsOpen),
        ];

    public void OpenInventory(int heroIdx, int itemType)
    {
        currentItemHeroIdx = heroIdx;
        ItemListPanel.Show();
        HeroDetailPanel.ArrangeBtn.Show();
        FilterInventory(itemType, heroIdx, -1);
        // Every deck's list lies where the inventory does, and would take its presses.
        foreach (var (list, _) in HeroLists.Where(entry => entry.List.Active))
        {
            listsUnderInventory.Add(list);
            list.Hide();
        }
    }

    /// <summary>Closes the inventory, and the hero list comes back in its place.</summary>
    public void CloseInventory()
    {
        if (!ItemListPanel.Active)
            return;
        ItemListPanel.Hide();
        foreach (var (list, screenOpen) in HeroLists)
            if (screenOpen && listsUnderInventory.Contains(list))
                list.Show();
        listsUnderInventory.Clear();
    }

    public void FilterInventory(int filterOption, int heroIdx, int rare)
    {
        if (filterOption is ItemData.Weapon or ItemData.Armour)
        {
            currentInventoryFilter = filterOption;
            ItemListPanel.ShowItems(filterOption, heroIdx, rare);
        }
        else if (filterOption == StoneTab)
            ItemListPanel.ShowStones(heroIdx);
        Sound.SbasicUI(Clips.filter, 1);
    }

    public void FilterInventoryRare(int heroIdx, int rare)
    {
        ItemListPanel.ShowItems(currentInventoryFilter, heroIdx, rare);
        Sound.SbasicUI(Clips.filter, 1);
    }

    /// <summary>The weapons or armour that a hero may wear, in list order; rare -1 for every rareness.</summary>
    public IEnumerable<ItemData> FittingItems(int itemType, int heroIdx, int rare)
    {
        int heroClass = Troops.heroDatas[heroIdx].heroType;
        return itemDatas.Where(item =>
            item.itemType == itemType
            && (rare == -1 || item.rareness == rare)
            && (
                item.itemClass < ItemData.FirstNewClass
                    ? item.itemClass == heroClass
                    : item.heroType == heroClass || item.heroType == ItemData.AnyHeroType
            )
        );
    }

    /// <summary>The player chose a record in a hero's inventory; <paramref name="equipedHeroIdx"/> wore it as drawn.</summary>
    public void EquipItem(int itemType, int itemIdx, int heroIdx, int equipedHeroIdx)
    {
        // Both questions stand without a title: the question itself says what is asked.
        Game.ExCalCombatPowFTroop();
        if (equipedHeroIdx == heroIdx)
        {
            PopOkCancelPanel("", Lang.Get.AskUnequip, () => Unequip(heroIdx, itemType, itemIdx));
            return;
        }
        if (equipedHeroIdx != NoHero)
        {
            int previous = Troops.heroDatas[heroIdx].items[itemType];
            PopOkCancelPanel(
                "",
                Lang.Get.AskEquipContinue,
                () => TakeOver(heroIdx, equipedHeroIdx, itemType, itemIdx, previous)
            );
            return;
        }

        Sound.SbasicUI(Clips.equip, 1);
        var hero = Troops.heroDatas[heroIdx];
        if (hero.items[itemType] != -1 && Owned(itemType, hero.items[itemType]) is { } worn)
            worn.heroIdx = NoHero;
        if (Owned(itemType, itemIdx) is { } chosen)
            chosen.heroIdx = heroIdx;
        hero.items[itemType] = itemIdx;
        AfterChange(heroIdx, itemType);
    }

    private void Unequip(int heroIdx, int itemType, int itemIdx)
    {
        Troops.heroDatas[heroIdx].items[itemType] = -1;
        RefreshUnit(heroIdx);
        if (Owned(itemType, itemIdx) is { } item)
            item.heroIdx = NoHero;
        AfterChange(heroIdx, itemType);
    }

    private void TakeOver(int heroIdx, int wearer, int itemType, int itemIdx, int previous)
    {
        var hero = Troops.heroDatas[heroIdx];
        if (previous != -1)
        {
            if (Owned(itemType, previous) is { } old)
                old.heroIdx = NoHero;
            hero.items[itemType] = -1;
        }
        if (Troops.heroDatas[wearer].items[itemType] == itemIdx)
            Troops.heroDatas[wearer].items[itemType] = -1;
        RefreshUnit(wearer);
        Sound.SbasicUI(Clips.equip, 1);
        hero.items[itemType] = itemIdx;
        if (Owned(itemType, itemIdx) is { } item)
            item.heroIdx = heroIdx;
        AfterChange(heroIdx, itemType);
    }

    /// <summary>The unit, the open details, the inventory and the combat power follow a change of what is worn.</summary>
    private void AfterChange(int heroIdx, int itemType)
    {
        RefreshUnit(heroIdx);
        if (HeroDetailPanel.Active)
            HeroDetailPanel.UpdateDetailPanel(heroIdx);
        foreach (var modeDetail in (SetHeroDetail[])[DungeonHeroDetailPanel, TdHeroDetailPanel])
            if (modeDetail.Active)
                modeDetail.Redraw();
        if (itemType == StoneTab)
            UpdateStoneList();
        ItemListPanel.Redraw();
        Game.PostCalCombatPowFTroop();
    }

    private void RefreshUnit(int heroIdx)
    {
        var hero = Troops.heroDatas[heroIdx];
        if (TroopManager.SlotOf(hero) is var slot and >= 0 && Troops.heroTroop.ElementAtOrDefault(slot) is { } unit)
            unit.Require<StatController>().statControllerUpdate();
    }

    /// <summary>The record of a weapon or armour id, or of a stone id for slot 2; the first match.</summary>
    public ItemData? Owned(int itemType, int itemIdx) =>
        (itemType == StoneTab ? stoneDatas : itemDatas).Find(item => item.itemIdx == itemIdx);
}

public partial class UIManager
{
    private void SetUpInventory()
    {
        CanvasMain.With(ItemListPanel);
        var panel = ItemListPanel;
        panel.FilterWeapon.Clicked += () => FilterInventory(ItemData.Weapon, currentItemHeroIdx, -1);
        panel.FilterAcc.Clicked += () => FilterInventory(ItemData.Armour, currentItemHeroIdx, -1);
        panel.FilterStone.Clicked += () => FilterInventory(StoneTab, currentItemHeroIdx, -1);
        foreach (var (index, button) in panel.InventoryRareFilter.Index())
            button.Clicked += () => FilterInventoryRare(currentItemHeroIdx, index - 1);
        // Closed without the click, as the filters beside it are pressed.
        panel.Close.Clicked += CloseInventory;
    }
}
