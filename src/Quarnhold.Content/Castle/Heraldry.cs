/*
 * Builds the castle's ornaments as shapes and leaves it to the caller to place them, so the origin
 * each is built round matters: a flag or brazier stands on it, while a torch has its foot below
 * it. Smaller pieces go into larger ones, as Flame does into Brazier and Torch, and Hem shapes the
 * strips of Flag. Flutters picks out moving faces by paint alone, so cloth and flame move only in
 * the paints it lists.
 */
namespace Quarnhold.Content;

/// <summary>The flags, banners and other finery of the castle. Flat things are seen from +z.</summary>
internal static class Heraldry
{
    /// <summary>
    /// Hem takes 0.11 off the half height at each fold, so 0.65 is down to 0.1 at fold 5. A sixth
    /// strip would end at -0.01, with its edges crossed.
    /// </summary>
    private const int Folds = 5;

    // Flags glow a little, as cloth does with the sun behind it.
    public static Paint GoldCloth { get; } = Gold with { Glow = 0.5f };
    public static Paint BlueCloth { get; } = Sky.Mix(Blue, 0.75f) with { Glow = 0.5f };

    /// <summary>Whether faces of this paint move in the wind.</summary>
    public static bool Flutters(Paint paint) =>
        paint == GoldCloth || paint == BlueCloth || paint == FireGlow || paint == SunGlow;

    /// <summary>A pole whose pennant streams back toward the town.</summary>
    public static Shape Flag(float height, Paint cloth) =>
        [
            Cylinder(Wood, 0.11f, height, 4),
            Gem(Gold, 0.22f, 0.55f).Up(height + 0.2f),
            Many(Folds, fold => Sheet(cloth, Hem(fold, 1), Hem(fold + 1, 1), Hem(fold + 1, -1), Hem(fold, -1)))
                .Turned(0, 100, 0)
                .Up(height - 0.7f),
        ];

    /// <summary>Hangs from the origin.</summary>
    public static Shape Banner(float length = 3.8f) =>
        [
            Plate(Gold, 0.1f, BothSides((0.92f, 0), (0.92f, 0.7f - length), (0, -length - 0.16f))),
            Plate(Blue, 0.2f, BothSides((0.76f, 0), (0.76f, 0.78f - length), (0, 0.06f - length))),
            Blade(Gold, 0.4f, BothSides((0, 0.75f), (0.45f, 0), (0, -0.75f))).At(0, -length * 0.42f, 0.08f),
            Box(Wood, 2.2f, 0.2f, 0.3f),
        ];

    /// <summary>
    /// Lathed upright, then tipped so that its top faces +z and its back lies at z = 0.
    /// </summary>
    public static Shape Shield(Paint field) =>
        Shape.Group(Lathe(field, 8, (0.75f, 0), (0.62f, 0.18f)), Cone(Gold, 0.26f, 0.26f).Up(0.18f)).Turned(90, 0, 0);

    /// <summary>
    /// The smaller plates are thicker, so each stands out from the one round it. Only width and
    /// height follow the size, which keeps those steps in depth.
    /// </summary>
    public static Shape Crest(float size) =>
        Shape
            .Group(
                Plate(Gold, 0.3f, BothSides((0.62f, 0.6f), (0.62f, -0.15f), (0, -0.78f))),
                Plate(Blue, 0.4f, BothSides((0.48f, 0.47f), (0.48f, -0.09f), (0, -0.58f))),
                Plate(Gold, 0.5f, Star(4, 0.4f, 0.15f))
            )
            .Scaled(size, size, 1);

    public static Shape Flame(float size) =>
        Shape
            .Group(Gem(FireGlow, 0.5f, 1.5f, 5).Up(0.45f), Gem(SunGlow, 0.3f, 0.9f).At(0.2f, 0.35f, 0.2f))
            .Scaled(size);

    /// <summary>
    /// The height must exceed 0.8, or the stem's top, 0.5 below the rim, falls under its foot at
    /// 0.3.
    /// </summary>
    public static Shape Brazier(float height) =>
        [Lathe(Obsidian, 6, (0.45f, 0), (0.14f, 0.3f), (0.14f, height - 0.5f), (0.65f, height)), Flame(1).Up(height)];

    /// <summary>
    /// The origin is on the wall at the height of the flame's base; the shaft starts 0.9 below and
    /// leans out 0.5.
    /// </summary>
    public static Shape Torch() =>
        [Limb(Obsidian, new(0, -0.9f, 0), new(0, 0, 0.5f), 0.1f, 0.24f), Flame(0.6f).At(0, 0, 0.5f)];

    /// <summary>A stone knight on a plinth, leaning on his sword.</summary>
    public static Shape Guardian() =>
        [
            Taper(Masonry.Dressed.Trim, 2, 1.2f, 2, 0.85f),
            Lathe(Steel, 6, (0.8f, 1.2f), (0.55f, 2.7f), (0.85f, 3.6f), (0.3f, 3.9f)),
            Ball(Gold, 0.42f).At(0.85f, 3.55f, 0).Mirrored(),
            Pillow(Steel, 1, 1.1f, 1).Up(4.35f),
            Box(Ink, 0.7f, 0.14f, 0.1f).At(0, 4.4f, 0.5f),
            Cone(Blue, 0.3f, 0.9f).Up(4.8f),
            Blade(Gold, 0.2f, BothSides((0.1f, 3.5f), (0.1f, 3), (0.55f, 2.9f), (0.2f, 2.75f), (0.2f, 1.6f), (0, 1.2f)))
                .At(0, 0, 0.8f),
        ];

    /// <summary>A pair of golden wings round a crystal.</summary>
    public static Shape Wings() =>
        [
            Many(
                    4,
                    i =>
                        Blade(Gold, 0.4f, (0, 0), (1.4f, 0.45f), (3.8f - i * 0.55f, 0.1f), (1.4f, -0.35f))
                            .Turned(0, 0, 22 - i * 15)
                )
                .At(0.4f, 0, 0)
                .Mirrored(),
            Gem(FrostGlow, 0.75f, 2.2f, 6).At(0, 0, 0.3f),
        ];

    /// <summary>
    /// Neighbouring strips ask for the same fold and so share corners without a gap. Fold 2 on side
    /// -1 gives (1.1, -0.43).
    /// </summary>
    private static (float, float) Hem(int fold, int side) => (fold * 0.55f, side * (0.65f - fold * 0.11f));
}
