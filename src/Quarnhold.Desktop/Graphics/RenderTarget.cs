namespace Quarnhold.Desktop;

/// <summary>
/// An off-screen picture: the scene is drawn, with depth, and then finished into a texture, over which the flat things
/// are drawn. A scene drawn with one sample a pixel is drawn into a texture and smoothed; one drawn with several is
/// resolved. The main picture may be finished straight in the window instead, which saves copying it there.
/// </summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint drawn = Gl.Make(Gl.GenFramebuffers);
    private readonly uint depth;
    private readonly uint sampledColour;
    private uint texture;

    /// <param name="samples">Samples a pixel of the scene: 1, or several, which the card resolves.</param>
    public RenderTarget(int width, int height, int samples = 1)
    {
        (Width, Height, Samples) = (width, height, Math.Max(samples, 1));
        Gl.BindFramebuffer(Gl.Framebuffer, drawn);
        if (Samples == 1)
        {
            Scene = Gl.MakeTexture(width, height, Gl.Rgba8);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColourAttachment, Gl.Texture2D, Scene, 0);
        }
        else
            sampledColour = Attach(Gl.Rgba8, Gl.ColourAttachment);
        depth = Attach(Gl.Depth24, Gl.DepthAttachment);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Samples a pixel of the scene.</summary>
    public int Samples { get; }

    /// <summary>
    /// The finished picture, unless it is finished in the window. It is made when first needed: a picture that is
    /// always finished in the window, or only drawn to be copied from, takes no room for it.
    /// </summary>
    public uint Texture
    {
        get
        {
            if (texture == 0)
            {
                texture = Gl.MakeTexture(Width, Height, Gl.Rgba8);
                Gl.BindFramebuffer(Gl.Framebuffer, Resolved);
                Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColourAttachment, Gl.Texture2D, texture, 0);
            }
            return texture;
        }
    }

    /// <summary>Whether the finished picture is drawn into the window's back buffer rather than the texture.</summary>
    public bool InWindow { get; set; }

    /// <summary>The scene as drawn, before its edges are smoothed; none where it is drawn with several samples.</summary>
    public uint Scene { get; }

    private uint Resolved { get; } = Gl.Make(Gl.GenFramebuffers);

    /// <summary>Keeps <paramref name="target"/> if it has the size and samples asked for, else replaces it.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, int width, int height, int samples = 1)
    {
        if (target is not null && target.Width == width && target.Height == height && target.Samples == samples)
            return target;
        target?.Dispose();
        return target = new RenderTarget(width, height, samples);
    }

    /// <summary>Where the scene is drawn.</summary>
    public void BindScene() => Bind(drawn);

    /// <summary>Where the finished picture is drawn, and the flat things over it.</summary>
    public void BindResolved()
    {
        if (!InWindow)
            _ = Texture;
        else if (texture != 0)
            FreeTexture();
        Bind(InWindow ? 0 : Resolved);
    }

    /// <summary>Finishes a scene drawn with several samples a pixel: each pixel the blend of its samples.</summary>
    public void Resolve()
    {
        BindResolved();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, drawn);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColourBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, InWindow ? 0 : Resolved);
    }

    /// <summary>The finished picture as RGBA rows, bottom row first, from wherever it was finished.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        BindResolved();
        fixed (byte* data = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, data);
        return pixels;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, drawn);
        Gl.Free(Gl.DeleteFramebuffers, Resolved);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
        if (sampledColour != 0)
            Gl.Free(Gl.DeleteRenderbuffers, sampledColour);
        if (Scene != 0)
            Gl.Free(Gl.DeleteTextures, Scene);
        if (texture != 0)
            Gl.Free(Gl.DeleteTextures, texture);
    }

    /// <summary>
    /// Lets the finished picture's texture go, once the picture is finished in the window: it would hold a picture that
    /// nothing shows. It is detached first, as a texture still attached lives on.
    /// </summary>
    private void FreeTexture()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Resolved);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColourAttachment, Gl.Texture2D, 0, 0);
        Gl.Free(Gl.DeleteTextures, texture);
        texture = 0;
    }

    private uint Attach(uint storage, uint attachment)
    {
        var buffer = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        if (Samples == 1)
            Gl.RenderbufferStorage(Gl.Renderbuffer, storage, Width, Height);
        else
            Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }

    private void Bind(uint framebuffer)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }
}
