namespace Quarnhold.Tests;

public class QuestTests
{
    private static QuestManager Quests => QuestManager.Instance;
    private static QuestPanelView Panel => UIManager.Instance.QuestPanel;

    /// <summary>The three daily quests are drawn as given, so that the draw leaves them alone.</summary>
    private static void Drawn(GameData save, int first = 1, int second = 1, int third = 1) =>
        (save.dQuestDailyIndex, save.dQuestDaily2Index, save.dQuestDaily3Index) = (first, second, third);

    private static Driver OpenQuests(Driver game, string tab, string row) =>
        game.Click("QuestBtn").Click(tab).Click(row);

    private static (
        int Gems,
        int MythicStones,
        int Jokers,
        float Mithril,
        int Legend,
        int Premium,
        int GuardianStones
    ) Wallet(GameData save) =>
        (
            save.gem,
            save.MythicStoneNum,
            save.heroJokerCard,
            save.mithril,
            save.numOfLegendBox,
            save.numOfLweaponBox,
            save.stoneDataList.Count
        );

    [Fact]
    public void FiveWonDaysLightTheDotsAndTheClaimAddsALegendaryChest()
    {
        using var game = Driver.Start(
            With(
                Saves.OnDay(7, level: 12),
                save =>
                {
                    Drawn(save);
                    save.dQuestDailyCount = 4;
                }
            )
        );
        Assert.False(UIManager.Instance.QuestAlert.Active);
        game.StartBattle().UntilResult();
        Assert.True(game.HasWon);
        game.LeaveResult();
        Assert.True(UIManager.Instance.QuestAlert.Active);
        OpenQuests(game, "DailyCategory", "dailyQuestItem");
        Assert.Equal(("5", "5", "1"), (Panel.ProgressValue.Text, Panel.ProgressMaxValue.Text, Panel.RewardAmount.Text));
        game.Click("ClaimButton").Wait(0.5f);
        var saved = game.Saved!;
        Assert.Equal(1, saved.numOfLegendBox);
        Assert.Equal(1, saved.StoredPassLb);
        Assert.True(saved.dQuestDailyComplete);
        Assert.True(Quests.QuestNamed("dailyQuestItem").Row!.Done.Active);
        Assert.False(Panel.ClaimButton.Interactable);
    }

    [Fact]
    public void TheFrontTroopsTwentyFifthLevelPaysTheFirstGrowthClaimAndClimbsATier()
    {
        using var game = Driver.Start(
            Saves.Early(save =>
            {
                Saves.BuildTown(save);
                (save.frontTroopLevel, save.mithril, save.gem) = (24, 1e7f, 0);
                save.heroDataList[TutorialManager.Zide].isHave = true;
            })
        );
        OpenQuests(game, "GrowUpCategory", "tankerListItem");
        Assert.Equal(("24", "25"), (Panel.ProgressValue.Text, Panel.ProgressMaxValue.Text));
        Assert.False(Panel.ClaimButton.Interactable);
        game.Click("QuestPanelCloseButton").Click("FrontTroopUpgradeBtnObj").Wait(0.5f);
        Assert.True(Panel.TabAlert(QuestTab.Growth).Active);
        OpenQuests(game, "GrowUpCategory", "tankerListItem").Click("ClaimButton").Wait(0.5f);
        var saved = game.Saved!;
        Assert.Equal((10, 2), (saved.gem, saved.dQuestTankerLevel));
        Assert.True(game.Shows("tankerListItemClaimed"));
        game.Click("QuestPanelCloseButton").Click("QuestBtn").Click("GrowUpCategory");
        Assert.False(game.Shows("tankerListItemClaimed"));
    }

    [Fact]
    public void AnOwnerOfThePassClaimsDoubleAndAnyoneElseIsOnlyToldThereIsNoPass()
    {
        using (var owner = Driver.Start(With(Saves.OnDay(50, level: 12), save => save.isQuestPass = true)))
        {
            int gems = owner.Saved!.gem;
            OpenQuests(owner, "AchievementCategory", "normalWaveListItem");
            Assert.False(owner.Shows("ClaimButton"));
            Assert.Equal(("25", "50"), (Panel.RewardAmount.Text, Panel.qRewardAmount.Text));
            owner.Click("qpClaimButton").Wait(0.5f);
            Assert.Equal(
                (gems + 50, 0, 2),
                (owner.Saved!.gem, owner.Saved!.StoredPassDia, owner.Saved!.dQuestNormalWave2)
            );
            Assert.False(Panel.qpClaimButton.Interactable);
        }
        using var plain = Driver.Start(Saves.OnDay(50, level: 12));
        int before = plain.Saved!.gem;
        OpenQuests(plain, "AchievementCategory", "normalWaveListItem").Click("qpClaimButton");
        Assert.Equal(before, plain.Saved!.gem);
        plain.Click("ClaimButton").Wait(0.5f);
        Assert.Equal((before + 25, 25), (plain.Saved!.gem, plain.Saved!.StoredPassDia));
    }

