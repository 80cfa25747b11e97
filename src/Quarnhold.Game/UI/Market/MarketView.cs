namespace Quarnhold.Game;

/// <summary>
/// The market: pages of gem offers, chests and tickets by one and by eleven, and the lucky box. Each page is one row
/// of offers, which scrolls sideways when it is wider than the panel.
/// </summary>
public sealed class MarketView : Widget
{
    public const int MostPages = 5;

    /// <summary>The gap between two offers, which a row scroll counts after each offer that it passes over.</summary>
    private const float EntrySpacing = 10;
    private const float ThumbRoom = 28;

    /// <summary>The market keeps the words of the language in which its labels were first written.</summary>
    internal static Lang Words => Language.Instance.Market;

    /// <summary>The recorded size of each page's row; zero until the row has been measured.</summary>
    private readonly Vector2[] sD2 = new Vector2[MostPages];

    public MarketView()
    {
        PackageBtns = new Tabs(
            () => Words.MarketHeroChests,
            () => Words.MarketItemChests,
            () => Words.MarketTickets,
            () => Words.LuckyBox
        )
        {
            // The market's chosen tab is amber, where every other row of tabs lights its own blue.
            Lit = Plates.Amber,
        };
        var rows = new MarketRow[][]
        {
            [BuyNBox1, BuyNBox11, BuyUBox1, BuyUBox11, BuyLBox1, BuyLBox11],
            [BuyWBox1, BuyWBox11, BuyPWBox1, BuyPWBox11],
            [BuyTicket1, BuyTicket11],
        };
        var lucky = new Image(
            Plates.Entry,
            new Column(16, new RewardCell(Icons.LuckyBox, HeroData.Legendary), LuckyBoxBtn, LuckyBoxRemainText).At(
                Anchor.Centre
            )
        ).Sized(MarketRow.Size.X * 1.5f, MarketRow.Size.Y);
        PackageContentsSub =
        [
            .. rows.Select(page => new Row(EntrySpacing, page).At(Anchor.Top)),
            new Row(EntrySpacing, lucky).At(Anchor.Top),
        ];
        PackageContents =
        [
            .. PackageContentsSub.Select(row =>
                // As wide as its row, up to the panel's width, so that a short row stands in the middle.
                Theme
                    .Scroll(new Widget(row).Sized(null, MarketRow.Size.Y + ThumbRoom), horizontal: true)
                    .At(Anchor.Centre)
            ),
        ];
        MarketContents = new Image(Plates.Well, PackageContents).Padded(new Edges(24, 40)).Fill();
        foreach (int page in Enumerable.Range(0, PackageContentsSub.Count))
            GetsD(page);
        var panel = Theme
            .Panel(new Column(12, Theme.Title(() => Words.Store), PackageBtns.FillWidth(), MarketContents).Fill())
            .Padded(new Edges(32, 24, 32, 32))
            .Sized(1500, 920)
            .At(Anchor.Centre, 0, 30);
        this.With(Theme.Dimmer(), panel, Close.At(Anchor.Centre, 610, -378)).Fill().Hide();
        PackageBtns.Chosen += page =>
        {
            SoundManager.Instance.SPlayUI();
            PackageContentsFalse(page);
        };
    }

    public Tabs PackageBtns { get; }

    /// <summary>The pages, each a sideways window onto its row.</summary>
    public IReadOnlyList<ScrollView> PackageContents { get; }

    /// <summary>The row of offers of each page.</summary>
    public IReadOnlyList<Row> PackageContentsSub { get; }
    public Image MarketContents { get; }

    /// <summary>
    /// How many offers the latest row scroll passed over, and where it put the row's middle, measured from the left
    /// edge of its page: half the row's width when the row starts at that edge.
    /// </summary>
    public int renew { get; private set; }
    public float pos { get; private set; }
    public float spacing { get; private set; }

    public MarketRow BuyNBox1 { get; } = MarketRow.Chest(BoxManager.Normal, 1);
    public MarketRow BuyNBox11 { get; } = MarketRow.Chest(BoxManager.Normal, 11);
    public MarketRow BuyUBox1 { get; } = MarketRow.Chest(BoxManager.Unique, 1);
    public MarketRow BuyUBox11 { get; } = MarketRow.Chest(BoxManager.Unique, 11);
    public MarketRow BuyLBox1 { get; } = MarketRow.Chest(BoxManager.Legendary, 1);
    public MarketRow BuyLBox11 { get; } = MarketRow.Chest(BoxManager.Legendary, 11);
    public MarketRow BuyWBox1 { get; } = MarketRow.Chest(BoxManager.Item, 1);
    public MarketRow BuyWBox11 { get; } = MarketRow.Chest(BoxManager.Item, 11);
    public MarketRow BuyPWBox1 { get; } = MarketRow.Chest(BoxManager.PremiumItem, 1);
    public MarketRow BuyPWBox11 { get; } = MarketRow.Chest(BoxManager.PremiumItem, 11);
    public MarketRow BuyTicket1 { get; } = MarketRow.Tickets(1);
    public MarketRow BuyTicket11 { get; } = MarketRow.Tickets(11);

