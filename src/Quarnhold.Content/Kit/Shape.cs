using System.Runtime.CompilerServices;

namespace Quarnhold.Content;

/// <summary>How many faces a model is drawn with: fewer, the smaller it shows.</summary>
public enum Detail
{
    Full,

    /// <summary>Round parts with fewer sides, for a figure some dozens of pixels tall.</summary>
    Plain,

    /// <summary>Round parts with fewer sides still, for a figure a few dozen pixels tall or less.</summary>
    Sketch,
}

/// <summary>A painted triangle. The cross product of A→B and A→C points out of the solid.</summary>
public readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Paint Paint)
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));
    public Vector3 Centre => (A + B + C) / 3;
}

/// <summary>
/// An immutable solid, composed from primitives: <c>Box(Wood, 1, 2, 1).At(0, 1, 0) + Ball(Gold, 0.4f)</c>,
/// or as a collection expression. Composing copies nothing; the triangles are laid out on demand. A round primitive
/// also keeps a plainer self with fewer sides, for where it shows only a few pixels wide, and a sketch with fewer
/// still, for where the whole figure is a few dozen pixels tall.
/// </summary>
[CollectionBuilder(typeof(Shape), nameof(Group))]
public sealed partial class Shape
{
    /// <summary>How far each face's brightness strays from its paint.</summary>
    public const float DefaultGrain = 0.035f;

    private readonly Facet[] facets;
    private readonly Shape[] parts;
    private readonly Matrix4x4 placement;

    // The same surface with fewer faces, and with fewer again, where this shape has them of its own.
    private readonly Facet[]? plainer;
    private readonly Facet[]? sketch;

    private Shape(
        Facet[] facets,
        Shape[] parts,
        Matrix4x4 placement,
        Facet[]? plainer = null,
        Facet[]? sketch = null
    ) =>
        (this.facets, this.parts, this.placement, this.plainer, this.sketch) = (
            facets,
            parts,
            placement,
            plainer,
            sketch
        );

    public static Shape None { get; } = Group();

    public static Shape operator +(Shape a, Shape b) => Group(a, b);

    public static Shape Group(params ReadOnlySpan<Shape> parts) => new([], [.. parts], Matrix4x4.Identity);

    public static Shape Of(IEnumerable<Facet> facets) => new([.. facets], [], Matrix4x4.Identity);

    /// <summary>Whether this shape or any of its parts has a plainer self.</summary>
    public bool HasPlainer => plainer is not null || parts.Any(part => part.HasPlainer);

    /// <summary>Whether this shape or any of its parts has a sketch, plainer than its plainer self.</summary>
    public bool HasSketch => sketch is not null || parts.Any(part => part.HasSketch);

    /// <summary>One shape for each number from 0 up to <paramref name="count"/>.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Group([.. Enumerable.Range(0, count).Select(make)]);

    public Shape Transformed(Matrix4x4 matrix) => new([], [this], matrix);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape Up(float y) => At(0, y, 0);

