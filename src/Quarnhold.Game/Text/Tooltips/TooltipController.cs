namespace Quarnhold.Game;

/// <summary>Shows a tooltip for as long as the finger that pressed this widget stays down.</summary>
public sealed class TooltipController : Component
{
    public required Widget Tooltip { get; init; }

    protected override void OnEnable()
    {
        World.Current.Input.FingerDown += Press;
        World.Current.Input.FingerUp += Lift;
    }

    protected override void OnDisable()
    {
        World.Current.Input.FingerDown -= Press;
        World.Current.Input.FingerUp -= Lift;
        Tooltip.Hide();
    }

    private void Press(Finger finger)
    {
        if (Holds(World.Current.Ui.HitTest(finger.Position)))
            Tooltip.Show();
    }

    private void Lift(Finger finger) => Tooltip.Hide();

    private bool Holds(Node? pressed) => pressed is not null && (pressed == Node || Holds(pressed.Parent));
}

/// <summary>Puts tooltips on widgets.</summary>
public static class TooltipBuilding
{
    /// <summary>Adds a tooltip that shows while the widget is held.</summary>
    public static T WithTooltip<T>(this T widget, Widget tooltip)
        where T : Widget
    {
        widget.CatchesPointer = true;
        widget.With(tooltip.Hidden()).With(new TooltipController { Tooltip = tooltip });
        return widget;
    }

    /// <summary>Adds a bubble of text that hangs over the widget while it is held.</summary>
    public static T WithTooltip<T>(this T widget, Func<string?> text)
        where T : Widget => widget.WithTooltip(Bubble.Tooltip().Set(bubble => bubble.Caption.Bind(text)));
}
