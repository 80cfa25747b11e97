namespace Quarnhold.Game;

// Buffs that raise a stat of allies for a while, with their picture in the row of running effects. A fallen hero's
// buff lasts until its body leaves the field.

/// <summary>Bless of Wind, cast: the wall's troops and heroes hit harder.</summary>
public sealed class ArcherDamageUp() : TimedBuff(37)
{
    protected override bool EndsAtFall => false;

    protected override void Lend(Loan loan)
    {
        var game = GameManager.Instance;
        var wall = Ranks.CastleTroops.Concat(Ranks.CastleHeroes).ToArray();
        loan.Make(
            () =>
            {
                game.archerBonusDamageP = Numbers.Value;
                Ranks.Refresh(wall);
            },
            () =>
            {
                game.archerBonusDamageP = 0;
                Ranks.Refresh(wall.Union(Ranks.CastleTroops.Concat(Ranks.CastleHeroes)));
            }
        );
        ShowStatusIcon(loan);
        ShowSkillIcon();
        PlayCastMotion();
        Sound.CastSound();
    }
}

/// <summary>Song of Hope, cast: the wall's troops shoot faster.</summary>
public sealed class ArcherSpeedUp() : TimedBuff(35)
{
    protected override bool EndsAtFall => false;

    protected override void Lend(Loan loan)
    {
        foreach (var troop in Ranks.CastleTroops)
            loan.Raise(troop, Numbers.Value, AttackSpeed);
        ShowStatusIcon(loan);
        ShowSkillIcon();
        PlayCastMotion();
        Sound.SpeedUpSound();
    }

    internal static void AttackSpeed(StatController unit, float by) => unit.bonusAttackSpeedPercent += by;
}

/// <summary>Rapid Fire: the hero alone shoots faster.</summary>
public sealed class AsUp2() : TimedBuff(60)
{
    protected override bool EndsAtFall => false;

    protected override void Lend(Loan loan)
    {
        loan.Raise(stat, Numbers.Value, ArcherSpeedUp.AttackSpeed);
        ShowSkillIcon();
        Sound.SpeedUpSound();
    }
}

/// <summary>Concentration: the hero alone shoots faster, in a glow of its own.</summary>
public sealed class AttackSpeedUp() : TimedBuff(30)
{
    protected override bool EndsAtFall => false;

    private const float ShortestCoolTime = 8.5f;

    public required Template AsEffects { get; init; }

    protected override float AdjustCoolTime(float reduced) => reduced <= 8 ? ShortestCoolTime : reduced;

    protected override void Lend(Loan loan)
    {
        loan.Wear(Node, AsEffects);
        loan.Raise(stat, Numbers.Value, ArcherSpeedUp.AttackSpeed);
        ShowSkillIcon();
        Sound.SpeedUpSound();
    }
}

/// <summary>A buff for the front line, cast while the hero stands still for a moment.</summary>
public abstract class FrontLineBuff(int row) : TimedBuff(row)
{
    protected override bool EndsAtFall => false;

    protected sealed override void Lend(Loan loan)
    {
        Raise(loan, [.. Ranks.FrontLine]);
        ShowStatusIcon(loan);
        PlayCastMotion();
        StopInSkillMotion();
        ShowSkillIcon();
        BadgeSound();
    }

    protected abstract void Raise(Loan loan, StatController[] frontLine);

    /// <summary>Most front-line buffs ring as their badge shows.</summary>
    protected virtual void BadgeSound() { }
}

/// <summary>Enchant Armor.</summary>
public sealed class TankerArmorUp() : FrontLineBuff(26)
{
    protected override void Raise(Loan loan, StatController[] frontLine)
    {
        foreach (var unit in frontLine)
            loan.Raise(unit, Numbers.Value, static (unit, by) => unit.bonusArmorPercent += by);
    }

    protected override void BadgeSound() => Sound.ArmorSound();
}

/// <summary>Haste: the front line walks and strikes faster.</summary>
public sealed class TankerAsMsUp() : FrontLineBuff(70)
{
    protected override void Raise(Loan loan, StatController[] frontLine)
    {
        foreach (var unit in frontLine)
        {
            loan.Raise(unit, Numbers.Value, TankerMoveSpeedUp.MoveSpeed);
            loan.Raise(unit, Numbers.Value2, ArcherSpeedUp.AttackSpeed);
        }
    }
}

/// <summary>Brave Commander: the front line hits harder.</summary>
public sealed class TankerDamageUp() : FrontLineBuff(1)
{
    protected override void Raise(Loan loan, StatController[] frontLine)
    {
        var board = SkillController.Instance;
        loan.Make(
            () =>
            {
                board.TankerDamageUpValue = Numbers.Value;
                Ranks.Refresh(frontLine);
            },
            () =>
            {
                board.TankerDamageUpValue = 0;
                Ranks.Refresh(frontLine.Union(Ranks.FrontLine));
            }
        );
    }

    protected override void BadgeSound() => Sound.PowerUp2Sound();
}

/// <summary>Tailwind: the front line walks faster.</summary>
public sealed class TankerMoveSpeedUp() : FrontLineBuff(6)
{
    protected override void Raise(Loan loan, StatController[] frontLine)
    {
        foreach (var unit in frontLine)
            loan.Raise(unit, Numbers.Value, MoveSpeed);
    }

    protected override void BadgeSound() => Sound.SpeedUp2Sound();

    internal static void MoveSpeed(StatController unit, float by) => unit.bonusMoveSpeedPercent += by;
}
