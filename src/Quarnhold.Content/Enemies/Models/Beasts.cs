/*
 * Builds the models of three four-legged Grell out of joints and simple shapes. Each hands Model a
 * gait, a style and a function that returns the finished skeleton. Inside that function the work
 * runs from the tips inwards, because a joint takes its children when it is made: jaw, then head,
 * then torso, and Standing adds the legs last. Shapes and joints share one set of coordinates,
 * with y up, the head towards positive z and the tail towards negative z. Happo varies with its
 * flag and makes a new Model per call; the other two are built once and shared.
 */
using static Quarnhold.Content.Anatomy;

namespace Quarnhold.Content;

/// <summary>The Grell that charge on four legs.</summary>
internal static class Beasts
{
    /// <summary>A barrel with a maw. Its king is barded and flies two banners.</summary>
    public static Model Happo(bool king) =>
        new(
            Gait.Beast,
            Style.Bite,
            () =>
            {
                // The joint lies behind the lip, at z 1.1 against 1.9, so a turn about it swings
                // the front of the maw. Mirrored binds to the tusk alone: the lip is centred on x
                // 0 and already spans both sides.
                var jaw = Joint(
                    Role.Jaw,
                    0,
                    1.3f,
                    1.1f,
                    [
                        Box(Flesh, 1.6f, 0.45f, 1.6f).At(0, 1.05f, 1.9f),
                        Tube(Ivory, 4, (0.75f, 1.1f, 2.4f, 0.22f), (1.1f, 1.7f, 2.7f, 0.16f), (0.95f, 2.4f, 2.6f, 0))
                            .Mirrored(),
                    ]
                );
                // The jaw is passed in as a child, so it follows the head. Crown and horn sit in
                // one Group so that a single If covers both.
                var head = Joint(
                    Role.Head,
                    0,
                    1.6f,
                    0.9f,
                    [
                        Pillow(Violet, 1.7f, 1, 1.9f).At(0, 1.75f, 1.8f),
                        Eyes(0.6f, 2.25f, 1.65f, 0.2f),
                        Spike(Plum, (0.6f, 2.1f, 1.1f), (1, 2.8f, 0.9f), 0.25f).Mirrored(),
                        Group(Crown(0.5f).At(0, 2.25f, 1.35f), Spike(Gold, (0, 2.1f, 2.3f), (0, 3.2f, 2.9f), 0.35f))
                            .If(king),
                    ],
                    jaw
                );
                // Made for both kinds but worn only by the king, when the torso below picks it.
                // The banner is tilted before it is moved, so it leans about its own foot, and
                // mirrored last, so that the two lean opposite ways.
                Shape barding =
                [
                    Egg(Iron, 2.7f, 1.6f, 2.6f, 8).At(0, 2.2f, -0.3f),
                    Spike(Gold, (1.1f, 2.2f, 0.2f), (2.1f, 2.6f, 0.5f), 0.28f).Mirrored(),
                    Banner(Crimson, 2.4f).Turned(0, 0, -12).At(0.5f, 2.7f, -0.4f).Mirrored(),
                ];
                // The king's barding takes the place of the crimson ridge and is not laid over it.
                // The ridge's pairs are height and z: it runs from 2.5 high at z 0.6 back to 2.3
                // high at z -1.3, along the top of the barrel.
                var body = Joint(
                    Role.Torso,
                    0,
                    1.4f,
                    0,
                    [
                        Egg(Violet, 2.4f, 2.1f, 3.4f, 8).At(0, 1.7f, -0.3f).Bellied(Flesh),
                        king ? barding : Ridge(Crimson, 4, (2.5f, 0.6f), (2.3f, -1.3f), 0.9f),
                    ],
                    head
                );
                return Standing(body, FourLegs(Plum, 0.75f, 1.1f, 0.6f, -1.1f, 0.4f));
            }
        )
        {
            // The king keeps the slower beat, 0.8 against 1.3.
            Tempo = king ? 0.8f : 1.3f,
        };

