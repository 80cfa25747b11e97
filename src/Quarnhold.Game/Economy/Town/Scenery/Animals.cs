namespace Quarnhold.Game;

/// <summary>A chicken that sets off at once and pecks wherever it arrives.</summary>
public sealed class ChickenRun : Wanderer
{
    protected override IEnumerator<Wait> RandomMove()
    {
        anim.SetFlag(UnitMachine.Idle1, false);
        yield return Wait.For(Walk());
        anim.SetFlag(UnitMachine.Idle1, true);
        yield return Pause(2, 4);
    }

    protected override IEnumerator<Wait> RandomAction()
    {
        yield return Pause(1, 2);
        yield return Pause(1, 2);
    }
}

/// <summary>A chicken that hesitates before it walks, and rests in either of two poses.</summary>
public class ChickenRun2 : Wanderer
{
    protected override IEnumerator<Wait> RandomMove()
    {
        yield return Pause(0.3f, 1);
        yield return Wait.For(Walk());
        yield return Wait.For(Rest(3, 5));
    }

    protected override IEnumerator<Wait> RandomAction() => Rest(1, 2);

    private IEnumerator<Wait> Rest(float shortest, float longest)
    {
        string pose = Rng.Looks.Range(0, 2) == 1 ? UnitMachine.Idle2 : UnitMachine.Idle1;
        anim.SetFlag(pose, true);
        yield return Pause(shortest, longest);
        anim.SetFlag(pose, false);
    }
}

/// <summary>Wanders as the slower chicken does, in a yard round its centre, whether or not the town is shown.</summary>
public sealed class Horse : ChickenRun2
{
    public required Vector3 center { get; init; }

    protected override bool NeedsTown => false;
    protected override float ArrivalDistance => 0.2f;

    protected override Vector3 PickDestination() => center.Flat() + base.PickDestination();
}
