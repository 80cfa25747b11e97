namespace Quarnhold.Game;

/// <summary>Someone who flees toward the castle and beyond while the town is not at peace.</summary>
public sealed class RunForLive : Component
{
    private const float Speed = 3;

    private static readonly Vector3 dest = new(0, 0, 50);

    private Vector3 InitPos;

    private Animator anim => field ??= Node.Require<Animator>();

    protected override void OnCreate() => InitPos = Node.Position;

    // It runs on the spot until the town is left, and then runs off.
    protected override void OnStart() => anim.SetFlag(UnitMachine.Run, true);

    protected override void OnEnable() => Run(ResetPos());

    protected override void OnPhysicsStep()
    {
        if (GameManager.Instance.isTownMode)
            return;
        anim.SetFlag(UnitMachine.Run, true);
        Node.Position = Maths.StepToward(Node.Position, dest, Speed * Time.Delta);
    }

    private IEnumerator<Wait> ResetPos()
    {
        yield return Wait.Seconds(1);
        Node.Position = InitPos;
    }
}