    public static TheoryData<string, string, string> EveryQuest =>
        new()
        {
            { "dailyQuestItem", "DailyCategory", "normal days" },
            { "dailyQuestItem2", "DailyCategory", "gems spent" },
            { "dailyQuestItem3", "DailyCategory", "item levels" },
            { "tankerListItem", "GrowUpCategory", "front troop" },
            { "archerListItem", "GrowUpCategory", "castle troop" },
            { "castleListItem", "GrowUpCategory", "castle" },
            { "normalWaveListItem", "AchievementCategory", "day 50" },
            { "infinityWaveListItem", "AchievementCategory", "infinity 50" },
            { "dgRepeatListItem", "AchievementCategory", "5 dungeon runs" },
            { "dg1ClearListItem", "AchievementCategory", "crypt floor 5" },
            { "dg2ClearListItem", "AchievementCategory", "desert floor 5" },
            { "dg3ClearListItem", "AchievementCategory", "trial floor 1" },
            { "tdRepeatListItem", "AchievementCategory", "10 town defences" },
            { "tdClearListItem", "AchievementCategory", "town defence 50" },
            { "raidRepeatListItem", "AchievementCategory", "5 raids" },
            { "stoneListItem", "AchievementCategory", "stone golem" },
            { "waterListItem", "AchievementCategory", "water golem" },
            { "iceListItem", "AchievementCategory", "ice golem" },
            { "implingListItem", "AchievementCategory", "impling" },
            { "allGolemListItem", "AchievementCategory", "four golems" },
        };

    private static readonly Dictionary<string, Action<GameData>> Reached = new()
    {
        ["normal days"] = save =>
        {
            Drawn(save, first: 1);
            save.dQuestDailyCount = 5;
        },
        ["gems spent"] = save =>
        {
            Drawn(save, second: 1);
            save.dQuestDaily2Count = 50;
        },
        ["item levels"] = save =>
        {
            Drawn(save, third: 1);
            save.dQuestDaily3Count = 5;
        },
        ["front troop"] = save => save.frontTroopLevel = 25,
        ["castle troop"] = save => save.castleTroopLevel = 55,
        ["castle"] = save => save.castleLevel = 22,
        ["day 50"] = save => save.day2 = 50,
        ["infinity 50"] = save => save.MaxInfStage2 = 50,
        ["5 dungeon runs"] = save => save.dQuestDgRepeatClearCount = 5,
        ["crypt floor 5"] = save => save.clearedDg = 6,
        ["desert floor 5"] = save => save.clearedDg2 = 6,
        ["trial floor 1"] = save => save.clearedDgInfi = 2,
        ["10 town defences"] = save => save.dQuestTdRepeatClearCount = 10,
        ["town defence 50"] = save => save.lastTnum = 50,
        ["5 raids"] = save => save.dQuestRaidRepeatClearCount = 5,
        ["stone golem"] = save => save.isGetSoul1 = true,
        ["water golem"] = save => save.isGetSoul2 = true,
        ["ice golem"] = save => save.isGetSoul3 = true,
        ["impling"] = save => save.isGetSoul4 = true,
        ["four golems"] = save => save.isGetSoul1 = save.isGetSoul2 = save.isGetSoul3 = save.isGetSoul4 = true,
    };

    [Theory]
    [MemberData(nameof(EveryQuest))]
    public void EveryQuestReachedIsClaimedForWhatItsPaneShows(string row, string tab, string reached)
    {
        using var game = Driver.Start(
            Saves.Early(save =>
            {
                Drawn(save);
                Reached[reached](save);
            })
        );
        OpenQuests(game, tab, row);
        Assert.True(Quests.QuestNamed(row).Row!.Alert.Active);
        var step = Quests.QuestNamed(row).Step()!;
        Assert.Equal(step.Reward.Text(1), Panel.RewardAmount.Text);
        var before = Wallet(game.Saved!);
        game.Click("ClaimButton").Wait(0.5f);
        var after = Wallet(game.Saved!);
        var reward = step.Reward;
        var paid = reward.What switch
        {
            QuestReward.Kind.Gems => after.Gems - before.Gems,
            QuestReward.Kind.MythicStones => after.MythicStones - before.MythicStones,
            QuestReward.Kind.JokerCards => after.Jokers - before.Jokers,
            QuestReward.Kind.Mithril => (int)(after.Mithril - before.Mithril),
            QuestReward.Kind.LegendChests => after.Legend - before.Legend,
            QuestReward.Kind.PremiumItemChests => after.Premium - before.Premium,
            _ => after.GuardianStones - before.GuardianStones,
        };
        Assert.Equal(reward.Amount, paid);
        Assert.False(Panel.ClaimButton.Interactable);
        Assert.Equal(Lang.Get.ClaimComplete, Panel.ClaimButton.Caption.Text);
    }

    [Fact]
    public void TheDrawOffersTheLaterKindsOnlyFromTheirDayAndLevel()
    {
        using var early = Driver.Start(Saves.Early());
        for (int draw = 0; draw < 30; draw++)
        {
            Quests.ResetDailyQuest();
            Assert.Equal(1, Quests.QuestDailyIndex);
            Assert.InRange(Quests.QuestDaily2Index, 1, 2);
            Assert.InRange(Quests.QuestDaily3Index, 1, 2);
        }
        using var late = Driver.Start(With(Saves.OnDay(80, level: 12), save => save.frontTroopLevel = 100));
        var kinds = new HashSet<int>();
        for (int draw = 0; draw < 80; draw++)
        {
            Quests.ResetDailyQuest();
            kinds.Add(Quests.QuestDailyIndex);
        }
        Assert.Equal([1, 2, 3, 4], kinds.Order());
    }

    private static GameData With(GameData save, Action<GameData> change)
    {
        change(save);
        return save;
    }
}
