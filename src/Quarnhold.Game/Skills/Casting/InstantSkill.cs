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
