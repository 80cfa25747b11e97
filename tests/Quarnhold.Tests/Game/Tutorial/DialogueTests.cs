/*
 * Checks the timing of the dialogue panel: how lines are typed, held, skipped and replaced.
 * DialogStarter begins a dialogue, the driver moves game time on, and the tests compare the
 * panel's words and picture with the script at chosen moments. The waits rest on a typing step of
 * 0.05 s whose first step shows an empty line, then half a second of pause, then 25 looks for a
 * click 0.1 s apart. In the scripts used here, entry 0 is the speaker's name, 2 the first line, 4
 * the next speaker's picture number and 5 the second line.
 */
namespace Quarnhold.Tests;

public class DialogueTests
{
    private static DialogManager Dialogue => DialogManager.Instance;
    private static DialogueView Panel => Dialogue.DialoguePanel;

    [Fact]
    public void OneClickCompletesALineAndTheNextEndsItAndNoneReachesTheGame()
    {
        using var game = Driver.Start();
        // The clicks are aimed at the spot of the battle button, so one that got through the
        // dialogue would start a battle and fail the last check.
        var startButton = game.World.Ui.Locate(UIManager.Instance.WaveStartBtn)!.Value.Centre;
        var script = Lang.Get.TutorialDialog((int)Talk.Farewell)!;
        Dialogue.DialogStarter(Talk.Farewell);

        // 0.56 s holds eleven steps; the first shows nothing, so ten letters stand.
        game.Wait(0.56f);
        Assert.Equal(script[2][..10], Panel.Words.Text);
        game.ClickAt(startButton).Wait(2);
        Assert.Equal(script[2], Panel.Words.Text);
        game.ClickAt(startButton).Wait(0.1f);
        Assert.Same(Dialogue.guideImg[1], Panel.HeroFig.Sprite);

        // Left alone, the last line is typed, held for three seconds and gone.
        game.Wait((script[5].Length + 1) * 0.05f + 2.8f);
        Assert.Equal(script[5], Panel.Words.Text);
        // The earlier waits end 2.9 s after the line was typed, counting the 0.1 s after the
        // click, so it still stands. Another 0.4 s makes 3.3 s, past the three seconds even if the
        // look that ended the previous line came 0.1 s late.
        game.Wait(0.4f);
        Assert.Equal((false, DialogManager.State.Completed), (Panel.Active, Dialogue.state));
        Assert.False(GameManager.Instance.isGaming);
    }

    /// <summary>After its pause a line looks for a click every 0.1 s, 25 times.</summary>
    [Theory]
    [InlineData(0.25f, 0.1f)]
    [InlineData(1.03f, 1.1f)]
    [InlineData(2.41f, 2.5f)]
    [InlineData(-1, 2.5f)]
    public void ALineEndsAtTheLookAfterAClickOrAfterItsLastLook(float clickAfterPause, float endAfterPause)
    {
        using var game = Driver.Start();
        var startButton = game.World.Ui.Locate(UIManager.Instance.WaveStartBtn)!.Value.Centre;
        var line = Lang.Get.TutorialDialog((int)Talk.Farewell)![2];
        Dialogue.DialogStarter(Talk.Farewell);
        // The moment at which the looks begin. A line of 20 letters takes 21 steps, 1.05 s, and
        // with the half second of pause gives 1.55 s after the start.
        float pause = Time.Now + (line.Length + 1) * 0.05f + 0.5f;

        // A negative time stands for no click at all, so the line runs to its last look.
        if (clickAfterPause >= 0)
            game.Until(() => Time.Now >= pause + clickAfterPause).ClickAt(startButton);
        // Stops 0.04 s short of the expected end. For a click at 1.03 the look comes at 1.1: the
        // line is checked at 1.06 and again at 1.19, after the next line's first step at 1.15.
        game.Until(() => Time.Now >= pause + endAfterPause - 0.04f);
        Assert.Equal(line, Panel.Words.Text);
        // The next line stands empty at its first step, 0.05 s after this one has ended.
        game.Wait(0.13f);
        Assert.NotEqual(line, Panel.Words.Text);
    }

