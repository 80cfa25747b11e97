/*
 * Checks which pieces the castle shows at a level, whether rebuilt at once by InitCastle or raised
 * step by step by CastleLevelDesigner3. The two ways agree below CastlePlan.FirstTopLevel and part
 * above it, so they have separate expectations there. Further tests cover the keeps, the build
 * effects, the model's geometry under the garrison and the way through the gate. Pieces and keeps
 * are named by their child index, which Shown lists for the active ones.
 */
namespace Quarnhold.Tests;

public sealed class CastleModelTests
{
    private static CastleManager Castle => CastleManager.Instance;

    /// <summary>
    /// These are rebuilt castles, and near the top they differ from stepped ones: level 2490 shows
    /// 143 here, but 118 and 135 when reached by steps.
    /// </summary>
    [Theory]
    [InlineData(1, "2", 0, 0)]
    [InlineData(3, "0 1 3", 0, 0)]
    [InlineData(43, "11 12 13 14 15 16 17 18", 0, 0)]
    [InlineData(46, "16 17 19", 0, 0)]
    [InlineData(100, "16 17 35 36 37", 1, 4)]
    [InlineData(190, "16 17 60 61", 1, 6)]
    [InlineData(208, "16 17 64", 1, 6)]
    [InlineData(269, "76 77 78", 2, 6)]
    [InlineData(436, "77 78 106 107 108 109 110 111", 2, 6)]
    [InlineData(-1, "77 78 118 119 120 121 122 123 124 125 126", 3, 6)]
    [InlineData(2000, "77 78 118 128", 4, 6)]
    [InlineData(2490, "77 78 143", 5, 6)]
    [InlineData(2492, "77 78 118 135 136", 5, 6)]
    [InlineData(2499, "77 78 143", 5, 6)]
    public void ARebuildShowsTheLevelsPieces(int level, string pieces, int backCastle, int viewLevel)
    {
        using var game = Driver.Start();
        Rebuild(level);
        Assert.Equal(
            (pieces, $"{backCastle}", viewLevel),
            (Shown(Castle.castleObj), Shown(Castle.BackCastle), Castle.castleCameraLevel)
        );
    }

    [Fact]
    public void UpgradesGiveTheRebuiltCastleUntilTheTopLevelsGoTheirOwnWay()
    {
        using var game = Driver.Start(save => save.castleLevel = 1);
        // One castle is stepped through the levels in order and its look noted, since a step
        // depends on what the earlier ones left.
        var stepped = new Dictionary<int, (string Pieces, string Setting)>();
        for (int level = 2; level <= 2500; level++)
        {
            Castle.CastleLevelDesigner3(level);
            stepped[level] = Looks();
        }
        Assert.Equal("77 78 118 127 128", stepped[1993].Pieces);
        Assert.Equal("77 78 118 135", stepped[2490].Pieces);
        Assert.Equal("77 78 118 143", stepped[2500].Pieces);
        Assert.Equal("keep 1, view 4, barriers False True", stepped[97].Setting);

        // Stops before the first top level, from where the stepped and rebuilt castles are no
        // longer expected to match.
        for (int level = 2; level < CastlePlan.FirstTopLevel; level++)
        {
            Rebuild(level);
            Assert.Equal(stepped[level], Looks());
            game.Frames(1);
        }

        static (string, string) Looks() =>
            (
                Shown(Castle.castleObj),
                $"keep {Shown(Castle.BackCastle)}, view {Castle.castleCameraLevel}, barriers {Castle.BarrierSetA.Active} {Castle.BarrierSetB.Active}"
            );
    }

