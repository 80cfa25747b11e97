/*
 * Pins the behaviour of the earlier growth tables and rebuild methods. The table tests need no
 * running game: Step describes what a level does, and Kit shows what a unit wears at a level. The
 * rebuild tests start a game and read the same notation from the live units, through Wall for head
 * and body or through Kit for all parts. A table's step from one level leads to the kit of the
 * next, which is why the tests look up level + 1.
 */
namespace Quarnhold.Tests;

/// <summary>The troops' earlier level tables and the trial drivers, which nothing in the game calls.</summary>
public class EarlierFormsTests
{
    private static TroopManager Troops => TroopManager.Instance;

    /// <summary>
    /// Checks both sides of each boundary: the tables agree up to castle level 154 and front step
    /// 186, and differ at the very next one, so moving either boundary in any direction fails.
    /// </summary>
    [Fact]
    public void TheEarlierStepsAgreeWithTheLiveOnesToCastleLevel154AndFrontStep186()
    {
        Assert.All(
            Enumerable.Range(1, 154),
            level => Assert.Equal(Step(CastleTroopGrowth.Table, level), Step(EarlierTroopGrowth.Castle, level))
        );
        Assert.All(
            Enumerable.Range(1, 186),
            level => Assert.Equal(Step(FrontTroopGrowth.Table, level), Step(EarlierTroopGrowth.Front, level))
        );
        Assert.NotEqual(Step(CastleTroopGrowth.Table, 155), Step(EarlierTroopGrowth.Castle, 155));
        Assert.NotEqual(Step(FrontTroopGrowth.Table, 187), Step(EarlierTroopGrowth.Front, 187));
    }

    /// <summary>
    /// The unit whose kit is read need not be the one the step names. From 155 the step gives unit
    /// 26 a body, and its kit at 156 is "1/2/0/0/0"; from 1431 unit 0 salutes while the kit is that
    /// of unit 33. A step without parts leaves a space at the end of its text, so the spaces in
    /// "Salute 0 " and "Cheer 26 " are needed.
    /// </summary>
    [Theory]
    [InlineData(155, "Equip 26 Body", 26, "1/2/0/0/0")]
    [InlineData(621, "Salute 0 ", 0, "9/9/0/0/0")]
    [InlineData(1431, "Salute 0 ", 33, "9/9/0/0/0")]
    [InlineData(1432, "Equip 0 Head", 0, "10/9/0/0/0")]
    [InlineData(1484, "Cheer 26 ", 26, "9/9/0/0/0")]
    [InlineData(1499, "Cheer 33 ", 25, "10/10/0/0/0")]
    [InlineData(2499, "Salute 0 ", 33, "9/9/0/0/0")]
    // Past the cap: one more band for the archers and the south section.
    [InlineData(2432, "Equip 0 Head", 0, "11/10/0/0/0", true)]
    [InlineData(2483, "Equip 25 Body", 25, "11/11/0/0/0", true)]
    [InlineData(2484, "Equip 26 Head", 26, "10/9/0/0/0", true)]
    [InlineData(2499, "Equip 33 Body", 33, "10/10/0/0/0", true)]
    public void TheEarlierCastleTroopStepAndTheKitItLeads(
        int level,
        string step,
        int unit,
        string kit,
        bool beyondCap = false
    )
    {
        var table = beyondCap ? EarlierTroopGrowth.CastleBeyondCap : EarlierTroopGrowth.Castle;
        Assert.Equal(step, Step(table, level));
        Assert.Equal(kit, Kit(table, level + 1, unit));
    }

    /// <summary>
    /// Units are numbered row by row, six to a row, so 12 to 17 are the third row, the one whose
    /// rows here mention the horse.
    /// </summary>
    [Theory]
    [InlineData(186, "Equip 17 Head", 17, "1/0/0/0/0")]
    [InlineData(187, "Equip 12 Body", 12, "1/1/0/0/0")]
    [InlineData(396, "Equip 17 Horse", 17, "7/7/3/3/4")]
    [InlineData(397, "Cheer 0 ", 0, "6/7/3/3/0")]
    [InlineData(403, "Cheer 6 ", 6, "7/7/3/3/0")]
    [InlineData(415, "Cheer 0 ", 12, "7/7/3/3/4")]
    public void TheEarlierFrontTroopStepAndTheKitItLeads(int level, string step, int unit, string kit)
    {
        Assert.Equal(step, Step(EarlierTroopGrowth.Front, level));
        Assert.Equal(kit, Kit(EarlierTroopGrowth.Front, level + 1, unit));
    }

