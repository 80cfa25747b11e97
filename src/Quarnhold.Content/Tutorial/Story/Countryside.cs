/*
 * Supplies the terrain and scattered scenery from which the story's pictures are put together.
 * HeightAt gives the height of the land at a place, and Spot turns that place into world
 * coordinates; Ground, Track, Placed and Strewn go through Spot, so what they set down follows the
 * same hills. Changing HeightAt therefore moves scenery and figures together, and may also push
 * things over the tree line, where Strewn drops them.
 */
using static Quarnhold.Content.Housing;

namespace Quarnhold.Content;

/// <summary>
/// The land of the story's pictures: a knoll in front, a vale, and mountains behind. Places are given as the viewer
/// sees them, so far to the right and so far away, and a turn is from facing the viewer toward facing right.
/// </summary>
internal static class Countryside
{
    /// <summary>
    /// With 56 columns and two facets to a cell, the ground comes to 5152 triangles.
    /// </summary>
    private const int Rows = 46;
    private const int Columns = 56;
    private const float Nearest = 4;
    private const float Farthest = 192;
    /// <summary>
    /// Ground compares these two limits with a height that has been roughened by Scatter, which
    /// breaks up the edge of the snow. Bare rock begins 3 above the tree line, so a belt of grass
    /// separates it from the last trees.
    /// </summary>
    private const float SnowLine = 26;
    private const float TreeLine = 12;

    /// <summary>Where the homes of the village stand.</summary>
    public static readonly (float Right, float Away, float Turn)[] Village =
    [
        (-30, 56, 35),
        (-19, 62, 10),
        (-39, 70, 25),
        (-27, 78, -15),
        (-14, 76, -25),
        (-54, 80, 20),
        (-22, 93, 10),
    ];

    /// <summary>
    /// The viewer looks along -z with +x to the left, hence both signs. The extra height counts
    /// from the ground, not from zero.
    /// </summary>
    public static Vector3 Spot(float right, float away, float up = 0) => new(-right, HeightAt(right, away) + up, -away);

    /// <summary>
    /// Size and turn come before the move, as they would otherwise act on the position too. The
    /// shape stays upright on a slope, with only its origin at ground height.
    /// </summary>
    public static Shape Placed(this Shape shape, float right, float away, float turn = 0, float size = 1) =>
        shape.Scaled(size).Turned(0, -turn, 0).At(Spot(right, away));

    /// <summary>The ground, in facets that grow with the distance.</summary>
    public static Shape Ground(Paint meadow, Paint glade) =>
        Of(
            from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(0, Columns)
            let near = (Corner(column, row), Corner(column + 1, row))
            let far = (Corner(column, row + 1), Corner(column + 1, row + 1))
            from face in (Facet[])
                [new(near.Item1, far.Item2, near.Item2, meadow), new(near.Item1, far.Item1, far.Item2, meadow)]
            select face with
            {
                Paint = (face.Centre.Y + 4 * Scatter.Share(column, row)) switch
                {
                    > SnowLine => White,
                    > TreeLine + 3 => 0x7C8AA6,
                    _ => meadow.Mix(glade, Scatter.Rolling(face.Centre.X, face.Centre.Z, 14)),
                },
            }
        );

    /// <summary>A track through the points.</summary>
    public static Shape Track(Func<float, (float Right, float Away)> course, float halfWidth)
    {
        // The last stride asks for the course at 41/40 to get its direction, so a course has to
        // give sensible values a little beyond 1. It must not stand still between two strides
        // either, because a zero step cannot be normalised.
        const int Strides = 40;
        return Of(
            from stride in Enumerable.Range(0, Strides)
            let paint = Road.Shade(0.96f + 0.08f * Scatter.Share(stride, 1))
            from face in (Facet[])
                [
                    new(Kerb(stride, 1), Kerb(stride, -1), Kerb(stride + 1, 1), paint),
                    new(Kerb(stride, -1), Kerb(stride + 1, -1), Kerb(stride + 1, 1), paint),
                ]
            select face
        );

        // The edge of the track at one stride, with side 1 on the right of someone walking along
        // it. Neighbouring strides compute the same kerb and so join without a gap. The lift of
        // 0.14 keeps the track from sinking into the ground.
        Vector3 Kerb(int stride, int side)
        {
            var (here, next) = (course((float)stride / Strides), course((stride + 1f) / Strides));
            var across = Vector2.Normalize(new(next.Away - here.Away, here.Right - next.Right)) * side * halfWidth;
            return Spot(here.Right + across.X, here.Away + across.Y, 0.14f);
        }
    }

