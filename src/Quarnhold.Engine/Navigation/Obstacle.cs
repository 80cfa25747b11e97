namespace Quarnhold.Engine;

/// <summary>A rectangle of ground that agents walk round. It is measured when enabled and stands still.</summary>
public sealed class Obstacle : Component
{
    public Vector3 Centre { get; init; }

    /// <summary>Its height is of no account.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    protected override void OnEnable() =>
        World
            .Current.Service<ObstacleMap>()
            .Add(
                this,
                new Footprint(
                    Agent.OnPlane(Node.ToWorld(Centre)),
                    Agent.OnPlane(Size * Node.Scale) / 2 + new Vector2(ObstacleMap.Clearance),
                    Vector2.Normalize(Agent.OnPlane(Node.Right))
                )
            );

    protected override void OnDisable() => World.Current.Service<ObstacleMap>().Remove(this);
}

/// <summary>A turned rectangle on the ground; <c>Across</c> is the direction of its own x axis.</summary>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Half, Vector2 Across)
{
    /// <summary>A way may graze a footprint by this much, so that an agent pressed against it can still plan.</summary>
    private const float Graze = 0.05f;

    private Vector2 Along => new(-Across.Y, Across.X);

    public bool Contains(Vector2 point) => Vector2.LessThanAll(Vector2.Abs(ToLocal(point)), Half - new Vector2(Graze));

    public IEnumerable<Vector2> Corners(float margin)
    {
        var reach = Half + new Vector2(margin);
        return
        [
            ToWorld(reach),
            ToWorld(-reach),
            ToWorld(reach with { X = -reach.X }),
            ToWorld(reach with { Y = -reach.Y }),
        ];
    }

    /// <summary>The point itself, or the nearest one on the edge if it is inside.</summary>
    public Vector2 PushOut(Vector2 point)
    {
        var local = ToLocal(point);
        var depth = Half - Vector2.Abs(local);
        if (depth.X <= 0 || depth.Y <= 0)
            return point;
        return ToWorld(
            depth.X < depth.Y
                ? local with
                {
                    X = MathF.CopySign(Half.X, local.X),
                }
                : local with
                {
                    Y = MathF.CopySign(Half.Y, local.Y),
                }
        );
    }

    public bool Blocks(Vector2 from, Vector2 to)
    {
        var (a, b) = (ToLocal(from), ToLocal(to));
        var (middle, half, box) = ((a + b) / 2, (b - a) / 2, Half - new Vector2(Graze));
        var span = Vector2.Abs(half);
        return Vector2.LessThanAll(Vector2.Abs(middle), box + span)
            && MathF.Abs(half.X * middle.Y - half.Y * middle.X) <= box.X * span.Y + box.Y * span.X;
    }

    private Vector2 ToLocal(Vector2 point) =>
        new(Vector2.Dot(point - Centre, Across), Vector2.Dot(point - Centre, Along));

    private Vector2 ToWorld(Vector2 local) => Centre + Across * local.X + Along * local.Y;
}
