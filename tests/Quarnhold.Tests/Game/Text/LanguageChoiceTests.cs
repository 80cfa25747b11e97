/*
 * Drives the options dialog by clicks and reads what the screen then says. One test follows each
 * language through a change and a second start from the same folder; the other opens each screen
 * in Screens and compares its texts after a change to Korean. Both go through Choose, which starts
 * and ends outside the options.
 */
namespace Quarnhold.Tests;

/// <summary>Choosing a language in the options, through the real game.</summary>
public sealed class LanguageChoiceTests
{
    /// <summary>
    /// Each action starts at the castle and leaves its screen open, so Choose must find the option
    /// button from there.
    /// </summary>
    private static readonly Dictionary<string, Action<Driver>> Screens = new()
    {
        ["castle"] = game => { },
        ["troop table"] = game => game.Click("TroopArrangementBtn"),
        ["hero"] = game => game.Click("TroopArrangementBtn").Click("Slot0"),
        ["tower"] = game => game.Click("TroopArrangementBtn").Click($"Slot{Slots.FirstTower}"),
        ["soul"] = game => game.Click("TroopArrangementBtn").Click($"Slot{Slots.FirstSoul}"),
        ["guild"] = game => Enter(game, BuildingData.ArcherGuild),
        ["mine"] = game => Enter(game, BuildingData.Mine),
        ["vault"] = game => Enter(game, BuildingData.Vault),
    };

    public static TheoryData<string> Codes => [.. Lang.Codes];
    public static TheoryData<string> ScreenNames => [.. Screens.Keys];

    [Theory, MemberData(nameof(Codes))]
    public void AChosenLanguageShowsAtOnceAndIsKept(string code)
    {
        var language = Lang.Of(code);
        // The game starts in a language other than the chosen one, so the battle text can match
        // only through the change.
        using var game = Driver.Start(Saves.Early(), new Setup { Language = code == "EN" ? "KR" : "EN" });

        Assert.True(Choose(game, code).Says(language.BattleStart));

        game.World.Quit();
        game.Dispose();
        // The second start pretends to be a device with another language, so falling back on the
        // locale would fail.
        using var next = new Driver(new Setup { Folder = game.Folder, Prepare = OtherDevice }).Wait(1.5f);
        Assert.Equal((language.Code, language.Script), (Lang.Get.Code, next.World.Ui.Script()));
        Assert.True(next.Says(language.BattleStart));

        void OtherDevice(World world) => world.Provide(new DeviceLanguage(code == "EN" ? "ko" : "en"));
    }

    [Theory, MemberData(nameof(ScreenNames))]
    public void AnOpenScreenFollowsAChange(string screen)
    {
        // The game that is Korean from the start is the yardstick: a label that missed the change
        // would stay English and make the lists differ.
        Assert.Equal(TextsAfterChoosingKorean(startIn: "KR"), TextsAfterChoosingKorean(startIn: "EN"));

        List<string> TextsAfterChoosingKorean(string startIn)
        {
            using var game = Driver.Start(Saves.Late(OwnEverything), new Setup { Language = startIn });
            Screens[screen](game);
            return [.. Choose(game.Wait(2), "KR").Texts];
        }
    }

    private static void OwnEverything(GameData save)
    {
        Saves.BuildTown(save);
        (save.typeArrow, save.MinerLevel, save.isAutoHarvestPurchased) = (1, GameManager.MaxMinerLevel, true);
    }

    private static void Enter(Driver game, int building) => game.Click("GoTownBtn").Wait(2).Tap(building);

    private static Driver Choose(Driver game, string code) =>
        game.Click("OptionBtn")
            .Click("LanguageBtn")
            .Click($"Choices{Lang.Of(code).Number}")
            .Click("OkDialog/Ok")
            .Click("OptionPanel/Close")
            .Wait(0.6f);
}
