/*
 * Lays out the loading screen: a faint dimmer, the logo at the top and a panel at the bottom with
 * the tip above the bar. It does not measure anything itself; LoadingSceneManager writes the bar's
 * value every frame.
 */
namespace Quarnhold.Game;

/// <summary>The game's name, a tip and the progress of the load.</summary>
public sealed class LoadingView : Canvas
{
    public LoadingView() =>
        this.With(
            Theme.Dimmer().Set(dimmer => dimmer.Tint = dimmer.Tint.WithAlpha(0.2f)),
            new Image(Icons.Logo).Sized(1100, 440).At(Anchor.Top, 0, 10),
            Theme.Panel(new Column(20, Tip, Progress)).Padded(new Edges(40, 26, 40, 32)).At(Anchor.Bottom, 0, -50)
        );

    public Label Tip { get; } = Theme.Text(34, () => Lang.Get.LoadingTip).Wrapping().Sized(1200, null);
    /// <summary>
    /// The value has to start below 1, because the loading loop runs only while it is, and it is
    /// also the point from which the first step is blended.
    /// </summary>
    public Bar Progress { get; } =
        new Bar(Plates.Gold, 1200, 60) { Value = 0 }.Set(bar => bar.Caption.Bind(() => Lang.Get.Loading));
}
