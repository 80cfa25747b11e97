namespace Quarnhold.Content;

// Solids of revolution and their relatives. Boxes, balls and gems are centred on the origin; cones and
// cylinders stand on it.
public sealed partial class Shape
{
    private const float Chamfer = 0.56f;

    /// <summary>A ball or gem no bigger than this is a hand, an eye or a bead, a few pixels wide in a crowd.</summary>
    private const float SmallBall = 0.3f;

    private static readonly Vector2[] PlainSquare =
    [
        .. new Vector2[] { new(1, 1), new(1, -1), new(-1, -1), new(-1, 1) }.Select(corner =>
            corner * MathF.Sqrt(1 - (1 - Chamfer) * (1 - Chamfer) / 2)
        ),
    ];

    private static readonly Vector2[] ChamferedSquare =
    [
        new(Chamfer, 1),
        new(1, Chamfer),
        new(1, -Chamfer),
        new(Chamfer, -1),
        new(-Chamfer, -1),
        new(-1, -Chamfer),
        new(-1, Chamfer),
        new(-Chamfer, 1),
    ];

    /// <summary>Spins a profile, given from the bottom up, round the y axis. A flat side faces +z.</summary>
    public static Shape Lathe(Paint paint, int sides, params (float Radius, float Y)[] profile) =>
        Rounded(sides, 4, (sides, like) => Sweep(paint, Circle(sides, like), profile));

    /// <summary>
    /// A lathe whose section is a square with its corners cut: heads, helmets, chests. Its plainer self keeps the
    /// corners, and the area.
    /// </summary>
    public static Shape Block(Paint paint, params (float Radius, float Y)[] profile) =>
        Plainly(Sweep(paint, ChamferedSquare, profile), Sweep(paint, PlainSquare, profile));

    public static Shape Box(Paint paint, float width, float height, float depth) =>
        Taper(paint, width, height, depth, 1).Up(-height / 2);

