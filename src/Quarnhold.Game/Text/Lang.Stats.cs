namespace Quarnhold.Game;

public abstract partial class Lang
{
    public string StatName(int statIdx) => Row(statIdx);

    public string StatPageName(int page) => Row(page);

    /// <summary>What a commander stat gives at its present level; null for an unknown stat.</summary>
    public string? StatDescription(int statIdx) =>
        OptionalRow(statIdx) is { } template ? Sentence.Fill(template, StatRule.Of((Stat)statIdx).Figure) : null;
}
