namespace Quarnhold.Playtest;

/// <summary>The castle screen as castle and army grow.</summary>
public sealed class ArmyGrowthTour : Tour
{
    private static readonly int[] Levels = [1, 25, 100, 250, 600, 1500, 2500];

    public override void Walk(Visitor visitor)
    {
        foreach (int level in visitor.TakesPictures ? Levels : Levels[^1..])
        {
            using var game = visitor.Start(
                Saves.Early(save =>
                {
                    save.castleLevel = save.castleTroopLevel = save.frontTroopLevel = level;
                    if (level >= 600)
                        Saves.FillDeck(save);
                })
            );
            visitor.See(game, $"army-{level:0000}", settleSeconds: 4);
        }
    }
}
