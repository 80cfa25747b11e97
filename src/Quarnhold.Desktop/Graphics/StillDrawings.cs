using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>
/// Tells which drawings have stood still for a while, so that what is made of them can be kept, and which of them
/// are gone from the picture or when what was kept no longer fits it at all. A drawing is a mesh with all that its
/// instance says; any change makes it a new one.
/// </summary>
internal sealed class StillDrawings
{
    // A drawing that is the same this many frames running (a second and a half) counts as still, so that the shadows
    // are cheap again soon after the camera has glided. What is kept is made again at most this often, so that a unit
    // which stops now and then costs no more than it did.
    private const int StillFrames = 45;
    private const int FramesBetweenKeeps = 30;

    private readonly HashSet<(Mesh, Instance)> kept = [];
    private readonly List<(Mesh, Instance)> lost = [];
    private Dictionary<(Mesh, Instance), int> ages = [];
    private Dictionary<(Mesh, Instance), int> lastAges = [];
    private Matrix4x4? keptView;
    private Matrix4x4 lastView;
    private int sameViewFrames;
    private int framesSinceKeep = FramesBetweenKeeps;

    /// <summary>Whether something is kept, and it still fits.</summary>
    public bool Keeps => keptView is not null;

    /// <summary>Counts one drawing of this frame.</summary>
    public void Saw(Mesh mesh, in Instance instance) =>
        ages[(mesh, instance)] = lastAges.GetValueOrDefault((mesh, instance)) + 1;

    public bool IsKept(Mesh mesh, in Instance instance) => kept.Contains((mesh, instance));

    /// <summary>
    /// The drawings that were kept until this frame, which did not show in it: they are kept no longer, and what was
    /// made of them must be mended where they were.
    /// </summary>
    public ReadOnlySpan<(Mesh Mesh, Instance Instance)> Lost => CollectionsMarshal.AsSpan(lost);

    /// <summary>Ends the frame's count.</summary>
    /// <param name="view">What is kept is made for this view, and fits no other.</param>
    /// <returns>Whether what is kept should be made again now, from the drawings that are still.</returns>
    public bool Settle(in Matrix4x4 view)
    {
        sameViewFrames = view == lastView ? sameViewFrames + 1 : 0;
        lastView = view;
        lost.Clear();
        if (keptView != view)
        {
            keptView = null;
            kept.Clear();
        }
        else
        {
            foreach (var drawing in kept)
                if (!ages.ContainsKey(drawing))
                    lost.Add(drawing);
            foreach (var drawing in lost)
                kept.Remove(drawing);
        }

        bool remake = ++framesSinceKeep >= FramesBetweenKeeps && sameViewFrames >= StillFrames && HasNewlyStill();
        if (remake)
        {
            kept.Clear();
            foreach (var (drawing, age) in ages)
                if (age >= StillFrames)
                    kept.Add(drawing);
            (keptView, framesSinceKeep) = (view, 0);
        }
        (ages, lastAges) = (lastAges, ages);
        ages.Clear();
        return remake;
    }

    private bool HasNewlyStill()
    {
        foreach (var (drawing, age) in ages)
            if (age >= StillFrames && !kept.Contains(drawing))
                return true;
        return false;
    }
}
