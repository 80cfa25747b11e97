namespace Quarnhold.Tests;

/// <summary>The scene built again on the same objects: after a restored game, and after the placements are reset.</summary>
public class SceneRebuildTests
{
    private static UIManager Ui => UIManager.Instance;

    [Theory]
    [InlineData(80, 1, false, false, false)]
    [InlineData(1, 51, true, true, false)]
    [InlineData(1, 75, true, true, true)]
    public void ARestoredGameShowsWhatItsOwnDayHasOpened(int day, int restored, bool repeat, bool modes, bool town)
    {
        var services = new ScriptedServices();
        services.Slots[ScriptedServices.MainSlot] = GameJson.Write(Saves.Early(save => save.day2 = restored));
        using var game = services.Start(save => save.day2 = day);

        game.Click("OptionBtn").Click("LoadButton").Click(Ui.OkCancelDialog.Ok).Wait(0.5f);
        Assert.True(game.Says(Lang.Get.RestoreCompletePopContent));
        game.Click(Ui.OkDialog.Ok).Click("OptionPanel/Close").Wait(1);

        Assert.Equal((repeat, modes), (game.CanPress("RepeatDefenseBtn"), game.CanPress("DefenseModeBtn")));
        Assert.All(TdManager.Instance.guardianStatue, statue => Assert.Equal(town, statue.Active));
    }

    [Fact]
    public void APlacementResetLeavesTheCastleButtonsAsTheyWere()
    {
        using var game = Driver.Start(Saves.OnDay(60));
        // The infinity run's start takes the place of the repeat button, which the reset does not bring back.
        game.Click("DefenseModeBtn").Wait(1);
        Assert.False(game.CanPress("RepeatDefenseBtn"));

        game.Click("TroopArrangementBtn").Click("ResetBtn").Click(Ui.OkCancelDialog.Ok).Wait(0.5f);
        Assert.True(game.Says(Lang.Get.ResetDeckCompleteContent));
        game.Click(Ui.OkDialog.Ok).Click("ArrangementPanel/Close").Wait(1);

        Assert.False(game.CanPress("RepeatDefenseBtn"));
        Assert.True(game.CanPress("DefenseModeBtn"));
    }
}
