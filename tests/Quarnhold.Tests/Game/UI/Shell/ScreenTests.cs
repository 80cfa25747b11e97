namespace Quarnhold.Tests;

public class ScreenTests
{
    private static UIManager Ui => UIManager.Instance;
    private static Vector3 CameraPosition => Ui.MainCamera.Node.Position;

    [Fact]
    public void ABattleTakesTheCastleControlsAwayAtOnceAndBringsItsOwn()
    {
        using var game = Driver.Start(save => save.day2 = 20);
        string[] castleOnly = ["RepeatDefenseBtn", "WaveSkipBtn", "CastleUpgradeBtnObj", "GoTownBtn", "DeckDropdown"];
        Assert.All(castleOnly, name => Assert.True(game.CanPress(name), name));
        Assert.False(game.CanPress("PlaySpeed1"));

        game.Click("WaveStartBtn");
        Assert.All(castleOnly, name => Assert.False(game.CanPress(name), name));

        Assert.True(game.Wait(1).Click("ViewBtn1").Says("View 2"));
        Assert.Equal(
            Ui.FightZoomPos(CastleManager.Instance.castleCameraLevel, UIManager.HighView).Position,
            CameraPosition
        );
    }

    [Fact]
    public void GoingToTheTownEndsAGlideToTheCastle()
    {
        using var game = Driver.Start();
        Ui.GlideToArrangeView(Ui.FightZoomPos(0));
        Ui.GlideToCastle(0);
        game.Click("GoTownBtn").Wait(2);
        Assert.Equal(Ui.TownBasicCam.Position, CameraPosition);
    }

    /// <summary>
    /// The way back from a building follows the town's view itself: the close-up it leaves stays the target of the
    /// other glides, and the town defence's button comes with the day.
    /// </summary>
    [Theory]
    [InlineData(74, false)]
    [InlineData(75, true)]
    public void TheWayBackFromABuildingLeavesTheSharedTargetAndShowsTheTownDefenceFromDay75(int day, bool defence)
    {
        using var game = Driver.Start(save =>
        {
            save.day2 = day;
            save.buildingDataList[BuildingData.Mine].isHave = true;
        });
        game.Click("GoTownBtn").Wait(2).Tap(BuildingData.Mine).Wait(2);
        var closeUp = (Ui.targetPosition, Ui.targetRotation);
        Assert.False(Ui.TDpanelBtn.Active || Ui.EventSign.Active);

        game.Click("Close").Frames(2);
        Assert.Equal(defence, Ui.TDpanelBtn.Active);
        Assert.False(Ui.EventSign.Active);
        game.Wait(1.6f);
        var (camera, town) = (Ui.MainCamera.Node, Ui.TownBasicCam);
        Assert.Equal((town.Position, town.Rotation), (camera.Position, camera.Rotation));
        Assert.Equal(closeUp, (Ui.targetPosition, Ui.targetRotation));
        Assert.True(Ui.EventSign.Active);
    }

    [Fact]
    public void ADoubleClickOnTheWayBackFromTheTownStartsNoBattle()
    {
        using var game = Driver.Start();
        game.Click("GoTownBtn").Click("GoCastleBtn").Wait(0.15f).ClickAt(game.World.Input.Pointer).Wait(1);
        Assert.True(game.CanPress("WaveStartBtn"));
        Assert.Equal(Ui.CastleZoomPos(CastleManager.Instance.castleCameraLevel).Position, CameraPosition);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(9, true, false)]
    [InlineData(10, true, true)]
    public void ButtonsOpenWithTheDayEvenWithAVaultAndNoTimeAway(int day, bool repeat, bool autoSkill)
    {
        using var game = Driver.Start(save =>
        {
            (save.day2, save.isAutoSkillOn) = (day, true);
            save.buildingDataList[BuildingData.Vault].isHave = true;
            save.LastExitTime = (int)new Setup().Date.ToUnixTimeSeconds();
        });
        Assert.Equal(repeat, game.CanPress("RepeatDefenseBtn"));
        Assert.Equal(autoSkill, game.Click("WaveStartBtn").Wait(1).CanPress("AutoSkillBtn"));
        Assert.Equal(Icons.AutoOn, Ui.AutoSkillBtn.Icon.Sprite);
    }
}
