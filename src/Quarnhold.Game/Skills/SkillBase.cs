namespace Quarnhold.Game;

/// <summary>
/// One skill of a hero. A class derives from <see cref="PassiveSkill"/>, <see cref="InstantSkill"/>,
/// <see cref="TimedBuff"/> or <see cref="AimedSkill"/> and states only its row, its targets and its effect.
/// </summary>
public abstract class SkillBase(int row) : UnitPart
{
    protected const float Percent = 0.01f;

    private bool started;

    /// <summary>The skill's row in the skill table.</summary>
    public int SKILL_IDX => row;

    /// <summary>The row at the hero's star, as last loaded.</summary>
    public SkillNumbers Numbers { get; private set; }

    /// <summary>Whether the numbers have been loaded since the hero came on the field.</summary>
    public bool isInit { get; private set; }

    public bool isPassive => this is not ActiveSkill;
    public HeroInfo heroInfo => field ??= Node.Require<HeroInfo>();
    public HPController hpController => field ??= Node.Require<HPController>();

    protected Attack attack => field ??= Node.Require<Attack>();
    protected static SoundManager Sound => SoundManager.Instance;

    /// <summary>
    /// Loads the numbers for the hero's star. A hero that has not been given its star yet keeps the old ones.
    /// </summary>
    public void UpdateSkillValue()
    {
        if (!HasStar)
            return;
        Numbers = ReadNumbers();
        isInit = true;
        OnValuesLoaded();
    }

    /// <summary>Puts the skill's button, if it has one, on the battle screen.</summary>
    public virtual void InitSkillButton() { }

    public virtual void OffSkillButton() { }

    /// <summary>Whether there is a star to read the numbers at.</summary>
    protected virtual bool HasStar => heroInfo.m_star != 0;

    protected virtual SkillNumbers ReadNumbers() => SkillNumbers.Of(row, heroInfo.m_star);

    /// <summary>
    /// The place for whatever follows from <see cref="Numbers"/>. It runs often, so it assigns and never adds.
    /// </summary>
    protected virtual void OnValuesLoaded() { }

    /// <summary>
    /// Whether the numbers are loaded afresh each time the hero comes back on the field, once the skill has started.
    /// </summary>
    protected virtual bool ReloadsOnReturn => false;

    protected override void OnEnable()
    {
        isInit = false;
        if (started && ReloadsOnReturn)
            UpdateSkillValue();
    }

    protected override void OnStart()
    {
        started = true;
        UpdateSkillValue();
    }

    /// <summary>A share of the hero's present damage, raised by the spell damage of its items.</summary>
    protected SkillDamage SpellDamage(float percent) => Damage(own => SpellShare(own, percent));

    /// <summary>The spell damage of one of the hero's damages, before it is cut to a whole number.</summary>
    protected float SpellShare(float own, float percent) =>
        own * percent * Percent * (stat.itemBonusSpellDamage + 100) * Percent;

    /// <summary>A share of the hero's present damage.</summary>
    protected SkillDamage PlainDamage(float percent) => Damage(own => own * percent * Percent);

    private SkillDamage Damage(Func<float, float> from) =>
        new((int)from(stat.groundDamage), (int)from(stat.bossDamage), (int)from(stat.flyDamage), heroInfo.m_heroIdx);
}
