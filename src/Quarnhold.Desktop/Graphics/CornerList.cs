namespace Quarnhold.Desktop;

/// <summary>One corner as the card reads it: where it is, which way its face looks, its colour and glow.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, uint Paint);

/// <summary>
/// A mesh's corners and the indices of its faces into them. Corners in the same place are shared, so that the driver
/// works each out once for all the faces that meet there.
/// </summary>
internal sealed class CornerList
{
    private readonly List<Corner> corners = [];
    private readonly List<uint> indices = [];

    private CornerList() { }

    public ReadOnlySpan<Corner> Corners => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(corners);

    /// <summary>Three a face, in the order of its own corners.</summary>
    public ReadOnlySpan<uint> Indices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(indices);

    /// <summary>
    /// Flat faces. Each face's last corner is its own and carries its normal and colour, which the shaders take from
    /// it for the whole face; its other two are any corner in their place.
    /// </summary>
    public static CornerList Faceted(Mesh mesh)
    {
        var list = new CornerList();
        // Per place, the corners there, and whether a face has made each its own yet.
        var places = new Dictionary<Vector3, List<(int Index, bool Owned)>>();
        foreach (var face in mesh.Triangles)
        {
            var own = new Corner(default, face.Normal, Pack(face.Colour.WithAlpha(face.Glow)));
            ReadOnlySpan<Vector3> points = [face.A, face.B, face.C];

            // A free corner already in one of its places costs nothing; else the face makes one.
            int owner = -1,
                index = -1;
            for (int i = 0; i < 3 && owner < 0; i++)
                if (places.TryGetValue(points[i], out var there))
                    for (int k = 0; k < there.Count; k++)
                        if (!there[k].Owned)
                        {
                            (owner, index) = (i, there[k].Index);
                            there[k] = (index, true);
                            list.corners[index] = own with { Position = points[i] };
                            break;
                        }
            if (owner < 0)
            {
                owner = 2;
                index = list.Add(places, own with { Position = points[2] }, owned: true);
            }

            // The winding stays as it was: the face's own corner comes last, where the shaders look for it.
            for (int step = 1; step <= 2; step++)
            {
                var point = points[(owner + step) % 3];
                list.indices.Add(
                    places.TryGetValue(point, out var there)
                        ? (uint)there[0].Index
                        : (uint)list.Add(places, own with { Position = point }, owned: false)
                );
            }
            list.indices.Add((uint)index);
        }
        return list;
    }

    /// <summary>Three corners of its own for every face, as if nothing were shared: the cost of a plain mesh.</summary>
    public static CornerList Unshared(Mesh mesh)
    {
        var list = new CornerList();
        foreach (var face in mesh.Triangles)
        {
            var own = new Corner(default, face.Normal, Pack(face.Colour.WithAlpha(face.Glow)));
            foreach (var point in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
            {
                list.indices.Add((uint)list.corners.Count);
                list.corners.Add(own with { Position = point });
            }
        }
        return list;
    }

    /// <summary>
    /// One corner for each place, whose normal is the mean of the faces' that meet there, so that a copy swollen
    /// along the normals has no cracks.
    /// </summary>
    public static CornerList Welded(Mesh mesh)
    {
        var list = new CornerList();
        var places = new Dictionary<Vector3, int>();
        var sums = new List<Vector3>();
        var counted = new HashSet<(Vector3 Place, Vector3 Normal)>();
        foreach (var face in mesh.Triangles)
        {
            var normal = face.Normal;
            foreach (var point in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
            {
                if (!places.TryGetValue(point, out int index))
                {
                    places[point] = index = list.corners.Count;
                    list.corners.Add(new Corner(point, normal, Pack(face.Colour.WithAlpha(face.Glow))));
                    sums.Add(Vector3.Zero);
                }
                // Faces that lie in one plane count once, so that how a flat side was cut up does not matter.
                if (counted.Add((point, normal)))
                    sums[index] += normal;
                list.indices.Add((uint)index);
            }
        }
        for (int i = 0; i < list.corners.Count; i++)
        {
            // Faces that look opposite ways cancel out; the first face's normal stands in then.
            var sum = sums[i];
            if (sum.LengthSquared() > 1e-6f)
                list.corners[i] = list.corners[i] with { Normal = Vector3.Normalize(sum) };
        }
        return list;
    }

    private static uint Pack(Colour colour)
    {
        static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
        return Byte(colour.R) | Byte(colour.G) << 8 | Byte(colour.B) << 16 | Byte(colour.A) << 24;
    }

    private int Add(Dictionary<Vector3, List<(int Index, bool Owned)>> places, Corner corner, bool owned)
    {
        int index = corners.Count;
        corners.Add(corner);
        if (!places.TryGetValue(corner.Position, out var there))
            places[corner.Position] = there = [];
        there.Add((index, owned));
        return index;
    }
}
