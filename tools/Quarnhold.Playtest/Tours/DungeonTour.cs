namespace Quarnhold.Playtest;

/// <summary>
/// The dungeons: the panel of each with its floors, tickets and drop cards, the deck screen, a level of the crypt and a
/// goblin floor under way, and the reward of a won run.
/// </summary>
public sealed class DungeonTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        using (var game = Open(visitor))
        {
            var ui = UIManager.Instance;
            visitor.See(game.OpenDungeon(DgManager.Crypt), "dungeon-crypt");
            visitor.See(game.Click(ui.DgPanel.BonusDgBtn[0]), "dungeon-goblin-floor");
            visitor.See(game.Click("DungeonHeroOpenBtn"), "dungeon-deck");
            visitor.See(game.Click(ui.DungeonArrangemenPanel.DeckTabs.Tab[1]), "dungeon-deck-b");
            game.Click(ui.DungeonArrangemenPanel.Close);
            game.Click(ui.DgPanel.Cancel);
            visitor.See(game.Click(ui.ConquerMap.Dungeon[DgManager.Desert]), "dungeon-desert");
            game.Click(ui.DgPanel.Cancel);
            visitor.See(game.Click(ui.ConquerMap.Dungeon[DgManager.Trial]), "dungeon-trial");
        }
        if (!visitor.TakesPictures)
            return;

        using (var game = Open(visitor))
        {
            game.OpenDungeon(DgManager.Crypt).StartDungeonRun();
            visitor.See(game, "dungeon-level", settleSeconds: 6);
            visitor.See(game.PlayDungeonRun(), "dungeon-reward", settleSeconds: 3);
        }
        using (var game = Open(visitor, heroLevel: 1))
        {
            game.OpenDungeon(DgManager.Crypt).StartDungeonRun();
            visitor.See(game.UntilResult(WaveManager.DgSeconds + 10), "dungeon-lost", settleSeconds: 3);
        }
        using (var game = Open(visitor, bonusTickets: 1))
        {
            game.OpenDungeon(DgManager.Crypt).Click(UIManager.Instance.DgPanel.BonusDgBtn[0]).StartDungeonRun();
            visitor.See(game, "dungeon-goblins", settleSeconds: 30);
        }
    }

    /// <summary>A day-150 player whose best heroes, raised for the purpose, make the dungeon deck.</summary>
    private static Driver Open(Visitor visitor, int bonusTickets = 0, int heroLevel = 400)
    {
        var save = Saves.OnDay(150, level: 150);
        // Heroes 31 and 56 are owned too, so that the deck's list shows its barred cards.
        foreach (var hero in save.heroDataList.Where(hero => hero.heroIdx is < 12 or 31 or 56))
            (hero.isHave, hero.level) = (true, heroLevel);
        save.bonusDungeonTicket = bonusTickets;
        DungeonRuns.FillDungeonDeck(save);
        return Driver.Start(save, visitor.Setup);
    }
}
