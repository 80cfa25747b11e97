namespace Quarnhold.Tests;

/// <summary>The conquest as a player goes through it: from the town, through the portal, to the reward and back.</summary>
public class ConquestTests
{
    private static UIManager Ui => UIManager.Instance;

    /// <summary>A first launch with that much energy; a restart keeps what the store holds by then.</summary>
    internal static Setup WithEnergy(int energy) =>
        new()
        {
            Prepare = _ =>
            {
                if (!KeyValueStore.Local.HasKey(SettingKeys.RaidEnergy))
                    KeyValueStore.Local.SetInt(SettingKeys.RaidEnergy, energy);
            },
        };

    internal static Driver OpenMap(Driver game)
    {
        game.Click("GoTownBtn").Wait(2);
        game.ClickAt(Ui.Portal.ToWorld(new(0, 5, 0))).Wait(2);
        return game.Click("MapBtn").Wait(1);
    }

    /// <summary>Clicks through a dialogue until it is gone.</summary>
    internal static Driver Talk(Driver game)
    {
        for (int i = 0; i < 40 && DialogManager.Instance.DialoguePanel.Active; i++)
            game.Click(
                    game.CanPress("QuitDialogBtn")
                        ? DialogManager.Instance.DialoguePanel.QuitDialogBtn
                        : DialogManager.Instance.DialoguePanel.Tap
                )
                .Wait(1.5f);
        return game;
    }

    [Fact]
    public void TheFirstLandPaysItsFirstRewardOnceAndTheMapOpensTheNext()
    {
        var save = Saves.OnDay(100, level: 100);
        Saves.FillDeck(save);
        using var game = Driver.Start(save, WithEnergy(7));
        OpenMap(game);
        Assert.True(game.Shows("ConquerMap") && game.Says("4,000"), game.Describe());
        Assert.False(game.CanPress("Occupation1"));

        game.Click("Occupation0").Click(Ui.OccupationDescriptionPanel.EnterBtn).Wait(8);
        Assert.Equal(6, RaidEnergyTimer.Count);
        Talk(game).Click("WaveStartBtn");
        game.Until(() => DialogManager.Instance.DialoguePanel.Active || game.HasWon || game.HasLost, 240);
        Assert.False(game.HasLost);
        Talk(game).Until(() => game.HasWon, 10);

        var panel = Ui.ConquerRewardPanel;
        Assert.Equal(
            ("10000", "10", "1"),
            (panel.Mythril.Amount.Text, panel.Diamond.Amount.Text, panel.NormalBox.Amount.Text)
        );
        Assert.Equal(1, game.Saved!.conquerClearedAt);
        Assert.Equal(save.numOfNormalBox + 1, game.Saved.numOfNormalBox);

        game.Click(panel.CloseBtn).Wait(1);
        Assert.True(game.Shows("ConquerMap") && game.CanPress("Occupation1"));
        Assert.True(Ui.ConquerMap.Occupation[0].ClearedMark.Active);

        // A later clear of the same land pays its mithril and nothing else.
        game.Click("Occupation0").Click(Ui.OccupationDescriptionPanel.EnterBtn).Wait(8);
        Talk(game).Click("WaveStartBtn");
        game.Until(() => DialogManager.Instance.DialoguePanel.Active || game.HasWon || game.HasLost, 240);
        Talk(game).Until(() => game.HasWon, 10);
        Assert.Equal("3000", panel.Mythril.Amount.Text);
        Assert.False(panel.Diamond.Active || panel.NormalBox.Active);
        Assert.Equal((5, 1), (RaidEnergyTimer.Count, game.Saved!.conquerClearedAt));
    }
}
