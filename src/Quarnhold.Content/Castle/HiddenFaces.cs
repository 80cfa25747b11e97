namespace Quarnhold.Content;

/// <summary>
/// Finds the faces of a merged shape that lie within another of its parts: the end of a wall inside a tower, the
/// foot of a merlon on the wall walk. Nobody sees them from any side, and no sun throws their shadow, since the part
/// round them is closed; so they need not be drawn.
/// </summary>
public static class HiddenFaces
{
    // Corners this near a side count as on it: far finer than a pixel, far coarser than rounding.
    private const float Tolerance = 1e-3f;

    private const float SquareSize = 4;

    /// <summary>The faces that lie wholly within a closed convex part made of other faces.</summary>
    public static HashSet<Facet> Of(IReadOnlyList<Facet> faces)
    {
        var parts = Parts(faces);
        var solids = parts.Select(part => Solid.Of(part, faces)).ToArray();

        // Each solid is listed in the squares of the ground that it stands over, so that a face is tried only against
        // those over the square of its middle.
        var over = new Dictionary<(int, int), List<int>>();
        for (int index = 0; index < solids.Length; index++)
            if (solids[index] is { } solid)
                for (int x = Square(solid.Min.X); x <= Square(solid.Max.X); x++)
                for (int z = Square(solid.Min.Z); z <= Square(solid.Max.Z); z++)
                {
                    if (!over.TryGetValue((x, z), out var listed))
                        over[(x, z)] = listed = [];
                    listed.Add(index);
                }

        var hidden = new HashSet<Facet>();
        for (int part = 0; part < parts.Count; part++)
            foreach (int face in parts[part])
            {
                var facet = faces[face];
                var middle = facet.Centre;
                if (!over.TryGetValue((Square(middle.X), Square(middle.Z)), out var near))
                    continue;
                foreach (int other in near)
                    if (other != part && solids[other]!.Hides(facet))
                    {
                        hidden.Add(facet);
                        break;
                    }
            }
        return hidden;
    }

    private static int Square(float along) => (int)MathF.Floor(along / SquareSize);

    /// <summary>The faces in groups that are joined edge to edge.</summary>
    private static List<List<int>> Parts(IReadOnlyList<Facet> faces)
    {
        var leader = Enumerable.Range(0, faces.Count).ToArray();
        int Find(int face)
        {
            while (leader[face] != face)
                face = leader[face] = leader[leader[face]];
            return face;
        }

        var firstWithEdge = new Dictionary<(Vector3, Vector3), int>();
        for (int face = 0; face < faces.Count; face++)
            foreach (var edge in Edges(faces[face]))
            {
                var key = Undirected(edge);
                if (firstWithEdge.TryGetValue(key, out int other))
                    leader[Find(face)] = Find(other);
                else
                    firstWithEdge[key] = face;
            }

        var parts = new Dictionary<int, List<int>>();
        for (int face = 0; face < faces.Count; face++)
        {
            int root = Find(face);
            if (!parts.TryGetValue(root, out var part))
                parts[root] = part = [];
            part.Add(face);
        }
        return [.. parts.Values];
    }

    private static (Vector3, Vector3)[] Edges(Facet f) => [(f.A, f.B), (f.B, f.C), (f.C, f.A)];

    private static (Vector3, Vector3) Undirected((Vector3 From, Vector3 To) edge) =>
        Before(edge.From, edge.To) ? edge : (edge.To, edge.From);

    private static bool Before(Vector3 a, Vector3 b) =>
        a.X != b.X ? a.X < b.X
        : a.Y != b.Y ? a.Y < b.Y
        : a.Z < b.Z;

    /// <summary>A closed convex part, as the planes of its sides and its bounds.</summary>
    private sealed class Solid(Plane[] sides, Vector3 min, Vector3 max)
    {
        public Vector3 Min => min;
        public Vector3 Max => max;

        /// <summary>The part as a solid, or null where it is open or not convex.</summary>
        public static Solid? Of(List<int> part, IReadOnlyList<Facet> faces)
        {
            if (part.Count < 4)
                return null;

            // Closed: every edge is met once the other way round.
            var open = new Dictionary<(Vector3, Vector3), int>();
            foreach (int face in part)
            foreach (var (from, to) in Edges(faces[face]))
            {
                if (open.TryGetValue((to, from), out int count))
                {
                    if (count == 1)
                        open.Remove((to, from));
                    else
                        open[(to, from)] = count - 1;
                }
                else
                    open[(from, to)] = open.GetValueOrDefault((from, to)) + 1;
            }
            if (open.Count > 0)
                return null;

            var corners = part.SelectMany(face => (Vector3[])[faces[face].A, faces[face].B, faces[face].C])
                .Distinct()
                .ToArray();
            var sides = new List<Plane>();
            foreach (int face in part)
            {
                var facet = faces[face];
                var side = new Plane(facet.Normal, -Vector3.Dot(facet.Normal, facet.A));
                if (
                    sides.Any(known =>
                        Vector3.Dot(known.Normal, side.Normal) > 1 - 1e-5f && MathF.Abs(known.D - side.D) < Tolerance
                    )
                )
                    continue;
                // Convex: no corner stands out beyond any side.
                if (corners.Any(corner => Distance(side, corner) > Tolerance))
                    return null;
                sides.Add(side);
            }
            var (min, max) = (corners[0], corners[0]);
            foreach (var corner in corners)
                (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
            return new Solid([.. sides], min, max);
        }

        /// <summary>
        /// Whether the face lies within, and is not one of the sides' own faces or another face lying on a side and
        /// facing out with it, which would show.
        /// </summary>
        public bool Hides(Facet face)
        {
            var (low, high) = (
                Vector3.Min(face.A, Vector3.Min(face.B, face.C)),
                Vector3.Max(face.A, Vector3.Max(face.B, face.C))
            );
            if (
                Vector3.LessThanAny(low, min - new Vector3(Tolerance))
                || Vector3.GreaterThanAny(high, max + new Vector3(Tolerance))
            )
                return false;
            var normal = face.Normal;
            foreach (var side in sides)
            {
                var (a, b, c) = (Distance(side, face.A), Distance(side, face.B), Distance(side, face.C));
                if (a > Tolerance || b > Tolerance || c > Tolerance)
                    return false;
                bool onSide = a > -Tolerance && b > -Tolerance && c > -Tolerance;
                if (onSide && Vector3.Dot(normal, side.Normal) > 0)
                    return false;
            }
            return true;
        }

        private static float Distance(Plane side, Vector3 point) => Vector3.Dot(side.Normal, point) + side.D;
    }
}
