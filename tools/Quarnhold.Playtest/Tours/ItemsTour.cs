namespace Quarnhold.Playtest;

/// <summary>The hero inventory on each tab under each rareness, and the hero detail with full slots.</summary>
public sealed class ItemsTour : Tour
{
    /// <summary>An archer of the first deck.</summary>
    public const int Archer = 43;

    public override void Walk(Visitor visitor)
    {
        using var game = visitor.Start(Saves.Late(save => Saves.Place(save, Archer)));
        Gear.StockEverything();
        var ui = UIManager.Instance;
        int slot = TroopManager.SlotOf(TroopManager.Instance.heroDatas[Archer]);
        game.Click("TroopArrangementBtn").Click($"Slot{slot}").Click($"Hero{Archer}");
        visitor.See(game, "items-hero-empty-slots", settleSeconds: 1.2f);

        string[] tabs = ["FilterWeapon", "FilterAcc"];
        game.Click("HeroDetailPanel/ItemSlots0");
        foreach (var tab in tabs)
        {
            game.Click($"ItemListPanel/{tab}");
            for (int button = 0; button < ui.ItemListPanel.InventoryRareFilter.Count; button++)
                if (visitor.TakesPictures || button is 0 or 5)
                    visitor.See(game.Click($"InventoryRareFilter{button}"), $"items-{tab}-{button}");
        }
        visitor.See(game.Click("ItemListPanel/FilterStone"), "items-FilterStone");

        game.Click("ItemListPanel/FilterWeapon").Click("InventoryRareFilter5").Click("ItemCell0");
        game.Click("ItemListPanel/FilterAcc").Click("InventoryRareFilter4").Click("ItemCell0");
        visitor.See(game, "items-hero-full-slots");
        visitor.See(
            game.Click("ItemListPanel/FilterWeapon").Click("InventoryRareFilter5").Click("ItemCell0"),
            "items-unequip-question"
        );
    }
}
