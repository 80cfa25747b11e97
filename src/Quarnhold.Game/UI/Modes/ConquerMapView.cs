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

    internal const float Step = 170;
    internal const float Edge = 120;
    internal const float LandHeight = 536;
    internal const float LandWidth = 2 * Edge + (Occupations - 1) * Step;
    internal const int Camps = Raids + Events + Dungeons;
    private const float RoadY = 150;
    private const float CampY = 425;

    public ConquerMapView()
    {
        Occupation =
        [
            .. Enumerable.Range(1, Occupations).Select(n => new StageEntry(Plates.Gold, Icons.Banner, $"{n}")),
        ];
        Raid = [.. Enumerable.Range(1, Raids).Select(n => new StageEntry(Plates.Red, Icons.Skull, $"{n}"))];
        // The first event pays mithril and the second gems, and their markers say so.
        // Once entered, an event rests for a day.
        (Func<string> Pays, Func<Countdown> Cooldown, Label RemainTime)[] events =
        [
            (() => Lang.Get.Mithril, () => AdEnergyHandler.Instance.mRaidTimer, mRaidRemainTime),
            (() => Lang.Get.Gem, () => AdEnergyHandler.Instance.gRaidTimer, gRaidRemainTime),
        ];
        Event =
        [
            .. events.Select(kind =>
                new StageEntry(Plates.Violet, Icons.Star, "", labelWidth: 230)
                    .Set(entry => entry.Number.Bind(kind.Pays))
                    .RestingOn(kind.Cooldown, kind.RemainTime)
            ),
        ];
        Dungeon =
        [
            .. Enumerable
                .Range(1, Dungeons)
                .Select(n => new StageEntry(Plates.Slate, Icons.Rune, $"{n}", labelWidth: 250)),
        ];

        ConquerContent = new Widget().Sized(LandWidth, LandHeight);
        ConquerContent.With(Land());
        foreach (var (k, entry) in Occupation.Index())
            Place(entry, OccupationPlace(k));
        foreach (var (j, entry) in Raid.Concat(Event).Concat(Dungeon).Index())
            Place(entry, CampPlace(j));
        ConquerContent.With(ConquerIndicator);

        Map = Theme.Scroll(ConquerContent, horizontal: true).Fill();
        ShortcutTabs.Chosen += page =>
        {
            SoundManager.Instance.SPlayUI();
            ShowShortcutPage(page);
        };
        ListOpenBtn.OnClick(ListOpenBtnToggle);
        ConquerListBtn =
        [
            .. Occupation
                .Index()
                .Select(item =>
                    ShortcutButton(() => Lang.Get.ConquerTitle(item.Index) ?? "", item.Index + 1)
                        .Set(button => button.Interactable = false)
                ),
        ];
        RaidListBtn =
        [
            .. Raid.Index().Select(item => ShortcutButton(() => Lang.Get.RaidTitle(item.Index), item.Index + 1)),
        ];
        DungeonListBtn =
        [
            .. Dungeon.Index().Select(item => ShortcutButton(() => Lang.Get.DungeonName(item.Index), item.Index + 1)),
        ];
        ShortcutPages = [Page(ConquerListBtn), Page(RaidListBtn), Page(DungeonListBtn)];

        ShortcutPanel = Theme
            .Panel(new Column(Theme.Gap, ShortcutTabs.FillWidth(), new Widget(ShortcutPages).Fill()).Fill())
            .Padded(16)
            .Sized(420, null)
            .FillHeight();
        ShowShortcutList(false);
        var heading = new Image(Plates.Banner, Title).Padded(new Edges(24, 6)).Sized(600, 84);
        var panel = Theme
            .Panel(
                new Row(Theme.Gap, ShortcutPanel, new Image(Plates.Well, Map).Fill()).Fill(),
                heading.Pinned(Anchor.Top),
                ListOpenBtn.Pinned(Anchor.TopLeft, 16, 16),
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

    /// <summary>The time left before the mithril event, and the gem event, can be entered again.</summary>
    public Label mRaidRemainTime { get; } = Theme.Text(26);
    public Label gRaidRemainTime { get; } = Theme.Text(26);
    public IReadOnlyList<StageEntry> Dungeon { get; }

    /// <summary>Points at the entry that the map was last focused on.</summary>
    public Image ConquerIndicator { get; } = Theme.Icon(Icons.Down, 64).Moving(Motions.Bob);

    public Tabs ShortcutTabs { get; } =
        new(() => Lang.Get.MapLands, () => Lang.Get.MapRaids, () => Lang.Get.MapDungeons);
    public IReadOnlyList<Widget> ShortcutPages { get; }

    /// <summary>The short-cut list's background, which holds its tabs and pages.</summary>
    public Widget ShortcutPanel { get; }

    /// <summary>Opens and closes the short-cut list, which starts closed.</summary>
    public IconButton ListOpenBtn { get; } = Theme.IconButton(ListClosed);

    public bool isListOpen { get; private set; }

    /// <summary>The open button's pictures: what it shows while the list is open, and while it is closed.</summary>
    private const string ListOpened = Icons.Left,
        ListClosed = Icons.Right;
    public IReadOnlyList<CaptionButton> ConquerListBtn { get; }
    public IReadOnlyList<CaptionButton> DungeonListBtn { get; }
    public IReadOnlyList<CaptionButton> RaidListBtn { get; }

    /// <summary>A short-cut leads only to the lands that the player has reached.</summary>
    public void ListUpdate()
    {
        foreach (var (k, button) in ConquerListBtn.Index())
            if (k <= UIManager.Instance.conquerClearedAt)
                button.Interactable = true;
    }

    /// <summary>Opens the list, always on the lands' page, or closes it.</summary>
    public void ListOpenBtnToggle()
    {
        bool closing = isListOpen;
        ListOpenBtn.Icon.Sprite = closing ? ListClosed : ListOpened;
        ShowShortcutList(!closing);
        isListOpen = !closing;
        ListUpdate();
    }

    private void ShowShortcutList(bool shown)
    {
        ShortcutPanel.SetActive(shown);
        ShowShortcutPage(0);
        if (!shown)
            ShortcutPages[0].Hide();
    }

    /// <summary>Scrolls the map to an entry and sets the pointer over it.</summary>
    public void Focus(StageEntry entry)
    {
        var place = PlaceOf(entry);
        ConquerIndicator.Pinned(Anchor.TopLeft, place.X, place.Y - StageEntry.Size / 2 - 30);
        Map.Scrolled = MathF.Max(0, place.X - 600);
    }

    private readonly Dictionary<StageEntry, Vector2> places = [];

    private Vector2 PlaceOf(StageEntry entry) => places[entry];

    /// <summary>The occupations lie along the road, which winds through the kingdom.</summary>
    internal static Vector2 OccupationPlace(int k) => new(Edge + k * Step, RoadAt(Edge + k * Step));

    internal static float RoadAt(float x) => RoadY + 60 * MathF.Sin((x - Edge) / Step * 0.8f);

    /// <summary>The raids and events, then the dungeons, spread over the wilds beyond the river.</summary>
    internal static Vector2 CampPlace(int j)
    {
        float x = Edge + j * (LandWidth - 2 * Edge) / (Camps - 1);
        return new(x, j < Raids + Events ? CampY + 30 * MathF.Sin(j * 1.3f) : CampY);
    }

    private void Place(StageEntry entry, Vector2 place)
    {
        places[entry] = place;
        ConquerContent.With(entry.Pinned(Anchor.TopLeft, place.X, place.Y));
    }

    /// <summary>The painted land, in strips, running past the entries' band for taller windows.</summary>
    private static IEnumerable<Widget> Land() =>
        Enumerable
            .Range(0, ConquerLand.Strips)
            .Select(strip =>
                new Image(new ConquerLand(strip)) { IgnoresPointer = true }
                    .Sized(LandWidth / ConquerLand.Strips, LandHeight + 2 * ConquerLand.Overhang)
                    .Pinned(Anchor.Left, (strip + 0.5f) * LandWidth / ConquerLand.Strips)
            );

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
