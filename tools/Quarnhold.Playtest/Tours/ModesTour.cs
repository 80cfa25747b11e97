namespace Quarnhold.Playtest;

/// <summary>
/// Beyond the portal: its panel, the conquer map and its short-cut list, each description panel, the passage through
/// the portal, a conquest, a raid and an event, and their results.
/// </summary>
public sealed class ModesTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        // The gem event was entered some hours ago, and rests for the rest of the day.
        var save = Saves.Late(save => (save.conquerClearedAt, save.REMAIN_COUNTER_TIME_GEM_RAID) = (4, 45_296));
        using (var game = Open(visitor, save))
        {
            var ui = UIManager.Instance;
            visitor.See(game, "modes-portal", settleSeconds: 1.5f);
            visitor.See(game.Click("MapBtn"), "modes-map");
            ui.ConquerMap.Focus(ui.ConquerMap.Event[0]);
            visitor.See(game.Wait(0.3f), "modes-map-events");
            visitor.See(game.Click("ListOpenBtn"), "modes-shortcuts");
            visitor.See(game.Click("Tab1").Click("RaidListBtn0"), "modes-shortcuts-raids");
            visitor.See(game.Click("Tab2"), "modes-shortcuts-dungeons");
            visitor.See(game.Click("Occupation4"), "modes-occupation");
            game.Click(ui.OccupationDescriptionPanel.Cancel);
            visitor.See(game.Click("Raid2"), "modes-raid-panel");
            game.Click(ui.RaidDescriptionPanel.Cancel);
            visitor.See(game.Click("Event0"), "modes-event-panel");
            game.Click(ui.EventDescriptionPanel.Cancel);
        }
        if (!visitor.TakesPictures)
            return;

        using (var game = Open(visitor, Saves.OnDay(100, level: 100)).Click("MapBtn").Wait(0.5f))
        {
            game.Click("Occupation0").Click(UIManager.Instance.OccupationDescriptionPanel.EnterBtn);
            visitor.See(game, "modes-passage", settleSeconds: 0.4f);
            visitor.See(game, "modes-conquest-story", settleSeconds: 6);
            game.TalkThrough().Click("WaveStartBtn");
            visitor.See(game, "modes-conquest", settleSeconds: 12);
            visitor.See(game.UntilExpeditionEnds(), "modes-conquest-result", settleSeconds: 3);
        }

        using (var game = Open(visitor, Saves.Late()).Click("MapBtn").Wait(0.5f))
        {
            visitor.See(game.Enter("Raid0"), "modes-raid", settleSeconds: 8);
            visitor.See(game.UntilExpeditionEnds(), "modes-raid-result", settleSeconds: 3);
        }

        using (var game = Open(visitor, Saves.Late()).Click("MapBtn").Wait(0.5f))
        {
            visitor.See(game.Enter("Event0"), "modes-event", settleSeconds: 15);
            visitor.See(game.UntilExpeditionEnds(), "modes-event-result", settleSeconds: 3);
        }
    }

    /// <summary>A game with energy to spare, in the town, with the portal's panel open.</summary>
    private static Driver Open(Visitor visitor, GameData save)
    {
        return Driver.Start(save, visitor.Setup.WithEnergy(13)).OpenPortal();
    }
}
