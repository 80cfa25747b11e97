/*
 * Drives the game through its screens to check levelling a hero from the castle, dungeon and town
 * decks, and which units are outlined. OpenDetail prepares a save with one hero in all three
 * decks, starts the game and opens that hero's detail; the deck's name is also the prefix of the
 * panel's name, and the castle's is empty. The tests then click in the panel and read the outcome
 * from the singletons, which belong to the running game.
 */
namespace Quarnhold.Tests;

/// <summary>A hero levelled from the detail of each deck's screen: the castle's, the dungeon's and the town's.</summary>
public class DeckLevelUpTests
{
    private static GameManager Game => GameManager.Instance;
    private static TroopManager Troops => TroopManager.Instance;

    /// <summary>The first normal hero stands in the castle deck and at entry 0 of the dungeon and town decks.</summary>
    private static Driver OpenDetail(string deck, out int heroIdx)
    {
        // The deck must be filled in and paid for before Driver.Start, which takes the finished
        // save.
        var save = deck == "Td" ? TownDefence.OnDay75() : Saves.OnDay(150, level: 150);
        var hero = save.heroDataList.First(hero => hero.rareness == HeroData.Normal);
        (hero.placedIdx[GameManager.FirstDungeonDeck], hero.placedIdx[GameManager.FirstTdDeck]) = (0, 0);
        Saves.Place(save, hero.heroIdx);
        save.mithril = 1e8f;
        heroIdx = hero.heroIdx;
        var game = Driver.Start(save);
        return deck switch
        {
            "" => game.Click("TroopArrangementBtn").Click($"Slot{hero.placedIdx[0]}"),
            "Dungeon" => game.OpenDungeon(DgManager.Crypt).Click("DungeonEntry0"),
            _ => game.OpenTownDefence().Click("TdEntry0"),
        };
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("Dungeon", false)]
    [InlineData("Td", false)]
    public void AwayFromTheCastleAQuickSeriesEndsTwoSecondsAfterItsFirstLevel(string deck, bool offeredAgain)
    {
        using var game = OpenDetail(deck, out _);
        string panel = $"{deck}HeroDetailPanel";
        // A level every 1.3 s: the offer comes with the second, and its button goes 3 s later.
        game.Click($"{panel}/UpgradeBtn").Wait(1.3f).Click($"{panel}/UpgradeBtn");
        Assert.True(game.Shows($"{panel}/TenLevels"));
        // These clicks fall at 2.6, 3.9 and 5.2 s. The first offer's button has gone by 4.3 s, so
        // one that still shows after the loop comes from a renewed offer.
        foreach (int _ in Enumerable.Range(0, 3))
            game.Wait(1.3f).Click($"{panel}/UpgradeBtn");
        Assert.Equal(offeredAgain, game.Shows($"{panel}/TenLevels"));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("Dungeon", false)]
    [InlineData("Td", true)]
    public void TheCastleUnitTakesTheLevelAndOnlyTheDungeonsDetailShowsNoPowerChange(string deck, bool shown)
    {
        using var game = OpenDetail(deck, out int heroIdx);
        // The power is read before the click, because the last assertion compares it with the
        // value after it.
        float power = Game.FrontCombatpower2;
        game.Click($"{deck}HeroDetailPanel/UpgradeBtn");
        // The troop array is indexed by slot and not by hero, so SlotOf has to translate.
        Assert.Equal(
            2,
            Troops.heroTroop[TroopManager.SlotOf(Troops.heroDatas[heroIdx])]!.Require<StatController>().level
        );
        Assert.Equal(shown, Game.FrontCombatpower2 > power);
    }

    [Fact]
    public void OnlyTheHeroesAwayFromTheCastleAreOutlined()
    {
        var save = Saves.OnDay(150, level: 150);
        DungeonRuns.FillDungeonDeck(save);
        Saves.Place(save, save.heroDataList.Where(hero => hero.isHave).Take(3).Select(hero => hero.heroIdx));
        using var game = Driver.Start(save);
        // The null-forgiving operator relies on OfType, which has already dropped the empty slots
        // at both uses.
        bool Outlined(Node? unit) => unit!.Require<HeroInfo>().outline;
        Assert.DoesNotContain(Troops.heroTroop.OfType<Node>(), Outlined);

        game.OpenDungeon(DgManager.Crypt).StartDungeonRun();
        Assert.All(Troops.dungeonTroop.OfType<Node>(), unit => Assert.True(Outlined(unit)));
    }
}
