/*
 * Turns view-space triangles into an antialiased picture in memory. Draw projects and shades the
 * triangles that face the viewer, and Fill keeps the nearest one at each sample in the shared
 * depth and colour buffers. Develop reads those buffers through Sample, which adds the inked edge
 * and the shadows, and averages nine samples into each pixel. Drawing must therefore be finished
 * before Develop, and repeated calls to Draw build on the same buffers.
 */
namespace Quarnhold.Content;

/// <summary>Draws flat-shaded triangles into memory, with an inked edge, so that pictures need no window.</summary>
internal sealed class Rasteriser(int width, int height)
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Fine = 3;

    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.35f, 0.65f, -0.68f));
    private static readonly Vector3 Sunlight = new(0.52f, 0.47f, 0.38f);
    private static readonly Vector3 Skylight = new(0.66f, 0.68f, 0.76f);

    /// <summary>Catches the faces that turn away, so that dark figures stand out from dark plates.</summary>
    private static readonly Vector3 RimLight = new(0.2f, 0.23f, 0.3f);
    private static readonly Vector3 Edge = new(0.08f, 0.09f, 0.16f);

    private readonly int columns = width * Fine;
    private readonly int rows = height * Fine;
    private readonly Vector3[] colours = new Vector3[width * height * Fine * Fine];

    /// <summary>Nearness of each sample; zero where nothing has been drawn.</summary>
    private readonly float[] depths = new float[width * height * Fine * Fine];

    /// <summary>
    /// Draws triangles given in view space (x right, y up, z away). The picture's centre shows
    /// <paramref name="centre"/> and its shorter side spans <paramref name="span"/> units.
    /// </summary>
    public void Draw(IEnumerable<Triangle> triangles, Vector2 centre, float span)
    {
        // Depth is stored as 100 - z, so larger means nearer, and a point needs z below 100 to
        // beat the empty buffer's zero. It stays in model units, while x and y are scaled to
        // samples.
        const float Horizon = 100;
        float scale = Math.Min(columns, rows) / span;
        Vector3 Project(Vector3 p) =>
            new(columns / 2f + (p.X - centre.X) * scale, rows / 2f - (p.Y - centre.Y) * scale, Horizon - p.Z);
        foreach (var triangle in triangles)
        {
            // With z pointing away, a negative normal z means that the face looks at the viewer.
            if (triangle.Normal.Z < 0)
                Fill(Project(triangle.A), Project(triangle.B), Project(triangle.C), Lit(triangle));
        }
    }

    public Picture Develop()
    {
        // Width of the ink in samples, in step with the picture: 256 pixels square give 768 / 110
        // = 6, which is two pixels.
        int reach = Math.Clamp(Math.Min(columns, rows) / 110, 2, 8);
        var pixels = new byte[width * height * 4];
        Parallel.For(
            0,
            width * height,
            i =>
            {
                // Empty samples add nothing to colour or alpha, so a partly covered pixel comes
                // out with its colour already multiplied by its coverage.
                var sum = Vector4.Zero;
                for (int sample = 0; sample < Fine * Fine; sample++)
                    sum += Sample(i % width * Fine + sample % Fine, i / width * Fine + sample / Fine, reach);
                for (int channel = 0; channel < 4; channel++)
                    pixels[i * 4 + channel] = (byte)(sum[channel] * 255 / (Fine * Fine));
            }
        );
        return new(width, height, pixels);
    }

    private static Vector3 Lit(Triangle triangle)
    {
        var normal = triangle.Normal;
        var light = Skylight * (0.92f + 0.12f * normal.Y) + Sunlight * MathF.Max(0, Vector3.Dot(normal, ToSun));
        var own = triangle.Colour.ToVector().AsVector3();
        // 1 + normal.Z is 0 for a face square to the viewer and nears 1 edge-on, so the rim grows
        // towards the outline.
        var rim = RimLight * (Vector3.One - own) * (1 + normal.Z);
        return Vector3.Min(Vector3.One, rim + own * Vector3.Lerp(light, new(1.1f), 0.75f * triangle.Glow));
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, Vector3 colour)
    {
        static float Area(Vector3 p, Vector3 q, float x, float y) => (q.X - p.X) * (y - p.Y) - (q.Y - p.Y) * (x - p.X);
        // Twice the signed area. Dividing by it cancels the sign, so either winding works; a zero
        // area gives infinities or NaN, which fail the test below, so a sliver draws nothing.
        float whole = Area(a, b, c.X, c.Y);
        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        int right = Math.Min(columns - 1, (int)high.X);
        int bottom = Math.Min(rows - 1, (int)high.Y);
        for (int y = Math.Max(0, (int)low.Y); y <= bottom; y++)
        {
            for (int x = Math.Max(0, (int)low.X); x <= right; x++)
            {
                float u = Area(b, c, x, y) / whole;
                float v = Area(c, a, x, y) / whole;
                float depth = u * a.Z + v * b.Z + (1 - u - v) * c.Z;
                // The slack on u + v saves samples on the third edge from rounding. At equal depth
                // the triangle drawn first stays.
                if (u >= 0 && v >= 0 && u + v <= 1.0001f && depth > depths[y * columns + x])
                    (depths[y * columns + x], colours[y * columns + x]) = (depth, colour);
            }
        }
    }

    /// <summary>A sample's colour: inked beside the figure, and shaded where something nearer overhangs it.</summary>
    private Vector4 Sample(int x, int y, int reach)
    {
        const float Overhang = 0.45f;
        float Depth(int dx, int dy) =>
            depths[Math.Clamp(y + dy, 0, rows - 1) * columns + Math.Clamp(x + dx, 0, columns - 1)];
        // Keeps the diagonal probes about as far out as the straight ones: a reach of 8 gives 6
        // and 6, a distance of 8.5.
        int slant = reach * 3 / 4;
        float straight = MathF.Max(
            MathF.Max(Depth(reach, 0), Depth(-reach, 0)),
            MathF.Max(Depth(0, reach), Depth(0, -reach))
        );
        float diagonal = MathF.Max(
            MathF.Max(Depth(slant, slant), Depth(-slant, slant)),
            MathF.Max(Depth(slant, -slant), Depth(-slant, -slant))
        );
        float nearest = MathF.Max(straight, diagonal);
        float own = Depth(0, 0);
        if (own == 0)
            return nearest > 0 ? new(Edge, 1) : default;
        return new(colours[y * columns + x] * (nearest - own > Overhang ? 0.68f : 1), 1);
    }
}
