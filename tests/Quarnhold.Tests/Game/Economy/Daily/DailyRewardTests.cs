/*
 * Checks two reward systems: the daily reward window, whose countdown and claims come from
 * DailyClock, and the login panel behind DailyRewardBtn, which counts its slots in
 * SetDailyRewardPanel. Time passes by restarting the game with an offset or by looking away from
 * it, and the last claim is carried from run to run in KeyValueStore.Local. Some tests write that
 * store directly to reach a certain day of the cycle. The window's rules shown here are 24 hours
 * between claims, seven rewards to a cycle and a new start after two days away.
 */
namespace Quarnhold.Tests;

public class DailyRewardTests
{
    private static UIManager Ui => UIManager.Instance;
    /// <summary>
    /// Fetched through the current UIManager on each access, so after a restart it is the new
    /// game's window.
    /// </summary>
    private static DailyRewardWindow Window => Ui.DailyRewardWindow;

    [Fact]
    public void AClaimTurnsTheDayAndTheNextRewardIsDueADayLaterByTheDeviceClock()
    {
        using var game = Driver.Start(Saves.Early(), new Setup { DailyRewardDue = true });
        Assert.True(game.Shows("DailyRewardWindow"));
        Assert.Equal(DailyRewardCell.State.UNCLAIMED_AVAILABLE, Window.dailyRewardsUI[0].state);
        Assert.Equal(Lang.Get.CanClaim, Window.textTimeDue.Text);
        // Gold marks the day that can be claimed now; the day after it stays white.
        Assert.Equal([Theme.Gold, Colour.White], Window.dailyRewardsUI.Take(2).Select(cell => cell.textDay.Colour));
        List<string> said = [];
        game.World.Service<Log>().Written += (_, line) => said.Add(line);
        // The quest counters are set to values other than their reset state, so the reset that
        // comes with a claim becomes visible.
        var quests = QuestManager.Instance;
        (quests.QuestDailyCount, quests.QuestDailyComplete) = (3, true);
        float mithril = GameManager.Instance.mithril;

        game.Click("buttonClaim").Wait(0.5f);
        Assert.True(game.Shows("panelReward"));
        // The first reward of the cycle at its base amount of 5000 mithril, before any factor for
        // later days.
        Assert.Equal(mithril + 5000, GameManager.Instance.mithril);
        Assert.Equal((0, false), (quests.QuestDailyCount, quests.QuestDailyComplete));
        game.Click("buttonCloseReward").Wait(1);
        Assert.Equal(DailyRewardCell.State.CLAIMED, Window.dailyRewardsUI[0].state);
        Assert.Equal(Colour.White, Window.dailyRewardsUI[0].textDay.Colour);
        Assert.Contains("buttonCloseReward....", said);
        // The wait is 24 hours from the claim, and a second or two has passed, so the text has
        // just dropped below 24:00:00.
        Assert.Contains("23:59:", Window.textTimeDue.Text);
        Assert.False(game.Shows("buttonClaim"));
        game.Click("buttonClose");
        Assert.False(game.Shows("DailyRewardWindow"));

        // 24.5 hours is past the 24-hour wait but below two days, so the cycle goes on with its
        // second reward.
        using var nextDay = game.Restart(TimeSpan.FromHours(24.5));
        Assert.True(nextDay.Shows("DailyRewardWindow"));
        Assert.Equal(DailyRewardCell.State.UNCLAIMED_AVAILABLE, Window.dailyRewardsUI[1].state);
        Assert.Equal(DailyRewardCell.State.CLAIMED, Window.dailyRewardsUI[0].state);
    }

