/*
 * Builds the models of the crawling Grell, with a new Model from every call and a king flag that
 * adds or swaps parts. A builder works from the outside in: head and other moving parts become
 * joints, a torso joint takes them as children, and Standing sets that torso on its legs. Pivots
 * and shapes are given in the same model space, so a joint's position and the shapes it carries
 * have to be moved together. The three beetles share Metalon, which receives their paint,
 * proportions and functions for horns and back.
 */
using static Quarnhold.Content.Anatomy;

namespace Quarnhold.Content;

/// <summary>The Grell that crawl on six legs or more.</summary>
internal static class Vermin
{
    /// <summary>An ant that carries its acid on high. Its king is winged and drags three sacs.</summary>
    public static Model Gant(bool king) =>
        new(
            Gait.Beast,
            Style.Spit,
            () =>
            {
                // Feelers and jaws are written for the positive x side only, and Mirrored supplies
                // the other. The last number of a Tube point is its thickness, so a closing 0
                // draws the tube to a tip.
                var head = Joint(
                    Role.Head,
                    0,
                    1.1f,
                    0.5f,
                    [
                        Egg(Violet, 1.1f, 0.95f, 1.2f).At(0, 1.4f, 1),
                        Eyes(0.4f, 1.55f, 1.3f, 0.2f),
                        Tube(Plum, 3, (0.2f, 1.7f, 1.1f, 0.06f), (0.45f, 2.5f, 1.1f, 0.06f), (0.7f, 2.5f, 1.8f, 0))
                            .Mirrored(),
                        Tube(Ivory, 3, (0.3f, 1.2f, 1.4f, 0.14f), (0.45f, 1.1f, 1.8f, 0.1f), (0.08f, 1.05f, 2.1f, 0))
                            .Mirrored(),
                        Crown(0.36f, VenomGlow).At(0, 1.8f, 0.9f).If(king),
                    ]
                );
                // The glowing band covers faces whose centre lies between z -0.6 and 0: at -0.5
                // the test gives 0.2 and the face glows, at 0.1 it gives 0.4 and stays violet. The
                // test reads the sac's own coordinates, so painting has to come before the sac is
                // moved. The spike is added afterwards and keeps its ivory.
                var sac =
                    Egg(Violet, 1.3f, 1.3f, 1.9f, 8)
                        .Painted(f => MathF.Abs(f.Centre.Z + 0.3f) < 0.3f ? VenomGlow : f.Paint)
                    + Spike(Ivory, (0, 0, -0.8f), (0, 0.1f, -1.5f), 0.2f);
                // Shifting back before turning makes the sac swing up about the waist: its centre
                // goes from (0, 0, -0.8) to roughly (0, 0.51, -0.61). Turned first, it would only
                // tilt in place.
                var raised = sac.At(0, 0, -0.8f).Turned(40, 0, 0);
                // If binds to the smaller mirrored pair alone, so a common ant keeps one sac and a
                // king has three. The sum is composed around the origin and then moved to the same
                // point as the joint's pivot; change both together.
                var abdomen = Joint(
                    Role.Sling,
                    0,
                    1,
                    -0.4f,
                    (raised + raised.Scaled(0.8f).Turned(-18, 50, 0).Mirrored().If(king)).At(0, 1, -0.4f)
                );
                // The wings are spread into the list of children, so without a king they add no
                // joint at all.
                var body = Joint(
                    Role.Torso,
                    0,
                    0.9f,
                    0,
                    Egg(Plum, 0.8f, 0.8f, 1.4f).Up(0.95f),
                    [head, abdomen, .. Wings(Ice, Gold, 0.2f, 1.35f, 0.1f, 2.3f, FlyWing).If(king)]
                );
                return Standing(body, BugLegs(Plum, 3, 0.85f, 1.15f, 1.3f, 0.8f, 0.11f));
            }
        )
        {
            // Chosen when the method is called, not inside the builder; the king gets the lower
            // tempo.
            Tempo = king ? 1 : 1.6f,
        };

