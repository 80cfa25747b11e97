namespace Quarnhold.Engine;

public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private bool worldPoseStale = true;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;

    // The pose before the physics step that last moved the node, for drawing between steps.
    private Vector3 steppedFromPosition;
    private Quaternion steppedFromRotation;
    private long movedInStep = -1;
    private long appearedInStep = -1;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            BeforeMove();
            localPosition = value;
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            BeforeMove();
            localRotation = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            MarkStale();
            localScale = value;
        }
    }

    public Vector3 Position
    {
        get => Resolved().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales up to the root.</summary>
    public Vector3 Scale => Resolved().scale;

    /// <summary>The world rotation in degrees, each 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>
    /// Local to world as it should be drawn now: part of the way through the last physics step's move.
    /// </summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            var (at, turned) = (localPosition, localRotation);
            if (liveIn is { Time: var time } && movedInStep == time.StepCount)
            {
                at = Vector3.Lerp(steppedFromPosition, at, time.StepFraction);
                turned = Quaternion.Lerp(steppedFromRotation, turned, time.StepFraction);
            }
            var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(turned);
            local.Translation = at;
            return Parent is null || Parent == liveIn?.Root ? local : local * Parent.DrawMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + Vector3.Transform(localPoint * scale, rotation);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(rotation)) / scale;

    /// <summary>Turns the node's +z towards a point; a point at the node itself changes nothing.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        var direction = worldPoint - Position;
        if (direction != Vector3.Zero)
            Rotation = Rotations.Facing(direction);
    }

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation) =>
        (Position, Rotation) = (worldPosition, worldRotation);

    /// <summary>Draws the node where it is, with no glide from where it stood before this physics step.</summary>
    private void Teleported()
    {
        movedInStep = -1;
        MarkStale();
    }

    /// <summary>When the world pose changes, at most once until it is next read.</summary>
    internal event Action? Moved;

    private void AppearedIn(World world)
    {
        movedInStep = -1;
        appearedInStep = world.Time.InPhysicsStep ? world.Time.StepCount : -1;
    }

    private void BeforeMove()
    {
        if (
            liveIn is { Time: { InPhysicsStep: true, StepCount: var step } }
            && movedInStep != step
            && appearedInStep != step
        )
            (steppedFromPosition, steppedFromRotation, movedInStep) = (localPosition, localRotation, step);
        MarkStale();
    }

    private void MarkStale()
    {
        if (worldPoseStale)
            return;
        worldPoseStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkStale();
    }

    /// <remarks>
    /// The parts of a great crowd read and move their own nodes on several cores, and may read a parent that none of
    /// them moves at once. Those that find it stale all work out the same pose, and one that finds it fresh also finds
    /// the pose written before it.
    /// </remarks>
    private Node Resolved()
    {
        if (!Volatile.Read(ref worldPoseStale))
            return this;
        (position, rotation, scale) = Parent is null
            ? (localPosition, localRotation, localScale)
            : (Parent.ToWorld(localPosition), Parent.rotation * localRotation, Parent.scale * localScale);
        Volatile.Write(ref worldPoseStale, false);
        return this;
    }
}
