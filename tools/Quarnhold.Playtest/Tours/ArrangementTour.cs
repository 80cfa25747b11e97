/*
 * Drives the arrangement screen by clicks through three separate games: an early one, one whose
 * castle level 168 and first soul serve the first tower and soul, and a late one with a filled
 * deck. Each walk starts and disposes its own game, so no state passes between them. Within a walk
 * the clicks build on each other: a panel must be open before its controls are clicked, and closed
 * before the next one is reached.
 */
namespace Quarnhold.Playtest;

/// <summary>The arrangement screen with its lists and details, in a young and in a late game.</summary>
public sealed class ArrangementTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        WalkEarly(visitor);
        WalkFirstOfEach(visitor);
        WalkLate(visitor);
    }

    private static void WalkFirstOfEach(Visitor visitor)
    {
        using var game = visitor.Start(
            Saves.Early(save => (save.castleLevel, save.frontTroopLevel, save.isGetSoul1) = (168, 181, true))
        );
        game.Click("TroopArrangementBtn").Click($"Slot{Slots.FirstTower}").Click("Tower0");
        visitor.See(game, "arrange-first-tower", settleSeconds: 1.2f);
        visitor.See(game.Click($"Slot{Slots.FirstSoul}"), "arrange-first-soul", settleSeconds: 1.2f);
        visitor.See(game.Click("SoulDetailPanel/Close").Click("LineUpBtn"), "formation-panel-first");
    }

    private static void WalkEarly(Visitor visitor)
    {
        using var game = visitor.Start(
            Saves.Early(save =>
                (save.castleLevel, save.castleTroopLevel, save.frontTroopLevel, save.mithril) = (8, 5, 25, 2000)
            )
        );
        var ui = UIManager.Instance;
        visitor.See(game, "arrange-early-pointers", settleSeconds: 4);
        // The receiver of Move is evaluated first, so the slot is located after the panel has had
        // half a second to open. Locating it earlier could give no position, and the forced Value
        // would then throw.
        game.Click("TroopArrangementBtn")
            .Wait(0.5f)
            .Move(game.World.Ui.Locate(ui.ArrangementPanel.Slot[1])!.Value.Centre);
        visitor.See(game, "arrange-early");
        game.Click("Slot4");
        visitor.See(game, "arrange-early-front-list", settleSeconds: 1.2f);
        // Entries is read after the click on Slot0, for the same reason of evaluation order, so
        // the first entry comes from that slot's list and not the front list opened before.
        game.Click("Slot0").Click(ui.HeroListPanel.Entries.First());
        visitor.See(game, "arrange-early-hero", settleSeconds: 1.2f);
        game.Click("ArrangementPanel/Close").Click("GoTownBtn");
        ui.TowerShopPanelOpen();
        visitor.See(game, "tower-shop-early");
    }

    private static void WalkLate(Visitor visitor)
    {
        using var game = visitor.Start(
            Saves.Late(save =>
            {
                Saves.FillDeck(save);
                (save.NumSoulStone[0], save.GolemSoulLv, save.isGetSImpling) = (34, 5, true);
                // Cleared after FillDeck, so that nothing it sets can give these three towers
                // back. The shop at the end of the walk then clicks offers 4 and 10.
                save.towerDatas[4].isHave = save.towerDatas[9].isHave = save.towerDatas[10].isHave = false;
            })
        );
        var ui = UIManager.Instance;
        game.Wait(4).Click("TroopArrangementBtn");
        visitor.See(game, "arrange-late");
        // With pictures every slot is visited; without, just the first slot of each named group
        // and the last slot.
        for (int slot = 0; slot < Slots.Count; slot++)
            if (
                visitor.TakesPictures
                || slot is 0 or Slots.WallHeroes or Slots.FirstTower or Slots.FirstSoul or Slots.Count - 1
            )
                visitor.See(game.Click($"Slot{slot}"), $"arrange-slot-{slot:00}", settleSeconds: 1.2f);

        game.Click("Slot5").Click("Hero3").Click("HeroDetailPanel/UpgradeBtn").Click("HeroDetailPanel/UpgradeBtn");
        visitor.See(game, "arrange-hero-ten-levels");
        visitor.See(game.Click("Slot9").Click("Tower3"), "arrange-support-tower", settleSeconds: 1.2f);
        visitor.See(game.Click("ResetBtn"), "arrange-reset");

        game.Click("Cancel").Click("ArrangementPanel/Close").Click("LineUpBtn");
        visitor.See(game, "formation-panel");
        // Each pass begins and ends with the formation panel open: choosing a form and closing
        // shows the result, then LineUpBtn reopens it. The click on Close after the loop therefore
        // works even when the loop runs zero times, as it does without pictures.
        for (int type = 1; type < ui.LineUpPanel.Form.Count && visitor.TakesPictures; type++)
        {
            visitor.See(game.Click($"Form{type}").Click("LineUpPanel/Close"), $"formation-{type}");
            game.Click("LineUpBtn");
        }

        game.Click("LineUpPanel/Close");
        ui.TowerShopPanelOpen();
        visitor.See(game.Click("Offer4"), "tower-shop");
        visitor.See(game.Click("Offer10"), "tower-shop-end");
    }
}
