/*
 * Declares the widgets along the top edge, and BuildTopBar lays them out for SetUpHud. It first
 * fills the banners, bars and counters, then returns them in groups, each with a condition on
 * CanvasDefaultUIAnim and an offset. The Conquer state decides between the day banner and the
 * stage banner. The labels are properties, so that other code can write the numbers without
 * knowing the layout.
 */
namespace Quarnhold.Game;

// Along the top: the castle's health and the commander at the left, the day in the middle, the wallet at the right.
// Beyond the portal there is no castle to lose: its mana is left for the skills, and the banner names the stage.
public partial class UIManager
{
    public Bar hpbar { get; } = new(Plates.Green, 440, 44);
    public Bar mpbar { get; } = new(Plates.Blue, 440, 44);
    /// <summary>
    /// The caption belongs to the bar, so this is another way to reach the same label and not a
    /// second text to keep in step.
    /// </summary>
    public Label HpText => hpbar.Caption;
    public Label MpText => mpbar.Caption;

    public Label UserLevelText { get; } = Theme.Text(28).Coloured(Theme.Cream);
    public Bar UserExpBar { get; } = new(Plates.Violet, 300, 42);

    /// <summary>The whole caption of the bar: the experience gathered and that needed.</summary>
    public Label UserExpText => UserExpBar.Caption;
    public Bubble LevelUpIndicator { get; } = new(34);

    public Label WaveNumText { get; } = Theme.Text(50).Coloured(Theme.Cream);
    public Widget WaveNumBack { get; } = new Image(Plates.Banner).Padded(new Edges(22, 4)).Sized(320, 80);

    /// <summary>The banner of an attack: the land, the raid or the event.</summary>
    public Label StageTitleText { get; } = Theme.Text(40).Coloured(Theme.Cream);
    public Widget StageBanner { get; } = new Image(Plates.Banner).Padded(new Edges(30, 4)).Sized(560, 80);
    /// <summary>
    /// Starts hidden, as TdNum and EnemyLv do. The condition of the battle group is not enough to
    /// reveal them: each must also be shown by itself.
    /// </summary>
    public Bar WaveProgress { get; } = new Bar(Plates.Red, 380, 40).Hidden();
    public Label EnemyLvText { get; } = Theme.Text(28);
    public Widget EnemyLv { get; } = new Image(Plates.Pill).Padded(new Edges(14, 4, 20, 4)).Hidden();

    /// <summary>The stage of the town's defence, while it is fought.</summary>
    public Label TdNumText { get; } = Theme.Text(34).Coloured(Theme.Cream);
    public Widget TdNum { get; } = new Image(Plates.Pill).Padded(new Edges(18, 4, 24, 4)).Hidden();

    /// <summary>The combat power in defence and in conquest.</summary>
    public Widget Pow { get; } = new Row(20);
    public Label DpowText { get; } = Theme.Text(PowerSize, () => "0");
    public Label CpowText { get; } = Theme.Text(PowerSize, () => "0");

    public Label MithrilText { get; } = Theme.Text(34);
    public Label GemText { get; } = Theme.Text(34);
    /// <summary>
    /// Made on first use, because a property initializer cannot refer to MithrilText. The backing
    /// field keeps that one counter, so later reads get the widget that was laid out and not a new
    /// one.
    /// </summary>
    public Widget MithrilCounter => field ??= new Counter(Icons.Mithril, MithrilText, 280);
    public Widget GemCounter => field ??= new Counter(Icons.Gem, GemText, 200);
    public IconButton OptionBtn { get; } = Theme.IconButton(Icons.Gear);

