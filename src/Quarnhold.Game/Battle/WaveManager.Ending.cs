/*
 * Ends battles and puts the castle screen back. WaveFailed handles a fallen castle and QuitWave a
 * retreat from any mode. StopFighting holds the halting and sweeping that QuitWave shares with
 * WaveClear, while MoveToCastle and RestoreCastleControls bring back the castle view and its
 * buttons. QuitWave first does what the modes have in common, then picks the way home from the
 * troop layout and isTD, so those two must still describe the battle being left.
 */
namespace Quarnhold.Game;

public partial class WaveManager
{
    /// <summary>The castle has fallen: the gate gives way and the defenders on the wall go down one by one.</summary>
    public void WaveFailed()
    {
        // Stopped first, so the half-second clear check cannot turn a lost day into a won one.
        StopCheckClear();
        Scheduler.Stop(MonsterSpawnStr);
        state = State.Die;
        foreach (var obstacle in gateObstacles)
            obstacle.Hide();
        ForfeitDay();

        Sound.SPlayGameOver();
        Game.clearCount = 0;
        Game.CommandTanker(TankerMoveController.Stop);
        Ui.StopTrackingTroop();
        Castle.StopRegenHpMpCoroutine();
        Ui.CanvasDefaultUIAnim.Defense = false;
        HideAnnouncements();
        // Only heroes tagged as castle heroes stand on the wall; the others are left out of the
        // dying.
        var wallHeroes = Troops.HeroContainer.Children.Where(hero => hero.Tag == Tags.CastleHero);
        foreach (var unit in Troops.CastleTroopContainer.Children.Concat(wallHeroes))
            Run(DieDelayAction(unit));
    }

    /// <summary>Abandons the running battle of any mode. Nothing is paid and nothing is saved.</summary>
    public void QuitWave()
    {
        StopFighting();
        CamShake.Instance.StopShake();
        CamShake.Instance.StopGameOverShake();
        Scheduler.Stop(GameOverCheckStr);
        KillCounter();
        Ui.StopTrackingTroop();
        StatisticsManager.Instance.CloseStat();
        Game.isGameOver = isInfinityMode = false;
        Ui.MonsterNum.Hide();
        Game.clearCount = numOfSpawn = 0;
        state = State.Wait;
        Sound.SPlayUI();
        // Kept because isDg is cleared below, while the way home still has to know which panels to
        // open.
        bool wasDg = isDg;
        if (isDg)
        {
            Scheduler.Stop(MonsterSpawnStr);
            StopCheckClear();
            Pool.ReturnChildren(EnemyContainer);
            MobListClear();
            LeaveDungeon();
        }
        isDg = false;

        ForfeitDay();
        // The inner assignment makes the stage 0 and passes the same 0 on as the day, so both
        // restart together.
        if (isInfinityButtonMode)
            Game.SetInfinityDay(infinityStage = 0);
        Ui.OptionPanel.Hide();
        Ui.EnableCanvases(true);
        HideAnnouncements();
        Ui.ShowSkillPanels(false);
        SetPositionTroop();

        // Tested before isTD. An attack goes back through the portal to the map, a town defence
        // leaves through LeaveTownDefence, and what remains is a castle defence.
        if (Troops.frontTroopCase == TroopManager.AttackLayout)
        {
            Troops.frontTroopCase = TroopManager.DefenceLayout;
            Game.CommandTanker(TankerMoveController.Stop);
            Pool.ReturnChildren(BackbuildContainer);
            Game.castleAttackRange = 15;
            Game.RecallCastleHeroes();
            After(0, Ui.MoveToTownDirect);
            Ui.CanvasDefaultUIAnim.Conquer = Ui.DefenseModeBtn.Active = false;
            Ui.Portal.Show();
            Ui.Portal.LocalScale = Vector3.One;
            // A dungeon passes its stage to the map and then opens its own panel; other attacks
            // pass null.
            Ui.OpenConquerMapPanel(wasDg ? DgManager.Instance.dgStage : null);
            if (wasDg)
                Ui.OpenDungeonPanel(DgManager.Instance.dgStage);
            Ui.EventDamage.Hide();
            Ui.EventMithril.Hide();
            Ui.EventGem.Hide();
        }
        else if (isTD)
        {
            // As after a victory: the castle shoots again, and its heroes go back up with that reach.
            Game.castleAttackRange = 15;
            Game.RecallCastleHeroes();
            Game.LeaveTownDefence();
            Sound.SPlayUI();
            Ui.LineUpBtn.SetActive(UIManager.IsLineUpOpen);
        }
        else
        {
            MoveToCastle();
            Ui.CanvasDefaultUIAnim.Defense = false;
            RestoreCastleControls();
        }
    }

