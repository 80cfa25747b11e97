using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>One drawing of a mesh, laid out as instance.glsl reads it.</summary>
/// <param name="Joint">
/// For a jointed mesh, where the joints of its figure start among the frame's; the mesh is then placed by them, and the
/// axes and origin are its first part's. -1 for a mesh that is placed whole by the axes and origin.
/// </param>
internal readonly record struct Instance(
    Vector3 X,
    Vector3 Y,
    Vector3 Z,
    Vector3 Origin,
    Colour Tint,
    Colour Wash,
    float Glow,
    float Flutter,
    float Joint = -1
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

    public bool IsPosed => Joint >= 0;
}

/// <summary>Where a joint places its part: its axes and origin, as three texels of the joints' buffer.</summary>
internal readonly record struct JointPlace(Vector3 X, Vector3 Y, Vector3 Z, Vector3 Origin)
{
    public JointPlace(in Matrix4x4 m)
        : this(m.X.AsVector3(), m.Y.AsVector3(), m.Z.AsVector3(), m.Translation) { }
}

/// <summary>
/// The joints of a frame's figures, in a buffer on the card that the jointed meshes' shaders read as a texture. Each
/// context has its own, written in whole for its frame.
/// </summary>
internal sealed unsafe class JointBuffer : IDisposable
{
    /// <summary>The texture unit that the shaders read the joints from; the shadow map is on the first.</summary>
    public const int Unit = 1;

    private readonly uint buffer = Gl.Make(Gl.GenBuffers);
    private readonly uint texture = Gl.Make(Gl.GenTextures);
    private bool written;

    /// <summary>Replaces the joints and binds them for the shaders; it leaves the first texture unit active.</summary>
    public void Write(ReadOnlySpan<JointPlace> joints)
    {
        Gl.BindBuffer(Gl.TextureBuffer, buffer);
        Gl.Replace(Gl.TextureBuffer, Math.Max(joints.Length, 1) * sizeof(JointPlace), joints, Gl.StreamDraw);
        Gl.ActiveTexture(Gl.Texture0 + Unit);
        Gl.BindTexture(Gl.TextureBuffer, texture);
        if (!written)
        {
            Gl.TexBuffer(Gl.TextureBuffer, Gl.Rgba32f, buffer);
            written = true;
        }
        Gl.ActiveTexture(Gl.Texture0);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteTextures, texture);
        Gl.Free(Gl.DeleteBuffers, buffer);
    }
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
