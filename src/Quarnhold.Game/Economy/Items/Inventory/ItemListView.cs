namespace Quarnhold.Game;

/// <summary>
/// What one hero may wear in a slot: a tab for weapons, armour and guardian stones, six rareness filters and a
/// scrolling grid. It stands where the hero list stood.
/// </summary>
public sealed class ItemListView : SidePanel
{
    private const int Columns = 2;
    private const float Gap = 10;
    private const float FilterSize = 66;

    private readonly RecyclingGrid<ItemCell> grid = new RecyclingGrid<ItemCell>(
        Columns,
        ItemCell.Size,
        Gap,
        () => new ItemCell().Fill()
    ).Named("ItemCell");
    private readonly Widget rarityRow;
    private List<int> shownIds = [];
    private int heroIdx;

    public ItemListView()
        : base(Anchor.Left, ListWidth)
    {
        FilterWeapon = TabButton(() => Lang.Get.Weapon);
        FilterAcc = TabButton(() => Lang.Get.Accessory);
        FilterStone = TabButton(() => Lang.Get.GuardianStone);
        InventoryRareFilter =
        [
            RarityButton(
                ItemLooks.Gem(0) with
                {
                    Top = Theme.Muted,
                    Bottom = Theme.Muted.Shade(0.5f),
                },
                () => Lang.Get.All
            ),
            .. Enumerable.Range(0, 5).Select(rare => RarityButton(ItemLooks.Gem(rare), null)),
        ];
        InventorySv = Theme.Scroll(grid.At(Anchor.Top)).Fill();
        StoneInventorySv = Theme.Scroll(StoneInventoryContent.At(Anchor.Top)).Fill().Hidden();
        rarityRow = new Row(8, InventoryRareFilter).Sized(null, FilterSize).At(Anchor.Centre);
        var head = new Row(12, Theme.Heading(() => Lang.Get.Inventory).Aligned(Anchor.Left).FillWidth(), Close);
        this.With(
            new Column(
                10,
                head.FillWidth(),
                new Row(8, FilterWeapon, FilterAcc, FilterStone).Sized(null, 76).FillWidth(),
                new Widget(rarityRow).Sized(null, FilterSize).FillWidth(),
                new Image(Plates.Well, InventorySv, StoneInventorySv, NoItemText).Fill().Padded(4)
            ).Fill()
        );
    }

    public IconButton Close { get; } = Theme.CloseButton();
    public CaptionButton FilterWeapon { get; }
    public CaptionButton FilterAcc { get; }
    public CaptionButton FilterStone { get; }
    public IReadOnlyList<Button> InventoryRareFilter { get; }
    public ScrollView InventorySv { get; }
    public ScrollView StoneInventorySv { get; }
    public Grid StoneInventoryContent { get; } = new(Columns, StoneCell.Size, Gap);
    public Label NoItemText { get; } = Theme.Note(() => Lang.Get.NoItem).Inset(30).Hidden();

    public IEnumerable<ItemCell> Cells => grid.Children.OfType<ItemCell>().Where(cell => cell.Active);

    public ItemCell? CellOf(ItemData item) => Cells.FirstOrDefault(cell => cell.Shown == item);

    public IEnumerable<StoneCell> StoneCells => StoneInventoryContent.Children.OfType<StoneCell>();

    /// <summary>The ids listed, in order.</summary>
    public IReadOnlyList<int> ShownIds => shownIds;

    public int Tab { get; private set; }
    public int Rareness { get; private set; } = -1;

    /// <summary>
    /// Turns to an item tab at once; its list follows a frame later, so the list shown before stays up for that frame.
    /// Of two started in one frame, the later decides.
    /// </summary>
    public void ShowItems(int itemType, int hero, int rare)
    {
        (Tab, heroIdx, Rareness) = (itemType, hero, rare);
        InventorySv.Show();
        StoneInventorySv.Hide();
        rarityRow.Show();
        // Only the stone tab says that it is empty.
        NoItemText.Hide();
        Light();
        Scheduler.Run(Fetch(itemType, hero, rare));
    }

    private IEnumerator<Wait> Fetch(int itemType, int hero, int rare)
    {
        yield return Wait.Frame;
        SetItems([.. UIManager.Instance.FittingItems(itemType, hero, rare).Select(item => item.itemIdx)]);
    }

    /// <summary>Lists these ids from the top.</summary>
    public void SetItems(List<int> ids)
    {
        shownIds = ids;
        InventorySv.Scrolled = 0;
        grid.SetEntries(shownIds.Count, Fill);
    }

    public void InsertModels(int index, params int[] ids) => GridModels.Insert(shownIds, index, ids, Redraw);

