namespace Quarnhold.Game;

/// <summary>Quick Hands.</summary>
public sealed class AsUp() : StatPassive(17)
{
    protected override void Apply(float value) => stat.AsUpPercent = value;
}

/// <summary>Mana Leech: each hit gives the castle mana.</summary>
public sealed class ManaLeech() : StatPassive(41)
{
    /// <summary>The hero whose saved star stands in while this one has none.</summary>
    private const int StandIn = 33;

    private int Star => heroInfo.m_star == 0 ? TroopManager.Instance.heroDatas[StandIn].star : heroInfo.m_star;

    protected override bool HasStar => Star != 0;

    protected override SkillNumbers ReadNumbers() => SkillNumbers.Of(SKILL_IDX, Star);

    protected override void Apply(float value) => attack.hitMpCastle41 = (int)MathF.Round(value);
}

/// <summary>Life Leech: each hit heals the hero by a share of it.</summary>
public sealed class HpLeech() : StatPassive(46)
{
    protected override void Apply(float value) => attack.hitHpPercent = value;
}

/// <summary>
/// Slowing shots. The numbers go into the shot's template itself, so every such shot carries those of the last hero
/// that loaded them.
/// </summary>
public sealed class SlowAttack() : PassiveSkill(58)
{
    public required Template SlowBallPref { get; init; }

    protected override void OnValuesLoaded()
    {
        var shot = SlowBallPref.Original.Require<SlowArrow>();
        (shot.slowPercent, shot.duration) = (Numbers.Value, Numbers.Duration);
        attack.Bullet = SlowBallPref;
    }
}

/// <summary>Divine Energy: each melee blow strikes everything around its target.</summary>
public sealed class DevineAttack() : PassiveSkill(79)
{
    protected override bool ReloadsOnReturn => true;

    protected override void OnValuesLoaded() => attack.splashRange = Numbers.Range;
}

/// <summary>Splash Damage: blows that strike all round the target, at a share of the hero's damage.</summary>
public sealed class SplashMeleeAttack() : PassiveSkill(5)
{
    private readonly Loan bonus = new();

    protected override bool ReloadsOnReturn => true;

    protected override void OnValuesLoaded()
    {
        attack.splashRange = Numbers.Range;
        bonus.TakeBack();
        bonus.Raise(stat, Numbers.Value - 100, static (unit, by) => unit.bonusAttackDamagePercent += by);
    }

    protected override void OnDisable() => bonus.TakeBack();
}
