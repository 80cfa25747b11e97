/*
 * Holds the game's four pieces of music as written notes and turns them into recipes. All gives
 * Song a tempo, a bar length, a chord list and one of the private methods below, which writes the
 * parts. When the recipe is rendered, Song makes a tape, wraps it in a Score, lets the method
 * write to it, and returns the mastered result. The chord list ties it together: its count of
 * chords fixes the length of the piece, and Score takes the harmony of Figure and Pad from it bar
 * by bar. Melodies are written out in full and must be kept in step with those chords by hand.
 */
using static Quarnhold.Content.Instruments;

namespace Quarnhold.Content;

/// <summary>The music.</summary>
internal static class Songs
{
    /// <summary>
    /// One chord stands for one bar, and the double spaces only mark phrases of eight. The parts
    /// rely on these positions: Town starts its Air at bar 16, where the chords turn to Em, and
    /// brings the Jig back at bar 24, where the opening chords return.
    /// </summary>
    public static Recipe[] All =>
        [
            Song(Clips.ArrangeBGM, 0.32f, 8, "D G D A Bm G A D  D G D A Bm G A D  G A F#m Bm Em G A A", Castle),
            Song(
                Clips.TownBGM,
                0.25f,
                6,
                "G C G D G C D G  G C G D G C D G  Em Bm C G Am Em C D  G C G D G C D G",
                Town
            ),
            Song(Clips.MainBGM, 0.265f, 8, "Dm Dm Bb C Dm Gm A Dm  Dm Dm Bb C Dm Gm A Dm  F C Gm Dm Bb F Gm A", March),
            Song(Clips.GameOver, 0.36f, 4, "Dm Gm A Dm Dm", Lament, loops: false),
        ];

    /// <summary>
    /// Builds the recipe without playing a note, since the writing method runs only inside the
    /// recipe's lambda. A wrong bar length in a melody therefore shows up as a FormatException at
    /// rendering, not when the list is read.
    /// </summary>
    private static Recipe Song(
        string name,
        float eighthSeconds,
        int eighthsPerBar,
        string chords,
        Action<Score> write,
        bool loops = true
    )
    {
        // Chords × eighths per bar × seconds per eighth: ArrangeBGM has 24 × 8 × 0.32 = 61.44
        // seconds. Empty entries must be dropped, or each double space would add a silent bar.
        // Keep a chord list on one line, because this count splits only at spaces while Score also
        // splits at line breaks.
        float seconds = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length * eighthsPerBar * eighthSeconds;
        return new Recipe(
            name,
            seconds,
            loops,
            () =>
            {
                // Created inside the lambda so that each rendering starts with an empty tape; a
                // shared one would pile up the notes of earlier runs.
                var tape = new Tape(seconds, loops);
                write(new Score(tape, eighthSeconds, eighthsPerBar, chords));
                // Must come after the writing, because the parts reach the result only through
                // this tape.
                return tape.Master(room: 0.75f, loudness: 0.2f);
            }
        );
    }

    /// <summary>Calm and proud, for the days between battles: a horn over the harp, answered by the flute.</summary>
    private static void Castle(Score score)
    {
        // Eight bars of eight eighths. The last bar has no "|" after it, since that would make an
        // empty ninth bar, which Score rejects for having 0 eighths.
        const string Theme = """
            D4:3 E4 F#4:2 A4:2 | B4:3 A4 G4:2 B4:2 | A4:3 F#4 D4:2 F#4:2 | E4:6 -:2 |
            F#4:3 A4 B4:2 D5:2 | D5:2 B4:2 G4:2 B4:2 | A4:3 G4 E4:2 C#4:2 | D4:6 -:2
            """;
        const string Descant =
            "F#4:4 D4:4 | D4:8 | F#4:4 A3:4 | C#4:4 A3:4 | D4:4 F#4:4 | G4:4 D4:4 | C#4:4 A3:4 | F#3:6 -:2";
        const string Bridge = """
            B5:3 A5 G5:2 D5:2 | C#5:2 E5:2 A5:4 | A5:3 G5 F#5:2 C#5:2 | D5:2 F#5:2 B5:4 |
            G5:3 F#5 E5:2 B4:2 | D5:2 G5:2 B5:2 D6:2 | C#6:4 A5:2 E5:2 | G5:2 F#5:2 E5:2 -:2
            """;
        // The horn has the theme alone in bars 0 to 7. From bar 8 the flute repeats it an octave
        // higher, which leaves the middle register to the horn's descant.
        score.Melody(Horn, 0, Theme, 0.5f, -0.15f);
        score.Melody(Flute, 8, Theme, 0.42f, 0.2f, octaves: 1);
        score.Melody(Horn, 8, Descant, 0.26f, -0.3f);
        score.Melody(Flute, 16, Bridge, 0.38f, 0.2f);
        score.Melody(Bells, 16, Bridge, 0.1f, -0.4f);
        // Steps above 2 carry on into the next octave, so over a D chord this plays D3 A3 D4 F#4
        // A4 and back down.
        score.Figure(Harp, .., "0 2 3 4 5 4 3 2", "B2", 0.3f, 0.4f);
        // The pad's two ranges meet at bar 8 without overlapping. Over D, a floor of F#3 folds the
        // chord into F#3 A3 D4; the second range lifts the floor to A3 and is louder, to support
        // the fuller texture.
        score.Pad(Strings, ..8, "F#3", 0.13f);
        score.Pad(Strings, 8.., "A3", 0.19f);
        score.Figure(Bass, .., "0:4 2:3 0", "B1", 0.24f);
        score.Beat(Drum(), 8.., "X...x..x", 0.2f);
        // Sixteen marks in a bar of eight eighths make each mark a sixteenth. The strokes are all
        // soft, so they sound at 0.45 × 0.14 = 0.063.
        score.Beat(Snare(), 16.., "....x.......x.xx", 0.14f, -0.3f);
    }