    [Fact]
    public void AClockSetBackCountsTheWholeWaitInHours()
    {
        using var first = Driver.Start(Saves.Early(), new Setup { DailyRewardDue = true });
        first.Click("buttonClaim").Wait(0.5f).Click("buttonCloseReward");

        // The clock now stands 70 minutes before the claim: 24:00 plus 1:10 gives 25:10, less the
        // seconds already played, hence 25:09. The hours must run past 24 instead of turning into
        // a day.
        using var game = first.Restart(-TimeSpan.FromMinutes(70));
        game.Wait(1);

        Assert.Contains("25:09:", Window.textTimeDue.Text);
        // The same countdown serves other texts too, so they have to show the same hours as the
        // window.
        Assert.StartsWith("Come back in 25:09:", DailyClock.Instance.Countdown(Lang.Get.RemainTimeLuckyBoxText, ""));
        Assert.StartsWith(
            "New quests will appear in\n25:09:",
            DailyClock.Instance.Countdown(Lang.Get.RemainTimeQuestText, "")
        );
    }

    [Fact]
    public void AStoredRewardDayOutsideTheCycleOffersNothingAndTheGameGoesOn()
    {
        using var first = Driver.Start(Saves.Early(), new Setup { DailyRewardDue = true });
        first.Click("buttonClaim").Wait(0.5f).Click("buttonCloseReward");
        // The cycle has seven rewards, so 9 points past the last cell.
        KeyValueStore.Local.SetInt(DailyClock.LastRewardKey, 9);

        // By time a reward would be due after 30 hours, and two days have not passed, so the
        // stored day alone decides the result.
        using var game = first.Restart(TimeSpan.FromHours(30));
        game.Wait(1);

        Assert.All(Window.dailyRewardsUI, cell => Assert.Equal(DailyRewardCell.State.CLAIMED, cell.state));
        Assert.False(game.Shows("buttonClaim"));
    }

    [Theory]
    [InlineData("buttonClose")]
    [InlineData("buttonCloseWindow")]
    public void EveryLaunchShowsTheWindowWithTheTimeToTheNextRewardUntilAPlayerClosesIt(string close)
    {
        using var first = Driver.Start(Saves.Early(), new Setup { DailyRewardDue = true, LeavesDailyWindow = true });
        first.Click("buttonClaim").Wait(0.5f).Click("buttonCloseReward");
        Assert.True(first.Shows("DailyRewardWindow"));

        // An hour after the claim nothing is due, yet the window must open. The countdown reads
        // 24:00 less 1:00 and some seconds, so 22:59.
        using var game = first.Restart(TimeSpan.FromHours(1));
        Assert.True(game.Shows("DailyRewardWindow"));
        Assert.Matches(@"^Come back in 22:59:\d\d for your next reward$", Window.textTimeDue.Text);
        Assert.Equal(
            [DailyRewardCell.State.CLAIMED, .. Enumerable.Repeat(DailyRewardCell.State.UNCLAIMED_UNAVAILABLE, 6)],
            Window.dailyRewardsUI.Select(cell => cell.state)
        );
        Assert.False(game.Shows("buttonClaim"));
        // The open window keeps the button beneath it from being pressed; closing it below gives
        // the button back.
        Assert.False(game.CanPress("WaveStartBtn"));
        // Listens to the restarted game's log, and late enough to miss the lines of its start, so
        // the list can be compared as a whole.
        List<string> said = [];
        game.World.Service<Log>().Written += (_, line) => said.Add(line);

        game.Click(close);
        Assert.False(game.Shows("DailyRewardWindow"));
        Assert.Equal([close + "...."], said);
        Assert.True(game.CanPress("WaveStartBtn"));
    }