    /// <summary>Typing looks at a click once a step, and the line before stands until the first step.</summary>
    [Fact]
    public void AClickWhileTypingShowsTheWholeLineAtTheNextStep()
    {
        using var game = Driver.Start();
        // Frames of 0.01 s are shorter than a typing step, so the checks can fall between two
        // steps.
        game.FrameSeconds = 0.01f;
        var script = Lang.Get.TutorialDialog((int)Talk.Farewell)!;
        Dialogue.DialogStarter(Talk.Farewell);
        float start = Time.Now;

        // Just after the sixth step, at 0.30 s, which shows five letters. The skip that follows
        // takes effect at the seventh, at 0.35 s.
        game.Until(() => Time.Now >= start + 0.305f);
        Assert.Equal(script[2][..5], Panel.Words.Text);
        Dialogue.Skip();
        game.Frames();
        Assert.Equal(script[2][..5], Panel.Words.Text);
        game.Until(() => Time.Now >= start + 0.36f);
        Assert.Equal(script[2], Panel.Words.Text);

        // A second click ends the line at the next look; the new speaker shows over the old words for one step.
        game.Wait(0.6f);
        // About 0.96 s have passed. The line was complete at 0.35 and its pause ended near 0.85,
        // so the looks are running and this skip ends the line.
        Dialogue.Skip();
        var nextSpeaker = Dialogue.guideImg[int.Parse(script[4])];
        Assert.NotSame(nextSpeaker, Panel.HeroFig.Sprite);
        game.Until(() => Panel.HeroFig.Sprite == nextSpeaker).Wait(0.02f);
        Assert.Equal(script[2], Panel.Words.Text);
        game.Wait(0.05f);
        Assert.Equal("", Panel.Words.Text);
    }

    [Fact]
    public void TheFirstDialogueShowsItsSpeakerOnlyOnceTheNoticeIsClosed()
    {
        using var game = Driver.Start();
        var notice = NoticeManager.Instance.NoticePanel;
        var script = Lang.Get.TutorialDialog((int)Talk.Welcome)!;
        notice.Show();
        Dialogue.DialogStarter(Talk.Welcome);

        game.Wait(2);
        Assert.True(Panel.Active);
        Assert.Equal(("", ""), (Panel.HeroName.Text ?? "", Panel.Words.Text));
        notice.Hide();
        // Less than one typing step, so the name must appear before any letter. The next wait
        // makes 0.14 s, which holds two steps: the empty one and the first letter.
        game.Wait(0.04f);
        Assert.Equal(script[0], Panel.HeroName.Text);
        game.Wait(0.1f);
        Assert.Equal(script[2][..1], Panel.Words.Text);
    }

    [Fact]
    public void AConquestDialogueWaitsForItsButtonWhichNoLaterDialogueInherits()
    {
        using var game = Driver.Start();
        Dialogue.DialogStarter(1, DialogManager.ConquerEnd);
        Assert.False(Panel.Active);

        Dialogue.DialogStarter(2, DialogManager.ConquerStart);
        // The script is finished, but the panel stays for five more seconds until its button is
        // clicked.
        game.Until(() => Dialogue.state == DialogManager.State.Completed).Wait(5).Click("QuitDialogBtn");
        Assert.False(Panel.Active);

        Dialogue.DialogStarter(Talk.Farewell);
        Assert.False(game.Wait(1).Shows("QuitDialogBtn"));
    }

    [Fact]
    public void AReplacedDialogueHasNoFollowUpAndANoticeGoesByItself()
    {
        using var game = Driver.Start(Saves.OnDay(3));
        var notice = TutorialManager.Instance.Tooltip(Tip.RepeatDay);
        Dialogue.DialogStarter(Talk.CampNeeded);
        game.Wait(1);
        // Replaces the first dialogue after one second, so whatever was due at that one's end must
        // not happen later.
        Dialogue.DialogStarter(Talk.RepeatDay);

        game.Until(() => notice.Active).Wait(1.8f);
        Assert.True(Panel.Active && game.Shows(notice.Target!));
        game.Wait(20);
        Assert.False(notice.Active || Pupil.IsBeingTaught);
    }
}
