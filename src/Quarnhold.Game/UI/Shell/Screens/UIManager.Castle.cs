namespace Quarnhold.Game;

// The ways into the castle screen, and from there into battle.
public partial class UIManager
{
    /// <summary>From the town to the castle, at once.</summary>
    public void MoveToCastleDirectForPanel(int level)
    {
        StopRoutines();
        Scheduler.Stop(TargetGlideTag);
        ShowCastle(level);
        moveToCastleDirect(level);
        ShowArmy();
        gPointer.Show();
        EventSign.Active = TDpanelBtn.Active = WaveManager.Instance.isTD = false;
        LineUpBtn.SetActive(IsLineUpOpen);
        CanvasDefaultUIAnim.Arrange = false;
        OfferNextBattle();
        // A slot whose unit is no longer among the guards may name one that the pool has handed out again.
        if (Troops.TownGuardContainer.ChildCount > 0)
        {
            Troops.DespawnTownGuarder();
            Troops.DespawnTownHeroes();
        }
    }

    /// <summary>From the town to the castle, gliding.</summary>
    public void MoveToCastleForPanel(int level)
    {
        ShowCastle(level);
        GlideToCastle(level);
    }

    public void FightFinishMoveToCastle(int level)
    {
        Sound.StopBGM();
        EnemyLv.Hide();
        EnemyLvText.Text = "0";
        moveToCastleDirect(level);
        Game.GameController(nameof(GameManager.DefenseMode));
        GameManager.ApplyTimeScale(1);
        Sound.PlayArrangeBGM();
        Troops.ResetHeroes();
        Troops.ResetTowers();
        CommandGo.Interactable = CommandBack.Interactable = false;
        OfferNextBattle();
    }

    /// <summary>Glides to the castle view of that level, unless it is the one in use.</summary>
    public void MoveToCastle(int level)
    {
        if (level != currentCastleCameraLv)
            GlideToCastle(currentCastleCameraLv = level);
        EnterDefenseMode();
    }

    public void InitMoveToCastle(int level)
    {
        GlideToCastle(currentCastleCameraLv = level);
        EnterDefenseMode();
    }

    public void WaveStartSettingUI()
    {
        CanvasDefaultUIAnim.Defense = true;
        HeroPosition.Active = TroopArrangementBtn.Active = false;
        HideTenLevelButtons();
        ShowSkillPanels(true);
        MoveToFight(CastleCameraLevel);
    }

    public void MoveToFight(int level)
    {
        // Every battle opens in the side view, and the view button names the view that is shown.
        viewType = SideView;
        Scheduler.Run(GlideNextFrame(FightZoomPos(currentCastleCameraLv = level), CastleGlideSeconds), CastleGlideTag);
        Game.GameController(nameof(GameManager.DefenseMode));
    }

    private static void EnterDefenseMode()
    {
        Game.GameController(nameof(GameManager.DefenseMode));
        Game.isTownMode = false;
    }

    private static void ShowArmy()
    {
        Troops.TroopContainer.Active = Troops.CastleTroopContainer.Active = true;
        Troops.HeroContainer.Active = Troops.TowerContainer.Active = true;
    }

    private void ShowCastle(int level)
    {
        currentCastleCameraLv = level;
        ShowTownWorld(false);
        CastleTotal.Active = TroopArrangementBtn.Active = true;
        BoxOpenBtn.Active = Game.isTownMode = false;
        (CanvasDefaultUIAnim.Castle, CanvasDefaultUIAnim.Town) = (true, false);
        Sound.StopBGM();
        Sound.SbirdsStop();
        Sound.PlayArrangeBGM();
    }

    private void OfferNextBattle()
    {
        bool infinity = WaveManager.Instance.isInfinityButtonMode;
        (WaveStartBtn.Interactable, InfinityStartBtn.Interactable) = (!infinity, infinity);
        ShowFightButton();
        if (!infinity)
            WaveSkipBtn.Show();
        CastleManager.Instance.CastleContainer.Show();
        DeckDropdown.Show();
        DefenseModeBtn.SetActive(IsModeSwitchOpen);
        ShowPotions(false);
        Game.isCastleMode = true;
    }
}
