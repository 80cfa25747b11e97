using static Quarnhold.Content.Anatomy;

namespace Quarnhold.Content;

/// <summary>
/// The monsters that the raids and the events hunt, each grown past the king that fights in the daily defence: armour,
/// more horns and heads, glowing weapons and the marks of its legend. Each stands exactly as tall as that king, so
/// that it is hit, placed and drawn at the size it always was.
/// </summary>
internal static class RaidBosses
{
    // Declared before the figures, which are made from them as the class starts.
    private static readonly Paint Spray = new Paint(0x3FA5EA) with { Glow = 0.3f };
    private static readonly Paint Diamond = White with { Glow = 0.45f };
    private static readonly Paint ImplingHide = new(0x5A3A8C);
    private static readonly Paint Char = new(0x2A1C22);
    private static readonly Paint Ember = new Paint(0x8A2314) with { Glow = 0.35f };

    /// <summary>Iron-plated, with acid sacs on its flanks, a crown of horns and claws on every foot.</summary>
    public static Model FerociousDestroyer { get; } =
        Matched(
            Beasts.FerociousDestroyer.Altered(bones =>
                bones.Adorned(bone =>
                    bone.Role switch
                    {
                        Role.Torso =>
                        [
                            Many(
                                3,
                                i =>
                                    Egg(Iron, 3.2f - 0.35f * i, 1.1f, 1.15f, 8)
                                        .Bellied(Obsidian)
                                        .At(0, 3.55f - 0.25f * i, 1.05f - 1.05f * i)
                                    + Spike(
                                            Gold,
                                            (1.3f - 0.15f * i, 3.4f - 0.25f * i, 1.05f - 1.05f * i),
                                            (2.1f - 0.2f * i, 3.9f - 0.25f * i, 0.8f - 1.05f * i),
                                            0.2f
                                        )
                                        .Mirrored()
                            ),
                            (Egg(VenomGlow, 0.75f, 0.9f, 1.2f) + Ring(Obsidian, 0.45f, 0.08f).Turned(0, 90, 0))
                                .At(1.5f, 2.35f, -0.35f)
                                .Mirrored(),
                            Tube(Steel, 3, (1.2f, 2.9f, 1.3f, 0.24f), (2.1f, 2.5f, 2.3f, 0.16f), (2.3f, 1.9f, 3.1f, 0))
                                .Mirrored(),
                        ],
                        Role.Head =>
                        [
                            Spike(Obsidian, (0.45f, 2.9f, 1.9f), (1.05f, 4.7f, 1.1f), 0.32f).Mirrored(),
                            Spike(Gold, (0, 2.9f, 1.8f), (0, 4.1f, 1.3f), 0.22f),
                            Pillow(Iron, 1.4f, 0.35f, 1.1f).At(0, 2.85f, 2.2f),
                        ],
                        Role.Jaw => Gem(VenomGlow, 0.14f, 0.7f).At(0.45f, 0.8f, 2.8f).Mirrored(),
                        Role.Leg => Claws(bone, 0.45f),
                        Role.Tail => Spike(Steel, (0, 1.9f, -3.9f), (0, 3.1f, -4.1f), 0.25f),
                        _ => None,
                    }
                )
            ),
            Beasts.FerociousDestroyer
        );

    /// <summary>Bone scythes held forward like a mantis's, a blood-lit mane and the skulls of its catches.</summary>
    public static Model CruelHunter { get; } =
        Matched(
            Beasts.CruelHunter.Altered(bones =>
                bones.Adorned(bone =>
                    bone.Role switch
                    {
                        Role.Torso =>
                        [
                            Tube(
                                    Ivory,
                                    4,
                                    (0.75f, 2.6f, 1.1f, 0.26f),
                                    (1.45f, 3.9f, 1.5f, 0.2f),
                                    (1.35f, 3.7f, 2.8f, 0.12f),
                                    (0.85f, 2.7f, 3.6f, 0)
                                )
                                .Mirrored(),
                            Spike(BloodGlow, (0, 0.3f, 0), (0, 1.5f, -0.8f), 0.24f).Fanned(5, 80).At(0, 2.7f, 0.9f),
                            Many(2, i => Faces.Skull(BloodGlow).Scaled(0.36f).At(0.95f, 2.05f, 0.4f - 0.9f * i))
                                .Mirrored(),
                            Ring(Gold, 0.55f, 0.09f).Turned(90, 0, 0).At(0, 2.3f, 1.5f),
                        ],
                        Role.Head => Tube(
                                Ivory,
                                4,
                                (0.3f, 2.95f, 1.8f, 0.2f),
                                (0.85f, 3.35f, 0.9f, 0.16f),
                                (1.15f, 4.2f, 0.2f, 0)
                            )
                            .Mirrored(),
                        Role.Leg => Claws(bone, 0.3f),
                        _ => None,
                    }
                )
            ),
            Beasts.CruelHunter
        );

