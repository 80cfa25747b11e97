/*
 * Draws the trees, houses, rocks and other small things of the conquer map onto one canvas, from
 * flat shapes and short lines. The y axis points down, so a drawing takes its foot at (x, y) and
 * rises by subtracting from y; what is drawn later covers what is already there. The public
 * drawings go through the private shape helpers or draw straight on the canvas, and all share the
 * Fill and Stroke paints. A drawing therefore sets the colour, and for lines the width, before it
 * paints, and relies on nothing left by the one before. Colours are plain 0xRRGGBB numbers, which
 * the enclosing record's Colour makes opaque.
 */
using SkiaSharp;

namespace Quarnhold.Game;

internal sealed partial record ConquerLand
{
    /// <summary>The map's small drawings, each at its foot.</summary>
    private sealed class Brushes(SKCanvas canvas) : IDisposable
    {
        public SKCanvas Canvas { get; } = canvas;
        /// <summary>
        /// The enclosing record's Ground also puts gradients on this paint. It has to take them off
        /// again, because a shader overrides the colours that the drawings set.
        /// </summary>
        public SKPaint Fill { get; } = new() { IsAntialias = true };
        public SKPaint Stroke { get; } =
            new()
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };

        /// <summary>
        /// Frees the two paints made here. The canvas was handed in and stays with the caller.
        /// </summary>
        public void Dispose()
        {
            Fill.Dispose();
            Stroke.Dispose();
        }

        /// <summary>
        /// Three tiers, painted from the lowest up. Each is split down the middle into a light left
        /// half and a dark right half, as if lit from the left.
        /// </summary>
        public void Pine(float x, float y, float s, uint light, uint dark, bool snow = false)
        {
            Shadow(x, y, 14 * s);
            Box(x - 2.5f * s, y - 8 * s, 5 * s, 8 * s, 0x6A4628);
            for (int tier = 0; tier < 3; tier++)
            {
                // A tier is 20 high but stands only 11 above the last, so it hides the tip below
                // it. At s = 1 the lowest has its base at y - 6 and a half width of 15; the top
                // one has its base at y - 28, a half width of 8 and its tip at y - 48.
                float baseY = y - 6 * s - tier * 11 * s,
                    half = (15 - tier * 3.5f) * s,
                    tip = baseY - 20 * s;
                Polygon(light, (x - half, baseY), (x, tip), (x, baseY));
                Polygon(dark, (x, tip), (x + half, baseY), (x, baseY));
                // The cap ends 7 below the tip of a tier 20 high, and 7 / 20 = 0.35 of the half
                // width puts its corners exactly on the tier's sloping sides.
                if (snow)
                    Polygon(0xF4F8FA, (x - half * 0.35f, tip + 7 * s), (x, tip), (x + half * 0.35f, tip + 7 * s));
            }
        }

        public void RoundTree(float x, float y, float s, uint leaves)
        {
            Shadow(x, y, 15 * s);
            Box(x - 3 * s, y - 14 * s, 6 * s, 14 * s, 0x7A5230);
            // The discs shrink and move up and to the left from dark to light, which leaves the
            // shade at the lower right.
            Disc(x, y - 24 * s, 15 * s, Darker(leaves));
            Disc(x - 3 * s, y - 27 * s, 12 * s, leaves);
            Disc(x - 6 * s, y - 31 * s, 5 * s, Lighter(leaves));
        }

        public void DeadTree(float x, float y, uint wood)
        {
            Stroke.Color = Colour(wood);
            Stroke.StrokeWidth = 4;
            Canvas.DrawLine(x, y, x, y - 30, Stroke);
            Stroke.StrokeWidth = 2.5f;
            Canvas.DrawLine(x, y - 16, x - 10, y - 26, Stroke);
            Canvas.DrawLine(x, y - 22, x + 9, y - 34, Stroke);
            Canvas.DrawLine(x - 10, y - 26, x - 12, y - 34, Stroke);
        }

        public void House(float x, float y, float pick)
        {
            Shadow(x, y, 16);
            Box(x - 12, y - 16, 24, 16, 0xEDE2C8);
            Box(x - 3, y - 9, 6, 9, 0x7A5230);
            // The roof starts one unit below the top of the walls, so no gap shows between them,
            // and overhangs them by 4 on both sides. A pick above 0.5 makes it red, otherwise
            // blue.
            Polygon(pick > 0.5f ? 0xC8503Cu : 0x2F62C4, (x - 16, y - 15), (x, y - 30), (x + 16, y - 15));
        }

        public void Rock(float x, float y, float s, uint grey)
        {
            Shadow(x, y, 12 * s);
            Polygon(
                Darker(grey),
                (x - 12 * s, y),
                (x - 9 * s, y - 9 * s),
                (x + 2 * s, y - 13 * s),
                (x + 12 * s, y - 5 * s),
                (x + 11 * s, y)
            );
            Polygon(
                Lighter(grey),
                (x - 9 * s, y - 9 * s),
                (x + 2 * s, y - 13 * s),
                (x + 3 * s, y - 6 * s),
                (x - 6 * s, y - 4 * s)
            );
        }

