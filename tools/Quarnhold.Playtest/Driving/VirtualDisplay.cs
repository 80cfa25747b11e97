using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quarnhold.Playtest;

/// <summary>An Xvfb of our own, for machines that have no display.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quarnhold-display");
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            "1280x720x24",
            "-nolisten",
            "tcp",
            "-noreset",
            "-fbdir",
            folder.FullName,
        ];
        try
        {
            server = Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
            )!;
        }
        catch (Win32Exception)
        {
            throw new PlaytestException("This needs Xvfb, and it is not installed.");
        }
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new PlaytestException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Starts one for this process's own windows, unless it has a display already.</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return null;

        // The runtime keeps its own copy of the environment, which the graphics library does not read.
        var display = new VirtualDisplay();
        _ = setenv("DISPLAY", display.Name, overwrite: 1);
        return display;
    }

    /// <summary>How many different colours the screen shows now.</summary>
    public int CountColours()
    {
        const int ColourCountAt = 76,
            BytesPerColour = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int pixelsAt =
            BinaryPrimitives.ReadInt32BigEndian(dump)
            + BytesPerColour * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColourCountAt));
        return MemoryMarshal
            .Cast<byte, int>(dump.AsSpan(pixelsAt))
            .ToArray()
            .Where((_, index) => index % 7 == 0)
            .Distinct()
            .Count();
    }

    public void Dispose()
    {
        // Asked politely, so that it removes its socket.
        const int Terminate = 15;
        _ = kill(server.Id, Terminate);
        server.WaitForExit(TimeSpan.FromSeconds(2));
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
