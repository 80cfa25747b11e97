using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quarnhold.Engine;

/// <summary>
/// Premultiplied RGBA pixels, top row first. They never change, so a renderer uploads each picture once.
/// </summary>
public sealed class Picture(int width, int height, byte[] pixels)
{
    /// <summary>The period of the dithering, so that repeating a strip leaves no seam.</summary>
    internal const int StripWidth = 8;

    /// <summary>What untextured shapes are drawn with.</summary>
    public static Picture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public int Width => width;
    public int Height => height;
    public byte[] Pixels => pixels;
    public Vector2 Size => new(width, height);

    public static Picture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Format(Math.Max(width, 1), Math.Max(height, 1)));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return new Picture(bitmap.Width, bitmap.Height, MemoryMarshal.AsBytes(bitmap.GetPixelSpan()).ToArray());
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Format(width, height), pixels);

    /// <summary>A dim copy without colour: the look of a disabled control.</summary>
    public Picture Greyed()
    {
        var grey = (byte[])pixels.Clone();
        for (var i = 0; i < grey.Length; i += 4)
        {
            var light = grey[i] * 0.3f + grey[i + 1] * 0.59f + grey[i + 2] * 0.11f;
            (grey[i], grey[i + 1], grey[i + 2]) = ((byte)(light * 0.7f), (byte)(light * 0.73f), (byte)(light * 0.8f));
        }
        return new Picture(width, height, grey);
    }

    /// <summary>A copy with a strip from its middle repeated so many more times.</summary>
    internal Picture Widened(int strips)
    {
        if (strips == 0)
            return this;
        var (row, half, strip) = (width * 4, width / 2 * 4, StripWidth * 4);
        var wide = new MemoryStream(capacity: (row + strips * strip) * height);
        for (var start = 0; start < pixels.Length; start += row)
        {
            wide.Write(pixels, start, half);
            for (var i = 0; i < strips; i++)
                wide.Write(pixels, start + half, strip);
            wide.Write(pixels, start + half, row - half);
        }
        return new Picture(width + strips * StripWidth, height, wide.GetBuffer());
    }

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
