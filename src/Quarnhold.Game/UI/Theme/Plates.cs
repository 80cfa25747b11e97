namespace Quarnhold.Game;

/// <summary>The theme's plates. Derive another with <c>with</c>.</summary>
public static class Plates
{
    public static Plate Panel { get; } = Of(0x3C4A78, 0x222B4A) with { Radius = 28, Rim = 5 };

    /// <summary>A heading or an emblem: a panel with a gold line.</summary>
    public static Plate Banner { get; } = Panel with { Radius = 22, Rim = 3, Trim = Colour.Hex(0xF2C230) };

    /// <summary>A sunken area inside a panel.</summary>
    public static Plate Well { get; } = Of(0x171E36, 0x1D2542) with { Radius = 18, Rim = 2, Shadow = false };

    /// <summary>An entry of a list.</summary>
    public static Plate Entry { get; } = Of(0x46568A, 0x35426E) with { Radius = 16, Rim = 3, Shadow = false };

    /// <summary>A dark capsule behind a number or a bar.</summary>
    public static Plate Pill { get; } = Of(0x1B2238, 0x272F4B) with { Radius = Plate.Round };

    public static Plate Slate { get; } = Of(0x5F70AD, 0x3D4A7C) with { Lip = 6 };
    public static Plate Gold { get; } = Of(0xFFD45C, 0xE08A1E) with { Lip = 6 };
    public static Plate Amber { get; } = Of(0xFFD040, 0xFFC000) with { Lip = 6 };
    public static Plate Green { get; } = Of(0x86DB5B, 0x3C9A36) with { Lip = 6 };
    public static Plate Blue { get; } = Of(0x5DB5FF, 0x2569CE) with { Lip = 6 };
    public static Plate Red { get; } = Of(0xFF7D66, 0xC93238) with { Lip = 6 };
    public static Plate Violet { get; } = Of(0xB184FF, 0x6A3BBA) with { Lip = 6 };

    /// <summary>A bright frame to lay over the chosen card or entry.</summary>
    public static Plate Selection { get; } =
        new(Colour.Clear, Colour.Clear)
        {
            Rim = 0,
            Shadow = false,
            Trim = Colour.Hex(0xFFF3B0),
        };

    /// <summary>The frame of a card: 0 normal, 1 unique, 2 legendary, 3 mythic.</summary>
    public static Plate Card(int rarity) =>
        new(Theme.Rarity(rarity).Shade(0.85f), Theme.Rarity(rarity).Shade(0.38f))
        {
            Trim = Theme.Rarity(rarity),
            Rim = 3,
        };

    /// <summary>The liquid of a bar, in the colours of a button's plate.</summary>
    public static Plate BarFill(Plate colours) =>
        new(colours.Top, colours.Bottom)
        {
            Radius = Plate.Round,
            Rim = 0,
            Shadow = false,
            Glossy = true,
        };

    /// <summary>Darkens the foot of a picture, so that words can stand on it.</summary>
    public static Plate Dusk(float darkest) =>
        new(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(darkest))
        {
            Radius = 0,
            Rim = 0,
            Shadow = false,
        };

    private static Plate Of(uint top, uint bottom) => new(Colour.Hex(top), Colour.Hex(bottom));
}
