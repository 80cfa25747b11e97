namespace Quarnhold.Playtest;

/// <summary>
/// Writes every clip, and the mix of a late battle in which every hero casts, as WAV files. Fails where the sum of that
/// battle's sounds clips, that is, where the limiter has to hold it down.
/// </summary>
public static class SoundWriter
{
    public static int Run(Setup setup, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var recipe in SoundLibrary.Recipes)
            Write(Path.Combine(folder, $"{recipe.Name}.wav"), recipe.Samples.Result);
        var (battle, sums, casts) = RecordBattle(setup);
        Write(Path.Combine(folder, "late-battle-mix.wav"), battle);
        float clipped = (float)sums.Count(sum => sum > Mixer.Ceiling) / sums.Count;
        bool isClean = clipped == 0;
        Console.WriteLine(
            $"{SoundLibrary.Recipes.Count} clips, and a battle of {casts} casts that peaks at {battle.Max(MathF.Abs):F2}; "
                + $"its sum peaks at {sums.Max():F2}"
                + (isClean ? "" : $" and clips, above {Mixer.Ceiling}, in {clipped:P1} of its frames: MISSED")
        );
        return isClean ? 0 : 1;
    }

    /// <summary>
    /// Thirty seconds of the bench's siege, where the whole deck casts as often as its cooldowns allow and never waits
    /// for mana or runs out of enemies.
    /// </summary>
    private static (float[] Samples, List<float> Sums, int Casts) RecordBattle(Setup setup)
    {
        const int FramesPerSecond = 60,
            LeadIn = 1,
            Seconds = 30,
            Enemies = 250;
        var mixer = new Mixer();
        using var siege = new Siege(setup with { Prepare = world => world.Provide(mixer) }, Enemies, casting: true);
        var skills = TroopManager.Instance.heroTroop.SelectMany(hero => hero?.GetAll<ActiveSkill>() ?? []).ToList();
        var cooling = new HashSet<ActiveSkill>();

        List<float> heard = [],
            sums = [];
        int casts = 0;
        float[] frame = new float[2 * Mixer.SampleRate / FramesPerSecond];
        for (int i = -LeadIn * FramesPerSecond; i < Seconds * FramesPerSecond; i++)
        {
            siege.Fight(frames: 1);
            mixer.Mix(frame);
            foreach (var skill in skills)
                if (skill.isCool ? cooling.Add(skill) : cooling.Remove(skill))
                    casts += skill.isCool ? 1 : 0;
            if (i < 0)
                continue;
            heard.AddRange(frame);
            sums.Add(mixer.LoudestSum);
        }
        return ([.. heard], sums, casts);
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