        public void Peak(float x, float y, float s, uint grey, bool snow)
        {
            // The two faces share the edge from the summit to (x, y). At s = 1 the foot runs from
            // x - 34 to x + 30, which makes this the widest drawing once it is scaled up;
            // Scatter's margin in Paint must stay wider than it.
            Polygon(Lighter(grey), (x - 34 * s, y), (x - 2 * s, y - 46 * s), (x, y));
            Polygon(Darker(grey), (x - 2 * s, y - 46 * s), (x + 30 * s, y), (x, y));
            if (snow)
                Polygon(
                    0xF4F8FA,
                    (x - 12 * s, y - 30 * s),
                    (x - 2 * s, y - 46 * s),
                    (x + 9 * s, y - 32 * s),
                    (x - 2 * s, y - 28 * s)
                );
        }

        public void Tuft(float x, float y, uint green)
        {
            Stroke.Color = Colour(green);
            Stroke.StrokeWidth = 2;
            Canvas.DrawLine(x - 4, y, x - 6, y - 7, Stroke);
            Canvas.DrawLine(x, y, x, y - 9, Stroke);
            Canvas.DrawLine(x + 4, y, x + 6, y - 7, Stroke);
        }

        public void Flowers(float x, float y, float pick)
        {
            uint petal = pick > 0.5f ? 0xF6E27Au : 0xF2A0C0;
            // Offsets of -9, -3, 3 and 9, with the second and fourth flower raised by 4, give a
            // zigzag.
            for (int i = 0; i < 4; i++)
                Disc(x + (i - 1.5f) * 6, y - (i % 2) * 4, 2.5f, petal);
        }

        public void Crop(float x, float y, float pick)
        {
            // The field is a parallelogram whose top edge lies 10 to the right of its bottom edge,
            // over a height of 16.
            Polygon(pick > 0.4f ? 0xE2C25Au : 0xC8B04A, (x - 26, y), (x - 16, y - 16), (x + 26, y - 16), (x + 16, y));
            Stroke.Color = Colour(0xB8923A);
            Stroke.StrokeWidth = 1.5f;
            // The slant is 2.5 for every 4 of height, so the furrows end on the field's sides: row
            // 1 lies at y - 4 and runs from x - 23.5 to x + 18.5.
            for (int row = 1; row < 4; row++)
                Canvas.DrawLine(x - 26 + row * 2.5f, y - row * 4, x + 26 - (4 - row) * 2.5f, y - row * 4, Stroke);
        }

        public void BrokenWall(float x, float y, float pick)
        {
            Shadow(x, y, 20);
            Box(x - 20, y - 12, 14, 12, 0xCFC8B8);
            // The middle stump is 20 to 26 high, by pick.
            Box(x - 4, y - 20 - 6 * pick, 10, 20 + 6 * pick, 0xBDB5A4);
            Box(x + 8, y - 7, 12, 7, 0xCFC8B8);
        }

        public void Crystal(float x, float y, float s)
        {
            Polygon(0x9C5CC0, (x - 6 * s, y), (x - 2 * s, y - 24 * s), (x, y));
            Polygon(0x6E3A8E, (x - 2 * s, y - 24 * s), (x + 6 * s, y), (x, y));
            Polygon(0xB23A4E, (x + 4 * s, y), (x + 9 * s, y - 13 * s), (x + 12 * s, y));
        }

        public void Nest(float x, float y)
        {
            Shadow(x, y, 18);
            Polygon(0x5A3E5E, (x - 18, y), (x - 10, y - 14), (x + 10, y - 14), (x + 18, y));
            Disc(x, y - 14, 6, 0xF0E2C0);
        }

        public void Crater(float x, float y, float s)
        {
            Fill.Color = Colour(0x5E5A48);
            Canvas.DrawOval(x, y, 15 * s, 7 * s, Fill);
            // The hollow is shifted by one to the lower right, which leaves the rim broader at the
            // upper left.
            Fill.Color = Colour(0x3E3A30);
            Canvas.DrawOval(x + 1, y + 1, 10 * s, 4.5f * s, Fill);
        }

        public void Dune(float x, float y)
        {
            Polygon(0xE6CC90, (x - 28, y), (x - 6, y - 12), (x + 4, y));
            Polygon(0xC4A264, (x - 6, y - 12), (x + 26, y), (x + 4, y));
        }

        public void Cactus(float x, float y)
        {
            Shadow(x, y, 8);
            Box(x - 3, y - 24, 6, 24, 0x4E8A3A);
            Box(x - 10, y - 16, 7, 4, 0x4E8A3A);
            Box(x - 10, y - 22, 4, 8, 0x4E8A3A);
            Box(x + 3, y - 12, 6, 4, 0x4E8A3A);
            Box(x + 6, y - 18, 4, 8, 0x4E8A3A);
        }