    [Fact]
    public void AfterAPauseTheWindowCountsByTheDeviceClock()
    {
        using var game = Driver.Start(Saves.Early(), new Setup { DailyRewardDue = true });
        game.Click("buttonClaim").Wait(0.5f).Click("buttonCloseReward").Wait(1);
        Assert.Contains("23:59:", Window.textTimeDue.Text);
        List<string> said = [];
        game.World.Service<Log>().Written += (_, line) => said.Add(line);

        // 23 of the 24 hours pass while the game is away, which leaves just under one hour.
        game.LookAway(TimeSpan.FromHours(23)).Wait(1);
        // Coming back takes the time afresh; the clocks do not start again.
        Assert.DoesNotContain(said, line => line.StartsWith("UseNetworkTime"));
        // Within two seconds, since the game's clock and the device clock are read at slightly
        // different moments.
        Assert.Equal(Clock.UtcNow, DailyClock.Instance.now, TimeSpan.FromSeconds(2));
        Assert.Contains("00:59:", Window.textTimeDue.Text);
        // Adds up to 24.5 hours since the claim, so the second reward falls due in the running
        // game without a restart.
        game.LookAway(TimeSpan.FromHours(1.5)).Wait(1);
        Assert.Equal(Lang.Get.CanClaim, Window.textTimeDue.Text);
        Assert.Equal(DailyRewardCell.State.UNCLAIMED_AVAILABLE, Window.dailyRewardsUI[1].state);
        Assert.True(game.Shows("buttonClaim"));
    }

    /// <summary>
    /// The rows give the last claimed reward, the hours away, and the due and last reward expected.
    /// After 6 and 30 hours, 7 is due; after 7 the cycle is complete and 1 follows; after 3 but 50
    /// hours, more than two days have passed and the cycle starts over. Starting over also sets the
    /// last reward to 0.
    /// </summary>
    [Theory]
    [InlineData(6, 30, 7, 6)]
    [InlineData(7, 30, 1, 0)]
    [InlineData(3, 50, 1, 0)]
    public void TheCycleGoesOnAfterADayAndStartsAgainAtItsEndOrAfterTwoDaysAway(
        int claimed,
        int hoursAway,
        int due,
        int last
    )
    {
        using var game = Driver.Start(Saves.Early());
        KeyValueStore.Local.SetInt(DailyClock.LastRewardKey, claimed);
        using var later = game.Restart(TimeSpan.FromHours(hoursAway));
        var clock = DailyClock.Instance;
        Assert.Equal((due, last), (clock.availableReward, clock.lastReward));
    }

    [Fact]
    public void TheSeventhRewardSetsTheClaimDayAndScalesTheMithrilOfTheCycle()
    {
        using var game = Driver.Start(Saves.OnDay(63), new Setup { DailyRewardDue = true });
        KeyValueStore.Local.SetInt(DailyClock.LastRewardKey, 6);
        // Stored in the round-trip format with the invariant culture, so the text does not depend
        // on the machine's settings. 25 hours ago makes the seventh reward due without breaking
        // the cycle.
        KeyValueStore.Local.SetString(
            DailyClock.LastRewardTimeKey,
            (Clock.UtcNow - TimeSpan.FromHours(25)).ToString("O", System.Globalization.CultureInfo.InvariantCulture)
        );
        // The store was changed after the game had started, so the window must read it again
        // before it is shown.
        Window.UpdateUI();
        Window.Show();
        int chests = BoxManager.Instance.numLegendBox;
        game.Click("buttonClaim");
        Assert.Equal((63, chests + 1), (GameManager.Instance.LastClaimDay, BoxManager.Instance.numLegendBox));
        // The factor of 4 turns the first reward's 5000 mithril into the 20,000 of the next check.
        Assert.Equal(4, DailyClock.MithrilFactor);
        Assert.Equal("20,000", Window.dailyRewardsUI[0].textReward.Text);
        // A million and more is written short, as every currency amount of the window.
        GameManager.Instance.LastClaimDay = 1000;
        // No UpdateUI call comes between setting the day and reading this text.
        Assert.Equal("1,000K", Window.dailyRewardsUI[5].textReward.Text);
    }

