namespace Quarnhold.Game;

public partial class UIManager
{
    /// <summary>The story is being replayed from the options.</summary>
    public bool isOptionIntro;

    public void WatchIntro()
    {
        Time.Scale = 1;
        isOptionIntro = true;
        TutorialManager.Instance.StepStory = 0;
        TutorialManager.Instance.ShowStory();
    }
}