    /// <summary>Part of a mountain: spires of rock and pines on its back, a gold-veined crag for a crown.</summary>
    public static Model StoneGolem { get; } =
        GolemBoss(
            0,
            head: Gem(0x8F8A80, 0.35f, 1.2f, 5).Fanned(5, 100).Up(0.4f) + Gem(SunGlow, 0.2f, 0.6f).At(0, 0.55f, 0.55f),
            back:
            [
                Gem(0x8F8A80, 0.55f, 2.6f, 5).At(0.6f, 3.4f, -0.7f),
                Gem(0x8F8A80, 0.45f, 2, 5).Turned(0, 0, -20).At(-0.5f, 3.3f, -0.8f),
                Pine().At(1.3f, 3.9f, -0.3f).Mirrored(),
                Gem(SunGlow, 0.18f, 0.9f).Turned(0, 0, 30).At(0.2f, 2.5f, 0.85f).Mirrored(),
            ],
            shoulders: Gem(0x8F8A80, 0.3f, 1.4f, 5).Fanned(3, 60).Up(0.5f)
        );

    /// <summary>Crowned by a spout of the flood it carries, with waves breaking on its shoulders.</summary>
    public static Model WaterGolem { get; } =
        GolemBoss(
            1,
            head: Gem(Diamond, 0.3f, 2.1f, 5).Fanned(5, 100).Up(0.45f) + Helms.Circlet(Gold, ManaGlow),
            back: [Wave().Scaled(1.9f).At(0, 2.4f, -1.1f), Gem(ManaGlow, 0.4f, 1.1f, 6).At(0, 2.6f, 0.95f)],
            shoulders: Wave().Scaled(0.95f).Turned(0, 90, 0).Up(0.3f),
            orbit: Ball(Spray, 0.45f, 6).At(2.7f, 2.6f, 0).Around(5)
        );

    /// <summary>Armoured in ice: great icicles from its back and shoulders, a crown of frost and a lit core.</summary>
    public static Model IceGolem { get; } =
        GolemBoss(
            2,
            head: Gem(FrostGlow, 0.18f, 1.1f).Fanned(7, 130).Up(0.45f),
            back:
            [
                Gem(Ice, 0.45f, 2.8f).Turned(-25, 0, 0).Fanned(3, 70).At(0, 3.2f, -0.6f),
                Gem(FrostGlow, 0.45f, 1, 6).At(0, 2.7f, 0.95f),
                Pillow(Ice, 2.2f, 0.9f, 0.5f).At(0, 2.4f, 0.8f),
            ],
            shoulders: Gem(Ice, 0.36f, 2.5f).Fanned(3, 70).Up(0.45f) + Gem(FrostGlow, 0.2f, 1.5f).Up(0.45f)
        );

