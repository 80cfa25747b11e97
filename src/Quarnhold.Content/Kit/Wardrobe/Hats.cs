/*
 * Builds hats as shapes in the head's own space, where the brow lies near a height of 0.3 and the
 * face looks along positive Z. Methods take paints, and in places a size, and return a new shape
 * without storing anything. Bands come from Garb.Band at a radius just under 0.8, Headband is the
 * base of Bandana, Feather finishes Bycocket, and Pelt borrows its sides from Hairdos.Locks.
 * Heights and radii of neighbouring pieces are matched by hand, so moving one piece usually means
 * moving those it touches.
 */
namespace Quarnhold.Content;

/// <summary>Soft headgear, modelled round the centre of the head.</summary>
public static class Hats
{
    /// <summary>
    /// The middle block loses its flat ends and the faces at the front, which leaves the opening
    /// for the face, and is lined in a darker cloth. The hem is drawn for one side and mirrored,
    /// its last point at X 0 so that the halves meet over the brow. Without a hem paint the cloth
    /// is used at a shade of 1.15.
    /// </summary>
    public static Shape Hood(Paint cloth, Paint? hem = null) =>
        [
            Block(cloth, (0.92f, -0.8f), (0.62f, -0.58f)),
            Block(cloth, (0.7f, -0.6f), (0.83f, -0.25f), (0.8f, 0.3f))
                .Where(f => f.Centre.Z < 0.45f && MathF.Abs(f.Normal.Y) < 0.99f)
                .Lined(cloth.Shade(0.45f)),
            Block(cloth, (0.8f, 0.3f), (0.62f, 0.68f), (0.25f, 0.9f)),
            Tube(cloth, 4, (0, 0.5f, -0.2f, 0.5f), (0, 0.72f, -0.8f, 0.26f), (0, 0.35f, -1.35f, 0)),
            Tube(
                    hem ?? cloth.Shade(1.15f),
                    4,
                    (0.5f, -0.62f, 0.52f, 0.1f),
                    (0.76f, -0.2f, 0.52f, 0.12f),
                    (0.56f, 0.3f, 0.72f, 0.13f),
                    (0, 0.44f, 0.88f, 0.13f)
                )
                .Mirrored(),
        ];

    /// <summary>
    /// The bends sit at fixed shares of the height, so the default of 1.5 puts them at 1.15 and
    /// 1.675 and the tip at 1.9. Group is needed because a bracketed list has no type to call
    /// Turned on; it tips brim, cone and band back together.
    /// </summary>
    public static Shape Wizard(Paint cloth, Paint band, float height = 1.5f, float brim = 1.25f) =>
        Group(
                Lathe(cloth, 10, (brim, 0.3f), (0.7f, 0.46f)),
                Tube(
                    cloth,
                    8,
                    (0, 0.4f, 0, 0.74f),
                    (0, 0.4f + height * 0.5f, 0, 0.38f),
                    (0.1f, 0.4f + height * 0.85f, -0.15f, 0.2f),
                    (0.5f, 0.4f + height, -0.45f, 0)
                ),
                Lathe(band, 8, (0.76f, 0.44f), (0.66f, 0.66f))
            )
            .Turned(-13, 0, 0);

    /// <summary>A forester's peaked cap.</summary>
    public static Shape Bycocket(Paint cloth, Paint feather) =>
        [
            Block(cloth, (0.75f, 0.3f), (0.52f, 0.72f), (0, 1.1f)),
            Lathe(cloth.Shade(0.78f), 4, (0.95f, 0.24f), (1.08f, 0.5f))
                .Turned(0, 45, 0)
                .Scaled(0.98f, 1, 1.25f)
                .Turned(-6, 0, 0),
            Feather(feather),
        ];

    /// <summary>
    /// The quill is drawn at the origin so that both turns pivot on it, and only then is it moved
    /// to the side of the hat. Moving it first would swing it round the head.
    /// </summary>
    public static Shape Feather(Paint paint) =>
        Blade(paint, 0.1f, (0, 0), (0.22f, 0.55f), (0.12f, 1.25f), (-0.17f, 0.65f))
            .Turned(0, 45, 0)
            .Turned(-28, 0, -18)
            .At(0.62f, 0.45f, 0);

    public static Shape Beret(Paint cloth) =>
        Lathe(cloth, 8, (0.72f, 0.3f), (1, 0.55f), (0.7f, 0.8f), (0, 0.88f)).Turned(-8, 0, 12);

    /// <summary>
    /// Only the two tails are fanned, turned and moved behind the head, since the calls bind
    /// tighter than the plus; the band stays where it is.
    /// </summary>
    public static Shape Headband(Paint cloth) =>
        Garb.Band(cloth, 0.79f, 0.22f, 0.4f)
        + Blade(cloth, 0.08f, (0, 0), (0.14f, 0.4f), (0, 0.95f), (-0.14f, 0.4f))
            .Fanned(2, 38)
            .Turned(0, 50, -105)
            .At(0.2f, 0.3f, -0.72f);

