namespace Quarnhold.Engine;

/// <summary>A window onto content that is longer than it, moved by the wheel or by dragging.</summary>
public class ScrollView : Control
{
    /// <summary>Canvas units for each notch of the wheel.</summary>
    public const float WheelStep = 140;

    private const float ThumbWidth = 8;

    private readonly int axis;
    private Eased position = new(0, 0.18f);
    private float range = float.PositiveInfinity;

    public ScrollView(Widget content, bool horizontal = false)
        : base(null, [content])
    {
        (Content, axis, Clips) = (content, horizontal ? 0 : 1, true);
        this.With(Thumb);
    }

    public Widget Content { get; }

    /// <summary>Shows where the view is; give it a sprite.</summary>
    public Image Thumb { get; } = new() { Floats = true };

    /// <summary>How far the content has been moved, in canvas units.</summary>
    public float Scrolled
    {
        get => position.Target;
        set => position.JumpTo(MathF.Max(0, value));
    }

    protected internal override bool TakesDrags => true;

    protected internal override void OnDrag(Finger finger) =>
        Scrolled = MathF.Min(range, position.At(Time.UnscaledNow) - finger.Delta[axis] / Ui.Scale);

    protected internal override bool OnWheel(float notches)
    {
        position.MoveTo(Math.Clamp(Scrolled - notches * WheelStep, 0, range), Time.UnscaledNow);
        return true;
    }

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(room, Content.Measure(Unbounded(room)));

    protected override void ArrangeContent(Rect area)
    {
        var (view, length) = (area.Size[axis], Content.Measure(Unbounded(area.Size))[axis]);
        range = MathF.Max(0, length - view);
        if (Scrolled > range)
            Scrolled = range;
        var shown = position.At(Time.UnscaledNow);
        Content.PlaceIn(
            new Rect(area.Position - Vector2.Zero.WithElement(axis, shown), area.Size.WithElement(axis, length))
        );

        Thumb.SetActive(range > 0);
        if (range <= 0)
            return;
        var thumb = new Vector2(ThumbWidth).WithElement(axis, MathF.Round(view * view / length));
        Thumb.Sized(thumb.X, thumb.Y).At(Vector2.One.WithElement(axis, shown / range));
    }

    private Vector2 Unbounded(Vector2 room) => room.WithElement(axis, float.PositiveInfinity);
}
