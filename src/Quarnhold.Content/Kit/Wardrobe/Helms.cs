/*
 * Builds helmets, and ornaments such as plumes, horns and crowns that are meant to be added to a
 * helmet or a head. Skullcap, Kettle and Visored share the private Dome, and OpenHelm builds on
 * Skullcap. GreatHelm and Visored close the front and call Slit, which supplies a dark gap and a
 * pair of eyes in place of a face. Ornaments that take a size are scaled while their root is still
 * at the origin, then moved into place and, where they come in pairs, mirrored last.
 */
namespace Quarnhold.Content;

/// <summary>Helmets and what crowns them, modelled round the centre of the head.</summary>
public static class Helms
{
    /// <summary>
    /// The rim's radius of 0.79 clears the dome's 0.76, and its span from 0.2 to 0.36 covers the
    /// dome's lower edge at 0.28.
    /// </summary>
    public static Shape Skullcap(Paint metal, Paint rim) => [Dome(metal), Garb.Band(rim, 0.79f, 0.2f, 0.36f)];

    /// <summary>
    /// The band lies over the join where the brim meets the dome, and the three parts tip back as
    /// one.
    /// </summary>
    public static Shape Kettle(Paint metal, Paint band) =>
        Group(
                Dome(metal),
                Lathe(metal.Shade(0.92f), 8, (1.12f, 0.2f), (0.75f, 0.42f)),
                Garb.Band(band, 0.76f, 0.38f, 0.5f)
            )
            .Turned(-9, 0, 0);

    /// <summary>A pointed helmet with a nose guard.</summary>
    public static Shape Nasal(Paint metal, Paint rim) =>
        [
            Block(metal, (0.75f, 0.3f), (0.58f, 0.7f), (0, 1.25f)),
            Garb.Band(rim, 0.79f, 0.2f, 0.36f),
            Box(rim, 0.12f, 0.42f, 0.08f).At(0, 0.08f, 0.78f),
        ];

    /// <summary>Covers the cheeks and the neck and leaves the face open.</summary>
    public static Shape OpenHelm(Paint metal, Paint rim) =>
        [
            Skullcap(metal, rim),
            Block(metal, (0.86f, -0.52f), (0.76f, 0.22f))
                .Where(f => f.Centre.Z < 0.35f && MathF.Abs(f.Normal.Y) < 0.99f)
                .Lined(Ink),
            Blade(metal, 0.14f, (-0.1f, 0.22f), (0.22f, 0.22f), (0.22f, -0.5f), (-0.14f, -0.6f), (-0.02f, -0.15f))
                .Turned(0, 45, 0)
                .At(0.62f, 0, 0.58f)
                .Mirrored(),
            Blade(rim, 0.16f, BothSides((0, 0.62f), (0.17f, 0.32f), (0, 0.08f))).At(0, 0, 0.79f),
        ];

    /// <summary>A flat-topped helm with an eye slit; it needs no face.</summary>
    public static Shape GreatHelm(Paint metal, Paint cross, Paint? eyes = null) =>
        [
            Block(metal, (0.7f, -0.64f), (0.76f, -0.3f), (0.76f, 0.45f), (0.58f, 0.75f)),
            Slit(eyes),
            Box(cross, 0.13f, 1.05f, 0.08f).At(0, -0.05f, 0.8f),
            Garb.Band(cross, 0.79f, 0.16f, 0.28f),
        ];

    /// <summary>A round helm with a pointed visor; it needs no face.</summary>
    public static Shape Visored(Paint metal, Paint rim, Paint? eyes = null) =>
        [
            Dome(metal),
            Block(metal, (0.55f, -0.66f), (0.76f, -0.35f), (0.76f, 0.3f)),
            Slit(eyes),
            Blade(metal.Shade(0.92f), 0.6f, BothSides((0.62f, -0.14f), (0.45f, -0.5f), (0, -0.72f))).At(0, 0, 0.72f),
            Blade(rim, 0.3f, BothSides((0, 0.62f), (0.64f, 0.36f), (0.6f, 0.18f), (0, 0.12f))).At(0, 0, 0.74f),
            Gem(rim, 0.2f, 0.2f, 6).Turned(0, 0, 90).At(0.78f, 0.05f, 0.1f).Mirrored(),
        ];

    /// <summary>
    /// Scaling comes before the lift, so the root stays at 0.75, sunk in a dome that ends at 0.86,
    /// whatever the size. At size 2 the tail reaches back 2.3 instead of 1.15 and the root has not
    /// risen.
    /// </summary>
    public static Shape Plume(Paint paint, float size = 1) =>
        Tube(paint, 5, (0, 0, 0.05f, 0.08f), (0, 0.42f, -0.05f, 0.26f), (0, 0.55f, -0.55f, 0.28f), (0, 0, -1.15f, 0))
            .Scaled(size)
            .Up(0.75f);

    /// <summary>A brush from brow to nape.</summary>
    public static Shape Crest(Paint paint) =>
        Plate(
                paint,
                0.22f,
                (-0.5f, 0.6f),
                (-0.8f, 1.05f),
                (-0.35f, 1.38f),
                (0.3f, 1.38f),
                (0.85f, 1),
                (1.15f, 0.25f),
                (0.7f, 0.25f)
            )
            .Turned(0, 90, 0);

