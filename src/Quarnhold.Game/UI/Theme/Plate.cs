/*
 * Paints a slab in layers from back to front: shadow, rim, lip, face, gloss, then a trim or bevel.
 * Each layer covers the middle of the one before, so the order matters: the rim and the lip are
 * full slabs of which only the uncovered edge stays visible. Fill draws the gradient layers and
 * Edge turns it into an outline. Being a record, a plate is varied by copying it with other
 * settings.
 */
using SkiaSharp;

namespace Quarnhold.Game;

/// <summary>The rounded, shaded slab that every panel, button and bar is made of.</summary>
public sealed record Plate(Colour Top, Colour Bottom) : Sprite
{
    /// <summary>A radius that makes a capsule or a disc.</summary>
    public const float Round = 999;

    private const float ShadowBlur = 5;
    private const float ShadowDrop = 5;
    private const float TrimWidth = 4;
    private const float GlossInset = 5;

    public float Radius { get; init; } = 20;

    /// <summary>The thickness of the dark edge.</summary>
    public float Rim { get; init; } = 4;

    /// <summary>A coloured line inside the rim; without one the plate gets a faint bevel.</summary>
    public Colour? Trim { get; init; }

    /// <summary>The height of the darker lower edge that makes a button look raised.</summary>
    public float Lip { get; init; }
    public bool Glossy { get; init; }
    public bool Shadow { get; init; } = true;

    /// <summary>
    /// Room for the shadow outside the plate: 5 of drop and 2.5 times the blur make 17.5. A
    /// stronger blur or drop widens it too.
    /// </summary>
    public override float Bleed => Shadow ? ShadowDrop + 2.5f * ShadowBlur : 0;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var outer = SKRect.Create(size.X, size.Y);
        var face = SKRect.Inflate(outer, -Rim, -Rim);
        // Half the shorter side is the limit, so Round gives a capsule: a plate of 400 by 42 gets
        // a radius of 21.
        float radius = MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2);
        // Smaller by the rim, so that both curves share a centre and the rim stays equally thick
        // round the corner.
        float faceRadius = MathF.Max(0, radius - Rim);

        if (Shadow)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
            using var shadow = new SKPaint { Color = new SKColor(0, 0, 0, 95), MaskFilter = blur };
            canvas.DrawRoundRect(0, ShadowDrop, size.X, size.Y, radius, radius, shadow);
        }
        if (Rim > 0)
            Fill(canvas, outer, radius, Theme.Ink.WithAlpha(Bottom.A), Theme.Ink.WithAlpha(Bottom.A));
        if (Lip > 0)
            Fill(canvas, face, faceRadius, Bottom.Shade(0.68f), Bottom.Shade(0.68f));
        // Shortens the face only after the lip is painted at full height, which leaves a strip of
        // the darker colour below it.
        face.Bottom -= Lip;
        Fill(canvas, face, faceRadius, Top, Bottom);
        if (Glossy)
        {
            var gloss = new SKRect(face.Left + GlossInset, face.Top + 3, face.Right - GlossInset, face.MidY);
            Fill(canvas, gloss, faceRadius, Colour.White.WithAlpha(0.3f), Colour.White.WithAlpha(0.04f));
        }
        // A trim shows even without a shadow, which lets a clear plate serve as a bare frame. The
        // bevel needs the shadow, so flat plates such as Well get no line.
        if (Trim is { } trim)
            Edge(canvas, face, faceRadius, TrimWidth, trim, trim.Shade(0.8f));
        else if (Shadow)
            Edge(canvas, face, faceRadius, 2.5f, Colour.White.WithAlpha(0.32f), Colour.White.WithAlpha(0.05f));
    }

    protected override float EndLength(float height) => MathF.Min(Radius, height / 2) + Rim + GlossInset + Bleed;

    /// <summary>
    /// With a stroke of 0 the area is filled, otherwise only outlined.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKRect area, float radius, Colour top, Colour bottom, float stroke = 0)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top),
            new SKPoint(0, area.Bottom),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsDither = true,
            Shader = shader,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
        };
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>
    /// A stroke straddles its path, so the path moves in by half the width to keep the line within
    /// the area.
    /// </summary>
    private static void Edge(SKCanvas canvas, SKRect area, float radius, float width, Colour top, Colour bottom) =>
        Fill(canvas, SKRect.Inflate(area, -width / 2, -width / 2), radius - width / 2, top, bottom, width);
}
