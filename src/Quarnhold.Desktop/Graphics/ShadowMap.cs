namespace Quarnhold.Desktop;

/// <summary>
/// The depth of the scene as the sun sees it, fitted round what the camera looks at. What has stood still for a while
/// (the land, the castle, the trees) is drawn once into a kept map (see <see cref="KeptShadows"/>), which all painters
/// share; each painter draws only what moves again, over a copy of it that is mended each frame where the moving
/// things were drawn the frame before.
/// </summary>
internal sealed unsafe class ShadowMap(MeshLayout layout) : IDisposable
{
    public static readonly Vector3 ToSun = Vector3.Normalize(new(0.22f, 0.78f, 0.59f));

    internal const int Size = 2048;
    private const float Depth = 400;
    private const float NearestFocus = 16;
    private const float FarthestFocus = 130;
    private const float ReachStep = 8;

    private readonly (uint Framebuffer, uint Texture) live = MakeMap();
    private readonly ShaderProgram shader = new("shadow", "shadow");
    private readonly ShaderProgram posedShader = new("shadow", "shadow", posed: true);
    private readonly List<Caster> casters = [];
    private readonly MeshQueue queue = new();
    private readonly MeshQueue posedQueue = new();

    // In this painter's context, where the kept map is copied from.
    private uint keptMap;

    // Whether the live map holds the kept one everywhere but where the last frame's moving casters were drawn, so
    // that only there must the kept map be copied again; and which of the kept map's frames it was copied from.
    private bool liveHoldsStill;
    private int keptFrame = -1;
    private Texels moved = Texels.None;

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

    /// <summary>What a shadow pass leaves set: depth on, both faces told apart, nothing blended or cut.</summary>
    public static void PrepareState()
    {
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.ScissorTest);
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.CullFaces);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.FrontFace(Gl.Clockwise);
        Gl.DepthMask(1);
    }

    public void Add(in Caster caster) => casters.Add(caster);

    /// <summary>
    /// Makes the map ready for the frame's casters: empty, or holding the kept shadows. The kept map is copied on the
    /// processor, which no other context may be drawing meanwhile (see <see cref="SidePainter"/>).
    /// </summary>
    /// <param name="kept">
    /// What was kept of the still casters for the picture drawn every frame, made ready for this frame; none for a
    /// model's portrait, which keeps nothing.
    /// </param>
    public void Prepare(KeptShadows? kept)
    {
        Gl.BindTexture(Gl.Texture2D, 0);
        if (kept is null)
        {
            Begin(live);
            liveHoldsStill = false;
            return;
        }

        // A live map that missed a frame of the kept one cannot tell what changed in it since.
        bool followed = liveHoldsStill && keptFrame == kept.Frame - 1;
        keptFrame = kept.Frame;
        if (!kept.Keeps)
            Begin(live);
        else if (kept.Remade || !followed)
            CopyStill(kept, Texels.Whole);
        else
            CopyStill(kept, moved.Union(kept.Mended));
        liveHoldsStill = kept.Keeps;
    }

    /// <summary>Draws the casters into the prepared map and leaves it bound for the lit pass.</summary>
    /// <param name="kept">What the map was prepared with.</param>
    /// <returns>The number of triangles drawn.</returns>
    public int Render(Lens sun, KeptShadows? kept)
    {
        Gl.BindTexture(Gl.Texture2D, 0);
        Gl.BindFramebuffer(Gl.Framebuffer, live.Framebuffer);
        Gl.Viewport(0, 0, Size, Size);
        if (kept is null)
            foreach (var caster in casters)
                (caster.Instance.IsPosed ? posedQueue : queue).Add(caster.Hull, caster.Instance);
        else
        {
            moved = Texels.None;
            foreach (var caster in casters)
                if (!kept.IsKept(caster.Mesh, caster.Instance))
                {
                    (caster.Instance.IsPosed ? posedQueue : queue).Add(caster.Hull, caster.Instance);
                    moved = moved.Union(Texels.Covered(sun, caster.Centre, caster.Radius));
                }
        }
        posedShader.Use().Set("viewProjection", sun.Matrix);
        int triangles = posedQueue.Flush(layout);
        shader.Use().Set("viewProjection", sun.Matrix);
        triangles += queue.Flush(layout);
        casters.Clear();
        Gl.BindTexture(Gl.Texture2D, live.Texture);
        return triangles;
    }

    /// <summary>Forgets the meshes that cast no shadow since the last sweep.</summary>
    public void Sweep()
    {
        queue.Sweep();
        posedQueue.Sweep();
    }

    public void Dispose()
    {
        queue.Dispose();
        posedQueue.Dispose();
        shader.Dispose();
        posedShader.Dispose();
        Gl.Free(Gl.DeleteFramebuffers, live.Framebuffer);
        Gl.Free(Gl.DeleteTextures, live.Texture);
        if (keptMap != 0)
            Gl.Free(Gl.DeleteFramebuffers, keptMap);
    }

    private void CopyStill(KeptShadows kept, Texels area)
    {
        if (keptMap == 0)
        {
            keptMap = Gl.Make(Gl.GenFramebuffers);
            Gl.BindFramebuffer(Gl.ReadFramebuffer, keptMap);
            Gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.DepthAttachment, Gl.Texture2D, kept.Texture, 0);
            Gl.ReadBuffer(0);
        }
        Gl.BindFramebuffer(Gl.ReadFramebuffer, keptMap);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, live.Framebuffer);
        if (!area.IsEmpty)
            Gl.BlitFramebuffer(
                area.Left,
                area.Bottom,
                area.Right,
                area.Top,
                area.Left,
                area.Bottom,
                area.Right,
                area.Top,
                Gl.DepthBit,
                Gl.Nearest
            );
        Gl.BindFramebuffer(Gl.Framebuffer, live.Framebuffer);
        Gl.Viewport(0, 0, Size, Size);
    }

    internal static void Begin((uint Framebuffer, uint Texture) map)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, map.Framebuffer);
        Gl.Viewport(0, 0, Size, Size);
        Gl.Clear(Gl.DepthBit);
    }

    /// <summary>
    /// A map of 16-bit depths: over the sun's 400 units of depth a step of them is 0.006 units, a fifth of the least that
    /// a sunlit face is lifted off its own shadow, and each painter's map takes half the room that 24 bits take.
    /// </summary>
    internal static (uint Framebuffer, uint Texture) MakeMap()
    {
        var framebuffer = Gl.Make(Gl.GenFramebuffers);
        var texture = Gl.MakeTexture(Size, Size, Gl.Depth16);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return (framebuffer, texture);
    }
}

