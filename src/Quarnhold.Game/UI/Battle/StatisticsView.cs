namespace Quarnhold.Game;

/// <summary>The battle meter beside a result panel: who dealt the damage, and who took it.</summary>
public sealed class StatisticsView : Image
{
    public StatisticsView()
        : base(Plates.Panel)
    {
        DmgScroll = Theme.Scroll(ContentDmg).Fill();
        DefScroll = Theme.Scroll(ContentDef).Fill();
        var lists = Theme.Well(DmgScroll, DefScroll, Blank).Padded(6).Fill();
        CatchesPointer = true;
        this.With(new Column(Theme.Gap, Title, Tabs.FillWidth(), lists).Fill())
            .Padded(24)
            .Sized(600, ResultDialog.PanelHeight)
            .At(Anchor.Centre, 420, ResultDialog.PanelDrop)
            .Moving(Motions.SlideIn(80, 0))
            .Hide();
    }

    public Label Title { get; } = Theme.Heading(() => Lang.Get.StatisticsTitle);
    public Tabs Tabs { get; } = new(() => Lang.Get.StatisticsSubtitle(0), () => Lang.Get.StatisticsSubtitle(1));
    public Column ContentDmg { get; } = List();
    public Column ContentDef { get; } = List();
    public ScrollView DmgScroll { get; }
    public ScrollView DefScroll { get; }

    /// <summary>Stands in for a list without rows.</summary>
    public Column Blank { get; } =
        new(
            Theme.Gap,
            Theme.Icon(Icons.Shield, 120).Set(icon => icon.Alpha = 0.35f),
            Theme.Note(() => Lang.Get.NoDamage)
        );

    private static Column List() => new Column(6) { Gather = 0 }.FillWidth();
}

/// <summary>A hero or a kind of troop, with its sum as a share of the largest.</summary>
public sealed class StatisticsRow : Row
{
    public StatisticsRow(Plate colours)
        : base(12)
    {
        Share = new Bar(colours, height: 28).Sized(null, 28).FillWidth();
        PortraitFrame = new Image(null, Portrait).Padded(6).Sized(80);
        var figures = new Row(12, UnitName.FillWidth(), Sum).Padded(new Edges(6, 0)).FillWidth();
        this.With(PortraitFrame, new Column(2, figures, Share).FillWidth()).Padded(new Edges(4, 2)).FillWidth();
    }

    public Image Portrait { get; } = new Image().Fill();
    public Image PortraitFrame { get; }
    public Bar Share { get; }
    public Label UnitName { get; } = Theme.Text(28).Aligned(Anchor.Left);
    public Label Sum { get; } = Theme.Text(30).Coloured(Theme.Cream);

    public void Show(Sprite portrait, Func<string> name, bool isHero, float sum, float largest)
    {
        Portrait.Sprite = portrait;
        PortraitFrame.Sprite = Plates.Card(isHero ? 2 : 0);
        Share.Value = largest > 0 ? sum / largest : 0;
        UnitName.Bind(name);
        Sum.Text = GameManager.DisplayNumberShort(sum);
    }
}
