/*
 * Lays out a panel on the right of the screen with a heading, a globe, a description and two
 * buttons, and slides it in when it appears. The property initialisers create the labels and
 * buttons first, then the constructor arranges them and hides the whole view. It attaches no click
 * handlers, so the code that owns the view wires MapBtn and Cancel and shows it.
 */
namespace Quarnhold.Game;

/// <summary>The portal's panel: what lies beyond it, and the way to the map.</summary>
public sealed class ConquerModeView : Widget
{
    public ConquerModeView()
    {
        var heading = new Image(Plates.Banner, Title).Padded(new Edges(24, 6)).Sized(560, 84);
        var panel = Theme
            .Panel(
                new Column(
                    Theme.Gap * 2,
                    Theme.Icon(Icons.Globe, 150),
                    Description.FillWidth(),
                    new Row(Theme.Gap, Cancel.Sized(220, 110), MapBtn.Sized(380, 110))
                ).FillWidth(),
                heading.Pinned(Anchor.Top)
            )
            .Padded(new Edges(32, 70, 32, 32))
            .Sized(700, null)
            .At(Anchor.Right, -48, 40)
            .Moving(Motions.SlideIn(160, 0));
        this.With(panel).Fill().Hide();
    }

    public Label Title { get; } = Theme.Title(() => Lang.Get.ConquerMode);
    public Label Description { get; } = Theme.Body(() => Lang.Get.ConquerModeD).Aligned(Anchor.Centre);
    public CaptionButton MapBtn { get; } = Theme.PrimaryButton(() => Lang.Get.OK, Icons.Globe);
    public CaptionButton Cancel { get; } = Theme.Button(() => Lang.Get.Cancel);
}
