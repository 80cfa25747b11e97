/*
 * Takes a battle from defeat back to play in three steps. GameOver stops the fight, plays the
 * collapse and schedules ShowDefeat, which shows the result; Restart then clears the field and
 * returns the player. Each step branches on the kind of battle, read from the front troop layout
 * and the flags in Waves, so these must stay unchanged until the step that resets them.
 */
namespace Quarnhold.Game;

// A lost battle: the collapse, the result two seconds later, and the way back.
public partial class GameManager
{
    private const float ResultDelay = 2;
    private const float RegroupDelay = 0.5f;
    private const float CollapseShakeSeconds = 10;
    private const float CollapseShake = 0.5f;

    /// <summary>
    /// Held from GameOver to Restart, which gives it back to the pool.
    /// </summary>
    private Node? debris;

    public Template DebrisEffect { get; set; } = null!;

    /// <summary>The castle heroes who have come down from the walls for an attack.</summary>
    public Node[] TempCastleHeroes { get; set; } = [];

    /// <summary>
    /// True for conquests, raids and events alike, since Attack sets the same layout for all three;
    /// DefenseMode and TownMode set it back.
    /// </summary>
    private static bool IsAttack => Troops.frontTroopCase == TroopManager.AttackLayout;

    public void GameOver()
    {
        // From here on CheckClear no longer counts, so a clear reported during the collapse is
        // ignored.
        isGameOver = true;
        Waves.autoSkillHelper.AutoSkillOff();
        Waves.StopCheckClear();
        if (Waves.isTD)
            Ui.LineUpBtn.SetActive(UIManager.IsLineUpOpen);
        if (Waves.isInfinityMode)
            Waves.StopRoutines();
        Pool.ReturnChildren(Waves.SkillEffectContainer);
        Waves.KillCounter();
        Time.Scale = 1;
        Sound.SPlayGameOverBGM();
        // With the battle marked as over, leaving the window saves the game instead of opening the
        // options.
        isGaming = false;
        Ui.Joystick.Hide();
        Waves.MobListClear();

        // Only a defence at the castle itself sinks it; attacks and town defences are fought
        // elsewhere and close their own displays.
        if (IsAttack || Waves.isTD)
        {
            Ui.StopJoystickTdFunc();
            Waves.ConquerFailed();
            Ui.RaidBossHealthBar.Hide();
            Ui.RaidTimeFrame.Hide();
        }
        else
        {
            Waves.WaveFailed();
            CastleManager.Instance.SinkCastle();
            CamShake.Instance.ShakeGameOverShot(CollapseShakeSeconds, CollapseShake);
        }

        debris = Pool.Spawn(DebrisEffect, Vector3.Zero);
        Ui.EnableCanvases(false);
        Ui.ShowSkillPanels(false);
        Ui.MainCamera.Orthographic = false;
        After(ResultDelay, ShowDefeat);
    }

    /// <summary>Clears the field after a lost battle and goes back to the screen that it was started from.</summary>
    public void Restart()
    {
        var castle = CastleManager.Instance;
        // The sinking lasts 3.5 seconds with its delay, but the result appears after 2, so the
        // routine may still be running here. It has to stop before the position is reset.
        castle.StopSinkCastle();
        castle.ResetCastlePosition();
        Waves.state = WaveManager.State.Wait;
        isGameOver = false;
        foreach (var obstacle in Waves.gateObstacles)
            obstacle.Show();
        Pool.Return(debris);
        // Forgetting the node keeps a later Restart from returning it to the pool a second time.
        debris = null;
        Pool.ReturnChildren(Waves.BackbuildContainer);
        Sound.StopLongEffects();
        CamShake.Instance.StopShake();
        CamShake.Instance.StopGameOverShake();

        // Needs the layout of the lost battle to choose the way back. For an attack it then
        // restores the defence layout, so IsAttack is false in the lines that follow.
        ReturnFromDefeat();
        Ui.EnemyLv.Active = Ui.GameOverUI.Active = false;
        Ui.ViewBtn1.Active = Ui.hcPanelBtn.Active = Ui.Pow.Active = Ui.HeroPosition.Active = true;
        Ui.EnableCanvases(true);

        castle.hmController.ResetHpMp();
        Waves.DestroyEnemyFunc();
        Troops.OffHpBar();
        After(RegroupDelay, CallResetPositionTroop);
        Ui.convertingFrontTroops();
    }

