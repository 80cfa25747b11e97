/*
 * A press or drag turns the finger's place along the frame into Value, and each arrange pass
 * copies Value to the fill and the knob's anchor.
 */
namespace Quarnhold.Engine;

/// <summary>A value from 0 to 1, set by dragging a knob along a track.</summary>
public class Slider(Sprite track, Image fill, Widget knob) : Control(track, [fill, knob.Pinned(Anchor.Left)])
{
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            // The comparison follows the clamp, so dragging from 1 on to 1.3 stays at 1 and raises
            // nothing.
            var before = field;
            field = Math.Clamp(value, 0, 1);
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    protected internal override bool TakesDrags => true;

    protected internal override void OnPress(Finger finger) => OnDrag(finger);

    protected internal override void OnDrag(Finger finger) => Value = FromWindow(finger.Position).X / Frame.Width;

    protected override void ArrangeContent(Rect area)
    {
        (fill.FillAmount, knob.AnchorPoint) = (Value, new Vector2(Value, 0.5f));
        base.ArrangeContent(area);
    }
}
