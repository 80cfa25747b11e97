/*
 * Opens panels in a running game and compares the visible labels with the text table, first in
 * English and then after a switch to Korean. Each entry of Panels holds a save, the steps that
 * open the panel and the entries expected on it; the main test starts a game from the save, takes
 * the widget that the steps return and hands it to Missing, which lists what is not shown. Two
 * more tests cover a soul message and the market, which keeps its first language. The extensions
 * at the end let a chain of driver steps finish with a widget.
 */
namespace Quarnhold.Tests;

/// <summary>
/// The fixed labels of the panels, each panel opened as a player opens it: every label shows its entry of the text
/// table, and shows the other language's entry once the player has chosen it, without the panel being opened again.
/// </summary>
public sealed class PanelLabelTests
{
    /// <summary>
    /// Read anew on every use, because each test starts a game of its own and a kept reference
    /// would belong to an earlier one.
    /// </summary>
    private static UIManager Ui => UIManager.Instance;

    /// <summary>A saved game, the way to the panel, and the entries that the panel's labels show.</summary>
    private sealed record Panel(
        Func<GameData> Save,
        Func<Driver, Widget?> Open,
        Func<Lang, string>[] Labels,
        Setup? Setup = null
    );

    // csharpier-ignore
    private static readonly Dictionary<string, Panel> Panels = new()
    {
        ["building offer"] = new(
            () => Saves.Early(save => save.mithril = 80_000),
            game => Town(game).Click(Ui.BuildingSigns[BuildingData.MageTower].Board).Showing(Ui.PurchaseBuildingPanel),
            [l => l.Build, l => l.BuildRequirement, l => l.Cancel]
        ),
        ["archer guild"] = Building(
            BuildingData.ArcherGuild, () => Ui.ArcheryPanel,
            l => l.ArcheryBupText, l => l.Arrow1, l => l.Arrow1d, l => l.Arrow2, l => l.Arrow2d
        ),
        ["spearmen camp"] = Building(BuildingData.SpearmenCamp, () => Ui.SpearPanel, l => l.SpearBupText),
        ["shieldmen camp"] = Building(BuildingData.ShieldmenCamp, () => Ui.ShieldPanel, l => l.ShieldBupText),
        ["cavalry camp"] = Building(BuildingData.CavalryCamp, () => Ui.CavalryPanel, l => l.CavalryBupText),
        ["mage tower"] = Building(BuildingData.MageTower, () => Ui.MagePanel, l => l.MageBupText),
        ["mine"] = Building(
            BuildingData.Mine, () => Ui.MinePanel,
            l => l.MineBupText, l => l.MithrilOutput, l => l.GemOutput, l => l.MinerNumD, l => l.GemMinerNumD,
            l => l.MinerLD, l => l.MineToolTip1, l => l.MineToolTip2
        ),
        ["vault"] = Building(
            BuildingData.Vault, () => Ui.VaultPanel,
            l => l.VaultBupText, l => l.StorageAmount, l => l.StorageLimit, l => l.StorageCapacityUp, l => l.Harvest,
            l => l.VaultTip1
        ),
        ["vault harvesting offline"] = new(
            () => Saves.Late(save =>
            {
                // The auto harvest flag and the higher town level set this save apart from the
                // plain vault entry, which expects the Harvest label where this one expects
                // OfflineHarvestState.
                Saves.BuildTown(save, level: 2);
                save.isAutoHarvestPurchased = true;
            }),
            game => Town(game).Tap(BuildingData.Vault).Wait(1.6f).Showing(Ui.VaultPanel),
            [l => l.OfflineHarvestState]
        ),
        ["commander stats"] = new(
            () => Saves.Late(),
            game => game.Click(Ui.UserStatUpgradeObj).Showing(Ui.UserStatPanel),
            [l => l.StatPanelTitle, l => l.Statpoints, l => l.Upgrade, l => $"{l.Max}\n{l.Upgrade}"]
        ),
        ["encyclopedia"] = new(
            () => Saves.Late(),
            game => Town(game).Click("EncyclopediaBtn").Showing(Ui.EncyclopediaPanel),
            [l => l.Monster, l => l.RewardsInfo, l => l.SummonedUnit, l => l.Normal, l => l.Infinity, l => l.Boss]
        ),
        ["encyclopedia's rewards"] = new(
            () => Saves.Late(),
            game => Town(game).Click("EncyclopediaBtn").Click("RewardInfoBtn").Showing(Ui.EncyclopediaPanel),
            [
                l => l.PlayMode, l => l.ListRewards, l => l.NomalDefense, l => l.InfiDefense, l => l.TownDefense,
                l => l.Dungeon, l => l.ConquerMode, l => l.DungeonName(DgManager.Trial),
            ]
        ),
        ["hero cards"] = new(
            () => Saves.Late(),
            game => game.Click("hcPanelBtn").Wait(0.5f).Showing(Ui.hcPanel),
            [l => l.All, l => l.Normal, l => l.Unique, l => l.Legendary, l => l.Mythic, l => l.Have]
        ),
        ["blacksmith"] = new(
            () => ItemSaves.Smithy(),
            game => Town(game).Tap(BuildingData.Blacksmith).Wait(1.6f).Showing(Ui.SmithPanel),
            [
                l => l.Sell, l => l.Upgrade, l => l.All, l => l.Normal, l => l.Unique, l => l.Legendary, l => l.Mythic,
                l => l.Relics, l => l.Transmute,
            ]
        ),
        ["blacksmith's combining"] = new(
            () => ItemSaves.Smithy(),
            game => Town(game).Tap(BuildingData.Blacksmith).Wait(1.6f).Click("ToggleFusePanelBtn").Showing(Ui.SmithPanel),
            [l => l.Transmute, l => l.TransmutedTip, l => l.Prev]
        ),
        ["guardian stones"] = new(
            () => ItemSaves.Smithy(),
            game => game.Click("StoneOpenBtn").Wait(1).Click("Stone10").Showing(Ui.StonePanel),
            [l => l.StoneTotalAmount, l => l.UpgradeAmount, l => l.Fusion, l => l.Sell, l => l.UsingHero]
        ),
        ["quests"] = new(
            () => Saves.Late(),
            game => Town(game).Click("QuestPanelOpenBtn").Showing(Ui.QuestPanel),
            [l => l.Goal, l => l.Reward]
        ),
        ["chest room"] = new(
            () => Saves.Late(),
            game => Town(game).Click("BoxOpenBtn").Wait(2.5f).Showing(Ui.BoxCanvas),
            [
                l => l.ProbInfo, l => l.NormalBox, l => l.UniqueBox, l => l.LegendaryBox, l => l.ItemNormalBox,
                l => l.ItemPremiumBox, l => l.BoxOpenSaveAlert, l => l.Open, l => l.Prev,
            ]
        ),
        ["ten chests' results"] = new(
            () => Saves.Early(save => save.numOfNormalBox = 10),
            game => Town(game).Click("BoxOpenBtn").Wait(2).Click("NormalBoxOpen10").Wait(2.5f).Showing(Ui.BoxOpenResultPanel),
            [l => l.NormalBox, l => l.OK]
        ),
        ["options"] = new(
            () => Saves.Early(),
            game => game.Click("OptionBtn").Showing(Ui.OptionPanel),
            [
                l => l.OptionTitle, l => l.SoundLabel, l => l.BGMLabel, l => l.HapticLabel, l => l.CamShakeLabel,
                l => l.AutoSave, l => l.LanguageLabel, l => l.Graphics, l => l.Joystick, l => l.IntroLabel,
                l => l.Save, l => $"{l.RestoreLabel}1", l => $"{l.RestoreLabel}2", l => l.RestoreTooltip2,
            ]
        ),
        ["graphics"] = new(
            () => Saves.Early(),
            game => game.Click("OptionBtn").Click("GraphicsBtn").Showing(Ui.GraphicsPanel),
            [l => l.Graphics, l => l.DamageDisplay, l => l.CoinEff]
        ),
        ["gift codes"] = new(
            () => Saves.Early(),
            game => game.Click("OptionBtn").Click("GiftCodeBtn").Showing(Ui.CodePanel),
            [l => l.CodeTitle, l => l.CodePlaceholder, l => l.Cancel, l => l.OK]
        ),
        ["day skip"] = new(
            () => Saves.Late(),
            game => game.Click("WaveSkipBtn").Showing(Ui.WaveSkipPanel),
            [l => $"5 {l.DayText}", l => $"10 {l.DayText}"]
        ),
        ["battle commands"] = new(
            () => Saves.Late(),
            game => game.Click("WaveStartBtn").Wait(4).Showing(null),
            [l => l.Back, l => l.Hold, l => l.Attack]
        ),
        ["portal"] = new(
            () => Saves.Late(),
            game => game.OpenPortal().Showing(Ui.ConquerModePanel),
            [l => l.ConquerMode, l => l.ConquerModeD, l => l.OK, l => l.Cancel]
        ),
        ["conquer map's events"] = new(
            () => Saves.Late(),
            game => game.OpenConquerMap().Then(() => Ui.ConquerMap.Focus(Ui.ConquerMap.Event[0])).Wait(0.3f).Showing(Ui.ConquerMap),
            [l => l.Mithril, l => l.Gem]
        ),
        ["occupation"] = new(
            () => Saves.Late(),
            game => game.OpenConquerMap().Click("Occupation0").Showing(Ui.OccupationDescriptionPanel),
            [
                l => l.FirstRewardDescription, l => l.ContinueRewardDescription, l => l.ExpeditionaryForces,
                l => l.CurrentCombat, l => l.CombatRequirement, l => l.OK, l => l.Cancel,
            ]
        ),
        ["raid"] = new(
            () => Saves.Late(),
            game => game.OpenConquerMap().Click("Raid0").Showing(Ui.RaidDescriptionPanel),
            [l => l.RaidOpenRequirement, l => l.RaidVictoryRequirement, l => l.RaidReward, l => l.OK, l => l.Cancel]
        ),
        ["event"] = new(
            () => Saves.Late(),
            game => game.OpenConquerMap().Click("Event0").Showing(Ui.EventDescriptionPanel),
            [l => l.RaidOpenRequirement, l => l.RaidVictoryRequirement, l => l.RaidReward, l => l.OK, l => l.Cancel]
        ),
        ["dungeon"] = new(
            () => Saves.OnDay(150, level: 150),
            game => game.OpenDungeon(DgManager.Crypt).Showing(Ui.DgPanel),
            [l => l.DungeonRewards, l => l.Arrange, l => l.EnterDg, l => l.Cancel, _ => "1F"]
        ),
        ["dungeon result"] = new(
            () => Saves.OnDay(150, level: 150),
            game => game.Then(() => ConquerController.Instance.dgRewardCalculator(0)).Wait(1).Showing(Ui.ConquerRewardPanel),
            [l => l.Victory, l => l.OK]
        ),
        ["soul won"] = new(
            () => Saves.Late(),
            game => game.Then(() => Ui.EarnSoul(0)).Showing(Ui.EarnSoulInfoPanel),
            [l => l.GotSoulTitle, l => l.GotSoulDes, l => l.OK]
        ),
        ["daily rewards"] = new(
            () => Saves.Early(),
            game => game.Showing(Ui.DailyRewardWindow),
            [l => l.DailyReward, l => l.Claim, l => l.Close],
            new Setup { DailyRewardDue = true }
        ),
        ["daily reward claimed"] = new(
            () => Saves.Early(),
            game => game.Click("buttonClaim").Wait(0.5f).Showing(Ui.DailyRewardWindow.panelReward),
            [l => l.Close],
            new Setup { DailyRewardDue = true }
        ),
        ["bonus mithril"] = new(
            () => Saves.OnDay(50),
            game => game.Then(() => Ui.RewardPanel.Show()).Showing(Ui.RewardPanel),
            [l => l.AdReward, l => l.Claim, l => l.Cancel]
        ),
    };

