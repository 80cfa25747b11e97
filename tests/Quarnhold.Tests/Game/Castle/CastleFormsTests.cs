/*
 * Compares two alternative ways of building the castle with CastleLevelDesigner3, the step used as
 * the live reference. The showcase advances by itself, one level a frame, with its level in
 * videoC; the older step is called by hand. Both act on the castle in castleObj, and steps add to
 * what already stands, so levels have to be applied in order. Helpers turn the visible pieces,
 * keep, view and barriers into text or indices for comparison.
 */
namespace Quarnhold.Tests;

/// <summary>The castle's build-up showcase and its older upgrade step, which nothing in the game calls.</summary>
public sealed class CastleFormsTests
{
    private static CastleManager Castle => CastleManager.Instance;

    [Fact]
    public void TheShowcaseBuildsALevelAFrameBesideTheStandingCastleAndRaisesEveryOrnamentAtTheTop()
    {
        using var game = Driver.Start(save => save.castleLevel = 1);
        // Leaves a castle at level 518 with its build effects around it, so the showcase does not
        // start from a clean field.
        for (int level = 2; level <= 518; level++)
            Castle.CastleLevelDesigner3(level);
        var standing = Castle.castleObj;
        var gate = Castle.CastleDoorAnimator;
        int leftOver = Effects();

        // The first start leaves the castle that stands and builds a second one, whose gate is not the one used.
        Castle.CastleLevelDesingerVideo();
        Assert.Equal(2, Castles());
        Assert.True(standing.Active);
        Assert.NotSame(standing, Castle.castleObj);
        Assert.Same(gate, Castle.CastleDoorAnimator);
        Assert.Equal(1, Castle.videoC);
        // The start is level 1, so 178 frames reach 179 with the old effects still there. The next
        // frame, level 180, clears them and leaves one.
        game.Frames(178);
        Assert.Equal(179, Castle.videoC);
        Assert.Equal(leftOver, Effects());
        game.Frames(1);
        Assert.Equal(1, Effects());

        var atLevel = new Dictionary<int, string>();
        while (Castle.videoC < CastleManager.ShowcaseTopLevel)
        {
            game.Frames(1);
            atLevel[Castle.videoC] = $"{Shown(Castle.castleObj)}; keep {Shown(Castle.BackCastle)}";
        }
        // One frame beyond the top must not move the level on.
        game.Frames(1);
        Assert.Equal(CastleManager.ShowcaseTopLevel, Castle.videoC);

        // Pieces 77 and 78 followed by 118 up to the given one: for 126 the range is 126 - 117 = 9
        // numbers long.
        string Ornaments(int last) => string.Join(' ', [77, 78, .. Enumerable.Range(118, last - 117)]);
        // Around the top one ornament joins at each level: 1991 ends at 126, 1994 at 129 and 1999
        // at 134.
        Assert.Equal($"{Ornaments(126)}; keep 3", atLevel[1991]);
        Assert.Equal($"{Ornaments(129)}; keep 3", atLevel[1994]);
        Assert.Equal($"{Ornaments(134)}; keep 4", atLevel[1999]);
        Assert.Equal($"{Ornaments(136)}; keep 4", atLevel[2491]);
        Assert.Equal($"{Ornaments(142)}; keep 5", atLevel[2497]);
        Assert.Equal($"{Ornaments(143)}; keep 5", atLevel[2500]);

        // A restart part-way takes down the showcase's castle and builds a new one from level 1.
        Castle.CastleLevelDesingerVideo();
        game.Frames(50);
        Castle.CastleLevelDesingerVideo();
        Assert.Equal(2, Castles());
        Assert.True(standing.Active);
        Assert.Equal(1, Castle.videoC);
        Assert.Equal("2", Shown(Castle.castleObj));
    }

    /// <summary>
    /// Matches by the template's name, so the standing castle and the showcase's are both counted.
    /// </summary>
    private static int Castles() =>
        Castle.CastleContainer.Children.Count(child => child.Active && child.Name == Castle.CastleTemplate.Name);

    [Fact]
    public void TheOlderStepAgreesWithTheLiveOneToLevel144AndGoesItsOwnWayAfter()
    {
        using var game = Driver.Start(save => save.castleLevel = 1);
        // The older step runs on the castle the live step has just changed, and must leave the
        // same look and number of effects. The level stands on both sides of the comparison so
        // that a failure names it.
        for (int level = 0; level <= 144; level++)
        {
            Castle.CastleLevelDesigner3(level);
            var live = (Looks(), Effects());
            Castle.CastleLevelDesinger2(level);
            Assert.Equal((level, live), (level, (Looks(), Effects())));
        }

        // Continues on the same castle, so the pieces recorded for a level include those kept from
        // earlier ones.
        var steps = new Dictionary<int, HashSet<int>>();
        for (int level = 145; level <= 261; level++)
        {
            Castle.CastleLevelDesinger2(level);
            steps[level] = [.. Pieces()];
        }
        Assert.Contains(52, steps[147]);
        Assert.Contains(53, steps[148]);
        // Some steps replace rather than add: 59 takes the place of 55 to 58, 63 that of 59 to 62,
        // and 64 that of 63.
        Assert.True(steps[166].Contains(59) && !steps[166].Overlaps([55, 56, 57, 58]));
        Assert.True(steps[169].IsSupersetOf([59, 60]));
        Assert.True(steps[178].Contains(63) && !steps[178].Overlaps([59, 60, 61, 62]));
        Assert.True(steps[181].Contains(64) && !steps[181].Contains(63));
        Assert.True(steps[222].IsSupersetOf([77, 78]));
        Assert.Contains(91, steps[261]);
        Assert.Equal("2", Shown(Castle.BackCastle));

        // Levels outside the older step's bands, negative ones included, share one result: pieces
        // 77, 78 and 81 to 91.
        foreach (int level in new[] { 262, 2000, -1 })
        {
            Castle.CastleLevelDesinger2(level);
            Assert.Equal([77, 78, .. Enumerable.Range(81, 11)], Pieces());
            Assert.Equal("2", Shown(Castle.BackCastle));
            Assert.Equal((6, 5), (Castle.castleCameraLevel, Effects()));
        }
    }

    private static string Looks() =>
        $"{Shown(Castle.castleObj)}; keep {Shown(Castle.BackCastle)}; view {Castle.castleCameraLevel}; "
        + $"barriers {Castle.BarrierSetA.Active} {Castle.BarrierSetB.Active}";

    /// <summary>
    /// A piece is known by its position among the castle's children, so reordering them would
    /// change the numbers expected here.
    /// </summary>
    private static IEnumerable<int> Pieces() =>
        Castle.castleObj.Children.Index().Where(child => child.Item.Active).Select(child => child.Index);

    private static string Shown(Node parent) =>
        string.Join(' ', parent.Children.Index().Where(c => c.Item.Active).Select(c => c.Index));

    /// <summary>The build effects playing about the castle.</summary>
    private static int Effects()
    {
        // Effects are recognised by name among the container's direct children, so a copy counts
        // as long as it keeps its effect's name.
        var names = Castle.BuildEffects.Values.Select(effect => effect.Name).ToHashSet();
        return Castle.CastleContainer.Children.Count(child => child.Active && names.Contains(child.Name));
    }
}