    /// <summary>A stilt-legged spider that stabs with its forelegs. Its king has a scorpion's tail.</summary>
    public static Model Salum(bool king) =>
        new(
            Gait.Beast,
            Style.Bite,
            () =>
            {
                // One foreleg only; Pair makes the other when the body is assembled. The limb
                // starts exactly at the pivot, and the ivory blade starts beside the limb's far
                // end, so moving the elbow means moving both.
                var blade = Joint(
                    Role.MainArm,
                    0.4f,
                    1.9f,
                    0.7f,
                    [
                        Limb(Wine, new(0.4f, 1.9f, 0.7f), new(0.9f, 3, 1.5f), 0.16f, 0.2f, 3),
                        Tube(Ivory, 3, (0.9f, 3.05f, 1.45f, 0.26f), (0.85f, 2.1f, 2.3f, 0.2f), (0.6f, 0.8f, 2.4f, 0)),
                    ]
                );
                var head = Joint(
                    Role.Head,
                    0,
                    1.9f,
                    0.5f,
                    [
                        Egg(Wine, 1.1f, 0.9f, 1.1f).At(0, 2, 1),
                        Eyes(0.22f, 2.1f, 1.48f, 0.15f),
                        Eyes(0.42f, 2.28f, 1.25f, 0.11f),
                        Teeth(2, 0.4f, 1.8f, 1.45f, -0.55f),
                        Crown(0.38f).At(0, 2.38f, 0.95f).If(king),
                    ]
                );
                // The tail climbs backwards to z -2.4, then curls forward over the body to z -0.9,
                // where the spike takes over from the tube's last point. The joint is made for
                // every spider but attached only to a king.
                var sting = Joint(
                    Role.Sling,
                    0,
                    2.4f,
                    -1.5f,
                    [
                        Tube(
                            Wine,
                            5,
                            (0, 2.3f, -1.5f, 0.5f),
                            (0, 3.2f, -2.4f, 0.4f),
                            (0, 4.3f, -2, 0.32f),
                            (0, 4.7f, -0.9f, 0.42f)
                        ),
                        Spike(BloodGlow, (0, 4.7f, -0.9f), (0, 4.1f, 0.3f), 0.36f),
                    ]
                );
                // The ivory patch depends on the normal alone, so painting after the move does no
                // harm here. A limit of 0.8 picks faces within about 37 degrees of straight up.
                var body = Joint(
                    Role.Torso,
                    0,
                    1.8f,
                    0,
                    [
                        Egg(Plum, 1.1f, 0.8f, 1.5f).Up(1.8f),
                        Egg(Crimson, 1.7f, 1.5f, 2, 8)
                            .At(0, 2.25f, -1)
                            .Painted(f => f.Normal.Y > 0.8f ? Ivory : f.Paint),
                    ],
                    [head, .. blade.Pair(), .. sting.If(king)]
                );
                return Standing(body, BugLegs(Plum, 3, 1.8f, 2.8f, 2.1f, 1.2f, 0.16f));
            }
        );

    /// <summary>A rhinoceros beetle. Its king has three horns.</summary>
    public static Model RedMetalon(bool king) =>
        Metalon(
            Crimson,
            king,
            Style.Ram,
            width: 2.3f,
            height: 1.8f,
            horns: () =>
                [
                    Tube(Ivory, 4, (0, 1.2f, 1.7f, 0.36f), (0, 1.6f, 2.7f, 0.26f), (0, 2.8f, 3, 0.16f)),
                    Spike(Ivory, (0, 2.7f, 3), (0.45f, 3.4f, 2.8f), 0.17f).Mirrored(),
                    Tube(Gold, 4, (0.6f, 1.5f, 1.1f, 0.28f), (1.3f, 2.2f, 2, 0.2f), (0.9f, 2.5f, 3.1f, 0))
                        .Mirrored()
                        .If(king),
                ],
            back: () => Ridge(Wine, 3, (2.1f, 0.2f), (1.9f, -1.2f), 0.6f)
        );