    /// <summary>
    /// The name alone is the test case and the test looks the rest up, so an entry added to Panels
    /// is tested without further wiring. Being a property, this is evaluated on demand and does not
    /// depend on the order of static fields.
    /// </summary>
    public static TheoryData<string> PanelNames => [.. Panels.Keys];

    [Theory, MemberData(nameof(PanelNames))]
    public void EveryLabelShowsItsEntryInTheLanguageChosen(string name)
    {
        var panel = Panels[name];
        // The save is built by a call for each case, so one game cannot alter the data of another.
        // An entry without a setup gets the default one, and the language is set on a copy, so the
        // setup kept in Panels does not take it on.
        using var game = Driver.Start(
            panel.Save(),
            (panel.Setup ?? new Setup()).WithEnergy(13) with
            {
                Language = "EN",
            }
        );
        // The widget found here is used for both checks, and the panel is not opened again in
        // between. It is null for the battle commands, which belong to no panel, and then the
        // whole screen is searched.
        var shown = panel.Open(game);
        // Comparing with an empty list, and not asking for a yes or no, makes a failure name the
        // entries that are missing.
        Assert.Equal([], Missing(game, shown, panel.Labels));

        // The setting takes the number of a language, not its code, so the number is looked up in
        // the table.
        Ui.LanguageSetting(Lang.Of("KR").Number);
        // Labels are given two frames to take on the new language before they are read.
        game.Frames(2);

        // Without this check a change that did nothing would go unnoticed: Missing reads the
        // current table, so English labels would again be compared with English entries.
        Assert.Equal("KR", Lang.Get.Code);
        Assert.Equal([], Missing(game, shown, panel.Labels));
    }

