/*
 * Holds the balance tables for troops, heroes, towers and souls as plain values, with no logic of
 * their own. AllyTemplates hands the rows for troops, towers and souls to its builders, scaling
 * some of them with Times for town guards and super souls. A row that leaves a stat out gets the
 * default of UnitStats. Several rows serve more than one template, so a change to one can reach
 * units in different places.
 */
namespace Quarnhold.Content;

/// <summary>Every base stat of our side. A pair is (level 1, added per level).</summary>
// csharpier-ignore
public static class AllyStats
{
    /// <summary>Castle units notice everything that any research or star could bring into range.</summary>
    private const float FromTheWalls = 70;

    /// <summary>Horse and souls may stand on the flanks, and must notice what comes down the road.</summary>
    private const float FromTheFlanks = 26;

    // Troops.
    public static UnitStats Archer { get; } =
        new()
        {
            Hp = (80, 8),
            Damage = (12, 2),
            AttackSpeed = 0.8f,
            Range = 48,
            Speed = 5,
            Penetration = (0, 0.15f),
            Detection = FromTheWalls,
        };
    /// <summary>
    /// By the pair rule, level 10 has 80 + 9 × 8 = 152 health, the same as the archer. Damage times
    /// attack speed starts lower, at 8 against the archer's 9.6, but penetration grows faster.
    /// </summary>
    public static UnitStats Mage { get; } =
        new()
        {
            Hp = (80, 8),
            Damage = (16, 3),
            AttackSpeed = 0.5f,
            Range = 46,
            Speed = 5,
            Penetration = (0, 0.25f),
            Detection = FromTheWalls,
        };

    /// <summary>How many of the castle's troops one of the town's guards is worth, in health and in damage.</summary>
    public const float TownGuardPower = 3.5f;

    /// <summary>
    /// Detection is far beyond the range of 4.6, so it notices enemies that it must first walk up
    /// to. The town's spearman scales this same row by TownGuardPower, which makes 120 health 420.
    /// </summary>
    public static UnitStats Spearman { get; } =
        new()
        {
            Hp = (120, 14),
            Damage = (12, 2),
            AttackSpeed = 0.9f,
            Range = 4.6f,
            Speed = 5,
            Penetration = (0, 0.3f),
            Armor = (10, 0.25f),
            Detection = 16,
        };
    /// <summary>
    /// The toughest of the troops and the weakest hitter: it has the most health and armor, and the
    /// least damage and range. At level 5 it has 200 + 4 × 24 = 296 health.
    /// </summary>
    public static UnitStats Shieldman { get; } =
        new()
        {
            Hp = (200, 24),
            Damage = (9, 2),
            AttackSpeed = 0.7f,
            Range = 3.2f,
            Speed = 5,
            Penetration = (0, 0.1f),
            Armor = (30, 0.5f),
            Detection = 16,
        };
    /// <summary>
    /// The one troop row that sets its own height and radius, because horse and rider take more
    /// room. The radius matters beyond looks, as the walking agent takes its size from the room in
    /// these stats.
    /// </summary>
    public static UnitStats Cavalry { get; } =
        new()
        {
            Hp = (170, 18),
            Damage = (18, 3),
            AttackSpeed = 0.8f,
            Range = 4.6f,
            Speed = 7,
            Penetration = (0, 0.2f),
            Armor = (20, 0.35f),
            Detection = FromTheFlanks,
            Height = 5,
            Radius = 1.3f,
        };