    /// <summary>Things strewn over a band of the view, wherever there is room for them.</summary>
    public static Shape Strewn(
        int count,
        (float From, float To) band,
        Func<int, Shape> make,
        Func<float, float, bool>? room = null
    ) =>
        Many(
            count,
            i =>
            {
                float away = float.Lerp(band.From, band.To, Scatter.Share(i, count));
                // The spread widens with distance, as the view does: at 50 away a thing may land
                // up to 46 to either side.
                float right = (2 * Scatter.Share(count + 7, i) - 1) * 0.92f * away;
                // What stands too high or finds no room is dropped and not moved elsewhere, so
                // count is an upper limit. Without a room test the comparison with false still
                // holds, and only the tree line decides.
                return make(i)
                    .Placed(right, away, 360 * Scatter.Share(i, 3), 0.75f + 0.5f * Scatter.Share(i, 5))
                    .If(HeightAt(right, away) < TreeLine && room?.Invoke(right, away) != false);
            }
        );

    public static Shape Pine(int number) => Flora.Pine(Forest.Mix(Grass, 0.15f * (number % 3))).Scaled(0.7f);

    /// <summary>
    /// Walls and chimney are darkened before the glowing windows are added, so the windows keep
    /// their full colour. The number varies the roughness, and four rafters of alternating length,
    /// from -2.7 to 2.7, stand where the roof was.
    /// </summary>
    public static Shape Ruin(int number) =>
        [
            Timbered(6, 3, 4.4f).Painted(face => face.Paint.Shade(0.42f)).Rough(0.3f, number),
            Many(
                4,
                rafter =>
                    Box(Ink, 0.3f, 3.6f - rafter % 2, 0.3f).Up(1.4f).Turned(-40, 0, 0).At(rafter * 1.8f - 2.7f, 3, 2.1f)
            ),
            Chimney(0.9f, 3).Painted(face => face.Paint.Shade(0.5f)).At(1.6f, 3, -0.6f),
            Box(FireGlow, 1.1f, 1.3f, 0.2f).At(1.4f, 1.5f, 2.45f).Mirrored(),
        ];

    /// <summary>
    /// The branches start inside the trunk, which hides their open ends.
    /// </summary>
    public static Shape DeadTree() =>
        [
            Tube(DarkLeather, 5, (0, 0, 0, 0.6f), (0.2f, 3, 0, 0.38f), (-0.3f, 5, 0, 0.22f), (0.3f, 7.2f, 0, 0)),
            Tube(DarkLeather, 4, (0.2f, 2.8f, 0, 0.26f), (1.7f, 4, 0.3f, 0.17f), (2.2f, 5.9f, 0, 0)),
            Tube(DarkLeather, 4, (0, 3.8f, 0, 0.22f), (-1.7f, 4.6f, -0.3f, 0.14f), (-2.5f, 6, 0, 0)),
        ];

    private static float HeightAt(float right, float away)
    {
        // An oval hill centred 8 to the right and 16 away, 20 by 15 in its proportions. The
        // figures in the foreground of the story pages stand on it.
        float knoll = 3.7f * Maths.Smooth(1.25f - new Vector2((right - 8) / 20, (away - 16) / 15).Length());
        float range = Maths.Smooth((away - 128) / 52);
        // Folding the noise about its middle gives the highest value where it passes through 0.5,
        // which makes sharp crests instead of round humps. Squaring narrows them further.
        float ridges = 1 - MathF.Abs(2 * Scatter.Rolling(right + 90, away, 34) - 1);
        // Level up to 45 away, then climbing by 0.085 per unit, so that distant things show above
        // nearer ones; at 105 it adds 5.1.
        float rise = 0.085f * MathF.Max(0, away - 45);
        return knoll + rise + range * (2 + 17 * ridges * ridges);
    }

    private static Vector3 Corner(int column, int row)
    {
        // The power crowds the rows toward the viewer: without the scatter, the first is about 0.4
        // deep and the last about 6.5. Neighbouring cells ask for the same corner with the same
        // numbers, which is what keeps the facets joined.
        float away = float.Lerp(Nearest, Farthest, MathF.Pow((row + 0.5f * Scatter.Share(column, row)) / Rows, 1.6f));
        float across = 2 * (column + 0.5f * Scatter.Share(row, column)) / Columns - 1;
        return Spot(across * (away + 8), away);
    }
}
