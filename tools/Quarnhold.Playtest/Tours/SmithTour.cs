/*
 * Takes one game with a stocked smithy through the blacksmith and on to the stone panel and the
 * reward info. Items are upgraded, sold and combined along the way, so the numbers in later clicks
 * depend on the steps before them. SeeLists and SeeRewardInfo continue in the same game and clear
 * away what they opened. The picture sheets at the end are drawn from the game's icons and made
 * only when pictures are taken.
 */
namespace Quarnhold.Playtest;

/// <summary>The blacksmith under each filter, an item's upgrade, a combine and its result, and the stone panel.</summary>
public sealed class SmithTour : Tour
{
    /// <summary>
    /// Each name serves both as the button to click and as the end of the view's name.
    /// </summary>
    private static readonly string[] Rarities =
    [
        "AllFilterBtn",
        "NormalFilterBtn",
        "RareFilterBtn",
        "LegendFilterBtn",
        "MythicFilterBtn",
        "RelicFilterBtn",
    ];

    /// <summary>Last, since the class chosen stays in force under every rarity, "All" too.</summary>
    private static readonly string[] Classes = ["TankerItemBtn", "ArcherItemBtn", "MageItemBtn", "EquippedItemBtn"];

    public override void Walk(Visitor visitor)
    {
        using var game = visitor.Start(ItemSaves.Smithy());
        game.Click("GoTownBtn").Wait(3).Tap(BuildingData.Blacksmith);
        visitor.See(game, "smith", settleSeconds: 1.6f);
        foreach (string filter in Rarities)
            visitor.See(game.Click(filter), $"smith-{filter}");
        // The loop ends on the relic filter; all items must be back before they are clicked by
        // number.
        game.Click("AllFilterBtn").Wait(0.3f);
        visitor.See(game.Click("Item16"), "smith-relic");
        visitor.See(game.Click("Item13"), "smith-mythic");
        visitor.See(game.Click("Item2").Click("UpgradeItemBtn").Click("UpgradeItemBtn"), "smith-ten-levels");
        visitor.See(game.Click("SellItemBtn"), "smith-sold");

        visitor.See(game.Click("ToggleFusePanelBtn"), "smith-combine");
        // Item1 has too few copies for a combine and Item11 has enough, so the button is pressed
        // only after the second.
        visitor.See(game.Click("Item1"), "smith-combine-short");
        visitor.See(game.Click("Item11"), "smith-combine-chosen");
        visitor.See(game.Click("CombineButton"), "smith-combine-result", settleSeconds: 1);
        visitor.See(game.Click("FuseCanFilterBtn"), "smith-combine-full-sets");
        // The result has to be confirmed and the combine mode left before the class filters are
        // shown on the plain grid.
        game.Click("CombineConfirmButton").Click("CombineLook");
        foreach (string filter in Classes)
            visitor.See(game.Click(filter), $"smith-{filter}");
        SeeLists(visitor, game);
        game.Click("Close").Wait(1);

        visitor.See(game.Click("GoCastleBtn").Wait(3).Click("StoneOpenBtn"), "stones");
        visitor.See(game.Click("Stone10"), "stones-twelve");
        visitor.See(game.Click("UpgradeBtn"), "stones-fused", settleSeconds: 0.3f);
        visitor.See(game.Click("Stone56"), "stones-top-grade");
        // The argument is evaluated first, so the stone panel is closed before the reward panel is
        // put up.
        SeeRewardInfo(visitor, game.Click("Close"));
        if (!visitor.TakesPictures)
            return;
        var rewards = RewardManager.Instance;
        // The class is the outer loop, so all grades of class 0 come first, then those of class 1,
        // and so on.
        visitor.Sheet(
            "stone-pictures",
            from stoneClass in Enumerable.Range(0, ItemTables.StoneClasses)
            from grade in Enumerable.Range(0, ItemTables.StoneGrades)
            select ($"{stoneClass} {rewards.GetStoneGrade(grade)}", (Sprite)Icons.Stone(stoneClass, grade)!),
            cell: 120
        );
        visitor.Sheet(
            "reward-pictures",
            Enumerable.Range(0, 8).Select(reward => ($"{reward}", (Sprite)RewardInfo.RewardIcons[reward]!)),
            cell: 140
        );
        visitor.Sheet(
            "stone-frames",
            Enumerable
                .Range(0, ItemTables.StoneGrades)
                .Select(grade => (rewards.GetStoneGrade(grade), (Sprite)Icons.StoneFrame(grade)!)),
            cell: 140
        );
    }

    /// <summary>The plain lists in the grid's place: under a rarity, a class and the worn filter, and in combine mode.</summary>
    private static void SeeLists(Visitor visitor, Driver game)
    {
        visitor.See(game.Click("ItemListBtn").Wait(0.2f), "smith-list");
        visitor.See(game.Click("ListItem13"), "smith-list-chosen");
        visitor.See(game.Click("RareFilterBtn"), "smith-list-unique");
        visitor.See(game.Click("ArcherItemBtn"), "smith-list-unique-archer");
        visitor.See(game.Click("EquippedItemBtn"), "smith-list-worn");
        visitor.See(game.Click("AllFilterBtn").Click("ToggleFusePanelBtn"), "smith-list-combine");
        visitor.See(game.Click("ListItem3"), "smith-list-combine-chosen");
        // Takes the chosen item out again, so the view of full sets starts with nothing chosen.
        visitor.See(game.Click("OkBtn"), "smith-list-combine-put-back");
        visitor.See(game.Click("FuseCanFilterBtn"), "smith-list-combine-full-sets");
        // Leaves combine mode and then switches from the list back to the grid, which is how Walk
        // had it.
        game.Click("CombineLook").Click("ItemListBtn");
    }

    /// <summary>The reward-info tab, on a panel of its own until the encyclopedia that holds it is built.</summary>
    private static void SeeRewardInfo(Visitor visitor, Driver game)
    {
        // The buttons are clicked through this object and not by name, so it must be the same one
        // that the panel holds.
        var info = new RewardInfo().Fill();
        var panel = Theme.Panel(info).Sized(1500, 520).At(Anchor.Centre);
        UIManager.Instance.CanvasDialogs.With(panel);
        visitor.See(game.Click(info.ModeBtn[3]), "reward-info");
        visitor.See(game.Click(info.RewardBtn[7]), "reward-info-relic");
        visitor.See(game.Click(info.ModeBtn[1]).Click(info.RewardBtn[3]), "reward-info-wildcard");
        // The panel was added to the dialogs by hand, so no close button is relied on and it is
        // removed here.
        panel.Destroy();
    }
}
