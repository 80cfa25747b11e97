using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>
/// All that one frame's scene is drawn from, gathered by the thread that runs the world. While the scene is drawn it
/// is only read, by every painter at once.
/// </summary>
internal sealed class SceneFrame
{
    public MeshQueue Solids { get; } = new(nearestFirst: true);
    public MeshQueue Outlines { get; } = new(bySphere: true);
    public MeshQueue Veils { get; } = new();
    public MeshQueue Lights { get; } = new();

    /// <summary>Solid figures, each drawn whole as a jointed mesh.</summary>
    public MeshQueue PosedSolids { get; } = new(nearestFirst: true);
    public MeshQueue PosedOutlines { get; } = new(bySphere: true);

    /// <summary>What places the parts of the figures, in the order in which the drawings of them name it.</summary>
    public List<JointPlace> Joints { get; } = [];

    /// <summary>What may throw a shadow into the picture, with the box and the ball round each.</summary>
    public List<Caster> Casters { get; private set; } = [];

    /// <summary>
    /// The figures among the casters: where their parts lie among them, and the figure cast whole.
    /// </summary>
    public List<(int First, int Count, Caster Whole)> Figures { get; } = [];

    // The casters as they are drawn, once the figures are settled.
    private List<Caster> settled = [];

    public DrawList List { get; set; } = null!;
    public Lens Lens { get; set; }
    public Lens Sun { get; set; }
    public Colour? Backdrop { get; set; }

    /// <summary>The lowest point of all that is drawn lit in the picture, on which a shadow may fall.</summary>
    public float Lowest { get; set; }

    /// <summary>The shadows kept of what stands still, made ready for the frame; none for a model's portrait.</summary>
    public KeptShadows? Kept { get; set; }
    public float Clock { get; set; }

    /// <summary>
    /// Has each figure cast its shadow whole in place of its parts, unless the shadow of some part of it is kept: it
    /// then casts part by part, as all else that stands still does.
    /// </summary>
    /// <param name="kept">What was kept of the still casters, made ready for the frame; none for a portrait.</param>
    public void CastFiguresWhole(KeptShadows? kept)
    {
        if (Figures.Count == 0)
            return;
        var casters = CollectionsMarshal.AsSpan(Casters);
        int next = 0;
        foreach (var (first, count, whole) in Figures)
        {
            settled.AddRange(casters[next..first]);
            var parts = casters.Slice(first, count);
            bool keptPart = false;
            if (kept is not null)
                foreach (ref readonly var part in parts)
                    keptPart |= kept.IsKept(part.Mesh, part.Instance);
            if (keptPart)
                settled.AddRange(parts);
            else
                settled.Add(whole);
            next = first + count;
        }
        settled.AddRange(casters[next..]);
        (Casters, settled) = (settled, Casters);
        settled.Clear();
        Figures.Clear();
    }

    /// <summary>Puts every queue in drawing order: from now on the frame is only read.</summary>
    public void Close()
    {
        Solids.Close();
        Outlines.Close();
        PosedSolids.Close();
        PosedOutlines.Close();
        Veils.Close();
        Lights.Close();
    }

    /// <summary>Forgets the frame, once every painter has drawn it.</summary>
    public void Empty()
    {
        Solids.Empty();
        Outlines.Empty();
        PosedSolids.Empty();
        PosedOutlines.Empty();
        Joints.Clear();
        Figures.Clear();
        Veils.Empty();
        Lights.Empty();
        Casters.Clear();
    }

    public void Sweep()
    {
        Solids.Sweep();
        Outlines.Sweep();
        PosedSolids.Sweep();
        PosedOutlines.Sweep();
        Veils.Sweep();
        Lights.Sweep();
    }

    public void Dispose()
    {
        Solids.Dispose();
        Outlines.Dispose();
        PosedSolids.Dispose();
        PosedOutlines.Dispose();
        Veils.Dispose();
        Lights.Dispose();
    }
}

