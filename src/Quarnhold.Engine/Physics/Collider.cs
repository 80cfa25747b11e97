namespace Quarnhold.Engine;

/// <summary>Hears of a collider that has come to overlap a trigger, on the nodes of both.</summary>
public interface IContactBegin
{
    void OnContactBegin(Collider other);
}

/// <summary>
/// Hears of a collider that has moved out of a trigger. One that is switched off leaves without a word.
/// </summary>
public interface IContactEnd
{
    void OnContactEnd(Collider other);
}

/// <summary>A shape that queries can find. Nothing bounces off it.</summary>
public abstract class Collider : Component
{
    private Volume volume;

    /// <summary>A trigger looks every physics step for the colliders that overlap it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The layers that a trigger notices.</summary>
    public int Senses { get; init; } = Physics.AllLayers;

    /// <summary>In the node's own space.</summary>
    public Vector3 Centre
    {
        get;
        set => Resize(ref field, value);
    }

    internal int Cell { get; set; } = ColliderGrid.Nowhere;
    internal int SlotInCell { get; set; }
    internal int SlotInAll { get; set; }
    internal bool AwaitsFiling { get; set; }
    internal List<(Collider Other, int Turn)>? Touching { get; private set; }

    private bool Stale { get; set; } = true;

    internal ref readonly Volume Volume
    {
        get
        {
            if (Stale)
                (volume, Stale) = (Measure(Node.ToWorld(Centre), Vector3.Abs(Node.Scale)), false);
            return ref volume;
        }
    }

    protected override void OnCreate() => Node.Moved += Invalidate;

    protected override void OnEnable()
    {
        Stale = true;
        if (IsTrigger)
            (Touching ??= []).Clear();
        Physics.Mine.Add(this);
    }

    protected override void OnDisable() => Physics.Mine.Remove(this);

    private protected abstract Volume Measure(Vector3 centre, Vector3 scale);

    private protected void Resize<T>(ref T measure, T value)
    {
        measure = value;
        Invalidate();
    }

    private void Invalidate()
    {
        Stale = true;
        if (IsRunning && !AwaitsFiling && !ColliderGrid.TrySetAside(this))
            Physics.Mine.Grid.Refile(this);
    }
}

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    private protected override Volume Measure(Vector3 centre, Vector3 scale) =>
        Volume.Sphere(centre, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    private protected override Volume Measure(Vector3 centre, Vector3 scale) =>
        Volume.Box(centre, Size * scale / 2, Node.Rotation);
}

/// <summary>A capsule along the node's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2;

    private protected override Volume Measure(Vector3 centre, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return new Volume(
            centre,
            new Vector3(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0),
            Node.Rotation,
            radius
        );
    }
}
