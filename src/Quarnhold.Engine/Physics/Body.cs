namespace Quarnhold.Engine;

/// <summary>Moves its node by a velocity every physics step. A kinematic body moves only where it is told to.</summary>
public sealed class Body : Component
{
    public Vector3 Velocity { get; set; }
    public bool UseGravity { get; set; }
    public bool Kinematic { get; set; }

    /// <summary>1 for each world axis along which the body may move, 0 for a frozen one.</summary>
    public Vector3 FreeAxes { get; set; } = Vector3.One;

    public void MoveTo(Vector3 position) => Node.Position += (position - Node.Position) * FreeAxes;

    protected override void OnPhysicsStep()
    {
        if (Kinematic)
            return;
        float step = Time.Delta;
        if (UseGravity)
            Velocity -= Vector3.UnitY * (Physics.Gravity * step);
        if (Velocity != Vector3.Zero)
            Node.Position += Velocity * FreeAxes * step;
    }
}
