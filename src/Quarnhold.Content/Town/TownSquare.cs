/*
 * Gathers the fountain and the street furniture into one premises, with the fountain at the town's
 * origin and its spray as an effect. Build joins the pieces, taking lamps and trees from the
 * tables and the rest from small methods. Positions are absolute in the town's space and follow
 * the streets in TownPlan by hand, so moving a street means moving these as well.
 */
using static Quarnhold.Content.Clutter;
using static Quarnhold.Content.Housing;
using static Quarnhold.Content.TownPlan;

namespace Quarnhold.Content;

/// <summary>The fountain and all else that furnishes the streets. The four flower beds keep room for statues.</summary>
internal static class TownSquare
{
    private static readonly Paint Water = new(Colour.Hex(0x5CBDF2), 0.3f);

    /// <summary>
    /// Each stands just off a lane: the High Street runs at 9 with 2.5 to either side, so its lamps
    /// are at 12.4 and 5.8.
    /// </summary>
    private static readonly (float X, float Z)[] Lamps =
    [
        (27, 12.4f),
        (-11.4f, 12.4f),
        (43, 5.8f),
        (-26, 5.8f),
        (23.6f, -15.8f),
        (7, -16),
        (45, -15.8f),
        (-11.4f, 27),
    ];

    private static readonly (float X, float Z, float Size, Paint Leaves)[] Trees =
    [
        (9.5f, -9.5f, 0.55f, Pink),
        (-10.5f, -7.5f, 0.5f, Pink),
        (52, -9, 0.7f, 0x79B843),
        (7, -27, 0.7f, 0xE9A23B),
        (45, -31, 0.9f, 0x62AC3C),
        (31, -35, 0.85f, 0x79B843),
        (54, 26, 0.8f, 0xE9A23B),
        (-33, 32.5f, 0.6f, 0x79B843),
    ];

    public static Premises Furniture { get; } =
        new(Build)
        {
            Effects =
            [
                new(ParticleLook.Ember, Ice)
                {
                    // The drops start at 4.2, just under the tip of the gold finial at 4.3.
                    Rate = 36,
                    Offset = new(0, 4.2f, 0),
                    Speed = (3.6f, 4.4f),
                    Spread = 32,
                    Gravity = 12,
                    Life = 1.1f,
                    Size = (0.16f, 0.3f),
                },
            ],
        };

    /// <summary>
    /// The order of At and Turned matters. Turning after placing swings a piece round the fountain:
    /// the flower beds go to the diagonals, clear of the streets, and the benches to x 8.8 and
    /// -8.8. Turning first, as with the cart, only spins it on its spot.
    /// </summary>
    private static Bone Build() =>
        Fabric(
            Fountain(),
            FlowerBed(1.5f).At(0, 0, 8).Turned(0, 45, 0).Around(4),
            Bench().At(0, 0.1f, 8.8f).Turned(0, 90, 0).Mirrored(),
            Garland(new(1.4f, 0, 26.8f), new(8.6f, 0, 26.8f)),
            Garland(new(26.6f, 0, 5.6f), new(31, 0, 5.6f)),
            Group([.. Lamps.Select(lamp => Lamp().At(lamp.X, 0, lamp.Z))]),
            Group([.. Trees.Select(tree => Flora.Oak(tree.Leaves).Scaled(tree.Size).At(tree.X, 0, tree.Z))]),
            Cart(Bale()).Turned(0, 160, 0).At(49, 0, 4.4f),
            Well().At(-10.5f, 0, 4.6f),
            Many(5, i => Flora.Bush(Forest.Mix(Grass, 0.5f)).Scaled(0.6f).At(-24 + i * 2.6f, 0, -9.6f)),
            Logs().Turned(0, 80, 0).At(40, 0, -9.6f)
        );

    /// <summary>
    /// Both ends are points on the ground; the bunting is raised to 4.9, just below the tops of the
    /// poles.
    /// </summary>
    private static Shape Garland(Vector3 from, Vector3 to)
    {
        var pole = Cylinder(Wood, 0.13f, 5, 4) + Ball(Gold, 0.22f, 5).Up(5.1f);
        return [pole.At(from), pole.At(to), Bunting(from, to).Up(4.9f)];
    }

    /// <summary>
    /// Profiles are pairs of radius and height. The basin's goes over the rim at 1 and down inside
    /// to 0.6, below the water at 0.8, so no gap shows at the water's edge.
    /// </summary>
    private static Shape Fountain() =>
        [
            Lathe(Masonry.Dressed.Trim, 12, (3.7f, 0), (3.5f, 0.3f)),
            Lathe(Masonry.Dressed.Brick, 12, (3.2f, 0), (3.35f, 1), (2.85f, 1), (2.8f, 0.6f)),
            Cylinder(Water, 2.85f, 0.8f, 12),
            Lathe(Masonry.Dressed.Brick, 8, (0.8f, 0.7f), (0.4f, 1.4f), (0.45f, 2.2f), (1.6f, 2.7f), (1.6f, 2.9f)),
            Cylinder(Water, 1.35f, 0.1f).Up(2.85f),
            Lathe(Gold, 6, (0.4f, 2.9f), (0.18f, 3.4f), (0.45f, 3.8f), (0, 4.3f)),
        ];

    /// <summary>
    /// The navy cylinder tops the drum by 0.03, enough to show as a dark opening. Scaling comes
    /// last, so posts and roof shrink together with the drum.
    /// </summary>
    private static Shape Well() =>
        Group(
                Masonry.Rough.Drum(1.2f, 0, 1),
                Cylinder(Navy, 0.85f, 1.03f),
                Solid(Wood, 0.22f, 2.8f, 0.22f).At(1.05f, 0, 0).Mirrored(),
                Roof(Tiles, 2, 1.2f, 0.7f).Up(2.8f)
            )
            .Scaled(0.85f);
}
