/*
 * Plays the story as a sequence counted by StepStory. ShowStory sets the music and buttons, then
 * ShowStoryContents turns to the next page and starts ShowStoryLine, which types it and reveals
 * the button that leads on. Ui.isOptionIntro tells a replay from a new game: QuitReplay leaves a
 * replay with progress unchanged, while EndStory and DoSkip set TutorialStep through
 * LeaveStoryFor.
 */
namespace Quarnhold.Game;

// The three pages that open a new game. The options replay them without touching the tutorial's progress.
public partial class TutorialManager
{
    private const int LastPage = 3;
    private const float SecondsPerLetter = 0.02f;
    private const float PagePause = 0.5f;

    /// <summary>The page that shows, from 1; 0 before the first.</summary>
    public int StepStory;

    private Routine? storyCor;

    public StoryView StoryCanvas { get; } = new();

    /// <summary>The picture of each page.</summary>
    public IReadOnlyList<Widget> StoryScenes { get; set; } = null!;

    /// <summary>
    /// Does not reset StepStory; WatchIntro sets it to 0 before a replay, so that the first page
    /// comes up.
    /// </summary>
    public void ShowStory()
    {
        Sound.StopBGM();
        Sound.PlayTownBGM();
        StoryCanvas.Show();
        StoryCanvas.StartGameBtn.Hide();
        (StoryCanvas.QuitBtn.Active, StoryCanvas.SkipBtn.Active) = (Ui.isOptionIntro, !Ui.isOptionIntro);
        ShowStoryContents();
    }

    public void ShowStoryContents()
    {
        string[] pages = [Lang.Get.IntroStory1, Lang.Get.IntroStory2, Lang.Get.IntroStory3];
        // Counts up before testing: 0 becomes 1 and shows pages[0], while a call at 3 leaves 4 and
        // returns with the screen as it was.
        if (++StepStory > LastPage)
            return;
        if (StepStory == 2)
            Sound.PlayArrangeBGM();

        StoryCanvas.ContinueBtn.Hide();
        // A routine left from the previous page could otherwise go on typing and bring up a button
        // too early.
        storyCor?.Stop();
        storyCor = Run(ShowStoryLine(pages[StepStory - 1]));
        foreach (var (index, picture) in StoryScenes.Index())
            picture.SetActive(index == StepStory - 1);
    }

    public void EndStory()
    {
        LeaveStoryFor(TutorialSteps.Archers);
        ArcherTuto();
    }

    public void TutorialSkip()
    {
        // Only asks, and only before the archers' lesson; the skipping itself is left to DoSkip.
        if (TutorialStep < TutorialSteps.Archers)
            StoryCanvas.TutorialPop.Show();
    }

    public void DoSkip() => LeaveStoryFor(TutorialSteps.Farewell);

    private void SetUpStory()
    {
        var story = Node.AddChild(StoryCanvas);
        story.Pictures.With(StoryScenes);
        story.ContinueBtn.OnClick(ShowStoryContents);
        story.StartGameBtn.OnClick(EndStory);
        story.SkipBtn.OnClick(TutorialSkip);
        story.QuitBtn.OnClick(QuitReplay);
        story.TutorialPop.Cancel.Clicked += story.TutorialPop.Hide;
        story.TutorialPop.Skip.Clicked += story.TutorialPop.Hide;
        // Added after Hide, so the question is closed before the story is left.
        story.TutorialPop.Skip.Clicked += DoSkip;
    }

    private IEnumerator<Wait> ShowStoryLine(string page)
    {
        yield return Wait.For(StoryCanvas.StoryText.Type(page, SecondsPerLetter));
        yield return Wait.Seconds(PagePause);
        // Page 3 of a replay brings up neither button, which leaves QuitBtn as the way out.
        if (StepStory < LastPage)
            StoryCanvas.ContinueBtn.Show();
        else if (Ui.isOptionIntro)
            Ui.isOptionIntro = false;
        else
            StoryCanvas.StartGameBtn.Show();
    }

    private void LeaveStoryFor(int step)
    {
        CloseStory();
        TutorialStep = step;
        Sound.PlayMainBGM();
        Ui.ShowTownWorld(false);
    }

    /// <summary>Back to the options, behind which the game stands still.</summary>
    private void QuitReplay()
    {
        CloseStory();
        Ui.isOptionIntro = false;
        Time.Scale = 0;
    }

    private void CloseStory()
    {
        // Stops the typing too, or the routine would run on behind the hidden canvas and still
        // change buttons or isOptionIntro.
        storyCor?.Stop();
        StoryCanvas.Hide();
    }
}
