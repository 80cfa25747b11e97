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