    /// <summary>
    /// EarnSoul(0), in the entry for a soul won, shows GotSoulDes; number 3 must leave it out.
    /// </summary>
    [Fact]
    public void TheImplingsSoulSaysNothingOfUsingAGolem()
    {
        using var game = Driver.Start(Saves.Late());
        Ui.EarnSoul(3);
        game.Frames(2);

        // The message itself is looked for first. Otherwise the absence of the description could
        // simply mean that nothing was shown.
        Assert.True(game.Says(Lang.Get.YouGot(1, Lang.Get.RaidTitle(8))));
        Assert.False(game.Says(Lang.Get.GotSoulDes));
    }

    [Fact]
    public void TheMarketKeepsTheLanguageOfItsFirstFilling()
    {
        using var game = Driver.Start(Saves.Late(), new Setup { Language = "EN" });
        var english = Lang.Of("EN");
        // A question of the shared dialog writes the market's labels, as opening the market does.
        Ui.PopOkCancelPanel("", "", () => { });
        // The change has to come after the labels were written and before the market is opened. In
        // any other order the test could not tell kept English texts from newly written ones.
        Ui.LanguageSetting(Lang.Of("KR").Number);
        Ui.OpenMarket(0);
        game.Frames(2);

        // Missing passes the current table, by now the Korean one, to each function. These ignore
        // it and read the English table, because that is what the market must still show.
        Assert.Equal(
            [],
            Missing(
                game,
                Ui.MarketPanel,
                [_ => english.LuckyBox, _ => english.NormalBox, _ => english.Chest11, _ => english.Close]
            )
        );
    }

