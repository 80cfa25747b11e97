namespace Quarnhold.Content;

public sealed partial class Shape
{
    /// <summary>The planes of a closed, convex part, which hides whatever lies wholly within it.</summary>
    private sealed class Hull
    {
        // How far inside a corner must lie to count as buried; a face that merely touches the surface may still show.
        private const float Depth = 0.005f;

        private readonly (Vector3 Normal, float Offset)[] planes;
        private readonly Vector3 low;
        private readonly Vector3 high;

        private Hull((Vector3, float)[] planes, Vector3 low, Vector3 high) =>
            (this.planes, this.low, this.high) = (planes, low, high);

        /// <summary>The hull of a part, or null where the part is open or not convex.</summary>
        public static Hull? Of(List<Facet> piece)
        {
            if (piece.Count < 4)
                return null;
            var edges = new Dictionary<(Vector3, Vector3), int>();
            foreach (var f in piece)
            {
                foreach (var (from, to) in new[] { (f.A, f.B), (f.B, f.C), (f.C, f.A) })
                {
                    // Each edge of a closed solid runs once each way.
                    edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
                }
            }
            if (edges.Any(edge => edge.Value != 1 || !edges.ContainsKey((edge.Key.Item2, edge.Key.Item1))))
                return null;

            (Vector3, float)[] planes = [.. piece.Select(f => (f.Normal, Vector3.Dot(f.Normal, f.A)))];
            Vector3[] corners = [.. piece.SelectMany(f => new[] { f.A, f.B, f.C }).Distinct()];
            var (low, high) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
            float slack = 1e-4f * Vector3.Distance(low, high);
            if (planes.Any(plane => corners.Any(p => Vector3.Dot(plane.Item1, p) - plane.Item2 > slack)))
                return null;
            return new(planes, low, high);
        }

        /// <summary>Whether the hull's box meets the box between the two corners.</summary>
        public bool Meets(Vector3 from, Vector3 to) =>
            Vector3.Max(from, low) is var start
            && Vector3.Min(to, high) is var end
            && start.X <= end.X
            && start.Y <= end.Y
            && start.Z <= end.Z;

        /// <summary>Whether the face lies wholly inside, clear of the surface.</summary>
        public bool Holds(in Facet face) => Within(face.A) && Within(face.B) && Within(face.C);

        private bool Within(Vector3 point)
        {
            if (Vector3.Min(point, low) != low || Vector3.Max(point, high) != high)
                return false;
            foreach (var (normal, offset) in planes)
                if (Vector3.Dot(normal, point) - offset > -Depth)
                    return false;
            return true;
        }
    }
}
