/*
 * Builds the models of two-legged monsters, each in a common and a king form picked by one flag.
 * Every method returns a new model holding a gait, a style and a lambda that makes the bones; the
 * lambda captures the flag, and the methods share no state. Inside it, parts that hang from others
 * are made first, since a parent takes its children as it is made, and the root goes to Standing
 * together with the legs. Pivots and shapes are written in the space of the whole figure, with y
 * up and the face towards positive z, so moving a part means changing both.
 */
namespace Quarnhold.Content;

using static Anatomy;

/// <summary>The Grell that walk on two legs.</summary>
internal static class Rabble
{
    /// <summary>A mouth on legs. Its king has tusks, a mantle and a bone sceptre.</summary>
    public static Model Conster(bool king) =>
        new(
            Gait.Biped,
            Style.Bite,
            () =>
            {
                // A joint of its own, so that the mouth can move apart from the head it hangs
                // from. The tusks are drawn on one side and mirrored, and If drops them for a
                // commoner.
                var jaw = Joint(
                    Role.Jaw,
                    0,
                    1.05f,
                    -0.1f,
                    [
                        Egg(Lilac, 1.9f, 0.8f, 1.9f).At(0, 0.9f, 0.3f),
                        Teeth(4, 1.1f, 1.05f, 1.15f, 0.38f),
                        Tube(Ivory, 4, (0.8f, 1, 0.6f, 0.2f), (1.2f, 1.3f, 1.1f, 0.16f), (1.05f, 2, 1.35f, 0))
                            .Mirrored()
                            .If(king),
                    ]
                );
                // Head and body are one here: this joint is the root given to Standing, and the
                // model has no torso. Code that adds to a bone by its role must look for the head
                // instead.
                var head = Joint(
                    Role.Head,
                    0,
                    1,
                    0,
                    [
                        Egg(Violet, 2, 1.7f, 2.1f, 8).Up(1.6f).Bellied(Wine),
                        Eyes(0.46f, 1.85f, 0.8f, 0.24f),
                        Tube(Ivory, 4, (0.6f, 2.1f, 0.1f, 0.24f), (1, 2.5f, 0.1f, 0.16f), (0.9f, 3, 0.3f, 0))
                            .Mirrored(),
                        king ? Crown(0.5f).Up(2.35f) : Ridge(Ivory, 3, (2.3f, -0.1f), (1.7f, -0.9f), 0.6f),
                    ],
                    jaw
                );
                // Starts at z -0.6, within the body, so that no gap shows at the root, and runs
                // back to -2.
                var tail = Joint(Role.Tail, 0, 1.1f, -0.7f, Spike(Violet, (0, 1.1f, -0.6f), (0, 1.2f, -2), 0.45f));
                // One joint holds both the arm and what it grips, so the two move together. The
                // arm ends at x 1.5, y 1, beside a shaft that runs from y 0.4 to 2.3, and the ball
                // at 2.5 overlaps the shaft's top. It is made for a commoner too and dropped
                // below.
                var sceptre = Joint(
                    Role.MainArm,
                    0.9f,
                    1.4f,
                    0,
                    [
                        Limb(Violet, new(0.8f, 1.4f, 0), new(1.5f, 1, 0.3f), 0.22f, 0.24f),
                        Limb(Ivory, new(1.55f, 0.4f, 0.3f), new(1.6f, 2.3f, 0.3f), 0.08f, 0.12f),
                        Ball(VoidGlow, 0.32f).At(1.6f, 2.5f, 0.3f),
                    ]
                );
                // If gives an empty list for a commoner, so the spreads add nothing and only the
                // tail joins the jaw under the head. The legs go in separately, not as children of
                // the head.
                return Standing(
                    head.With([tail, .. sceptre.If(king), .. Mantle(Crimson, 2.1f, -0.8f, 2.2f, 1.9f).If(king)]),
                    Legs(Plum, 0.5f, 0.85f, 0, 0.32f)
                );
            }
        )
        {
            // Set on the model itself, outside the lambda, so it doesn't depend on the bones being
            // built.
            Tempo = king ? 0.8f : 1.4f,
        };

