/*
 * Paints white rays once at a fixed size and leaves the rest to the image: the tint colours them,
 * the zoom sets the diameter, and a motion opens and turns them. A diameter of 960 gives a zoom of
 * 1.5.
 */
using SkiaSharp;

namespace Quarnhold.Game;

/// <summary>Rays that wheel slowly behind something won, fading toward their tips.</summary>
public sealed class Sunburst : Image
{
    /// <summary>Soft light bears magnifying, so one small picture serves every size.</summary>
    private const float PaintedSize = 640;
    private const float OpeningSeconds = 0.5f;

    public Sunburst(Colour light, float diameter, float degreesPerSecond = 12)
        : base(new Rays())
    {
        (Tint, Zoom, IgnoresPointer) = (light, diameter / PaintedSize, true);
        this.Sized(PaintedSize).Pinned(Anchor.Centre);
        Play(seconds =>
        {
            // Governs only the opening; the turning goes on by the elapsed time, a full circle in
            // 30 seconds at the default speed.
            float open = Eased.Out(seconds / OpeningSeconds);
            return new Look(Zoom: float.Lerp(0.4f, 1, open), Alpha: open, Angle: seconds * degreesPerSecond);
        });
    }

    private sealed record Rays : Sprite
    {
        private const int Count = 14;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            var disc = SKRect.Create(size.X, size.Y);
            using var fade = SKShader.CreateRadialGradient(
                new SKPoint(disc.MidX, disc.MidY),
                disc.Width / 2,
                [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { IsAntialias = true, Shader = fade };
            // Rays start 25.7 degrees apart and are 12.1 wide, so the gaps are slightly wider than
            // the light.
            for (int ray = 0; ray < Count; ray++)
                canvas.DrawArc(disc, ray * 360f / Count, 170f / Count, useCenter: true, paint);
            // The colour's alpha also dims the shader, which lays a faint disc of the same fade
            // over rays and gaps.
            paint.Color = SKColors.White.WithAlpha(80);
            canvas.DrawOval(disc, paint);
        }
    }
}
