namespace Quarnhold.Content;

// Flat things, drawn as an outline in the x-y plane (either way round) and centred on z = 0.
public sealed partial class Shape
{
    /// <summary>A prism: the outline, which may be concave, given a thickness along z.</summary>
    public static Shape Plate(Paint paint, float thickness, params (float X, float Y)[] outline)
    {
        var points = Anticlockwise(outline);
        var half = Vector3.UnitZ * thickness / 2;
        var face = Flat(paint, outline).At(half);
        var rim = Loft(
            paint,
            [
                [.. points.Select(p => p - half)],
                [.. points.Select(p => p + half)],
            ],
            capped: false
        );
        return [face, face.Scaled(1, 1, -1), rim];
    }

    /// <summary>An outline that is sharp at its edge and swells to its middle: blades, leaves, feathers.</summary>
    public static Shape Blade(Paint paint, float thickness, params (float X, float Y)[] outline)
    {
        var points = Anticlockwise(outline);
        var ridge = points.Aggregate(Vector3.Add) / points.Count + Vector3.UnitZ * thickness / 2;
        var face = Of(points.Select((p, i) => new Facet(p, points[(i + 1) % points.Count], ridge, paint)));
        return face + face.Scaled(1, 1, -1);
    }

    /// <summary>A flat outline seen from both sides: wings, flags.</summary>
    public static Shape Sheet(Paint paint, params (float X, float Y)[] outline) => Flat(paint, outline).Lined(paint);

    /// <summary>
    /// A flat outline seen from +z only: eyes, emblems, windows. A round one sketches itself with half the corners.
    /// </summary>
    public static Shape Decal(Paint paint, params (float X, float Y)[] outline)
    {
        var face = Flat(paint, outline);
        var points = Anticlockwise(outline);
        bool round =
            points.Count >= 6
            && points.Count % 2 == 0
            && points.Select((p, i) => Side(p, points[(i + 1) % points.Count], points[(i + 2) % points.Count])).Min()
                > 0;
        return round ? Plainly(face, face, Flat(paint, Halved(points))) : face;
    }

    /// <summary>Every other corner of a convex outline, spread out from its middle to keep its area.</summary>
    private static (float X, float Y)[] Halved(List<Vector3> outline)
    {
        static float Area(IReadOnlyList<Vector3> points) =>
            points.Select((p, i) => Side(Vector3.Zero, p, points[(i + 1) % points.Count])).Sum() / 2;
        var middle = outline.Aggregate(Vector3.Add) / outline.Count;
        Vector3[] half = [.. outline.Where((_, i) => i % 2 == 0).Select(p => p - middle)];
        float spread = MathF.Sqrt(Area([.. outline.Select(p => p - middle)]) / Area(half));
        return [.. half.Select(p => middle + p * spread).Select(p => (p.X, p.Y))];
    }

    /// <summary>The faces of a flat outline, which may be concave.</summary>
    private static Shape Flat(Paint paint, (float X, float Y)[] outline)
    {
        var left = Anticlockwise(outline);
        var ears = new List<Facet>();
        while (left.Count >= 3)
        {
            Facet Corner(int i) =>
                new(left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count], paint);
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i), left));
            if (Side(Corner(ear).A, Corner(ear).B, Corner(ear).C) > 1e-6f)
                ears.Add(Corner(ear));
            left.RemoveAt(ear);
        }
        return Of(ears);
    }

    /// <summary>The outline of an ellipse.</summary>
    public static (float X, float Y)[] Oval(float width, float height, int sides = 6) =>
        [.. Circle(sides).Select(p => (p.X * width / 2, p.Y * height / 2))];

    /// <summary>The outline of a star with one point straight up.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i =>
                {
                    var (sin, cos) = float.SinCosPi((float)i / points);
                    float radius = i % 2 == 0 ? outer : inner;
                    return (sin * radius, cos * radius);
                }),
        ];

    /// <summary>A symmetrical outline from its right half.</summary>
    public static (float X, float Y)[] BothSides(params (float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(p => p.X != 0).Select(p => (-p.X, p.Y))];

    private static List<Vector3> Anticlockwise((float X, float Y)[] outline)
    {
        List<Vector3> points = [.. outline.Select(p => new Vector3(p.X, p.Y, 0))];
        if (points.Select((p, i) => Side(Vector3.Zero, p, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();
        return points;
    }

    private static bool IsEar(Facet corner, List<Vector3> outline)
    {
        var (a, b, c, _) = corner;
        return Side(a, b, c) > 0
            && !outline.Any(p =>
                p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0
            );
    }

    private static float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Cross(to - from, point - from).Z;
}
