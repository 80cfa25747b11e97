namespace Quarnhold.Desktop;

/// <summary>
/// One corner as the card reads it: where it is, which way its face looks, its colour and glow, and the joint that
/// places it in a jointed mesh.
/// </summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, uint Paint, float Joint = 0);

/// <summary>
/// A mesh's corners and the indices of its faces into them. Corners in the same place are shared, so that the driver
/// works each out once for all the faces that meet there; in a jointed mesh, only within a part.
/// </summary>
internal sealed class CornerList
{
    private readonly List<Corner> corners;
    private readonly List<uint> indices;

    private CornerList(Mesh mesh)
    {
        // Most meshes are closed solids, with about one corner a face.
        corners = new List<Corner>(mesh.Triangles.Length);
        indices = new List<uint>(mesh.Triangles.Length * 3);
    }

    public ReadOnlySpan<Corner> Corners => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(corners);

    /// <summary>Three a face, in the order of its own corners.</summary>
    public ReadOnlySpan<uint> Indices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(indices);

    /// <summary>
    /// Flat faces. Each face's last corner is its own and carries its normal and colour, which the shaders take from
    /// it for the whole face; its other two are any corner in their place.
    /// </summary>
    public static CornerList Faceted(Mesh mesh)
    {
        var list = new CornerList(mesh);
        var scratch = Scratch.Begin();
        foreach (var (start, end, joint) in Parts(mesh))
        {
            scratch.Places.Clear();
            list.AddFaceted(mesh.Triangles[start..end], joint);
        }
        scratch.End();
        return list;
    }

    private void AddFaceted(ReadOnlySpan<Triangle> faces, float joint)
    {
        var (places, next, owned) = (Scratch.Current.Places, Scratch.Current.Next, Scratch.Current.Owned);
        foreach (var face in faces)
        {
            var own = new Corner(default, face.Normal, Pack(face.Colour.WithAlpha(face.Glow)), joint);
            ReadOnlySpan<Vector3> points = [face.A, face.B, face.C];

            // A free corner already in one of its places costs nothing; else the face makes one.
            int owner = -1,
                index = -1;
            for (int i = 0; i < 3 && owner < 0; i++)
                if (places.TryGetValue(points[i], out int there))
                    for (int k = there; k >= 0; k = next[k])
                        if (!owned[k])
                        {
                            (owner, index) = (i, k);
                            owned[k] = true;
                            corners[index] = own with { Position = points[i] };
                            break;
                        }
            if (owner < 0)
            {
                owner = 2;
                index = AddAtPlace(own with { Position = points[2] }, owned: true);
            }

            // The winding stays as it was: the face's own corner comes last, where the shaders look for it.
            for (int step = 1; step <= 2; step++)
            {
                var point = points[(owner + step) % 3];
                indices.Add(
                    places.TryGetValue(point, out int there)
                        ? (uint)there
                        : (uint)AddAtPlace(own with { Position = point }, owned: false)
                );
            }
            indices.Add((uint)index);
        }
    }

    /// <summary>Three corners of its own for every face, as if nothing were shared: the cost of a plain mesh.</summary>
    public static CornerList Unshared(Mesh mesh)
    {
        var list = new CornerList(mesh);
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
        var list = new CornerList(mesh);
        var scratch = Scratch.Begin();
        foreach (var (start, end, joint) in Parts(mesh))
        {
            scratch.Places.Clear();
            scratch.Counted.Clear();
            list.AddWelded(mesh.Triangles[start..end], joint);
        }
        for (int i = 0; i < list.corners.Count; i++)
        {
            // Faces that look opposite ways cancel out; the first face's normal stands in then.
            var sum = scratch.Sums[i];
            if (sum.LengthSquared() > 1e-6f)
                list.corners[i] = list.corners[i] with { Normal = Vector3.Normalize(sum) };
        }
        scratch.End();
        return list;
    }

