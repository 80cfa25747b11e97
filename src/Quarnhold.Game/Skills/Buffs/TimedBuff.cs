namespace Quarnhold.Game;

/// <summary>
/// A skill that lends something for its duration. All of it is taken back when the time is up, the battle ends or the
/// hero falls or leaves; a second cast starts the time again and never stacks.
/// </summary>
public abstract class TimedBuff(int row) : InstantSkill(row)
{
    private readonly Loan loan = new();
    private float endsAt;

    /// <summary>Whether the buff is running.</summary>
    public bool isCasted => loan.IsOut;

    /// <summary>Hands out the buff's bonuses, each of them through the loan.</summary>
    protected abstract void Lend(Loan loan);

    protected sealed override void Cast()
    {
        loan.TakeBack();
        Lend(loan);
        endsAt = Time.Now + Lasts;
    }

    /// <summary>How long a cast lasts.</summary>
    protected virtual float Lasts => Numbers.Duration;

    /// <summary>
    /// Whether the buff is taken back as soon as the hero falls; otherwise it lasts until the body leaves the field,
    /// and a hero raised before then keeps it.
    /// </summary>
    protected virtual bool EndsAtFall => true;

    protected override void OnFrame()
    {
        bool hasFallen = EndsAtFall && hpController.isDead;
        if (isCasted && (Time.Now >= endsAt || Battlefield.IsOver || !IsRunning || hasFallen))
            loan.TakeBack();
    }

    protected override void OnDisable() => loan.TakeBack();

    /// <summary>Shows the skill's picture in the row of running effects while the buff lasts.</summary>
    protected void ShowStatusIcon(Loan loan)
    {
        Node? icon = null;
        loan.Make(() => icon = Ui.AttacheSkillIcon(Icons.Skill(SKILL_IDX)), () => UIManager.DetacheSkillIcon(icon!));
    }

    /// <summary>Shows the skill's picture over the hero for a moment.</summary>
    protected void ShowSkillIcon(float seconds = CastBadge.Seconds) => Ui.ShowCastBadge(this, seconds);
}
