namespace Quarnhold.Engine;

/// <summary>A widget that answers to the pointer.</summary>
public abstract class Control : Image
{
    protected Control(Sprite? sprite, IEnumerable<Widget> children)
        : base(sprite, children) => CatchesPointer = true;

    /// <summary>A control that is not interactable looks disabled and swallows presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False where a click changes what the next one means, so that a double click counts as one.</summary>
    public bool TakesDoubleClicks { get; set; } = true;

    public bool IsHovered => World.Current.Input.Hovered == this;
    public bool IsHeld => World.Current.Input.Held == this;

    /// <summary>Whether a click on the middle of what shows of the control would reach it now.</summary>
    public bool IsPressable => Interactable && Ui.Locate(this) is not null && Ui.ControlAt(VisibleRect.Centre) == this;

    protected internal virtual bool LooksDisabled => !Interactable;

    /// <summary>A control that does not take drags gives them up to the scroll view around it.</summary>
    protected internal virtual bool TakesDrags => false;

    /// <summary>The widget itself if it is a control, else the nearest one that holds it.</summary>
    public static Control? Around(Node? widget) => widget is null ? null : widget as Control ?? Around(widget.Parent);

    protected internal virtual void OnPress(Finger finger) { }

    protected internal virtual void OnDrag(Finger finger) { }

    protected internal virtual void OnRelease() { }

    protected internal virtual void OnClick() { }

    /// <summary>Answers whether the control used the wheel.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    /// <summary>After a press on this control, the next one went to <paramref name="next"/>.</summary>
    protected internal virtual void OnFocusLost(Control? next) { }

    protected internal virtual void OnKey(Key key) { }

    protected internal virtual void OnText(string text) { }
}
