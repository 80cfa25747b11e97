namespace Quarnhold.Engine;

/// <summary>
/// A rectangle on a canvas, in canvas units with y downward. On its own it is an invisible frame around its children,
/// each of which places itself by its anchor.
/// </summary>
public partial class Widget : Node
{
    public Widget(params IEnumerable<Widget> children)
    {
        Name = GetType().Name;
        this.With(children);
    }

    /// <summary>The point of the parent that the widget hangs from, as fractions of the parent's size.</summary>
    public Vector2 AnchorPoint { get; set; } = Anchor.Centre;

    /// <summary>The point of the widget that lies on the anchor; null for the same fractions as the anchor.</summary>
    public Vector2? Pivot { get; set; }
    public Vector2 Offset { get; set; }

    /// <summary>Null takes the width of the content.</summary>
    public float? Width { get; set; }

    /// <summary>Null takes the height of the content.</summary>
    public float? Height { get; set; }
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Takes the parent's width; in a row, a share of what the others leave.</summary>
    public bool FillsWidth { get; set; }

    /// <summary>Takes the parent's height; in a column, a share of what the others leave.</summary>
    public bool FillsHeight { get; set; }

    /// <summary>
    /// A badge or a backing: it adds nothing to its parent's size and ignores its padding and arrangement.
    /// </summary>
    public bool Floats { get; set; }
    public Edges Margin { get; set; }
    public Edges Padding { get; set; }

    /// <summary>Magnifies the widget about its centre without moving its neighbours.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Degrees clockwise about the centre.</summary>
    public float Angle { get; set; }

    /// <summary>Fades the widget and all inside it; at 0 they are not there for the pointer either.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Cuts its children off at its own edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Lies over every canvas, like an open list or a tooltip.</summary>
    public bool OnTop { get; set; }

    /// <summary>
    /// Lying on top, closes as soon as what it hangs from is covered, as by a panel opened after it, so that it never
    /// stands over that panel nor takes the presses meant for it.
    /// </summary>
    public bool ClosesWhenCovered { get; set; }

    /// <summary>Drawn dim and without colour, with all inside it.</summary>
    public bool Greyed { get; set; }

    /// <summary>Keeps the pointer from whatever is behind it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The pointer passes through the widget and all inside it.</summary>
    public bool IgnoresPointer { get; set; }

    protected static Ui Ui => World.Current.Ui;

    protected internal virtual void Draw(Painter painter) { }
}
