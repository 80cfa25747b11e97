/*
 * Pairs the model of each trade building with the people and particle effects placed around it.
 * Each public array hands a Premises one private builder (Forge, Bazaar or TowerYard), which joins
 * pieces from Housing and Clutter into a still Bone through Fabric and hangs the moving bones on
 * it with With. Staff, effects and moving bones are placed in the coordinates of the whole lot,
 * not of the Group they seem to belong to. Moving a group therefore means correcting those numbers
 * by hand.
 */
using static Quarnhold.Content.Clutter;
using static Quarnhold.Content.Housing;

namespace Quarnhold.Content;

/// <summary>The three houses of trade, each of which has one level.</summary>
internal static class Trades
{
    /// <summary>
    /// The smoke shares the furnace group's x and z; its chimney starts at 4.9, is 4 high and has a
    /// cap reaching 9.1, so puffs leave at 9.2. The sparks start at 1.9, just above the glowing bar
    /// on the anvil, whose top is at 1.84.
    /// </summary>
    public static Premises[] Blacksmith { get; } =
    [
        new(Forge)
        {
            // He stands 2.2 units to the +x side of the anvil at (-1.8, 0, 3.6), so the two have
            // to move together.
            Staff = [new(Townsfolk.Smith, 0.4f, 3.4f, Heading: -80) { Works = true }],
            Effects =
            [
                Cottages.Smoke(new(-3.6f, 9.2f, -1.6f)) with
                {
                    Colour = Iron,
                    Rate = 2.5f,
                    Size = (0.8f, 1.2f),
                },
                new(ParticleLook.Spark, FireGlow)
                {
                    Rate = 7,
                    Offset = new(-1.8f, 1.9f, 3.6f),
                    Speed = (3, 6),
                    Spread = 60,
                    Gravity = 14,
                    Life = 0.45f,
                    Size = 0.2f,
                },
            ],
        },
    ];

    public static Premises[] Market { get; } =
    [new(Bazaar) { Staff = [new(Townsfolk.Merchant, 0, 1.6f), new(Townsfolk.People[1], -2.6f, 5.4f, Heading: -140)] }];

    public static Premises[] TowerShop { get; } =
    [
        new(TowerYard)
        {
            // The first two entries are tower models at reduced size, set out in the yard by way
            // of the staff list. The smith works beside the stone pile that TowerYard puts at
            // (-4.6, 0.1, 3.8).
            Staff =
            [
                new(TowerModels.Of(0), 4.6f, 3.6f) { Size = 0.62f },
                new(TowerModels.Of(1), 1.2f, 4) { Size = 0.62f },
                new(Townsfolk.Smith, -2, 3.6f, Heading: -100) { Works = true },
            ],
        },
    ];

    /// <summary>
    /// The fires are added outside the furnace group, so its offset is already in their numbers:
    /// the hearth slab is centred at z = -1.6 + 2.5 = 0.9 and is 0.8 high, which is where they
    /// burn. The glowing arch is smaller but thicker than the dark one, so it shows in front of it.
    /// </summary>
    private static Bone Forge() =>
        Fabric(
                Paving(DarkStone.Shade(1.15f)),
                Group(
                        Stonework(6.4f, 3.8f, 5.4f),
                        Gabled(Slate, 6.4f, 5.4f, 3).Up(3.8f),
                        Door().At(1.4f, 0, 2.7f),
                        Window(Iron).At(-1.4f, 2.1f, 2.7f),
                        Hammer().Turned(0, 0, 38).Mirrored().At(0, 5, 3.4f)
                    )
                    .At(2.6f, 0, -2.6f),
                Group(
                        new Masonry(0xB4674A, DarkStone, Slate).Block(4.4f, 4, 0, 3.4f),
                        Taper(0xA85E44, 4.4f, 1.6f, 4, 0.5f).Up(3.4f),
                        Chimney(2.2f, 4).Up(4.9f),
                        Plate(Ink, 0.3f, Arch(3, 2.3f)).At(0, 0.7f, 2),
                        Plate(FireGlow, 0.36f, Arch(2.2f, 1.5f)).At(0, 0.8f, 2),
                        Solid(DarkStone, 3.6f, 0.8f, 1.4f).At(0, 0, 2.5f)
                    )
                    .At(-3.6f, 0, -1.6f),
                Anvil().At(-1.8f, 0, 3.6f),
                Trough().Turned(0, 90, 0).At(-5.4f, 0, 3.8f),
                Ingots(Steel, 2).At(2.6f, 0.1f, 4.8f),
                Group(
                        Fence(2.6f, Wood),
                        Many(
                            3,
                            i => Weapons.Sword(Steel, Gold).Shape.Turned(-10, 0, 0).At((i - 1) * 0.75f, 0.5f, 0.35f)
                        )
                    )
                    .At(5, 0, 2.6f)
            )
            .With(Fire(1.1f, -4.1f, 0.8f, 0.9f), Fire(0.8f, -3, 0.8f, 1));

