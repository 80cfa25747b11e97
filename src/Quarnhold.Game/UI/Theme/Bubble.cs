namespace Quarnhold.Game;

/// <summary>A short text on a plate of its own size that lets the pointer through. It starts hidden.</summary>
public class Bubble : Image
{
    public Bubble(float size = 30, float maxWidth = 1100)
        : base(Plates.Banner)
    {
        Caption = Theme.Text(size).Wrapping();
        (MaxWidth, IgnoresPointer) = (maxWidth, true);
        this.With(Caption).Padded(new Edges(36, 18)).Moving(Motions.PopIn).Hide();
    }

    public Label Caption { get; }

    /// <summary>A bubble that hangs over the widget it is added to, above every panel.</summary>
    public static Bubble Tooltip() =>
        new Bubble(26, 520)
        {
            OnTop = true,
            Floats = true,
            Pivot = Anchor.Bottom,
            Width = 520,
        }.At(Anchor.Top, 0, -12);

    public void Show(string? text)
    {
        Caption.Text = text;
        Show();
    }
}
