namespace Quarnhold.Game;

/// <summary>
/// A titled panel in the middle of the screen that dims the rest and takes its clicks. It starts hidden.
/// </summary>
public class Dialog : Widget
{
    /// <summary>Without a height the panel is as tall as its body.</summary>
    public Dialog(float width = 860, float? height = null)
    {
        Heading = new Image(Plates.Banner, Title).Padded(new Edges(24, 6)).Sized(MathF.Min(width - 220, 720), 88);
        Panel = Theme.Panel(Heading.Pinned(Anchor.Top), Close.Pinned(Anchor.TopRight, -16, 16));
        Panel.Padded(new Edges(40, 72, 40, 36)).Sized(width, height).At(Anchor.Centre, 0, 16).Moving(Motions.PopIn);
        this.With(Dimmer, Panel).Fill().Hide();
    }

    public Label Title { get; } = Theme.Title();

    /// <summary>The owner binds it, or hides it when the body has its own way out.</summary>
    public IconButton Close { get; } = Theme.CloseButton();
    public Image Dimmer { get; } = Theme.Dimmer();
    public Image Panel { get; }

    /// <summary>What the title is written on.</summary>
    protected Image Heading { get; }

    protected Widget Body
    {
        init => Panel.AddChild(value.Fill()).Reorder(0);
    }

    protected static Column Column(params IEnumerable<Widget> children) => new(Theme.Gap * 1.5f, children);

    protected static Row Row(params IEnumerable<Widget> children) => new(Theme.Gap * 1.5f, children);
}
