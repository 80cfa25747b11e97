namespace Quarnhold.Game;

public partial class TroopManager
{
    private const int CurrentRosterMark = 2270;
    private const int CastleDecks = 3;
    private const int CastleAndDungeonDecks = 6;

    /// <summary>
    /// Brings a roster saved before guardian stones, dungeon decks or tower-defence decks up to date, once.
    /// </summary>
    public void CheckPlaceIdx()
    {
        if (checkedPlaceIdx == CurrentRosterMark)
            return;
        checkedPlaceIdx = CurrentRosterMark;
        foreach (var hero in heroDatas)
        {
            if (hero.items.Length < HeroData.ItemSlots)
                hero.items = Padded(hero.items, HeroData.ItemSlots);
            if (hero.placedIdx.Length < HeroData.Decks)
            {
                int kept = hero.placedIdx.Length < CastleAndDungeonDecks ? CastleDecks : CastleAndDungeonDecks;
                hero.placedIdx = Padded(hero.placedIdx.Take(kept), HeroData.Decks);
            }
        }
    }

    private static int[] Padded(IEnumerable<int> entries, int length) =>
        [.. entries.Concat(Enumerable.Repeat(Unplaced, length)).Take(length)];
}
