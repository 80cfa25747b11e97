namespace Quarnhold.Game;

/// <summary>
/// A buff or debuff with tables of its own by the hero's level. Casts stack, each ending on its own time, and whatever
/// is still lent when the battle ends is taken back then.
/// </summary>
public abstract class LevelBuff() : InstantSkill(NoRow)
{
    public const int NoRow = -1;
    private const int TopLevel = 8;

    private static ReadOnlySpan<float> Durations => [10, 11, 12, 13, 14, 15, 16, 17];

    /// <summary>The amount at levels 1 to 8; a higher level has the last one.</summary>
    protected abstract ReadOnlySpan<float> Bonuses { get; }

    protected virtual float CoolTime => 15;

    /// <summary>The numbers go by the hero's level, so a hero without a star reads them too.</summary>
    protected sealed override bool HasStar => true;

    protected abstract void Lend(Loan loan, float amount);

    protected override SkillNumbers ReadNumbers()
    {
        int level = heroInfo.m_level is >= 1 and <= TopLevel ? heroInfo.m_level : TopLevel;
        return new(Bonuses[level - 1], 0, 0, Durations[level - 1], 0, CoolTime, 5 * level + 25);
    }

    /// <summary>The end does not hang on the hero, which may have left the field by then.</summary>
    protected sealed override void Cast()
    {
        var loan = new Loan();
        Lend(loan, Numbers.Value);
        Scheduler.Run(BuffEnd(loan, Time.Now + Numbers.Duration));
    }

    private static IEnumerator<Wait> BuffEnd(Loan loan, float endsAt)
    {
        yield return Wait.Until(() => Time.Now >= endsAt || Battlefield.IsOver || !GameManager.Instance.isGaming);
        loan.TakeBack();
    }

    protected static void Lend(Loan loan, Func<float> get, Action<float> set, float amount) =>
        loan.Make(() => set(get() + amount), () => set(get() - amount));
}

/// <summary>The wall's troops reach farther.</summary>
public sealed class ArcherRangeUp : LevelBuff
{
    protected override ReadOnlySpan<float> Bonuses => [30, 35, 35, 35, 35, 35, 35, 35];
    protected override float CoolTime => 12;

    protected override void Lend(Loan loan, float amount)
    {
        foreach (var troop in Ranks.CastleTroops)
            loan.Raise(troop, amount, static (unit, by) => unit.bonusAttackRange += by);
    }
}

/// <summary>A level buff whose bonus is one number of the game manager's.</summary>
public abstract class GameBonusBuff(Func<GameManager, float> get, Action<GameManager, float> set) : LevelBuff
{
    protected sealed override void Lend(Loan loan, float amount)
    {
        var game = GameManager.Instance;
        Lend(loan, () => get(game), value => set(game, value), amount);
    }
}

/// <summary>The Grell hit the allies softer.</summary>
public sealed class EnemyDamageDown()
    : GameBonusBuff(game => game.debuffEnemyDamagePercent, (game, value) => game.debuffEnemyDamagePercent = value)
{
    protected override ReadOnlySpan<float> Bonuses => [10, 12, 14, 16, 18, 20, 22, 24];
}

public sealed class EnemyMoveSpeedDown()
    : GameBonusBuff(game => game.debuffEnemyMoveSlowPercent, (game, value) => game.debuffEnemyMoveSlowPercent = value)
{
    protected override ReadOnlySpan<float> Bonuses => [20, 22, 24, 26, 28, 30, 32, 34];
}

/// <summary>The Grell wait longer between their blows.</summary>
public sealed class EnemyAsDown()
    : GameBonusBuff(
        game => game.debuffEnemyAttackSpeedPercent,
        (game, value) => game.debuffEnemyAttackSpeedPercent = value
    )
{
    protected override ReadOnlySpan<float> Bonuses => [20, 22, 24, 26, 28, 30, 32, 34];
}

public sealed class FlyDamageUp()
    : GameBonusBuff(game => game.bonusFlyDamagePercent, (game, value) => game.bonusFlyDamagePercent = value)
{
    protected override ReadOnlySpan<float> Bonuses => [50, 60, 70, 80, 90, 100, 110, 120];
}

public sealed class GroundDamageUp()
    : GameBonusBuff(game => game.bonusGroundDamagePercent, (game, value) => game.bonusGroundDamagePercent = value)
{
    protected override ReadOnlySpan<float> Bonuses => [50, 60, 70, 80, 90, 100, 110, 120];
}

/// <summary>The troops in the field strike faster; the heroes beside them do not.</summary>
public sealed class TankerSpeedUp : LevelBuff
{
    protected override ReadOnlySpan<float> Bonuses => [0.6f, 0.7f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f];

    protected override void Lend(Loan loan, float amount)
    {
        foreach (var troop in Ranks.FrontTroops)
            loan.Raise(troop, amount, ArcherSpeedUp.AttackSpeed);
    }
}
