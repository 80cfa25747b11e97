namespace Quarnhold.Game;

// What the unit's template brings: each stat at level 1 (base) and its growth per level (term).
public sealed partial class StatController
{
    public int baseDamage { get; init; }
    public int termDamage { get; init; }

    /// <summary>The most an enemy may deal; 0 for no limit.</summary>
    public int maxDamage { get; init; }
    public float debuffDamagePercent { get; set; }
    public float baseAp { get; init; }
    public float termAp { get; init; }
    public float defaultCriticalProbability { get; init; }
    public ulong baseHp { get; set; }
    public ulong termHp { get; init; }
    public int baseMoveSpeed { get; init; }
    public float termMoveSpeed { get; init; }
    public float baseAttackRange { get; init; }
    public float termAttackRange { get; init; }
    public float baseAttackSpeed { get; init; }
    public float termAttckSpeed { get; init; }
    public float baseArmor { get; init; }
    public float termArmor { get; init; }

    /// <summary>The spawners overwrite it on enemies with a value of the mode.</summary>
    public float baseDetectinRange { get; set; }
    public int baseMithril { get; init; }
    public int termMithril { get; init; }
    public int baseExp { get; init; }

    /// <summary>The strongest slow that may act on an enemy; 0 stands for the usual limit.</summary>
    public float maxSlowPercent { get; set; }

    /// <summary>Shots aim at half of it, and numbers rise from it.</summary>
    public float height { get; init; }
    public float flyHeight { get; init; }

    /// <summary>Extra reach that attackers get against a building.</summary>
    public float buildingThickness { get; init; }

    /// <summary>The <see cref="EnemyFamily"/>, which some of the commander's stats weaken.</summary>
    public int enemyIdx { get; init; }

    private int Levels => level - 1;
    private float StarFactor => 1 + 0.1f * (star - 1);
    private float LevelDamage => baseDamage + termDamage * Levels;
    private ulong LevelHp => unchecked(baseHp + termHp * (ulong)Levels);
    private float LevelMoveSpeed => baseMoveSpeed + termMoveSpeed * Levels;
    private float LevelArmor => baseArmor + termArmor * Levels;
    private float LevelAp => baseAp + termAp * Levels;
    private float LevelAttackSpeed => baseAttackSpeed + termAttckSpeed * Levels;
    private float LevelAttackRange => baseAttackRange + termAttackRange * Levels;
    private float LevelDetection => baseDetectinRange + termAttackRange * Levels;
    private float TroopAp => bonusAp + LevelAp * (bonusApPercent + 100 + Recitation) * Percent;
}
