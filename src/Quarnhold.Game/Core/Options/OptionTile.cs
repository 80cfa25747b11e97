namespace Quarnhold.Game;

/// <summary>
/// A button of the options. One that switches something is green while on, and red and struck out while off.
/// </summary>
public sealed class OptionTile : TileButton
{
    public static readonly Plate On = Tinted(Colour.Bytes(88, 245, 118));
    public static readonly Plate Off = Tinted(Colour.Bytes(245, 90, 88));

    private readonly Image stroke = Theme.Icon(Icons.Struck, 96).Pinned(Anchor.Centre).Hidden();

    public OptionTile(Sprite icon, Func<string?> caption)
        : base(icon, caption)
    {
        Icon.With(stroke);
        Caption.Sized(null, 60);
        this.Sized(220, 190);
    }

    public void ShowState(bool on, bool strikeOut = true) =>
        (Sprite, stroke.Active) = (on ? On : Off, !on && strikeOut);

    private static Plate Tinted(Colour tint) =>
        Plates.Slate with
        {
            Top = tint.Shade(0.88f),
            Bottom = tint.Shade(0.58f),
        };
}
