using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quarnhold.Engine;

/// <summary>One character of a text, with the colour that a tag gave it.</summary>
internal readonly record struct Letter(int Character, Glyph Glyph, SKColor? Colour);

/// <summary>Reads the colour and bold tags of a text. Whatever is not such a tag is shown as it stands.</summary>
public static partial class RichText
{
    /// <summary>The text as the player reads it.</summary>
    public static string Plain(string? text) => Tags().Replace(text ?? "", "");

    internal static Letter[] Parse(string text, bool bold, Script script, bool markup = true)
    {
        var letters = new List<Letter>(text.Length);
        var colours = new Stack<SKColor>();
        var (boldDepth, position) = (0, 0);
        foreach (Match tag in markup ? Tags().Matches(text) : Enumerable.Empty<Match>())
        {
            AddUpTo(tag.Index);
            position += tag.Length;
            if (tag.Groups["hex"].Success)
                colours.Push(ReadColour(tag.Groups["hex"].Value));
            else if (tag.Groups["bold"].Success)
                boldDepth = Math.Max(0, boldDepth + (tag.Value[1] == '/' ? -1 : 1));
            else
                colours.TryPop(out _);
        }
        AddUpTo(text.Length);
        return [.. letters];

        void AddUpTo(int end)
        {
            foreach (var rune in text.AsSpan(position..end).EnumerateRunes())
            {
                if (rune.Value == '\r')
                    continue;
                // A soft hyphen is drawn as a hyphen, where a line ends on it.
                var shown =
                    rune.Value == LineBreaker.SoftHyphen ? '-'
                    : Rune.IsControl(rune) ? ' '
                    : rune.Value;
                var glyph = Fonts.Find(shown, bold || boldDepth > 0, script);
                letters.Add(new Letter(rune.Value, glyph, colours.Count > 0 ? colours.Peek() : null));
            }
            position = end;
        }
    }

    private static SKColor ReadColour(string hex)
    {
        var rgba = uint.Parse(hex.PadRight(8, 'F'), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new SKColor(uint.RotateRight(rgba, 8));
    }

    [GeneratedRegex("<color=#(?<hex>[0-9a-f]{6}([0-9a-f]{2})?)>|</color>|(?<bold></?b>)", RegexOptions.IgnoreCase)]
    private static partial Regex Tags();
}
