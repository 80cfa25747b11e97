/*
 * Checks what is shown and paid once fighting ends: the damage ranking, the infinity run's
 * mithril, the settling of a reward panel, a dungeon floor's drops and the rows of the victory
 * panel. The tests of panels and statistics run in a started Driver game, the drops are rolled in
 * a bare World, and the infinity reward is computed with no game at all. Where chance decides, a
 * test repeats the draw and checks the range or the set of results it has seen.
 */
namespace Quarnhold.Tests;

public class ResultTests
{
    [Fact]
    public void StatisticsRankTheSumsAndForgetThem()
    {
        using var game = Driver.Start();
        var statistics = StatisticsManager.Instance;
        (statistics.SumDmg[3], statistics.SumDmg[200], statistics.SumDmg[UnitIds.Cavalry]) = (500, 9000, 2000);
        // Shares are measured against the largest ranked sum, so the second row is 500 / 2000 =
        // 0.25. The 9000 under index 200 gets no row and does not set the scale either.
        statistics.ShowStatistics();
        Assert.Equal([(1, Plates.Card(0)), (0.25f, Plates.Card(2))], Rows());

        // Showing the sums also cleared them: if the 2000 were still there, these two would not
        // both fill their bars. Equal sums each get a share of 1.
        statistics.SumDmg[UnitIds.Archer] = statistics.SumDmg[UnitIds.Mage] = 10;
        statistics.ShowStatistics();
        Assert.Equal([(1, Plates.Card(0)), (1, Plates.Card(0))], Rows());

        static IEnumerable<(float, Sprite?)> Rows() =>
            UIManager
                .Instance.StPanel.ContentDmg.Children.Cast<StatisticsRow>()
                .Select(row => (row.Share.Value, row.PortraitFrame.Sprite));
    }

    /// <summary>
    /// The first row is 3 for each enemy and day: 40 × 299 × 3 = 35,880. In the last row enemys ×
    /// days alone is 3,000,000,000, more than a 32-bit int can hold.
    /// </summary>
    [Theory]
    [InlineData(40, 299, 35_880)]
    [InlineData(40, 1000, 220_000)]
    [InlineData(1_000_000, 3000, 9_001_200_000)]
    public void AnInfinityRunPaysByItsBandsWithoutOverflowing(int enemys, int days, double mithril) =>
        Assert.Equal(mithril, InfinityReward.Mithril(enemys, days), tolerance: mithril * 1e-6);

    /// <summary>The ad answers in the frame after it is asked for, so the plain button may be pressed while it plays.</summary>
    [Theory]
    [InlineData(true, "plain")]
    [InlineData(false, "ad")]
    public void AFillingOfAPanelIsSettledOnceWhicheverAnswerComesFirst(bool plainWhileTheAdPlays, string paid)
    {
        using var game = Driver.Start();
        var (settlement, answers) = (new Settlement(), new List<string>());
        settlement.Open();

        settlement.SettleAfterAd(AdPlacements.Defeat, () => answers.Add("ad"));
        if (plainWhileTheAdPlays)
            settlement.Settle(() => answers.Add("plain"));
        // Gives the ad time to answer. That answer is the first one if the plain button was left
        // alone, and must be dropped if it was pressed.
        game.Wait(0.5f);
        settlement.Settle(() => answers.Add("late plain"));
        settlement.SettleAfterAd(AdPlacements.Defeat, () => answers.Add("late ad"));
        game.Wait(0.5f);
        Assert.Equal([paid], answers);

        // Opening again is what lets the settlement take one more answer; until then both late
        // ones above are ignored.
        settlement.Open();
        settlement.Settle(() => answers.Add("next"));
        Assert.Equal([paid, "next"], answers);
    }

