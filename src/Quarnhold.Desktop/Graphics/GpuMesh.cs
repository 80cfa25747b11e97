using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>One drawing of a mesh, laid out as instance.glsl reads it.</summary>
internal readonly record struct Instance(
    Vector3 X,
    Vector3 Y,
    Vector3 Z,
    Vector3 Origin,
    Colour Tint,
    Colour Wash,
    float Glow,
    float Flutter
)
{
    public Instance(in Matrix4x4 m, in Surface surface)
        : this(
            m.X.AsVector3(),
            m.Y.AsVector3(),
            m.Z.AsVector3(),
            m.Translation,
            surface.Tint,
            surface.Wash,
            surface.Glow,
            surface.Flutter
        ) { }

    public bool Mirrors => Vector3.Dot(Vector3.Cross(X, Y), Z) < 0;
}

/// <summary>
/// The drawings of a whole pass in one buffer on the card, written at once for every mesh drawn from it, so that the
/// driver neither takes nor copies memory for each mesh that is drawn. Its room grows from frame to frame as needed.
/// </summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    private int room;

    public uint Id { get; } = Gl.Make(Gl.GenBuffers);

    /// <summary>Replaces what the buffer holds, from the first drawing on.</summary>
    public void Write(ReadOnlySpan<Instance> instances)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, Id);
        if (instances.Length > room)
            room = Math.Max(instances.Length, room * 2);
        Gl.Replace(Gl.ArrayBuffer, (nint)room * sizeof(Instance), instances, Gl.StreamDraw);
    }

    public void Dispose() => Gl.Free(Gl.DeleteBuffers, Id);
}

/// <summary>A mesh on the graphics card, drawn any number of times in one call.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly MeshStore store;
    private readonly int firstCorner;
    private readonly int firstIndex;

    /// <param name="store">Where its corners are kept.</param>
    /// <param name="mesh">The faces.</param>
    /// <param name="welded">Whether faces that meet share one normal, so that a swollen copy has no cracks.</param>
    public GpuMesh(MeshStore store, Mesh mesh, bool welded)
        : this(store, mesh.Triangles.Length, welded ? CornerList.Welded(mesh) : CornerList.Faceted(mesh)) =>
        (Min, Max) = (mesh.Min, mesh.Max);

    public GpuMesh(MeshStore store, int triangles, CornerList corners)
    {
        this.store = store;
        TriangleCount = triangles;
        CornerCount = corners.Corners.Length;
        (firstCorner, firstIndex) = store.Keep(corners);
    }

    public int TriangleCount { get; }

    /// <summary>The corners of the mesh's box, where it was made from a mesh.</summary>
    public Vector3 Min { get; }

    /// <inheritdoc cref="Min"/>
    public Vector3 Max { get; }

    public Vector3 Centre => (Min + Max) / 2;
    public float Radius => Vector3.Distance(Min, Max) / 2;

    /// <summary>How many corners the driver works out for each drawing.</summary>
    public int CornerCount { get; }

    /// <summary>Draws the mesh once for each of <paramref name="count"/> drawings in the buffer.</summary>
    public void Draw(InstanceBuffer instances, int first, int count) => Draw(store.Layout, instances, first, count);

    /// <summary>Draws the mesh as another context reads the store.</summary>
    public void Draw(MeshLayout layout, InstanceBuffer instances, int first, int count) =>
        layout.Draw(firstCorner, firstIndex, TriangleCount * 3, instances, first, count);

    public void Dispose() => store.Free(firstCorner, CornerCount, firstIndex, TriangleCount * 3);
}
