/*
 * Checks the dungeons' enemy tables against their maps, and the maps against themselves. The table
 * tests compare counts, squads and enemy levels. The plan tests read each map as a grid of marked
 * cells and check that groups fit, that the start leads to each marked place, and that obstacles
 * match the walls. One more test builds a piece and checks the order of its child nodes, which is
 * relied on by index.
 */
namespace Quarnhold.Tests;

public class DungeonContentTests : EngineTest
{
    [Fact]
    public void EveryLevelHasAGroupForEachSpawnPointItUsesAndArenasHaveTwelve()
    {
        foreach (var (table, dungeon) in new[] { (DungeonLineups.Crypt, 0), (DungeonLineups.Desert, 1) })
        {
            // Sixty rows are 20 floors of 3 levels, while the map table has one row a floor and
            // keeps the levels as its phases.
            Assert.Equal(60, table.DgMonsters.Count);
            Assert.Equal(20, table.DgMap.Count);
            for (int floor = 0; floor < 20; floor++)
            for (int level = 0; level < 3; level++)
            {
                // Rows run floor by floor: floor 4, level 2 is row 3 * 4 + 2 = 14, and the last,
                // floor 19, level 2, is row 59.
                var groups = table.DgMonsters[3 * floor + level].phases;
                Assert.InRange(groups.Count, 4, 8);
                Assert.True(DungeonMaps.Piece(dungeon, floor, level).Spawns.Count >= groups.Count);
                // The table must hold the very template object of the piece, not an equal one.
                Assert.Same(DungeonMaps.Piece(dungeon, floor, level).Template, table.DgMap[floor].phases[level]);
            }
        }
        Assert.Equal(3, DungeonLineups.Chamber.DgMonsters.Count);
        Assert.Equal(2, DungeonLineups.Bonus.DgMonsters.Count);
        Assert.All(DungeonLineups.Bonus.DgMonsters, floor => Assert.Equal(2, floor.phases.Count));
        var arenas = DungeonMaps.All.Where(piece =>
            piece.Theme == DungeonTheme.Chamber || piece.Theme == DungeonTheme.Hoard
        );
        Assert.Equal(5, arenas.Count());
        Assert.All(arenas, arena => Assert.True(arena.Spawns.Count >= 12, arena.Name));
        // The total agrees with 2 dungeons of 20 floors and 3 levels, 120 pieces, plus the 5
        // arenas.
        Assert.Equal(125, DungeonMaps.All.Count);
    }

    [Fact]
    public void EachFloorMeetsSquadsThatTheFloorBelowDoesNot()
    {
        foreach (int dungeon in new[] { DungeonMaps.Crypt, DungeonMaps.Desert })
        {
            // A floor's first group stands on its rung of the ladder, and its last level's strongest squad two above.
            var lowest = Enumerable.Range(0, 20).Select(f => DungeonLineups.Level(dungeon, f, 0)[0].Makeup);
            // Index 4 is the fifth group, so the last level of each floor needs at least five,
            // though the range checked for levels in general begins at four.
            var highest = Enumerable.Range(0, 20).Select(f => DungeonLineups.Level(dungeon, f, 2)[4].Makeup);
            Assert.Equal(20, lowest.Distinct().Count());
            Assert.Equal(20, highest.Distinct().Count());
        }
    }

    [Fact]
    public void EveryMemberOfTheLargestGroupIsSetDownOnTheFloorAtEverySpawnPoint()
    {
        // The places are offsets from a spawn point. Each is turned to the way that the point
        // faces before it is added, so a formation that fits one way may still hit a wall another
        // way. Mirrored plans are tried too.
        var places = DungeonLineups.Formation(DungeonLineups.LargestGroup);
        Assert.True(places.Count >= 7, $"{places.Count}");
        foreach (
            var plan in DungeonMaps.Plans.Concat(DungeonMaps.Arenas).SelectMany(plan => new[] { plan, plan.Mirrored() })
        )
        foreach (var (i, point) in plan.Spawns.Index())
        {
            var turn = Rotations.Yaw(DungeonMaps.Facing(plan, point));
            foreach (var place in places)
            {
                var (column, row) = plan.CellOf(point + Vector3.Transform(place, turn));
                Assert.True(plan.IsWalkable(column, row), $"{plan.Name}, spawn {i}: a member at {place} in a wall");
            }
        }
    }

