namespace Quarnhold.Engine;

/// <summary>
/// Walks its node over flat ground to a destination, round obstacles and other agents. It keeps its height.
/// </summary>
public sealed class Agent : Component
{
    private const float ReplanSeconds = 0.5f;
    private const float CloseEnough = 0.05f;

    /// <summary>The share of its speed that an agent keeps when it has long been getting nowhere.</summary>
    private const float LeastZeal = 0.12f;

    private float zeal = 1;
    private Vector2 destination;
    private Vector2 plannedFor;
    private Vector2? detour;
    private float planAge = ReplanSeconds;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 40;

    /// <summary>Degrees a second at which it turns to face its way; 0 leaves the facing to others.</summary>
    public float TurnSpeed { get; set; } = 360;

    public float Radius { get; set; } = 0.5f;

    /// <summary>A stopped agent stands its ground and keeps its destination.</summary>
    public bool Stopped { get; set; }

    /// <summary>False for flyers: they ignore obstacles and keep apart only from each other.</summary>
    public bool OnGround { get; init; } = true;

    public bool HasDestination { get; private set; }

    public Vector3 Destination
    {
        get => HasDestination ? new Vector3(destination.X, Node.Position.Y, destination.Y) : Node.Position;
        set
        {
            (destination, HasDestination) = (OnPlane(value), true);
            if (Vector2.DistanceSquared(destination, plannedFor) > 4)
                (planAge, plannedFor, zeal) = (ReplanSeconds, destination, 1);
        }
    }

    /// <summary>Forgets where it was going: it stays where it is, stopped or not, until it is sent again.</summary>
    public void ResetPath() => HasDestination = false;

    /// <summary>How it really moved in the last step: near zero when it is held up.</summary>
    public Vector3 Velocity
    {
        get => new(Moving.X, 0, Moving.Y);
        set => Moving = Stride = OnPlane(value);
    }

    internal int SlotInCrowd { get; set; }

    private Vector2 Moving { get; set; }

    /// <summary>The velocity that it would have with nobody in its way.</summary>
    internal Vector2 Stride { get; private set; }

    protected override void OnEnable() => World.Current.Service<Crowd>().Add(this);

    protected override void OnDisable()
    {
        World.Current.Service<Crowd>().Remove(this);
        (HasDestination, Stopped, Velocity, planAge, zeal) = (false, false, default, ReplanSeconds, 1);
    }

    internal static Vector2 OnPlane(Vector3 point) => new(point.X, point.Z);

    internal void ChooseStride(Vector2 here, ObstacleMap map, float step)
    {
        var wanted = HasDestination && !Stopped ? WantedVelocity(here, map, step) * zeal : default;
        var change = wanted - Stride;
        float most = Acceleration * step;
        Stride = change.LengthSquared() <= most * most ? wanted : Stride + Vector2.Normalize(change) * most;
    }

    internal void Move(Vector2 from, Vector2 to, float step)
    {
        Moving = (to - from) / step;

        // One who is held up stops shoving, so that a crowd comes to rest, and picks up again when the way opens.
        bool heldUp = Vector2.Dot(Moving, Stride) < 0.5f * Stride.LengthSquared();
        zeal = Math.Clamp(zeal + (heldUp ? -0.6f : 1.5f * zeal) * step, LeastZeal, 1);
        if (to != from)
            Node.Position = new Vector3(to.X, Node.Position.Y, to.Y);
        if (TurnSpeed > 0 && !Stopped && Stride.LengthSquared() > 0.04f)
        {
            var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(Stride.X, Stride.Y));
            Node.Rotation = Rotations.TurnTowards(Node.Rotation, facing, TurnSpeed * step);
        }
    }

    private Vector2 WantedVelocity(Vector2 here, ObstacleMap map, float step)
    {
        float left = Vector2.Distance(here, destination);
        if (left <= CloseEnough)
            return default;

        planAge += step;
        if (
            OnGround
            && (
                planAge >= ReplanSeconds
                || detour is { } corner && Vector2.Distance(here, corner) < ObstacleMap.Clearance
            )
        )
            (detour, planAge) = (map.Detour(here, destination), 0);

        var way = (detour ?? destination) - here;
        float speed = MathF.Min(Speed, MathF.Min(MathF.Sqrt(2 * Acceleration * left), left / step));
        return way == default ? default : Vector2.Normalize(way) * speed;
    }
}
