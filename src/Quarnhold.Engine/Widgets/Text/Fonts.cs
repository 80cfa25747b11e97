using System.Collections.Concurrent;
using SkiaSharp;

namespace Quarnhold.Engine;

/// <summary>Chinese, Japanese and Korean draw some shared characters differently; this picks the form.</summary>
public enum Script
{
    Latin,
    Korean,
    Japanese,
    SimplifiedChinese,
    TraditionalChinese,
}

/// <summary>A character in the font that has it. The advance is for a font size of 1.</summary>
internal sealed record Glyph(string Text, SKTypeface Typeface, float Advance);

/// <summary>Finds a system font for each character. The answers never change, so all worlds share them.</summary>
public static class Fonts
{
    private const float MeasuringSize = 100;

    private static readonly ConcurrentDictionary<(int, bool, Script), Glyph> Glyphs = new();
    private static readonly ConcurrentDictionary<(bool, Script), SKTypeface> Preferred = new();

    /// <summary>Whether the system can show Chinese, Japanese and Korean.</summary>
    public static bool HasCjk => "城あ한".All(character => SKFontManager.Default.MatchCharacter(character) is not null);

    internal static Glyph Find(int character, bool bold, Script script) =>
        Glyphs.GetOrAdd((character, bold, script), static key => Search(key.Item1, key.Item2, key.Item3));

    internal static SKFont Open(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private static Glyph Search(int character, bool bold, Script script)
    {
        var text = char.ConvertFromUtf32(character);
        var typeface = Preferred.GetOrAdd((bold, script), static key => Choose(key.Item1, key.Item2));
        using var font = Open(typeface, MeasuringSize);
        if (!font.ContainsGlyph(character))
        {
            var fallback = SKFontManager.Default.MatchCharacter(null, Weight(bold), [Tag(script)], character);
            font.Typeface = typeface = fallback ?? typeface;
        }
        return new Glyph(text, typeface, font.MeasureText(text) / MeasuringSize);
    }

    private static SKTypeface Choose(bool bold, Script script) =>
        SKTypeface.FromFamilyName(Family(script, [.. SKFontManager.Default.FontFamilies]), Weight(bold));

    /// <summary>
    /// The family that a script's texts are drawn with: the first installed font, in the order the computer lists
    /// them, that is one of the script's own; else the first of the plain ones that is installed; else null, which is
    /// the computer's default.
    /// </summary>
    internal static string? Family(Script script, IReadOnlyList<string> installed) =>
        installed.FirstOrDefault(Candidates(script).Contains) ?? Plain.FirstOrDefault(installed.Contains);

    /// <summary>Whether one of the script's own fonts is installed, so that it is not drawn with a plain one.</summary>
    public static bool HasOwnFont(Script script) =>
        Candidates(script).Intersect(SKFontManager.Default.FontFamilies).Any();

    private static readonly string[] Plain = ["Noto Sans", "Segoe UI", "Helvetica Neue"];

    private static string[] Candidates(Script script) =>
        script switch
        {
            Script.Korean => ["Noto Sans CJK KR"],
            Script.SimplifiedChinese => ["Noto Sans SC", "Noto Sans CJK SC", "SimHei"],
            Script.TraditionalChinese => ["Noto Sans TC", "Noto Sans CJK TC"],
            _ => ["Noto Sans JP", "Noto Sans CJK JP"],
        };

    private static SKFontStyle Weight(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static string Tag(Script script) =>
        script switch
        {
            Script.Korean => "ko",
            Script.SimplifiedChinese => "zh-CN",
            Script.TraditionalChinese => "zh-TW",
            _ => "ja",
        };
}
