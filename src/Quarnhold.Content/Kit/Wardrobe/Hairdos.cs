/*
 * Builds hair as shapes fitted to a head centred on the origin, with the face towards positive Z.
 * Locks makes a curtain of hair open at the front, Hair closes it with a cap and a fringe, and
 * Spiky sets cones on Hair, so a change to Locks reaches all three. Mohawk, Ponytail and Braids
 * return only their own parts, and Flame uses the same tools for a fire.
 */
namespace Quarnhold.Content;

/// <summary>Hair, modelled round the centre of the head.</summary>
public static class Hairdos
{
    /// <summary>Only what shows below a hat.</summary>
    public static Shape Locks(Paint hair, float length = 0.35f) =>
        Block(hair, (0.78f, -length), (0.73f, 0.3f))
            .Where(f => f.Centre.Z < 0.3f && MathF.Abs(f.Normal.Y) < 0.99f)
            .Lined(hair.Shade(0.6f));

    /// <summary>
    /// The cap starts at 0.26, just under the 0.3 where Locks ends, so no gap shows between them.
    /// Only Locks reads the length.
    /// </summary>
    public static Shape Hair(Paint hair, float length = 0.35f) =>
        [
            Locks(hair, length),
            Block(hair, (0.75f, 0.26f), (0.68f, 0.55f), (0.36f, 0.78f)),
            Plate(
                    hair,
                    0.1f,
                    (-0.45f, 0.4f),
                    (-0.44f, 0.08f),
                    (-0.25f, 0.27f),
                    (-0.08f, 0.13f),
                    (0.08f, 0.28f),
                    (0.46f, 0.12f),
                    (0.45f, 0.4f)
                )
                .At(0, 0, 0.73f),
        ];

    /// <summary>
    /// The length is that of the spikes; the hair below keeps its default. Six cones lean out by 42
    /// degrees before being spread round the head, then the whole ring tips back by 14.
    /// </summary>
    public static Shape Spiky(Paint hair, float length = 0.7f) =>
        [
            Hair(hair),
            Cone(hair, 0.3f, length, 4).Up(0.55f).Turned(42, 0, 0).Around(6).Turned(-14, 0, 0),
            Cone(hair, 0.3f, length * 1.15f, 4).Up(0.6f).Turned(-12, 0, 0),
        ];

    public static Shape Mohawk(Paint hair) =>
        Blade(hair, 0.36f, (-0.26f, 0.5f), (0.26f, 0.5f), (0.2f, 0.85f), (0, 1.4f), (-0.2f, 0.85f))
            .Fanned(5, 115)
            .Turned(0, 90, 0)
            .Turned(-15, 0, 0);

    public static Shape Ponytail(Paint hair, Paint tie) =>
        [
            Ball(tie, 0.2f, 5).At(0, 0.72f, -0.45f),
            Tube(
                hair,
                5,
                (0, 0.7f, -0.45f, 0.12f),
                (0.1f, 1.1f, -0.8f, 0.3f),
                (0.3f, 0.6f, -1.25f, 0.3f),
                (0.45f, -0.5f, -1.2f, 0)
            ),
        ];

    /// <summary>
    /// Radii of 0.24, 0.2 and 0.16 outreach the spacing of about 0.32 between centres, so the beads
    /// overlap into one braid.
    /// </summary>
    public static Shape Braids(Paint hair) =>
        Many(3, i => Ball(hair, 0.24f - i * 0.04f, 5).At(0.78f + i * 0.03f, -0.2f - i * 0.3f, 0.3f + i * 0.1f))
            .Mirrored();

    /// <summary>A fire, standing on the origin.</summary>
    public static Shape Flame(Paint outer, Paint inner) =>
        [
            Tube(
                outer,
                5,
                (0, 0, 0, 0.2f),
                (0, 0.3f, 0, 0.42f),
                (0.08f, 0.75f, -0.08f, 0.24f),
                (-0.08f, 1.25f, -0.15f, 0)
            ),
            Tube(outer, 4, (0.15f, 0.15f, 0, 0.2f), (0.42f, 0.45f, 0, 0.16f), (0.42f, 0.9f, -0.1f, 0)).Mirrored(),
            Gem(inner, 0.28f, 0.75f, 5).At(0, 0.4f, 0.22f),
        ];
}
