using System.Runtime.InteropServices;

namespace Quarnhold.Engine;

/// <param name="Shadow">What the sun sees in the mesh's place: the mesh itself, or a plainer one of the same shape.</param>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Matrix, Surface Surface, Mesh Shadow);

/// <summary>What one camera's picture is made of.</summary>
public sealed partial class DrawList
{
    private readonly List<MeshDraw> meshes = [];

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);

    public void Add(Mesh mesh, in Matrix4x4 matrix, in Surface surface) =>
        meshes.Add(new MeshDraw(mesh, matrix, surface, mesh));

    /// <param name="shadow">A plainer mesh of the same shape, that casts the shadow in this one's place.</param>
    public void Add(Mesh mesh, in Matrix4x4 matrix, in Surface surface, Mesh shadow) =>
        meshes.Add(new MeshDraw(mesh, matrix, surface, shadow));

    public void Clear()
    {
        meshes.Clear();
        glows.Clear();
        Bars.Clear();
        Texts.Clear();
    }

    /// <summary>Asks every enabled visual on the node and its active descendants to draw.</summary>
    public void Collect(Node node)
    {
        foreach (var visual in node.Visuals)
            if (visual.Enabled)
                visual.Draw(this);
        for (int i = 0; i < node.ChildCount; i++)
            if (node.ChildAt(i) is { Active: true } child)
                Collect(child);
    }
}
