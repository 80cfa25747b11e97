/*
 * Builds the options dialog from widgets that are exposed as properties. The property initialisers
 * create nearly all of them before the constructor runs, and the constructor then arranges them in
 * three rows above a box for saving. Captions are passed as functions rather than fixed strings,
 * so they can follow the language and the settings. Apart from closing, no click is wired up here.
 */
namespace Quarnhold.Game;

/// <summary>The switches, the ways to the smaller panels, saving and restoring, and the way out of a battle.</summary>
public sealed class OptionsView : Dialog
{
    private static readonly string Version = $"v {typeof(OptionsView).Assembly.GetName().Version!.ToString(3)}";

    public OptionsView()
        : base(1320)
    {
        Title.Bind(() => Lang.Get.OptionTitle);
        // Kept as one widget so that the three buttons can be handled together.
        CloudButtons = Row(SaveButton, LoadButton, LoadButton2);
        // The quit button shares this column with the saving buttons and tips, below them.
        var saving = Theme.Well(new Column(Theme.Gap, CloudButtons, RestoreTip, RestoreTip2, WaveQuitBtn).FillWidth());
        Vector2[] corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight];
        // The buttons come in the order of the corners array, which code that picks one by index
        // depends on. The offset changes sign with the corner: a coordinate of 0 gives 28 and 1
        // gives -28, so each rivet sits equally far from its own corner.
        Rivets =
        [
            .. corners.Select(corner =>
                new Button(Plates.Entry with { Radius = Plate.Round })
                    .Sized(30)
                    .Pinned(corner, 28 - 56 * corner.X, 28 - 56 * corner.Y)
            ),
        ];
        Body = Column(
            Row(SoundOnOff, BGMOnOff, HapticOnOff, ShakeOnOff, AutoSaveOnOff),
            Row(LanguageBtn, GraphicsBtn, JoystickLRBtn, GiftCodeBtn, LeaderboardBtn),
            Row(WatchIntroBtn, HomepageBtn),
            saving.With(Rivets).Padded(new Edges(60, 24)).FillWidth()
        );
        // Pinned to the panel itself, outside the body's column, so it takes no room from the
        // rows.
        Panel.With(VersionText.Pinned(Anchor.TopLeft, 90, 38));
    }

    public Label VersionText { get; } = Theme.Note(() => Version);
    public OptionTile SoundOnOff { get; } = new(Icons.Sound, () => Lang.Get.SoundLabel);
    public OptionTile BGMOnOff { get; } = new(Icons.Music, () => Lang.Get.BGMLabel);
    public OptionTile HapticOnOff { get; } = new(Icons.Vibration, () => Lang.Get.HapticLabel);
    public OptionTile ShakeOnOff { get; } = new(Icons.Shake, () => Lang.Get.CamShakeLabel);
    public OptionTile AutoSaveOnOff { get; } = new(Icons.CloudUp, () => Lang.Get.AutoSave);
    public OptionTile LanguageBtn { get; } = new(Icons.Globe, () => Lang.Get.LanguageLabel);
    public OptionTile GraphicsBtn { get; } = new(Icons.Eye, () => Lang.Get.Graphics);

    /// <summary>
    /// The second line of the caption names the side the joystick is on now, read from isJsRight.
    /// </summary>
    public OptionTile JoystickLRBtn { get; } =
        new(
            Icons.Joystick,
            () =>
                $"{Lang.Get.Joystick}\n{(UIManager.Instance.isJsRight ? Lang.Get.JoystickRight : Lang.Get.JoystickLeft)}"
        );

    public OptionTile GiftCodeBtn { get; } = new(Icons.Gift, () => Lang.Get.GiftCode);
    public OptionTile LeaderboardBtn { get; } = new(Icons.Trophy, () => Lang.Get.Leaderboard);
    public CaptionButton WatchIntroBtn { get; } = Theme.Button(() => Lang.Get.IntroLabel, Icons.Book).Sized(380, 84);
    public CaptionButton HomepageBtn { get; } = Theme.Button(() => Lang.Get.HOMEPage, Icons.Globe).Sized(380, 84);

    /// <summary>
    /// Assigned in the constructor because an initialiser cannot refer to the other buttons of the
    /// same instance.
    /// </summary>
    public Widget CloudButtons { get; }
    public CaptionButton SaveButton { get; } = Theme.Button(() => Lang.Get.Save, Icons.CloudUp).Sized(340, 92);
    /// <summary>
    /// Differs from LoadButton2 only in the number given to Language.Restore for the caption.
    /// </summary>
    public CaptionButton LoadButton { get; } = Theme.Button(() => Language.Restore(1), Icons.CloudDown).Sized(340, 92);
    public CaptionButton LoadButton2 { get; } = Theme.Button(() => Language.Restore(2), Icons.CloudDown).Sized(340, 92);
    public Label RestoreTip { get; } = Theme.Note(() => Lang.Get.RestoreTooltip);
    public Label RestoreTip2 { get; } = Theme.Note(() => Lang.Get.RestoreTooltip2);
    public CaptionButton WaveQuitBtn { get; } = Theme.DangerButton(() => Lang.Get.Retract, Icons.Banner).Sized(380, 92);

    /// <summary>
    /// The corners of the saving box, behind which the backups lie for whoever knows to tap five times.
    /// </summary>
    public IReadOnlyList<Button> Rivets { get; }
}
