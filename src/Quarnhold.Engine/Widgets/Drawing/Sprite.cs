using SkiaSharp;
using Svg.Skia;

namespace Quarnhold.Engine;

/// <summary>
/// Something that can be painted at any size. Equal sprites share their cached pictures. A text converts to the sprite
/// of that name in the world's <see cref="SpriteLibrary"/>.
/// </summary>
public abstract record Sprite
{
    private static readonly Lock Parser = new();

    /// <summary>A plain rectangle of the image's tint.</summary>
    public static Sprite Solid { get; } = new SolidSprite();

    /// <summary>Width over height if the sprite keeps its proportions; null if it stretches.</summary>
    public virtual float? Aspect => null;

    /// <summary>How far shadows and glows reach beyond the sprite's rectangle, in canvas units.</summary>
    public virtual float Bleed => 0;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(name))]
    public static implicit operator Sprite?(string? name) => name is null ? null : new NamedSprite(name);

    /// <summary>A vector picture; it is parsed when first drawn.</summary>
    public static Sprite FromSvg(string svg) => FromSvg(() => svg);

    /// <summary>A vector picture that is not even written until it is first drawn.</summary>
    public static Sprite FromSvg(Func<string> write) => new SvgSprite(new Lazy<SKSvg>(() => Parse(write())));

    /// <summary>A picture made on demand for a width and a height in pixels.</summary>
    public static Sprite Generated(Func<int, int, Picture> generate, float aspect = 1) =>
        new GeneratedSprite(generate, aspect);

    /// <summary>Paints into the rectangle from the origin to <paramref name="size"/>.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);

    /// <summary>
    /// The sprite at <paramref name="scale"/> pixels a unit, with its bleed as a border of whole pixels.
    /// </summary>
    public Picture Render(int width, int height, float scale)
    {
        // Painting a large panel whole would take several frames; its middle is copied instead.
        float middle = width - 2 * (EndLength(height / scale) * scale + Picture.StripWidth);
        int strips = (int)MathF.Max(0, middle / Picture.StripWidth);
        return RenderWhole(width - strips * Picture.StripWidth, height, scale).Widened(strips);
    }

    /// <summary>
    /// How far from its left and right edges a sprite of that height begins to look the same all along.
    /// </summary>
    protected virtual float EndLength(float height) => float.PositiveInfinity;

    private Picture RenderWhole(int width, int height, float scale)
    {
        var border = Border(scale);
        return Picture.Paint(
            width + 2 * border,
            height + 2 * border,
            canvas =>
            {
                canvas.Translate(border, border);
                canvas.Scale(scale);
                Paint(canvas, new Vector2(width, height) / scale);
            }
        );
    }

    internal int Border(float scale) => (int)MathF.Ceiling(Bleed * scale);

    /// <summary>Pictures are painted on several threads, and the parser does not promise to bear that.</summary>
    private static SKSvg Parse(string svg)
    {
        lock (Parser)
            return SKSvg.CreateFromSvg(svg);
    }

    private sealed record SolidSprite : Sprite
    {
        public override void Paint(SKCanvas canvas, Vector2 size) => canvas.Clear(SKColors.White);
    }

    private sealed record SvgSprite(Lazy<SKSvg> Document) : Sprite
    {
        private SKPicture Drawing => Document.Value.Picture ?? throw new FormatException("The SVG holds no picture.");

        public override float? Aspect => Drawing.CullRect.Width / Drawing.CullRect.Height;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            canvas.Save();
            canvas.Scale(size.X / Drawing.CullRect.Width, size.Y / Drawing.CullRect.Height);
            canvas.DrawPicture(Drawing);
            canvas.Restore();
        }
    }

    private sealed record GeneratedSprite(Func<int, int, Picture> Generate, float Proportions) : Sprite
    {
        public override float? Aspect => Proportions;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            var pixels = size * canvas.TotalMatrix.ScaleX;
            using var image = Generate((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y)).ToImage();
            canvas.DrawImage(
                image,
                SKRect.Create(size.X, size.Y),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest)
            );
        }
    }
}

/// <summary>Stands for a sprite of the library until it is drawn.</summary>
public sealed record NamedSprite(string Name) : Sprite
{
    public override void Paint(SKCanvas canvas, Vector2 size) =>
        throw new InvalidOperationException($"Look up the sprite \"{Name}\" in the library before painting it.");
}
