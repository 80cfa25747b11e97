/*
 * Plays a simulated game up to a quest's target, claims the reward in the quest panel, and checks
 * the pane, the alerts, the row list and the saved game. Tests build a save with the helpers here,
 * start a Driver on it, and open a row through OpenQuests, whose click fills the pane that the
 * assertions read. EveryQuest names a row, its tab and an entry of Activities, which supplies the
 * save and the play for the broadest theory. The manager and the panel are reached through static
 * instances, so they belong to a started game and not to the test class.
 */
namespace Quarnhold.Tests;

public class QuestTests
{
    private static QuestManager Quests => QuestManager.Instance;
    private static QuestPanelView Panel => UIManager.Instance.QuestPanel;

    /// <summary>The three daily quests are drawn as given, so that the draw leaves them alone.</summary>
    private static void Drawn(GameData save, int first = 1, int second = 1, int third = 1) =>
        (save.dQuestDailyIndex, save.dQuestDaily2Index, save.dQuestDaily3Index) = (first, second, third);

    /// <summary>
    /// Needs the open button within reach, so a test that has been elsewhere must first return to
    /// the main view, and one with the panel open must close it. The tab comes before the row
    /// because the row lies in that tab's list.
    /// </summary>
    private static Driver OpenQuests(Driver game, string tab, string row) =>
        game.Click("QuestPanelOpenBtn").Click(tab).Click(row);