    /// <summary>
    /// The shaft is centred on the origin, so that when Forge tilts and mirrors the hammer the two
    /// shafts cross at their middles.
    /// </summary>
    private static Shape Hammer() => [Box(Straw, 0.24f, 2.8f, 0.24f), Pillow(Steel, 1.3f, 0.8f, 0.7f).Up(1.2f)];

    /// <summary>
    /// The outline starts at 0.7, the height of the block beneath, and ends at 1.7; the bar is
    /// centred half its thickness higher, at 1.77, so it rests on the face.
    /// </summary>
    private static Shape Anvil() =>
        [
            Cylinder(Leather, 0.85f, 0.7f),
            Plate(
                Obsidian,
                0.75f,
                (-0.6f, 0.7f),
                (0.6f, 0.7f),
                (0.3f, 1.1f),
                (0.85f, 1.35f),
                (0.85f, 1.7f),
                (-1.5f, 1.7f),
                (-0.7f, 1.3f),
                (-0.3f, 1.1f)
            ),
            Box(FireGlow, 0.9f, 0.14f, 0.26f).Up(1.77f),
        ];

    /// <summary>
    /// The pennants stand on the hall's ridge: walls of 4.6 plus a rise of 2.4 make 7, z is the
    /// hall's own -3.8, and x = 4.4 falls just inside the half width of 4.5.
    /// </summary>
    private static Bone Bazaar() =>
        Fabric(
                Paving(Road.Shade(1.08f)),
                Group(
                        Timbered(9, 4.6f, 4),
                        Roof(Tiles, 9, 4, 2.4f).Up(4.6f),
                        Door().At(0, 0, 2),
                        Window(Teal).At(2.9f, 3.2f, 2).Mirrored(),
                        Group(Solid(Plaster, 3, 1.8f, 3), Gabled(Tiles, 3, 3, 1.5f).Up(1.8f), Coin().At(0, 1.3f, 2.1f))
                            .At(0, 4.4f, 0.8f)
                    )
                    .At(0, 0, -3.8f),
                Stall(Red, Orange, Red).Turned(0, -14, 0).At(4.2f, 0, 2.2f),
                Stall(Blue, LightGrass, Purple).Turned(0, 14, 0).At(-4.2f, 0, 2.2f),
                Group(Crate(), Produce(Gold).Up(1.1f), Sack().At(1.2f, 0, 0.2f)).At(-0.4f, 0, 4.2f),
                Barrel().At(5.8f, 0, -2.4f) + Barrel().At(-5.7f, 0, -2) + Crate().At(-5.7f, 0, -3.4f)
            )
            .With(Pennant(Gold, 4.4f, 7, -3.8f), Pennant(Teal, -4.4f, 7, -3.8f));

    /// <summary>
    /// The discs grow thicker as they grow smaller, so that each shows in front of the one behind.
    /// </summary>
    private static Shape Coin() =>
        [
            Plate(Gold.Shade(0.85f), 0.3f, Oval(2, 2, 10)),
            Plate(Gold, 0.4f, Oval(1.55f, 1.55f, 10)),
            Plate(White, 0.5f, Star(4, 0.6f, 0.25f)),
        ];

