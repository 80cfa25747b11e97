namespace Quarnhold.Engine;

/// <summary>One flat face. Its front is the side from which A, B, C run clockwise.</summary>
/// <param name="Glow">0 is lit by the scene; 1 shows its own colour whatever the light.</param>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Colour Colour, float Glow = 0)
{
    public Vector3 Normal =>
        Vector3.Cross(B - A, C - A) is var n && n != Vector3.Zero ? Vector3.Normalize(n) : Vector3.UnitY;
}

/// <summary>Flat-shaded geometry. It never changes, so worlds share it and the renderer uploads it once.</summary>
public sealed class Mesh
{
    private readonly Triangle[] triangles;

    public Mesh(IEnumerable<Triangle> faces)
    {
        triangles = [.. faces];
        if (triangles.Length > 0)
            Min = Max = triangles[0].A;
        foreach (var (a, b, c, _, _) in triangles)
        {
            Min = Vector3.Min(Vector3.Min(Min, a), Vector3.Min(b, c));
            Max = Vector3.Max(Vector3.Max(Max, a), Vector3.Max(b, c));
        }
    }

    public ReadOnlySpan<Triangle> Triangles => triangles;
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Centre => (Min + Max) / 2;
    public float Radius => Vector3.Distance(Min, Max) / 2;
}