/// <summary>
/// The shadows of what has stood still for a while (the land, the castle, the trees), drawn once into a map of their
/// own for the picture drawn every frame, from every caster that may shadow any of it. Each frame it is made ready
/// before any painter draws, in the window's context, and then only read: a kept thing that starts to move again is
/// drawn anew only where it stood, with what else was kept there.
/// </summary>
internal sealed unsafe class KeptShadows(MeshLayout layout) : IDisposable
{
    private readonly (uint Framebuffer, uint Texture) still = ShadowMap.MakeMap();
    private readonly ShaderProgram shader = new("shadow", "shadow");
    private readonly MeshQueue queue = new();
    private readonly StillDrawings stillCasters = new();

    /// <summary>The kept map, for each painter to copy from.</summary>
    public uint Texture => still.Texture;

    /// <summary>Counts the frames it was made ready for.</summary>
    public int Frame { get; private set; }

    /// <summary>Whether something is kept, and it still fits.</summary>
    public bool Keeps => stillCasters.Keeps;

    /// <summary>Whether the map was made again from nothing this frame.</summary>
    public bool Remade { get; private set; }

    /// <summary>Where the map was made again this frame, if not all of it.</summary>
    internal Texels Mended { get; private set; } = Texels.None;

    /// <summary>
    /// Whether a caster's shadow is in the map. A shadow has no colour: a flash does not make it move. A figure drawn
    /// whole is never kept, as its parts may move while it stands.
    /// </summary>
    public bool IsKept(Mesh mesh, in Instance instance) =>
        !instance.IsPosed && stillCasters.IsKept(mesh, Shape(instance));

    /// <summary>Counts this frame's casters, and keeps or mends what stands still among them.</summary>
    /// <returns>The number of triangles drawn.</returns>
    public int Ready(List<Caster> casters, Lens sun)
    {
        Frame++;
        foreach (var caster in casters)
            if (!caster.Instance.IsPosed)
                stillCasters.Saw(caster.Mesh, Shape(caster.Instance));
        Remade = stillCasters.Settle(sun.Matrix);
        Mended = Texels.None;
        if (!Remade && !stillCasters.Keeps)
            return 0;

        ShadowMap.PrepareState();
        Gl.BindTexture(Gl.Texture2D, 0);
        shader.Use().Set("viewProjection", sun.Matrix);
        if (!Remade)
            return Mend(casters, sun);
        foreach (var caster in casters)
            if (IsKept(caster.Mesh, caster.Instance))
                queue.Add(caster.Hull, caster.Instance);
        ShadowMap.Begin(still);
        return queue.Flush(layout);
    }