    public void RemoveModels(int index, int count) => GridModels.Remove(shownIds, index, count, Redraw);

    public void AppendModels(params int[] ids) => GridModels.Append(shownIds, ids, Redraw);

    /// <summary>Half a second later, adds the first <paramref name="count"/> items of the list.</summary>
    public void LoadPage(int count) => Scheduler.Run(LoadPageRoutine(count));

    private IEnumerator<Wait> LoadPageRoutine(int count)
    {
        yield return Wait.Seconds(0.5f);
        AppendModels([.. UIManager.Instance.itemDatas.Take(count).Select(item => item.itemIdx)]);
    }

    /// <param name="recount">Counts the stones again first if they changed; a redraw after a wear keeps the list.</param>
    public void ShowStones(int hero, bool recount = true)
    {
        (Tab, heroIdx) = (UIManager.StoneTab, hero);
        InventorySv.Hide();
        StoneInventorySv.Show();
        rarityRow.Hide();
        StoneInventoryContent.RemoveChildren();
        var ui = UIManager.Instance;
        if (recount && ui.shouldInitStone)
            ui.InitStoneList();
        foreach (var (index, stone) in ui.displayedStoneList.Index())
            StoneInventoryContent.With(new StoneCell(stone, hero).Fill().Named($"StoneCell{index}"));
        NoItemText.SetActive(StoneInventoryContent.ChildCount == 0);
        Light();
    }

    /// <summary>A stone of a kind that has no cell yet joins the shown stone tab at its end.</summary>
    public void AddStoneCell(ItemData stone)
    {
        if (!Active || Tab != UIManager.StoneTab)
            return;
        int index = StoneInventoryContent.ChildCount;
        StoneInventoryContent.With(new StoneCell(stone, heroIdx).Fill().Named($"StoneCell{index}"));
        NoItemText.Hide();
    }

    /// <summary>
    /// Lists the shown tab again, keeping its rareness, after items came or went. The stones are not items: their tab
    /// keeps its cells until it is next opened.
    /// </summary>
    public void Refilter()
    {
        if (!Active)
            return;
        if (Tab == UIManager.StoneTab)
            ShowStones(heroIdx, recount: false);
        else
        {
            float scrolled = InventorySv.Scrolled;
            SetItems([.. UIManager.Instance.FittingItems(Tab, heroIdx, Rareness).Select(item => item.itemIdx)]);
            InventorySv.Scrolled = scrolled;
        }
    }

    /// <summary>
    /// Draws the shown tab again, after a change of what is worn. The stone tab keeps its cells, relabelled, until it
    /// is next opened.
    /// </summary>
    public void Redraw()
    {
        if (!Active)
            return;
        if (Tab == UIManager.StoneTab)
            ShowStones(heroIdx, recount: false);
        else
            grid.SetEntries(shownIds.Count, Fill);
    }

    /// <summary>A listed id that is gone by now shows the first item of the list, and acts on it.</summary>
    private void Fill(ItemCell cell, int index)
    {
        var ui = UIManager.Instance;
        if (ui.itemDatas.Count == 0)
            return;
        var item = ui.Owned(Tab, shownIds[index]) ?? ui.itemDatas[0];
        cell.Draw(item);
        cell.SetHandler(() => ui.EquipItem(item.itemType, item.itemIdx, heroIdx, item.heroIdx));
    }

    private void Light()
    {
        foreach (var (tab, button) in new[] { FilterWeapon, FilterAcc, FilterStone }.Index())
            button.Sprite = tab == Tab ? Plates.Blue : Plates.Entry;
        foreach (var (index, button) in InventoryRareFilter.Index())
            button.Children.OfType<Image>().First().SetActive(index - 1 == Rareness);
    }

    private static CaptionButton TabButton(Func<string> caption)
    {
        var tab = Theme.Button(caption).Sized(null, null).Fill();
        tab.Caption.FontSize = 28;
        tab.Padding = tab.Padding with { Left = 8, Right = 8 };
        return tab;
    }

    private static Button RarityButton(Plate plate, Func<string>? caption)
    {
        var mark = new Image(Plates.Selection with { Radius = Plate.Round }).Covering().Inset(-5).Hidden();
        var button = new Button(plate, mark);
        if (caption is null)
            button.With(Theme.Icon(Icons.Star, 34).At(Anchor.Centre, 0, -3)).Sized(FilterSize);
        else
            button
                .With(Theme.Text(24, caption).At(Anchor.Centre, 0, -3))
                .Padded(new Edges(14, 0))
                .Sized(null, FilterSize);
        return button;
    }
}
