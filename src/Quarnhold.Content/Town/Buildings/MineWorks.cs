/*
 * Builds two buildings that share a style: a mine with two levels and a vault with two levels.
 * Adit is the whole first mine, and DeepMine adds a hoist and more crystals to it, so a change to
 * Adit shows at both levels. Strongroom and Treasury are separate designs that share only the
 * round door and small props. The moving parts, a wheel and a gem, are bones apart from the static
 * fabric.
 */
using static Quarnhold.Content.Clutter;
using static Quarnhold.Content.Housing;

namespace Quarnhold.Content;

/// <summary>The mine in its crag, and the vault that keeps what it yields.</summary>
internal static class MineWorks
{
    private static readonly Paint Crag = 0x9499A6;

    /// <summary>
    /// Shared by both buildings; the deeper mine copies it with twice the rate. This and Hewer must
    /// stay above Mine and Vault, whose initialisers read them in textual order.
    /// </summary>
    private static readonly Emitter Glint = new(ParticleLook.Star, Colour.White)
    {
        Rate = 2.5f,
        Offset = new(0, 3, 3),
        Radius = 5,
        Life = 0.7f,
        Size = (0.8f, 1.5f),
    };

    private static readonly Extra Hewer = new(Townsfolk.Miner, 2.4f, 4, Heading: 95) { Works = true };

    /// <summary>
    /// Adit returns a Shape while Premises wants a Bone, hence the lambda that wraps it in Fabric.
    /// </summary>
    public static Premises[] Mine { get; } =
    [
        new(() => Fabric(Adit())) { Staff = [Hewer], Effects = [Glint] },
        new(DeepMine)
        {
            Staff = [Hewer, Hewer with { X = -2.6f, Z = 4.6f, Heading = -100 }],
            Effects = [Glint with { Rate = 5 }],
        },
    ];

    public static Premises[] Vault { get; } =
    [
        new(Strongroom) { Staff = [new(Townsfolk.Shieldman, 3.2f, 3.4f)] },
        new(Treasury)
        {
            Staff = [new(Townsfolk.Shieldman, 2.6f, 4.6f), new(Townsfolk.Shieldman, -2.6f, 4.6f)],
            Effects = [Glint],
        },
    ];

    /// <summary>
    /// Roughening comes before painting, so colours follow the final faces. Upward faces turn to
    /// grass only on boulders taller than 4, which leaves the 1.2 one bare. Other faces brighten
    /// with height, from 0.85 at the ground through 0.975 halfway to 1.1 at the top.
    /// </summary>
    private static Shape Boulder(float radius, float height, int seed) =>
        Lathe(Crag, 7, (radius, 0), (radius * 0.9f, height * 0.5f), (radius * 0.5f, height * 0.9f), (0, height))
            .Rough(radius * 0.1f, seed)
            .Painted(face =>
                face.Normal.Y > 0.75f && height > 4 ? Grass : Crag.Shade(0.85f + 0.25f * face.Centre.Y / height)
            );

    /// <summary>
    /// The rails are 4.6 long around z = 4, so they run from 1.7 to 6.3 and overlap the five
    /// sleepers, which lie from 2.4 to 6. The wagon stands on them at z = 4.6.
    /// </summary>
    private static Shape Adit() =>
        [
            Yard(Earth.Mix(Crag, 0.4f), 15),
            Boulder(4.9f, 9, 1).At(0.4f, 0, -3.4f),
            Boulder(3.4f, 6, 2).At(4.6f, 0, -2),
            Boulder(3.2f, 5, 3).At(-4, 0, -2.8f),
            Boulder(1.1f, 1.2f, 4).At(6.2f, 0, 2),
            Group(
                    Solid(Ink, 3, 3.4f, 3),
                    Solid(LightWood, 0.6f, 3.6f, 3.3f).At(1.7f, 0, 0).Mirrored(),
                    Box(Leather, 4.8f, 0.7f, 3.6f).Up(3.7f),
                    Gem(SunGlow, 0.28f, 0.7f).At(1.7f, 2.7f, 1.9f).Mirrored(),
                    Pick().Turned(0, 0, 35).Mirrored().At(0, 4.8f, 1.5f)
                )
                .At(0, 0, 0.6f),
            Box(Iron, 0.14f, 0.16f, 4.6f).At(0.55f, 0.26f, 4).Mirrored(),
            Many(5, i => Box(Wood, 1.8f, 0.12f, 0.36f).At(0, 0.16f, 2.4f + i * 0.9f)),
            Group(
                    Taper(Iron.Shade(0.8f), 1.3f, 1, 1.7f, 1.25f).Up(0.5f),
                    Wheel(Obsidian, 0.32f).Turned(0, 90, 0).At(0.7f, 0.55f, 0.5f).Mirrored(),
                    Crystals(Mithril, 0.7f).Up(1.1f)
                )
                .At(0, 0, 4.6f),
            Crystals(Mithril, 1.45f).At(5, 0, 4.2f),
            Crystals(Mithril, 1.5f).Turned(8, 0, -18).At(4.4f, 3.6f, 0),
            Crystals(Mithril, 1.3f).Turned(8, 0, 18).At(-1.4f, 6.4f, -1),
        ];