    /// <summary>Sends the castle heroes who fought in the field back to their duty on the walls.</summary>
    public void RecallCastleHeroes()
    {
        // Each hero's field components are switched off and HeroBase is switched on, so the two
        // sets do not drive the hero together.
        foreach (var hero in TempCastleHeroes)
        {
            hero.Tag = Tags.CastleHero;
            hero.Require<StatController>().statControllerUpdate();
            hero.Require<HPController>().Enabled = false;
            hero.Require<TankerMoveController>().Enabled = false;
            hero.Require<Agent>().Enabled = false;
            hero.Require<HeroBase>().Enabled = true;
        }
        // Emptied so that a second call does nothing to heroes already back at their posts.
        TempCastleHeroes = [];
    }

    private void ShowDefeat()
    {
        StatisticsManager.Instance.ShowStatistics();
        if (Waves.isInfinityMode)
        {
            // The flag is cleared only now because GameOver needed it to stop the routines of the
            // infinity mode.
            Waves.isInfinityMode = false;
            Ui.MonsterNum.Hide();
            Ui.InfinityRewardPanel.Show();
            // Must read the stage before the next line zeroes it: a run that ends with
            // infinityStage at 4 is passed to the panel as 5.
            Ui.InfinityRewardPanel.Refresh(Waves.NumDeathEnemy, Waves.infinityStage + 1);
            SetInfinityDay(Waves.infinityStage = 0);
            QuestManager.Instance.InfinityRunEnded();
            // Saved last, after the stage is back at 0 and the quests have been told that the run
            // ended.
            dataController.MainSave();
        }
        else
        {
            Ui.GameOverUI.Show();
            Ui.GameOverUI.Refresh();
        }
        Ui.WaveProgress.Hide();
        if (IsAttack)
            Ui.GoTownBtn.Show();
    }

    /// <summary>Gives the town back to its people after a battle in its streets was lost or abandoned.</summary>
    public void LeaveTownDefence()
    {
        var layout = Ui.CanvasDefaultUIAnim;
        layout.Defense = layout.Box = layout.Conquer = false;
        Ui.StopJoystickTdFunc();
        Waves.LeaveStreets();
        Ui.ConquerRewardPanel.Active = Ui.Joystick.Active = false;
        OnBuildingTD();
        Ui.TdNum.Hide();
    }

    private void ReturnFromDefeat()
    {
        // Checked in the same order as in GameOver, so an attack takes this way back whatever isTD
        // says.
        if (IsAttack)
        {
            Troops.frontTroopCase = TroopManager.DefenceLayout;
            Ui.MoveToTownDirect();
            Ui.CanvasDefaultUIAnim.Conquer = false;
            Ui.Portal.Show();
            Ui.Portal.LocalScale = Vector3.One;
            // A dungeon passes its stage to the map panel; other attacks pass null.
            Ui.OpenConquerMapPanel(Waves.isDg ? DgManager.Instance.dgStage : null);
        }
        else if (Waves.isTD)
        {
            LeaveTownDefence();
            StatisticsManager.Instance.CloseStat();
            Sound.SPlayUI();
        }
        else
        {
            Ui.MoveToCastle(CastleManager.Instance.castleCameraLevel);
            Ui.MoveToCastleDirectForPanel(CastleManager.Instance.castleCameraLevel);
            // The tutorial is repeated only after a defeat at the castle, and only while
            // firstGameOver is 0.
            if (TutorialManager.Instance.firstGameOver == 0)
                TutorialManager.Instance.RepeatTuto();
        }
    }
}
