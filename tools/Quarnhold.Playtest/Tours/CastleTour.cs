namespace Quarnhold.Playtest;

/// <summary>The castle through its levels with every place on its walls manned, an upgrade, and the views of a battle.</summary>
public sealed class CastleTour : Tour
{
    private static readonly int[] Levels = [1, 25, 37, 55, 100, 150, 250, 600, 1500, 2500];

    public override void Walk(Visitor visitor)
    {
        if (!visitor.TakesPictures)
            return;

        foreach (int level in Levels)
        {
            using var game = visitor.Start(
                Saves.Early(save => save.castleLevel = save.castleTroopLevel = save.frontTroopLevel = level)
            );
            visitor.See(game, $"castle-{level:0000}", settleSeconds: 4);
            if (level is 1 or 600)
                SeeFightViews(visitor, game, level);
        }
    }

    private static void SeeFightViews(Visitor visitor, Driver game, int level)
    {
        foreach (int viewType in new[] { 0, 2 })
        {
            var view = UIManager.Instance.FightZoomPos(CastleManager.Instance.castleCameraLevel, viewType);
            UIManager.Instance.MainCamera.Node.SetPose(view.Position, view.Rotation);
            visitor.See(game, $"castle-{level:0000}-view-{viewType}");
        }
    }
}
