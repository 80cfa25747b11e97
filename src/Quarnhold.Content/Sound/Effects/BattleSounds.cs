/*
 * Lists the battle sounds as recipes that are synthesised in code from the shared voices of Foley,
 * Instruments and Synth. Each entry ties a clip to a length and to a lambda that builds the sound,
 * so the layering is written here while Effect and Loop receive it as a function to call. Within a
 * lambda, layers are added together, weighted by a factor and shifted by After, and Repeat passes
 * an index that varies pitch or level from one copy to the next. Entries that leave out room or
 * loudness take the defaults of Effect and Loop.
 */
using static Quarnhold.Content.Foley;
using static Quarnhold.Content.Instruments;
using static Quarnhold.Content.Recipe;
using static Quarnhold.Content.Synth;

namespace Quarnhold.Content;

/// <summary>Horns, weapons and throats.</summary>
internal static class BattleSounds
{
    /// <summary>
    /// A new array is built at each read. Timings inside an entry depend on one another and must be
    /// changed together. In WaveClear, six notes of 0.13 seconds end at 0.78, just when the drum
    /// and cymbal enter. In Walk, eight beats of 0.5 and two bars of 2 both fill the loop's 4
    /// seconds, and 4 * beat + i gives each of the 32 footfalls its own Scatter index. In
    /// ArrowRain, the third knock starts at 0.1 + 0.15 = 0.25, inside the clip's 0.45. In
    /// DragonLand, two wingbeats 0.28 apart lead to the landing at 0.58.
    /// </summary>
    public static Recipe[] All =>
        [
            Effect(
                Clips.WaveStart,
                2.4f,
                () =>
                    Horn(Pitch("D3"), 0.35f)
                    + Chord(Horn, "A3 D3", 1.1f).After(0.4f) * 1.8f
                    + Repeat(3, 0.2f, _ => Drum()),
                room: 0.8f
            ),
            Effect(
                Clips.WaveClear,
                2.8f,
                () => Fanfare("A4 A4 A4 D5 A4 D5", 0.13f, "D4 A4 D5 F#5", 1.1f) + (Drum() + Cymbal(1.5f)).After(0.78f),
                room: 0.7f,
                loudness: 0.17f
            ),
            Effect(
                Clips.Go,
                1,
                () => Shout(0.55f, 175) + Notes("D4 A4", 0.1f, pitch => Horn(pitch, 0.2f)) * 0.5f,
                room: 0.4f,
                loudness: 0.15f
            ),
            Loop(
                Clips.Walk,
                4,
                () =>
                    Repeat(
                        8,
                        0.5f,
                        beat =>
                            Repeat(4, 0.013f, i => Step(58 + 30 * Scatter(4 * beat + i)))
                            * (beat % 2 == 0 ? 0.5f : 0.38f)
                    ) + Repeat(2, 2, _ => Drum() * 0.45f + Snare().Echo(0.125f, 0.8f, 2).After(1.5f) * 0.7f),
                loudness: 0.05f
            ),
            Effect(Clips.ArrowFire, 0.25f, () => Bow(131), room: 0.1f, loudness: 0.09f),
            Effect(Clips.Arrows, 0.8f, () => Repeat(9, 0.05f, i => Bow(100 + 70 * Scatter(i))), loudness: 0.35f),
            Effect(
                Clips.ArrowRain,
                0.45f,
                () =>
                    Repeat(
                        3,
                        0.05f,
                        i => Whoosh(0.16f, Glide(4200 - 300 * i, 1500), 0.8f) * 0.5f + Knock(190 + 40 * i).After(0.15f)
                    )
            ),
            Effect(
                Clips.MagicShot,
                0.35f,
                () => Whoosh(0.25f, Glide(700, 2200)) + Sine(0.2f, Glide(520, 880)).Decay(0.02f, 3) * 0.3f,
                room: 0.2f,
                loudness: 0.08f
            ),
            Effect(Clips.GunShot, 0.35f, () => Blast(0.22f, 900) + Knock(240), room: 0.25f, loudness: 0.11f),
            Effect(
                Clips.HeavyBlow,
                0.35f,
                () => Thump(0.2f, 85) + Knock(150) * 0.6f + Debris(0.12f, 1400) * 0.4f,
                room: 0.15f,
                loudness: 0.09f
            ),
            Effect(Clips.SwordFire, 0.4f, () => Blade(1480), room: 0.15f, loudness: 0.11f),
            Effect(
                Clips.MobAttack1,
                0.4f,
                () => Growl(0.2f, Glide(150, 95), 620) * 0.7f + (Thump(0.12f, 110) + Debris(0.1f, 1800)).After(0.14f),
                loudness: 0.11f
            ),
            Effect(
                Clips.enemyDeath1,
                0.45f,
                () => Growl(0.33f, Glide(330, 380, 120), 820) + Bubble(140).After(0.02f),
                loudness: 0.1f
            ),
            Effect(
                Clips.manDeath,
                0.65f,
                () =>
                    Voice(0.35f, Glide(190, 170, 105), Glide(720, 480), Glide(1200, 850))
                    + (Thump(0.15f, 80) + Clang(0.12f, 620) * 0.3f).After(0.33f) * 0.6f
            ),
            Effect(
                Clips.SpawnGrell,
                1.6f,
                () => Rumble(1.2f, 130).Swell(0.3f) * 0.7f + Growl(1, Glide(70, 105, 55), 430).After(0.15f),
                room: 0.6f
            ),
            Effect(Clips.RaidMobVoice1, 1.2f, () => Growl(0.9f, Glide(90, 140, 70), 520), room: 0.5f),
            Effect(
                Clips.RaidMobVoice2,
                1.1f,
                () => Repeat(4, 0.17f, i => Growl(0.16f, Glide(240 - 22 * i, 170 - 15 * i), 760)),
                room: 0.5f
            ),
            Effect(
                Clips.RaidMobVoice3,
                1.3f,
                () => Growl(0.9f, Glide(420, 760, 600, 260), 1150) + Whoosh(0.9f, 4500) * 0.2f,
                room: 0.5f
            ),
            Effect(
                Clips.buildingCollapse,
                3.5f,
                () =>
                    Rumble(3.3f, 110).Decay(0.1f, 1)
                    + Repeat(5, 0.42f, i => Blast(0.8f, 45 + 25 * Scatter(i)) * (0.8f - 0.13f * i))
                    + Debris(3, 800),
                room: 0.5f
            ),
            Effect(
                Clips.Explosion1,
                1.2f,
                () => Blast(1, 58) + Debris(0.8f, 1500).After(0.1f) * 0.4f,
                room: 0.4f,
                loudness: 0.28f
            ),
            Effect(Clips.MildKick, 0.3f, () => Thump(0.22f, 95) + Noise(0.07f).BandPass(900).Decay(), loudness: 0.28f),
            Effect(
                Clips.supaKick,
                0.8f,
                () =>
                    Whoosh(0.16f, Glide(400, 2400), 0.85f) + (Thump(0.45f, 55) * 1.5f + Blast(0.25f, 90)).After(0.14f),
                loudness: 0.28f
            ),
            Effect(
                Clips.StunClap1,
                1.1f,
                () => Blast(0.4f, 72) + Sine(0.8f, Glide(1500, 1100).Wobbling(11, 0.08f)).Decay(0.05f, 2) * 0.25f,
                room: 0.4f,
                loudness: 0.26f
            ),
            Effect(
                Clips.StunClapS2,
                1.5f,
                () => Repeat(2, 0.14f, i => Blast(0.6f, 62 - 12 * i)) + Clang(1.1f, 196).After(0.14f) * 0.8f,
                room: 0.5f,
                loudness: 0.26f
            ),
            Effect(
                Clips.BattleCryClip,
                1.7f,
                () => Shout(1.1f, 150) + Shout(1, 205).After(0.08f) + Repeat(2, 0.16f, _ => Drum()) * 0.6f,
                room: 0.6f,
                loudness: 0.14f
            ),
            Effect(
                Clips.Taunt,
                1.1f,
                () =>
                    Repeat(2, 0.17f, _ => Clang(0.25f, 330) + Thump(0.1f, 130)) * 0.6f
                    + Voice(0.45f, Glide(130, 185, 140), 740, Glide(1700, 1150)).After(0.35f)
            ),
            Effect(
                Clips.GolathRoar,
                2,
                () => Growl(1.5f, Glide(52, 84, 76, 44), 340) + Debris(1.3f, 500) * 0.5f + Thump(0.5f, 48),
                room: 0.6f,
                loudness: 0.3f
            ),
            Effect(
                Clips.DragonRoar,
                2.4f,
                () => Growl(1.8f, Glide(110, 230, 200, 80), 700) + Growl(1.7f, Glide(55, 112, 42), 380),
                room: 0.8f,
                loudness: 0.28f
            ),
            Effect(
                Clips.DragonLand,
                1.6f,
                () =>
                    Repeat(2, 0.28f, _ => Whoosh(0.26f, Glide(500, 160), 0.6f) * 2)
                    + (Blast(0.8f, 42) + Debris(0.7f, 700)).After(0.58f),
                loudness: 0.28f
            ),
            Effect(
                Clips.Armor,
                0.9f,
                () =>
                    Repeat(3, 0.08f, i => Clang(0.15f, 520 + 130 * i)) * 0.6f
                    + (Clang(0.6f, 392) + Thump(0.2f, 100)).After(0.27f)
            ),
            Effect(
                Clips.DeArmorS,
                0.9f,
                () =>
                    Clang(0.25f, 460).Drive(3)
                    + Repeat(6, 0.07f, i => Clang(0.14f, 1700 - 170 * i) * 0.4f).After(0.08f)
                    + Debris(0.4f, 3000) * 0.5f
            ),
            Effect(
                Clips.ThornArmorClip,
                0.9f,
                () =>
                    Creak(0.5f, Glide(30, 75)) * 0.7f + Repeat(5, 0.07f, i => Blade(1500 + 260 * i) * 0.4f).After(0.12f)
            ),
            Effect(
                Clips.DevilSwordClip,
                1.5f,
                () =>
                    Clang(0.5f, 700).Backwards()
                    + (Blade(620) + Chord(Choir, "D3 G#3", 0.5f) + Flames(0.7f, 600).Decay()).After(0.4f),
                room: 0.6f
            ),
        ];
}
