namespace Quarnhold.Desktop;

/// <summary>
/// The depth of the scene as the sun sees it, fitted round what the camera looks at. What has stood still for a while
/// (the land, the castle, the trees) is drawn once into a map of its own; only what moves is drawn again, over a copy of
/// it that is mended each frame where the moving things were drawn the frame before. A kept thing that starts to move
/// again is drawn anew only where it stood, with what else was kept there.
/// </summary>
internal sealed unsafe class ShadowMap(MeshLayout layout) : IDisposable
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
    private readonly List<(Mesh Mesh, GpuMesh Hull, Instance Instance, Vector3 Centre, float Radius)> casters = [];
    private readonly MeshQueue queue = new();
    private readonly StillDrawings stillCasters = new();

    // Whether the live map holds the kept one everywhere but where the last frame's moving casters were drawn, so
    // that only there must the kept map be copied again.
    private bool liveHoldsStill;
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

    /// <param name="centre">The middle of the caster's bounding sphere, in the world.</param>
    /// <param name="radius">The sphere's radius, in the world.</param>
    public void Add(Mesh mesh, GpuMesh hull, in Instance instance, Vector3 centre, float radius) =>
        casters.Add((mesh, hull, instance, centre, radius));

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
            liveHoldsStill = false;
            foreach (var (_, hull, instance, _, _) in casters)
                queue.Add(hull, instance);
            triangles = queue.Flush(layout);
        }
        casters.Clear();
        Gl.BindTexture(Gl.Texture2D, live.Texture);
        return triangles;
    }

    private int RenderKeepingStill(Lens sun)
    {
        // A shadow has no colour: a flash of the castle as it is hit does not make it move.
        foreach (var (mesh, _, instance, _, _) in casters)
            stillCasters.Saw(mesh, Shape(instance));
        int triangles = 0;
        bool remade = stillCasters.Settle(sun.Matrix);
        var mended = Texels.None;
        if (remade)
        {
            foreach (var (mesh, hull, instance, _, _) in casters)
                if (stillCasters.IsKept(mesh, Shape(instance)))
                    queue.Add(hull, instance);
            Begin(still);
            triangles = queue.Flush(layout);
        }
        else if (stillCasters.Keeps)
            (mended, triangles) = MendStill(sun);

        if (!stillCasters.Keeps)
            Begin(live);
        else if (remade || !liveHoldsStill)
            CopyStill(Texels.Whole);
        else
            CopyStill(moved.Union(mended));
        liveHoldsStill = stillCasters.Keeps;

        moved = Texels.None;
        foreach (var (mesh, hull, instance, centre, radius) in casters)
            if (!stillCasters.IsKept(mesh, Shape(instance)))
            {
                queue.Add(hull, instance);
                moved = moved.Union(Texels.Covered(sun, centre, radius));
            }
        return triangles + queue.Flush(layout);
    }

    /// <summary>
    /// Clears the kept map where the kept things that are gone stood, and draws there again what is still kept.
    /// </summary>
    /// <returns>The texels made again, and the number of triangles drawn.</returns>
    private (Texels Area, int Triangles) MendStill(Lens sun)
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
        if (area.IsEmpty)
            return (area, 0);

        foreach (var (mesh, hull, instance, centre, radius) in casters)
            if (stillCasters.IsKept(mesh, Shape(instance)) && Texels.Covered(sun, centre, radius).Meets(area))
                queue.Add(hull, instance);
        Gl.BindFramebuffer(Gl.Framebuffer, still.Framebuffer);
        Gl.Viewport(0, 0, Size, Size);
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(area.Left, area.Bottom, area.Right - area.Left, area.Top - area.Bottom);
        Gl.Clear(Gl.DepthBit);
        int triangles = queue.Flush(layout);
        Gl.Disable(Gl.ScissorTest);
        return (area, triangles);
    }

    /// <summary>Forgets the meshes that cast no shadow since the last sweep.</summary>
    public void Sweep() => queue.Sweep();

    public void Dispose()
    {
        queue.Dispose();
        foreach (var (framebuffer, texture) in (ReadOnlySpan<(uint, uint)>)[live, still])
        {
            Gl.Free(Gl.DeleteFramebuffers, framebuffer);
            Gl.Free(Gl.DeleteTextures, texture);
        }
    }

    private static Instance Shape(in Instance instance) =>
        new(instance.X, instance.Y, instance.Z, instance.Origin, default, default, 0, 0);

    private void CopyStill(Texels area)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, still.Framebuffer);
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

    /// <summary>A rectangle of the map's texels, its right and top edges excluded.</summary>
    private readonly record struct Texels(int Left, int Bottom, int Right, int Top)
    {
        // Texels past the sphere on every side, for the rounding of its edge.
        private const int Margin = 2;

        public static readonly Texels None = new(Size, Size, 0, 0);
        public static readonly Texels Whole = new(0, 0, Size, Size);

        public bool IsEmpty => Left >= Right || Bottom >= Top;

        /// <summary>All that a caster within the sphere can darken.</summary>
        public static Texels Covered(Lens sun, Vector3 centre, float radius)
        {
            var middle = Vector4.Transform(new Vector4(centre, 1), sun.Matrix);
            var (x, y) = ((middle.X + 1) * Size / 2, (middle.Y + 1) * Size / 2);
            float reach = radius * sun.Zoom * Size / 2 + Margin;
            return new Texels(
                Math.Max((int)MathF.Floor(x - reach), 0),
                Math.Max((int)MathF.Floor(y - reach), 0),
                Math.Min((int)MathF.Ceiling(x + reach), Size),
                Math.Min((int)MathF.Ceiling(y + reach), Size)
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
}
