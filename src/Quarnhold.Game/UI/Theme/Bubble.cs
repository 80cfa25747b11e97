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

/// <summary>A notice at the foot of the screen that goes by itself; a new one replaces the last.</summary>
public sealed class Toast : Bubble
{
    private Routine? timer;

    public Toast()
    {
        Sprite = Plates.Pill with { Radius = 36 };
        this.At(Anchor.Bottom, 0, -240).Moving(Motions.SlideIn(0, 40));
    }

    public void Flash(string text, float seconds = 2.5f) => Scheduler.RunSingle(ref timer, ShowFor(text, seconds));

    private IEnumerator<Wait> ShowFor(string text, float seconds)
    {
        Show(text);
        yield return Wait.RealSeconds(seconds);
        Hide();
    }
}
