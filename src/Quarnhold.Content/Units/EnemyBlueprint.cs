namespace Quarnhold.Content;

/// <summary>How an enemy gets about, if it does.</summary>
public enum EnemyGait
{
    Ground,
    Flying,

    /// <summary>Rolls straight at the castle and attacks nothing else.</summary>
    Catapult,
    Tower,
    Nest,
}

/// <summary>
/// One kind of enemy, for <see cref="EnemyRecipe"/>. It is a melee fighter unless it has a shot or a blast.
/// </summary>
public sealed record EnemyBlueprint
{
    public required string Name { get; init; }
    public required Model Model { get; init; }
    public required UnitStats Stats { get; init; }

    /// <summary>Scales the model alone; the stats give its height and radius as drawn.</summary>
    public float Size { get; init; } = 1;
    public EnemyGait Gait { get; init; }
    public bool IsBoss { get; init; }

    public Template? Shot { get; init; }

    /// <summary>Above 0, it blows itself up over this radius instead of attacking.</summary>
    public float BlastRadius { get; init; }

    /// <summary>The radius of its melee blow.</summary>
    public float Splash { get; init; }

    /// <summary>The percent of a bitten defender's health that each tick of its poison takes.</summary>
    public float Poison { get; init; }
    public float ArmorBreak { get; init; }

    public string? AttackSound { get; init; }
    public string? DeathSound { get; init; }
}
