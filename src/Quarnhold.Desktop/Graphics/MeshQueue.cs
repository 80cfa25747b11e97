namespace Quarnhold.Desktop;

/// <summary>The drawings of one pass, gathered so that each mesh takes one call.</summary>
internal sealed unsafe class MeshQueue
{
    private readonly Dictionary<(GpuMesh Mesh, bool Mirrored), List<Instance>> batches = [];
    private readonly Stack<List<Instance>> spare = [];

    public void Add(GpuMesh mesh, in Instance instance)
    {
        var key = (mesh, instance.Mirrors);
        if (!batches.TryGetValue(key, out var batch))
            batches[key] = batch = spare.TryPop(out var list) ? list : [];
        batch.Add(instance);
    }

    /// <summary>Draws and empties the queue.</summary>
    /// <param name="insideOut">Shows the back of each mesh in place of its front.</param>
    /// <returns>The number of triangles drawn.</returns>
    public int Flush(bool insideOut = false)
    {
        int triangles = 0;
        foreach (var ((mesh, mirrored), batch) in batches)
        {
            Gl.CullFace(mirrored == insideOut ? Gl.Back : Gl.Front);
            mesh.Draw(batch);
            triangles += mesh.TriangleCount * batch.Count;
            batch.Clear();
            spare.Push(batch);
        }
        batches.Clear();
        return triangles;
    }
}
