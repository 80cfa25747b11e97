/*
 * Moves the world by hand at 50 frames a second, so no time passes unless a test asks for it.
 */
namespace Quarnhold.Tests;

/// <summary>An empty world in which a logged error fails the test unless the test takes it.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() =>
        World.Service<Log>().Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                Errors.Add(message);
        };

    protected World World { get; } = new(seed: 1);
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        // Disposed first, so that errors logged while the world comes down count too.
        World.Dispose();
        Assert.Empty(Errors);
    }

    protected void Pass(float seconds)
    {
        // Whole frames of 0.02 seconds: Pass(0.1f) gives 5.
        for (int frames = Maths.RoundToInt(seconds * 50); frames > 0; frames--)
            World.Advance(0.02f);
    }

    protected Node Place(Vector3 position, params ReadOnlySpan<Component> components) =>
        World.Root.AddChild(new Node("Thing") { LocalPosition = position }.With(components));
}
