/*
 * Builds the models of six engines, each with a plainer common form and a richer king's form. The
 * three Z put their own hull, guns and spinning parts together, and share Gun for the barrels. The
 * three ZX supply only a weapon, as a function that Carriage calls while it builds the chassis and
 * wheels beneath it. The king's flag adds parts, swaps them or changes their sizes; it is read
 * when the skeleton is built, through the functions that capture it.
 */
using static Quarnhold.Content.Anatomy;

namespace Quarnhold.Content;

/// <summary>
/// The Grell's magic weapons: the Z walk or float and shoot at anything, the ZX roll and shell the castle.
/// </summary>
internal static class Engines
{
    /// <summary>One gun on four stilts.</summary>
    public static Model Z(bool king) =>
        new(
            Gait.Beast,
            Style.Engine,
            () =>
            {
                // The lathe's pairs are radius and height. Painted tests the height of each face's
                // centre, and 3.4 is also the height of a ring in the profile, so just the cap
                // between 3.4 and 3.9 turns violet. Move that ring and the test must move with it.
                // The common Z has one gun; the king adds a pair at x 1.3, which makes three.
                var hull = Joint(
                    Role.Torso,
                    0,
                    2.4f,
                    0,
                    [
                        Lathe(Iron, 6, (0.3f, 2), (1.2f, 2.7f), (1, 3.4f), (0.4f, 3.9f))
                            .Painted(f => f.Centre.Y > 3.4f ? Violet : f.Paint),
                        Eyes(0.45f, 3.45f, 0.75f, 0.18f, VoidGlow),
                        king
                            ? Crown(0.65f, VoidGlow).Up(3.8f)
                                + Blade(Gold, 0.3f, (1, 2.6f), (2.4f, 4.6f), (0.9f, 3.5f)).Mirrored()
                            : Gem(VoidGlow, 0.3f, 1.1f).Up(4.3f),
                    ],
                    [
                        Gun(0, 2.85f, 0.6f, 0.4f, 2, VoidGlow),
                        .. Gun(1.3f, 2.5f, 0, 0.25f, 1.6f, VoidGlow).Pair().If(king),
                    ]
                );
                // The king stands on a leg count of 3 instead of 2, to go with his wider row of
                // guns.
                return Standing(hull, BugLegs(Obsidian, king ? 3 : 2, 2.3f, 2.6f, 2, 1.3f, 0.24f));
            }
        )
        {
            Tempo = 0.7f,
        };

    /// <summary>Two guns on two heavy legs.</summary>
    public static Model EnhancedZ(bool king) =>
        new(
            Gait.Biped,
            Style.Engine,
            () =>
            {
                // The side guns are bones in their own right, so they go among the children and
                // not in the hull's shape. The common form has two; the king adds a second pair at
                // height 3.9, above the first at 3, which makes four. His chimneys are longer too,
                // 2.2 against 1.3, and like the common ones are tilted before they are moved and
                // mirrored.
                var hull = Joint(
                    Role.Torso,
                    0,
                    2.2f,
                    0,
                    [
                        Pillow(Crimson, 2.1f, 1.7f, 2.4f).Up(3),
                        Box(FireGlow, 1.2f, 0.3f, 0.3f).At(0, 3.15f, 1.15f),
                        Teeth(4, 1.1f, 2.6f, 1.25f, -0.5f),
                        Cylinder(Obsidian, 0.25f, king ? 2.2f : 1.3f, 5)
                            .Turned(-20, 0, -8)
                            .At(0.55f, 3.5f, -0.8f)
                            .Mirrored(),
                        Group(
                                Crown(0.65f).At(0, 3.85f, 0.3f),
                                Plate(Gold, 0.2f, (-0.9f, 0), (0.9f, 0), (1.3f, 1.7f), (-0.5f, 1.3f))
                                    .Turned(0, 90, 0)
                                    .At(2, 2.6f, 0)
                                    .Mirrored()
                            )
                            .If(king),
                    ],
                    [
                        .. Gun(1.45f, 3, -0.5f, 0.42f, 2.7f, FireGlow).Pair(),
                        .. Gun(1.4f, 3.9f, -0.5f, 0.3f, 2.2f, FireGlow).Pair().If(king),
                    ]
                );
                return Standing(hull, Legs(Obsidian, 0.75f, 2.3f, 0, 0.52f));
            }
        )
        {
            Tempo = 0.65f,
        };

