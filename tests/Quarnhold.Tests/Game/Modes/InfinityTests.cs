/*
 * Plays the endless defence through a scripted game and checks its switch, its spawn timing, its
 * checkpoint and the offer made on a later start. Each test starts a game from a prepared save,
 * presses buttons by name and lets game time pass, then reads the wave manager and the texts on
 * screen. The wave manager is a shared instance looked up at each use, so a game has to be started
 * before it is read.
 */
namespace Quarnhold.Tests;

/// <summary>The endless defence: its switch, its checkpoint, its end and the offer to start after the checkpoint.</summary>
public class InfinityTests
{
    private static WaveManager Waves => WaveManager.Instance;

    [Theory]
    [InlineData(50, false)]
    [InlineData(51, true)]
    public void TheModeSwitchShowsFromDay51(int day, bool shown)
    {
        using var game = Driver.Start(Saves.OnDay(day));
        Assert.Equal(shown, game.CanPress("DefenseModeBtn"));
    }

    [Fact]
    public void TheModeSwitchNamesTheModeAtOnceForASecondAndAHalfAndASecondSwitchReplacesIt()
    {
        using var game = Driver.Start(Saves.OnDay(51));
        var ui = UIManager.Instance;
        game.Click("DefenseModeBtn").Frames();
        Assert.True(game.Shows(ui.InfinityModeTitle) && game.Says(Lang.Get.DefenseModeTitleInfinity));
        game.Wait(1.4f);
        Assert.True(game.Shows(ui.InfinityModeTitle));
        game.Wait(0.2f);
        Assert.False(game.Says(Lang.Get.DefenseModeTitleInfinity));

        // The second press comes 1 s into the first title. If that title's 1.5 s still counted,
        // the name would vanish 0.5 s after being replaced, so seeing it at 1 s proves the new
        // title has its own full span.
        game.Click("DefenseModeBtn").Wait(1).Click("DefenseModeBtn").Frames();
        Assert.True(game.Says(Lang.Get.DefenseModeTitleInfinity) && !game.Says(Lang.Get.DefenseModeTitleNormal));
        game.Wait(1);
        Assert.True(game.Says(Lang.Get.DefenseModeTitleInfinity));
        game.Wait(0.6f);
        Assert.False(game.Says(Lang.Get.DefenseModeTitleInfinity) || game.Says(Lang.Get.DefenseModeTitleNormal));
    }

    [Fact]
    public void AnEmptyPhaseIsAPauseAndTheGroupAfterItStillComes()
    {
        using var game = Driver.Start(Saves.Late());
        var one = WaveTable.GroupOf(new Pack(Grell.Conster, 1));
        Waves.infinityWaveData = new([new([one, null, one, one]), new([one])]);
        game.Click("DefenseModeBtn").Wait(0.5f).Click("InfinityStartBtn");

        // Groups come phaseTerm - 2 seconds apart here, at 0, 2 and 3 terms with the empty phase
        // at 1. So two enemies stand at 2.5 terms and three at 3.5, when the stage has moved on.
        game.Wait(2.5f * (Waves.phaseTerm - 2));
        Assert.Equal((0, 2), (Waves.infinityStage, Waves.EnemyContainer.ChildCount));
        game.Wait(Waves.phaseTerm - 2);
        Assert.Equal((1, 3), (Waves.infinityStage, Waves.EnemyContainer.ChildCount));
    }

    [Fact]
    public void ARunPaysItsCheckpointOnceEndsWithTheCastleAndMayResumeAfterIt()
    {
        using var game = Driver.Start(Saves.Late(save => save.gem = 1000));
        game.Click("DefenseModeBtn").Wait(0.5f).Click("InfinityStartBtn");
        Assert.True(Waves.isInfinityMode);
        game.Until(() => Waves.infinityStage >= 18, 600);
        Assert.Equal(0, Waves.infinityCriteria2);
        // Stages count from zero, so index 19 is the twentieth, the one the later offer names.
        game.Until(() => Waves.infinityStage >= 19, 60);
        Assert.Equal(1, Waves.infinityCriteria2);
        Assert.True(game.Says(Lang.Get.NotiCheckPoint));

        game.Until(() => UIManager.Instance.InfinityRewardPanel.Active, 1800);
        int reached = Waves.MaxInfStage2;
        Assert.True(reached >= 20);
        game.Click(UIManager.Instance.InfinityRewardPanel.RewardBtn).Wait(2);

        int gems = GameManager.Instance.GetGem();
        game.Click("InfinityStartBtn").Wait(0.5f);
        Assert.True(game.Says($"{Waves.checkCost}") && game.Says($"20 {Lang.Get.DayText}"));
        game.Click("Cancel").Wait(1);
        Assert.Equal((0, gems), (Waves.infinityStage, GameManager.Instance.GetGem()));
        Assert.True(Waves.isInfinityMode);
    }
}
