/*
 * Builds weapons, pairing a shape held upright with its grip at the origin with the style in which
 * it is swung. Most factories in Weapons draw the parts flat with the striking side towards
 * positive X and pass them to Edged, which turns the lot to face forwards. Those whose shape has
 * no such side, or is already drawn front to back, create the Weapon directly. Callers can then
 * add ornaments, scale the result or change its style, and each step returns a new Weapon. The
 * public shapes, such as Crescent, Bolt and Book, are loose pieces to go on a staff or another
 * weapon.
 */
namespace Quarnhold.Content;

/// <summary>What the main hand holds, modelled upright round its grip, and how it is swung.</summary>
public sealed record Weapon(Shape Shape, Style Style)
{
    /// <summary>
    /// The ornament joins the finished shape, after any turn made by Edged. One drawn with its edge
    /// to the right must therefore be turned by the caller, as Halberd and Trident do.
    /// </summary>
    public static Weapon operator +(Weapon weapon, Shape ornament) => weapon with { Shape = weapon.Shape + ornament };

    /// <summary>
    /// Scales about the grip at the origin, so the weapon stays in the hand.
    /// </summary>
    public Weapon Scaled(float factor) => this with { Shape = Shape.Scaled(factor) };

    public Weapon Swung(Style style) => this with { Style = style };
}

/// <summary>The armoury. Blades are drawn with their edge to the right, then turned to lead with it.</summary>
public static class Weapons
{
    /// <summary>
    /// Degrees about the upright axis; the turn carries positive X, where edges are drawn, to
    /// positive Z, the front.
    /// </summary>
    private const float EdgeForward = -90;

    /// <summary>
    /// A weapon with no visible shape, so bare hands still have a style. The one instance is
    /// shared; the operations above copy it and leave it unchanged.
    /// </summary>
    public static Weapon Fists { get; } = new(None, Style.Punch);

    /// <summary>
    /// Width is measured from the middle to one edge, and length stops short of the tip: the
    /// defaults give a blade 0.4 across with shoulders at 1.65 and a tip at 2. The guard grows with
    /// the width. Length must stay above 0.35, or the shoulders drop below the blade's foot at 0.3.
    /// </summary>
    public static Weapon Sword(Paint blade, Paint hilt, float length = 1.7f, float width = 0.2f) =>
        Edged(
            Style.Slash,
            Hilt(hilt, width + 0.2f),
            Blade(blade, 0.16f, BothSides((width * 0.8f, 0.3f), (width, length - 0.05f), (0, length + 0.3f)))
        );

    /// <summary>
    /// Sword sets the slashing style, so Swung has to replace it at the end.
    /// </summary>
    public static Weapon Greatsword(Paint blade, Paint hilt, Paint fuller) =>
        (Sword(blade, hilt, 2.5f, 0.36f) + Gem(fuller, 0.16f, 2).Up(1.4f)).Swung(Style.Smash);

    /// <summary>A blade with teeth down both edges.</summary>
    public static Weapon Jagged(Paint blade, Paint hilt) =>
        Edged(
            Style.Slash,
            Hilt(hilt, 0.55f),
            Many(
                4,
                i => Blade(blade, 0.2f, BothSides((0.1f, 0), (0.44f - i * 0.05f, 0.28f), (0, 1))).Up(0.3f + i * 0.48f)
            )
        );

    /// <summary>
    /// The outline goes up the edge and back down the spine. Its tip bends to negative X, so after
    /// the turn the blade curves away from the blow. The gold guard, from 0.28 to 0.34, hides the
    /// blade's foot at 0.3.
    /// </summary>
    public static Weapon Katana(Paint blade, Paint hilt) =>
        Edged(
            Style.Slash,
            Pole(hilt, -0.4f, 0.3f),
            Cylinder(Gold, 0.22f, 0.06f, 6).Up(0.28f),
            Plate(
                blade,
                0.06f,
                (0.09f, 0.3f),
                (0.09f, 1.4f),
                (-0.08f, 2.3f),
                (-0.3f, 2.6f),
                (-0.12f, 1.4f),
                (-0.09f, 0.3f)
            )
        );