    [Fact]
    public void TheDevelopersToolsMoveTheClockOnAndForgetEveryClaim()
    {
        using var game = Driver.Start(Saves.Early(), new Setup { DailyRewardDue = true });
        game.Click("buttonClaim").Wait(0.5f).Click("buttonCloseReward");
        List<string> said = [];
        game.World.Service<Log>().Written += (_, line) => said.Add(line);

        Window.AdvanceHour();
        game.Wait(0.5f);
        Assert.Contains("22:59:", Window.textTimeDue.Text);
        // Comes on top of the hour above: 25 hours in all, so the second reward is due.
        Window.AdvanceDay();
        Assert.Equal(2, DailyClock.Instance.availableReward);
        Assert.True(Window.readyToClaim);
        game.Click("buttonClaim").Wait(0.5f);
        // The offset is stored in hours: 1 from the first tool and 24 from the second.
        Assert.Equal(25, KeyValueStore.Local.GetInt(DailyClock.DebugTimeKey));

        Window.ResetClaims();
        // Read right after the reset, before the window has updated; after the wait below, the
        // first day can be claimed again.
        Assert.False(Window.readyToClaim);
        // With no claim stored, the difference falls back to more than ten years in the past
        // instead of failing.
        Assert.True(DailyClock.Instance.GetTimeDifference() < TimeSpan.FromDays(-3650));
        string[] keys = [DailyClock.LastRewardTimeKey, DailyClock.LastRewardKey, DailyClock.DebugTimeKey];
        Assert.DoesNotContain(keys, KeyValueStore.Local.HasKey);
        game.Wait(0.5f);
        Assert.Equal(DailyRewardCell.State.UNCLAIMED_AVAILABLE, Window.dailyRewardsUI[0].state);
        // The tools are called as methods here and still log their button names. The claim between
        // them adds no line of this form.
        Assert.Equal(
            ["buttonAdvanceHour....", "buttonAdvanceDay....", "buttonReset...."],
            said.Where(line => line.EndsWith("...."))
        );
    }

    [Fact]
    public void TheLastClaimOfACycleLeavesItsDaysOnThePanel()
    {
        // Prepare puts 4 into the store before the panel is used, so the fifth and last slot is
        // the one to claim.
        using var game = Driver.Start(
            Saves.Early(),
            new Setup { Prepare = _ => KeyValueStore.Local.SetInt(SetDailyRewardPanel.DailyRewardKey, 4) }
        );
        var panel = Ui.DailyRewardPanel;
        game.Click("DailyRewardBtn");
        // Copied before the claim, because the comparison below needs the texts as they were.
        string[] days = [.. panel.Days.Select(day => day.Text!)];
        game.Click("ClaimButton4");

        // At 5 the cycle is used up. The labels must still begin with day 1 and not move on to the
        // days of the next cycle.
        Assert.Equal(5, SetDailyRewardPanel.dailyReward);
        Assert.Equal(days, panel.Days.Select(day => day.Text!));
        Assert.Equal(Lang.Get.DailyDay(1), days[0]);
        Assert.All(panel.Checks, check => Assert.True(check.Active));
    }

    [Fact]
    public void TheLoginPanelPaysTheFirstSlotOnceADayAndKeepsItAcrossRuns()
    {
        // Starting from no mithril, the saved amount equals the payment.
        using var game = Driver.Start(Saves.Early(save => save.mithril = 0));
        var panel = Ui.DailyRewardPanel;
        game.Click("DailyRewardBtn");
        Assert.Equal(Lang.Get.DailyDay(1), panel.Days[0].Text);
        game.Click("ClaimButton0");
        Assert.Equal(10_000, game.Saved!.mithril);
        Assert.True(panel.Checks[0].Active);

        // One hour later the first slot is still checked and the second is locked.
        using var again = game.Restart(TimeSpan.FromHours(1));
        again.Click("DailyRewardBtn");
        Assert.True(Ui.DailyRewardPanel.Checks[0].Active);
        Assert.False(Ui.DailyRewardPanel.ClaimButtons[1].Interactable);

        using var tomorrow = again.Restart(TimeSpan.FromHours(24));
        // The daily reward window is open at this launch and has to be closed before the panel's
        // button is clicked.
        tomorrow.Click("buttonCloseWindow").Click("DailyRewardBtn").Click("ClaimButton1");
        // A fresh early save supplies the count from before the claim.
        Assert.Equal(1, tomorrow.Saved!.numOfUniqueBox - Saves.Early().numOfUniqueBox);
        Assert.Equal(2, SetDailyRewardPanel.dailyReward);
    }
}
