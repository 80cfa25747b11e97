/*
 * Start runs a routine to its first wait; Run then ticks it with the seconds its segment counts
 * and, after the loop, drops those that have ended.
 */
namespace Quarnhold.Engine;

/// <summary>Steps all of a world's routines and delayed calls, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private const float SlowTickSeconds = 1f / 7;

    private readonly List<Routine> routines = [];
    private float sinceSlowTick;

    public List<Routine> All => routines;

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Continue(World.Current.Time.FrameCount);
        return routine;
    }

    public void Run(TimeState time)
    {
        sinceSlowTick += time.UnscaledDelta;
        // Frames of 0.05 s reach 0.15 on the third, past 1/7, and slow routines then get the whole
        // 0.15.
        bool slowTick = sinceSlowTick >= SlowTickSeconds;
        // A tick may start a routine and lengthen the list, which foreach would not survive; the
        // newcomer's own Tick skips this frame.
        for (int i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (routine.Segment == Segment.GameTime)
                routine.Tick(time.Delta, time.UnscaledDelta, time.FrameCount);
            else if (routine.Segment == Segment.RealTime)
                routine.Tick(time.UnscaledDelta, time.UnscaledDelta, time.FrameCount);
            else if (slowTick)
                routine.Tick(sinceSlowTick, sinceSlowTick, time.FrameCount);
        }
        if (slowTick)
            sinceSlowTick = 0;
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