    /// <summary>
    /// The entries that no label under the panel (or anywhere, without one) shows: as its whole text, as one of its lines, or as the caption
    /// before a count.
    /// </summary>
    private static List<string> Missing(Driver game, Widget? panel, Func<Lang, string>[] labels)
    {
        // A label counts only if some of it can be seen: it is visible, its visible rectangle is
        // not empty and it has text. Markup is removed here and from the entries below, so colours
        // do not matter. The list is built once because it is searched again for each entry.
        var texts = game
            .World.Ui.Visible()
            .OfType<Label>()
            .Where(label =>
                (panel is null || label.IsUnder(panel))
                && !label.VisibleRect.IsEmpty
                && !string.IsNullOrEmpty(label.Text)
            )
            .Select(label => RichText.Plain(label.Text!))
            .ToList();
        // The space after the caption keeps one word from passing for another: "Gem" is found in
        // "Gem 5" but not in "Gems 5". An entry of two lines, such as the one for Max and Upgrade,
        // can match only as a whole text or as the start of one, never as a single line.
        return
        [
            .. labels
                .Select(label => RichText.Plain(label(Lang.Get)))
                .Where(entry =>
                    !texts.Any(text =>
                        text == entry || text.Split('\n').Contains(entry) || text.StartsWith(entry + " ")
                    )
                ),
        ];
    }

    private static Driver Town(Driver game) => game.Click("GoTownBtn").Wait(2);

    /// <summary>
    /// The view is a function because Panels is filled before any game runs, when there is no panel
    /// to refer to yet. It is called only after the building has been tapped and the wait is over.
    /// Labels must be visible in a late save whose town stands at level 1.
    /// </summary>
    private static Panel Building(int building, Func<Widget> view, params Func<Lang, string>[] labels) =>
        new(
            () => Saves.Late(save => Saves.BuildTown(save, level: 1)),
            game => Town(game).Tap(building).Wait(1.6f).Showing(view()),
            labels
        );
}

file static class Steps
{
    extension(Driver game)
    {
        // The driver is not used; the method only turns a chain of steps into the widget to
        // inspect. C# evaluates the chain before the argument, so an expression such as
        // Ui.MinePanel is read after the steps have run.
        public Widget? Showing(Widget? panel) => panel;

        // Runs code between clicks, for panels that are opened by a call and not by a button. The
        // two frames afterwards let the game act on it before the next step.
        public Driver Then(Action step)
        {
            step();
            return game.Frames(2);
        }
    }
}
