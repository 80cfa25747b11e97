/*
 * Checks what the mine pays for time spent playing, in the background and with the game closed,
 * and that no stretch is paid twice. Start supplies a built town with an empty wallet and two gem
 * miners; a test then passes time with Wait, LookAway or Restart and reads Wallet or the timers.
 * The ways differ: time in the background is paid directly, while a closed game's absence becomes
 * an offer that must be claimed. The last tests cover the vault, the cooldowns of other features
 * and a restored save.
 */
namespace Quarnhold.Tests;

/// <summary>One miner at level 1 yields 408 a minute, and two gem miners 4 an hour.</summary>
public class MineTests
{
    private const int Hour = 3600;

    private static GameManager Rules => GameManager.Instance;
    private static AdEnergyHandler Timers => AdEnergyHandler.Instance;
    /// <summary>
    /// Read anew at each use, so a value kept from before a claim can be compared with the one
    /// after it.
    /// </summary>
    private static (float, int) Wallet => (Rules.mithril, Rules.gem);

    /// <summary>
    /// An hour yields 60 * 408 = 24,480, but without the automatic harvest a claim starts from at
    /// most 16,000. The ad triples the mithril, not the gems: 16,000 becomes 48,000, and 35 hours
    /// with automatic harvest give 35 * 24,480 * 3 = 2,570,400. Gems have no such limit: 168 hours
    /// at 4 make 672.
    /// </summary>
    [Theory]
    [InlineData(60, false, "Claim", 408, 0)]
    [InlineData(Hour, false, "Claim", 16_000, 4)]
    [InlineData(Hour, false, "AdClaim", 48_000, 4)]
    [InlineData(Hour, true, "Claim", 24_480, 4)]
    [InlineData(35 * Hour, false, "Claim", 16_000, 140)]
    [InlineData(35 * Hour, true, "AdClaim", 2_570_400, 140)]
    [InlineData(168 * Hour, false, "Claim", 16_000, 672)]
    [InlineData(168 * Hour, true, "Claim", 4_112_640, 672)]
    public void AnAbsenceIsPaidOnce(int seconds, bool autoHarvest, string claim, float mithril, int gems)
    {
        using var before = Start(save => save.isAutoHarvestPurchased = autoHarvest);
        using var game = before.Restart(TimeSpan.FromSeconds(seconds));
        // The launch only makes the offer; nothing may reach the wallet before the claim.
        Assert.Equal((0, 0), Wallet);
        Assert.Equal(gems > 0, game.Shows("OfflineGem"));

        game.Click(claim).Wait(0.5f);
        // A late failure report after the claim must neither pay again nor take anything back.
        Rules.SetOfflineMithrilFail();
        Assert.Equal((mithril, gems), Wallet);
        Assert.False(game.Shows("GetOfflineRewardPanel"));

        // Restarting without any time passing shows that the claim was saved and the same absence
        // is not offered again.
        using var again = game.Restart();
        Assert.Equal((mithril, gems), Wallet);
        Assert.False(again.Shows("GetOfflineRewardPanel"));
    }

    [Fact]
    public void AnAdThatEndsAfterTheSingleClaimPaysNothing()
    {
        using var before = Start();
        using var game = before.Restart(TimeSpan.FromHours(1));

        // The publisher answers in the frame after the request.
        game.Click("AdClaim");
        Assert.Equal((0, 0), Wallet);
        // Claims the single amount between the request for the ad and its answer. The ad's result
        // then finds the offer already taken, so the wallet ends at 16,000 and not at 48,000 or
        // 64,000.
        Rules.GetOfflineMithril(1);
        game.Wait(0.5f);

        Assert.Equal((16_000, 4), Wallet);
    }

    /// <summary>
    /// A clock set back counts as no absence. One set forward pays the vault's 16,000 on top of the
    /// 500 at most, even for 300 years, whose roughly 9.5 billion seconds do not fit a 32-bit
    /// integer.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(-80, false)]
    [InlineData(10, true)]
    [InlineData(300, true)]
    public void AClockSetYearsOffTakesNothingAndPaysAtMostTheVault(int years, bool offered)
    {
        // Without gem miners the 5 gems must stay as they are, since gems are not limited by the
        // vault.
        using var before = Start(save => (save.mithril, save.gem, save.NumGemMiner) = (500, 5, 0));
        using var game = before.Restart(TimeSpan.FromDays(365 * years));

        Assert.Equal(offered, game.Shows("GetOfflineRewardPanel"));
        if (offered)
            game.Click("Claim");
        Assert.Equal((offered ? 16_500 : 500, 5), Wallet);
    }

