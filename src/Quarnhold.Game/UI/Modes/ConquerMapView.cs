namespace Quarnhold.Game;

/// <summary>
/// The conquer map: one scrolling land with the road of the occupations above and the camps of the raids, events and
/// dungeons below, and beside it the short-cut list that jumps to any of them.
/// </summary>
public sealed class ConquerMapView : Widget
{
    public const int Occupations = 36,
        Raids = 16,
        Events = 2,
        Dungeons = 3;

    private const float Step = 170;
    private const float Edge = 120;
    private const float RoadY = 165;
    private const float CampY = 400;
    private const float LandHeight = 536;

    public ConquerMapView()
    {
        Occupation =
        [
            .. Enumerable.Range(1, Occupations).Select(n => new StageEntry(Plates.Gold, Icons.Banner, $"{n}")),
        ];
        Raid = [.. Enumerable.Range(1, Raids).Select(n => new StageEntry(Plates.Red, Icons.Skull, $"{n}"))];
        Event =
        [
            .. Enumerable
                .Range(1, Events)
                .Select(n => new StageEntry(Plates.Violet, Icons.Star, $"{n}", labelWidth: 230)),
        ];
        Dungeon =
        [
            .. Enumerable
                .Range(1, Dungeons)
                .Select(n => new StageEntry(Plates.Slate, Icons.Rune, $"{n}", labelWidth: 250)),
        ];

        float width = 2 * Edge + (Occupations - 1) * Step;
        ConquerContent = new Widget().Sized(width, LandHeight);
        ConquerContent.With(Land(width));
        foreach (var (k, entry) in Occupation.Index())
            Place(entry, OccupationPlace(k));
        float campStep = (width - 2 * Edge) / (Raids + Events + Dungeons - 1);
        var camps = Raid.Concat(Event).ToList();
        foreach (var (j, entry) in camps.Index())
            Place(entry, new(Edge + j * campStep, CampY + 30 * MathF.Sin(j * 1.3f)));
        foreach (var (j, entry) in Dungeon.Index())
            Place(entry, new(Edge + (camps.Count + j) * campStep, CampY));
        ConquerContent.With(ConquerIndicator);

        Map = Theme.Scroll(ConquerContent, horizontal: true).Fill();
        ShortcutTabs.Chosen += ShowShortcutPage;
        ConquerListBtn =
        [
            .. Occupation
                .Index()
                .Select(item => ShortcutButton(() => Lang.Get.ConquerTitle(item.Index) ?? "", item.Index + 1)),
        ];
        RaidListBtn =
        [
            .. Raid.Index().Select(item => ShortcutButton(() => Lang.Get.RaidTitle(item.Index), item.Index + 1)),
        ];
        EventListBtn =
        [
            .. Event.Index().Select(item => ShortcutButton(() => Lang.Get.EventTitle(item.Index), item.Index + 1)),
        ];
        DungeonListBtn =
        [
            .. Dungeon.Index().Select(item => ShortcutButton(() => Lang.Get.DungeonName(item.Index), item.Index + 1)),
        ];
        ShortcutPages = [Page(ConquerListBtn), Page([.. EventListBtn, .. RaidListBtn]), Page(DungeonListBtn)];
        ShowShortcutPage(0);

        var shortcut = Theme
            .Panel(new Column(Theme.Gap, ShortcutTabs.FillWidth(), new Widget(ShortcutPages).Fill()).Fill())
            .Padded(16)
            .Sized(420, null)
            .FillHeight();
        var heading = new Image(Plates.Banner, Title).Padded(new Edges(24, 6)).Sized(600, 84);
        var panel = Theme
            .Panel(
                new Row(Theme.Gap, shortcut, new Image(Plates.Well, Map).Fill()).Fill(),
                heading.Pinned(Anchor.Top),
                Close.Pinned(Anchor.TopRight, -16, 16)
            )
            .Padded(new Edges(24, 66, 24, 24))
            .Fill()
            .Moving(Motions.PopIn);
        this.With(new Widget(panel).Padded(new Edges(40, 150, 40, 12)).Fill()).Fill().Hide();
    }