    /// <summary>A flat stag beetle with venom glands. Its king grows toadstools of it.</summary>
    public static Model GreenMetalon(bool king) =>
        Metalon(
            Moss,
            king,
            Style.Bite,
            width: 2.5f,
            height: 1.3f,
            horns: () =>
                Group(
                        Tube(Ivory, 4, (0.4f, 1.1f, 1.7f, 0.26f), (1.15f, 1.3f, 2.6f, 0.22f), (0.3f, 1.5f, 3.7f, 0)),
                        Spike(VenomGlow, (1.05f, 1.3f, 2.55f), (0.3f, 1.3f, 2.7f), 0.16f)
                    )
                    .Mirrored(),
            back: () =>
                king
                    ? Lathe(VenomGlow, 6, (0.15f, 0), (0.15f, 1.3f), (0.7f, 1.2f), (0, 1.9f))
                        .Painted(f => f.Normal.Y > 0.3f ? f.Paint : Ivory)
                        .Fanned(3, 70)
                        .At(0, 1.5f, -0.8f)
                    : Many(2, i => Gem(VenomGlow, 0.36f, 0.9f, 5).At(0.55f, 1.85f - 0.1f * i, -0.1f - 0.8f * i))
                        .Mirrored()
        );

    /// <summary>A beetle swollen into a bomb, fuse and all. Its king carries a whole cluster.</summary>
    public static Model PurpleMetalon(bool king) =>
        Metalon(
            Violet,
            king,
            Style.Ram,
            width: 2.3f,
            height: 1.3f,
            horns: () => Spike(Ivory, (0, 1.2f, 1.8f), (0, 1.5f, 2.5f), 0.25f),
            back: () =>
            {
                // Modelled around its own origin so that it can be reused at other sizes and
                // angles. The glowing gem sits just above the end of the fuse, and the two should
                // move together.
                Shape bomb =
                [
                    Ball(Plum, 1.2f, 8),
                    Spike(VoidGlow, (0, 0.3f, 1), (0, 0.6f, 1.8f), 0.3f).Around(6),
                    Limb(Ivory, new(0, 1.1f, 0), new(0, 1.8f, -0.3f), 0.14f, 0.08f, 3),
                    Gem(FireGlow, 0.28f, 0.7f).At(0, 2, -0.35f),
                ];
                // The side bombs are scaled and tilted before being placed; scaling afterwards
                // would also shrink the 1.4 sideways offset to 0.77. If covers only that mirrored
                // pair, so a king carries three bombs and the others one.
                return bomb.At(0, 2.3f, -0.5f)
                    + bomb.Scaled(0.55f).Turned(0, 0, -45).At(1.4f, 1.9f, -1.1f).Mirrored().If(king);
            }
        );

    /// <summary>
    /// Width and height size the main shell only. Horns and back come with fixed coordinates from
    /// the caller, so a taller shell can swallow what sits on it unless those are raised too. Both
    /// are functions, so their shapes are composed when the builder runs, together with the rest.
    /// </summary>
    private static Model Metalon(
        Paint shell,
        bool king,
        Style style,
        float width,
        float height,
        Func<Shape> horns,
        Func<Shape> back
    ) =>
        new(
            Gait.Beast,
            style,
            () =>
            {
                // The horns belong to this joint and follow the head, whereas the back shapes are
                // part of the torso.
                var head = Joint(
                    Role.Head,
                    0,
                    1.1f,
                    0.9f,
                    [
                        Egg(Obsidian, 1.3f, 1, 1.3f).At(0, 1.1f, 1.4f),
                        Eyes(0.48f, 1.3f, 1.72f, 0.18f),
                        horns(),
                        Crown(0.45f).At(0, 1.7f, 1.2f).If(king),
                    ]
                );
                // A king shows gold on the front plate, while the main shell and the wings keep
                // the caller's paint.
                var body = Joint(
                    Role.Torso,
                    0,
                    1,
                    0,
                    [
                        Egg(shell, width, height, 2.9f, 8).At(0, 1.3f, -0.4f).Bellied(Obsidian),
                        Egg(king ? Gold : shell, 1.8f, 1.3f, 1.1f).At(0, 1.3f, 0.8f),
                        back(),
                    ],
                    [head, .. Wings(shell, Gold, 0.6f, 1.8f, -0.2f, 2.2f, ShardWing).If(king)]
                );
                // The leg measurements are the same for all three beetles and do not follow the
                // shell's width, so a much wider shell needs them checked.
                return Standing(body, BugLegs(Obsidian, 3, 0.8f, 1.1f, 1.9f, 1.2f, 0.18f));
            }
        )
        {
            Tempo = king ? 0.8f : 1.2f,
        };
}
