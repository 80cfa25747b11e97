namespace Quarnhold.Game;

/// <summary>
/// A dungeon's entry: its floors, the tickets and their refill, what the chosen floor drops, the party of five, and the
/// way in. The crypt also offers its two goblin floors, which take golden tickets.
/// </summary>
public sealed class DungeonPanelView : Dialog
{
    private const int FloorColumns = 5;

    private static readonly int[] FloorCounts = [DgManager.CryptFloors, DgManager.DesertFloors, DgManager.TrialFloors];

    // The backdrop of each dungeon: the crypt's bone and night, the desert's sand, the chamber's old gold.
    private static readonly Plate[] Backdrops =
    [
        Plates.Panel with
        {
            Top = Colour.Hex(0x4B4A6E),
            Bottom = Colour.Hex(0x1C1A2C),
        },
        Plates.Panel with
        {
            Top = Colour.Hex(0xC99A55),
            Bottom = Colour.Hex(0x6E4424),
        },
        Plates.Panel with
        {
            Top = Colour.Hex(0x8C6B2A),
            Bottom = Colour.Hex(0x3A2A14),
        },
    ];

    public DungeonPanelView(IReadOnlyList<SlotButton> entries)
        : base(1780, 920)
    {
        AdCooldownRow = new Row(6, Theme.Icon(Icons.Video, 30), Theme.Icon(Icons.Clock, 30), AdCooldown);
        FloorBtn =
        [
            .. FloorCounts.Select(
                (count, dungeon) =>
                    (IReadOnlyList<FloorButton>)
                        [
                            .. Enumerable
                                .Range(0, count)
                                .Select(floor => new FloorButton(Language.DgFloor(dungeon, floor))),
                        ]
            ),
        ];
        Content = [.. FloorBtn.Select(buttons => (Widget)new Grid(FloorColumns, new Vector2(118, 84), 10, buttons))];
        BonusDgBtn =
        [
            new FloorButton(Icons.Mithril, () => Lang.Get.Gobline),
            new FloorButton(Icons.Gem, () => Lang.Get.Gobline),
        ];
        var bonus = new Column(
            6,
            Theme.Text(26, () => Lang.Get.BonusZone).Coloured(Theme.Gold),
            new Row(10, BonusDgBtn)
        );
        BonusFloors = bonus;

        var floors = new Column(
            Theme.Gap,
            Theme.Text(28, () => Lang.Get.Zone).Coloured(Theme.Cream),
            new Widget(Content).FillWidth(),
            bonus
        ).FillWidth();
        var story = new Image(Backdrops[0], new Column(8, DgName, Description.FillWidth()).Fill())
            .Padded(16)
            .FillWidth()
            .Sized(null, 250);
        Backdrop = story;
        var left = new Column(Theme.Gap, story, Theme.Well(floors).FillWidth()).Sized(640, null).At(Anchor.Top);

        var drops = new Column(
            Theme.Gap,
            Theme.Heading(() => Lang.Get.DungeonRewards).Coloured(Theme.Gold),
            DropItem1,
            DropItem2
        ).FillWidth();
        var middle = Theme.Well(drops.At(Anchor.Top)).Sized(520, null).FillHeight();

        var tickets = new Column(
            8,
            new Row(12, Theme.Icon(Icons.Ticket, 60), TicketText, BuyTicketBtn),
            TicketTimeText,
            AdCooldownRow,
            new Row(12, Theme.Icon(Icons.Ticket, 48).Set(icon => icon.Tint = Theme.Gold), NumBonusDgTicket)
        );
        var party = new Column(
            8,
            Theme.Text(28, () => Lang.Get.UsingHero).Coloured(Theme.Cream),
            new Row(6, entries),
            DungeonHeroOpenBtn
        );
        DgTicketImage.Sprite = Icons.Ticket;
        var start = new Row(8, DgTicketImage, Theme.Text(32, () => "1"));
        DgStartBtn.With(start.Pinned(Anchor.BottomRight, -12, -8));
        var right = new Column(
            Theme.Gap * 2,
            Theme.Well(tickets).FillWidth(),
            Theme.Well(party).FillWidth(),
            new Row(Theme.Gap, Cancel, DgStartBtn)
        ).FillHeight();

        Body = Row(left, middle, right);
        // The way back is the Cancel button beside the way in.
        Close.Hide();
        Panel.Add(new EveryFrame(() => AdCooldownRow.Active = AdCooldown.Text is { Length: > 0 }));
    }

    public Label DgName { get; } = Theme.Title();
    public Label Description { get; } = Theme.Note().Coloured(Theme.Cream).Aligned(Anchor.TopLeft);
    public Image Backdrop { get; }

