namespace Quarnhold.Game;

/// <summary>
/// For the market panel, which covers the screen: the controls under it are not drawn while it is open.
/// </summary>
public sealed class MarketPanelOptimizer : Component
{
    private bool isStart;

    protected override void OnStart() => isStart = true;

    protected override void OnEnable()
    {
        if (isStart)
            UIManager.Instance.CanvasDefaultUI.Enabled = false;
    }

    /// <summary>The hero-card panel covers the screen too: while it is open the canvas is left as it is.</summary>
    protected override void OnDisable()
    {
        if (!UIManager.Instance.hcPanel.Active)
            UIManager.Instance.CanvasDefaultUI.Enabled = true;
    }
}