    public static Weapon Scimitar(Paint blade, Paint hilt) =>
        Edged(
            Style.Slash,
            Hilt(hilt, 0.34f),
            Plate(
                blade,
                0.07f,
                (0.1f, 0.3f),
                (0.32f, 1),
                (0.3f, 1.6f),
                (-0.35f, 2.25f),
                (-0.15f, 1.6f),
                (-0.25f, 1.45f),
                (-0.05f, 1),
                (-0.1f, 0.3f)
            )
        );

    public static Weapon Axe(Paint metal, Paint haft) =>
        Edged(Style.Slash, Pole(haft, -0.4f, 1.8f), Bit(metal).Up(1.35f));

    /// <summary>
    /// The bit is scaled while centred on the origin and raised afterwards, so its height on the
    /// haft stays at 1.85. The mirrored pair ends up facing front and back.
    /// </summary>
    public static Weapon DoubleAxe(Paint metal, Paint haft) =>
        Edged(
            Style.Smash,
            Pole(haft, -0.7f, 2.3f),
            Bit(metal).Scaled(1.1f).Mirrored().Up(1.85f),
            Cone(metal, 0.12f, 0.45f, 4).Up(2.3f)
        );

    /// <summary>
    /// The head is long in X, so the turn in Edged points its striking faces forwards and
    /// backwards. The bands are 0.06 larger than the head and stand out round it.
    /// </summary>
    public static Weapon Hammer(Paint head, Paint bands) =>
        Edged(
            Style.Smash,
            Pole(Wood, -0.5f, 1.6f),
            Pillow(head, 1.25f, 0.72f, 0.72f).Up(1.7f),
            Box(bands, 0.14f, 0.78f, 0.78f).At(0.32f, 1.7f, 0).Mirrored()
        );

    /// <summary>
    /// Skips Edged because a ball on a pole has no edge to bring forwards.
    /// </summary>
    public static Weapon Mace(Paint metal, Paint spikes) =>
        new([Pole(Wood, -0.35f, 1.4f), SpikedBall(metal, spikes).Up(1.55f)], Style.Slash);

    /// <summary>
    /// The links follow an arc, rising from 1.5 to 1.62 and then falling through 1.58 to 1.38, out
    /// towards the hanging ball. The chain is drawn to the right, so the turn throws it forwards.
    /// </summary>
    public static Weapon Flail(Paint metal) =>
        Edged(
            Style.Smash,
            Pole(Wood, -0.35f, 1.4f),
            Many(4, i => Gem(Iron, 0.11f, 0.3f).At(0.18f * i + 0.08f, 1.5f + 0.2f * i - 0.08f * i * i, 0)),
            SpikedBall(metal, Steel).At(0.85f, 0.95f, 0)
        );

    /// <summary>
    /// A spike is laid flat, pushed out from the middle and repeated three times round the club,
    /// 120 degrees apart. The extra 60 degrees per row sets the middle row between the others; the
    /// third row's 120 brings it back in line with the first.
    /// </summary>
    public static Weapon Club(Paint wood) =>
        new(
            [
                Lathe(wood, 6, (0.11f, -0.4f), (0.15f, 0.5f), (0.46f, 1.8f), (0.28f, 2.2f)),
                Many(
                    3,
                    i =>
                        Cone(Palette.Bone, 0.1f, 0.34f, 4)
                            .Turned(90, 0, 0)
                            .At(0, 1.2f + i * 0.32f, 0.24f + i * 0.06f)
                            .Around(3)
                            .Turned(0, 60 * i, 0)
                ),
            ],
            Style.Smash
        );

