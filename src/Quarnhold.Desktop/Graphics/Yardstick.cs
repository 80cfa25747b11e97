/*
 * Draws one mesh through the same passes on each call, so that the work of a frame does not vary
 * with a scene. The constructor does once what need not be repeated: it builds the mesh, works out
 * the lenses of camera and sun, and makes the render targets. Draw then fills the shadow map,
 * draws the lit picture from it into multisampled buffers, resolves those into a plain texture and
 * copies that to the window. It does not swap the window's buffers, which is left to the caller.
 */
namespace Quarnhold.Desktop;

/// <summary>
/// A fixed amount of drawing to measure the game's frames against on the same machine at the same time: one still mesh
/// drawn as plainly as it can be, three corners a face, every pixel four times over and all of its shadow again
/// every frame, then copied to the window.
/// </summary>
public sealed unsafe class Yardstick : IDisposable
{
    private const int Samples = 4;
    private const int ShadowSize = 2048;

    private readonly MeshStore store = new();
    private readonly GpuMesh mesh;
    private readonly Lens lens;
    private readonly Lens sun;
    private readonly int width;
    private readonly int height;
    private readonly ShaderProgram lit = new("lit", "lit");
    private readonly ShaderProgram shadow = new("shadow", "shadow");
    private readonly uint sampled = Gl.Make(Gl.GenFramebuffers);
    private readonly uint resolved = Gl.Make(Gl.GenFramebuffers);
    private readonly uint[] buffers = new uint[2];
    private readonly uint picture;
    private readonly uint shadowFramebuffer = Gl.Make(Gl.GenFramebuffers);
    private readonly uint shadowMap = Gl.MakeTexture(ShadowSize, ShadowSize, Gl.Depth24);
    /// <summary>
    /// A single instance with the identity matrix, as the faces already stand in world coordinates.
    /// </summary>
    private readonly Instance[] once = [new(Matrix4x4.Identity, Surface.Plain)];
    private readonly InstanceBuffer instances = new();

    /// <summary>Must be made once the photographer's window is open.</summary>
    /// <param name="faces">The faces, already where they stand in the world.</param>
    /// <param name="camera">Where they are seen from, and the picture's size.</param>
    public Yardstick(Mesh faces, Camera camera, int width, int height)
    {
        (this.width, this.height) = (width, height);
        Triangles = faces.Triangles.Length;
        mesh = new GpuMesh(store, Triangles, CornerList.Unshared(faces));
        // The cast keeps this from being a whole-number division: 1280 by 720 gives about 1.78,
        // not 1.
        lens = Lens.Of(camera, (float)width / height);
        // Worked out once, as neither camera nor mesh moves. Both passes take this matrix, since a
        // depth must be looked up where it was drawn.
        sun = ShadowMap.Over(lens);

        // Acts on whichever texture is bound, so it counts on shadowMap still being bound since
        // its field was initialised. Sampling the map then answers a comparison of depths, not a
        // depth.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.BindFramebuffer(Gl.Framebuffer, shadowFramebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, shadowMap, 0);
        // Only depth is attached here, so drawing and reading of colour are switched off for this
        // framebuffer.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);

        Gl.BindFramebuffer(Gl.Framebuffer, sampled);
        (uint Storage, uint Attachment)[] attachments =
        [
            (Gl.Rgba8, Gl.ColourAttachment),
            (Gl.Depth24, Gl.DepthAttachment),
        ];
        // Colour storage goes into buffers[0] and depth into buffers[1]; the framebuffer is
        // complete only if both have the same sample count.
        for (int i = 0; i < attachments.Length; i++)
        {
            buffers[i] = Gl.Make(Gl.GenRenderbuffers);
            Gl.BindRenderbuffer(Gl.Renderbuffer, buffers[i]);
            Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, attachments[i].Storage, width, height);
            Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachments[i].Attachment, Gl.Renderbuffer, buffers[i]);
        }
        picture = Gl.MakeTexture(width, height, Gl.Rgba8);
        Gl.BindFramebuffer(Gl.Framebuffer, resolved);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColourAttachment, Gl.Texture2D, picture, 0);
    }

    public int Triangles { get; }

    /// <summary>Draws one frame into the bound window's back buffer.</summary>
    internal void Draw()
    {
        ShadowMap.PrepareState();
        Gl.CullFace(Gl.Front);

        // The previous frame left the shadow map bound for sampling, and OpenGL leaves it
        // undefined to sample a texture while drawing into it.
        Gl.BindTexture(Gl.Texture2D, 0);
        Gl.BindFramebuffer(Gl.Framebuffer, shadowFramebuffer);
        Gl.Viewport(0, 0, ShadowSize, ShadowSize);
        Gl.Clear(Gl.DepthBit);
        shadow.Use().Set("viewProjection", sun.Matrix);
        instances.Write(once);
        mesh.Draw(instances, 0, once.Length);

        Gl.BindTexture(Gl.Texture2D, shadowMap);
        Gl.BindFramebuffer(Gl.Framebuffer, sampled);
        Gl.Viewport(0, 0, width, height);
        Gl.ClearColor(0.74f, 0.85f, 0.92f, 1);
        Gl.Clear(Gl.ColourBit | Gl.DepthBit);
        lit.Use()
            .Set("viewProjection", lens.Matrix)
            .Set("sunProjection", sun.Matrix)
            .Set("clock", Vector4.Zero)
            .Set("sun", new Vector4(ShadowMap.ToSun, ShadowMap.TexelSize(sun)))
            .Set("eye", new Vector4(lens.Eye, 1))
            .Set("haze", new Vector4(0.74f, 0.85f, 0.92f, 1));
        instances.Write(once);
        mesh.Draw(instances, 0, once.Length);

        Copy(sampled, resolved);
        Copy(resolved, 0);
    }

    public void Dispose()
    {
        mesh.Dispose();
        store.Dispose();
        instances.Dispose();
        lit.Dispose();
        shadow.Dispose();
        Gl.Free(Gl.DeleteFramebuffers, sampled);
        Gl.Free(Gl.DeleteFramebuffers, resolved);
        Gl.Free(Gl.DeleteFramebuffers, shadowFramebuffer);
        foreach (var buffer in buffers)
            Gl.Free(Gl.DeleteRenderbuffers, buffer);
        Gl.Free(Gl.DeleteTextures, picture);
        Gl.Free(Gl.DeleteTextures, shadowMap);
    }

    /// <summary>
    /// Copies colour only, between rectangles of equal size, which a multisampled source requires.
    /// From sampled to resolved, this is the step that merges the four samples of each pixel into
    /// one.
    /// </summary>
    private void Copy(uint from, uint to)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColourBit, Gl.Nearest);
    }
}
