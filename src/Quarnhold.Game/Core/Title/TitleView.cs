/*
 * Lays out the title screen with its start button, consent dialog and floating logo. GameStart
 * creates it, attaches the clicks and decides at the start whether the consent dialog is active,
 * so the view only has to hold it ready.
 */
namespace Quarnhold.Game;

/// <summary>The game's name over the valley, and the way in.</summary>
public sealed class TitleView : Canvas
{
    public TitleView()
    {
        Start.Caption.FontSize = 56;
        this.With(
            Start.Sized(460, 132).At(Anchor.Bottom, 0, -70),
            Consent,
            Logo.Sized(1100, 440).At(Anchor.Top, 0, 10).Moving(Hover)
        );
    }

    public Image Logo { get; } = new(Icons.Logo);
    public CaptionButton Start { get; } = Theme.PrimaryButton(() => Lang.Get.Start, Icons.Swords);
    public ConsentView Consent { get; } = new();

    /// <summary>
    /// Moves the logo up to 6 units either way from its place, starting at 0. One full swing takes
    /// 2π / 1.4, about 4.5 seconds, with the first extreme after about 1.1.
    /// </summary>
    private static Look Hover(float seconds) => new(new Vector2(0, 6 * MathF.Sin(seconds * 1.4f)));
}
