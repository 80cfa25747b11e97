namespace Quarnhold.Playtest;

/// <summary>A player who does what the tutorial asks, with the mouse and nothing else.</summary>
public sealed class Pupil(Driver game)
{
    /// <summary>Seconds, far more than the whole tutorial takes.</summary>
    private const float Patience = 1200;

    /// <summary>The control that the story, the guide or a tooltip is waiting for, if any.</summary>
    public static Control? Asked
    {
        get
        {
            var (tutorial, dialogue) = (TutorialManager.Instance, DialogManager.Instance.DialoguePanel);
            var (story, offer) = (tutorial.StoryCanvas, UIManager.Instance.PurchaseBuildingPanel);
            // A conquest's dialogue waits for its own button once it has said everything.
            Control[] controls = [story.ContinueBtn, story.StartGameBtn, dialogue.QuitDialogBtn, dialogue.Tap];
            return controls.FirstOrDefault(control => control.InPlay)
                ?? tutorial.WaitingTooltip?.Button
                ?? (offer.Active && tutorial.TutorialStep == TutorialSteps.Camp ? offer.Buy : null);
        }
    }

    /// <summary>Whether the tutorial has the screen, even if it is not ready for a click yet.</summary>
    public static bool IsBeingTaught => Asked is not null || TutorialManager.Instance.StoryCanvas.Active;

    public static bool HasGraduated => TutorialManager.Instance.TutorialStep >= TutorialSteps.Closed && !IsBeingTaught;

    /// <summary>
    /// Clicks through whatever lesson shows, until the game is the player's again or a battle has begun.
    /// </summary>
    public Driver FollowLesson() => MoveUntil(() => !IsBeingTaught);

    /// <summary>Lets a running battle go to its result panel, obeying the tutorial where it stops the time.</summary>
    public Driver FightOn() => MoveUntil(() => game.HasWon || game.HasLost);

    /// <summary>Plays on from anywhere in the main line to the castle screen after its farewell.</summary>
    public Driver Graduate() => MoveUntil(() => HasGraduated);

    public Driver MoveUntil(Func<bool> done)
    {
        for (var end = game.Clock.Now.AddSeconds(Patience); !done(); Move())
            if (game.Clock.Now > end)
                throw new PlaytestException(
                    $"Stuck at tutorial step {TutorialManager.Instance.TutorialStep}.\n{game.Describe()}"
                );
        return game;
    }

    /// <summary>One click, or one frame of waiting. Left without a lesson, the pupil starts the next battle.</summary>
    public void Move()
    {
        var ui = UIManager.Instance;
        if (Asked is { } control)
            Press(control);
        else if (game.HasWon || game.HasLost)
            game.LeaveResult();
        else if (!IsBeingTaught && GameManager.Instance.isCastleMode && ui.WaveStartBtn.IsPressable)
            game.StartBattle();
        else
            game.Frames();
    }

    /// <summary>A dialogue may end by itself between two frames, so it gets a plain click and no waiting.</summary>
    private void Press(Control control)
    {
        if (control == DialogManager.Instance.DialoguePanel.Tap)
            game.ClickAt(game.World.ScreenSize / 2);
        else
            game.Click(control);
    }
}
