/*
 * Makes the loose props and ground surfaces that the town's builders scatter round their houses.
 * Each method returns a Shape near the origin, mostly standing on y = 0, and the caller turns and
 * places it; Wheel is centred on its hub instead, and Bunting is drawn straight between the points
 * it is given. Repeated parts come from Many, whose index sets place, shade or colour. Larger
 * props reuse smaller ones, as Pen does with Fence and Cart with Wheel.
 */
using static Quarnhold.Content.Housing;

namespace Quarnhold.Content;

/// <summary>What stands about in the town's streets and yards.</summary>
internal static class Clutter
{
    public static readonly Paint Earth = 0xB98F5A;
    public static readonly Paint Mithril = new(Colour.Hex(0x8CD2FF), 0.4f);
    public static readonly Paint Ruby = new(Colour.Hex(0xFF5FAE), 0.45f);

    /// <summary>An outline laid on the ground, its y running away from the viewer.</summary>
    public static Shape Flat(Paint paint, params (float X, float Y)[] outline) =>
        Decal(paint, outline).Turned(-90, 0, 0);

    /// <summary>The trodden ground of a lot.</summary>
    public static Shape Yard(Paint paint, float width = 14, float depth = 12.5f) =>
        Block(paint, (0.5f, 0), (0.49f, 1)).Scaled(width, 0.1f, depth);

    /// <summary>A yard of flagstones.</summary>
    public static Shape Paving(Paint paint, int columns = 8, int rows = 7) =>
        Many(
            columns * rows,
            i =>
                Flat(paint.Shade(0.9f + 0.12f * Scatter.Share(i, 5)), BothSides((0.8f, 0.8f), (0.8f, -0.8f)))
                    .At((i % columns - (columns - 1) / 2f) * 1.7f, 0.12f, (i / columns - (rows - 1) / 2f) * 1.7f)
        ) + Solid(paint.Shade(0.72f), columns * 1.7f + 0.2f, 0.1f, rows * 1.7f + 0.2f);

    /// <summary>
    /// The hoops lie at equal distances from the bulge at 0.6, and their radius of 0.52 is just
    /// wider than the staves there, so they show.
    /// </summary>
    public static Shape Barrel() =>
        [
            Lathe(Leather, 8, (0.42f, 0), (0.56f, 0.6f), (0.42f, 1.2f)),
            Many(2, i => Cylinder(Iron, 0.52f, 0.1f).Up(0.25f + i * 0.6f)),
        ];

    /// <summary>
    /// The posts are a little taller than the box and reach out to 0.5, so the unscaled crate fills
    /// a unit cube and size is its real height. The market rests produce at 1.1, the default.
    /// </summary>
    public static Shape Crate(float size = 1.1f) =>
        Group(Solid(LightWood, 0.94f, 0.96f, 0.94f), Solid(Wood, 0.16f, 1, 0.16f).At(0.42f, 0, 0.42f).Around(4))
            .Scaled(size);

    public static Shape Sack() => Lathe(Linen, 6, (0.4f, 0), (0.52f, 0.4f), (0.16f, 0.9f), (0.28f, 1.1f));

    public static Shape Bale() =>
        [Pillow(Straw, 1.7f, 1, 1.1f).Up(0.5f), Box(Leather, 0.1f, 1.02f, 1.12f).At(0.4f, 0.5f, 0).Mirrored()];

    public static Shape Haystack() => Lathe(Straw, 7, (1.5f, 0), (1.6f, 0.9f), (1, 2.1f), (0, 2.8f)).Rough(0.1f);

    /// <summary>
    /// Each log is painted while it still stands upright, when only its cut ends face up or down;
    /// after the turn that test would pick the wrong faces. The middle log is raised by 0.58 to lie
    /// in the hollow between the other two.
    /// </summary>
    public static Shape Logs() =>
        Many(
            3,
            i =>
                Lathe(Wood, 6, (0.36f, -1.4f), (0.36f, 1.4f))
                    .Painted(face => MathF.Abs(face.Normal.Y) > 0.9f ? Straw : Leather)
                    .Turned(90, 0, 0)
                    .At((i - 1) * 0.36f, 0.36f + i % 2 * 0.58f, 0)
        );

    /// <summary>
    /// The water is a block 0.03 taller than the wood, not a filling in a hollow, so it shows only
    /// while it stays the higher.
    /// </summary>
    public static Shape Trough() => [Solid(Wood, 2.4f, 0.7f, 0.9f), Solid(Sky, 2.1f, 0.73f, 0.6f)];

    /// <summary>Posts and rails along x.</summary>
    public static Shape Fence(float length, Paint? paint = null)
    {
        // One span for every two units, rounded down. A length of 2.6 gives one span with posts at
        // -1.3 and 1.3; 21 gives ten spans of 2.1. The minimum of one keeps the post positions
        // from dividing by zero on short fences.
        int spans = Math.Max(1, (int)(length / 2));
        var timber = paint ?? LightWood;
        return
        [
            Many(
                spans + 1,
                i => Taper(timber.Shade(0.85f), 0.3f, 1.5f, 0.3f, 0.8f).At(length * ((float)i / spans - 0.5f), 0, 0)
            ),
            Many(2, i => Box(timber, length, 0.2f, 0.12f).Up(0.55f + i * 0.55f)),
        ];
    }

    /// <summary>
    /// The front fence is copied by a half turn and the side one by mirroring, so the pen is
    /// centred on the origin and its fences meet at the corners.
    /// </summary>
    public static Shape Pen(float width, float depth) =>
        Fence(width).At(0, 0, depth / 2).Around(2) + Fence(depth).Turned(0, 90, 0).At(width / 2, 0, 0).Mirrored();

