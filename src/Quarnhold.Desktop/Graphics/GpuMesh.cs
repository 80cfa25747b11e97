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

/// <summary>A mesh on the graphics card, drawn any number of times in one call.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint cornerBuffer = Gl.Make(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly uint instanceBuffer = Gl.Make(Gl.GenBuffers);

    /// <param name="mesh">The faces.</param>
    /// <param name="welded">Whether faces that meet share one normal, so that a swollen copy has no cracks.</param>
    public GpuMesh(Mesh mesh, bool welded)
        : this(mesh.Triangles.Length, welded ? CornerList.Welded(mesh) : CornerList.Faceted(mesh)) { }

    public GpuMesh(int triangles, CornerList corners)
    {
        TriangleCount = triangles;
        CornerCount = corners.Corners.Length;

        Gl.BindVertexArray(layout);
        Gl.Upload(cornerBuffer, corners.Corners, Gl.StaticDraw);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Corner), 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(Corner), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Corner), 24);
        Gl.Upload(indexBuffer, corners.Indices, Gl.StaticDraw, Gl.ElementArrayBuffer);

        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        var (location, offset) = (3u, 0);
        foreach (int floats in (ReadOnlySpan<int>)[3, 3, 3, 3, 4, 4, 2])
        {
            Gl.Attribute(location, floats, Gl.Float, sizeof(Instance), offset);
            Gl.VertexAttribDivisor(location++, 1);
            offset += floats * sizeof(float);
        }
        Gl.BindVertexArray(0);
    }

    public int TriangleCount { get; }

    /// <summary>How many corners the driver works out for each drawing.</summary>
    public int CornerCount { get; }

    public void Draw(List<Instance> instances)
    {
        Gl.BindVertexArray(layout);
        Gl.Upload<Instance>(instanceBuffer, CollectionsMarshal.AsSpan(instances), Gl.StreamDraw);
        Gl.DrawElementsInstanced(Gl.Triangles, TriangleCount * 3, Gl.UnsignedInt, null, instances.Count);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, cornerBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
        Gl.Free(Gl.DeleteBuffers, instanceBuffer);
    }
}
