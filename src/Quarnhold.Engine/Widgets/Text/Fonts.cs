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
            var fallback = SKFontManager.Default.MatchCharacter(null, Weight(bold), [Names(script).Tag], character);
            font.Typeface = typeface = fallback ?? typeface;
        }
        return new Glyph(text, typeface, font.MeasureText(text) / MeasuringSize);
    }

    private static SKTypeface Choose(bool bold, Script script)
    {
        string[] families = [$"Noto Sans CJK {Names(script).Region}", "Noto Sans", "Segoe UI", "Helvetica Neue"];
        var family = families.FirstOrDefault(SKFontManager.Default.FontFamilies.Contains);
        return SKTypeface.FromFamilyName(family, Weight(bold));
    }

    private static SKFontStyle Weight(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static (string Region, string Tag) Names(Script script) =>
        script switch
        {
            Script.Korean => ("KR", "ko"),
            Script.SimplifiedChinese => ("SC", "zh-CN"),
            Script.TraditionalChinese => ("TC", "zh-TW"),
            _ => ("JP", "ja"),
        };
}
