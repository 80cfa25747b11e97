/*
 * Builds short sounds by taking tones and noise from Synth, shaping each layer with Signal's
 * filters and envelopes, and adding the layers. Nothing is stored, and Synth seeds its random
 * numbers from the arguments, so equal arguments give equal samples. A sum lasts as long as its
 * longest layer, and an envelope spans the signal it is called on, so the place of Decay, Hold or
 * After in a chain matters. Larger sounds reuse smaller ones, as Blast does Thump, so a change to
 * one is heard in the others.
 */
using static Quarnhold.Content.Synth;

namespace Quarnhold.Content;

/// <summary>The noises of things, from which the effects are layered. Each peaks near 1.</summary>
public static class Foley
{
    /// <summary>
    /// The sine falls from 2.2 to 0.7 times the pitch, so 68 runs from about 150 to 48 Hz. Drive
    /// follows Decay, which squashes the loud start more than the tail.
    /// </summary>
    public static Signal Thump(float seconds, float pitch) =>
        Sine(seconds, Glide(pitch * 2.2f, pitch, pitch * 0.8f, pitch * 0.7f)).Decay().Drive(1.6f)
        + Noise(0.03f).LowPass(pitch * 12).Decay();

    public static Signal Knock(float pitch) =>
        Struck(0.09f, pitch, WoodTones) + Noise(0.015f).BandPass(pitch * 4).Decay();

    public static Signal Clang(float seconds, float pitch) =>
        Struck(seconds, pitch, SteelTones) * 0.7f + Noise(0.025f).HighPass(2500).Decay() * 0.5f;

    public static Signal Chime(float pitch) => Struck(0.7f, pitch, BellTones) * 0.7f;

    public static Signal Clink(float pitch) =>
        Struck(0.22f, pitch, GlassTones) + Struck(0.16f, pitch * 1.19f, GlassTones) * 0.5f;

    public static Signal Whoosh(float seconds, Sweep pitch, float peak = 0.4f) =>
        Noise(seconds).BandPass(pitch, 2.5f).Swell(peak) * 2.2f;

    /// <summary>
    /// A lower cutoff leaves less of the noise, so Drive pushes harder to make up the level: 15 at
    /// 100 Hz, 7.5 at 400.
    /// </summary>
    public static Signal Rumble(float seconds, float pitch) =>
        Noise(seconds).LowPass(pitch).LowPass(pitch * 2).Drive(150 / MathF.Sqrt(pitch));

    /// <summary>
    /// Decay comes after Drive, because overdriving a faded sound would lift its quiet tail again.
    /// </summary>
    public static Signal Blast(float seconds, float pitch) =>
        Noise(seconds).LowPass(Glide(pitch * 70, pitch * 9, pitch * 4, pitch * 2)).Drive(5).Decay(steepness: 3)
        + Thump(seconds * 0.6f, pitch);

    /// <summary>
    /// The Glide is the rate of the flicker in turns a second, not a pitch.
    /// </summary>
    public static Signal Flames(float seconds, Sweep pitch) =>
        Noise(seconds).LowPass(pitch, 1.2f).Flutter(Glide(17, 9, 13), 0.4f).Drive(4) * 0.8f
        + Crackle(seconds, 45).HighPass(1800) * 0.5f;

    public static Signal Debris(float seconds, float pitch) =>
        Crackle(seconds, 110).BandPass(pitch, 0.8f).Decay(0.02f, 1.5f) * 2.5f;

    public static Signal Zap(float seconds, Sweep pitch) =>
        Saw(seconds, pitch.Wobbling(53, 0.3f)).Drive(3).HighPass(500).LowPass(5000) * 0.35f
        + Crackle(seconds, 260).HighPass(2200) * 0.6f;

    public static Signal Thunderclap(float seconds, float pitch) =>
        Noise(0.12f).HighPass(900).Decay()
        + Zap(0.25f, Glide(pitch * 9, pitch)).Decay()
        + Rumble(seconds, pitch * 2).Flutter(Glide(14, 3), 0.55f).Decay(0.03f, 1.8f);

