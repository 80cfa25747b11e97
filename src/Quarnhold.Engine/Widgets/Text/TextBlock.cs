using SkiaSharp;

namespace Quarnhold.Engine;

/// <summary>A text broken into lines at the largest size that fits its box. It needs no window.</summary>
public sealed class TextBlock
{
    /// <summary>Slack for rounding, so that a text always fits a box of its own measured size.</summary>
    private const float Tolerance = 0.5f;

    /// <summary>The baseline's distance below the middle of a line, which centres capitals and digits.</summary>
    private const float BaselineDrop = 0.37f;
    private const float ShadowDrop = 0.04f;

    /// <summary>A text too wide even at its smallest size is condensed, by these factors in turn.</summary>
    private static readonly float[] Narrowings = [0.95f, 0.9f, 0.85f, 0.8f, 0.75f, 0.7f];

    private readonly Letter[] letters;
    private readonly List<TextLine> lines;
    private readonly TextStyle style;
    private readonly float narrowing;

    private TextBlock(Letter[] letters, TextStyle style, float fontSize, Vector2 box, float narrowing = 1)
    {
        (this.letters, this.style, this.narrowing, FontSize) = (letters, style, narrowing, fontSize);
        var limit = style.Wraps ? (box.X + Tolerance / 2) / (fontSize * narrowing) : float.PositiveInfinity;
        lines = LineBreaker.Break(letters, limit, out bool splitAWord);
        Size = new Vector2(lines.Max(line => line.Width) * narrowing, lines.Count * style.LineHeight) * fontSize;
        // Letters do not fill their line, so a box may be a little lower than the lines it holds.
        var inkHeight = Size.Y - (style.LineHeight - 1) * fontSize;
        Fits = !splitAWord && Size.X <= box.X + Tolerance && inkHeight <= box.Y + Tolerance;
    }

    public Vector2 Size { get; }
    public float FontSize { get; }

    /// <summary>Whether the text lies within its box with every word whole.</summary>
    public bool Fits { get; }

    public IEnumerable<string> Lines =>
        lines.Select(line =>
            string.Concat(
                Enumerable
                    .Range(line.Start, line.End - line.Start)
                    .Where(i => LineBreaker.Shows(letters, i, line.End))
                    .Select(i => letters[i].Glyph.Text)
            )
        );

    public static TextBlock Lay(string? text, TextStyle style, Vector2? box = null, Script script = Script.Latin)
    {
        var letters = RichText.Parse(text ?? "", style.Bold, script, style.Markup);
        var room = box ?? new Vector2(float.PositiveInfinity);
        for (var size = style.Size; ; size = MathF.Max(style.MinSize, size - MathF.Max(1, size / 30)))
        {
            var block = new TextBlock(letters, style, size, room);
            if (block.Fits)
                return block;
            if (size <= style.MinSize)
                return block.Condensed(room) ?? block;
        }
    }

    private TextBlock? Condensed(Vector2 box) =>
        Narrowings
            .Select(factor => new TextBlock(letters, style, FontSize, box, factor))
            .FirstOrDefault(block => block.Fits);

    /// <summary>The clear pixels that <see cref="Render"/> leaves on every side for the outline.</summary>
    public int Border(float scale) => (int)MathF.Ceiling(FontSize * (style.Outline + 0.15f) * scale);

    /// <summary>The text at <paramref name="scale"/> pixels a unit.</summary>
    public Picture Render(float scale)
    {
        var border = Border(scale);
        return Picture.Paint(
            (int)MathF.Ceiling(Size.X * scale) + 2 * border,
            (int)MathF.Ceiling(Size.Y * scale) + 2 * border,
            canvas =>
            {
                canvas.Translate(border, border);
                canvas.Scale(narrowing, 1);
                Paint(canvas, FontSize * scale);
            }
        );
    }

    private void Paint(SKCanvas canvas, float size)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * style.Outline * size);
            PaintLetters(canvas, paint, size, 0, _ => style.OutlineColour.ToSkia());
            PaintLetters(canvas, paint, size, ShadowDrop * size, _ => style.OutlineColour.ToSkia());
        }
        paint.Style = SKPaintStyle.Fill;
        PaintLetters(canvas, paint, size, 0, letter => letter.Colour is { } tag ? Legible(tag) : style.Colour.ToSkia());
    }

    /// <summary>A dark colour would drown in the outline, so it is painted as a light tint of its hue.</summary>
    private SKColor Legible(SKColor colour)
    {
        // Pure green, the brightest of the primaries below this, already reads well and keeps its own shade.
        const float DarkestLuma = 150;
        const float TintLightness = 72;
        if (style.Outline == 0 || 0.3f * colour.Red + 0.59f * colour.Green + 0.11f * colour.Blue >= DarkestLuma)
            return colour;
        colour.ToHsl(out float hue, out float saturation, out _);
        return SKColor.FromHsl(hue, saturation, TintLightness, colour.Alpha);
    }

    private void PaintLetters(SKCanvas canvas, SKPaint paint, float size, float drop, Func<Letter, SKColor> colourOf)
    {
        using var font = Fonts.Open(SKTypeface.Default, size);
        foreach (var (row, line) in lines.Index())
        {
            var x = (Size.X / (FontSize * narrowing) - line.Width) * style.Align.X * size;
            var y = MathF.Round(((row + 0.5f) * style.LineHeight + BaselineDrop) * size) + drop;
            for (var i = line.Start; i < line.End; i++)
            {
                if (!LineBreaker.Shows(letters, i, line.End))
                    continue;
                var letter = letters[i];
                (font.Typeface, paint.Color) = (letter.Glyph.Typeface, colourOf(letter));
                canvas.DrawText(letter.Glyph.Text, x, y, SKTextAlign.Left, font, paint);
                x += letter.Glyph.Advance * size;
            }
        }
    }
}
