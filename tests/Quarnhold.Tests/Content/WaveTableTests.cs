/*
 * Holds the wave and conquest plans, the enemy tables and the introduction cards against each
 * other, then runs battles to see how waves are spawned. The first tests only read the tables, so
 * a change to one table that is not carried to its counterpart fails there. The later ones start a
 * game through Driver, some replacing waveData before StartBattle, and wait in multiples of
 * phaseTerm. Waits end half a term past a spawn, so that the counts are not read at the moment
 * they change.
 */
namespace Quarnhold.Tests;

public class WaveTableTests
{
    [Fact]
    public void EveryKindAndKingLeadsItsOwnDayAndComesNoEarlier()
    {
        var days = Enumerable.Range(0, WavePlan.Days).Select(WavePlan.Of).ToList();
        foreach (var kind in Enum.GetValues<Grell>())
        {
            // The search starts at index 1, so a kind that appears on day 0 is not counted as
            // introduced there. A kind that is never found gives -1, and indexing days with it
            // then fails the test.
            int first = days.FindIndex(1, packs => packs.Any(pack => pack.Count > 0 && pack.Kind == kind));
            Assert.Equal((Introductions.Kinds[(int)kind].Day, kind), (first, days[first][0].Kind));
            Assert.True(WaveTable.Defence.waves[first].intro);
        }
        foreach (var king in Enum.GetValues<King>())
        {
            // Unlike the kinds, kings are sought from day 0 and only as leader of a day's first
            // pack, so each day searched must have at least one pack.
            int first = days.FindIndex(packs => packs[0].Leader == king);
            Assert.Equal(Introductions.Kings[(int)king].Day, first);
            Assert.True(WaveTable.Defence.waves[first].KingIntro);
        }
        // The range gives the days from 21 to the last, each compared with the day before it;
        // earlier days may repeat.
        Assert.DoesNotContain(Enumerable.Range(21, WavePlan.Days - 21), day => days[day].SequenceEqual(days[day - 1]));
    }

    [Fact]
    public void EveryConquestStandsOnItsLandAndKeepsItsFlyersHome()
    {
        foreach (int stage in Enumerable.Range(1, ConquestPlan.Stages))
        {
            var plan = ConquestPlan.Of(stage);
            Assert.InRange(plan.Count, 1, ConquestPlan.Positions);
            Assert.All(plan, pack => Assert.True(pack.Count > 0, $"stage {stage}"));
            Assert.DoesNotContain(plan, pack => EnemyStats.Of(pack.Kind).Gait == EnemyGait.Flying);
        }
    }

    [Fact]
    public void EveryEnemyAttacksAsItsCardSays()
    {
        foreach (var (kind, stats) in Enum.GetValues<Grell>().Select(kind => (kind, EnemyStats.Of(kind))))
        {
            // The order of the arms decides: an enemy with a blast counts as suicidal even if it
            // also has a shot, and only one with neither is melee.
            int attackType = stats switch
            {
                { Blast: > 0 } => EnemyData.Suicidal,
                { Shot: null } => EnemyData.Melee,
                _ => EnemyData.Ranged,
            };
            Assert.Equal(EnemyData.grellDatas[(int)kind].AttackType, attackType);
            Assert.Equal(Introductions.Kinds[(int)kind].View == CloseUp.Air, stats.Gait == EnemyGait.Flying);
        }
    }

    [Fact]
    public void EveryGroupIsMusteredInsideTheField()
    {
        using var game = Driver.Start();
        var waves = WaveManager.Instance;
        var groups = waves.waveData.waves.SelectMany(wave => wave.phases).Concat(waves.waveData.loopPool).Distinct();
        // Every child of every group is tried at every spawn point, since its offset may carry it
        // outside where the point itself is inside.
        var places =
            from pack in groups
            from enemy in pack.Original.Children
            from point in waves.SpawnGroundPosition
            select point + enemy.LocalPosition;
        Assert.DoesNotContain(places, Battlefield.IsOutside);
    }

    [Fact]
    public void AnEmptyPhaseIsAPauseAndTheGroupAfterItStillComes()
    {
        using var game = Driver.Start();
        var waves = WaveManager.Instance;
        var one = WaveTable.GroupOf(new Pack(Grell.Conster, 1));
        waves.waveData = waves.waveData with { waves = [new([]), new([one, null, one])] };

        game.StartBattle().Wait(1.5f * waves.phaseTerm);
        // The first group comes at once, the null one term later and the last group after two. At
        // 1.5 terms one group stands in the container, yet two spawns are counted, because the
        // pause counts too; at 2.5 terms the second group stands there and spawning has ended.
        Assert.Equal((1, 2), (waves.EnemyContainer.ChildCount, waves.numOfSpawn));
        game.Wait(waves.phaseTerm);
        Assert.Equal((2, WaveManager.State.SpawnEnd), (waves.EnemyContainer.ChildCount, waves.state));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDefenceOutlinesItsFlyersAndTheTablesKingsButNothingThatWalks(bool onTheTable)
    {
        using var game = Driver.Start();
        var waves = WaveManager.Instance;
        var king = WaveTable.GroupOf(new Pack(Grell.RedDragon, 2, King.Conster));
        var walkers = WaveTable.GroupOf(new Pack(Grell.Conster, 2));
        // With a single wave in the table, the battle runs past its end and takes the king from
        // loopPool, where he must not be outlined.
        waves.waveData = onTheTable
            ? waves.waveData with
            {
                waves = [new([]), new([king, walkers])],
            }
            : waves.waveData with
            {
                waves = [new([])],
                loopPool = [king],
            };

        game.StartBattle().Wait(2.5f * waves.phaseTerm);
        // Assert.All passes on an empty list, so both lists must be shown to hold something first.
        Assert.NotEmpty(waves.spawnedBossMobList);
        Assert.NotEmpty(waves.spawnedFlyMobList);
        Assert.All(waves.spawnedBossMobList, enemy => Assert.Equal(onTheTable, enemy.outline));
        Assert.All(waves.spawnedFlyMobList, enemy => Assert.True(enemy.outline));
        Assert.All(waves.spawnedMobList, enemy => Assert.False(enemy.outline));
    }

    [Theory]
    [InlineData(399, 0)]
    [InlineData(400, 1)]
    public void TheTablesLaterDaysLeaveTheirExtraSecondForTheTownDefence(int day, float alpha)
    {
        using var game = Driver.Start(Saves.OnDay(day));
        game.StartBattle().Wait(1);
        Assert.Equal(alpha, WaveManager.Instance.phaseTermAlpha);
    }

    /// <summary>
    /// The rows pin a line that steepens: 473 levels over the 473 days from 526 to 999, two a day
    /// from 999 to 3000 (4002 over 2001), and four a day from 9000 to 20000 (44000 over 11000).
    /// </summary>
    [Theory]
    [InlineData(526, 137)]
    [InlineData(999, 610)]
    [InlineData(1000, 612)]
    [InlineData(3000, 4612)]
    [InlineData(9000, 22613)]
    [InlineData(20000, 66613)]
    public void TheLevelPastTheTableFollowsItsLine(int day, int level) =>
        Assert.Equal(level, BattleRules.LoopLevel(day));
}
