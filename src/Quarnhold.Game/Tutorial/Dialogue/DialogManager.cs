using System.Globalization;

namespace Quarnhold.Game;

/// <summary>Plays illustrated dialogues line by line: the guide's, and those before and after a conquest.</summary>
public sealed partial class DialogManager : Manager<DialogManager>
{
    // The kinds of dialogue. Each of the guide's is a kind of its own, since each has its own ending.
    public const int ConquerStart = 0;
    public const int ConquerEnd = 1;
    private const int FirstTalk = 2;
    private const int TalkCount = 28;

    /// <summary>Over the tooltips, under the options.</summary>
    private const int Order = 36;
    private const int EntriesPerLine = 3;
    private const float SecondsPerLetter = 0.05f;
    private const float PauseSeconds = 0.5f;

    /// <summary>A line that is left alone stays for this many looks at the player's clicks.</summary>
    private const int HoldChecks = 25;
    private const float HoldCheckSeconds = 0.1f;

    private Routine? dialogueCor;

    /// <summary>Closing the dialogue is to finish a won conquest.</summary>
    private bool isConquerClear;

    public enum State
    {
        NotInitialized,
        Playing,

        /// <summary>A click has asked to cut the line short.</summary>
        PlayingSkipping,
        Completed,
    }

    public State state { get; private set; }
    public DialogueView DialoguePanel { get; } = new();

    /// <summary>The portraits of the conquest's speakers and of the guide, as the text tables number them.</summary>
    public IReadOnlyList<Sprite> talkerImg { get; set; } = null!;
    public IReadOnlyList<Sprite> guideImg { get; set; } = null!;

    private static HudLayout Hud => UIManager.Instance.CanvasDefaultUIAnim;

    public void DialogStarter(Talk talk) => DialogStarter((int)talk, (int)talk + FirstTalk);

    /// <summary>Replaces the dialogue that is playing, whose ending then never comes.</summary>
    public void DialogStarter(int dNum, int dCase)
    {
        if (dCase is ConquerStart or ConquerEnd && Script(dNum, dCase) is null)
        {
            // A stage without an end dialogue finishes its conquest at once.
            if (dCase == ConquerEnd && WaveManager.Instance.conquerStageNum == dNum)
                WaveManager.Instance.ConquerClear();
            return;
        }

        dialogueCor?.Stop();
        DialoguePanel.Active = Hud.Talking = true;
        dialogueCor = Run(DialogStart(dNum, dCase));
    }

    public void Skip() => state = State.PlayingSkipping;

    public void QuitDialog()
    {
        dialogueCor?.Stop();
        DialoguePanel.Active = Hud.Talking = false;
        DialoguePanel.QuitDialogBtn.Hide();
        DialoguePanel.Words.Clear();
        if (!isConquerClear)
            return;
        isConquerClear = false;
        WaveManager.Instance.ConquerClear();
    }

    public IEnumerator<Wait> WaitForComplete()
    {
        yield return Wait.Until(() => state == State.Completed);
    }

    protected override void OnCreate()
    {
        Node.AddChild(new Canvas(Order, DialoguePanel.Named(nameof(DialoguePanel))));
        DialoguePanel.Tap.Clicked += Skip;
        DialoguePanel.QuitDialogBtn.OnClick(QuitDialog);
    }

    /// <summary>Read afresh for every line, so that a dialogue follows a change of language.</summary>
    private static List<string>? Script(int dNum, int dCase) =>
        dCase switch
        {
            ConquerStart => Lang.Get.ConquerStartDialog(dNum),
            ConquerEnd => Lang.Get.ConquerEndDialog(dNum),
            >= FirstTalk and < FirstTalk + TalkCount => Lang.Get.TutorialDialog(dNum),
            _ => null,
        };

    private IEnumerator<Wait> DialogStart(int dNum, int dCase)
    {
        state = State.Playing;
        isConquerClear |= dCase == ConquerEnd;
        DialoguePanel.QuitDialogBtn.Hide();
        var talk = dCase - FirstTalk is >= 0 and < TalkCount and var number ? (Talk?)number : null;
        if (talk is { } told)
            yield return Wait.For(BeforeLines(told));
        for (int line = 0; Script(dNum, dCase) is { } script && line < script.Count / EntriesPerLine; line++)
        {
            if (talk is { } shown)
                BeforeLine(shown, line);
            int at = line * EntriesPerLine;
            DialoguePanel.HeroName.Text = script[at];
            DialoguePanel.HeroFig.Sprite = (talk is null ? talkerImg : guideImg)[
                int.Parse(script[at + 1], CultureInfo.InvariantCulture)
            ];
            yield return Wait.For(PlayLine(script[at + 2]));
        }

        if (talk is { } ended)
        {
            yield return Wait.For(Linger(ended));
            QuitDialog();
            FollowUp(ended);
        }
        else
        {
            DialoguePanel.QuitDialogBtn.Show();
        }
        state = State.Completed;
    }

    /// <summary>
    /// Types a letter a step, the previous line standing until the first step. A click completes the line at the next
    /// step and a second ends it at the next look; left alone, it ends by itself.
    /// </summary>
    private IEnumerator<Wait> PlayLine(string text)
    {
        var words = DialoguePanel.Words;
        words.Begin(text);
        float typingStart = Time.Now;
        for (int letters = 0; letters <= text.Length; letters++)
        {
            float due = typingStart + (letters + 1) * SecondsPerLetter;
            yield return Wait.Until(() => Time.Now >= due);
            if (TakeClick())
            {
                words.ShowFirst(text.Length);
                break;
            }
            words.ShowFirst(letters);
        }

        yield return Wait.Seconds(PauseSeconds);
        float holdStart = Time.Now;
        for (int check = 1; check <= HoldChecks; check++)
        {
            float due = holdStart + check * HoldCheckSeconds;
            yield return Wait.Until(() => Time.Now >= due);
            if (TakeClick())
                yield break;
        }
    }

    private bool TakeClick()
    {
        if (state != State.PlayingSkipping)
            return false;
        state = State.Playing;
        return true;
    }
}
