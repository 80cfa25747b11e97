namespace Quarnhold.Desktop;

/// <summary>How many triangles a picture took in each of its passes.</summary>
public readonly record struct PassTriangles(int Shadows, int Solids, int Outlines, int SeeThrough)
{
    public int Total => Shadows + Solids + Outlines + SeeThrough;

    public static PassTriangles operator +(PassTriangles a, PassTriangles b) =>
        new(a.Shadows + b.Shadows, a.Solids + b.Solids, a.Outlines + b.Outlines, a.SeeThrough + b.SeeThrough);
}

/// <summary>
/// Draws the three-dimensional part of a picture: shadows, solids, outlines, sky, then all that is see-through.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    /// <summary>Nothing in the world lies lower, so no shadow falls farther than to here.</summary>
    private const float LowestGround = -3;

    /// <summary>How far past its caster a shadow may be looked up: the filter's reach and the lift off a face.</summary>
    private const float ShadowMargin = 1;

    private const float OutlinePixels = 2.6f;
    private const float OutlineReferenceHeight = 1080;

    private static readonly Colour Haze = Colour.Hex(0xBCD9EA);

    private readonly MeshStore store = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes;

    // One corner in each place: what the outlines are swollen from, and all that the sun needs to see.
    private readonly GpuCache<Mesh, GpuMesh> hulls;
    private readonly ShaderProgram lit = new("lit", "lit");
    private readonly ShaderProgram outline = new("outline", "glow");
    private readonly ShaderProgram glow = new("glow", "glow");
    private readonly ShaderProgram sky = new("sky", "sky");
    private readonly ShadowMap shadows = new();
    private readonly EdgeSmoothing smoothing = new();
    private readonly TriangleStream<GlowVertex> glows = new(dimensions: 3);
    private readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);
    private readonly MeshQueue solids = new(nearestFirst: true);
    private readonly MeshQueue outlines = new();
    private readonly MeshQueue veils = new();
    private readonly MeshQueue lights = new();
    private readonly List<(float Distance, GpuMesh Mesh, Instance Instance)> unsortedVeils = [];

    public SceneRenderer()
    {
        meshes = new(mesh => new(store, mesh, welded: false), made => made.Dispose());
        hulls = new(mesh => new(store, mesh, welded: true), made => made.Dispose());
    }

    /// <summary>Draws the list into the target and smooths its edges. Without a backdrop there are sky and haze.</summary>
    /// <param name="everyFrame">Whether this is the main picture, which is drawn again every frame.</param>
    /// <returns>The number of triangles drawn in each pass.</returns>
    public PassTriangles Draw(
        DrawList list,
        Lens lens,
        Lens sun,
        Colour? backdrop,
        RenderTarget target,
        bool everyFrame
    )
    {
        foreach (ref readonly var draw in list.Meshes)
            Queue(draw, lens, sun);

        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.ScissorTest);
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.CullFaces);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.FrontFace(Gl.Clockwise);
        Gl.DepthMask(1);
        int shadowed = shadows.Render(sun, keepStill: everyFrame);

        target.BindScene();
        var clear = backdrop ?? Haze;
        Gl.ClearColor(clear.R, clear.G, clear.B, clear.A);
        Gl.Clear(Gl.ColourBit | Gl.DepthBit);
        lit.Use()
            .Set("viewProjection", lens.Matrix)
            .Set("sunProjection", sun.Matrix)
            .Set("clock", new Vector4(Time.UnscaledNow))
            .Set("sun", new Vector4(ShadowMap.ToSun, ShadowMap.TexelSize(sun)))
            .Set("eye", new Vector4(lens.Eye, backdrop is null ? 1 : 0))
            .Set("haze", Haze.ToVector());
        int solid = solids.Flush();
        int outlined = DrawOutlines(lens, target);

        Gl.DepthMask(0);
        if (backdrop is null)
            DrawSky(lens);
        int seeThrough = DrawSeeThrough(list, lens);
        smoothing.Resolve(target);
        return new PassTriangles(shadowed, solid, outlined, seeThrough);
    }

    public void Sweep()
    {
        foreach (var queue in (ReadOnlySpan<MeshQueue>)[solids, outlines, veils, lights])
            queue.Sweep();
        shadows.Sweep();
        meshes.Sweep();
        hulls.Sweep();
    }

    /// <summary>Frees the shadow maps and, as the next sweep would, every mesh.</summary>
    public void Dispose()
    {
        Sweep();
        Sweep();
        shadows.Dispose();
        foreach (var queue in (ReadOnlySpan<MeshQueue>)[solids, outlines, veils, lights])
            queue.Dispose();
        store.Dispose();
    }

    private void Queue(in MeshDraw draw, Lens lens, Lens sun)
    {
        var (mesh, surface) = (draw.Mesh, draw.Surface);
        var instance = new Instance(draw.Matrix, surface);
        var centre = Vector3.Transform(mesh.Centre, draw.Matrix);
        float stretch = MathF.Max(
            instance.X.LengthSquared(),
            MathF.Max(instance.Y.LengthSquared(), instance.Z.LengthSquared())
        );
        float radius = mesh.Radius * MathF.Sqrt(stretch);
        if (radius == 0)
            return;

        if (surface is { CastsShadow: true, Blend: Blend.Opaque })
        {
            // A plainer caster may stand out a little past the mesh, and the map is mended by the caster's own bounds.
            var caster = draw.Shadow;
            var (casterCentre, casterRadius) = ReferenceEquals(caster, mesh)
                ? (centre, radius)
                : (Vector3.Transform(caster.Centre, draw.Matrix), caster.Radius * MathF.Sqrt(stretch));
            if (sun.Sees(casterCentre, casterRadius) && ShadowMayShow(lens, casterCentre, casterRadius))
                shadows.Add(caster, hulls[caster], instance, casterCentre, casterRadius);
        }
        if (!lens.Sees(centre, radius))
            return;

        // The sphere round a wide, flat tile of land reaches far past its box. An outline swells past its mesh, so the
        // sphere alone says whether that may show.
        bool inView = lens.Sees(draw.Matrix, mesh.Min, mesh.Max);
        if (inView && surface.Blend == Blend.Translucent)
            unsortedVeils.Add((Vector3.DistanceSquared(lens.Eye, centre), meshes[mesh], instance));
        else if (inView && surface.Blend == Blend.Additive)
            lights.Add(meshes[mesh], instance);
        else if (inView)
            solids.Add(meshes[mesh], instance, Vector3.DistanceSquared(lens.Eye, centre));
        if (surface.Outline.A > 0)
            outlines.Add(hulls[mesh], instance with { Tint = surface.Outline });
    }

    /// <summary>
    /// Whether a caster, or the shadow that it throws on anything between itself and the lowest ground, may be in the
    /// picture: a shadow falls within the caster swept away from the sun, so that no caster outside it darkens the
    /// picture.
    /// </summary>
    private static bool ShadowMayShow(Lens lens, Vector3 centre, float radius)
    {
        float fall = MathF.Max(centre.Y + radius - LowestGround, 0) / ShadowMap.ToSun.Y;
        var ground = centre - ShadowMap.ToSun * fall;
        return lens.Sees((centre + ground) / 2, radius + fall / 2 + ShadowMargin);
    }

    private int DrawOutlines(Lens lens, RenderTarget target)
    {
        float height = 2 * OutlinePixels / OutlineReferenceHeight;
        outline
            .Use()
            .Set("viewProjection", lens.Matrix)
            .Set("thickness", new Vector4(height * target.Height / target.Width, height, 0, 0));
        return outlines.Flush(insideOut: true);
    }

    private void DrawSky(Lens lens)
    {
        var halfHeight = lens.Up / lens.Zoom;
        var (bottom, top) = ((lens.Forward - halfHeight).Normalized().Y, (lens.Forward + halfHeight).Normalized().Y);
        if (top <= 0)
            return;
        Gl.CullFace(Gl.Back);
        sky.Use().Set("rise", new Vector4(bottom, top, 0, 0)).Set("haze", Haze.ToVector());
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    private int DrawSeeThrough(DrawList list, Lens lens)
    {
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        lit.Use();

        // Far to near within each mesh, and meshes in the order of their farthest copy: close enough, in few calls.
        unsortedVeils.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (_, mesh, instance) in unsortedVeils)
            veils.Add(mesh, instance);
        unsortedVeils.Clear();
        int triangles = veils.Flush();

        Gl.BlendFunc(Gl.One, Gl.One);
        triangles += lights.Flush();

        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.Disable(Gl.CullFaces);
        glow.Use().Set("viewProjection", lens.Matrix);
        glows.Draw(list.Glows);
        return triangles + list.Glows.Length / 3;
    }
}
