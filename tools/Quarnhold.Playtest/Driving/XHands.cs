/*
 * Plays a person's hands on an X display: input is injected through the XTest extension, and
 * windows are asked to close by a hand-built message. The constructor opens one connection, which
 * the methods share until Dispose closes it, so none may be called afterwards. Xlib gathers
 * requests on the client's side before it sends them. The public input methods therefore end with
 * a flush, while Press only queues and leaves the flush to its caller.
 */
using System.Runtime.InteropServices;

namespace Quarnhold.Playtest;

/// <summary>The mouse and keys of an X display, moved as a player moves them, and the window manager's close.</summary>
internal sealed class XHands : IDisposable
{
    private const int ClientMessage = 33;
    /// <summary>
    /// XSendEvent takes a whole XEvent, a union padded to 24 longs: 24 * 8 = 192 bytes on a 64-bit
    /// system, though a client message fills less.
    /// </summary>
    private const int EventSize = 192;

    private readonly nint display;

    /// <summary>
    /// XOpenDisplay answers a null pointer when it cannot connect; throwing here means that a
    /// constructed instance holds an open connection.
    /// </summary>
    public XHands(string name) =>
        display = XOpenDisplay(name) is not 0 and var opened
            ? opened
            : throw new PlaytestException($"The display {name} could not be opened.");

    public void Click(Vector2 pixel)
    {
        // Screen -1 is the one that the pointer is on already. The casts drop the fraction, so
        // 99.9 becomes 99.
        _ = XTestFakeMotionEvent(display, -1, (int)pixel.X, (int)pixel.Y, 0);
        _ = XTestFakeButtonEvent(display, 1, true, 0);
        // Without this flush the press would wait out the sleep in the queue and reach the server
        // together with the release.
        _ = XFlush(display);
        // Longer than two frames at 60 a second, so that a program which looks at the button once
        // a frame finds it down.
        Thread.Sleep(40);
        _ = XTestFakeButtonEvent(display, 1, false, 0);
        _ = XFlush(display);
    }

    /// <summary>Types a text of letters and digits, then presses the keys named as X names them ("Return").</summary>
    public void Type(string text, params string[] keys)
    {
        // A keycode names a key, not a character, so a capital needs Shift held around it: "Ab"
        // becomes Shift down, A, Shift up, B.
        uint shift = XKeysymToKeycode(display, XStringToKeysym("Shift_L"));
        foreach (char letter in text)
        {
            if (char.IsUpper(letter))
                _ = XTestFakeKeyEvent(display, shift, true, 0);
            // The X name of a letter or digit is the character itself; other characters have names
            // in words, such as "space", and belong in the keys.
            Press($"{letter}");
            if (char.IsUpper(letter))
                _ = XTestFakeKeyEvent(display, shift, false, 0);
        }
        foreach (string key in keys)
            Press(key);
        _ = XFlush(display);
    }

    private void Press(string key)
    {
        uint code = XKeysymToKeycode(display, XStringToKeysym(key));
        _ = XTestFakeKeyEvent(display, code, true, 0);
        _ = XTestFakeKeyEvent(display, code, false, 0);
    }

    /// <summary>Asks every top window to close, as a window manager's close button does.</summary>
    public void CloseWindows()
    {
        // False creates the atom where the display does not know it yet.
        nint protocols = XInternAtom(display, "WM_PROTOCOLS", false);
        nint delete = XInternAtom(display, "WM_DELETE_WINDOW", false);
        _ = XQueryTree(display, XDefaultRootWindow(display), out _, out _, out nint children, out uint count);
        var windows = new nint[count];
        // With no children there is no array to copy from, and Marshal.Copy refuses a null
        // pointer.
        if (count > 0)
            Marshal.Copy(children, windows, 0, (int)count);
        _ = XFree(children);
        foreach (nint window in windows)
        {
            // The layout of XClientMessageEvent on a 64-bit system.
            var message = new byte[EventSize];
            BitConverter.TryWriteBytes(message.AsSpan(0), ClientMessage);
            BitConverter.TryWriteBytes(message.AsSpan(32), (long)window);
            BitConverter.TryWriteBytes(message.AsSpan(40), (long)protocols);
            // The format: the data counts as 32-bit items, although each takes a long's 8 bytes in
            // this structure.
            BitConverter.TryWriteBytes(message.AsSpan(48), 32);
            // The first data item names the protocol; the second, a timestamp, stays 0, which X
            // reads as the current time.
            BitConverter.TryWriteBytes(message.AsSpan(56), (long)delete);
            // An empty event mask sends the message to the client that created the window.
            _ = XSendEvent(display, window, false, 0, message);
        }
        _ = XFlush(display);
    }

    public void Dispose() => XCloseDisplay(display);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XStringToKeysym(string name);

    /// <summary>
    /// Keycodes fit in a byte; 0 means that no key gives this symbol.
    /// </summary>
    [DllImport("libX11.so.6")]
    private static extern byte XKeysymToKeycode(nint display, nint keysym);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XQueryTree(
        nint display,
        nint window,
        out nint root,
        out nint parent,
        out nint children,
        out uint count
    );

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, bool propagate, long mask, byte[] message);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(nint display, uint button, bool press, ulong delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeKeyEvent(nint display, uint keycode, bool press, ulong delay);
}
