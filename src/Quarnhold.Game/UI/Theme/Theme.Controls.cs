/*
 * Builds ready-styled controls, so that screens share one look instead of choosing plates and
 * sizes themselves. Each factory returns a new widget and keeps no reference to it; the caller
 * places it and subscribes to its events. Colours, labels and icons come from the rest of this
 * class. Captions and hints are passed as functions, not strings, so that their text can follow
 * the language.
 */
namespace Quarnhold.Game;

public static partial class Theme
{
    public static CaptionButton Button(Func<string?>? caption = null, Sprite? icon = null) =>
        new(Plates.Slate, caption, icon);

    /// <summary>The one main action of a screen.</summary>
    public static CaptionButton PrimaryButton(Func<string?>? caption = null, Sprite? icon = null) =>
        new(Plates.Gold, caption, icon);

    public static CaptionButton DangerButton(Func<string?>? caption = null, Sprite? icon = null) =>
        new(Plates.Red, caption, icon);

    public static IconButton IconButton(Sprite icon, float size = 88) => new(Plates.Slate, icon, size);

    /// <summary>
    /// The with expression copies the shared red plate, so the round, flat version leaves other red
    /// buttons as they are.
    /// </summary>
    public static IconButton CloseButton() => new(Plates.Red with { Radius = Plate.Round, Lip = 0 }, Icons.Close, 76);

    public static Toggle Toggle() => new Toggle(Plates.Well, Icon(Icons.Check, 56)).Sized(64);

    /// <summary>
    /// The arguments are the track, the fill and the knob. An inset of 5 leaves the fill 26 of the
    /// track's height of 36, while the knob, at 52, stands out above and below.
    /// </summary>
    public static Slider Slider() =>
        new Slider(
            Plates.Pill,
            new Image(Plates.BarFill(Plates.Blue)) { FillMode = FillMode.Capsule }
                .Fill()
                .Inset(5),
            new Image(Plates.Gold with { Radius = Plate.Round, Lip = 0 }).Sized(52)
        ).Sized(400, 36);

    /// <summary>
    /// The right padding of 56 keeps the chosen text clear of the arrow, which is pinned at that
    /// edge.
    /// </summary>
    public static DropDown DropDown(params IReadOnlyList<Func<string>> options) =>
        new DropDown(Plates.Slate, Text(), options, option => new CaptionButton(Plates.Entry, option).Sized(null, 68))
            .With(Icon(Icons.Down, 32).Pinned(Anchor.Right, -36, -2))
            .Padded(new Edges(16, 0, 56, 6))
            .Sized(300, 76);

    public static TextField TextField(Func<string?>? hint = null) =>
        new TextField(Plates.Well, Text(34).Fill(), Text(30, hint).Coloured(Muted.WithAlpha(0.6f)).Fill())
            .Padded(new Edges(20, 0))
            .Sized(560, 80);

    /// <summary>Give the view a size, or let it fill; the content keeps clear of the scroll thumb.</summary>
    public static ScrollView Scroll(Widget content, bool horizontal = false)
    {
        // The wider padding of 14 goes on the side where the thumb runs: the bottom when scrolling
        // sideways, otherwise the right.
        var view = new ScrollView(content, horizontal)
        {
            Padding = horizontal ? new Edges(6, 6, 6, 14) : new Edges(6, 6, 14, 6),
        };
        view.Thumb.Sprite = new Plate(Muted, Muted.Shade(0.75f))
        {
            Radius = Plate.Round,
            Rim = 0,
            Shadow = false,
        };
        return view;
    }

    public static Joystick Joystick() =>
        new Joystick(
            new Plate(Ink.WithAlpha(0.35f), Ink.WithAlpha(0.5f))
            {
                Radius = Plate.Round,
                Rim = 0,
                Shadow = false,
                Trim = Muted,
            },
            new Image(Plates.Slate with { Radius = Plate.Round, Lip = 0 }).Sized(110)
        ).Sized(260);

    /// <summary>Adds a handler that first plays the click sound.</summary>
    public static void OnClick(this Button button, Action handler) =>
        button.Clicked += () =>
        {
            // Each call of OnClick adds one more subscription, so wiring a button twice plays the
            // sound and runs a handler twice per click.
            SoundManager.Instance.SPlayUI();
            handler();
        };
}
