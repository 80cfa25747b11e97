/*
 * Plays the tutorial in two passes, with a new game for each chain or notice, started from the
 * save that its catalogue entry supplies. The first pass goes through a chain tip by tip, where
 * clicking the awaited button leads on to the next. The second triggers one lesson and waits for
 * its notice.
 */
namespace Quarnhold.Playtest;

/// <summary>Every tooltip of the lessons that lead through several screens, over its screen, and every notice.</summary>
public sealed class LessonTour : Tour
{
    /// <summary>The lessons that only tell: a notice, or a tooltip that follows a dialogue.</summary>
    private static readonly (string Lesson, Func<TutorialTooltip> Notice)[] Notices =
    [
        ("PotionTuto", () => TutorialManager.Instance.PotionTooltip),
        ("FormationTuto", () => TutorialManager.Instance.FormationTooltip),
        ("HoldTuto", () => TutorialManager.Instance.Tooltip(Tip.Hold)),
        ("AccTuto", () => TutorialManager.Instance.Tooltip(Tip.PlaySpeed)),
        ("JoystickTuto", () => TutorialManager.Instance.Tooltip(Tip.Joystick)),
        ("InfinityTuto", () => TutorialManager.Instance.Tooltip(Tip.InfinityMode)),
        ("UserStatTuto", () => TutorialManager.Instance.Tooltip(Tip.CommanderStats)),
        ("AfterBoxOpenTuto", () => TutorialManager.Instance.Tooltip(Tip.SummonHero)),
        ("RepeatTuto", () => TutorialManager.Instance.Tooltip(Tip.RepeatDay)),
    ];

    public override void Walk(Visitor visitor)
    {
        foreach (var (name, chain) in ChainCatalogue.All)
        {
            using var game = visitor.Start(chain.Save());
            chain.Start(game);
            foreach (var tip in chain.Tips)
            {
                // The tips must be listed in the order the game shows them, as the wait ends only
                // on this very tip.
                game.HearOut().Until(() => TutorialManager.Instance.WaitingTooltip?.Tip == tip, 60, tip.ToString());
                visitor.See(game, $"lesson-{name}-{(int)tip:00}-{tip}", settleSeconds: 1.2f);
                game.Click(TutorialManager.Instance.WaitingTooltip!.Button);
            }
        }

        foreach (var (lesson, notice) in Notices)
        {
            // Single throws unless exactly one catalogue entry bears this name.
            var told = LessonCatalogue.All.Single(entry => entry.Name == lesson);
            using var game = visitor.Start(told.Save());
            // The notice is fetched anew at each check, so the manager is read only once this game
            // runs.
            told.Trigger(game).Until(() => notice().InPlay, 60, lesson);
            visitor.See(game, $"lesson-{lesson}", settleSeconds: 1);
        }
    }
}
