namespace Quarnhold.Game;

public partial class WaveManager
{
    private const int FirstDayWithAdOffer = 7;
    private const int FirstDayWithAutoSkill = 11;

    private readonly Settlement clearReward = new();
    private int waveClearMithril;
    private int earnGemNum;

    public void CheckClear()
    {
        StopCheckClear();
        Scheduler.Run(checkClearOver(), checkClearCoroutineStr);
    }

    public void StopCheckClear() => Scheduler.Stop(checkClearCoroutineStr);

    /// <summary>The day is won and saved at once; its reward is paid when the panel is closed.</summary>
    public void WaveClear()
    {
        StopFighting();
        state = State.Clear;
        canClear = false;
        Sound.SPlayWaveClear();

        int day = Game.GetDay() + 1;
        GameServicesManager.Instance.ReportLbDay(day);
        Game.SetDay(day);
        if (day >= FirstDayWithAutoSkill)
            Ui.AutoSkillBtn.Show();
        if (!isRepeatPlay)
        {
            isRandMon = true;
            randMon.CopyTo(exRandMon, 0);
        }

        waveClearMithril = BattleRules.ClearMithril(day);
        earnGemNum = isRepeatPlay ? 0 : BattleRules.ClearGems(day);
        ShowClearReward(offerDouble: day >= FirstDayWithAdOffer);
        DataController.Instance.MainSave();
        QuestManager.Instance.DefenceDayWon();
        Game.ShowReview();
    }

    /// <summary>
    /// Every half second walks the groups, a frame for each fallen enemy and each group; dead enemies count until
    /// they have left the field.
    /// </summary>
    private IEnumerator<Wait> checkClearOver()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            if (IsHopeless)
            {
                CallOffBattle();
                yield break;
            }
            int k = 0;
            foreach (var group in EnemyContainer.Children.ToArray())
            {
                foreach (var enemy in group.Children.ToArray())
                {
                    if (enemy.Active)
                    {
                        k++;
                        break;
                    }
                    yield return Wait.Frame;
                }
                yield return Wait.Frame;
            }
            if (k == 0)
            {
                WaveClear();
                yield break;
            }
        }
    }

    /// <summary>
    /// A castle that is too young to fall, with nobody who would strike its besiegers, would be besieged for ever.
    /// </summary>
    private bool IsHopeless =>
        Castle.hmController.IsSpared
        && Troops.CastleTroopContainer.ChildCount == 0
        && !Troops.HeroContainer.Children.Any(hero => hero.Tag == Tags.CastleHero)
        && !FrontLine.Any(unit => unit.hpController.IsAlive && unit.HasFightInReach);

    private void CallOffBattle()
    {
        QuitWave();
        Ui.AlertTextShow(Lang.Get.NoDefenders);
        Ui.ButtonIncatorAct(Ui.CastleTroopUpgradeBtnObj);
    }

    private void ShowClearReward(bool offerDouble)
    {
        var panel = Ui.ConquerRewardPanel;
        panel.Title.Text = Lang.Get.Victory;
        panel.InitRewardPanel(waveClearMithril, earnGemNum);
        panel.OfferDouble(offerDouble);
        panel.CloseBtn.SetHandler(() => clearReward.Settle(() => Collect(times: 1)));
        panel.AdsBtn.SetHandler(() => clearReward.SettleAfterAd(AdPlacements.Victory, () => Collect(times: 2)));
        clearReward.Open();

        Ui.EnableCanvases(false);
        panel.Show();
        StatisticsManager.Instance.ShowStatistics();
    }

    private void Collect(int times)
    {
        Game.EarnMithril2(times * waveClearMithril);
        Game.EarnGem(times * earnGemNum);
        isRepeatPlay = false;

        Game.CommandTanker(TankerMoveController.Stop);
        Ui.CanvasDefaultUIAnim.Defense = false;
        MoveToCastle();
        CallWaveClearFunc(delay: 0.1f);
        Ui.ConquerRewardPanel.Hide();
        StatisticsManager.Instance.CloseStat();
        Ui.EnableCanvases(true);
        Sound.SPlayUI();
    }

    /// <summary>
    /// Puts the victory panel away in two steps, as the town's defence does while its camera moves off; without a
    /// time, each step comes on the next frame.
    /// </summary>
    public static IEnumerator<Wait> DelayClose(float? seconds)
    {
        var layout = Ui.CanvasDefaultUIAnim;
        layout.Defense = layout.Box = layout.Conquer = false;
        yield return seconds is { } first ? Wait.Seconds(first) : Wait.Frame;
        Ui.hcPanelBtn.Show();
        Ui.ConquerRewardPanel.Hide();
        yield return seconds is { } second ? Wait.Seconds(second) : Wait.Frame;
        Ui.EnableCanvases(true);
    }

    public void CallWaveClearFunc(float delay) => After(delay, callWaveClearFunc);

    private void callWaveClearFunc()
    {
        SetPositionTroop();
        RestoreCastleControls();
        // A lesson of the main line keeps the day to itself: a due lesson on the commander's stats waits for a later one.
        var tutorial = TutorialManager.Instance;
        if (!tutorial.ContinueMainLine() && !tutorial.TakeDayLesson())
            RewardManager.Instance.RandomRewardMithril();
    }
}
