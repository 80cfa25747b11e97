/*
 * Supplies the named gradients that icon drawings are filled with. Medallion writes the whole of
 * All into each icon's defs, and Motif turns "#tint" into a reference to the hue's Name, so a hue
 * missing from All would leave that reference with no target.
 */
namespace Quarnhold.Content;

/// <summary>A colouring for the skill icons: a gradient from light to dark.</summary>
public sealed record Hue(string Name, int Top, int Bottom)
{
    public static Hue Steel { get; } = new("steel", 0xFFFFFF, 0x9FB0CB);
    public static Hue White { get; } = new("white", 0xFFFFFF, 0xE2EAF8);
    public static Hue Gold { get; } = new("gold", 0xFFF08C, 0xF0A020);
    public static Hue Wood { get; } = new("wood", 0xD0955A, 0x80542E);
    public static Hue Ivory { get; } = new("ivory", 0xFFFBEC, 0xE0CDA2);
    public static Hue Rock { get; } = new("rock", 0x96807A, 0x4E4048);
    public static Hue Dark { get; } = new("dark", 0x66688C, 0x26263E);
    public static Hue Red { get; } = new("red", 0xFF7A66, 0xC81E36);
    public static Hue Fire { get; } = new("fire", 0xFFD23C, 0xFF5214);
    public static Hue Skin { get; } = new("skin", 0xFFD9B0, 0xE89A62);
    public static Hue Green { get; } = new("green", 0xB4F56A, 0x2FA844);
    public static Hue Jade { get; } = new("jade", 0x9CF0D8, 0x22988C);
    public static Hue Ice { get; } = new("ice", 0xF2FDFF, 0x7CD0FA);
    public static Hue Blue { get; } = new("blue", 0x74C8FF, 0x2560DC);
    public static Hue Violet { get; } = new("violet", 0xE2A0FF, 0x8030D8);
    public static Hue Pink { get; } = new("pink", 0xFFB0DC, 0xF0388C);

    /// <summary>
    /// Must stay below the hues: static initialisers run from top to bottom, so a hue declared
    /// after this list would enter it as null.
    /// </summary>
    public static IReadOnlyList<Hue> All { get; } =
    [Steel, White, Gold, Wood, Ivory, Rock, Dark, Red, Fire, Skin, Green, Jade, Ice, Blue, Violet, Pink];

    /// <summary>
    /// X6 pads to the six digits that a colour needs, so 0x00FF00 is written 00FF00 and not FF00.
    /// </summary>
    public string ToSvg() =>
        $"""<linearGradient id="{Name}" x2="0" y2="1"><stop stop-color="#{Top:X6}"/><stop offset="1" stop-color="#{Bottom:X6}"/></linearGradient>""";
}
