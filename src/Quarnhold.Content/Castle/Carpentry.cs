/*
 * Builds timber shapes from their measures alone. Log is the unit of both Palisade and Stakes, and
 * Scaffold leans a Ladder on its boards. Where a length decides how many parts there are, the
 * count is worked out first and the parts are then spaced along x, while +z is the side toward the
 * field. Bailey takes its fences and the hall's roof, trestles and stores from here.
 */
namespace Quarnhold.Content;

/// <summary>Logs, decks, scaffolds and the clutter of a building site.</summary>
internal static class Carpentry
{
    private const float LogRadius = 0.47f;

    private static readonly Paint Bark = 0xA87644;
    private static readonly Paint Sapwood = 0xE0BC82;

    /// <summary>A sharpened log; <paramref name="number"/> gives each its own shade and length.</summary>
    public static Shape Log(float bottom, float top, int number)
    {
        // The point is 0.7 high and sits on the shoulder, so the tip ends at top less 0.3 times
        // the share. Change the 0.7 here and in the cone together.
        float shoulder = top - 0.7f - 0.3f * Scatter.Share(number, 1);
        var bark = Bark.Shade(0.85f + 0.3f * Scatter.Share(number, 2));
        return
        [
            Lathe(bark, 5, (LogRadius, bottom), (LogRadius, shoulder)),
            Cone(Sapwood, LogRadius, 0.7f, 5).Up(shoulder),
        ];
    }

    /// <summary>A row of logs along x, bound by two rails on its +z side.</summary>
    public static Shape Palisade(float from, float to, float top, float bottom = 0)
    {
        // Logs are spaced about 0.8 apart, less than their thickness of 0.94, so no gap shows.
        // From -14 to -8.5 that is 5.5 / 0.8, rounded to 7 logs, the first centred at -13.6. Max
        // leaves one log on a very short stretch. The start also goes into each log's number, so
        // that stretches differ from one another.
        int logs = Math.Max(1, (int)MathF.Round((to - from) / (LogRadius * 1.7f)));
        return
        [
            Many(logs, i => Log(bottom, top, i + (int)(from * 7)).At(from + (to - from) * (i + 0.5f) / logs, 0, 0)),
            Many(
                2,
                i =>
                    Box(Wood.Shade(0.8f), to - from, 0.3f, 0.2f)
                        .At((from + to) / 2, float.Lerp(bottom, top - 1, 0.2f + 0.6f * i), LogRadius - 0.04f)
            ),
        ];
    }

    /// <summary>Planks whose upper side is at the origin.</summary>
    public static Shape Deck(float width, float depth)
    {
        // Rounding up keeps each plank at 1.2 or narrower while together they fill the width
        // exactly: 5 gives 5 planks of 1, centred from -2 to 2.
        int planks = (int)MathF.Ceiling(width / 1.2f);
        return Many(
            planks,
            i =>
                Box(LightWood.Shade(1 + 0.25f * Scatter.Share(i, 3)), width / planks, 0.3f, depth)
                    .At(((i + 0.5f) / planks - 0.5f) * width, -0.15f, 0)
        );
    }

    /// <summary>Two cross-braced posts along x.</summary>
    public static Shape Trestle(float width, float height) =>
        Shape
            .Group(
                Taper(Wood, 0.45f, height, 0.45f, 1).At(width / 2, 0, 0),
                Limb(Bark, new(-width / 2, 0.4f, 0), new(width / 2, height - 0.4f, 0), 0.15f, 0.15f, 4)
            )
            .Mirrored();

    /// <summary>Poles and boards that stand before a wall, with a ladder.</summary>
    public static Shape Scaffold(float width, float height)
    {
        // Boards are counted by 2.6 but set 2.4 apart, so the top one stays below the pole ends:
        // height 8 gives three, at 2.4, 4.8 and 7.2. Under 2.6 there are none.
        var pole = Cylinder(Sapwood, 0.12f, height, 4);
        return
        [
            (pole + pole.At(0, 0, 1.2f)).At(width / 2, 0, 0).Mirrored(),
            Many((int)(height / 2.6f), i => Box(LightWood, width + 0.7f, 0.16f, 1.3f).At(0, 2.4f * (i + 1), 0.6f)),
            Limb(Sapwood, new(-width / 2, 2.5f, 1.25f), new(width / 2, height - 0.4f, 1.25f), 0.09f, 0.09f, 4),
            Ladder(2.9f).Turned(-16, 0, 0).At(width / 5, 0, 2.05f),
        ];
    }

