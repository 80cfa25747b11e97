namespace Quarnhold.Playtest;

/// <summary>The battles beyond the portal as a player goes through them.</summary>
public static class Expeditions
{
    /// <summary>Stores that much raid energy before the first launch; a restart keeps what the store holds by then.</summary>
    public static Setup WithEnergy(this Setup setup, int energy) =>
        setup with
        {
            Prepare = world =>
            {
                setup.Prepare?.Invoke(world);
                if (!KeyValueStore.Local.HasKey(SettingKeys.RaidEnergy))
                    KeyValueStore.Local.SetInt(SettingKeys.RaidEnergy, energy);
            },
        };

    extension(Driver game)
    {
        /// <summary>From the castle to the town, and a tap on the portal, which opens its panel.</summary>
        public Driver OpenPortal() =>
            game.Click("GoTownBtn").Wait(2).ClickAt(UIManager.Instance.Portal.ToWorld(new(0, 5, 0))).Wait(1.5f);

        public Driver OpenConquerMap() => game.OpenPortal().Click("MapBtn").Wait(0.5f);

        /// <summary>Clicks through the dialogue that is showing, line by line, until it is gone.</summary>
        public Driver TalkThrough()
        {
            var panel = DialogManager.Instance.DialoguePanel;
            for (int line = 0; line < 60 && panel.Active; line++)
                game.Click(game.CanPress("QuitDialogBtn") ? panel.QuitDialogBtn : panel.Tap).Wait(1.5f);
            return game;
        }

        /// <summary>Enters the stage whose entry is named, lets the passage end and sends the army out.</summary>
        public Driver Enter(string entry)
        {
            var ui = UIManager.Instance;
            game.Click(entry);
            var panel = new Widget[]
            {
                ui.OccupationDescriptionPanel,
                ui.RaidDescriptionPanel,
                ui.EventDescriptionPanel,
            }
                .OfType<StageDescriptionView>()
                .First(panel => panel.Active);
            return game.Click(panel.EnterBtn).Wait(6).TalkThrough().Click("WaveStartBtn");
        }

        /// <summary>Lets an attack run to its reward or its defeat, through the closing dialogue.</summary>
        public Driver UntilExpeditionEnds(float seconds = 300)
        {
            game.Until(() => game.HasWon || game.HasLost || DialogManager.Instance.DialoguePanel.Active, seconds);
            return game.TalkThrough().Until(() => game.HasWon || game.HasLost, 10);
        }
    }
}
