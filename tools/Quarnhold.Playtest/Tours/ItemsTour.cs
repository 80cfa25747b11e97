/*
 * Drives one late game through the inventory and then the reward panels, handing a named view to
 * the visitor at each stop. Walk opens a placed hero's detail, tries the filters on the empty
 * slots, fills them by clicking, then closes the arrangement before WalkRewards carries on in the
 * same game. Each click relies on the panel that the step before left open, so steps can't be
 * reordered freely. When no pictures are taken, some filter and reward views are left out.
 */
namespace Quarnhold.Playtest;

/// <summary>The hero inventory on each tab under each rareness, and the hero detail with full slots.</summary>
public sealed class ItemsTour : Tour
{
    /// <summary>An archer of the first deck.</summary>
    public const int Archer = 43;

    public override void Walk(Visitor visitor)
    {
        using var game = visitor.Start(Saves.Late(save => Saves.Place(save, Archer)));
        Gear.StockEverything(stones: true);
        var ui = UIManager.Instance;
        // Looked up in the running game, so that the click finds the archer wherever Saves.Place
        // has put him.
        int slot = TroopManager.SlotOf(TroopManager.Instance.heroDatas[Archer]);
        game.Click("TroopArrangementBtn").Click($"Slot{slot}").Click($"Hero{Archer}");
        visitor.See(game, "items-hero-empty-slots", settleSeconds: 1.2f);

        string[] tabs = ["FilterWeapon", "FilterAcc"];
        game.Click("HeroDetailPanel/ItemSlots0");
        foreach (var tab in tabs)
        {
            game.Click($"ItemListPanel/{tab}");
            // Without pictures only buttons 0 and 5 are clicked under each tab; with them, every
            // button is.
            for (int button = 0; button < ui.ItemListPanel.InventoryRareFilter.Count; button++)
                if (visitor.TakesPictures || button is 0 or 5)
                    visitor.See(game.Click($"InventoryRareFilter{button}"), $"items-{tab}-{button}");
        }
        visitor.See(game.Click("ItemListPanel/FilterStone"), "items-FilterStone");

        game.Click("ItemListPanel/FilterWeapon").Click("InventoryRareFilter5").Click("ItemCell0");
        game.Click("ItemListPanel/FilterAcc").Click("InventoryRareFilter4").Click("ItemCell0");
        game.Click("ItemListPanel/FilterStone").Click("StoneCell0");
        visitor.See(game, "items-hero-full-slots");
        // This is the weapon cell that was already clicked above, so a second click brings up a
        // question, which Cancel then turns down.
        visitor.See(
            game.Click("ItemListPanel/FilterWeapon").Click("InventoryRareFilter5").Click("ItemCell0"),
            "items-unequip-question"
        );
        game.Click("Cancel").Click("ArrangementPanel/Close").Wait(1.2f);

        WalkRewards(visitor, game);
    }

    /// <summary>A dropped item of each rareness and a relic on the victory panel, the season's relic, the bonus offer.</summary>
    private static void WalkRewards(Visitor visitor, Driver game)
    {
        var ui = UIManager.Instance;
        var rewards = RewardManager.Instance;
        ItemData[] drops =
        [
            .. Enumerable.Range(0, 4).Select(rare => rewards.GenerateItemNew(ItemData.Weapon, rare, 300 + rare)),
            rewards.GenerateRelic(ItemData.Weapon, ItemData.RelicRareness, 1011),
        ];
        // The name rare is the place in the array: 0 to 3 are the generated items of that
        // rareness, and 4 is the relic.
        foreach (var (rare, drop) in drops.Index())
        {
            ui.ConquerRewardPanel.InitRewardPanel(12_000, 30);
            ui.ConquerRewardPanel.RewardItem1.Show(drop);
            ui.ConquerRewardPanel.Show();
            if (visitor.TakesPictures || rare is 2 or 4)
                visitor.See(game, $"items-reward-{rare}", settleSeconds: 1);
        }
        ui.ConquerRewardPanel.Hide();

        GameManager.OfferRelic(Lang.Get.ThanksToSeason, 1016, () => { });
        visitor.See(game, "items-season-relic");
        game.Click("OkDialogImg/Ok");

        GameManager.Instance.SetDay(40);
        // One call may leave the panel closed, so it is repeated until the offer is up.
        while (!ui.RewardPanel.Active)
            rewards.RandomRewardMithril();
        visitor.See(game, "items-bonus-offer");
        game.Click("RewardPanel/RewardOk");
    }
}
