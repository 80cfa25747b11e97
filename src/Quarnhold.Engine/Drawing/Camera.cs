namespace Quarnhold.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>Looks along its node's +z. Screen points are window pixels from the top left.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera of the highest priority; among equals, the one enabled last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
                if (main is null || camera.Priority > main.Priority)
                    main = camera;
            return main;
        }
    }

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 20;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 600;

    /// <summary>A plain colour behind the picture, in place of the sky and its haze.</summary>
    public Colour? Backdrop { get; set; }

    private static List<Camera> Running => World.Current.Service<List<Camera>>();
    private static Vector2 Screen => World.Current.ScreenSize;

    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = (screenPoint - Screen / 2) * new Vector2(1, -1) / (Screen.Y / 2) * HalfHeightAt(1);
        var across = Node.Right * offset.X + Node.Up * offset.Y;
        return Orthographic
            ? new Ray(Node.Position + across, Node.Forward)
            : new Ray(Node.Position, Vector3.Normalize(Node.Forward + across));
    }

    /// <summary>The pixel in X and Y, and in Z the distance in front of the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new Vector3(Screen / 2 + new Vector2(seen.X, -seen.Y) / HalfHeightAt(seen.Z) * (Screen.Y / 2), seen.Z);
    }

    protected override void OnEnable() => Running.Insert(0, this);

    protected override void OnDisable() => Running.Remove(this);

    private float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
}
