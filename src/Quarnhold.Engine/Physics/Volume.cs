namespace Quarnhold.Engine;

/// <summary>All points within <c>Padding</c> of a box: a sphere, a capsule and a box are each one of these.</summary>
internal readonly record struct Volume(Vector3 Centre, Vector3 HalfSize, Quaternion Rotation, float Padding)
{
    private const float Tolerance = 0.01f;

    /// <summary>The radius of a sphere round the whole.</summary>
    public float Reach { get; } = HalfSize.Length() + Padding;

    private bool IsSphere => Reach == Padding;

    public static Volume Sphere(Vector3 centre, float radius) => new(centre, default, Quaternion.Identity, radius);

    public static Volume Box(Vector3 centre, Vector3 halfSize, Quaternion rotation) =>
        new(centre, halfSize, rotation, 0);

    private Vector3 ClosestPoint(Vector3 point) => Maths.StepToward(NearestOnCore(point), point, Padding);

    public bool Overlaps(in Volume other)
    {
        float reach = Reach + other.Reach;
        if (Vector3.DistanceSquared(Centre, other.Centre) > reach * reach)
            return false;

        // Projecting back and forth between two convex shapes closes in on their nearest points; a sphere needs one go.
        float allowed = Padding + other.Padding + Tolerance;
        var theirs = other.NearestOnCore(Centre);
        for (int rounds = IsSphere || other.IsSphere ? 1 : 16; rounds > 0; rounds--)
        {
            var mine = NearestOnCore(theirs);
            theirs = other.NearestOnCore(mine);
            if (Vector3.DistanceSquared(mine, theirs) <= allowed * allowed)
                return true;
        }
        return false;
    }

    /// <summary>How far along the ray it is first met. A ray that starts inside does not meet it.</summary>
    public float? Meet(Ray ray, float maxDistance)
    {
        // The surface lies beyond the plane that touches its nearest point, so the ray may jump to that plane.
        float travelled = 0;
        for (int jumps = 0; jumps < 32 && travelled <= maxDistance; jumps++)
        {
            var point = ray.At(travelled);
            var gap = ClosestPoint(point) - point;
            if (gap.LengthSquared() <= Tolerance * Tolerance)
                return jumps == 0 ? null : travelled;
            float closing = Vector3.Dot(gap, ray.Direction);
            if (closing <= 0)
                return null;
            travelled += gap.LengthSquared() / closing;
        }
        return null;
    }

    private Vector3 NearestOnCore(Vector3 point)
    {
        if (IsSphere)
            return Centre;
        var local = Vector3.Transform(point - Centre, Quaternion.Conjugate(Rotation));
        return Centre + Vector3.Transform(Vector3.Clamp(local, -HalfSize, HalfSize), Rotation);
    }
}