    /// <summary>
    /// Copies the amounts out of the save into a tuple, so a wallet taken before a claim keeps its
    /// numbers whatever the game does next. Guardian stones are counted as a whole, without regard
    /// to class or grade.
    /// </summary>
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
                    // Fixing the draw at kind 1 makes the first daily quest the one that counts
                    // won days. Four are already counted, so the single battle below makes the
                    // fifth.
                    Drawn(save);
                    save.dQuestDailyCount = 4;
                }
            )
        );
        // At four of five the alert must still be dark, or its lighting after the battle would
        // prove nothing.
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
        // The save has no pass, so the chest that was paid is also recorded in the pass bank.
        Assert.Equal(1, saved.StoredPassLb);
        Assert.True(saved.dQuestDailyComplete);
        // A claimed daily quest keeps its row and shows the done mark on it, where a ladder's
        // claim adds a separate completed row.
        Assert.True(Quests.QuestNamed("dailyQuestItem").Row!.Done.Active);
        Assert.False(Panel.ClaimButton.Interactable);
    }

    [Fact]
    public void TheFrontTroopsTwentyFifthLevelPaysTheFirstGrowthClaimAndClimbsATier()
    {
        using var game = Driver.Start(
            Saves.Early(save =>
            {
                // The upgrade needs a built town and mithril to pay for it. Gems start at 0, so
                // the 10 found after the claim are the reward alone.
                Saves.BuildTown(save);
                (save.frontTroopLevel, save.mithril, save.gem) = (24, 1e7f, 0);
                save.heroDataList[TutorialManager.Zide].isHave = true;
            })
        );
        OpenQuests(game, "GrowUpCategory", "tankerListItem");
        Assert.Equal(("24", "25"), (Panel.ProgressValue.Text, Panel.ProgressMaxValue.Text));
        Assert.False(Panel.ClaimButton.Interactable);
        // The panel is closed first so that the upgrade button can be clicked; the alert is then
        // checked on the growth tab before the panel opens again.
        game.Click("QuestPanelCloseButton").Click("FrontTroopUpgradeBtnObj").Wait(0.5f);
        Assert.True(Panel.TabAlert(QuestTab.Growth).Active);
        OpenQuests(game, "GrowUpCategory", "tankerListItem").Click("ClaimButton").Wait(0.5f);
        var saved = game.Saved!;
        Assert.Equal((10, 2), (saved.gem, saved.dQuestTankerLevel));
        Assert.True(game.Shows("tankerListItemClaimed"));
        // The claimed row is drawn as the others are, and a tap on it leaves the pane on the claimed tier.
        var claimed = (QuestRow)Panel.GrowUpContent.Children.Single(row => row.Name == "tankerListItemClaimed");
        Assert.True(claimed.Interactable);
        Assert.False(claimed.Alert.Active);
        game.Click("tankerListItemClaimed");
        // The ladder already stands at tier 2, yet the pane still shows the target of 25. Had the
        // tap selected the live row, the next tier's target would stand here.
        Assert.Equal(("25", Lang.Get.ClaimComplete), (Panel.ProgressMaxValue.Text, Panel.ClaimButton.Caption.Text));
        // Opening the panel again clears the completed rows of the earlier visit.
        game.Click("QuestPanelCloseButton").Click("QuestPanelOpenBtn").Click("GrowUpCategory");
        Assert.False(game.Shows("tankerListItemClaimed"));
    }

    [Fact]
    public void AnOwnerOfThePassClaimsDoubleAndAnyoneElseIsOnlyToldThereIsNoPass()
    {
        // The block disposes of the owner's game before the second one starts, as both are read
        // through the same static instances.
        using (var owner = Driver.Start(With(Saves.OnDay(50, level: 12), save => save.isQuestPass = true)))
        {
            int gems = owner.Saved!.gem;
            OpenQuests(owner, "AchievementCategory", "normalWaveListItem");
            Assert.False(owner.Shows("ClaimButton"));
            // The pass amount is twice the plain one: 25 gems become 50. The owner's claim below
            // pays those 50 and leaves the bank at 0.
            Assert.Equal(("25", "50"), (Panel.RewardAmount.Text, Panel.qRewardAmount.Text));
            owner.Click("qpClaimButton").Wait(0.5f);
            Assert.Equal(
                (gems + 50, 0, 2),
                (owner.Saved!.gem, owner.Saved!.StoredPassDia, owner.Saved!.dQuestNormalWave2)
            );
            // Either claim locks both buttons; the pass button, which paid, reads "Complete".
            Assert.False(Panel.qpClaimButton.Interactable || Panel.ClaimButton.Interactable);
            Assert.Equal(Lang.Get.ClaimComplete, Panel.qpClaimButton.Caption.Text);
        }
        using var plain = Driver.Start(Saves.OnDay(50, level: 12));
        int before = plain.Saved!.gem;
        // The refused click comes before the ordinary claim on purpose: the claim after it still
        // pays 25 gems and banks 25, so the refusal has neither used up the tier nor paid
        // anything.
        OpenQuests(plain, "AchievementCategory", "normalWaveListItem").Click("qpClaimButton");
        Assert.True(plain.Says(Lang.Get.NoQuestPass));
        Assert.Equal(before, plain.Saved!.gem);
        plain.Click("ClaimButton").Wait(0.5f);
        Assert.Equal((before + 25, 25), (plain.Saved!.gem, plain.Saved!.StoredPassDia));
    }

    [Fact]
    public void SurvivalClaimsStackNewestFirstAtTheTopAndAnInfinityClaimRewritesTheJokerCount()
    {
        // Day 100 covers the survival tiers of 50 and 100 days, so two claims can follow each
        // other. The infinity record of 50 reaches that ladder's first tier, and the 3 joker cards
        // give its reward a number to add to.
        using var game = Driver.Start(
            With(Saves.OnDay(100, level: 12), save => (save.MaxInfStage2, save.heroJokerCard) = (50, 3))
        );
        int stones = game.Saved!.MythicStoneNum;
        var list = Panel.AchievementContent;
        var live = Quests.QuestNamed("normalWaveListItem").Row!;
        OpenQuests(game, "AchievementCategory", "normalWaveListItem").Click("ClaimButton").Wait(0.5f);
        // Kept now because the next claim goes in above it and moves it to index 1, with the live
        // row at index 2.
        var first = list.Children[0];
        Assert.NotSame(live, first);
        game.Click("normalWaveListItem").Click("ClaimButton").Wait(0.5f);
        // The first tier pays gems and the second pays 5 mythic stones, so this difference comes
        // from the second claim alone.
        Assert.Equal((stones + 5, 3), (game.Saved!.MythicStoneNum, game.Saved!.dQuestNormalWave2));
        Assert.Same(first, list.Children[1]);
        Assert.Same(live, list.Children[2]);
        // A claimed row looks like the others, but a tap on it does nothing.
        var claimed = Assert.IsType<QuestRow>(first);
        Assert.True(claimed.Interactable);
        // The node itself is clicked, not its name, because two completed rows of the same ladder
        // are in the list by now.
        game.Click(claimed);
        // The highlight staying on the live row shows that the tap did not change the selection.
        Assert.True(live.Highlight.Active);
        Assert.False(claimed.Highlight.Active || Panel.ClaimButton.Interactable);

        game.Click("infinityWaveListItem").Click("ClaimButton").Wait(0.5f);
        Assert.Equal(4, game.Saved!.heroJokerCard);
        // The hero card view must show the new count of 3 + 1 without being opened again.
        Assert.Equal("X 4", UIManager.Instance.HeroCardDetail.JokerAmount.Text);
    }

    // The record achievements' panes: title, value, target, bar, whether it can be claimed, and the two rewards.
    public static TheoryData<string, Action<GameData>, string, string, string, float, bool, string> RecordPanes =>
        new()
        {
            {
                "normalWaveListItem",
                save => (save.day2, save.dQuestNormalWave, save.dQuestNormalWave2) = (149, 3, 3),
                "Renew the Survival Days",
                "149",
                "150",
                0.98f,
                false,
                "25"
            },
            // A save with only the older count continues at the tier after it: 2 → tier 3.
            {
                "normalWaveListItem",
                save => (save.day2, save.dQuestNormalWave, save.dQuestNormalWave2) = (150, 2, 0),
                "Renew the Survival Days",
                "150",
                "150",
                1f,
                true,
                "25"
            },
            {
                "normalWaveListItem",
                save => (save.day2, save.dQuestNormalWave2) = (100, 2),
                "Renew the Survival Days",
                "100",
                "100",
                1f,
                true,
                "5"
            },
            {
                "infinityWaveListItem",
                save => (save.MaxInfStage2, save.dQuestInfinityWave) = (60, 2),
                "Renew the Infinity Mode Record",
                "60",
                "100",
                0.2f,
                false,
                "1"
            },
            {
                "dgRepeatListItem",
                save => (save.dQuestDgRepeatClearCount, save.dQuestDgRepeatClear) = (120, 5),
                "Dungeon Clear Count",
                "120",
                "300",
                0.1f,
                false,
                "500"
            },
            { "dg1ClearListItem", save => save.clearedDg = 6, "Clear Crypt Level : 5", "5", "5", 1f, true, "3" },
            {
                "dg2ClearListItem",
                save => (save.clearedDg2, save.dQuestDg2Clear) = (13, 3),
                "Clear Storm Desert Level : 15",
                "12",
                "15",
                0.4f,
                false,
                "7"
            },
            {
                "dg3ClearListItem",
                save => save.clearedDgInfi = 1,
                "Clear Chamber of Trial Level : 1",
                "0",
                "1",
                0f,
                false,
                "10"
            },
            {
                "dg3ClearListItem",
                save => (save.clearedDgInfi, save.dQuestTrialClear) = (3, 2),
                "Clear Chamber of Trial Level : 2",
                "2",
                "2",
                1f,
                true,
                "20"
            },
            {
                "tdRepeatListItem",
                save => save.dQuestTdRepeatClearCount = 10,
                "Town Defense Count",
                "10",
                "10",
                1f,
                true,
                "1"
            },
            {
                "tdClearListItem",
                save => (save.lastTnum, save.dQuestTdClear) = (200, 4),
                "Renew the Town Defense Days",
                "200",
                "200",
                1f,
                true,
                "1"
            },
            // The raid's fifth tier asks for 300, from its bar to its claim.
            {
                "raidRepeatListItem",
                save => (save.dQuestRaidRepeatClearCount, save.dQuestRaidRepeatClear) = (250, 5),
                "Raid Hunt Count",
                "250",
                "300",
                0.75f,
                false,
                "500"
            },
        };

    /// <summary>
    /// The bar runs from the previous tier's target to the current one, not from zero. At 149 days
    /// between 100 and 150 it shows (149 - 100) / 50 = 0.98, and at 250 raids between 100 and 300
    /// it shows 150 / 200 = 0.75. The dungeon counters in the save stand one above the floor
    /// cleared, so a clearedDg2 of 13 is shown as 12.
    /// </summary>
    [Theory]
    [MemberData(nameof(RecordPanes))]
    public void ARecordAchievementsPaneShowsItsTier(
        string row,
        Action<GameData> change,
        string title,
        string value,
        string target,
        float bar,
        bool reached,
        string reward
    )
    {
        using var game = Driver.Start(
            With(
                Saves.OnDay(7, level: 12),
                save =>
                {
                    Drawn(save);
                    // The case's change runs last, so that it has the final word over the values
                    // set for every case.
                    change(save);
                }
            )
        );
        OpenQuests(game, "AchievementCategory", row);
        Assert.Equal(
            (title, value, target),
            (Panel.QuestTitle.Text, Panel.ProgressValue.Text, Panel.ProgressMaxValue.Text)
        );
        // Compared to four decimal places, since the bar is a quotient of floats.
        Assert.Equal(bar, Panel.ProgressBar.Value, 4);
        Assert.Equal((reached, reached), (Panel.ClaimButton.Interactable, Panel.qpClaimButton.Interactable));
        // The row's alert and both claim buttons must agree: a tier is either reached for all
        // three or for none.
        Assert.Equal(reached, Quests.QuestNamed(row).Row!.Alert.Active);
        // The pass reward is derived from the plain one, so a case names only a single amount.
        Assert.Equal((reward, $"{2 * int.Parse(reward)}"), (Panel.RewardAmount.Text, Panel.qRewardAmount.Text));
    }

    [Fact]
    public void AClaimFarShortOfTheCountRelightsAtOnceAndAFinishedLadderLeavesTheList()
    {
        using var game = Driver.Start(
            With(
                Saves.OnDay(7, level: 12),
                save =>
                {
                    // With 120 runs counted and the ladder at tier 3, the claim moves on to tier
                    // 4, whose target of 100 is already met. The alerts therefore have to light
                    // again without another run.
                    Drawn(save);
                    (save.dQuestDgRepeatClearCount, save.dQuestDgRepeatClear) = (120, 3);
                    save.dQuestTdRepeatClear = 6;
                }
            )
        );
        // The town-defence count's ladder was finished in an earlier run: its row is gone from the first look.
        Assert.Null(Quests.QuestNamed("tdRepeatListItem").Row);
        int gems = game.Saved!.gem;
        OpenQuests(game, "AchievementCategory", "dgRepeatListItem").Click("ClaimButton").Wait(0.5f);
        Assert.Equal((gems + 100, 4), (game.Saved!.gem, game.Saved!.dQuestDgRepeatClear));
        // The next tier being reached must show at three levels: on the row, on its tab and on the
        // button that opens the panel.
        Assert.True(Quests.QuestNamed("dgRepeatListItem").Row!.Alert.Active);
        Assert.True(Panel.TabAlert(QuestTab.Achievement).Active);
        Assert.True(UIManager.Instance.QuestAlert.Active);
        // The finished ladder's look at every claim leaves both buttons reading "Complete".
        Assert.Equal(
            (Lang.Get.ClaimComplete, Lang.Get.ClaimComplete),
            (Panel.ClaimButton.Caption.Text, Panel.qpClaimButton.Caption.Text)
        );
        // Selecting the row again refills the pane for the new tier, which enables the button and
        // replaces the captions left by the claim.
        game.Click("dgRepeatListItem");
        Assert.Equal(
            ("120", "100", "200"),
            (Panel.ProgressValue.Text, Panel.ProgressMaxValue.Text, Panel.RewardAmount.Text)
        );
        Assert.True(Panel.ClaimButton.Interactable);
    }

    [Fact]
    public void AFloorOpenedLooksOnlyAtItsOwnDungeonsQuest()
    {
        // The crypt's ladder is complete; a look at it would lock the claim that the pane offers.
        using var game = Driver.Start(
            With(
                Saves.OnDay(50, level: 12),
                save =>
                {
                    Drawn(save);
                    (save.dQuestDg1Clear, save.clearedDg2) = (5, 5);
                }
            )
        );
        // The survival pane is left open with its claim on offer while the dungeon floor is opened
        // behind it. A look at a finished ladder would disable that button, which makes the button
        // a detector for checks of the wrong quest.
        OpenQuests(game, "AchievementCategory", "normalWaveListItem");
        Assert.True(Panel.ClaimButton.Interactable);
        var dungeons = DgManager.Instance;
        (dungeons.dgStage, dungeons.dgFloor2) = (DgManager.Desert, 4);
        // Floors are indexed from 0, so floor 4 is the fifth. Opening the next one raises the
        // counter from 5 to 6, which the desert quest reads as floor 5 cleared.
        dungeons.OpenDgFloor();
        Assert.Equal(6, dungeons.clearedDg2);
        Assert.True(Quests.QuestNamed("dg2ClearListItem").Row!.Alert.Active);
        Assert.True(Panel.ClaimButton.Interactable);
        Assert.Equal(Lang.Get.Claim2, Panel.ClaimButton.Caption.Text);
        // The claim is carried through to show that the button still works for the survival quest,
        // whose tier goes from 1 to 2.
        game.Click("ClaimButton").Wait(0.5f);
        Assert.Equal(2, game.Saved!.dQuestNormalWave2);
    }

    [Fact]
    public void DungeonRunClaimsGatherAboveTheirRowInClaimOrderUntilThePanelOpensAgain()
    {
        // Fifty runs cover the first three tiers, so three claims can be made in one opening of
        // the panel.
        using var game = Driver.Start(With(Saves.OnDay(50, level: 12), save => save.dQuestDgRepeatClearCount = 50));
        var list = Panel.AchievementContent;
        var live = Quests.QuestNamed("dgRepeatListItem").Row!;
        OpenQuests(game, "AchievementCategory", "dgRepeatListItem");
        var claimed = new List<Node>();
        for (int claim = 0; claim < 3; claim++)
        {
            // The row is selected again in each round, because the claim before it locked the
            // buttons.
            game.Click("dgRepeatListItem").Click("ClaimButton").Wait(0.5f);
            // The newest completed row lies directly above the live one, whose place is read
            // afresh as it moves down with each claim.
            claimed.Add(list.Children[live.OrderInParent - 1]);
        }
        int at = live.OrderInParent;
        // The three rows above the live one must be the collected ones in claim order, oldest
        // first. The survival ladder does the opposite and puts its newest at the top.
        Assert.Equal(claimed, list.Children.Skip(at - 3).Take(3));
        // The third tier pays 100 gems and the first two 30 together, which makes 130 in the bank.
        Assert.Equal((130, 4), (game.Saved!.StoredPassDia, game.Saved!.dQuestDgRepeatClear));
        game.Click("QuestPanelCloseButton").Click("QuestPanelOpenBtn");
        Assert.DoesNotContain(list.Children, child => claimed.Contains(child));
    }

    // The last tier of each dungeon ladder: its claim pays and banks, then takes the row away and locks the claims.
    [Theory]
    [InlineData("dgRepeatListItem", 1000, 0)]
    [InlineData("dg1ClearListItem", 10, 1)]
    [InlineData("dg2ClearListItem", 10, 2)]
    [InlineData("dg3ClearListItem", 30, 3)]
    public void TheLastTiersClaimRetiresItsRow(string row, int paid, int ladder)
    {
        // One save puts all four ladders at their last tier with the target met, so a case only
        // chooses which of them to claim.
        using var game = Driver.Start(
            With(
                Saves.OnDay(50, level: 12),
                save =>
                {
                    (save.dQuestDgRepeatClear, save.dQuestDgRepeatClearCount) = (6, 500);
                    (save.dQuestDg1Clear, save.clearedDg) = (4, 21);
                    (save.dQuestDg2Clear, save.clearedDg2) = (4, 21);
                    (save.dQuestTrialClear, save.clearedDgInfi) = (3, 4);
                }
            )
        );
        var before = Wallet(game.Saved!);
        OpenQuests(game, "AchievementCategory", row).Click("ClaimButton").Wait(0.5f);
        var (saved, after) = (game.Saved!, Wallet(game.Saved!));
        // The ladder number picks what was gained, what was banked and where the tier counter
        // stands. Gain and bank must be equal, since the save has no pass.
        var (gain, bank, tier) = ladder switch
        {
            0 => (after.Gems - before.Gems, saved.StoredPassDia, saved.dQuestDgRepeatClear),
            1 => (after.Legend - before.Legend, saved.StoredPassLb, saved.dQuestDg1Clear),
            2 => (after.Premium - before.Premium, saved.StoredPassLwb, saved.dQuestDg2Clear),
            _ => (after.MythicStones - before.MythicStones, saved.StoredPassMs, saved.dQuestTrialClear),
        };
        // A finished ladder's counter stands one past its last tier: 6 becomes 7 for the run
        // count, 4 becomes 5 for the crypt and the desert, and 3 becomes 4 for the trial.
        Assert.Equal(
            (
                paid,
                paid,
                ladder == 3 ? 4
                : ladder == 0 ? 7
                : 5
            ),
            (gain, bank, tier)
        );
        // The live row is gone but the completed row remains, so the player still sees what was
        // claimed.
        Assert.Null(Quests.QuestNamed(row).Row);
        Assert.False(game.Shows(row));
        Assert.True(game.Shows(row + "Claimed"));
        Assert.False(Panel.ClaimButton.Interactable || Panel.qpClaimButton.Interactable);
        Assert.Equal(
            (Lang.Get.ClaimComplete, Lang.Get.ClaimComplete),
            (Panel.ClaimButton.Caption.Text, Panel.qpClaimButton.Caption.Text)
        );
    }

    // The dungeon hooks also count the first daily quest when it asks for dungeon clears; the others never do.
    [Theory]
    [InlineData("DebugDgRepeat", 1)]
    [InlineData("DebugDg1Clear", 1)]
    [InlineData("DebugDg2Clear", 1)]
    [InlineData("DebugDg3Clear", 1)]
    [InlineData("DebugTdRepeat", 0)]
    [InlineData("DebugRaidRepeatClear", 0)]
    [InlineData("DebugQuestDay", 0)]
    public void AHookCountsTheDungeonDailyQuestOnlyFromADungeon(string hook, int counted)
    {
        // Kind 3 is the daily quest that asks for dungeon clears. Kind 1 is the counter-check:
        // with it drawn, no hook in the list may move the daily count.
        foreach (int kind in new[] { 3, 1 })
        {
            using var game = Driver.Start(With(Saves.OnDay(50, level: 12), save => Drawn(save, first: kind)));
            // The hook is found by its name at run time, so renaming one in QuestManager breaks
            // this test when it runs and not when it compiles. It must stay public and take no
            // parameters.
            typeof(QuestManager).GetMethod(hook)!.Invoke(Quests, null);
            Assert.Equal(kind == 3 ? counted : 0, Quests.QuestDailyCount);
        }
    }

    [Fact]
    public void TheStoneHookChecksBothTheStoneGolemAndTheCollector()
    {
        // Three of the four souls are owned and only the stone golem's is missing, so the one hook
        // completes two quests: the stone golem's own and the collector's four.
        using var game = Driver.Start(
            With(
                Saves.OnDay(50, level: 12),
                save => (save.isGetSoul1, save.isGetSoul2, save.isGetSoul3, save.isGetSoul4) = (false, true, true, true)
            )
        );
        Assert.False(Quests.QuestNamed("stoneListItem").Row!.Alert.Active);
        Quests.DebugStone();
        Assert.True(TroopManager.Instance.isGetSoul1);
        Assert.True(Quests.QuestNamed("stoneListItem").Row!.Alert.Active);
        Assert.True(Quests.QuestNamed("allGolemListItem").Row!.Alert.Active);
    }

    /// <summary>
    /// A prepared saved game one step short of a quest's first claim, and the play that takes that step: the player's
    /// clicks, and the battles that the world plays out.
    /// </summary>
    public sealed record Activity(Func<GameData> Save, Action<Driver> Play, int Seed = 1);

    // Seeds on which the raid's golem gives up its soul: the impling's with and without the three golems in the army.
    private const int StoneSeed = 16,
        WaterSeed = 32,
        IceSeed = 16,
        ImplingSeed = 12,
        FourthGolemSeed = 36;

    /// <summary>
    /// The third value is a key of Activities and must match it exactly, or the lookup in the test
    /// throws. A row appears twice where one quest can be reached in two ways: by two kinds of a
    /// daily quest, or by two tiers of the stone golem.
    /// </summary>
    public static TheoryData<string, string, string> EveryQuest =>
        new()
        {
            { "dailyQuestItem", "DailyCategory", "a won day" },
            { "dailyQuestItem2", "DailyCategory", "gems spent on a chest" },
            { "dailyQuestItem2", "DailyCategory", "mithril spent on levels" },
            { "dailyQuestItem3", "DailyCategory", "item levels bought" },
            { "dailyQuestItem3", "DailyCategory", "items combined" },
            { "tankerListItem", "GrowUpCategory", "front troop level 25" },
            { "archerListItem", "GrowUpCategory", "castle troop level 55" },
            { "castleListItem", "GrowUpCategory", "castle level 22" },
            { "normalWaveListItem", "AchievementCategory", "day 50 won" },
            { "infinityWaveListItem", "AchievementCategory", "infinity run to 50" },
            { "dgRepeatListItem", "AchievementCategory", "fifth dungeon run" },
            { "dg1ClearListItem", "AchievementCategory", "crypt floor 5 won" },
            { "dg2ClearListItem", "AchievementCategory", "desert floor 5 won" },
            { "dg3ClearListItem", "AchievementCategory", "trial floor 1 won" },
            { "tdRepeatListItem", "AchievementCategory", "tenth town defence" },
            { "tdClearListItem", "AchievementCategory", "town defence 50" },
            { "raidRepeatListItem", "AchievementCategory", "fifth raid won" },
            { "stoneListItem", "AchievementCategory", "stone golem raid" },
            { "waterListItem", "AchievementCategory", "water golem raid" },
            { "iceListItem", "AchievementCategory", "ice golem raid" },
            { "stoneListItem", "AchievementCategory", "super stone golem fused" },
            { "implingListItem", "AchievementCategory", "impling raid" },
            { "allGolemListItem", "AchievementCategory", "fourth golem" },
        };

    /// <summary>
    /// The souls are cleared before the change is applied, so a case starts without golems and may
    /// then grant some of them. In the other order its grants would be wiped out.
    /// </summary>
    private static GameData Army(Action<GameData> change) =>
        Saves.Late(save =>
        {
            Saves.FillDeck(save);
            save.isGetSoul1 = save.isGetSoul2 = save.isGetSoul3 = save.isGetSoul4 = false;
            change(save);
        });

    /// <summary>
    /// Starts rich in mithril and without gems. The case's change comes last and may replace both
    /// amounts, or the draw of the daily quests.
    /// </summary>
    private static GameData Town(Action<GameData> change) =>
        Saves.Early(save =>
        {
            Drawn(save);
            Saves.BuildTown(save);
            (save.mithril, save.gem) = (1e7f, 0);
            change(save);
        });

    /// <summary>
    /// The kind of the third daily quest decides what is counted at the smith: 1 for item levels
    /// bought, 2 for items combined.
    /// </summary>
    private static GameData Smithy(int third) =>
        With(
            ItemSaves.Smithy(),
            save =>
            {
                Drawn(save, third: third);
                save.mithril = 1e6f;
            }
        );

    private static void WinADay(Driver game)
    {
        game.StartBattle().UntilResult();
        Assert.True(game.HasWon);
        game.LeaveResult();
    }

    /// <summary>
    /// The raid is an index from 0, so raid 2 is the third. Winning depends on the army, but
    /// whether a golem gives up its soul depends on the seed the game was started with.
    /// </summary>
    private static void WinARaid(Driver game, int raid)
    {
        game.OpenConquerMap().Enter($"Raid{raid}").UntilExpeditionEnds(200);
        Assert.True(game.HasWon);
        game.FindWayBack();
    }

    /// <summary>The impling's raid, the ninth, opens on day 500.</summary>
    private static GameData ImplingRaider(Action<GameData> change) =>
        Army(save =>
        {
            // The day is set before the case's change, so a case could still move it, though an
            // earlier day would close the raid.
            save.day2 = 500;
            change(save);
        });

    private const int ImplingRaid = 8;

    /// <summary>
    /// Stops inside the smithy after waiting for the town and the building to open. The caller has
    /// to find the way back, since the quest panel is opened from outside.
    /// </summary>
    private static Driver AtTheSmith(Driver game) =>
        game.Click("GoTownBtn").Wait(2).Tap(BuildingData.Blacksmith).Wait(1.6f);

    /// <summary>A day-150 player whose best heroes, raised for the purpose, make the dungeon deck.</summary>
    private static GameData Dungeoneers(Action<GameData> change, int level = 400)
    {
        var save = Saves.OnDay(150, level: 150);
        Drawn(save);
        // The heroes are granted and raised before the deck is filled, so that the filling finds
        // them owned and strong.
        foreach (var hero in save.heroDataList.Take(12))
            (hero.isHave, hero.level) = (true, level);
        DungeonRuns.FillDungeonDeck(save);
        change(save);
        return save;
    }

    /// <summary>
    /// The floor is an index from 0, so the plays for floor 5 pass 4. The win is asserted here,
    /// which makes a lost run fail at the battle and not later at a quest that was never reached.
    /// </summary>
    private static void RunDungeon(Driver game, int dungeon, int floor)
    {
        game.OpenDungeon(dungeon).Click(UIManager.Instance.DgPanel.FloorBtn[dungeon][floor]);
        game.StartDungeonRun().PlayDungeonRun();
        Assert.True(game.HasWon);
        game.FindWayBack();
    }

    /// <summary>
    /// Saves are built by functions, so each test gets a new one and no play can spoil another's.
    /// Each starts short of its target, which the test checks before playing, and the play only has
    /// to get there: the claim belongs to the test.
    /// </summary>
    private static readonly Dictionary<string, Activity> Activities = new()
    {
        ["a won day"] = new(
            () =>
                With(
                    Saves.OnDay(7, level: 12),
                    save =>
                    {
                        Drawn(save);
                        save.dQuestDailyCount = 4;
                    }
                ),
            WinADay
        ),
        ["gems spent on a chest"] = new(
            // Five normal chests of ten gems each.
            () => Town(save => save.gem = 50),
            game => new Collector(game).Collect()
        ),
        ["mithril spent on levels"] = new(
            () =>
                Town(save =>
                {
                    // Town has already drawn kind 1 for all three quests; this replaces the second
                    // with kind 2, which counts mithril spent.
                    Drawn(save, second: 2);
                    save.mithril = 30_000;
                }),
            game =>
            {
                var quest = Quests.QuestNamed("dailyQuestItem2");
                // The cost of a level decides how many clicks are needed, so the quest is asked
                // again after each one. The cap of 200 ends the loop if the count never moves, and
                // the test then fails at its check that the step is reached.
                for (int levels = 0; levels < 200 && !quest.Step()!.Reached; levels++)
                    game.Click("FrontTroopUpgradeBtnObj");
            }
        ),
        ["item levels bought"] = new(
            () => Smithy(third: 1),
            game =>
            {
                AtTheSmith(game).Click("Item2");
                // Five levels on one item are what the quest asks for, one per click.
                for (int level = 0; level < 5; level++)
                    game.Click("UpgradeItemBtn");
                game.FindWayBack();
            }
        ),
        ["items combined"] = new(
            () => Smithy(third: 2),
            game =>
            {
                // The smithy opens on upgrading, so the panel is first switched to fusing and
                // given two frames before an item is picked in it.
                AtTheSmith(game).Click("ToggleFusePanelBtn").Frames(2).Click("Item12").Click("CombineButton");
                game.Click("CombineConfirmButton").FindWayBack();
            }
        ),
        ["front troop level 25"] = new(
            () => Town(save => save.frontTroopLevel = 24),
            game => game.Click("FrontTroopUpgradeBtnObj")
        ),
        ["castle troop level 55"] = new(
            () => Town(save => (save.castleLevel, save.castleTroopLevel) = (60, 54)),
            game => game.Click("CastleTroopUpgradeBtnObj")
        ),
        ["castle level 22"] = new(() => Town(save => save.castleLevel = 21), game => game.Click("CastleUpgradeBtnObj")),
        ["day 50 won"] = new(() => With(Saves.OnDay(49, level: 100), save => Drawn(save)), WinADay),
        ["infinity run to 50"] = new(
            () =>
                Saves.Late(save =>
                {
                    // The draw is fixed and the deck filled before the levels are raised, and the
                    // record starts at 40 so that the run has to carry it to 50.
                    Drawn(save);
                    Saves.FillDeck(save);
                    // An army that outlives the tenth stage after the checkpoint.
                    save.castleLevel = save.castleTroopLevel = save.frontTroopLevel = 2500;
                    (save.MaxInfStage2, save.infinityCriteria2, save.gem) = (40, 2, 1000);
                }),
            game =>
            {
                game.Click("DefenseModeBtn").Wait(0.5f).Click("InfinityStartBtn").Click("Ok");
                // The record is kept when the run ends, which comes when the castle falls.
                game.Until(() => UIManager.Instance.InfinityRewardPanel.Active, 3600);
                // Checked before the reward is taken, so an army that falls too early is reported
                // here and not as a quest that failed to count.
                Assert.True(WaveManager.Instance.MaxInfStage2 >= 50);
                game.Click(UIManager.Instance.InfinityRewardPanel.RewardBtn).FindWayBack();
            }
        ),
        ["fifth dungeon run"] = new(
            () => Dungeoneers(save => save.dQuestDgRepeatClearCount = 4),
            game => RunDungeon(game, DgManager.Crypt, floor: 0)
        ),
        ["crypt floor 5 won"] = new(
            () => Dungeoneers(save => save.clearedDg = 5, level: 2000),
            game => RunDungeon(game, DgManager.Crypt, floor: 4)
        ),
        ["desert floor 5 won"] = new(
            () => Dungeoneers(save => save.clearedDg2 = 5, level: 2000),
            game => RunDungeon(game, DgManager.Desert, floor: 4)
        ),
        ["trial floor 1 won"] = new(
            () => Dungeoneers(save => save.clearedDgInfi = 1),
            game =>
            {
                // The chamber's floor is won by standing until its clock runs out.
                game.OpenDungeon(DgManager.Trial).StartDungeonRun();
                // Waits for either outcome, so a defeat ends the wait at once and fails on the
                // next line. The ten seconds on top of the floor's clock leave room for the run to
                // close.
                game.Until(() => game.HasWon || game.HasLost, WaveManager.DgSeconds + 10);
                Assert.True(game.HasWon);
                game.FindWayBack();
            }
        ),
        ["tenth town defence"] = new(
            () => TownDefence.OnDay75().Also(save => (save.dQuestTdRepeatClearCount, save.isTdTutoShow) = (9, 2)),
            game =>
            {
                // The limit bounds the wait for a result; the assertion after it then tells a win
                // from a defeat. Nine defences are counted in the save, so this win is the tenth.
                game.StartTownDefence().UntilResult(240);
                Assert.True(game.HasWon);
                game.LeaveTownResult().FindWayBack();
            }
        ),
        ["town defence 50"] = new(
            () =>
                TownDefence
                    .OnDay75(heroes: 5)
                    .Also(save =>
                    {
                        (save.currentTnum, save.lastTnum, save.isTdTutoShow) = (49, 49, 2);
                        // Guards with a margin over the fiftieth stage, which they win from about level 200.
                        save.TdSpearLv = save.TdShieldLv = save.TdCavalryLv = save.TdArcherLv = save.TdMageLv = 300;
                    }),
            game =>
            {
                // Stage 49 is the last one recorded, so the win here sets the record to 50, the
                // first target of the ladder. The limit is longer than for the tenth defence.
                game.StartTownDefence().UntilResult(600);
                Assert.True(game.HasWon);
                game.LeaveTownResult().FindWayBack();
            }
        ),
        ["fifth raid won"] = new(() => Army(save => save.dQuestRaidRepeatClearCount = 4), game => WinARaid(game, 0)),
        ["stone golem raid"] = new(() => Army(_ => { }), game => WinARaid(game, 2), Seed: StoneSeed),
        ["water golem raid"] = new(() => Army(_ => { }), game => WinARaid(game, 3), Seed: WaterSeed),
        ["ice golem raid"] = new(() => Army(_ => { }), game => WinARaid(game, 4), Seed: IceSeed),
        ["super stone golem fused"] = new(
            () =>
                Army(save =>
                {
                    // The stone golem owned and its first tier claimed, with stones enough for its super form.
                    (save.isGetSoul1, save.dQuestRockGolem) = (true, 1);
                    // Index 0 belongs to the stone golem. The play then fuses by hand, so no raid
                    // and no lucky seed is needed for this tier.
                    save.NumSoulStone[0] = 100;
                }),
            game => game.Click("TroopArrangementBtn").Click("Slot11").Click("fusionBtn").Click("SoulDetailPanel/Close")
        ),
        ["impling raid"] = new(() => ImplingRaider(_ => { }), game => WinARaid(game, ImplingRaid), ImplingSeed),
        ["fourth golem"] = new(
            () => ImplingRaider(save => save.isGetSoul1 = save.isGetSoul2 = save.isGetSoul3 = true),
            game => WinARaid(game, ImplingRaid),
            FourthGolemSeed
        ),
    };

    [Theory]
    [MemberData(nameof(EveryQuest))]
    public void EveryQuestIsReachedByItsOwnPlayAndPaysWhatItsPaneShows(string row, string tab, string activity)
    {
        // The save is a function and is called only when the game starts. The seed matters for the
        // golem raids, while the other plays use the default of 1.
        var (save, play, seed) = Activities[activity];
        using var game = Driver.Start(save(), new Setup { Seed = seed }.WithEnergy(20));
        var quest = Quests.QuestNamed(row);
        // The step must not be reached yet, or the play would prove nothing about the quest.
        Assert.False(quest.Step()!.Reached);
        play(game);
        // A lesson that the activity starts, such as the tanker hero's at front troop level 25, is followed first.
        new Pupil(game).FollowLesson();
        // Back to the main view, wherever the play or the lesson ended, because the button that
        // opens the panel is there.
        game.FindWayBack();

        OpenQuests(game, tab, row);
        Assert.True(quest.Row!.Alert.Active);
        // Kept from before the claim, as a ladder moves to its next tier when claimed and Step
        // would then describe a different reward.
        var step = quest.Step()!;
        Assert.True(step.Reached);
        string shown = Panel.RewardAmount.Text ?? "";
        // Taken after the play and just before the claim, so what the battle or the raid itself
        // earned is not mistaken for the quest's reward.
        var before = Wallet(game.Saved!);
        bool chestsMarked = UIManager.Instance.BoxEarnAlert.Active;
        game.Click("ClaimButton").Wait(0.5f);
        // Chests paid by a quest mark the chest button only when the town or a battle looks at them again.
        Assert.Equal(chestsMarked, UIManager.Instance.BoxEarnAlert.Active);
        var after = Wallet(game.Saved!);
        var reward = step.Reward;
        // Picks the one amount that this kind of reward should move. Whatever has no arm of its
        // own is counted as guardian stones.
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
        var room = UIManager.Instance.BoxCanvas;
        // Chests are also shown as totals in the chest room, which must follow the claim even
        // though the chest button's mark does not.
        if (reward.What == QuestReward.Kind.LegendChests)
            Assert.Equal($"{after.Legend}", room.NumLegendBox.Text);
        if (reward.What == QuestReward.Kind.PremiumItemChests)
            Assert.Equal($"{after.Premium}", room.NumLweaponBox.Text);
        Assert.Equal(reward.Text(1), shown);
        // Mithril is written short, as in "1,000K", which cannot be parsed as a number, so the
        // reward's own amount is compared instead.
        Assert.Equal(reward.What == QuestReward.Kind.Mithril ? reward.Amount : int.Parse(shown), paid);
        Assert.False(Panel.ClaimButton.Interactable);
        Assert.Equal(Lang.Get.ClaimComplete, Panel.ClaimButton.Caption.Text);
        // The pass button goes off too; only a claimed daily quest's check relabels it.
        Assert.False(Panel.qpClaimButton.Interactable);
        Assert.Equal(
            quest.IsDaily ? Lang.Get.ClaimComplete : Lang.Get.Claim2 + " X2",
            Panel.qpClaimButton.Caption.Text
        );
    }

    // The collector counts the souls it asks for; golem rewards are written short, as "1,000K".
    [Theory]
    [InlineData("allGolemListItem", 0, 3, "3", "4", 0.75f, "5,000K", "10,000K")]
    [InlineData("allGolemListItem", 1, 2, "2", "3", 2f / 3, "10,000K", "20,000K")]
    [InlineData("stoneListItem", 0, 1, "1", "1", 1f, "1,000K", "2,000K")]
    [InlineData("stoneListItem", 1, 0, "0", "1", 0f, "2,000K", "4,000K")]
    public void GolemPanesCountTheOwnedSoulsAndWriteTheMithrilShort(
        string row,
        int tier,
        int owned,
        string value,
        string target,
        float bar,
        string reward,
        string passReward
    )
    {
        // The tier picks the stage of the ladder: 0 asks for souls and 1 for super souls. The
        // collector wants four of the first and three of the second, so three souls give 3/4 =
        // 0.75 and two super souls give 2/3.
        using var game = Driver.Start(
            With(
                Saves.OnDay(7, level: 12),
                save =>
                {
                    Drawn(save);
                    (save.dQuestRockGolem, save.dQuestAllGolem) = (tier, tier);
                    // At tier 1 the plain soul is owned even when the case owns nothing, as the
                    // super form builds on it. The stone golem case with 0 owned therefore shows 0
                    // of 1 because only the super soul is missing.
                    save.isGetSoul1 = owned > 0 || tier == 1;
                    save.isGetSoul2 = owned > 1;
                    save.isGetSoul3 = owned > 2;
                    // Super souls are granted only at tier 1 and at most two of them, which is as
                    // many as the cases ask for.
                    save.isGetSSoul = [tier == 1 && owned > 0, tier == 1 && owned > 1, false];
                }
            )
        );
        OpenQuests(game, "AchievementCategory", row);
        Assert.Equal(
            (value, target, reward, passReward),
            (Panel.ProgressValue.Text, Panel.ProgressMaxValue.Text, Panel.RewardAmount.Text, Panel.qRewardAmount.Text)
        );
        Assert.Equal(bar, Panel.ProgressBar.Value, 5);
    }

    [Fact]
    public void AGolemsTwoClaimsRetitleItsRowThenTakeItAwayLeavingBothClaimedRows()
    {
        using var game = Driver.Start(
            With(
                Saves.OnDay(7, level: 12),
                save =>
                {
                    Drawn(save);
                    // Both the ice golem's soul and its super soul are owned from the start, so
                    // the two tiers can be claimed one after the other.
                    save.isGetSoul3 = true;
                    save.isGetSSoul = [false, false, true];
                }
            )
        );
        // The quest is held, not its row, because the row is gone after the second claim while the
        // quest can still be asked.
        var quest = Quests.QuestNamed("iceListItem");
        float mithril = game.Saved!.mithril;
        OpenQuests(game, "AchievementCategory", "iceListItem").Click("ClaimButton").Wait(0.5f);
        Assert.Equal(Lang.Get.QuestMasterSuperIceGolem, quest.RowTitle());
        // The second tier is already met, so the alert stays lit and the row carries the super
        // golem's title.
        Assert.True(quest.Row!.Alert.Active);
        game.Click("iceListItem");
        Assert.Equal(
            (Lang.Get.QuestAcqSupIceGolem, "1", "2,000K"),
            (Panel.QuestTitle.Text, Panel.ProgressValue.Text, Panel.RewardAmount.Text)
        );
        game.Click("ClaimButton").Wait(0.5f);
        Assert.Null(quest.Row);
        // The claims pay 1,000K and 2,000K, which makes 3,000,000 both in the purse and in the
        // bank, and the tier goes from 0 to 2.
        Assert.Equal(
            (mithril + 3_000_000, 3_000_000, 2),
            (game.Saved!.mithril, game.Saved!.StoredPassMithril, game.Saved!.dQuestIceGolem)
        );
        // Both completed rows have the same name, so they are told apart by their first label, the
        // title. Each keeps the title of the tier it was claimed for, in claim order.
        string[] claimed =
        [
            .. Panel
                .AchievementContent.Children.Where(row => row.Name == "iceListItemClaimed")
                .Select(row => row.SelfAndDescendants().OfType<Label>().First().Text ?? ""),
        ];
        Assert.Equal([Lang.Get.QuestMasterIceGolem, Lang.Get.QuestMasterSuperIceGolem], claimed);
    }

    [Fact]
    public void DailyBarsGrowByTheirFixedStep()
    {
        using var game = Driver.Start(
            With(
                Saves.OnDay(7, level: 12),
                save =>
                {
                    Drawn(save, first: 2);
                    save.dQuestDailyCount = 1;
                }
            )
        );
        OpenQuests(game, "DailyCategory", "dailyQuestItem");
        // One count moves the bar by a fixed 0.33334 and not by an exact third. The comparison has
        // no tolerance, so replacing the step with a division would fail here.
        Assert.Equal(0.33334f, Panel.ProgressBar.Value);
    }

    // The mithril count stops at its target while the quest waits to be claimed; once claimed, it runs on.
    [Theory]
    [InlineData(false, "10,000", "30")]
    [InlineData(true, "12,500", "0")]
    public void TheMithrilCountStopsAtItsTargetOnlyUntilTheClaim(bool claimed, string shown, string reward)
    {
        using var game = Driver.Start(
            With(
                Saves.OnDay(7, level: 12),
                save =>
                {
                    // Kind 2 of the second quest counts mithril spent. The user level of 1 goes
                    // with the target of 10,000 checked below, and the purse holds enough for the
                    // whole payment.
                    Drawn(save, second: 2);
                    (save.userLevel, save.mithril, save.dQuestDaily2Complete) = (1, 1e6f, claimed);
                }
            )
        );
        Assert.Equal(10_000, Quests.QuestMithrilAmount);
        // The payment overshoots the target by 2,500. Unclaimed, the count is held at 10,000;
        // claimed, it shows the full 12,500 and the reward reads 0.
        Assert.True(GameManager.Instance.UseMithril(12_500));
        OpenQuests(game, "DailyCategory", "dailyQuestItem2");
        Assert.Equal(
            (shown, "10,000", reward),
            (Panel.ProgressValue.Text, Panel.ProgressMaxValue.Text, Panel.RewardAmount.Text)
        );
        // The bar is full in both cases, even where the count has passed the target.
        Assert.Equal(1f, Panel.ProgressBar.Value);
    }

    [Fact]
    public void TheDrawOffersTheLaterKindsOnlyFromTheirDayAndLevel()
    {
        using var early = Driver.Start(Saves.Early());
        // The draw is random, so one result shows little; thirty draws give a kind that should
        // still be closed many chances to appear. The ranges include both ends.
        for (int draw = 0; draw < 30; draw++)
        {
            Quests.ResetDailyQuest();
            Assert.Equal(1, Quests.QuestDailyIndex);
            Assert.InRange(Quests.QuestDaily2Index, 1, 2);
            Assert.InRange(Quests.QuestDaily3Index, 1, 2);
        }
        // Day 80 together with front troop level 100 opens all four kinds of the first quest.
        using var late = Driver.Start(With(Saves.OnDay(80, level: 12), save => save.frontTroopLevel = 100));
        var kinds = new HashSet<int>();
        // Eighty draws make it very unlikely that an open kind is missed: if the four were equally
        // likely, the odds would be about 4 in ten billion. Comparing the sorted set also catches
        // a kind outside 1 to 4.
        for (int draw = 0; draw < 80; draw++)
        {
            Quests.ResetDailyQuest();
            kinds.Add(Quests.QuestDailyIndex);
        }
        Assert.Equal([1, 2, 3, 4], kinds.Order());
    }

    /// <summary>
    /// Changes the given save in place and returns the same object, so a save can be adjusted
    /// inside the expression that starts the game.
    /// </summary>
    private static GameData With(GameData save, Action<GameData> change)
    {
        change(save);
        return save;
    }
}
