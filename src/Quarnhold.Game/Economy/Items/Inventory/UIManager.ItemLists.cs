namespace Quarnhold.Game;

// The blacksmith's plain lists: every item as a cell of the item list and, beside it, a cell of the inventory list
// with its options. Cell i of both lists shows the same record.
public partial class UIManager
{
    private const int FirstFrameCells = 10;

    /// <summary>Filter 0 shows no more than so many cells; those after them stay as they were.</summary>
    private const int MostShownCells = 51;

    private const int WornItemsCode = 13;

    private static readonly Template ItemListItem = new(nameof(ItemListItem), () => new SmithCell());
    private static readonly Template ItemListSmallItem = new(nameof(ItemListSmallItem), () => new ItemListSmallItem());

    /// <summary>The codes of the item-list filter for the class buttons: tanker, archer, mage, worn.</summary>
    private static readonly int[] ListTypeCodes = [12, 10, 11, WornItemsCode];

    public readonly Dictionary<int, int> canCombineLists0 = [],
        canCombineLists1 = [],
        canCombineLists2 = [];

    private Routine? itemListRoutine;

    /// <summary>The filter last applied to the lists, applied again once a rebuild has made every cell.</summary>
    private Action? listFilter;

    public Column ItemListContent => SmithPanel.ItemListContent;
    public Column InventoryContent => SmithPanel.InventoryContent;

    /// <summary>Each pair of cells with the record it shows as it is now; null for an item that has gone.</summary>
    private IEnumerable<(SmithCell Cell, ItemListSmallItem Small, ItemData? Item)> ListCells
    {
        get
        {
            var owned = itemDatas.ToDictionary(item => item.itemIdx);
            return ItemListContent
                .Children.OfType<SmithCell>()
                .Zip(
                    InventoryContent.Children.OfType<ItemListSmallItem>(),
                    (cell, small) => (cell, small, owned.GetValueOrDefault(small.Item!.itemIdx))
                );
        }
    }

    /// <summary>A new item joins the open inventory where it fits, and gets its two cells at the end of the lists.</summary>
    public void SetItemInfo(ItemData itemData)
    {
        ItemListPanel.Refilter();
        // Until the blacksmith first opens, the lists are made whole when they are first shown.
        if (!isInitItemList)
            return;
        var cell = (SmithCell)Pool.Spawn(ItemListItem, ItemListContent);
        var small = (ItemListSmallItem)Pool.Spawn(ItemListSmallItem, InventoryContent);
        // Named by the item's id, which a sale or a combine elsewhere leaves as it is.
        cell.Named($"ListItem{itemData.itemIdx}")
            .Sized(SmithCell.Size.X, SmithCell.Size.Y)
            .Set(c => (c.FillsWidth, c.FillsHeight) = (false, false));
        small.Named($"ListSmallItem{itemData.itemIdx}").Sized(null, SmithCell.Size.Y).FillWidth();
        DrawListCells(cell, small, itemData);
    }

    /// <summary>Draws an item's cells again, after an upgrade changed it.</summary>
    public void RedrawItemCells(ItemData itemData)
    {
        foreach (var (cell, small, item) in ListCells)
            if (item?.itemIdx == itemData.itemIdx)
                DrawListCells(cell, small, itemData);
    }

    /// <summary>Builds both lists anew; a rebuild under way is stopped first, so that the two never mix.</summary>
    public void InitItemListOpt()
    {
        if (isInitItemList)
        {
            Pool.ReturnChildren(ItemListContent);
            Pool.ReturnChildren(InventoryContent);
        }
        Scheduler.RunSingle(ref itemListRoutine, RenderItemList());
    }

    /// <summary>The first ten cell pairs at once, the rest a frame later.</summary>
    public IEnumerator<Wait> RenderItemList()
    {
        var records = itemDatas.ToList();
        foreach (var item in records.Take(FirstFrameCells))
            SetItemInfo(item);
        if (records.Count > FirstFrameCells)
        {
            yield return Wait.Frame;
            foreach (var item in records.Skip(FirstFrameCells))
                SetItemInfo(item);
        }
        listFilter?.Invoke();
    }

    public void InitItemList() { }

    public void UpdateItemInfo(ItemData itemData, int arrayIdx) { }

    /// <summary>
    /// Filters the lists: 0 all, 1 to 5 a rareness, 10 to 12 a class (archer, mage, tanker), 13 the worn items. The
    /// class and the rareness in force stay, and each narrows the other.
    /// </summary>
    public void FilterItemList(int filterOption)
    {
        Sound.SbasicUI(Clips.filter, 1);
        listFilter = () => ApplyItemListFilter(filterOption);
        listFilter();
    }

    /// <summary>The combine candidates: 0 all of them, 1 one cell for each full set of five.</summary>
    public void FilterCombineItemList(int filter)
    {
        combineFilter = filter;
        Sound.SPlayUI();
        listFilter = () => ApplyCombineListFilter(filter);
        listFilter();
    }

