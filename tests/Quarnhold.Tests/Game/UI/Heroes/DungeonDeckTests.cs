namespace Quarnhold.Tests;

/// <summary>The dungeon deck as the player arranges it from the dungeon's panel; the town deck is its twin.</summary>
public class DungeonDeckTests
{
    private static UIManager Ui => UIManager.Instance;
    private static TroopManager Troops => TroopManager.Instance;

    /// <summary>The crypt's panel of a day-150 player who owns heroes 0 to 7, 31 and 56, with an empty dungeon deck.</summary>
    private static Driver Open()
    {
        var save = Saves.OnDay(150, level: 150);
        foreach (var hero in save.heroDataList)
            hero.isHave = hero.heroIdx is < 8 or 31 or 56;
        save.mithril = 1e8f;
        return Driver.Start(save).OpenDungeon(DgManager.Crypt);
    }

    private static int? HolderOf(int slot, int deck = GameManager.FirstDungeonDeck) =>
        Troops.heroDatas.Find(hero => hero.placedIdx[deck] == slot)?.heroIdx;

    [Fact]
    public void ASlotButtonOpensItsOwnSlotAndItsPresentHolderAfterEveryChange()
    {
        using var game = Open();
        game.Click("DungeonEntry2").Click("Hero3").Click("DungeonHeroDetailPanel/ArrangeBtn");
        Assert.Equal(3, HolderOf(2));
        Assert.True(game.Says("Release"));

        // Hero 3 moves to slot 0: slot 2 is left empty, and its button still opens slot 2.
        game.Click("DungeonArrangemenPanel/Slot0").Click("Hero3").Click("DungeonHeroDetailPanel/ArrangeBtn");
        Assert.Equal((3, null), (HolderOf(0), HolderOf(2)));
        game.Click("DungeonArrangemenPanel/Close").Click("DungeonEntry2");
        Assert.Equal(2, Troops.DungeonDeck.SelectedEntry);
        // The detail of an empty slot asks for a hero, and offers nothing to arrange or buy.
        var detail = Ui.DungeonHeroDetailPanel;
        Assert.True(game.Shows("DungeonHeroDetailPanel") && detail.EmptyText.InPlay);
        Assert.False(
            game.CanPress("DungeonHeroDetailPanel/ArrangeBtn") || game.CanPress("DungeonHeroDetailPanel/UpgradeBtn")
        );

        game.Click("DungeonArrangemenPanel/Close").Click("DungeonEntry0");
        Assert.True(game.Shows("DungeonHeroDetailPanel") && game.Says("Release"));
        game.Click("DungeonHeroDetailPanel/ArrangeBtn");
        Assert.Null(HolderOf(0));
        Assert.Equal(0, Troops.DungeonDeck.SelectedEntry);
    }

    [Fact]
    public void OnlyTheFirstArrangeAfterTheDetailIsFilledIsHeard()
    {
        using var game = Open();
        game.Click("DungeonEntry0").Click("Hero3");
        var heard = Heard.Listen(game);
        const string arrange = "DungeonHeroDetailPanel/ArrangeBtn";
        game.Click(arrange).Click(arrange).Click(arrange);
        Assert.Equal((3, 1), (HolderOf(0), heard.Count(Clips.Arrange)));
        game.Click(arrange).Click("Hero3").Click(arrange);
        Assert.Equal((3, 2), (HolderOf(0), heard.Count(Clips.Arrange)));
    }

    [Fact]
    public void OnlyARowTappedOrTheOpeningMovesTheListsMarkNotAChosenSlot()
    {
        using var game = Open();
        bool Marked(int hero) => Ui.DungeonHeroListPanel.CardOf(hero)!.Selection.Active;
        game.Click("DungeonEntry0").Click("Hero3").Click("DungeonHeroDetailPanel/ArrangeBtn");
        Assert.True(Marked(3));

        // The slot's holder fills the detail, but the mark stays on the row tapped last.
        game.Click("Hero5").Click("DungeonArrangemenPanel/Slot0");
        Assert.True(game.Shows("DungeonHeroDetailPanel") && game.Says("Release"));
        Assert.True(Marked(5) && !Marked(3));

        // Opened from a slot button, the list marks no row.
        game.Click("DungeonArrangemenPanel/Close").Click("DungeonEntry0");
        Assert.DoesNotContain(Ui.DungeonHeroListPanel.Entries, card => card.Selection.Active);
    }