    /// <summary>A thieving imp, all ears. Its king has wings and a sack that spills over with gold.</summary>
    public static Model Crank(bool king) =>
        new(
            Gait.Hop,
            Style.Punch,
            () =>
            {
                // The ears reach x 1.7 on each side of a head only 1.3 wide, which gives the imp
                // its outline. The king's crown is turned before it is moved, so it tilts 16
                // degrees about its own centre; the other way round it would swing about the
                // figure's origin.
                var head = Joint(
                    Role.Head,
                    0,
                    1.5f,
                    0.1f,
                    [
                        Egg(Crimson, 1.3f, 1.1f, 1.2f, 8).At(0, 2, 0.2f),
                        Blade(Flesh, 0.2f, (0.45f, 1.85f), (1.1f, 1.9f), (1.7f, 2.75f), (0.5f, 2.3f)).Mirrored(),
                        Eyes(0.3f, 2.12f, 0.68f, 0.17f),
                        Spike(Wine, (0, 1.95f, 0.65f), (0, 1.85f, 1.3f), 0.17f),
                        Teeth(2, 0.5f, 1.75f, 0.68f, -0.25f),
                        king
                            ? Crown(0.4f).Turned(0, 0, 16).At(-0.1f, 2.45f, 0.15f)
                            : Spike(Ivory, (0.25f, 2.4f, 0.25f), (0.35f, 2.95f, 0.35f), 0.15f).Mirrored(),
                    ]
                );
                // Drawn on the positive x side only; Pair makes the other arm when the body is put
                // together.
                var arm = Joint(
                    Role.MainArm,
                    0.4f,
                    1.4f,
                    0,
                    Limb(Crimson, new(0.35f, 1.4f, 0), new(0.8f, 0.75f, 0.15f), 0.13f, 0.22f, 4)
                );
                // Each point is x, y, z and a radius. The tail dips to y 0.35, rises again to 1.1,
                // and swells to 0.2 just before the radius of 0 closes it in a barbed tip.
                var tail = Joint(
                    Role.Tail,
                    0,
                    0.7f,
                    -0.3f,
                    Tube(
                        Wine,
                        3,
                        (0, 0.7f, -0.2f, 0.1f),
                        (0, 0.35f, -1.2f, 0.08f),
                        (0, 0.7f, -1.7f, 0.2f),
                        (0, 1.1f, -1.9f, 0)
                    )
                );
                // The type is written out because the two bracketed lists have none of their own:
                // with var this would not compile. Both forms carry a sack behind the back, at
                // negative z.
                Shape sack = king
                    ?
                    [
                        Ball(Leather, 1.1f, 8).At(0, 1.9f, -1.2f),
                        Cone(Gold, 0.8f, 0.8f).Rough(0.08f).At(0, 2.7f, -1.2f),
                        Gem(FrostGlow, 0.2f, 0.5f).At(0.4f, 3.2f, -1),
                    ]
                    :
                    [
                        Ball(Straw, 0.65f).At(0, 1.5f, -0.8f),
                        Spike(Leather, (0, 2.4f, -0.6f), (0, 1.9f, -0.7f), 0.25f),
                    ];
                // The sack is added to the torso's shape rather than hung as a joint, so it stays
                // rigid with the body, while head, tail, arms and the king's wings can each move.
                var body = Joint(
                    Role.Torso,
                    0,
                    0.7f,
                    0,
                    Egg(Wine, 0.9f, 1.2f, 0.8f).Up(1.1f) + sack,
                    [head, tail, .. arm.Pair(), .. Wings(Plum, Ivory, 0.4f, 1.5f, -0.3f, 1.9f, BatWing).If(king)]
                );
                // The 0.7 given to Legs equals the torso's pivot height; change the two together,
                // or body and hips part.
                return Standing(body, Legs(Wine, 0.27f, 0.7f, 0, 0.17f));
            }
        )
        {
            Tempo = king ? 1 : 1.5f,
        };

