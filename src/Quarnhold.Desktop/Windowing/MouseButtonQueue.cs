using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quarnhold.Desktop;

/// <summary>
/// Every press and release of the left button, with its place. The window library only reports the button's state once a
/// frame, which loses a tap on a touchpad, so we listen to the layer beneath it wherever that is exported.
/// </summary>
internal sealed unsafe class MouseButtonQueue
{
    // The callback carries no context; a process has one window.
    private static readonly Queue<(bool Down, Vector2 Position)> Changes = [];

    private readonly bool listens;

    public MouseButtonQueue()
    {
        nint library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        if (!NativeLibrary.TryGetExport(library, "glfwSetMouseButtonCallback", out nint setCallback))
            return;
        nint window = ((delegate* unmanaged[Cdecl]<nint>)NativeLibrary.GetExport(library, "glfwGetCurrentContext"))();
        ((delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint>)setCallback)(
            window,
            &Hear
        );
        listens = true;
    }

    /// <summary>The changes since the last frame.</summary>
    public (bool Down, Vector2 Position)[] Take()
    {
        if (
            !listens
            && (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left))
        )
            Changes.Enqueue((Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition()));
        (bool, Vector2)[] taken = [.. Changes];
        Changes.Clear();
        return taken;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(nint window, int button, int action, int modifiers)
    {
        if (button == (int)MouseButton.Left)
            Changes.Enqueue((action != 0, Raylib.GetMousePosition()));
    }
}
