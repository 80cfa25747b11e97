/*
 * Supplies the walls, roofs, openings and simple moving parts from which the town's buildings are
 * put together. Most methods return a Shape at the origin that the caller lifts or moves into
 * place, so a roof is raised by the height of the wall under it. Fabric then joins the finished
 * shapes into one still Bone, while Pennant, Turning and Fire return bones that animate and are
 * attached to it separately. Those bones take their pivot in the model's space, and their shape
 * has to be moved to that same point.
 */
namespace Quarnhold.Content;

/// <summary>Walls, roofs and fittings of the town's houses. Fronts face +z; things stand on the origin.</summary>
internal static class Housing
{
    public static readonly Paint Plaster = 0xF5EBD2;
    public static readonly Paint Tiles = 0xD2603C;
    public static readonly Paint Slate = 0x56607C;
    public static readonly Paint Thatch = 0xE0B44E;

    /// <summary>
    /// The timber thickness shared by Framing and Gabled, so that beams in walls and gables match.
    /// </summary>
    private const float Beam = 0.3f;
    private const float BayWidth = 1.9f;

    private static readonly Paint Lamplight = new(Colour.Hex(0xFFD977), 0.7f);

    /// <summary>
    /// Stands on y = 0, whereas Box is centred on its origin and needs lifting by half its height,
    /// as the strip in Door is.
    /// </summary>
    public static Shape Solid(Paint paint, float width, float height, float depth) =>
        Taper(paint, width, height, depth, 1);

    /// <summary>A storey of plaster between dark beams.</summary>
    public static Shape Timbered(float width, float height, float depth) =>
        [
            Solid(Plaster, width, height, depth),
            Framing(width, height).At(0, 0, depth / 2).Around(2),
            Framing(depth, height).At(0, 0, width / 2).Turned(0, 90, 0).Around(2),
        ];

    /// <summary>A storey of boards.</summary>
    public static Shape Boarded(Paint paint, float width, float height, float depth)
    {
        // Rounded down, after which the boards are stretched to fill the wall: 3.6 gives six
        // boards of 0.6. Keep the height at 0.55 or more, or the count is 0.
        int boards = (int)(height / 0.55f);
        return
        [
            Many(
                boards,
                i =>
                    Taper(paint.Shade(0.94f + i % 2 * 0.1f), width, height / boards, depth, 0.985f)
                        .Up(i * height / boards)
            ),
            Solid(Wood, 0.45f, height, 0.45f).At(width / 2 - 0.1f, 0, depth / 2 - 0.1f).Mirrored().Around(2),
        ];
    }

    /// <summary>
    /// Block wants the depth before the bottom and top, so the order changes here: 6.4 by 3.8 by
    /// 5.4 becomes Block(6.4, 5.4, 0, 3.8).
    /// </summary>
    public static Shape Stonework(float width, float height, float depth) =>
        Masonry.Rough.Block(width, depth, 0, height);

    /// <summary>A roof whose slope faces the front.</summary>
    public static Shape Roof(Paint paint, float width, float depth, float rise) =>
        [
            Carpentry.Gable(paint, Plaster, width, depth, rise),
            Box(paint.Shade(0.72f), width + 1.4f, 0.3f, 0.5f).Up(rise + 0.32f),
        ];

    /// <summary>A roof whose gable faces the front.</summary>
    public static Shape Gabled(Paint paint, float width, float depth, float rise) =>
        [
            Roof(paint, depth, width, rise).Turned(0, 90, 0),
            Solid(Wood, Beam, rise, depth + 0.12f),
            Box(Wood, width, Beam, depth + 0.14f),
        ];

    /// <summary>
    /// The upper part starts at 0.38 of the rise, just below the lower part's top at 0.4, so no gap
    /// opens, and ends at 0.38 + 0.62, the full rise. Being slightly wider where they meet, it
    /// forms a small eave.
    /// </summary>
    public static Shape Pyramid(Paint paint, float width, float rise) =>
        [
            Taper(paint.Shade(0.92f), width, rise * 0.4f, width, 0.55f),
            Taper(paint, width * 0.6f, rise * 0.62f, width * 0.6f, 0).Up(rise * 0.38f),
        ];

