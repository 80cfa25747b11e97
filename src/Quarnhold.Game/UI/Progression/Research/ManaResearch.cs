/*
 * Prices a mana upgrade by formula, and on purchase raises the stored level before having the
 * castle's stats calculated again.
 */
namespace Quarnhold.Game;

/// <summary>A flat addition to the castle's mana or to its recovery.</summary>
public sealed record ManaResearch(LevelField Field, int TopLevel, Func<Lang, string> Label, Func<UIManager, int> Amount)
    : Research(Field, TopLevel, Label)
{
    private const int FirstDearLevel = 15;

    /// <summary>
    /// Level 0 costs 5 × 1 = 5 and level 14 costs 75; level 15 jumps to 10 × 16 = 160.
    /// </summary>
    public override int Price => (Level < FirstDearLevel ? 5 : 10) * (Level + 1);

    protected override string Bonus => $"<color=#0076B4> +{Amount(UIManager.Instance)}</color>";

    public override void Advance()
    {
        Level++;
        CastleManager.Instance.calculateCastleStat();
    }

    protected override string LevelMark(bool justBought) => justBought ? "Lv" : "LV";
}
