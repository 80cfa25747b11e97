/*
 * Keeps the quests' progress as plain public fields. The quest table reads and writes the tiers
 * through references to these fields, and the daily draw resets the daily ones. A new field starts
 * at zero or false, which the table treats as a quest not yet begun or not yet drawn.
 */
namespace Quarnhold.Game;

public partial class QuestManager
{
    public int QuestNormalWave;
    public int QuestNormalWave2;
    public int QuestInfinityWave;
    /// <summary>
    /// The tier the player stands at; the field below counts the clears measured against it.
    /// </summary>
    public int QuestDgRepeatClear;
    public int QuestDgRepeatClearCount;
    public int QuestDg1Clear;
    public int QuestDg2Clear;
    public int QuestTrialClear;
    public int QuestTankerLevel;
    public int QuestArcherLevel;
    public int QuestCastleLevel;
    public int QuestTdRepeatClear;
    public int QuestTdRepeatClearCount;
    public int QuestTdClear;
    public int QuestRaidRepeatClear;
    public int QuestRaidRepeatClearCount;
    /// <summary>
    /// Golem tiers start at 0, unlike the ladders, which are raised to 1.
    /// </summary>
    public int QuestRockGolem;
    public int QuestWaterGolem;
    public int QuestIceGolem;
    public int QuestImplingGolem;
    public int QuestAllGolem;
    /// <summary>
    /// Kinds count from 1; 0 means nothing has been drawn.
    /// </summary>
    public int QuestDailyIndex;
    public bool QuestDailyComplete;
    public int QuestDailyCount;
    public int QuestDaily2Count;
    public int QuestDaily3Count;
    public int QuestDaily2Index;
    public int QuestDaily3Index;
    public bool QuestDaily2Complete;
    public bool QuestDaily3Complete;

    // What the quest pass would have added to the claims made without it.
    public int StoredPassMithril;
    public int StoredPassMs;
    public int StoredPassDia;
    public int StoredPassLb;
    public int StoredPassLwb;
    public int StoredPassJc;

    /// <summary>Guardian stones set aside, each as its class and grade.</summary>
    public List<int[]> StoredPassGs = [];
}