    // Heroes by build, at normal rarity.
    public static UnitStats Soldier { get; } =
        new()
        {
            Hp = (400, 45),
            Damage = (30, 6),
            AttackSpeed = 1,
            Range = 3.8f,
            Speed = 6,
            Armor = (30, 0.5f),
            Penetration = (10, 0.3f),
            Critical = 5,
            Detection = 20,
        };
    /// <summary>
    /// Trades damage for staying power: 24 × 0.85 = 20.4 against the soldier's 30, with 560 health
    /// to his 400 and twice his armor at level 1.
    /// </summary>
    public static UnitStats Guardian { get; } =
        new()
        {
            Hp = (560, 62),
            Damage = (24, 5),
            AttackSpeed = 0.85f,
            Range = 3.8f,
            Speed = 5,
            Armor = (60, 0.8f),
            Penetration = (5, 0.2f),
            Critical = 3,
            Detection = 20,
        };
    /// <summary>
    /// Damage times attack speed is 30.8, close to the soldier's 30, but it comes in fewer and
    /// heavier blows. Keep the product in mind when changing either number.
    /// </summary>
    public static UnitStats Brute { get; } =
        new()
        {
            Hp = (480, 54),
            Damage = (44, 9),
            AttackSpeed = 0.7f,
            Range = 4.2f,
            Speed = 5,
            Armor = (20, 0.4f),
            Penetration = (20, 0.4f),
            Critical = 5,
            Detection = 20,
        };
    /// <summary>
    /// Reaches the brute's 30.8 from the other side, with 22 × 1.4, so many light blows. It pays
    /// with the lowest health of the melee heroes.
    /// </summary>
    public static UnitStats Duelist { get; } =
        new()
        {
            Hp = (320, 36),
            Damage = (22, 5),
            AttackSpeed = 1.4f,
            Range = 3.6f,
            Speed = 7,
            Armor = (20, 0.35f),
            Penetration = (10, 0.3f),
            Critical = 12,
            Detection = 20,
        };
    /// <summary>
    /// Has the longest reach of the melee heroes, and penetration that both starts and grows
    /// highest among them. Its product of damage and attack speed is 30.6.
    /// </summary>
    public static UnitStats Lancer { get; } =
        new()
        {
            Hp = (380, 42),
            Damage = (34, 7),
            AttackSpeed = 0.9f,
            Range = 5,
            Speed = 6,
            Armor = (25, 0.45f),
            Penetration = (25, 0.5f),
            Critical = 6,
            Detection = 20,
        };
    /// <summary>
    /// Stands between melee and the bows with a range of 16. Its detection has a number of its own,
    /// 8 beyond that range, where the longer-ranged heroes use FromTheWalls.
    /// </summary>
    public static UnitStats Gunner { get; } =
        new()
        {
            Hp = (360, 40),
            Damage = (26, 5),
            AttackSpeed = 1.2f,
            Range = 16,
            Speed = 6,
            Armor = (30, 0.5f),
            Penetration = (20, 0.4f),
            Critical = 8,
            Detection = 24,
        };
    /// <summary>
    /// The range of 35 is half of its detection, which leaves room for bonuses to range before
    /// detection becomes the limit.
    /// </summary>
    public static UnitStats Bowman { get; } =
        new()
        {
            Hp = (220, 24),
            Damage = (28, 6),
            AttackSpeed = 1.1f,
            Range = 35,
            Speed = 6,
            Armor = (10, 0.2f),
            Penetration = (10, 0.3f),
            Critical = 10,
            Detection = FromTheWalls,
        };
    /// <summary>
    /// Shares health and armor with the bowman and has nearly the same product, 42 × 0.75 = 31.5
    /// against 30.8. The difference lies in rarer, harder shots, deeper penetration and 3 more
    /// range.
    /// </summary>
    public static UnitStats Marksman { get; } =
        new()
        {
            Hp = (220, 24),
            Damage = (42, 9),
            AttackSpeed = 0.75f,
            Range = 38,
            Speed = 6,
            Armor = (10, 0.2f),
            Penetration = (25, 0.5f),
            Critical = 12,
            Detection = FromTheWalls,
        };
    /// <summary>
    /// The frailest hero, with 200 health. Its product of 32 × 0.6 = 19.2 is well below that of the
    /// bowman and the marksman.
    /// </summary>
    public static UnitStats Sorcerer { get; } =
        new()
        {
            Hp = (200, 22),
            Damage = (32, 7),
            AttackSpeed = 0.6f,
            Range = 33,
            Speed = 6,
            Armor = (10, 0.2f),
            Penetration = (15, 0.4f),
            Critical = 5,
            Detection = FromTheWalls,
        };
    /// <summary>
    /// Reaches furthest of the heroes, at 45. Penetration and Critical are not set, so they keep
    /// the defaults of UnitStats.
    /// </summary>
    public static UnitStats Healer { get; } =
        new()
        {
            Hp = (240, 26),
            Damage = (26, 5),
            AttackSpeed = 0.7f,
            Range = 45,
            Speed = 6,
            Armor = (15, 0.3f),
            Detection = FromTheWalls,
        };

