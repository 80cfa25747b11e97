/*
 * Builds the whole ground as one mesh, shared by every instance and made on first use or ahead of
 * time by WarmUp. Lane lays each street, Square the paving round the fountain, and Meadow scatters
 * plants where IsGreen finds neither street, square nor lot. Heights are stacked by hundredths so
 * that overlapping layers don't flicker. A lane must run along one axis with From at the lower
 * end, because IsGreen clamps spots between its two ends.
 */
using static Quarnhold.Content.Clutter;
using static Quarnhold.Content.TownPlan;

namespace Quarnhold.Content;

/// <summary>
/// The town's ground: its lanes, which lead in from ten sides, the square, and the green between them.
/// </summary>
internal sealed class Streets : Visual
{
    private const float Outskirts = 58;
    private const float CastleSide = -30;

    /// <summary>From, to and half the width.</summary>
    private static readonly (Vector2 From, Vector2 To, float Reach)[] Lanes =
    [
        (new(CastleSide, HighStreet), new(Outskirts, HighStreet), 2.5f),
        (new(CastleSide, BackLane), new(Outskirts, BackLane), 2),
        (new(-44, FrontLane), new(Outskirts, FrontLane), 1.8f),
        (new(-28, -44), new(-28, 52), 1.5f),
        (new(28.8f, BackLane), new(28.8f, HighStreet), 1.7f),
        (new(26, -44), new(26, BackLane), 1.5f),
        (new(6, HighStreet), new(6, 52), 1.7f),
        (new(32, FrontLane), new(32, 52), 1.5f),
        (new(0, -20), new(0, 0), 2.2f),
    ];

    /// <summary>
    /// Select hands Lane the index as its number, so the order of Lanes decides which street lies
    /// on top at a crossing.
    /// </summary>
    private static readonly Lazy<Mesh> Ground = new(() => Group([.. Lanes.Select(Lane), Square(), Meadow()]).ToMesh());

    /// <summary>
    /// Reading the value forces the build, which would otherwise fall in the first Draw.
    /// </summary>
    public static void WarmUp() => _ = Ground.Value;

    public override void Draw(DrawList list) =>
        list.Add(Ground.Value, Node.DrawMatrix, Surface.Plain with { CastsShadow = false });

    /// <summary>Whether nothing is built or paved at a spot.</summary>
    private static bool IsGreen(Vector2 spot) =>
        spot.Length() > SquareRadius + 1
        && Lanes.All(lane => Vector2.Distance(spot, Vector2.Clamp(spot, lane.From, lane.To)) > lane.Reach + 0.8f)
        && Lots.All(lot => MathF.Abs(spot.X - lot.X) > Lot.Width / 2 || MathF.Abs(spot.Y - lot.Z) > Lot.Depth / 2);

