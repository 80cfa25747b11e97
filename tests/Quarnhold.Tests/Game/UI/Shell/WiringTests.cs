namespace Quarnhold.Tests;

/// <summary>What the buttons of the screens do when the player presses them, and how they sound.</summary>
public class WiringTests
{
    private const int Steam = 18;

    private static UIManager Ui => UIManager.Instance;

    /// <summary>
    /// From where, the presses that lead to the button, the button, and how often the click is heard when it is
    /// pressed: once for a button that opens or closes, never for one that the game answers with a sound of its own or
    /// that is pressed often, as a filter or a deck tab is.
    /// </summary>
    public static TheoryData<string, string[], string, int> Buttons =>
        new()
        {
            { "castle", [], "OptionBtn", 1 },
            { "castle", ["OptionBtn"], "LanguageBtn", 1 },
            { "castle", ["OptionBtn"], "OptionPanel/Close", 1 },
            // The cloud buttons and the buffs' videos answer with their dialogs.
            { "castle", ["OptionBtn"], "SaveButton", 0 },
            { "castle", ["OptionBtn"], "LoadButton", 0 },
            { "castle", ["OptionBtn"], "LoadButton2", 0 },
            { "castle", [], "AdDamageButton", 0 },
            { "castle", [], "AdMithrilButton", 0 },
            { "castle", ["TroopArrangementBtn"], "Tag2", 0 },
            { "castle", [], "CastleUpgradeBtnObj", 0 },
            { "castle", [], "CastleTroopUpgradeBtnObj", 0 },
            { "castle", [], "FrontTroopUpgradeBtnObj", 0 },
            { "castle", [], "WaveStartBtn", 0 },
            { "castle", [], "RepeatDefenseBtn", 0 },
            { "castle", [], "DefenseModeBtn", 1 },
            { "castle", ["EncyclopediaBtn", "RewardInfoBtn"], "ModeBtn1", 1 },
            { "castle", ["EncyclopediaBtn", "RewardInfoBtn", "ModeBtn1"], "RewardBtn3", 1 },
            // In a battle the orders and the automatic skills are quiet; the castle's HP is full, and a potion that
            // has nothing to heal still clicks.
            { "battle", [], "CommandGo", 0 },
            { "battle", [], "CommandBack", 0 },
            { "battle", [], "CommandHold", 0 },
            { "battle", [], "AutoSkillBtn", 0 },
            { "battle", [], "PlaySpeed1", 1 },
            { "battle", [], "ViewBtn1", 1 },
            { "battle", [], "HpPotionBtn", 1 },
            { "battle", [], "MpPotionBtn", 1 },
            { "battle", [], "HealBtn", 1 },
            { "castle", [], "TroopArrangementBtn", 1 },
            { "castle", ["TroopArrangementBtn"], "ArrangementPanel/Close", 1 },
            { "castle", [], "GoTownBtn", 1 },
            { "castle", [], "LineUpBtn", 1 },
            { "castle", ["LineUpBtn"], "Form2", 0 },
            { "castle", ["LineUpBtn"], "LineUpPanel/Close", 1 },
            { "castle", [], "UserStatUpgradeObj", 1 },
            { "castle", ["UserStatUpgradeObj"], "UserStatPanel/Close", 1 },
            { "inventory", [], "FilterAcc", 0 },
            { "inventory", [], "ItemListPanel/Close", 0 },
            { "town", [], "hcPanelBtn", 1 },
            { "town", ["hcPanelBtn"], "hcNormalFilterBtn", 0 },
            { "town", ["hcPanelBtn"], "hcPanel/Close", 0 },
            { "town", [], "BoxOpenBtn", 1 },
            { "town", [], "GoCastleBtn", 1 },
            // The closed shop answers with its notice alone.
            { "town", [], "MarketBtn", 0 },
            { "portal", [], "MapBtn", 1 },
            { "portal", ["MapBtn", "Occupation0"], "OccupationDescriptionPanel/Cancel", 1 },
            { "portal", ["MapBtn", "Raid0"], "RaidDescriptionPanel/Cancel", 1 },
            { "portal", ["MapBtn", "Event0"], "EventDescriptionPanel/Cancel", 1 },
            { "portal", ["MapBtn"], "Dungeon0", 1 },
            { "portal", ["MapBtn", "Dungeon0"], "DgPanel/Cancel", 1 },
            // A deck's own buttons are quiet; its hero cards click.
            { "portal", ["MapBtn", "Dungeon0"], "DungeonHeroOpenBtn", 0 },
            { "portal", ["MapBtn", "Dungeon0"], "DungeonEntry1", 0 },
            { "portal", ["MapBtn", "Dungeon0", "DungeonEntry0"], "DungeonArrangemenPanel/Slot2", 0 },
            { "portal", ["MapBtn", "Dungeon0", "DungeonEntry0"], "DungeonArrangemenPanel/Close", 0 },
            { "portal", ["MapBtn", "Dungeon0", "DungeonEntry0"], $"Hero{Steam}", 1 },
            { "town", ["TDpanelBtn"], "TdArrangeBtn", 0 },
            { "town", ["TDpanelBtn"], "TdEntry2", 0 },
        };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void EachButtonClicksOnceOrNotAtAll(string start, string[] before, string button, int clicks)
    {
        using var game = Open(start);
        foreach (string step in before)
            game.Click(step).Wait(0.5f);
        var heard = Heard.Listen(game);

        game.Click(button);

        Assert.Equal(clicks, heard.Count(Clips.UI1));
    }

    [Theory]
    [InlineData(new string[0], "EncyclopediaBtn")]
    [InlineData(new string[0], "AdDamageButton")]
    [InlineData(new string[0], "AdMithrilButton")]
    [InlineData(new[] { "UserStatUpgradeObj" }, "ResetUserStatBtn")]
    public void APressOfTheCastlesOwnButtonsIsNotedInTheLog(string[] before, string button)
    {
        using var game = Open("castle");
        foreach (string step in before)
            game.Click(step).Wait(0.5f);
        List<string> log = [];
        game.World.Service<Log>().Written += (_, line) => log.Add(line);

        game.Click(button);

        Assert.Equal([$"{button}...."], log.Where(line => line.EndsWith("....", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheMarketClosedOverTheHeroCardsLeavesTheWorldHiddenUnderThem()
    {
        using var game = Open("town").Click("hcPanelBtn").Wait(0.5f);
        Ui.OpenMarket(1);

        game.Wait(0.5f).Click(Ui.MarketPanel.Close);

        Assert.False(Ui.TotalWorld.Active);
        Assert.True(game.Shows(Ui.hcPanel));
        game.Click("hcPanel/Close");
        Assert.True(Ui.TotalWorld.Active);
        Ui.OpenMarket(0);
        game.Wait(0.5f).Click(Ui.MarketPanel.Close);
        Assert.True(Ui.TotalWorld.Active);
    }

    private static Driver Open(string start)
    {
        var game = Driver.Start(Saves.Late(save => Saves.Place(save, Steam)), new Setup().WithEnergy(7));
        return start switch
        {
            "castle" => game,
            "battle" => game.Click("WaveStartBtn").Wait(1),
            "town" => game.Click("GoTownBtn").Wait(2).HearOut(),
            "portal" => game.OpenPortal(),
            _ => game.Click("TroopArrangementBtn")
                .Click($"Slot{TroopManager.SlotOf(TroopManager.Instance.heroDatas[Steam])}")
                .Click($"Hero{Steam}")
                .Click("HeroDetailPanel/ItemSlots0")
                .Wait(0.5f),
        };
    }
}
