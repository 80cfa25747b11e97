using System.Globalization;
using System.Text.RegularExpressions;

namespace Quarnhold.Tests;

/// <summary>The figures of a skill, read from its English description as a player would read them.</summary>
internal sealed class Promise(int row)
{
    private readonly string text = RichText.Plain(Lang.Of("EN").SkillDescription(row, SkillBattle.HeroWith(row)));

    public int Row => row;
    public int HeroIdx => SkillBattle.HeroWith(row);
    public bool IsPaidInMithril => text.StartsWith("Mithril", StringComparison.Ordinal);
    public float Cost => Figure("^(?:MP|Mithril) #");
    public float Cooldown => Figure("Cooldown #s");
    public float Percent => Figure("# ?%");
    public float SecondPercent => Figure("%.*?#%");
    public float Seconds => Figure("# seconds");
    public float Radius => Figure("range #") / 10;

    /// <summary>The number that stands at the # of a pattern.</summary>
    public float Figure(string pattern)
    {
        var match = Regex.Match(text, pattern.Replace("#", @"(\d+\.?\d*)"));
        Assert.True(match.Success, $"\"{text}\" has no \"{pattern}\".");
        return float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }
}
