namespace Quarnhold.Content;

/// <summary>
/// A stretch of mono sound. Every operation gives a new one; + lays two over each other and * sets a level.
/// </summary>
public sealed class Signal(float[] samples)
{
    private const int Rate = Mixer.SampleRate;

    public float[] Samples => samples;
    public int Length => samples.Length;

    public static int LengthOf(float seconds) => (int)(seconds * Rate);

    public static Signal operator +(Signal a, Signal b)
    {
        var (longer, shorter) = a.Length >= b.Length ? (a, b) : (b, a);
        float[] sum = [.. longer.Samples];
        for (int i = 0; i < shorter.Length; i++)
            sum[i] += shorter.Samples[i];
        return new Signal(sum);
    }

    public static Signal operator *(Signal signal, float gain) => signal.Map((sample, _) => sample * gain);

    public Signal After(float seconds) => new([.. new float[LengthOf(seconds)], .. samples]);

    public Signal Backwards() => new([.. Enumerable.Reverse(samples)]);

    /// <summary>Rises quickly and dies away over its length, like anything struck.</summary>
    public Signal Decay(float attack = 0.002f, float steepness = 5) =>
        Map(
            (sample, i) =>
                sample
                * MathF.Min(i / (attack * Rate), 1)
                * MathF.Exp(-steepness * i / Length)
                * (1 - (float)i / Length)
        );

    /// <summary>Fades in, holds and fades out, like anything blown or bowed.</summary>
    public Signal Hold(float attack, float release) =>
        Map((sample, i) => sample * Maths.Smooth(MathF.Min(i / (attack * Rate), (Length - 1 - i) / (release * Rate))));

    /// <summary>Swells to its loudest at that share of its length and falls again.</summary>
    public Signal Swell(float peak = 0.5f) => Hold(peak * Length / Rate, (1 - peak) * Length / Rate);

    public Signal Flutter(Sweep rate, float depth = 0.6f)
    {
        float phase = 0;
        return Map(
            (sample, i) =>
                sample * (1 - depth * (0.5f + 0.5f * MathF.Cos(phase += MathF.Tau * rate.At(i, Length) / Rate)))
        );
    }

    /// <summary>Overdrives it, for grit and weight.</summary>
    public Signal Drive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    public Signal LowPass(Sweep cutoff, float resonance = 0.7f) => Filter(cutoff, resonance, low: 1, band: 0, high: 0);

    public Signal HighPass(Sweep cutoff) => Filter(cutoff, 0.7f, low: 0, band: 0, high: 1);

    public Signal BandPass(Sweep centre, float resonance = 2) =>
        Filter(centre, resonance, low: 0, band: 1 / MathF.Sqrt(resonance), high: 0);

    /// <summary>Shapes it as a mouth would, by its two lowest resonances.</summary>
    public Signal Vowel(Sweep first, Sweep second) =>
        BandPass(first, 5) + BandPass(second, 7) * 0.6f + BandPass(2700, 8) * 0.2f;

    public Signal Echo(float seconds, float feedback, int times = 3) =>
        times == 0 ? this : this + (Echo(seconds, feedback, times - 1) * feedback).After(seconds);

    private Signal Map(Func<float, int, float> change)
    {
        float[] changed = new float[Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i], i);
        return new Signal(changed);
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    private Signal Filter(Sweep frequency, float resonance, float low, float band, float high)
    {
        const int SamplesPerRetune = 16;
        float damping = 1 / resonance,
            gain = 0,
            first = 0,
            second = 0;
        return Map(
            (sample, i) =>
            {
                if (i % SamplesPerRetune == 0)
                    gain = MathF.Tan(MathF.PI * MathF.Min(frequency.At(i, Length), Rate * 0.45f) / Rate);
                float banded = (first + gain * (sample - second)) / (1 + gain * (gain + damping));
                float lowed = second + gain * banded;
                (first, second) = (2 * banded - first, 2 * lowed - second);
                return low * lowed + band * banded + high * (sample - damping * banded - lowed);
            }
        );
    }
}