    /// <summary>A floating obelisk in a wheel of shards.</summary>
    public static Model SuperiorZ(bool king) =>
        new(
            Gait.Float,
            Style.Engine,
            () =>
            {
                // At comes before Around here, so the distance of 1.75 becomes the radius of the
                // circle on which the four gems stand. Around binds to the gem alone; the ring is
                // already whole.
                var shards = Joint(
                    Role.Spin,
                    0,
                    2.6f,
                    0,
                    Ring(Gold, 1.7f, 0.13f, 8).Up(2.2f) + Gem(FrostGlow, 0.3f, 1.4f).At(0, 2.2f, 1.75f).Around(4)
                );
                // A second spinning joint at height 4, apart from the shards at 2.6, so that the
                // two wheels can turn separately. It is made for both forms, but If lets it into
                // the skeleton only for the king.
                var halo = Joint(
                    Role.Spin,
                    0,
                    4,
                    0,
                    Blade(Gold, 0.3f, (1.5f, 3.6f), (2.3f, 4), (2.2f, 5.8f)).Around(6)
                );
                // The common obelisk closes to a point, with radius 0 at height 5.4; the king's
                // stops at radius 0.7, which leaves a flat top for a crown of the same radius at
                // the same height. The glowing band is the stretch between the rings at 3.1 and
                // 3.5, so those heights must match the limits in Painted.
                return Joint(
                    Role.Torso,
                    0,
                    2.6f,
                    0,
                    [
                        Lathe(Obsidian, 4, (0, 0.5f), (1.35f, 3.1f), (1.25f, 3.5f), (king ? 0.7f : 0, 5.4f))
                            .Painted(f => f.Centre.Y is > 3.1f and < 3.5f ? FrostGlow : f.Paint),
                        Crown(0.7f, FrostGlow).Up(5.4f).If(king),
                    ],
                    [shards, Gun(0, 3.9f, 0.4f, 0.34f, 1.7f, FrostGlow), .. halo.If(king)]
                );
            }
        );

    /// <summary>A catapult of timber and bone.</summary>
    public static Model Zx(bool king) =>
        Carriage(
            Wood,
            king,
            () =>
            {
                // The x goes into the joint and into each shape, because the shapes are drawn in
                // the model's coordinates and do not take their place from the joint. Each call
                // makes a separate sling.
                Bone Arm(float x) =>
                    Joint(
                        Role.Sling,
                        x,
                        1.3f,
                        0.4f,
                        [
                            Limb(Ivory, new(x, 1.3f, 0.4f), new(x, 3, -2), 0.2f, 0.15f, 4),
                            Lathe(Obsidian, 6, (0.3f, 0), (0.65f, 0.4f)).At(x, 2.9f, -2.1f),
                            Ball(VoidGlow, 0.5f).At(x, 3.5f, -2.1f),
                        ]
                    );
                // The frame is a still root at the origin that holds the arms as children. The
                // king's two arms stand at -0.65 and 0.65, inside the posts at 0.9; the common
                // form has one in the middle.
                return Joint(
                    Role.Still,
                    0,
                    0,
                    0,
                    [
                        Limb(Wood, new(0.9f, 1.1f, 1), new(0.9f, 2.8f, 0.5f), 0.2f, 0.17f, 4).Mirrored(),
                        Box(Violet, 2.3f, 0.45f, 0.45f).At(0, 2.8f, 0.5f),
                        Crown(0.6f, VoidGlow).At(0, 3, 0.5f).If(king),
                    ],
                    king ? [Arm(-0.65f), Arm(0.65f)] : [Arm(0)]
                );
            }
        );

    /// <summary>A trebuchet with a counterweight.</summary>
    public static Model EnhancedZx(bool king) =>
        Carriage(
            Wine,
            king,
            () =>
                Joint(
                    Role.Still,
                    0,
                    0,
                    0,
                    [
                        Tube(Iron, 4, (0.85f, 1.1f, 1.4f, 0.2f), (0.55f, 4, 0, 0.2f)).Mirrored(),
                        Tube(Iron, 4, (0.85f, 1.1f, -1.4f, 0.2f), (0.55f, 4, 0, 0.2f)).Mirrored(),
                        Group(
                                Crown(0.7f).Up(4.1f),
                                Plate(Gold, 0.15f, (-1.2f, 1.3f), (1.2f, 1.3f), (0, 3.6f))
                                    .Turned(0, 90, 0)
                                    .At(0.95f, 0, 0)
                                    .Mirrored()
                            )
                            .If(king),
                    ],
                    Joint(
                        Role.Sling,
                        0,
                        3.9f,
                        0,
                        [
                            Limb(Ivory, new(0, 3.4f, 1.1f), new(0, 5.2f, -2.6f), 0.25f, 0.12f, 4),
                            Taper(Crimson, 1, 1.2f, 1.2f, 0.6f).At(0, 2.3f, 1.1f),
                            Ball(FireGlow, king ? 0.85f : 0.55f).At(0, 5.2f, -2.7f),
                        ]
                    )
                )
        );

