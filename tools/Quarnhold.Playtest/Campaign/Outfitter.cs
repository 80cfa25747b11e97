/*
 * Picks for each placed hero and item slot the highest-ranked unworn item that fits, and clicks
 * through the panels only if it beats the one worn. Each choice is made just before its clicks, so
 * it takes account of what earlier heroes have put on. A chosen item whose cell cannot be pressed
 * yet is scrolled to first.
 */
namespace Quarnhold.Playtest;

/// <summary>Dresses each placed hero, by clicks, in the rarest and highest free weapon and armour that fit it.</summary>
public sealed class Outfitter(Driver game)
{
    private const int MostScrolls = 40;

    private static UIManager Ui => UIManager.Instance;
    private static TroopManager Troops => TroopManager.Instance;

    public void WearBest()
    {
        foreach (var hero in Troops.heroDatas.Where(hero => hero.isHave && TroopManager.SlotOf(hero) >= 0).ToList())
            for (int slot = ItemData.Weapon; slot <= ItemData.Armour; slot++)
                if (Better(hero, slot) is { } item)
                    Wear(hero, slot, item);
    }

    private static ItemData? Better(HeroData hero, int slot)
    {
        var worn = Ui.Owned(slot, hero.items[slot]) is { } current && hero.items[slot] != -1 ? current : null;
        var best = Ui.FittingItems(slot, hero.heroIdx, -1)
            .Where(item => !item.IsWorn)
            .OrderByDescending(Rank)
            .FirstOrDefault();
        // On equal rank the worn item stays, which avoids a pointless swap.
        return best is not null && (worn is null || Rank(best) > Rank(worn)) ? best : null;
    }

    /// <summary>
    /// Rareness decides while levels stay below 1000: rareness 2 at level 5 ranks 2005, above
    /// rareness 1 at level 90 with 1090.
    /// </summary>
    private static int Rank(ItemData item) => item.rareness * 1000 + item.itemLevel;

    private void Wear(HeroData hero, int slot, ItemData item)
    {
        game.Click(Ui.TroopArrangementBtn)
            .Click(Ui.ArrangementPanel.Slot[TroopManager.SlotOf(hero)])
            .Click($"Hero{hero.heroIdx}")
            .Click(Ui.HeroDetailPanel.ItemSlots[slot])
            .Click(Ui.ItemListPanel.InventoryRareFilter[item.rareness + 1])
            .Wait(0.2f);
        // Cells are named by place in the shown list, so the index is read only after the filter
        // has been clicked.
        int index = Ui.ItemListPanel.ShownIds.ToList().IndexOf(item.itemIdx);
        for (int scrolls = 0; CellAt(index) is null; scrolls++)
        {
            if (scrolls == MostScrolls)
                throw new PlaytestException($"Item {item.itemIdx} is not in the inventory.\n{game.Describe()}");
            game.Scroll(Ui.ItemListPanel.InventorySv.VisibleRect.Centre, -1).Wait(0.1f);
        }
        game.Click(CellAt(index)!).Click(Ui.ArrangementPanel.Close).Wait(1.2f);
    }

    private static ItemCell? CellAt(int index) =>
        Ui.ItemListPanel.Cells.FirstOrDefault(cell => cell.Name == $"ItemCell{index}" && cell.IsPressable);
}
