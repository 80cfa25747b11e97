namespace Quarnhold.Engine;

/// <summary>A pad with a knob. While it is shown, WASD and the arrow keys move it too.</summary>
public class Joystick(Sprite pad, Widget knob) : Control(pad, [knob])
{
    /// <summary>The knob's travel as a fraction of the pad's width.</summary>
    private const float Reach = 0.35f;

    private Vector2 dragged;

    /// <summary>Right and up are positive; the length is at most 1, and exactly 0 at rest.</summary>
    public Vector2 Direction
    {
        get
        {
            if (!InPlay)
                return Vector2.Zero;
            var keys = new Vector2(
                Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left),
                Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down)
            );
            return IsHeld ? dragged : Limited(keys);
        }
    }

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    protected internal override bool TakesDrags => true;

    /// <summary>Centres the knob until the pointer moves again.</summary>
    public void HandleReset() => dragged = Vector2.Zero;

    protected internal override void OnPress(Finger finger) => OnDrag(finger);

    protected internal override void OnDrag(Finger finger) =>
        dragged = Limited((FromWindow(finger.Position) - Bounds.Centre) * new Vector2(1, -1) / (Frame.Width * Reach));

    protected override void ArrangeContent(Rect area)
    {
        knob.Offset = Direction * new Vector2(1, -1) * Frame.Width * Reach;
        base.ArrangeContent(area);
    }

    private static Vector2 Limited(Vector2 vector) => vector.Length() > 1 ? Vector2.Normalize(vector) : vector;

    private int Axis(Key letter, Key arrow) =>
        World.Current.Input.IsDown(letter) || World.Current.Input.IsDown(arrow) ? 1 : 0;
}
