/*
 * Builds the models of the winged Grell. Makinto and Karaka are put together by hand, while the
 * dragons share one body plan: each fills in a Breed with its colours, sizes and ornaments, and
 * DragonBody turns that into a skeleton. Five of them go through Dragon, which adds the flying
 * gait and the spitting style. FireDragon calls DragonBody itself, because it needs the bare
 * skeleton to add flames and legs to and has a walking gait.
 */
namespace Quarnhold.Content;

using static Anatomy;

/// <summary>
/// The Grell of the air. They are modelled just above the origin; the unit gives them their altitude.
/// </summary>
internal static class Flyers
{
    /// <summary>One great eye on a ray's wings. Lesser eyes circle its king.</summary>
    public static Model Makinto(bool king) =>
        new(
            Gait.Flyer,
            Style.Spit,
            () =>
            {
                // Made at the origin so that it can serve twice, as the great eye and, at half
                // size, as the king's moons. Iris and pupil are each set further forward than the
                // layer behind them, at 0.3 and 0.46, so that they show on the front.
                Shape eye =
                [
                    Egg(Ivory, 1.2f, 1.2f, 0.8f, 8),
                    Egg(BloodGlow, 0.65f, 0.7f, 0.4f).At(0, 0, 0.3f),
                    Gem(Ink, 0.13f, 0.6f).At(0, 0, 0.46f),
                ];
                // The tentacle spreads as it trails, its x growing by 1.5 and then 1.8: from 0.4
                // it goes to 0.6 and 0.72, while the middle one at 0 stays straight. The phase is
                // set on a copy of the bone, and the three callers give 0, 0.3 and 0.6 so that the
                // tentacles do not move as one.
                Bone Tentacle(float x, float phase) =>
                    Joint(
                        Role.Tail,
                        x,
                        1.1f,
                        -0.3f,
                        Tube(Lilac, 3, (x, 1.1f, -0.2f, 0.22f), (x * 1.5f, 0.3f, -0.7f, 0.15f), (x * 1.8f, 0, -1.9f, 0))
                    ) with
                    {
                        Phase = phase,
                    };
                // The eye is shrunk before it is moved, so the scale leaves the offset alone, and
                // then repeated four times on a circle of radius 1.7. A Spin joint of its own lets
                // the ring turn without the body.
                var moons = Joint(Role.Spin, 0, 2.6f, 0, eye.Scaled(0.5f).At(0, 2.7f, 1.7f).Around(4));
                return Joint(
                    Role.Torso,
                    0,
                    1.5f,
                    0,
                    [
                        Egg(Violet, 1.8f, 1.6f, 2, 8).Up(1.5f),
                        eye.At(0, 1.5f, 0.72f),
                        king
                            ? Crown(0.55f).Up(2.2f)
                            : Spike(Ivory, (0.45f, 2.05f, 0.3f), (0.7f, 2.9f, 0.6f), 0.2f).Mirrored(),
                    ],
                    [
                        Tentacle(-0.4f, 0),
                        Tentacle(0, 0.3f),
                        Tentacle(0.4f, 0.6f),
                        .. Wings(Crimson, Plum, 0.7f, 1.6f, 0, 2.1f, RayWing),
                        .. moons.If(king),
                    ]
                );
            }
        );

