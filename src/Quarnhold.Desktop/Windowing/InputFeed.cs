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

    private bool held = LeftButton.Read().IsHeld;
    private Vector2 pointer = new(float.NaN);

    public void Poll()
    {
        PollMouse(world.Input);
        PollKeys(world.Input);
    }

    /// <summary>
    /// Forgets a click made in the background, so that the one which brings the window back presses nothing.
    /// </summary>
    public void Ignore() => held = LeftButton.Read().IsHeld;

    private static void PollKeys(Input input)
    {
        // What was typed comes first, so that an Enter pressed right after it submits the whole text.
        for (int character; (character = Raylib.GetCharPressed()) != 0; )
            input.Type(char.ConvertFromUtf32(character));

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
    }

    private void PollMouse(Input input)
    {
        var position =
            Raylib.GetMousePosition()
            * world.ScreenSize
            / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (position != pointer)
            input.MovePointer(pointer = position);
        var (isHeld, wasReleased) = LeftButton.Read();
        if (!held && (isHeld || wasReleased))
            input.Press();
        if (wasReleased)
            input.Release();
        held = isHeld;
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            input.Scroll(notches);
    }
}
