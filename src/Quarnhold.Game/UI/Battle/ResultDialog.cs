namespace Quarnhold.Game;

/// <summary>
/// The panel on which a battle ends. It stands to the left, beside the statistics, under a large emblem.
/// </summary>
public abstract class ResultDialog : Dialog
{
    protected const float ButtonWidth = 330;

    /// <summary>
    /// The height of the panel and of the statistics, and how far below the middle of the screen they stand.
    /// </summary>
    public const float PanelHeight = 600,
        PanelDrop = 120;

    private const float PanelShift = -310;
    private const float EmblemSize = 250;

    /// <summary>From the panel's upper edge to the middle of the emblem.</summary>
    private const float EmblemRise = 168;

    protected ResultDialog(Sprite emblem, Mood mood)
        : base(820, PanelHeight)
    {
        Title.Style = Title.Style with { Size = 68, Colour = mood.Lettering };
        Heading.Sprite = mood.Ribbon;
        Heading
            .Sized(790, 140)
            .Padded(new Edges(Ribbon.Tail + 20, 14, Ribbon.Tail + 20, 14 + Ribbon.Drop))
            .At(Anchor.Top, 0, 8)
            .Moving(Motions.SpringIn(0.05f));
        Panel.Padded(new Edges(40, 92, 40, 36)).At(Anchor.Centre, PanelShift, PanelDrop);
        Close.Hide();

        var crest = new Widget(
            new Sunburst(mood.Light.WithAlpha(0.3f * mood.Light.A), 1900, degreesPerSecond: -5),
            new Sunburst(mood.Light, 640),
            new Widget(Theme.Icon(emblem, EmblemSize).Moving(Sway)).Moving(Motions.SpringIn(0.12f))
        );
        AddChild(AtEmblem(crest)).Reorder(1);
    }

    protected static Widget AtEmblem(Widget widget) =>
        widget.Pinned(Anchor.Centre, PanelShift, PanelDrop - PanelHeight / 2 - EmblemRise);

    protected static CaptionButton AdButton() =>
        new CaptionButton(Plates.Green, () => Lang.Get.AdReward, Icons.Video).Sized(ButtonWidth, 100);

    protected static Image DoubleMark() =>
        new Image(Plates.Red with { Radius = Plate.Round, Lip = 0 }, Theme.Text(30, () => "×2"))
            .Sized(76, 52)
            .Pinned(Anchor.TopRight, -24, 0);

    private static Look Sway(float seconds) =>
        new(Zoom: 1 + 0.03f * MathF.Sin(seconds * 3), Angle: 3 * MathF.Sin(seconds * 1.7f));

    /// <summary>The colours of an outcome.</summary>
    protected sealed record Mood(Ribbon Ribbon, Colour Lettering, Colour Light)
    {
        public static Mood Triumph { get; } =
            new(new(Colour.Hex(0x4C8DF5), Colour.Hex(0x2450B4)), Theme.Gold, Theme.Gold);
        public static Mood Loss { get; } =
            new(new(Colour.Hex(0xC8404F), Colour.Hex(0x83203A)), Colour.White, Colour.Hex(0xE0384A, 0.6f));
    }
}
