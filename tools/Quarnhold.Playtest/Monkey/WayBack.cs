namespace Quarnhold.Playtest;

/// <summary>Finds the castle screen from anywhere, pressing only what a player would take for a way out.</summary>
public static class WayBack
{
    private const int MostMoves = 200;

    /// <summary>Seconds for which a battle is left to end by itself before the player retreats.</summary>
    private const float BattlePatience = 120;

    /// <summary>The names of the controls that lead out, the most harmless first.</summary>
    private static readonly string[] Exits =
    [
        "Cancel",
        "CancelBtn",
        "RewardDeny",
        "Close",
        "CloseBtn",
        "RestartBtn",
        "QuitBtn",
        "Ok",
        "Claim",
        "BoxQuitBtn",
        "BoxCloseBtn",
        "RewardBtn",
        "GoCastleBtn",
        // The town's defence and a guardian statue's panel.
        "TDcloseBtn",
        // The chest room, and the cards that a chest deals out.
        "SkipBtn",
        "QuitDialogBtn",
        // The quest panel, its pass offer, the daily reward window and the login panel.
        "QuestPassCloseButton",
        "QuestPanelCloseButton",
        "buttonCloseReward",
        "buttonCloseWindow",
        "CloseButton",
        // The next line of a dialogue, which only a dialogue that is still speaking offers.
        "Tap",
        // An army beyond the portal that waits for its orders goes out, and its battle ends one way or the other.
        "WaveStartBtn",
    ];

    /// <summary>
    /// The castle is in view, time runs, and the next battle or the lesson before it is a click away.
    /// </summary>
    private static bool IsHome =>
        UIManager.Instance is { CanvasDefaultUIAnim.OnCastleScreen: true, CastleTotal.Active: true } ui
        && GameManager.Instance is { isGaming: false, isGameOver: false, isTownMode: false }
        && Time.Scale > 0
        && (
            ui.WaveStartBtn.IsPressable
            || ui.InfinityStartBtn.IsPressable
            || TutorialManager.Instance.WaitingTooltip?.Button.IsPressable == true
        );

    public static Driver FindWayBack(this Driver game)
    {
        for (int moves = 0; !game.WaitFor(() => IsHome, 0.5f); moves++)
        {
            if (moves == MostMoves)
                throw new PlaytestException($"There is no way back to the castle screen.\n{game.Describe()}");
            if (Exit(game) is { } exit)
                game.ClickAt(exit.VisibleRect.Centre);
            else if (GameManager.Instance.isGaming && !game.WaitFor(IsInterrupted, BattlePatience))
                Retreat(game);
        }
        return game;

        static bool IsInterrupted() => !GameManager.Instance.isGaming || Time.Scale == 0 || Pupil.IsBeingTaught;
    }

    /// <summary>
    /// A battle may be won or lost in the frames in which the options are reached for; the press then meets its
    /// result, which is left as any other.
    /// </summary>
    private static void Retreat(Driver game)
    {
        if (game.CanPress("OptionBtn"))
            game.Click("OptionBtn");
        if (UIManager.Instance.OptionPanel is { Active: true, WaveQuitBtn.Active: true })
            game.Click("WaveQuitBtn").Wait(1);
    }

    private static Control? Exit(Driver game)
    {
        var controls = game.Pressable.ToList();
        return Pupil.Asked is { IsPressable: true } asked
            ? asked
            : Exits
                .Select(name => controls.FindLast(control => control.Name == name))
                .FirstOrDefault(exit => exit is not null);
    }
}