    /// <summary>Little bells that wander from one pitch to another.</summary>
    public static Signal Sparkle(float seconds, float from, float to)
    {
        // One bell for each 1/22 s, so 1 s gives 22. Below 1/22 s the count is 0 and Layers
        // throws, having nothing to add up.
        int count = (int)(seconds * 22);
        // Each bell rings for up to 0.25 s, so the sound outlasts its seconds: for 1 s the last
        // bell starts at 0.95 and ends near 1.2.
        return Repeat(
            count,
            seconds / count,
            i => Struck(0.25f, float.Lerp(from, to, (float)i / count) * (0.8f + 0.45f * Scatter(i)), GlassTones) * 0.3f
        );
    }

    /// <summary>A throat: a buzz through a mouth that moves from one vowel to another.</summary>
    public static Signal Voice(float seconds, Sweep pitch, Sweep jaw, Sweep tongue) =>
        (Saw(seconds, pitch.Wobbling(6.5f, 0.015f)) + Noise(seconds) * 0.18f)
            .Vowel(jaw, tongue)
            .Hold(0.03f, seconds * 0.45f);

    /// <summary>Men shouting together.</summary>
    public static Signal Shout(float seconds, float pitch) =>
        Layers(
            6,
            i =>
            {
                // Scatter puts each voice between 0.8 and 1.25 times the pitch, the same way on
                // every call.
                float own = pitch * (0.8f + 0.45f * Scatter(i));
                // Voices enter 12 ms apart, so the sixth is 0.06 s late and the shout runs that
                // much over its seconds.
                return Voice(
                            seconds,
                            Glide(own * 0.85f, own * 1.1f, own, own * 0.8f),
                            Glide(500, 760, 720),
                            Glide(950, 1200, 1100)
                        )
                        .After(0.012f * i) * 0.35f;
            }
        );

    /// <summary>
    /// Both resonances are multiples of the throat: 400 moves the first from 280 through 480 to 240
    /// Hz. Hold comes last so that Drive can't flatten the fades.
    /// </summary>
    public static Signal Growl(float seconds, Sweep pitch, float throat) =>
        (Saw(seconds, pitch.Wobbling(31, 0.12f)) + Noise(seconds) * 0.7f)
            .Flutter(27, 0.55f)
            .Vowel(
                Glide(throat * 0.7f, throat * 1.2f, throat * 0.6f),
                Glide(throat * 1.9f, throat * 2.4f, throat * 1.5f)
            )
            .Drive(3)
            .Hold(seconds * 0.12f, seconds * 0.5f);

    /// <summary>The string's twang, which carries the shot, and the arrow's hiss leaving it.</summary>
    public static Signal Bow(float pitch) =>
        Pluck(0.2f, pitch, 1800).Decay(0.001f, 3) * 1.5f + Whoosh(0.2f, Glide(pitch * 24, pitch * 9), 0.15f) * 0.2f;

    /// <summary>
    /// The swish peaks at 0.7 of its 0.13 s, about 0.09 s in, and the clang enters at 0.08 s to
    /// meet it.
    /// </summary>
    public static Signal Blade(float pitch) =>
        Whoosh(0.13f, Glide(900, 3200), 0.7f) * 0.5f + Clang(0.3f, pitch).After(0.08f);

    /// <summary>
    /// The pitch also sets Crackle's tick rate, whose whole part seeds its random numbers, so
    /// another whole pitch gives another pattern of grit.
    /// </summary>
    public static Signal Step(float pitch) =>
        Thump(0.11f, pitch) * 0.3f + Crackle(0.16f, 700 + pitch).BandPass(1100, 0.8f).Decay(0.008f, 2) * 1.4f;

    public static Signal Creak(float seconds, Sweep pitch) =>
        Saw(seconds, pitch.Wobbling(9, 0.1f)).HighPass(900).Vowel(620, 1350).Swell() * 2.5f;

    public static Signal Bubble(float pitch) => Sine(0.07f, Glide(pitch, pitch * 2.1f)).Decay(0.005f, 2);

    /// <summary>A hum that gathers and climbs.</summary>
    public static Signal Charge(float seconds, float from, float to) =>
        (Saw(seconds, Glide(from, to)) + Saw(seconds, Glide(from * 1.5f, to * 1.505f)))
            .LowPass(Glide(from * 3, to * 6), 3)
            .Flutter(Glide(7, 26), 0.4f)
            .Swell(0.85f) * 0.3f;
}
