namespace Quarnhold.Game;

// A town stage won, by battle or by sweep: its mithril and stones, the panel that pays them, and the way home.
public partial class WaveManager
{
    private readonly Settlement townReward = new();

    private const float CloseSteps = 0.3f;

    public static int TdClearMithril(int stage) => 200 * stage + 1000;

    public void TdClear()
    {
        var td = Td;
        StopRoutines();
        autoSkillHelper.AutoSkillOff();
        Ui.StopJoystickTdFunc();
        Sound.StopArrowSound();
        GameManager.ApplyTimeScale(1);
        state = State.Clear;
        Scheduler.Stop(GameOverCheckStr);
        Castle.StopRegenHpMpCoroutine();
        Castle.hmController.ResetHpMp();
        Sound.SPlayWaveClear();
        if (!td.isSweep)
        {
            Game.RecallCastleHeroes();
            Game.castleAttackRange = 15;
        }

        Ui.EnableCanvases(false);
        Game.isGaming = false;
        Ui.Joystick.Hide();
        Scheduler.Stop(MonsterSpawnStr);
        Ui.LineUpBtn.SetActive(UIManager.IsLineUpOpen);
        Game.OnBuildingTD();
        Ui.TdNum.Hide();

        Game.UpdateTnum(td.tWaveData.Count);
        var panel = Ui.ConquerRewardPanel;
        panel.Title.Text = Lang.Get.Victory;
        td.GetTdReward(Game.currentTnum);
        waveClearMithril = TdClearMithril(Game.currentTnum);
        panel.InitRewardPanel(waveClearMithril, 0);
        panel.OfferDouble(true);
        panel.CloseBtn.SetHandler(() => townReward.Settle(() => CollectTown(times: 1)));
        panel.AdsBtn.SetHandler(() =>
            townReward.SettleAfterAd(AdPlacements.TownDefenceVictory, () => CollectTown(times: 2))
        );
        townReward.Open();

        DestroyEnemyFunc();
        Pool.ReturnChildren(SummonedContainer);
        panel.Show();
        StatisticsManager.Instance.ShowStatistics();
        QuestManager.Instance.TownDefenceCleared();
        DataController.Instance.MainSave();
    }

    /// <summary>Pays the stage, twice after the video, and goes home; a sweep leaves the player where he was.</summary>
    private void CollectTown(int times)
    {
        var td = Td;
        Game.EarnMithril2(times * waveClearMithril);
        state = State.Wait;
        // Back from the video the panel goes at once: its two steps come on the next two frames.
        if (times == 2)
            Run(DelayClose(seconds: null));
        else
            Scheduler.Run(DelayClose(CloseSteps));
        StatisticsManager.Instance.CloseStat();
        if (times == 2)
            td.GetTdRewardAd();
        td.CloseStoneG();
        if (td.isSweep)
        {
            td.isSweep = isTD = false;
            td.ShowStage();
            return;
        }
        LeaveStreets();
        Sound.SPlayUI();
    }

    /// <summary>The town goes back to peace: its people and soldiers return, and the defenders go home.</summary>
    public void LeaveStreets()
    {
        Ui.MoveToTown();
        EvacuationFalse();
        Troops.DespawnTownGuarder();
        Troops.DespawnTownHeroes();
        Game.SwitchJoystick(1);
        Td.OnTownStatue();
        // The start hid the portal with the townsfolk's way; it stands again as the town's records have it.
        Ui.Portal.SetActive(Game.IsPortalOpen);
        foreach (
            var container in (Node[])
                [Troops.TroopContainer, Troops.CastleTroopContainer, Troops.HeroContainer, Troops.TowerContainer]
        )
            container.Show();
    }

    public void EvacuationFalse()
    {
        Scheduler.Stop(evacCorStr);
        foreach (var person in Townsfolk.Children)
            person.Require<Evacuee>().ComeHome();
        foreach (var soldier in TempSoldier)
            soldier.Show();
    }
}
