/*
 * Checks which controls each screen offers and where the camera stands as the player moves between
 * castle, battle, town and buildings. Each test starts its own Driver, often with a save altered
 * to a certain day or building, and then either clicks buttons by name or calls the camera methods
 * of UIManager directly. Waits let a glide finish before the camera is compared with the pose it
 * should reach; where a test leaves the wait out, the change must come with the click itself.
 * UIManager, CastleManager, GameManager and TutorialManager are reached through their static
 * instances, so a Driver has to be started before they are read.
 */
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
        // No time passes between the click and this check, so a control that only slid or faded
        // away later would fail it.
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
        // The town does not show the widget in either case, so the flag is read instead of the
        // screen. If the town's stone panel set it, the castle would come back without its combat
        // power.
        Assert.False(Ui.CanvasDefaultUIAnim.PowAway);
        game.Click("StonePanel/Close").Click("GoCastleBtn").Wait(2);
        Assert.True(game.Shows(Ui.Pow));
    }

    [Fact]
    public void GoingToTheTownEndsAGlideToTheCastle()
    {
        using var game = Driver.Start();
        // Two glides are under way when the town is opened. If one went on, it would pull the
        // camera off the town's pose within the two seconds.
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
        // Taken once the camera has settled on the mine, to compare after the way back. A return
        // that wrote its own goal into these shared fields would change them.
        var closeUp = (Ui.targetPosition, Ui.targetRotation);
        Assert.False(Ui.TDpanelBtn.Active || Ui.EventSign.Active);

        game.Click("Close").Frames(2);
        // Two frames after Close the camera is still on its way, yet the defence button already
        // follows the day: hidden on day 74, there on day 75. The event sign waits for the glide
        // to end.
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
        // The pointer stays where the castle button was, and 0.15 s later the second half of the
        // double click falls on whatever the castle has put there.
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
            // The last exit is set to the moment the game's clock starts from, so no time away has
            // passed that the vault could answer for.
            save.LastExitTime = (int)new Setup().Date.ToUnixTimeSeconds();
        });
        Assert.Equal(repeat, game.CanPress("RepeatDefenseBtn"));
        Assert.Equal(autoSkill, game.Click("WaveStartBtn").Wait(1).CanPress("AutoSkillBtn"));
        // The icon follows the saved setting in all four rows, even on the days when the button
        // itself cannot be pressed.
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
        // The two rows hold both limits from both sides: day 50 is too early for the mode switch
        // and 51 is enough, while level 180 is too low for the line-up and 181 is enough.
        Assert.Equal((modeSwitch, lineUp), (game.CanPress("DefenseModeBtn"), game.CanPress("LineUpBtn")));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(-1)]
    public void ALevelBeyondTheViewPointsLooksFromTheHighest(int level)
    {
        using var game = Driver.Start();
        var highest = Ui.ViewPoints[^1].Castle;
        Ui.MoveToCastleDirectForPanel(level);
        // The level is kept as given, -1 included; only the view is taken from the last view
        // point.
        Assert.Equal((level, highest.Position), (Ui.currentCastleCameraLv, CameraPosition));

        // Moves the camera off the goal, since otherwise the glide could pass without moving at
        // all.
        Ui.MainCamera.Node.Position = Vector3.Zero;
        Ui.MoveToCastleForPanel(level);
        game.Wait(1);
        Assert.Equal(highest.Position, CameraPosition);
    }

    [Fact]
    public void TheCastleGlideStartsOnlyForANewLevelButTheModeIsDefenceEitherWay()
    {
        using var game = Driver.Start();
        Ui.MoveToCastleDirectForPanel(0);
        // A place that no view uses, so that any glide started by the next call would show.
        var aside = new Vector3(5, 50, 5);
        Ui.MainCamera.Node.Position = aside;
        GameManager.Instance.isTownMode = true;

        Ui.MoveToCastle(0);
        game.Wait(1);
        // Level 0 is already the current one, so the camera stays aside, but town mode is still
        // switched off.
        Assert.Equal((aside, false), (CameraPosition, GameManager.Instance.isTownMode));

        Ui.MoveToCastle(2);
        game.Wait(1);
        Assert.Equal((2, Ui.CastleZoomPos(2).Position), (Ui.currentCastleCameraLv, CameraPosition));
    }

    [Fact]
    public void TheFlatViewStaysUntilTheCastleAndAnUnknownViewKeepsThePose()
    {
        using var game = Driver.Start();
        int level = CastleManager.Instance.castleCameraLevel;
        Ui.ViewChangeFunc(UIManager.FlatView);
        Assert.Equal(
            (true, 28f, Ui.FightZoomPos(level, UIManager.FlatView).Position),
            (Ui.MainCamera.Orthographic, Ui.MainCamera.OrthographicSize, CameraPosition)
        );

        // The camera is displaced first. It must end at the flat view's position again, so an
        // unknown number puts the current view's pose back and does not merely return.
        Ui.MainCamera.Node.Position = Vector3.Zero;
        Ui.ViewChangeFunc(3);
        Assert.Equal(
            (true, Ui.FightZoomPos(level, UIManager.FlatView).Position),
            (Ui.MainCamera.Orthographic, CameraPosition)
        );

        Ui.MoveToCastleDirectForPanel(level);
        Assert.False(Ui.MainCamera.Orthographic);
    }

    [Theory]
    [InlineData(150, 101, 0, true)]
    [InlineData(149, 101, 0, false)]
    [InlineData(150, 100, 0, false)]
    [InlineData(150, 101, 2, false)]
    public void TheDungeonLessonWaitsInTheTownForItsDayAndTroops(int day, int troops, int shown, bool lesson)
    {
        using var game = Driver.Start(save =>
            (save.day2, save.frontTroopLevel, save.isDungeonTutoShow) = (day, troops, shown)
        );
        Ui.MoveToTown();
        // The lesson needs day 150 or later, more than 100 troop levels and a counter still at 0.
        // The last row starts at 2 and must keep it, so a lesson already shown is not set back to
        // 1.
        Assert.Equal(lesson ? 1 : shown, TutorialManager.Instance.isDungeonTutoShow);
    }
}
