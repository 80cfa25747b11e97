namespace Quarnhold.Engine;

/// <summary>A run of letters on one line. The width is for a font size of 1.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// Breaks a text into lines: between words, between Chinese and Japanese characters, and at a soft hyphen, which shows
/// only where a line ends on it.
/// </summary>
internal static class LineBreaker
{
    public const int SoftHyphen = 0xAD;

    private const string NeverFirst =
        "、。，．！？：；）」』】》〉”’ー々…・ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverLast = "（「『【《〈“‘(";

    /// <summary>A word longer than a line is split, and <paramref name="splitAWord"/> says so.</summary>
    public static List<TextLine> Break(Letter[] letters, float limit, out bool splitAWord)
    {
        var lines = new List<TextLine>();
        // The width of the line so far, without its soft hyphens.
        var (start, lastBreak, run) = (0, 0, 0f);
        splitAWord = false;
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i].Character == '\n')
            {
                lines.Add(new TextLine(start, i, Width(letters, start, i)));
                (start, run) = (i + 1, 0);
                continue;
            }
            if (i > start && MayBreakBetween(letters[i - 1].Character, letters[i].Character))
                lastBreak = i;
            var advance = letters[i].Glyph.Advance;
            bool hyphen = letters[i].Character == SoftHyphen;
            run += hyphen ? 0 : advance;
            if ((hyphen ? run + advance : run) <= limit || i == start || letters[i].Character == ' ')
                continue;

            splitAWord |= lastBreak <= start;
            var next = lastBreak > start ? lastBreak : i;
            var end = next;
            while (end > start && letters[end - 1].Character == ' ')
                end--;
            lines.Add(new TextLine(start, end, Width(letters, start, end)));
            (start, run) = (next, Width(letters, next, i + 1, hyphens: false));
        }
        lines.Add(new TextLine(start, letters.Length, Width(letters, start, letters.Length)));
        return lines;
    }

    /// <summary>Whether the letter is drawn on a line that ends at <paramref name="end"/>.</summary>
    public static bool Shows(Letter[] letters, int index, int end) =>
        letters[index].Character != SoftHyphen || index == end - 1;

    /// <param name="hyphens">Whether a soft hyphen that ends the run counts, as it shows there.</param>
    private static float Width(Letter[] letters, int start, int end, bool hyphens = true)
    {
        float width = 0;
        for (var i = start; i < end; i++)
            if (hyphens ? Shows(letters, i, end) : letters[i].Character != SoftHyphen)
                width += letters[i].Glyph.Advance;
        return width;
    }

    private static bool MayBreakBetween(int before, int after) =>
        after != ' '
        && (
            before is ' ' or SoftHyphen
            || (IsIdeographic(before) || IsIdeographic(after))
                && !NeverFirst.Contains((char)after)
                && !NeverLast.Contains((char)before)
        );

    private static bool IsIdeographic(int character) =>
        character is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFF9F);
}
