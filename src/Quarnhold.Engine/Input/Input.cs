namespace Quarnhold.Engine;

/// <summary>
/// Mouse and keys. The host reports them at any time; the game hears of them, in order, as a frame begins.
/// </summary>
public sealed partial class Input(World world)
{
    private readonly Queue<Action> pending = [];
    private readonly HashSet<Key> keysDown = [];
    private readonly HashSet<Key> keysPressed = [];

    public bool IsDown(Key key) => keysDown.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => keysPressed.Contains(key);

    public void MovePointer(Vector2 position) => pending.Enqueue(() => OnMove(position));

    public void Press() => pending.Enqueue(OnPress);

    public void Release() => pending.Enqueue(OnRelease);

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void Scroll(float notches) => pending.Enqueue(() => OnWheel(notches));

    public void KeyDown(Key key) => pending.Enqueue(() => OnKeyDown(key));

    public void KeyUp(Key key) => pending.Enqueue(() => keysDown.Remove(key));

    public void Type(string text) => pending.Enqueue(() => Focused?.OnText(text));

    /// <summary>
    /// Lets go of all keys and of the held control without a click, as when the window loses the focus.
    /// </summary>
    public void Cancel() =>
        pending.Enqueue(() =>
        {
            keysDown.Clear();
            LetGo();
            finger = finger with { IsTap = false };
            OnRelease();
        });

    internal void Dispatch()
    {
        keysPressed.Clear();
        while (pending.TryDequeue(out var next))
            Log.Guard(next, null);
    }

    private void OnKeyDown(Key key)
    {
        Focused?.OnKey(key);
        if (keysDown.Add(key))
            keysPressed.Add(key);
    }

    private static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(() => handler(argument), null);
    }
}