    /// <summary>
    /// Beaten earth with a ragged verge, strewn with cobbles. Each lane lies a hair above the one before.
    /// </summary>
    private static Shape Lane((Vector2 From, Vector2 To, float Reach) lane, int number)
    {
        // The count is rounded down and the step stretched to fill the lane exactly: the High
        // Street's 88 gives 35 strides of about 2.51. A lane shorter than one stride would divide
        // by zero.
        const float Stride = 2.5f;
        var way = lane.To - lane.From;
        int strides = (int)(way.Length() / Stride);
        float step = way.Length() / strides;
        // The raggedness depends only on the cut, the lane and the side, so neighbouring pieces
        // meet without gaps and the earth follows its verge at an even 0.6 inside. Both ends of a
        // lane narrow to 0.6 of the width.
        float Half(int i, int side, float verge) =>
            (lane.Reach + verge + 0.45f * Scatter.Share(i, number * 4 + side)) * (i == 0 || i == strides ? 0.6f : 1);
        // The second coordinate of Flat runs against z, hence the minus signs; the cobbles, placed
        // with At, count upward along the same lane.
        Shape Strip(Paint paint, float verge) =>
            Many(
                strides,
                i =>
                    Flat(
                        paint,
                        (-Half(i, 0, verge), -i * step),
                        (Half(i, 1, verge), -i * step),
                        (Half(i + 1, 1, verge), -(i + 1) * step),
                        (-Half(i + 1, 0, verge), -(i + 1) * step)
                    )
            );
        // Three to a stride, kept 0.5 inside the lane's reach. At 0.08 they clear even the highest
        // earth, which is 0.064 for the ninth lane.
        Shape Cobble(int i) =>
            Flat(Stone.Mix(Road, 0.3f + 0.4f * Scatter.Share(i, 2)), Oval(0.7f + 0.6f * Scatter.Share(i, 3), 0.8f))
                .Turned(0, i * 47, 0)
                .At((2 * Scatter.Share(i, number) - 1) * (lane.Reach - 0.5f), 0.08f, (i + 0.5f) * step / 3);
        // The highest verge, at 0.028, stays below the lowest earth, at 0.04, so no lane's grass
        // cuts across another at a crossing.
        return Group(
                Strip(Road.Mix(Grass, 0.5f), 0.4f).Up(0.02f + number * 0.001f),
                Strip(Road, -0.2f).Up(0.04f + number * 0.003f),
                Many(strides * 3, Cobble)
            )
            .Turned(0, MathF.Atan2(way.X, way.Y) * Maths.RadToDeg, 0)
            .At(lane.From.X, 0, lane.From.Y);
    }

    /// <summary>Rings of flagstones, one of them blue.</summary>
    private static Shape Square()
    {
        const int Rings = 6;
        // Six courses of 1.25 fill the space from 2.5, hidden under the fountain's foot, to the
        // square's edge at 10.
        const float Course = (SquareRadius - 2.5f) / Rings;
        Shape Flagstones(int ring)
        {
            // The number of stones grows with the radius, from 9 in the first ring to 31 in the
            // last. The tangent gives half a stone's width per unit of radius, and the factor 0.94
            // leaves the joints open.
            float inner = 2.5f + ring * Course;
            int count = (int)(inner * 3.6f);
            float spread = MathF.Tan(MathF.PI / count) * 0.94f;
            var paint =
                ring == 3 ? Masonry.Dressed.Trim
                : ring == Rings - 1 ? Stone.Shade(0.88f)
                : Masonry.Dressed.Brick;
            return Many(
                count,
                i =>
                    Flat(
                            paint.Shade(0.9f + 0.12f * Scatter.Share(i, ring)),
                            BothSides((inner * spread, inner), ((inner + Course) * spread, inner + Course - 0.12f))
                        )
                        .Turned(0, 360f * i / count, 0)
            );
        }
        // The dark disc lies 0.02 below the flagstones and shows through as their joints. It is
        // also higher than the cobbles, so the square covers the lanes that run into it.
        return Flat(Stone.Shade(0.72f), Oval(2 * SquareRadius + 0.3f, 2 * SquareRadius + 0.3f, 32)).Up(0.1f)
            + Many(Rings, Flagstones).Up(0.12f);
    }

    private static Shape Meadow()
    {
        // Tufts are listed three times to make up half of the plants.
        Shape[] plants =
        [
            Flora.Tuft(),
            Flora.Tuft(),
            Flora.Tuft(),
            Flora.Flowers(White),
            Flora.Flowers(Gold),
            Flora.Flowers(Pink),
        ];
        // The second Select counts only spots that passed IsGreen, so the kinds stay evenly dealt
        // however many of the 900 are dropped.
        return
        [
            .. Enumerable
                .Range(0, 900)
                .Select(i => new Vector2(
                    float.Lerp(-29, 53, Scatter.Share(i, 11)),
                    float.Lerp(-38, 32, Scatter.Share(i, 12))
                ))
                .Where(IsGreen)
                .Select((spot, i) => plants[i % plants.Length].Turned(0, i * 53, 0).At(spot.X, 0, spot.Y)),
        ];
    }
}
