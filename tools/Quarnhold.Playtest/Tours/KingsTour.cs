/*
 * Starts a separate game on each king's own day and shows the battle after 2.3 seconds, only when
 * pictures are taken.
 */
namespace Quarnhold.Playtest;

/// <summary>The close-up of every king.</summary>
public sealed class KingsTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        if (!visitor.TakesPictures)
            return;
        foreach (var king in Introductions.Kings)
        {
            using var game = visitor.Start(Saves.OnDay(king.Day, level: 1));
            visitor.See(game.StartBattle(), $"king-day{king.Day:000}", 2.3f);
        }
    }
}
