/*
 * Holds a position and a size, from which every edge is derived on demand. Intersect and Inset
 * clamp their sizes at zero, but the constructors keep a negative size as given.
 */
namespace Quarnhold.Engine;

/// <summary>An upright rectangle. As everywhere among widgets, y grows downward.</summary>
public readonly record struct Rect(Vector2 Position, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height)) { }

    public float Left => Position.X;
    public float Top => Position.Y;
    public float Right => Position.X + Size.X;
    public float Bottom => Position.Y + Size.Y;
    public float Width => Size.X;
    public float Height => Size.Y;
    public Vector2 End => Position + Size;
    public Vector2 Centre => Position + Size / 2;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// Right and bottom are excluded, so neighbours sharing an edge never both hold a point on it.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Top && point.Y < Bottom;

    public Rect Intersect(Rect other)
    {
        var start = Vector2.Max(Position, other.Position);
        // Spans 0 to 10 and 20 to 30 give 10 - 20 = -10, clamped to an empty width at 20.
        return new Rect(start, Vector2.Max(Vector2.Min(End, other.End) - start, Vector2.Zero));
    }

    public Rect Inset(Edges edges) =>
        new(Position + new Vector2(edges.Left, edges.Top), Vector2.Max(Size - edges.Total, Vector2.Zero));

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Rect Through(Matrix3x2 transform)
    {
        // Each side's absolute extents add up: 4 by 2 turned 90 degrees gives (0, 4) + (2, 0), so
        // 2 by 4.
        var across = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * Width;
        var down = Vector2.Abs(new Vector2(transform.M21, transform.M22)) * Height;
        return new Rect(Vector2.Transform(Centre, transform) - (across + down) / 2, across + down);
    }
}
