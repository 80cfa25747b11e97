/*
 * Checks how text is broken into lines, shrunk to fit and coloured by tags. Layout tests give box
 * widths as the measured width of sample text, not in pixels, so they do not hang on one font's
 * measures. Colour tests render a single letter and look at its strongest pixel.
 */
namespace Quarnhold.Tests;

public class TextLayoutTests
{
    private static readonly TextStyle Fixed = new()
    {
        Size = 30,
        MinSize = 30,
        Wraps = true,
    };

    private static float WidthOf(string text) => TextBlock.Lay(text, Fixed).Size.X;

    /// <summary>
    /// The bars in the last value separate the expected lines, so "a||  b " holds an empty line in
    /// the middle. A soft hyphen turns into a visible one where the line breaks and vanishes
    /// otherwise.
    /// </summary>
    [Theory]
    [InlineData("hold the gate now", "gate now", "hold the|gate now")]
    [InlineData("a\n\n  b ", "a wide box", "a||  b ")]
    [InlineData("<color=#ff0000>red</color> <COLOR=#00FF0080><b>green</b></color>", "red green", "red green")]
    [InlineData("1 < 2 <i>", "1 < 2 <i>", "1 < 2 <i>")]
    [InlineData("城を守れ敵が来る", "城を守", "城を守|れ敵が|来る")]
    [InlineData("守城堡。敌人", "守城堡", "守城|堡。敌|人")]
    [InlineData("성을 지켜라", "성을 지켜", "성을|지켜라")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("Stadt\u00ADverteidigung", "verteidigung", "Stadt-|verteidigung")]
    [InlineData("Stadt\u00ADwache", "Stadtwache", "Stadtwache")]
    public void LinesBreakWhereAReaderExpects(string text, string widestLine, string lines) =>
        Assert.Equal(lines.Split('|'), TextBlock.Lay(text, Fixed, new Vector2(WidthOf(widestLine), 999)).Lines);

    [Fact]
    public void ATextShrinksRatherThanSplitAWordAndSaysWhenEvenThatFails()
    {
        var style = Fixed with { MinSize = 20 };
        float width = WidthOf("Verteidigung");

        var shrunk = TextBlock.Lay("Verteidigung", style, new Vector2(width * 0.8f, 200));
        Assert.True(shrunk.Fits);
        Assert.Single(shrunk.Lines);
        // The box has 0.8 of the width needed at size 30, and 30 * 0.8 = 24.
        Assert.InRange(shrunk.FontSize, 23, 24);

        // Half the width would need size 15, below the minimum of 20. The text stays at 20 and is
        // squeezed to three quarters; a third of the width would ask for a half, which is too
        // much.
        var condensed = TextBlock.Lay("Verteidigung", style, new Vector2(width / 2, 200));
        Assert.True(condensed.Fits);
        Assert.Single(condensed.Lines);
        Assert.Equal(style.MinSize, condensed.FontSize);

        Assert.False(TextBlock.Lay("Verteidigung", style, new Vector2(width / 3, 200)).Fits);
    }

    [Theory]
    [InlineData("<color=#FF0000>H</color>", 255, 0, 255)]
    [InlineData("<color=#00ff0080>H</color>", 0, 128, 128)]
    [InlineData(null, 0, 0, 0)]
    public void TagsColourThePixels(string? text, byte red, byte green, byte alpha)
    {
        var pixels = TextBlock.Lay(text, Fixed with { Outline = 0 }).Render(2).Pixels.Chunk(4);
        // The most opaque pixel lies inside the letter. Colour is already multiplied by alpha, so
        // full green at alpha 128 reads 128.
        Assert.Equal([red, green, 0, alpha], pixels.MaxBy(pixel => pixel[3]));
    }

    [Theory]
    [InlineData("00FF00", false)]
    [InlineData("0076B4", true)]
    public void AnOutlinedTextLightensOnlyADarkTag(string hex, bool isLightened)
    {
        var pixels = TextBlock.Lay($"<color=#{hex}>H</color>", Fixed).Render(2).Pixels.Chunk(4);
        var tag = Convert.FromHexString(hex);
        var brightest = pixels.MaxBy(pixel => pixel[0] + pixel[1] + pixel[2])!;

        Assert.Equal(isLightened, !brightest.AsSpan(0, 3).SequenceEqual(tag));
        // Pure green reaches 0.59 * 255 = 150.45 and may stay, while 0076B4 comes to about 89 and
        // has to be lightened.
        Assert.True(0.3 * brightest[0] + 0.59 * brightest[1] + 0.11 * brightest[2] >= 150, $"{hex} drowns");
    }
}
