/*
 * Builds a dialog with one row of three option tiles and exposes them as properties; the only
 * click wired up here is the one that closes it.
 */
namespace Quarnhold.Game;

/// <summary>The options that trade looks for speed.</summary>
public sealed class GraphicsView : Dialog
{
    public GraphicsView()
    {
        Title.Bind(() => Lang.Get.Graphics);
        Close.OnClick(Hide);
        Body = Row(DamageDisplayBtn, CoinEffBtn, FPScontBtn);
    }

    public OptionTile DamageDisplayBtn { get; } = new(Icons.Critical, () => Lang.Get.DamageDisplay);
    public OptionTile CoinEffBtn { get; } = new(Icons.Mithril, () => Lang.Get.CoinEff);
    /// <summary>
    /// Follows the test in ApplyFrameRate: 1 reads 30FPS, anything else 60FPS.
    /// </summary>
    public OptionTile FPScontBtn { get; } =
        new(Icons.Gauge, () => GameManager.Instance.is30FPS == 1 ? "30FPS" : "60FPS");
}