    /// <summary>A skull-faced vulture that falls on its prey. Its king has four wings and a fan of plumes.</summary>
    public static Model Karaka(bool king) =>
        new(
            Gait.Flyer,
            Style.Bite,
            () =>
            {
                // The three tubes of numbers run on from one another: the neck ends near z 1.8,
                // the skull is centred on 2 and the beak starts at 2.35. Moving one means moving
                // the others, and the eyes with them. The crown replaces the crest and does not
                // join it.
                var head = Joint(
                    Role.Head,
                    0,
                    1.7f,
                    0.8f,
                    [
                        Tube(Flesh, 4, (0, 1.6f, 0.7f, 0.3f), (0, 1.5f, 1.4f, 0.22f), (0, 2, 1.8f, 0.25f)),
                        Egg(Ivory, 0.85f, 0.8f, 1.1f).At(0, 2.15f, 2),
                        Tube(Orange, 4, (0, 2.15f, 2.35f, 0.32f), (0, 2.1f, 3, 0.24f), (0, 1.5f, 3.25f, 0)),
                        Eyes(0.33f, 2.28f, 2.2f, 0.14f, BloodGlow),
                        king ? Crown(0.36f).At(0, 2.48f, 1.9f) : Ridge(Crimson, 2, (2.4f, 2), (2.3f, 1.6f), 0.8f),
                    ]
                );
                // The plume's foot is at the origin, so the fan made from it below spreads from
                // one root.
                var plume = Spike(king ? Gold : Crimson, (0, 0, 0), (0, king ? 2.8f : 1.6f, 0), 0.3f);
                // Fan, lean and place, in that order: the plumes spread upright, tip back by 70
                // degrees as one and then move to the rump. The common bird has 3 over 50 degrees,
                // the king 7 over 110.
                var tail = Joint(
                    Role.Tail,
                    0,
                    1.5f,
                    -0.9f,
                    plume.Fanned(king ? 7 : 3, king ? 110 : 50).Turned(-70, 0, 0).At(0, 1.5f, -0.8f)
                );
                // One foot, drawn at positive x and mirrored on the torso. It is a plain shape
                // with no joint, so both feet move with the body.
                Shape talon =
                [
                    Limb(Orange, new(0.4f, 1.1f, 0), new(0.45f, 0.4f, 0.3f), 0.18f, 0.12f, 3),
                    Spike(Ivory, (0, 0, 0), (0, -0.4f, 0.6f), 0.13f).Around(3).At(0.45f, 0.45f, 0.3f),
                ];
                // The king's second pair of wings is shorter, 2.2 against 3, and set lower and
                // further back at z -0.7, which keeps it clear of the first.
                return Joint(
                    Role.Torso,
                    0,
                    1.5f,
                    0,
                    [
                        Egg(Plum, 1.5f, 1.4f, 2.4f).Up(1.5f),
                        Plate(Ivory, 0.35f, Star(6, 0.85f, 0.5f)).At(0, 1.65f, 0.9f),
                        talon.Mirrored(),
                    ],
                    [
                        head,
                        tail,
                        .. Wings(Obsidian, Crimson, 0.5f, 1.8f, 0.2f, 3, FeatherWing),
                        .. Wings(Crimson, Gold, 0.5f, 1.4f, -0.7f, 2.2f, FeatherWing).If(king),
                    ]
                );
            }
        );

    /// <summary>
    /// Horned and ridged, with a blade at the end of its tail; the king has two heads. Sizes left
    /// out here come from the defaults in Breed. The blade is drawn upright and turned by -90 so
    /// that it points backwards, the way the tail runs.
    /// </summary>
    public static Model RedDragon(bool king) =>
        Dragon(
            new(Crimson, Orange, Straw, GrellEye, BatWing)
            {
                Horns = Tube(Ivory, 3, (0.3f, 0.3f, 0, 0.18f), (0.5f, 0.7f, -0.5f, 0.13f), (0.45f, 1.3f, -0.7f, 0))
                    .Mirrored(),
                Back = Ridge(king ? FireGlow : Ivory, 4, (1.8f, 0.5f), (1.5f, -1.1f), king ? 1.4f : 0.6f),
                TailTip = Blade(Orange, 0.2f, (0, 0.9f), (0.5f, 0), (0, 0.15f), (-0.5f, 0)).Turned(-90, 0, 0),
                Heads = king ? 2 : 1,
            },
            king
        );

