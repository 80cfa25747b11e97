using SkiaSharp;

namespace Quarnhold.Engine;

/// <summary>Hands the engine's colours to the painting library.</summary>
public static class SkiaColours
{
    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
