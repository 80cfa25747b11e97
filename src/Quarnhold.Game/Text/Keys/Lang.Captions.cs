/*
 * Gives single screens their captions through the shared Lang class. Text() gets no key, so the
 * name of the member that calls it must be what picks the text, and renaming a member here calls
 * for the same rename in the tables.
 */
namespace Quarnhold.Game;

public abstract partial class Lang
{
    // Captions of single screens. A new text is a member here and a line at the end of Tables/EN.txt.
    public string Loading => Text();
    public string VaultAutoHarvest => Text();
    public string NewEnemy => Text();
    public string DefeatAdvice => Text();
    public string NoDamage => Text();
    /// <summary>
    /// Puts together two other captions, SurvivalDayText first and Skip second, so a new wording of
    /// either one shows up in this title as well.
    /// </summary>
    public string SkipDaysTitle => Format([SurvivalDayText, Skip]);
    public string NoDefenders => Text();

    public string HudDay => Text();
    public string HudLevelUp => Text();
    public string HudTown => Text();
    public string HudAuto => Text();

    public string HudDeck(string letter) => Format([letter]);

    public string UpgradeCastleFirst => Text();
    public string WallHeroSlots => Text();
    public string FieldHeroSlots => Text();
    public string TowerSlots => Text();
    public string SoulSlots => Text();
    public string ResetSlots => Text();
    public string PickASlot => Text();
    public string NobodyForSlot => Text();
    public string BasicFormation => Text();
    public string PickAStat => Text();
    public string ArrowOwned => Text();
    public string MarketHeroChests => Text();
    public string MarketItemChests => Text();
    public string MarketTickets => Text();
    public string LuckyBoxLater => Text();

    public string LetteredFormation(string letter) => Format([letter]);
}
