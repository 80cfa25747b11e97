namespace Quarnhold.Game;

/// <summary>A cell of the blacksmith's grid: the id of the item it shows.</summary>
public readonly record struct GridCellModel(int itemIdx);

/// <summary>
/// What the blacksmith's grid lists and which item is selected. Each fetch waits a frame and then replaces the whole
/// list, so of two started in one frame the later decides.
/// </summary>
public sealed class SmithGrid
{
    private const int Columns = 6;
    private const float Gap = 8;
    private const int WornOption = 4;

    public SmithGrid() => View.SetEntries(0, FillCell);

    /// <summary>Its cells are named by position: Item0, Item1...</summary>
    public RecyclingGrid<SmithCell> View { get; } =
        new RecyclingGrid<SmithCell>(Columns, SmithCell.Size, Gap, () => new SmithCell()).Named("Item");

    public List<GridCellModel> Data { get; private set; } = [];

    /// <summary>The id of the selected item; -1 for none.</summary>
    public int selectedIdx = -1;

    /// <summary>The item list that the latest fetch read.</summary>
    public List<ItemData> mItemDatas = [];

    /// <summary>By rareness 0 to 2: how many combine candidates of each item class the latest fetch met.</summary>
    public readonly Dictionary<int, int> canCombineLists0 = [],
        canCombineLists1 = [],
        canCombineLists2 = [];

    private static UIManager Ui => UIManager.Instance;
    private static RenderItemDetail Detail => Ui.SmithPanel.Detail;

    public void SetItems(List<GridCellModel> items)
    {
        Data = items;
        View.SetEntries(items.Count, FillCell);
    }

    public void InsertModels(int index, List<GridCellModel> items) =>
        GridModels.Insert(Data, index, items, NotifyChanged);

    public void RemoveModels(int index, int count) => GridModels.Remove(Data, index, count, NotifyChanged);

    public void AppendModels(params GridCellModel[] newItems) => GridModels.Append(Data, newItems, NotifyChanged);

    /// <summary>Draws the cells in sight again.</summary>
    public void NotifyChanged() => View.SetEntries(Data.Count, FillCell);

    public void RetrieveFilteredDataAndUpdate(int rareOption, int typeOption) =>
        Scheduler.Run(FilterRoutine(rareOption, typeOption));

    public void RetrieveCombineFilteredDataAndUpdate(int filterOption) =>
        Scheduler.Run(CombineFilterRoutine(filterOption));

    public void LoadPage(int count) => Scheduler.Run(LoadPageRoutine(count));

    /// <summary>
    /// Items of a rarity (0 all, 1 to 5 rareness 0 to 4) and a hero class (0 all, 1 tanker, 2 archer, 3 mage);
    /// type option 4 keeps every worn item, whatever the rarity.
    /// </summary>
    public IEnumerator<Wait> FilterRoutine(int rareOption, int typeOption)
    {
        yield return Wait.Frame;
        mItemDatas = Ui.itemDatas;
        SetItems([.. mItemDatas.Where(item => Passes(item, rareOption, typeOption)).Select(Model)]);
    }

    /// <summary>
    /// The free current items below mythic; option 1 keeps only the fifth of each kind, one cell for each full set.
    /// </summary>
    public IEnumerator<Wait> CombineFilterRoutine(int filterOption)
    {
        yield return Wait.Frame;
        mItemDatas = Ui.itemDatas;
        SetItems([
            .. CombineCandidates(mItemDatas, filterOption, canCombineLists0, canCombineLists1, canCombineLists2),
        ]);
    }

    public IEnumerator<Wait> LoadPageRoutine(int count)
    {
        yield return Wait.Seconds(0.5f);
        AppendModels([.. Ui.itemDatas.Take(count).Select(Model)]);
    }

    public static IEnumerable<GridCellModel> CombineCandidates(
        List<ItemData> items,
        int filterOption,
        params Dictionary<int, int>[] counts
    )
    {
        foreach (var count in counts)
            count.Clear();
        foreach (var item in items)
        {
            if (item.IsWorn || item.itemClass < ItemData.FirstNewClass || item.rareness is < 0 or > 2)
                continue;
            var kind = counts[item.rareness];
            int met = kind[item.itemClass] = kind.GetValueOrDefault(item.itemClass) + 1;
            if (filterOption != 1 || met == 5)
                yield return Model(item);
        }
    }

    /// <summary>After the item was sold: its cell goes, and the next larger id, or else the last cell, is shown.</summary>
    public void GetNextItemIdx(int curItemIdx)
    {
        Log.Info("itemData......");
        Ui.DropItemCells(curItemIdx);
        Data.RemoveAll(model => model.itemIdx == curItemIdx);
        var next = Data.FirstOrDefault(model => model.itemIdx > curItemIdx, new(-1));
        if (next.itemIdx == -1 && Data.Count > 0)
            next = Data[^1];
        if (next.itemIdx == -1)
        {
            selectedIdx = -1;
            NotifyChanged();
            Detail.TurnOffDetail();
            return;
        }
        selectedIdx = next.itemIdx;
        NotifyChanged();
        if (Ui.itemDatas.Find(item => item.itemIdx == next.itemIdx) is { } record)
        {
            Detail.UpdateItemDetail(record);
            Ui.UpdateSelectedBox(record.itemIdx);
        }
    }

    /// <summary>A cell whose item has gone stays empty, with nothing to press.</summary>
    private void FillCell(SmithCell cell, int index)
    {
        if (Ui.itemDatas.Count == 0 || index >= Data.Count)
            return;
        if (Ui.itemDatas.Find(item => item.itemIdx == Data[index].itemIdx) is not { } item)
        {
            cell.DrawEmpty();
            return;
        }
        Log.Info("itemData......");
        if (selectedIdx == -1)
        {
            Detail.UpdateItemDetail(item);
            selectedIdx = item.itemIdx;
        }
        cell.Draw(item, isSelected: selectedIdx == item.itemIdx);
        cell.SetHandler(() => Select(item));
    }

    /// <summary>A cell is picked in silence, as the grid's filters are.</summary>
    private void Select(ItemData item)
    {
        Log.Info("cell....");
        selectedIdx = item.itemIdx;
        Detail.UpdateItemDetail(item);
        NotifyChanged();
    }

    private static bool Passes(ItemData item, int rareOption, int typeOption)
    {
        if (typeOption == WornOption)
            return item.IsWorn;
        bool rarity = rareOption == 0 || item.rareness == rareOption - 1;
        int heroClass = typeOption - 1;
        bool type =
            typeOption == 0
            || (
                item.itemClass < ItemData.FirstNewClass
                    ? item.itemClass == heroClass
                    : item.heroType == heroClass || item.heroType == ItemData.AnyHeroType
            );
        return rarity && type;
    }

    private static GridCellModel Model(ItemData item) => new(item.itemIdx);
}
