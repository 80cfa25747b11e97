using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quarnhold.Desktop;

/// <summary>The machine cannot show the game. The message is the reason, in words for the player.</summary>
public sealed class DisplayException(string reason) : Exception($"Quarnhold cannot open its window: {reason}.");

/// <summary>The process's one window and its OpenGL context.</summary>
internal sealed class NativeWindow : IDisposable
{
    private const string NoDisplay = "no display was found";
    private const string NoOpenGl =
        "OpenGL 3.3 is not available (on Debian and Ubuntu, install libgl1 and libgl1-mesa-dri)";

    private static readonly (string Text, string Reason)[] FatalLines =
    [
        ("Failed to initialize GLFW", NoDisplay),
        ("Failed to initialize Window", NoOpenGl),
        ("GLFW: Error: 65542", NoOpenGl), // No OpenGL at all.
        ("GLFW: Error: 65543", NoOpenGl), // Too old a version.
        ("GLFW: Error: 65545", NoOpenGl), // No usable pixel format.
    ];

    public unsafe NativeWindow(int width, int height, ConfigFlags flags)
    {
        Raylib.SetTraceLogCallback(&OnLibraryLog);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, "Quarnhold");
        if (!Raylib.IsWindowReady())
            throw new DisplayException(NoOpenGl);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public void Dispose() => Raylib.CloseWindow();

    // The library carries on after it has failed to make a window, and crashes. Its log is the only warning, and an
    // exception cannot cross its frames, so the program has to end here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryLog(int level, sbyte* format, sbyte* arguments)
    {
        string line = Logging.GetLogMessage((nint)format, (nint)arguments);
        string? reason = FatalLines.FirstOrDefault(fatal => line.Contains(fatal.Text)).Reason;
        if (reason is null)
            return;
        Console.Error.WriteLine(new DisplayException(reason).Message);
        Environment.Exit(1);
    }
}
