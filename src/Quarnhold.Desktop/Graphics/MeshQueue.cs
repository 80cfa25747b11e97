using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>
/// The drawings of one pass, gathered so that each mesh takes one call, and all of them sent to the card at once.
/// Meshes are drawn in the order in which they were first added, or nearest first. Once closed, the queue is only read
/// until it is emptied, so that several contexts can each draw their part of it at once.
/// </summary>
/// <param name="nearestFirst">
/// Draws the mesh with the nearest drawing first: among solids, what lies behind then fails the depth test before it
/// is shaded, instead of being shaded only to be covered.
/// </param>
/// <param name="bySphere">
/// Whether a drawing shows in part of the picture where its mesh's sphere does, rather than its box: an outline swells
/// past its mesh.
/// </param>
internal sealed unsafe class MeshQueue(bool nearestFirst = false, bool bySphere = false) : IDisposable
{
    // What the context that fills the queue sends of it.
    private readonly QueueSender own = new();

    // A mesh keeps its batch from frame to frame, so that its list does not have to grow again.
    private readonly Dictionary<(GpuMesh Mesh, bool Mirrored), Batch> batches = [];
    private readonly List<Batch> filled = [];

    // How many drawings the queue holds. A context that draws part of the picture keeps room for all of them, so that
    // its lists do not grow each time its part takes more of the frame.
    private int queued;

    /// <param name="distance">Any measure of how far the drawing is, for a queue that draws the nearest first.</param>
    public void Add(GpuMesh mesh, in Instance instance, float distance = 0) => Batched(mesh, instance, distance);

    /// <summary>Adds a drawing of a jointed mesh, whose joints place it within the box.</summary>
    /// <param name="min">The corner of its box in the world nearest to minus infinity.</param>
    /// <param name="max">The opposite corner.</param>
    public void Add(GpuMesh mesh, in Instance instance, Vector3 min, Vector3 max, float distance = 0) =>
        Batched(mesh, instance, distance).Boxes.Add((min, max));

    private Batch Batched(GpuMesh mesh, in Instance instance, float distance)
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
        return batch;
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
        int triangles = Flush(own, layout, null, insideOut);
        Empty();
        return triangles;
    }

    /// <summary>Draws the closed queue, or what of it may show in part of the picture, and leaves it as it is.</summary>
    /// <param name="sender">What the drawing context sends the drawings through.</param>
    /// <param name="part">The part of the picture that is drawn, or null for all of it.</param>
    /// <returns>The number of triangles drawn.</returns>
    public int Flush(QueueSender sender, MeshLayout layout, in Columns? part, bool insideOut = false)
    {
        if (filled.Count == 0)
            return 0;
        var (sent, counts) = (sender.Sent, sender.Counts);
        sent.EnsureCapacity(queued);
        counts.EnsureCapacity(filled.Count);
        foreach (var batch in filled)
        {
            int before = sent.Count;
            var instances = CollectionsMarshal.AsSpan(batch.Instances);
            if (part is not { } view)
                sent.AddRange(instances);
            else if (batch.Boxes.Count > 0)
                for (int i = 0; i < instances.Length; i++)
                {
                    var (min, max) = batch.Boxes[i];
                    if (
                        bySphere
                            ? view.Padded.Sees((min + max) / 2, Vector3.Distance(min, max) / 2)
                            : view.For(instances[i]).Sees(Matrix4x4.Identity, min, max)
                    )
                        sent.Add(instances[i]);
                }
            else
                foreach (ref readonly var instance in instances)
                    if (Shows(bySphere ? view.Padded : view.For(instance), batch.Mesh, instance))
                        sent.Add(instance);
            counts.Add(sent.Count - before);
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
        {
            batch.Instances.Clear();
            batch.Boxes.Clear();
        }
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

    private bool Shows(in Lens part, GpuMesh mesh, in Instance instance)
    {
        var (x, y, z, origin) = (instance.X, instance.Y, instance.Z, instance.Origin);
        if (!bySphere)
        {
            var place = new Matrix4x4(
                x.X,
                x.Y,
                x.Z,
                0,
                y.X,
                y.Y,
                y.Z,
                0,
                z.X,
                z.Y,
                z.Z,
                0,
                origin.X,
                origin.Y,
                origin.Z,
                1
            );
            return part.Sees(place, mesh.Min, mesh.Max);
        }
        var centre = mesh.Centre;
        float stretch = MathF.Max(x.LengthSquared(), MathF.Max(y.LengthSquared(), z.LengthSquared()));
        return part.Sees(centre.X * x + centre.Y * y + centre.Z * z + origin, mesh.Radius * MathF.Sqrt(stretch));
    }

    private sealed class Batch(GpuMesh mesh, bool mirrored)
    {
        public GpuMesh Mesh { get; } = mesh;
        public bool Mirrored { get; } = mirrored;
        public List<Instance> Instances { get; } = [];

        /// <summary>For a jointed mesh, the box in the world of each drawing.</summary>
        public List<(Vector3 Min, Vector3 Max)> Boxes { get; } = [];
        public bool Used { get; set; }
        public float Nearest { get; set; }
    }
}

/// <summary>Some columns of the picture, as a painter that draws only them sees them.</summary>
/// <param name="Exact">Sees just the columns: all that may cover a pixel of them lies in its view.</param>
/// <param name="Padded">
/// Sees some pixels past them on either side, for what is drawn past its box: an outline swells past its mesh, and
/// cloth flutters.
/// </param>
internal readonly record struct Columns(Lens Exact, Lens Padded)
{
    /// <summary>What a drawing is looked for with.</summary>
    public Lens For(in Instance instance) => instance.Flutter != 0 ? Padded : Exact;
}

/// <summary>
/// What one context sends of a queue: every drawing of the pass that it draws, in one buffer that keeps its room.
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
