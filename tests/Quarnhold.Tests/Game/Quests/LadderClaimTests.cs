/*
 * Claims one step of a quest ladder and checks what reaches the saved game and where the rows end
 * up in the panel's list. The theory takes a case by name, starts a game from the save the case
 * prepares, and compares the saved game before and after the click. A second test makes two claims
 * without closing the panel, because completed rows gather there until it opens again. Both tests
 * reach the panel through Open, and a game must be started before the manager or the panel is
 * touched.
 */
namespace Quarnhold.Tests;

/// <summary>The claims of the growth ladders and of the town-defence and raid achievements.</summary>
public class LadderClaimTests
{
    private static QuestManager Quests => QuestManager.Instance;
    private static QuestPanelView Panel => UIManager.Instance.QuestPanel;

    /// <summary>A ladder standing at a reached step, and what its claim must leave behind.</summary>
    /// <param name="Stone">The guardian stone of the step, or none for a step that pays gems.</param>
    /// <param name="Counter">The ladder's step counter in the saved game.</param>
    public sealed record Ladder(
        string Row,
        string Tab,
        Action<GameData> Prepare,
        bool Pass,
        int Gems,
        int BankedGems,
        (int Class, int Grade)? Stone,
        int Stones,
        bool Banked,
        Func<GameData, int> Counter,
        int Step,
        bool Finished
    );

    /// <summary>
    /// Passes only the names to the theory, which looks the case up again in Cases. As a property
    /// it is evaluated when asked for, so it may stand above Cases; a static field here would be
    /// initialised before Cases and find it null.
    /// </summary>
    public static TheoryData<string> Ladders => [.. Cases.Keys];

    /// <summary>
    /// Without the pass a claim pays the single reward and banks the same amount; with it the claim
    /// pays double and banks nothing. Ten town defences thus give one stone and one banked, or two
    /// stones and none banked. Gems and Stones are differences, but BankedGems is the whole bank
    /// after the claim, so a prepared save must start with an empty one.
    /// </summary>
    private static readonly Dictionary<string, Ladder> Cases = new()
    {
        ["castle step 7 without the pass"] = new(
            "castleListItem",
            "GrowUpCategory",
            save => (save.castleLevel, save.dQuestCastleLevel) = (250, 7),
            Pass: false,
            Gems: 100,
            BankedGems: 100,
            Stone: null,
            Stones: 0,
            Banked: false,
            save => save.dQuestCastleLevel,
            Step: 8,
            Finished: true
        ),
        ["archer step 2 without the pass"] = new(
            "archerListItem",
            "GrowUpCategory",
            save => (save.castleTroopLevel, save.dQuestArcherLevel) = (131, 2),
            Pass: false,
            Gems: 100,
            BankedGems: 100,
            Stone: null,
            Stones: 0,
            Banked: false,
            save => save.dQuestArcherLevel,
            Step: 3,
            Finished: true
        ),
        ["ten town defences without the pass"] = new(
            "tdRepeatListItem",
            "AchievementCategory",
            save => save.dQuestTdRepeatClearCount = 10,
            Pass: false,
            Gems: 0,
            BankedGems: 0,
            Stone: (2, 3),
            Stones: 1,
            Banked: true,
            save => save.dQuestTdRepeatClear,
            Step: 2,
            Finished: false
        ),
        ["ten town defences with the pass"] = new(
            "tdRepeatListItem",
            "AchievementCategory",
            save => (save.dQuestTdRepeatClearCount, save.isQuestPass) = (10, true),
            Pass: true,
            Gems: 0,
            BankedGems: 0,
            Stone: (2, 3),
            Stones: 2,
            Banked: false,
            save => save.dQuestTdRepeatClear,
            Step: 2,
            Finished: false
        ),
        ["town defence 200 with the pass"] = new(
            "tdClearListItem",
            "AchievementCategory",
            save => (save.lastTnum, save.dQuestTdClear, save.isQuestPass) = (200, 4, true),
            Pass: true,
            Gems: 0,
            BankedGems: 0,
            Stone: (3, 5),
            Stones: 2,
            Banked: false,
            save => save.dQuestTdClear,
            Step: 5,
            Finished: true
        ),
        ["raid step 5 with the pass"] = new(
            "raidRepeatListItem",
            "AchievementCategory",
            save => (save.dQuestRaidRepeatClearCount, save.dQuestRaidRepeatClear, save.isQuestPass) = (300, 5, true),
            Pass: true,
            Gems: 1000,
            BankedGems: 0,
            Stone: null,
            Stones: 0,
            Banked: false,
            save => save.dQuestRaidRepeatClear,
            Step: 6,
            Finished: false
        ),
    };

