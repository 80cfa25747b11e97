using static Quarnhold.Content.Housing;

namespace Quarnhold.Content;

/// <summary>
/// What the town's defence stands on: the four guardian statues on the square's flower beds, the guardhouse, the
/// scarecrow in the fields, and the guards who hold the streets.
/// </summary>
internal static class Guardians
{
    /// <summary>The statues on the four flower beds round the fountain, the God's first.</summary>
    public static readonly Vector3[] StatuePlaces =
    [
        new(-5.7f, 0, 5.7f),
        new(5.7f, 0, -5.7f),
        new(5.7f, 0, 5.7f),
        new(-5.7f, 0, -5.7f),
    ];

    public static readonly Vector3 GuardhousePlace = new(52, 0, -6);
    public static readonly Vector3 ScarecrowPlace = new(14, 0, 33.5f);

    // csharpier-ignore
    /// <summary>
    /// Where the Grell break into the town: round its edges, in its space. The castle's wall, and the ground that it bars, run from x = -52 to -42.
    /// </summary>
    public static readonly Vector3[] Breaches =
    [
        new(-36, 0, -20), new(-36, 0, 6), new(-36, 0, 30), new(62, 0, -20), new(62, 0, 6),
        new(62, 0, 30), new(-20, 0, 44), new(14, 0, 44), new(40, 0, -40), new(-30, 0, -40),
    ];

    // csharpier-ignore
    /// <summary>The guards come out of their camps and take posts round the square; the heroes stand nearer in.</summary>
    public static readonly (Vector3 From, Vector3 Post)[] GuardPosts =
    [
        (new(-3.5f, 0, 12), new(-4, 0, 11)),
        (new(15.5f, 0, 12), new(4, 0, 11)),
        (new(31, 0, 12), new(12, 0, 10)),
        (new(-19, 0, 12), new(-12, 0, 10)),
        (new(-17, 0, -13), new(0, 0, -12)),
    ];

    public static readonly Vector3[] HeroStands =
    [
        new(-8, 0, 10),
        new(0, 0, 11),
        new(8, 0, 10),
        new(-11, 0, 0),
        new(11, 0, 0),
        new(0, 0, -10),
    ];

    private static readonly Paint Marble = 0xE8E2D4;
    private static readonly Paint Yellow = 0xF5D63A;

    /// <summary>The four statues in the order of their table: the God, Fire, Lightning, Water.</summary>
    public static Model[] Statues { get; } =
    [
        Statue(Gold, Plinth(Gold), Crown()),
        Statue(Red, Plinth(Red), Flame()),
        Statue(Yellow, Plinth(Yellow), Bolt()),
        Statue(Sky, Plinth(Sky), Orb()),
    ];

    public static Premises Guardhouse { get; } = new(House);

    public static Model Scarecrow { get; } = new(Gait.Rigid, Style.Engine, () => new(Role.Still, default, StrawMan()));

    /// <summary>A ring under a statue while its panel is open.</summary>
    public static Model Ring { get; } =
        new(Gait.Rigid, Style.Engine, () => new(Role.Still, default, Shape.Ring(SunGlow, 3.1f, 0.35f, 16).Up(0.15f)));

    private static Model Statue(Paint trim, Shape plinth, Shape emblem) =>
        new(Gait.Rigid, Style.Engine, () => new(Role.Still, default, [plinth, Figure(trim), emblem]));

    private static Shape Plinth(Paint trim) =>
        [
            Shape.Cylinder(DarkStone, 2.3f, 0.6f, 8),
            Shape.Cylinder(Stone, 1.9f, 1.6f, 8).Up(0.6f),
            Shape.Cylinder(trim, 2.05f, 0.25f, 8).Up(2.1f),
        ];

    private static Shape Figure(Paint trim) =>
        [
            Shape.Taper(Marble, 1.9f, 3.2f, 1.4f, 0.55f).Up(2.3f),
            Shape.Taper(trim, 2.1f, 0.7f, 1.6f, 0.95f).Up(2.3f),
            Shape.Ball(Marble, 0.8f, 8).Up(6.3f),
            Shape.Box(Marble, 3.3f, 0.55f, 0.6f).Up(4.7f),
        ];

    private static Shape Crown() =>
        [
            Shape.Cylinder(Gold, 0.7f, 0.45f, 8).Up(6.9f),
            Shape.Cone(Gold, 0.22f, 0.6f, 4).At(0.55f, 7.3f, 0).Fanned(5, 300),
            Shape.Gem(SunGlow, 0.5f, 1.2f).At(1.9f, 6.2f, 0).Mirrored(),
        ];

    private static Shape Flame() =>
        [
            Shape.Cone(FireGlow, 0.7f, 1.8f, 6).At(1.9f, 5.1f, 0),
            Shape.Cone(new Paint(0xFFD04A).Glowing, 0.4f, 1.2f, 6).At(1.9f, 5.3f, 0),
            Shape.Cone(Red, 0.5f, 1.1f, 6).Up(6.8f),
        ];

    private static Shape Bolt() =>
        [
            Shape.Box(SunGlow, 0.35f, 1.3f, 0.35f).Turned(0, 0, 25).At(1.9f, 5.4f, 0),
            Shape.Box(SunGlow, 0.35f, 1.3f, 0.35f).Turned(0, 0, -25).At(2.2f, 6.4f, 0),
            Shape.Gem(Yellow, 0.45f, 1.4f).Up(7.4f),
        ];

    private static Shape Orb() =>
        [
            Shape.Ball(FrostGlow, 0.75f, 8).At(1.9f, 5.6f, 0),
            Shape.Ring(Sky, 1.05f, 0.2f, 12).At(1.9f, 5.6f, 0),
            Shape.Cone(Sky, 0.9f, 0.9f, 8).Up(6.9f),
        ];

    private static Shape StrawMan() =>
        [
            Shape.Box(Wood, 0.3f, 5.6f, 0.3f),
            Shape.Box(Wood, 4.2f, 0.25f, 0.25f).Up(3.9f),
            Shape.Taper(0xB0553A, 1.5f, 1.9f, 0.9f, 0.7f).Up(2.4f),
            Shape.Ball(Straw, 0.65f, 6).Up(4.9f),
            Shape.Cone(Leather, 1.1f, 0.9f, 6).Up(5.3f),
            Shape.Cone(Straw, 0.35f, 0.8f, 4).Turned(0, 0, 90).At(2.3f, 3.9f, 0).Mirrored(),
        ];

    private static Bone House() =>
        Fabric(
            Shape.Box(Stone, 9, 5, 8),
            Shape.Cone(Blue, 6.8f, 3.5f, 4).Turned(0, 45, 0).Up(5),
            Shape.Cylinder(Stone, 1.8f, 10, 8).At(3.6f, 0, 3),
            Shape.Cone(Blue, 2.4f, 2.6f, 8).At(3.6f, 10, 3),
            Shape.Box(Gold, 0.15f, 3, 2).At(3.6f, 12.6f, 3),
            Shape.Box(Wood, 2.2f, 3.2f, 0.3f).At(0, 0, 4)
        );
}