    /// <summary>A hill of muscle and horn, with a club for a tail.</summary>
    public static Model FerociousDestroyer { get; } =
        new(
            Gait.Beast,
            Style.Ram,
            () =>
            {
                // Teeth and jaw share this joint, so the teeth move with the bite. Their z of 3.05
                // puts them near the front of the egg, which is centred on 2.3.
                var jaw = Joint(
                    Role.Jaw,
                    0,
                    1.5f,
                    1.6f,
                    [Egg(Wine, 1.5f, 0.6f, 1.8f).At(0, 1.25f, 2.3f), Teeth(5, 1, 1.35f, 3.05f, 0.4f)]
                );
                // The star-shaped frill is tilted back while it is still at the origin and only
                // then set at z 1.4, behind the face at 2.1. Tilting it after the move would swing
                // it about the model's origin and carry it out of place.
                var head = Joint(
                    Role.Head,
                    0,
                    2.1f,
                    1.3f,
                    [
                        Egg(Crimson, 1.7f, 1.4f, 2, 8).At(0, 2, 2.1f),
                        Plate(Obsidian, 0.25f, Star(7, 1.6f, 1.1f)).Turned(-25, 0, 0).At(0, 2.5f, 1.4f),
                        Eyes(0.55f, 2.25f, 2.65f, 0.2f),
                        Tube(
                                Ivory,
                                5,
                                (0.6f, 2.4f, 1.9f, 0.36f),
                                (1.7f, 2.6f, 2.2f, 0.3f),
                                (1.9f, 3.1f, 3.1f, 0.2f),
                                (1.4f, 3.5f, 3.9f, 0)
                            )
                            .Mirrored(),
                        Spike(Ivory, (0, 2.2f, 2.8f), (0, 3.1f, 3.3f), 0.3f),
                    ],
                    jaw
                );
                // The club is made at the origin and then moved as a whole: Around(5) applies to
                // the spike alone and repeats it about the ball's centre, and the brackets let At
                // carry ball and spikes together. Its z of -3.9 lies just past the tube's end at
                // -3.7, so a longer or shorter tail needs both numbers changed.
                var tail = Joint(
                    Role.Tail,
                    0,
                    1.8f,
                    -1.8f,
                    [
                        Tube(Crimson, 5, (0, 1.9f, -1.6f, 0.6f), (0, 1.5f, -2.8f, 0.35f), (0, 1.8f, -3.7f, 0.2f)),
                        (Ball(Obsidian, 0.55f) + Spike(Ivory, (0, 0, 0.3f), (0, 0.2f, 1.1f), 0.22f).Around(5)).At(
                            0,
                            1.9f,
                            -3.9f
                        ),
                    ]
                );
                // Two overlapping eggs give the hill its slope: the larger is centred at height
                // 2.4 over the forelegs, the smaller at 1.9 over the hind legs. The dark ridge is
                // tilted before it is mirrored, which puts one row on each flank.
                var body = Joint(
                    Role.Torso,
                    0,
                    1.8f,
                    0,
                    [
                        Egg(Crimson, 3, 2.8f, 2.9f, 8).At(0, 2.4f, 0.3f).Bellied(Wine),
                        Egg(Crimson, 2.3f, 2, 2.4f, 8).At(0, 1.9f, -1.1f).Bellied(Wine),
                        Ridge(Ivory, 4, (3.6f, 0.6f), (2.6f, -1.7f), 1.6f),
                        Ridge(Obsidian, 3, (3.2f, 0.6f), (2.6f, -1), 1.1f).Turned(0, 0, -20).Mirrored(),
                    ],
                    head,
                    tail
                );
                // Two calls to Legs stand in for FourLegs because the pairs differ in size: the
                // front pair at z 0.8 is thicker and set wider than the hind pair at z -1.4. The
                // hind pair also gets a phase of 0.5, which puts it out of step with the front.
                return Standing(
                    body,
                    [.. Legs(Wine, 1.1f, 1.8f, 0.8f, 0.62f), .. Legs(Wine, 0.85f, 1.4f, -1.4f, 0.5f, phase: 0.5f)]
                );
            }
        )
        {
            Tempo = 0.65f,
        };