    /// <summary>The impling on its imperial day: a tall crown, a halo of spikes, a mantle and a sceptre.</summary>
    public static Model ImplingEmperor { get; } =
        Matched(
            EnemyModels
                .InGrellColours(SoulModels.Of(3))
                .Altered(bones =>
                    bones
                        .Adorned(bone =>
                            bone.Role switch
                            {
                                Role.Head => OnHead(
                                    bone,
                                    Helms.Crown(Gold, VoidGlow, 0.9f).Up(0.15f)
                                        + Helms.Sunburst(VoidGlow, 11).At(0, 0.1f, -0.5f)
                                ),
                                Role.Shield => (
                                    Weapons.Pole(Gold, -0.6f, 2.2f)
                                    + Gem(VoidGlow, 0.3f, 0.8f).Up(2.5f)
                                    + Ring(Gold, 0.3f, 0.06f).Up(2.3f)
                                ).At(bone.Pivot),
                                Role.Torso => Ring(Gold, 0.75f, 0.1f, 8).Turned(12, 0, 0).Up(2.45f),
                                _ => None,
                            }
                        )
                        .Grown(Role.Torso, _ => [Mantle(Crimson, 2.45f, -0.6f, 2.4f, 2.2f)])
                ),
            EnemyModels.Of(King.Impling)
        );

    /// <summary>
    /// The demon that forbidden magic called up out of the elite impling: its hide charred black and split by the fire
    /// within, ram's horns and a third eye, a ridge of obsidian down its spine, a burning seal on its chest, the broken
    /// shackles of its summoning on its wrists, and the circle that let it through, still burning at its feet.
    /// </summary>
    public static Model EliteImpling { get; } =
        Matched(
            SoulModels
                .Of(3, super: true)
                .Altered(bones =>
                    bones
                        .Painted(face =>
                            face.Paint == ImplingHide ? (face.Normal.Y < -0.35f ? FireGlow : Char)
                            : face.Paint == ImplingHide.Shade(0.65f) ? Ember
                            : face.Paint == ImplingHide.Mix(Straw, 0.45f) ? FireGlow
                            : face.Paint == Blue ? Crimson
                            : face.Paint
                        )
                        .Adorned(bone =>
                            bone.Role switch
                            {
                                Role.Head => OnHead(
                                    bone,
                                    Helms.RamHorns(Ivory) + Gem(BloodGlow, 0.13f, 0.36f).At(0, 0.32f, 0.78f)
                                ),
                                Role.Torso => Chest(bone.Pivot.Y / 0.95f),
                                // A person's hands hang at 0.83 and its wings' roots at 1.65 of the unit in which
                                // its neck is at 1.9.
                                Role.Weapon or Role.Shield => Shackle(bone.Pivot, bone.Pivot.Y / 0.83f),
                                // Wings grown past the impling's own, torn at the edge and lit from within.
                                Role.FoldedWing => BatWing(bone.Pivot, bone.Pivot.Y / 1.65f),
                                _ => None,
                            }
                        )
                        .With(
                            new Bone(Role.Still, default, SummoningCircle()),
                            new Bone(
                                Role.Spin,
                                default,
                                Accessories.Circling(Gem(FireGlow, 0.18f, 0.55f), 5).Scaled(1.5f)
                            )
                        )
                ),
            SoulModels.Of(3, super: true)
        );

    /// <summary>The thunder dragon: lightning for horns and bolts that circle it.</summary>
    public static Model ThunderDragon { get; } =
        Matched(
            Flyers
                .BlueDragon(king: true)
                .Altered(bones =>
                    bones
                        .Adorned(bone =>
                            bone.Role switch
                            {
                                Role.Head => Weapons
                                    .Bolt(SunGlow)
                                    .Scaled(1.5f)
                                    .Turned(0, 0, 20)
                                    .At(bone.Pivot.X * 2.5f + 0.4f, 3.3f, 1.3f)
                                    .Mirrored(),
                                Role.Torso =>
                                [
                                    Many(
                                        3,
                                        i =>
                                            Ball(Navy, 0.75f - 0.1f * i, 6)
                                                .At(0.6f * i - 0.6f, 3.3f - 0.2f * i, -0.4f - 0.5f * i)
                                    ),
                                    Pillow(Steel, 1.6f, 0.5f, 1.8f).At(0, 2.35f, 0.1f),
                                ],
                                _ => None,
                            }
                        )
                        .Grown(
                            Role.Torso,
                            _ =>
                                [
                                    new Bone(
                                        Role.Spin,
                                        new(0, 1.6f, 0),
                                        Weapons.Bolt(SunGlow).Scaled(2.2f).At(2.9f, 2.2f, 0).Around(4)
                                    ),
                                ]
                        )
                ),
            Flyers.BlueDragon(king: true)
        );

