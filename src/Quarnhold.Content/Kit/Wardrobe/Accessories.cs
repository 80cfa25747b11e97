/*
 * Builds worn and carried pieces by joining simple solids, then cutting, turning and placing them.
 * Forward is positive z, so shields stand before the grip and the cloak keeps its rear faces.
 * Steps run in the order written: a turn before a move spins a piece about its own origin, and a
 * turn after it swings the piece round the figure.
 */
namespace Quarnhold.Content;

/// <summary>Shields (modelled round the grip), capes (hanging from the origin), wings and auras.</summary>
public static class Accessories
{
    public static Shape Buckler(Paint field, Paint rim, float radius = 0.62f) =>
        Shield(Oval(2 * radius, 2 * radius, 10), field, rim)
        + Gem(rim, 0.2f, 0.36f, 6).Turned(90, 0, 0).At(0, 0, 0.36f);

    public static Shape Heater(Paint field, Paint rim) =>
        Shield(BothSides((0, 0.78f), (0.62f, 0.62f), (0.56f, -0.2f), (0, -0.85f)), field, rim);

    public static Shape Pavise(Paint field, Paint rim) =>
        Shield(BothSides((0, 1.15f), (0.7f, 0.92f), (0.66f, -0.72f), (0, -0.98f)), field, rim);

    /// <summary>A star on a shield's face.</summary>
    public static Shape Device(Paint paint, int points = 4) =>
        Blade(paint, 0.2f, Star(points, 0.44f, 0.18f)).At(0, 0.06f, 0.37f);

    /// <summary>
    /// The bars differ in depth, 0.06 and 0.07, so their front faces do not coincide where they
    /// cross.
    /// </summary>
    public static Shape Cross(Paint paint) =>
        (Box(paint, 0.2f, 1.05f, 0.06f) + Box(paint, 0.8f, 0.2f, 0.07f).Up(0.2f)).At(0, 0, 0.38f);

    /// <summary>
    /// The filter keeps the rear of the lathed cone and drops its flat ends. It runs before the
    /// shift, so its limit of -0.14 becomes z 0.16 once the cloak has moved forwards.
    /// </summary>
    public static Shape Cloak(Paint outside, Paint? lining = null, float length = 1.55f) =>
        Lathe(outside, 10, (1.05f, -length), (0.74f, -0.45f), (0.52f, 0.05f))
            .Where(f => f.Centre.Z < -0.14f && MathF.Abs(f.Normal.Y) < 0.99f)
            .Lined(lining ?? outside.Shade(0.6f))
            .At(0, 0, 0.3f);

    public static Shape FeatherWing(Paint feathers, Paint tips, float size = 1) =>
        Many(
                5,
                i =>
                {
                    var feather =
                        Blade(feathers, 0.14f, (0, 0), (0.26f, 1.1f), (0, 1.75f), (-0.26f, 1.1f))
                        + Blade(tips, 0.08f, (0, 1), (0.24f, 1.5f), (0, 2.15f), (-0.24f, 1.5f));
                    // Feathers shrink as they fan out: the first has scale 1.15 at -36 degrees,
                    // the fifth 0.75 at -112.
                    return feather.Scaled(1.15f - 0.1f * i).Turned(0, 0, -36 - 19 * i);
                }
            )
            .Scaled(size);

    /// <summary>
    /// The bones repeat corners of the skin's outline, such as (1, 1.35) and (1.85, -0.25), so move
    /// both together.
    /// </summary>
    public static Shape BatWing(Paint skin, Paint bones, float size = 1) =>
        Group(
                Sheet(
                    skin,
                    (0, 0),
                    (1, 1.35f),
                    (2.3f, 0.8f),
                    (1.75f, 0.45f),
                    (1.85f, -0.25f),
                    (1.2f, 0),
                    (0.9f, -0.65f)
                ),
                Tube(bones, 3, (0, 0, 0, 0.13f), (1, 1.35f, 0, 0.12f), (2.35f, 0.8f, 0, 0.02f)),
                Limb(bones, new(1, 1.35f, 0), new(1.85f, -0.25f, 0), 0.07f, 0.02f, 3),
                Cone(bones, 0.1f, 0.4f, 3).At(1, 1.35f, 0)
            )
            .Scaled(size);

    /// <summary>Copies of a charm that circle a figure at different heights.</summary>
    public static Shape Circling(Shape charm, int count = 3) =>
        Many(count, i => charm.At(0, 0.9f + 0.55f * (i % 3), 1.75f).Turned(0, 360f * i / count + 65, 0));

    /// <summary>The ring of light at a mythic hero's feet.</summary>
    public static Shape Aura(Paint light) =>
        Ring(light, 1.3f, 0.05f, 14).Up(0.12f) + Gem(light, 0.1f, 0.42f).At(0, 0.2f, 1.55f).Around(7);

    /// <summary>
    /// The field is the same outline, shrunk and pushed 0.065 forwards, which leaves the rim
    /// showing. The last shift of 0.26 decides where emblems must lie; those above use z 0.36 to
    /// 0.38.
    /// </summary>
    private static Shape Shield((float X, float Y)[] outline, Paint field, Paint rim) =>
        (Plate(rim, 0.12f, outline) + Blade(field, 0.14f, outline).Scaled(0.82f, 0.84f, 1).At(0, 0, 0.065f)).At(
            0,
            0,
            0.26f
        );
}
