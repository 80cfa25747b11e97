namespace Quarnhold.Game;

// Texts and pointers that show for a moment. Only the alert line replaces its forerunner; the rest overlap.
public partial class UIManager
{
    private const string AlertTag = "alertTextShow";
    private const float AlertSize = 36;
    private const float AlertSeconds = 1.5f;

    public Bubble AlertObject { get; } = new Bubble(AlertSize, 1500).At(Anchor.Centre, 0, -200);
    public Label AlertText => AlertObject.Caption;

    /// <summary>The large line that announces the day.</summary>
    public Label InfoAlert { get; } = Theme.Title().At(Anchor.Centre, 0, -160).Moving(Motions.PopIn).Hidden();

    /// <summary>The names of the castle screen's two modes, flashed when the player switches between them.</summary>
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
    public void TroopUpAlertFunc() => Scheduler.Run(TroopUpAlert());

    /// <summary>Points at the button for 2 s. The hand keeps whatever a running troop alert made of it.</summary>
    public void ButtonIncatorAct(Widget target)
    {
        ButtonIndicator.SetParent(target);
        Scheduler.Run(GameManager.ShowIndicator(ButtonIndicator, seconds: 2));
    }

    /// <summary>Marks a stage of the conquer map, until another is marked.</summary>
    public void ConquerIncatorAct(Widget stage) => stage.AddChild(ConquerIndicator).Show();

    private static Label ModeTitle(Func<string?> text) =>
        Theme.Text(80, text).Coloured(Theme.Cream).At(Anchor.Centre, 0, -160).Moving(Motions.PopIn).Hidden();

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

    /// <summary>
    /// The frame alone rings the castle upgrade for 2 s, the notice shows for the first; the hand comes back at the
    /// end, also when another pointing has taken the frame meanwhile.
    /// </summary>
    private IEnumerator<Wait> TroopUpAlert()
    {
        ButtonIndicator.SetParent(CastleUpgradeBtnObj);
        ButtonIndicator.Hand.Hide();
        ButtonIndicator.Show();
        TroopUpTextAlertObj.Show();
        yield return Wait.Seconds(1);
        TroopUpTextAlertObj.Hide();
        yield return Wait.Seconds(1);
        ButtonIndicator.Hide();
        ButtonIndicator.Hand.Show();
    }
}
