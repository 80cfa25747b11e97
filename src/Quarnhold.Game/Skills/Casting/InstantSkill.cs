namespace Quarnhold.Game;

/// <summary>A skill that acts the moment it is cast. It is paid for even when it finds nothing to act on.</summary>
public abstract class InstantSkill(int row) : ActiveSkill(row)
{
    /// <summary>
    /// Kills restore mana, so paying before or after the effect can leave the castle with different amounts.
    /// </summary>
    protected virtual bool PaysFirst => false;

    public override void CastSkill()
    {
        if (!MayCast())
            return;
        if (PaysFirst)
            PayAndCoolDown();
        Cast();
        if (!PaysFirst)
            PayAndCoolDown();
    }

    protected abstract void Cast();
}

/// <summary>
/// An instant skill that pays first and strikes with the damage worked out when its values were last loaded, so that a
/// change of stats in the middle of a battle shows at the next load, not at the next cast.
/// </summary>
public abstract class LoadedInstantSkill(int row) : InstantSkill(row)
{
    protected SkillDamage Loaded { get; private set; }

    protected override bool PaysFirst => true;

    protected override void OnValuesLoaded()
    {
        base.OnValuesLoaded();
        Loaded = SpellDamage(Numbers.Value);
    }
}
