using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>How many triangles a picture took in each of its passes.</summary>
public readonly record struct PassTriangles(int Shadows, int Solids, int Outlines, int SeeThrough)
{
    public int Total => Shadows + Solids + Outlines + SeeThrough;

    public static PassTriangles operator +(PassTriangles a, PassTriangles b) =>
        new(a.Shadows + b.Shadows, a.Solids + b.Solids, a.Outlines + b.Outlines, a.SeeThrough + b.SeeThrough);
}

/// <summary>
/// Draws the three-dimensional part of a picture: shadows, solids, outlines, sky, then all that is see-through, and
/// finishes it with smooth edges.
/// </summary>
/// <remarks>
/// One painter draws it, on the window's thread. Painters on threads of their own, each in a context of its own and
/// drawing its own columns, were timed against one in a battle of 250 at 1280 × 720 under the software rasteriser, in
/// one process, frames of each count taking turns (milliseconds, medians of 50 frames, two runs; the machine's load
/// average was 27 to 55 from other work throughout, and "busy" adds a process spinning on half of the cores):
/// <code>
/// cores  load   1 painter   2 painters   4 painters
/// 15     -      71, 74      75, 83       89, 88
/// 15     busy   135, 139    131, 140     164, 189
/// 8      -      158, 98     168, 105     195, 128
/// 8      busy   144, 120    152, 131     187, 166
/// 4      -      187, 97     193, 98      207, 114
/// 4      busy   158, 164    155, 166     188, 192
/// </code>
/// More painters took 15 % off nowhere, four took longer everywhere, and each context cost some 30 MB more.
/// </remarks>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private readonly MeshStore store = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes;

    // One corner in each place: what the outlines are swollen from, and all that the sun needs to see.
    private readonly GpuCache<Mesh, GpuMesh> hulls;
    private readonly ScenePainter main;
    private readonly KeptShadows kept;
    private readonly SceneFrame frame = new();
    private readonly EdgeSmoothing smoothing = new();
    private readonly List<(float Distance, GpuMesh Mesh, Instance Instance)> unsortedVeils = [];
    private readonly StandingFigures standingFigures = new();

    // Where the figures stood in the picture drawn every frame, while it is queued.
    private StandingFigures? standing;

    public SceneRenderer()
    {
        meshes = new(mesh => new(store, mesh, welded: false), made => made.Dispose());
        hulls = new(mesh => new(store, mesh, welded: true), made => made.Dispose());
        main = new ScenePainter(store.Layout);
        kept = new KeptShadows(store.Layout);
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
        standing = everyFrame ? standingFigures : null;
        var draws = list.Meshes;
        int next = 0;
        foreach (ref readonly var figure in list.Figures)
        {
            for (; next < figure.First; next++)
                Queue(draws[next], lens, sun);
            QueueFigure(figure, draws.Slice(figure.First, figure.Count), lens, sun);
            next = figure.First + figure.Count;
        }
        for (; next < draws.Length; next++)
            Queue(draws[next], lens, sun);
        (frame.List, frame.Lens, frame.Sun, frame.Backdrop) = (list, lens, sun, backdrop);
        (frame.Kept, frame.Clock) = (everyFrame ? kept : null, Time.UnscaledNow);

        // Far to near within each mesh, and meshes in the order of their farthest copy: close enough, in few calls.
        unsortedVeils.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (_, mesh, instance) in unsortedVeils)
            frame.Veils.Add(mesh, instance);
        unsortedVeils.Clear();
        standing?.Settle();
        frame.Close();
        int keptTriangles = everyFrame ? kept.Ready(frame.Casters, sun) : 0;
        frame.CastFiguresWhole(frame.Kept);

        var triangles = main.Draw(frame, target);
        frame.Empty();
        if (target.Samples > 1)
            target.Resolve();
        else
            smoothing.Resolve(target);
        return triangles with { Shadows = triangles.Shadows + keptTriangles };
    }

    public void Sweep()
    {
        frame.Sweep();
        main.Sweep();
        kept.Sweep();
        meshes.Sweep();
        hulls.Sweep();
    }

    /// <summary>Frees the shadow maps and, as the next sweep would, every mesh.</summary>
    public void Dispose()
    {
        Sweep();
        Sweep();
        main.Dispose();
        kept.Dispose();
        frame.Dispose();
        smoothing.Dispose();
        store.Dispose();
    }

    /// <summary>
    /// Queues a solid figure whole, placed by the joints that its parts' drawings give: one drawing in each pass where
    /// there would be one for each part. One that shows what is behind it, or whose parts are coloured apart, is
    /// drawn part by part.
    /// </summary>
    private void QueueFigure(in FigureDraw figure, ReadOnlySpan<MeshDraw> parts, Lens lens, Lens sun)
    {
        var surface = parts[0].Surface;
        bool alike = true;
        foreach (ref readonly var part in parts)
            alike &= part.Surface == surface;
        if (surface.Blend != Blend.Opaque || !alike)
        {
            foreach (ref readonly var part in parts)
                Queue(part, lens, sun);
            return;
        }

        // The box in the world round the parts' boxes, as each part is placed, and round their shadows'.
        int first = frame.Joints.Count;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var (shadowMin, shadowMax) = (min, max);
        foreach (ref readonly var part in parts)
        {
            frame.Joints.Add(new JointPlace(part.Matrix));
            Grow(part.Mesh, part.Matrix, ref min, ref max);
            Grow(part.Shadow, part.Matrix, ref shadowMin, ref shadowMax);
        }
        if (min.X > max.X)
            return;
        var instance = new Instance(parts[0].Matrix, surface) with { Joint = first };
        var (centre, radius) = ((min + max) / 2, Vector3.Distance(min, max) / 2);

        if (surface.CastsShadow && shadowMin.X <= shadowMax.X)
        {
            var (casterCentre, casterReach) = ((shadowMin + shadowMax) / 2, (shadowMax - shadowMin) / 2);
            float casterRadius = casterReach.Length();
            if (sun.Sees(casterCentre, casterRadius) && ScenePainter.ShadowMayShow(lens, casterCentre, casterReach))
            {
                var whole = new Caster(
                    figure.Shadow,
                    hulls[figure.Shadow],
                    instance,
                    casterCentre,
                    casterRadius,
                    casterReach
                );
                if (standing?.Stands(figure.Mesh, figure.Place) != true)
                    frame.Casters.Add(whole);
                else
                {
                    // One that stands where it stood casts its parts too, as they would cast each: those that stand
                    // still as well may have their shadows kept, as all else that stands still does.
                    int start = frame.Casters.Count;
                    foreach (ref readonly var part in parts)
                        AddCaster(part, new Instance(part.Matrix, surface), lens, sun);
                    frame.Figures.Add((start, frame.Casters.Count - start, whole));
                }
            }
        }
        if (!lens.Sees(centre, radius))
            return;
        if (lens.Sees(Matrix4x4.Identity, min, max))
        {
            var solid = meshes[figure.Mesh];
            frame.PosedSolids.Add(solid, instance, Vector3.DistanceSquared(lens.Eye, centre));
        }
        if (surface.Outline.A > 0)
        {
            var hull = hulls[figure.Mesh];
            frame.PosedOutlines.Add(hull, instance with { Tint = surface.Outline });
        }

        static void Grow(Mesh mesh, in Matrix4x4 place, ref Vector3 min, ref Vector3 max)
        {
            if (mesh.Triangles.IsEmpty)
                return;
            var half = (mesh.Max - mesh.Min) / 2;
            var middle = Vector3.Transform(mesh.Centre, place);
            var reach =
                Vector3.Abs(place.X.AsVector3()) * half.X
                + Vector3.Abs(place.Y.AsVector3()) * half.Y
                + Vector3.Abs(place.Z.AsVector3()) * half.Z;
            (min, max) = (Vector3.Min(min, middle - reach), Vector3.Max(max, middle + reach));
        }
    }

    /// <summary>Adds the drawing's shadow where it may fall into the picture.</summary>
    private void AddCaster(in MeshDraw draw, in Instance instance, Lens lens, Lens sun)
    {
        float stretch = MathF.Max(
            instance.X.LengthSquared(),
            MathF.Max(instance.Y.LengthSquared(), instance.Z.LengthSquared())
        );
        var centre = Vector3.Transform(draw.Mesh.Centre, draw.Matrix);
        AddCaster(draw, instance, lens, sun, centre, draw.Mesh.Radius * MathF.Sqrt(stretch), stretch);
    }

    private void AddCaster(
        in MeshDraw draw,
        in Instance instance,
        Lens lens,
        Lens sun,
        Vector3 centre,
        float radius,
        float stretch
    )
    {
        // A plainer caster may stand out a little past the mesh, and the map is mended by the caster's own bounds.
        var caster = draw.Shadow;
        var (casterCentre, casterRadius) = ReferenceEquals(caster, draw.Mesh)
            ? (centre, radius)
            : (Vector3.Transform(caster.Centre, draw.Matrix), caster.Radius * MathF.Sqrt(stretch));
        if (casterRadius == 0 || !sun.Sees(casterCentre, casterRadius))
            return;

        // The box round the caster's own box as it is placed, but no wider than the ball round it.
        var half = (caster.Max - caster.Min) / 2;
        var matrix = draw.Matrix;
        var reach = Vector3.Min(
            Vector3.Abs(matrix.X.AsVector3()) * half.X
                + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
                + Vector3.Abs(matrix.Z.AsVector3()) * half.Z,
            new Vector3(casterRadius)
        );
        if (ScenePainter.ShadowMayShow(lens, casterCentre, reach))
            frame.Casters.Add(new(caster, hulls[caster], instance, casterCentre, casterRadius, reach));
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
            AddCaster(draw, instance, lens, sun, centre, radius, stretch);
        if (!lens.Sees(centre, radius))
            return;

        // The sphere round a wide, flat tile of land reaches far past its box. An outline swells past its mesh, so the
        // sphere alone says whether that may show.
        bool inView = lens.Sees(draw.Matrix, mesh.Min, mesh.Max);
        if (inView && surface.Blend == Blend.Translucent)
            unsortedVeils.Add((Vector3.DistanceSquared(lens.Eye, centre), meshes[mesh], instance));
        else if (inView && surface.Blend == Blend.Additive)
            frame.Lights.Add(meshes[mesh], instance);
        else if (inView)
        {
            var solid = meshes[mesh];
            frame.Solids.Add(solid, instance, Vector3.DistanceSquared(lens.Eye, centre));
        }
        if (surface.Outline.A > 0)
        {
            var hull = hulls[mesh];
            frame.Outlines.Add(hull, instance with { Tint = surface.Outline });
        }
    }
}

/// <summary>Tells which figures of the picture drawn every frame stand where they stood in the frame before.</summary>
internal sealed class StandingFigures
{
    private HashSet<(Mesh Mesh, Matrix4x4 Place)> now = [];
    private HashSet<(Mesh Mesh, Matrix4x4 Place)> before = [];

    /// <summary>Counts the figure in this frame, and tells whether it stood so in the last one.</summary>
    public bool Stands(Mesh mesh, in Matrix4x4 place)
    {
        now.Add((mesh, place));
        return before.Contains((mesh, place));
    }

    /// <summary>Ends the frame's count.</summary>
    public void Settle()
    {
        (before, now) = (now, before);
        now.Clear();
    }
}
