/*
 * Walks the chest room in one late game whose save holds just enough chests. The loop opens one of
 * each kind and returns to the room, then come ten normal chests, ten weapon chests and a
 * purchase. The steps depend on each other through the chest counts and the open panels, so moving
 * one can leave a later button without its chests.
 */
namespace Quarnhold.Playtest;

/// <summary>The chest room, every kind of chest opening, a reveal card by card, ten chests at once and a purchase.</summary>
public sealed class ChestTour : Tour
{
    private const float Opening = 2.5f;

    public override void Walk(Visitor visitor)
    {
        // One weapon chest goes in the loop and ten in the later batch, which uses up all 11; the
        // normal chests, 12, leave one over.
        using var game = visitor.Start(
            Saves.Late(save =>
            {
                (save.numOfNormalBox, save.numOfUniqueBox, save.numOfLegendBox) = (12, 3, 2);
                (save.numOfWeaponBox, save.numOfLweaponBox, save.gem) = (11, 1, 70);
            })
        );
        var ui = UIManager.Instance;
        visitor.See(game.Click("GoTownBtn").Wait(2).Click("BoxOpenBtn"), "chest-room", settleSeconds: 2.5f);

        foreach (var (kind, button) in ui.BoxCanvas.OpenOne.Index())
        {
            visitor.See(game.Click(button), $"chest-opening-{kind}", settleSeconds: 1.4f);
            // The waits of 1.4 and 1.1 seconds add up to Opening, 2.5, after which the first card
            // is settled for another 0.4.
            visitor.See(game.Wait(1.1f), $"chest-reveal-{kind}-1", settleSeconds: 0.4f);
            if (kind == BoxManager.Legendary)
                for (int card = 2; card <= 4; card++)
                    visitor.See(game.Click("ShowNextBtn"), $"chest-reveal-{kind}-{card}", settleSeconds: 0.4f);
            game.Click("SkipBtn");
            visitor.See(game, $"chest-list-{kind}", settleSeconds: 0.8f);
            game.Click(kind <= BoxManager.Legendary ? "EarnHeroListPanel/Close" : "EarnItemListPanel/Close");
            game.Click("BoxQuitBtn").Wait(2);
        }
        visitor.See(game.Click("NormalBoxOpen10"), "chest-ten-rows", settleSeconds: Opening);
        game.Click("BoxOpenResultPanel/Ok").Wait(2);
        visitor.See(game.Click("WeaponBoxOpen10"), "chest-ten-item-rows", settleSeconds: Opening);
        game.Click("BoxOpenResultPanel/Ok").Wait(2);
        // The save's single chest of this kind went in the loop, so this click asks for a purchase
        // instead of opening one. The next click on the same button, after the purchase, opens it.
        visitor.See(game.Click("LweaponBoxOpen"), "chest-buy-panel");
        game.Click("BuyAcceptBtn");
        visitor.See(
            game.Click("LweaponBoxOpen").Wait(Opening).Click("SkipBtn").Click("EarnItemListPanel/Close"),
            "chest-continue"
        );
    }
}
