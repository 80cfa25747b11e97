/*
 * Names the paints shared by the models. A plain entry is a 0xRRGGBB number that Paint's implicit
 * conversion turns into a colour with no glow, and a glowing one is built as a Paint first and
 * then given a glow of 1. The fields are read-only values, so Shade and Mix hand back new paints
 * and leave these as they are.
 */
namespace Quarnhold.Content;

/// <summary>The colours of the toy kingdom.</summary>
public static class Palette
{
    /// <summary>
    /// Read in pairs of hex digits: 6F, AE and 45 are red 111, green 174 and blue 69.
    /// </summary>
    public static readonly Paint Grass = 0x6FAE45;
    public static readonly Paint LightGrass = 0x8FC653;
    public static readonly Paint Road = 0xCDAA72;
    public static readonly Paint Stone = 0xCFC8B8;
    public static readonly Paint DarkStone = 0x8F8A80;
    public static readonly Paint Wood = 0x7A5230;
    public static readonly Paint LightWood = 0xB5834C;
    public static readonly Paint Straw = 0xE3C067;

    public static readonly Paint Linen = 0xE6D9B8;
    public static readonly Paint Leather = 0x96602F;
    public static readonly Paint DarkLeather = 0x533724;
    public static readonly Paint Bronze = 0xCB8442;
    public static readonly Paint Iron = 0x7F8896;
    public static readonly Paint Steel = 0xC4CEDA;
    public static readonly Paint Obsidian = 0x38364A;

    // Ours.
    public static readonly Paint Blue = 0x2F62C4;
    public static readonly Paint Gold = 0xF2C230;

    // The Grell's.
    public static readonly Paint Violet = 0x7E3F9A;
    public static readonly Paint Crimson = 0xB23A4E;
    public static readonly Paint Bone = 0xF0E2C0;
    /// <summary>
    /// The constructor is spelled out because a bare number has no Glowing to call.
    /// </summary>
    public static readonly Paint GrellEye = new Paint(0xFFE04A).Glowing;

    public static readonly Paint White = 0xF7F5EE;
    /// <summary>
    /// The item and stone pictures hold their own ink as text, so a change here does not reach
    /// them.
    /// </summary>
    public static readonly Paint Ink = 0x221C2A;
    public static readonly Paint Red = 0xD93D36;
    public static readonly Paint Orange = 0xEE8329;
    public static readonly Paint Forest = 0x2F8A4B;
    public static readonly Paint Teal = 0x22A19B;
    public static readonly Paint Sky = 0x6DB9F0;
    public static readonly Paint Navy = 0x26356E;
    public static readonly Paint Purple = 0x7A4BCB;
    public static readonly Paint Pink = 0xF08CB0;
    public static readonly Paint Ice = 0xB5E6F7;

    public static readonly Paint Fair = 0xF9CDA4;
    public static readonly Paint Tan = 0xE0A570;
    public static readonly Paint Umber = 0x9C6540;

    /// <summary>
    /// Mixing shares out the glow as well: half of this with half of Wood glows at 0.5. Turning one
    /// into a Colour drops the glow.
    /// </summary>
    public static readonly Paint FireGlow = new Paint(0xFF7A22).Glowing;
    public static readonly Paint SunGlow = new Paint(0xFFE36B).Glowing;
    public static readonly Paint FrostGlow = new Paint(0x7DEBFF).Glowing;
    public static readonly Paint ManaGlow = new Paint(0x4C9DFF).Glowing;
    public static readonly Paint VenomGlow = new Paint(0x8CF55A).Glowing;
    public static readonly Paint VoidGlow = new Paint(0xCB6BFF).Glowing;
    public static readonly Paint BloodGlow = new Paint(0xFF4050).Glowing;
}
