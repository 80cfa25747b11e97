using Raylib_cs;

namespace Quarnhold.Desktop;

/// <summary>
/// Reads the left button without losing a click that was over between two polls, such as a tap on a touchpad. The
/// window library reports only states, but it keeps two for this button, the mouse's and the first touch's, and a real
/// press or release writes both. So we keep the touch set: finding it cleared means that there has been a release.
/// </summary>
internal static class LeftButton
{
    private const uint TouchDownEvent = 15;

    /// <summary>Ask after every poll of the window.</summary>
    public static (bool IsHeld, bool WasReleased) Read()
    {
        // "Up" answers whether either state is clear, "down" whether either is set.
        var state = (!Raylib.IsMouseButtonUp(MouseButton.Left), !Raylib.IsMouseButtonDown(MouseButton.Left));
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });
        return state;
    }
}
