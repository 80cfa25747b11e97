/*
 * Models plants, stones and clouds from a few coarse solids, each standing about the origin so
 * that a caller can turn, scale and place it. Valley makes meshes of them once and copies their
 * triangles over the land, so each face added here is paid for many times over. Most shapes pass
 * through one filter that drops faces looking down.
 */
namespace Quarnhold.Content;

/// <summary>
/// What grows and lies about in the valley. Undersides are left out, since there are thousands of these.
/// </summary>
public static class Flora
{
    /// <summary>
    /// The trunk reaches 2 and the lowest tier starts at 1.6, so the trunk's lid is hidden and left
    /// out. Each tier starts below the tip of the one beneath.
    /// </summary>
    public static Shape Pine(Paint needles, int sides = 7) =>
        Topside(
            Cylinder(Palette.Wood, 0.5f, 2, 4).Where(face => face.Normal.Y < 0.5f),
            Many(
                3,
                tier =>
                    Cone(needles.Shade(0.9f + tier * 0.1f), 3.2f - tier * 0.75f, 4.4f - tier * 0.35f, sides)
                        .Turned(0, tier * 25, 0)
                        .Up(1.6f + tier * 2.3f)
            )
        );

    /// <summary>A pine for the far slopes, where a few faces are enough.</summary>
    public static Shape FarPine(Paint needles) =>
        Topside(
            Many(
                3,
                tier =>
                    Cone(needles.Shade(0.9f + tier * 0.1f), 3.2f - tier * 0.75f, 4.8f - tier * 0.5f, 5)
                        .Turned(0, tier * 36, 0)
                        .Up(tier * 2.5f)
            )
        );

    /// <summary>
    /// Only the trunk goes through the filter: the crown hangs more than 2 above the ground, where
    /// its underside can show.
    /// </summary>
    public static Shape Oak(Paint leaves) =>
        [
            Topside(Lathe(Palette.Wood, 5, (0.75f, 0), (0.45f, 3.8f))),
            Ball(leaves, 2.9f, 7).Rough(0.3f).Up(5.6f),
            Ball(leaves.Shade(1.1f), 1.9f, 5).Rough(0.25f).At(1.9f, 4.6f, 1),
            Ball(leaves.Shade(0.92f), 1.8f, 5).Rough(0.25f).At(-1.7f, 4.4f, -1.1f),
        ];

    public static Shape Bush(Paint leaves) =>
        Topside(Ball(leaves, 1.3f, 6).Rough(0.2f).Up(0.6f), Ball(leaves.Shade(1.12f), 0.9f, 5).At(1.2f, 0.4f, 0.4f));

    /// <summary>
    /// The outline starts 0.3 below ground, which hides the foot on uneven land.
    /// </summary>
    public static Shape Rock(int seed) =>
        Topside(Lathe(0xA3A6AD, 6, (1, -0.3f), (1.05f, 0.4f), (0.6f, 1.15f), (0, 1.35f)).Rough(0.22f, seed));

    public static Shape Tuft() =>
        Many(
            3,
            blade =>
                Topside(Cone(0x6DB540, 0.13f, 0.7f + blade * 0.15f, 3))
                    .Turned(22, 0, 0)
                    .At(0, 0, 0.1f)
                    .Turned(0, blade * 120, 0)
        );

    /// <summary>
    /// Moved out before being turned, so the blossoms wind round the origin, each farther out and
    /// higher than the last.
    /// </summary>
    public static Shape Flowers(Paint petals) =>
        Many(
            3,
            i => Topside(Cone(petals, 0.2f, 0.16f, 4)).At(0, 0.25f + i * 0.08f, 0.35f + i * 0.25f).Turned(0, i * 130, 0)
        );

    public static Shape Cloud() =>
        Many(
            4,
            i =>
                Ball(new Paint(Colour.White, 0.75f), 9 - MathF.Abs(i - 1.4f) * 2.4f, 7)
                    .Rough(0.8f, i)
                    .Scaled(1, 0.55f, 1.2f)
                    .At(i % 2 * 3, 0, i * 9 - 14)
        );

    /// <summary>
    /// Drops only faces within about 37 degrees of straight down, such as a cone's base; steeper
    /// overhangs stay.
    /// </summary>
    private static Shape Topside(params ReadOnlySpan<Shape> shapes) =>
        Shape.Group(shapes).Where(face => face.Normal.Y > -0.8f);
}
