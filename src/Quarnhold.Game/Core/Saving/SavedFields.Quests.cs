/*
 * Carries the quest progress and the stored pass amounts between the saved game and QuestManager.
 * It is the last step of CopyAll, and the loading flag decides which side of each pair is written.
 * Every pair goes through Field, so on a load zeros and unset values replace the live ones too.
 * Nothing is worked out or checked on the way: marks, counts and indexes arrive just as the other
 * side held them.
 */
namespace Quarnhold.Game;

internal sealed partial class SavedFields
{
    private void Quests(QuestManager quests)
    {
        // The record's quest fields carry a d before the manager's name, so dQuestNormalWave
        // belongs to QuestNormalWave. The compiler checks only that the types agree; two quests of
        // the same type could be crossed without an error.
        Field(ref data.dQuestNormalWave, ref quests.QuestNormalWave);
        Field(ref data.dQuestNormalWave2, ref quests.QuestNormalWave2);
        Field(ref data.dQuestInfinityWave, ref quests.QuestInfinityWave);
        Field(ref data.dQuestDgRepeatClear, ref quests.QuestDgRepeatClear);
        Field(ref data.dQuestDgRepeatClearCount, ref quests.QuestDgRepeatClearCount);
        Field(ref data.dQuestDg1Clear, ref quests.QuestDg1Clear);
        Field(ref data.dQuestDg2Clear, ref quests.QuestDg2Clear);
        Field(ref data.dQuestTrialClear, ref quests.QuestTrialClear);
        Field(ref data.dQuestTankerLevel, ref quests.QuestTankerLevel);
        Field(ref data.dQuestArcherLevel, ref quests.QuestArcherLevel);
        Field(ref data.dQuestCastleLevel, ref quests.QuestCastleLevel);
        Field(ref data.dQuestTdRepeatClear, ref quests.QuestTdRepeatClear);
        Field(ref data.dQuestTdRepeatClearCount, ref quests.QuestTdRepeatClearCount);
        Field(ref data.dQuestTdClear, ref quests.QuestTdClear);
        Field(ref data.dQuestRaidRepeatClear, ref quests.QuestRaidRepeatClear);
        Field(ref data.dQuestRaidRepeatClearCount, ref quests.QuestRaidRepeatClearCount);
        Field(ref data.dQuestRockGolem, ref quests.QuestRockGolem);
        Field(ref data.dQuestWaterGolem, ref quests.QuestWaterGolem);
        Field(ref data.dQuestIceGolem, ref quests.QuestIceGolem);
        Field(ref data.dQuestImplingGolem, ref quests.QuestImplingGolem);
        Field(ref data.dQuestAllGolem, ref quests.QuestAllGolem);
        // Each of the three daily quests has an index, a completion mark and a count, nine pairs
        // that are not grouped by quest; the first quest has no number in its names. The three
        // values of one quest have to travel together: without its count line, a load would bring
        // back the index beside a count left over from the live game.
        Field(ref data.dQuestDailyIndex, ref quests.QuestDailyIndex);
        Field(ref data.dQuestDailyComplete, ref quests.QuestDailyComplete);
        Field(ref data.dQuestDailyCount, ref quests.QuestDailyCount);
        Field(ref data.dQuestDaily2Count, ref quests.QuestDaily2Count);
        Field(ref data.dQuestDaily3Count, ref quests.QuestDaily3Count);
        Field(ref data.dQuestDaily2Index, ref quests.QuestDaily2Index);
        Field(ref data.dQuestDaily3Index, ref quests.QuestDaily3Index);
        Field(ref data.dQuestDaily2Complete, ref quests.QuestDaily2Complete);
        Field(ref data.dQuestDaily3Complete, ref quests.QuestDaily3Complete);
        // The seven pass amounts have the same name on both sides, without the d of the quest
        // fields.
        Field(ref data.StoredPassMithril, ref quests.StoredPassMithril);
        Field(ref data.StoredPassMs, ref quests.StoredPassMs);
        Field(ref data.StoredPassDia, ref quests.StoredPassDia);
        Field(ref data.StoredPassLb, ref quests.StoredPassLb);
        Field(ref data.StoredPassLwb, ref quests.StoredPassLwb);
        Field(ref data.StoredPassJc, ref quests.StoredPassJc);
        Field(ref data.StoredPassGs, ref quests.StoredPassGs);
    }
}
