/*
 * Builds the three stages of one camp, with shieldmen training in front. Levels pairs Stockade,
 * Blockhouse and Fort with their staff. All three place the same ShieldWall along the front edge,
 * and each hangs at least one GreatShield, whose rim goes from iron to steel to gold.
 */
using static Quarnhold.Content.Clutter;
using static Quarnhold.Content.Housing;

namespace Quarnhold.Content;

/// <summary>Blue, behind a wall of shields: a stockade, then a blockhouse, then a little fort.</summary>
internal static class ShieldmenCamp
{
    /// <summary>
    /// Two men facing each other, used by both upper levels. It must stay above Levels, which would
    /// otherwise capture null.
    /// </summary>
    private static readonly Extra[] Sparring =
    [
        new(Townsfolk.Shieldman, 1.5f, 3.4f, Heading: -80) { Works = true },
        new(Townsfolk.Shieldman, -1.5f, 3.6f, Heading: 100) { Works = true },
    ];

    public static Premises[] Levels { get; } =
    [
        new(Stockade) { Staff = [new(Townsfolk.Shieldman, 0, 3.6f) { Works = true }] },
        new(Blockhouse) { Staff = Sparring },
        new(Fort) { Staff = Sparring },
    ];

    private static Bone Stockade() =>
        Fabric(
                Yard(Earth),
                Carpentry.Palisade(-5.6f, 5.6f, 3.2f).At(0, 0, -5),
                Pavilion(Blue, 2.8f).At(-2.4f, 0, -1.6f),
                Group(Carpentry.Trestle(2.4f, 4.6f), GreatShield(Iron, 1).At(0, 3, 0.4f)).At(3.4f, 0, -1.6f),
                ShieldWall()
            )
            .With(Pennant(Blue, -2.4f, 5.2f, -1.6f, 1.8f));

    /// <summary>
    /// The palisade starts at x = 3, the edge of the 6-wide stone base, so no gap opens. The upper
    /// floor overhangs by 0.4 on each side, and the roof sits at 3.2 + 2.6 = 5.8.
    /// </summary>
    private static Bone Blockhouse() =>
        Fabric(
                Yard(Earth),
                Carpentry.Palisade(3, 6.4f, 3.4f).At(0, 0, -2).Mirrored(),
                Group(
                        Stonework(6, 3.2f, 5),
                        Boarded(LightWood, 6.8f, 2.6f, 5.8f).Up(3.2f),
                        Pyramid(Blue, 8, 3).Scaled(1, 1, 0.86f).Up(5.8f),
                        Door(1.6f, 2.3f).At(0, 0, 2.5f),
                        GreatShield(Steel, 1).At(0, 4.8f, 3.5f)
                    )
                    .At(0, 0, -2.8f),
                ShieldWall()
            )
            .With(Pennant(Blue, 0, 8.4f, -2.8f, 2));

    private static Bone Fort() =>
        Fabric(
                Paving(Stone),
                Group(
                        Masonry.Dressed.Block(7, 5, 0, 7.2f),
                        Parapet(Masonry.Dressed, 7, 5).Up(7.2f),
                        Door(2, 2.6f).At(0, 0, 2.5f),
                        GreatShield(Gold, 1.25f).At(0, 5.3f, 3.1f),
                        (Steeple(Masonry.Dressed, Blue, 1.6f, 5.4f) + LitSlit(SunGlow).At(0, 2.6f, 1.55f))
                            .At(4.6f, 0, 1)
                            .Mirrored()
                    )
                    .At(0, 0, -3),
                ShieldWall()
            )
            .With(Pennant(Gold, 0, 7.2f, -3.4f, 3.8f));

    /// <summary>
    /// The crossing bars differ in depth by 0.01, so their faces do not flicker where they overlap.
    /// </summary>
    private static Shape GreatShield(Paint rim, float size) =>
        Group(
                Plate(rim, 0.3f, BothSides((1.5f, 1.5f), (1.5f, -0.2f), (0.9f, -1.2f), (0, -1.9f))),
                Plate(Blue, 0.45f, BothSides((1.2f, 1.2f), (1.2f, -0.12f), (0.7f, -0.98f), (0, -1.5f))),
                Box(rim, 0.42f, 2.4f, 0.55f),
                Box(rim, 2.4f, 0.42f, 0.54f).Up(0.3f)
            )
            .Scaled(size);

    /// <summary>
    /// Covers x from 3.4 to 6.2 and is mirrored, leaving the middle open for the men. The shields
    /// lean before being moved, and blue ends up nearest the gap on both sides.
    /// </summary>
    private static Shape ShieldWall() =>
        Group(
                Fence(2.8f),
                Many(2, i => Heraldry.Shield(i == 0 ? Blue : White).Turned(-14, 0, 0).At(i * 1.5f - 0.75f, 0.85f, 0.3f))
            )
            .At(4.8f, 0, 4)
            .Mirrored();
}