    /// <summary>A roof on four posts that slopes down to the front.</summary>
    public static Shape LeanTo(Paint paint, float width, float height, float depth) =>
        [
            Solid(Wood, 0.35f, height, 0.35f).At(width / 2 - 0.3f, 0, depth / 2 - 0.3f).Mirrored(),
            Solid(Wood, 0.35f, height + depth * 0.25f, 0.35f).At(width / 2 - 0.3f, 0, 0.3f - depth / 2).Mirrored(),
            Many(
                    3,
                    i =>
                        Box(paint.Shade(0.94f + 0.05f * i), width + 0.5f, 0.3f, depth * 0.42f)
                            .Turned(-5, 0, 0)
                            .At(0, 0, (1 - i) * depth * 0.36f)
                )
                .Turned(17, 0, 0)
                .Up(height + depth * 0.15f),
        ];

    /// <summary>A flat top behind battlements.</summary>
    public static Shape Parapet(Masonry masonry, float width, float depth) =>
        [
            masonry.Battlement(width + 0.6f).At(0, 0, depth / 2).Around(2),
            masonry.Battlement(depth - 0.9f).At(0, 0, width / 2).Turned(0, 90, 0).Around(2),
        ];

    /// <summary>A round tower under a pointed roof.</summary>
    public static Shape Steeple(Masonry masonry, Paint roof, float radius, float height) =>
        [
            masonry.Drum(radius, 0, height),
            Lathe(masonry.Trim, 12, (radius, height - 0.7f), (radius + 0.3f, height - 0.3f), (radius + 0.3f, height)),
            Lathe(roof, 12, (radius + 0.8f, 0), (radius * 0.6f, radius * 0.8f), (0, radius * 2.2f)).Up(height),
            Gem(Gold, 0.22f, 0.8f).Up(height + radius * 2.2f),
        ];

    /// <summary>
    /// Surround, leaf and middle strip are 0.22, 0.32 and 0.36 thick, so each shows in front of the
    /// last. Callers place the door at half the wall's depth, such as z = 2.7 on a house 5.4 deep.
    /// </summary>
    public static Shape Door(float width = 1.4f, float height = 2.4f) =>
        [
            Plate(DarkStone, 0.22f, Arch(width + 0.5f, height + 0.25f)),
            Plate(Leather, 0.32f, Arch(width, height)),
            Box(DarkLeather, 0.07f, height, 0.36f).Up(height / 2),
            Gem(Gold, 0.1f, 0.2f).At(0.25f, height * 0.42f, 0.2f),
        ];

    /// <summary>
    /// Centred on the origin, unlike Door, so the y a caller gives is the window's middle. The
    /// panes leave a gap of 0.08 between them, where the wooden frame shows through as a bar.
    /// </summary>
    public static Shape Window(Paint shutters) =>
        [
            Box(Wood, 1.05f, 1.15f, 0.2f),
            Box(Lamplight, 0.34f, 0.85f, 0.26f).At(0.21f, 0, 0).Mirrored(),
            Box(shutters, 0.34f, 1.15f, 0.26f).At(0.7f, 0, 0).Mirrored(),
        ];

    /// <summary>
    /// The surround is lowered by 0.12 so that it frames the light from below as well: it spans
    /// -0.12 to 1.58 round a light from 0 to 1.4.
    /// </summary>
    public static Shape LitSlit(Paint light) =>
        [Plate(DarkStone, 0.2f, Arch(1, 1.7f)).Up(-0.12f), Plate(light, 0.3f, Arch(0.62f, 1.4f))];

    /// <summary>
    /// Both caps are centred on the given height, so the dark one, 0.05 thicker, stands 0.025 above
    /// the stone and looks like the flue's mouth. The whole reaches 0.2 above the height passed in.
    /// </summary>
    public static Shape Chimney(float width, float height) =>
        [
            Taper(Stone.Shade(0.85f), width, height, width, 0.85f),
            Box(DarkStone, width * 1.05f, 0.35f, width * 1.05f).Up(height),
            Box(Ink, width * 0.6f, 0.4f, width * 0.6f).Up(height),
        ];

