/*
 * Mixes voices, one for each sound started, into interleaved stereo. SoundSource calls Start and
 * Stop, which only add or mark voices under the lock; Mix then advances them, drops the finished
 * ones and limits the sum. A stopped voice therefore lives on until a later Mix has faded it out.
 * Positions and lengths count single samples, two to a frame, so buffers and clips must have even
 * lengths.
 */
namespace Quarnhold.Engine;

internal enum VoiceKind
{
    OneShot,
    Clip,
    Loop,
}

/// <summary>
/// Sums what the sources play into one limited stereo stream. The host provides it and may read it from any thread.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const float Ceiling = 0.92f;

    private const int VoicesPerClip = 4;

    /// <summary>Copies of one clip that start closer together than this only add up to a louder one.</summary>
    private const int RepeatGap = 2 * SampleRate * 45 / 1000;

    private const float MasterVolume = 0.7f;
    /// <summary>
    /// A stopped voice takes 15 ms, about 662 frames, to reach silence, because cutting a wave off
    /// at once would click.
    /// </summary>
    private const float FadePerFrame = 1f / (0.015f * SampleRate);
    private const float RecoveryPerFrame = 1f / (0.25f * SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float limiterGain = 1;

    internal bool Paused { get; set; }

    /// <summary>The loudest sample of the last stretch as the sources summed it, before the limiter.</summary>
    public float LoudestSum { get; private set; }

    /// <summary>Writes the next stretch of sound, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            if (!Paused)
                foreach (var voice in voices)
                    voice.AddTo(output);
            // No voice advances during a pause, so a fade would never finish and stopping voices
            // go at once. One-shots go too, or they would sound late on resuming; clips and loops
            // keep their place.
            voices.RemoveAll(voice => voice.Ended || Paused && (voice.Kind == VoiceKind.OneShot || voice.Stopping));
        }
        Limit(output);
    }

    internal void Start(SoundSource source, string clip, Task<float[]> samples, float volume, VoiceKind kind)
    {
        lock (gate)
        {
            if (kind == VoiceKind.OneShot && !MakeRoomFor(clip))
                return;
            voices.Add(new Voice(source, clip, samples, volume * MasterVolume, kind));
        }
    }

    internal void Stop(SoundSource source, bool oneShotsToo)
    {
        lock (gate)
            foreach (var voice in voices)
                voice.Stopping |= voice.Source == source && (oneShotsToo || voice.Kind != VoiceKind.OneShot);
    }

    private bool MakeRoomFor(string clip)
    {
        int newer = 0;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.Clip != clip || voice.Stopping || voice.Kind != VoiceKind.OneShot)
                continue;
            // RepeatGap is 3969 samples, or 45 ms. A voice still waiting for its samples stands at
            // 0, so it also turns a repeat away.
            if (voice.Position < RepeatGap)
                return false;
            // Runs from newest to oldest: with four playing, the fourth reaches the limit and
            // fades, leaving three and the new one.
            voice.Stopping = ++newer >= VoicesPerClip;
        }
        return true;
    }

    /// <summary>Ducks at once under a peak and comes back slowly.</summary>
    private void Limit(Span<float> output)
    {
        LoudestSum = 0;
        for (int i = 0; i < output.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            LoudestSum = MathF.Max(LoudestSum, peak);
            limiterGain += (1 - limiterGain) * RecoveryPerFrame;
            // Checked after the recovery step, so no frame passes the ceiling: a peak of 1.84
            // brings the gain down to 0.5. Both channels share the gain, which keeps the stereo
            // balance.
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }

    private sealed class Voice(SoundSource source, string clip, Task<float[]> making, float volume, VoiceKind kind)
    {
        private float fade = 1;

        public SoundSource Source => source;
        public string Clip => clip;
        public VoiceKind Kind => kind;
        public int Position { get; private set; }
        public bool Stopping { get; set; }
        public bool Ended { get; private set; }

        public void AddTo(Span<float> output)
        {
            if (!making.IsCompletedSuccessfully)
            {
                // A voice waits in silence for its samples without losing its beginning, but ends
                // if it is stopped or their making fails.
                Ended = Stopping || making.IsCompleted;
                return;
            }

            float[] samples = making.Result;
            float gain = volume * source.Volume;
            for (int i = 0; i < output.Length && !Ended; i += 2)
            {
                if (Stopping)
                    fade = MathF.Max(fade - FadePerFrame, 0);
                output[i] += samples[Position] * gain * fade;
                output[i + 1] += samples[Position + 1] * gain * fade;
                Position = (Position + 2) % samples.Length;
                // Position is 0 here only after wrapping round, which ends everything but a loop.
                Ended = fade == 0 || Position == 0 && kind != VoiceKind.Loop;
            }
        }
    }
}
