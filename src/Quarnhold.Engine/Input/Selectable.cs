namespace Quarnhold.Engine;

/// <summary>An object of the world that can be tapped. Its node needs a collider; the nearest one under the tap wins.</summary>
public sealed class Selectable : Component
{
    /// <summary>Only selectable objects lie on this layer, so that nothing else stands in a tap's way.</summary>
    public const int Layer = 30;

    public event Action? Selected;

    public void ClearHandlers() => Selected = null;

    protected override void OnCreate() => Node.Layer = Layer;

    protected override void OnEnable() => World.Current.Service<Taps>();

    /// <summary>One listener for all, so that a handler that moves the camera cannot hand the same tap to another.</summary>
    private sealed class Taps
    {
        public Taps() => World.Current.Input.FingerUp += Pick;

        private static void Pick(Finger finger)
        {
            if (finger is not { IsTap: true, IsOverWidget: false, StartedOverWidget: false })
                return;
            if (Physics.Pick(finger.Position, 1 << Layer)?.Collider.Node.Get<Selectable>() is { IsRunning: true } hit)
                hit.Selected?.Invoke();
        }
    }
}
