namespace Quarnhold.Game;

public partial class TutorialManager
{
    /// <summary>One of <see cref="TutorialSteps"/>.</summary>
    public int TutorialStep = TutorialSteps.Story;

    // Markers of the one-off lessons: 0 or false until the lesson has run.
    public bool firstBoxPanelOpen;
    public int firstGetHeroCard;
    public int firstGameOver;
    public int isPotionTutoShow;
    public int isFormationTutoShow;
    public int isDungeonTutoShow;
    public int isCombineMythicTutoShow;
    public int isTdTutoShow;

    /// <summary>The commander has just reached the level at which stats are explained. Not saved.</summary>
    public bool statTutoInit;
}
