using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quarnhold.Desktop;

/// <summary>The window that the game is played in, and the loop that runs it.</summary>
internal sealed class GameWindow : IDisposable
{
    private const int UnfocusedFrameCap = 10;
    private const int PollMilliseconds = 1;
    private const int UnfocusedPollMilliseconds = 25;
    private const int PictureMilliseconds = 6;

    private readonly NativeWindow window = new(1280, 720, ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
    private Renderer? renderer;
    private bool minimised;
    private bool everFocused;

    public GameWindow() => Raylib.SetWindowMinSize(640, 360);

    /// <summary>Runs the world until the player closes the window or the game asks to quit.</summary>
    public void Run(World world)
    {
        using var speaker = Speaker.Open(world);
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var termination = QuitOn(PosixSignal.SIGTERM, world);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, world);
        var input = new InputFeed(world);
        var witness = Witness.FromEnvironment();
        var frames = FrameLog.FromEnvironment();
        var picture = renderer ??= Configured(world.Find<Platform>()?.Config.Painters ?? 0);
        world.Ui.PicturePatience = TimeSpan.FromMilliseconds(PictureMilliseconds);
        long lastFrame = Stopwatch.GetTimestamp();
        do
        {
            ReportState(world);
            long now = Stopwatch.GetTimestamp();
            world.Advance((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;

            Raylib.BeginDrawing();
            if (!minimised)
                Log.Guard(() => picture.Draw(world, inWindow: true), null);
            Raylib.EndDrawing();
            frames?.Add(Stopwatch.GetElapsedTime(now));
            witness?.Look(world);
        } while (!world.QuitRequested && AwaitNextFrame(world, input, lastFrame));
        world.Quit();
    }

    /// <summary>The renderer with as many painters as the configuration asks for, up to the most that pay.</summary>
    private static Renderer Configured(int asked)
    {
        int cores = Environment.ProcessorCount;
        var made = new Renderer(asked > 0 ? Drivers.Bounded(asked, cores) : 0);
        if (made.Samples == 1 && asked > made.Painters)
            Log.Warn(
                $"config.json asks for {asked} painters; {made.Painters} draw, the most that pay on {cores} cores."
            );
        return made;
    }

    /// <summary>Ends the drawing threads and frees what they drew with before the window and its context go.</summary>
    public void Dispose()
    {
        renderer?.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// Keeps to the frame cap, and answers false if the window is closed meanwhile. The mouse is read all through the
    /// wait, so that a press lands where the pointer was at that moment.
    /// </summary>
    private static bool AwaitNextFrame(World world, InputFeed input, long frameStart)
    {
        double frameSeconds = 1.0 / (world.HasFocus ? Time.FrameCap : UnfocusedFrameCap);
        while (!Raylib.WindowShouldClose())
        {
            if (world.HasFocus)
                input.Poll();
            else
                input.Ignore();
            if (Stopwatch.GetElapsedTime(frameStart).TotalSeconds >= frameSeconds - PollMilliseconds / 2000.0)
                return true;
            Thread.Sleep(world.HasFocus ? PollMilliseconds : UnfocusedPollMilliseconds);
            Raylib.PollInputEvents();
        }
        return false;
    }

    /// <summary>
    /// Ctrl+C, a shutdown and a closed terminal end the game as the close button does, so that it is saved.
    /// </summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // The second one is for a game that hangs.
                context.Cancel = !world.QuitRequested;
                world.RequestQuit();
            }
        );

    private void ReportState(World world)
    {
        if (minimised != Raylib.IsWindowMinimized())
            world.SetPaused(minimised = !minimised);
        if (!minimised)
            world.ScreenSize = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

        // A display with no window manager never gives the focus to anyone; only a focus once held can be lost.
        everFocused |= Raylib.IsWindowFocused();
        bool focused = !minimised && (Raylib.IsWindowFocused() || !everFocused);
        world.SetFocus(focused);
        Speaker.Muted = !focused;
    }
}