    public CaptionButton LuckyBoxBtn { get; } = Theme.PrimaryButton(() => Lang.Get.Open, Icons.Video).Sized(320, 100);
    public Label LuckyBoxRemainText { get; } =
        Theme
            .Note(() => DailyClock.Instance.Countdown(Lang.Get.RemainTimeLuckyBoxText, Lang.Get.RemainTimeTextRe))
            .Hidden();

    /// <summary>Closes the market; the panel's last child.</summary>
    public CaptionButton Close { get; } = Theme.Button(() => Words.Close).Sized(200, 72);

    /// <summary>The set-up has run, which sets the lucky box's button the first time the market shows.</summary>
    public bool isSetComplete { get; private set; }

    public IEnumerable<MarketRow> Rows =>
        [
            BuyNBox1,
            BuyNBox11,
            BuyUBox1,
            BuyUBox11,
            BuyLBox1,
            BuyLBox11,
            BuyWBox1,
            BuyWBox11,
            BuyPWBox1,
            BuyPWBox11,
            BuyTicket1,
            BuyTicket11,
        ];

    /// <summary>Opens the market at a page; one page shows at a time, under its lit tab.</summary>
    public void PackageContentsFalse(int k)
    {
        UIManager.Instance.TotalWorld.Hide();
        SoundManager.Instance.SChangeDeck();
        Show();
        SetMarketPanel();
        int page = Math.Clamp(k, 0, PackageContents.Count - 1);
        foreach (var (index, content) in PackageContents.Index())
            content.SetActive(index == page);
        PackageBtns.Selected = page;
    }

    /// <summary>Scrolls the row of page k so that offer i comes first.</summary>
    public void SetPackageContentsPos(int k, int i)
    {
        spacing = PackageContentsSub[k].Spacing;
        if (sD2[k] == Vector2.Zero)
            Scheduler.Run(MeasureAndPlace(k, i));
        else
            Place(k, i);
    }

    /// <summary>Measures the row of page k again and records it.</summary>
    public Vector2 GetsD(int k) =>
        sD2[k] = PackageContentsSub[k].Measure(new Vector2(float.PositiveInfinity, MarketRow.Size.Y));

    public void SetMarketPanel()
    {
        if (isSetComplete)
            return;
        isSetComplete = true;
        BoxManager.Instance.ShowLuckyBox();
    }

    private IEnumerator<Wait> MeasureAndPlace(int k, int i)
    {
        yield return Wait.Frame;
        GetsD(k);
        Place(k, i);
    }

    private void Place(int k, int i)
    {
        var room = new Vector2(float.PositiveInfinity, MarketRow.Size.Y);
        float half = sD2[k].X / 2;
        if (i > 0)
            renew = i;
        var passed = PackageContentsSub[k].Children.OfType<Widget>().Take(i);
        pos = half - passed.Sum(entry => entry.Measure(room).X + spacing);
        PackageContents[k].Scrolled = half - pos;
    }
}

/// <summary>An offer of the market: a picture, what it gives, and its price in gems, one above the other.</summary>
public sealed class MarketRow : Image
{
    private MarketRow(Sprite picture, int rarity, Func<string> what, Func<int> price)
        : base(Plates.Entry)
    {
        Buy = new PriceButton(Icons.Gem, () => Lang.Get.Buy).Sized(null, 112).FillWidth();
        Buy.Price.Amount.Bind(() => $"{price()}");
        var icon = new Image(Plates.Card(rarity), Theme.Icon(picture, 150).At(Anchor.Centre)).Sized(210);
        Caption = Theme.Text(32, what).Wrapping();
        this.With(
                new Column(
                    20,
                    icon.At(Anchor.Centre),
                    Caption.Sized(null, 96).FillWidth(),
                    new Widget().Fill(),
                    Buy
                ).Fill()
            )
            .Padded(new Edges(20, 24, 20, 20))
            .Sized(Size.X, Size.Y);
    }

    public static Vector2 Size => new(310, 500);

    public PriceButton Buy { get; }

    /// <summary>What the offer gives.</summary>
    public Label Caption { get; }

    // The chests' names as the market writes them, by chest kind.
    private static readonly Func<Lang, string>[] ChestNames =
    [
        text => text.NormalBox,
        text => text.UniqueBox,
        text => text.LegendaryBox,
        text => text.ItemNormalBox,
        text => text.ItemPremiumBox,
    ];

    private static Lang Words => MarketView.Words;

    /// <summary>One chest, or eleven for the price of ten.</summary>
    public static MarketRow Chest(int kind, int count)
    {
        var chest = BoxManager.Kinds[kind];
        return new(
            chest.Icon,
            chest.Rarity,
            () => $"{ChestNames[kind](Words)}\n{(count > 1 ? Words.Chest11 : Words.Chest1)}",
            () => RewardManager.Instance.BundlePrice(kind, count > 1)
        );
    }

    public static MarketRow Tickets(int count) =>
        new(
            Icons.Ticket,
            1,
            () => $"{Words.DungeonTicket}\n{(count > 1 ? Words.Ticket11 : Words.Ticket1)}",
            () => RewardManager.TicketBundlePrice(count > 1)
        );
}
