using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>Draws pictures over the finished scene, in window pixels.</summary>
internal sealed unsafe class FlatRenderer
{
    private readonly ShaderProgram shader = new("flat", "flat");
    private readonly TriangleStream<DrawVertex> stream = new(dimensions: 2);
    private readonly List<DrawVertex> pending = [];
    private readonly GpuCache<Picture, uint> textures = new(
        picture => Gl.MakeTexture(picture.Width, picture.Height, Gl.Rgba8, picture.Pixels),
        texture => Gl.Free(Gl.DeleteTextures, texture)
    );

    private int height;

    public void Begin(RenderTarget target)
    {
        height = target.Height;
        target.BindResolved();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFaces);
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        shader.Use().Set("window", new Vector4(target.Width, target.Height, 0, 0));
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

    public void Flush(Picture picture, Rect? clip = null) => Flush(textures[picture], clip);

    /// <summary>Draws what has been added, with one texture.</summary>
    public void Flush(uint texture, Rect? clip = null)
    {
        Gl.Switch(Gl.ScissorTest, clip is not null);
        if (clip is { } area)
        {
            var (left, top) = (Maths.RoundToInt(area.Left), Maths.RoundToInt(area.Top));
            var (right, bottom) = (Maths.RoundToInt(area.Right), Maths.RoundToInt(area.Bottom));
            Gl.Scissor(left, height - bottom, Math.Max(right - left, 0), Math.Max(bottom - top, 0));
        }
        Gl.BindTexture(Gl.Texture2D, texture);
        stream.Draw(CollectionsMarshal.AsSpan(pending));
        pending.Clear();
        Gl.Disable(Gl.ScissorTest);
    }

    public void Sweep() => textures.Sweep();
}
