/*
 * Lays out widgets on an Arc and measures the angle of each child's centre about the arc's own
 * centre, expecting even steps from the first angle to the last, and a lone child at the first.
 */
namespace Quarnhold.Tests;

public class ArcTests : WidgetTest
{
    [Theory]
    [InlineData(1, 180, new[] { 90f })]
    [InlineData(1, 90, new[] { 90f })]
    [InlineData(3, 180, new[] { 90f, 135f, 180f })]
    public void ChildrenStandFromTheFirstAngleAndAloneAtIt(int children, float lastAngle, float[] angles)
    {
        var items = Enumerable.Range(0, children).Select(_ => new Widget().Sized(10, 10)).ToArray();
        var arc = Put(
            new Arc(items)
            {
                Radius = 100,
                FirstAngle = 90,
                LastAngle = lastAngle,
            },
            0,
            0
        );
        var centre = RectOf(arc).Centre;

        var found = items.Select(item => RectOf(item).Centre - centre);

        // Zero is towards negative Y: an offset of (100, 0) measures 90. Rounding absorbs float
        // error.
        Assert.Equal(
            angles.Select(angle => MathF.Round(angle)),
            found.Select(offset => MathF.Round(MathF.Atan2(offset.X, -offset.Y) * Maths.RadToDeg))
        );
    }
}
