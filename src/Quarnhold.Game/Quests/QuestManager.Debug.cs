/*
 * Lets debug controls push quest progress without playing. The methods change the same counters
 * and flags that the quest steps read, then call Check with the quest's name, so the change must
 * come first. Dungeon steps also count towards the first daily quest, while the town-defence and
 * raid steps leave the dailies alone.
 */
namespace Quarnhold.Game;

// Steps of progress for debug controls: each moves one value on and re-checks the quests that read it.
public partial class QuestManager
{
    public void DebugQuestDay()
    {
        Game.SetDay(Game.GetDay() + 1);
        Check("normalWaveListItem");
    }

    public void DebugQuestInfinity()
    {
        WaveManager.Instance.MaxInfStage2++;
        Check("infinityWaveListItem");
    }

    public void DebugDgRepeat()
    {
        QuestDgRepeatClearCount++;
        DebugDungeonStep("dgRepeatListItem");
    }

    public void DebugDg1Clear()
    {
        DgManager.Instance.clearedDg++;
        DebugDungeonStep("dg1ClearListItem");
    }

    public void DebugDg2Clear()
    {
        DgManager.Instance.clearedDg2++;
        DebugDungeonStep("dg2ClearListItem");
    }

    public void DebugDg3Clear()
    {
        DgManager.Instance.clearedDgInfi++;
        DebugDungeonStep("dg3ClearListItem");
    }

    public void DebugTdRepeat()
    {
        QuestTdRepeatClearCount++;
        Check("tdRepeatListItem");
    }

    public void DebugTdClear()
    {
        Game.lastTnum++;
        Check("tdClearListItem");
    }

    public void DebugRaidRepeatClear()
    {
        QuestRaidRepeatClearCount++;
        Check("raidRepeatListItem");
    }

    /// <summary>
    /// The assignment is evaluated as the argument, so the soul is owned before DebugSoul runs its
    /// checks.
    /// </summary>
    public void DebugStone() => DebugSoul(TroopManager.Instance.isGetSoul1 = true, "stoneListItem");

    public void DebugWater() => DebugSoul(TroopManager.Instance.isGetSoul2 = true, "waterListItem");

    public void DebugIce() => DebugSoul(TroopManager.Instance.isGetSoul3 = true, "iceListItem");

    public void DebugImpling() => DebugSoul(TroopManager.Instance.isGetSoul4 = true, "implingListItem");

    /// <summary>
    /// The draw leaves the detail pane as it was, so the first daily quest is selected afterwards.
    /// </summary>
    public void DebugResetDailyQuest()
    {
        ResetDailyQuest();
        Select("dailyQuestItem");
    }

    private void DebugDungeonStep(string quest)
    {
        Check(quest);
        // Slot 1, kind 3, one clear: ignored unless the dungeon kind is the one drawn.
        CountDaily(1, 3, 1);
    }

    private void DebugSoul(bool _, string quest)
    {
        Check(quest);
        Check("allGolemListItem");
    }
}