    public void Sweep() => queue.Sweep();

    public void Dispose()
    {
        queue.Dispose();
        shader.Dispose();
        Gl.Free(Gl.DeleteFramebuffers, still.Framebuffer);
        Gl.Free(Gl.DeleteTextures, still.Texture);
    }

    private static Instance Shape(in Instance instance) =>
        new(instance.X, instance.Y, instance.Z, instance.Origin, default, default, 0, 0);

    /// <summary>
    /// Clears the kept map where the kept things that are gone stood, and draws there again what is still kept.
    /// </summary>
    /// <returns>The number of triangles drawn.</returns>
    private int Mend(List<Caster> casters, Lens sun)
    {
        var area = Texels.None;
        foreach (var (mesh, instance) in stillCasters.Lost)
        {
            var centre = mesh.Centre.X * instance.X + mesh.Centre.Y * instance.Y + mesh.Centre.Z * instance.Z;
            float stretch = MathF.Max(
                instance.X.LengthSquared(),
                MathF.Max(instance.Y.LengthSquared(), instance.Z.LengthSquared())
            );
            area = area.Union(Texels.Covered(sun, centre + instance.Origin, mesh.Radius * MathF.Sqrt(stretch)));
        }
        Mended = area;
        if (area.IsEmpty)
            return 0;

        foreach (var caster in casters)
            if (IsKept(caster.Mesh, caster.Instance) && Texels.Covered(sun, caster.Centre, caster.Radius).Meets(area))
                queue.Add(caster.Hull, caster.Instance);
        Gl.BindFramebuffer(Gl.Framebuffer, still.Framebuffer);
        Gl.Viewport(0, 0, ShadowMap.Size, ShadowMap.Size);
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(area.Left, area.Bottom, area.Right - area.Left, area.Top - area.Bottom);
        Gl.Clear(Gl.DepthBit);
        int triangles = queue.Flush(layout);
        Gl.Disable(Gl.ScissorTest);
        return triangles;
    }
}

/// <summary>Something that may throw a shadow into the picture: its mesh, the hull that the sun sees, and where.</summary>
/// <param name="Centre">The middle of its box in the world, which is also that of the ball round it.</param>
/// <param name="Radius">The radius of the ball round it, in the world.</param>
/// <param name="Reach">How far its box in the world reaches from the middle along each axis.</param>
internal readonly record struct Caster(
    Mesh Mesh,
    GpuMesh Hull,
    Instance Instance,
    Vector3 Centre,
    float Radius,
    Vector3 Reach
);

/// <summary>A rectangle of the shadow map's texels, its right and top edges excluded.</summary>
internal readonly record struct Texels(int Left, int Bottom, int Right, int Top)
{
    // Texels past the sphere on every side, for the rounding of its edge.
    private const int Margin = 2;

    public static readonly Texels None = new(ShadowMap.Size, ShadowMap.Size, 0, 0);
    public static readonly Texels Whole = new(0, 0, ShadowMap.Size, ShadowMap.Size);

    public bool IsEmpty => Left >= Right || Bottom >= Top;

    /// <summary>All that a caster within the sphere can darken.</summary>
    public static Texels Covered(Lens sun, Vector3 centre, float radius)
    {
        var middle = Vector4.Transform(new Vector4(centre, 1), sun.Matrix);
        var (x, y) = ((middle.X + 1) * ShadowMap.Size / 2, (middle.Y + 1) * ShadowMap.Size / 2);
        float reach = radius * sun.Zoom * ShadowMap.Size / 2 + Margin;
        return new Texels(
            Math.Max((int)MathF.Floor(x - reach), 0),
            Math.Max((int)MathF.Floor(y - reach), 0),
            Math.Min((int)MathF.Ceiling(x + reach), ShadowMap.Size),
            Math.Min((int)MathF.Ceiling(y + reach), ShadowMap.Size)
        );
    }

    public bool Meets(Texels other) =>
        !IsEmpty
        && !other.IsEmpty
        && Left < other.Right
        && other.Left < Right
        && Bottom < other.Top
        && other.Bottom < Top;

    public Texels Union(Texels other) =>
        other.IsEmpty ? this
        : IsEmpty ? other
        : new(
            Math.Min(Left, other.Left),
            Math.Min(Bottom, other.Bottom),
            Math.Max(Right, other.Right),
            Math.Max(Top, other.Top)
        );
}