    /// <summary>A frilled serpent on a dragonfly's wings.</summary>
    public static Model GreenDragon(bool king) =>
        Dragon(
            new(Moss, 0xC9EE8A, Straw, VenomGlow, FlyWing)
            {
                Girth = 0.45f,
                TailLength = 4.6f,
                WingPairs = king ? 3 : 2,
                Horns = Sheet(Violet, Star(king ? 9 : 6, king ? 1.5f : 1.05f, 0.7f))
                    .Turned(-15, 0, 0)
                    .At(0, 0.1f, -0.25f),
                TailTip = Gem(VenomGlow, 0.35f, 1.1f).Turned(90, 0, 0),
            },
            king
        );

    /// <summary>All edges and icicles.</summary>
    public static Model BlueDragon(bool king) =>
        Dragon(
            new(0x3F74C9, Ice, White, FrostGlow, ShardWing)
            {
                Horns =
                    Spike(FrostGlow, (0, 0.2f, 0.6f), (0, 1.1f, 1.6f), 0.2f)
                    + Spike(Ice, (0, 0, 0), (0, 0.9f, -0.9f), 0.2f).Fanned(3, 120),
                Back = Spike(Ice, (0, 0, 0), (0, king ? 2.6f : 1.5f, -0.5f), 0.36f)
                    .Fanned(king ? 5 : 3, king ? 100 : 50)
                    .At(0, 1.5f, -0.2f),
                TailTip = Spike(FrostGlow, (0, 0, 0), (0, 1.1f, 0), 0.2f).Fanned(3, 80).Turned(-80, 0, 0),
                WingPairs = king ? 2 : 1,
            },
            king
        );

    /// <summary>Stout, plated and two-headed, with a mace for a tail.</summary>
    public static Model PurpleDragon(bool king) =>
        Dragon(
            new(Violet, Pink, Lilac, VoidGlow, BatWing)
            {
                Girth = 1.05f,
                Span = 2.5f,
                TailLength = 2.4f,
                Heads = king ? 3 : 2,
                Horns = Spike(Ivory, (0, 0.2f, 0.6f), (0, 0.85f, 0.8f), 0.2f),
                Back = Egg(king ? Gold : Iron, 1.9f, 1.2f, 2.2f).At(0, 1.9f, -0.2f),
                TailTip = Gem(Iron, 0.45f, 0.9f) + Spike(Ivory, (0, 0, 0.2f), (0, 0, 0.9f), 0.2f).Around(4),
            },
            king
        );

    /// <summary>Ram's horns on wide, torn wings.</summary>
    public static Model BlackDragon(bool king) =>
        Dragon(
            new(Obsidian, Plum, VoidGlow, VoidGlow, TornWing)
            {
                Span = 3,
                TailLength = 3.6f,
                WingPairs = king ? 2 : 1,
                Horns = Tube(
                        Ivory,
                        4,
                        (0.3f, 0.25f, 0, 0.22f),
                        (0.8f, 0.6f, -0.4f, 0.2f),
                        (1.05f, 0, -0.3f, 0.15f),
                        (0.9f, -0.1f, 0.6f, 0)
                    )
                    .Mirrored(),
                Back =
                    Ridge(VoidGlow, 4, (1.8f, 0.5f), (1.5f, -1.1f), 0.8f)
                    + Ring(VoidGlow, 1.3f, 0.1f).Turned(80, 0, 0).At(0, 2.9f, 0.7f).If(king),
                TailTip = Tube(Ivory, 3, (0, 0, 0, 0.2f), (0, 0.8f, -0.4f, 0.18f), (0, 1.2f, 0.5f, 0)),
            },
            king
        );

