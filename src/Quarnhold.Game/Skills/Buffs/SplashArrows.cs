namespace Quarnhold.Game;

/// <summary>For a while the hero's own shots burst over all around their target, and hit harder.</summary>
public abstract class SplashArrowBuff(int row) : TimedBuff(row)
{
    public required Template SplashArrowPref { get; init; }

    protected override bool EndsAtFall => false;

    protected override void Lend(Loan loan)
    {
        loan.SwapShot(attack, SplashArrowPref);
        loan.Raise(stat, Numbers.Value, static (unit, by) => unit.bonusAttackDamagePercent += by);
        ShowSkillIcon();
        Sound.SpellCast1Sound();
    }
}

/// <summary>Explosive Arrow.</summary>
public sealed class SplashArrow() : SplashArrowBuff(18);

/// <summary>Magic Arrow.</summary>
public sealed class SplashArrow2() : SplashArrowBuff(28);

/// <summary>Bomb Arrow, the first skill that a new player casts.</summary>
public sealed class SplashArrow3() : SplashArrowBuff(58);

/// <summary>Destruction.</summary>
public sealed class SplashArrow4() : SplashArrowBuff(99);
