/*
 * Drives the blacksmith's item lists through clicks and compares the cells with the owned items.
 * OpenLists prepares a save, walks the game to the open list and waits until its cells are built.
 * The tests then read two parallel lists: large cells that carry the selection mark and small
 * cells that carry the item. Cell, Shown and Selected hide this pairing, which holds only while
 * both lists keep the same order.
 */
namespace Quarnhold.Tests;

/// <summary>The blacksmith's plain lists: each item's cell and, beside it, its options, filtered by the same buttons.</summary>
public class ItemListTests
{
    private static UIManager Ui => UIManager.Instance;

    /// <summary>
    /// Follows one open list through building, picking, upgrading and selling. The steps share one
    /// game, so later expectations rest on earlier clicks.
    /// </summary>
    [Fact]
    public void TheListsAreBuiltTenAtOnceAndTheRestAFrameLaterAndACellShowsItsItemUntilItIsSold()
    {
        using var game = OpenLists();
        int count = Ui.itemDatas.Count;
        // With ten items or fewer the first batch would hold them all, and the check of the
        // delayed rest would prove nothing.
        Assert.True(count > 10);
        Assert.Equal((count, count), (Ui.ItemListContent.ChildCount, Ui.InventoryContent.ChildCount));

        // Two rebuilds in the same frame must leave ten cells and not twenty. After the later
        // frames the count must again equal the number of items, so the first rebuild's remainder
        // may not be added as well.
        Ui.InitItemListOpt();
        Ui.InitItemListOpt();
        Assert.Equal((10, 10), (Ui.ItemListContent.ChildCount, Ui.InventoryContent.ChildCount));
        game.Frames(2);
        Assert.Equal((count, count), (Ui.ItemListContent.ChildCount, Ui.InventoryContent.ChildCount));
        // The small cells must follow the order of the owned items, which Selected relies on when
        // it pairs the lists by position.
        Assert.Equal(
            Ui.itemDatas.Select(item => item.itemIdx),
            Ui.InventoryContent.Children.OfType<ItemListSmallItem>().Select(cell => cell.Item!.itemIdx)
        );
        // Unique and legendary items glow in the list, and legendary ones shine; the grid's cells do neither.
        var looks = Ui
            .ItemListContent.Children.OfType<SmithCell>()
            .Zip(Ui.itemDatas, (cell, item) => (item.rareness, cell.BackCard.Active, cell.Highlight.Active))
            .Distinct()
            .ToList();
        // These two checks make sure that both rarenesses occur in the save; the rule below would
        // also pass on a list without them.
        Assert.Contains((1, true, false), looks);
        Assert.Contains((2, true, true), looks);
        Assert.All(
            looks,
            look => Assert.Equal((look.rareness is 1 or 2, look.rareness == 2), (look.Item2, look.Item3))
        );
        Assert.DoesNotContain(Ui.smithGrid.View.Children.OfType<SmithCell>(), cell => cell.BackCard.Active);

        // A cell is picked in silence, as a cell of the grid is.
        var heard = Heard.Listen(game);
        game.Click("ListItem13");
        Assert.Equal(0, heard.Count(Clips.UI1));
        Assert.Equal(13, Ui.SmithPanel.Detail.Shown!.itemIdx);
        Assert.Equal([13], Selected());
        // No item has the id 9999, so the mark goes from item 13 and lands nowhere.
        Ui.UpdateSelectedBox(9999);
        Assert.Empty(Selected());

        // An upgrade shows in the item's cells at once, and they stay under the filters.
        game.Click("ListItem2").Click("UpgradeItemBtn").Click("AllFilterBtn");
        Assert.True(game.Shows("ListItem2"));
        // Both cells write the level as the plain number.
        var large = Ui.ItemListContent.Children.OfType<SmithCell>().Single(cell => cell.Name == "ListItem2");
        // The upgrade must reach the small and the large cell without a rebuild of the list being
        // asked for here.
        Assert.Equal(("8", "8"), (Cell(2).Level.Text, large.ItemLevelValue.Text));
        // Picking another item and coming back makes the detail load item 2 again, so the level 8
        // is read from the item itself.
        game.Click("ListItem3").Click("ListItem2");
        Assert.Equal(8, Ui.SmithPanel.Detail.Shown!.itemLevel);

        // A sold item's cells go at once, and the mark follows the item that the detail shows next.
        game.Click("ListItem13").Click("SellItemBtn").Click("Ok");
        Assert.DoesNotContain(Ui.itemDatas, item => item.itemIdx == 13);
        Assert.False(game.Shows("ListItem13"));
        // After the sale the detail has moved to another item, and the mark must be on that one
        // alone.
        Assert.Equal([Ui.SmithPanel.Detail.Shown!.itemIdx], Selected());
    }

