namespace Quarnhold.Game;

/// <summary>The game's name, a tip and the progress of the load.</summary>
public sealed class LoadingView : Canvas
{
    public LoadingView() =>
        this.With(
            Theme.Dimmer().Set(dimmer => dimmer.Tint = dimmer.Tint.WithAlpha(0.4f)),
            new Image(Icons.Logo).Sized(1100, 440).At(Anchor.Top, 0, 10),
            new Column(28, Tip, Progress).At(Anchor.Bottom, 0, -110)
        );

    public Label Tip { get; } = Theme.Text(34, () => Lang.Get.LoadingTip).Wrapping().Sized(1400, null);
    public Bar Progress { get; } =
        new Bar(Plates.Gold, 1100, 60) { Value = 0 }.Set(bar => bar.Caption.Bind(() => Lang.Get.Loading));
}
