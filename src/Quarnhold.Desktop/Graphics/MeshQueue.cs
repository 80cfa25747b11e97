using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>
/// The drawings of one pass, gathered so that each mesh takes one call, and all of them sent to the card at once.
/// Meshes are drawn in the order in which they were first added, or nearest first. Once closed, the queue is only read
/// until it is emptied.
/// </summary>
/// <param name="nearestFirst">
/// Draws the mesh with the nearest drawing first: among solids, what lies behind then fails the depth test before it
/// is shaded, instead of being shaded only to be covered.
/// </param>
internal sealed unsafe class MeshQueue(bool nearestFirst = false) : IDisposable
{
    // What the context that fills the queue sends of it.
    private readonly QueueSender own = new();

    // A mesh keeps its batch from frame to frame, so that its list does not have to grow again.
    private readonly Dictionary<(GpuMesh Mesh, bool Mirrored), Batch> batches = [];
    private readonly List<Batch> filled = [];

    // How many drawings the queue holds.
    private int queued;

    /// <param name="distance">Any measure of how far the drawing is, for a queue that draws the nearest first.</param>
    public void Add(GpuMesh mesh, in Instance instance, float distance = 0)
    {
        var key = (mesh, instance.Mirrors);
        if (!batches.TryGetValue(key, out var batch))
            batches[key] = batch = new Batch(mesh, instance.Mirrors);
        if (batch.Instances.Count == 0)
        {
            filled.Add(batch);
            batch.Used = true;
            batch.Nearest = distance;
        }
        else
            batch.Nearest = MathF.Min(batch.Nearest, distance);
        batch.Instances.Add(instance);
        queued++;
    }

    /// <summary>Puts the meshes in the order in which they are drawn. Nothing may be added until it is emptied.</summary>
    public void Close()
    {
        if (nearestFirst)
            filled.Sort(static (a, b) => a.Nearest.CompareTo(b.Nearest));
    }

    /// <summary>Draws and empties the queue, in the context that filled it.</summary>
    /// <param name="insideOut">Shows the back of each mesh in place of its front.</param>
    /// <returns>The number of triangles drawn.</returns>
    public int Flush(MeshLayout layout, bool insideOut = false)
    {
        Close();
        int triangles = Flush(own, layout, insideOut);
        Empty();
        return triangles;
    }

    /// <summary>Draws the closed queue and leaves it as it is.</summary>
    /// <param name="sender">What the drawings are sent through.</param>
    /// <returns>The number of triangles drawn.</returns>
    public int Flush(QueueSender sender, MeshLayout layout, bool insideOut = false)
    {
        if (filled.Count == 0)
            return 0;
        var (sent, counts) = (sender.Sent, sender.Counts);
        sent.EnsureCapacity(queued);
        counts.EnsureCapacity(filled.Count);
        foreach (var batch in filled)
        {
            sent.AddRange(CollectionsMarshal.AsSpan(batch.Instances));
            counts.Add(batch.Instances.Count);
        }
        if (sent.Count > 0)
            sender.Buffer.Write(CollectionsMarshal.AsSpan(sent));

        int first = 0,
            triangles = 0;
        for (int i = 0; i < filled.Count; i++)
        {
            var (batch, count) = (filled[i], counts[i]);
            if (count == 0)
                continue;
            Gl.CullFace(batch.Mirrored == insideOut ? Gl.Back : Gl.Front);
            batch.Mesh.Draw(layout, sender.Buffer, first, count);
            triangles += batch.Mesh.TriangleCount * count;
            first += count;
        }
        sent.Clear();
        counts.Clear();
        return triangles;
    }

    /// <summary>Forgets this frame's drawings.</summary>
    public void Empty()
    {
        foreach (var batch in filled)
            batch.Instances.Clear();
        filled.Clear();
        queued = 0;
    }

    /// <summary>Forgets the meshes that were not drawn since the last sweep, which may be freed now.</summary>
    public void Sweep()
    {
        foreach (var (key, batch) in batches)
            if (!batch.Used)
                batches.Remove(key);
            else
                batch.Used = false;
    }

    public void Dispose() => own.Dispose();

    private sealed class Batch(GpuMesh mesh, bool mirrored)
    {
        public GpuMesh Mesh { get; } = mesh;
        public bool Mirrored { get; } = mirrored;
        public List<Instance> Instances { get; } = [];

        public bool Used { get; set; }
        public float Nearest { get; set; }
    }
}

/// <summary>
/// What a painter sends of a queue: every drawing of the pass, in one buffer that keeps its room.
/// </summary>
internal sealed class QueueSender : IDisposable
{
    public InstanceBuffer Buffer { get; } = new();

    /// <summary>The drawings in the order of the calls.</summary>
    public List<Instance> Sent { get; } = [];

    /// <summary>How many drawings of each batch were sent.</summary>
    public List<int> Counts { get; } = [];

    public void Dispose() => Buffer.Dispose();
}
