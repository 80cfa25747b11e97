namespace Quarnhold.Game;

/// <summary>Owns every screen and panel of the play scene.</summary>
public sealed partial class UIManager : Manager<UIManager>
{
    private const float ScreenMargin = 22;

    /// <summary>Where the controls under the top bar begin.</summary>
    private const float SecondLine = 116;
    private const float SlideAway = 160;

    /// <summary>The controls of the castle, town and battle screens.</summary>
    public Canvas CanvasDefaultUI { get; } = new(10);
    public HudLayout CanvasDefaultUIAnim { get; } = new();

    /// <summary>Panels that open over a screen.</summary>
    public Canvas CanvasMain { get; } = new(20);

    /// <summary>Announcements over the panels.</summary>
    public Canvas CanvasFirst { get; } = new(30);

    /// <summary>What stays when the three above are off: results, options.</summary>
    public Canvas CanvasOverlay { get; } = new(40);

    /// <summary>The shared dialogs and the alert line.</summary>
    public Canvas CanvasDialogs { get; } = new(60);

    private static GameManager Game => GameManager.Instance;
    private static TroopManager Troops => TroopManager.Instance;
    private static SoundManager Sound => SoundManager.Instance;

    /// <summary>Switches the three screen canvases, as a result panel does while it is up.</summary>
    public void EnableCanvases(bool enabled) =>
        CanvasDefaultUI.Enabled = CanvasMain.Enabled = CanvasFirst.Enabled = enabled;

    protected override void OnCreate()
    {
        foreach (var canvas in (Canvas[])[CanvasDefaultUI, CanvasMain, CanvasFirst, CanvasOverlay, CanvasDialogs])
            Node.AddChild(canvas);

        // Each concern mounts its widgets and binds its buttons. On one canvas, later lies over earlier.
        SetUpHud();
        SetUpBattleDisplays();
        SetUpSkillDisplays();
        SetUpArrangement();
        SetUpDecks();
        SetUpInventory();
        SetUpTown();
        SetUpSmith();
        SetUpStones();
        SetUpChestRoom();
        SetUpHeroCards();
        SetUpFusion();
        SetUpMarketPanel();
        SetUpQuestPanel();
        SetUpDailyRewards();
        SetUpEncyclopedia();
        SetUpModes();
        SetUpDungeons();
        SetUpResearch();
        SetUpStats();
        SetUpOptions();
        CanvasOverlay.With(OptionPanel, GraphicsPanel, LanguagePanel, CodePanel);
        SetUpDialogs();

        Widget.NameMembers(this);
    }

    protected override void OnStart()
    {
        FrontHeroArrangeBtnActive();
        HeroArrangeBtnActive();
        CastleManager.Instance.calculateCastleStat();
        InitUserLevel();
        InitStatPoint();

        CanvasDefaultUIAnim.Castle = true;
        ShowTownWorld(false);
        ShowEarnedButtons();
        LeaderboardBtn.SetActive(GameServicesManager.Instance.isAuthenticated);
        DrawAutoSkill();

        InitFrontTroop();
        Game.OfferOfflineReward();
    }

    /// <summary>Stops whatever runs under the tag, then runs the routine under it.</summary>
    private static void RunAlone(IEnumerator<Wait> routine, string tag)
    {
        Scheduler.Stop(tag);
        Scheduler.Run(routine, tag);
    }
}
