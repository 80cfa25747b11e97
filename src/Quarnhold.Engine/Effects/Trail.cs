namespace Quarnhold.Engine;

/// <summary>
/// A streak that follows its node, narrowing and fading behind it. It starts afresh whenever the node is enabled.
/// </summary>
public sealed class Trail(Colour colour, float width = 0.4f, float seconds = 0.15f) : Visual
{
    private const int Joints = 6;

    private Wake? wake;

    public override void Draw(DrawList list)
    {
        if (wake is null)
            return;
        Span<Vector3> points = stackalloc Vector3[Joints];
        for (int i = 0; i < Joints; i++)
            points[i] = wake.PositionAgo(seconds * i / (Joints - 1));
        list.AddRibbon(points, (width, width * 0.3f), (colour, colour.WithAlpha(0)), Blend.Additive);
    }

    protected override void OnCreate() => wake = Wake.Of(Node);
}
