namespace Quarnhold.Content;

/// <summary>
/// The one place in which the enemy is tuned. A row is relative: 1 is an ordinary soldier of the time in which it first
/// appears. The curves say how strong that is, and the level does the rest.
/// </summary>
/// <param name="Rate">Attacks a second.</param>
/// <param name="Pack">How many come at once, against the day's pack size.</param>
public sealed record EnemyStats(
    float Health,
    float Damage,
    float Armor,
    int Speed,
    float Range,
    float Rate,
    float Pack = 1
)
{
    private const EnemyGait Flying = EnemyGait.Flying;

    // An ordinary soldier of day 1, at level 1 and for each level after it.
    private static readonly Growth SoldierHp = (40, 30);
    private static readonly Growth SoldierDamage = (8, 5);
    private static readonly Growth SoldierMithril = (12, 6);
    private const int SoldierExp = 12;

    /// <summary>Armour grows by this share of the row's with each level.</summary>
    private const float ArmorGrowth = 0.005f;

    // An ordinary soldier against that of day 1, by the day on which his kind first appears.
    private static readonly Curve HealthByDebut = new((1, 1), (11, 3), (21, 4), (41, 4.3f));
    private static readonly Curve DamageByDebut = new((1, 1), (41, 1.2f), (101, 1.4f), (201, 1.5f));

    /// <summary>
    /// Takes the place of <see cref="HealthByDebut"/> for a king. A king who walks out alone is taken by every bow on
    /// the walls and kept until he falls, so his day was a race that one chest decided: a legendary bow makes the
    /// first hero's arrows two to four times as heavy, and a deck without one lost the same king five times over while
    /// a deck with one never lost. So a king of the first hundred days brings a rabble in his own group
    /// (<see cref="WavePlan"/>), which draws the walls' shots from him; he holds enough to keep the walls busy while it
    /// and his escort close in. The last point holds for every later king, raid bosses too.
    /// </summary>
    private static readonly Curve KingHealthByDebut = new(
        (10, 4.5f),
        (20, 14.26f),
        (30, 13.07f),
        (50, 12.2f),
        (70, 18.68f),
        (90, 13.39f),
        (100, 12.2f),
        (110, 10.5f)
    );

    // csharpier-ignore
    private static readonly Dictionary<Grell, EnemyStats> Kinds = new()
    {
        //                              health damage armour speed range rate  pack
        [Grell.Conster]          = new(1.0f,  1.0f,    0,    5,   2.6f, 0.7f),
        [Grell.Gant]             = new(0.6f,  0.7f,    0,    5,   9,    0.5f, 1.4f) { Shot = Ball(Element.Venom) },
        [Grell.Crank]            = new(0.7f,  0.8f,    0,    8,   8,    0.6f, 1.1f) { Shot = Ball(Element.Blood) },
        [Grell.Fat]              = new(1.8f,  1.7f,  150,    4,   3.4f, 0.5f, 0.5f),
        [Grell.Salum]            = new(1.1f,  1.0f,   30,    6,   3.6f, 0.8f, 0.8f),
        [Grell.Happo]            = new(1.3f,  1.4f,   50,    7,   3.8f, 0.6f, 0.7f),
        [Grell.Rassu]            = new(1.1f,  1.7f,    0,    5,   3,    0.6f, 0.9f),
        [Grell.RedMetalon]       = new(1.1f,  1.1f,  100,    5,   3.8f, 0.7f, 0.8f),
        [Grell.GreenMetalon]     = new(1.1f,  1.0f,  100,    5,   4,    0.7f, 0.8f) { Poison = 2 },
        [Grell.PurpleMetalon]    = new(1.0f,  5.0f,  250,    6,   3,    0.8f, 0.5f) { Blast = 5 },
        [Grell.BanditSpearman]   = new(0.9f,  1.0f,   60,    5,   3.8f, 0.8f, 1.1f),
        [Grell.BanditCavalry]    = new(1.2f,  1.5f,   80,    9,   3.5f, 0.7f, 0.7f),
        [Grell.Makinto]          = new(0.7f,  1.4f,  200,    5,   9,    0.5f, 0.6f) { Gait = Flying, Shot = Ball(Element.Void) },
        [Grell.RedDragon]        = new(0.8f,  1.5f,   60,    6,   10,   0.5f, 0.6f) { Gait = Flying, Shot = Ball(Element.Fire) },
        [Grell.GreenDragon]      = new(0.8f,  0.7f,   60,    6,   10,   1.1f, 0.6f) { Gait = Flying, Shot = Ball(Element.Venom) },
        [Grell.BlueDragon]       = new(0.8f,  1.2f,  100,    7,   13,   0.6f, 0.6f) { Gait = Flying, Shot = Ball(Element.Frost) },
        [Grell.PurpleDragon]     = new(1.0f,  1.7f,  300,    4,   9,    0.5f, 0.45f) { Gait = Flying, Shot = Ball(Element.Void) },
        [Grell.BlackDragon]      = new(1.2f,  1.6f,  120,    6,   10,   0.6f, 0.45f) { Gait = Flying, Shot = Ball(Element.Void) },
        [Grell.Zic]              = new(1.6f,  1.8f,  300,    5,   3.8f, 0.5f, 0.5f),
        [Grell.Karaka]           = new(0.7f,  2.2f,   40,    9,   4,    0.6f, 0.6f) { Gait = Flying },
        [Grell.Impling]          = new(4.0f,  2.2f,   80,    4,   4.5f, 0.4f, 0.3f) { Splash = 3, Size = 1.15f },
        [Grell.FanaticArcher]    = new(0.6f,  0.9f,    0,    7,   14,   0.8f, 1.1f) { Shot = Shots.EnemyArrow },
        [Grell.FanaticShieldman] = new(1.0f,  1.0f,  400,    5,   3,    0.7f, 0.8f),
        [Grell.FanaticMage]      = new(0.8f,  2.0f,   30,    5,   8,    0.5f, 0.8f) { Shot = Ball(Element.Void) },
        [Grell.Z]                = new(1.4f,  1.7f,  150,    4,   20,   0.4f, 0.4f) { Shot = Ball(Element.Void), Family = EnemyFamily.Z, Size = 1.2f },
        [Grell.EnhancedZ]        = new(1.6f,  1.3f,  180,    4,   21,   0.6f, 0.35f) { Shot = Ball(Element.Fire), Family = EnemyFamily.Z, Size = 1.2f },
        [Grell.SuperiorZ]        = new(1.7f,  2.1f,  210,    5,   22,   0.4f, 0.35f) { Shot = Ball(Element.Frost), Family = EnemyFamily.Z, Size = 1.2f },
        [Grell.StoneMonster]     = new(2.4f,  2.0f,  650,    3,   4.2f, 0.4f, 0.35f) { Splash = 3, Family = EnemyFamily.StoneMonster, Size = 1.15f },
        [Grell.Zx]               = Catapult(1.6f, 3, 120, Element.Void),
        [Grell.EnhancedZx]       = Catapult(1.8f, 3.5f, 150, Element.Fire),
        [Grell.SuperiorZx]       = Catapult(2.0f, 4, 180, Element.Frost),
    };

    // csharpier-ignore
    /// <summary>
    /// The bosses who rule no kind. The destroyer closes the first hundred days; like a crowned king he holds the walls
    /// only while his escort closes in, and his blows clear the front line before it.
    /// </summary>
    private static readonly Dictionary<King, EnemyStats> Champions = new()
    {
        //                                health damage armour speed range rate
        [King.FerociousDestroyer] = new(6.8f,  7,     150,   4,    9,   0.45f) { Splash = 4, Size = 2.3f },
        [King.CruelHunter]        = new(12,    5,      80,   8,    8,   0.9f) { Size = 2.1f },
        [King.Cavin]              = new(12,    6,     100,   4,    5,   0.6f) { Splash = 3, Size = 2 },
        [King.Javel]              = new(11,    6,     140,   7,    6,   0.7f) { Size = 1.7f },
        [King.StoneGolem]         = new(15,    7,     400,   3,    6.5f, 0.4f) { Splash = 4, Size = 2.2f },
        [King.WaterGolem]         = new(20,    6,     120,   4,    6.5f, 0.5f) { Splash = 4, Size = 2.2f },
        [King.IceGolem]           = new(15,    7,     500,   3,    6.5f, 0.4f) { Splash = 4, Size = 2.2f },
        [King.FireDragon]         = new(18,    10,    250,   4,    12,  0.5f) { Shot = Ball(Element.Fire), Size = 2.6f },
        [King.Kaal]               = new(10,    4,     100,   6,    16,  1.2f) { Shot = Shots.EnemyArrow, Size = 1.9f },
        [King.Das]                = new(13,    6,     600,   4,    5.5f, 0.6f) { Splash = 3, Size = 2 },
        [King.Mott]               = new(11,    11,     80,   4,    12,  0.5f) { Shot = Ball(Element.Venom), Size = 1.9f },
    };

    public static EnemyStats BoltTower { get; } =
        new(10, 2, 200, 1, 22, 0.6f) { Gait = EnemyGait.Tower, Radius = 2.2f };
    public static EnemyStats ThornTower { get; } =
        new(8, 3, 100, 1, 18, 0.4f)
        {
            Gait = EnemyGait.Tower,
            Shot = Shots.GroundThorn,
            Radius = 2.2f,
        };
    public static EnemyStats Nest { get; } = new(8, 0, 100, 1, 0, 0) { Gait = EnemyGait.Nest, Radius = 5 };

    public EnemyGait Gait { get; init; }
    public Template? Shot { get; init; }

    /// <summary>Its <see cref="EnemyFamily"/>, if it has one.</summary>
    public int Family { get; init; }

    /// <summary>Against the model as it was built.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The radius of a blow that hits everyone near its target.</summary>
    public float Splash { get; init; }

    /// <summary>The radius in which it blows itself up.</summary>
    public float Blast { get; init; }

    /// <summary>Percent of the victim's health for each tick of its poison.</summary>
    public float Poison { get; init; }

    /// <summary>Of its body: the fewer to a pack, the bulkier each is, unless its row says.</summary>
    public float Radius
    {
        get => field > 0 ? field : Size * (Gait == Flying ? 2.5f : Math.Clamp(1.2f / MathF.Sqrt(Pack), 1, 1.6f));
        init;
    }

    public static EnemyStats Of(Grell kind) => Kinds[kind];

    public static EnemyStats Of(King king) => king.Subjects is { } kind ? Crowned(Kinds[kind]) : Champions[king];

    /// <summary>The row in absolute numbers, for an enemy that first appears on the given day.</summary>
    public UnitStats ToUnit(int debut, bool isKing) =>
        new()
        {
            Hp = SoldierHp * (Health * (isKing ? KingHealthByDebut : HealthByDebut).At(debut)),
            Damage = SoldierDamage * (Damage * DamageByDebut.At(debut)),
            Armor = (Armor, Armor * ArmorGrowth),
            AttackSpeed = Rate,
            Range = Range,
            Speed = Speed,
            Radius = Radius,
            Mithril = SoldierMithril * Health,
            ExpPerLevel = Maths.RoundToInt(SoldierExp * Health),
            Family = Family,
        };

    /// <summary>A king is worth several packs of his subjects, and fights as they do.</summary>
    private static EnemyStats Crowned(EnemyStats subject) =>
        subject with
        {
            Health = subject.Health * subject.Pack * 18,
            Damage = subject.Damage * 4,
            Speed = Math.Max(4, subject.Speed - 1),
            Range = subject.Range + 3,
            Splash = subject.Shot is null ? 3.5f : 0,
            Blast = subject.Blast * 2,
            Size = subject.Gait == Flying ? 2.1f : 1.9f,
        };

    private static Template Ball(Element element) => Shots.EnemyBall(element);

    private static EnemyStats Catapult(float health, float damage, float armor, Element charge) =>
        new(health, damage, armor, Speed: 3, Range: 26, Rate: 0.25f, Pack: 0.28f)
        {
            Gait = EnemyGait.Catapult,
            Shot = Shots.SiegeBall(charge),
            Family = EnemyFamily.Zx,
            Size = 1.2f,
        };
}
