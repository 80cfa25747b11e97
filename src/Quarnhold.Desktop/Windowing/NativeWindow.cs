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
        string line = new(format);
        string? reason =
            line.Contains("Failed to initialize GLFW")
            || line.Contains("monitor", StringComparison.Ordinal) && line.Contains("Failed to get")
                ? NoDisplay
            : line.Contains("Failed to initialize Window") ? NoOpenGl
            : null;
        if (reason is null)
            return;
        Console.Error.WriteLine(new DisplayException(reason).Message);
        Environment.Exit(1);
    }
}