    [Fact]
    public void EverySpawnPointAndTheExitCanBeWalkedToFromTheStart()
    {
        foreach (var plan in DungeonMaps.Plans.Concat(DungeonMaps.Arenas))
        {
            // Single throws unless the plan has exactly one start cell.
            var start = plan.Cells('S').Single();
            var reached = new HashSet<(int, int)> { start };
            var frontier = new Queue<(int Column, int Row)>([start]);
            // A flood fill in four directions, without diagonal steps. Add returns false for a
            // cell already reached, so each cell is queued once and the loop ends. Cells marked
            // 'o' are kept out even where IsFloor accepts them.
            while (frontier.TryDequeue(out var cell))
                foreach (
                    var next in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }.Select(d =>
                        (cell.Column + d.Item1, cell.Row + d.Item2)
                    )
                )
                    if (
                        plan.IsFloor(next.Item1, next.Item2)
                        && plan.At(next.Item1, next.Item2) != 'o'
                        && reached.Add(next)
                    )
                        frontier.Enqueue(next);
            // Marks that a plan lacks are skipped, but one that it has must stand on a single
            // cell, or Single throws.
            foreach (char mark in "E0123456789ab".Where(mark => plan.Cells(mark).Any()))
                Assert.True(reached.Contains(plan.Cells(mark).Single()), $"{plan.Name}: {mark}");
            Assert.True(plan.Spawns.Count >= 9, plan.Name);
        }
    }

    [Fact]
    public void ARouteFromTheStartToTheExitTurnsOnlyOnOpenGround()
    {
        foreach (var plan in DungeonMaps.Plans.Concat(DungeonMaps.Arenas))
        {
            // The first leg runs from the start to the first corner, and each later one from the
            // corner before, so the position must move on after every leg.
            var route = plan.Route(plan.Start, plan.Exit);
            Assert.Equal(plan.Exit, route[^1]);
            var here = plan.Start;
            foreach (var corner in route)
            {
                // Every point of each straight leg lies on a cell that can be walked.
                for (float t = 0; t <= 1; t += 0.05f)
                {
                    var (column, row) = plan.CellOf(Vector3.Lerp(here, corner, t));
                    Assert.True(plan.IsWalkable(column, row), $"{plan.Name} {column},{row}");
                }
                here = corner;
            }
        }
    }

    [Fact]
    public void TheWallsBlockEveryWallCellAndNoFloorCell()
    {
        foreach (var plan in DungeonMaps.Plans.Concat(DungeonMaps.Arenas))
        {
            var blocks = DungeonGround.Obstacles(plan).ToList();
            // The test looks from above and ignores height. The comparisons are strict, so a point
            // right on an edge is not blocked: a block centred at x = 3 and 2 wide covers only
            // what lies between 2 and 4.
            bool Blocked(Vector3 point) =>
                blocks.Any(block =>
                    MathF.Abs(point.X - block.Centre.X) < block.Size.X / 2
                    && MathF.Abs(point.Z - block.Centre.Z) < block.Size.Z / 2
                );
            Assert.All(plan.Cells('#'), cell => Assert.True(Blocked(plan.Centre(cell)), $"{plan.Name} {cell}"));
            foreach (char floor in ".pSE0123456789ab")
                Assert.All(plan.Cells(floor), cell => Assert.False(Blocked(plan.Centre(cell)), $"{plan.Name} {cell}"));
            // At most one block for two wall cells, rounded down, so 101 cells allow 50 blocks.
            // One block for each cell would pass the checks above but fail here.
            Assert.True(blocks.Count <= plan.Cells('#').Count() / 2, plan.Name);
        }
    }

    [Fact]
    public void APieceHoldsItsGroundSpawnPointsExitAndStartsInOrder()
    {
        var piece = DungeonMaps.Piece(0, 0, 0);
        var node = piece.Template.Build();
        // The names are checked first because the lines below reach the children by position.
        // Spawn points must also keep the order of the piece's own list.
        Assert.Equal(["Ground", "Spawns", "Exit", "Starts"], node.Children.Select(child => child.Name));
        Assert.Equal(piece.Spawns, node.Children[1].Children.Select(spawn => spawn.LocalPosition));
        Assert.Equal(piece.Exit, node.Children[2].Children[0].LocalPosition);
        Assert.Equal(5, node.Children[3].Children.Count);
        Assert.NotEmpty(node.Children[0].GetAllInChildren<Obstacle>());
        Assert.NotNull(node.Children[0].Get<MeshVisual>());
    }

    [Fact]
    public void TheEnemyLevelsAreThoseOfTheRun()
    {
        // Results pair with the arguments in order, so (0, 9, 3) must give 462 and (1, 9, 3) must
        // give 618. The last argument is 1 or 3 here, while the calls for pieces and groups count
        // levels from 0.
        Assert.Equal(
            [49, 57, 462, 66, 78, 618],
            new[] { (0, 0, 1), (0, 0, 3), (0, 9, 3), (1, 0, 1), (1, 0, 3), (1, 9, 3) }.Select(l =>
                DungeonLineups.EnemyLevel(l.Item1, l.Item2, l.Item3)
            )
        );
    }
}
