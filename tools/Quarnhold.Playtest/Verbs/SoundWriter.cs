namespace Quarnhold.Playtest;

/// <summary>Writes every clip, and the mix of a late battle with automatic casting, as WAV files.</summary>
public static class SoundWriter
{
    public static int Run(Setup setup, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var recipe in SoundLibrary.Recipes)
            Write(Path.Combine(folder, $"{recipe.Name}.wav"), recipe.Samples.Result);
        float[] battle = RecordBattle(setup);
        Write(Path.Combine(folder, "late-battle-mix.wav"), battle);
        Console.WriteLine($"{SoundLibrary.Recipes.Count} clips, and a battle that peaks at {battle.Max(MathF.Abs):F2}");
        return 0;
    }

    private static float[] RecordBattle(Setup setup)
    {
        const int FramesPerSecond = 30,
            LeadIn = 10,
            Seconds = 10;
        var mixer = new Mixer();
        using var game = Driver.Start(
            Saves.Late(save => Saves.FillDeck(save)),
            setup with
            {
                Prepare = world => world.Provide(mixer),
            }
        );
        // The heroes cast all they can, so that the mix holds many skills at once.
        game.StartBattle().Click(UIManager.Instance.AutoSkillBtn).FrameSeconds = 1f / FramesPerSecond;

        List<float> heard = [];
        float[] frame = new float[2 * Mixer.SampleRate / FramesPerSecond];
        for (int i = -LeadIn * FramesPerSecond; i < Seconds * FramesPerSecond; i++)
        {
            game.Frames();
            mixer.Mix(frame);
            if (i >= 0)
                heard.AddRange(frame);
        }
        return [.. heard];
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
