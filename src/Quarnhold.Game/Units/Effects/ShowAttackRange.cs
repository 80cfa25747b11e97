namespace Quarnhold.Game;

/// <summary>Draws a circle round a unit from a tap on it until the next touch.</summary>
public sealed class ShowAttackRange : UnitPart
{
    private const float FirstAngle = 20;

    public int segments { get; init; } = 50;

    private WorldLine line => field ??= Node.Require<WorldLine>();

    /// <summary>In the unit's own space, with the square root of its range for a radius.</summary>
    public void ShowAttackRangeFunc()
    {
        float radius = MathF.Sqrt(stat.finalAttackRange);
        line.Points.Clear();
        for (int i = 0; i <= segments; i++)
            line.Points.Add(Vector3.Transform(Vector3.UnitZ * radius, Rotations.Yaw(FirstAngle + i * 360f / segments)));
    }

    public void DisableLineRenderer() => line.Points.Clear();

    protected override void OnStart() => Node.GetAllInChildren<Selectable>()[0].Selected += ShowAttackRangeFunc;

    protected override void OnEnable() => World.Current.Input.FingerDown += Deselect;

    protected override void OnDisable() => World.Current.Input.FingerDown -= Deselect;

    private void Deselect(Finger finger) => DisableLineRenderer();
}
