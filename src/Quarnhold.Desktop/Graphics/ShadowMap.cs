namespace Quarnhold.Desktop;

/// <summary>The depth of the scene as the sun sees it, fitted round what the camera looks at.</summary>
internal sealed unsafe class ShadowMap
{
    public static readonly Vector3 ToSun = Vector3.Normalize(new(0.22f, 0.78f, 0.59f));

    private const int Size = 2048;
    private const float Depth = 400;
    private const float NearestFocus = 16;
    private const float FarthestFocus = 130;
    private const float ReachStep = 8;

    private readonly uint framebuffer = Gl.Make(Gl.GenFramebuffers);
    private readonly uint texture = Gl.MakeTexture(Size, Size, Gl.Depth24);
    private readonly ShaderProgram shader = new("shadow", "shadow");

    public ShadowMap()
    {
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public static float TexelSize(Lens sun) => 2 / sun.Zoom / Size;

    /// <summary>The sun's view of the ground in the middle of a camera's picture.</summary>
    public static Lens Over(Lens camera)
    {
        float toGround = camera.Eye.Y / MathF.Max(-camera.Forward.Y, 0.01f);
        float distance = Math.Clamp(toGround, NearestFocus, FarthestFocus);
        return Around(camera.Eye + camera.Forward * distance * 1.1f, distance * 0.75f + 20);
    }

    /// <summary>
    /// The view grows in steps and moves by whole texels, so that shadows do not crawl as the camera glides.
    /// </summary>
    public static Lens Around(Vector3 centre, float reach)
    {
        reach = MathF.Ceiling(reach / ReachStep) * ReachStep;
        float texel = 2 * reach / Size;
        var rotation = Rotations.Facing(-ToSun);
        var snapped = Vector3.Round(Vector3.Transform(centre, Quaternion.Conjugate(rotation)) / texel) * texel;
        return Lens.Parallel(Vector3.Transform(snapped, rotation) + ToSun * Depth / 2, rotation, reach, 1, 0, Depth);
    }

    /// <summary>Draws the casters into the map and leaves it bound for the lit pass.</summary>
    public void Render(Lens sun, MeshQueue casters)
    {
        Gl.BindTexture(Gl.Texture2D, 0);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Size, Size);
        Gl.Clear(Gl.DepthBit);
        shader.Use().Set("viewProjection", sun.Matrix);
        casters.Flush();
        Gl.BindTexture(Gl.Texture2D, texture);
    }
}
