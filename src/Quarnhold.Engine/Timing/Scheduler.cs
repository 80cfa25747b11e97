namespace Quarnhold.Engine;

/// <summary>
/// Routines that belong to no component. A tag is only a label: many routines may carry the same one.
/// </summary>
public static class Scheduler
{
    /// <summary>All routines and delayed calls of the world that have not ended.</summary>
    public static IEnumerable<Routine> Running => World.Current.Routines.All.Where(routine => routine.IsRunning);

    /// <summary>Runs the first stretch at once.</summary>
    public static Routine Run(IEnumerator<Wait> body, string? tag = null, Segment segment = Segment.GameTime) =>
        World.Current.Routines.Start(new Routine(body, segment, tag, owner: null));

    /// <summary>Stops what the handle holds and starts the routine in its place.</summary>
    public static Routine RunSingle(
        ref Routine? handle,
        IEnumerator<Wait> body,
        string? tag = null,
        Segment segment = Segment.GameTime
    )
    {
        handle?.Stop();
        return World.Current.Routines.Start(handle = new Routine(body, segment, tag, owner: null));
    }

    public static void Stop(string tag) => ForTag(tag, static routine => routine.Stop());

    public static void Pause(string tag) => ForTag(tag, static routine => routine.Pause());

    public static void Resume(string tag) => ForTag(tag, static routine => routine.Resume());

    public static bool IsRunning(string tag) => Running.Any(routine => routine.Tag == tag);

    private static void ForTag(string tag, Action<Routine> action)
    {
        foreach (var routine in World.Current.Routines.All)
            if (routine.Tag == tag)
                action(routine);
    }
}
