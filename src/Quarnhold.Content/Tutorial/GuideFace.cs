/*
 * Describes facial expressions as flat shapes and builds a whole head round a chosen one. Open,
 * Shut, Grin and Arch draw features in a plane about the origin; Head lays them on a ball through
 * On and adds brows, blush, nose and hair, which the expressions share apart from the angle of the
 * brows. The paints have to stay above the expressions, whose initialisers already use them.
 */
namespace Quarnhold.Content;

/// <summary>One of the guide's expressions, drawn finer than a soldier's, since it is seen from so near.</summary>
/// <param name="Brows">Degrees by which their inner ends rise.</param>
internal sealed record GuideFace(Shape RightEye, Shape LeftEye, float Brows, Shape Mouth)
{
    public static readonly Paint Skin = new(Colour.Hex(0xF4CAA6), 1.15f);
    public static readonly Paint Hair = new(Colour.Hex(0xD2622E), 0.15f);

    private static readonly Paint Lash = new Paint(0x3A1F1E).Glowing;
    private static readonly Paint Lips = new Paint(0x8E2F35).Glowing;

    /// <summary>
    /// Both eyes are drawn as for the +x side, and Head flips the left one over.
    /// </summary>
    public static GuideFace Smiling { get; } = new(Open(), Open(), 4, Grin(0.15f, 0.13f));
    public static GuideFace Speaking { get; } = new(Open(), Open(), -3, Grin(0.11f, 0.17f));
    /// <summary>
    /// The sideways shifts have opposite signs because the left eye is flipped: -0.035 and a
    /// flipped +0.035 move both irises the same way. Equal signs would make her squint.
    /// </summary>
    public static GuideFace Wondering { get; } =
        new(Open(-0.035f, 0.035f), Open(0.035f, 0.035f), 12, Arch(Lips, 0.08f, 0.025f, 0.035f).Up(-0.05f));
    public static GuideFace Laughing { get; } = new(Shut(), Shut(), 8, Grin(0.2f, 0.24f));
    public static GuideFace Winking { get; } = new(Open(), Shut(), -9, Grin(0.18f, 0.15f).Turned(0, 0, -8));
    /// <summary>
    /// Irises at three quarters of their size leave more white around them, which makes the eyes
    /// look wide.
    /// </summary>
    public static GuideFace Alarmed { get; } =
        new(Open(iris: 0.75f), Open(iris: 0.75f), 22, Decal(Lips, Oval(0.17f, 0.21f, 14)).Up(-0.06f));

    /// <summary>The head round its centre, about two units across.</summary>
    public static Shape Head(GuideFace face)
    {
        // The brow is drawn for the +x side, where its inner end points to -x, so a negative turn
        // raises that end. At 22 degrees it rises by 0.15 × sin 22, about 0.06. Mirrored then
        // supplies the other brow at the matching angle.
        var brow = Arch(Hair.Shade(0.62f).Glowing, 0.15f, 0.04f, 0.045f).Turned(0, 0, -face.Brows);
        var blush = Decal(Skin.Mix(Red.Glowing, 0.24f), Oval(0.26f, 0.13f, 14));
        // The ball's radius is 0.99 while On places features at distance 1, so they lie just clear
        // of the skin. Eyes are flipped one by one since they may differ; brows and blush are
        // simply mirrored.
        return
        [
            Ball(Skin, 0.99f, 28),
            On(face.RightEye, 23, -7),
            On(face.LeftEye, 23, -7).Flipped(),
            On(brow, 23, 15).Mirrored(),
            On(blush, 36, -25).Mirrored(),
            On(Decal(Skin.Shade(0.82f), Oval(0.07f, 0.05f, 8)), 0, -20),
            On(face.Mouth, 0, -30),
            Hairdo(),
        ];
    }

