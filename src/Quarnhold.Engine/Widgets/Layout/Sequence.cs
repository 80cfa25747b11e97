namespace Quarnhold.Engine;

/// <summary>Children one after another. Across the line each sits by its own anchor.</summary>
public abstract class Sequence(int axis, float spacing, IEnumerable<Widget> children) : Widget(children)
{
    public float Spacing { get; set; } = spacing;

    /// <summary>Where the children gather when they leave room: 0 at the start, 1 at the end.</summary>
    public float Gather { get; set; } = 0.5f;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var shares = Divide(room, stretch: false);
        var size = shares.Aggregate(Vector2.Zero, (largest, share) => Vector2.Max(largest, share.Size));
        return Along(size, Length(shares));
    }

    protected override void ArrangeContent(Rect area)
    {
        var shares = Divide(area.Size, stretch: true);
        var position = area.Position[axis] + (area.Size[axis] - Length(shares)) * Gather;
        foreach (var (item, size) in shares)
        {
            item.PlaceIn(new Rect(Along(area.Position, position), Along(area.Size, size[axis])));
            position += size[axis] + Spacing;
        }
    }

    /// <summary>Measures the rigid children first; the filling ones share the rest equally.</summary>
    private (Widget Item, Vector2 Size)[] Divide(Vector2 room, bool stretch)
    {
        var shares = Items.Select(item => (Item: item, Size: Fills(item) ? default : item.Measure(room))).ToArray();
        var each = MathF.Max(0, room[axis] - Length(shares)) / shares.Count(share => Fills(share.Item));
        foreach (ref var share in shares.AsSpan())
            if (Fills(share.Item))
                share.Size = stretch ? Along(room, each) : share.Item.Measure(Along(room, each));
        return shares;
    }

    private float Length((Widget Item, Vector2 Size)[] shares) =>
        shares.Sum(share => share.Size[axis]) + Spacing * Math.Max(0, shares.Length - 1);

    private bool Fills(Widget item) => axis == 0 ? item.FillsWidth : item.FillsHeight;

    private Vector2 Along(Vector2 vector, float value) => vector.WithElement(axis, value);
}

/// <summary>Children from left to right.</summary>
public class Row(float spacing, params IEnumerable<Widget> children) : Sequence(0, spacing, children);

/// <summary>Children from top to bottom.</summary>
public class Column(float spacing, params IEnumerable<Widget> children) : Sequence(1, spacing, children);
