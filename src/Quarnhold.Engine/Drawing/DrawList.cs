using System.Runtime.InteropServices;

namespace Quarnhold.Engine;

/// <param name="Shadow">What the sun sees in the mesh's place: the mesh itself, or a plainer one of the same shape.</param>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Matrix, Surface Surface, Mesh Shadow);

/// <summary>
/// A figure among the drawn meshes: a run of them, from the first, that are the parts of a jointed mesh in the order
/// of its joints, with one surface. It may be drawn whole, each part placed by the matrix of its own drawing.
/// </summary>
/// <param name="Mesh">The parts as drawn.</param>
/// <param name="Shadow">The parts as they cast their shadow: as plain as the drawings' own.</param>
/// <param name="Place">Where the figure stands, whatever its parts do.</param>
public readonly record struct FigureDraw(int First, Mesh Mesh, Mesh Shadow, Matrix4x4 Place)
{
    public int Count => Mesh.Joints;
}

/// <summary>What one camera's picture is made of.</summary>
public sealed partial class DrawList
{
    private readonly List<MeshDraw> meshes = [];
    private readonly List<FigureDraw> figures = [];

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);

    /// <summary>The figures among the meshes, in their order; each mesh is in one at most.</summary>
    public ReadOnlySpan<FigureDraw> Figures => CollectionsMarshal.AsSpan(figures);

    public void Add(Mesh mesh, in Matrix4x4 matrix, in Surface surface) =>
        meshes.Add(new MeshDraw(mesh, matrix, surface, mesh));

    /// <param name="shadow">A plainer mesh of the same shape, that casts the shadow in this one's place.</param>
    public void Add(Mesh mesh, in Matrix4x4 matrix, in Surface surface, Mesh shadow) =>
        meshes.Add(new MeshDraw(mesh, matrix, surface, shadow));

    /// <summary>Says that the meshes added from the first on, one for each joint, are the parts of a figure.</summary>
    public void AddFigure(int first, Mesh mesh, Mesh shadow, in Matrix4x4 place)
    {
        if (first < 0 || first + mesh.Joints > meshes.Count || shadow.Joints != mesh.Joints)
            throw new ArgumentException("a figure's parts are meshes drawn already, one for each joint");
        if (figures.Count > 0 && figures[^1].First + figures[^1].Count > first)
            throw new ArgumentException("a figure's parts are in no other figure");
        figures.Add(new FigureDraw(first, mesh, shadow, place));
    }

    public void Clear()
    {
        meshes.Clear();
        figures.Clear();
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
