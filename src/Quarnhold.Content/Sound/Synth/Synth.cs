namespace Quarnhold.Content;

/// <summary>
/// The raw tones and noises that all sounds are made from. Lengths are in seconds and pitches in hertz.
/// </summary>
public static class Synth
{
    private const int Rate = Mixer.SampleRate;

    /// <summary>The overtones of things that ring, as multiples of the lowest.</summary>
    public static readonly float[] BellTones = [1, 2, 3.01f, 4.2f, 5.43f];
    public static readonly float[] SteelTones = [1, 1.47f, 2.09f, 2.56f, 3.39f, 4.61f, 5.83f];
    public static readonly float[] WoodTones = [1, 2.57f, 4.3f];
    public static readonly float[] GlassTones = [1, 2.76f, 5.4f];

    public static Sweep Glide(params float[] hertz) => new(hertz);

    /// <summary>The pitch of a note such as "A4", "F#5" or "Bb3".</summary>
    public static float Pitch(string note) => Pitch(KeyOf(note));

    public static float Pitch(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>The note's number, in semitones; middle C is 60.</summary>
    public static int KeyOf(string note) =>
        "C D EF G A B".IndexOf(note[0])
        + note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        }
        + 12 * (note[^1] - '0' + 1);

    public static Signal Sine(float seconds, Sweep pitch) =>
        Oscillate(seconds, pitch, (phase, _) => MathF.Sin(phase * MathF.Tau));

    /// <summary>The jump is rounded off over two samples, which keeps high notes from whistling.</summary>
    public static Signal Saw(float seconds, Sweep pitch) =>
        Oscillate(
            seconds,
            pitch,
            (phase, step) =>
            {
                float justAfter = MathF.Max(1 - phase / step, 0),
                    justBefore = MathF.Max(1 - (1 - phase) / step, 0);
                return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
            }
        );

    public static Signal Noise(float seconds)
    {
        var random = new Random(Signal.LengthOf(seconds));
        return Generate(seconds, _ => random.NextSingle() * 2 - 1);
    }

    /// <summary>Scattered ticks, so many a second.</summary>
    public static Signal Crackle(float seconds, float ticks)
    {
        var random = new Random((int)ticks);
        float level = 0;
        return Generate(
            seconds,
            _ =>
            {
                level = random.NextSingle() < ticks / Rate ? 0.3f + random.NextSingle() : level * 0.988f;
                return level * (random.NextSingle() * 2 - 1);
            }
        );
    }

    /// <summary>A string: a burst of noise that runs round a loop and loses its edge each time.</summary>
    public static Signal Pluck(float seconds, float pitch, float brightness = 3000)
    {
        float[] burst = Noise(1 / pitch).LowPass(brightness).Samples;
        float[] samples = new float[Signal.LengthOf(seconds)];
        float period = Rate / pitch - 0.5f,
            mean = burst.Average();
        int whole = (int)period;
        for (int i = 0; i < samples.Length; i++)
            samples[i] =
                (i < burst.Length ? 2 * (burst[i] - mean) : 0)
                + 0.996f * float.Lerp(Dulled(i - whole), Dulled(i - whole - 1), period - whole);
        return new Signal(samples).Decay(0.001f, 1.5f);

        float Dulled(int i) => i < 1 ? 0 : (samples[i] + samples[i - 1]) / 2;
    }

    /// <summary>Something struck. Its higher overtones are fainter and shorter.</summary>
    public static Signal Struck(float seconds, float pitch, float[] tones) =>
        Layers(
            tones.Count(tone => tone * pitch < 15000),
            i => Sine(seconds / (1 + 0.35f * i), pitch * tones[i]).Decay(0.001f, 4) * (0.7f / (1 + 0.8f * i))
        );

    public static Signal Layers(int count, Func<int, Signal> layer) =>
        Enumerable.Range(0, count).Select(layer).Aggregate((a, b) => a + b);

    /// <summary>Sounds one after another, so many seconds apart.</summary>
    public static Signal Repeat(int count, float gap, Func<int, Signal> sound) =>
        Layers(count, i => sound(i).After(i * gap));

    /// <summary>Plays notes such as "C5 E5 G5" in turn.</summary>
    public static Signal Notes(string notes, float gap, Func<float, Signal> voice)
    {
        string[] names = notes.Split(' ');
        return Repeat(names.Length, gap, i => voice(Pitch(names[i])));
    }

    /// <summary>A fixed number from 0 to 1 that looks random from one index to the next.</summary>
    public static float Scatter(int index) => (index * index * 0.377f + index * 0.618f + 0.21f) % 1;

    private static Signal Oscillate(float seconds, Sweep pitch, Func<float, float, float> wave)
    {
        int length = Signal.LengthOf(seconds);
        float phase = 0,
            step = 0;
        return Generate(
            seconds,
            i =>
            {
                if (i % 8 == 0)
                    step = pitch.At(i, length) / Rate;
                phase += step;
                phase -= (int)phase;
                return wave(phase, step);
            }
        );
    }

    private static Signal Generate(float seconds, Func<int, float> sampleAt)
    {
        float[] samples = new float[Signal.LengthOf(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = sampleAt(i);
        return new Signal(samples);
    }
}
