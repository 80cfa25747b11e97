/*
 * Answers sphere, box and ray queries over the current world's colliders, and turns trigger
 * overlaps into begin and end calls on components. Add and Remove keep the grid and the trigger
 * list in step. ReportContacts compares the contacts each running trigger remembers with a fresh
 * grid query and tells both nodes of the differences. The working lists are reused from trigger to
 * trigger, so their contents last only until the next pass.
 */
namespace Quarnhold.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Queries over the running colliders, and the contacts of the triggers among them.</summary>
public sealed class Physics
{
    /// <summary>
    /// All 32 bits are set, so the mask test passes for every layer from 0 to 31.
    /// </summary>
    public const int AllLayers = -1;
    public const float Gravity = 9.81f;

    private readonly List<Collider> triggers = [];
    private readonly List<Collider> triggersThisStep = [];
    private readonly List<Collider> overlapping = [];

    internal static Physics Mine => World.Current.Service<Physics>();
    internal ColliderGrid Grid { get; } = new();

    /// <summary>Fills the caller's list, cleared first, and returns it.</summary>
    public static List<Collider> FindInSphere(
        Vector3 centre,
        float radius,
        List<Collider> found,
        int layers = AllLayers
    )
    {
        Mine.Grid.Query(Volume.Sphere(centre, radius), layers, found);
        return found;
    }

    /// <inheritdoc cref="FindInSphere"/>
    public static List<Collider> FindInBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        List<Collider> found,
        int layers = AllLayers
    )
    {
        Mine.Grid.Query(Volume.Box(centre, halfSize, rotation), layers, found);
        return found;
    }

    /// <summary>The nearest collider that the ray meets.</summary>
    public static RayHit? Raycast(Ray ray, float maxDistance = float.MaxValue, int layers = AllLayers)
    {
        RayHit? nearest = null;
        // Meet divides by the dot product with the direction, so only a unit direction yields true
        // distances: a gap of 6 along a direction of length 2 would give 36 / 12 = 3.
        ray = ray with { Direction = ray.Direction.Normalized() };
        // Each hit shortens the limit for the rest: after one at 5, a collider at 8 returns null.
        // Triggers count as hits too.
        foreach (var collider in Mine.Grid.All)
            if (
                collider.Node.IsOnLayers(layers)
                && collider.Volume.Meet(ray, nearest?.Distance ?? maxDistance) is { } distance
            )
                nearest = new RayHit(collider, ray.At(distance), distance);
        return nearest;
    }

    /// <summary>What the main camera shows at a window pixel.</summary>
    public static RayHit? Pick(Vector2 screenPoint, int layers = AllLayers) =>
        Camera.Main is { } camera ? Raycast(camera.RayThrough(screenPoint), layers: layers) : null;

    internal void Add(Collider collider)
    {
        Grid.Add(collider);
        if (collider.IsTrigger)
            triggers.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        Grid.Remove(collider);
        if (collider.IsTrigger)
            triggers.Remove(collider);
    }

    internal void ReportContacts()
    {
        triggersThisStep.Clear();
        // Walks a copy, since a listener may add or remove triggers, and changing a list during
        // foreach throws.
        triggersThisStep.AddRange(triggers);
        foreach (var trigger in triggersThisStep)
            if (trigger.IsRunning)
                ReportContacts(trigger, trigger.Touching!);
    }

    /// <summary>
    /// Any listener may move or switch off the trigger or the other collider, so both are looked at again each time.
    /// </summary>
    private void ReportContacts(Collider trigger, List<(Collider Other, int Turn)> touching)
    {
        int turn = trigger.Turn;
        Grid.Query(trigger.Volume, trigger.Senses, overlapping);
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (int i = touching.Count - 1; i >= 0 && trigger.Turn == turn; i--)
        {
            var (other, otherTurn) = touching[i];
            // Remove both tests for contact and strikes it off, leaving only new contacts for the
            // second loop. With A and B remembered and B and C found, B stays, A ends and C
            // begins. A collider disabled since has another Turn, so it is forgotten without an
            // end call and may begin afresh.
            if (other.Turn == otherTurn && overlapping.Remove(other))
                continue;
            touching.RemoveAt(i);
            if (other.Turn == otherTurn)
                TellBoth(trigger, other, entered: false);
        }
        foreach (var other in overlapping)
        {
            if (trigger.Turn != turn || !other.IsRunning || other.Node == trigger.Node)
                continue;
            if (!trigger.Volume.Overlaps(other.Volume))
                continue;
            touching.Add((other, other.Turn));
            TellBoth(trigger, other, entered: true);
        }
    }

    private static void TellBoth(Collider trigger, Collider other, bool entered)
    {
        Tell(trigger.Node, other, entered);
        // Another trigger that senses this one's layer tells its own node during its own pass;
        // telling it here as well would report the contact twice.
        if (!other.IsTrigger || !trigger.Node.IsOnLayers(other.Senses))
            Tell(other.Node, trigger, entered);
    }

    private static void Tell(Node node, Collider other, bool entered)
    {
        try
        {
            // InPlay is read again for each component because an earlier one may have switched the
            // node off.
            foreach (var component in node.Components)
                if (entered && node.InPlay)
                    (component as IContactBegin)?.OnContactBegin(other);
                else if (node.InPlay)
                    (component as IContactEnd)?.OnContactEnd(other);
        }
        catch (Exception exception)
        {
            Log.Error(exception, node);
        }
    }
}
