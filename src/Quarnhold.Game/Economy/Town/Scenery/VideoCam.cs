namespace Quarnhold.Game;

/// <summary>Circles a point for showcase footage: still, one way, still, the other way.</summary>
public sealed class VideoCam : Component
{
    private static readonly float[] DegreesPerFrame = [0, -0.1f, 0, 0.1f];

    private int n;

    public required Node RotatePoint { get; init; }

    public void ClickButton() => n = (n + 1) % DegreesPerFrame.Length;

    protected override void OnFrame()
    {
        var (turn, centre) = (Rotations.Yaw(DegreesPerFrame[n]), RotatePoint.Position);
        Node.SetPose(centre + Vector3.Transform(Node.Position - centre, turn), turn * Node.Rotation);
    }
}