    [Fact]
    public void ADungeonFloorDropsItsOwnRelicsOrAConsolation()
    {
        using var world = new World();
        var drops = Enumerable.Range(0, 4000).Select(_ => DungeonDrop.Roll(dgStage: 1, floor: 9)).ToList();
        Assert.Equal(
            [1012, 1014],
            drops.OfType<DungeonDrop.Relic>().Select(relic => relic.ItemClass).Distinct().Order()
        );
        // Of 4000 rolls, the bounds allow 4.75% to 7.25% relics and 53.75% to 59% items of
        // rareness 1. They are counts, so they must be scaled along with the number of rolls.
        Assert.InRange(drops.Count(drop => drop is DungeonDrop.Relic), 190, 290);
        Assert.InRange(drops.Count(drop => drop is DungeonDrop.Item { Rareness: 1 }), 2150, 2360);
        Assert.DoesNotContain(null, drops);
        // Null stands for no drop at all, which floor 9 did not give once in its 4000 rolls.
        Assert.Null(DungeonDrop.Roll(dgStage: 1, floor: 100));
    }

    [Fact]
    public void AStoneOrATicketDroppedByADungeonFloorIsShownByItsName()
    {
        using var game = Driver.Start();
        var (panel, rules) = (UIManager.Instance.ConquerRewardPanel, GameManager.Instance);
        var seen = new HashSet<string>();
        // The drop is random, so the floor is cleared until both names have been seen, at most 400
        // times; the count after the loop fails if one never came.
        for (int clear = 0; clear < 400 && seen.Count < 2; clear++)
        {
            var (stones, tickets) = (rules.MythicStoneNum, rules.GetbonusDungeonTicket());
            panel.InitRewardPanelDg(100, 1, dgStage: 2, floor: 2);
            // Neither counter moved, so this clear dropped something else and says nothing about
            // the names.
            if (rules.MythicStoneNum == stones && rules.GetbonusDungeonTicket() == tickets)
                continue;
            string name = rules.MythicStoneNum > stones ? Lang.Get.MythicStone : Lang.Get.GoldDgTicket;
            Assert.Equal((true, name), (panel.RewardItem1.Active, panel.RewardItem1.ItemName.Text));
            Assert.False(panel.MythicStone.Active || panel.BonusDgCard.Active);
            seen.Add(name);
        }
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void TheOlderFillsOfTheVictoryPanelShowWhatTheyAreGiven()
    {
        using var game = Driver.Start();
        var (panel, rules) = (UIManager.Instance.ConquerRewardPanel, GameManager.Instance);
        // Gives the later fills a panel that has already been used. Neither of them passes a
        // mythic count, yet both expect the mythic stone's row to be active.
        panel.InitRewardPanel(1000, 5, mythic: 2, boxtype: 1, boxNum: 3);

        float before = rules.GetMithril();
        panel.InitRewardPanel(1500);
        // Filling the panel is also what pays the mithril, so calling it twice pays twice.
        Assert.Equal(before + 1500, rules.GetMithril());
        Assert.Equal("1500", panel.Mythril.Amount.Text);
        Assert.Equal([false, true, false, false, false], Rows(panel).Select(row => row.Active));

        var ring = new ItemData
        {
            itemType = 1,
            itemClass = 2,
            rareness = 3,
        };
        // Box type 2 selects the legend box's row, which is shown even for a count of 0.
        panel.InitRewardPanel(2000, 0, boxtype: 2, boxNum: 0, ring);
        Assert.Equal([false, true, false, false, true], Rows(panel).Select(row => row.Active));
        Assert.Equal("0", panel.LegendBox.Amount.Text);
        var item = panel.RewardItem1;
        Assert.True(item.Active && item.ItemRareness.Active && item.ItemClass.Active);
        Assert.Equal(("Ring", "Mythic", "Mage"), (item.ItemName.Text, item.ItemRareness.Text, item.ItemClass.Text));

        static RewardCell[] Rows(SetRewardPanel panel) =>
            [panel.Diamond, panel.MythicStone, panel.NormalBox, panel.UniqueBox, panel.LegendBox];
    }
}
