namespace Quarnhold.Engine;

/// <summary>
/// Children on a circle about a point, spread evenly from the first angle to the last; a single child stands at the
/// first. Angles are degrees clockwise from the top.
/// </summary>
public class Arc(params IEnumerable<Widget> children) : Widget(children)
{
    public float Radius { get; set; }
    public float FirstAngle { get; set; }
    public float LastAngle { get; set; }

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Zero;

    protected override void ArrangeContent(Rect area)
    {
        float step = (LastAngle - FirstAngle) / Math.Max(1, Items.Count - 1);
        int index = 0;
        foreach (var item in Items)
        {
            var (sin, cos) = MathF.SinCos((FirstAngle + index++ * step) * Maths.DegToRad);
            var size = item.Measure(new Vector2(Radius));
            item.PlaceIn(new Rect(area.Centre + new Vector2(sin, -cos) * Radius - size / 2, size));
        }
    }
}