    /// <summary>An armoured belly with a cleaver. Its king has a cleaver in each fist and spiked shoulders.</summary>
    public static Model Fat(bool king) =>
        new(
            Gait.Biped,
            king ? Style.Twin : Style.Slash,
            () =>
            {
                // The plate is drawn flat around x 0, turned a quarter about y so that its width
                // runs along z, and only then moved to the handle at x 1.65, z 0.3. It overlaps
                // the handle between y 1.7 and 1.9. The one shape serves both of the king's hands.
                Shape cleaver =
                [
                    Limb(Wood, new(1.65f, 0.9f, 0.3f), new(1.65f, 1.9f, 0.3f), 0.1f, 0.1f, 3),
                    Plate(Steel, 0.12f, (0.15f, 1.8f), (-0.75f, 1.7f), (-0.95f, 3.2f), (0.15f, 3.1f))
                        .Turned(0, 90, 0)
                        .At(1.65f, 0, 0.3f),
                ];
                // Holds no weapon, so that each side can be given its own below. The tube ends in
                // a fist at (1.65, 1.1, 0.3), where the cleaver's joint has its pivot. The king's
                // shoulder spikes are fanned and tilted at the origin before they are moved into
                // place.
                var arm = Joint(
                    Role.MainArm,
                    1.15f,
                    2.5f,
                    0,
                    [
                        Tube(Lilac, 5, (1.15f, 2.6f, 0, 0.4f), (1.6f, 1.8f, 0.1f, 0.34f), (1.65f, 1.1f, 0.3f, 0.4f)),
                        Cone(king ? Gold : Iron, 0.68f, 0.6f).Turned(0, 0, -30).At(1.2f, 2.55f, 0),
                        Spike(Ivory, (0, 0, 0), (0, 1.2f, 0), 0.22f)
                            .Fanned(3, 60)
                            .Turned(0, 0, -35)
                            .At(1.3f, 2.7f, 0)
                            .If(king),
                    ]
                );
                // Scaling works from the origin, so the neck is brought there first, the head
                // enlarged, and then put back 0.1 further forward. The skull's centre at y 3.1
                // becomes 0.4, then 0.54, then 3.24; scaled where it stood, it would have risen to
                // about 4.19.
                var head = Joint(
                        Role.Head,
                        0,
                        2.8f,
                        0.2f,
                        [
                            Egg(Lilac, 1.15f, 0.95f, 1.1f).At(0, 3.1f, 0.35f),
                            Eyes(0.25f, 3.17f, 0.82f, 0.13f, BloodGlow),
                            Teeth(2, 0.65f, 2.85f, 0.9f, 0.4f),
                            king
                                ? Crown(0.48f).At(0, 3.4f, 0.3f)
                                : Lathe(Iron, 6, (0.62f, 3.35f), (0.4f, 3.7f), (0.1f, 3.8f), (0, 4.2f)).At(0, 0, 0.3f),
                        ]
                    )
                    .At(0, -2.7f, -0.3f)
                    .Scaled(1.35f)
                    .At(0, 2.7f, 0.4f);
                // Faces are painted by the height of their centres: the band from y 0.7 to 1.3
                // lies below 1.2 and turns plum, the next, from 1.3 to 2.1, stays lilac. Both arms
                // start from the same arm, so With must leave that one unchanged. The second is
                // flipped to the other side after its cleaver is hung, and a commoner's stays
                // empty, to match the Slash style where the king has Twin.
                var body = Joint(
                    Role.Torso,
                    0,
                    0.9f,
                    0,
                    [
                        Lathe(Lilac, 8, (0.9f, 0.7f), (1.4f, 1.3f), (1.35f, 2.1f), (0.7f, 2.9f))
                            .Painted(f => f.Centre.Y < 1.2f ? Plum : f.Paint),
                        Lathe(king ? Gold : Iron, 6, (0.95f, 0), (0.6f, 0.35f), (0, 0.55f))
                            .Turned(90, 0, 0)
                            .At(0, 1.65f, 1.1f),
                    ],
                    head,
                    arm.With(Joint(Role.Weapon, 1.65f, 1.2f, 0.3f, cleaver)),
                    arm.With(Joint(Role.Shield, 1.65f, 1.2f, 0.3f, cleaver).If(king)).Flipped()
                );
                return Standing(body, Legs(Plum, 0.6f, 0.9f, 0, 0.45f));
            }
        )
        {
            Tempo = 0.7f,
        };

