/*
 * Runs one theory over a table of named sites. A site supplies a save, the way to a button and the
 * press itself; the test empties the wallet, starts a game from that save, walks the way, presses,
 * and compares the saved game before and after as JSON text without its clocks. A new case needs
 * only a new entry in the table, with a save in which nothing but the payment is missing.
 */
namespace Quarnhold.Tests;

/// <summary>
/// What the wallet cannot pay for changes nothing and answers with the closed shop's notice, or on the castle and troop
/// upgrade lines with the lack of mithril.
/// </summary>
public sealed class ShortageTests
{
    // A hero below the top star, with the cards for the next.
    private const int Finger = 1;

    /// <summary>
    /// Save is a factory, so a case gets a save of its own, which the test may change before the
    /// start. LacksMithril picks which of the two notices is expected; the other must then be
    /// absent.
    /// </summary>
    private sealed record Site(Func<GameData> Save, Func<Driver, Driver> Press, bool LacksMithril = false)
    {
        /// <summary>The way to the button, which may change the game by itself.</summary>
        public Func<Driver, Driver> Reach { get; init; } = game => game;
    }

    private static readonly Dictionary<string, Site> Sites = new()
    {
        ["castle"] = new(() => Saves.OnDay(100), game => game.Click("CastleUpgradeBtnObj"), LacksMithril: true),
        ["castle troop"] = new(
            () => Saves.OnDay(100),
            game => game.Click("CastleTroopUpgradeBtnObj"),
            LacksMithril: true
        ),
        ["front troop"] = new(
            () => Saves.OnDay(100),
            game => game.Click("FrontTroopUpgradeBtnObj"),
            LacksMithril: true
        ),
        ["hero level"] = new(
            () => Saves.Late(save => Saves.FillDeck(save)),
            game => game.Click("TroopArrangementBtn").Click("Slot4").Click("UpgradeBtn")
        ),
        ["tower level"] = new(
            () => Saves.Late(save => Saves.FillDeck(save)),
            game => game.Click("TroopArrangementBtn").Click("Slot8").Click("UpgradeBtn")
        ),
        ["soul fusion"] = new(
            () => Saves.Late(save => save.NumSoulStone = [100, 100, 100]),
            game => game.Click("TroopArrangementBtn").Click("Slot12").Click("fusionBtn")
        ),
        ["star"] = new(
            () => Saves.Late(save => save.heroDataList[Finger].amountCard = 500),
            game => game.Click("hcPanelBtn").Wait(0.2f).Click($"Card{Finger}").Click("UpgradeStarBtn")
        ),
        ["chest"] = new(
            () => Saves.Late(),
            game =>
                game.Click("GoTownBtn").Wait(2).Click("BoxOpenBtn").Wait(2).Click("LegendBoxOpen").Click("BuyAcceptBtn")
        ),
        ["item upgrade"] = new(
            () => ItemSaves.Smithy(),
            game =>
                game.Click("GoTownBtn")
                    .Wait(2)
                    .Tap(BuildingData.Blacksmith)
                    .Wait(1.6f)
                    .Click("Item2")
                    .Click("UpgradeItemBtn")
        ),
        ["stone upgrade"] = new(
            () => ItemSaves.Smithy(),
            game => game.Click("StoneOpenBtn").Wait(1).Click("Stone10").Click("UpgradeBtn")
        ),
        ["building"] = new(() => Saves.Late(), game => game.Click("Buy"))
        {
            Reach = game => game.Click("GoTownBtn").Wait(2).Tap(BuildingData.Mine),
        },
        ["mine"] = new(
            () => Saves.Late(save => Saves.BuildTown(save)),
            game => game.Click("GoTownBtn").Wait(2).Tap(BuildingData.Mine).Click("MinerLevel")
        ),
        ["vault"] = new(
            () => Saves.Late(save => Saves.BuildTown(save)),
            game => game.Click("GoTownBtn").Wait(2).Tap(BuildingData.Vault).Click("StorageLevel")
        ),
        ["stat reset"] = new(
            () => Saves.Late(save => (save.userLevel, save.ArcherAtkDmgLv) = (300, 10)),
            game => game.Click("UserStatUpgradeObj").Click("ResetUserStatBtn").Click("OkCancelDialog/Ok")
        ),
        ["day skip"] = new(() => Saves.OnDay(30), game => game.Click("WaveSkipBtn").Click("Skip1Btn")),
        ["raid energy"] = new(() => Saves.Late(), game => game.Click("RaidDescriptionPanel/EnterBtn"))
        {
            Reach = game => game.OpenConquerMap().Click("Raid0"),
        },
        ["sweep"] = new(() => TownDefence.OnDay75(), game => game.OpenTownDefence().Click("TdSweepBtn")),
    };

    /// <summary>
    /// The theory is fed with the keys alone, because strings can be listed as separate cases while
    /// the delegates of a site cannot; the test looks the site up again by its name.
    /// </summary>
    public static TheoryData<string> Names => [.. Sites.Keys];

    [Theory, MemberData(nameof(Names))]
    public void WhatTheWalletCannotPayForChangesNothingAndSaysWhy(string name)
    {
        var site = Sites[name];
        var save = site.Save();
        (save.mithril, save.gem, save.sweepTicket) = (0, 0, 0);
        // Energy is not among the three wallet fields above, so the setup empties it; the raid's
        // entry depends on it.
        using var game = Driver.Start(save, new Setup().WithEnergy(0));
        // The snapshot is taken after the way has been walked, so whatever Reach changes is not
        // blamed on the press. Where a site has no Reach of its own, its Press includes the
        // navigation.
        var before = site.Reach(game).Wait(1.5f).Saved!;

        // Short enough that the notice is still on the screen when it is looked for.
        site.Press(game).Wait(0.3f);

        var (said, unsaid) = site.LacksMithril
            ? (Lang.Get.NotEnoughMithril, Lang.Get.ShopNotOpen)
            : (Lang.Get.ShopNotOpen, Lang.Get.NotEnoughMithril);
        Assert.True(game.Says(said), game.Describe());
        Assert.False(game.Says(unsaid));
        // Waits as long as before the first snapshot, so a change that is saved with a delay would
        // still be seen.
        Assert.Equal(Held(before), Held(game.Wait(1.5f).Saved!));
    }

    /// <summary>The saved game without the clocks, which run on whatever is pressed.</summary>
    private static string Held(GameData save)
    {
        // Comparing the written JSON covers whatever GameJson writes, so a new field is included
        // without a change here.
        var held = System.Text.Json.Nodes.JsonNode.Parse(GameJson.Write(save))!.AsObject();
        // The keys are copied to a list first, since removing from the object while enumerating it
        // would throw.
        foreach (
            var clock in held.Select(field => field.Key)
                .Where(key => key.StartsWith("REMAIN_COUNTER_TIME") || key.EndsWith("ExitTime"))
                .ToList()
        )
            held.Remove(clock);
        // Removed by name, because the case-sensitive "ExitTime" above does not match its
        // capitals.
        held.Remove(nameof(GameData.LAST_EXIT_TIME));
        return held.ToJsonString();
    }
}
