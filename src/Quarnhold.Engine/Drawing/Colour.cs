/*
 * Holds a colour as four floats and derives new ones from it. Shade holds red, green and blue
 * within 0 to 1, while the constructor, the product and WithAlpha check nothing.
 */
namespace Quarnhold.Engine;

/// <summary>An sRGB colour with straight alpha, each channel 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    /// <summary>
    /// All four channels are 0, which is also what Surface takes when Wash or Outline is left out.
    /// </summary>
    public static Colour Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Channels blend without weighting by alpha, so fading to Clear also darkens; fade to the same
    /// colour with alpha 0 instead.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1, lighter above.</summary>
    public Colour Shade(float factor) =>
        new(Maths.Clamp01(R * factor), Maths.Clamp01(G * factor), Maths.Clamp01(B * factor), A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
