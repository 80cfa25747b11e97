namespace Quarnhold.Game;

/// <summary>
/// The defence of the town: the stage chosen, its guardian-stone reward, the sweep, the guards and the four guardian
/// statues, and the hidden hero behind the scarecrow.
/// </summary>
public sealed partial class TdManager : Manager<TdManager>
{
    /// <summary>The stages of the town's defence; stage numbers count from 0.</summary>
    public const int Stages = 200;

    /// <summary>The town shows its defence from this day.</summary>
    public const int OpeningDay = 75;

    /// <summary>What a guard's level costs per level, and a statue's; the prices at the top fit in 32 bits.</summary>
    public const int TdTroopCost = 10;

    public const int TdStatueCost = 50;

    /// <summary>The guardian statues fighting for the town, while they fight.</summary>
    public Node TdBuildingContainer { get; } = new("Statues");

    public TownDefenceView TDpanel { get; } = new();
    public StatuePanelView StatueDetailPanel { get; } = new();

    /// <summary>The stages of the town, first to last.</summary>
    public IReadOnlyList<Wave> tWaveData { get; set; } = [];

    /// <summary>The groups that a stage past the table draws from.</summary>
    public IReadOnlyList<Template> waveDataLoop { get; set; } = [];

    public Node TdBuilding { get; set; } = null!;
    public Node TdCam { get; set; } = null!;

    private static GameManager Game => GameManager.Instance;
    private static UIManager Ui => UIManager.Instance;
    private static SoundManager Sound => SoundManager.Instance;

    protected override void OnCreate()
    {
        // Under the deck screens, which open from it.
        Ui.CanvasMain.With(TDpanel, StatueDetailPanel);
        TDpanel.Reorder(0);
        StatueDetailPanel.Reorder(0);
        TDpanel.DeckSlots.With(Ui.TdDirectBtns);
        BindPanel();
        BindStatuePanel();
        Widget.NameMembers(this);
    }

    protected override void OnStart()
    {
        TDpanel.Hide();
        StatueDetailPanel.Hide();
        ShowTownDefence();
        Ui.TDpanelBtn.Hide();
        ScarecrowAnim = Scarecrow.Require<Animator>();
    }

    /// <summary>The building and the statues stand in the town from the opening day.</summary>
    public void ShowTownDefence()
    {
        bool open = Game.GetDay() >= OpeningDay;
        TdBuilding.SetActive(open);
        foreach (var statue in guardianStatue)
            statue.SetActive(open);
    }

    private void BindPanel()
    {
        var panel = TDpanel;
        Ui.TDpanelBtn.OnClick(InitTdPanel);
        panel.Close.SetHandler(CloseTdPanel);
        panel.TDcloseBtn.SetHandler(CloseTdPanel);
        panel.TDstartBtn.SetHandler(StartTd);
        panel.TdNumUpBtn.OnClick(TdNumUp);
        panel.TdNumUp10Btn.OnClick(TdNumUp10);
        panel.TdNumDownBtn.OnClick(TdNumDown);
        panel.TdNumDown10Btn.OnClick(TdNumDown10);
        panel.LockBtn.SetHandler(LockTdNum);
        panel.TdSweepBtn.OnClick(SweepFunc);
        panel.TdSweepAdBtn.OnClick(SweepFuncAd);
        panel.BuySweepTicketBtn.OnClick(() =>
        {
            Log.Info("BuySweepTicketBtn.....");
            Ui.OpenMarket(0);
        });
        panel.TdArrangeBtn.Clicked += OpenTdArrangement;
        foreach (var button in Ui.TdDirectBtns)
            button.Clicked += GiveWayToArrangement;
        Ui.TdDeck.Bar.Close.Clicked += () =>
        {
            if (!Game.isTownMode || Waves.isTD)
                return;
            Ui.CanvasDefaultUIAnim.Box = false;
            TDpanel.Show();
        };
        panel.OnIntroToggle.Changed += on => Waves.OnIntroTd = on ? 1 : 0;
        foreach (var (kind, line) in panel.Guards.Index())
            line.Upgrade.OnClick(() => TdGuardUp(kind));
    }

    /// <summary>The guard heroes' arrangement on the chosen slot, which the town-defence lesson opens too.</summary>
    public void OpenTdArrangement()
    {
        Ui.TdDeck.OpenOn(Troops.TownDeck.SelectedEntry);
        GiveWayToArrangement();
    }

    /// <summary>
    /// The arrangement takes the panel's place, and gives it back as it was when it closes: the slot chosen there
    /// stays chosen. The town's controls and signs make way for it as for any close-up.
    /// </summary>
    private void GiveWayToArrangement()
    {
        TDpanel.Hide();
        Ui.CanvasDefaultUIAnim.Box = true;
    }

    /// <summary>Opens the panel (and the tower-defence lesson does too). Its labels follow the language by themselves.</summary>
    public void InitTdPanel()
    {
        TDpanel.Show();
        Ui.TdDeck.DrawSlots();
        SetRewardTd(Game.currentTnum);
        TDpanel.OnIntroToggle.IsOn = Waves.OnIntroTd == 1;
        Log.Info("UpdateTdLang....");
        ShowStage();
        UpdateSweepTicketText();
        for (int kind = 0; kind < GuardKinds; kind++)
            ShowGuard(kind, topAsMax: false);
    }

    private void CloseTdPanel()
    {
        TDpanel.Hide();
        Sound.SPlayUI();
    }

    /// <summary>Fights the chosen stage with the town's deck; without a hero there, only says so.</summary>
    private void StartTd()
    {
        if (!Troops.CheckTdHeroArranged())
        {
            Ui.AlertTextShow(Lang.Get.AlertHeroArrange);
            return;
        }
        if (TutorialManager.Instance.isTdTutoShow == 1)
            TutorialManager.Instance.JoystickTuto();
        Waves.TDefenseStart();
        Ui.MoveToTargetCamBasic(TdCam);
        Sound.SPlayUI();
        ResetStatue();
    }

    /// <summary>Waits, then gives a figure back to the pool.</summary>
    public static IEnumerator<Wait> DespawnDelay(Node figure, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Pool.Return(figure);
    }

    private static WaveManager Waves => WaveManager.Instance;
    private static TroopManager Troops => TroopManager.Instance;
}
