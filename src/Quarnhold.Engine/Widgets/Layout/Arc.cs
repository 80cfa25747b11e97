namespace Quarnhold.Engine;

/// <summary>Children on a circle about a point. Angles are degrees clockwise from the top.</summary>
public class Arc(params IEnumerable<Widget> children) : Widget(children)
{
    public float Radius { get; set; }
    public float FirstAngle { get; set; }

    /// <summary>No child lies beyond this angle: they close up when there are many.</summary>
    public float LastAngle { get; set; }

    /// <summary>The way along the circle from one child to the next while there is room.</summary>
    public float Spacing { get; set; } = 150;

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Zero;

    protected override void ArrangeContent(Rect area)
    {
        float widest = Spacing / Radius * Maths.RadToDeg;
        float step = Math.Clamp((LastAngle - FirstAngle) / Math.Max(1, Items.Count - 1), -widest, widest);
        int index = 0;
        foreach (var item in Items)
        {
            var (sin, cos) = MathF.SinCos((FirstAngle + index++ * step) * Maths.DegToRad);
            var size = item.Measure(new Vector2(Radius));
            item.PlaceIn(new Rect(area.Centre + new Vector2(sin, -cos) * Radius - size / 2, size));
        }
    }
}
