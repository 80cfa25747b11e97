namespace Quarnhold.Tests;

public class SkillTableTests
{
    [Fact]
    public void EveryRowIsWholeAndEveryFigureThatItsDescriptionShowsIsSet()
    {
        using var game = Driver.Start();
        var rows = SkillDataController.Instance.skillDatas;
        Assert.Equal(Enumerable.Range(0, 115), rows.Select(row => row.skillIdx));

        foreach (var row in rows)
        {
            float[][] columns = [row.values, row.values2, row.values3, row.durations, row.coolTimes, row.ranges];
            Assert.All(columns, column => Assert.Equal(7, column.Length));
            Assert.Equal(row.values.Order(), row.values);
            Assert.DoesNotMatch(@">0<|MP 0|Cooldown 0\.0", Lang.Get.SkillDescription(row.skillIdx, heroIdx: 0));
        }
    }

    [Fact]
    public void RowsKeepWithinWhatTheirSkillsCanDo()
    {
        using var game = Driver.Start();
        var rows = SkillDataController.Instance.skillDatas;

        Assert.True(rows[25].values.Max() <= 8 && rows[76].values.Max() <= 6, "more summons than places");
        Assert.True(rows[24].values2.Min() > 0 && rows[52].values2.Min() > 0, "a whirlwind without a pause");
        Assert.True(rows[8].durations.Max() < 10, "always invincible");
        Assert.True(rows[5].values.Min() >= 100, "a splash weaker than the shot");
        Assert.All(rows[64].values, skeletons => Assert.Equal(2, skeletons));
        Assert.Equal(rows[96].values, rows[96].values2);
        Assert.True(rows[58].costs[0] <= CastleManager.Instance.hmController.maxMp, "the first skill cannot be cast");
    }
}
