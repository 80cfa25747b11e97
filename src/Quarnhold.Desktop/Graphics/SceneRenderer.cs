using System.Runtime.CompilerServices;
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
/// Draws the three-dimensional part of a picture: shadows, solids, outlines, sky, then all that is see-through. Where
/// more contexts can be had, the main picture is drawn by several painters at once, each its own columns, which are
/// copied into the one raw scene before its edges are smoothed.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    // How many pixels past its columns a painter looks for an outline or cloth that may reach into them.
    private const int SeamMargin = 8;

    // Pictures of fewer solid triangles in view than this are drawn by one painter: the side painters' copies and
    // waits then cost more than their share saves. Timed with four painters against one at 1280 by 720 on 15 cores,
    // the largest conquest (51,000 counted) took a fifth longer and a raid (42,000) two fifths, where the town (87,000)
    // and the castle screen (89,000) took up to a sixth less and a battle of 250 enemies (158,000) a quarter to a third.
    public const int SplitFromTriangles = 70_000;

    // Pictures narrower than this are drawn by one painter.
    private const int NarrowestSplit = 256;

    // A software driver writes the picture in square tiles of this many pixels, and a block of pixels within a tile at
    // once: the seams lie between tiles, so that no pixel's neighbours are written from the other context.
    private const int Tile = 64;

    private readonly MeshStore store = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes;

    // One corner in each place: what the outlines are swollen from, and all that the sun needs to see.
    private readonly GpuCache<Mesh, GpuMesh> hulls;
    private readonly ScenePainter main;
    private readonly KeptShadows kept;
    private readonly SceneFrame frame = new();
    private readonly EdgeSmoothing smoothing = new();
    private readonly List<(float Distance, GpuMesh Mesh, Instance Instance)> unsortedVeils = [];
    private readonly ColumnCosts costs = new();
    private readonly List<SidePainter> sides = [];
    private readonly int[] seams;

    // The solid triangles of the picture in view, and the lowest point of all that is drawn lit.
    private int inView;
    private float lowest;
    private readonly StandingFigures standingFigures = new();

    // Where the figures stood in the picture drawn every frame, while it is queued.
    private StandingFigures? standing;

    /// <param name="painters">How many painters may draw the main picture at once.</param>
    public SceneRenderer(int painters)
    {
        meshes = new(mesh => new(store, mesh, welded: false), made => made.Dispose());
        hulls = new(mesh => new(store, mesh, welded: true), made => made.Dispose());
        main = new ScenePainter(store.Layout);
        kept = new KeptShadows(store.Layout);
        while (sides.Count < painters - 1 && SidePainter.Beside(store) is { } side)
            sides.Add(side);
        seams = new int[sides.Count + 2];
    }

    /// <summary>How many painters draw the main picture.</summary>
    public int Painters => sides.Count + 1;

    /// <summary>The fewest solid triangles in view for which the side painters share the picture.</summary>
    public int SplitFrom { get; set; } = SplitFromTriangles;

    /// <summary>How many painters drew the last picture.</summary>
    public int Shared { get; private set; }

    /// <summary>Whether the main picture is drawn by the window's thread alone, whatever painters there are.</summary>
    public bool Alone { get; set; }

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
        costs.Begin(lens, target.Width, Tile, SeamMargin);
        inView = 0;
        lowest = float.MaxValue;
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
        (frame.Kept, frame.Clock, frame.Lowest) = (everyFrame ? kept : null, Time.UnscaledNow, lowest);

        // Far to near within each mesh, and meshes in the order of their farthest copy: close enough, in few calls.
        unsortedVeils.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (_, mesh, instance) in unsortedVeils)
            frame.Veils.Add(mesh, instance);
        unsortedVeils.Clear();
        standing?.Settle();
        frame.Close();
        int keptTriangles = everyFrame ? kept.Ready(frame.Casters, sun) : 0;
        frame.CastFiguresWhole(frame.Kept);

        bool split =
            sides.Count > 0
            && everyFrame
            && !Alone
            && inView >= SplitFrom
            && target.Samples == 1
            && target.Width >= Math.Max(NarrowestSplit, Painters * Tile);
        Shared = split ? Painters : 1;
        var triangles = split ? DrawSplit(target) : main.Draw(frame, target, null, 0, target.Width);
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
        foreach (var side in sides)
            side.Sweep();
        meshes.Sweep();
        hulls.Sweep();
    }

    /// <summary>Ends the side painters, frees the shadow maps and, as the next sweep would, every mesh.</summary>
    public void Dispose()
    {
        foreach (var side in sides)
            side.Dispose();
        sides.Clear();
        Sweep();
        Sweep();
        main.Dispose();
        kept.Dispose();
        frame.Dispose();
        smoothing.Dispose();
        store.Dispose();
    }

    /// <summary>
    /// Draws the leftmost columns here while the side painters draw the others, which are then copied in.
    /// A side painter that fails is let go, and the picture is drawn here whole.
    /// </summary>
    private PassTriangles DrawSplit(RenderTarget target)
    {
        var (width, height) = (target.Width, target.Height);
        Split(width);

        // Some pixels past each seam for an outline, which swells past its mesh's sphere, and cloth, which flutters
        // past its box; all else is looked for in the columns alone. Each painter copies the kept shadows in turn,
        // before any of them draws.
        float pixel = SeamMargin * 2f / width;
        AskForHulls();
        main.Prepare(frame);
        for (int i = 0; i < sides.Count; i++)
        {
            var (left, right) = (seams[i + 1], seams[i + 2]);
            sides[i].Begin(frame, Columns(left, right, width, pixel), left, right, target);
        }
        foreach (var side in sides)
            side.Draw();
        var triangles = main.Draw(frame, target, Columns(0, seams[1], width, pixel), 0, seams[1]);

        bool failed = false;
        for (int i = sides.Count - 1; i >= 0; i--)
            try
            {
                sides[i].End();
                sides[i].CopyInto(target);
                triangles += sides[i].Triangles;
            }
            catch (Exception e)
            {
                Log.Warn($"A drawing thread is let go: {e.Message}");
                sides[i].Dispose();
                sides.RemoveAt(i);
                failed = true;
            }
        return failed ? main.Draw(frame, target, null, 0, width) : triangles;
    }

    /// <summary>The lenses that see the columns from left to right, in pixels, and so many more past each side.</summary>
    /// <param name="pixel">How far past each side the padded lens sees, as a share of the picture's half width.</param>
    private Columns Columns(int left, int right, int width, float pixel)
    {
        var (from, to) = (2f * left / width - 1, 2f * right / width - 1);
        return new(frame.Lens.Columns(from, to), frame.Lens.Columns(from - pixel, to + pixel));
    }

    /// <summary>
    /// Asks for the hash code of every hull that the shadows will draw, in the order in which one painter would. An
    /// object's first hash code is drawn from a sequence of the thread that asks, so a painter that asked first on its
    /// own thread would change the codes that the game's objects get after it, and with them the order of the game's
    /// own sets: a battle would not play out as it does with one painter.
    /// </summary>
    private void AskForHulls()
    {
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(frame.Casters))
            if (frame.Kept is not { } kept || !kept.IsKept(caster.Mesh, caster.Instance))
                _ = RuntimeHelpers.GetHashCode(caster.Hull);
    }

    /// <summary>
    /// Chooses the seams between the painters' columns, so that the painter with the most to send has as little as it
    /// can: where units crowd one side of the picture, that side is split more finely. What each would send is
    /// counted as it sends it: every solid that may reach into its columns, and every shadow that moves and may fall
    /// there.
    /// </summary>
    private void Split(int width)
    {
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(frame.Casters))
            if (frame.Kept is not { } kept || !kept.IsKept(caster.Mesh, caster.Instance))
                costs.Add(
                    caster.Centre,
                    caster.Reach,
                    ScenePainter.ShadowSweep(caster.Centre, caster.Reach, frame.Lowest),
                    ScenePainter.ShadowMargin(frame.Sun),
                    caster.Hull.TriangleCount
                );

        // No painter's columns are narrower than a quarter of its even share, in whole tiles, nor than one tile.
        costs.Choose(seams, width, Math.Max(Tile, width / (4 * Painters)) / Tile);
    }

    /// <summary>Counts the triangles of a drawing in view, in every column that the ball round it may reach.</summary>
    private void Count(Vector3 centre, float radius, int triangles)
    {
        costs.Add(centre, radius, triangles);
        inView += triangles;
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
            if (
                sun.Sees(casterCentre, casterRadius)
                && ScenePainter.ShadowMayShow(lens, sun, casterCentre, casterReach, ScenePainter.LowestGround)
            )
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
            lowest = MathF.Min(lowest, min.Y);
            var solid = meshes[figure.Mesh];
            frame.PosedSolids.Add(solid, instance, min, max, Vector3.DistanceSquared(lens.Eye, centre));
            Count(centre, radius, solid.TriangleCount);
        }
        if (surface.Outline.A > 0)
        {
            var hull = hulls[figure.Mesh];
            frame.PosedOutlines.Add(hull, instance with { Tint = surface.Outline }, min, max);
            Count(centre, radius, hull.TriangleCount);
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

    /// <summary>The lowest point of a mesh's box as it is placed.</summary>
    private static float Bottom(Mesh mesh, in Matrix4x4 place)
    {
        var half = (mesh.Max - mesh.Min) / 2;
        float middle = Vector3.Transform(mesh.Centre, place).Y;
        return middle - (MathF.Abs(place.M12) * half.X + MathF.Abs(place.M22) * half.Y + MathF.Abs(place.M32) * half.Z);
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
        if (ScenePainter.ShadowMayShow(lens, sun, casterCentre, reach, ScenePainter.LowestGround))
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
        if (inView)
            lowest = MathF.Min(lowest, Bottom(mesh, draw.Matrix));
        if (inView && surface.Blend == Blend.Translucent)
            unsortedVeils.Add((Vector3.DistanceSquared(lens.Eye, centre), meshes[mesh], instance));
        else if (inView && surface.Blend == Blend.Additive)
            frame.Lights.Add(meshes[mesh], instance);
        else if (inView)
        {
            var solid = meshes[mesh];
            frame.Solids.Add(solid, instance, Vector3.DistanceSquared(lens.Eye, centre));
            Count(centre, radius, solid.TriangleCount);
        }
        if (surface.Outline.A > 0)
        {
            var hull = hulls[mesh];
            frame.Outlines.Add(hull, instance with { Tint = surface.Outline });
            Count(centre, radius, hull.TriangleCount);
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
