/*
 * Describes the short sounds of buttons, coins, rewards and upgrades as layered formulas, gathered
 * in one list of recipes. An entry passes Effect a clip name, a length in seconds and a lambda
 * that makes the signal; room and loudness are named only where the entry sets its own. Tunes come
 * in two forms: Notes spaces written pitches in time through an instrument, while Chord sounds
 * them together. The class has no state, and its entries do not depend on each other or on their
 * order. They are all one-shots, so no entry has to join its end to its start.
 */
using static Quarnhold.Content.Foley;
using static Quarnhold.Content.Instruments;
using static Quarnhold.Content.Recipe;
using static Quarnhold.Content.Synth;

namespace Quarnhold.Content;

/// <summary>Buttons, rewards and upgrades. They keep to the key of the castle's music.</summary>
internal static class ScreenSounds
{
    /// <summary>
    /// Note names come from D major, the key of Songs.Castle, except the Bb3 and F3 of Alert;
    /// pitches given as plain numbers are in hertz, so 880 is A5. An instrument that needs only a
    /// pitch, such as Chime, is passed to Notes directly, while Harp needs a lambda to supply its
    /// length. Delays follow from the counts before them. In questClear the fourth note starts at 3
    /// × 0.12 = 0.36, which is where the lute chord enters. In ChangeDeck the last of five noises
    /// starts at 0.18 and ends at 0.23, just before the knock at 0.24. Change a count or spacing
    /// and its After must follow.
    /// </summary>
    public static Recipe[] All =>
        [
            Effect(Clips.UI1, 0.12f, () => Knock(880) + Bubble(590) * 0.5f, room: 0.05f),
            Effect(Clips.Back, 0.25f, () => Knock(660) + Knock(440).After(0.08f), room: 0.05f, loudness: 0.3f),
            Effect(
                Clips.filter,
                0.1f,
                () => Knock(1320) * 0.7f + Knock(1760).After(0.03f) * 0.4f,
                room: 0,
                loudness: 0.1f
            ),
            Effect(
                Clips.Alert,
                0.45f,
                () => Notes("Bb3 F3", 0.13f, pitch => Horn(pitch, 0.1f) + Struck(0.2f, pitch, WoodTones)),
                loudness: 0.15f
            ),
            Effect(
                Clips.ChangeDeck,
                0.4f,
                () =>
                    Repeat(5, 0.045f, i => Noise(0.05f).BandPass(1800 + 350 * i).Decay())
                    + Knock(520).After(0.24f) * 0.5f,
                loudness: 0.1f
            ),
            Effect(
                Clips.equip,
                0.4f,
                () => Whoosh(0.1f, 1500) * 0.4f + Clang(0.18f, 740).After(0.06f) + Clink(2200).After(0.13f) * 0.3f
            ),
            Effect(Clips.GetCoin, 0.45f, () => Notes("A6 D7 B6 E7", 0.05f, Clink), loudness: 0.12f),
            Effect(Clips.Coin1, 0.3f, () => Clink(1976) + Clink(2637).After(0.06f), loudness: 0.14f),
            Effect(
                Clips.GetGem,
                0.9f,
                () => Notes("D6 A6 F#7", 0.07f, pitch => Struck(0.6f, pitch, GlassTones)),
                room: 0.6f,
                loudness: 0.13f
            ),
            Effect(Clips.HeroPosition, 0.3f, () => Thump(0.12f, 150) + Lute(Pitch("A4"), 0), loudness: 0.15f),
            Effect(
                Clips.Arrange,
                0.8f,
                () =>
                    Whoosh(0.15f, Glide(3000, 700)) * 0.5f + (Thump(0.2f, 90) + Chord(Harp, "D4 A4 F#5", 0)).After(0.1f)
            ),
            Effect(
                Clips.SetTowerS,
                0.7f,
                () =>
                    Thump(0.35f, 62)
                    + Debris(0.4f, 900) * 0.5f
                    + Repeat(3, 0.06f, i => Knock(700 + 90 * i)).After(0.2f) * 0.4f
            ),
            Effect(Clips.LevelUp, 0.8f, () => Notes("D5 F#5 A5 D6", 0.055f, Chime), room: 0.4f),
            Effect(
                Clips.UserLevelUp,
                1.8f,
                () => Fanfare("A4 D5 F#5", 0.11f, "D4 A4 F#5 A5", 0.7f) + Sparkle(0.8f, 2000, 4500).After(0.35f),
                room: 0.6f
            ),
            Effect(
                Clips.UpgradeSkill,
                0.7f,
                () => Notes("A4 E5 A5", 0.06f, pitch => Harp(pitch, 0)) + Sparkle(0.25f, 2500, 4000).After(0.1f) * 0.5f,
                loudness: 0.15f
            ),
            Effect(
                Clips.CastleUp,
                0.5f,
                () =>
                    Repeat(2, 0.11f, i => Knock(330 + 60 * i))
                    + (Thump(0.25f, 75) + Debris(0.25f, 1400) * 0.4f).After(0.22f)
            ),
            Effect(Clips.ArcherUp, 0.6f, () => Bow(147) + Notes("A5 D6", 0.07f, Chime).After(0.08f) * 0.6f),
            Effect(
                Clips.FrontTroopUp,
                0.6f,
                () => Blade(1175) * 0.7f + Step(80) + Shout(0.2f, 165).After(0.14f) * 0.8f,
                loudness: 0.14f
            ),
            Effect(
                Clips.ItemUpgrade,
                1.1f,
                () => Repeat(2, 0.18f, i => Clang(0.4f, 1100 + 110 * i)) + Notes("A5 E6", 0.08f, Chime).After(0.38f),
                loudness: 0.16f
            ),
            Effect(Clips.Fuse, 1.3f, () => Charge(0.7f, 147, 587) + Chord(Bells, "D5 A5", 0).After(0.65f), room: 0.5f),
            Effect(
                Clips.Fusion,
                2.2f,
                () => Chord(Choir, "D4 F#4 A4 D5", 1.1f) + Blast(0.6f, 90) * 0.4f + Sparkle(1.2f, 1500, 5000),
                room: 0.8f
            ),
            Effect(
                Clips.BoxOpen,
                1,
                () =>
                    Clang(0.1f, 900) * 0.6f + Creak(0.45f, Glide(45, 110)).After(0.08f) + Thump(0.2f, 110).After(0.52f)
            ),
            Effect(
                Clips.BoxResult,
                1.5f,
                () =>
                    Notes("D5 E5 F#5 A5 B5 D6 F#6", 0.04f, pitch => Harp(pitch, 0))
                    + Sparkle(0.6f, 3000, 5000).After(0.2f),
                room: 0.6f,
                loudness: 0.15f
            ),
            Effect(
                Clips.questClear,
                1.4f,
                () =>
                    Notes("A5 A5 B5 D6", 0.12f, pitch => Flute(pitch, 0.1f) + Chime(pitch))
                    + Chord(Lute, "D4 F#4 A4", 0.4f).After(0.36f),
                room: 0.5f,
                loudness: 0.15f
            ),
            Effect(
                Clips.Potion,
                0.9f,
                () =>
                    Thump(0.05f, 420)
                    + Repeat(5, 0.075f, i => Bubble(260 + 70 * i)).After(0.1f)
                    + Sparkle(0.2f, 2600, 3600).After(0.45f)
            ),
        ];
}
