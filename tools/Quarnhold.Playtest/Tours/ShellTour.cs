namespace Quarnhold.Playtest;

/// <summary>The castle, town and battle screens, new and late, and the dialogs and alerts that they share.</summary>
public sealed class ShellTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        WalkScreens(visitor, Saves.Early(), "new");
        WalkScreens(visitor, Saves.Late(save => Saves.FillDeck(save)), "late");
        WalkDialogs(visitor);
    }

    private static void WalkScreens(Visitor visitor, GameData save, string age)
    {
        using var game = visitor.Start(save);
        visitor.See(game, $"castle-screen-{age}", settleSeconds: 2);
        visitor.See(game.Click("GoTownBtn"), $"town-screen-{age}");
        visitor.See(game.Click("GoCastleBtn").Click("WaveStartBtn"), $"battle-screen-{age}", settleSeconds: 7);
    }

    private static void WalkDialogs(Visitor visitor)
    {
        using var game = visitor.Start(Saves.Early(save => save.day2 = 20));
        var (ui, lang) = (UIManager.Instance, Lang.Get);

        game.Click("DeckDropdown");
        ui.AlertTextShow(lang.NotEnoughGem);
        ui.ButtonIncatorAct(ui.GoTownBtn);
        visitor.See(game, "alert-and-pointer");

        game.Click("Option0").Wait(2);
        ui.PopOkCancelPanel(lang.Warning, lang.AskLoadCloudBackup, () => { });
        visitor.See(game, "dialog-ok-cancel");

        game.Click("Cancel");
        ui.PopOkPanelImg(lang.Reward, lang.SurviveReward, 30, Icons.Gem);
        visitor.See(game, "dialog-picture");

        game.Click("Ok");
        NoticeManager.Instance.NoticePanel.Show();
        visitor.See(game, "notice");
    }
}
