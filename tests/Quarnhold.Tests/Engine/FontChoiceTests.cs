using Quarnhold.Engine;

namespace Quarnhold.Tests;

public class FontChoiceTests
{
    /// <summary>
    /// A script takes the first of its own fonts in the order the computer lists them, whichever of its names that
    /// is; without any, a plain installed font, and without that the computer's default.
    /// </summary>
    [Theory]
    [InlineData(Script.Japanese, "Arial|Noto Sans CJK JP|Noto Sans", "Noto Sans CJK JP")]
    [InlineData(Script.Japanese, "Noto Sans CJK JP|Noto Sans JP", "Noto Sans CJK JP")]
    [InlineData(Script.Japanese, "Noto Sans JP|Noto Sans CJK JP", "Noto Sans JP")]
    [InlineData(Script.TraditionalChinese, "Noto Sans CJK SC|Noto Sans TC", "Noto Sans TC")]
    [InlineData(Script.SimplifiedChinese, "Noto Sans|SimHei", "SimHei")]
    [InlineData(Script.SimplifiedChinese, "Noto Sans CJK TC|Segoe UI", "Segoe UI")]
    [InlineData(Script.Korean, "Noto Sans CJK JP|Noto Sans CJK KR", "Noto Sans CJK KR")]
    [InlineData(Script.Latin, "Noto Sans CJK JP|Noto Sans", "Noto Sans CJK JP")]
    [InlineData(Script.Japanese, "Arial", null)]
    public void AScriptTakesTheFirstInstalledOfItsFonts(Script script, string installed, string? chosen) =>
        Assert.Equal(chosen, Fonts.Family(script, installed.Split('|')));
}
