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
    private readonly uint instanceBuffer = Gl.Make(Gl.GenBuffers);

    /// <param name="mesh">The faces.</param>
    /// <param name="welded">Whether faces that meet share one normal, so that a swollen copy has no cracks.</param>
    public GpuMesh(Mesh mesh, bool welded)
    {
        TriangleCount = mesh.Triangles.Length;
        var corners = new Corner[TriangleCount * 3];
        int next = 0;
        foreach (var face in mesh.Triangles)
        {
            var (normal, paint) = (face.Normal, Pack(face.Colour.WithAlpha(face.Glow)));
            foreach (var point in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
                corners[next++] = new Corner(point, normal, paint);
        }

        Gl.BindVertexArray(layout);
        Gl.Upload<Corner>(cornerBuffer, welded ? Weld(corners) : corners, Gl.StaticDraw);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Corner), 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(Corner), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Corner), 24);

        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        var (location, offset) = (3u, 0);
        foreach (int floats in (ReadOnlySpan<int>)[3, 3, 3, 3, 4, 4, 2])
        {
            Gl.Attribute(location, floats, Gl.Float, sizeof(Instance), offset);
            Gl.VertexAttribDivisor(location++, 1);
            offset += floats * sizeof(float);
        }
    }

    public int TriangleCount { get; }

    public void Draw(List<Instance> instances)
    {
        Gl.BindVertexArray(layout);
        Gl.Upload<Instance>(instanceBuffer, CollectionsMarshal.AsSpan(instances), Gl.StreamDraw);
        Gl.DrawArraysInstanced(Gl.Triangles, 0, TriangleCount * 3, instances.Count);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, cornerBuffer);
        Gl.Free(Gl.DeleteBuffers, instanceBuffer);
    }

    private static uint Pack(Colour colour)
    {
        static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
        return Byte(colour.R) | Byte(colour.G) << 8 | Byte(colour.B) << 16 | Byte(colour.A) << 24;
    }

    private static Corner[] Weld(Corner[] corners)
    {
        var normals = corners
            .Distinct()
            .AggregateBy(corner => corner.Position, Vector3.Zero, (sum, corner) => sum + corner.Normal)
            .ToDictionary();
        return [.. corners.Select(c => c with { Normal = (normals[c.Position] + c.Normal * 0.01f).Normalized() })];
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, uint Paint);
}
