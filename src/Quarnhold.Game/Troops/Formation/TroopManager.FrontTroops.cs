namespace Quarnhold.Game;

public partial class TroopManager
{
    private const int Columns = FrontTroopGrowth.Columns;
    private const float DoorOpenSeconds = 3;
    private const float RegroupDelay = 0.1f;

    /// <summary>How far above the assembly point a unit is set down in the attack layout.</summary>
    public const float AssemblyLift = 0.078f;

    private Routine? doorRoutine;
    private Routine? regroupRoutine;

    /// <summary>Takes the front troops from this level to the next, with effects.</summary>
    public void UpgradeFrontTroop2(int frontTroopLevel)
    {
        if (frontTroopLevel > GameManager.FrontTroopLvLimit)
            return;
        StepFrontTroop(FrontTroopGrowth.Table, frontTroopLevel);
    }

    /// <summary>
    /// Marches out the front troops of a saved level, without effects. A level beyond the cap and past the last
    /// change of kit brings them back bare, in the first entry of every part.
    /// </summary>
    public void SetSavedFrontTroop2(int frontTroopLevel)
    {
        int steps = frontTroopLevel - 1;
        bool bare = steps >= FrontTroopGrowth.LastKitStep && steps >= GameManager.FrontTroopLvLimit;
        RebuildFrontTroop(FrontTroopGrowth.Table, frontTroopLevel, bare ? 1 : frontTroopLevel);
    }

    private void StepFrontTroop(GrowthTable table, int frontTroopLevel)
    {
        var step = table.StepFrom(frontTroopLevel);
        var (row, column) = Math.DivRem(step.Unit, Columns);
        if (step.Kind == GrowthKind.Recruit)
            Dress(FrontTroopArrange(row, column), table, step.Unit, frontTroopLevel + 1);
        else
            Improve(frontTroop[row, column]!, table, step, frontTroopLevel + 1);
    }

    /// <summary>The units of a level, in the kit of <paramref name="kitLevel"/>.</summary>
    private void RebuildFrontTroop(GrowthTable table, int frontTroopLevel, int kitLevel)
    {
        foreach (int number in table.UnitsAt(frontTroopLevel))
        {
            var unit = FrontTroopArrange(number / Columns, number % Columns);
            Dress(unit, table, number, kitLevel);
        }
    }

    /// <summary>Sends a unit walking to its place, from inside the gate or from the assembly point.</summary>
    public Node FrontTroopArrange(int row, int column)
    {
        ControlDoor();
        bool attacking = frontTroopCase == AttackLayout;
        var unit = Enlist(row, column);
        if (!attacking)
            unit.Show();
        unit.Require<Agent>().Enabled = false;
        unit.Position = attacking
            ? positionData.spawnPos + new Vector3(Rng.Range(-3, 0), AssemblyLift, Rng.Range(-3, 0))
            : new Vector3(0, 0, Rng.Range(-7, -3));
        SetHome(unit, Places.Troops[row * Columns + column]);

        var mover = unit.Require<TankerMoveController>();
        mover.isSetComplete = false;
        mover.target = null;
        mover.CommandSet(attacking ? 1 : 0);
        unit.Require<HPController>().HPreset();
        return unit;
    }

    /// <summary>Snaps a unit to its place, fallen or not.</summary>
    public void FrontTroopRearrange(int row, int column)
    {
        var unit = Enlist(row, column);
        unit.Show();
        Station(unit, Places.Troops[row * Columns + column]);
    }

    /// <summary>Rests the front troops and, a moment later, snaps them to their places.</summary>
    public void SetTroop()
    {
        foreach (var unit in TroopContainer.Children)
        {
            unit.Require<HPController>().HPreset();
            unit.Rotation = Quaternion.Identity;
            unit.Require<MoveBase>().isSetComplete = true;
        }
        Scheduler.RunSingle(ref regroupRoutine, TroopGenerator());
    }

    /// <summary>Moves the whole line-up into the formation just chosen.</summary>
    public void FormationChangeTroop()
    {
        SetTroop();
        ResetHeroes();
        ResetSoulTroop();
        if (frontTroopCase == DefenceLayout)
            ResetTowers();
    }

    /// <summary>Holds the gate open until a while after the last call.</summary>
    public void ControlDoor() => Scheduler.RunSingle(ref doorRoutine, HoldDoorOpen());

    /// <summary>The unit of a cell, spawned if the cell is empty.</summary>
    private Node Enlist(int row, int column)
    {
        if (frontTroop[row, column] is { IsDestroyed: false } unit)
            return unit;
        unit = frontTroop[row, column] = Pool.Spawn(troopData.troops[row], TroopContainer);
        Dress(unit, FrontTroopGrowth.Table, row * Columns + column, Game.frontTroopLevel);
        return unit;
    }

    private IEnumerator<Wait> TroopGenerator()
    {
        yield return Wait.Seconds(RegroupDelay);
        foreach (int number in FrontTroopGrowth.Table.UnitsAt(Game.frontTroopLevel))
            FrontTroopRearrange(number / Columns, number % Columns);
    }

    private static IEnumerator<Wait> HoldDoorOpen()
    {
        CastleManager.Instance.CastleDoorAnimator.SetFlag(Anim.Open, true);
        yield return Wait.Seconds(DoorOpenSeconds);
        CastleManager.Instance.CastleDoorAnimator.SetFlag(Anim.Open, false);
    }
}
