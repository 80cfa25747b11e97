/*
 * Runs the same three walks for a new and for a late game: the main screens, a victory and a
 * defeat, and the shared dialogs. The age passed along only ends the view names, which keeps the
 * two sets apart; the saves make the difference in play. Each walk starts its own game, and
 * WalkResults starts two, one after the other.
 */
namespace Quarnhold.Playtest;

/// <summary>
/// The screens and their panels in a new and in a late game, and the dialogs and alerts that they share.
/// </summary>
public sealed class ShellTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        WalkScreens(visitor, Saves.Early(), "new");
        WalkScreens(visitor, Saves.Late(save => Saves.FillDeck(save)), "late");
        // The saves must bring about the result that is waited for: day 1 at level 3 is to be won,
        // day 9 at level 2 to be lost.
        WalkResults(visitor, "new", strong: Saves.OnDay(1, level: 3), weak: Saves.OnDay(9, level: 2));
        WalkResults(visitor, "late", strong: Veteran(day: 400), weak: Veteran(day: 9000));
        WalkDialogs(visitor, Saves.Early(save => save.day2 = 20), "new");
        WalkDialogs(visitor, Saves.Late(save => (save.day, save.day2) = (400, 400)), "late");
    }

    private static void WalkScreens(Visitor visitor, GameData save, string age)
    {
        using var game = visitor.Start(save);
        visitor.See(game, $"castle-screen-{age}", settleSeconds: 2);
        visitor.See(game.Click("WaveSkipBtn"), $"skip-{age}");
        visitor.See(game.Click("WaveSkipPanel/Close").Click("OptionBtn"), $"options-{age}");
        visitor.See(game.Click("OptionPanel/Close").Click("GoTownBtn"), $"town-screen-{age}");
        visitor.See(game.Click("GoCastleBtn").Click("WaveStartBtn"), $"battle-screen-{age}", settleSeconds: 7);
    }

    private static void WalkResults(Visitor visitor, string age, GameData strong, GameData weak)
    {
        using (var game = visitor.Start(strong))
            visitor.See(game.StartBattle().Until(() => game.HasWon), $"victory-{age}");
        using (var game = visitor.Start(weak))
            visitor.See(game.StartBattle().Until(() => game.HasLost), $"defeat-{age}");
    }

    /// <summary>
    /// The deck is the same for both veterans, so the day alone decides between victory at 400 and
    /// defeat at 9000.
    /// </summary>
    private static GameData Veteran(int day) =>
        Saves.Late(save =>
        {
            Saves.FillDeck(save);
            save.day2 = day;
        });

    /// <summary>One who played the first season far has a notice of their own: what the second has changed.</summary>
    private static void WalkDialogs(Visitor visitor, GameData save, string age)
    {
        using var game = visitor.Start(save);
        var (ui, lang) = (UIManager.Instance, Lang.Get);

        // The dropdown stays open behind the alert and the pointer, until Option0 is clicked.
        game.Click("DeckDropdown");
        ui.AlertTextShow(lang.NotEnoughGem);
        ui.ButtonIncatorAct(ui.GoTownBtn);
        visitor.See(game, $"alert-and-pointer-{age}");

        game.Click("Option0").Wait(2);
        // The dialog is raised directly with an empty callback, so nothing would be loaded even on
        // Ok.
        ui.PopOkCancelPanel(lang.Warning, lang.AskLoadCloudBackup, () => { });
        visitor.See(game, $"dialog-ok-cancel-{age}");

        game.Click("Cancel");
        ui.PopOkPanelImg(lang.Reward, lang.SurviveReward, 30, Icons.Gem);
        visitor.See(game, $"dialog-picture-{age}");

        game.Click("Ok");
        ui.PopAdLoadErrorDialog();
        visitor.See(game, $"dialog-no-ad-{age}");
        game.Click("Ok");
        NoticeManager.Instance.NoticePanel.Show();
        visitor.See(game, $"notice-{age}");
    }
}