    /// <summary>A box that stands on the origin and narrows to <paramref name="top"/> times its base.</summary>
    public static Shape Taper(Paint paint, float width, float height, float depth, float top) =>
        Sweep(paint, [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)], [(0.5f, 0), (0.5f * top, height)])
            .Scaled(width, 1, depth);

    /// <summary>A box with bevelled edges.</summary>
    public static Shape Pillow(Paint paint, float width, float height, float depth) =>
        Block(paint, (0.36f, -0.5f), (0.5f, -0.28f), (0.5f, 0.28f), (0.36f, 0.5f)).Scaled(width, height, depth);

    public static Shape Cylinder(Paint paint, float radius, float height, int sides = 8) =>
        Lathe(paint, sides, (radius, 0), (radius, height));

    public static Shape Cone(Paint paint, float radius, float height, int sides = 6) =>
        Lathe(paint, sides, (radius, 0), (0, height));

    public static Shape Ball(Paint paint, float radius, int sides = 6)
    {
        (float, float)[] Profile(int sides)
        {
            int bands = Math.Max(3, (sides + 1) / 2);
            var profile = new (float, float)[bands + 1];
            for (int i = 0; i <= bands; i++)
            {
                var (sin, cos) = float.SinCosPi((float)i / bands);
                profile[i] = (radius * sin, -radius * cos);
            }
            return profile;
        }
        var ball = Rounded(sides, 4, (sides, like) => Sweep(paint, Circle(sides, like), Profile(sides)));
        if (radius > SmallBall)
            return ball;

        // A fist or a bead sketches itself as two pyramids, as wide as its plainer self.
        var pyramids = Sweep(paint, Circle(4, sides), [(0, -radius), (1.2f * radius, 0), (0, radius)]);
        return Plainly(ball, Of(ball.Facets(Detail.Plain)), pyramids);
    }

    /// <summary>Two cones base to base. A small one, an eye or a jewel, may be sketched with three sides.</summary>
    public static Shape Gem(Paint paint, float radius, float height, int sides = 4) =>
        Rounded(
            sides,
            4,
            (sides, like) => Sweep(paint, Circle(sides, like), [(0, -height / 2), (radius, 0), (0, height / 2)]),
            sketchLeast: radius > SmallBall ? 4 : 3
        );

    /// <summary>A hoop lying flat.</summary>
    public static Shape Ring(Paint paint, float radius, float thickness, int sides = 10)
    {
        (float, float) inner = (radius - thickness, 0);
        Shape Hoop(int sides, int like) =>
            Loft(
                paint,
                Rings(
                    Circle(sides, like),
                    [inner, (radius + thickness / 2, -thickness), (radius + thickness / 2, thickness), inner]
                ),
                capped: false
            );
        return Rounded(sides, 5, Hoop);
    }

    /// <summary>A tapering rod between two points; a spike when it ends in radius 0.</summary>
    public static Shape Limb(Paint paint, Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 5) =>
        Tube(paint, sides, (from.X, from.Y, from.Z, fromRadius), (to.X, to.Y, to.Z, toRadius));

    /// <summary>A rod that bends through points, with a radius at each: horns, tails, bows, necks.</summary>
    public static Shape Tube(Paint paint, int sides, params (float X, float Y, float Z, float Radius)[] path) =>
        Rounded(sides, 4, (sides, like) => Rod(paint, Circle(sides, like), path), sketchLeast: 3);

    /// <summary>
    /// A round solid made with so many sides, with a plainer self of two thirds of them and a sketch of half, but no
    /// fewer than <paramref name="least"/>: where a round thing is a few pixels wide, nobody counts its sides.
    /// </summary>
    /// <param name="make">The solid with a number of sides, as stout as it is with another number.</param>
    /// <param name="sketchLeast">The fewest sides of the sketch: a rod a few pixels thick may have three.</param>
    private static Shape Rounded(int sides, int least, Func<int, int, Shape> make, int? sketchLeast = null)
    {
        int fewer = Math.Min(sides, Math.Max(least, sides * 2 / 3));
        int fewest = Math.Min(fewer, Math.Max(sketchLeast ?? least, sides / 2));
        if (fewest == sides)
            return make(sides, sides);
        var full = make(sides, sides);
        return Plainly(full, fewer < sides ? make(fewer, sides) : full, fewest < fewer ? make(fewest, sides) : null);
    }

    private static Shape Rod(Paint paint, Vector2[] section, (float X, float Y, float Z, float Radius)[] path)
    {
        Vector3[] points = [.. path.Select(p => new Vector3(p.X, p.Y, p.Z))];
        var rings = new Vector3[points.Length][];
        var across = Vector3.Zero;
        for (int i = 0; i < points.Length; i++)
        {
            var along = Vector3.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
            if (i == 0)
                across = MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var depth = Vector3.Cross(across, along);
            rings[i] = [.. section.Select(p => points[i] + (across * p.X + depth * p.Y) * path[i].Radius)];
        }
        return Loft(paint, rings, capped: true);
    }

    /// <summary>A regular polygon round the origin.</summary>
    /// <param name="like">The polygon whose area this one keeps, so that a plainer solid is as stout.</param>
    private static Vector2[] Circle(int sides, int like = 0)
    {
        static float Area(int sides) => sides * MathF.Sin(MathF.Tau / sides) / 2;
        float radius = like > 0 ? MathF.Sqrt(Area(like) / Area(sides)) : 1;
        return
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => float.SinCosPi((2f * i + 1) / sides))
                .Select(p => new Vector2(p.SinPi, p.CosPi) * radius),
        ];
    }

    private static Shape Sweep(Paint paint, Vector2[] section, (float Radius, float Y)[] profile) =>
        Loft(paint, Rings(section, profile), capped: true);

    private static Vector3[][] Rings(Vector2[] section, (float Radius, float Y)[] profile) =>
        [
            .. profile.Select(ring =>
                section.Select(p => new Vector3(p.X * ring.Radius, ring.Y, p.Y * ring.Radius)).ToArray()
            ),
        ];

    private static Shape Loft(Paint paint, Vector3[][] rings, bool capped)
    {
        var skin = new List<Facet>();
        void Add(Vector3 a, Vector3 b, Vector3 c)
        {
            if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-12f)
                skin.Add(new(a, b, c, paint));
        }

        int sides = rings[0].Length;
        foreach (var (low, high) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < sides; i++)
            {
                int next = (i + 1) % sides;
                Add(low[i], low[next], high[next]);
                Add(low[i], high[next], high[i]);
            }
        }
        for (int i = 2; capped && i < sides; i++)
        {
            Add(rings[0][0], rings[0][i], rings[0][i - 1]);
            Add(rings[^1][0], rings[^1][i - 1], rings[^1][i]);
        }
        return Of(skin);
    }
}
