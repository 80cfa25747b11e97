namespace Quarnhold.Game;

// The stone panel, and the counts of the stone inventory that it and the hero inventory's stone tab read.
public partial class UIManager
{
    public StoneView StonePanel { get; } = new();

    /// <summary>The names of the heroes who wear a stone of a class and grade, each followed by a space.</summary>
    public string[,] stoneEquipHeroes = NoWearers();

    public void StoneOpen()
    {
        Sound.SPlayUI();
        InitStoneList();
        InitStoneUpgradePanel();
        StonePanel.Detail.ShowAgain();
        StonePanel.Show();
        if (!Game.isTownMode)
            CanvasDefaultUIAnim.PowAway = true;
    }

    public void StoneClose()
    {
        CloseUI(StonePanel);
        if (!Game.isTownMode)
            CanvasDefaultUIAnim.PowAway = false;
    }

    /// <summary>
    /// Counts the stones again, and lists the first free stone of each class and grade, standing for all of them,
    /// and every worn stone on its own.
    /// </summary>
    public void InitStoneList()
    {
        shouldInitStone = false;
        displayedStoneList.Clear();
        Array.Clear(displayedStoneInfos);
        Array.Clear(stoneAmount);
        Array.Clear(stoneTotalAmount);
        stoneEquipHeroes = NoWearers();
        foreach (var stone in stoneDatas)
        {
            var (c, g) = (stone.itemClass, stone.rareness);
            if (!FitsStoneGrid(c, g))
                continue;
            stoneTotalAmount[c, g]++;
            if (stone.IsWorn)
            {
                stoneEquipHeroes[c, g] += $"{Lang.Get.HeroName(stone.heroIdx)} ";
                displayedStoneList.Add(stone);
                continue;
            }
            stoneAmount[c, g]++;
            if (!displayedStoneInfos[c, g])
            {
                displayedStoneList.Add(stone);
                displayedStoneInfos[c, g] = true;
            }
        }
        SortDisplayedStoneList();
    }

    public void InitStoneUpgradePanel()
    {
        foreach (var (stoneClass, row) in StonePanel.Rows.Index())
        foreach (var (grade, cell) in row.Index())
            cell.Draw(stoneAmount[stoneClass, grade], isTopGrade: grade == row.Count - 1);
    }

    /// <summary>After a stone changed hands: the wearers again, and the list to be built anew before it shows.</summary>
    public void UpdateStoneList()
    {
        shouldInitStone = true;
        stoneEquipHeroes = NoWearers();
        foreach (var stone in stoneDatas.Where(stone => stone.IsWorn && FitsStoneGrid(stone.itemClass, stone.rareness)))
            stoneEquipHeroes[stone.itemClass, stone.rareness] += $"{Lang.Get.HeroName(stone.heroIdx)} ";
    }

    private static string[,] NoWearers()
    {
        var names = new string[ItemTables.StoneClasses, ItemTables.StoneGrades];
        foreach (int stoneClass in Enumerable.Range(0, ItemTables.StoneClasses))
        foreach (int grade in Enumerable.Range(0, ItemTables.StoneGrades))
            names[stoneClass, grade] = "";
        return names;
    }

    private static bool FitsStoneGrid(int stoneClass, int grade) =>
        stoneClass is >= 0 and < ItemTables.StoneClasses && grade is >= 0 and < ItemTables.StoneGrades;

    private void SetUpStones()
    {
        CanvasMain.With(StonePanel);
        StonePanel.Close.OnClick(StoneClose);
        StoneOpenBtn.Clicked += StoneOpen;
        foreach (var (stoneClass, row) in StonePanel.Rows.Index())
        foreach (var (grade, cell) in row.Index())
            cell.Clicked += () => StonePanel.Detail.UpdateStoneDetail(stoneClass, grade);
    }
}
