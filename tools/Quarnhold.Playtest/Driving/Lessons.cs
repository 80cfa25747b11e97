namespace Quarnhold.Playtest;

/// <summary>What a player sees of the guide's lessons.</summary>
public static class Lessons
{
    /// <summary>Letters after which no two of the guide's lines begin alike.</summary>
    private const int Telling = 40;

    private static DialogueView Panel => DialogManager.Instance.DialoguePanel;

    extension(Driver game)
    {
        /// <summary>
        /// Whether the guide is saying a line of that dialogue, typed far enough to tell it from the lines of others.
        /// </summary>
        public bool Hears(Talk talk) =>
            Panel.InPlay
            && Lines(talk)
                .Any(line =>
                    Panel.Words.Text.Length >= Math.Min(line.Length, Telling)
                    && line.StartsWith(Panel.Words.Text, StringComparison.Ordinal)
                );

        /// <summary>Waits until the guide says a line of that dialogue, or fails.</summary>
        public Driver UntilHears(Talk talk, float seconds = 30) =>
            game.Until(() => game.Hears(talk), seconds, $"the guide's dialogue {talk}");

        /// <summary>Whether that tooltip or notice shows, with its words, beside what it points at.</summary>
        public bool SeesTip(TutorialTooltip tip) =>
            tip.InPlay && game.Shows(tip.Caption) && (tip.Target is not { } target || game.Shows(target));

        public bool SeesTip(Tip tip) => game.SeesTip(TutorialManager.Instance.Tooltip(tip));

        /// <summary>Waits until that tooltip or notice shows, or fails.</summary>
        public Driver UntilSees(TutorialTooltip tip, float seconds = 30) =>
            game.Until(() => game.SeesTip(tip), seconds, $"the tooltip {tip.Name}");

        public Driver UntilSees(Tip tip, float seconds = 30) =>
            game.UntilSees(TutorialManager.Instance.Tooltip(tip), seconds);

        /// <summary>
        /// Clicks through whatever the guide says, leaves the tooltip that may follow, and lets the controls come back.
        /// </summary>
        public Driver HearOut()
        {
            if (!Panel.InPlay)
                return game;
            while (Panel.InPlay)
                if (Panel.Tap.IsPressable)
                    game.ClickAt(game.World.ScreenSize / 2);
                else
                    game.Frames();
            return game.Wait(1);
        }

        /// <summary>
        /// Does whatever lesson shows, and comes back to the castle screen from wherever it ended, unless in a battle.
        /// </summary>
        public Driver FollowLessons()
        {
            new Pupil(game).FollowLesson();
            return Pupil.HasGraduated && !GameManager.Instance.isGaming ? game.FindWayBack() : game;
        }

        /// <summary>Whether the guide says anything or asks for anything.</summary>
        public bool IsTaught => Pupil.IsBeingTaught || TutorialManager.Instance.AllTooltips.Any(tip => tip.InPlay);
    }

    private static IEnumerable<string> Lines(Talk talk) =>
        (Lang.Get.TutorialDialog((int)talk) ?? []).Where((_, entry) => entry % 3 == 2);
}
