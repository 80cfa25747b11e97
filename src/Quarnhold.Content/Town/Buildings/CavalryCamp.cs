/*
 * Builds the three models of one building as trees of coloured primitives and pairs them with the
 * people and horses standing there. Levels hands a build method to a Premises for each stage, in
 * rising order, and Lot names the results Level1 to Level3 by position. The build methods join
 * ground, walls and props into one fabric and add a pennant as a separate part. BarnDoor and
 * Horseshoe are shared pieces, drawn around their own origin so that callers can place them.
 */
using static Quarnhold.Content.Clutter;
using static Quarnhold.Content.Housing;

namespace Quarnhold.Content;

/// <summary>Under the horseshoe: a thatched shelter, then a barn, then stables with a tilting yard.</summary>
internal static class CavalryCamp
{
    private static readonly Paint BarnBoards = 0xB9553B;

    public static Premises[] Levels { get; } =
    [
        new(Shelter)
        {
            Staff = [new(Livestock.Bay, 1.6f, 2.6f, Heading: -60), new(Livestock.Grey, -1.6f, -1.6f, Heading: 10)],
        },
        new(Barn)
        {
            Staff = [new(Townsfolk.Rider, 1, 3.4f, Heading: -60), new(Livestock.Grey, -4.2f, -0.8f, Heading: 10)],
        },
        new(Stables)
        {
            Staff =
            [
                new(Townsfolk.Knight, 2.4f, 2.4f, Heading: -80) { Works = true },
                new(Townsfolk.Rider, -3, 4.2f, Heading: 70),
            ],
        },
    ];

    private static Bone Shelter() =>
        Fabric(
                Yard(Earth),
                Group(
                        Boarded(LightWood, 8.4f, 4, 0.6f).At(0, 0, -1.8f),
                        LeanTo(Thatch, 9, 3.4f, 4),
                        Horseshoe(Iron, 0.8f).At(0, 5, 1.6f)
                    )
                    .At(0, 0, -3.2f),
                Haystack().At(5.2f, 0, 0.4f),
                Trough().At(-3, 0, 4.2f),
                Fence(6).Turned(0, 90, 0).At(-6.2f, 0, 1)
            )
            .With(Pennant(Orange, -5.6f, 0, -3.6f, 6));

    /// <summary>
    /// The parts stack by matching numbers: the walls are 4 high, so the gable starts at 4 and its
    /// ridge reaches 4 + 3.2 = 7.2, the pennant's height. The door's z of 2.7 is half the 5.4
    /// depth.
    /// </summary>
    private static Bone Barn() =>
        Fabric(
                Yard(Earth),
                Group(
                        Boarded(BarnBoards, 7, 4, 5.4f),
                        Gabled(Thatch, 7, 5.4f, 3.2f).Up(4),
                        BarnDoor(2.8f).At(0, 0, 2.7f),
                        Horseshoe(Steel, 0.95f).At(0, 5.3f, 3.4f)
                    )
                    .At(2.4f, 0, -2.8f),
                Group(Boarded(BarnBoards, 5, 3.4f, 0.6f).At(0, 0, -1.6f), LeanTo(Thatch, 5, 3, 3.6f))
                    .At(-3.8f, 0, -3.4f),
                Bale().At(5.4f, 0, 2)
                    + Bale().Turned(0, 30, 0).At(5.2f, 0, 3.6f)
                    + Bale().Turned(0, 80, 0).At(5.3f, 1, 2.7f),
                Trough().At(-3.6f, 0, 4.2f)
            )
            .With(Pennant(Orange, 2.4f, 7.2f, -4.4f));

    /// <summary>
    /// The turret starts at 7.8, just under the middle gable's ridge at 5.4 + 2.6 = 8, so no gap
    /// shows. The six blocks are 1 wide and 1 apart, making an unbroken striped barrier from the
    /// centre to x = 6.
    /// </summary>
    private static Bone Stables() =>
        Fabric(
                Paving(Road),
                Group(
                        Timbered(12.4f, 3.6f, 4.2f),
                        Roof(Orange, 12.4f, 4.2f, 2.3f).Up(3.6f),
                        BarnDoor(2).At(4.5f, 0, 2.1f).Mirrored(),
                        Group(
                                Stonework(5.2f, 5.4f, 5.4f),
                                Gabled(Orange, 5.2f, 5.4f, 2.6f).Up(5.4f),
                                BarnDoor(2.8f).At(0, 0, 2.7f),
                                Horseshoe(Gold, 1.2f).At(0, 5.7f, 3.4f)
                            )
                            .At(0, 0, 0.3f),
                        (Timbered(1.8f, 1.8f, 1.8f) + Pyramid(Teal, 2.8f, 1.8f).Up(1.8f)).Up(7.8f)
                    )
                    .At(0, 0, -3.4f),
                Many(6, i => Solid(i % 2 == 0 ? Orange : White, 1, 1.2f, 0.25f).At(i + 0.5f, 0, 5.2f)),
                Bale().At(-5.4f, 0, 0.6f)
            )
            .With(Pennant(Gold, 0, 11, -3.4f, 1.8f));

    /// <summary>
    /// Depth grows from 0.22 to 0.3 to 0.36, so each layer stands proud of the one behind. The
    /// brace is mirrored into a cross.
    /// </summary>
    private static Shape BarnDoor(float size) =>
        [
            Solid(White, size + 0.3f, size + 0.15f, 0.22f),
            Solid(BarnBoards.Shade(0.75f), size - 0.2f, size - 0.1f, 0.3f),
            Box(White, 0.22f, size * 1.3f, 0.36f).Turned(0, 0, 44).Up(size / 2).Mirrored(),
        ];

    /// <summary>
    /// The outline is one half only, running up the outer edge and back down the inner one; both
    /// ends lie on x = 0 so the mirrored halves meet. The studs are moved out by 1.04 before being
    /// turned, which swings them along the curve at 28, 70 and 112 degrees.
    /// </summary>
    private static Shape Horseshoe(Paint metal, float size) =>
        Group(
                Plate(
                    metal,
                    0.4f,
                    (0, -1.4f),
                    (0.85f, -1.15f),
                    (1.35f, -0.35f),
                    (1.3f, 0.5f),
                    (0.95f, 1.1f),
                    (1.2f, 1.4f),
                    (0.4f, 1.4f),
                    (0.4f, 1),
                    (0.72f, 0.35f),
                    (0.72f, -0.2f),
                    (0.45f, -0.62f),
                    (0, -0.75f)
                ),
                Many(3, i => Box(Ink, 0.15f, 0.15f, 0.46f).At(0, -1.04f, 0).Turned(0, 0, 28 + i * 42))
            )
            .Mirrored()
            .Scaled(size);
}
