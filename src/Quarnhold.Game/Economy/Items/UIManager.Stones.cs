namespace Quarnhold.Game;

// The counts behind the stone inventory: a cell for each stone class and grade that the player has held.
public partial class UIManager
{
    public int[,] stoneAmount = new int[ItemTables.StoneClasses, ItemTables.StoneGrades];
    public int[,] stoneTotalAmount = new int[ItemTables.StoneClasses, ItemTables.StoneGrades];
    public bool[,] displayedStoneInfos = new bool[ItemTables.StoneClasses, ItemTables.StoneGrades];

    /// <summary>One stone for each class and grade shown, in the order of the stone inventory.</summary>
    public List<ItemData> displayedStoneList = [];

    /// <summary>Set when the stones changed, so that the stone screens are built again before they are shown.</summary>
    public bool shouldInitStone = true;

    /// <summary>
    /// Adds the cell of a stone to the stone inventory: at the end of the stone tab, if it is shown. The tab draws its
    /// cells from <see cref="displayedStoneList"/> whenever it shows, after counting the stones again if they changed.
    /// </summary>
    public void SetStoneInfo(ItemData stone) => ItemListPanel.AddStoneCell(stone);

    /// <summary>By class, then grade from the highest, then the worn stones before the free ones. Stable.</summary>
    public void SortDisplayedStoneList()
    {
        var sorted = displayedStoneList
            .OrderBy(stone => stone.itemClass)
            .ThenByDescending(stone => stone.rareness)
            .ThenByDescending(stone => stone.IsWorn)
            .ToList();
        displayedStoneList.Clear();
        displayedStoneList.AddRange(sorted);
    }
}
