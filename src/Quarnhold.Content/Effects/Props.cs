/*
 * Models the shared meshes out of simple solids and sheets. The properties are built once, when
 * the class is initialised, and then reused, so users set size through the node, the emitter or
 * the draw matrix. Arrow instead builds a new mesh on each call, and Shots keeps the results in
 * static fields.
 */
namespace Quarnhold.Content;

/// <summary>The small meshes of shots and effects. Whatever flies points along +z.</summary>
public static class Props
{
    public static Mesh Orb { get; } = Ball(White.Glowing, 0.5f).ToMesh();
    public static Mesh Boulder { get; } = Ball(DarkStone, 1.1f).Rough(0.18f).ToMesh();
    public static Mesh Shard { get; } = Gem(White, 0.22f, 1).ToMesh();
    public static Mesh Ingot { get; } = Taper(0xBFE3FF, 1, 0.42f, 0.6f, 0.7f).Up(-0.2f).ToMesh(0.15f);
    public static Mesh Jewel { get; } = Gem(0xFF4FA8, 0.45f, 1, 5).ToMesh(0.15f);
    public static Mesh Cross { get; } = Group(Box(White, 1, 0.32f, 0.32f), Box(White, 0.32f, 1, 0.32f)).ToMesh();
    public static Mesh Pentagram { get; } = Blade(White, 0.3f, Star(5, 0.6f, 0.27f)).ToMesh();

    /// <summary>
    /// The lathe profile pairs a radius with a height and closes at radius 0, 1.15 up. Each spike
    /// is tilted before it is moved outward, so it leans about its own foot, and Around comes last
    /// to repeat the finished spike.
    /// </summary>
    public static Mesh IceBlock { get; } =
        Group(
                Lathe(Ice, 6, (0.5f, 0), (0.58f, 0.55f), (0.36f, 0.98f), (0, 1.15f)).Rough(0.05f),
                Cone(Ice, 0.2f, 0.7f, 4).Turned(28, 0, 0).At(0, 0, 0.4f).Around(5)
            )
            .ToMesh(0.12f);

    /// <summary>
    /// Both halves contain the same four crack points, in opposite order so that the two outlines
    /// run the same way round. Move a crack point in both lists, or the halves no longer fit; the
    /// opposite turns and shifts then part them.
    /// </summary>
    public static Mesh BrokenShield { get; } =
        Group(
                Sheet(
                        Red,
                        (-0.6f, 0.6f),
                        (0.05f, 0.7f),
                        (-0.2f, 0.2f),
                        (0.1f, -0.1f),
                        (-0.05f, -0.75f),
                        (-0.55f, -0.25f)
                    )
                    .Turned(0, 0, 9)
                    .At(-0.1f, 0, 0),
                Sheet(
                        Steel,
                        (0.05f, 0.7f),
                        (0.6f, 0.6f),
                        (0.55f, -0.25f),
                        (-0.05f, -0.75f),
                        (0.1f, -0.1f),
                        (-0.2f, 0.2f)
                    )
                    .Turned(0, 0, -9)
                    .At(0.1f, 0, 0)
            )
            .ToMesh();

    /// <summary>
    /// Stays upright along y, without Arrow's quarter turn, because Sprouting stretches it in y to
    /// make it grow.
    /// </summary>
    public static Mesh Thorns { get; } =
        Group(Cone(Crimson, 0.55f, 4.2f, 5), Cone(Violet, 0.4f, 2.6f, 4).Turned(26, 0, 0).At(0, 0, 0.5f).Around(4))
            .ToMesh();

    public static Mesh Arrow(Paint shaft, Paint head, Paint feathers)
    {
        var vane = Sheet(
            feathers,
            (0, -0.55f),
            (0.32f, -0.85f),
            (0.32f, -1.25f),
            (0, -1),
            (-0.32f, -1.25f),
            (-0.32f, -0.85f)
        );
        // The arrow is modelled along y with its head up, and the last turn lays it along +z, the
        // direction of flight. The second vane is the first turned by 90 degrees, giving crossed
        // feathers.
        return Group(
                Cylinder(shaft, 0.12f, 1.8f, 3).Up(-1),
                Cone(head, 0.32f, 0.7f, 3).Up(0.7f),
                vane,
                vane.Turned(0, 90, 0)
            )
            .Turned(90, 0, 0)
            .ToMesh();
    }
}