    /// <summary>
    /// The head starts at 2.35, inside a shaft that ends at 2.5, so the two hold together. A wider
    /// head is also longer: the tip is at 3.2 plus the width.
    /// </summary>
    public static Weapon Spear(Paint head, Paint shaft, float width = 0.2f) =>
        Edged(
            Style.Thrust,
            Pole(shaft, -1, 2.5f),
            Blade(head, 0.16f, BothSides((0, 2.35f), (width, 2.68f), (0, 3.2f + width)))
        );

    /// <summary>
    /// Spear has already been turned, so the bit needs the same turn on its own.
    /// </summary>
    public static Weapon Halberd(Paint head, Paint shaft) =>
        Spear(head, shaft) + Bit(head).Scaled(0.8f).Up(2.15f).Turned(0, EdgeForward, 0);

    /// <summary>
    /// The middle prong is narrowed to 0.15 to leave room for the side ones. The mirroring and the
    /// turn apply to the tube alone, since Spear is already turned.
    /// </summary>
    public static Weapon Trident(Paint head, Paint shaft) =>
        Spear(head, shaft, 0.15f)
        + Tube(head, 4, (0, 2.2f, 0, 0.09f), (0.4f, 2.45f, 0, 0.11f), (0.44f, 3.1f, 0, 0))
            .Mirrored()
            .Turned(0, EdgeForward, 0);

    public static Weapon Glaive(Paint blade, Paint shaft) =>
        Edged(
            Style.Slash,
            Pole(shaft, -1, 2.1f),
            Ball(Gold, 0.2f).Up(2),
            Plate(
                blade,
                0.08f,
                (0.12f, 2),
                (0.5f, 2.5f),
                (0.42f, 3.1f),
                (-0.2f, 3.7f),
                (-0.08f, 3),
                (-0.35f, 2.7f),
                (-0.1f, 2.5f),
                (-0.12f, 2)
            )
        );

    /// <summary>
    /// Paints the cone in stripes by the way its faces look. A normal of (0.7, 0, 0.7) gives 0.49
    /// and takes the guard's paint; (0.7, 0, -0.7) gives -0.49 and keeps the main one.
    /// </summary>
    public static Weapon Lance(Paint paint, Paint guard) =>
        new(
            [
                Pole(Wood, -0.7f, 0.3f),
                Cone(guard, 0.42f, 0.55f).Up(0.25f),
                Cone(paint, 0.22f, 3.3f).Up(0.4f).Painted(f => f.Normal.X * f.Normal.Z > 0.1f ? guard : paint),
            ],
            Style.Thrust
        );

    public static Weapon Scythe(Paint blade, Paint shaft) =>
        Edged(
            Style.Slash,
            Pole(shaft, -1, 2.9f),
            Plate(blade, 0.08f, (-0.25f, 2.75f), (0.3f, 3), (1.1f, 2.8f), (1.75f, 1.95f), (0.95f, 2.42f), (0, 2.45f))
        );

    /// <summary>
    /// Drawn front to back from the start, so it doesn't go through Edged.
    /// </summary>
    public static Weapon Bow(Paint wood, Paint tips, float size = 1)
    {
        // The upper half only; a scale of -1 in Y makes the lower half from it.
        Shape limb =
        [
            Tube(wood, 4, (0, 0, 0.06f, 0.1f), (0, 0.5f, -0.02f, 0.11f), (0, 0.98f, -0.42f, 0.08f)),
            Limb(tips, new(0, 0.94f, -0.44f), new(0, 1.2f, -0.28f), 0.11f, 0, 4),
        ];
        // The string runs at Z -0.44, where the limbs end. The move of 0.1 comes before the
        // scaling and so grows with the size.
        return new(
            Group(
                    limb,
                    limb.Scaled(1, -1, 1),
                    Limb(White, new(0, -0.98f, -0.44f), new(0, 0.98f, -0.44f), 0.025f, 0.025f, 3)
                )
                .At(0, 0, 0.1f)
                .Scaled(size),
            Style.Bow
        );
    }

