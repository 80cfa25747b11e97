using System.Diagnostics;

namespace Quarnhold.Engine;

/// <summary>Turns widgets into triangles over cached pictures of the window's own resolution.</summary>
public sealed class Painter(World world)
{
    private const long Megabyte = 1 << 20;
    private const float TallestQuickSprite = 200;

    private readonly WidgetFrame list = new();
    private readonly FadingCache<Order, Painting> sprites = new(96 * Megabyte, painting => painting.Bytes);
    private readonly FadingCache<(TextBlock Block, float Scale), Picture> texts = new(16 * Megabyte, Bytes);
    private readonly FadingCache<Picture, Picture> greys = new(16 * Megabyte, Bytes);
    private readonly HashSet<Sprite> missing = [];
    private Widget widget = null!;
    private float lastScale;
    private long frameStart;

    private float Scale => world.Ui.Scale;

    /// <summary>
    /// A new window size replaces every picture, and waits for them all rather than let the screen flicker.
    /// </summary>
    private TimeSpan PatienceLeft =>
        world.Ui.PicturePatience is { } patience && Scale == lastScale
            ? TimeSpan.FromTicks(Math.Max(0, (patience - Stopwatch.GetElapsedTime(frameStart)).Ticks))
            : Timeout.InfiniteTimeSpan;

    /// <summary>
    /// The sprite fitted into <paramref name="area"/> of the widget; null if it is late, or unknown (an error).
    /// </summary>
    public Stamp? Prepare(Sprite sprite, Rect area)
    {
        if (world.Sprites.Resolve(sprite) is not { } found)
        {
            if (missing.Add(sprite))
                Log.Error($"{widget.Path}: there is no sprite \"{((NamedSprite)sprite).Name}\".");
            return null;
        }
        if (found == Sprite.Solid)
            return new Stamp(Picture.White, area);

        var (width, height) = ((int)MathF.Round(area.Width * Scale), (int)MathF.Round(area.Height * Scale));
        if (width <= 0 || height <= 0)
            return null;
        bool isSlow = sprite is NamedSprite || area.Height > TallestQuickSprite;
        var painting = sprites.Get(new Order(found, width, height, Scale, InBackground: isSlow), Begin);
        if (!painting.Work.IsCompleted && !painting.Work.Wait(PatienceLeft))
            return null;
        var picture = painting.Work.Result;
        return Snapped(picture, area.Centre - picture.Size / Scale / 2);
    }

    public Stamp Prepare(TextBlock block, Vector2 topLeft) =>
        Snapped(
            texts.Get((block, Scale), static key => key.Block.Render(key.Scale)),
            topLeft - new Vector2(block.Border(Scale) / Scale)
        );

    public void Draw(Stamp stamp, Colour tint) => Draw(stamp, stamp.Area, tint);

    /// <summary>Draws only what lies in <paramref name="part"/>, moved by <paramref name="shift"/>.</summary>
    public void Draw(Stamp stamp, Rect part, Colour tint, Vector2 shift = default)
    {
        var (topRight, bottomLeft) = (new Vector2(part.Right, part.Top), new Vector2(part.Left, part.Bottom));
        DrawTriangle(stamp, part.Position, topRight, part.End, tint, shift);
        DrawTriangle(stamp, part.Position, part.End, bottomLeft, tint, shift);
    }

    public void DrawTriangle(Stamp stamp, Vector2 a, Vector2 b, Vector2 c, Colour tint, Vector2 shift = default)
    {
        var place = widget.Placement;
        var alpha = tint.A * place.Alpha;
        var premultiplied = new Colour(tint.R * alpha, tint.G * alpha, tint.B * alpha, alpha);
        var picture = place.Greyed ? greys.Get(stamp.Picture, static original => original.Greyed()) : stamp.Picture;
        list.AddTriangle(picture, place.Clip, Corner(a), Corner(b), Corner(c));

        DrawVertex Corner(Vector2 point) =>
            new(
                Vector2.Transform(point + shift, place.ToWindow),
                (point - stamp.Area.Position) / stamp.Area.Size,
                premultiplied
            );
    }

    internal void DrawModel(ModelView model) => list.AddModel(model, model.VisibleRect);

    internal WidgetFrame Paint(List<Widget> widgets)
    {
        list.Clear();
        frameStart = Stopwatch.GetTimestamp();
        foreach (var next in widgets)
        {
            widget = next;
            if (!widget.VisibleRect.IsEmpty)
                widget.Draw(this);
        }
        lastScale = Scale;
        return list;
    }

    private static Painting Begin(Order order) =>
        new(
            order.InBackground ? Task.Run(order.Render) : Task.FromResult(order.Render()),
            Bytes: 4L * order.Width * order.Height
        );

    private static long Bytes(Picture picture) => picture.Pixels.Length;

    /// <summary>Lays the picture on whole pixels of the window, where it stays sharp.</summary>
    private Stamp Snapped(Picture picture, Vector2 topLeft)
    {
        var pixel = Vector2.Round(Vector2.Transform(topLeft, widget.Placement.ToWindow));
        return new Stamp(picture, new Rect(widget.FromWindow(pixel), picture.Size / Scale));
    }

    /// <param name="InBackground">
    /// Icons, portraits and tall plates are slow to paint, and a panel can fade in without them.
    /// </param>
    private readonly record struct Order(Sprite Sprite, int Width, int Height, float Scale, bool InBackground)
    {
        public Picture Render()
        {
            var size = new Vector2(Width, Height);
            if (Sprite.Aspect is { } aspect)
                size = Vector2.Round(new Vector2(aspect, 1) * MathF.Min(Width / aspect, Height));
            return Sprite.Render((int)size.X, (int)size.Y, Scale);
        }
    }

    private sealed record Painting(Task<Picture> Work, long Bytes);
}

/// <summary>A picture and the rectangle of the widget that it covers.</summary>
public readonly record struct Stamp(Picture Picture, Rect Area);
