namespace Quarnhold.Game;

/// <summary>A picture that fills the window, with a page of the story typed over its foot. It starts hidden.</summary>
public sealed class StoryView : Canvas
{
    /// <summary>Over the options, from which it is replayed, and under the shared dialogs.</summary>
    private const int StoryOrder = 50;

    public StoryView()
        : base(StoryOrder)
    {
        var dusk = Plates.Dusk(0.94f);
        var rule = new Image(Sprite.Solid) { Tint = Theme.Gold }
            .Sized(5, null)
            .Covering();
        rule.FillsWidth = false;
        var page = new Widget(StoryText.FillWidth(), rule.At(Anchor.Left)).Padded(new Edges(34, 0, 0, 0));
        this.With(
                Pictures.Fill(),
                new Image(dusk).FillWidth().Sized(null, 520).At(Anchor.Bottom),
                page.Sized(1320, null).At(Anchor.BottomLeft, 80, -56),
                new Widget(ContinueBtn, StartGameBtn).At(Anchor.BottomRight, -64, -56),
                new Widget(SkipBtn, QuitBtn).At(Anchor.TopRight, -32, 28),
                TutorialPop
            )
            .Hide();
        CatchesPointer = true;
    }

    /// <summary>The parent of the pages' pictures.</summary>
    public Widget Pictures { get; } = new();
    public Typewriter StoryText { get; } = new(new TextStyle { Size = 36, Colour = Colour.Hex(0xFFF6DC) });
    public CaptionButton ContinueBtn { get; } = Onward(() => Lang.Get.Continue, Icons.Right);
    public CaptionButton StartGameBtn { get; } = Onward(() => Lang.Get.BattleStart, Icons.Swords);
    public CaptionButton SkipBtn { get; } = Theme.Button(() => Lang.Get.IntroSkip, Icons.Skip).Sized(290, 80);
    public CaptionButton QuitBtn { get; } = Theme.Button(() => Lang.Get.IntroQuit, Icons.Close).Sized(320, 80);
    public SkipTutorialView TutorialPop { get; } = new();

    private static CaptionButton Onward(Func<string> caption, Sprite icon) =>
        Theme
            .PrimaryButton(caption, icon)
            .Sized(380, 112)
            .Moving(Motions.PopIn)
            .Set(button => button.Caption.FontSize = 40);
}
