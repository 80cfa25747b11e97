using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>
/// Draws pictures over the finished scene, in window pixels. What is flushed is kept until <see cref="Submit"/>, which
/// sends the whole layer as one buffer and draws it in runs, one for each picture and clip in turn.
/// </summary>
internal sealed unsafe class FlatRenderer : IDisposable
{
    private readonly ShaderProgram shader = new("flat", "flat");
    private readonly TriangleStream<DrawVertex> stream = new(dimensions: 2);
    private readonly List<DrawVertex> pending = [];
    private readonly List<Run> runs = [];
    private readonly PictureSheet sheet = new();
    private readonly GpuCache<Picture, uint> textures = new(
        picture => Gl.MakeTexture(picture.Width, picture.Height, Gl.Rgba8, picture.Pixels),
        texture => Gl.Free(Gl.DeleteTextures, texture)
    );

    private RenderTarget? target;
    private int flushed;

    /// <summary>Sends what is still kept, and takes what follows for drawing over <paramref name="target"/>.</summary>
    public void Begin(RenderTarget target)
    {
        Submit();
        this.target = target;
    }

    public void Add(DrawVertex vertex) => pending.Add(vertex);

    /// <summary>Adds a rectangle that shows the whole of the picture it is flushed with.</summary>
    public void Add(Rect area, Colour colour) => Add(area, new Rect(Vector2.Zero, Vector2.One), colour);

    /// <summary>Adds a rectangle that shows the part of the picture that <paramref name="part"/> covers, in fractions.</summary>
    public void Add(Rect area, Rect part, Colour colour)
    {
        var tint = new Colour(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        foreach (var uv in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)])
            Add(new DrawVertex(area.Position + area.Size * uv, part.Position + part.Size * uv, tint));
    }

    /// <summary>Keeps what has been added since the last flush as a run that shows the picture.</summary>
    public void Flush(Picture picture, Rect? clip = null)
    {
        var added = CollectionsMarshal.AsSpan(pending)[flushed..];
        if (!ShowsWholePixels(picture, added) || !sheet.Find(picture, out var page, out var place))
        {
            Flush(textures[picture], clip);
            return;
        }
        foreach (ref var vertex in added)
            vertex = vertex with { Uv = place.Position + vertex.Uv * place.Size };
        Flush(page, clip);
    }

    /// <summary>
    /// Whether every triangle shows the picture pixel for pixel, each of its pixels on one of the window's, where
    /// every sample falls on a pixel's centre and it looks the same from a page as from a texture of its own. One
    /// pixel looks the same however it is stretched. A picture that is turned or scaled, as a widget is while it
    /// eases in, is sampled between its pixels and keeps a texture of its own.
    /// </summary>
    private static bool ShowsWholePixels(Picture picture, ReadOnlySpan<DrawVertex> vertices)
    {
        const float Slack = 1e-3f;
        if (picture.Width == 1 && picture.Height == 1)
            return true;
        if (vertices.Length % 3 != 0)
            return false;
        for (int i = 0; i < vertices.Length; i += 3)
        {
            var shift = vertices[i].Position - vertices[i].Uv * picture.Size;
            if (Vector2.Distance(shift, Vector2.Round(shift)) > Slack)
                return false;
            for (int j = i + 1; j < i + 3; j++)
                if (Vector2.Distance(vertices[j].Position - vertices[j].Uv * picture.Size, shift) > Slack)
                    return false;
        }
        return true;
    }

    /// <summary>Keeps what has been added since the last flush as a run with one texture, to be drawn in order.</summary>
    public void Flush(uint texture, Rect? clip = null)
    {
        int count = pending.Count - flushed;
        if (count == 0)
            return;
        var scissor = clip is { } area ? Scissor(area) : Run.NoClip;
        if (runs is [.., var last] && last.Texture == texture && last.Clip == scissor)
            runs[^1] = last with { Count = last.Count + count };
        else
            runs.Add(new Run(texture, flushed, count, scissor));
        flushed = pending.Count;
    }

    /// <summary>
    /// Draws every run kept since the last submission, over the target of the last <see cref="Begin"/>. It must come
    /// before anything else is drawn there, and before a texture that a run shows is written again.
    /// </summary>
    public void Submit()
    {
        pending.RemoveRange(flushed, pending.Count - flushed);
        if (runs.Count > 0 && target is not null)
        {
            target.BindResolved();
            Gl.Disable(Gl.DepthTest);
            Gl.Disable(Gl.CullFaces);
            Gl.Enable(Gl.Blend);
            Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
            shader.Use().Set("window", new Vector4(target.Width, target.Height, 0, 0));
            stream.Upload(CollectionsMarshal.AsSpan(pending));
            uint texture = 0;
            var clip = Run.NoClip;
            Gl.Disable(Gl.ScissorTest);
            foreach (var run in runs)
            {
                if (run.Clip != clip)
                {
                    Gl.Switch(Gl.ScissorTest, run.Clip != Run.NoClip);
                    if (run.Clip != Run.NoClip)
                        Gl.Scissor(run.Clip.Left, run.Clip.Bottom, run.Clip.Width, run.Clip.Height);
                    clip = run.Clip;
                }
                if (run.Texture != texture)
                    Gl.BindTexture(Gl.Texture2D, texture = run.Texture);
                stream.Draw(run.Start, run.Count);
            }
            Gl.Disable(Gl.ScissorTest);
        }
        pending.Clear();
        runs.Clear();
        flushed = 0;
    }

    public void Sweep()
    {
        textures.Sweep();
        sheet.Sweep();
    }

    /// <summary>Frees the shader and the stream; the pictures go with two sweeps.</summary>
    public void Dispose()
    {
        shader.Dispose();
        stream.Dispose();
    }

    private Box Scissor(Rect area)
    {
        var (left, top) = (Maths.RoundToInt(area.Left), Maths.RoundToInt(area.Top));
        var (right, bottom) = (Maths.RoundToInt(area.Right), Maths.RoundToInt(area.Bottom));
        return new Box(left, target!.Height - bottom, Math.Max(right - left, 0), Math.Max(bottom - top, 0));
    }

    /// <summary>A rectangle of whole pixels, from the bottom left.</summary>
    private readonly record struct Box(int Left, int Bottom, int Width, int Height);

    private readonly record struct Run(uint Texture, int Start, int Count, Box Clip)
    {
        /// <summary>Stands for no clip: a real one is never wider than nothing.</summary>
        public static readonly Box NoClip = new(0, 0, -1, -1);
    }
}