    /// <summary>
    /// A shell covers the back of the head, loose strands form the fringe, and a mirrored pair of
    /// locks hangs at the sides. The shell is flattened and pushed back, so at its widest it
    /// reaches only 1.2 × 0.75 - 0.36 = 0.54 in z and leaves the face free.
    /// </summary>
    private static Shape Hairdo()
    {
        // Runs from the crown at pitch 62 to the given yaw and pitch, thickest at the second point
        // and closing to nothing at the last. For yaw -14 to 8 and down to 12, the second point
        // lies at yaw -4.1 and pitch 39.5. The sine only varies the shade, by at most 5 per cent
        // either way.
        Shape Strand(float from, float to, float down, float width) =>
            Tube(
                Hair.Shade(1 + 0.05f * MathF.Sin(from)),
                6,
                Over(from, 62, width * 0.8f),
                Over(float.Lerp(from, to, 0.45f), float.Lerp(62, down, 0.45f), width),
                Over(float.Lerp(from, to, 0.8f), float.Lerp(62, down, 0.78f), width * 0.62f),
                Over(to, down, 0)
            );
        // Takes yaw and pitch in the same sense as On, but at 1.02 from the centre, so the middle
        // of a strand runs just outside the skin. Pitch is negated because a positive turn about x
        // would lower a point at +z.
        static (float, float, float, float) Over(float yaw, float pitch, float radius)
        {
            var point = Vector3.Transform(Vector3.UnitZ * 1.02f, Turn(new(-pitch, yaw, 0)));
            return (point.X, point.Y, point.Z, radius);
        }

        return
        [
            Lathe(Hair.Shade(0.82f), 14, (0.3f, -0.72f), (1.02f, -0.6f), (1.2f, 0.1f), (1, 0.75f), (0, 1.1f))
                .Scaled(1, 1, 0.75f)
                .At(0, 0, -0.36f),
            Strand(-14, 8, 12, 0.22f),
            Strand(14, 38, 17, 0.23f),
            Strand(-34, -36, 20, 0.21f),
            Strand(48, 56, 4, 0.22f),
            Strand(-60, -56, 6, 0.2f),
            Tube(
                    Hair,
                    6,
                    (0.75f, 0.6f, 0.35f, 0.22f),
                    (0.98f, 0, 0.42f, 0.21f),
                    (0.95f, -0.5f, 0.45f, 0.15f),
                    (0.72f, -0.95f, 0.5f, 0)
                )
                .Mirrored(),
        ];
    }

    /// <summary>Lays a flat feature on the face, so many degrees to the side and up.</summary>
    private static Shape On(Shape feature, float yaw, float pitch) => feature.At(0, 0, 1).Turned(-pitch, yaw, 0);

    /// <summary>
    /// Later shapes lie in front of earlier ones, 0.004 apart, so that they don't share a plane and
    /// flicker or swallow one another. The order of the arguments is therefore the order of
    /// painting.
    /// </summary>
    private static Shape Layered(params Shape[] layers) => Many(layers.Length, i => layers[i].At(0, 0, 0.004f * i));

    private static Shape Disc(Paint paint, float width, float height, float x = 0, float y = 0) =>
        Decal(paint.Glowing, Oval(width, height, 20)).At(x, y, 0);

    /// <summary>
    /// The position and the iris scale apply to the coloured part alone; lash and white stay put,
    /// so the gaze moves inside a fixed eye. Scaling leaves z at 1 to keep the layers apart.
    /// </summary>
    private static Shape Open(float x = 0, float y = 0, float iris = 1) =>
        Layered(
            Disc(Lash, 0.42f, 0.47f, 0.005f, 0.03f) + Decal(Lash, (0.1f, 0.22f), (0.3f, 0.2f), (0.19f, 0.07f)),
            Disc(White, 0.38f, 0.42f, 0, -0.005f),
            Layered(
                    Disc(0x14665F, 0.29f, 0.38f),
                    Disc(0x35B8A2, 0.22f, 0.22f, 0, -0.06f),
                    Disc(0x10262E, 0.14f, 0.2f, 0, 0.01f),
                    Disc(White, 0.1f, 0.11f, 0.05f, 0.09f) + Disc(White, 0.045f, 0.045f, -0.06f, -0.09f)
                )
                .Scaled(iris, iris, 1)
                .At(x - 0.02f, y, 0)
        );

    private static Shape Shut() => Arch(Lash, 0.19f, 0.12f, 0.065f).Up(-0.05f);

    private static Shape Grin(float halfWidth, float depth)
    {
        // Eleven points follow the lower half of an ellipse from (across, 0) through (0, -down) at
        // i = 5 to (-across, 0). Closing the outline gives the straight upper edge of the mouth.
        Shape Bowl(Paint paint, float across, float down) =>
            Decal(
                paint,
                [.. Enumerable.Range(0, 11).Select(i => (across * float.CosPi(i / 10f), -down * float.SinPi(i / 10f)))]
            );
        return Layered(
            Bowl(Lips, halfWidth, depth),
            Disc(0xEE7F80, halfWidth * 1.1f, depth * 0.45f, 0, -0.72f * depth)
        );
    }

    /// <summary>A stroke that bows upward and thins toward its ends.</summary>
    private static Shape Arch(Paint paint, float halfWidth, float rise, float thickness)
    {
        // Nine steps from -1 to 1, with 0 at the middle of the stroke. The thickness there is full
        // and falls to 0.4 of it at the ends: a shut eye goes from 0.065 to 0.026.
        var along = Enumerable.Range(-4, 9).Select(i => i / 4f).ToList();
        (float, float) Edge(float t, float side) =>
            (t * halfWidth, rise * (1 - t * t) + side * thickness * (0.5f - 0.3f * t * t));
        // The upper edge runs from left to right and the lower one back, through -t, so the
        // outline closes without crossing itself.
        return Decal(paint, [.. along.Select(t => Edge(t, 1)), .. along.Select(t => Edge(-t, -1))]);
    }
}
