/*
 * Plays short stretches of the game through Driver and checks the rules, panels and cameras that
 * result. Each test starts from an adjusted save, clicks buttons by name, lets simulated time pass
 * and then reads the managers through their static instances. Values such as positions are taken
 * before the event and compared afterwards, so the order of clicks, waits and reads matters.
 */
namespace Quarnhold.Tests;

public class GameFlowTests
{
    /// <summary>
    /// Looked up at each use, because a restart within a test puts another manager in place.
    /// </summary>
    private static GameManager Rules => GameManager.Instance;

    [Fact]
    public void AfterADefeatTheCastleStandsAgainAndCanFightOn()
    {
        using var game = Driver
            .Start(save => (save.day2, save.castleTroopLevel) = (9, 8))
            .Click("WaveStartBtn")
            .Wait(3);
        // ToArray fixes the positions now; a lazy query would run after the defeat and compare the
        // archers with themselves.
        var archers = Rules.Archers.Select(archer => archer.Position).ToArray();
        var castle = CastleManager.Instance;

        // Damage equal to the full health fells the castle in one blow.
        castle.hmController.GetTrueDamage(castle.hmController.maxHp);
        game.Wait(1.5f);
        // Between the defeat and the panel no button may be pressable, so a stray click cannot
        // start anything.
        Assert.Empty(game.Pressable);
        game.Wait(2);
        Assert.True(UIManager.Instance.GameOverUI.Advice.Active);
        // Declining the advert's reward is to quit the lost day.
        Assert.Equal(
            ("Quit", "Get Reward"),
            (
                UIManager.Instance.GameOverUI.RestartBtn.Caption.Text,
                UIManager.Instance.GameOverUI.ADRestartBtn.Caption.Text
            )
        );
        game.Click("RestartBtn").Wait(2);

        // The day stays at 9: a lost day is played again, not skipped.
        Assert.Equal((false, 9, Vector3.Zero), (Rules.isGameOver, Rules.GetDay(), castle.CastleContainer.Position));
        Assert.Equal(castle.hmController.maxHp, castle.hmController.currentHp);
        Assert.Equal(archers, Rules.Archers.Select(archer => archer.Position));
        Assert.All(Rules.Archers, archer => Assert.False(archer.Require<Animator>().GetFlag(Anim.Die)));
        game.Click("WaveStartBtn").Until(() => Rules.isGaming, 1);
    }

    [Fact]
    public void TheEndOfAnInfinityRunIsSavedAndHasItsOwnPanel()
    {
        using var game = Driver.Start(save => save.day2 = 60).Click("WaveStartBtn").Wait(1);
        (WaveManager.Instance.isInfinityMode, WaveManager.Instance.infinityStage) = (true, 6);

        Rules.GameController("GameOver");
        game.Wait(2.5f);

        Assert.Equal((true, false), (game.Shows("InfinityRewardPanel"), game.Shows("GameOverUI")));
        // A run that ends with infinityStage at 6 is stored as 7.
        Assert.Equal(7, game.Saved!.MaxInfStage2);
    }

    [Fact]
    public void TheLineAdvancesHoldsAndFallsBack()
    {
        using var game = Driver
            .Start(save => (save.day2, save.frontTroopLevel) = (3, 10))
            .Click("WaveStartBtn")
            .Wait(1);
        var soldier = Rules.Spearmen[0];
        float home = soldier.Position.Z;

        game.Click("CommandGo").Wait(1.5f).Click("CommandHold").Wait(0.3f);
        float held = soldier.Position.Z;
        Assert.True(held > home + 2);
        game.Wait(0.5f);
        // The last argument is a tolerance: a holding soldier may drift by up to 0.3.
        Assert.Equal(held, soldier.Position.Z, 0.3f);

        game.Click("CommandBack").Until(() => soldier.Position.Z < home + 1, 6);
        Assert.Equal(0, Rules.isHold);
    }

    [Fact]
    public void TheChosenDeckTakesTheFieldAndIsRemembered()
    {
        // Places hero 43 in the deck with index 2 only, so the field is empty until that deck is
        // chosen.
        using var game = Driver.Start(save => save.heroDataList[43].placedIdx[2] = 0);
        Assert.Empty(TroopManager.Instance.HeroContainer.Children);

        Rules.ChangeDropDownVal(2);
        Rules.ChangeDungeonDeck(6);
        Rules.ChangeTdDeck(8);
        Assert.Single(TroopManager.Instance.HeroContainer.Children);

        using var next = game.Restart();
        // The dungeon deck was asked for as 6 but is expected as 3, while the other two come back
        // as given.
        Assert.Equal((2, 3, 8), (UIManager.Instance.DeckDropdown.Value, Rules.dungeonDeckIdx, Rules.tdDeckIdx));
        Assert.Single(TroopManager.Instance.HeroContainer.Children);
    }

    [Fact]
    public void AnAdBuffRunsFifteenRealMinutesEvenWhileTheGameStandsStill()
    {
        using var game = Driver.Start().Click("AdDamageButton").Frames(2);
        Assert.Equal((true, false, false), (Rules.isAdDamage, Rules.isAdMithril, game.CanPress("AdDamageButton")));

        (Time.Scale, game.FrameSeconds) = (0, 0.23f);
        // Fifteen minutes are 900 seconds. With game time stopped, the buff must still be on after
        // 898 and gone 1.5 later, which pins its end closely.
        game.Wait(898);
        Assert.True(Rules.isAdDamage);
        game.Wait(1.5f);
        Assert.Equal((false, true), (Rules.isAdDamage, game.CanPress("AdDamageButton")));
    }

    [Fact]
    public void TheViewWidensWithANarrowerWindow()
    {
        using var game = Driver.Start();
        game.World.ScreenSize = new Vector2(1024, 768);
        game.Frames();

        var ui = UIManager.Instance;
        Assert.Equal(50.93, ui.MainCamera.FieldOfView, 0.01);
        Assert.Equal(50.93, ui.BoxCamera.FieldOfView, 0.01);
        Assert.True(ui.HeroCardCamera.Orthographic);
        // The width in view is size times aspect: 4/3 of the default size at 1024/768 gives 16/9
        // of it, as much as a 16:9 window shows at the default size.
        Assert.Equal(GameManager.DefaultHcSize * 4 / 3, ui.HeroCardCamera.OrthographicSize, 0.01);
    }
}
