namespace Quarnhold.Game;

/// <summary>Keeps its widget, anchored to the middle of the screen, over a point of the world.</summary>
public sealed class WorldPin(Func<Vector3> point) : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Camera.Main?.ToScreen(point()) is { Z: > 0 } seen)
            ((Widget)Node).Offset = (seen.AsVector2() - World.Current.ScreenSize / 2) / World.Current.Ui.Scale;
    }
}
