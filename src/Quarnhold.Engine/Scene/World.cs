namespace Quarnhold.Engine;

/// <summary>
/// One running game: its scene, time and services. The static faces (<see cref="Time"/>, <see cref="Pool"/>, ...)
/// resolve through the world of the calling thread, so worlds on different threads share nothing.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;
    private static int serviceCount;

    private object?[] services = new object?[64];

    /// <summary>Makes a world and makes it the calling thread's.</summary>
    public World(int seed = 0, TimeProvider? clock = null)
    {
        current = this;
        Dice = new Dice(seed);
        LooksDice = new Dice(~seed);
        Clock = clock ?? TimeProvider.System;
        Root = Node.MakeRoot(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>The parent of the loaded scene and of every object that outlives it.</summary>
    public Node Root { get; }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Set when the game asks its host to close it.</summary>
    public bool QuitRequested { get; private set; }

    public bool HasFocus { get; private set; } = true;

    internal Dice Dice { get; }
    internal Dice LooksDice { get; }
    internal TimeProvider Clock { get; }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use.</summary>
    public T Service<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>What was provided as <typeparamref name="T"/>, if anything.</summary>
    public T? Find<T>()
        where T : class => Slot<T>.Index < services.Length ? (T?)services[Slot<T>.Index] : null;

    /// <summary>What the host or the scene must have provided as <typeparamref name="T"/>.</summary>
    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    public T Provide<T>(T service)
        where T : class
    {
        if (Slot<T>.Index >= services.Length)
            Array.Resize(ref services, Slot<T>.Index * 2);
        services[Slot<T>.Index] = service;
        return service;
    }

    public void Withdraw<T>(T service)
        where T : class
    {
        if (Find<T>() == service)
            services[Slot<T>.Index] = null;
    }

    /// <summary>Runs the work, then takes back what it provided, to be provided again by the returned action.</summary>
    internal Action ProvideLater(Action work)
    {
        var before = (object?[])services.Clone();
        work();
        var provided = services.Index().Where(slot => slot.Item != before.ElementAtOrDefault(slot.Index)).ToArray();
        foreach (var (index, _) in provided)
            services[index] = before.ElementAtOrDefault(index);
        return () =>
        {
            foreach (var (index, service) in provided)
                services[index] = service;
        };
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>
    /// Tells the game that its window gained or lost the focus. Without it the game does not advance.
    /// </summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        if (!focused)
            Input.Cancel();
        Broadcast(focused ? Step.FocusGained : Step.FocusLost);
    }

    /// <summary>Tells the game that its window was minimised or restored.</summary>
    public void SetPaused(bool paused) => Broadcast(paused ? Step.Paused : Step.Resumed);

    /// <summary>Tells the game that the program is about to end.</summary>
    public void Quit() => Broadcast(Step.Quit);

    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    private void Broadcast(Step step)
    {
        foreach (var component in Root.GetAllInChildren<Component>())
            if (component.Node.InPlay)
                component.Take(step);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref serviceCount);
    }
}
