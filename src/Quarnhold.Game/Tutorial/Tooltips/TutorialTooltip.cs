namespace Quarnhold.Game;

/// <summary>
/// Points at one control with a hand and a few words from the guide. Its own button lies over that control and stands
/// in for it. It follows the control wherever a layout puts it, and starts hidden.
/// </summary>
public sealed class TutorialTooltip : Widget
{
    private const float FrameWidth = 12;
    private const float HandSize = 120;
    private const float BubbleWidth = 800;
    private const float ScreenMargin = 24;

    private static readonly Plate Outline = Plates.Selection with { Radius = Spotlight.Radius };

    private readonly Func<Widget?> target;
    private readonly Spotlight spotlight = new();
    private readonly Image bubble;

    public TutorialTooltip(Tip tip, Func<Widget?> target, bool masks)
        : this($"{tip}Tip", () => Lang.Get.TutorialTooltip((int)tip), target, masks) => Tip = tip;

    /// <summary>A notice of a lesson that has words of its own.</summary>
    public TutorialTooltip(string name, Func<string?> words, Func<Widget?> target, bool masks)
    {
        (this.target, Masks, Name) = (target, masks, name);
        Caption = Theme.Text(34, words).Wrapping().Aligned(Anchor.Left);
        Caption.MaxWidth = BubbleWidth - 180;
        bubble = new Image(Plates.Banner, new Row(14, Theme.Icon("guide/face", 112), Caption))
            .Padded(new Edges(16, 10, 36, 10))
            .Fill()
            .Moving(Motions.PopIn);
        Button = new Button(Outline, new Image(Outline).Fill().Moving(Ripple)).Fill().Moving(Motions.FadeIn);
        spotlight.SetActive(masks);
        Hand.IgnoresPointer = bubble.IgnoresPointer = true;
        this.With(spotlight.Fill(), Button, bubble, Hand).Fill().Hide();
    }

    /// <summary>Which of the numbered tooltips this is; none for a notice with words of its own.</summary>
    public Tip? Tip { get; }

    /// <summary>Whether the rest of the screen is dimmed and deaf.</summary>
    public bool Masks { get; }
    public Label Caption { get; }
    public Button Button { get; }

    /// <summary>Its fingertip taps the control.</summary>
    public Image Hand { get; } = Theme.Icon(Icons.Hand, HandSize).Moving(Motions.FadeIn);

    public Widget? Target => target();

    /// <summary>
    /// A panel round the control that the words speak of. It is lit whole, and the words keep to its left.
    /// </summary>
    public Widget? Window { get; set; }

    /// <summary>The control's canvas lies lower, so it has already been laid out in this pass.</summary>
    protected override void ArrangeContent(Rect area)
    {
        var size = bubble.Measure(area.Size);
        var window = PlaceOf(Window);
        if (PlaceOf(Target) is not { } place)
        {
            // Words on a whole panel, or on a control out of sight, stand in the middle, and are pressed themselves.
            var middle = new Rect(area.Centre - size / 2, size);
            spotlight.Opening = window ?? middle.Inset(-FrameWidth);
            spotlight.PlaceIn(area);
            Button.PlaceIn(middle.Inset(-FrameWidth));
            bubble.PlaceIn(middle);
            Hand.Alpha = 0;
            return;
        }

        var lit = place.Inset(-FrameWidth);
        spotlight.Opening = window ?? lit.Inset(2);
        spotlight.PlaceIn(area);
        Button.PlaceIn(lit);
        Hand.Alpha = 1;

        bool above = lit.Top - area.Top > HandSize + size.Y + 2 * ScreenMargin;
        float Beyond(float gap) => above ? lit.Top - gap : lit.Bottom + gap;

        // The fingertip taps the control's middle, so that the hand never seems to press a neighbour; the words keep
        // their distance all the same.
        float nudge = Motions.Bob(Time.UnscaledNow).Shift.Y;
        Hand.Angle = above ? 0 : 180;
        Hand.PlaceIn(new Rect(lit.Centre.X, Beyond(HandSize * 0.3f - lit.Height / 2 - nudge), 0, 0));

        float reach = MathF.Max(0, (area.Width - size.X) / 2 - ScreenMargin);
        var centre = new Vector2(
            Math.Clamp(lit.Centre.X, area.Centre.X - reach, area.Centre.X + reach),
            Beyond(HandSize + 14 + size.Y / 2)
        );
        if (window is { } beside)
            centre = new Vector2(beside.Left - ScreenMargin - size.X / 2, lit.Bottom - size.Y / 2);
        bubble.PlaceIn(new Rect(centre - size / 2, size));
    }

    private Rect? PlaceOf(Widget? widget) =>
        widget?.ScreenRect is { IsEmpty: false } seen
            ? Rect.Between(FromWindow(seen.Position), FromWindow(seen.End))
            : null;

    private static Look Ripple(float seconds) =>
        new(Zoom: 1 + 0.22f * Eased.Out(seconds % 1), Alpha: 1 - seconds % 1, IgnoresPointer: true);
}
