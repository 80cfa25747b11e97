using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>
/// The drawings of one pass, gathered so that each mesh takes one call, and all of them sent to the card at once.
/// Meshes are drawn in the order in which they were first added, or nearest first.
/// </summary>
/// <param name="nearestFirst">
/// Draws the mesh with the nearest drawing first: among solids, what lies behind then fails the depth test before it
/// is shaded, instead of being shaded only to be covered.
/// </param>
internal sealed unsafe class MeshQueue(bool nearestFirst = false) : IDisposable
{
    private readonly InstanceBuffer buffer = new();

    // Every drawing of the pass, in the order of the calls, to be sent to the card at once.
    private readonly List<Instance> sent = [];

    // A mesh keeps its batch from frame to frame, so that its list does not have to grow again.
    private readonly Dictionary<(GpuMesh Mesh, bool Mirrored), Batch> batches = [];
    private readonly List<Batch> filled = [];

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
    }

    /// <summary>Draws and empties the queue.</summary>
    /// <param name="insideOut">Shows the back of each mesh in place of its front.</param>
    /// <returns>The number of triangles drawn.</returns>
    public int Flush(bool insideOut = false)
    {
        if (filled.Count == 0)
            return 0;
        if (nearestFirst)
            filled.Sort(static (a, b) => a.Nearest.CompareTo(b.Nearest));
        foreach (var batch in filled)
            sent.AddRange(batch.Instances);
        buffer.Write(CollectionsMarshal.AsSpan(sent));
        sent.Clear();

        int first = 0,
            triangles = 0;
        foreach (var batch in filled)
        {
            int count = batch.Instances.Count;
            Gl.CullFace(batch.Mirrored == insideOut ? Gl.Back : Gl.Front);
            batch.Mesh.Draw(buffer, first, count);
            triangles += batch.Mesh.TriangleCount * count;
            first += count;
            batch.Instances.Clear();
        }
        filled.Clear();
        return triangles;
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

    public void Dispose() => buffer.Dispose();

    private sealed class Batch(GpuMesh mesh, bool mirrored)
    {
        public GpuMesh Mesh { get; } = mesh;
        public bool Mirrored { get; } = mirrored;
        public List<Instance> Instances { get; } = [];
        public bool Used { get; set; }
        public float Nearest { get; set; }
    }
}