    public static Shape Lamp() =>
        [
            Lathe(Obsidian, 4, (0.32f, 0), (0.12f, 0.5f), (0.1f, 3), (0.32f, 3.1f)),
            Taper(SunGlow, 0.42f, 0.65f, 0.42f, 1.3f).Up(3.1f),
            Cone(Obsidian, 0.55f, 0.45f, 4).Up(3.75f),
        ];

    public static Shape Bench() =>
        [Box(LightWood, 2.4f, 0.16f, 0.8f).Up(0.6f), Solid(Wood, 0.2f, 0.6f, 0.7f).At(0.9f, 0, 0).Mirrored()];

    /// <summary>
    /// Built lying flat and then stood up, so the axle runs along z. Three bars as long as the
    /// diameter make six spokes. The hub is at the origin, so Cart lifts the wheel by its radius.
    /// </summary>
    public static Shape Wheel(Paint rim, float radius) =>
        Group(
                Ring(rim, radius, radius * 0.13f),
                Box(Wood, radius * 0.12f, radius * 0.12f, radius * 2).Around(3),
                Ball(Iron, radius * 0.22f)
            )
            .Turned(90, 0, 0);

    /// <summary>A handcart that points along x.</summary>
    public static Shape Cart(Shape load) =>
        [
            Taper(LightWood, 2.4f, 0.7f, 1.5f, 1.12f).Up(0.7f),
            Wheel(Wood, 0.7f).At(0, 0.7f, 0.95f).Around(2),
            Many(2, i => Limb(Wood, new(1, 0.9f, i - 0.5f), new(3, 0.15f, i - 0.5f), 0.09f, 0.09f, 4)),
            load.Up(1.1f),
        ];

    /// <summary>
    /// The first crystal is larger and nearly upright; the other three lean by 34 degrees and point
    /// 120 degrees apart.
    /// </summary>
    public static Shape Crystals(Paint paint, float size) =>
        Many(
                4,
                i =>
                    Lathe(paint.Shade(1 - i * 0.06f), 5, (0.24f, 0), (0.36f, 1.1f), (0, 1.6f))
                        .Scaled(i == 0 ? 1.25f : 0.8f)
                        .Turned(i == 0 ? 6 : 34, i * 120, 0)
            )
            .Scaled(size);

    /// <summary>
    /// Each layer has one ingot fewer and is centred by half its own row. With three layers the
    /// lowest lies at -0.84, 0 and 0.84 and the next at -0.42 and 0.42, over the joints. The
    /// division must stay in floats, or rows of even count would shift sideways.
    /// </summary>
    public static Shape Ingots(Paint metal, int layers) =>
        Many(
            layers,
            layer =>
                Many(
                    layers - layer,
                    i =>
                        Taper(metal.Shade(0.92f + 0.08f * (i % 2)), 0.8f, 0.42f, 1.4f, 0.78f)
                            .At((i - (layers - layer - 1) / 2f) * 0.84f, layer * 0.42f, 0)
                )
        );

    /// <summary>
    /// The lid is a whole tube centred on the top edge of the box, which hides its lower half.
    /// </summary>
    public static Shape Chest(Paint bands) =>
        [
            Solid(Leather, 1.5f, 0.7f, 1),
            Tube(Leather.Shade(1.1f), 6, (-0.75f, 0.7f, 0, 0.52f), (0.75f, 0.7f, 0, 0.52f)),
            Solid(bands, 0.18f, 1.2f, 1.08f).At(0.45f, 0, 0).Mirrored(),
            Box(bands, 0.26f, 0.3f, 1.12f).Up(0.62f),
        ];

    /// <summary>
    /// Flowers are moved out before they are turned, so they circle the bed, nine steps of 40
    /// degrees at two alternating distances. Keep the radius above 0.5, or the soil's profile
    /// widens where it should narrow.
    /// </summary>
    public static Shape FlowerBed(float radius) =>
        [
            Lathe(Stone, 8, (radius, 0), (radius, 0.45f)),
            Lathe(Forest.Mix(Grass, 0.5f), 8, (radius - 0.25f, 0.4f), (radius * 0.5f, 0.75f), (0, 0.8f)),
            Many(
                9,
                i =>
                    Gem(
                            i % 3 == 0 ? Pink
                                : i % 3 == 1 ? Gold
                                : White,
                            0.27f,
                            0.3f,
                            5
                        )
                        .At(0, 0.8f, radius * (i % 2 == 0 ? 0.62f : 0.32f))
                        .Turned(0, i * 40, 0)
            ),
        ];

    /// <summary>A string of little flags that sags between two points.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to)
    {
        Paint[] colours = [Red, Gold, Blue, White];
        // Rounded down, so a distance of 10 gives 12 flags, each slightly wider than 0.8. Points
        // closer than 0.8 give a count of 0.
        int flags = (int)(Vector3.Distance(from, to) / 0.8f);
        // The sine is zero at both ends and one in the middle, so the string meets its two points
        // and sags by 0.8 halfway. It takes a float because a flag's tip hangs below the half step
        // between its corners.
        Vector3 Along(float i) => Vector3.Lerp(from, to, i / flags) - Vector3.UnitY * 0.8f * float.SinPi(i / flags);
        return Many(
            flags,
            i =>
                Of([new(Along(i), Along(i + 1), Along(i + 0.5f) - Vector3.UnitY * 0.7f, colours[i % 4])])
                    .Lined(colours[i % 4])
        );
    }
}
