namespace Quarnhold.Content;

/// <summary>
/// A piece of music being written onto a tape. Time is counted in eighth notes; bars are divided by "|"; a note is a
/// name with its length after a colon (one eighth if there is none), and "-" is a rest.
/// </summary>
internal sealed class Score(Tape tape, float eighthSeconds, int eighthsPerBar, string chords)
{
    private readonly string[] harmony = chords.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
    private readonly Dictionary<(Instrument, int Key, int Eighths), Signal> played = [];

    /// <summary>Plays written notes from a bar on.</summary>
    public void Melody(Instrument instrument, int fromBar, string notes, float gain, float pan = 0, int octaves = 0)
    {
        foreach (var (bar, text) in notes.Split('|').Index())
            Bar(instrument, fromBar + bar, text, gain, pan, note => Synth.KeyOf(note) + 12 * octaves);
    }

    /// <summary>
    /// Plays one figure in every bar of a range. Its notes are steps of the bar's chord: 0 the root, 1 the third, 2 the
    /// fifth, 3 the octave.
    /// </summary>
    /// <param name="lowest">No root lies below this note.</param>
    public void Figure(Instrument instrument, Range bars, string steps, string lowest, float gain, float pan = 0)
    {
        foreach (int bar in Each(bars))
            Bar(instrument, bar, steps, gain, pan, step => ChordKey(bar, int.Parse(step), Synth.KeyOf(lowest)));
    }

    /// <summary>
    /// Holds each bar's chord, every note within the octave above <paramref name="lowest"/>, so that the voices move
    /// little.
    /// </summary>
    public void Pad(Instrument instrument, Range bars, string lowest, float gain)
    {
        int floor = Synth.KeyOf(lowest);
        foreach (int bar in Each(bars))
            for (int step = 0; step < 3; step++)
                Note(
                    instrument,
                    floor + (ChordKey(bar, step, floor) - floor) % 12,
                    bar * eighthsPerBar,
                    eighthsPerBar,
                    gain,
                    (step - 1) * 0.6f
                );
    }

    /// <summary>Strikes by a pattern that is spread over the bar: X is loud, x is soft, a dot is silent.</summary>
    public void Beat(Signal drum, Range bars, string pattern, float gain, float pan = 0)
    {
        foreach (int bar in Each(bars))
        foreach (var (index, mark) in pattern.Index().Where(stroke => stroke.Item != '.'))
            tape.Record(
                drum,
                (bar + (float)index / pattern.Length) * eighthsPerBar * eighthSeconds,
                mark == 'X' ? gain : gain * 0.45f,
                pan
            );
    }

    private void Bar(Instrument instrument, int bar, string notes, float gain, float pan, Func<string, int> keyOf)
    {
        int at = 0;
        foreach (
            string[] note in notes
                .Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
                .Select(note => note.Split(':'))
        )
        {
            int eighths = note.Length > 1 ? int.Parse(note[1]) : 1;
            if (note[0] != "-")
                Note(instrument, keyOf(note[0]), bar * eighthsPerBar + at, eighths, at == 0 ? gain : gain * 0.85f, pan);
            at += eighths;
        }
        if (at != eighthsPerBar)
            throw new FormatException($"The bar \"{notes}\" has {at} eighths, not {eighthsPerBar}.");
    }

    private void Note(Instrument instrument, int key, int at, int eighths, float gain, float pan)
    {
        if (!played.TryGetValue((instrument, key, eighths), out var note))
            played[(instrument, key, eighths)] = note = instrument(Synth.Pitch(key), eighths * eighthSeconds * 0.95f);
        tape.Record(note, at * eighthSeconds, gain, pan);
    }

    private int ChordKey(int bar, int step, int lowest)
    {
        string chord = harmony[bar];
        int root = lowest + (Synth.KeyOf(chord.TrimEnd('m') + "8") - lowest) % 12;
        int[] intervals = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return root + intervals[step % 3] + 12 * (step / 3);
    }

    private IEnumerable<int> Each(Range bars) => Enumerable.Range(0, harmony.Length).Take(bars);
}
