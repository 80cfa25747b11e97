/*
 * Assembles heads from flat decals and small solids set on a blocky head. Face, Spirit and Muzzled
 * start from Cranium, while Skull brings its own block; the other pieces share the head's centre
 * as their origin and can be added over it. The face looks along positive z. A paired feature is
 * built for positive x and mirrored after its sideways move, because mirroring first would shift
 * both copies the same way.
 */
namespace Quarnhold.Content;

/// <summary>The look on a face.</summary>
public enum Mood
{
    Calm,
    Fierce,
    Merry,
    Sly,
    Gentle,
}

/// <summary>Heads, modelled round their centre, and what grows on or covers the face.</summary>
public static class Faces
{
    /// <summary>The plane of the face.</summary>
    private const float Front = 0.69f;

    public static Shape Face(Mood mood = Mood.Calm, Paint? skin = null)
    {
        var tone = skin ?? Fair;
        // Red is mixed into the skin's own tone, so the blush follows the skin. The turn comes
        // before the move, so the patch faces halfway between front and side.
        Shape cheek = Decal(tone.Mix(Red, 0.28f), Oval(0.2f, 0.12f)).Turned(0, 45, 0).At(0.48f, -0.22f, 0.59f);
        return
        [
            Cranium(tone),
            Eye(mood).At(0.23f, -0.03f, Front).Mirrored(),
            cheek.Mirrored(),
            Gem(tone.Shade(0.92f), 0.1f, 0.16f).At(0, -0.18f, Front),
            Mouth(mood),
        ];
    }

    /// <summary>A face with burning eyes; with a dark skin, the shadow within a hood.</summary>
    public static Shape Spirit(Paint skin, Paint eyes) => Cranium(skin) + Glare(eyes).At(0, 0, Front);

    /// <summary>
    /// Outlines one eye from x 0.08 to 0.39 and mirrors it about 0, so the pair must be placed with
    /// x at 0.
    /// </summary>
    public static Shape Glare(Paint eyes) =>
        Plate(eyes, 0.06f, (0.08f, -0.06f), (0.39f, 0.1f), (0.35f, -0.12f), (0.14f, -0.16f)).Mirrored();

    /// <summary>
    /// The inner eye lies 0.01 before the socket so that the two decals do not coincide. The jaw's
    /// front is at 0.28 + 0.35 = 0.63, and the dark strips straddle it at 0.635.
    /// </summary>
    public static Shape Skull(Paint eyes) =>
        [
            Block(Palette.Bone, (0.45f, -0.36f), (0.68f, -0.24f), (0.68f, 0.28f), (0.46f, 0.62f)),
            Box(Palette.Bone, 0.66f, 0.36f, 0.7f).At(0, -0.46f, 0.28f),
            (Decal(Ink, Oval(0.34f, 0.36f, 8)) + Decal(eyes, Oval(0.15f, 0.17f)).At(0, 0, 0.01f))
                .At(0.21f, 0, Front)
                .Mirrored(),
            Many(3, i => Box(Ink, 0.04f, 0.2f, 0.02f).At(0.16f * (i - 1), -0.52f, 0.635f)),
        ];

    /// <summary>A long muzzle with fangs: wolves, lizards, dragons.</summary>
    public static Shape Muzzled(Paint hide, Paint muzzle, Paint eyes) =>
        [
            Cranium(hide),
            Glare(eyes).At(0, 0.2f, Front),
            Pillow(muzzle, 0.8f, 0.42f, 0.95f).At(0, -0.22f, 0.85f),
            Box(muzzle.Shade(0.75f), 0.56f, 0.14f, 0.7f).At(0, -0.52f, 0.78f),
            Gem(Ink, 0.08f, 0.1f).At(0.14f, -0.03f, 1.15f).Mirrored(),
            Cone(White, 0.08f, 0.26f, 3).Turned(180, 0, 0).At(0.27f, -0.36f, 1.1f).Mirrored(),
        ];

    /// <summary>
    /// The tip lies at -0.6 - length, -1 by default. Length must exceed 0.02, or the tip would no
    /// longer lie below the next ring at -0.62.
    /// </summary>
    public static Shape Beard(Paint hair, float length = 0.4f) =>
        [
            Block(hair, (0.12f, -0.6f - length), (0.5f, -0.62f), (0.6f, -0.36f)).Scaled(1, 1, 0.6f).At(0, 0, 0.46f),
            Box(hair, 0.14f, 0.55f, 0.4f).At(0.66f, -0.25f, 0.2f).Mirrored(),
            Moustache(hair),
        ];

    public static Shape Moustache(Paint hair) =>
        Tube(hair, 4, (0, -0.28f, 0.76f, 0.07f), (0.26f, -0.35f, 0.8f, 0.11f), (0.58f, -0.24f, 0.74f, 0)).Mirrored();