    [Fact]
    public void TheEarlierRebuildsBuildWhatTheirPartsSay()
    {
        using var game = Driver.Start();
        Troops.DisbandTroops();
        Troops.SetSavedCastleTroop(553);
        // The four runs add up to the 34 wall units in slot order. The one-pass rebuild of the
        // same level below gives all of them "8/8", so the two methods are not interchangeable.
        Assert.Equal(
            [
                .. Enumerable.Repeat("8/9", 8),
                .. Enumerable.Repeat("8/8", 10),
                .. Enumerable.Repeat("7/8", 8),
                .. Enumerable.Repeat("8/8", 8),
            ],
            Wall()
        );
        Troops.NewSetSavedCastleTroop(553);
        Assert.Equal(Enumerable.Repeat("8/8", 34), Wall());
        Troops.NewSetSavedCastleTroop(1500);
        Assert.Equal(Enumerable.Repeat("9/9", 34), Wall());
        Assert.All(Troops.castleTroop.OfType<Node>(), unit => Assert.False(unit.Require<HeroBase>().Enabled));
        // Switched on again after the one-pass rebuild, so that the last check can tell whether
        // the step-by-step rebuild touches it.
        Troops.ToggleHeroBaseScript(true);
        Troops.SetSavedCastleTroop(2000);
        Assert.Equal(Enumerable.Repeat("9/9", 34), Wall());
        // The step-by-step rebuild leaves the units' behaviour alone; the one-pass rebuilds switch it off.
        Assert.All(Troops.castleTroop.OfType<Node>(), unit => Assert.True(unit.Require<HeroBase>().Enabled));

        // The permitted level has to come first: once the message has been shown, its absence
        // could no longer be checked.
        Troops.CastleTroopUpgrade(1500);
        Assert.False(game.Says(Lang.Get.MaxLevel2));
        Troops.CastleTroopUpgrade(GameManager.CastleTroopLvLimit + 1);
        Assert.True(game.Says(Lang.Get.MaxLevel2));

        Troops.DisbandTroops();
        // Level 188 is the result of step 187, which gives unit 12 its body. That unit is [2, 0];
        // its neighbour [2, 1] is still without.
        Troops.NewSetSavedFrontTroop(188);
        Assert.Equal(1, Troops.frontTroop[2, 0]!.Require<ShapeData>().Shown(PartKind.Body));
        Assert.Equal(0, Troops.frontTroop[2, 1]!.Require<ShapeData>().Shown(PartKind.Body));
        // Level 1 has no front units yet, so after the troops are disbanded the rebuild must leave
        // each cell empty.
        Troops.NewSetSavedFrontTroop(1);
        Troops.DisbandTroops();
        Troops.NewSetSavedFrontTroop(1);
        Assert.All(Troops.frontTroop.Cast<Node?>(), Assert.Null);
    }

    [Fact]
    public void TheTrialDriversShowTheLiveRebuildALevelFurtherAtEachCall()
    {
        // Each driver is called twice, because the second call has to replace the units of the
        // first. The castle driver then stands at level 1010 and the front driver at 1012, and
        // both must match the live tables there.
        using var game = Driver.Start();
        Troops.TestNewSetSavedCastleTroop();
        var first = Troops.castleTroop.OfType<Node>().ToList();
        Troops.TestNewSetSavedCastleTroop();
        game.Frames(1);
        Assert.All(first, unit => Assert.True(unit.IsDestroyed));
        Assert.Equal(Kits(CastleTroopGrowth.Table, 1010, CastleTroopGrowth.Units), Wall());

        Troops.TestNewSetSavedFrontTroop();
        Troops.TestNewSetSavedFrontTroop();
        game.Frames(2);
        Assert.Equal(
            Kits(FrontTroopGrowth.Table, 1012, 18, full: true),
            Troops.frontTroop.Cast<Node>().Select(unit => Kit(unit))
        );
    }

    /// <summary>
    /// Gives kind, unit and parts, such as "Equip 26 Body". The var pattern matches whatever
    /// StepFrom returns and serves to name it inside the expression.
    /// </summary>
    private static string Step(GrowthTable table, int level) =>
        table.StepFrom(level) is var step ? $"{step.Kind} {step.Unit} {string.Join(',', step.Parts)}" : "";

    /// <summary>
    /// One entry per PartKind in the order of the enum's values, with head and body first.
    /// </summary>
    private static string Kit(GrowthTable table, int level, int unit) =>
        string.Join('/', Enum.GetValues<PartKind>().Select(part => table.EntryAt(level, unit, part)));

    /// <summary>
    /// Reads the parts a live unit shows, in the same notation as the table's kit, so the two can
    /// be compared as text.
    /// </summary>
    private static string Kit(Node unit) =>
        string.Join('/', Enum.GetValues<PartKind>().Select(unit.Require<ShapeData>().Shown));

    /// <summary>
    /// Without full only the first two entries remain, to match Wall: "9/9/0/0/0" becomes "9/9".
    /// </summary>
    private static List<string> Kits(GrowthTable table, int level, int units, bool full = false) =>
        [
            .. Enumerable
                .Range(0, units)
                .Select(unit =>
                    full ? Kit(table, level, unit) : string.Join('/', Kit(table, level, unit).Split('/')[..2])
                ),
        ];

    /// <summary>The head and body that each wall unit shows.</summary>
    private static List<string> Wall() =>
        [
            .. Troops
                .castleTroop.Take(CastleTroopGrowth.Units)
                .Select(unit => unit!.Require<ShapeData>())
                .Select(shape => $"{shape.Shown(PartKind.Head)}/{shape.Shown(PartKind.Body)}"),
        ];
}
