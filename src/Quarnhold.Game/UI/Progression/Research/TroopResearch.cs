namespace Quarnhold.Game;

/// <summary>A percent more damage, speed, range or armour for one kind of troop with each level.</summary>
public sealed record TroopResearch(LevelField Field, int TopLevel, Func<Lang, string> Label, bool OnTheWall)
    : Research(Field, TopLevel, Label)
{
    // csharpier-ignore
    private static readonly int[] Prices =
    [
        5, 6, 7, 8, 9, 10, 12, 14, 16, 18, 20, 25, 30, 35, 40,
        50, 60, 70, 80, 90, 100, 110, 120, 130, 140, 150, 170, 190, 210, 250,
    ];

    public override int Price => Prices[Math.Min(Level, TopLevel)];

    /// <summary>Like the level, one step ahead of what is in force.</summary>
    protected override string Bonus => $"<color=#00FF00> +{UIManager.TupgradeTerm * (Level + 1) * 10:G7}%</color>";

    public override void Advance() =>
        GameManager.Instance.ShowPowerChange(() =>
        {
            Level++;
            if (OnTheWall)
                TroopManager.Instance.UpdateCastleTroopStat();
            else
                TroopManager.Instance.UpdateFrontTroopStat();
        });

    protected override string LevelMark(bool justBought) => "Lv.";
}