    /// <summary>
    /// Null stands for an absence of one hour, false for 40 hours that nothing has verified, and
    /// true for 40 hours followed by a verified time. The amounts do not depend on the
    /// verification, only the logged line does.
    /// </summary>
    [Theory]
    [InlineData(null, "Claim", null)]
    [InlineData(false, "Claim", "GetOfflineRewardPanel....")]
    [InlineData(false, "AdClaim", "GetOfflineRewardPanel....")]
    [InlineData(true, "Claim", "GetOffline....")]
    [InlineData(true, "AdClaim", "GetOfflineReward....")]
    public void ALongAbsencesButtonsSayWhichWasPressed(bool? verified, string claim, string? line)
    {
        // Every claim, the short absence's too, closes the panel by the way that writes its line; the ad's pay does not.
        string[] closed = claim == "Claim" ? ["PanelClose...000..."] : [];
        using var before = Start();
        using var game = before.Restart(TimeSpan.FromHours(verified is null ? 1 : 40));
        // Reports the same time as the device's clock, so the absence is verified without changing
        // its length.
        if (verified is true)
            Rules.CalOfflineMithril(Clock.UtcNow);
        List<string> said = [];
        // The publisher's bridge notes the ad's own result too; only the panel's lines are asked after here.
        World.Current.Service<Log>().Written += (_, written) =>
        {
            if (
                written.StartsWith("GetOffline", StringComparison.Ordinal)
                || written.StartsWith("PanelClose", StringComparison.Ordinal)
            )
                said.Add(written);
        };

        game.Click(claim).Wait(0.5f);
        Assert.Equal([.. line is null ? [] : new[] { line }, .. closed], said);
        Assert.Equal(verified is null ? (16_000, 4) : (claim == "Claim" ? 16_000 : 48_000, 160), Wallet);
    }

    [Fact]
    public void AVerifiedTimeOverrulesAClockThatRunsFarAhead()
    {
        using var before = Start(save => save.isAutoHarvestPurchased = true);
        using var game = before.Restart(TimeSpan.FromHours(100));

        // The device claims 100 hours and the verified time takes about 99 of them away, which
        // leaves one hour, or 24,480. At 6.8 mithril a second the permitted range is about a
        // second and a half either way.
        Rules.CalOfflineMithril(Clock.UtcNow.AddHours(-99).AddSeconds(-1.5));

        Assert.InRange(Rules.offlineAmount, 24_470, 24_490);
    }

    [Fact]
    public void AClockThatRunsBehindIsOverruledTheSameByEachReport()
    {
        using var before = Start(save => save.isAutoHarvestPurchased = true);
        using var game = before.Restart(TimeSpan.FromHours(40));
        // The verified time lies 50 hours past the device's 40, so the true absence is 90 hours.
        var now = Clock.UtcNow.AddHours(50);

        Rules.CalOfflineMithril(now);
        // The second report must replace the first; were the correction added again, the absence
        // would grow to 140 hours.
        Rules.CalOfflineMithril(now);

        Assert.InRange(Rules.passedTimeInSeconds, 90 * Hour - 2, 90 * Hour + 2);
        Assert.Equal(408 * Rules.passedTimeInSeconds / 60, Rules.offlineAmount);
    }

    [Fact]
    public void TheMinePaysEachTermAndForTimeInTheBackground()
    {
        using var game = Start(save => (save.REMAIN_COUNTER_TIME_MITHRIL, save.REMAIN_COUNTER_TIME_GEM) = (5, 200));
        Assert.Equal((0, 0), Wallet);
        game.Wait(4);
        Assert.Equal((408, 0), Wallet);

        // Both timers were running at the launch. 9,200 s overrun the gem term by two and a half terms.
        game.LookAway(TimeSpan.FromSeconds(9200));
        // What remains of the running terms is taken off first. About 9,140 s are then left for
        // the mithril, which is 152 whole minutes, and about 9,000 s for the gems, which is two
        // whole hours at 4 gems. The half hour over is already counted into the new gem term, so
        // about 1,795 s remain.
        Assert.Equal((408 + 152 * 408, 8), Wallet);
        Assert.InRange(Timers.gemTimer.SecondsLeft, 1790, 1800);

        // The time in the background has been paid and saved, so a launch right afterwards has
        // nothing to pay or to offer.
        using var restarted = game.Restart();
        Assert.Equal((408 + 152 * 408, 8), Wallet);
        Assert.False(restarted.Shows("GetOfflineRewardPanel"));
    }

