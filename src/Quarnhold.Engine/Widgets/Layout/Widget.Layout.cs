namespace Quarnhold.Engine;

public partial class Widget
{
    /// <summary>The widget's rectangle within its parent, as last laid out.</summary>
    public Rect Frame { get; private set; }

    /// <summary>The widget's rectangle in window pixels, as last laid out; see <see cref="Ui.Locate"/>.</summary>
    public Rect ScreenRect => Bounds.Through(Placement.ToWindow);

    /// <summary>The part of <see cref="ScreenRect"/> that no scroll view and no edge of the window cuts away.</summary>
    public Rect VisibleRect => ScreenRect.Intersect(Placement.Clip);

    internal Placement Placement { get; set; }

    protected internal Rect Bounds => new(Vector2.Zero, Frame.Size);

    /// <summary>The active children that take room.</summary>
    protected LayoutItems Items => new(Children);

    /// <summary>A point of the window in canvas units from the widget's top left corner.</summary>
    public Vector2 FromWindow(Vector2 point) =>
        Matrix3x2.Invert(Placement.ToWindow, out var inverse) ? Vector2.Transform(point, inverse) : -Vector2.One;

    /// <summary>
    /// The size that the widget asks for, margins included, when it may take <paramref name="room"/>.
    /// </summary>
    public Vector2 Measure(Vector2 room)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height) + Margin.Total;
        room -= Margin.Total;
        room = new Vector2(Width ?? MathF.Min(room.X, MaxWidth), Height ?? room.Y);
        var content = MeasureContent(Vector2.Max(room - Padding.Total, Vector2.Zero)) + Padding.Total;
        return new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Total;
    }

    /// <summary>Positions the widget by its anchor within <paramref name="slot"/>, a part of its parent.</summary>
    public void PlaceIn(Rect slot)
    {
        // What floats, such as a tooltip, may be far taller than the widget that it hangs from.
        var room = Floats && !FillsHeight ? slot.Size with { Y = Ui.DesignSize.Y } : slot.Size;
        var wanted = FillsWidth && FillsHeight ? slot.Size : Measure(room);
        var size = new Vector2(FillsWidth ? slot.Width : wanted.X, FillsHeight ? slot.Height : wanted.Y);
        var position = slot.Position + slot.Size * AnchorPoint - size * (Pivot ?? AnchorPoint) + Offset;
        Frame = new Rect(position, size).Inset(Margin);
    }

    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var item in Items)
            size = Vector2.Max(size, item.Measure(room));
        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var item in Items)
            item.PlaceIn(area);
    }

    internal void Arrange()
    {
        NameMembersOnce();
        ArrangeContent(Bounds.Inset(Padding));
        for (int i = 0; i < ChildCount; i++)
            if (Children[i] is Widget { Floats: true, Active: true } floating)
                floating.PlaceIn(Bounds);
    }
}

/// <summary>Where a layout pass put a widget, and what it inherits from those around it.</summary>
internal readonly record struct Placement(Matrix3x2 ToWindow, Rect Clip, float Alpha, bool Greyed, bool IgnoresPointer);