    /// <summary>Bones sewn together round a green light. Its king has three skulls and a shroud.</summary>
    public static Model Rassu(bool king) =>
        new(
            Gait.Biped,
            Style.Twin,
            () =>
            {
                // Modelled round the origin, so that it can be scaled, turned and placed more than
                // once.
                Shape skull =
                [
                    Egg(Ivory, 1.1f, 1, 1.5f).At(0, 0.2f, 0.3f),
                    Eyes(0.3f, 0.3f, 0.75f, 0.18f, VenomGlow),
                    Teeth(3, 0.5f, -0.05f, 0.85f, -0.4f),
                    Spike(Plum, (0.35f, 0.5f, 0), (0.7f, 1.1f, -0.6f), 0.2f).Mirrored(),
                ];
                // Group lets a single If cover the crown and the side skulls. One skull at
                // three-quarter size is placed at x 0.95 and mirrored to -0.95, which with the
                // middle one makes three.
                var head = Joint(
                    Role.Head,
                    0,
                    2.8f,
                    0.5f,
                    [
                        skull.At(0, 3, 0.7f),
                        Group(
                                Crown(0.42f, VenomGlow).At(0, 3.6f, 0.9f),
                                skull.Scaled(0.75f).Turned(0, 35, 0).At(0.95f, 2.95f, 0.3f).Mirrored()
                            )
                            .If(king),
                    ]
                );
                // The blade is part of the arm's shape, not a weapon joint, so it follows the arm
                // and Pair copies it as well. That arms both hands in either form, as the Twin
                // style needs.
                var arm = Joint(
                    Role.MainArm,
                    0.7f,
                    2.6f,
                    0.2f,
                    [
                        Tube(Ivory, 3, (0.6f, 2.6f, 0.2f, 0.2f), (1.25f, 2, 0, 0.13f), (1.25f, 1.4f, 0.4f, 0.2f)),
                        Blade(Steel, 0.16f, (0.1f, 1.6f), (-0.4f, 1.5f), (-1, 0.9f), (-1.2f, 0.1f), (-0.5f, 0.95f))
                            .Turned(0, 90, 0)
                            .At(1.25f, 0, 0.3f),
                    ]
                );
                // The ribs narrow as they go down: for i of 0, 1 and 2 they reach x 0.75, 0.65 and
                // 0.55 at heights 2.6, 2.25 and 1.9, and mirroring makes three pairs. They curve
                // round the glowing gem at y 2.2, which shows through the gaps.
                var body = Joint(
                    Role.Torso,
                    0,
                    1.3f,
                    0,
                    [
                        Tube(
                            Plum,
                            4,
                            (0, 1.1f, 0, 0.45f),
                            (0, 1.7f, -0.3f, 0.2f),
                            (0, 2.6f, -0.1f, 0.45f),
                            (0, 3, 0.5f, 0.2f)
                        ),
                        Gem(VenomGlow, 0.4f, 0.9f).At(0, 2.2f, 0.25f),
                        Many(
                                3,
                                i =>
                                    Tube(
                                            Ivory,
                                            3,
                                            (0.1f, 0, -0.3f, 0.1f),
                                            (0.75f - 0.1f * i, 0, 0.1f, 0.11f),
                                            (0.2f, -0.1f, 0.75f, 0)
                                        )
                                        .Up(2.6f - 0.35f * i)
                            )
                            .Mirrored(),
                        Ridge(Ivory, 3, (2.9f, -0.1f), (2, -0.45f), 0.9f),
                    ],
                    [head, .. arm.Pair(), .. Mantle(Obsidian, 2.9f, -0.5f, 2.4f, 2.7f).If(king)]
                );
                // As with the imp, the 1.3 matches the torso's pivot height.
                return Standing(body, Legs(Ivory, 0.4f, 1.3f, 0, 0.2f));
            }
        )
        {
            Tempo = 0.85f,
        };

    /// <summary>An ape with fists like anvils. Its king has four arms and a back of crystal.</summary>
    public static Model Zic(bool king) =>
        new(
            Gait.Biped,
            Style.Punch,
            () =>
            {
                // Also the pattern for the king's second pair of arms below, so any change here
                // shows there too, at 0.6 of the size.
                var arm = Joint(
                    Role.MainArm,
                    1.3f,
                    3,
                    0.1f,
                    [
                        Ball(Obsidian, 0.75f).At(1.4f, 3.05f, 0.1f),
                        Limb(Crimson, new(1.5f, 2.9f, 0.1f), new(1.95f, 1.4f, 0.4f), 0.45f, 0.55f),
                        Taper(king ? Gold : Iron, 1.3f, 1.15f, 1.4f, 0.8f).At(2, 0.4f, 0.5f),
                        Spike(Ivory, (2.1f, 0.9f, 1), (2.15f, 0.8f, 1.8f), 0.25f),
                        Spike(Ivory, (1.6f, 3.5f, 0.1f), (2.1f, 4.4f, 0), 0.28f),
                    ]
                );
                // A commoner has nothing in the crown's place, so If is enough and no alternative
                // is given.
                var head = Joint(
                    Role.Head,
                    0,
                    3.1f,
                    0.6f,
                    [
                        Taper(Wine, 1.05f, 0.95f, 1, 0.75f).At(0, 2.85f, 0.9f),
                        Eyes(0.24f, 3.45f, 1.32f, 0.14f),
                        Teeth(3, 0.7f, 2.9f, 1.48f, 0.35f),
                        Crown(0.48f, VoidGlow).At(0, 3.8f, 0.9f).If(king),
                    ]
                );
                // CreateRotationZ takes radians, unlike Turned: 1.7 is about 97 degrees. The arm
                // is shrunk and swung about the origin, then moved, so the order matters. The
                // shoulder at (1.3, 3, 0.1) lands near (1.01, 3.64, -0.54) and the fist at (2,
                // 0.4, 0.5) near (2.51, 4.26, -0.3), so the hanging arm becomes a raised one
                // behind the first.
                var upperArm = arm.Scaled(0.6f).Transformed(Matrix4x4.CreateRotationZ(1.7f)).At(2.9f, 3.1f, -0.6f);
                // The same ridge serves both forms; the king's is made of glowing crystal and
                // stands 1.9 high against 0.9. If works on the whole pair of upper arms, so a king
                // gets four arms and a commoner two.
                var body = Joint(
                    Role.Torso,
                    0,
                    1.1f,
                    0,
                    [
                        Lathe(Crimson, 6, (0.7f, 1), (1.45f, 2.7f), (0.9f, 3.6f)).Scaled(1, 1, 0.8f),
                        Egg(Obsidian, 1.9f, 1.3f, 0.9f).At(0, 2.4f, 0.75f),
                        Ridge(king ? VoidGlow : Obsidian, 3, (3.4f, -0.2f), (2.2f, -0.9f), king ? 1.9f : 0.9f),
                    ],
                    [head, .. arm.Pair(), .. upperArm.Pair().If(king)]
                );
                return Standing(body, Legs(Wine, 0.55f, 1.2f, -0.1f, 0.42f));
            }
        )
        {
            Tempo = 0.75f,
        };