    /// <summary>Three heads, ribs of bone armour and a void crown: no living creature is mightier.</summary>
    public static Model BlackDragon { get; } =
        Matched(
            Flyers
                .BlackDragon(king: true)
                .Altered(bones =>
                    bones
                        .Adorned(bone =>
                            bone.Role switch
                            {
                                Role.Torso =>
                                [
                                    Many(
                                            4,
                                            i =>
                                                Tube(
                                                    Ivory,
                                                    3,
                                                    (0.75f, 1.9f, 0.6f - 0.45f * i, 0.12f),
                                                    (1.05f, 1.2f, 0.6f - 0.45f * i, 0.1f),
                                                    (0.7f, 0.7f, 0.6f - 0.45f * i, 0)
                                                )
                                        )
                                        .Mirrored(),
                                    Ridge(Ivory, 5, (2.3f, 0.9f), (1.7f, -1.6f), 1.3f),
                                    Gem(VoidGlow, 0.4f, 1, 6).At(0, 1.1f, 1.05f),
                                ],
                                _ => None,
                            }
                        )
                        .Grown(
                            Role.Torso,
                            torso =>
                                [
                                    .. torso
                                        .Children.Where(child => child.Role == Role.Head)
                                        .Take(1)
                                        .SelectMany(head =>
                                            new[] { 1, -1 }.Select(side =>
                                                head.Transformed(
                                                    Matrix4x4.CreateScale(0.85f, torso.Pivot)
                                                        * Matrix4x4.CreateRotationY(side * 0.6f, torso.Pivot)
                                                        * Matrix4x4.CreateTranslation(side * 1.1f, 0.25f, -0.2f)
                                                )
                                            )
                                        ),
                                ]
                        )
                ),
            Flyers.BlackDragon(king: true)
        );

    /// <summary>Walks in a shell of cooling lava, with smoking vents on its back and a mane of fire.</summary>
    public static Model FireDragon { get; } =
        Matched(
            Flyers.FireDragon.Altered(bones =>
                bones
                    .Painted(face => face.Paint == Wine && face.Normal.Y < -0.3f ? FireGlow : face.Paint)
                    .Adorned(bone =>
                        bone.Role switch
                        {
                            Role.Torso =>
                            [
                                Many(
                                    3,
                                    i =>
                                        Egg(Obsidian, 2.3f - 0.2f * i, 0.8f, 1.05f, 8)
                                            .At(0, 2.55f - 0.1f * i, 0.9f - 0.85f * i)
                                ),
                                Many(
                                        2,
                                        i =>
                                            Lathe(Obsidian, 6, (0.5f, 0), (0.22f, 0.9f))
                                                .Painted(f => f.Normal.Y > 0.9f ? FireGlow : f.Paint)
                                                .Turned(0, 0, -25)
                                                .At(0.75f, 2.7f, 0.7f - 1.2f * i)
                                    )
                                    .Mirrored(),
                                Spike(Obsidian, (0.8f, 2.2f, 1.1f), (1.5f, 3.9f, 1.2f), 0.34f).Mirrored(),
                            ],
                            Role.Head =>
                            [
                                Tube(
                                        Obsidian,
                                        4,
                                        (0.35f, 3.2f, 1.5f, 0.22f),
                                        (1, 3.9f, 0.7f, 0.17f),
                                        (1.25f, 4.6f, 1, 0)
                                    )
                                    .Mirrored(),
                                Gem(SunGlow, 0.22f, 1.1f).Fanned(5, 90).Turned(-30, 0, 0).At(0, 3.1f, 1.2f),
                            ],
                            Role.Leg => Claws(bone, 0.4f),
                            _ => None,
                        }
                    )
            ),
            Flyers.FireDragon
        );