    /// <summary>A round tent in two colours.</summary>
    public static Shape Pavilion(Paint stripe, float radius)
    {
        // Has to be even for the two colours to alternate all the way round. A face's angle is
        // turned into a panel number: 30 degrees gives 1 and is white, 60 gives 2 and takes the
        // stripe. Negative angles work as well, since only a remainder of zero is tested.
        const int Panels = 12;
        return
        [
            Lathe(stripe, Panels, (1, 0), (0.92f, 0.85f), (1.06f, 0.8f), (1.06f, 0.98f), (0.4f, 1.5f), (0, 2))
                .Painted(face =>
                    (int)MathF.Round(MathF.Atan2(face.Centre.X, face.Centre.Z) * Panels / MathF.Tau) % 2 == 0
                        ? stripe
                        : White
                )
                .Scaled(radius),
            Plate(Ink, 0.3f, (-0.36f, 0), (0.36f, 0), (0, 0.8f)).At(0, 0, 0.84f).Scaled(radius),
        ];
    }

    /// <summary>A pole whose pennant stirs in the wind.</summary>
    public static Bone Pennant(Paint cloth, float x, float y, float z, float height = 2.4f)
    {
        // The given y is the foot of the pole, and the flag pivots at its top. The phase comes
        // from x, so pennants at 4.4 and -4.4 stir out of step, while those with equal x move
        // together.
        var top = new Vector3(x, y + height, z);
        var flag = Plate(cloth, 0.06f, (0, 0), (1.9f, -0.1f), (1.35f, -0.5f), (1.9f, -0.95f), (0, -1));
        return new(
            Role.Still,
            default,
            Cylinder(Wood, 0.09f, height, 4).At(x, y, z) + Gem(Gold, 0.16f, 0.4f).At(top).Up(0.15f),
            new Bone(Role.Tail, top, flag.At(top)) { Phase = x * 0.13f }
        );
    }

    /// <summary>The part of a model that does not move.</summary>
    public static Bone Fabric(params ReadOnlySpan<Shape> parts) => new(Role.Still, default, Group(parts));

    /// <summary>A wheel or a set of sails, modelled round the origin, that turns at its hub.</summary>
    public static Bone Turning(Shape wheel, Vector3 hub) => new(Role.Mill, hub, wheel.At(hub));

    /// <summary>
    /// The position serves as pivot and as the flame's place. The phase is x again, so fires side
    /// by side do not flicker in step.
    /// </summary>
    public static Bone Fire(float size, float x, float y, float z) =>
        new(Role.Flicker, new(x, y, z), Heraldry.Flame(size).At(x, y, z)) { Phase = x };

    /// <summary>
    /// Lists only the right half, from the foot to the peak, and BothSides adds the left. Arch(2,
    /// 2) gives (1, 0), (1, 1.1), (0.6, 1.76) and (0, 2). The height must be more than 0.45 of the
    /// width, or the upright sides would drop below the ground.
    /// </summary>
    public static (float X, float Y)[] Arch(float width, float height) =>
        BothSides(
            (width / 2, 0),
            (width / 2, height - width * 0.45f),
            (width * 0.3f, height - width * 0.12f),
            (0, height)
        );

    private static Shape Framing(float width, float height)
    {
        // Rounded to the nearest bay but never under two, so there is a post between the corners:
        // a width of 6 gives three bays and four posts. The outer posts reach 0.075 past the
        // wall's corners, and the rails are slightly deeper than the posts, so they show in front
        // where they cross.
        int bays = Math.Max(2, (int)MathF.Round(width / BayWidth));
        return
        [
            Many(
                bays + 1,
                i => Solid(Wood, Beam, height, 0.16f).At((width - Beam / 2) * ((float)i / bays - 0.5f), 0, 0)
            ),
            Many(2, i => Solid(Wood, width, Beam, 0.18f).Up(i * (height - Beam))),
        ];
    }
}