    /// <summary>From a finished defence back to the castle screen.</summary>
    public void MoveToCastle()
    {
        Ui.StopTrackingTroop();
        state = State.Wait;
        Ui.FightFinishMoveToCastle(Castle.castleCameraLevel);
        Ui.WaveProgress.Hide();
        Troops.ToggleHeroesScript(false);
        Troops.ToggleHeroBaseScript(false);
    }

    public void DestroyEnemyFunc()
    {
        foreach (var group in EnemyContainer.Children)
        {
            group.Hide();
            group.Destroy();
        }
    }

    /// <summary>What a victory and a retreat have in common: all that fights stops, and the field is swept.</summary>
    private void StopFighting()
    {
        StopRoutines();
        StopCheckClear();
        Scheduler.Stop(MonsterSpawnStr);
        autoSkillHelper.AutoSkillOff();
        isAlreadyStart = Game.isGaming = false;
        // Battle speed must not outlast the battle, so the time scale goes back to 1.
        GameManager.ApplyTimeScale(1);
        Sound.StopArrowSound();

        Castle.StopRegenHpMpCoroutine();
        Castle.hmController.ResetHpMp();
        Troops.OffHpBar();
        // The lists are cleared before the groups are destroyed, so they do not go on holding
        // destroyed enemies.
        MobListClear();
        DestroyEnemyFunc();
        Pool.ReturnChildren(SummonedContainer);
        Pool.ReturnChildren(SkillEffectContainer);
    }

    private void RestoreCastleControls()
    {
        Node[] controls =
        [
            Ui.CastleUpgradeBtnObj,
            Ui.CastleTroopUpgradeBtnObj,
            Ui.FrontTroopUpgradeBtnObj,
            Ui.TroopArrangementBtn,
            Ui.GoTownBtn,
            Ui.HeroPosition,
            Ui.DeckDropdown,
            Ui.hcPanelBtn,
        ];
        foreach (var control in controls)
            control.Show();
        Ui.ShowFightButton();
        // Unlike the controls above, these two depend on progress: the first on the level, the
        // second on the day and on infinity mode being off. Reaching the exact threshold is
        // enough.
        if (Game.userLevel >= UIManager.FirstLevelWithStats)
            Ui.UserStatUpgradeObj.Show();
        if (Game.GetDay() >= UIManager.RepeatDay && !isInfinityButtonMode)
            Ui.RepeatDefenseBtn.Show();
    }

    private static void HideAnnouncements()
    {
        Ui.EnemyInfoPanel.Hide();
        Ui.KingInfoPanel.Hide();
        Ui.GrellAlert.Hide();
    }

    private static IEnumerator<Wait> DieDelayAction(Node unit)
    {
        // Each unit draws its own delay, so routines started in the same moment still play their
        // deaths apart, between 0.2 and 1.5 seconds later.
        yield return Wait.Seconds(Rng.Range(0.2f, 1.5f));
        Sound.SPlayAllyDeath1();
        unit.Require<Animator>().SetFlag(Anim.Die, true);
    }
}
