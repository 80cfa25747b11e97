/*
 * Plays battles from saves made for a given day, one game after another, each disposed before the
 * next starts. The first two run to their ends, a victory and a defeat, and the third shows a
 * single moment. Those run on every visit; the glimpses of further days and the full army follow
 * only when pictures are taken.
 */
namespace Quarnhold.Playtest;

/// <summary>The daily defence: close-ups, battles from early to late, and the panels on which they end.</summary>
public sealed class BattleTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        using (var game = visitor.Start(Saves.OnDay(41, level: 60)))
        {
            visitor.See(game.Click("WaveSkipBtn"), "battle-skip");
            // The skip panel is closed first, since this battle is to be fought and not skipped.
            game.Click(UIManager.Instance.WaveSkipPanel.Close).StartBattle();
            visitor.See(game, "battle-new-enemy", 1.3f);
            visitor.See(game.UntilResult(), "battle-victory");
            visitor.See(game.Click(UIManager.Instance.StPanel.Tabs.Tab[1]), "battle-damage-taken");
        }
        using (var game = visitor.Start(Saves.OnDay(100, level: 1)))
        {
            visitor.See(game.StartBattle(), "battle-king", 2.3f);
            visitor.See(game.Until(() => GameManager.Instance.isGameOver), "battle-castle-falls", 1.8f);
            visitor.See(game.UntilResult(), "battle-defeat");

            // No infinity battle is played: the defeat window is hidden and the reward panel is
            // opened by hand with made-up figures, 1240 enemies and 86 days.
            UIManager.Instance.GameOverUI.Hide();
            UIManager.Instance.InfinityRewardPanel.Show();
            UIManager.Instance.InfinityRewardPanel.Refresh(enemys: 1240, days: 86);
            visitor.See(game, "battle-infinity-result");
        }
        using (var game = visitor.Start(Saves.OnDay(526)))
            visitor.See(game.StartBattle(), "battle-grell-rage", 1);

        if (!visitor.TakesPictures)
            return;
        foreach (int day in (int[])[1, 241, 511])
            Glimpse(visitor, day, $"battle-new-enemy-day{day}", 1.3f);
        foreach (
            var (day, seconds) in ((int, float)[])
                [(3, 12), (48, 22), (76, 20), (99, 20), (210, 28), (345, 26), (524, 32)]
        )
            Glimpse(visitor, day, $"battle-day{day}", seconds);

        // Glimpse takes no deck, so this save is filled here before it starts. Both pictures share
        // one battle: the second comes 9 seconds after the first, about 26 seconds in.
        var full = Saves.OnDay(445, level: 200);
        Saves.FillDeck(full);
        using var late = visitor.Start(full);
        visitor.See(late.StartBattle(), "battle-full-army", 17);
        visitor.See(late, "battle-full-army-later", 9);
    }

    private static void Glimpse(Visitor visitor, int day, string name, float seconds)
    {
        using var game = visitor.Start(Saves.OnDay(day));
        visitor.See(game.StartBattle(), name, seconds);
    }
}
