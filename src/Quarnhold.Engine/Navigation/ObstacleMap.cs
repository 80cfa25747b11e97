using System.Runtime.InteropServices;

namespace Quarnhold.Engine;

/// <summary>
/// Finds ways round the obstacles. A shortest way on open ground bends only at corners, so the map is just the corners
/// and the walking distances between them.
/// </summary>
internal sealed class ObstacleMap
{
    /// <summary>How far from a wall an agent's middle stays.</summary>
    public const float Clearance = 0.6f;

    private readonly List<Obstacle> owners = [];
    private readonly List<Footprint> footprints = [];
    private Vector2[]? corners;
    private float[,] walk = new float[0, 0];
    private (Vector2 Min, Vector2 Max) bounds;

    public void Add(Obstacle owner, Footprint footprint)
    {
        owners.Add(owner);
        footprints.Add(footprint);
        Changed();
    }

    public void Remove(Obstacle owner)
    {
        footprints.RemoveAt(owners.IndexOf(owner));
        owners.Remove(owner);
        Changed();
    }

    public Vector2 KeepOut(Vector2 point)
    {
        if (IsNearObstacles(point, point))
            foreach (ref var footprint in CollectionsMarshal.AsSpan(footprints))
                point = footprint.PushOut(point);
        return point;
    }

    /// <summary>The corner to make for next; null when the way is straight, or when there is none.</summary>
    public Vector2? Detour(Vector2 from, Vector2 to)
    {
        to = KeepOut(to);
        if (IsClear(from, to))
            return null;

        corners ??= Survey();
        Span<float> lastLeg = stackalloc float[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            lastLeg[i] = Leg(corners[i], to);

        (Vector2? Corner, float Length) best = (null, float.PositiveInfinity);
        for (int first = 0; first < corners.Length; first++)
        {
            float firstLeg = Leg(from, corners[first]);
            if (firstLeg < Clearance || firstLeg >= best.Length)
                continue;
            for (int last = 0; last < corners.Length; last++)
                if (firstLeg + walk[first, last] + lastLeg[last] is var length && length < best.Length)
                    best = (corners[first], length);
        }
        return best.Corner;
    }

    /// <summary>Measures the ways between the corners now, so that detours may then be asked on several cores.</summary>
    public void SurveyAhead() => corners ??= Survey();

    private void Changed()
    {
        corners = null;
        bounds = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var corner in footprints.SelectMany(footprint => footprint.Corners(0)))
            bounds = (Vector2.Min(bounds.Min, corner), Vector2.Max(bounds.Max, corner));
    }

    private Vector2[] Survey()
    {
        Vector2[] open =
        [
            .. footprints
                .SelectMany(footprint => footprint.Corners(Clearance))
                .Where(corner => !footprints.Any(footprint => footprint.Contains(corner))),
        ];
        int count = open.Length;
        walk = new float[count, count];
        for (int a = 0; a < count; a++)
        for (int b = 0; b < a; b++)
            walk[a, b] = walk[b, a] = Leg(open[a], open[b]);
        for (int via = 0; via < count; via++)
        for (int a = 0; a < count; a++)
        for (int b = 0; b < count; b++)
            walk[a, b] = MathF.Min(walk[a, b], walk[a, via] + walk[via, b]);
        return open;
    }

    private float Leg(Vector2 from, Vector2 to) =>
        IsClear(from, to) ? Vector2.Distance(from, to) : float.PositiveInfinity;

    private bool IsClear(Vector2 from, Vector2 to)
    {
        if (IsNearObstacles(Vector2.Min(from, to), Vector2.Max(from, to)))
            foreach (ref var footprint in CollectionsMarshal.AsSpan(footprints))
                if (footprint.Blocks(from, to))
                    return false;
        return true;
    }

    private bool IsNearObstacles(Vector2 min, Vector2 max) =>
        Vector2.LessThanAll(min, bounds.Max) && Vector2.GreaterThanAll(max, bounds.Min);
}