        public void Pillar(float x, float y, uint stone)
        {
            Shadow(x, y, 10);
            Box(x - 6, y - 30, 12, 30, stone);
            Box(x - 9, y - 34, 18, 5, Lighter(stone));
            Box(x + 2, y - 30, 4, 30, Darker(stone));
        }

        public void Grave(float x, float y)
        {
            Shadow(x, y, 10);
            Fill.Color = Colour(0x9A9EA8);
            Canvas.DrawRoundRect(new SKRect(x - 7, y - 18, x + 7, y), 6, 6, Fill);
            Box(x - 1, y - 14, 2, 9, 0x6A6E78);
            Box(x - 4, y - 12, 8, 2, 0x6A6E78);
        }

        public void Bones(float x, float y)
        {
            Stroke.Color = Colour(0xF0E2C0);
            Stroke.StrokeWidth = 3;
            Canvas.DrawLine(x - 8, y - 2, x + 8, y - 6, Stroke);
            Canvas.DrawLine(x - 6, y - 8, x + 6, y, Stroke);
            Disc(x + 11, y - 6, 4, 0xF0E2C0);
        }

        public void Rails(float x, float y)
        {
            Stroke.Color = Colour(0x7A5230);
            Stroke.StrokeWidth = 3;
            // Seven ties, from x - 27 to x + 27, go down first so that the two rails lie over
            // them.
            for (int tie = -3; tie <= 3; tie++)
                Canvas.DrawLine(x + tie * 9, y - 6, x + tie * 9, y + 6, Stroke);
            Stroke.Color = Colour(0x8A94A4);
            Stroke.StrokeWidth = 2;
            Canvas.DrawLine(x - 32, y - 3, x + 32, y - 3, Stroke);
            Canvas.DrawLine(x - 32, y + 3, x + 32, y + 3, Stroke);
        }

        public void Wave(float x, float y)
        {
            // Partly clear, so that the ground tints the water and overlapping waves deepen it.
            Fill.Color = Colour(0x4C8CCB).WithAlpha(200);
            Canvas.DrawOval(x, y, 34, 14, Fill);
            Stroke.Color = Colour(0xCFE6F6);
            Stroke.StrokeWidth = 2;
            Canvas.DrawLine(x - 12, y, x + 4, y - 2, Stroke);
        }

        public void Fog(float x, float y)
        {
            // Kingdom calls this for each cell it is given in the fog. The oval is 80 by 36 and a
            // cell only 30 wide, so neighbours overlap and the faint white builds up.
            Fill.Color = SKColors.White.WithAlpha(60);
            Canvas.DrawOval(x, y, 40, 18, Fill);
        }

        /// <summary>
        /// The width is a radius, not the full breadth. The oval is shifted right by a quarter of
        /// it, away from the light: a width of 16 reaches from x - 12 to x + 20. Call it before the
        /// body, which must cover it.
        /// </summary>
        private void Shadow(float x, float y, float width)
        {
            Fill.Color = SKColors.Black.WithAlpha(46);
            Canvas.DrawOval(x + width * 0.25f, y, width, width * 0.32f, Fill);
        }

        private void Box(float x, float y, float width, float height, uint colour)
        {
            Fill.Color = Colour(colour);
            Canvas.DrawRect(x, y, width, height, Fill);
        }

        private void Disc(float x, float y, float radius, uint colour)
        {
            Fill.Color = Colour(colour);
            Canvas.DrawCircle(x, y, radius, Fill);
        }

        /// <summary>
        /// The corners go round the shape in order; the last is joined to the first.
        /// </summary>
        private void Polygon(uint colour, params ReadOnlySpan<(float X, float Y)> corners)
        {
            var points = new SKPoint[corners.Length];
            for (int i = 0; i < corners.Length; i++)
                points[i] = new SKPoint(corners[i].X, corners[i].Y);
            // The path holds native memory and belongs to this method, so it is freed after the
            // drawing.
            using var outline = Outline(points, closed: true);
            Fill.Color = Colour(colour);
            Canvas.DrawPath(outline, Fill);
        }

        private static uint Darker(uint rgb) => Scaled(rgb, 0.8f);

        private static uint Lighter(uint rgb) => Scaled(rgb, 1.15f);

        /// <summary>
        /// Scales red, green and blue apart and drops whatever lies above the low 24 bits; Colour
        /// puts the alpha back.
        /// </summary>
        private static uint Scaled(uint rgb, float by)
        {
            // The clamp keeps a bright channel from spilling into the next one: 0xE0 is 224, and
            // 224 * 1.15 is about 257, which becomes 255.
            uint Channel(int shift) => (uint)Math.Clamp((int)(((rgb >> shift) & 0xFF) * by), 0, 255) << shift;
            return Channel(16) | Channel(8) | Channel(0);
        }
    }
}