    /// <summary>Too heavy to fly: it walks, wrapped in its own fire.</summary>
    public static Model FireDragon { get; } =
        new(
            Gait.Beast,
            Style.Spit,
            () =>
            {
                // Built with the king's flag off, so it has no crown and its wings reach 3.6 times
                // 0.95, or 3.42.
                var body = DragonBody(
                    new(Wine, Orange, FireGlow, SunGlow, TornWing)
                    {
                        Girth = 1,
                        Span = 3.6f,
                        Horns = Tube(Obsidian, 4, (0, 0.2f, 0, 0.2f), (0, 0.9f, -0.4f, 0.15f), (0, 1.6f, -0.2f, 0))
                            .Fanned(4, 110),
                        TailTip = Gem(FireGlow, 0.45f, 1.5f).Up(0.4f),
                    },
                    king: false
                );
                // Four flames run from the shoulders to the rump, each further back, lower and
                // smaller. For i from 0 to 3, z goes 0.5, -0.1, -0.7, -1.3 and the height of the
                // gem 2.2, 1.9, 1.6, 1.3. The phase grows by 0.3 each time, so they flicker one
                // after another. Joint and gem use the same formula for z and must be changed
                // together.
                var flames = Enumerable
                    .Range(0, 4)
                    .Select(i =>
                        Joint(
                            Role.Flicker,
                            0,
                            2,
                            0.5f - 0.6f * i,
                            Gem(i % 2 == 0 ? FireGlow : SunGlow, 0.4f, 2.2f - 0.3f * i, 5)
                                .At(0, 2.4f - 0.15f * i, 0.5f - 0.6f * i)
                        ) with
                        {
                            Phase = i * 0.3f,
                        }
                    );
                // The flames are added before the lift of 0.4, so they rise with the body. The
                // legs come afterwards, through Standing, and keep their own heights.
                return Standing(
                    body.With([.. flames]).At(0, 0.4f, 0),
                    FourLegs(Obsidian, 0.8f, 1.5f, 0.6f, -0.7f, 0.42f)
                );
            }
        )
        {
            Tempo = 0.6f,
        };

    private static Model Dragon(Breed breed, bool king) => new(Gait.Flyer, Style.Spit, () => DragonBody(breed, king));

