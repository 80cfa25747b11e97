namespace Quarnhold.Engine;

/// <summary>
/// An object of the world that can be tapped. Its node needs a collider; the nearest one under the tap wins.
/// </summary>
public sealed class Selectable : Component
{
    /// <summary>Only selectable objects lie on this layer, so that nothing else stands in a tap's way.</summary>
    public const int Layer = 30;

    public event Action? Selected;

    /// <summary>Whether a tap would land on it now.</summary>
    public bool IsUnderPointer => World.Current.Service<Taps>().Hovered == this;

    protected override void OnCreate() => Node.Layer = Layer;

    protected override void OnEnable() => World.Current.Service<Taps>();

    /// <summary>
    /// One listener for all, so that a handler that moves the camera cannot hand the same tap to another.
    /// </summary>
    private sealed class Taps
    {
        private long pickedInFrame = -1;

        public Taps() => World.Current.Input.FingerUp += Pick;

        public Selectable? Hovered
        {
            get
            {
                var input = World.Current.Input;
                if (pickedInFrame != Time.FrameCount)
                    (pickedInFrame, field) = (Time.FrameCount, input.IsOverWidget ? null : At(input.Pointer));
                return field;
            }
        }

        private static Selectable? At(Vector2 pixel) =>
            Physics.Pick(pixel, 1 << Layer)?.Collider.Node.Get<Selectable>() is { IsRunning: true } hit ? hit : null;

        private static void Pick(Finger finger)
        {
            if (finger is { IsTap: true, IsOverWidget: false, StartedOverWidget: false })
                At(finger.Position)?.Selected?.Invoke();
        }
    }
}
