namespace Quarnhold.Game;

// The deck screens of the dungeon and of the town's defence.
public partial class UIManager
{
    public DeckScreen DungeonDeck { get; private set; } = null!;
    public DeckScreen TdDeck { get; private set; } = null!;

    public DeckBarView DungeonArrangemenPanel => DungeonDeck.Bar;
    public DeckHeroListView DungeonHeroListPanel => DungeonDeck.List;
    public SetHeroDetail DungeonHeroDetailPanel => DungeonDeck.Detail;
    public IReadOnlyList<SlotButton> DgDirectBtns => DungeonDeck.DirectBtns;

    public DeckBarView TdArrangemenPanel => TdDeck.Bar;
    public DeckHeroListView TdHeroListPanel => TdDeck.List;
    public SetHeroDetail TdHeroDetailPanel => TdDeck.Detail;
    public IReadOnlyList<SlotButton> TdDirectBtns => TdDeck.DirectBtns;

    private IEnumerable<DeckScreen> DeckScreens => [DungeonDeck, TdDeck];

    /// <summary>A hero has joined the roster: the lists already made are made again.</summary>
    public void RebuildDeckLists()
    {
        foreach (var screen in DeckScreens)
            if (screen.List.IsBuilt)
                screen.BuildList();
    }

    /// <summary>A hero's level or stars changed: its card in each deck list shows it.</summary>
    public void RefreshDeckRows(int heroIdx)
    {
        foreach (var screen in DeckScreens)
            screen.RefreshRow(heroIdx);
    }

    private void SetUpDecks()
    {
        DungeonDeck = new DeckScreen(Troops.DungeonDeck, "Dungeon");
        TdDeck = new DeckScreen(Troops.TownDeck, "Td");
    }

    /// <summary>The deck screens lie over the panels that open them.</summary>
    private void MountDecks()
    {
        CanvasMain.With(DungeonDeck.Widgets);
        CanvasMain.With(TdDeck.Widgets);
    }
}
