/*
 * Describes the sounds of blessings, summons, curses and power-ups as formulas in one list of
 * recipes. Many of them have two stages: a rise, a reversed sound or a low pulse, then a bracketed
 * group that After places as the arrival. Choir, string and horn chords carry much of the mood,
 * with noise, glides and struck tones layered around them. Effect makes the one-shots, and
 * PowerUp2 alone is a Loop. The class stores nothing, and the lambdas use no value from outside
 * themselves, so entries can be edited or reordered one by one.
 */
using static Quarnhold.Content.Foley;
using static Quarnhold.Content.Instruments;
using static Quarnhold.Content.Recipe;
using static Quarnhold.Content.Synth;

namespace Quarnhold.Content;

/// <summary>Blessings, summons and curses.</summary>
internal static class SpellSounds
{
    /// <summary>
    /// An arrival is set slightly before its rise ends, so that no gap opens: PowerUp charges for
    /// 0.55 seconds and its chord enters at 0.48, and DevineExplo reverses a 0.4-second cymbal into
    /// a hit at 0.38. Lengthen the rise and the delay must grow too. In StartailS, After sits
    /// inside Repeat, so each falling streak brings its own thump, at 0.36, 0.56, 0.76 and 0.96.
    /// SpeedUp multiplies 587 by 1, 1.25, 1.5 and 1.75, which climbs through a chord. PowerUp2 has
    /// eight notes 0.15 apart, exactly its 1.2-second loop, so a note added or removed needs a new
    /// length.
    /// </summary>
    public static Recipe[] All =>
        [
            Effect(
                Clips.Cast1,
                0.9f,
                () => Whoosh(0.4f, Glide(600, 4000), 0.6f) * 0.6f + Notes("E5 B5 E6", 0.06f, Chime).After(0.12f),
                room: 0.5f
            ),
            Effect(
                Clips.spellCast1,
                0.9f,
                () =>
                    Sine(0.5f, Glide(330, 990).Wobbling(16, 0.07f)).Swell(0.3f).Echo(0.09f, 0.4f) * 0.5f
                    + Sparkle(0.4f, 1800, 3800),
                room: 0.5f
            ),
            Effect(
                Clips.HealSound1,
                1.5f,
                () =>
                    Notes("G5 B5 D6 G6", 0.09f, pitch => Sine(0.8f, pitch).Decay(0.03f, 3))
                    + Chord(Choir, "G4 D5", 0.6f),
                room: 0.8f
            ),
            Effect(
                Clips.HealSound2,
                1.9f,
                () => Notes("D5 F#5 A5 C#6 E6 A6", 0.07f, pitch => Harp(pitch, 0)) + Chord(Choir, "D4 A4 F#5", 0.9f),
                room: 0.8f
            ),
            Effect(
                Clips.ReviveS,
                2,
                () =>
                    Repeat(2, 0.2f, i => Thump(0.2f, 62 - 8 * i))
                    + (Chord(Choir, "E4 G#4 B4", 0.8f) + Chime(1319)).After(0.4f),
                room: 0.8f,
                loudness: 0.16f
            ),
            Effect(
                Clips.ResurrectionS,
                3,
                () =>
                    Chord(Choir, "G3 D4 G4 B4", 0.8f)
                    + (
                        Chord(Choir, "D4 A4 D5 F#5", 1.2f) + Struck(1.8f, 587, BellTones) + Sparkle(1, 2400, 5000)
                    ).After(0.8f),
                room: 1,
                loudness: 0.16f
            ),
            Effect(
                Clips.SupportingBeamS,
                2.2f,
                () =>
                    Chord(Strings, "A4 E5 A5", 1.5f).Flutter(12, 0.5f)
                    + Sine(1.8f, Glide(110, 220, 220)).Swell(0.3f) * 0.4f
                    + Whoosh(1.8f, 5200) * 0.15f,
                room: 0.6f,
                loudness: 0.12f
            ),
            Effect(
                Clips.DevineExplo,
                2.4f,
                () =>
                    Cymbal(0.4f).Backwards()
                    + (Blast(1, 62) * 0.7f + Chord(Choir, "A3 E4 A4 C#5", 1) + Struck(1.5f, 440, BellTones)).After(
                        0.38f
                    ),
                room: 0.9f,
                loudness: 0.11f
            ),
            Effect(
                Clips.StartailS,
                1.9f,
                () =>
                    Repeat(
                        4,
                        0.2f,
                        i =>
                            Sine(0.4f, Glide(3400 - 300 * i, 700)).Swell(0.2f) * 0.3f
                            + Thump(0.2f, 110).After(0.36f) * 0.6f
                    ) + Sparkle(1.1f, 5000, 1800),
                room: 0.7f
            ),
            Effect(
                Clips.Summon1,
                1.5f,
                () =>
                    Rumble(0.8f, 220).Swell(0.6f) * 0.5f
                    + Repeat(9, 0.06f, i => Knock(600 + 700 * Scatter(i)) * 0.5f).After(0.3f)
                    + Chord(Choir, "A2 E3 C4", 0.7f),
                room: 0.6f
            ),
            Effect(
                Clips.Summon2,
                1.7f,
                () =>
                    Creak(0.9f, Glide(22, 60, 35))
                    + Whoosh(1, 3800).Flutter(19) * 0.3f
                    + (Thump(0.35f, 62) + Chord(Harp, "E3 B3 G4", 0)).After(0.75f),
                room: 0.5f
            ),
            Effect(
                Clips.Summon3,
                1.4f,
                () =>
                    Chord(Bells, "B4 F5", 0).Backwards()
                    + (Thump(0.3f, 85) + Whoosh(0.4f, Glide(2500, 400), 0.1f)).After(0.68f),
                room: 0.6f
            ),
            Effect(
                Clips.SummonOldGodClip,
                3.4f,
                () =>
                    Struck(2.8f, 73, SteelTones)
                    + Chord(Choir, "D2 A2 D3 Eb3", 2) * 1.5f
                    + Growl(1.4f, Glide(40, 62, 36), 280).After(1.1f) * 0.7f,
                room: 1,
                loudness: 0.26f
            ),
            Effect(
                Clips.MirrorImageSoundClip,
                1.4f,
                () =>
                    (Struck(0.3f, 1245, GlassTones).Backwards() + Struck(0.3f, 1661, GlassTones).After(0.29f)).Echo(
                        0.13f,
                        0.6f,
                        4
                    ),
                room: 0.6f
            ),
            Effect(
                Clips.RemoveSpell,
                1.1f,
                () =>
                    Whoosh(0.55f, Glide(250, 6000), 0.9f)
                    + Sine(0.55f, Glide(120, 2400).Wobbling(22, 0.1f)).Swell(0.9f) * 0.3f
                    + Bubble(520).After(0.56f),
                room: 0.5f
            ),
            Effect(
                Clips.AbysmClip,
                2.8f,
                () =>
                    Rumble(2.5f, 90).Swell(0.3f)
                    + Saw(2.4f, Glide(220, 36)).LowPass(Glide(1200, 120), 5).Flutter(Glide(3, 11)).Swell(0.2f) * 0.4f,
                room: 0.9f
            ),
            Effect(
                Clips.DLookS,
                1.9f,
                () =>
                    Chord(Strings, "B5 C6 F6", 0.6f).Flutter(15) * 0.7f
                    + (Struck(1.3f, 123, BellTones) + Whoosh(0.9f, Glide(2600, 500), 0.1f) * 0.4f).After(0.45f),
                room: 0.9f
            ),
            Effect(
                Clips.SpeedUp,
                0.9f,
                () =>
                    Repeat(
                        4,
                        0.09f,
                        i =>
                            Whoosh(0.16f, Glide(700 + 350 * i, 2200 + 700 * i))
                            + Flute(587 * (1 + 0.25f * i), 0.06f) * 0.4f
                    )
            ),
            Effect(
                Clips.SpeedUp2,
                1.1f,
                () =>
                    Whoosh(0.7f, Glide(500, 5000), 0.8f).Flutter(Glide(8, 40), 0.9f)
                    + Notes("A5 E6 A6", 0.04f, Chime).After(0.55f) * 0.6f
            ),
            Effect(
                Clips.PowerUp,
                1.2f,
                () => Charge(0.55f, 110, 440) + (Chord(Horn, "A3 E4 A4", 0.3f) + Thump(0.25f, 80)).After(0.48f),
                room: 0.4f
            ),
            Loop(
                Clips.PowerUp2,
                1.2f,
                () =>
                    Notes("D5 F#5 A5 D6 A5 F#5 A5 E6", 0.15f, pitch => Sine(0.4f, pitch).Decay(0.01f, 3)) * 0.5f
                    + Chord(Strings, "D3 A3", 1.25f),
                room: 0.5f,
                loudness: 0.14f
            ),
            Effect(
                Clips.SuperPowerS,
                2,
                () =>
                    Charge(0.7f, 73, 587)
                    + (Blast(0.7f, 64) * 0.6f + Chord(Horn, "D3 A3 D4 F#4", 0.7f) + Cymbal(1)).After(0.64f),
                room: 0.6f
            ),
            Effect(
                Clips.LastPowerS,
                2,
                () =>
                    Repeat(3, 0.3f, _ => Thump(0.14f, 58).Echo(0.11f, 0.7f, 1))
                    + (Shout(0.6f, 140) + Flames(0.8f, Glide(500, 2000)).Swell(0.3f) * 0.6f).After(0.85f),
                room: 0.5f
            ),
        ];
}
