/*
 * Plays the game through a Driver, from the title scene or straight from a save, and checks what
 * the screens say, what was saved and whether the world was asked to quit. The tests click, press
 * keys and wait, then read the outcome from the driver or from the game's static singletons.
 * Restart carries the saved state into a new run, and the same Instance expressions are then read
 * for that run. What a test finds after a Restart is therefore what the game really kept.
 */
namespace Quarnhold.Tests;

public class StartAndQuitTests
{
    private static readonly Setup AtTitle = new() { Scene = SceneNames.Title };

    [Fact]
    public void AFirstStartLeadsByMouseToTheCastleAndTheConsentIsAskedOnce()
    {
        using var game = new Driver(AtTitle).Wait(0.5f);
        Assert.False(game.CanPress("Start") || game.Shows("Privacy"));

        // Loading has to be announced before the manager exists, so the two conditions are awaited
        // in this order.
        game.Click("Agree").Click("Start").Until(() => game.Says(Lang.Get.Loading)).Until(() => GameManager.Exists, 5);
        game.Click("SkipBtn").Click("TutorialPop/Skip").Wait(1);
        Assert.True(game.Says("2,000") && game.CanPress("WaveStartBtn"));
        GameManager.Instance.EarnGem(77);

        using var next = game.Restart();
        // There is no click on Agree this time: Start can be pressed at once only if the consent
        // was kept.
        next.Click("Start").Until(() => GameManager.Exists, 5);
        Assert.Equal(77, GameManager.Instance.GetGem());
    }

    [Fact]
    public void OnlyWebPagesAreOpenedAndARefusalQuits()
    {
        List<Uri> opened = [];
        // Of the two addresses only the https one becomes a button. The file address yields no
        // Agreement button, and the click on Privacy hands Browse exactly one Uri.
        var config = new GameConfig { PrivacyPolicy = "https://example.com/p", UserAgreement = "file:///etc/passwd" };
        using var game = new Driver(AtTitle with { Platform = folder => new(folder, config) { Browse = opened.Add } });

        Assert.False(game.Click("Privacy").Shows("Agreement"));
        Assert.Equal([new Uri("https://example.com/p")], opened);
        Assert.True(game.Click("Refuse").World.QuitRequested);
    }

    [Fact]
    public void ACopyKeptOutOfTheFolderSaysSoAndQuits()
    {
        using var game = new Driver(AtTitle);
        // The notice is opened by hand, so this covers its text and its Ok button, not how a
        // second copy is noticed.
        AlreadyRunningView.Open();

        Assert.True(game.Wait(0.5f).Says(Lang.Get.AlreadyRunning));
        Assert.True(game.Click("AlreadyRunning/Ok").World.QuitRequested);
    }

    /// <summary>
    /// The first press saves and asks, and a second one quits only while the question still stands.
    /// A pause of 2 is inside that time and 4 is past it.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void TheBackKeySavesAndQuitsWhenPressedAgainInTime(float pause, bool quits)
    {
        using var game = Driver.Start();
        GameManager.Instance.EarnGem(5);

        game.Hit(Key.Escape);
        Assert.Equal((5, true), (game.Saved!.gem, game.Says(Lang.Get.QuitContent)));
        Assert.Equal(quits, game.Wait(pause).Hit(Key.Escape).World.QuitRequested);
    }

    [Fact]
    public void LookingAwaySavesAtTheCastleAndPausesABattle()
    {
        // A playSpeed of 1 runs the battle at a scale of 1.5, the value expected again once the
        // pause is lifted.
        using var game = Driver.Start(save => (save.day2, save.playSpeed) = (3, 1));
        GameManager.Instance.EarnGem(5);
        Assert.Equal(5, game.LookAway(TimeSpan.Zero).Saved!.gem);

        GameManager.Instance.EarnGem(5);
        // Looking away in a battle does not save, but what changed was saved within the second anyway.
        game.Click("WaveStartBtn").Wait(3).LookAway(TimeSpan.Zero).Wait(0.5f);
        // The 10 gems are the two earnings of 5, the scale of 0 is the pause, and the panel offers
        // to quit the wave but not to save.
        Assert.Equal(
            (10, 0f, true, false),
            (game.Saved!.gem, Time.Scale, game.Shows("WaveQuitBtn"), game.Shows("SaveButton"))
        );

        game.Click("OptionPanel/Close");
        Assert.Equal(1.5f, Time.Scale);
    }

