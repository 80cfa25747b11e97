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
/// The drawings of a whole pass in one buffer on the card, written at once for every mesh drawn from it. It keeps its
/// room from frame to frame, so that the driver neither takes nor copies memory for each mesh that is drawn.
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
        {
            room = Math.Max(instances.Length, room * 2);
            Gl.BufferData(Gl.ArrayBuffer, room * sizeof(Instance), null, Gl.StreamDraw);
        }
        fixed (Instance* data = instances)
            Gl.BufferSubData(Gl.ArrayBuffer, 0, instances.Length * sizeof(Instance), data);
    }

    public void Dispose() => Gl.Free(Gl.DeleteBuffers, Id);
}

/// <summary>A mesh on the graphics card, drawn any number of times in one call.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceInput = 3;

    // The floats of each per-drawing input, in the order of instance.glsl.
    private static ReadOnlySpan<int> InstanceInputs => [3, 3, 3, 3, 4, 4, 2];

    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint cornerBuffer = Gl.Make(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Make(Gl.GenBuffers);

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
        for (uint i = 0; i < InstanceInputs.Length; i++)
        {
            Gl.EnableVertexAttribArray(FirstInstanceInput + i);
            Gl.VertexAttribDivisor(FirstInstanceInput + i, 1);
        }
        Gl.BindVertexArray(0);
    }

    public int TriangleCount { get; }

    /// <summary>How many corners the driver works out for each drawing.</summary>
    public int CornerCount { get; }

    /// <summary>Draws the mesh once for each of <paramref name="count"/> drawings in the buffer.</summary>
    public void Draw(InstanceBuffer instances, int first, int count)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, instances.Id);
        var (location, offset) = (FirstInstanceInput, first * sizeof(Instance));
        foreach (int floats in InstanceInputs)
        {
            Gl.VertexAttribPointer(location++, floats, Gl.Float, 0, sizeof(Instance), offset);
            offset += floats * sizeof(float);
        }
        Gl.DrawElementsInstanced(Gl.Triangles, TriangleCount * 3, Gl.UnsignedInt, null, count);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, cornerBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }
}
