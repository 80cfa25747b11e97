/*
 * Lays out the stat panel and keeps the selected stat and the number of free points. The
 * constructor makes the cards, deals them out to the pages and opens the first page. Setting
 * Selected or Points redraws the cards and the detail pane, while ShowPage only switches the page
 * and its tab. Levels live outside the view, so code that changes them without setting either
 * property must call Draw.
 */
namespace Quarnhold.Game;

/// <summary>The commander's stats on five pages, beside the free points and the stat that is selected.</summary>
public sealed class UserStatView : Dialog
{
    private const float CardGap = 10;
    private const float SideWidth = 470;

    private static readonly Vector2 PageSize = new(1088, 704);

    private readonly IReadOnlyList<Grid> pages;

    public UserStatView()
        : base(1690, 936)
    {
        Title.Bind(() => Lang.Get.StatPanelTitle);
        // Must come before the pages, because LayOut takes its cards from this list. GetValues
        // returns the values in order of number, so indexing by (int)stat finds the right card
        // only while Stat runs from 0 without gaps.
        Cards = [.. Enum.GetValues<Stat>().Select(stat => new StatCard(stat))];
        pages = [.. StatPage.All.Select(LayOut)];
        PageTabs = new([.. pages.Select((_, page) => (Func<string?>)(() => Lang.Get.StatPageName(page)))]);
        foreach (var (tab, page) in PageTabs.Tab.Zip(StatPage.All))
            (tab.Icon.Sprite, tab.Icon.Active) = (page.Icon, true);
        ResetUserStatBtn.Price.Show($"{GameManager.StatResetPrice}");

        var purse = new Row(
            12,
            Theme.Icon(Icons.StatPoint, 56),
            Theme.Text(30, () => Lang.Get.Statpoints).Aligned(Anchor.Left).FillWidth(),
            StatPoints
        );
        var book = new Column(Theme.Gap, PageTabs.FillWidth(), Theme.Well(pages).Fill());
        var side = new Column(
            Theme.Gap,
            new Image(Plates.Banner, purse.Fill()).Padded(new Edges(18, 0, 24, 0)).Sized(SideWidth, 76),
            Detail.Fill(),
            ResetUserStatBtn.Sized(SideWidth, 96)
        );
        Body = new Row(20, book.Fill(), side.FillHeight().Sized(SideWidth, null));
        ShowPage(0);
    }

    public Tabs PageTabs { get; }

    /// <summary>By stat number.</summary>
    public IReadOnlyList<StatCard> Cards { get; }
    public StatDetail Detail { get; } = new();
    public Label StatPoints { get; } = Theme.Text(44).Coloured(Theme.Gold);
    public PriceButton ResetUserStatBtn { get; } = new(Icons.Gem, () => Lang.Get.ResetStat, Plates.Slate);

    /// <summary>Holds until the next selection, whichever page is open.</summary>
    public Stat? Selected
    {
        get;
        set
        {
            field = value;
            Draw();
        }
    }

    /// <summary>The points that are free to spend.</summary>
    public int Points
    {
        get;
        set
        {
            // Stored before the redraw, which reads it back. There is no test for an equal value,
            // so setting the same number still redraws.
            field = value;
            Draw();
        }
    }

    public void ShowPage(int shown)
    {
        PageTabs.Selected = shown;
        foreach (var (index, page) in pages.Index())
            page.SetActive(index == shown);
    }

    public void Draw()
    {
        StatPoints.Text = $"{Points}";
        // With nothing selected the comparison is false for each card, so none is framed.
        foreach (var card in Cards)
            card.Draw(card.Stat == Selected);
        Detail.Draw(Selected, Points);
    }

    /// <summary>Swells the emblems of a stat that has just been raised.</summary>
    public void Celebrate(Stat stat)
    {
        Cards[(int)stat].Icon.Play(Motions.Leap());
        Detail.Icon.Play(Motions.Bump);
    }

    /// <summary>The cards grow to fill their page.</summary>
    private Grid LayOut(StatPage page)
    {
        // Rows are rounded up so that a part-filled last row gets its space: 14 stats in 5 columns
        // make 2.8, hence 3 rows.
        var cells = new Vector2(page.Columns, MathF.Ceiling((float)page.Stats.Count / page.Columns));
        // There is one gap fewer than there are cells, so a gap is added to the page before the
        // division and taken off each cell. Five columns in 1088 give 1098 / 5 - 10 = 209.6, and
        // five of those with four gaps fill 1088 again.
        var cell = (PageSize + new Vector2(CardGap)) / cells - new Vector2(CardGap);
        return new Grid(page.Columns, cell, CardGap, page.Stats.Select(stat => Cards[(int)stat].Fill())).Moving(
            Motions.FadeIn
        );
    }
}
