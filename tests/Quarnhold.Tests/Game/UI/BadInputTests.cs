/*
 * Disturbs ordinary play with double clicks, the Escape key, resizing and loss of focus, and
 * checks that the outcome stays the same. The main theory walks a list of clicks once undisturbed
 * and then once for each disturbance, and compares the text in which Walk sums up the game. The
 * remaining tests aim at single moments, such as a button uncovered under the pointer or a result
 * panel being left. Those about purchases and rewards compare the amount that Spending reports.
 */
namespace Quarnhold.Tests;

public class BadInputTests : ArrangementTest
{
    /// <summary>The ways from the castle screen to each panel, by the names of the controls.</summary>
    public static TheoryData<string> Ways =>
        [
            "WaveSkipBtn Skip1Btn",
            "RepeatDefenseBtn",
            "WaveStartBtn OptionBtn WaveQuitBtn",
            "OptionBtn LanguageBtn Choices0 OkDialog/Ok OptionPanel/Close",
            "UserStatUpgradeObj ResetUserStatBtn OkCancelDialog/Ok",
            "LineUpBtn Form2 LineUpPanel/Close",
            "GoTownBtn GoCastleBtn",
            "TroopArrangementBtn Slot4 Hero1 ArrangeBtn Slot8 Tower1 ArrangeBtn ArrangementPanel/Close",
            "TroopArrangementBtn Slot11 fusionBtn SoulDetailPanel/Close",
            "TroopArrangementBtn ResetBtn OkCancelDialog/Ok OkDialog/Ok",
        ];

    [Theory]
    [MemberData(nameof(Ways))]
    public void NothingBetweenTheClicksChangesWhereTheyLeadOrWhatTheyCost(string way)
    {
        string calm = Walk(way, _ => { });

        // Clicks again where the last click landed, 0.1 s later, as the second half of a double
        // click.
        Assert.Equal(calm, Walk(way, game => game.Wait(0.1f).ClickAt(game.World.Input.Pointer)));
        Assert.Equal(calm, Walk(way, game => game.Hit(Key.Escape).Click(QuitController.Instance.View.Cancel)));
        Assert.Equal(calm, Walk(way, Resize));
        Assert.Equal(calm, Walk(way, LookAway));

        // Switches between a narrow and a wide screen. From a width above 1024 it goes to 1024 by
        // 768, otherwise to 2560 by 1080, so each click of the way is followed by a real change.
        static void Resize(Driver game) =>
            game.World.ScreenSize = game.World.ScreenSize.X > 1024 ? new(1024, 768) : new(2560, 1080);

        static void LookAway(Driver game)
        {
            // Has to be read before the focus goes. If the way itself had opened the options they
            // must stay open, since its next click may be inside them; otherwise the panel that
            // the loss of focus brought up is closed.
            bool wasPaused = Ui.OptionPanel.Active;
            if (game.LookAway(TimeSpan.FromSeconds(5)).Shows("OptionPanel") && !wasPaused)
                game.Click("OptionPanel/Close");
        }
    }

    [Fact]
    public void TheSecondHalfOfADoubleClickBuysNothingThatTheFirstUncovered()
    {
        using var game = Open().Click("Slot4").Click("Hero1").Wait(1);
        // Located before the cover is laid over it. The cover fills its parent and hides on its
        // first click, which leaves the upgrade button bare for the second.
        var upgrade = game.World.Ui.Locate(Ui.HeroDetailPanel.UpgradeBtn)!.Value.Centre;
        var cover = Ui.CanvasOverlay.AddChild(new Button().Fill());
        cover.Clicked += cover.Hide;

        Assert.Equal(0, Spending(() => game.ClickAt(upgrade).Wait(0.2f).ClickAt(upgrade)));
        // Two quick clicks that both begin on the button itself do count, and buy two levels for
        // 1200 together.
        Assert.Equal(400 + 800, Spending(() => game.Wait(0.2f).ClickAt(upgrade).ClickAt(upgrade)));
    }

    [Fact]
    public void AButtonHeldWhileTheFocusGoesDoesNotClick()
    {
        using var game = Open().Click("Slot4").Click("Hero1").Wait(1);
        var upgrade = game.World.Ui.Locate(Ui.HeroDetailPanel.UpgradeBtn)!.Value.Centre;

        Assert.Equal(0, Spending(() => game.Press(upgrade).LookAway(TimeSpan.FromSeconds(1)).Release()));
    }

    [Fact]
    public void ABattleWaitsBehindTheOptionsHoweverSoonTheFocusGoes()
    {
        using var game = Driver.Start(Saves.OnDay(3));

        game.StartBattle().LookAway(TimeSpan.FromSeconds(1)).Wait(1);

        Assert.Equal((true, 0), (game.Shows("OptionPanel"), Time.Scale));
    }

    [Theory]
    [InlineData(60, "ConquerRewardPanel/CloseBtn", 1)]
    [InlineData(60, "AdsBtn", 2)]
    [InlineData(1, "RestartBtn", 0)]
    public void AResultIsPaidOnceHoweverItIsLeft(int level, string button, int times)
    {
        using var game = Driver.Start(Saves.OnDay(8, level)).StartBattle().UntilResult();
        // Both disturbances strike while the result is showing, before the reward is collected.
        game.Hit(Key.Escape).Click(QuitController.Instance.View.Cancel).LookAway(TimeSpan.FromMinutes(1));

        // Spending counts money going out, so its sign is turned to give what was received. The
        // extra click at the same spot must not collect again.
        int paid = -Spending(() => game.Click(button).ClickAt(game.World.Input.Pointer).Wait(1));

        // A save on day 8 fights day 9. The close button pays the reward once, the ads button
        // twice, and the restart button after the level 1 battle nothing.
        Assert.Equal(times * BattleRules.ClearMithril(9), paid);
        Assert.True(game.CanPress("WaveStartBtn"));
    }

    [Fact]
    public void AViewChosenDuringACloseUpIsTheOneThatTheBattleGoesOnIn()
    {
        using var game = Driver.Start(Saves.OnDay(11));

        // The view is chosen directly after the start, while the close-up is still on; six seconds
        // later the camera must stand where the chosen view puts it.
        game.StartBattle().Click("ViewBtn1").Wait(6);

        var chosen = Ui.FightZoomPos(CastleManager.Instance.castleCameraLevel, UIManager.HighView);
        Assert.True(game.Says("View 2"));
        Assert.Equal(chosen.Position, Ui.MainCamera.Node.Position);
    }

    /// <summary>
    /// Clicks along the way, with a disturbance after each click, and describes where that leaves the game.
    /// </summary>
    private static string Walk(string way, Action<Driver> disturb)
    {
        // Plenty of money, levels and soul stones, so that a click which should not have counted
        // could be paid for and would show up in the summary.
        using var game = Driver.Start(
            Saves.Late(save => (save.mithril, save.userLevel, save.NumSoulStone[0]) = (1_000_000, 50, 99))
        );
        foreach (string control in way.Split(' '))
            disturb(game.Click(control));
        game.Wait(1.5f);
        // An empty place gives an empty entry between the commas, so a unit that moves to another
        // place changes the text as well as one that is missing.
        var holders = Troops.heroTroop.Concat(Troops.towerTroop).Select(unit => unit?.Name);
        return $"day {Rules.GetDay()}, {Rules.mithril} mithril, {Rules.GetGem()} gems, speed {Time.Scale}, "
            + $"holders {string.Join(',', holders)}, controls {string.Join(',', game.Pressable.Select(c => c.Name))}";
    }
}
