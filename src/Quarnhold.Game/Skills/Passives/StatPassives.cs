/*
 * Each passive here copies the first number of its skill row into a field of its own on the hero.
 * Loading the numbers runs Apply, then recalculates the hero's stats unless the class switches
 * EntersTheFormula off. Apply assigns outright, so a reload at a new star replaces the old value
 * instead of stacking on it.
 */
namespace Quarnhold.Game;

/// <summary>Hard Skinned.</summary>
public sealed class BonusArmor() : StatPassive(0)
{
    protected override void Apply(float value) => stat.PbonusArmorPercent = value;
}

/// <summary>Smith's Hammer.</summary>
public sealed class BuildingDamage() : StatPassive(10)
{
    protected override void Apply(float value) => stat.buildingBonusDamagePercent = value;
}

/// <summary>Poison Sword.</summary>
public sealed class PoisonAttack() : StatPassive(15)
{
    protected override bool EntersTheFormula => false;

    protected override void Apply(float value) => attack.poisonDamagePercent = value;
}

/// <summary>Archery Mastery.</summary>
public sealed class BonusDamage2() : StatPassive(29)
{
    protected override void Apply(float value) => stat.BonusDamage2Percent = value;
}

/// <summary>Hawk Eye.</summary>
public sealed class BonusAp() : StatPassive(31)
{
    /// <summary>
    /// The cast drops any fraction, so 7.9 counts as 7.
    /// </summary>
    protected override void Apply(float value) => stat.BonusApValue = (int)value;
}

/// <summary>Gladiator.</summary>
public sealed class BonusAp2() : StatPassive(53)
{
    protected override void Apply(float value) => stat.BonusAp2Value = (int)value;
}

/// <summary>Defender.</summary>
public sealed class BossArmor() : StatPassive(55)
{
    /// <summary>
    /// Unlike the other values kept in stat here, this one is stored without a recalculation.
    /// </summary>
    protected override bool EntersTheFormula => false;

    protected override void Apply(float value) => stat.bossResistance = value;
}

/// <summary>Sharp Weapon.</summary>
public sealed class BonusAp3() : StatPassive(59)
{
    protected override void Apply(float value) => stat.BonusAp3Value = (int)value;
}

/// <summary>Its number is the whole damage against flyers, the hero's own hundred included.</summary>
public sealed class BirdSlaughterer() : StatPassive(81)
{
    /// <summary>
    /// A table value of 150 stores a bonus of 50, and 100 stores none.
    /// </summary>
    protected override void Apply(float value) => stat.birdBonusDamagePercent = value - 100;
}
