using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quarnhold.Playtest;

/// <summary>
/// The audio device that the shipped program finds on Linux, given through the sound configuration in its home
/// folder. A listening card is a pipe that hears whatever the program plays; a missing one is a card that cannot open.
/// </summary>
internal sealed class SoundCard : IDisposable
{
    private const int OwnerReadsAndWrites = 0x180;
    private const int ChunkBytes = 1 << 16;
    private const int HeardPauseMilliseconds = 50;

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("quarnhold-sound");
    private readonly string? pipe;
    private readonly Task? listening;
    private volatile bool heard;
    private FileStream? speaker;

    private SoundCard(bool listens)
    {
        string device;
        if (listens)
        {
            pipe = Path.Combine(home.FullName, "speaker");
            if (mkfifo(pipe, OwnerReadsAndWrites) != 0)
                throw new PlaytestException("Could not make a pipe for the sound.");
            device = $"type file slave.pcm \"null\" file \"{pipe}\" format \"raw\"";
            listening = Task.Run(Listen);
        }
        else
            device = "type hw card 99";
        File.WriteAllText(Path.Combine(home.FullName, ".asoundrc"), $"pcm.!default {{ {device} }}\n");
    }

    /// <summary>
    /// Gives the card to a program. A sound server would come before it, so the program is sent to one that is not
    /// there.
    /// </summary>
    public void FitTo(ProcessStartInfo program)
    {
        program.Environment["HOME"] = home.FullName;
        program.Environment["PULSE_SERVER"] = $"unix:{Path.Combine(home.FullName, "no-server")}";
    }

    public bool Listens => pipe is not null;

    /// <summary>Whether anything but silence has reached the card.</summary>
    public bool HeardSound => heard;

    public static SoundCard Listening() => new(listens: true);

    public static SoundCard Missing() => new(listens: false);

    public void Dispose()
    {
        // A reader that still waits for the program is let go by a writer of our own.
        if (pipe is not null && listening is { IsCompleted: false })
            using (File.OpenHandle(pipe, FileMode.Open, FileAccess.Write)) { }
        listening?.Wait(TimeSpan.FromSeconds(2));
        speaker?.Dispose();
        home.Delete(recursive: true);
    }

    /// <summary>
    /// Reads until the program closes the card. Once the sound is heard it reads only a chunk at a time: the device's
    /// thread then mostly waits on the pipe instead of filling it as fast as it can, since the card keeps no time of its
    /// own, and still never waits so long that the program cannot close its device and end.
    /// </summary>
    private void Listen()
    {
        speaker = File.OpenRead(pipe!);
        byte[] chunk = new byte[ChunkBytes];
        for (int read; (read = speaker.Read(chunk)) > 0; )
        {
            if (heard)
                Thread.Sleep(HeardPauseMilliseconds);
            else
                heard = chunk.AsSpan(0, read).ContainsAnyExcept((byte)0);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, int mode);
}
