/*
 * Decides which earned buttons show, and connects the HUD's buttons to the managers. SetUpHud
 * first hands the five sets of controls to CanvasDefaultUI, then attaches the castle and the
 * battle handlers. Many handlers are lambdas that look up their manager at the press, so they act
 * on the state of that moment. The auto-skill flag is kept in Game, and the chosen view in
 * viewType, which MoveToFight sets back to the side view.
 */
namespace Quarnhold.Game;

// What the buttons of the castle, town and battle screens do. The rules behind them are the managers'.
public partial class UIManager
{
    public const int RepeatDay = 2;
    public const int AutoSkillDay = 10;
    public const int ModeSwitchDay = 51;
    public const int TownDefenceDay = 75;
    /// <summary>
    /// Compared with &gt;=, so a front troop level of 180 keeps the line-up button hidden and 181
    /// shows it.
    /// </summary>
    public const int LineUpLevel = 181;

    /// <summary>The battle view that the view button chose last.</summary>
    public int viewType;

    public static bool IsModeSwitchOpen => Game.GetDay() >= ModeSwitchDay;
    public static bool IsLineUpOpen => Game.frontTroopLevel >= LineUpLevel;

    /// <summary>
    /// Shows those of the buttons that the day and the troops' level have opened, and hides the rest.
    /// </summary>
    public void ShowEarnedButtons()
    {
        // On day 9, for instance, repeat shows and auto skill does not. SetActive works both ways,
        // so a later call also takes back a button whose condition no longer holds.
        RepeatDefenseBtn.SetActive(Game.GetDay() >= RepeatDay);
        AutoSkillBtn.SetActive(Game.GetDay() >= AutoSkillDay);
        DefenseModeBtn.SetActive(IsModeSwitchOpen);
        LineUpBtn.SetActive(IsLineUpOpen);
    }

    public void ToggleAutoSkill()
    {
        // The flag flips first, because the branch below and DrawAutoSkill both read it.
        Game.isAutoSkillOn = !Game.isAutoSkillOn;
        if (Game.isAutoSkillOn)
            WaveManager.Instance.autoSkillHelper.AutoSkillOn();
        else
            WaveManager.Instance.autoSkillHelper.AutoSkillOff();
        DrawAutoSkill();
    }

    public void DrawAutoSkill() => AutoSkillBtn.Icon.Sprite = Game.isAutoSkillOn ? Icons.AutoOn : Icons.AutoOff;

    private void SetUpHud()
    {
        CanvasDefaultUI.Padded(ScreenMargin);
        CanvasDefaultUI.With([
            .. BuildBattleControls(),
            .. BuildCastleControls(),
            .. BuildTownControls(),
            .. BuildTopBar(),
            .. BuildModeDisplays(),
        ]);
        BindCastleButtons();
        BindBattleButtons();
    }

    private void BindCastleButtons()
    {
        OptionBtn.OnClick(OpenOptions);
        LeaderboardBtn.Clicked += () => GameServicesManager.Instance.ShowLeaderboardUI();
        WaveStartBtn.Clicked += () => WaveManager.Instance.WaveStart();
        RepeatDefenseBtn.Clicked += () => WaveManager.Instance.RepeatStart();
        DefenseModeBtn.OnClick(() => WaveManager.Instance.DefenseModeSwitch());
        InfinityStartBtn.OnClick(() => WaveManager.Instance.InfinityCheckPoint());
        GoTownBtn.OnClick(MoveToTown);
        GoCastleBtn.OnClick(() => MoveToCastleDirectForPanel(CastleCameraLevel));

        CastleUpgradeBtnObj.Clicked += () => Game.CastleUpgrade();
        CastleTroopUpgradeBtnObj.Clicked += () => Game.CastleTroopUpgrade();
        FrontTroopUpgradeBtnObj.Clicked += () => Game.FrontTroopUpgrade();
        CastleUpgradeBtnObj10.Clicked += () => Game.CastleUpgrade(GameManager.TenLevels);
        CastleTroopUpgradeBtnObj10.Clicked += () => Game.CastleTroopUpgrade(GameManager.TenLevels);
        FrontTroopUpgradeBtnObj10.Clicked += () => Game.FrontTroopUpgrade(GameManager.TenLevels);

        // A tab passes its deck to the game, while the dropdown's handler just moves the tab
        // selection.
        DeckTabs.Chosen += deck => Game.ChangeDropDownVal(deck);
        DeckDropdown.Changed += deck => DeckTabs.Selected = deck;
    }

    private void BindBattleButtons()
    {
        // Taken once, so CastleManager must be available before SetUpHud runs; hmController is
        // still looked up at each press.
        var castle = CastleManager.Instance;
        CommandGo.Clicked += () => Game.CommandTanker(TankerMoveController.Advance);
        CommandBack.Clicked += () => Game.CommandTanker(TankerMoveController.FallBack);
        CommandHold.Clicked += () => Game.CommandHold();
        AutoSkillBtn.Clicked += ToggleAutoSkill;
        PlaySpeed1.OnClick(() => Game.TimeScaler());
        // The assignment is also the argument, so viewType and the camera change together: 0 gives
        // 2, and 2 gives 0. FlatView (1) is not in this cycle, and would lead back to 0.
        ViewBtn1.OnClick(() => ViewChangeFunc(viewType = viewType == SideView ? HighView : SideView));

        HpPotionBtn.OnClick(() => castle.hmController.UseHpPotion());
        HpPotionBtn.Clicked += castle.CastleHPbar;
        MpPotionBtn.OnClick(() => castle.hmController.UseMpPotion());
        MpPotionBtn.Clicked += castle.CastleMPbar;
        HealBtn.OnClick(() => castle.hmController.UseHealUnitPotion());
    }
}
