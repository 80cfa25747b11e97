namespace Quarnhold.Engine;

/// <summary>Children one after another. Across the line each sits by its own anchor.</summary>
public abstract class Sequence(int axis, float spacing, IEnumerable<Widget> children) : Widget(children)
{
    public float Spacing { get; set; } = spacing;

    /// <summary>Where the children gather when they leave room: 0 at the start, 1 at the end.</summary>
    public float Gather { get; set; } = 0.5f;

    protected override Vector2 MeasureContent(Vector2 room) =>
        Divide(room, stackalloc Vector2[Items.Count], stretch: false);

    protected override void ArrangeContent(Rect area)
    {
        Span<Vector2> sizes = stackalloc Vector2[Items.Count];
        float spare = area.Size[axis] - Divide(area.Size, sizes, stretch: true)[axis];
        float position = area.Position[axis] + spare * Gather;
        int index = 0;
        foreach (var item in Items)
        {
            float length = sizes[index++][axis];
            item.PlaceIn(new Rect(Along(area.Position, position), Along(area.Size, length)));
            position += length + Spacing;
        }
    }

    /// <summary>
    /// Measures the rigid children first; the filling ones share the rest equally. Answers the whole size.
    /// </summary>
    private Vector2 Divide(Vector2 room, Span<Vector2> sizes, bool stretch)
    {
        float length = Spacing * Math.Max(0, sizes.Length - 1);
        var (index, filling) = (0, 0);
        foreach (var item in Items)
        {
            length += (sizes[index++] = Fills(item) ? Vector2.Zero : item.Measure(room))[axis];
            filling += Fills(item) ? 1 : 0;
        }

        var share = Along(room, MathF.Max(0, room[axis] - length) / filling);
        var largest = Vector2.Zero;
        index = 0;
        foreach (var item in Items)
        {
            if (Fills(item))
                length += (sizes[index] = stretch ? share : item.Measure(share))[axis];
            largest = Vector2.Max(largest, sizes[index++]);
        }
        return Along(largest, length);
    }

    private bool Fills(Widget item) => axis == 0 ? item.FillsWidth : item.FillsHeight;

    private Vector2 Along(Vector2 vector, float value) => vector.WithElement(axis, value);
}

/// <summary>Children from left to right.</summary>
public class Row(float spacing, params IEnumerable<Widget> children) : Sequence(0, spacing, children);

/// <summary>Children from top to bottom.</summary>
public class Column(float spacing, params IEnumerable<Widget> children) : Sequence(1, spacing, children);
