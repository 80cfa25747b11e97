namespace Quarnhold.Engine;

/// <summary>A run of letters on one line. The width is for a font size of 1.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks a text into lines: between words, and between Chinese and Japanese characters.</summary>
internal static class LineBreaker
{
    private const string NeverFirst =
        "、。，．！？：；）」』】》〉”’ー々…・ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverLast = "（「『【《〈“‘(";

    /// <summary>A word longer than a line is split, and <paramref name="splitAWord"/> says so.</summary>
    public static List<TextLine> Break(Letter[] letters, float limit, out bool splitAWord)
    {
        var lines = new List<TextLine>();
        var (start, lastBreak, width) = (0, 0, 0f);
        splitAWord = false;
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i].Character == '\n')
            {
                lines.Add(new TextLine(start, i, width));
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && MayBreakBetween(letters[i - 1].Character, letters[i].Character))
                lastBreak = i;
            width += letters[i].Glyph.Advance;
            if (width <= limit || i == start || letters[i].Character == ' ')
                continue;

            splitAWord |= lastBreak <= start;
            var next = lastBreak > start ? lastBreak : i;
            var end = next;
            while (end > start && letters[end - 1].Character == ' ')
                end--;
            lines.Add(new TextLine(start, end, Width(letters, start, end)));
            (start, width) = (next, Width(letters, next, i + 1));
        }
        lines.Add(new TextLine(start, letters.Length, width));
        return lines;
    }

    private static float Width(Letter[] letters, int start, int end) =>
        letters[start..end].Sum(letter => letter.Glyph.Advance);

    private static bool MayBreakBetween(int before, int after) =>
        after != ' '
        && (
            before == ' '
            || (IsIdeographic(before) || IsIdeographic(after))
                && !NeverFirst.Contains((char)after)
                && !NeverLast.Contains((char)before)
        );

    private static bool IsIdeographic(int character) =>
        character is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFF9F);
}
