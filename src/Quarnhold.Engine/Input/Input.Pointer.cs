namespace Quarnhold.Engine;

public sealed partial class Input
{
    /// <summary>Canvas units that the finger may stray and still tap.</summary>
    private const float TapRadius = 16;

    private const float DoubleClickSeconds = 0.35f;

    private Finger finger;
    private (Control? Control, Vector2 Position, float Time) lastTap = (null, default, float.NegativeInfinity);

    /// <summary>The finger events are raised everywhere, also over widgets, before any control hears of them.</summary>
    public event Action<Finger>? FingerDown;
    public event Action<Finger>? FingerMove;
    public event Action<Finger>? FingerUp;

    /// <summary>In window pixels.</summary>
    public Vector2 Pointer { get; private set; } = -Vector2.One;
    public bool IsFingerDown { get; private set; }
    public bool IsOverWidget => world.Ui.HitTest(Pointer) is not null;

    public Control? Hovered { get; private set; }

    /// <summary>The control that took the present press.</summary>
    public Control? Held { get; private set; }

    /// <summary>The control pressed last, which gets what is typed.</summary>
    public Control? Focused
    {
        get => field is { InPlay: true } ? field : null;
        private set;
    }

    /// <summary>
    /// Whether a press there would be the second half of a double click that finds something else under it than the
    /// first did. Such a press is dropped, so that it never buys what the first half has only just brought up or
    /// uncovered.
    /// </summary>
    public bool IsStrayPress(Vector2 point) =>
        Time.UnscaledNow - lastTap.Time < DoubleClickSeconds
        && Vector2.Distance(point, lastTap.Position) <= TapRadius * world.Ui.Scale
        && (world.Ui.ControlAt(point) != lastTap.Control || lastTap.Control is { TakesDoubleClicks: false });

    internal void UpdateHover() => Hovered = world.Ui.ControlAt(Pointer);

    private void OnPress()
    {
        if (IsFingerDown || IsStrayPress(Pointer))
            return;
        var hit = world.Ui.HitTest(Pointer);
        IsFingerDown = true;
        Hovered = Control.Around(hit);
        Held = Hovered is { Interactable: true } ? Hovered : null;
        finger = new Finger(Pointer, Pointer, Vector2.Zero, hit is not null, hit is not null, IsTap: true);

        if (Focused != Held)
            Focused?.OnFocusLost(Held);
        Focused = Held;
        Raise(FingerDown, finger);
        Log.Guard(() => Held?.OnPress(finger), Held);
    }

    private void OnMove(Vector2 position)
    {
        if (position == Pointer)
            return;
        var hit = world.Ui.HitTest(position);
        (var delta, Pointer, Hovered) = (position - Pointer, position, Control.Around(hit));
        if (!IsFingerDown)
            return;

        var strays = finger.IsTap && Vector2.Distance(position, finger.Start) > TapRadius * world.Ui.Scale;
        finger = finger with { Position = position, Delta = delta, IsOverWidget = hit is not null };
        if (strays)
        {
            finger = finger with { IsTap = false };
            HandDragOver();
        }
        Raise(FingerMove, finger);
        Log.Guard(() => Held?.OnDrag(finger), Held);
    }

    private void OnRelease()
    {
        if (!IsFingerDown)
            return;
        var hit = world.Ui.HitTest(Pointer);
        var held = Held;
        IsFingerDown = false;
        if (finger.IsTap)
            lastTap = (Control.Around(hit), Pointer, Time.UnscaledNow);
        LetGo();
        Raise(FingerUp, finger with { Delta = Vector2.Zero, IsOverWidget = hit is not null });
        if (held is { Interactable: true } && held == Control.Around(hit))
            Log.Guard(held.OnClick, held);
    }

    private void OnWheel(float notches)
    {
        var control = world.Ui.ControlAt(Pointer);
        while (control is not null && !control.OnWheel(notches))
            control = Control.Around(control.Parent);
    }

    /// <summary>A drag that began on a button in a list scrolls the list, and the button does not click.</summary>
    private void HandDragOver()
    {
        var taker = Held ?? world.Ui.ControlAt(finger.Start);
        while (taker is { TakesDrags: false })
            taker = Control.Around(taker.Parent);
        if (taker is not { Interactable: true } || taker == Held)
            return;
        LetGo();
        Held = taker;
    }

    private void LetGo()
    {
        (var held, Held) = (Held, null);
        Log.Guard(() => held?.OnRelease(), held);
    }
}