    [Fact]
    public void TheButtonsFilterTheListsByRarenessClassAndWearerAndTheClassNarrowsTheRareness()
    {
        // The filters are clicked in a fixed order because they build on each other: the class
        // keeps the rareness chosen before it, while the worn and the all filter drop both.
        using var game = OpenLists();
        game.Click("RareFilterBtn");
        Assert.All(Shown(), item => Assert.Equal(1, item.rareness));
        // Assert.All passes on an empty list, so this line keeps the check above from passing with
        // nothing shown.
        Assert.NotEmpty(Shown());

        game.Click("ArcherItemBtn");
        // Both conditions hold together: rareness 1, and an item for the archer or for any hero.
        Assert.Equal(
            Ui.itemDatas.Where(item =>
                item.rareness == 1 && (item.heroType is HeroData.Archer or ItemData.AnyHeroType)
            ),
            Shown()
        );
        game.Click("EquippedItemBtn");
        Assert.Equal(Ui.itemDatas.Where(item => item.IsWorn), Shown());

        game.Click("AllFilterBtn");
        Assert.Equal(Ui.itemDatas, Shown());

        // Six free normal items of class 204 make one full set, shown by its fifth.
        game.Click("ToggleFusePanelBtn").Click("FuseCanFilterBtn");
        // A set takes five items, so six free ones make one full set with one left over, and a
        // single cell stands for it.
        Assert.Equal([23], Shown().Select(item => item.itemIdx));
        Assert.Equal(6, Ui.canCombineLists0[204]);
        // Picking the set's cell reports six owned against five needed. Once the message is
        // closed, no combine button and no mark may remain.
        game.Click("ListItem23");
        Assert.True(game.Says("6 / 5"));
        game.Click("OkBtn");
        Assert.False(game.Shows("CombineButton"));
        Assert.Empty(Selected());
    }

    [Fact]
    public void AllShowsNoMoreThanFiftyOneAndTheWornFilterWithNoneWornStillFindsItems()
    {
        using var game = OpenLists(save =>
        {
            // Sixty items with ids 0 to 59 exceed the limit of 51, and the next free id is set to
            // 60 to match.
            save.itemDataList = [.. Enumerable.Range(0, 60).Select(id => ItemSaves.Item(id, 100 + id % 3, id % 4))];
            save.nextItemIdx = 60;
            foreach (var hero in save.heroDataList)
                hero.items = [-1, -1, -1];
        });
        game.Click("EquippedItemBtn");
        // With nothing worn no cell is left visible, yet the notice for an empty list must stay
        // hidden, because items are owned.
        Assert.Empty(Shown());
        Assert.False(game.Shows("EmptyItem"));

        game.Click("AllFilterBtn");
        Assert.Equal(Ui.itemDatas.Take(51), Shown());
    }

    /// <summary>
    /// The change is applied to the smithy save before the game starts. The waits let the town and
    /// the building open, and the last two frames let the delayed part of the lists appear.
    /// </summary>
    private static Driver OpenLists(Action<GameData>? change = null)
    {
        var save = ItemSaves.Smithy();
        change?.Invoke(save);
        return Driver
            .Start(save)
            .Click("GoTownBtn")
            .Wait(2)
            .Tap(BuildingData.Blacksmith)
            .Wait(1.6f)
            .Click("ItemListBtn")
            .Frames(2);
    }

    /// <summary>
    /// Single throws when the item has no cell or has two, so a lookup also checks that the cell is
    /// unique.
    /// </summary>
    private static ItemListSmallItem Cell(int itemIdx) =>
        Ui.InventoryContent.Children.OfType<ItemListSmallItem>().Single(cell => cell.Item!.itemIdx == itemIdx);

    /// <summary>
    /// Filters switch cells off instead of removing them, so the visible items are the active
    /// cells, in list order.
    /// </summary>
    private static List<ItemData> Shown() =>
        [.. Ui.InventoryContent.Children.OfType<ItemListSmallItem>().Where(cell => cell.Active).Select(c => c.Item!)];

    /// <summary>
    /// The mark sits on the large cell and the item on the small one, so they are joined by
    /// position. Zip stops at the shorter list, so this should be read once both are fully built.
    /// </summary>
    private static List<int> Selected() =>
        [
            .. Ui
                .ItemListContent.Children.OfType<SmithCell>()
                .Zip(Ui.InventoryContent.Children.OfType<ItemListSmallItem>())
                .Where(pair => pair.First.Selected.Active)
                .Select(pair => pair.Second.Item!.itemIdx),
        ];
}
