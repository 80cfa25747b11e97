namespace Quarnhold.Game;

/// <summary>
/// Leads a new player through the game: the intro story, then lessons made of dialogues and tooltips.
/// </summary>
public sealed partial class TutorialManager : Manager<TutorialManager>
{
    /// <summary>Whether an unfinished main line is taken up again when the scene starts.</summary>
    public bool tutorialOn;

    private static GameManager Game => GameManager.Instance;
    private static UIManager Ui => UIManager.Instance;
    private static SoundManager Sound => SoundManager.Instance;

    protected override void OnCreate()
    {
        SetUpTooltips();
        SetUpStory();
        Widget.NameMembers(this);
    }

    protected override void OnStart()
    {
        if (tutorialOn)
            ResumeMainLine();
        statTutoInit = false;
        if (Game.GetDay() > TownDefenceLessonDay && isTdTutoShow == 0)
            TdTuto();
    }

    private static void Say(Talk talk) => DialogManager.Instance.DialogStarter(talk);
}
