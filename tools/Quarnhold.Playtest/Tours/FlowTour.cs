/*
 * Follows one game from a level-up through a held battle to defeat and restart. Each step needs
 * the state left by the one before: the battle must be running before its speed and command
 * buttons are clicked, and the restart button needs the fallen castle.
 */
namespace Quarnhold.Playtest;

/// <summary>A level-up with an ad buff running, the castle's fall, and the way back from it.</summary>
public sealed class FlowTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        using var game = visitor.Start(
            Saves.Early(save =>
                (save.day2, save.castleLevel, save.castleTroopLevel, save.frontTroopLevel) = (40, 120, 60, 30)
            )
        );
        game.Click("AdMithrilButton");
        GameManager.Instance.EarnExp(500);
        visitor.See(game, "flow-level-up");

        game.Click("WaveStartBtn").Wait(8).Click("PlaySpeed1").Click("CommandHold");
        visitor.See(game, "flow-hold");
        var castle = CastleManager.Instance.hmController;
        // A blow of the full maximum life fells the castle however much it has left, without
        // waiting for enemies to do it.
        castle.GetTrueDamage(castle.maxHp);
        visitor.See(game, "flow-collapse", 1.7f);
        visitor.See(game.Wait(1).Click("RestartBtn"), "flow-after-defeat", 2);
    }
}
