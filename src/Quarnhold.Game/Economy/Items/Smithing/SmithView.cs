namespace Quarnhold.Game;

/// <summary>
/// The blacksmith: every item in a grid under its rarity and class filters, beside the detail of the chosen one; in
/// combine mode, the candidates beside the combine panel.
/// </summary>
public sealed class SmithView : Dialog
{
    private const float SideWidth = 560;
    private const float FilterHeight = 66;

    private static readonly Plate Lit = Plates.Blue;
    private static readonly Plate Unlit = Plates.Entry;

    public SmithView()
        : base(1760, 960)
    {
        Title.Bind(() => Lang.Get.BuildingName(BuildingData.Blacksmith));
        RarityButtons =
        [
            AllFilterBtn,
            NormalFilterBtn,
            RareFilterBtn,
            LegendFilterBtn,
            MythicFilterBtn,
            RelicFilterBtn,
        ];
        TypeButtons = [TankerItemBtn, ArcherItemBtn, MageItemBtn, EquippedItemBtn];
        foreach (var button in RarityButtons.Concat(TypeButtons))
        {
            button.Caption.FontSize = 26;
            button.Padding = button.Padding with { Left = 10, Right = 10 };
            button.Sized(null, FilterHeight).FillWidth();
        }
        foreach (var (rareness, button) in RarityButtons.Skip(1).Index())
            button.Caption.Colour = ItemLooks.Rarity(rareness);

        var rarities = new Row(8, RarityButtons).FillWidth().Sized(null, FilterHeight);
        ItemListBtn.Caption.FontSize = 26;
        ItemListBtn.Padding = ItemListBtn.Padding with { Left = 10, Right = 10 };
        ItemListBtn.Caption.Bind(() => ShowsList ? Lang.Get.GridView : Lang.Get.ListView);
        var types = new Row(8, TypeButtons).FillWidth().Sized(null, FilterHeight);
        plainFilters = new Column(12, rarities, types).Fill();
        combineFilters = new Row(
            Theme.Gap,
            FuseCanFilterBtn.Sized(300, FilterHeight * 2 + 12),
            FuseInfo.Aligned(Anchor.Left).Fill()
        )
            .Fill()
            .Hidden();
        // The two switches of the panel stand apart from the filters: combine mode above, the lists below.
        var toggle = new Column(
            12,
            new Widget(ToggleFusePanelBtn.Fill(), CombineLook.Fill().Hidden()).Sized(null, FilterHeight).FillWidth(),
            ItemListBtn.Sized(null, FilterHeight).FillWidth()
        ).Sized(250, FilterHeight * 2 + 12);
        var filterArea = new Widget(plainFilters, combineFilters).Sized(null, FilterHeight * 2 + 12).FillWidth();
        var filters = new Row(12, filterArea, toggle).FillWidth();
        Scroll = Theme.Scroll(Grid.View.FillWidth());
        ListScroll = Theme
            .Scroll(
                new Row(10, ItemListContent.Sized(SmithCell.Size.X, null), InventoryContent.FillWidth()).FillWidth()
            )
            .Hidden();
        var grid = Theme.Well(Scroll.Fill(), ListScroll.Fill()).Padded(6).Fill();
        var side = new Widget(Detail.Fill(), FusePanel.Fill().Hidden()).FillHeight().Sized(SideWidth, null);
        Body = new Row(20, new Column(Theme.Gap, filters, grid).Fill(), side);
    }

    private readonly Column plainFilters;
    private readonly Row combineFilters;

    public SmithGrid Grid { get; } = new();
    public ScrollView Scroll { get; }

    /// <summary>The plain lists, shown in the grid's place: each item's cell, and beside it its options.</summary>
    public ScrollView ListScroll { get; }
    public Column ItemListContent { get; } = new(8);
    public Column InventoryContent { get; } = new(8);

    /// <summary>Between the grid and the plain lists.</summary>
    public CaptionButton ItemListBtn { get; } = new(Plates.Slate, () => null, Icons.Scroll);

    public bool ShowsList => ListScroll.Active;

    public CaptionButton AllFilterBtn { get; } = Filter(() => Lang.Get.All);
    public CaptionButton NormalFilterBtn { get; } = Filter(() => Lang.Get.Normal);
    public CaptionButton RareFilterBtn { get; } = Filter(() => Lang.Get.Unique);
    public CaptionButton LegendFilterBtn { get; } = Filter(() => Lang.Get.Legendary);
    public CaptionButton MythicFilterBtn { get; } = Filter(() => Lang.Get.Mythic);
    public CaptionButton RelicFilterBtn { get; } = Filter(() => Lang.Get.Relics);
    public CaptionButton TankerItemBtn { get; } = Filter(() => Lang.Get.Tanker, Icons.Shield);
    public CaptionButton ArcherItemBtn { get; } = Filter(() => Lang.Get.Archer, Icons.Bow);
    public CaptionButton MageItemBtn { get; } = Filter(() => Lang.Get.Mage, Icons.Staff);
    public CaptionButton EquippedItemBtn { get; } = Filter(() => Lang.Get.Worn, Icons.Helmet);

    /// <summary>Between every candidate and only the full sets of five.</summary>
    public CaptionButton FuseCanFilterBtn { get; } = Filter(() => Lang.Get.FullSets, Icons.Check);
    public Label FuseInfo { get; } = Theme.Note(() => Lang.Get.TransmuteInfo);

    /// <summary>Enters combine mode; in combine mode <see cref="CombineLook"/> stands in its place to leave it.</summary>
    public CaptionButton ToggleFusePanelBtn { get; } = new(Plates.Violet, () => Lang.Get.Transmute, Icons.Hammer);
    public CaptionButton CombineLook { get; } = new(Plates.Slate, () => Lang.Get.Prev, Icons.Left);

    public IReadOnlyList<CaptionButton> RarityButtons { get; }
    public IReadOnlyList<CaptionButton> TypeButtons { get; }

    public RenderItemDetail Detail { get; } = new();
    public CombineView FusePanel { get; } = new();

    /// <summary>The toggle's two looks.</summary>
    public void ShowCombineLook(bool combining)
    {
        ToggleFusePanelBtn.SetActive(!combining);
        CombineLook.SetActive(combining);
    }

    /// <summary>Lights the rarity option in force, and the class option when one is.</summary>
    public void Light(int rareOption, int typeOption)
    {
        foreach (var (option, button) in RarityButtons.Index())
            button.Sprite = option == rareOption && typeOption != 4 ? Lit : Unlit;
        foreach (var (option, button) in TypeButtons.Index())
            button.Sprite = option + 1 == typeOption ? Lit : Unlit;
    }

    public void LightCombineFilter(int combineFilter) => FuseCanFilterBtn.Sprite = combineFilter == 1 ? Lit : Unlit;

    public void ShowList(bool list)
    {
        ListScroll.SetActive(list);
        Scroll.SetActive(!list);
        ListScroll.Scrolled = 0;
    }

    /// <summary>The filters of the plain grid, or the combine filter and its hint.</summary>
    public void ShowFilters(bool combining)
    {
        plainFilters.SetActive(!combining);
        combineFilters.SetActive(combining);
    }

    private static CaptionButton Filter(Func<string?> caption, Sprite? icon = null) => new(Unlit, caption, icon);
}
