/*
 * Describes a set of element sounds as formulas that build their signals in code. An entry in the
 * one list joins a clip name to a length in seconds, a lambda that makes the signal, and optional
 * room and loudness settings. Effect makes the one-shot sounds, and Loop makes Electric and
 * WheelWind, whose timing has to work across the seam. Inside a formula, plus layers signals,
 * multiplication scales one, and After moves one later. The class keeps no state and no entry
 * reads another, so one sound can be changed without touching its neighbours.
 */
using static Quarnhold.Content.Foley;
using static Quarnhold.Content.Instruments;
using static Quarnhold.Content.Recipe;
using static Quarnhold.Content.Synth;

namespace Quarnhold.Content;

/// <summary>Fire, ice, lightning and wind.</summary>
internal static class ElementSounds
{
    /// <summary>
    /// A read builds the array anew and hands the formulas over as lambdas. Layers should fit the
    /// stated length: Meteo's blast starts at 0.62, just before the 0.7-second flames end, and runs
    /// to 1.92 of 2.2 seconds. Brackets decide what After moves: in Splash the blast and flames
    /// shift together by 0.1 while the bow starts at once. WheelWind's six strokes, 0.25 apart,
    /// fill exactly 1.5 seconds, and an even count keeps its alternating 1700 and 2000 peaks in
    /// turn across the seam. Electric's second layer runs from 1 to 2.5, so it passes the
    /// two-second end by the same half second that its layers overlap.
    /// </summary>
    public static Recipe[] All =>
        [
            Effect(
                Clips.Meteo,
                2.2f,
                () =>
                    Flames(0.7f, Glide(3000, 500)).Swell(0.85f)
                    + Sine(0.7f, Glide(1400, 300)).Swell(0.7f) * 0.15f
                    + Blast(1.3f, 48).After(0.62f),
                room: 0.5f,
                loudness: 0.28f
            ),
            Effect(
                Clips.FireWall,
                2.2f,
                () => Thump(0.3f, 70) * 0.6f + Flames(2, Glide(400, 1600, 900, 600)).Hold(0.12f, 1.1f)
            ),
            Effect(
                Clips.DarkFlameClip,
                2,
                () => Flames(1.7f, Glide(250, 700, 220)).Swell(0.25f) + Chord(Choir, "C3 F#3", 1.1f),
                room: 0.7f
            ),
            Effect(
                Clips.FlameCloudClip,
                2.2f,
                () => Repeat(4, 0.3f, i => Flames(1, Glide(1900 - 250 * i, 350)).Swell(0.2f)),
                room: 0.5f
            ),
            Effect(
                Clips.HellFireClip,
                2.4f,
                () =>
                    Blast(1, 50)
                    + Flames(2, Glide(500, 2200, 400)).Swell(0.3f)
                    + Growl(1.4f, Glide(60, 75, 45), 360) * 0.6f,
                room: 0.6f,
                loudness: 0.17f
            ),
            Effect(
                Clips.DragonBreathe,
                2.2f,
                () => Flames(2, Glide(900, 3200, 2400, 700)).Hold(0.2f, 0.8f) + Growl(1.6f, 68, 450) * 0.4f
            ),
            Effect(
                Clips.preArmageddonClip,
                2.2f,
                () => Rumble(2, 120).Swell(0.85f) + Charge(2, 41, 110) + Chord(Choir, "D3 Eb3 A3", 1.5f),
                room: 0.8f
            ),
            Effect(
                Clips.ArmageddonClip,
                3.4f,
                () =>
                    Repeat(4, 0.3f, i => Blast(1.8f, 38 + 20 * Scatter(i)))
                    + Flames(3, Glide(1400, 250)).Decay(0.2f, 2),
                room: 0.7f,
                loudness: 0.25f
            ),
            Effect(
                Clips.BirdExplosionS,
                1.7f,
                () =>
                    Voice(0.5f, Glide(1300, 2100, 1500), 1900, 3400).Flutter(34, 0.4f) * 0.7f
                    + (Blast(0.9f, 66) + Flames(0.9f, 1200).Decay()).After(0.42f),
                room: 0.5f,
                loudness: 0.26f
            ),
            Effect(
                Clips.Splash,
                0.7f,
                () => Bow(98) + (Blast(0.4f, 105) * 0.7f + Flames(0.4f, 1800).Decay()).After(0.1f)
            ),
            Effect(
                Clips.Splash2,
                0.9f,
                () =>
                    Charge(0.3f, 220, 660)
                    + (Bow(165) + Flames(0.5f, Glide(2600, 700)).Decay() + Chime(1319) * 0.4f).After(0.24f)
            ),
            Effect(
                Clips.Freeze,
                1.3f,
                () =>
                    Crackle(0.7f, 320).BandPass(Glide(2200, 7000), 1.5f).Swell(0.3f) * 1.5f
                    + Sparkle(0.5f, 5200, 2600)
                    + Struck(0.8f, 1865, GlassTones).After(0.3f) * 0.6f,
                room: 0.6f
            ),
            Effect(
                Clips.BlizzardS,
                3,
                () =>
                    Noise(2.8f).BandPass(Glide(500, 1300, 750, 1500, 500), 12).Swell(0.35f) * 2
                    + Whoosh(2.8f, 5000) * 0.15f
                    + Sparkle(2.2f, 5000, 3200) * 0.3f,
                room: 0.6f,
                loudness: 0.16f
            ),
            Effect(Clips.Thunder, 1.8f, () => Thunderclap(1.6f, 110), room: 0.6f, loudness: 0.28f),
            Effect(
                Clips.ThunderEnd,
                3,
                () => Thunderclap(2.7f, 70) + Blast(1, 46).After(0.08f),
                room: 0.8f,
                loudness: 0.24f
            ),
            Effect(
                Clips.ThunderSplash,
                1,
                () =>
                    Repeat(4, 0.09f, i => Zap(0.2f, Glide(1400 - 200 * i, 200)).Decay()) + Thunderclap(0.7f, 170) * 0.6f
            ),
            Loop(
                Clips.Electric,
                2,
                () =>
                    Repeat(
                        2,
                        1,
                        i =>
                            (Saw(1.5f, 100).LowPass(900, 3) * 0.6f + Zap(1.5f, 200 + 100 * i).Flutter(7) * 0.5f).Hold(
                                0.5f,
                                0.5f
                            )
                    ),
                loudness: 0.07f
            ),
            Effect(
                Clips.RailgunClip,
                1.7f,
                () =>
                    Charge(0.4f, 300, 1800)
                    + (Zap(0.7f, Glide(3000, 300, 90)).Decay(steepness: 2) * 1.5f + Blast(0.8f, 60)).After(0.36f),
                room: 0.5f
            ),
            Effect(
                Clips.Wind1,
                1.5f,
                () =>
                    Whoosh(1.3f, Glide(300, 1400, 450)) + Noise(1.3f).BandPass(Glide(700, 1250, 800), 20).Swell() * 0.8f
            ),
            Loop(
                Clips.WheelWind,
                1.5f,
                () => Repeat(6, 0.25f, i => Whoosh(0.34f, Glide(450, 1700 + 300 * (i % 2), 600), 0.5f)),
                loudness: 0.12f
            ),
        ];
}