    private void AddWelded(ReadOnlySpan<Triangle> faces, float joint)
    {
        var (places, sums, counted) = Scratch.Current;
        foreach (var face in faces)
        {
            var normal = face.Normal;
            foreach (var point in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
            {
                if (!places.TryGetValue(point, out int index))
                {
                    places[point] = index = corners.Count;
                    corners.Add(new Corner(point, normal, Pack(face.Colour.WithAlpha(face.Glow)), joint));
                    sums.Add(Vector3.Zero);
                }
                // Faces that lie in one plane count once, so that how a flat side was cut up does not matter.
                if (counted.Add((point, normal)))
                    sums[index] += normal;
                indices.Add((uint)index);
            }
        }
    }

    /// <summary>
    /// Where the faces of each part of a mesh lie among its faces, with the joint that places them: a mesh that is not
    /// jointed is one part. Corners are shared within a part only, as each part moves on its own.
    /// </summary>
    private static IEnumerable<(int Start, int End, float Joint)> Parts(Mesh mesh)
    {
        if (mesh.PartEnds.IsEmpty)
        {
            yield return (0, mesh.Triangles.Length, 0);
            yield break;
        }
        for (int joint = 0, start = 0; joint < mesh.PartEnds.Length; joint++)
        {
            int end = mesh.PartEnds[joint];
            yield return (start, end, joint);
            start = end;
        }
    }

    private static uint Pack(Colour colour)
    {
        static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
        return Byte(colour.R) | Byte(colour.G) << 8 | Byte(colour.B) << 16 | Byte(colour.A) << 24;
    }

    /// <summary>A new corner, filed last among those in its place.</summary>
    private int AddAtPlace(Corner corner, bool owned)
    {
        var scratch = Scratch.Current;
        int index = corners.Count;
        corners.Add(corner);
        scratch.Next.Add(-1);
        scratch.Owned.Add(owned);
        if (scratch.Places.TryGetValue(corner.Position, out int last))
        {
            while (scratch.Next[last] >= 0)
                last = scratch.Next[last];
            scratch.Next[last] = index;
        }
        else
            scratch.Places[corner.Position] = index;
        return index;
    }

    /// <summary>
    /// What a list is worked out with, kept from one mesh to the next: meshes are made on the drawing thread whenever
    /// one is first seen, and would otherwise leave their tables behind for the collector each time.
    /// </summary>
    private sealed class Scratch
    {
        // Tables of no more places than this are kept for the next mesh. A great mesh, such as the land, is made once
        // and would leave its tables, many megabytes of them, behind for good.
        private const int MostKeptPlaces = 1 << 14;

        [ThreadStatic]
        private static Scratch? current;

        public static Scratch Current => current ??= new Scratch();

        /// <summary>Per place, its first corner.</summary>
        public Dictionary<Vector3, int> Places { get; } = [];

        /// <summary>Per corner of a faceted list, the next in its place, or -1.</summary>
        public List<int> Next { get; } = [];

        /// <summary>Per corner of a faceted list, whether a face has made it its own.</summary>
        public List<bool> Owned { get; } = [];

        /// <summary>Per corner of a welded list, the sum of the normals that meet there.</summary>
        public List<Vector3> Sums { get; } = [];

        /// <summary>The planes counted in each place of a welded list.</summary>
        public HashSet<(Vector3 Place, Vector3 Normal)> Counted { get; } = [];

        public static Scratch Begin()
        {
            var scratch = Current;
            scratch.Places.Clear();
            scratch.Next.Clear();
            scratch.Owned.Clear();
            scratch.Sums.Clear();
            scratch.Counted.Clear();
            return scratch;
        }

        /// <summary>Lets tables that grew past what a common mesh needs go.</summary>
        public void End()
        {
            if (Places.Count <= MostKeptPlaces && Counted.Count <= MostKeptPlaces)
                return;
            Begin();
            Places.TrimExcess();
            Next.TrimExcess();
            Owned.TrimExcess();
            Sums.TrimExcess();
            Counted.TrimExcess();
        }

        public void Deconstruct(
            out Dictionary<Vector3, int> places,
            out List<Vector3> sums,
            out HashSet<(Vector3 Place, Vector3 Normal)> counted
        ) => (places, sums, counted) = (Places, Sums, Counted);
    }
}
