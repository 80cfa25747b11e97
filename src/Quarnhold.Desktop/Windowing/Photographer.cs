using Raylib_cs;
using SkiaSharp;

namespace Quarnhold.Desktop;

/// <summary>
/// Draws a world on demand, behind a hidden window and at the world's own screen size. A process has one at a time,
/// on the thread that runs the worlds.
/// </summary>
public sealed class Photographer : IDisposable
{
    private const int HiddenWindowSize = 64;

    private readonly NativeWindow window = new(HiddenWindowSize, HiddenWindowSize, ConfigFlags.HiddenWindow);
    private readonly Renderer renderer = new();

    /// <summary>Draws one frame and waits until it is finished.</summary>
    /// <returns>The number of triangles in its scene.</returns>
    public unsafe int Draw(World world)
    {
        renderer.Draw(world);
        Gl.Finish();
        return renderer.Triangles;
    }

    /// <summary>Draws one frame into a PNG file.</summary>
    public void Save(World world, string path)
    {
        var frame = renderer.Draw(world);
        byte[] rows = [.. frame.ReadPixels().Chunk(frame.Width * 4).Reverse().SelectMany(row => row)];
        var format = new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, rows);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => window.Dispose();
}
