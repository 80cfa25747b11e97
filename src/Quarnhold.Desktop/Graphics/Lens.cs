using System.Runtime.CompilerServices;

namespace Quarnhold.Desktop;

/// <summary>
/// A view of the world. OpenGL's clip space is left-handed like the world, so building the matrices left-handed is all
/// the mirroring that is needed. A frame makes some of them, so a lens is a value and leaves nothing to collect.
/// </summary>
internal readonly struct Lens
{
    /// <summary>Anything nearer would spend the depth buffer's precision on empty air.</summary>
    private const float NearestClip = 1;

    /// <summary>Spreads depths of 0 to 1 over OpenGL's -1 to 1.</summary>
    private static readonly Matrix4x4 FullDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Sides sides;

    private Lens(Vector3 eye, Quaternion rotation, Matrix4x4 projection)
    {
        Eye = eye;
        (Right, Up, Forward) = (Turned(Vector3.UnitX), Turned(Vector3.UnitY), Turned(Vector3.UnitZ));
        Zoom = projection.M22;
        Matrix = Matrix4x4.CreateLookToLeftHanded(eye, Forward, Up) * projection * FullDepth;

        var m = Matrix4x4.Transpose(Matrix);
        ReadOnlySpan<Vector4> equations = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.W + m.Z, m.W - m.Z];
        for (int i = 0; i < equations.Length; i++)
            sides[i] = Side(equations[i]);

        Vector3 Turned(Vector3 axis) => Vector3.Transform(axis, rotation);
    }

    private Lens(in Lens whole, float left, float right)
    {
        this = whole;
        var m = Matrix4x4.Transpose(Matrix);
        sides[0] = Side(m.X - left * m.W);
        sides[1] = Side(right * m.W - m.X);
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 Matrix { get; }

    /// <summary>Half-heights of the picture that one unit covers, at a distance of one unit.</summary>
    public float Zoom { get; }

    public static Lens Of(Camera camera, float aspect)
    {
        var (eye, rotation) = (camera.Node.Position, camera.Node.Rotation);
        return camera.Orthographic
            ? Parallel(eye, rotation, camera.OrthographicSize, aspect, camera.Near, camera.Far)
            : Perspective(eye, rotation, camera.FieldOfView, aspect, camera.Near, camera.Far);
    }

    public static Lens Perspective(
        Vector3 eye,
        Quaternion rotation,
        float degrees,
        float aspect,
        float near,
        float far
    ) =>
        new(
            eye,
            rotation,
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                degrees * Maths.DegToRad,
                aspect,
                MathF.Max(near, NearestClip),
                far
            )
        );

    public static Lens Parallel(
        Vector3 eye,
        Quaternion rotation,
        float halfHeight,
        float aspect,
        float near,
        float far
    ) => new(eye, rotation, Matrix4x4.CreateOrthographicLeftHanded(2 * halfHeight * aspect, 2 * halfHeight, near, far));

    /// <summary>
    /// The same view, which sees only what falls between two of its columns: -1 is the picture's left edge and 1 its
    /// right.
    /// </summary>
    public Lens Columns(float left, float right) => new(this, left, right);

    public bool Sees(Vector3 centre, float radius)
    {
        foreach (var side in sides)
            if (Plane.DotCoordinate(side, centre) < -radius)
                return false;
        return true;
    }

    /// <summary>Whether any point within the radius of a line between two points may be seen.</summary>
    public bool Sees(Vector3 from, Vector3 to, float radius)
    {
        foreach (var side in sides)
            if (MathF.Max(Plane.DotCoordinate(side, from), Plane.DotCoordinate(side, to)) < -radius)
                return false;
        return true;
    }

    /// <summary>
    /// Whether any point within the margin of a box in the world, swept along a way from where it stands, may be seen.
    /// </summary>
    /// <param name="centre">The middle of the box where it stands.</param>
    /// <param name="reach">How far the box reaches from its middle along each of the world's axes.</param>
    public bool Sees(Vector3 centre, Vector3 reach, Vector3 sweep, float margin)
    {
        var end = centre + sweep;
        foreach (var side in sides)
        {
            float across = Vector3.Dot(Vector3.Abs(side.Normal), reach) + margin;
            if (MathF.Max(Plane.DotCoordinate(side, centre), Plane.DotCoordinate(side, end)) < -across)
                return false;
        }
        return true;
    }

    /// <summary>Whether any of a box may be seen: a mesh's bounds, placed by its matrix.</summary>
    public bool Sees(in Matrix4x4 place, Vector3 min, Vector3 max)
    {
        var centre = Vector3.Transform((min + max) / 2, place);
        var half = (max - min) / 2;
        var (x, y, z) = (place.X.AsVector3() * half.X, place.Y.AsVector3() * half.Y, place.Z.AsVector3() * half.Z);
        foreach (var side in sides)
        {
            var n = side.Normal;
            float reach = MathF.Abs(Vector3.Dot(n, x)) + MathF.Abs(Vector3.Dot(n, y)) + MathF.Abs(Vector3.Dot(n, z));
            if (Plane.DotCoordinate(side, centre) < -reach)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Where a point falls in a picture, and how many pixels a unit covers there; null behind the eye.
    /// </summary>
    public (Vector2 Pixel, float PixelsPerUnit)? Project(Vector3 point, Vector2 picture)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), Matrix);
        return clip.W <= 0
            ? null
            : (new Vector2(clip.W + clip.X, clip.W - clip.Y) / clip.W * picture / 2, Zoom / clip.W * picture.Y / 2);
    }

    private static Plane Side(Vector4 equation) => Plane.Normalize(new Plane(equation));

    /// <summary>The six planes that bound what the lens sees, facing inwards.</summary>
    [InlineArray(6)]
    private struct Sides
    {
        private Plane first;
    }
}
