/*
 * Covers the story told before the first battle and its replay from the options. The tests turn
 * pages with the driver and look at the typed text, the pictures, the music and the controls that
 * can be pressed. A page types a letter every 0.02 s and can be turned only some time after it is
 * complete. A new game goes from the last page into the battle lessons or skips to Farewell, while
 * a replay goes back to the options.
 */
namespace Quarnhold.Tests;

public class StoryTests
{
    private static TutorialManager Tutorial => TutorialManager.Instance;
    private static Typewriter Page => Tutorial.StoryCanvas.StoryText;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void APageIsTypedAtItsOwnPaceBeforeItCanBeTurned(int framesPerSecond)
    {
        using var game = new Driver(new Setup()) { FrameSeconds = 1f / framesPerSecond };
        string text = Lang.Get.IntroStory1;
        // At 0.02 s a letter, this wait covers half of the text: 200 letters would need 4 s and
        // get 2. The allowance of 6 letters takes up the frame length, and the click in the middle
        // of the screen must not hurry the typing.
        game.ClickAt(game.World.ScreenSize / 2).Wait(text.Length * 0.01f);
        Assert.InRange(Page.Text.Length, text.Length / 2 - 6, text.Length / 2 + 6);
        Assert.Equal(["SkipBtn"], game.Pressable.Select(control => control.Name));

        game.Until(() => Page.Text == text).Wait(0.4f);
        Assert.False(game.Shows("ContinueBtn"));
        // The button was not shown a moment ago, so Click has to wait until it appears.
        game.Click("ContinueBtn");
        Assert.Equal([false, true, false], Tutorial.StoryScenes.Select(picture => picture.Active));
    }

    [Fact]
    public void ATurnedPageStandsUntilTheFirstTypingStepThenTypesALetterAStep()
    {
        // Four frames make one typing step, so the old page can be seen before the first step at
        // 0.02 s, the empty page after it and one letter after the second at 0.04 s.
        using var game = new Driver(new Setup()) { FrameSeconds = 0.005f };
        string first = Lang.Get.IntroStory1;
        game.Until("ContinueBtn").Click("ContinueBtn").Wait(0.01f);
        Assert.Equal(first, Page.Text);

        game.Wait(0.015f);
        Assert.Equal("", Page.Text);
        game.Wait(0.02f);
        Assert.Equal(Lang.Get.IntroStory2[..1], Page.Text);
    }

    [Fact]
    public void TheStoryOpensToTheTownMusicAndTheSecondPageBringsTheCastlesUntilTheBattleStarts()
    {
        using var game = new Driver(new Setup());
        var sound = SoundManager.Instance;
        Assert.Equal((Clips.TownBGM, true), sound.Music);

        game.Until("ContinueBtn").Click("ContinueBtn");
        Assert.Equal((Clips.ArrangeBGM, true), sound.Music);
        game.Until("ContinueBtn").Click("ContinueBtn").Until("StartGameBtn");
        Assert.Equal((Clips.ArrangeBGM, false), (sound.Music.Clip, game.Shows("ContinueBtn")));

        game.Click("StartGameBtn");
        var ui = UIManager.Instance;
        Assert.Equal(
            (TutorialSteps.Archers, false, false, false),
            (Tutorial.TutorialStep, Tutorial.StoryCanvas.Active, ui.TownTotal.Active, ui.ground_town.Active)
        );
        Assert.Equal((Clips.ArrangeBGM, true), sound.Music);
    }

    [Fact]
    public void SkippingLeavesOnlyTheFarewellAfterTheFirstVictory()
    {
        using var game = new Driver(new Setup());
        // Cancelling the question must let the story run on to its continue button; only the
        // second attempt skips it.
        game.Click("SkipBtn").Click("TutorialPop/Cancel").Until("ContinueBtn");
        game.Click("SkipBtn").Click("TutorialPop/Skip");
        Assert.Equal((TutorialSteps.Farewell, false), (Tutorial.TutorialStep, Pupil.IsBeingTaught));
        Assert.Same(UIManager.Instance.MainCamera, Camera.Main);

        game.Click("CastleTroopUpgradeBtnObj").StartBattle().UntilResult().LeaveResult();
        game.Until(() => game.Says(Lang.Get.TutorialDialog(6)![2]), seconds: 5);
        new Pupil(game).FollowLesson();
        Assert.Equal(TutorialSteps.Closed, Tutorial.TutorialStep);
    }

    [Fact]
    public void AReplayStartsAtTheFirstPageAndReturnsToTheOptions()
    {
        using var game = Driver.Start().Click("OptionBtn");
        // The first replay is left on its second page, so the next shows whether it begins again
        // from the first.
        game.Click("WatchIntroBtn").Until("ContinueBtn").Click("ContinueBtn").Click("QuitBtn");

        game.Click("WatchIntroBtn").Until(() => Page.Text == Lang.Get.IntroStory1);
        game.Click("ContinueBtn").Until("ContinueBtn").Click("ContinueBtn").Until(() => Page.IsComplete).Wait(2);
        Assert.Equal(["QuitBtn"], game.Pressable.Select(control => control.Name));

        game.Click("QuitBtn");
        // Time stays stopped because the options are still open beneath the replay; closing them
        // sets it going.
        Assert.Equal((0f, TutorialSteps.Closed), (Time.Scale, Tutorial.TutorialStep));
        game.Click("OptionPanel/Close");
        Assert.Equal(1, Time.Scale);
    }
}
