namespace Quarnhold.Tests;

public class ResultTests
{
    [Fact]
    public void StatisticsRankTheSumsAndForgetThem()
    {
        using var game = Driver.Start();
        var statistics = StatisticsManager.Instance;
        (statistics.SumDmg[3], statistics.SumDmg[200], statistics.SumDmg[UnitIds.Cavalry]) = (500, 9000, 2000);
        statistics.ShowStatistics();
        Assert.Equal([(1, Plates.Card(0)), (0.25f, Plates.Card(2))], Rows());

        statistics.SumDmg[UnitIds.Archer] = statistics.SumDmg[UnitIds.Mage] = 10;
        statistics.ShowStatistics();
        Assert.Equal([(1, Plates.Card(0)), (1, Plates.Card(0))], Rows());

        static IEnumerable<(float, Sprite?)> Rows() =>
            UIManager
                .Instance.StPanel.ContentDmg.Children.Cast<StatisticsRow>()
                .Select(row => (row.Share.Value, row.PortraitFrame.Sprite));
    }

    [Theory]
    [InlineData(40, 299, 35_880)]
    [InlineData(40, 1000, 220_000)]
    [InlineData(1_000_000, 3000, 9_001_200_000)]
    public void AnInfinityRunPaysByItsBandsWithoutOverflowing(int enemys, int days, double mithril) =>
        Assert.Equal(mithril, InfinityReward.Mithril(enemys, days), tolerance: mithril * 1e-6);

    [Fact]
    public void ADungeonFloorDropsItsOwnRelicsOrAConsolation()
    {
        using var world = new World();
        var drops = Enumerable.Range(0, 4000).Select(_ => DungeonDrop.Roll(dgStage: 1, floor: 9)).ToList();
        Assert.Equal(
            [1012, 1014],
            drops.OfType<DungeonDrop.Relic>().Select(relic => relic.ItemClass).Distinct().Order()
        );
        Assert.InRange(drops.Count(drop => drop is DungeonDrop.Relic), 190, 290);
        Assert.InRange(drops.Count(drop => drop is DungeonDrop.Item { Rareness: 1 }), 2150, 2360);
        Assert.DoesNotContain(null, drops);
        Assert.Null(DungeonDrop.Roll(dgStage: 1, floor: 100));
    }
}
