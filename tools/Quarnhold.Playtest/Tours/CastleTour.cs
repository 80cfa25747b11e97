namespace Quarnhold.Playtest;

/// <summary>The castle while its parts are being built, an upgrade, both views of a battle, and the showcase.</summary>
public sealed class CastleTour : Tour
{
    private static readonly int[] BuildingLevels = [37, 43, 64, 76, 127, 150, 2006];
    private const int MidwayLevel = 190;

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
        SeeShowcase(visitor);
    }

    /// <summary>
    /// The build-up showcase, which no control starts, part-way: a level a frame from level 1. It builds beside the
    /// castle that stands, so that castle is the smallest.
    /// </summary>
    private static void SeeShowcase(Visitor visitor)
    {
        using var game = visitor.Start(Saves.OnDay(day: 12, level: 1));
        game.Wait(4);
        CastleManager.Instance.CastleLevelDesingerVideo();
        visitor.See(game.Frames(MidwayLevel - 1), $"castle-showcase-{MidwayLevel:0000}", settleSeconds: 0);
    }
}