    /// <summary>By dungeon, the buttons of its floors.</summary>
    public IReadOnlyList<IReadOnlyList<FloorButton>> FloorBtn { get; }

    /// <summary>By dungeon, the group of its floor buttons; one shows.</summary>
    public IReadOnlyList<Widget> Content { get; }
    public IReadOnlyList<FloorButton> BonusDgBtn { get; }
    public Widget BonusFloors { get; }

    public Label TicketText { get; } = Theme.Text(36);
    public Label TicketTimeText { get; } = Theme.Text(24).Coloured(Theme.Muted);
    public Label NumBonusDgTicket { get; } = Theme.Text(32);
    public Label AdCooldown { get; } = Theme.Text(24).Coloured(Theme.Muted);

    /// <summary>How long the ticket ad rests, with a clock, while it rests.</summary>
    public Widget AdCooldownRow { get; }

    /// <summary>Runs the ticket ad.</summary>
    public IconButton BuyTicketBtn { get; } =
        new(Plates.Green with { Radius = Plate.Round, Rim = 3, Lip = 0 }, Icons.Video, 60);

    public DropCardView DropItem1 { get; } = new();
    public DropCardView DropItem2 { get; } = new();

    public CaptionButton DungeonHeroOpenBtn { get; } =
        Theme.Button(() => Lang.Get.Arrange, Icons.Formation).Sized(420, 76);

    /// <summary>The ticket that the chosen floor takes: a plain one, or a golden one for a goblin floor.</summary>
    public Image DgTicketImage { get; } = Theme.Icon(Icons.Ticket, 44);
    public CaptionButton DgStartBtn { get; } =
        Theme.PrimaryButton(() => Lang.Get.EnterDg, Icons.Swords).Sized(320, 120);
    public CaptionButton Cancel { get; } = Theme.Button(() => Lang.Get.Cancel).Sized(200, 120);

    /// <summary>Shows one dungeon's floors, its backdrop and its texts.</summary>
    public void ShowDungeon(int dgStage)
    {
        Backdrop.Sprite = Backdrops[dgStage];
        DgName.Bind(() => Lang.Get.DungeonName(dgStage));
        Description.Bind(() => Lang.Get.DungeonDescription(dgStage));
        Title.Bind(() => Lang.Get.Dungeon);
        foreach (var (stage, content) in Content.Index())
            content.SetActive(stage == dgStage);
        BonusFloors.SetActive(dgStage == DgManager.Crypt);
    }

    /// <summary>Lights the chosen floor, or a goblin floor; a floor above the last open one is locked.</summary>
    public void Mark(int dgStage, int floor, int openFloors)
    {
        foreach (var (index, button) in FloorBtn[dgStage].Index())
            button.Draw(chosen: index == floor, open: index < openFloors);
        foreach (var (index, button) in BonusDgBtn.Index())
            button.Draw(chosen: dgStage == DgManager.Crypt && floor == DgManager.FirstBonusFloor + index, open: true);
        bool golden = dgStage == DgManager.Crypt && DgManager.IsBonus(floor);
        DgTicketImage.Tint = golden ? Theme.Gold : Colour.White;
    }

    /// <summary>The cards of a floor; a floor without them shows none.</summary>
    public void ShowDrops(IReadOnlyList<DropCard> cards)
    {
        foreach (var (index, view) in new[] { DropItem1, DropItem2 }.Index())
            if (index < cards.Count)
                view.Show(cards[index]);
            else
                view.Hide();
    }
}

/// <summary>A floor of a dungeon: its number or its treasure, lit when chosen, locked until the floor below is won.</summary>
public sealed class FloorButton : Button
{
    public FloorButton(Func<string?> number)
        : base(Plates.Slate)
    {
        Caption = Theme.Text(36, number);
        this.With(Caption, LockMark, Selection).Sized(118, 84);
    }

    public FloorButton(Sprite icon, Func<string?> caption)
        : base(Plates.Violet)
    {
        Caption = Theme.Text(26, caption);
        this.With(new Row(6, Theme.Icon(icon, 44), Caption), LockMark, Selection).Sized(220, 84);
    }

    public Label Caption { get; }
    public Image LockMark { get; } = Theme.Icon(Icons.Lock, 44).Hidden();
    public Image Selection { get; } = new Image(Plates.Selection).Covering().Inset(-5).Hidden();

    public void Draw(bool chosen, bool open)
    {
        Selection.SetActive(chosen);
        Interactable = open;
        LockMark.SetActive(!open);
        Caption.SetActive(open);
    }
}
