namespace Quarnhold.Game;

/// <summary>
/// A poison field whose numbers grow with its hero's level rather than its star. Every cast is followed by the same
/// short cooldown, whatever the research.
/// </summary>
public sealed class PoisonField() : AimedSkill(0)
{
    private const int TopLevel = 8;
    private const float Radius = 5;

    public required Template PoisonFieldPref { get; init; }

    public override float AimRadius => Radius;
    protected override float CastCoolTime => 6;

    /// <summary>The field simply appears: the hero makes no gesture.</summary>
    protected override bool HasCastMotion => false;

    /// <summary>Its numbers go by the hero's level, so a hero without a star reads them too.</summary>
    protected override bool HasStar => true;

    protected override SkillNumbers ReadNumbers()
    {
        int level = heroInfo.m_level is >= 1 and <= TopLevel ? heroInfo.m_level : TopLevel + 1;
        int cost = 5 * Math.Min(level, TopLevel) + 25;
        return new(Value: level + 4, 0, 0, Duration: 4.5f + level / 2f, Radius, CoolTime: 15, cost);
    }

    protected override void CastAt(Vector3 point)
    {
        var field = SkillEffectBase.Spawn(PoisonFieldPref, point, Numbers.Duration);
        field.Require<PoisonFieldBase>().Init(Numbers.Value, Numbers.Duration, heroInfo.m_heroIdx);
    }
}

/// <summary>Infects each ground enemy that walks in, once, with a poison that eats a share of its maximum HP.</summary>
public sealed class PoisonFieldBase : Component, IContactBegin
{
    private const float Term = 1;

    private float mPercentDmg;
    private float mDuration;
    private int mHeroIdx;

    public void Init(float percent, float seconds, int heroIdx) =>
        (mPercentDmg, mDuration, mHeroIdx) = (percent, seconds, heroIdx);

    public void OnContactBegin(Collider other)
    {
        if (
            other.Node.Tag == Tags.Enemy
            && other.Node.Get<EnemyStateController>() is { isInfectedPoisonField: false } state
        )
            state.PoisonFieldStart(mDuration, mPercentDmg, Term, mHeroIdx);
    }
}

/// <summary>A cloud that poisons every kind of enemy that enters it, restarting a poison that runs.</summary>
public sealed class PoisonFog() : AimedSkill(80)
{
    public required Template PoisonFogPref { get; init; }

    public override float AimRadius => PoisonFogPref.Original.Require<SkillEffectBase>().Radius;

    protected override void CastAt(Vector3 point)
    {
        var cloud = SkillEffectBase.Spawn(PoisonFogPref, point, Numbers.Duration);
        cloud.Require<PoisonFogBase>().Init(Numbers.Value, heroInfo.m_heroIdx);
        Sound.FireWallSound();
    }
}

public sealed class PoisonFogBase : Component, IContactBegin
{
    private float mDamage;
    private int heroIdx;

    public void Init(float percent, int credited) => (mDamage, heroIdx) = (percent, credited);

    public void OnContactBegin(Collider other)
    {
        if (
            other.Node.Tag is Tags.Enemy or Tags.BossEnemy or Tags.FlyEnemy
            && other.Node.Get<EnemyHpController>() is { } enemy
        )
            enemy.Poisoning(mDamage, heroIdx);
    }
}
