namespace Quarnhold.Game;

// Texts and pointers that show for a moment. Only the alert line replaces its forerunner; the rest overlap.
public partial class UIManager
{
    private const string AlertTag = "alertTextShow";
    private const float AlertSize = 36;
    private const float AlertSeconds = 1.5f;
    private const float ModeTitleSize = 80;

    public Bubble AlertObject { get; } = new Bubble(AlertSize, 1500).At(Anchor.Centre, 0, -200);
    public Label AlertText => AlertObject.Caption;

    /// <summary>The large line that announces the day.</summary>
    public Label InfoAlert { get; } = Theme.Title().At(Anchor.Centre, 0, -160).Moving(Motions.PopIn).Hidden();

    /// <summary>The name of the mode that the castle screen has just switched to.</summary>
    public Label DefenseModeTitle { get; } = ModeTitle(() => Lang.Get.DefenseModeTitleNormal);
    public Label InfinityModeTitle { get; } = ModeTitle(() => Lang.Get.DefenseModeTitleInfinity);

    public Bubble TroopUpTextAlertObj { get; } = new Bubble().At(Anchor.Centre, 0, 120);
    public Label TroopUpTextAlert => TroopUpTextAlertObj.Caption;
    public Bubble HeroArrangeAlertTextObj { get; } = new Bubble(30, 600).At(Anchor.Centre, -80, -260);
    public Label HeroArrangeAlertText => HeroArrangeAlertTextObj.Caption;
    public Pointer ButtonIndicator { get; } = new();

    public Pointer ConquerIndicator { get; } = new();

    public void AlertTextShow(string content)
    {
        RunAlone(ShowLine(AlertObject, AlertText, content, AlertSize, AlertSeconds), AlertTag);
        Sound.SbasicUI(Clips.Alert, 0.5f);
    }

    public void AlertTitleShow(string content, int fontSize) =>
        Scheduler.Run(ShowLine(AlertObject, AlertText, content, fontSize, AlertSeconds, delay: 0.5f));

    public void InfoAlertTextShow(string content, float duration, int fontSize) =>
        Scheduler.Run(ShowLine(InfoAlert, InfoAlert, content, fontSize, duration, delay: 1.5f));

    /// <summary>Shows the text that the caller has written to <see cref="HeroArrangeAlertText"/>.</summary>
    public void HeroArrangementAlertFunc() =>
        Scheduler.Run(GameManager.ShowIndicator(HeroArrangeAlertTextObj, seconds: 1));

    /// <summary>
    /// Shows <see cref="TroopUpTextAlert"/> and rings the castle upgrade that the troops are waiting for.
    /// </summary>
    public void TroopUpAlertFunc()
    {
        Scheduler.Run(GameManager.ShowIndicator(TroopUpTextAlertObj, seconds: 1));
        PointAt(CastleUpgradeBtnObj, withHand: false);
    }

    public void ButtonIncatorAct(Widget target) => PointAt(target, withHand: true);

    /// <summary>Marks a stage of the conquer map, until another is marked.</summary>
    public void ConquerIncatorAct(Widget stage) => stage.AddChild(ConquerIndicator).Show();

    private static IEnumerator<Wait> ShowLine(
        Widget holder,
        Label line,
        string content,
        float size,
        float seconds,
        float delay = 0
    )
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        (line.Text, line.FontSize) = (content, size);
        holder.Show();
        yield return Wait.Seconds(seconds);
        holder.Hide();
    }

    private static Label ModeTitle(Func<string?> text) =>
        Theme.Text(ModeTitleSize, text).Coloured(Theme.Cream).At(Anchor.Centre, 0, -160).Moving(Motions.PopIn).Hidden();

    private void PointAt(Widget target, bool withHand)
    {
        ButtonIndicator.Hand.SetActive(withHand);
        ButtonIndicator.SetParent(target);
        Scheduler.Run(GameManager.ShowIndicator(ButtonIndicator, seconds: 2));
    }
}
