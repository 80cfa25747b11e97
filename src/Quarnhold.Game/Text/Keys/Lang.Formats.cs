/*
 * Fills sentences with the caller's values: each method hands Format a list whose order is the
 * contract with the tables. Swapping two elements compiles, yet puts the values in each other's
 * places.
 */
namespace Quarnhold.Game;

public abstract partial class Lang
{
    // Sentences around arguments. Texts among the arguments arrive in the current language.
    public string Tickets(int num) => Format([num]);

    public string AfterClaimSeconds(string item) => Format([item]);

    public string DailyDay(int day) => Format([day]);

    public string YouGot(int num, string item) => Format([num, item]);

    public string YouGotTitle(int num, string item) => Format([num, item]);

    public string YouGotEnergy(int Days, int Hours, int Minutes, int Seconds) =>
        Format([Days, Hours, Minutes, Seconds]);

    /// <summary>
    /// Minutes come first here but third in YouGotEnergy: 5 minutes 9 seconds is [5, 9] here and
    /// [0, 0, 5, 9] there.
    /// </summary>
    public string YouGotEnergyMinutes(int Minutes, int Seconds) => Format([Minutes, Seconds]);

    public string CastleLevelLimit(int num) => Format([num]);

    public string AskPurchaseItemWithGem(string itemName, int gemPrice) => Format([itemName, gemPrice]);

    public string BuyTowerTitle(string towerName) => Format([towerName]);

    public string BuyTowerContent(string towerName) => Format([towerName]);

    public string SurvivalDay(int day) => Format([day]);

    /// <summary>
    /// The time arrives as finished text, so its units and layout are up to the caller.
    /// </summary>
    public string RemainTimeText(string time) => Format([time]);

    public string RemainTimeLuckyBoxText(string time) => Format([time]);

    public string RemainTimeQuestText(string time) => Format([time]);

    public string SetDayComplete(int day) => Format([day]);
}