    /// <summary>A boulder that learned to walk. Its king carries a ruined keep and is split by lava.</summary>
    public static Model StoneMonster(bool king) =>
        new(
            Gait.Biped,
            Style.Ram,
            () =>
            {
                // The type must be named for the number to become a paint here; var would make it
                // an int. Boulder, fists and legs share it.
                Paint rock = 0x7A7088;
                var jaw = Joint(
                    Role.Jaw,
                    0,
                    1.6f,
                    0,
                    [Egg(Obsidian, 3, 1.2f, 3).Rough(0.12f).At(0, 1.3f, 0.45f), Teeth(4, 1.7f, 1.5f, 1.8f, 0.6f)]
                );
                // No limb joins the fist to the body, and its role is Hover rather than an arm's.
                var fist = Joint(Role.Hover, 2.3f, 1.6f, 0.4f, Ball(rock, 0.75f).Rough(0.15f).At(2.3f, 1.5f, 0.5f));
                // The wall starts at y 3.5, below the boulder's top at 4.25, so its foot is buried
                // in the rock. The battlements share the wall's last height, 5.15, and its z of
                // -0.3; move them together.
                Shape keep =
                [
                    Lathe(Stone, 6, (1, 3.5f), (0.85f, 5), (1.1f, 5.15f)).At(0, 0, -0.3f),
                    Crown(1.05f).At(0, 5.15f, -0.3f),
                    Spike(FireGlow, (1.1f, 3.2f, 0), (2, 4.6f, -0.2f), 0.45f).Mirrored(),
                ];
                // Painted comes after Rough, so it judges the roughened faces and the patches have
                // ragged edges. A face whose normal has a y of 0.9 turns to moss, one of -0.6
                // glows, and one of 0.3 keeps the rock's colour, for king and commoner alike.
                var head = Joint(
                    Role.Head,
                    0,
                    1.2f,
                    0,
                    [
                        Ball(rock, 1.75f, 8)
                            .Rough(0.2f)
                            .Up(2.5f)
                            .Painted(f =>
                                f.Normal.Y > 0.8f ? Moss
                                : f.Normal.Y < -0.5f ? FireGlow
                                : f.Paint
                            ),
                        Eyes(0.6f, 2.75f, 1.5f, 0.3f, FireGlow),
                        Box(Obsidian, 1.1f, 0.3f, 0.6f).Turned(0, 15, 16).At(0.6f, 3.15f, 1.35f).Mirrored(),
                        king
                            ? keep
                            : Spike(VoidGlow, (0, 0, 0), (0, 1.6f, -0.4f), 0.4f).Fanned(3, 70).At(0, 3.5f, -0.6f),
                    ],
                    [jaw, .. fist.Pair()]
                );
                // The boulder is the root, with no torso, and the jaw and both fists hang from it.
                return Standing(head, Legs(rock, 0.85f, 1.1f, 0, 0.6f));
            }
        )
        {
            Tempo = 0.55f,
        };
}