    /// <summary>
    /// The cloth starts at 0.38, just under the band's top edge at 0.4, which hides the join.
    /// </summary>
    public static Shape Bandana(Paint cloth) =>
        Headband(cloth) + Block(cloth, (0.76f, 0.38f), (0.62f, 0.62f), (0.3f, 0.76f));

    /// <summary>
    /// The two rolls tilt opposite ways, by 10 and -12 degrees, so they look wound across each
    /// other. They are turned before being raised, which tips them about their own centres.
    /// </summary>
    public static Shape Turban(Paint cloth, Paint jewel) =>
        [
            Ring(cloth, 0.72f, 0.28f, 8).Turned(0, 0, 10).Up(0.5f),
            Ring(cloth.Shade(0.92f), 0.66f, 0.28f, 8).Turned(0, 0, -12).Up(0.7f),
            Ball(cloth, 0.6f).Up(0.8f),
            Gem(jewel, 0.2f, 0.42f).At(0, 0.58f, 0.85f),
        ];

    public static Shape StrawHat(Paint straw) =>
        Lathe(straw, 10, (1.4f, 0.3f), (0.5f, 0.75f), (0, 1.05f)).Turned(-13, 0, 0);

    /// <summary>
    /// Height counts from the crown's foot at 0.35, so the default ends at 1.35. The crown widens
    /// upwards inside a band of radius 0.74 that ends at 0.58; a height under about 0.38 would
    /// flare fast enough to push the crown through the band.
    /// </summary>
    public static Shape TopHat(Paint felt, Paint band, float height = 1) =>
        Group(
                Cylinder(felt, 1.12f, 0.08f, 10).Up(0.3f),
                Lathe(felt, 10, (0.68f, 0.35f), (0.78f, 0.35f + height)),
                Cylinder(band, 0.74f, 0.2f, 10).Up(0.38f)
            )
            .Turned(-10, 0, 5);

    /// <summary>
    /// The braid's outline is larger than the felt's but its plate is thinner, 1 against 1.1, so it
    /// shows only as a trim along the edge. The red disc is likewise thicker than the white one and
    /// stands proud of it.
    /// </summary>
    public static Shape Bicorne(Paint felt, Paint braid) =>
        [
            Plate(felt, 1.1f, BothSides((0, 1.3f), (0.55f, 1.12f), (0.9f, 0.65f), (1.45f, 0.3f))).At(0, 0, 0.15f),
            Plate(braid, 1, BothSides((0, 1.4f), (0.62f, 1.2f), (0.98f, 0.72f), (1.58f, 0.32f))).At(0, 0, 0.15f),
            (Plate(White, 0.08f, Oval(0.44f, 0.44f, 8)) + Plate(Red, 0.12f, Oval(0.24f, 0.24f))).At(0, 0.78f, 0.72f),
        ];

    /// <summary>
    /// The crossbar is slightly thicker than the upright, 0.07 against 0.06, so their front faces
    /// don't share a plane where they cross.
    /// </summary>
    public static Shape Mitre(Paint cloth, Paint trim) =>
        [
            Plate(cloth, 1.2f, BothSides((0, 1.75f), (0.72f, 0.95f), (0.62f, 0.3f))),
            Garb.Band(trim, 0.78f, 0.26f, 0.46f),
            (Box(trim, 0.14f, 0.85f, 0.06f) + Box(trim, 0.55f, 0.14f, 0.07f).Up(0.12f)).At(0, 1, 0.62f),
        ];

    public static Shape Jester(Paint left, Paint right)
    {
        // Drawn on the positive X side only. The gold ball, 0.18 in radius, is centred just below
        // the last point of the tube and hides its blunt end.
        static Shape Point(Paint cloth) =>
            Tube(
                cloth,
                6,
                (0.25f, 0.35f, 0, 0.55f),
                (0.65f, 1.05f, 0, 0.36f),
                (1.2f, 1.15f, 0, 0.18f),
                (1.45f, 0.75f, 0, 0.04f)
            ) + Ball(Gold, 0.18f).At(1.47f, 0.62f, 0);
        // One point is flipped rather than mirrored because the two sides have different paints.
        return [Point(right), Point(left).Flipped(), Garb.Band(Gold, 0.78f, 0.24f, 0.42f)];
    }

    /// <summary>An animal's head worn as a hood.</summary>
    public static Shape Pelt(Paint fur) =>
        [
            Hairdos.Locks(fur, 0.7f),
            Block(fur, (0.8f, 0.26f), (0.7f, 0.68f), (0.35f, 0.9f)),
            Faces.BeastEars(fur).Up(0.2f),
            Pillow(fur.Shade(1.2f), 0.66f, 0.34f, 0.6f).At(0, 0.45f, 0.85f),
            Gem(Ink, 0.14f, 0.18f).At(0, 0.56f, 1.14f),
            Cone(White, 0.07f, 0.2f, 3).Turned(180, 0, 0).At(0.22f, 0.3f, 0.98f).Mirrored(),
        ];
}