    /// <summary>
    /// The wheel turns, so it is a bone of its own, placed in building coordinates to fit the hoist
    /// at (-4.8, 0, 0.2). The rope hangs 1.7 to the side, the wheel's radius, and its z of 0.2 +
    /// 0.7 is the wheel's 0.9. Its top, 3.6 + 5.6 = 9.2, is level with the hub at 9.3. Moving the
    /// hoist means moving the wheel too.
    /// </summary>
    private static Bone DeepMine() =>
        Fabric(
                Adit(),
                Group(
                        Carpentry.Trestle(2.4f, 7.4f).At(0, 0, 1.2f).Around(4),
                        Carpentry.Deck(3.6f, 3.6f).Up(7.5f),
                        Solid(Wood, 0.4f, 2, 0.9f).Up(7.5f),
                        Cylinder(Linen, 0.05f, 5.6f, 3).At(-1.7f, 3.6f, 0.7f),
                        Barrel().At(-1.7f, 2.5f, 0.7f)
                    )
                    .At(-4.8f, 0, 0.2f),
                Crystals(Ruby, 1.1f).At(-4.9f, 0, 4.4f),
                Crystals(Mithril, 2.1f).Turned(8, 0, -14).At(1.6f, 7.4f, -2.6f),
                Crystals(Ruby, 1.2f).Turned(10, 0, -25).At(5.8f, 4.6f, -1.6f)
            )
            .With(Turning(Wheel(Red, 1.7f), new(-4.8f, 9.3f, 0.9f)));

    private static Shape Pick() =>
        [Box(Straw, 0.22f, 2.4f, 0.2f), Blade(Steel, 0.4f, (-1.1f, 0.65f), (0, 1.35f), (1.1f, 0.65f), (0, 0.9f))];

    private static Bone Strongroom() =>
        Fabric(
            Paving(Stone, 7),
            Group(
                    Masonry.Rough.Block(7.6f, 6, 0, 5),
                    Taper(DarkStone, 1.4f, 5, 1.4f, 0.7f).At(3.7f, 0, 2.9f).Mirrored().Around(2),
                    Box(DarkStone, 8.6f, 0.5f, 7).Up(5.1f),
                    Taper(Teal, 8.2f, 2, 6.6f, 0.45f).Up(5.3f),
                    Crystals(Mithril, 1).Up(7.2f),
                    VaultDoor(Steel).At(0, 2.3f, 3)
                )
                .At(0, 0, -1.8f),
            Chest(Iron).Turned(0, 20, 0).At(-3.6f, 0, 3.2f),
            Sack().At(-2.2f, 0, 4)
        );

    /// <summary>
    /// The two steps are nested blocks that both start at the ground: the inner is narrower but 0.6
    /// high against 0.3, so it shows as the upper step, and the columns begin at 0.6. The drum
    /// starts at 7, the dome at 7 + 1.3 = 8.3. The gem shares x and z with its bone's pivot, so it
    /// spins in place.
    /// </summary>
    private static Bone Treasury() =>
        Fabric(
                Paving(Masonry.Dressed.Brick),
                Group(
                        Many(2, i => Solid(Stone, 11.6f - i, 0.3f * (i + 1), 9.4f - i).At(0, 0, 0.6f)),
                        Masonry.Marble.Block(9.4f, 6, 0, 6.2f),
                        Many(
                                2,
                                i =>
                                    Lathe(White, 8, (0.6f, 0.6f), (0.42f, 1), (0.38f, 5.5f), (0.6f, 5.9f))
                                        .At(2.7f + i * 1.6f, 0, 3.9f)
                            )
                            .Mirrored(),
                        Box(Gold, 10.4f, 0.35f, 8.2f).At(0, 6, 0.7f),
                        Taper(Teal, 10.2f, 1.1f, 8, 0.7f).At(0, 6.2f, 0.7f),
                        Plate(White, 1.4f, (-3.6f, 0), (3.6f, 0), (0, 1.7f)).At(0, 6.2f, 4.2f),
                        Gem(Mithril, 0.5f, 1).At(0, 6.9f, 4.9f),
                        Cylinder(White, 2.7f, 1.3f, 12).Up(7),
                        Lathe(Gold, 12, (2.9f, 0), (2.65f, 1.1f), (1.8f, 2.1f), (0.3f, 2.7f), (0.2f, 3.2f)).Up(8.3f),
                        VaultDoor(Gold).At(0, 2.8f, 3)
                    )
                    .At(0, 0, -2.2f),
                Ingots(Mithril, 3).At(-5, 0.1f, 4.6f),
                Chest(Gold).Turned(0, -20, 0).At(5, 0.1f, 4.4f)
            )
            .With(new Bone(Role.Spin, new(0, 0, -2.2f), Gem(Mithril, 0.8f, 2, 5).At(0, 12.5f, -2.2f)));

    /// <summary>
    /// The studs fan over 315 degrees, not 360, because eight of them leave seven gaps of 45; a
    /// full turn would put the last on the first.
    /// </summary>
    private static Shape VaultDoor(Paint metal) =>
        [
            Plate(Obsidian, 0.4f, Oval(4.3f, 4.3f, 12)),
            Plate(metal, 0.7f, Oval(3.7f, 3.7f, 12)),
            Gem(Iron, 0.16f, 0.3f).At(0, 1.5f, 0.36f).Fanned(8, 315),
            Wheel(Obsidian, 0.9f).At(0, 0, 0.55f),
        ];
}
