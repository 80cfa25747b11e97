namespace Quarnhold.Content;

/// <summary>
/// A stat at level 1 and what each further level adds. Write a pair, or one number for a stat that stays.
/// </summary>
public readonly record struct Growth(float Base, float PerLevel = 0)
{
    public static implicit operator Growth(float value) => new(value);

    public static implicit operator Growth((float Base, float PerLevel) pair) => new(pair.Base, pair.PerLevel);

    public static Growth operator *(Growth growth, float factor) => new(growth.Base * factor, growth.PerLevel * factor);
}

/// <summary>A designer's row for one kind of unit. HP, damage, mithril and base speed count in whole numbers.</summary>
public sealed record UnitStats
{
    public Growth Hp { get; init; } = 1;
    public Growth Damage { get; init; }
    public Growth Armor { get; init; }
    public Growth Penetration { get; init; }

    /// <summary>Attacks a second.</summary>
    public Growth AttackSpeed { get; init; } = 1;
    public Growth Range { get; init; } = 3;
    public Growth Speed { get; init; }

    /// <summary>How far it notices an opponent; never less than its range.</summary>
    public float Detection { get; init; }

    /// <summary>A hero's chance of a critical hit, in percent.</summary>
    public float Critical { get; init; }

    public float Height { get; init; } = 3.5f;
    public float FlyHeight { get; init; }

    /// <summary>Of its body.</summary>
    public float Radius { get; init; } = 1;

    /// <summary>
    /// The room it takes in a crowd: with elbow room, so that a melee spreads out and each figure shows.
    /// </summary>
    public float Room => Radius + 0.85f;

    // Enemies only.
    public Growth Mithril { get; init; }
    public int ExpPerLevel { get; init; }
    public int MaxDamage { get; init; }
    public float MaxSlowPercent { get; init; }

    /// <summary>One of <see cref="EnemyFamily"/>.</summary>
    public int Family { get; init; }

    /// <summary>The same unit, so many times as tough and as strong.</summary>
    public UnitStats Times(float factor) => this with { Hp = Hp * factor, Damage = Damage * factor };

    /// <param name="thickness">The reach that attackers gain against it.</param>
    public StatController ToController(float thickness = 0) =>
        new()
        {
            level = 1,
            star = 1,
            baseHp = (ulong)MathF.Round(Hp.Base),
            termHp = (ulong)MathF.Round(Hp.PerLevel),
            baseDamage = Maths.RoundToInt(Damage.Base),
            termDamage = Maths.RoundToInt(Damage.PerLevel),
            maxDamage = MaxDamage,
            baseArmor = Armor.Base,
            termArmor = Armor.PerLevel,
            baseAp = Penetration.Base,
            termAp = Penetration.PerLevel,
            baseAttackSpeed = AttackSpeed.Base,
            termAttckSpeed = AttackSpeed.PerLevel,
            baseAttackRange = Range.Base,
            termAttackRange = Range.PerLevel,
            baseMoveSpeed = Maths.RoundToInt(Speed.Base),
            termMoveSpeed = Speed.PerLevel,
            baseDetectinRange = MathF.Max(Detection, Range.Base),
            defaultCriticalProbability = Critical,
            baseMithril = Maths.RoundToInt(Mithril.Base),
            termMithril = Maths.RoundToInt(Mithril.PerLevel),
            baseExp = ExpPerLevel,
            maxSlowPercent = MaxSlowPercent,
            enemyIdx = Family,
            height = Height,
            flyHeight = FlyHeight,
            buildingThickness = thickness,
        };

    /// <summary>A box round its body, up in the air for a flyer.</summary>
    public BoxCollider ToCollider() =>
        new() { Centre = new(0, FlyHeight + Height / 2, 0), Size = new(2 * Radius, Height, 2 * Radius) };

    public HPBar ToBar(Colour colour) =>
        new(colour, width: Math.Clamp(1.7f * Radius, 1.7f, 7), elevation: FlyHeight + Height + 0.5f);
}
