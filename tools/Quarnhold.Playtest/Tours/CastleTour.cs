namespace Quarnhold.Playtest;

/// <summary>The castle while its parts are being built, an upgrade, and both views of a battle.</summary>
public sealed class CastleTour : Tour
{
    private static readonly int[] BuildingLevels = [37, 43, 64, 76, 127, 150, 2006];

    public override void Walk(Visitor visitor)
    {
        if (!visitor.TakesPictures)
            return;

        foreach (int level in BuildingLevels)
        {
            using var game = visitor.Start(Saves.OnDay(level));
            visitor.See(game, $"castle-{level:0000}", settleSeconds: 4);
        }
        foreach (int level in new[] { 12, 600 })
        {
            var save = Saves.OnDay(day: 12, level);
            save.mithril = 1e6f;
            using var game = visitor.Start(save);
            visitor.See(game.Wait(4).Click("CastleUpgradeBtnObj"), $"castle-{level:0000}-upgrade", settleSeconds: 0.3f);
            visitor.See(game.StartBattle(), $"castle-{level:0000}-view-1", settleSeconds: 6);
            visitor.See(game.Click("ViewBtn1"), $"castle-{level:0000}-view-2");
        }
    }
}
