using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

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
    // A great crowd's components lie all over the heap, far more of them than the cache holds, and each takes little
    // time: so the list asks for those some way ahead before it comes to them, rather than wait for each in turn.
    private const int FetchAhead = 16;
    private const int CacheLine = 64;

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
            if (i + FetchAhead < count)
                Fetch(entries[i + FetchAhead].Component);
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

    /// <summary>Starts to bring a component's first fields into the cache. Where it lies is only a hint.</summary>
    private static unsafe void Fetch(Component component)
    {
        if (!Sse.IsSupported)
            return;
        byte* at = *(byte**)Unsafe.AsPointer(ref component);
        Sse.Prefetch0(at);
        Sse.Prefetch0(at + CacheLine);
    }
}
