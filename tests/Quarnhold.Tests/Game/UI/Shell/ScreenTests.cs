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
    public void TheCombatPowerSlidesAwayUnderTheStonePanelOfTheCastleAndBothWidgetsComeBackAfterTheCards()
    {
        using var game = Driver.Start();
        Assert.True(game.Shows(Ui.Pow));
        game.Click("StoneOpenBtn").Wait(1);
        Assert.False(game.Shows(Ui.Pow));
        game.Click("StonePanel/Close").Wait(1);
        Assert.True(game.Shows(Ui.Pow));

        game.Click("hcPanelBtn").Wait(0.5f).Click("hcPanel/Close").Wait(1);
        Assert.True(game.Shows(Ui.Pow));
        Assert.True(game.CanPress("DeckDropdown"));

        // The town shows no combat power, and its stone panel leaves the castle's alone.
        game.Click("GoTownBtn").Wait(2).Click("StoneOpenBtn").Wait(1);
        Assert.False(Ui.CanvasDefaultUIAnim.PowAway);
        game.Click("StonePanel/Close").Click("GoCastleBtn").Wait(2);
        Assert.True(game.Shows(Ui.Pow));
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

    [Theory]
    [InlineData(50, 181, false, true)]
    [InlineData(51, 180, true, false)]
    public void TheModeSwitchOpensAfterDayFiftyAndTheLineUpAfterLevelOneHundredAndEighty(
        int day,
        int frontLevel,
        bool modeSwitch,
        bool lineUp
    )
    {
        using var game = Driver.Start(Saves.OnDay(day, frontLevel));
        Assert.Equal((modeSwitch, lineUp), (game.CanPress("DefenseModeBtn"), game.CanPress("LineUpBtn")));
    }
}
