/*
 * Lists the owned towers in the order given and marks those that are placed and the one in Chosen.
 * After a change of Chosen or of the deck, Redraw must be called to move the marks.
 */
namespace Quarnhold.Game;

/// <summary>The owned towers.</summary>
public sealed class TowerListView() : ListPanel<TowerRow>(new Column(Gap) { Gather = 0 }.FillWidth())
{
    private const float Gap = 8;

    /// <summary>The tower whose detail is open.</summary>
    public int? Chosen { get; set; }

    public void Fill(IEnumerable<TowerData> towers, Action<int> pick)
    {
        Title.Bind(() => Lang.Get.TowerSlots);
        List(
            from tower in towers
            where tower.isHave
            select new TowerRow(tower).Set(row => row.Clicked += () => pick(tower.towerIdx))
        );
        // New rows carry no marks of the current state until this runs.
        Redraw();
    }

    // With one column the pitch is 116 + 8 = 124, so OrderInParent 4 scrolls to 3 * 124 = 372.
    public void Reveal(TowerData tower) =>
        Reveal(Entries.FirstOrDefault(row => row.Tower.towerIdx == tower.towerIdx), 1, TowerRow.RowHeight + Gap);

    public void Redraw()
    {
        foreach (var row in Entries)
        {
            row.Arranged.SetActive(TroopManager.SlotOf(row.Tower) != TroopManager.Unplaced);
            row.Selection.SetActive(row.Tower.towerIdx == Chosen);
        }
    }
}