    /// <summary>
    /// The legendary trio as they were before the Grell took their minds: an elven ranger, a paladin and a sage, in the
    /// castle's steel and white gone violet, with the Grell's light in their eyes.
    /// </summary>
    public static Model Ranger { get; } =
        Matched(
            Person(
                Style.Bow,
                () =>
                    new(
                        Faces.Spirit(Fair, VoidGlow)
                            + Faces.ElfEars(Fair)
                            + Hairdos.Braids(Straw)
                            + Helms.Circlet(Gold, VoidGlow)
                            + Helms.HelmWings(Steel, 0.8f),
                        Garb.Armour(Steel, Forest, Gold),
                        Weapons.Bow(Gold, VoidGlow, 1.7f)
                    )
                    {
                        Cape = Cloak(Forest, Violet, 1.7f),
                        Orbit = Circling(Gem(VoidGlow, 0.16f, 0.7f), 4),
                    }
            ),
            Turncoats.Kaal
        );

    public static Model Paladin { get; } =
        Matched(
            Person(
                Style.Smash,
                () =>
                    new(
                        Helms.GreatHelm(Steel, Gold, VoidGlow) + Helms.HelmWings(Gold, 1.2f) + Helms.Crest(White),
                        Garb.Armour(Steel, White, Gold),
                        Weapons.Hammer(Steel, Gold) + Gem(VoidGlow, 0.25f, 0.6f).Up(2.2f)
                    )
                    {
                        Girth = 1.6f,
                        Shield = Heater(White, Gold) + Device(VoidGlow, 8),
                        Cape = Cloak(White, Violet),
                    }
            ),
            Turncoats.Das
        );

    public static Model Sage { get; } =
        Matched(
            Person(
                Style.Staff,
                () =>
                    new(
                        Faces.Spirit(Fair, VoidGlow) + Faces.Beard(White, 1.2f) + Hats.Mitre(White, Gold),
                        Garb.Robe(White, Gold, Violet),
                        Weapons.Staff(Gold, Helms.Sunburst(VoidGlow).Scaled(0.6f) + Gem(VoidGlow, 0.3f, 0.8f))
                    )
                    {
                        Floats = true,
                        Cape = Cloak(Violet, Gold),
                        Orbit = Circling(Weapons.Book(White), 4),
                        Companion = Helms.Halo(VoidGlow).Up(2.1f),
                    }
            ),
            Turncoats.Mott
        );

    /// <summary>What should never have lived: a crowned skull on a shroud of night, scythe raised, wings of shadow.</summary>
    public static Model Immortal { get; } =
        Matched(
            Person(
                Style.Staff,
                gait: Gait.Float,
                figure: () =>
                    new(
                        Faces.Skull(VoidGlow) + Helms.Crown(Obsidian, VoidGlow, 0.8f) + Helms.Horns(Ivory, 1.4f),
                        Garb.Robe(Ink, VoidGlow, Ivory),
                        Weapons.Scythe(Obsidian, Ivory) + Gem(VoidGlow, 0.3f, 0.8f).Up(2)
                    )
                    {
                        Floats = true,
                        Girth = 1.4f,
                        Size = 1.2f,
                        Wing = Accessories.BatWing(Ink, Obsidian, 1.5f),
                        Cape = Cloak(Ink, Violet, 1.9f),
                        Orbit = Circling(Faces.Skull(VoidGlow).Scaled(0.4f), 3),
                    }
            ),
            EnemyModels.Of(King.SuperiorZx)
        );