    /// <summary>A bow with blades or feathers along its back.</summary>
    public static Weapon WingedBow(Paint wood, Paint vanes, float size = 1.2f)
    {
        // From the grip outwards the vanes sit at 0.25, 0.47 and 0.69 and lean by 62, 40 and 18
        // degrees. The squared term moves them back to follow the limb's curve.
        var vane = Many(
            3,
            i =>
                Blade(vanes, 0.1f, (0, 0), (0.16f, 0.3f), (0, 0.75f), (-0.14f, 0.3f))
                    .Turned(0, 90, 0)
                    .Turned(62 - 22 * i, 0, 0)
                    .At(0, 0.25f + 0.22f * i, -0.04f * i * i)
        );
        // Bow has already applied the size to itself, so the vanes must be scaled separately to
        // match.
        return Bow(wood, vanes, size) + (vane + vane.Scaled(1, -1, 1)).Scaled(size);
    }

    /// <summary>
    /// Points up the Y axis like a blade. The string's halves meet behind the stock at 0.35, below
    /// the limb tips at 0.8, so the bow looks drawn.
    /// </summary>
    public static Weapon Crossbow(Paint wood, Paint steel) =>
        new(
            [
                Box(wood, 0.24f, 1.8f, 0.26f).Up(0.5f),
                Tube(steel, 4, (0, 1.25f, 0, 0.13f), (0.5f, 1.15f, 0, 0.12f), (0.9f, 0.8f, 0, 0.05f)).Mirrored(),
                Limb(White, new(0.88f, 0.8f, 0), new(0, 0.35f, -0.14f), 0.025f, 0.025f, 3).Mirrored(),
                Cone(Steel, 0.13f, 0.4f, 4).At(0, 1.35f, -0.1f),
            ],
            Style.Gun
        );

    /// <summary>
    /// The last two points of the barrel share the height 1.85, which makes a flat lip. A thin dark
    /// disc on top, slightly smaller than the lip's inner edge, passes for the bore.
    /// </summary>
    public static Weapon Cannon(Paint metal, Paint bands) =>
        new(
            [
                Box(Wood, 0.24f, 0.9f, 0.34f),
                Lathe(metal, 8, (0.2f, 0.15f), (0.28f, 0.35f), (0.22f, 1.35f), (0.46f, 1.85f), (0.34f, 1.85f)),
                Cylinder(Ink, 0.33f, 0.02f).Up(1.85f),
                Many(2, i => Cylinder(bands, 0.31f, 0.12f).Up(0.45f + 0.6f * i)),
            ],
            Style.Gun
        );

    /// <summary>A staff that carries the given head, modelled round its own centre.</summary>
    public static Weapon Staff(Paint wood, Shape head) =>
        new([Pole(wood, -1, 2.05f), head.Turned(0, 45, 0).Up(2.3f)], Style.Staff);

    /// <summary>A stone held in three claws, for the head of a staff.</summary>
    public static Shape Clawed(Paint claws, Shape stone) =>
        stone + Tube(claws, 3, (0, -0.5f, 0, 0.1f), (0, -0.2f, 0.38f, 0.1f), (0, 0.3f, 0.34f, 0)).Around(3);

    /// <summary>
    /// The points go up the outer curve to the horn and back along the inner one. The first and
    /// last have X 0, so the two halves join in the middle.
    /// </summary>
    public static Shape Crescent(Paint paint) =>
        Plate(
            paint,
            0.12f,
            BothSides(
                (0, -0.45f),
                (0.42f, -0.28f),
                (0.58f, 0.15f),
                (0.3f, 0.62f),
                (0.38f, 0.15f),
                (0.25f, -0.1f),
                (0, -0.2f)
            )
        );

    public static Shape Bolt(Paint paint) =>
        Plate(
            paint,
            0.14f,
            (0.3f, 0.85f),
            (-0.35f, 0.05f),
            (-0.04f, 0.05f),
            (-0.25f, -0.65f),
            (0.38f, 0.26f),
            (0.08f, 0.26f)
        );