    [Fact]
    public void TheRarestAreListedFirstAndBarredHeroesKeepTheirTagThroughADeckChange()
    {
        using var game = Open();
        game.Click("DungeonEntry0");
        var cards = Ui.DungeonHeroListPanel.Entries.ToList();
        Assert.Equal(
            cards.Select(card => card.Hero.rareness).OrderByDescending(r => r),
            cards.Select(c => c.Hero.rareness)
        );
        var barred = cards.Where(card => card.Hero.heroIdx is 31 or 56).ToList();
        Assert.Equal(2, barred.Count);
        // Only the portrait and the frame turn grey; the name, level, stars and tag keep their colours.
        Assert.All(barred, card => Assert.True(!card.Interactable && card.LooksBarred && !card.Greyed));
        Assert.All(barred, card => Assert.Equal("Can't be used", card.Arranged.Caption.Text));
        Assert.DoesNotContain(cards, card => !card.IsBarred && card.LooksBarred);

        game.Click("Hero1").Click("DungeonHeroDetailPanel/ArrangeBtn");
        game.Click(Ui.DungeonArrangemenPanel.DeckTabs.Tab[1]);
        Assert.Equal(4, GameManager.Instance.dungeonDeckIdx);
        Assert.All(barred, card => Assert.True(card.Arranged.Active));
        Assert.False(Ui.DungeonHeroListPanel.CardOf(1)!.Arranged.Active);
        Assert.Equal(1, HolderOf(0));
        Assert.Null(HolderOf(0, deck: 4));
        Assert.Equal(4, KeyValueStore.Local.GetInt(SettingKeys.DungeonDeck));
    }

    [Fact]
    public void TheTownsArrangementOpensAgainOnTheSlotChosenThere()
    {
        using var game = Driver.Start(TownDefence.OnDay75(heroes: 2)).OpenTownDefence();
        game.Click("TdArrangeBtn").Click("TdArrangemenPanel/Slot3").Click("TdArrangemenPanel/Close");
        Assert.True(game.Shows(TdManager.Instance.TDpanel));

        game.Click("TdArrangeBtn");
        Assert.Equal(3, Troops.TownDeck.SelectedEntry);
        Assert.True(Ui.TdArrangemenPanel.Slot[3].Selection.Active && !Ui.TdArrangemenPanel.Slot[0].Selection.Active);
    }

    [Fact]
    public void ALevelBoughtOnTheDeckScreenReachesTheRowAndLeavesTheCastleAlone()
    {
        using var game = Open();
        game.Click("DungeonEntry0").Click("Hero1");
        int level = Troops.heroDatas[1].level;
        game.Click("DungeonHeroDetailPanel/UpgradeBtn");
        Assert.Equal(level + 1, Troops.heroDatas[1].level);
        Assert.Single(Scenes.Root.SelfAndDescendants(), node => node.Active && node.Name == nameof(Effects.LevelUp));
        Assert.Equal($"{level + 1}", Ui.DungeonHeroListPanel.CardOf(1)!.Level.Text);
        // The stats come from a unit that stands nowhere, and it is back in the pool.
        Assert.DoesNotContain(
            Scenes.Root.SelfAndDescendants(),
            node => node.Active && node.Get<HeroInfo>() is { m_heroIdx: 1 } && node.Parent == Scenes.Root
        );
    }

    [Fact]
    public void TheDetailMarksHealthRaisedByASinglePoint()
    {
        using var game = Open();
        // The stand-in that the detail takes from the pool carries a bonus worth one point of health.
        var unit = Troops.StandIn(Troops.heroDatas[3]);
        var stats = unit.Require<StatController>();
        stats.bonusHpPercent1 = 100f / stats.defaultHp;
        Pool.Return(unit);

        game.Click("DungeonEntry0").Click("Hero3");
        Assert.Equal(stats.defaultHp + 1, stats.finalHp);
        Assert.StartsWith("<color=", Ui.DungeonHeroDetailPanel.Stats.Hp.Value.Text);
    }
}
