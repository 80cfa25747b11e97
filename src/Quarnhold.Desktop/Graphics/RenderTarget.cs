namespace Quarnhold.Desktop;

/// <summary>
/// An off-screen picture that is drawn multisampled, with depth, and then resolved into a plain texture.
/// </summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint sampled = Gl.Make(Gl.GenFramebuffers);
    private readonly uint colour;
    private readonly uint depth;

    public RenderTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, sampled);
        colour = Attach(Gl.Rgba8, Gl.ColourAttachment);
        depth = Attach(Gl.Depth24, Gl.DepthAttachment);

        Texture = Gl.MakeTexture(width, height, Gl.Rgba8);
        Gl.BindFramebuffer(Gl.Framebuffer, Resolved);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColourAttachment, Gl.Texture2D, Texture, 0);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }
    private uint Resolved { get; } = Gl.Make(Gl.GenFramebuffers);

    /// <summary>Keeps <paramref name="target"/> if it has the size asked for, else replaces it.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, int width, int height)
    {
        if (target is not null && target.Width == width && target.Height == height)
            return target;
        target?.Dispose();
        return target = new RenderTarget(width, height);
    }

    public void BindSampled() => Bind(sampled);

    /// <summary>Draws on top of the resolved picture, where flat things cost a quarter as much.</summary>
    public void BindResolved() => Bind(Resolved);

    public void Resolve() => Copy(sampled, Resolved);

    public void CopyToWindow() => Copy(Resolved, 0);

    /// <summary>The resolved picture as RGBA rows, bottom row first.</summary>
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
        Gl.Free(Gl.DeleteFramebuffers, sampled);
        Gl.Free(Gl.DeleteFramebuffers, Resolved);
        Gl.Free(Gl.DeleteRenderbuffers, colour);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
        Gl.Free(Gl.DeleteTextures, Texture);
    }

    private uint Attach(uint storage, uint attachment)
    {
        var buffer = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }

    private void Bind(uint framebuffer)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    private void Copy(uint from, uint to)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColourBit, Gl.Nearest);
    }
}
