namespace Quarnhold.Game;

/// <summary>
/// A panel beside the slot that the camera shows, between the wallet and the slot bar. It starts hidden.
/// </summary>
public class SidePanel : Image
{
    protected const float ListWidth = 540;
    protected const float DetailWidth = 700;

    private const float ScreenMargin = 20;
    private const float Top = 132;

    /// <param name="side">At a side the panel is as tall as there is room; in a corner, as tall as its content.</param>
    protected SidePanel(Vector2 side, float width)
        : base(Plates.Panel)
    {
        (CatchesPointer, FillsHeight) = (true, side.Y == Anchor.Centre.Y);
        this.At(side).Sized(width, null).Padded(20).Hidden();
        Margin = new Edges(ScreenMargin, Top, ScreenMargin, ArrangementView.BarHeight + ScreenMargin + 8);
        Play(Motions.FadeIn);
    }
}
