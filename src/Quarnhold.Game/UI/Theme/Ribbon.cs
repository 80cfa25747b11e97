/*
 * Paints the tails and their folds first and the band last, so that the band hides the tails'
 * inner ends. The size given covers everything but the rim's outer half: the band takes the width
 * less a Tail at each side and the height less Drop. At a width of 148 no band is left.
 */
using SkiaSharp;

namespace Quarnhold.Game;

/// <summary>A band of cloth with gold hems, folded back at both ends into swallow tails.</summary>
public sealed record Ribbon(Colour Top, Colour Bottom) : Sprite
{
    /// <summary>How far the tails reach beyond the band.</summary>
    public const float Tail = 74;

    /// <summary>How far the tails hang below the band.</summary>
    public const float Drop = 26;

    private const float Fold = 44;
    private const float Notch = 34;
    private const float Rim = 5;
    private const float HemInset = 11;
    private const float HemWidth = 4;

    public override float Bleed => Rim;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        float foot = size.Y - Drop;
        // The shapes are described for the left end only; a scale of -1 about the middle mirrors
        // them to the right. Save and Restore keep the mirroring from reaching the next side or
        // the band.
        foreach (int side in (int[])[1, -1])
        {
            canvas.Save();
            canvas.Scale(side, 1, size.X / 2, 0);
            Cloth(
                Bottom,
                Bottom.Shade(0.75f),
                [
                    new(0, Drop),
                    new(Tail + Fold, Drop),
                    new(Tail + Fold, size.Y),
                    new(0, size.Y),
                    new(Notch, (Drop + size.Y) / 2),
                ]
            );
            // The shaded triangle below the band is the cloth turning back, which joins the band's
            // lower edge to the tail.
            Cloth(
                Bottom.Shade(0.45f),
                Bottom.Shade(0.45f),
                [new(Tail, foot), new(Tail + Fold, foot), new(Tail + Fold, size.Y)]
            );
            canvas.Restore();
        }
        Cloth(Top, Bottom, [new(Tail, 0), new(size.X - Tail, 0), new(size.X - Tail, foot), new(Tail, foot)]);

        using var hem = new SKPaint
        {
            IsAntialias = true,
            Color = Theme.Gold.ToSkia(),
            StrokeWidth = HemWidth,
        };
        // At a height of 100 the band's foot is at 74 and the hems run at 11 and 63. They start
        // half a rim inside the band, where its dark outline ends.
        foreach (float y in (float[])[HemInset, foot - HemInset])
            canvas.DrawLine(Tail + Rim / 2, y, size.X - Tail - Rim / 2, y, hem);

        // The gradient spans each piece's own bounds, and the rim goes on after the face, or the
        // face would cover its inner half.
        void Cloth(Colour top, Colour bottom, SKPoint[] corners)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(corners);
            using var outline = builder.Detach();
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, outline.Bounds.Top),
                new SKPoint(0, outline.Bounds.Bottom),
                [top.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp
            );
            using var face = new SKPaint { IsAntialias = true, Shader = shader };
            using var rim = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = Rim,
                StrokeJoin = SKStrokeJoin.Round,
                Color = Theme.Ink.ToSkia(),
            };
            canvas.DrawPath(outline, face);
            canvas.DrawPath(outline, rim);
        }
    }
}