    private Widget[] BuildTopBar()
    {
        var layout = CanvasDefaultUIAnim;
        // The heading is given as a function that reads the infinity mode and the language, while
        // the number beside it is a plain label that other code sets.
        WaveNumBack.With(
            new Row(
                12,
                Theme
                    .Text(40, () => WaveManager.Instance.isInfinityButtonMode ? Lang.Get.Infinity : Lang.Get.HudDay)
                    .Coloured(Theme.Cream),
                WaveNumText.FillWidth()
            )
        );
        StageBanner.With(StageTitleText.Aligned(Anchor.Centre).FillWidth());
        StageTitleText.Bind(() => attackTitle());
        EnemyLv.With(new Row(6, Theme.Icon(Icons.Skull, 36), Theme.Text(28, () => "Lv."), EnemyLvText));
        TdNum.With(new Row(8, Theme.Icon(Icons.Town, 40), Theme.Text(30, () => Lang.Get.TownDefense), TdNumText));
        hpbar.With(Theme.Icon(Icons.Heart, 46).Pinned(Anchor.Right, 12));
        mpbar.With(Theme.Icon(Icons.Mana, 46).Pinned(Anchor.Right, 12));
        Pow.With(new Counter(Icons.Shield, DpowText, 220, 50), new Counter(Icons.Swords, CpowText, 220, 50));
        // The tooltip is pivoted at its top and placed 16 from the bottom of the counters, so it
        // hangs below them.
        Pow.WithTooltip(new ToolTipLang { Pivot = Anchor.Top }.At(Anchor.Bottom, 0, 16));
        LevelUpIndicator.Caption.Bind(() => Lang.Get.HudLevelUp).Coloured(Theme.Gold);
        // The emblem is 108 wide and the health and mana bars begin at 84, so it overlaps them by
        // 24.
        var emblem = new Image(Plates.Banner with { Radius = Plate.Round }, Theme.Icon(Icons.Castle, 62)).Sized(108);
        // This plate is 120 wide and the experience bar begins at 104, so they overlap by 16. The
        // strip's width of 404 is that 104 plus the bar's 300; a change to the bar must be carried
        // there.
        var level = new Image(Plates.Banner, new Row(4, Theme.Text(24, () => "Lv."), UserLevelText)).Sized(120, 48);

        // In the first group && binds tighter than ||, so Arrange matters just for the talking
        // case. During a conquest Member takes away the health bar and leaves the mana bar. The
        // day banner needs Conquer off and the stage banner needs it on, so the two exclude each
        // other; with Conquer on in a dungeon or the town's defence, neither shows. The wallet row
        // is in no group, so none of these conditions touches it.
        return
        [
            layout.Group(
                () =>
                    layout.OnCastleScreen
                    || layout.InBattle
                    || layout.OnTownScreen
                    || layout.Talking && !layout.Arrange,
                0,
                -SlideAway,
                new Column(4, layout.Member(hpbar, () => !layout.Conquer), mpbar).At(Anchor.TopLeft, 84, 6),
                emblem.At(Anchor.TopLeft, 0, -2),
                new Widget(UserExpBar.At(Anchor.Left, 104), level.At(Anchor.Left))
                    .Sized(404, 48)
                    .At(Anchor.TopLeft, 0, SecondLine),
                LevelUpIndicator.At(Anchor.TopLeft, 416, SecondLine - 6)
            ),
            layout.Group(
                () => (!layout.Box || layout.InBattle) && !layout.Conquer,
                0,
                -SlideAway,
                WaveNumBack.At(Anchor.Top)
            ),
            // A dungeon's level and the town's stage have banners of their own.
            layout.Group(
                () => layout.Conquer && !WaveManager.Instance.isDg && !WaveManager.Instance.isTD,
                0,
                -SlideAway,
                StageBanner.At(Anchor.Top)
            ),
            layout.Group(() => layout.AtCastle && !layout.PowAway, 0, -SlideAway, Pow.At(Anchor.Top, 0, 94)),
            layout.Group(
                () => layout.InBattle,
                0,
                -SlideAway,
                new Column(4, WaveProgress, TdNum, EnemyLv).At(Anchor.Top, 0, 90)
            ),
            new Row(28, MithrilCounter.With(BuyMithrilPageBtn), GemCounter.With(BuyDiaPageBtn), OptionBtn).At(
                Anchor.TopRight
            ),
        ];
    }
}