    /// <summary>
    /// Normal, unique, legendary and mythic heroes: the factor on HP and damage, and how tall they stand.
    /// </summary>
    public static IReadOnlyList<(float Power, float Height)> Rarities { get; } =
    [(1, 3.9f), (1.5f, 4.2f), (2.3f, 4.5f), (3.5f, 4.9f)];

    // Towers stand further back than the archers, so they reach further.
    public static UnitStats ArrowTower { get; } =
        new()
        {
            Damage = (60, 30),
            AttackSpeed = 0.6f,
            Range = 58,
            Penetration = (30, 3),
            Height = 4.5f,
        };
    /// <summary>
    /// Tower rows carry no health, because the tower template adds neither a collider nor a health
    /// controller. This one starts at four times the arrow tower's damage but gains 28 per level to
    /// its 30.
    /// </summary>
    public static UnitStats FireTower { get; } =
        new()
        {
            Damage = (240, 28),
            AttackSpeed = 0.4f,
            Range = 54,
            Penetration = (30, 2),
            Height = 4.5f,
        };
    /// <summary>
    /// Fires a little faster than the fire tower at the same range, but for less: 160 × 0.5 = 80
    /// against 240 × 0.4 = 96.
    /// </summary>
    public static UnitStats IceTower { get; } =
        new()
        {
            Damage = (160, 20),
            AttackSpeed = 0.5f,
            Range = 54,
            Penetration = (30, 2),
            Height = 4.5f,
        };
    /// <summary>
    /// Leads the towers in damage, attack speed, range and penetration, with a product of 420 × 0.7
    /// = 294 at level 1.
    /// </summary>
    public static UnitStats AirTower { get; } =
        new()
        {
            Damage = (420, 48),
            AttackSpeed = 0.7f,
            Range = 62,
            Penetration = (60, 3),
            Height = 4.5f,
        };
    /// <summary>
    /// The slowest of the towers that shoot, with a product of 200 × 0.35 = 70.
    /// </summary>
    public static UnitStats TeleportTower { get; } =
        new()
        {
            Damage = (200, 24),
            AttackSpeed = 0.35f,
            Range = 54,
            Penetration = (30, 2),
            Height = 4.5f,
        };
    /// <summary>
    /// Shared by the six towers that are built without a shot. They get no AttackTower, so the
    /// zeros stand for having no attack, and a change here touches all six.
    /// </summary>
    public static UnitStats SupportTower { get; } =
        new()
        {
            AttackSpeed = 0,
            Range = 0,
            Height = 4.5f,
        };

    /// <summary>The stone, water and ice golems and the impling.</summary>
    public static IReadOnlyList<UnitStats> Souls { get; } =
    [
        new()
        {
            // The position in this list is the soul's number. AllyTemplates picks the row by it
            // and treats the first three as golems, so the order must stay, and there must be a
            // row for every soul model. The last row, the impling, leaves the radius at its
            // default and sets a critical value instead.
            Hp = (3000, 260),
            Damage = (120, 16),
            AttackSpeed = 0.6f,
            Range = 4.6f,
            Speed = 5,
            Armor = (120, 2),
            Penetration = (20, 1),
            Detection = FromTheFlanks,
            Height = 5,
            Radius = 1.3f,
        },
        new()
        {
            Hp = (3600, 300),
            Damage = (150, 20),
            AttackSpeed = 0.7f,
            Range = 4.6f,
            Speed = 5,
            Armor = (80, 1.5f),
            Penetration = (30, 1),
            Detection = FromTheFlanks,
            Height = 5,
            Radius = 1.3f,
        },
        new()
        {
            Hp = (4200, 340),
            Damage = (200, 26),
            AttackSpeed = 0.7f,
            Range = 4.6f,
            Speed = 5,
            Armor = (140, 2.2f),
            Penetration = (40, 2),
            Detection = FromTheFlanks,
            Height = 5,
            Radius = 1.3f,
        },
        new()
        {
            Hp = (3000, 240),
            Damage = (220, 30),
            AttackSpeed = 1.3f,
            Range = 4,
            Speed = 7,
            Armor = (80, 1.5f),
            Penetration = (80, 3),
            Detection = FromTheFlanks,
            Height = 4.2f,
            Critical = 15,
        },
    ];

    /// <summary>
    /// Passed to Times for super souls, where ordinary souls pass 1. The first golem's 3000 health
    /// at level 1 thus becomes 7500.
    /// </summary>
    public const float SuperSoulPower = 2.5f;
}
