namespace Quarnhold.Desktop;

/// <summary>
/// The depth of the scene as the sun sees it, fitted round what the camera looks at. What has stood still for a while
/// (the land, the castle, the trees) is drawn once into a map of its own and copied; only what moves is drawn again.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public static readonly Vector3 ToSun = Vector3.Normalize(new(0.22f, 0.78f, 0.59f));

    private const int Size = 2048;
    private const float Depth = 400;
    private const float NearestFocus = 16;
    private const float FarthestFocus = 130;
    private const float ReachStep = 8;

    private readonly (uint Framebuffer, uint Texture) live = MakeMap();
    private readonly (uint Framebuffer, uint Texture) still = MakeMap();
    private readonly ShaderProgram shader = new("shadow", "shadow");
    private readonly List<(Mesh Mesh, GpuMesh Hull, Instance Instance)> casters = [];
    private readonly MeshQueue queue = new();
    private readonly StillDrawings stillCasters = new();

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

    public void Add(Mesh mesh, GpuMesh hull, in Instance instance) => casters.Add((mesh, hull, instance));

    /// <summary>Draws the casters into the map and leaves it bound for the lit pass.</summary>
    /// <returns>The number of triangles drawn.</returns>
    /// <param name="keepStill">
    /// Whether this is the picture drawn every frame, whose still casters are kept; a model's portrait keeps nothing.
    /// </param>
    public int Render(Lens sun, bool keepStill)
    {
        Gl.BindTexture(Gl.Texture2D, 0);
        shader.Use().Set("viewProjection", sun.Matrix);
        int triangles;
        if (keepStill)
            triangles = RenderKeepingStill(sun);
        else
        {
            Begin(live);
            foreach (var (_, hull, instance) in casters)
                queue.Add(hull, instance);
            triangles = queue.Flush();
        }
        casters.Clear();
        Gl.BindTexture(Gl.Texture2D, live.Texture);
        return triangles;
    }

    private int RenderKeepingStill(Lens sun)
    {
        // A shadow has no colour: a flash of the castle as it is hit does not make it move.
        foreach (var (mesh, _, instance) in casters)
            stillCasters.Saw(mesh, Shape(instance));
        int triangles = 0;
        if (stillCasters.Settle(sun.Matrix))
        {
            foreach (var (mesh, hull, instance) in casters)
                if (stillCasters.IsKept(mesh, Shape(instance)))
                    queue.Add(hull, instance);
            Begin(still);
            triangles = queue.Flush();
        }

        if (stillCasters.Keeps)
            CopyStill();
        else
            Begin(live);
        foreach (var (mesh, hull, instance) in casters)
            if (!stillCasters.IsKept(mesh, Shape(instance)))
                queue.Add(hull, instance);
        return triangles + queue.Flush();
    }

    /// <summary>Forgets the meshes that cast no shadow since the last sweep.</summary>
    public void Sweep() => queue.Sweep();

    public void Dispose()
    {
        foreach (var (framebuffer, texture) in (ReadOnlySpan<(uint, uint)>)[live, still])
        {
            Gl.Free(Gl.DeleteFramebuffers, framebuffer);
            Gl.Free(Gl.DeleteTextures, texture);
        }
    }

    private static Instance Shape(in Instance instance) =>
        new(instance.X, instance.Y, instance.Z, instance.Origin, default, default, 0, 0);

    private void CopyStill()
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, still.Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, live.Framebuffer);
        Gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, Gl.DepthBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, live.Framebuffer);
        Gl.Viewport(0, 0, Size, Size);
    }

    private static void Begin((uint Framebuffer, uint Texture) map)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, map.Framebuffer);
        Gl.Viewport(0, 0, Size, Size);
        Gl.Clear(Gl.DepthBit);
    }

    private static (uint Framebuffer, uint Texture) MakeMap()
    {
        var framebuffer = Gl.Make(Gl.GenFramebuffers);
        var texture = Gl.MakeTexture(Size, Size, Gl.Depth24);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return (framebuffer, texture);
    }
}