    /// <summary>Degrees about z (top to the left), then x (top forward), then y (front to the right).</summary>
    public Shape Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Turn(new(x, y, z))));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mirror image across x = 0.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>This shape together with its mirror image.</summary>
    public Shape Mirrored() => this + Flipped();

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Copies fanned out about the z axis over an arc in degrees.</summary>
    public Shape Fanned(int count, float arc) => Many(count, i => Turned(0, 0, arc * (i / (count - 1f) - 0.5f)));

    public Shape If(bool shown) => shown ? this : None;

    public Shape Painted(Func<Facet, Paint> paint) => Remade(faces => faces.Select(f => f with { Paint = paint(f) }));

    /// <summary>Without the faces that fail the test: openings, and sides that nobody sees.</summary>
    public Shape Where(Func<Facet, bool> keep) => Remade(faces => faces.Where(keep));

    /// <summary>Visible from within too, for open shapes such as hoods and cloth.</summary>
    public Shape Lined(Paint lining) => this + Remade(faces => faces.Select(f => new Facet(f.A, f.C, f.B, lining)));

    /// <summary>Every corner nudged by up to <paramref name="amount"/>; faces that met still meet.</summary>
    public Shape Rough(float amount, int seed = 0)
    {
        Vector3 Nudge(Vector3 p) =>
            p + amount * new Vector3(Noise(p, seed), Noise(p, seed + 101), Noise(p, seed + 202));
        return Remade(faces => faces.Select(f => new Facet(Nudge(f.A), Nudge(f.B), Nudge(f.C), f.Paint)));
    }

    /// <summary>Every face laid out where it stands.</summary>
    /// <param name="plain">Whether the parts that have a plainer self give that instead.</param>
    public List<Facet> Facets(bool plain) => Facets(plain ? Detail.Plain : Detail.Full);

    /// <summary>Every face laid out where it stands, each part in the detail asked for or the next finer.</summary>
    public List<Facet> Facets(Detail detail = Detail.Full) => [.. Pieces(detail).SelectMany(piece => piece)];

    /// <summary>
    /// Every face laid out where it stands, but those buried inside another part that is closed and convex, which
    /// nothing sees from any side: the end of an arm inside its shoulder, a boot's top inside a leg.
    /// </summary>
    public List<Facet> Unburied(Detail detail)
    {
        var pieces = Pieces(detail);
        var hulls = pieces.Select(Hull.Of).ToList();
        var kept = new List<Facet>();
        var near = new List<Hull>();
        foreach (var (index, piece) in pieces.Index())
        {
            // Only a hull whose box meets the piece's can hold any face of it.
            var (low, high) = (piece[0].A, piece[0].A);
            foreach (var (a, b, c, _) in piece)
                (low, high) = (
                    Vector3.Min(low, Vector3.Min(a, Vector3.Min(b, c))),
                    Vector3.Max(high, Vector3.Max(a, Vector3.Max(b, c)))
                );
            near.Clear();
            foreach (var (other, hull) in hulls.Index())
                if (other != index && hull is not null && hull.Meets(low, high))
                    near.Add(hull);
            kept.AddRange(near.Count == 0 ? piece : piece.Where(f => !near.Exists(hull => hull.Holds(f))));
        }
        return kept;
    }

    /// <summary>Builds the mesh, varying each face's brightness by up to <paramref name="grain"/>.</summary>
    /// <param name="detail">
    /// How plainly the parts that have plainer selves are built. A plainer mesh also leaves out the faces that are
    /// buried inside other parts.
    /// </param>
    /// <param name="unburied">Whether a full mesh too leaves out the faces buried inside other parts.</param>
    public Mesh ToMesh(float grain = DefaultGrain, Detail detail = Detail.Full, bool unburied = false) =>
        new(
            (detail == Detail.Full && !unburied ? Facets() : Unburied(detail)).Select(f => new Triangle(
                f.A,
                f.B,
                f.C,
                f.Paint.Shade(1 + grain * Noise(FaceKey(f), 0)),
                f.Paint.Glow
            ))
        );

    /// <summary>The faces of each part that has faces of its own, laid out where they stand.</summary>
    private List<List<Facet>> Pieces(Detail detail)
    {
        var pieces = new List<List<Facet>>();
        var pending = new Stack<(Shape Shape, Matrix4x4 Outer)>([(this, Matrix4x4.Identity)]);
        while (pending.TryPop(out var next))
        {
            var matrix = next.Shape.placement * next.Outer;
            bool mirrors = matrix.GetDeterminant() < 0;
            var own = next.Shape.In(detail);
            if (own.Length > 0)
            {
                var piece = new List<Facet>(own.Length);
                foreach (var (a, b, c, paint) in own)
                {
                    var (second, third) = mirrors ? (c, b) : (b, c);
                    piece.Add(
                        new(
                            Vector3.Transform(a, matrix),
                            Vector3.Transform(second, matrix),
                            Vector3.Transform(third, matrix),
                            paint
                        )
                    );
                }
                pieces.Add(piece);
            }
            foreach (var part in next.Shape.parts)
                pending.Push((part, matrix));
        }
        return pieces;
    }

    /// <summary>The shapes that this one was composed from.</summary>
    public IEnumerator<Shape> GetEnumerator() => parts.AsEnumerable().GetEnumerator();

    /// <summary>A leaf of the faces changed, whose plainer selves, if there are any, are changed alike.</summary>
    private Shape Remade(Func<IEnumerable<Facet>, IEnumerable<Facet>> change) =>
        new(
            [.. change(Facets())],
            [],
            Matrix4x4.Identity,
            HasPlainer ? [.. change(Facets(Detail.Plain))] : null,
            HasSketch ? [.. change(Facets(Detail.Sketch))] : null
        );

    /// <summary>A shape whose plainer self is another's faces, and whose sketch, if it has one, a third's.</summary>
    private static Shape Plainly(Shape full, Shape plain, Shape? sketch = null) =>
        new(
            [.. full.Facets()],
            [],
            Matrix4x4.Identity,
            [.. plain.Facets()],
            sketch is null ? null : [.. sketch.Facets()]
        );

    /// <summary>This shape's own faces in the detail asked for, or in the nearest finer one that it has.</summary>
    private Facet[] In(Detail detail) =>
        detail switch
        {
            Detail.Sketch => sketch ?? plainer ?? facets,
            Detail.Plain => plainer ?? facets,
            _ => facets,
        };

    internal static Quaternion Turn(Vector3 degrees)
    {
        var radians = degrees * (MathF.PI / 180);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The middle of the longest edge, which the two halves of a quadrilateral have in common.</summary>
    private static Vector3 FaceKey(Facet f)
    {
        var (ab, bc, ca) = (
            Vector3.DistanceSquared(f.A, f.B),
            Vector3.DistanceSquared(f.B, f.C),
            Vector3.DistanceSquared(f.C, f.A)
        );
        if (ab >= bc && ab >= ca)
            return (f.A + f.B) / 2;
        return (f.C + (bc >= ca ? f.B : f.A)) / 2;
    }

    /// <summary>A value in -1..1 that depends only on the point and the seed.</summary>
    private static float Noise(Vector3 point, int seed)
    {
        static uint Cell(float value) => (uint)(int)MathF.Round(value * 97.3f);
        uint hash =
            Cell(point.X) * 73856093 ^ Cell(point.Y) * 19349663 ^ Cell(point.Z) * 83492791 ^ (uint)seed * 2654435761;
        hash = (hash ^ hash >> 15) * 2246822519;
        return ((hash ^ hash >> 13) & 0xFFFF) / 32767.5f - 1;
    }
}
