/*
 * Lays out the town defence dialog and exposes its widgets, leaving the stage number, prices and
 * rewards to be filled in from outside. The constructor arranges widgets already made by property
 * initialisers into a stage and reward row, the guards, the deck and a bottom row of actions. Two
 * small widgets serve it: one pairs a guard's upgrade with its ten-level button, the other turns a
 * stone's class, grade and chance into text. The only thing the dialog keeps up to date by itself
 * is the sweep ad button, which follows a shared countdown.
 */
using System.Globalization;

namespace Quarnhold.Game;

/// <summary>
/// The town's defence: the stage and its stones, the five guard kinds, the town's deck, and the ways to fight or
/// sweep the stage.
/// </summary>
public sealed class TownDefenceView : Dialog
{
    public TownDefenceView()
        : base(1780, 1010)
    {
        Title.Bind(() => Lang.Get.TownDefense);
        // Reads from left to right like a number line: the steps down, the present stage, the
        // steps up, then the lock and the highest stage.
        var chooser = new Row(
            10,
            TdNumDown10Btn,
            TdNumDownBtn,
            new Image(Plates.Well, new Column(0, Theme.Text(24, () => Lang.Get.Present), CurrentTdNumTxt))
                .Padded(new Edges(16, 4))
                .Sized(190, 100),
            TdNumUpBtn,
            TdNumUp10Btn,
            LockBtn,
            new Column(0, Theme.Text(24, () => Lang.Get.Max).Coloured(Theme.Muted), LastTdNumTxt).Sized(130, 100)
        );
        var stage = Theme.Well(
            new Column(
                8,
                Theme.Text(30, () => Lang.Get.Days).Coloured(Theme.Gold),
                chooser,
                Theme.Note(() => Lang.Get.TownDes).Aligned(Anchor.TopLeft).Fill()
            ).Fill()
        );
        // The spread puts the heading and the preview rows into one list, so a longer Preview
        // array is laid out without a change here.
        var reward = Theme.Well(
            new Column(8, [Theme.Text(30, () => Lang.Get.Reward).Coloured(Theme.Gold), .. Preview]).FillWidth()
        );
        var guards = new Row(Theme.Gap, Guards);
        var deck = Theme.Well(
            new Row(
                10,
                [
                    new Column(
                        4,
                        Theme.Text(26, () => Lang.Get.EntryConditions).Coloured(Theme.Gold),
                        Theme.Text(24, () => Lang.Get.OnlyNormal).Coloured(Theme.Muted)
                    ).Sized(250, null),
                    DeckSlots,
                    TdArrangeBtn,
                ]
            )
        );
        var sweep = new Row(
            10,
            new Row(6, Theme.Icon(Icons.Ticket, 48), NumSweepTicket, BuySweepTicketBtn),
            TdSweepBtn,
            TdSweepAdBtn
        );
        var intro = new Row(8, OnIntroToggle, Theme.Text(26, () => Lang.Get.IntroLabel));
        // The empty widget in the last row takes up the spare width, which pushes the sweep, close
        // and start buttons to the right while the intro toggle stays left.
        Body = Column(
            Row(stage.Fill(), reward.Sized(700, null)).FillWidth().Sized(null, 330),
            guards,
            deck.FillWidth(),
            Row(intro, new Widget().FillWidth(), sweep, TDcloseBtn, TDstartBtn).FillWidth()
        );
        Close.Show();
        // The sweep ad rests for a while once it has been watched, and says how long.
        TdSweepAdBtn.Add(new EveryFrame(() => TdSweepAdBtn.Interactable = SweepCooldown.IsOver));
        // The caption applies the same test as the line above, so the button reads Sweep when it
        // can be pressed and shows the remaining time when it cannot.
        TdSweepAdBtn.Caption.Bind(() => SweepCooldown.IsOver ? Lang.Get.Sweep : SweepCooldown.Text);
    }

    /// <summary>
    /// Looked up at each read instead of being stored, so the button follows whichever timer the
    /// handler holds at that moment.
    /// </summary>
    private static Countdown SweepCooldown => AdEnergyHandler.Instance.sweepTimer;

    /// <summary>
    /// The signed step is only a caption. The button carries no amount, so whoever subscribes to
    /// its click must apply the matching step.
    /// </summary>
    public IconButton TdNumDown10Btn { get; } = Chooser(Icons.Left, "-10");
    public IconButton TdNumDownBtn { get; } = Chooser(Icons.Left, "-1");
    public IconButton TdNumUpBtn { get; } = Chooser(Icons.Right, "+1");
    public IconButton TdNumUp10Btn { get; } = Chooser(Icons.Right, "+10");
    public IconButton LockBtn { get; } = Theme.IconButton(Icons.Unlock, 100);
    public Label CurrentTdNumTxt { get; } = Theme.Text(48).Coloured(Theme.Cream);
    public Label LastTdNumTxt { get; } = Theme.Text(36).Coloured(Theme.Cream);

    public StonePreviewRow[] Preview { get; } = [new(), new(), new()];