    public static Shape Snowflake(Paint paint) => Blade(paint, 0.3f, Star(6, 0.65f, 0.24f));

    /// <summary>
    /// The cover's inner edge lies on X 0, so the turn of 20 degrees hinges there and mirroring
    /// gives an open book with a shared spine. The lean and the move must come after that.
    /// </summary>
    public static Shape Book(Paint cover) =>
        Group(Box(cover, 0.5f, 0.72f, 0.06f).At(0.25f, 0, 0), Box(White, 0.44f, 0.62f, 0.1f).At(0.22f, 0, -0.07f))
            .Turned(0, 20, 0)
            .Mirrored()
            .Turned(35, 0, 0)
            .At(0, 0.25f, 0.3f);

    public static Shape Bomb() =>
        [
            Ball(Obsidian, 0.42f, 8),
            Cylinder(Iron, 0.12f, 0.16f, 5).Up(0.38f),
            Blade(FireGlow, 0.16f, Star(5, 0.24f, 0.1f)).Up(0.7f),
        ];

    /// <summary>A pennant, for the top of a spear or a pole.</summary>
    public static Shape Pennant(Paint cloth) =>
        Sheet(cloth, (0, 0), (0, -0.55f), (1, -0.5f), (0.65f, -0.27f), (1, -0.05f)).Turned(0, 70, 0);

    /// <summary>
    /// Takes the heights of both ends, not a length: -0.4 and 1.8 make a pole 2.2 long. The top
    /// must be above the bottom.
    /// </summary>
    public static Shape Pole(Paint paint, float bottom, float top) => Cylinder(paint, 0.1f, top - bottom, 4).Up(bottom);

    /// <summary>
    /// Groups the parts before turning them, so they keep their places relative to one another.
    /// Parts must be drawn with their edge towards positive X.
    /// </summary>
    private static Weapon Edged(Style style, params ReadOnlySpan<Shape> parts) =>
        new(Group(parts).Turned(0, EdgeForward, 0), style);

    /// <summary>
    /// Reach is the guard's half width at its lower corner; the upper one goes 0.06 further. The
    /// guard spans the height 0.3, where the sword blades begin, and hides their foot.
    /// </summary>
    private static Shape Hilt(Paint metal, float reach) =>
        [
            Pole(DarkLeather, -0.3f, 0.25f),
            Gem(metal, 0.15f, 0.26f).Up(-0.36f),
            Blade(metal, 0.3f, BothSides((0, 0.16f), (reach, 0.24f), (reach + 0.06f, 0.46f), (0, 0.4f))),
        ];

    /// <summary>
    /// Centred on the origin in height, so callers raise it to its place on the haft. Its back edge
    /// at -0.12 passes the pole's radius of 0.1, which roots the metal in the wood.
    /// </summary>
    private static Shape Bit(Paint metal) =>
        Blade(
            metal,
            0.24f,
            (-0.12f, 0.2f),
            (0.25f, 0.22f),
            (0.62f, 0.55f),
            (0.85f, 0.2f),
            (0.85f, -0.2f),
            (0.62f, -0.55f),
            (0.25f, -0.22f),
            (-0.12f, -0.2f)
        );

    private static Shape SpikedBall(Paint metal, Paint spikes)
    {
        // The cone starts at 0.32, inside the ball's radius of 0.44, and its tip reaches 0.68.
        var spike = Cone(spikes, 0.13f, 0.36f, 4).Up(0.32f);
        // Nine spikes: one on top, four tilted 65 degrees from upright and four tilted 115, as far
        // below the middle as the others are above it. None points straight down, where a mace's
        // pole enters.
        return [Ball(metal, 0.44f), spike, spike.Turned(65, 0, 0).Around(4), spike.Turned(115, 45, 0).Around(4)];
    }
}
