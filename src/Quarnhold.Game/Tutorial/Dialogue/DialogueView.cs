/*
 * Builds the screen for one line of dialogue: a figure, a nameplate, typed words and a close
 * button over a dusk. The constructor assembles the tree once and hides it. DialogManager then
 * fills HeroName, HeroFig and Words for each line, and listens to Tap and QuitDialogBtn. Each
 * layout pass reads that state back to decide whether the nameplate and the onward arrow can be
 * seen.
 */
namespace Quarnhold.Game;

/// <summary>A speaker standing beside her words. It takes every click on the screen, and starts hidden.</summary>
public sealed class DialogueView : Widget
{
    private const float FigureSize = 660;

    private readonly Image onward = Theme.Icon(Icons.Down, 44).Pinned(Anchor.BottomRight, -56, -40).Moving(Motions.Bob);
    private readonly Image nameplate;

    /// <summary>
    /// Property initialisers run before this body, so HeroName, Words and the buttons already exist
    /// when they are placed in the tree.
    /// </summary>
    public DialogueView()
    {
        var dusk = Plates.Dusk(0.6f);
        nameplate = new Image(Plates.Gold with { Lip = 0, Glossy = true }, HeroName)
            .Padded(new Edges(44, 6))
            .Pinned(Anchor.TopLeft, 130)
            .Set(plate => plate.Pivot = Anchor.Left);
        var box = new Image(Plates.Banner with { Radius = 32 }, Words.At(Anchor.Left).FillWidth(), nameplate, onward)
            .Padded(new Edges(140, 40, 100, 20))
            .Sized(1330, 250)
            .At(Anchor.BottomRight, 0, -44)
            .Moving(Motions.SlideIn(0, 80));
        // The order of the children matters: Tap covers the dusk, box and figure, and
        // QuitDialogBtn follows it so that closing is not taken for a tap.
        this.With(
                new Image(dusk).FillWidth().Sized(null, 560).At(Anchor.Bottom).Moving(Motions.FadeIn),
                new Widget(box, HeroFig.At(Anchor.BottomLeft, -30).Moving(Motions.SlideIn(-120, 0)))
                    .Sized(1800, FigureSize)
                    .At(Anchor.Bottom),
                Tap.Fill(),
                QuitDialogBtn.At(Anchor.Bottom, 730, -260).Hidden()
            )
            .Fill()
            .Hide();
        CatchesPointer = true;
    }

    public Image HeroFig { get; } = Theme.Icon(null, FigureSize);
    public Label HeroName { get; } = Theme.Text(38);
    public Typewriter Words { get; } = new(new TextStyle { Size = 38 });
    public Button Tap { get; } = new Pane();
    public CaptionButton QuitDialogBtn { get; } = Theme.PrimaryButton(() => Lang.Get.Close).Sized(260, 84);

    protected override void ArrangeContent(Rect area)
    {
        // The arrow waits until the line is typed out, and gives way to the close button once a
        // conquest's dialogue has ended.
        onward.Alpha = Words.IsComplete && !QuitDialogBtn.Active ? 1 : 0;
        // Before the first speaker is named, there is no blank plate.
        nameplate.Alpha = string.IsNullOrEmpty(HeroName.Text) ? 0 : 1;
        base.ArrangeContent(area);
    }

    /// <summary>An unseen button that keeps its size under the pointer.</summary>
    private sealed class Pane : Button
    {
        protected override Look CurrentLook => Look.Plain;
    }
}