    /// <summary>A mast whose jib swings a block of stone toward -x and the field.</summary>
    public static Shape Crane(float height)
    {
        // Both ends lie where x = -z, so the jib crosses the mast's axis, at about height - 0.9.
        // Moving one end alone would pull it off the mast. The rope from the tip ends just inside
        // the top of the block.
        Vector3 tip = new(-3.4f, height + 1, 3.4f),
            tail = new(1.3f, height - 1.6f, -1.3f);
        return
        [
            Taper(Wood, 0.6f, height + 1.2f, 0.6f, 0.7f),
            Limb(Bark, new(0, 0, 1.9f), new(0, 4.5f, 0), 0.2f, 0.2f, 4).Around(4),
            Limb(Sapwood, tail, tip, 0.3f, 0.22f, 4),
            Limb(Straw, new(0, height + 1.2f, 0), tip, 0.06f, 0.06f, 3),
            Limb(Straw, tail, new(0.4f, 1.5f, -0.4f), 0.06f, 0.06f, 3),
            Limb(Straw, tip, tip with { Y = height - 1.6f }, 0.07f, 0.07f, 3),
            Box(Masonry.Rough.Brick, 1.7f, 1, 1.1f).At(tip with { Y = height - 2 }),
            Heraldry.Flag(2, Heraldry.BlueCloth).Up(height + 1),
        ];
    }

    /// <summary>
    /// The count is cut down to a whole number, which keeps the last rung below the top: 2.9 gives
    /// four, at 0.5, 1.2, 1.9 and 2.6.
    /// </summary>
    public static Shape Ladder(float height) =>
        [
            Cylinder(Sapwood, 0.09f, height, 4).At(0.45f, 0, 0).Mirrored(),
            Many((int)(height / 0.7f), i => Box(Sapwood, 0.9f, 0.1f, 0.1f).Up(0.5f + i * 0.7f)),
        ];

    /// <summary>
    /// The iron hoop goes round the barrel's widest point, 0.66 at height 0.7, so it has to follow
    /// the barrel's place and profile.
    /// </summary>
    public static Shape Stores() =>
        [
            Taper(LightWood, 1.4f, 1.3f, 1.4f, 1).Turned(0, 15, 0),
            Taper(LightWood.Shade(1.1f), 1, 0.9f, 1, 1).Turned(0, 40, 0).Up(1.3f),
            Lathe(Bark, 8, (0.5f, 0), (0.66f, 0.7f), (0.5f, 1.4f)).At(1.6f, 0, 0.3f),
            Cylinder(Iron, 0.68f, 0.14f).At(1.6f, 0.63f, 0.3f),
        ];

    /// <summary>Crossed stakes along x, their points to the field.</summary>
    public static Shape Stakes(float from, float to)
    {
        // Lowering the stake by 1.45 before the turn makes it pivot there, which is where
        // neighbours cross, close to the beam. From 13.5 to 23.5 there are nine, at 14.1 to 22.9.
        var stake = Log(0, 3.4f, 0).Scaled(0.5f, 1, 0.5f);
        return
        [
            Limb(Wood, new(from, 1.1f, 0), new(to, 1.1f, 0), 0.26f, 0.26f),
            Many(
                (int)((to - from) / 1.1f),
                i => stake.Up(-1.45f).Turned(i % 2 == 0 ? 48 : -40, 0, 0).At(from + 0.6f + i * 1.1f, 1.05f, 0)
            ),
        ];
    }

    /// <summary>A gabled roof whose ridge runs along x, with its eaves at the origin.</summary>
    public static Shape Gable(Paint roof, Paint wall, float length, float span, float rise) =>
        Shape
            .Group(
                Plate(wall, length, (-span / 2, 0), (span / 2, 0), (0, rise)),
                Many(
                        4,
                        i =>
                        {
                            // The eave carries the roof's own slope 0.8 past the wall: with span 7
                            // and rise 4 it drops 0.8 * 8 / 7, about 0.91.
                            Vector2 eave = new(span / 2 + 0.8f, -1.6f * rise / span),
                                ridge = new(0, rise);
                            // Neighbouring strips share an edge. There the upper strip is 0.55
                            // thick and the lower one 0.3, which makes the step between courses.
                            var (low, high) = (
                                Vector2.Lerp(eave, ridge, i / 4f),
                                Vector2.Lerp(eave, ridge, (i + 1) / 4f)
                            );
                            return Plate(
                                roof.Shade(0.92f + 0.05f * i),
                                length + 1.2f,
                                (low.X, low.Y),
                                (low.X, low.Y + 0.55f),
                                (high.X, high.Y + 0.3f),
                                (high.X, high.Y)
                            );
                        }
                    )
                    .Mirrored()
            )
            .Turned(0, 90, 0);
}
