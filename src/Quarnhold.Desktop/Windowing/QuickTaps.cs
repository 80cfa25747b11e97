using Raylib_cs;

namespace Quarnhold.Desktop;

/// <summary>
/// Notices a click that was over within one frame, such as a tap on a touchpad. The window library reports only a
/// button's state, but every press and release also passes through its gesture tracker: so we leave a gesture there that
/// a mouse cannot make, and look whether it has been replaced.
/// </summary>
internal sealed class QuickTaps
{
    private const Gesture Marker = Gesture.PinchIn;
    private const uint SetGestureEvent = 17;

    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    private bool marked;

    /// <summary>Ask after every poll of the window. It cannot tell which button it was.</summary>
    public unsafe bool Happened()
    {
        bool tapped = marked && Raylib.GetGestureDetected() != Marker && !Buttons.Any(ChangedVisibly);
        var mark = new AutomationEvent { Type = SetGestureEvent };
        mark.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(mark);
        marked = Raylib.GetGestureDetected() == Marker;
        return tapped;
    }

    private static bool ChangedVisibly(MouseButton button) =>
        Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button);
}
