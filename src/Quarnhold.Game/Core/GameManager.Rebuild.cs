namespace Quarnhold.Game;

// Derives the whole scene from the saved values again, on the same objects.
public partial class GameManager
{
    /// <summary>After another saved game has taken the place of the running one.</summary>
    public void RestartScene()
    {
        // Its lists and details show the replaced game's heroes, and their buttons would act on the restored records.
        if (Ui.ArrangementPanel.Active)
            Ui.TroopArrangementPanelClose();
        Rebuild();
        Ui.ShowEarnedButtons();
        Sound.ApplySwitches();
        Ui.DrawOptions();
        Ui.DrawAutoSkill();
        SkillController.Instance.CheckPassiveSkill();
        PostCalCombatPowFTroop();
        Ui.PopOkPanel(Lang.Get.RestoreCompletePopTitle, Lang.Get.RestoreCompletePopContent);
        AdEnergyHandler.Instance.TakeUpRestoredGame();
    }

    /// <summary>
    /// After every placement has been cleared, from the arrangement, which stays open for placing anew. The ad
    /// cooldowns run on untouched.
    /// </summary>
    public void RestartScene2()
    {
        Rebuild();
        PostCalCombatPowFTroop();
        Ui.PopOkPanel(Lang.Get.ResetDeckCompleteTitle, Lang.Get.ResetDeckCompleteContent);
    }

    private void Rebuild()
    {
        var castle = CastleManager.Instance;
        castle.castleObj.Destroy();
        castle.InitCastle(castleLevel);
        Initialize();
        RebuildScreens();

        Waves.StopRoutines();
        (Waves.state, Waves.isRepeatPlay, Waves.numOfSpawn) = (WaveManager.State.Wait, false, 0);
        castle.calculateCastleStat();
        RebuildArmy();
        var boxes = BoxManager.Instance;
        boxes.StopOpening();
        boxes.ShowCounts();
        boxes.AlertBoxOpenChecker();
        // The restored game's lucky box, which the market set up for the replaced one.
        if (Ui.MarketPanel.isSetComplete)
            boxes.ShowLuckyBox();
        TdManager.Instance.ShowTownDefence();
    }

    private static void RebuildScreens()
    {
        if (Ui.IsInChestRoom)
            Ui.LeaveChestRoom();
        Ui.shouldInitStone = true;
        Ui.CloseInventory();
        Ui.HeroDetailPanelClose();
        Ui.InitHeroList();
        Ui.InitHeroCardList();
        Ui.InitTowerList();
        Ui.FrontHeroArrangeBtnActive();
        Ui.HeroArrangeBtnActive();
        Ui.InitTownPanel();
        Ui.InitUserLevel();
        Ui.InitStatPoint();
        Ui.MoveToCastle(CastleManager.Instance.castleCameraLevel);
        Ui.CanvasDefaultUIAnim.Castle = true;
        Ui.GetOfflineRewardPanel.Hide();
        Ui.ShowTownWorld(false);
    }

    private void RebuildArmy()
    {
        Troops.DisbandTroops();
        Troops.frontTroopCase = TroopManager.DefenceLayout;
        Troops.CalSevenStarHeroes();
        Troops.ResetHeroes();
        Troops.ResetTowers();
        Ui.InitFrontTroop();
        Troops.New2SetSavedCastleTroop(castleTroopLevel);
        Troops.SetEarnedSoulTroop();
        UnitIndexing();
        Troops.OffHpBar();
    }
}
