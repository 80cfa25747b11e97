using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quarnhold.Desktop;

/// <summary>
/// Feeds the world's sound to the audio device, from the device's own thread. A process has at most one.
/// </summary>
internal sealed class Speaker : IDisposable
{
    private const int Channels = 2;

    // Without one of these the library settles for a device that hears nothing and calls it ready.
    private static readonly string[] LinuxSoundSystems = ["libasound.so.2", "libpulse.so.0", "libjack.so.0"];

    // The device's callback carries no context, so what it reads has to be static.
    private static readonly Mixer Mixer = new();
    private static volatile bool muted;

    private readonly AudioStream stream;

    private unsafe Speaker()
    {
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Holds the sound where it is, as while the game is in the background.</summary>
    public static bool Muted
    {
        set => muted = value;
    }

    /// <summary>Null when there is no audio device: the game then runs silent and no sound is ever made.</summary>
    public static Speaker? Open(World world)
    {
        if (!HasSoundSystem())
        {
            Log.Warn("No audio device was found, nor a sound library (libasound2); the game runs silent.");
            return null;
        }
        NativeNoise.Hush(Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warn("No audio device was found; the game runs silent.");
            return null;
        }
        world.Provide(Mixer);
        _ = SoundLibrary.MakeAllAsync();
        return new Speaker();
    }

    private static bool HasSoundSystem() =>
        !OperatingSystem.IsLinux()
        || LinuxSoundSystems.Any(name =>
        {
            if (!NativeLibrary.TryLoad(name, out nint library))
                return false;
            NativeLibrary.Free(library);
            return true;
        });

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * Channels);
        if (muted)
            output.Clear();
        else
            Mixer.Mix(output);
    }
}
