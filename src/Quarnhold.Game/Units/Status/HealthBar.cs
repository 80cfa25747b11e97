/*
 * Places the bar once before its node is shown and again on every frame, while the fill changes
 * only when a caller passes a new share to OnHealthChanged.
 */
namespace Quarnhold.Game;

/// <summary>A health bar among the widgets that follows an object in the world.</summary>
public sealed class HealthBar(Image bar) : Component
{
    private Node? objectToFollow;
    private Widget? targetCanvas;

    public void SetHealthBarData(Node target, Widget panel)
    {
        (objectToFollow, targetCanvas) = (target, panel);
        Follow();
        Node.Show();
    }

    public void OnHealthChanged(float healthFill) => bar.FillAmount = healthFill;

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        if (objectToFollow is null || targetCanvas is null || Camera.Main is not { } camera)
            return;
        var pixel = camera.ToScreen(objectToFollow.Position);
        // The pixel becomes a share of the screen measured from its middle, then panel units:
        // three quarters across gives 0.25, which on a panel 1920 wide at scale 2 is 240.
        var fromCentre =
            (new Vector2(pixel.X, pixel.Y) / World.Current.ScreenSize - new Vector2(0.5f))
            * targetCanvas.ScreenRect.Size
            / World.Current.Ui.Scale;
        bar.At(Anchor.Centre, fromCentre.X, fromCentre.Y);
    }
}