    /// <summary>A market-day jig for flute and lute.</summary>
    private static void Town(Score score)
    {
        const string Jig = """
            D5:2 G5 G5 A5 B5 | C6:2 G5 E5:2 G5 | D5:2 G5 B5 A5 G5 | A5:2 F#5 D5:3 |
            D5:2 G5 G5 A5 B5 | C6 D6 E6 C6:2 G5 | A5 B5 A5 F#5 E5 F#5 | G5:5 -
            """;
        const string Air = """
            B5:3 G5:2 E5 | F#5:3 D5:2 F#5 | E5:2 G5 C6:2 E5 | D5:5 - |
            C5:2 E5 A5:2 C6 | B5:3 G5:2 E5 | E5 F#5 G5 C6 B5 G5 | A5:3 F#5:2 -
            """;
        // Shifted down an octave, so the written D5 sounds as D4 and the flute's entry at bar 8,
        // at written pitch, lifts the tune.
        score.Melody(Lute, 0, Jig, 1, -0.1f, octaves: -1);
        score.Melody(Flute, 8, Jig, 0.36f, 0.2f);
        score.Melody(Flute, 16, Air, 0.38f, 0.2f);
        score.Melody(Flute, 24, Jig, 0.33f, 0.2f);
        score.Melody(Bells, 24, Jig, 0.12f, -0.4f);
        // The rests fall where the bass strikes, on eighths 0 and 3, so the lute fills the gaps
        // between. No note starts the bar, so all four play at 0.85 of the gain.
        score.Figure(Lute, .., "- 1 2 - 2 3", "E3", 0.42f, -0.45f);
        score.Figure(Harp, 16..24, "0 2 3 4 3 2", "E3", 0.24f, 0.5f);
        score.Pad(Strings, 16.., "G3", 0.13f);
        score.Figure(Bass, .., "0:3 2:2 -", "C2", 0.23f);
        // The tambourine rests in bars 16 to 23, under the Air, and returns with the Jig at bar
        // 24. The drum below plays on through both.
        score.Beat(Tambourine(), 8..16, "x..X.x", 0.2f, 0.5f);
        score.Beat(Tambourine(), 24.., "x.xX.x", 0.2f, 0.5f);
        score.Beat(Drum(), 8.., "X..x..", 0.14f);
    }

    /// <summary>The army's march, in the minor, with a hopeful middle.</summary>
    private static void March(Score score)
    {
        const string Call = """
            D4:3 D4 A4:4 | G4 F4 E4 F4 D4:4 | F4:3 F4 Bb4:4 | C5:2 Bb4 A4 G4:4 |
            A4:3 A4 D5:4 | D5:2 C5 Bb4 G4:2 Bb4:2 | A4:2 E4:2 A4:2 C#5:2 | D5:6 -:2
            """;
        const string Hope = """
            C5:4 A4:2 F4:2 | G4:3 A4 G4:2 E4:2 | Bb4:4 D5:2 Bb4:2 | A4:6 F4:2 |
            D5:4 F5:2 D5:2 | C5:3 Bb4 A4:2 C5:2 | Bb4:2 A4:2 G4:2 D5:2 | C#5:4 A4:3 -
            """;
        // The joining "|" signs are needed, because without them the last bar of one section and
        // the first of the next would merge into one of 16 eighths and be rejected. The three
        // sections fill all 24 bars.
        score.Melody(Horn, 0, $"{Call} | {Call} | {Hope}", 0.5f, -0.15f);
        score.Melody(Flute, 8, $"{Call} | {Hope}", 0.2f, 0.3f, octaves: 1);
        score.Figure(Lute, .., "0 0 2 0 3 0 2 1", "A2", 0.36f, 0.4f);
        // Strings hold the chords under both Calls, then the choir takes over at bar 16, exactly
        // where Hope begins.
        score.Pad(Strings, ..16, "F3", 0.17f);
        score.Pad(Choir, 16.., "A3", 0.24f);
        score.Figure(Bass, .., "0:3 0 2:2 0:2", "A1", 0.28f);
        score.Beat(Drum(), .., "X..xX...", 0.34f);
        score.Beat(Snare(), 4.., "..xxX...x.xxX.x.", 0.2f, -0.3f);
        // A one-mark pattern strikes once, at the start of the bar, and the range 8..9 covers bar
        // 8 alone. The two crashes mark the second Call and the start of Hope.
        score.Beat(Cymbal(2), 8..9, "X", 0.3f);
        score.Beat(Cymbal(2), 16..17, "X", 0.3f);
    }

    /// <summary>
    /// Writes the short defeat music, which does not loop. The parts fill bars 0 to 3, or 5.76
    /// seconds, while the chord list has a fifth bar where no new note starts; it leaves 1.44
    /// seconds for the last sounds to fade.
    /// </summary>
    private static void Lament(Score score)
    {
        score.Melody(Horn, 0, "A4:3 F4 | G4:2 Bb3:2 | E4:2 C#4:2 | D4:4", 0.5f);
        score.Pad(Strings, ..4, "D3", 0.3f);
        // Whole-bar roots, none below A1: D2, G2, A1 and D2. The range stops at bar 4 to keep the
        // closing bar free.
        score.Figure(Bass, ..4, "0:4", "A1", 0.45f);
        score.Melody(Bells, 3, "D3:4", 0.4f);
        score.Beat(Drum(), ..4, "X", 0.3f);
    }
}
