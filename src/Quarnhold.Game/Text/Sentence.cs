using System.Globalization;
using System.Text.RegularExpressions;

namespace Quarnhold.Game;

/// <summary>
/// Fills the template of a skill, stat or tower description. Each language puts the figures where it needs them:
/// {A} is the figure A, highlighted; {A%} adds a highlighted per cent sign; [words {A}] is one highlight around
/// words and figures. A skill has the figures A, B, C, D (seconds) and R (range); a stat or a tower has V.
/// </summary>
internal static partial class Sentence
{
    public static string Highlight(string text) => $"<color=#F3C81D>{text}</color>";

    /// <summary>Fills in a figure of single precision: at most seven significant digits, no trailing zeros.</summary>
    public static string Fill(string template, float value) => Fill(template, _ => value);

    /// <summary>Fills in a whole number, in plain digits however large it is.</summary>
    public static string FillWhole(string template, long value) =>
        Written(template, _ => value.ToString(CultureInfo.InvariantCulture));

    public static string Fill(string template, Func<char, float> figure) =>
        Written(template, name => figure(name).ToString("G7", CultureInfo.InvariantCulture));

    private static string Written(string template, Func<char, string> figure)
    {
        return Piece()
            .Replace(
                template,
                piece =>
                    piece.Groups["group"] is { Success: true } group ? Highlight(Piece().Replace(group.Value, Number))
                    : piece.Groups["sign"].Success ? Highlight(Number(piece)) + Highlight("%")
                    : Highlight(Number(piece))
            );

        string Number(Match piece) => figure(piece.Value[1]);
    }

    [GeneratedRegex(@"\[(?<group>[^\]]*)\]|\{[A-Z](?<sign>%)?\}")]
    private static partial Regex Piece();
}
