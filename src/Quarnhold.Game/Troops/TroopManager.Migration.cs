namespace Quarnhold.Game;

public partial class TroopManager
{
    /// <summary>The mark of a roster that has been brought to the current form.</summary>
    public const int CurrentRosterMark = 2270;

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
        heroDatas.ForEach(BringUpToDate);
    }

    /// <summary>
    /// Gives a hero of an older roster the stone slot and the dungeon and tower-defence decks. Older saves hold three
    /// or six decks: anything between counts as the shorter form, so its extra entries are dropped.
    /// </summary>
    internal static void BringUpToDate(HeroData hero)
    {
        if (hero.items is { Length: < HeroData.ItemSlots } items)
            hero.items = Padded(items, HeroData.ItemSlots);
        if (hero.placedIdx is { Length: < HeroData.Decks } placed)
        {
            int kept = placed.Length < CastleAndDungeonDecks ? CastleDecks : CastleAndDungeonDecks;
            hero.placedIdx = Padded(placed.Take(kept), HeroData.Decks);
        }
    }

    private static int[] Padded(IEnumerable<int> entries, int length) =>
        [.. entries.Concat(Enumerable.Repeat(Unplaced, length)).Take(length)];
}
