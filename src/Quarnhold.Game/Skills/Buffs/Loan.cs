namespace Quarnhold.Game;

/// <summary>Everything that a buff has given, kept so that exactly that can be taken back.</summary>
public sealed class Loan
{
    private readonly Stack<Action> debts = [];

    public bool IsOut => debts.Count > 0;

    /// <summary>
    /// Adds to one of a unit's bonuses. <paramref name="add"/> is later called with the negative amount.
    /// </summary>
    public void Raise(StatController unit, float amount, Action<StatController, float> add)
    {
        Change(amount);
        debts.Push(() => Change(-amount));

        void Change(float by)
        {
            add(unit, by);
            unit.statControllerUpdate();
        }
    }

    /// <summary>Anything else that can be given and taken back.</summary>
    public void Lend(Action give, Action takeBack)
    {
        give();
        debts.Push(takeBack);
    }

    public void SwapShot(AttackBase attack, Template shot)
    {
        var own = attack.Bullet;
        attack.Bullet = shot;
        debts.Push(() => attack.Bullet = own);
    }

    /// <summary>An effect that a unit wears meanwhile.</summary>
    public Node Wear(Node unit, Template effect)
    {
        var worn = Pool.Spawn(effect, unit);
        debts.Push(() => Pool.Return(worn));
        return worn;
    }

    /// <summary>Any other change, with what undoes it.</summary>
    public void Make(Action change, Action undo)
    {
        change();
        debts.Push(undo);
    }

    public void TakeBack()
    {
        while (debts.TryPop(out var repay))
            repay();
    }
}
