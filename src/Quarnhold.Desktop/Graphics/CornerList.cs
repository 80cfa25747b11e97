namespace Quarnhold.Desktop;

/// <summary>One corner as the card reads it: where it is, which way its face looks, its colour and glow.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, uint Paint);

/// <summary>
/// A mesh's corners and the indices of its faces into them. Corners in the same place are shared, so that the driver
/// works each out once for all the faces that meet there.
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
        var places = Scratch.Begin().Places;
        foreach (var face in mesh.Triangles)
        {
            var own = new Corner(default, face.Normal, Pack(face.Colour.WithAlpha(face.Glow)));
            ReadOnlySpan<Vector3> points = [face.A, face.B, face.C];

            // A free corner already in one of its places costs nothing; else the face makes one.
            int owner = -1,
                index = -1;
            for (int i = 0; i < 3 && owner < 0; i++)
                if (places.TryGetValue(points[i], out int there))
                    for (int k = there; k >= 0; k = Scratch.Current.Next[k])
                        if (!Scratch.Current.Owned[k])
                        {
                            (owner, index) = (i, k);
                            Scratch.Current.Owned[k] = true;
                            list.corners[index] = own with { Position = points[i] };
                            break;
                        }
            if (owner < 0)
            {
                owner = 2;
                index = list.AddAtPlace(own with { Position = points[2] }, owned: true);
            }

            // The winding stays as it was: the face's own corner comes last, where the shaders look for it.
            for (int step = 1; step <= 2; step++)
            {
                var point = points[(owner + step) % 3];
                list.indices.Add(
                    places.TryGetValue(point, out int there)
                        ? (uint)there
                        : (uint)list.AddAtPlace(own with { Position = point }, owned: false)
                );
            }
            list.indices.Add((uint)index);
        }
        Scratch.Current.End();
        return list;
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
        var (places, sums, counted) = Scratch.Begin();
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
        Scratch.Current.End();
        return list;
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