/// <summary>
/// What one OpenGL context draws a scene with: its own shaders (whose settings are their own), layout, shadow maps and
/// buffers. It draws the whole picture, or only some of its columns while another painter draws the rest of them; a
/// pixel comes out the same either way.
/// </summary>
internal sealed unsafe class ScenePainter : IDisposable
{
    /// <summary>Nothing in the world lies lower, so no shadow falls farther than to here.</summary>
    public const float LowestGround = -3;

    // How many of the shadow map's texels past its caster a shadow may be looked up: a face is lifted off its own
    // shadow by up to two and a half, and the filter reads the texels on either side of the point; a texel is drawn
    // where the caster covers its middle.
    private const float LookUpTexels = 4;

    private const float OutlinePixels = 2.6f;
    private const float OutlineReferenceHeight = 1080;

    public static readonly Colour Haze = Colour.Hex(0xBCD9EA);

    private readonly MeshLayout layout;
    private readonly ShaderProgram lit = new("lit", "lit");
    private readonly ShaderProgram posedLit = new("lit", "lit", posed: true);
    private readonly ShaderProgram outline = new("outline", "glow");
    private readonly ShaderProgram posedOutline = new("outline", "glow", posed: true);
    private readonly JointBuffer joints = new();
    private readonly ShaderProgram glow = new("glow", "glow");
    private readonly ShaderProgram sky = new("sky", "sky");
    private readonly ShadowMap shadows;
    private readonly TriangleStream<GlowVertex> glows = new(dimensions: 3);
    private readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);
    private readonly QueueSender solids = new();
    private readonly QueueSender outlines = new();
    private readonly QueueSender posedSolids = new();
    private readonly QueueSender posedOutlines = new();
    private readonly QueueSender veils = new();
    private readonly QueueSender lights = new();
    private bool prepared;

    /// <param name="layout">How this painter's context reads the meshes.</param>
    public ScenePainter(MeshLayout layout)
    {
        this.layout = layout;
        shadows = new ShadowMap(layout);
    }

    /// <summary>
    /// Whether a caster, or the shadow that it throws on anything between itself and the lowest that is lit, may be in
    /// the picture: a shadow falls within the caster's box swept away from the sun, so that no caster outside it
    /// darkens the picture. The sweep is tested as it lies, and the box rather than the ball round it, which is far
    /// wider: a painter of a few columns found nearly every unit's shadow in them, and the ball round a figure gave the
    /// painters a tenth more shadows to draw in a crowd of a thousand.
    /// </summary>
    /// <param name="centre">The middle of the caster's box in the world.</param>
    /// <param name="reach">How far the box reaches from its middle along each of the world's axes.</param>
    /// <param name="lowest">Nothing that a shadow may fall on in the picture lies lower than this.</param>
    public static bool ShadowMayShow(in Lens lens, in Lens sun, Vector3 centre, Vector3 reach, float lowest) =>
        lens.Sees(centre, reach, ShadowSweep(centre, reach, lowest), ShadowMargin(sun));

    /// <summary>The way from a caster's box to where its shadow falls on the lowest that it may fall on.</summary>
    public static Vector3 ShadowSweep(Vector3 centre, Vector3 reach, float lowest) =>
        -ShadowMap.ToSun * (MathF.Max(centre.Y + reach.Y - lowest, 0) / ShadowMap.ToSun.Y);

    /// <summary>How far past its caster, in the world, a shadow may be looked up in the sun's map.</summary>
    public static float ShadowMargin(in Lens sun) => LookUpTexels * ShadowMap.TexelSize(sun);

    /// <summary>
    /// Does the part of drawing the frame that reads on the processor what another context may have drawn: the copy of
    /// the kept shadows. <see cref="Draw"/> does it first where it was not done.
    /// </summary>
    public void Prepare(SceneFrame frame)
    {
        ShadowMap.PrepareState();
        shadows.Prepare(frame.Kept);
        prepared = true;
    }

    /// <summary>Draws the frame's scene into the target, unsmoothed, or only some of its columns.</summary>
    /// <param name="part">The lenses that see only the columns, which lie from left to right; null for all of them.</param>
    /// <returns>The number of triangles drawn in each pass.</returns>
    public PassTriangles Draw(SceneFrame frame, RenderTarget target, in Columns? part, int left, int right)
    {
        if (!prepared)
            Prepare(frame);
        prepared = false;
        var (lens, sun) = (frame.Lens, frame.Sun);
        joints.Write(CollectionsMarshal.AsSpan(frame.Joints));
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(frame.Casters))
            if (part is not { } view || ShadowMayShow(view.Exact, sun, caster.Centre, caster.Reach, frame.Lowest))
                shadows.Add(caster);

        ShadowMap.PrepareState();
        int shadowed = shadows.Render(sun, frame.Kept);

        target.BindScene();
        if (part is not null)
        {
            Gl.Enable(Gl.ScissorTest);
            Gl.Scissor(left, 0, right - left, target.Height);
        }
        var clear = frame.Backdrop ?? Haze;
        Gl.ClearColor(clear.R, clear.G, clear.B, clear.A);
        Gl.Clear(Gl.ColourBit | Gl.DepthBit);
        // The figures first: the land and walls behind them are then not shaded where they stand.
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[posedLit, lit])
            program
                .Use()
                .Set("viewProjection", lens.Matrix)
                .Set("sunProjection", sun.Matrix)
                .Set("clock", new Vector4(frame.Clock))
                .Set("sun", new Vector4(ShadowMap.ToSun, ShadowMap.TexelSize(sun)))
                .Set("eye", new Vector4(lens.Eye, frame.Backdrop is null ? 1 : 0))
                .Set("haze", Haze.ToVector());
        posedLit.Use();
        int solid = frame.PosedSolids.Flush(posedSolids, layout, part);
        // The figures are shaded while the rest is sent. A software driver shades what was sent only once it is
        // flushed, or its batch is full, on threads that every painter's context shares: all that the painters sent
        // was otherwise shaded at the end of their frame, one painter's after another's, while they waited.
        Gl.Flush();
        lit.Use();
        solid += frame.Solids.Flush(solids, layout, part);

        float height = 2 * OutlinePixels / OutlineReferenceHeight;
        var thickness = new Vector4(height * target.Height / target.Width, height, 0, 0);
        posedOutline.Use().Set("viewProjection", lens.Matrix).Set("thickness", thickness);
        int outlined = frame.PosedOutlines.Flush(posedOutlines, layout, part, insideOut: true);
        outline.Use().Set("viewProjection", lens.Matrix).Set("thickness", thickness);
        outlined += frame.Outlines.Flush(outlines, layout, part, insideOut: true);

        Gl.DepthMask(0);
        if (frame.Backdrop is null)
            DrawSky(lens);
        int seeThrough = DrawSeeThrough(frame, part);
        Gl.Disable(Gl.ScissorTest);
        Gl.DepthMask(1);
        return new PassTriangles(shadowed, solid, outlined, seeThrough);
    }

    /// <summary>Forgets the meshes that cast no shadow since the last sweep.</summary>
    public void Sweep() => shadows.Sweep();

    public void Dispose()
    {
        shadows.Dispose();
        foreach (var sender in (ReadOnlySpan<QueueSender>)[solids, outlines, posedSolids, posedOutlines, veils, lights])
            sender.Dispose();
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[lit, posedLit, outline, posedOutline, glow, sky])
            program.Dispose();
        joints.Dispose();
        glows.Dispose();
        Gl.Free(Gl.DeleteVertexArrays, noVertices);
    }

    private void DrawSky(in Lens lens)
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

    private int DrawSeeThrough(SceneFrame frame, in Columns? part)
    {
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        lit.Use();
        int triangles = frame.Veils.Flush(veils, layout, part);

        Gl.BlendFunc(Gl.One, Gl.One);
        triangles += frame.Lights.Flush(lights, layout, part);

        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.Disable(Gl.CullFaces);
        glow.Use().Set("viewProjection", frame.Lens.Matrix);
        glows.Draw(frame.List.Glows);
        return triangles + frame.List.Glows.Length / 3;
    }
}
