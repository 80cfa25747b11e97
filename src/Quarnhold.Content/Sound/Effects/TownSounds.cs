/*
 * Describes the sounds of the town as formulas in one list of recipes: bird song, building work,
 * portals and a short scene for each building's panel. Most scenes tell a small story in time,
 * with Repeat making a series of blows or steps and After starting the next event once that series
 * is done. Repeat hands its lambda an index that counts from zero, which the formulas use to vary
 * pitch, loudness or chord from one stroke to the next. Chirp is the private building block of the
 * Birds entry, and the other entries use only the shared helpers. Nothing is stored between reads
 * of the list.
 */
using static Quarnhold.Content.Foley;
using static Quarnhold.Content.Instruments;
using static Quarnhold.Content.Recipe;
using static Quarnhold.Content.Synth;

namespace Quarnhold.Content;

/// <summary>The town: its birds, its builders, and the greeting of each building.</summary>
internal static class TownSounds
{
    /// <summary>
    /// HouseBuild's four strokes, 0.2 apart, take 0.8 seconds, and that is where the knocking
    /// begins. CavalryPanel nests Repeat: three groups start 0.3 apart, each with knocks at 0, 0.07
    /// and 0.14, to give a gallop; the inner index sets the pitch, and the outer one is ignored.
    /// SmithPanel halves only its middle blow. MagePanel climbs in equal whole tones from C5 to C6,
    /// so no note sounds like a resting place. Portal plays two halves 1.5 seconds apart, which
    /// matches its three-second loop; the 1.6-second chords overlap by 0.1, so a change of spacing
    /// needs a change of length.
    /// </summary>
    public static Recipe[] All =>
        [
            Effect(
                Clips.Birds,
                5,
                () =>
                    Repeat(5, 0.11f, i => Chirp(0.07f, 3300 + 140 * i, 4600))
                    + Repeat(2, 0.38f, i => Chirp(0.26f, 2900 - 500 * i, 2500 - 400 * i)).After(1.3f) * 0.7f
                    + Repeat(11, 0.05f, i => Chirp(0.035f, 5200 - 70 * i, 3900)).After(2.7f) * 0.5f
                    + Repeat(3, 0.16f, _ => Chirp(0.1f, 2600, 3900)).After(3.7f) * 0.6f,
                room: 0.5f,
                loudness: 0.13f
            ),
            Effect(
                Clips.HouseBuild,
                2,
                () =>
                    Repeat(4, 0.2f, i => Whoosh(0.18f, 1500 + 700 * (i % 2)).Flutter(70, 0.9f) * 0.6f)
                    + Repeat(5, 0.19f, i => Knock(300 + 70 * Scatter(i)) + Thump(0.07f, 140) * 0.5f).After(0.8f)
            ),
            Effect(
                Clips.BuildUp,
                1.6f,
                () =>
                    Rumble(0.5f, 200).Swell(0.7f) * 0.5f
                    + (Thump(0.3f, 70) + Notes("G4 B4 D5 G5", 0.07f, Chime)).After(0.4f),
                room: 0.5f
            ),
            Loop(
                Clips.Portal,
                3,
                () =>
                    Repeat(
                        2,
                        1.5f,
                        i =>
                            Chord(Choir, i == 0 ? "D3 A3 E4" : "D3 A3 F4", 1.6f)
                            + Whoosh(2.2f, Glide(400, 1500, 500)) * 0.3f
                    ),
                room: 0.8f
            ),
            Effect(
                Clips.PortalArrived,
                1.3f,
                () => Whoosh(0.5f, Glide(5000, 300), 0.3f) + Thump(0.3f, 80).After(0.35f) + Sparkle(0.5f, 4000, 1600),
                room: 0.6f
            ),
            Effect(
                Clips.DgEnterClip,
                2.6f,
                () => Creak(1, Glide(26, 48, 30)) + (Blast(0.9f, 44) * 0.7f + Struck(1.6f, 110, BellTones)).After(0.9f),
                room: 1
            ),
            Effect(
                Clips.PortalPanel,
                1.6f,
                () => Chord(Choir, "E4 B4 F#5", 0.7f) + Sparkle(0.7f, 1800, 3200) * 0.6f,
                room: 0.9f,
                loudness: 0.13f
            ),
            Effect(
                Clips.MarketPanel,
                1.1f,
                () =>
                    Repeat(2, 0.14f, _ => Chime(1568))
                    + Repeat(7, 0.05f, i => Clink(2200 + 1200 * Scatter(i)) * 0.4f).After(0.35f),
                loudness: 0.13f
            ),
            Effect(
                Clips.ArcheryPanel,
                1,
                () =>
                    Creak(0.3f, Glide(60, 130)) * 0.4f
                    + Bow(123).After(0.32f)
                    + (Knock(210) + Pluck(0.3f, 70).Flutter(24, 0.9f)).After(0.56f),
                loudness: 0.15f
            ),
            Effect(
                Clips.CavalryPanel,
                1.4f,
                () =>
                    Repeat(3, 0.3f, _ => Repeat(3, 0.07f, i => Knock(430 + 80 * i))) * 0.6f
                    + Voice(0.8f, Glide(620, 1050, 800, 380), 950, 1900).Flutter(13, 0.8f).After(0.3f) * 0.6f,
                loudness: 0.13f
            ),
            Effect(
                Clips.SpearPanel,
                1,
                () => Repeat(2, 0.2f, _ => Step(75) + Knock(240) * 0.6f) + Shout(0.25f, 155).After(0.42f),
                loudness: 0.15f
            ),
            Effect(
                Clips.ShieldPanel,
                1.1f,
                () => Repeat(3, 0.19f, _ => Clang(0.22f, 262) + Thump(0.12f, 105)) + Shout(0.3f, 120).After(0.55f),
                loudness: 0.15f
            ),
            Effect(
                Clips.MinePanel,
                1.5f,
                () => Repeat(2, 0.42f, i => Clang(0.2f, 1900 - 150 * i) + Debris(0.3f, 1100).After(0.03f) * 0.5f),
                room: 0.9f,
                loudness: 0.13f
            ),
            Effect(
                Clips.VaultPanel,
                1.3f,
                () =>
                    Repeat(5, 0.06f, _ => Knock(1500) * 0.35f)
                    + (Clang(0.5f, 147) + Thump(0.25f, 70)).After(0.38f)
                    + Clink(2350).Echo(0.07f, 0.6f).After(0.7f) * 0.4f,
                room: 0.5f,
                loudness: 0.15f
            ),
            Effect(
                Clips.SmithPanel,
                1.6f,
                () =>
                    Repeat(3, 0.27f, i => Clang(0.6f, 988) * (i == 1 ? 0.5f : 1))
                    + Whoosh(0.6f, 6000, 0.15f).After(0.85f) * 0.25f,
                loudness: 0.13f
            ),
            Effect(
                Clips.MagePanel,
                1.5f,
                () =>
                    Notes("C5 D5 E5 F#5 G#5 A#5 C6", 0.06f, pitch => Harp(pitch, 0))
                    + Repeat(4, 0.13f, i => Bubble(300 + 200 * Scatter(i))) * 0.3f,
                room: 0.7f,
                loudness: 0.13f
            ),
            Effect(
                Clips.TowerPanel,
                1.1f,
                () => Repeat(8, 0.06f, i => Knock(620 + 25 * i) * 0.5f) + (Bow(73) + Thump(0.2f, 85)).After(0.56f),
                loudness: 0.15f
            ),
        ];

    /// <summary>
    /// Makes one bird note: a sine whose pitch slides between two frequencies in hertz, with a
    /// fast, shallow wobble so that it does not sound like a plain whistle. The order of the two
    /// frequencies sets the direction: 2600 to 3900 rises, while 5200 to 3900 falls. Birds puts the
    /// index into them, so its second phrase slides from 2900 to 2500 and then from 2400 to 2100.
    /// Swell shapes the loudness of the note and is applied last, to the finished sine.
    /// </summary>
    private static Signal Chirp(float seconds, float from, float to) =>
        Sine(seconds, Glide(from, to).Wobbling(70, 0.02f)).Swell(0.3f);
}