    /// <summary>
    /// Turns a breed into a skeleton whose torso holds the heads, the tail and the wings. Horns are
    /// placed on the skull and the tail's tip at its end, while the back piece is used just where
    /// the breed drew it. The king's flag adds only crowns and a wider span here; extra heads or
    /// wings must already be set in the breed.
    /// </summary>
    private static Bone DragonBody(Breed breed, bool king)
    {
        // The names follow the order of the record's parameters. The first four have the same
        // type, so a swap would compile and merely put the colours in the wrong places.
        var (hide, membrane, belly, glow, wing) = breed;
        Bone Head(int index)
        {
            // Spaces the heads 1.55 apart, centred on the body: one head gives 0, two give -0.775
            // and 0.775, three give -1.55, 0 and 1.55. The divisor must be a float, as
            // whole-number division would turn 1 / 2 into 0 and push a pair of heads off to one
            // side.
            var x = (index - (breed.Heads - 1) / 2f) * 1.55f;
            // Drawn about its own origin, then enlarged by 1.35 and moved to the end of the neck.
            // A breed's horns go through the same steps, so they are given in the skull's small
            // coordinates.
            Shape skull =
            [
                Tube(hide, 5, (0, 0, -0.35f, 0.3f), (0, 0.05f, 0.15f, 0.52f), (0, -0.05f, 1.15f, 0.26f)),
                Eyes(0.36f, 0.22f, 0.38f, 0.15f, glow),
                Teeth(2, 0.36f, -0.2f, 1, -0.25f),
                breed.Horns,
                Crown(0.36f, glow).At(0, 0.45f, 0.15f).If(king),
            ];
            // Unlike the skull, the jaw is drawn at full size in the body's coordinates, so a
            // change to the skull's scale or place must be matched here by hand.
            var jaw = Joint(Role.Jaw, x, 2.15f, 1.6f, Spike(belly, (x, 2.05f, 1.6f), (x, 1.85f, 3.1f), 0.42f));
            // The joint is at the root of the neck, so neck, skull and jaw swing together. Roots
            // lie at 0.4 of the head's x: with three heads the outer necks start 0.62 from the
            // middle and spread to 1.55.
            return Joint(
                Role.Head,
                x * 0.4f,
                1.5f,
                0.7f,
                Limb(hide, new(x * 0.4f, 1.4f, 0.7f), new(x, 2.35f, 1.5f), 0.45f, 0.3f, 4)
                    + skull.Scaled(1.35f).At(x, 2.5f, 1.6f),
                jaw
            );
        }

        // Negative, because the tail runs towards negative z while the breed gives a positive
        // length.
        var tip = -breed.TailLength;
        // The bend lies at 0.65 of the length, so for a length of 3 the tube passes z -0.8, -1.95
        // and -3. A length below about 1.25 would put the bend ahead of the root and fold the tail
        // back on itself.
        var tail = Joint(
            Role.Tail,
            0,
            1.2f,
            -0.9f,
            Tube(hide, 4, (0, 1.2f, -0.8f, breed.Girth * 0.7f), (0, 0.7f, tip * 0.65f, 0.28f), (0, 1.1f, tip, 0.1f))
                + breed.TailTip.At(0, 1.1f, tip)
        );
        // Each further pair is rooted 0.35 lower and 0.95 further back, and loses 0.27 of the
        // first pair's span. A king with a Span of 2.7 and three pairs gets about 3.92, 2.86 and
        // 1.8. A fifth pair would come out negative, as 1 - 0.27 * 4 is below zero. SelectMany
        // flattens the bones of the pairs into one list.
        var wings = Enumerable
            .Range(0, breed.WingPairs)
            .SelectMany(i =>
                RibbedWings(
                    membrane,
                    hide,
                    new(breed.Girth * 0.6f, 1.75f - 0.35f * i, 0.2f - 0.95f * i),
                    breed.Span * (king ? 1.45f : 0.95f) * (1 - 0.27f * i),
                    wing
                )
            );
        // Girth sets the body's width and height, but its length stays at 2.7, so a stout breed
        // grows round and not long. Heads and wings are lists of any size and are spread in among
        // the children.
        return Joint(
            Role.Torso,
            0,
            1.3f,
            0,
            [
                Egg(hide, breed.Girth * 2, breed.Girth * 1.9f, 2.7f).Up(1.3f).Bellied(belly),
                Spike(hide, (breed.Girth * 0.6f, 1, -0.3f), (breed.Girth * 0.8f, 0, -0.7f), 0.32f).Mirrored(),
                breed.Back,
            ],
            [.. Enumerable.Range(0, breed.Heads).Select(Head), tail, .. wings]
        );
    }

    /// <summary>
    /// What sets one dragon apart from another. The colours and the outline of the wing must be
    /// given; the rest has defaults, so a breed names only what differs.
    /// </summary>
    private sealed record Breed(Paint Hide, Paint Membrane, Paint Belly, Paint Glow, (float X, float Y)[] Wing)
    {
        /// <summary>
        /// Half the body's width. The root of the tail and the roots of the wings scale with it, so
        /// they stay on the body's surface.
        /// </summary>
        public float Girth { get; init; } = 0.7f;
        /// <summary>
        /// Base reach of the first pair of wings, before DragonBody multiplies it by 0.95, or by
        /// 1.45 for a king.
        /// </summary>
        public float Span { get; init; } = 2.7f;
        public float TailLength { get; init; } = 3;
        public int Heads { get; init; } = 1;
        public int WingPairs { get; init; } = 1;
        /// <summary>
        /// Drawn about the skull's origin, before the scale of 1.35, and repeated on each head.
        /// </summary>
        public Shape Horns { get; init; } = None;
        /// <summary>
        /// Drawn in the body's coordinates, so it must bring its own height; nothing moves it
        /// later.
        /// </summary>
        public Shape Back { get; init; } = None;
        /// <summary>
        /// Drawn about the origin, which lands on the last point of the tail. It is not turned to
        /// follow the tail, so a breed must point it backwards itself.
        /// </summary>
        public Shape TailTip { get; init; } = None;
    }
}