    [Theory]
    [InlineData(519)]
    [InlineData(1000)]
    [InlineData(-1)]
    public void AStepPastTheBandsGivesTheFullCastleWhateverStoodAndLeavesTheBarriers(int level)
    {
        using var game = Driver.Start(save => save.castleLevel = 50);
        // Shows a piece by hand, to prove that the step hides whatever stood before and not just
        // what its own level would have left.
        Castle.castleObj.Children[5].Show();
        Castle.CastleLevelDesigner3(level);
        Assert.Equal(
            ("77 78 118 119 120 121 122 123 124 125 126", "3", 6, true, true),
            (
                Shown(Castle.castleObj),
                Shown(Castle.BackCastle),
                Castle.castleCameraLevel,
                Castle.BarrierSetA.Active,
                Castle.BarrierSetB.Active
            )
        );
    }

    [Theory]
    [InlineData(4, "4")]
    [InlineData(0, "0")]
    // A case beyond the six shows the first keep and hides only the two after it.
    [InlineData(6, "0 3 4 5")]
    [InlineData(-1, "0 3 4 5")]
    public void TheBackCastleShowsOneKeep(int backCase, string shown)
    {
        using var game = Driver.Start();
        // With the keeps all showing, those the call does not hide stay visible in the result:
        // case 6 leaves 3, 4 and 5.
        foreach (var keep in Castle.BackCastle.Children)
            keep.Show();
        Castle.SwithBackCastle(backCase);
        Assert.Equal(shown, Shown(Castle.BackCastle));
    }

    [Theory]
    [InlineData(1, 2, "MainEff")]
    [InlineData(46, 47, "T1Eff")]
    [InlineData(82, 83, "MainEff")]
    [InlineData(183, 184, "T4Eff")]
    [InlineData(207, 208, "NorthEff")]
    [InlineData(338, 339, "T4Eff")]
    [InlineData(518, 519, "MainEff NorthEff SouthEff T3Eff T4Eff")]
    [InlineData(1992, 1993, "MainEff NorthEff SouthEff T3Eff T4Eff")]
    // A step of one effect takes back only the main one of the five before it.
    [InlineData(519, 47, "NorthEff SouthEff T1Eff T3Eff T4Eff")]
    public void OnlyTheLatestBuildEffectsPlay(int before, int level, string effects)
    {
        using var game = Driver.Start();
        // The first step is never below 2, so the case that starts at 1 takes step 2 twice and
        // must still end with a single effect.
        Castle.CastleLevelDesigner3(Math.Max(before, 2));
        Castle.CastleLevelDesigner3(level);
        Assert.Equal(
            effects,
            string.Join(
                ' ',
                Castle.CastleContainer.GetAllInChildren<Particles>().Select(effect => effect.Node.Name).Order()
            )
        );
    }

    /// <summary>
    /// Walks the levels at which a piece first appears and looks at the meshes themselves, without
    /// starting a game. A level has to draw some mesh that the previous one did not, and a garrison
    /// place already open has to have the castle's highest surface at its feet.
    /// </summary>
    [Fact]
    public void EveryPieceAddsSomethingAndEveryOpenPlaceHasAFloorAndHeadroom()
    {
        (int Opens, IEnumerable<Vector3> Places)[] garrison =
        [
            (1, CastlePlaces.Main.Take(12)),
            (22, CastlePlaces.Main.Skip(12)),
            (52, CastlePlaces.North),
            (97, CastlePlaces.South),
            .. new[] { 2, 46, 118, 142 }.Zip(CastlePlaces.Heroes.Chunk(1)),
            .. new[] { 168, 199, 250 }.Zip(CastlePlaces.Towers.Chunk(1)),
        ];
        using var world = new World();
        HashSet<Mesh> before = [];
        // A start below 1 is raised to 1. The order matters, because a level is compared with the
        // one before it.
        foreach (int level in CastlePlan.Pieces.Select(piece => Math.Max(piece.From, 1)).Distinct().Order())
        {
            var list = new DrawList();
            list.Collect(CastleModel.Standing(level));
            // An identity matrix means the vertices are already in the castle's own coordinates
            // and can be compared with the places directly; other draws are left out.
            HashSet<Mesh> meshes =
            [
                .. list.Meshes.ToArray().Where(draw => draw.Matrix.IsIdentity).Select(draw => draw.Mesh),
            ];
            Assert.False(meshes.IsSubsetOf(before), $"Level {level} builds nothing.");
            before = meshes;

            foreach (var place in garrison.Where(group => group.Opens <= level).SelectMany(group => group.Places))
            {
                float top = meshes.Max(mesh => HighestAt(mesh, place));
                // One test covers both faults: a top that is too low means no floor, and one that
                // is too high means something hangs overhead.
                Assert.True(MathF.Abs(top - place.Y) < 0.1f, $"At level {level} the top at {place} is {top}.");
            }
        }
    }