    /// <summary>An armoured mortar.</summary>
    public static Model SuperiorZx(bool king) =>
        Carriage(
            Obsidian,
            king,
            () =>
            {
                // The order of the tests matters. The face at the mouth points straight up and
                // also lies above 2.3, so it must be tested for its normal first or it would come
                // out gold. The rim above the ring at 2.3 is then gold, and the rest stays iron.
                // Painting comes before any turn, since both tests read the upright tube.
                var tube = Lathe(Iron, 6, (0.6f, 0), (0.85f, 0.6f), (0.7f, 2.3f), (1, 2.5f), (1, 2.9f))
                    .Painted(f =>
                        f.Normal.Y > 0.99f ? FrostGlow
                        : f.Centre.Y > 2.3f ? Gold
                        : f.Paint
                    );
                // The king gets three tubes: the full one, and a smaller one at 0.7 of its size
                // that leans outwards and is mirrored. Mirrored binds to the second term alone, so
                // the middle tube is not doubled.
                var battery = king ? tube + tube.Scaled(0.7f).Turned(0, 0, -16).At(1.1f, 0, 0).Mirrored() : tube;
                // The whole battery hangs on one Barrel joint, so the king's three tubes aim
                // together. It is leaned 42 degrees forward from upright and then set down on the
                // mount; turning it after the move would shift its foot as well.
                return Joint(
                    Role.Still,
                    0,
                    0,
                    0,
                    [
                        Taper(Plum, 2.5f, 1.1f, 3, 0.7f).Up(1.2f),
                        Spike(Ivory, (0, 0, 0), (0, 1.4f, -0.9f), 0.3f).Fanned(3, 90).At(0, 2, -1),
                        Crown(0.5f, FrostGlow).At(0, 1.9f, 2.1f).If(king),
                    ],
                    Joint(Role.Barrel, 0, 2, -0.4f, battery.Turned(42, 0, 0).At(0, 1.9f, -0.7f))
                );
            }
        );

    /// <summary>
    /// Makes one barrel that points forward, with its joint at the breech. It is drawn upright,
    /// painted by height, then laid along z and moved, and the painting must come first because its
    /// tests rely on the barrel still standing. With a bore of 0.4 and a length of 2, the radius
    /// goes from 0.4 at the breech to 0.3 at 1.5 and 0.5 at the mouth; faces above 1.5 are gold,
    /// save the mouth, which takes the charge's colour.
    /// </summary>
    private static Bone Gun(float x, float y, float z, float bore, float length, Paint charge) =>
        Joint(
            Role.Barrel,
            x,
            y,
            z,
            Lathe(Obsidian, 5, (bore, 0), (bore * 0.75f, length * 0.75f), (bore * 1.25f, length))
                .Painted(f =>
                    f.Normal.Y > 0.99f ? charge
                    : f.Centre.Y > length * 0.75f ? Gold
                    : f.Paint
                )
                .Turned(90, 0, 0)
                .At(x, y, z)
        );

    /// <summary>
    /// Shared base of the ZX. The weapon's function runs inside the model's own, so weapon and
    /// chassis are built together, and the bone it returns becomes a child of the chassis. Its root
    /// should sit at the origin with heights measured from the ground, as the chassis adds no
    /// offset to it.
    /// </summary>
    private static Model Carriage(Paint frame, bool king, Func<Bone> weapon) =>
        new(
            Gait.Rigid,
            Style.Engine,
            () =>
            {
                // Makes the two wheels at one z. Cylinder and cone are drawn upright and turned
                // together by -90 about z, which lays the axle along x with the hub spike pointing
                // outwards; Pair then supplies the opposite wheel. The king's spikes are gold and
                // 1.5 long, against ivory and 0.8.
                Bone[] Axle(float z) =>
                    Joint(
                            Role.Wheel,
                            1.2f,
                            0.8f,
                            z,
                            (
                                Cylinder(DarkLeather, 0.85f, 0.35f, 7)
                                + Cone(king ? Gold : Ivory, 0.3f, king ? 1.5f : 0.8f, 3)
                            )
                                .Turned(0, 0, -90)
                                .At(1.15f, 0.8f, z)
                        )
                        .Pair();
                // Axle is called for z 1.2 and -1.2, which gives four wheels, each on a joint of
                // its own so that it can roll while the chassis stays still.
                return Joint(
                    Role.Still,
                    0,
                    0,
                    0,
                    [
                        Box(frame, 2.2f, 0.55f, 3.8f).Up(1),
                        Egg(Ivory, 1.3f, 1.1f, 1.3f).At(0, 1.4f, 2.1f),
                        Eyes(0.32f, 1.5f, 2.6f, 0.18f, BloodGlow),
                        Spike(Obsidian, (0.5f, 1.6f, 2.1f), (1.2f, 2.3f, 2.7f), 0.22f).Mirrored(),
                        Banner(Crimson, 3.2f).At(1, 1.2f, -1.7f).Mirrored().If(king),
                    ],
                    [weapon(), .. Axle(1.2f), .. Axle(-1.2f)]
                );
            }
        );
}