    [Fact]
    public void ClosingTheGameInARepeatOrASkipKeepsTheDayThatWasEarned()
    {
        using var repeat = Driver.Start(save => (save.day2, save.gem) = (30, 200)).Click("RepeatDefenseBtn").Wait(1);
        GameManager.Instance.EarnGem(1);

        using var skip = repeat.Restart();
        Assert.Equal((30, 201), (GameManager.Instance.GetDay(), GameManager.Instance.GetGem()));
        // The skip moves day 30 to 50 and costs 80 gems. After the restart the day is back at 30
        // but the gems stay spent: 201 - 80 = 121.
        WaveManager.Instance.SkipFunc(2);
        Assert.Equal(50, GameManager.Instance.GetDay());

        using var after = skip.Wait(1).Restart();
        Assert.Equal((30, 121), (GameManager.Instance.GetDay(), GameManager.Instance.GetGem()));

        // A skip that is saved and then lost leaves nothing that would refuse the saves after it.
        WaveManager.Instance.SkipFunc(2);
        Assert.True(DataController.Instance.LocalMainSave());
        var castle = CastleManager.Instance.hmController;
        // Damage equal to the castle's full health ends the skipped battle as a loss, which puts
        // the day back to 30.
        castle.GetTrueDamage(castle.maxHp);
        after.Wait(4);
        Assert.Equal((false, 30), (GameManager.Instance.isGaming, GameManager.Instance.GetDay()));
        Assert.True(DataController.Instance.LocalMainSave());
    }

    [Fact]
    public void TheAutoSaveSwitchSaysWhichWayItWent()
    {
        // The language is fixed because the messages below are compared as English text.
        using var game = Driver.Start(Saves.Early(), new Setup { Language = "EN" }).Click("OptionBtn");
        var tile = UIManager.Instance.OptionPanel.AutoSaveOnOff;

        Assert.True(game.Click("AutoSaveOnOff").Wait(0.3f).Says("Auto Save enabled"));
        Assert.Equal((1, OptionTile.On), (GameManager.Instance.autoCloudSave, tile.Sprite));
        game.Click("OkDialog/Ok").Click("AutoSaveOnOff").Wait(0.3f);
        Assert.True(game.Says("Auto Save disabled"));
        Assert.Equal((0, OptionTile.Off), (GameManager.Instance.autoCloudSave, tile.Sprite));
    }

    [Fact]
    public void TheOptionsTakeEffectAndAreKept()
    {
        using var game = Driver.Start().Click("OptionBtn");
        // Each switch is clicked once from its value in a new game, so the list below is the
        // reverse of those values: five turned off and the auto save turned on.
        game.Click("SoundOnOff").Click("BGMOnOff").Click("ShakeOnOff").Click("JoystickLRBtn");
        game.Click("AutoSaveOnOff").Click("OkDialog/Ok");
        game.Click("GraphicsBtn")
            .Click("FPScontBtn")
            .Click("CoinEffBtn")
            .Click("DamageDisplayBtn")
            .Click("GraphicsPanel/Close");
        game.Click("LanguageBtn").Click("Choices1");
        Assert.True(game.Wait(0.3f).Says(Lang.Of("KR").LangNoticeContent));

        using var next = game.Restart();
        var kept = GameManager.Instance;
        Assert.Equal(
            [0, 0, 0, 0, 0, 1],
            [kept.isSoundOn, kept.isBGMOn, kept.isShakeOption, kept.isCoinEff, kept.isDmgDisplay, kept.autoCloudSave]
        );
        Assert.Equal(
            (60, true, true, "KR"),
            (Time.FrameCap, Hearing.Paused, UIManager.Instance.isJsRight, Lang.Get.Code)
        );
    }
}
