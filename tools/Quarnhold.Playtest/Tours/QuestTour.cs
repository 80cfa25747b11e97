namespace Quarnhold.Playtest;

/// <summary>The quest panel's three tabs, a quest that can be claimed, the same quest once claimed, and a
/// growth tier claimed above its quest's row.</summary>
public sealed class QuestTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        using var game = visitor.Start(
            Saves.Late(save =>
            {
                (save.dQuestDailyIndex, save.dQuestDailyCount) = (1, 5);
                (save.dQuestDaily2Index, save.dQuestDaily3Index) = (2, 1);
            })
        );
        game.Click("GoTownBtn").Wait(2);
        visitor.See(game.Click("QuestPanelOpenBtn"), "quests-daily");
        visitor.See(game.Click("GrowUpCategory"), "quests-growth");
        visitor.See(game.Click("AchievementCategory"), "quests-achievements");
        game.Click("DailyCategory").Click("dailyQuestItem");
        visitor.See(game, "quests-claimable");
        visitor.See(game.Click("ClaimButton"), "quests-claimed", settleSeconds: 1);
        game.Click("GrowUpCategory").Click("castleListItem").Click("ClaimButton").Wait(1);
        visitor.See(game.Click("castleListItem"), "quests-growth-claimed");
    }
}
