namespace Quarnhold.Game;

/// <summary>A skill that is never cast and has no button.</summary>
public abstract class PassiveSkill(int row) : SkillBase(row);

/// <summary>A passive that writes its number into its own hero, where it stays for the hero's life.</summary>
public abstract class StatPassive(int row) : PassiveSkill(row)
{
    protected abstract void Apply(float value);

    /// <summary>Whether the stat formula reads the value; the attack code reads some of them at the blow.</summary>
    protected virtual bool EntersTheFormula => true;

    protected sealed override void OnValuesLoaded()
    {
        Apply(Numbers.Value);
        if (EntersTheFormula)
            stat.calculateStat();
    }
}
