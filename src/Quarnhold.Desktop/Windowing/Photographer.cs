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
    private readonly Renderer renderer;

    /// <param name="painters">How many painters draw the main picture; 0 chooses, as the game does.</param>
    public Photographer(int painters = 0) => renderer = new Renderer(painters);

    /// <summary>How many painters draw the main picture.</summary>
    public int Painters => renderer.Painters;

    /// <summary>Whether the main picture is drawn by the one painter on this thread, whatever others there are.</summary>
    public bool Alone
    {
        get => renderer.Alone;
        set => renderer.Alone = value;
    }

    /// <summary>Draws one frame and waits until it is finished.</summary>
    /// <returns>The number of triangles in each pass.</returns>
    public unsafe PassTriangles Draw(World world)
    {
        renderer.Draw(world);
        Gl.Finish();
        return renderer.Triangles;
    }

    /// <summary>
    /// Draws one frame as the game's window does, finished in the window at the world's size and shown, and waits
    /// until it is finished.
    /// </summary>
    public unsafe PassTriangles Present(World world)
    {
        FitWindow(world.ScreenSize);
        Raylib.BeginDrawing();
        renderer.Draw(world, inWindow: true);
        Raylib.EndDrawing();
        Gl.Finish();
        return renderer.Triangles;
    }

    /// <summary>Draws one frame of the yardstick the same way.</summary>
    public unsafe void Present(Yardstick yardstick, Vector2 size)
    {
        FitWindow(size);
        Raylib.BeginDrawing();
        yardstick.Draw();
        Raylib.EndDrawing();
        Gl.Finish();
    }

    /// <summary>Frees what was made for the frames drawn so far, as if none had been drawn.</summary>
    public void Forget() => renderer.Forget();

    /// <summary>Draws one frame as the game does, and answers its pixels as RGBA rows, bottom row first.</summary>
    public byte[] Pixels(World world) => renderer.Draw(world).ReadPixels();

    /// <summary>
    /// Draws the world as it stands with no shortcut that may cost the picture anything, or with the figures' heads
    /// washed in <see cref="DrawList.FaceMark"/>, and answers its pixels as RGBA rows, bottom row first.
    /// </summary>
    public byte[] ReferencePixels(World world, bool markFaces = false) => renderer.DrawReference(world, markFaces);

    /// <summary>Draws one frame into a PNG file.</summary>
    public void Save(World world, string path)
    {
        var frame = renderer.Draw(world);
        Save(frame.ReadPixels(), frame.Width, frame.Height, path);
    }

    /// <summary>Writes pixels, as RGBA rows from the bottom up, into a PNG file.</summary>
    public static void Save(byte[] pixels, int width, int height, string path)
    {
        byte[] rows = [.. pixels.Chunk(width * 4).Reverse().SelectMany(row => row)];
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, rows);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    private static void FitWindow(Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (Raylib.GetScreenWidth() != width || Raylib.GetScreenHeight() != height)
            Raylib.SetWindowSize(width, height);
    }
}
