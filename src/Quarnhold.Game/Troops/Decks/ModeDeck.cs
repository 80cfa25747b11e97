namespace Quarnhold.Game;

/// <summary>
/// The three decks of a mode away from the castle: the dungeons' (decks 3 to 5, five heroes) or the town's defence
/// (decks 6 to 8, six heroes). A hero's place is its slot in the current deck of the mode; one hero holds at most one
/// slot of a deck, a slot at most one hero, and the decks of the other modes are never touched.
/// </summary>
public sealed class ModeDeck
{
    public const int Decks = 3;
    public const int DungeonEntries = 5;
    public const int TownEntries = 6;

    private readonly Func<int> current;
    private readonly Func<HeroData, bool> offered;

    private ModeDeck(int firstDeck, int entries, int framedRarities, Func<int> current, Func<HeroData, bool> offered)
    {
        (FirstDeck, Entries, FramedRarities) = (firstDeck, entries, framedRarities);
        (this.current, this.offered) = (current, offered);
    }

    /// <summary>Every owned hero may be listed, though not every one may enter.</summary>
    public static ModeDeck Dungeon() =>
        new(GameManager.FirstDungeonDeck, DungeonEntries, 4, () => GameManager.Instance.dungeonDeckIdx, _ => true)
        {
            Barred = new HashSet<int> { 31, 56 },
        };

    /// <summary>Only the normal heroes defend the town.</summary>
    public static ModeDeck Town() =>
        new(
            GameManager.FirstTdDeck,
            TownEntries,
            3,
            () => GameManager.Instance.tdDeckIdx,
            hero => hero.rareness == HeroData.Normal
        );

    public int FirstDeck { get; }
    public int Entries { get; }

    /// <summary>The rarities that a slot has a frame for; a rarer hero stands in the slot unseen.</summary>
    public int FramedRarities { get; }

    /// <summary>Heroes listed grey, whom no click can arrange.</summary>
    public IReadOnlySet<int> Barred { get; private init; } = new HashSet<int>();

    public int Current => current();

    /// <summary>The entry slot that arranging fills; every redraw of the slots comes back to 0.</summary>
    public int SelectedEntry { get; set; }

    private static List<HeroData> Roster => TroopManager.Instance.heroDatas;

    public int SlotOf(HeroData hero) => hero.placedIdx[Current];

    public bool IsPlaced(HeroData hero) => SlotOf(hero) != TroopManager.Unplaced;

    public HeroData? HolderOf(int slot) => Roster.Find(hero => SlotOf(hero) == slot);

    public bool AnyArranged => Roster.Exists(IsPlaced);

    public bool IsBarred(HeroData hero) => Barred.Contains(hero.heroIdx);

    /// <summary>The owned heroes that the list offers: the rarest first, each rarity in roster order.</summary>
    public IEnumerable<HeroData> Listed =>
        Roster.Where(hero => hero.isHave && offered(hero)).OrderByDescending(hero => hero.rareness);

    /// <summary>
    /// Puts a hero into the selected slot. Whoever held that slot leaves the deck; a slot the hero leaves stays empty.
    /// </summary>
    public void Arrange(HeroData hero)
    {
        int slot = SelectedEntry;
        if (SlotOf(hero) == slot)
            return;
        if (HolderOf(slot) is { } holder)
            holder.placedIdx[Current] = TroopManager.Unplaced;
        hero.placedIdx[Current] = slot;
    }

    public void Release(HeroData hero) => hero.placedIdx[Current] = TroopManager.Unplaced;

    public bool IsOwnDeck(int deck) => deck >= FirstDeck && deck < FirstDeck + Decks;
}