    /// <summary>
    /// The ball covers the top of a dome at 0.86. The cone starts at 0.92, so the default length
    /// puts its tip at 1.52.
    /// </summary>
    public static Shape Spike(Paint paint, float length = 0.6f) =>
        Ball(paint, 0.17f, 5).Up(0.88f) + Cone(paint, 0.1f, length, 4).Up(0.92f);

    /// <summary>
    /// The root is at the origin while the horn is scaled, so the size doesn't pull it off the
    /// temple. Mirroring comes last; done before the move, both horns would shift to the same side.
    /// </summary>
    public static Shape Horns(Paint paint, float size = 1) =>
        Tube(
                paint,
                5,
                (0, 0, 0, 0.22f),
                (0.45f, 0.12f, 0.05f, 0.19f),
                (0.66f, 0.5f, 0.1f, 0.12f),
                (0.55f, 0.95f, 0.15f, 0)
            )
            .Scaled(size)
            .At(0.58f, 0.42f, 0)
            .Mirrored();

    /// <summary>
    /// The points are already in head space, so no move follows. The horn rises, curls back and
    /// down past the ear, then comes forward to a point at Z 0.45.
    /// </summary>
    public static Shape RamHorns(Paint paint) =>
        Tube(
                paint,
                5,
                (0.4f, 0.55f, 0.2f, 0.24f),
                (0.8f, 0.85f, -0.1f, 0.26f),
                (1.08f, 0.45f, -0.45f, 0.23f),
                (1.12f, -0.05f, -0.15f, 0.17f),
                (1.2f, 0.1f, 0.45f, 0)
            )
            .Mirrored();

    /// <summary>
    /// The side tines start on or close to the main beam: (0.75, 0.85) lies on its line from (0.4,
    /// 0.5) to (0.9, 1). If the beam's points change, the tines' first points must follow or they
    /// will float.
    /// </summary>
    public static Shape Antlers(Paint paint) =>
        Group(
                Tube(paint, 4, (0.4f, 0.5f, 0, 0.13f), (0.9f, 1, 0, 0.11f), (1.15f, 1.85f, -0.1f, 0.03f)),
                Limb(paint, new(0.75f, 0.85f, 0), new(0.5f, 1.5f, 0.15f), 0.1f, 0.02f, 4),
                Limb(paint, new(0.92f, 1.05f, 0), new(1.55f, 1.3f, 0.1f), 0.1f, 0.02f, 4)
            )
            .Mirrored();

    /// <summary>
    /// The three feathers share a root at the origin, so fanning, tilting, scaling and sweeping all
    /// pivot there before the wing is set on the side of the head.
    /// </summary>
    public static Shape HelmWings(Paint paint, float size = 1) =>
        Blade(paint, 0.12f, (0, 0), (0.16f, 0.5f), (0, 1), (-0.16f, 0.5f))
            .Fanned(3, 56)
            .Turned(0, 0, -32)
            .Scaled(size)
            .Turned(0, 35, 0)
            .At(0.74f, 0.25f, 0)
            .Mirrored();

    /// <summary>
    /// Height is that of the points above 0.52, not of the whole crown. One point is leaned
    /// outwards, set at the front and repeated eight times. Its base is 0.6 wide and the room for
    /// each of eight at a distance of 0.74 is about 0.61, so the points nearly touch; another count
    /// needs another width.
    /// </summary>
    public static Shape Crown(Paint metal, Paint jewel, float height = 0.5f) =>
        [
            Garb.Band(metal, 0.77f, 0.3f, 0.55f),
            Blade(metal, 0.12f, (-0.3f, 0), (0.3f, 0), (0, height)).Turned(10, 0, 0).At(0, 0.52f, 0.74f).Around(8),
            Gem(jewel, 0.14f, 0.3f).At(0, 0.46f, 0.78f),
        ];

    public static Shape Circlet(Paint metal, Paint jewel) =>
        Garb.Band(metal, 0.79f, 0.27f, 0.38f) + Gem(jewel, 0.15f, 0.38f).At(0, 0.36f, 0.8f);

    /// <summary>
    /// Turned before it is moved, so the ring tips about its own centre and not about the head's.
    /// </summary>
    public static Shape Halo(Paint light) => Ring(light, 0.62f, 0.07f).Turned(16, 0, 0).At(0, 1.25f, -0.15f);

    /// <summary>Rays that stand behind the head.</summary>
    public static Shape Sunburst(Paint light, int rays = 9) =>
        Blade(light, 0.1f, (0, 0.85f), (0.15f, 1.15f), (0, 1.75f), (-0.15f, 1.15f))
            .Fanned(rays, 190)
            .At(0, 0.1f, -0.6f);

    /// <summary>
    /// The shell behind three of the helmets. Their rims and bands, and the roots of Plume and
    /// Spike, are placed by its numbers, so a change here must be checked against them.
    /// </summary>
    private static Shape Dome(Paint metal) => Block(metal, (0.76f, 0.28f), (0.66f, 0.62f), (0.32f, 0.86f));

    /// <summary>
    /// The strip's radius of 0.775 is just over the 0.76 of the helmets' walls, so it shows on
    /// their surface, and the filter keeps only its front faces. The eyes are flattened to 0.7 of
    /// their height to fit the gap, and are white when no paint is given.
    /// </summary>
    private static Shape Slit(Paint? eyes) =>
        Garb.Band(Ink, 0.775f, -0.13f, 0.12f).Where(f => f.Centre.Z > 0.4f)
        + Faces.Glare(eyes ?? White).Scaled(1, 0.7f, 1).At(0.03f, 0.02f, 0.77f);
}
