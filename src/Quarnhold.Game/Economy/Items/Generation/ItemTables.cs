namespace Quarnhold.Game;

/// <summary>A range of whole numbers, both ends included.</summary>
public readonly record struct Roll(int Low, int High)
{
    public float Draw() => Rng.Range(Low, High + 1);

    public static implicit operator Roll((int Low, int High) range) => new(range.Low, range.High);
}

/// <summary>What the weapons and armour of the game roll when they are made.</summary>
public static class ItemTables
{
    /// <summary>The two first options of a class: a type and a range for each rareness 0 to 3.</summary>
    public sealed record Opening(int FirstType, Roll[] First, int SecondType, Roll[] Second);

    private static readonly Roll[] WeaponDamage = [(12, 24), (48, 100), (288, 350), (650, 999)];
    private static readonly Roll[] ArmourHealth = [(100, 150), (500, 600), (1000, 1200), (2000, 2300)];
    private static readonly Roll[] ArmourArmour = [(4, 5), (18, 20), (36, 40), (54, 60)];
    private static readonly Roll[] ArcherPenetration = [(2, 5), (6, 9), (10, 15), (20, 30)];
    private static readonly Roll[] MageCritical = [(7, 9), (10, 12), (14, 18), (20, 25)];

    private static readonly Roll[] ExtraDamage = [(6, 10), (24, 40), (144, 180), (300, 550)];
    private static readonly Roll[] ExtraCritical = [(3, 4), (5, 6), (7, 9), (10, 13)];
    private static readonly Roll[] ExtraSpeed = [(5, 7), (8, 10), (13, 15), (18, 20)];
    private static readonly Roll[] ExtraSteal = [(16, 18), (20, 25), (40, 45), (60, 70)];
    private static readonly Roll[] ExtraPenetration = [(1, 2), (3, 4), (5, 7), (10, 15)];
    private static readonly Roll[] ExtraRange = [(3, 5), (7, 10), (15, 20), (25, 30)];
    private static readonly Roll[] WeaponHeal = [(8, 10), (16, 20), (25, 30), (50, 60)];
    private static readonly Roll[] ArmourHeal = [(8, 10), (16, 20), (25, 30), (36, 40)];
    private static readonly Roll[] ExtraCost = [(4, 5), (8, 10), (13, 15), (18, 20)];
    private static readonly Roll[] ExtraCooldown = [(3, 4), (6, 8), (10, 12), (15, 17)];
    private static readonly Roll[] WeaponMithril = [(8, 10), (18, 20), (28, 30), (38, 40)];
    private static readonly Roll[] WeaponExp = [(8, 10), (18, 20), (38, 45), (70, 100)];
    private static readonly Roll[] ArmourMithril = [(8, 11), (18, 20), (28, 30), (38, 40)];
    private static readonly Roll[] ArmourExp = [(8, 11), (18, 20), (38, 45), (70, 100)];
    private static readonly Roll[] ExtraHealth = [(100, 150), (200, 250), (600, 700), (1500, 1600)];
    private static readonly Roll[] ExtraArmour = [(2, 3), (9, 10), (18, 20), (35, 40)];
    private static readonly Roll[] ExtraMove = [(4, 5), (7, 8), (11, 12), (18, 20)];

    private static Opening Weapon(int second, Roll[] ranges) => new(0, WeaponDamage, second, ranges);

    /// <summary>Every class of the new format, 100 to 801, with its first two options.</summary>
    public static readonly IReadOnlyDictionary<int, Opening> Openings = new Dictionary<int, Opening>
    {
        [100] = Weapon(0, ExtraDamage),
        [101] = Weapon(1, ExtraCritical),
        [102] = Weapon(2, ExtraSpeed),
        [103] = Weapon(3, ExtraSteal),
        [104] = Weapon(4, ExtraPenetration),
        [200] = Weapon(0, ExtraDamage),
        [201] = Weapon(1, ExtraCritical),
        [202] = Weapon(2, ExtraSpeed),
        [203] = Weapon(5, ExtraRange),
        [204] = Weapon(4, ExtraPenetration),
        [300] = Weapon(6, WeaponHeal),
        [301] = Weapon(0, ExtraDamage),
        [302] = Weapon(1, ExtraCritical),
        [303] = Weapon(7, ExtraCost),
        [304] = Weapon(8, ExtraCooldown),
        [305] = Weapon(5, ExtraRange),
        [400] = Weapon(9, WeaponMithril),
        [401] = Weapon(10, WeaponExp),
        [500] = new(11, ArmourHealth, 0, ExtraDamage),
        [501] = new(12, ArmourArmour, 12, ExtraArmour),
        [502] = new(12, ArmourArmour, 11, ExtraHealth),
        [503] = new(12, ArmourArmour, 6, ArmourHeal),
        [504] = new(12, ArmourArmour, 8, ExtraCooldown),
        [505] = new(11, ArmourHealth, 13, ExtraMove),
        [600] = new(4, ArcherPenetration, 0, ExtraDamage),
        [601] = new(4, ArcherPenetration, 7, ExtraCost),
        [602] = new(4, ArcherPenetration, 8, ExtraCooldown),
        [700] = new(1, MageCritical, 0, ExtraDamage),
        [701] = new(1, MageCritical, 8, ExtraCooldown),
        [702] = new(1, MageCritical, 7, ExtraCost),
        [703] = new(1, MageCritical, 2, ExtraSpeed),
        [800] = new(1, MageCritical, 9, ArmourMithril),
        [801] = new(1, MageCritical, 10, ArmourExp),
    };