    /// <summary>A frame at sixty a second lasts 16.67 ms, which whole milliseconds would have made 17.</summary>
    [Fact]
    public void AMinutesTermTakesAMinuteAtAnyFrameRate()
    {
        using var game = Start(save => (save.REMAIN_COUNTER_TIME_MITHRIL, save.REMAIN_COUNTER_TIME_GEM) = (5, 200));
        // At 17 ms a frame the minute would be over after about 3,530 frames, or 58.8 s, far
        // outside the tolerance below.
        game.FrameSeconds = 1f / 60;
        game.Until(() => Rules.mithril > 0, 61);
        // A whole term from the first payment to the next.
        float paidAt = Time.UnscaledNow;
        game.Until(() => Rules.mithril > 408, 61);
        Assert.Equal(60, Time.UnscaledNow - paidAt, 0.05f);
    }

    /// <summary>Past 36 hours nothing verifies the time, and the start-up offers what the device's clock measured.</summary>
    [Fact]
    public void FortyHoursAwayByTheDeviceClockAreOfferedOnce()
    {
        using var before = Start();
        using var game = before.Restart(TimeSpan.FromHours(40));
        Assert.True(game.Shows("GetOfflineRewardPanel"));
        // The mithril stops at the vault's 16,000, while the gems count in full: 40 hours at 4.
        Assert.Equal((16_000, 160), (Rules.offlineAmount, Rules.offlineAmountGem));
        Assert.True(game.Says("160"));

        var (mithril, gems) = Wallet;
        game.Click("Claim").Wait(0.5f);
        Assert.Equal((mithril + 16_000, gems + 160), Wallet);
        // A short absence after the claim must not bring the old offer back. Only the gems are
        // compared, since the minutes in the background may have earned mithril.
        game.LookAway(TimeSpan.FromMinutes(5)).Wait(2);
        Assert.False(game.Shows("GetOfflineRewardPanel"));
        Assert.Equal(gems + 160, Rules.gem);
    }

    [Fact]
    public void AGameClosedFromTheBackgroundIsPaidForItsTimeThereOnce()
    {
        using var game = Start();
        game.World.SetFocus(false);
        // Losing the focus writes the save at once, with the minute that is running; the next
        // launch counts on from there.
        Assert.InRange(game.Saved!.REMAIN_COUNTER_TIME_MITHRIL, 58, 59);

        // The clock moves while the game stays in the background. Of the 660 s, about 58 finish
        // the running minute, and the rest holds ten whole minutes, so 4,080 are paid without an
        // offer.
        game.Clock.Now += TimeSpan.FromMinutes(11);
        using var restarted = game.Restart();

        Assert.Equal((10 * 408, 0), Wallet);
        Assert.False(restarted.Shows("GetOfflineRewardPanel"));
    }

    [Fact]
    public void TheVaultFillsOnlyAfterAHarvestAndLevelsCostTheirSquare()
    {
        // The level costs exactly 421,500 and leaves the 2,000 for the vault. The twelve miners
        // are cut to ten on loading.
        using var game = Start(save => (save.mithril, save.MinerLevel, save.NumMiner) = (421_500 + 2000, 29, 12));
        game.Click("GoTownBtn").Wait(0.5f).Tap(BuildingData.Mine).Click("MinerLevel");
        Assert.Equal((2000, 10, 6400), (Rules.mithril, Rules.NumMiner, Rules.outputMithril));
        Assert.False(game.CanPress("MinerLevel"));

        game.Click("Close").Wait(1.6f).Tap(BuildingData.Vault).Click("StorageLevel").Click("StorageLevel");
        // The vault is still empty although the mine has been working all this time; it starts to
        // fill only after the first harvest below.
        Assert.Equal((0, 2, 0), (Rules.mithril, Rules.StorageLevel, Rules.storageMithril));
        Assert.True(game.Says("22000"));
        // Held, the capacity's row says what it raises.
        game.Press(UIManager.Instance.VaultPanel.StorageLevel.ScreenRect.Centre).Frames(2);
        Assert.True(game.Says("Max increase of Mithril collection while offline"));
        // Single also makes sure that only one bubble with this text is open while the button is
        // held.
        var held = game.World.Ui.Visible().OfType<Bubble>().Single(bubble => bubble.Caption.Text!.StartsWith("Max"));
        Assert.NotEqual("", held.Caption.Block.Lines.Last());
        game.Release().Frames(2);

        game.Click("Harvest").Wait(3.5f);
        // 6,400 a minute is 106 a second in whole numbers, and the three full seconds within the
        // wait make 318.
        Assert.True(game.Says("318"));
        game.Click("Harvest");
        Assert.Equal((318, 0), (Rules.mithril, Rules.storageMithril));
    }

