/*
 * Walks through what a new player is told: the story, then the tutorial. StoryTour clicks from
 * page to page on an empty save and replays the story in a second game. TutorialTour lets a Pupil
 * play on from the archers' step and stops whenever Sight answers something new, until the pupil
 * has graduated.
 */
namespace Quarnhold.Playtest;

/// <summary>The three pages of the story, the question before skipping it, and its replay from the options.</summary>
public sealed class StoryTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        using (var game = visitor.Start(new GameData()))
        {
            visitor.See(game.Until("ContinueBtn"), "story-1");
            visitor.See(game.Click("ContinueBtn").Until("ContinueBtn"), "story-2");
            visitor.See(game.Click("ContinueBtn").Until("StartGameBtn"), "story-3");
            visitor.See(game.Click("SkipBtn"), "story-skip");
        }
        using var later = visitor.Start(Saves.Early());
        visitor.See(later.Click("OptionBtn").Click("WatchIntroBtn"), "story-replay", 1.5f);
    }
}

/// <summary>Every line of the guide's and every tooltip of the main line.</summary>
public sealed class TutorialTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        using var game = visitor.Start(new GameData { TutorialStep = TutorialSteps.Archers });
        var (pupil, words) = (new Pupil(game), DialogManager.Instance.DialoguePanel.Words);
        string seen = "";
        for (int stop = 1; !Pupil.HasGraduated; stop++)
        {
            // Only the last sight is compared, so a line that comes back after another one is a
            // new stop. Graduating also ends the wait; with nothing in sight then, the loop
            // breaks.
            pupil.MoveUntil(() => Pupil.HasGraduated || Sight() is { } next && next != seen);
            if (Sight() is not { } sight)
                break;
            seen = sight;
            if (words.IsComplete)
                visitor.See(game, $"tutorial-{stop:00}-guide", 0.3f);
            else
                visitor.See(
                    game,
                    $"tutorial-{stop:00}-{TutorialManager.Instance.WaitingTooltip?.Tip.ToString() ?? "Offer"}",
                    1.2f
                );
        }

        // Answers the guide's words once they are complete, null while they are still in play, and
        // otherwise the path of what the pupil is asked for, if anything.
        string? Sight() =>
            words.IsComplete ? words.Text
            : words.InPlay ? null
            : Pupil.Asked?.Path;
    }
}
