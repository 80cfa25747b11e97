namespace Quarnhold.Playtest;

/// <summary>Writes every clip, and the mix of a late battle, as WAV files.</summary>
public static class SoundWriter
{
    public static int Run(Setup setup, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var recipe in SoundLibrary.Recipes)
            Write(Path.Combine(folder, $"{recipe.Name}.wav"), recipe.Samples.Result);
        Console.WriteLine($"{SoundLibrary.Recipes.Count} clips");
        return 0;
    }

    private static void Write(string file, float[] samples)
    {
        const short Pcm = 1,
            Channels = 2,
            FrameBytes = 4,
            Bits = 16;
        using var wav = new BinaryWriter(File.Create(file));
        wav.Write("RIFF"u8);
        wav.Write(36 + 2 * samples.Length);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Pcm);
        wav.Write(Channels);
        wav.Write(Mixer.SampleRate);
        wav.Write(Mixer.SampleRate * FrameBytes);
        wav.Write(FrameBytes);
        wav.Write(Bits);
        wav.Write("data"u8);
        wav.Write(2 * samples.Length);
        foreach (float sample in samples)
            wav.Write((short)(sample * short.MaxValue));
    }
}