    /// <summary>The cells of an item that has been sold go from the lists at once.</summary>
    public void DropItemCells(int itemIdx)
    {
        foreach (var (cell, small, _) in ListCells)
            if (small.Item!.itemIdx == itemIdx)
                SetListCell(cell, small, false);
    }

    /// <summary>Marks the cell of the item with this id, and no other.</summary>
    public void UpdateSelectedBox(int itemIdx)
    {
        foreach (var (cell, _, item) in ListCells)
            cell.Selected.SetActive(item?.itemIdx == itemIdx);
    }

    private void ApplyItemListFilter(int filterOption)
    {
        if (filterOption == 0)
            (filterRareStatus, filterTypeStatus) = (0, 0);
        else if (filterOption is >= 1 and <= 5)
            filterRareStatus = filterOption;
        else if (filterOption is >= 10 and <= 12)
            filterTypeStatus = filterOption - 9;
        bool changes = filterOption is >= 0 and <= 5 or >= 10 and <= WornItemsCode;
        int shown = 0,
            matched = 0;
        foreach (var (cell, small, item) in ListCells)
        {
            // A cell whose item has been sold or combined away shows nothing until the lists are built again.
            if (item is null)
            {
                SetListCell(cell, small, false);
                continue;
            }
            if (!item.isHave)
                continue;
            if (filterOption == 0 && shown == MostShownCells)
                break;
            if (!changes)
            {
                matched++;
                continue;
            }
            bool show = filterOption switch
            {
                0 => true,
                WornItemsCode => item.IsWorn,
                _ => RarityMatches(item, filterRareStatus) && ClassMatches(item, filterTypeStatus),
            };
            SetListCell(cell, small, show);
            shown += show ? 1 : 0;
            matched += show || filterOption == WornItemsCode ? 1 : 0;
        }
        SmithPanel.Light(filterRareStatus, filterOption == WornItemsCode ? 4 : GridTypeOption(filterTypeStatus));
        var detail = SmithPanel.Detail;
        if (matched == 0)
        {
            detail.TurnOffDetail();
            return;
        }
        detail.EmptyItem.Hide();
        if (detail.Shown is null && ListCells.FirstOrDefault(pair => pair.Cell.Active) is { Item: { } first })
        {
            detail.UpdateItemDetail(first);
            UpdateSelectedBox(first.itemIdx);
        }
    }

    private void ApplyCombineListFilter(int filter)
    {
        var counts = new[] { canCombineLists0, canCombineLists1, canCombineLists2 };
        foreach (var count in counts)
            count.Clear();
        foreach (var (cell, small, item) in ListCells)
        {
            if (item is not { IsWorn: false, itemClass: >= ItemData.FirstNewClass, rareness: >= 0 and <= 2 })
            {
                SetListCell(cell, small, false);
                continue;
            }
            var kind = counts[item.rareness];
            int met = kind[item.itemClass] = kind.GetValueOrDefault(item.itemClass) + 1;
            SetListCell(cell, small, filter != 1 || met == 5);
        }
        SmithPanel.LightCombineFilter(filter);
    }

    /// <summary>
    /// A press shows the item as it is then, so that an upgrade made since is not undone on screen; it is picked in
    /// silence, as a cell of the grid is.
    /// </summary>
    private void DrawListCells(SmithCell cell, ItemListSmallItem small, ItemData itemData)
    {
        cell.Draw(itemData, isSelected: SmithPanel.Detail.Shown?.itemIdx == itemData.itemIdx);
        small.Draw(itemData);
        cell.SetHandler(() =>
        {
            if (itemDatas.Find(item => item.itemIdx == itemData.itemIdx) is not { } current)
                return;
            SmithPanel.Detail.UpdateItemDetail(current);
            UpdateSelectedBox(current.itemIdx);
        });
    }

    private static void SetListCell(SmithCell cell, ItemListSmallItem small, bool shown)
    {
        cell.SetActive(shown);
        small.SetActive(shown);
    }

    private static bool RarityMatches(ItemData item, int rareStatus) =>
        rareStatus == 0 || item.rareness == rareStatus - 1;

    /// <summary>The list's class status: 0 any, 1 archer, 2 mage, 3 tanker; an item for any class fits every one.</summary>
    private static bool ClassMatches(ItemData item, int typeStatus)
    {
        if (typeStatus == 0)
            return true;
        int heroClass = typeStatus == 3 ? HeroData.Melee : typeStatus;
        return item.itemClass < ItemData.FirstNewClass
            ? item.itemClass == heroClass
            : item.heroType == heroClass || item.heroType == ItemData.AnyHeroType;
    }

    /// <summary>Which class button lights for a class status of the list.</summary>
    private static int GridTypeOption(int typeStatus) => typeStatus == 0 ? 0 : typeStatus % 3 + 1;
}