    /// <summary>
    /// The two walkers are built alike and differ in start and goal, so it is the gate that lets
    /// one out and keeps the other from getting in.
    /// </summary>
    [Fact]
    public void TroopsMarchOutButTheGrellGetInOnlyOnceTheGateHasFallen()
    {
        using var game = Driver.Start(save => save.frontTroopLevel = 1);
        var soldier = Walker(from: new(0, 0, -7), to: new(-12, 0, 10));
        var grell = Walker(from: new(30, 0, 30), to: new(0, 0, -25));
        // Time is not what holds the second walker back: 15 seconds at speed 8 allow 120 units,
        // and its straight way is about 63.
        game.Wait(15);
        Assert.InRange(Vector3.Distance(soldier.Position, new(-12, 0, 10)), 0, 1);
        Assert.InRange(grell.Position.Z, -9, 2);

        // Hiding the single gate obstacle stands for the fallen gate; the waiting walker then has
        // to find its way through by itself.
        Assert.Single(WaveManager.Instance.gateObstacles).Hide();
        game.Until(() => grell.Position.Z < -20);
    }

    private static Node Walker(Vector3 from, Vector3 to)
    {
        var walker = Scenes.Root.AddChild("Walker", from);
        walker.Add(new Agent { Speed = 8 }).Destination = to;
        return walker;
    }

    /// <summary>
    /// Removes the standing castle first, so InitCastle builds the level from nothing and no
    /// earlier step shows through.
    /// </summary>
    private static void Rebuild(int level)
    {
        Castle.castleObj.Destroy();
        Castle.InitCastle(level);
    }

    private static string Shown(Node parent) =>
        string.Join(' ', parent.Children.Index().Where(child => child.Item.Active).Select(child => child.Index));

    /// <summary>The height of the mesh's highest face straight above or below a point.</summary>
    private static float HighestAt(Mesh mesh, Vector3 point)
    {
        // Twice the signed area, seen from above, of the triangle formed by an edge and the point.
        // It is not negative while the point lies on the inner side of an edge of an upward face.
        float Side(Vector3 from, Vector3 to) => Vector3.Cross(to - from, point - from).Y;

        // Zero is also the answer when no face lies over or under the point, so ground level and a
        // miss look alike.
        float highest = 0;
        // Skips the triangles when the point is outside the mesh's bounds on the ground plane.
        if (point.X < mesh.Min.X || point.X > mesh.Max.X || point.Z < mesh.Min.Z || point.Z > mesh.Max.Z)
            return highest;
        foreach (var (a, b, c, _, _) in mesh.Triangles)
        {
            // The weights divided by their sum give the corners' shares of the height. For corners
            // (0,1,0), (0,3,2) and (2,5,0) and a point at x = z = 0.5 they are 2, 1 and 1, so the
            // height is (2 * 1 + 3 + 5) / 4 = 2.5.
            var weights = new Vector3(Side(b, c), Side(c, a), Side(a, b));
            // The small negative allowance keeps points on a shared edge from slipping between two
            // faces. The lower bound on the sum drops upright and downward faces, which also
            // avoids dividing by zero.
            if (Vector3.GreaterThanOrEqualAll(weights, new(-1e-4f)) && Vector3.Sum(weights) > 1e-3f)
                highest = MathF.Max(highest, Vector3.Dot(weights, new(a.Y, b.Y, c.Y)) / Vector3.Sum(weights));
        }
        return highest;
    }
}
