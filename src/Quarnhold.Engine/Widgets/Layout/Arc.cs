namespace Quarnhold.Engine;

/// <summary>Children on a circle about the widget's centre. Angles are degrees clockwise from the top.</summary>
public class Arc(float radius, float firstAngle, float step, params IEnumerable<Widget> children) : Widget(children)
{
    protected override Vector2 MeasureContent(Vector2 room) => new(2 * radius);

    protected override void ArrangeContent(Rect area)
    {
        foreach (var (index, item) in Items.Index())
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(firstAngle + index * step));
            var size = item.Measure(area.Size);
            item.PlaceIn(new Rect(area.Centre + new Vector2(sin, -cos) * radius - size / 2, size));
        }
    }
}
