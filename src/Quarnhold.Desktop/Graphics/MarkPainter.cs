/*
 * Turns world positions into pixels through the lens, skipping marks behind the eye, and queues
 * rectangles for them in the renderer it is given. Bars scale with the pixels a unit covers at
 * their place; texts ignore distance. Bars are flushed before texts because the two draw from
 * different pictures. Disposing frees the text sheet but leaves the renderer alone.
 */
namespace Quarnhold.Desktop;

/// <summary>Draws the bars and texts that hang over things in the world.</summary>
internal sealed class MarkPainter(FlatRenderer flat) : IDisposable
{
    private const float ThinnestBar = 3;

    private static readonly Colour Rim = Colour.Hex(0x141A2B);
    private static readonly Colour Trough = Colour.Hex(0x39425F);
    private static readonly Colour Shine = Colour.White.WithAlpha(0.3f);

    private static readonly Func<(string Text, int Pixels), Picture> Lay = key =>
        TextBlock.Lay(key.Text, new TextStyle { Size = key.Pixels, Outline = 0.1f }).Render(1);

    private readonly TextSheet texts = new();

    public void Draw(DrawList list, Lens lens, Vector2 window, float canvasScale)
    {
        foreach (var bar in list.Bars)
            if (lens.Project(bar.Position, window) is var (pixel, pixelsPerUnit))
                AddBar(bar, pixel, Vector2.Max(bar.Size * pixelsPerUnit, new Vector2(ThinnestBar)));
        flat.Flush(Picture.White);

        foreach (var text in list.Texts)
        {
            if (lens.Project(text.Position, window) is not var (pixel, _))
                continue;
            // Size is rounded to whole pixels, at least 1, so near-equal sizes share one picture:
            // 14 at a canvas scale of 1.5 gives 21.
            var key = (text.Text, Math.Max(Maths.RoundToInt(text.Size * canvasScale), 1));
            if (texts.Find(key, Lay, out var pictureSize) is not { } place)
            {
                // The sheet is full: what it holds is drawn, and it starts again.
                flat.Flush(texts.Texture);
                flat.Submit();
                texts.Empty();
                // A second failure means the text finds no place even in an emptied sheet, so it
                // is skipped.
                if (texts.Find(key, Lay, out pictureSize) is not { } fresh)
                    continue;
                place = fresh;
            }
            // Scale stretches the finished picture and stays out of the key, so changing it lays
            // out nothing new.
            var size = pictureSize * text.Scale;
            flat.Add(new Rect(Vector2.Round(pixel - size / 2), size), place, text.Colour);
        }
        flat.Flush(texts.Texture);
    }

    public void Sweep() => texts.Sweep();

    public void Dispose() => texts.Dispose();

    private void AddBar(BarDraw bar, Vector2 centre, Vector2 size)
    {
        var inner = new Rect(Vector2.Round(centre - size / 2), Vector2.Round(size));
        // A bar 8 pixels high gets a rim of 2, one 3 high a rim of 1.
        float rim = MathF.Round(1 + size.Y / 8);

        // Two crossed rectangles make a rim with cut corners.
        flat.Add(
            new Rect(inner.Left - rim, inner.Top - rim + 1, inner.Width + 2 * rim, inner.Height + 2 * rim - 2),
            Rim
        );
        flat.Add(
            new Rect(inner.Left - rim + 1, inner.Top - rim, inner.Width + 2 * rim - 2, inner.Height + 2 * rim),
            Rim
        );
        flat.Add(inner, Trough);

        // Rounding up keeps a sliver visible: 40 wide at 0.01 full fills 1 pixel.
        float filled = MathF.Ceiling(inner.Width * bar.Fill);
        flat.Add(new Rect(inner.Left, inner.Top, filled, inner.Height), bar.Colour);
        flat.Add(new Rect(inner.Left, inner.Top, filled, MathF.Ceiling(inner.Height / 3)), Shine);
    }
}