    private static Shape Produce(Paint paint) =>
        Ball(paint, 0.26f, 5).At(0, 0.15f, 0.3f).Around(4) + Ball(paint.Shade(1.1f), 0.26f, 5).Up(0.45f);

    /// <summary>
    /// The awning is seven side profiles, each 0.6 thick and set 0.6 apart, so they join without
    /// gaps. The turn of -90 swings the profile's +x towards the front, which puts the hanging edge
    /// over the counter. Even strips take the stripe colour, so both ends match. The counter's top
    /// is at 1, the height at which the produce is laid.
    /// </summary>
    private static Shape Stall(Paint stripe, Paint left, Paint right) =>
        [
            Solid(Wood, 0.2f, 3, 0.2f).At(1.8f, 0, 0.9f).Mirrored().Around(2),
            Solid(LightWood, 3.6f, 1, 1.5f).At(0, 0, 1.2f),
            Produce(left).At(1.1f, 1, 1.4f) + Produce(right).At(0, 1, 1.4f) + Produce(left).At(-1.1f, 1, 1.4f),
            Many(
                7,
                i =>
                    Plate(
                            i % 2 == 0 ? stripe : White,
                            0.6f,
                            (-1.3f, 2.9f),
                            (-0.2f, 3.8f),
                            (1.2f, 3.05f),
                            (1.2f, 2.6f),
                            (1.1f, 2.9f),
                            (-0.2f, 3.6f)
                        )
                        .Turned(0, -90, 0)
                        .At((i - 3) * 0.6f, 0, 0)
            ),
        ];

    /// <summary>
    /// The crane shares the tower's x and z and stands at 7.6. Its rope hangs from 11.5 to 9.5 at x
    /// = -3 + 3.6 = 0.6 and z = -2.6 + 1.8 = -0.8; the hovering stone has the same x and z, and its
    /// top at 9.7 hides the rope's end. The scaffold is placed before it is turned, so it swings
    /// round the tower instead of spinning on the spot.
    /// </summary>
    private static Bone TowerYard() =>
        Fabric(
                Paving(Stone),
                Group(
                        Boarded(LightWood, 5.6f, 3.6f, 4.6f),
                        Gabled(Navy.Shade(1.5f), 5.6f, 4.6f, 2.4f).Up(3.6f),
                        Door(2, 2.6f).At(0, 0, 2.3f)
                    )
                    .At(3.4f, 0, -3),
                Group(
                        Masonry.Dressed.Drum(2.3f, 0, 7),
                        Masonry.Dressed.Crown(2.3f).Up(7.6f),
                        LitSlit(SunGlow).At(0, 3.8f, 2.25f),
                        Carpentry.Scaffold(3, 5.6f).At(0, 0, 2.3f).Turned(0, -50, 0)
                    )
                    .At(-3, 0, -2.6f),
                Group(
                        Solid(Wood, 0.45f, 3.6f, 0.45f),
                        Limb(LightWood, new(-1.2f, 2.8f, -0.6f), new(3.8f, 4, 1.9f), 0.22f, 0.18f, 4),
                        Limb(Wood, new(0, 1.2f, 0), new(2, 3.5f, 1), 0.14f, 0.14f, 4),
                        Cylinder(Linen, 0.05f, 2, 3).At(3.6f, 1.9f, 1.8f)
                    )
                    .At(-3, 7.6f, -2.6f),
                Ingots(Stone, 3).At(-4.6f, 0.1f, 3.8f)
            )
            .With(
                new Bone(Role.Hover, default, Box(Stone, 1.2f, 0.8f, 0.9f).At(0.6f, 9.3f, -0.8f)),
                Turning(
                    Plate(Gold, 0.3f, Star(10, 1.15f, 0.85f)) + Plate(Obsidian, 0.4f, Oval(0.7f, 0.7f)),
                    new(3.4f, 4.4f, 0)
                )
            );
}
