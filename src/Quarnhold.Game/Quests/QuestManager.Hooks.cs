namespace Quarnhold.Game;

// What the rest of the game tells the quests, the daily draw, and the hooks that tests and debug controls call.
public partial class QuestManager
{
    private const int InfinityKindFromDay = 49;
    private const int TownDefenceKindFromDay = 74;
    private const int DungeonKindFromLevel = 99;

    private Dice? draws;

    /// <summary>Draws three new daily quests; the detail pane is not redrawn.</summary>
    public void ResetDailyQuest()
    {
        (QuestDailyIndex, QuestDaily2Index, QuestDaily3Index) = (0, 0, 0);
        (QuestDailyCount, QuestDaily2Count, QuestDaily3Count) = (0, 0, 0);
        (QuestDailyComplete, QuestDaily2Complete, QuestDaily3Complete) = (false, false, false);
        Panel.DailyQuestRemainText.Hide();
        List<int> kinds = [1];
        if (Game.GetDay() > TownDefenceKindFromDay)
            kinds.Add(2);
        if (Game.frontTroopLevel > DungeonKindFromLevel)
            kinds.Add(3);
        if (Game.GetDay() > InfinityKindFromDay)
            kinds.Add(4);
        // The quests have dice of their own, so that drawing them leaves the game's chances as they were.
        draws ??= new Dice(unchecked((int)Clock.UnixSeconds * 31 + Game.GetDay()));
        QuestDailyIndex = kinds[draws.Range(0, kinds.Count)];
        QuestDaily2Index = draws.Range(1, 3);
        QuestDaily3Index = draws.Range(1, 3);
        foreach (var quest in Quests.Where(quest => quest.IsDaily))
            Check(quest);
    }

    /// <summary>A normal defence day was won and saved; the day has moved on.</summary>
    public void DefenceDayWon()
    {
        CountDaily(1, 1, 1);
        Check("normalWaveListItem");
    }

    /// <summary>The infinity record may have risen.</summary>
    public void InfinityRecordChanged() => Check("infinityWaveListItem");

    /// <summary>An infinity run came to its end.</summary>
    public void InfinityRunEnded() => CountDaily(1, 4, 1);

    /// <summary>A dungeon run was cleared to its end.</summary>
    public void DungeonRunCleared()
    {
        QuestDgRepeatClearCount++;
        Check("dgRepeatListItem");
        CountDaily(1, 3, 1);
    }

    /// <summary>A floor of a dungeon was opened: only that dungeon's quest looks again.</summary>
    public void DungeonFloorOpened(int dungeon)
    {
        string[] floors = ["dg1ClearListItem", "dg2ClearListItem", "dg3ClearListItem"];
        Check(floors[dungeon]);
    }

    /// <summary>A town-defence battle was won; the record has been updated.</summary>
    public void TownDefenceCleared()
    {
        QuestTdRepeatClearCount++;
        Check("tdRepeatListItem");
        CountDaily(1, 2, 1);
        Check("tdClearListItem");
    }

    /// <summary>A raid was cleared.</summary>
    public void RaidCleared()
    {
        QuestRaidRepeatClearCount++;
        Check("raidRepeatListItem");
    }

    /// <summary>A raid's boss gave up its soul: that soul's quest and the quest for all of them are checked.</summary>
    public void SoulGained(int soul)
    {
        string[] souls = ["stoneListItem", "waterListItem", "iceListItem", "implingListItem"];
        Check(souls[soul]);
        Check("allGolemListItem");
    }

    /// <summary>A golem's super soul was made; the elite impling's calls nothing, and waits for the next full check.</summary>
    public void SuperSoulMade(int soul)
    {
        string[] golems = ["stoneListItem", "waterListItem", "iceListItem"];
        if (soul < golems.Length)
            Check(golems[soul]);
    }

    public void GemsSpent(int gems) => CountDaily(2, 1, gems);

    /// <summary>Mithril spent; the check brings the count back to the target until the quest has been claimed.</summary>
    public void MithrilSpent(int mithril) => CountDaily(2, 2, mithril);

    public void ItemLevelsBought(int levels) => CountDaily(3, 1, levels);

    public void ItemsCombined() => CountDaily(3, 2, 1);

    /// <summary>A level bought one at a time is looked at from level 3 to 250, a run of levels up to 260.</summary>
    public void FrontTroopLevelRaised(bool single)
    {
        int level = Game.frontTroopLevel;
        if (single ? level is >= 3 and <= 250 : level <= 260)
            Check("tankerListItem");
    }

    /// <summary>A level bought one at a time is looked at up to level 131, a run of levels up to 141.</summary>
    public void CastleTroopLevelRaised(bool single)
    {
        if (Game.castleTroopLevel <= (single ? 131 : 141))
            Check("archerListItem");
    }

    /// <summary>A level bought one at a time is looked at up to level 250, a run of levels up to 260.</summary>
    public void CastleLevelRaised(bool single)
    {
        if (Game.castleLevel <= (single ? 250 : 260))
            Check("castleListItem");
    }

    private void CountDaily(int slot, int kind, int amount)
    {
        if (DrawnKind(slot) != kind || amount <= 0)
            return;
        ref int count = ref DailyCount(slot);
        count = int.CreateSaturating((long)count + amount);
        Check(Quests.Where(quest => quest.IsDaily).ElementAt(slot - 1));
    }

    private ref int DrawnKind(int slot)
    {
        if (slot == 1)
            return ref QuestDailyIndex;
        if (slot == 2)
            return ref QuestDaily2Index;
        return ref QuestDaily3Index;
    }

    private ref int DailyCount(int slot)
    {
        if (slot == 1)
            return ref QuestDailyCount;
        if (slot == 2)
            return ref QuestDaily2Count;
        return ref QuestDaily3Count;
    }
}
