/*
 * Follows the day counter, gems and mithril through wins, defeats, retreats, skips and repeats. A
 * test starts from a save, clicks into a battle, and ends it by the End helper or by a direct call
 * that forces the outcome. While a battle runs, GetDay gives the day being fought and DayToSave
 * the day held for the save, and the tests check which of the two survives. Late advertisement
 * callbacks are imitated by passing JSON to SdkManager.
 */
namespace Quarnhold.Tests;

/// <summary>What a battle does to the day and the wallet, however it ends.</summary>
public class DayKeepingTests
{
    public enum Ending
    {
        Win,
        Loss,
        Retreat,
    }

    private static GameManager Rules => GameManager.Instance;
    private static WaveManager Waves => WaveManager.Instance;
    private static UIManager Ui => UIManager.Instance;

    /// <summary>
    /// The save holds day 30 and 100 gems. Skip3 spends 80 and fights day 50: a win pays 3 and
    /// leaves 23 gems on day 51, while a loss returns to day 30 with the 80 still spent. A repeat
    /// fights day 29 and goes back to 30 without gems, however it ends.
    /// </summary>
    [Theory]
    [InlineData("WaveStartBtn", 30, Ending.Win, 31, 3)]
    [InlineData("WaveStartBtn", 30, Ending.Retreat, 30, 0)]
    [InlineData("RepeatDefenseBtn", 29, Ending.Win, 30, 0)]
    [InlineData("RepeatDefenseBtn", 29, Ending.Loss, 30, 0)]
    [InlineData("RepeatDefenseBtn", 29, Ending.Retreat, 30, 0)]
    [InlineData("Skip3Btn", 50, Ending.Win, 51, 3 - 80)]
    [InlineData("Skip3Btn", 50, Ending.Loss, 30, -80)]
    [InlineData("Skip1Btn", 35, Ending.Retreat, 30, -25)]
    public void OnlyAWonDayIsKept(string button, int fought, Ending ending, int dayAfter, int gems)
    {
        using var game = Driver.Start(save => (save.day2, save.gem) = (30, 100));
        // The skip buttons are reached through WaveSkipBtn, so that has to be clicked first.
        if (button.StartsWith("Skip", StringComparison.Ordinal))
            game.Click("WaveSkipBtn");
        game.Click(button).Wait(0.8f);
        Assert.Equal((fought, 30), (Rules.GetDay(), Waves.DayToSave));
        Assert.False(game.CanPress("WaveSkipBtn"));

        End(game, ending);
        Assert.Equal((dayAfter, 100 + gems), (Rules.GetDay(), Rules.GetGem()));
        Assert.False(Waves.isRepeatPlay || Waves.canClear);
        Assert.True(game.Wait(2).HearOut().CanPress("WaveStartBtn") && game.CanPress("RepeatDefenseBtn"));
        Assert.Empty(Waves.EnemyContainer.Children);
    }

    /// <summary>
    /// The switch appears from day 51. Skip3 fights 20 days ahead, so day 40 fights day 60, but the
    /// retreat restores 40 and the switch stays hidden.
    /// </summary>
    [Theory]
    [InlineData(40, "Skip3Btn", false)]
    [InlineData(50, "WaveStartBtn", false)]
    [InlineData(51, "WaveStartBtn", true)]
    public void AfterARetreatTheModeSwitchIsOfferedByTheDayThatComesBack(int day, string button, bool offered)
    {
        using var game = Driver.Start(save => (save.day2, save.gem) = (day, 100));
        if (button.StartsWith("Skip", StringComparison.Ordinal))
            game.Click("WaveSkipBtn");
        game.Click(button).Wait(0.8f).Retreat();
        Assert.Equal((day, offered), (Rules.GetDay(), Ui.DefenseModeBtn.Active));
    }

    [Fact]
    public void ASkipThatCannotBePaidChangesNothing()
    {
        // Skip1 costs 25 gems, so 24 is one short.
        using var game = Driver.Start(save => (save.day2, save.gem) = (30, 24));
        game.Click("WaveSkipBtn").Click("Skip1Btn").Wait(0.5f);
        Assert.Equal((30, 24, false), (Rules.GetDay(), Rules.GetGem(), Rules.isGaming));
        Assert.True(game.Says(Lang.Get.ShopNotOpen));
    }

    [Theory]
    [InlineData(false, 3800, 3)]
    [InlineData(true, 7600, 6)]
    public void AVictoryPaysOnceEvenWhenItsAdIsLate(bool adComesFirst, int mithril, int gems)
    {
        using var game = Driver.Start(save => (save.day2, save.mithril, save.gem) = (6, 0, 0)).StartBattle();
        Waves.WaveClear();
        // The won day is already saved while the mithril is still unpaid, because the reward waits
        // for the panel's button.
        Assert.Equal((7, 0f), (game.Saved!.day2, game.Saved.mithril));

        game.Click(adComesFirst ? Ui.ConquerRewardPanel.AdsBtn : Ui.ConquerRewardPanel.CloseBtn).Wait(1);
        // Arrives in both cases. After AdsBtn it doubles the reward to 7600 and 6; after CloseBtn
        // the plain 3800 and 3 must stand.
        SdkManager.Instance.SdkCallBackGame("""{"videoType":"RewardAd","videoItem":11}""");
        Assert.Equal((mithril, gems), (Rules.GetMithril(), Rules.GetGem()));
    }

    [Fact]
    public void ADefeatPaysWhatItOfferedForItsAdOnce()
    {
        using var game = Driver.Start(save => (save.day2, save.mithril) = (12, 0)).StartBattle();
        CastleManager.Instance.hmController.GetTrueDamage(int.MaxValue);
        game.UntilResult();
        // Read before the click, to compare the promised sum with the paid one.
        string? offer = Ui.GameOverUI.ADgameOverRewardValue.Text;

        game.Click("ADRestartBtn").Wait(1);
        SdkManager.Instance.SdkCallBackGame("""{"videoType":"RewardAd","videoItem":14}""");
        // The sum varies between 200 and 299 for each day reached, so day 12 pays 2400 to 3588.
        Assert.InRange(Rules.GetMithril(), 12 * 200, 12 * 299);
        Assert.Equal(offer, $"+{Rules.GetMithril():N0}");
    }

    [Fact]
    public void PastTheTableALostDayReturnsUnchangedAndAWonDayIsKeptForRepeatPlay()
    {
        using var game = Driver.Start(save => save.day2 = 600).StartBattle();
        // Copied, so that a later refill of randMon cannot alter the values compared.
        int[] first = [.. Waves.randMon];
        End(game, Ending.Loss);
        game.StartBattle();
        Assert.Equal(first, Waves.randMon);

        End(game, Ending.Win);
        game.StartBattle();
        Assert.NotEqual(first, Waves.randMon);
        Assert.Equal(first, Waves.exRandMon);
    }

    /// <summary>
    /// Forces an ending and returns to the state between battles. A retreat shows no result to
    /// leave, hence the early return; the other two wait for the result and then dismiss it.
    /// </summary>
    private static void End(Driver game, Ending ending)
    {
        if (ending == Ending.Retreat)
        {
            game.Retreat();
            return;
        }
        if (ending == Ending.Win)
            Waves.WaveClear();
        else
            CastleManager.Instance.hmController.GetTrueDamage(int.MaxValue);
        game.UntilResult().LeaveResult();
    }
}
