namespace Quarnhold.Content;

/// <summary>A kind of stonework: the paints of its bricks, its copings and its roofs.</summary>
internal sealed record Masonry(Paint Brick, Paint Trim, Paint Roof)
{
    public const float CourseHeight = 0.9f;

    private const float BrickLength = 1.9f;
    private const float Joint = 0.09f;
    private const int RoundSides = 12;

    public static Masonry Rough { get; } = new(0xD6CCB6, 0xB9AC94, Palette.Blue);
    public static Masonry Dressed { get; } = new(0xE4DDCC, 0x8793B2, Palette.Blue);
    public static Masonry Marble { get; } = new(0xF8F4EA, 0xE8C055, 0x3B78E7);

    public Paint Floor => Brick.Mix(Palette.LightWood, 0.25f).Shade(0.84f);

    /// <summary>A block of brickwork between two heights, centred on the y axis.</summary>
    public Shape Block(float width, float depth, float bottom, float top) =>
        [
            Face(width, bottom, top).At(0, 0, depth / 2).Around(2),
            Face(depth, bottom, top).At(0, 0, width / 2).Turned(0, 90, 0).Around(2),
            Decal(Floor, Oblong(-width / 2, -depth / 2, width / 2, depth / 2)).Turned(-90, 0, 0).Up(top),
        ];

    /// <summary>A round shaft of brickwork between two heights. Its core shows through the joints as mortar.</summary>
    public Shape Drum(float radius, float bottom, float top) =>
        [
            .. Courses(bottom, top)
                .Select(course =>
                    Band(
                            radius,
                            course.Low + Joint,
                            course.High,
                            side => Weathered(course.Number, side + (int)(radius * 10))
                        )
                        .Turned(0, course.Number % 2 * 4, 0)
                ),
            Cylinder(Mortar, radius - 0.08f, top - bottom, RoundSides).Up(bottom),
        ];

    /// <summary>A low wall with merlons that runs along x and stands on the origin.</summary>
    public Shape Battlement(float length)
    {
        int merlons = Math.Max(2, (int)MathF.Round(length / 1.75f));
        return
        [
            Taper(Trim, length, 0.75f, 0.85f, 1).Up(-0.45f),
            Many(merlons, i => Taper(Brick, 1, 0.75f, 0.7f, 0.94f).At(((i + 0.5f) / merlons - 0.5f) * length, 0.3f, 0)),
        ];
    }

    /// <summary>The flared, crenellated head of a round tower, with its floor at the origin.</summary>
    public Shape Crown(float radius) =>
        [
            Lathe(Trim, RoundSides, (radius - 0.1f, -1.5f), (radius + 0.45f, -0.8f), (radius + 0.45f, -0.45f)),
            Lathe(
                    Brick,
                    RoundSides,
                    (radius + 0.4f, -0.45f),
                    (radius + 0.4f, 0.2f),
                    (radius - 0.2f, 0.2f),
                    (radius - 0.2f, 0)
                )
                .Painted(face => face.Normal.Y > 0.9f && face.Centre.Y < 0.1f ? Floor : Brick),
            Taper(Brick, 1.05f, 0.7f, 0.55f, 0.92f).At(0, 0.2f, radius + 0.05f).Around((int)(radius * 3.4f)),
        ];

    /// <summary>A round tower under a pointed roof with a flag.</summary>
    public Shape Spire(float radius, float height) =>
        [
            Drum(radius, 0, height),
            Lathe(Trim, RoundSides, (radius, height - 1), (radius + 0.45f, height - 0.4f), (radius + 0.45f, height)),
            Lathe(Roof, RoundSides, (radius + 0.95f, 0), (radius * 0.62f, radius * 0.85f), (0, radius * 2.3f))
                .Up(height),
            Heraldry.Flag(2.6f, Heraldry.GoldCloth).Up(height + radius * 2.3f - 0.4f),
            Window().At(0, height - 3.6f, radius).Around(4),
        ];

    /// <summary>Bricks stacked three, two and one, waiting for the masons.</summary>
    public Shape Pile() =>
        Many(
            3,
            layer =>
                Many(
                    3 - layer,
                    i =>
                        Taper(Weathered(layer, i), 1, 0.8f, BrickLength, 0.96f)
                            .At((i + layer / 2f - 1) * 1.15f, layer * 0.8f, 0)
                )
        );

    /// <summary>A narrow pointed window, seen from +z.</summary>
    public static Shape Window(float scale = 1) =>
        Plate(0x2B2F48, 0.16f, BothSides((0.32f, 0), (0.32f, 1.2f), (0, 1.6f))).Scaled(scale, scale, 1);

    private Paint Mortar => Brick.Shade(0.74f);

    private static (float, float)[] Oblong(float left, float bottom, float right, float top) =>
        [(left, bottom), (right, bottom), (right, top), (left, top)];

    private static Shape Band(float radius, float low, float high, Func<int, Paint> paint) =>
        Many(
            RoundSides,
            side =>
            {
                var (sin, cos) = float.SinCosPi(1f / RoundSides);
                return Decal(paint(side), Oblong(-radius * sin, low, radius * sin, high))
                    .At(0, 0, radius * cos)
                    .Turned(0, 360f * side / RoundSides, 0);
            }
        );

    /// <summary>
    /// The courses between two heights. They lie at the same heights everywhere, so that walls that meet agree.
    /// </summary>
    private static IEnumerable<(int Number, float Low, float High)> Courses(float bottom, float top)
    {
        for (int number = (int)(bottom / CourseHeight); number * CourseHeight < top; number++)
        {
            var (low, high) = (MathF.Max(number * CourseHeight, bottom), MathF.Min((number + 1) * CourseHeight, top));
            if (high > low)
                yield return (number, low, high);
        }
    }

    private Shape Face(float width, float bottom, float top)
    {
        var bricks = new List<Shape>();
        foreach (var (number, low, high) in Courses(bottom, top))
        {
            float bed = MathF.Min(low + Joint, high);
            bricks.Add(Decal(Mortar, Oblong(-width / 2, low, width / 2, bed)));
            for (float x = -width / 2 - number % 2 * BrickLength / 2; x < width / 2; x += BrickLength)
            {
                var outline = Oblong(MathF.Max(x, -width / 2), bed, MathF.Min(x + BrickLength, width / 2), high);
                bricks.Add(Decal(Weathered(number, bricks.Count), outline));
            }
        }
        return [.. bricks];
    }

    /// <summary>No two neighbours are quite alike, and the lowest courses are darkened by the damp.</summary>
    private Paint Weathered(int course, int brick) =>
        Brick.Shade(0.88f + 0.14f * Scatter.Share(course, brick) - 0.04f * Math.Max(2 - course, 0));
}