    /// <summary>
    /// The position identifies the kind, from 0 for the spearman to 4 for the mage, and is also the
    /// order on screen. Code that indexes this array depends on it.
    /// </summary>
    public GuardLine[] Guards { get; } =
    [
        new(Icons.Spear, () => Lang.Get.Spearman),
        new(Icons.Shield, () => Lang.Get.Shieldman),
        new(Icons.Horse, () => Lang.Get.Cavalry),
        new(Icons.Bow, () => Lang.Get.Archer),
        new(Icons.Staff, () => Lang.Get.Mage),
    ];

    /// <summary>Holds the entry slots of the town's deck, each a way into its arrangement.</summary>
    public Row DeckSlots { get; } = new(10);

    public CaptionButton TdArrangeBtn { get; } = Theme.Button(() => Lang.Get.Arrange, Icons.Formation).Sized(250, 100);
    public Label NumSweepTicket { get; } = Theme.Text(34);

    /// <summary>Opens the market, where sweep tickets are sold.</summary>
    public IconButton BuySweepTicketBtn { get; } = UIManager.TopUpButton();
    public CaptionButton TdSweepBtn { get; } = Theme.Button(() => Lang.Get.Sweep, Icons.Ticket).Sized(230, 100);
    public CaptionButton TdSweepAdBtn { get; } = Theme.Button(() => Lang.Get.Sweep, Icons.Video).Sized(230, 100);
    public CaptionButton TDcloseBtn { get; } = Theme.Button(() => Lang.Get.Close).Sized(200, 100);
    public CaptionButton TDstartBtn { get; } = Theme.PrimaryButton(() => Lang.Get.Start, Icons.Swords).Sized(300, 100);
    public Toggle OnIntroToggle { get; } = Theme.Toggle();

    /// <summary>
    /// Changes the picture only; the view does not remember the lock, so the caller must pass the
    /// state again whenever it changes.
    /// </summary>
    public void ShowLock(bool locked) => LockBtn.Icon.Sprite = locked ? Icons.Lock : Icons.Unlock;

    /// <summary>
    /// Static because property initialisers call it, and those cannot use the instance. The step is
    /// a fixed text, wrapped in a function only because Theme.Text takes one.
    /// </summary>
    private static IconButton Chooser(Sprite arrow, string step)
    {
        var button = Theme.IconButton(arrow, 100);
        button.With(Theme.Text(24, () => step).Pinned(Anchor.Bottom, 0, -4));
        return button;
    }
}

/// <summary>One guard kind: its level and the price of the next, and the ten-level button over it.</summary>
public sealed class GuardLine : Widget
{
    public GuardLine(Sprite icon, Func<string> name)
    {
        // Made here and not in an initialiser because it needs the constructor's arguments; it
        // must exist before With adds it. The ten-level button is pinned 70 beyond the top edge,
        // so the line needs free space above it.
        Upgrade = new UpgradeButton(icon, name);
        this.With(Upgrade, TenLevels.Pinned(Anchor.Top, 0, -70)).Sized(292, 170);
    }

    public UpgradeButton Upgrade { get; }
    /// <summary>
    /// Pressing it does not restart its hiding timer; only KeepShown does, which the owner calls
    /// once levels are really bought.
    /// </summary>
    public TenLevelButton TenLevels { get; } = new(pressKeepsIt: false);
}

/// <summary>One stone that a stage may pay: its picture, grade, option and chance.</summary>
public sealed class StonePreviewRow : Widget
{
    /// <summary>
    /// Grade and chance have fixed widths and the option takes the rest, so the columns line up
    /// from one row to the next.
    /// </summary>
    public StonePreviewRow() =>
        this.With(new Row(12, StoneImage, Grade.Sized(70, null), Option.FillWidth(), Chance.Sized(110, null)))
            .FillWidth()
            .Sized(null, 66);

    public Image StoneImage { get; } = Theme.Icon(null, 62);
    public Label Grade { get; } = Theme.Text(32).Coloured(Theme.Gold);
    public Label Option { get; } = Theme.Text(26).Aligned(Anchor.Left);
    public Label Chance { get; } = Theme.Text(30).Coloured(Theme.Cream);

    /// <summary>
    /// Overwrites the whole row, so a row can be reused for another stage. The chance is already a
    /// percentage, not a fraction: 12.5 is shown as "12.5%".
    /// </summary>
    public void Show(int stoneClass, int grade, float chance)
    {
        StoneImage.Sprite = Icons.Stone(stoneClass, grade);
        Grade.Text = RewardManager.StoneGrade(grade);
        Option.Text =
            $"{TdManager.StoneOptionTitle(stoneClass)} {TdManager.StoneOptionValue(stoneClass, grade)}{TdManager.StoneOptionValueUnit(stoneClass)}";
        // G7 gives at most seven significant digits without trailing zeros, and the invariant
        // culture fixes the dot as the decimal sign.
        Chance.Text = $"{chance.ToString("G7", CultureInfo.InvariantCulture)}%";
    }
}
