using Raylib_cs;

namespace Quarnhold.Desktop;

/// <summary>Passes the window's mouse and keys on to the game.</summary>
internal sealed class InputFeed(World world)
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().Select(key => KeyValuePair.Create(Enum.Parse<KeyboardKey>(key.ToString()), key))
    )
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    private readonly MouseButtonQueue button = new();
    private Vector2 pointer = new(float.NaN);

    public void Poll()
    {
        PollMouse(world.Input);
        PollKeys(world.Input);
    }

    private static void PollKeys(Input input)
    {
        // Presses come from the queue, which also holds those that were over within one frame.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            input.KeyDown(key);
            if (Raylib.IsKeyUp(pressed))
                input.KeyUp(key);
        }
        foreach (var (native, key) in Keys)
        {
            if (Raylib.IsKeyPressedRepeat(native))
                input.KeyDown(key);
            if (Raylib.IsKeyReleased(native))
                input.KeyUp(key);
        }
        for (int character; (character = Raylib.GetCharPressed()) != 0; )
            input.Type(char.ConvertFromUtf32(character));
    }

    private void PollMouse(Input input)
    {
        foreach (var (down, position) in button.Take())
        {
            MoveTo(position);
            if (down)
                input.Press();
            else
                input.Release();
        }
        MoveTo(Raylib.GetMousePosition());
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            input.Scroll(notches);
    }

    private void MoveTo(Vector2 windowPoint)
    {
        var position = windowPoint * world.ScreenSize / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (position != pointer)
            world.Input.MovePointer(pointer = position);
    }
}
