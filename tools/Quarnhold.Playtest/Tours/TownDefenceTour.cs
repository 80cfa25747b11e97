/*
 * Plays one game from the town through a statue's upgrades and the deck to the end of a defence
 * battle. It is a single chain: each stop starts from the screen that the clicks before it left,
 * so a step cannot be moved or dropped alone. The statue's panel and the deck are closed before
 * the next button is clicked.
 */
namespace Quarnhold.Playtest;

/// <summary>The town's defence: its panel, a statue's panel, the battle in the streets and the stones it pays.</summary>
public sealed class TownDefenceTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        using var game = visitor.Start(TownDefence.OnDay75(heroes: 3).Also(save => save.mithril = 2_000_000));
        visitor.See(game.Click("GoTownBtn"), "td-town", settleSeconds: 3);
        visitor.See(
            game.ClickAt(TdManager.Instance.guardianStatue[0].ToWorld(new(0, 4, 0))),
            "td-statue",
            settleSeconds: 1.6f
        );
        game.Click(TdManager.Instance.StatueDetailPanel.StatueUpBtn)
            .Click(TdManager.Instance.StatueDetailPanel.StatueUpBtn)
            .Click(TdManager.Instance.StatueDetailPanel.StatueUpBtn);
        visitor.See(game, "td-statue-ten-levels");
        game.Click(TdManager.Instance.StatueDetailPanel.Close).Wait(1.6f);
        visitor.See(game.Click("TDpanelBtn"), "td-panel");
        visitor.See(game.Click("TdEntry3"), "td-deck");
        game.Click(UIManager.Instance.TdDeck.Bar.Close).Wait(0.6f);
        visitor.See(game.Click("TDstartBtn"), "td-evacuation", settleSeconds: 2.5f);
        visitor.See(game, "td-battle", settleSeconds: 8);
        // The battle runs on between stops, so this view comes 20 seconds after the last and 28
        // after the evacuation.
        visitor.See(game, "td-battle-later", settleSeconds: 20);
        game.UntilResult(400);
        visitor.See(game, "td-result");
    }
}
