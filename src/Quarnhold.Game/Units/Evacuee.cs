namespace Quarnhold.Game;

/// <summary>A townsperson who runs for the market when the Grell come into the town, and comes home afterwards.</summary>
public sealed class Evacuee(Component walker) : Component
{
    public Vector3 originPos { get; set; }

    /// <summary>Leaves whatever it was doing and runs to that point.</summary>
    public void Flee(Vector3 destination, float speed)
    {
        originPos = Node.Position;
        walker.Enabled = false;
        StopRoutines();
        Run(RunTo(destination, speed));
    }

    /// <summary>Back where it was when the alarm came, and about its business.</summary>
    public void ComeHome()
    {
        StopRoutines();
        Node.Position = originPos;
        Node.Show();
        walker.Enabled = true;
    }

    private IEnumerator<Wait> RunTo(Vector3 destination, float speed)
    {
        var animator = Node.Require<Animator>();
        animator.SetFlag(UnitMachine.Run, true);
        destination.Y = Node.Position.Y;
        while (Node.Position != destination)
        {
            Node.Rotation = Rotations.Facing(destination - Node.Position);
            Node.Position = Maths.StepToward(Node.Position, destination, speed * Time.Delta);
            yield return Wait.Frame;
        }
        animator.SetFlag(UnitMachine.Run, false);
    }
}