    public Label Title { get; } = Theme.Title(() => Lang.Get.ConquerMap);
    public IconButton Close { get; } = Theme.CloseButton();
    public ScrollView Map { get; }
    public Widget ConquerContent { get; }
    public IReadOnlyList<StageEntry> Occupation { get; }
    public IReadOnlyList<StageEntry> Raid { get; }
    public IReadOnlyList<StageEntry> Event { get; }
    public IReadOnlyList<StageEntry> Dungeon { get; }

    /// <summary>Points at the entry that the map was last focused on.</summary>
    public Image ConquerIndicator { get; } = Theme.Icon(Icons.Down, 64).Moving(Motions.Bob);

    public Tabs ShortcutTabs { get; } =
        new(() => Lang.Get.MapLands, () => Lang.Get.MapRaids, () => Lang.Get.MapDungeons);
    public IReadOnlyList<Widget> ShortcutPages { get; }
    public IReadOnlyList<CaptionButton> ConquerListBtn { get; }
    public IReadOnlyList<CaptionButton> DungeonListBtn { get; }
    public IReadOnlyList<CaptionButton> RaidListBtn { get; }
    public IReadOnlyList<CaptionButton> EventListBtn { get; }

    /// <summary>Scrolls the map to an entry and sets the pointer over it.</summary>
    public void Focus(StageEntry entry)
    {
        var place = PlaceOf(entry);
        ConquerIndicator.Pinned(Anchor.TopLeft, place.X - 32, place.Y - StageEntry.Size / 2 - 70);
        Map.Scrolled = MathF.Max(0, place.X - 600);
    }

    private readonly Dictionary<StageEntry, Vector2> places = [];

    private Vector2 PlaceOf(StageEntry entry) => places[entry];

    private static Vector2 OccupationPlace(int k) => new(Edge + k * Step, RoadY + 60 * MathF.Sin(k * 0.8f));

    private void Place(StageEntry entry, Vector2 place)
    {
        places[entry] = place;
        ConquerContent.With(entry.Pinned(Anchor.TopLeft, place.X - StageEntry.Size / 2, place.Y - StageEntry.Size / 2));
    }

    /// <summary>Meadow, a sea of sand to the east, and the dotted road between the lands.</summary>
    private static IEnumerable<Widget> Land(float width)
    {
        yield return new Image(Sprite.Solid) { Tint = Colour.Hex(0x2D5A3A) }.Fill();
        yield return new Image(Sprite.Solid) { Tint = Colour.Hex(0x6B5A3A, 0.55f) }
            .Sized(width * 0.35f, LandHeight)
            .Pinned(Anchor.TopRight);
        yield return new Image(Sprite.Solid) { Tint = Colour.Hex(0x1E2C48, 0.6f) }
            .Sized(width, 200)
            .Pinned(Anchor.BottomLeft);
        for (float x = Edge; x < Edge + (Occupations - 1) * Step; x += Step / 5)
        {
            float y = RoadY + 60 * MathF.Sin((x - Edge) / Step * 0.8f);
            yield return new Image(Plates.Pill with { Top = Theme.Cream, Bottom = Theme.Cream })
                .Sized(12)
                .Pinned(Anchor.TopLeft, x - 6, y - 6);
        }
    }

    private static CaptionButton ShortcutButton(Func<string> title, int number)
    {
        var button = new CaptionButton(Plates.Entry, () => $"{number}. {title()}").Sized(null, 72).FillWidth();
        button.Caption.FontSize = 26;
        button.Caption.Aligned(Anchor.Left);
        return button;
    }

    private static Widget Page(IEnumerable<Widget> buttons) =>
        Theme.Scroll(new Column(8, buttons) { Gather = 0 }.FillWidth()).Fill();

    private void ShowShortcutPage(int page)
    {
        ShortcutTabs.Selected = page;
        foreach (var (index, shown) in ShortcutPages.Index())
            shown.SetActive(index == page);
    }
}
