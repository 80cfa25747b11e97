using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quarnhold.Playtest;

/// <summary>An Xvfb of our own, for machines that have no display.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    private VirtualDisplay()
    {
        try
        {
            server = Process.Start(
                new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -noreset")
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
        }
        catch (Win32Exception)
        {
            throw new PlaytestException("Pictures need a display or Xvfb, and this machine has neither.");
        }
        server.BeginErrorReadLine();
        string display = ":" + (server.StandardOutput.ReadLine() ?? throw new PlaytestException("Xvfb did not start."));

        // The runtime keeps its own copy of the environment: child processes read that, the graphics library the real one.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        _ = setenv("DISPLAY", display, overwrite: 1);
    }

    public static VirtualDisplay? StartIfNeeded() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? new() : null;

    public void Dispose()
    {
        const int Terminate = 15;
        _ = kill(server.Id, Terminate);
        server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
