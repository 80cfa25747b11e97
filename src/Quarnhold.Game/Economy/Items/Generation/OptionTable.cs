namespace Quarnhold.Game;

/// <summary>The 21 kinds of option that items, relics and stones share, and how each grows with the item's level.</summary>
public static class OptionTable
{
    public const int Count = 21;

    public const int Damage = 0,
        CriticalChance = 1,
        AttackSpeed = 2,
        StealHp = 3,
        Penetration = 4,
        AttackRange = 5,
        HealAmount = 6,
        ManaCostDown = 7,
        CooldownDown = 8,
        MithrilPerHit = 9,
        ExpPerHit = 10,
        Health = 11,
        Armour = 12,
        MoveSpeed = 13,
        DamagePercent = 14,
        CriticalDamage = 15,
        HealthPercent = 16,
        ArmourPercent = 17,
        DamageTaken = 18,
        PenetrationPercent = 19,
        SkillDamage = 20;

    /// <summary>By type: 1 where the option is a percentage, 0 where it is an amount.</summary>
    private static readonly int[] Units = [0, 1, 1, 0, 0, 0, 1, 1, 1, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1];

    /// <summary>The growth of a first option, by rareness 0 to 4; a type missing from a row has none there.</summary>
    private static readonly Dictionary<int, float>[] FirstTerms =
    [
        new()
        {
            [0] = 2,
            [1] = 0.1f,
            [4] = 0.25f,
            [11] = 20,
            [12] = 0.75f,
        },
        new()
        {
            [0] = 5,
            [1] = 0.2f,
            [4] = 0.5f,
            [11] = 35,
            [12] = 1.25f,
        },
        new()
        {
            [0] = 10,
            [1] = 0.3f,
            [4] = 0.75f,
            [11] = 50,
            [12] = 1.75f,
        },
        new()
        {
            [0] = 20,
            [1] = 0.4f,
            [4] = 1,
            [11] = 80,
            [12] = 2.25f,
        },
        new()
        {
            [0] = 24,
            [2] = 0.3f,
            [6] = 0.4f,
            [14] = 0.15f,
            [16] = 0.1f,
            [17] = 1,
        },
    ];

    /// <summary>The growth of a second or third option, by type and then rareness 0 to 4; items below relics stop at type 13.</summary>
    // csharpier-ignore
    private static readonly float[][] LaterTerms =
    [
        [1, 2, 5, 10, 12],
        [0.05f, 0.1f, 0.15f, 0.2f, 0.22f],
        [0.1f, 0.2f, 0.3f, 0.4f, 0.45f],
        [3, 5, 7, 12, 14],
        [0.1f, 0.2f, 0.3f, 0.4f, 0],
        [0.5f, 0.7f, 0.9f, 1, 1.2f],
        [0.3f, 0.45f, 0.6f, 1, 0],
        [0.1f, 0.15f, 0.2f, 0.25f, 0],
        [0.1f, 0.15f, 0.2f, 0.25f, 0.25f],
        [0.25f, 0.5f, 0.75f, 1, 0],
        [1, 2, 3, 4, 0],
        [20, 40, 80, 100, 110],
        [0.25f, 0.5f, 0.75f, 1, 1.1f],
        [0.1f, 0.15f, 0.2f, 0.25f, 0.25f],
        [0, 0, 0, 0, 0.1f],
        [0, 0, 0, 0, 0.5f],
        [0, 0, 0, 0, 0],
        [0, 0, 0, 0, 0.5f],
        [0, 0, 0, 0, 0.1f],
        [0, 0, 0, 0, 0.4f],
        [0, 0, 0, 0, 0.5f],
    ];

    private const int LastItemLaterType = 13;

    /// <summary>1 percent, 0 an amount; 0 for anything that is not an option type.</summary>
    public static int Unit(int optionType) => optionType is >= 0 and < Count ? Units[optionType] : 0;

    /// <summary>What one level adds to an option of this type in the given slot (0 first, 1 and 2 the others).</summary>
    public static float Term(int rare, int optionType, int tier)
    {
        if (rare is < 0 or > ItemData.RelicRareness)
            return 0;
        switch (tier)
        {
            case 0:
                if (FirstTerms[rare].TryGetValue(optionType, out float term))
                    return term;
                Log.Error("OptionType 연결이 잘못되었음.");
                return 0;
            case 1 or 2:
                int last = rare == ItemData.RelicRareness ? Count - 1 : LastItemLaterType;
                return optionType >= 0 && optionType <= last ? LaterTerms[optionType][rare] : 0;
            default:
                return 0;
        }
    }
}
