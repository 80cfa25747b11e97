namespace Quarnhold.Engine;

/// <summary>A text. Setting it costs nothing until the label is measured or drawn.</summary>
public class Label(TextStyle style, string? text = null) : Widget
{
    private Func<string?>? source;
    private (long Pass, string Text) laidOut = (-1, "");

    public TextStyle Style { get; set; } = style;

    /// <summary>Setting a text ends a binding.</summary>
    public string? Text
    {
        get => source is null ? text : source();
        set => (text, source) = (value, null);
    }

    public Colour Colour
    {
        get => Style.Colour;
        set => Style = Style.Colour == value ? Style : Style with { Colour = value };
    }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style.Size == value ? Style : Style with { Size = value };
    }

    /// <summary>Whether the text, as last laid out, spills over the label even at its smallest size.</summary>
    public bool IsCutOff => LaidOutText.Length > 0 && !Block.Fits;

    /// <summary>The text as last laid out.</summary>
    public TextBlock Block => Ui.Lay(LaidOutText, Style, Bounds.Inset(Padding).Size);

    /// <summary>
    /// A layout measures a label many times, and composing a bound text costs; so each layout reads it once.
    /// </summary>
    private string LaidOutText =>
        source is null ? text ?? "" : (laidOut = laidOut.Pass == Ui.Pass ? laidOut : (Ui.Pass, source() ?? "")).Text;

    /// <summary>Reads the text afresh whenever it is shown, so it follows the language or a changing number.</summary>
    public Label Bind(Func<string?>? read)
    {
        (source, laidOut.Pass) = (read, -1);
        return this;
    }

    /// <summary>Sets the text against one of <see cref="Anchor"/>, and the label likewise in its parent.</summary>
    public Label Aligned(Vector2 align)
    {
        (Style, AnchorPoint) = (Style with { Align = align }, align);
        return this;
    }

    public Label Wrapping() => this.Set(label => label.Style = Style with { Wraps = true });

    public Label Coloured(Colour colour) => this.Set(label => label.Colour = colour);

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(Ui.Lay(LaidOutText, Style, room).Size, room);

    protected internal override void Draw(Painter painter)
    {
        if (LaidOutText.Length == 0)
            return;
        var (area, block) = (Bounds.Inset(Padding), Block);
        painter.Draw(painter.Prepare(block, area.Position + (area.Size - block.Size) * Style.Align), Colour.White);
    }
}
