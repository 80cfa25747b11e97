namespace Quarnhold.Game;

/// <summary>The colours and texts of every screen. A label given a function follows the language by itself.</summary>
public static partial class Theme
{
    /// <summary>The usual space between widgets.</summary>
    public const float Gap = 16;

    public static Colour Ink => Colour.Hex(0x141A2B);
    public static Colour Cream => Colour.Hex(0xFFE9A8);
    public static Colour Gold => Colour.Hex(0xFFD45C);
    public static Colour Muted => Colour.Hex(0xB9C4E6);
    public static Colour Good => Colour.Hex(0x8DE862);
    public static Colour Danger => Colour.Hex(0xFF7468);
    public static Colour Mana => Colour.Hex(0x74C2FF);

    /// <summary>0 normal, 1 unique, 2 legendary, 3 mythic.</summary>
    public static Colour Rarity(int rarity) =>
        Colour.Hex(
            rarity switch
            {
                0 => 0xB4BED0u,
                1 => 0x4FA8FFu,
                2 => 0xFFC83Du,
                _ => 0xF5455Cu,
            }
        );

    /// <summary>One line of white text.</summary>
    public static Label Text(float size = 30, Func<string?>? text = null) =>
        new Label(new TextStyle { Size = size }).Bind(text);

    public static Label Title(Func<string?>? text = null) => Text(48, text).Coloured(Cream);

    public static Label Heading(Func<string?>? text = null) => Text(36, text).Coloured(Cream);

    /// <summary>Running text, which wraps.</summary>
    public static Label Body(Func<string?>? text = null) => Text(30, text).Wrapping();

    public static Label Note(Func<string?>? text = null) => Text(26, text).Wrapping().Coloured(Muted);

    public static Label Warning(Func<string?>? text = null) => Body(text).Coloured(Danger);

    public static Image Icon(Sprite? sprite, float size = 56) => new Image(sprite).Sized(size);

    /// <summary>A plate that takes the clicks that fall on it.</summary>
    public static Image Panel(params IEnumerable<Widget> children) =>
        new(Plates.Panel, children) { Padding = 24, CatchesPointer = true };

    public static Image Well(params IEnumerable<Widget> children) => new(Plates.Well, children) { Padding = Gap };

    /// <summary>Darkens all that is behind it and takes its clicks.</summary>
    public static Image Dimmer() =>
        new Image(Sprite.Solid) { Tint = Colour.Hex(0x0A0E1C, 0.66f), CatchesPointer = true }
            .Covering()
            .Moving(Motions.FadeIn);

    /// <summary>The mark on a button behind which something waits; hidden at first.</summary>
    public static Image Badge() =>
        Icon(Icons.Alert, 44).Pinned(Anchor.TopRight, -10, 10).Moving(Motions.Pulse).Hidden();
}
