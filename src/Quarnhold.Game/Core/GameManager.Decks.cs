/*
 * Keeps the deck in use for each of three modes and stores the choice as a setting. The indexes
 * share one numbering, three to a mode: castle 0 to 2, dungeon 3 to 5, town defence 6 to 8. A
 * castle deck goes through the drop-down to ChangeDeck, which rebuilds the troops; the other two
 * go through ChooseDeck and only show their deck again. ReadDecks loads all three.
 */
namespace Quarnhold.Game;

public partial class GameManager
{
    public const int FirstDungeonDeck = 3;
    public const int FirstTdDeck = 6;
    private const int DecksPerMode = 3;
    private const float SelectDeckDelay = 1;

    // The decks in use. They are settings, not part of the saved game.
    public int currentDeck;
    public int dungeonDeckIdx = FirstDungeonDeck;
    public int tdDeckIdx = FirstTdDeck;

    /// <summary>
    /// Chooses a castle deck through the drop-down, which tells <see cref="ChangeDeck"/> only of a change.
    /// </summary>
    public void ChangeDropDownVal(int deckIdx) => Ui.DeckDropdown.Value = currentDeck = deckIdx;

    public void SelectDeck() => Ui.DeckDropdown.Value = currentDeck;

    public void ChangeDeck(int deckIdx)
    {
        // The field is set before the resets below, so whatever they read from currentDeck is
        // already the new deck.
        KeyValueStore.Local.SetInt(SettingKeys.CurrentDeck, currentDeck = deckIdx);
        Troops.ResetHeroes();
        Troops.ResetTowers();
        Ui.ResetHeroList();
        SkillController.Instance.CheckPassiveSkill();
        PostCalCombatPowFTroop();
        Sound.SChangeDeck();
    }

    public void ChangeDungeonDeck(int deckIdx)
    {
        if (ChooseDeck(ref dungeonDeckIdx, deckIdx, FirstDungeonDeck, SettingKeys.DungeonDeck))
            Ui.DungeonDeck.ShowDeck();
        else
            Log.Warn($"던전덱 idx가 잘못되었습니다: {deckIdx}");
    }

    public void ChangeTdDeck(int deckIdx)
    {
        if (ChooseDeck(ref tdDeckIdx, deckIdx, FirstTdDeck, SettingKeys.TdDeck))
            Ui.TdDeck.ShowDeck();
        else
            Log.Warn($"타운덱 idx가 잘못되었습니다: {deckIdx}");
    }

    /// <summary>
    /// Accepts only the three indexes from first on; any other leaves both the field and the
    /// setting as they were, and the caller logs a warning.
    /// </summary>
    private static bool ChooseDeck(ref int inUse, int deck, int first, string key)
    {
        if (deck < first || deck >= first + DecksPerMode)
            return false;
        KeyValueStore.Local.SetInt(key, inUse = deck);
        Sound.SChangeDeck();
        return true;
    }

    private void ReadDecks()
    {
        currentDeck = Stored(SettingKeys.CurrentDeck, 0);
        dungeonDeckIdx = Stored(SettingKeys.DungeonDeck, FirstDungeonDeck);
        tdDeckIdx = Stored(SettingKeys.TdDeck, FirstTdDeck);

        // A missing setting gives the mode's first deck, and one out of range goes to the nearest
        // end: 7 stored for the dungeon becomes 5.
        static int Stored(string key, int first) =>
            Math.Clamp(KeyValueStore.Local.GetInt(key, first), first, first + DecksPerMode - 1);
    }
}
