namespace Quarnhold.Game;

/// <summary>Each blow of the hero leaves its target's armour broken by a share.</summary>
public abstract class ArmourBreaker(int row) : PassiveSkill(row)
{
    protected sealed override void OnValuesLoaded() => attack.deArmorPercent = Numbers.Value;
}

/// <summary>Rusty Mace.</summary>
public sealed class DeArmorAttack() : ArmourBreaker(11);

/// <summary>Expose Weakness.</summary>
public sealed class DeArmorAttack2() : ArmourBreaker(72);