    /// <summary>A lean, four-eyed hound with blades on its shoulders and two whips for tails.</summary>
    public static Model CruelHunter { get; } =
        new(
            Gait.Beast,
            Style.Bite,
            () =>
            {
                // The lower teeth have a positive length, 0.28, and the upper ones in the head a
                // negative one, -0.6, so that the two rows point at each other.
                var jaw = Joint(
                    Role.Jaw,
                    0,
                    2.3f,
                    1.9f,
                    [
                        Limb(Plum, new(0, 2.2f, 1.9f), new(0, 2.05f, 3.3f), 0.4f, 0.2f, 4),
                        Teeth(3, 0.35f, 2.15f, 3.2f, 0.28f),
                    ]
                );
                // Two calls to Eyes make the four eyes; the second pair sits higher, wider and
                // further back than the first, so neither hides the other.
                var head = Joint(
                    Role.Head,
                    0,
                    2.5f,
                    1.4f,
                    [
                        Tube(
                            Obsidian,
                            6,
                            (0, 2.6f, 1.4f, 0.5f),
                            (0, 2.75f, 2.1f, 0.62f),
                            (0, 2.55f, 2.7f, 0.34f),
                            (0, 2.5f, 3.5f, 0.22f)
                        ),
                        Eyes(0.36f, 2.85f, 2.5f, 0.14f, BloodGlow),
                        Eyes(0.46f, 3.05f, 2.25f, 0.11f, BloodGlow),
                        Spike(Plum, (0.35f, 3.1f, 1.9f), (0.65f, 4.2f, 1.5f), 0.3f).Mirrored(),
                        Teeth(2, 0.45f, 2.4f, 3.25f, -0.6f),
                    ],
                    jaw
                );
                // One whip, drawn on the positive x side. Pair, used where the body takes its
                // children, turns it into two bones that can each move, whereas Mirrored only
                // doubles a shape within one bone.
                var whip = Joint(
                    Role.Tail,
                    0.1f,
                    2.2f,
                    -1.8f,
                    [
                        Tube(
                            Obsidian,
                            4,
                            (0.1f, 2.2f, -1.7f, 0.22f),
                            (0.5f, 2.5f, -2.9f, 0.14f),
                            (0.8f, 3.6f, -3.3f, 0.1f)
                        ),
                        Spike(BloodGlow, (0.8f, 3.5f, -3.3f), (0.8f, 4.4f, -2.8f), 0.26f),
                    ]
                );
                // The fourth number of each tube point is its radius, and these shape the hound:
                // 0.5 at z -0.6 is the narrow waist and 1.05 at z 0.7 the deep chest. The mane is
                // fanned about the origin first and then moved to the neck, so that its spikes
                // spread from one root.
                var body = Joint(
                    Role.Torso,
                    0,
                    2,
                    0,
                    [
                        Tube(
                                Obsidian,
                                6,
                                (0, 2.1f, -2, 0.4f),
                                (0, 2.15f, -1.4f, 0.7f),
                                (0, 2.25f, -0.6f, 0.5f),
                                (0, 2.2f, 0.7f, 1.05f),
                                (0, 2.5f, 1.6f, 0.5f)
                            )
                            .Bellied(Lilac),
                        Spike(Violet, (0, 0.5f, 0), (0, 1.5f, -1.1f), 0.5f).Fanned(7, 240).At(0, 2.4f, 1.3f),
                        Tube(Ivory, 3, (0.8f, 2.4f, 0.4f, 0.25f), (1.8f, 2.9f, 0, 0.22f), (2.2f, 3, -1.5f, 0))
                            .Mirrored(),
                        Ridge(Violet, 4, (3, 0.2f), (2.6f, -1.5f), 0.8f),
                    ],
                    [head, .. whip.Pair()]
                );
                return Standing(body, FourLegs(Plum, 0.65f, 2, 0.9f, -1.4f, 0.36f));
            }
        )
        {
            Tempo = 1.25f,
        };
}
