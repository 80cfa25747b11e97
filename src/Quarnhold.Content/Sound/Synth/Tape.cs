namespace Quarnhold.Content;

/// <summary>
/// The stereo recording that becomes a clip. On a loop, what runs past the end comes in at the beginning.
/// </summary>
public sealed class Tape(float seconds, bool loops)
{
    private const float Peak = 0.9f;

    /// <summary>The lengths of the reverb's echoes in samples; no two share a factor, so they never line up.</summary>
    private static readonly int[] EchoLengths = [1117, 1277, 1423, 1559, 1693, 1861];
    private static readonly int[] SmearLengths = [557, 349, 227];

    private readonly float[][] channels = [new float[Signal.LengthOf(seconds)], new float[Signal.LengthOf(seconds)]];

    private int Length => channels[0].Length;

    /// <param name="pan">-1 is left, 1 is right.</param>
    public Tape Record(Signal signal, float at = 0, float gain = 1, float pan = 0)
    {
        int start = Signal.LengthOf(at);
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        for (int i = 0; i < signal.Length && (loops || start + i < Length); i++)
        {
            channels[0][(start + i) % Length] += signal.Samples[i] * gain * left;
            channels[1][(start + i) % Length] += signal.Samples[i] * gain * right;
        }
        return this;
    }

    /// <param name="room">0 is dry, 1 a great hall.</param>
    /// <param name="loudness">The level of the loudest tenth of a second, as far as the peaks allow.</param>
    public float[] Master(float room, float loudness)
    {
        for (int side = 0; side < 2 && room > 0; side++)
            AddReverb(channels[side], room, spread: side * 31);

        float[] samples = new float[2 * Length];
        for (int i = 0; i < Length; i++)
        {
            float fade = loops ? 1 : Maths.Clamp01(MathF.Min(i / 30f, (Length - 1 - i) / (0.15f * Length)));
            (samples[2 * i], samples[2 * i + 1]) = (channels[0][i] * fade, channels[1][i] * fade);
        }

        float loudest = samples
            .Chunk(Mixer.SampleRate / 5)
            .Max(stretch => MathF.Sqrt(stretch.Sum(sample => sample * sample) / stretch.Length));
        float gain = MathF.Min(loudness / loudest, Peak / samples.Max(MathF.Abs));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    private void AddReverb(float[] channel, float room, int spread)
    {
        // A loop starts early, so that its beginning already rings with its end.
        int leadIn = loops ? Math.Min(Length, 3 * Mixer.SampleRate) : 0;
        float[] wet = new float[leadIn + Length];
        foreach (int length in EchoLengths)
        {
            float[] line = new float[length + spread];
            float dulled = 0;
            for (int i = 0; i < wet.Length; i++)
            {
                ref float echo = ref line[i % line.Length];
                wet[i] += echo;
                dulled += (echo - dulled) * 0.55f;
                echo = channel[(i + Length - leadIn) % Length] + dulled * (0.66f + 0.24f * room);
            }
        }
        foreach (int length in SmearLengths)
        {
            float[] line = new float[length + spread];
            for (int i = 0; i < wet.Length; i++)
            {
                ref float held = ref line[i % line.Length];
                float fed = wet[i] + held * 0.5f;
                (wet[i], held) = (held - fed * 0.5f, fed);
            }
        }
        for (int i = 0; i < Length; i++)
            channel[i] += wet[leadIn + i] * room * 0.17f;
    }
}
