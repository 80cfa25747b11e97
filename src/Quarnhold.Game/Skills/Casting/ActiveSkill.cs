namespace Quarnhold.Game;

/// <summary>A skill that is cast: it has a button, a price and a cooldown.</summary>
public abstract partial class ActiveSkill(int row) : SkillBase(row)
{
    private const float MostCoolDownPercent = 50;
    private const float MostCostDownPercent = 80;
    private const float LeastCostShare = 0.2f;

    private float readyAt;

    /// <summary>The price after reductions.</summary>
    public int manaCost { get; private set; }

    /// <summary>The cooldown in seconds, after reductions.</summary>
    public float coolTime { get; private set; }

    public float CoolTimeLeft => MathF.Max(readyAt - Time.Now, 0);

    /// <summary>How long the cooldown that is running lasts in all: what its button's sweep is a share of.</summary>
    public float CoolTimeOfCast { get; private set; }
    public bool isCool => CoolTimeLeft > 0;
    public bool isReady => !isCool;
    public bool isMpEnough => Price.CanPay(manaCost);
    public virtual SkillPrice Price => SkillPrice.Mana;

    /// <summary>False once the hero has fallen or left the field.</summary>
    public bool HasCaster => IsRunning && !hpController.isDead;

    public SkillButtonBase? skillBtn => Ui.SkillButtonOf(this);

    /// <summary>
    /// The enemy that the hero is fighting: from the walls while it is a castle hero, on the field while it walks with
    /// the army. A castle hero sent down keeps its wall behaviour switched off, with whatever target it last had.
    /// </summary>
    public Node? Target =>
        Node.Tag switch
        {
            Tags.CastleHero => Node.Get<HeroBase>()?.target,
            Tags.TankerHero => tankerMoveController?.target,
            _ => null,
        };

    /// <summary>Whether automatic casting may pick the skill: a castle or front hero's only while it has a target.</summary>
    public bool HasTargetIfNeeded => Node.Tag is not (Tags.CastleHero or Tags.TankerHero) || Target is not null;

    protected static UIManager Ui => UIManager.Instance;

    /// <summary>What a click on the button does.</summary>
    public abstract void CastSkill();

    /// <summary>Casts with no help from the player; an aimed skill falls on the hero's target.</summary>
    public virtual void AutoCast() => CastSkill();

    /// <summary>Ends the cooldown, and takes away the badge of a cast that has been.</summary>
    public virtual void ResetSkill()
    {
        readyAt = 0;
        Ui.HideCastBadges(this);
    }

    public sealed override void InitSkillButton()
    {
        if (!isInit)
            UpdateSkillValue();
        OffSkillButton();
        Ui.AddSkillButton(this);
    }

    public sealed override void OffSkillButton() => Pool.Return(skillBtn);

    /// <summary>Whether it is ready and can be paid for. The player is shown a shortage.</summary>
    protected bool MayCast()
    {
        if (!isInit)
            UpdateSkillValue();
        if (!isMpEnough)
            Price.ShowShortage();
        return isMpEnough && isReady;
    }

    /// <summary>The cooldown that a cast starts; a few skills keep one of their own.</summary>
    protected virtual float CastCoolTime => coolTime;

    protected void PayAndCoolDown()
    {
        Price.Pay(manaCost);
        CoolTimeOfCast = CastCoolTime;
        readyAt = Time.Now + CoolTimeOfCast;
    }

    protected override void OnValuesLoaded()
    {
        (manaCost, coolTime) = (Numbers.Cost, Numbers.CoolTime);
        if (Price.IsReducible)
            CalculateCooltime();
        coolTime = AdjustCoolTime(coolTime);
    }

    /// <summary>The last word on the cooldown, after the reductions.</summary>
    protected virtual float AdjustCoolTime(float reduced) => reduced;

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetSkill();
    }

    private void CalculateCooltime()
    {
        float sooner = Ui.SkillCoolDownLv + stat.itemCoolDownPercent + SkillController.Instance.AllCoolDownValue;
        // Divided, not multiplied by a hundredth, so that no cooldown comes out a hair longer than its table's.
        coolTime = coolTime * (100 - MathF.Min(sooner, MostCoolDownPercent)) / 100;

        float cheaper = stat.itemCostDownPercent;
        manaCost = (int)
            MathF.Ceiling(
                cheaper >= MostCostDownPercent ? manaCost * LeastCostShare : (100 - cheaper) * manaCost / 100f
            );
    }
}
