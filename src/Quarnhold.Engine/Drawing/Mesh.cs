namespace Quarnhold.Engine;

/// <summary>One flat face. Its front is the side from which A, B, C run clockwise.</summary>
/// <param name="Glow">0 is lit by the scene; 1 shows its own colour whatever the light.</param>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Colour Colour, float Glow = 0)
{
    public Vector3 Normal =>
        Vector3.Cross(B - A, C - A) is var n && n != Vector3.Zero ? Vector3.Normalize(n) : Vector3.UnitY;
}

/// <summary>
/// Flat-shaded geometry. It never changes, so worlds share it and the renderer uploads it once. A jointed mesh is the
/// parts of a figure, each to be placed by a joint of its own.
/// </summary>
public sealed class Mesh
{
    private readonly Triangle[] triangles;
    private readonly int[] partEnds;

    public Mesh(IEnumerable<Triangle> faces)
        : this([.. faces], []) { }

    private Mesh(Triangle[] faces, int[] partEnds)
    {
        (triangles, this.partEnds) = (faces, partEnds);
        if (triangles.Length > 0)
            Min = Max = triangles[0].A;
        foreach (var (a, b, c, _, _) in triangles)
        {
            Min = Vector3.Min(Vector3.Min(Min, a), Vector3.Min(b, c));
            Max = Vector3.Max(Vector3.Max(Max, a), Vector3.Max(b, c));
        }
    }

    /// <summary>The parts' faces one after the other, each in the part's own space.</summary>
    /// <param name="parts">In the order of their joints; a part may have no faces.</param>
    public static Mesh Jointed(IEnumerable<Mesh> parts)
    {
        List<Triangle> faces = [];
        List<int> ends = [];
        foreach (var part in parts)
        {
            faces.AddRange(part.Triangles);
            ends.Add(faces.Count);
        }
        return new Mesh([.. faces], [.. ends]);
    }

    public ReadOnlySpan<Triangle> Triangles => triangles;

    /// <summary>Where each part's faces end, for a jointed mesh; empty for one that is placed whole.</summary>
    public ReadOnlySpan<int> PartEnds => partEnds;

    public int Joints => Math.Max(partEnds.Length, 1);
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Centre => (Min + Max) / 2;
    public float Radius => Vector3.Distance(Min, Max) / 2;
}
