namespace Quarnhold.Game;

/// <summary>The market: pages of gem offers, chests and tickets by one and by eleven, and the lucky box.</summary>
public sealed class MarketView : Widget
{
    public const int MostPages = 5;

    public MarketView()
    {
        PackageBtns = new Tabs(
            () => Lang.Get.MarketHeroChests,
            () => Lang.Get.MarketItemChests,
            () => Lang.Get.MarketTickets,
            () => Lang.Get.LuckyBox
        );
        var rows = new MarketRow[][]
        {
            [BuyNBox1, BuyNBox11, BuyUBox1, BuyUBox11, BuyLBox1, BuyLBox11],
            [BuyWBox1, BuyWBox11, BuyPWBox1, BuyPWBox11],
            [BuyTicket1, BuyTicket11],
        };
        var lucky = new Column(
            16,
            new RewardCell(Icons.LuckyBox, HeroData.Legendary),
            LuckyBoxBtn,
            LuckyBoxRemainText
        ).At(Anchor.Centre);
        PackageContents =
        [
            .. rows.Select(page => new Grid(2, MarketRow.Size, 16, page).At(Anchor.Top, 0, 10)),
            new Widget(lucky).Fill(),
        ];
        MarketContents = new Image(Plates.Well, PackageContents).Padded(12).Fill();
        var panel = Theme
            .Panel(new Column(12, Theme.Title(() => Lang.Get.Store), PackageBtns.FillWidth(), MarketContents).Fill())
            .Padded(new Edges(32, 24, 32, 32))
            .Sized(1500, 920)
            .At(Anchor.Centre, 0, 30);
        this.With(Theme.Dimmer(), panel, Close.At(Anchor.Centre, 720, -400)).Fill().Hide();
        PackageBtns.Chosen += page =>
        {
            SoundManager.Instance.SPlayUI();
            PackageContentsFalse(page);
        };
    }

    public Tabs PackageBtns { get; }
    public IReadOnlyList<Widget> PackageContents { get; }
    public Image MarketContents { get; }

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
    public IconButton Close { get; } = Theme.CloseButton();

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

    public void SetMarketPanel()
    {
        if (isSetComplete)
            return;
        isSetComplete = true;
        if (BoxManager.Instance.canClaimLuckybox)
            BoxManager.Instance.EnableLuckyBox();
        else
            BoxManager.Instance.DisableLuckyBox();
    }
}

/// <summary>An offer of the market: a picture, what it gives, and its price in gems.</summary>
public sealed class MarketRow : Image
{
    private MarketRow(Sprite picture, int rarity, Func<string> what, Func<int> price)
        : base(Plates.Entry)
    {
        Buy = new PriceButton(Icons.Gem, () => Lang.Get.Buy).Sized(240, 108);
        Buy.Price.Amount.Bind(() => $"{price()}");
        var icon = new Image(Plates.Card(rarity), Theme.Icon(picture, 90).At(Anchor.Centre)).Sized(120);
        this.With(new Row(16, icon, Theme.Text(30, what).Wrapping().FillWidth(), Buy).Fill())
            .Padded(12)
            .Sized(Size.X, Size.Y);
    }

    public static Vector2 Size => new(690, 150);

    public PriceButton Buy { get; }

    /// <summary>One chest, or eleven for the price of ten.</summary>
    public static MarketRow Chest(int kind, int count)
    {
        var chest = BoxManager.Kinds[kind];
        return new(
            chest.Icon,
            chest.Rarity,
            () => Lang.Get.YouGotTitle(count, chest.Name()),
            () => RewardManager.Instance.BundlePrice(kind, count > 1)
        );
    }

    public static MarketRow Tickets(int count) =>
        new(
            Icons.Ticket,
            1,
            () => Lang.Get.YouGotTitle(count, Lang.Get.DungeonTicket),
            () => RewardManager.TicketBundlePrice(count > 1)
        );
}