    /// <summary>A digger beetle with a miner's lamp, spade claws and a hoard of gold on its back.</summary>
    public static Model GoldDigger { get; } =
        Matched(
            Vermin
                .GreenMetalon(king: false)
                .Altered(bones =>
                    bones.Adorned(bone =>
                        bone.Role switch
                        {
                            Role.Head =>
                            [
                                Lathe(Gold, 7, (0.75f, 0), (0.7f, 0.3f), (0.4f, 0.6f), (0, 0.65f)).At(0, 1.55f, 1.35f),
                                Gem(SunGlow, 0.2f, 0.35f).Turned(90, 0, 0).At(0, 1.85f, 1.95f),
                            ],
                            Role.Torso =>
                            [
                                Lathe(DarkLeather, 7, (0.55f, 0), (0.75f, 0.5f), (0.4f, 1.1f), (0.2f, 1.3f))
                                    .At(0.55f, 1.8f, -1)
                                    .Mirrored(),
                                Many(
                                    7,
                                    i =>
                                        Gem(Gold, 0.3f, 0.45f, 5)
                                            .Turned(0, 40 * i, 20)
                                            .At(0.35f * (i % 3) - 0.35f, 2.05f + 0.12f * (i % 2), -0.1f - 0.22f * i)
                                ),
                                Lathe(Gold, 8, (0.35f, 0), (0.35f, 0.08f))
                                    .Turned(60, 0, 0)
                                    .At(0.9f, 2.4f, -1.4f)
                                    .Mirrored(),
                                (
                                    Weapons.Pole(Wood, 0, 2.4f)
                                    + Tube(Steel, 4, (-0.9f, 2.1f, 0, 0), (0, 2.45f, 0, 0.16f), (0.9f, 2.1f, 0, 0))
                                )
                                    .Turned(-30, 0, 0)
                                    .At(0.3f, 1.7f, -1.3f),
                            ],
                            Role.SideLeg => Gem(Gold, 0.28f, 0.7f)
                                .At(Math.Sign(bone.Pivot.X) * 2, 0.2f, bone.Pivot.Z * 3),
                            _ => None,
                        }
                    )
                ),
            EnemyModels.Of(King.GreenMetalon)
        );

    /// <summary>Cursed for its greed: diamonds burst through its shell, the largest where its bomb once rode.</summary>
    public static Model DiamondMetalon { get; } =
        Matched(
            Vermin
                .PurpleMetalon(king: false)
                .Altered(bones =>
                    bones
                        .Adorned(bone =>
                            bone.Role switch
                            {
                                Role.Torso =>
                                [
                                    Gem(Diamond, 1.05f, 3.4f, 6).At(0, 2.6f, -0.5f),
                                    Many(
                                            5,
                                            i =>
                                                Gem(i % 2 == 0 ? Diamond : Pink with { Glow = 0.4f }, 0.4f, 1.7f)
                                                    .Turned(0, 0, -35 - 8 * i)
                                                    .At(0.9f, 1.8f - 0.05f * i, 0.6f - 0.55f * i)
                                        )
                                        .Mirrored(),
                                    Ring(VoidGlow, 1.4f, 0.06f, 12).At(0, 1.6f, -0.4f),
                                ],
                                Role.Head => Gem(Diamond, 0.3f, 1.3f).Turned(55, 0, 0).At(0, 1.55f, 2),
                                _ => None,
                            }
                        )
                        // The bomb that it carried has turned to a diamond of its own.
                        .Painted(face => face.Paint == Plum ? Diamond : face.Paint)
                ),
            EnemyModels.Of(King.PurpleMetalon)
        );

    /// <summary>The spine's ridge and the seal burnt into the chest, for a figure of that size.</summary>
    private static Shape Chest(float size) =>
        (
            Ridge(Obsidian, 5, (1.85f, -0.5f), (1.05f, -0.6f), 0.55f)
            + Blade(BloodGlow, 0.08f, Star(5, 0.36f, 0.15f)).At(0, 1.45f, 0.47f)
            + Ring(Obsidian, 0.42f, 0.05f, 10).Turned(90, 0, 0).At(0, 1.45f, 0.45f)
        ).Scaled(size);

    /// <summary>A wing half as large again as a person's of that size, rooted where the figure's own is.</summary>
    private static Shape BatWing(Vector3 root, float size)
    {
        // Swept down, so that the wings spread wide without standing above the horns.
        var wing = (
            Accessories.BatWing(Ember, Obsidian, 1.5f) + Spike(FireGlow, (3.4f, 1.2f, 0), (4.2f, 1.6f, 0), 0.1f)
        )
            .Turned(0, 0, -22)
            .Scaled(size);
        return (root.X < 0 ? wing.Flipped() : wing).At(root);
    }

    /// <summary>An iron cuff round a wrist, with the last links of its torn chain hanging from it.</summary>
    private static Shape Shackle(Vector3 wrist, float size) =>
        (
            Ring(Iron, 0.24f, 0.07f, 8).Up(0.15f)
            + Many(3, i => Ring(Iron, 0.09f, 0.03f, 6).Turned(90, 90 * i, 0).At(0.22f, 0.05f - 0.16f * i, 0))
        )
            .Scaled(size)
            .At(wrist);