    [Fact]
    public void CooldownsRunOnAcrossAbsences()
    {
        using var first = Driver.Start();
        Assert.True(Timers.timer.IsOver);
        AdEnergyHandler.ShowEnergyAd();
        first.Wait(0.5f);
        Assert.Equal("00:59:59", Timers.timer.Text);
        Assert.StartsWith("23:59:5", Timers.gRaidTimer.Text);

        // Three hours end the hour's cooldown, while the one of twelve hours goes on with just
        // under nine left.
        using var game = first.Restart(TimeSpan.FromHours(3));
        Assert.True(Timers.timer.IsOver && Timers.sweepTimer.IsOver);
        Assert.StartsWith("08:59", Timers.dgTimer.Text);

        // Setting the clock back an hour gives that hour back to the cooldown instead of ending or
        // freezing it.
        game.LookAway(TimeSpan.FromHours(-1));
        Assert.StartsWith("09:59", Timers.dgTimer.Text);
    }

    [Fact]
    public void ANewMineWithoutGemMinersShowsTheEndOfItsGemTermAndPaysNothing()
    {
        using var game = Driver.Start(save =>
            (save.mithril, save.gem, save.NumGemMiner, save.REMAIN_COUNTER_TIME_GEM) = (1e6f, 0, 0, 3)
        );
        // One second after the purchase the saved three seconds are not over yet; the further wait
        // of 2.5 s takes the term past its end.
        game.Click("GoTownBtn").Wait(2).Tap(BuildingData.Mine).Click("Buy").Wait(1);
        Assert.False(Timers.MiningD.IsIn(AdEnergyHandler.Mining));
        game.Wait(2.5f);
        Assert.True(Timers.MiningD.IsIn(AdEnergyHandler.Mining));
        Assert.Equal(0, Rules.gem);
        // A new term begins even though nobody was there to mine and no gem was paid.
        Assert.InRange(Timers.gemTimer.SecondsLeft, AdEnergyHandler.GEM_MINE_TERM - 3, AdEnergyHandler.GEM_MINE_TERM);
    }

    [Fact]
    public void APlacementResetLeavesTheCooldownsAlone()
    {
        using var game = Driver.Start();
        Timers.OnClaim();

        ResetPlacement.Reset();

        // No frame passes between the claim and the reset, so the full term must still be there to
        // the second.
        Assert.Equal(AdEnergyHandler.claimTerm, Timers.timer.SecondsLeft);
    }

    [Fact]
    public void TheGemMinersOfARestoredGameSetToWork()
    {
        // The running game has no gem miners, so gems can only come from the two in the archived
        // save.
        using var game = Start(save => (save.day2, save.NumGemMiner) = (2, 0));
        var other = game.Saved!;
        other.NumGemMiner = 2;
        Platform.Current.Publisher.UpdateGameArchive(GameJson.Write(other));

        DataController.Instance.BackupLoad();
        game.LookAway(TimeSpan.FromHours(3.5));

        // Once the running term is over, 3.5 hours still hold two whole ones, at 4 gems each.
        Assert.Equal(8, Rules.gem);
    }

    private static Driver Start(Action<GameData>? change = null) =>
        Driver.Start(save =>
        {
            Saves.BuildTown(save);
            (save.mithril, save.gem, save.NumGemMiner) = (0, 0, 2);
            // Applied last, so a test can override the empty wallet, the miners and the built
            // town.
            change?.Invoke(save);
        });
}