    [Theory]
    [MemberData(nameof(Ladders))]
    public void AClaimPaysBanksRecordsAndClimbsItsLadder(string name)
    {
        var ladder = Cases[name];
        using var game = Driver.Start(Saves.Early(ladder.Prepare));
        var before = game.Saved!;
        // The row, its list and its place are taken before the claim, since a finished ladder has
        // no Row to ask afterwards.
        var live = Quests.QuestNamed(ladder.Row).Row!;
        var list = (Column)live.Parent!;
        int place = live.OrderInParent;
        Open(game, ladder.Tab, ladder.Row);
        Assert.Equal(ladder.Pass, !game.Shows("ClaimButton"));
        game.Click(ladder.Pass ? "qpClaimButton" : "ClaimButton").Wait(0.5f);

        var after = game.Saved!;
        Assert.Equal(
            (ladder.Gems, ladder.BankedGems, ladder.Stones, ladder.Step),
            (after.gem - before.gem, after.StoredPassDia, StonesOf(after) - StonesOf(before), ladder.Counter(after))
        );
        // The bank holds one [class, grade] pair for a stone, so a banked stone of class 2 and
        // grade 3 reads [[2, 3]].
        Assert.Equal(
            ladder.Banked
                ?
                [
                    [ladder.Stone!.Value.Class, ladder.Stone.Value.Grade],
                ]
                : [],
            after.StoredPassGs
        );
        Assert.False(Panel.ClaimButton.Interactable || Panel.qpClaimButton.Interactable);

        // The completed row takes the live row's place, under the ladder's title.
        var claimed = Assert.IsType<QuestRow>(list.Children[place]);
        Assert.Equal($"{ladder.Row}Claimed", claimed.Name);
        Assert.True(claimed.Done.Active);
        Assert.False(claimed.Alert.Active);
        Assert.Contains(
            Quests.QuestNamed(ladder.Row).RowTitle(),
            claimed.SelfAndDescendants().OfType<Label>().Select(label => label.Text)
        );
        // A finished ladder loses its live row and both captions read as complete; otherwise the
        // completed row pushes the same live row down by one.
        if (ladder.Finished)
        {
            Assert.Null(Quests.QuestNamed(ladder.Row).Row);
            Assert.False(game.Shows(ladder.Row));
            Assert.Equal(
                (Lang.Get.ClaimComplete, Lang.Get.ClaimComplete),
                (Panel.ClaimButton.Caption.Text, Panel.qpClaimButton.Caption.Text)
            );
        }
        else
            Assert.Same(live, list.Children[place + 1]);

        // For a step that pays gems this counts the whole stone list, so an expected difference of
        // 0 rules out a stone of whatever class or grade. Otherwise only stones matching the case
        // count.
        int StonesOf(GameData save) =>
            ladder.Stone is var (stoneClass, grade)
                ? save.stoneDataList.Count(stone => stone.itemClass == stoneClass && stone.rareness == grade)
                : save.stoneDataList.Count;
    }

    [Fact]
    public void TwoTankerClaimsInOneOpeningGatherAboveTheRowOldestFirstUntilThePanelOpensAgain()
    {
        // Front troop level 103 covers the first two steps at once. With gems starting at 0, the
        // claims add 10 and 50, which gives the 60 checked below.
        using var game = Driver.Start(Saves.Early(save => (save.frontTroopLevel, save.gem) = (103, 0)));
        var live = Quests.QuestNamed("tankerListItem").Row!;
        var list = Panel.GrowUpContent;
        int place = live.OrderInParent;
        Open(game, "GrowUpCategory", "tankerListItem").Click("ClaimButton").Wait(0.5f);
        var first = list.Children[place];
        // The claim locks the buttons, so the live row is selected again to offer its next step.
        game.Click("tankerListItem").Click("ClaimButton").Wait(0.5f);
        Assert.Equal((60, 60, 3), (game.Saved!.gem, game.Saved!.StoredPassDia, game.Saved!.dQuestTankerLevel));
        Assert.Same(first, list.Children[place]);
        Assert.IsType<QuestRow>(list.Children[place + 1]);
        Assert.NotSame(live, list.Children[place + 1]);
        Assert.Same(live, list.Children[place + 2]);

        game.Click("QuestPanelCloseButton");
        Open(game, "GrowUpCategory", "tankerListItem");
        Assert.Same(live, list.Children[place]);
        Assert.False(game.Shows("tankerListItemClaimed"));
    }

    /// <summary>
    /// Opens the panel through the manager, gives it time to appear, then picks the tab before the
    /// row in it. The driver comes back for chaining.
    /// </summary>
    private static Driver Open(Driver game, string tab, string row)
    {
        Quests.OpenQuestPanel();
        return game.Wait(0.2f).Click(tab).Click(row);
    }
}
