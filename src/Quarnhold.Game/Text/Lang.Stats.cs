namespace Quarnhold.Game;

public abstract partial class Lang
{
    public string StatName(int statIdx) => Row(statIdx);

    public string StatPageName(int page) => Row(page);

    /// <summary>What a commander stat gives at its present level; null for an unknown stat.</summary>
    public string? StatDescription(int statIdx)
    {
        if (OptionalRow(statIdx) is not { } template)
            return null;
        var rule = StatRule.Of((Stat)statIdx);
        // A whole step gives a whole figure, in plain digits however high a kept level is.
        return rule.Step % 1 == 0
            ? Sentence.FillWhole(template, (long)rule.Level * (long)rule.Step)
            : Sentence.Fill(template, rule.Figure);
    }
}
