namespace Quarnhold.Engine;

/// <summary>A band through points that faces the camera: a beam, a bolt, the edge of a range.</summary>
public sealed class WorldLine(Colour colour, float width = 0.4f) : Visual
{
    private const int MostOnStack = 128;

    /// <summary>In the node's space.</summary>
    public List<Vector3> Points { get; } = [];

    public override void Draw(DrawList list)
    {
        var place = Node.DrawMatrix;
        var points = Points.Count <= MostOnStack ? stackalloc Vector3[Points.Count] : new Vector3[Points.Count];
        for (int i = 0; i < points.Length; i++)
            points[i] = Vector3.Transform(Points[i], place);
        list.AddRibbon(points, (width, width), (colour, colour), Blend.Additive);
    }
}
