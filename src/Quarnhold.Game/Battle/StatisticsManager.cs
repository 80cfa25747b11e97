namespace Quarnhold.Game;

/// <summary>Sums the damage that each hero and each kind of troop deals and takes in a battle.</summary>
public sealed class StatisticsManager : Manager<StatisticsManager>
{
    private const int HeroIds = 100;
    private const int FirstTroopId = UnitIds.Archer;
    private const int TroopIds = 22;

    private static readonly Template DealtRow = new("DealtRow", () => new StatisticsRow(Plates.Red));
    private static readonly Template TakenRow = new("TakenRow", () => new StatisticsRow(Plates.Blue));

    // By unit id: heroes by their roster index, then the kinds of troop.
    public readonly float[] SumDmg = new float[FirstTroopId + TroopIds + 1];
    public readonly float[] SumDef = new float[FirstTroopId + TroopIds + 1];

    /// <summary>The portraits of the troop kinds, by unit id less 201.</summary>
    public IReadOnlyList<string> nThum { get; set; } = null!;

    private static StatisticsView StPanel => UIManager.Instance.StPanel;

    /// <summary>Lists the sums, which start again from zero.</summary>
    public void ShowStatistics()
    {
        List(SumDmg, DealtRow, StPanel.ContentDmg);
        List(SumDef, TakenRow, StPanel.ContentDef);
        SwitchStat(0);
        StPanel.Show();
    }

    /// <summary>1 shows the damage taken; anything else the damage dealt.</summary>
    public void SwitchStat(int i)
    {
        bool taken = i == 1;
        StPanel.Tabs.Selected = taken ? 1 : 0;
        StPanel.DmgScroll.SetActive(!taken);
        StPanel.DefScroll.SetActive(taken);
        StPanel.Blank.SetActive((taken ? StPanel.ContentDef : StPanel.ContentDmg).ChildCount == 0);
        StPanel.DmgScroll.Scrolled = StPanel.DefScroll.Scrolled = 0;
    }

    public void CloseStat()
    {
        StPanel.Hide();
        Array.Clear(SumDmg);
        Array.Clear(SumDef);
    }

    protected override void OnStart() =>
        StPanel.Tabs.Chosen += tab =>
        {
            SoundManager.Instance.SPlayUI();
            SwitchStat(tab);
        };

    private void List(float[] sums, Template rowTemplate, Node content)
    {
        Pool.ReturnChildren(content);
        var ranking = Enumerable
            .Range(0, HeroIds)
            .Concat(Enumerable.Range(FirstTroopId, TroopIds))
            .Where(id => sums[id] != 0)
            .OrderByDescending(id => sums[id])
            .ToList();
        foreach (int id in ranking)
        {
            bool isHero = id < HeroIds;
            var row = (StatisticsRow)Pool.Spawn(rowTemplate, content);
            row.Show(
                isHero ? $"hero/{id}" : nThum[id - FirstTroopId],
                () => UnitIds.NameOf(id),
                isHero,
                sums[id],
                sums[ranking[0]]
            );
        }
        Array.Clear(sums);
    }
}