    public static Shape Patch() =>
        Plate(Ink, 0.08f, Oval(0.34f, 0.36f)).At(0.23f, -0.02f, Front)
        + Garb.Band(Ink, 0.7f, -0.03f, 0.03f).Turned(0, 0, -18).Up(0.14f);

    public static Shape Goggles(Paint rim, Paint lens) =>
        [
            Garb.Band(DarkLeather, 0.76f, -0.07f, 0.07f),
            (Plate(rim, 0.24f, Oval(0.5f, 0.5f, 8)) + Plate(lens, 0.27f, Oval(0.34f, 0.34f, 8)))
                .At(0.26f, 0, 0.76f)
                .Mirrored(),
        ];

    /// <summary>A cloth over the nose and the mouth.</summary>
    public static Shape Veil(Paint cloth) => Block(cloth, (0.45f, -0.72f), (0.75f, -0.42f), (0.77f, -0.18f));

    public static Shape ElfEars(Paint skin) =>
        Limb(skin, new(0.62f, -0.1f, 0.1f), new(1.3f, 0.28f, -0.15f), 0.18f, 0, 4).Mirrored();

    public static Shape BeastEars(Paint fur) =>
        (Cone(fur, 0.28f, 0.65f, 4) + Cone(Pink, 0.15f, 0.42f, 4).At(0, 0.05f, 0.1f))
            .Turned(0, 0, -18)
            .At(0.42f, 0.48f, 0)
            .Mirrored();

    public static Shape Tusks() =>
        Limb(White, new(0.26f, -0.46f, 0.68f), new(0.38f, -0.1f, 0.85f), 0.09f, 0, 4).Mirrored();

    /// <summary>
    /// The fourth number is the radius: the tube starts inside the head, at z 0.6 against the
    /// skin's 0.68, and ends in a point.
    /// </summary>
    public static Shape Beak(Paint paint) =>
        Tube(paint, 4, (0, -0.22f, 0.6f, 0.3f), (0, -0.28f, 1.1f, 0.2f), (0, -0.6f, 1.55f, 0));

    /// <summary>
    /// The widest radius, 0.68, stays just under Front at 0.69 and the straps' 0.7 and 0.76.
    /// Widening the head without moving those would bury the features.
    /// </summary>
    private static Shape Cranium(Paint skin) =>
        Block(skin, (0.44f, -0.64f), (0.68f, -0.42f), (0.68f, 0.28f), (0.46f, 0.6f));

    /// <summary>
    /// Builds the eye for positive x, where negative x points to the nose: the fierce brow's lower
    /// edge falls from 0.19 outside to 0.07 inside, a frown. The highlight and that brow step
    /// forwards by 0.01 and 0.02 to stay clear of the ink. A mood without a case, like Calm, gets
    /// the plain open eye.
    /// </summary>
    private static Shape Eye(Mood mood)
    {
        Shape open =
        [
            Decal(Ink, Oval(0.2f, 0.3f, 8)),
            Decal(White.Glowing, Oval(0.09f, 0.1f, 4)).At(0.02f, 0.06f, 0.01f),
        ];
        return mood switch
        {
            Mood.Fierce => open
                + Decal(Ink, (-0.15f, 0.07f), (0.15f, 0.19f), (0.15f, 0.27f), (-0.15f, 0.15f)).At(0, 0, 0.02f),
            Mood.Merry => Decal(Ink, BothSides((0, 0.11f), (0.14f, -0.02f), (0.1f, -0.07f), (0, 0.02f))),
            Mood.Sly => open.Scaled(1.1f, 0.55f, 1).Up(-0.03f)
                + Decal(Ink, (-0.14f, 0.03f), (0.15f, 0.05f), (0.15f, 0.1f), (-0.14f, 0.08f)).At(0, 0, 0.02f),
            Mood.Gentle => open.Scaled(1.1f) + Decal(Ink, (0, 0.16f), (0.07f, 0.05f), (0.2f, 0.17f)),
            _ => open,
        };
    }

    /// <summary>
    /// Calm, Sly and Gentle share the last mouth, so those faces differ only in the eyes.
    /// </summary>
    private static Shape Mouth(Mood mood) =>
        (
            mood switch
            {
                Mood.Fierce => Decal(Ink, BothSides((0.08f, 0.02f), (0.13f, -0.04f), (0, -0.02f))),
                Mood.Merry => Decal(0x9A3038, BothSides((0.14f, 0.04f), (0.07f, -0.08f))),
                _ => Decal(0x8A3A34, BothSides((0, 0), (0.11f, 0.03f), (0.05f, -0.05f))),
            }
        ).At(0, -0.33f, Front);
}
