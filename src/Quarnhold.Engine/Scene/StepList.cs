namespace Quarnhold.Engine;

/// <summary>Everything the engine calls a component for.</summary>
internal enum Step
{
    Physics,
    Frame,
    LateFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}

/// <summary>The running components that take one repeated step, in the order in which they started.</summary>
internal sealed class StepList(Step step)
{
    private readonly List<(Component Component, int Turn)> entries = [];

    public void Add(Component component) => entries.Add((component, component.Turn));

    /// <summary>Steps every entry, dropping those whose component has been disabled since it was added.</summary>
    public void Run(World world)
    {
        world.StartWaiting();
        int kept = 0;
        int count = entries.Count;
        for (int i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (entry.Turn != entry.Component.Turn)
                continue;
            if (kept != i)
                entries[kept] = entry;
            kept++;
            entry.Component.Take(step);
        }
        entries.RemoveRange(kept, count - kept);
    }
}
