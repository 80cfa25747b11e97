/*
 * Turns a pitch and a length into a Signal by layering Synth's tones, filtering them and adding an
 * envelope. The pitched methods fit the Instrument delegate, so Chord can play them; the
 * percussion does not. Pitched notes run on past the seconds asked for, so their tails overlap
 * what follows. Chord and Fanfare leave the reading and spacing of note names to Synth.Notes,
 * which needs exactly one space between names.
 */
using static Quarnhold.Content.Synth;

namespace Quarnhold.Content;

/// <summary>Plays one note of a pitch in hertz, held for so many seconds.</summary>
public delegate Signal Instrument(float pitch, float seconds);

/// <summary>The kingdom's band.</summary>
public static class Instruments
{
    public static Signal Flute(float pitch, float seconds)
    {
        // The release takes 0.1 s but only 0.06 s is added, so the fade begins 0.04 s before the
        // note's nominal end.
        float length = seconds + 0.06f;
        var tone =
            Sine(length, Sung(pitch)) + Sine(length, Sung(pitch * 2)) * 0.22f + Sine(length, Sung(pitch * 3)) * 0.08f;
        return (tone * 0.6f + Noise(length).BandPass(pitch * 2, 4) * 0.05f).Hold(0.04f, 0.1f);
    }

    public static Signal Horn(float pitch, float seconds)
    {
        float length = seconds + 0.05f;
        // The second saw is 0.3% sharp and has no vibrato, so the two beat slowly, about 1.3 times
        // a second at 440 Hz.
        var tone = Saw(length, Sung(pitch)) + Saw(length, pitch * 1.003f) * 0.4f;
        return tone.LowPass(Glide(pitch * 2.2f, pitch * 4.5f, pitch * 3.6f, pitch * 3.2f, pitch * 2))
                .Hold(0.035f, 0.09f) * 0.55f;
    }

    /// <summary>
    /// Slightly different pitches and vibrato rates make three saws sound like several players.
    /// Under 0.4 s the two fades overlap, so the note never reaches full level.
    /// </summary>
    public static Signal Strings(float pitch, float seconds) =>
        Layers(3, i => Saw(seconds + 0.3f, Glide(pitch * (0.997f + 0.003f * i)).Wobbling(4.3f + 0.6f * i, 0.003f)))
            .LowPass(1500)
            .Hold(0.3f, 0.4f) * 0.3f;

    public static Signal Choir(float pitch, float seconds) =>
        Strings(pitch, seconds).Vowel(700, 1150) * 1.2f + Sine(seconds + 0.3f, pitch).Swell() * 0.15f;

    public static Signal Lute(float pitch, float seconds) => Pluck(seconds + 0.5f, pitch, 2600);

    public static Signal Harp(float pitch, float seconds) =>
        Pluck(seconds + 1.1f, pitch, 1300) + Sine(seconds + 0.8f, pitch).Decay(0.004f) * 0.3f;

    /// <summary>
    /// The saw's rising ramp has a fundamental opposite to the sine's, so its negative level makes
    /// the two add up rather than cancel.
    /// </summary>
    public static Signal Bass(float pitch, float seconds) =>
        (Sine(seconds + 0.15f, pitch) + Saw(seconds + 0.15f, pitch).LowPass(Glide(pitch * 8, pitch * 2)) * -0.5f).Decay(
            0.008f,
            1.2f
        );

    public static Signal Bells(float pitch, float seconds) => Struck(seconds + 0.7f, pitch, BellTones);

    public static Signal Drum() => Foley.Thump(0.4f, 68);

    public static Signal Snare() =>
        Noise(0.16f).BandPass(3200, 0.6f).Decay() * 0.7f + Sine(0.08f, Glide(260, 170)).Decay() * 0.5f;

    public static Signal Tambourine() => Noise(0.13f).BandPass(7500, 3).Flutter(48).Decay(0.004f, 3) * 0.7f;

    public static Signal Cymbal(float seconds) => Noise(seconds).BandPass(6500, 0.8f).Decay(0.005f, 4) * 0.5f;

    /// <summary>Notes such as "D4 F#4 A4", together.</summary>
    public static Signal Chord(Instrument instrument, string notes, float seconds) =>
        Notes(notes, 0, pitch => instrument(pitch, seconds)) * 0.5f;

    /// <summary>Short horn calls that lead into a held chord.</summary>
    public static Signal Fanfare(string call, float gap, string chord, float held) =>
        Notes(call, gap, pitch => Horn(pitch, gap * 0.8f))
        + Chord(Horn, chord, held).After(gap * call.Split(' ').Length);

    /// <summary>
    /// The depth is a share of the pitch, so a flute's overtones waver in step with its lowest
    /// tone.
    /// </summary>
    private static Sweep Sung(float pitch) => Glide(pitch).Wobbling(5.2f, 0.004f);
}