    /// <summary>The classes of each kind, in the order of the kinds: tanker, archer, mage and any-class weapons, then armour.</summary>
    public static readonly IReadOnlyList<int[]> Families =
    [
        [100, 101, 102, 103, 104],
        [200, 201, 202, 203, 204],
        [300, 301, 302, 303, 304, 305],
        [400, 401],
        [500, 501, 502, 503, 504, 505],
        [600, 601, 602],
        [700, 701, 702, 703],
        [800, 801],
    ];

    public const int WeaponFamilies = 4;

    /// <summary>Whether a class is a weapon's or an armour's; null for a class of neither.</summary>
    public static int? SlotOf(int itemClass)
    {
        for (int kind = 0; kind < Families.Count; kind++)
            if (Families[kind].Contains(itemClass))
                return kind < WeaponFamilies ? ItemData.Weapon : ItemData.Armour;
        return null;
    }

    /// <summary>The types a third option may take, for the weapon families and then the armour families.</summary>
    private static readonly (int Below, int[] Pool)[] WeaponPools =
    [
        (200, [0, 1, 2, 3, 4, 6, 7, 8]),
        (300, [0, 1, 2, 3, 4, 5, 7, 8]),
        (400, [6, 0, 1, 2, 3, 4, 5, 7, 8]),
        (500, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11]),
    ];

    private static readonly (int Below, int[] Pool)[] ArmourPools =
    [
        (600, [0, 1, 2, 3, 4, 7, 8, 6, 11, 12, 13]),
        (700, [0, 1, 2, 3, 4, 5, 7, 8, 11, 12]),
        (800, [6, 0, 1, 2, 3, 4, 5, 7, 8, 11, 12, 13]),
        (900, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13]),
    ];

    /// <summary>The pool of third options of a weapon (type 0) or armour class; none past the last family.</summary>
    public static int[]? ThirdPool(int type, int itemClass) =>
        (type == ItemData.Weapon ? WeaponPools : ArmourPools).FirstOrDefault(pool => itemClass < pool.Below).Pool;

    /// <summary>The third option's range by type, for rareness 2 and 3.</summary>
    // csharpier-ignore
    private static readonly (Roll Legendary, Roll Mythic)[] Thirds =
    [
        ((144, 180), (300, 550)), ((7, 9), (10, 12)), ((13, 15), (18, 20)), ((40, 45), (60, 70)),
        ((5, 7), (10, 15)), ((15, 20), (25, 30)), ((25, 30), (36, 40)), ((13, 15), (18, 20)),
        ((10, 12), (15, 17)), ((28, 30), (38, 40)), ((38, 45), (70, 100)), ((600, 700), (1500, 1600)),
        ((18, 20), (35, 40)), ((11, 12), (18, 20)),
    ];

    public static Roll? Third(int rareness, int optionType) =>
        optionType is >= 0 and < 14
            ? rareness == 2
                ? Thirds[optionType].Legendary
                : Thirds[optionType].Mythic
            : null;

    /// <summary>A relic class: who wears it and its three options.</summary>
    public sealed record Relic(int HeroType, (int Type, Roll Value)[] Options);

    public const int FirstRelic = 1000,
        LastRelic = 1018;

    // csharpier-ignore
    public static readonly Relic[] Relics =
    [
        new(0, [(14, (30, 34)), (1, (11, 14)), (15, (50, 60))]),
        new(0, [(14, (40, 44)), (15, (65, 69)), (1, (20, 24))]),
        new(0, [(14, (30, 34)), (14, (7, 8)), (2, (19, 23))]),
        new(0, [(16, (20, 24)), (11, (4500, 5000)), (12, (65, 74))]),
        new(0, [(17, (25, 28)), (12, (44, 49)), (11, (3000, 4000))]),
        new(0, [(16, (12, 14)), (17, (12, 14)), (18, (15, 20))]),
        new(1, [(14, (30, 34)), (1, (11, 14)), (15, (50, 60))]),
        new(1, [(14, (35, 39)), (2, (24, 28)), (1, (15, 19))]),
        new(1, [(2, (52, 56)), (0, (700, 800)), (19, (25, 29))]),
        new(1, [(2, (52, 56)), (0, (350, 580)), (1, (11, 14))]),
        new(2, [(14, (30, 34)), (1, (11, 14)), (20, (100, 120))]),
        new(2, [(14, (35, 39)), (2, (24, 29)), (8, (19, 23))]),
        new(2, [(14, (30, 34)), (5, (27, 32)), (15, (50, 60))]),
        new(2, [(6, (75, 81)), (2, (24, 28)), (5, (30, 34))]),
        new(2, [(14, (30, 34)), (1, (11, 14)), (8, (16, 18))]),
        new(1, [(14, (40, 45)), (3, (85, 90)), (19, (27, 31))]),
        new(0, [(16, (12, 14)), (18, (15, 20)), (3, (76, 84))]),
        new(1, [(14, (35, 40)), (19, (22, 26)), (15, (55, 65))]),
        new(2, [(14, (35, 40)), (0, (400, 630)), (20, (110, 130))]),
    ];

    /// <summary>The relics worn as armour: helmets, shoulderguards, shields, rings and amulets.</summary>
    private static readonly int[] ArmourRelics = [1003, 1004, 1005, 1008, 1009, 1012, 1013, 1016];

    /// <summary>The slot a relic is worn in, where the caller does not say.</summary>
    public static int RelicSlot(int itemClass) => ArmourRelics.Contains(itemClass) ? ItemData.Armour : ItemData.Weapon;

    public static Relic? RelicOf(int itemClass) =>
        itemClass is >= FirstRelic and <= LastRelic ? Relics[itemClass - FirstRelic] : null;

    public const int StoneClasses = 6,
        StoneGrades = 7;

    /// <summary>The option of each stone class, and its value at a grade.</summary>
    private static readonly (int Type, Func<int, float> Value)[] Stones =
    [
        (OptionTable.ArmourPercent, g => (g + 2) * (g + 2) + 5 * g + 6),
        (OptionTable.HealthPercent, g => (g + 2) * (g + 2) + 3 * g + 3),
        (OptionTable.CriticalChance, g => MathF.Ceiling(1.5f * (g + 1) * (g + 1) + 1.5f)),
        (OptionTable.CriticalDamage, g => MathF.Ceiling(7 * g + 7 + 1.5f * (g + 4) * (g + 4) - 19)),
        (OptionTable.DamagePercent, g => MathF.Ceiling(1.5f * (g + 1) * (g + 1) + 1.5f)),
        (OptionTable.Penetration, g => 10 * (g + 1) * (g + 1) + 10),
    ];

    public static (int Type, float Value) StoneOption(int stoneClass, int grade) =>
        (Stones[stoneClass].Type, Stones[stoneClass].Value(grade));

    /// <summary>The row of the option names that titles each stone class.</summary>
    private static readonly int[] StoneTitles =
    [
        OptionTable.Armour,
        OptionTable.HealthPercent,
        OptionTable.CriticalChance,
        OptionTable.CriticalDamage,
        OptionTable.Damage,
        OptionTable.Penetration,
    ];

    public static int StoneTitleOption(int stoneClass) => StoneTitles[stoneClass];

    /// <summary>An option of the old format: a range, and what a level adds. A range from 0 is a fixed amount.</summary>
    public readonly record struct OldOption(int Min, int Max, float Growth);

    // csharpier-ignore
    private static readonly OldOption[][] OldWeapons =
    [
        [new(2, 10, 0.1f), new(2, 10, 0.1f), new(5, 15, 0.2f), new(5, 15, 0.2f), new(0, 30, 4), new(0, 50, 10), new(0, 50, 10), new(2, 10, 0.1f), new(2, 5, 0.1f), new(2, 5, 0.1f)],
        [new(2, 10, 0.1f), new(2, 10, 0.1f), new(5, 15, 0.2f), new(2, 5, 0.1f), new(0, 30, 4), new(0, 50, 10), new(5, 15, 0.2f), new(5, 15, 0.2f), new(0, 20, 10), new(0, 1, 1)],
        [new(2, 10, 0.1f), new(5, 15, 0.2f), new(2, 5, 0.1f), new(0, 30, 4), new(0, 50, 10), new(2, 10, 0.1f), new(2, 10, 0.1f), new(5, 15, 0.2f), new(5, 15, 0.2f), new(0, 1, 0.25f)],
    ];

    // csharpier-ignore
    private static readonly OldOption[][] OldArmours =
    [
        [new(2, 10, 0.1f), new(5, 10, 0.2f), new(0, 30, 4), new(0, 50, 10), new(2, 10, 0.1f), new(0, 50, 10)],
        [new(2, 5, 0.1f), new(0, 30, 4), new(0, 50, 10), new(2, 10, 0.1f), new(5, 15, 0.2f), new(5, 15, 0.2f)],
        [new(2, 10, 0.1f), new(2, 10, 0.1f), new(0, 30, 4), new(0, 50, 10), new(5, 15, 0.2f), new(0, 1, 0.25f)],
    ];

    /// <summary>The rows of an old-format class (sword, bow, staff or helm, glove, ring); none for another class.</summary>
    public static OldOption[]? OldTable(int type, int itemClass) =>
        itemClass is >= 0 and < 3 ? (type == ItemData.Weapon ? OldWeapons : OldArmours)[itemClass] : null;
}