    private static Shape SummoningCircle() =>
        Ring(VoidGlow, 2.3f, 0.08f, 20).Up(0.06f)
        + Ring(FireGlow, 1.9f, 0.05f, 20).Up(0.06f)
        + Blade(FireGlow, 0.04f, Star(5, 1.85f, 0.7f)).Turned(-90, 0, 0).Up(0.05f)
        + Gem(VoidGlow, 0.14f, 0.6f).At(0, 0.1f, 2.1f).Around(5);

    private static Model Person(Style style, Func<Figure> figure, Gait gait = Gait.Biped) =>
        new(gait, style, () => figure().ToBones());

    /// <summary>The golem of that soul in its plain form, grown to a raid's boss.</summary>
    private static Model GolemBoss(int soul, Shape head, Shape back, Shape shoulders, Shape? orbit = null) =>
        Matched(
            SoulModels
                .Of(soul)
                .Altered(bones =>
                    bones
                        .Adorned(bone =>
                            bone.Role switch
                            {
                                Role.Head => head.At(0, 4.05f, 0.5f),
                                Role.Torso => back,
                                Role.MainArm or Role.OffArm => shoulders.At(bone.Pivot),
                                _ => None,
                            }
                        )
                        .Grown(
                            Role.Torso,
                            _ => orbit is { } circling ? [new Bone(Role.Spin, new(0, 2, 0), circling)] : []
                        )
                ),
            SoulModels.Of(soul)
        );

    private static Shape Pine() =>
        Cylinder(Wood, 0.1f, 0.5f, 5) + Cone(Forest, 0.55f, 1.1f, 6).Up(0.35f) + Cone(Forest, 0.4f, 0.9f, 6).Up(0.9f);

    private static Shape Wave() =>
        Tube(Spray, 6, (0, 0, 0, 0.5f), (0, 0.8f, -0.3f, 0.45f), (0, 1.3f, 0.1f, 0.3f), (0, 1.2f, 0.6f, 0))
            .Fanned(3, 60) + Ball(White, 0.25f, 5).At(0, 1.3f, 0.2f);

    /// <summary>Three claws at the foot of a leg.</summary>
    private static Shape Claws(Bone leg, float size)
    {
        var (x, z) = (leg.Pivot.X * 1.1f, leg.Pivot.Z + size);
        return Many(
            3,
            i =>
                Spike(
                    Ivory,
                    (x + (i - 1) * size * 0.5f, size * 0.3f, z),
                    (x + (i - 1) * size * 0.8f, 0.02f, z + size * 1.8f),
                    size * 0.3f
                )
        );
    }

    /// <summary>A figure's head bone's size against a person's.</summary>
    private static float Scale(Bone bone) => bone.Pivot.Y / 1.9f;

    /// <summary>Something worn on a figure's head, modelled round the head's centre as the wardrobe's hats are.</summary>
    private static Shape OnHead(Bone head, Shape worn) =>
        worn.Scaled(Scale(head)).At(new Vector3(0, 2.5f, 0.03f) * Scale(head));

    /// <summary>A figure resized to stand exactly as tall as another.</summary>
    private static Model Matched(Model figure, Model like) =>
        figure.Altered(bones => bones.Scaled(like.Skeleton.Height / figure.Skeleton.Height));

    /// <summary>Each bone with what <paramref name="more"/> gives it added to its shape.</summary>
    private static Bone Adorned(this Bone bone, Func<Bone, Shape> more) =>
        bone with
        {
            Shape = bone.Shape + more(bone),
            Children = [.. bone.Children.Select(child => child.Adorned(more))],
        };

    /// <summary>Each bone of that role with more bones hung from it.</summary>
    private static Bone Grown(this Bone bone, Role role, Func<Bone, Bone[]> more) =>
        bone with
        {
            Children =
            [
                .. bone.Children.Select(child => child.Grown(role, more)),
                .. bone.Role == role ? more(bone) : [],
            ],
        };
}
