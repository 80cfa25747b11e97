/*
 * Plays the chained lessons from ChainCatalogue on a driven game and checks that pressing tooltips
 * carries them along. A chain supplies its save, the action that starts it, its tooltips in order
 * and a closing check. The two theories run over the whole catalogue, and the facts below them
 * take single chains down side paths: a refused purchase, a missing weapon or hero, a cancelled
 * offer, a second visit. PressTooltip is the shared step; it waits for one given tooltip, checks
 * how it is presented and clicks it, so tips must be passed in the order in which the chain shows
 * them.
 */
namespace Quarnhold.Tests;

public class ChainTests
{
    /// <summary>
    /// The managers are looked up through Instance on each use, so that a test which starts or
    /// restarts a game reads the managers of the moment and not ones kept from an earlier game.
    /// </summary>
    private static TutorialManager Tutorial => TutorialManager.Instance;
    private static UIManager Ui => UIManager.Instance;
    private static TroopManager Troops => TroopManager.Instance;

    /// <summary>Each chain, from the moment that starts it, with the tooltips that it shows in order.</summary>
    public static TheoryData<string> Chains => [.. ChainCatalogue.All.Keys];

    /// <summary>
    /// One case for each tooltip of each chain. A chain with three tips gives steps 0, 1 and 2,
    /// where the number is both how many tips are pressed before quitting and the index of the tip
    /// then awaited.
    /// </summary>
    public static TheoryData<string, int> Steps
    {
        get
        {
            var steps = new TheoryData<string, int>();
            foreach (var (name, chain) in ChainCatalogue.All)
                for (int step = 0; step < chain.Tips.Length; step++)
                    steps.Add(name, step);
            return steps;
        }
    }

    [Theory]
    [MemberData(nameof(Chains))]
    public void EachChainPlaysToItsEndByItsTooltipsAlone(string name)
    {
        var chain = ChainCatalogue.All[name];
        using var game = Driver.Start(chain.Save());
        chain.Start(game);
        foreach (var tip in chain.Tips)
            PressTooltip(game, tip);
        game.HearOut();
        // Wait runs first, so the waiting tooltip is read two seconds after the last talk. The
        // assertion fails only if a lesson is on and a tooltip waits as well.
        Assert.False(game.Wait(2).IsTaught && Tutorial.WaitingTooltip is not null);
        chain.Done(game);
        game.FindWayBack();
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void QuittingAtAnyStepLeavesAGameThatPlaysOn(string name, int step)
    {
        var chain = ChainCatalogue.All[name];
        var game = Driver.Start(chain.Save());
        chain.Start(game);
        foreach (var tip in chain.Tips.Take(step))
            PressTooltip(game, tip);
        // Either condition ends the wait, so the quit may fall in the talk that leads to the
        // tooltip as well as at the tooltip itself.
        game.Until(() => Tutorial.WaitingTooltip?.Tip == chain.Tips[step] || Pupil.IsBeingTaught);

        using var again = game.Restart();
        // The chain is not resumed after a restart. What must hold is that the game is free: a
        // battle can start and time runs, even if the quit came while a lesson was holding the
        // game.
        Assert.Null(Tutorial.WaitingTooltip);
        again.FindWayBack().StartBattle().Wait(3);
        Assert.True(GameManager.Instance.isGaming && Time.Scale > 0);
    }

    [Fact]
    public void TheHeroLessonSkipsTheWeaponThatIsWornOrGoneAndGoesOnAfterARefusedLevel()
    {
        // Setting heroIdx to 0 marks the weapon as worn, so the lesson must go from the level-up
        // straight to its last talk, with no EquipWeapon tooltip between.
        var save = LessonCatalogue.Day(8, save => save.itemDataList[0].heroIdx = 0);
        using (var game = Driver.Start(save))
        {
            ChainCatalogue.All["HeroUpgradeTuto"].Start(game);
            PressTooltip(game, Tip.ReopenArrangement);
            PressTooltip(game, Tip.SelectHero);
            PressTooltip(game, Tip.UpgradeHero);
            game.UntilHears(Talk.HeroesGrow).HearOut();
            Assert.Null(Tutorial.WaitingTooltip);
            Assert.Equal(2, Troops.heroDatas[TutorialManager.FirstHero].level);
        }

        using var poor = Driver.Start(LessonCatalogue.Day(8));
        ChainCatalogue.All["HeroUpgradeTuto"].Start(poor);
        PressTooltip(poor, Tip.ReopenArrangement);
        PressTooltip(poor, Tip.SelectHero);
        // The money goes only after the hero is selected, so that the press on the level-up is
        // refused. The lesson must still reach the equipment talk, with the hero left at level 1.
        GameManager.Instance.mithril = 0;
        PressTooltip(poor, Tip.UpgradeHero);
        poor.UntilHears(Talk.Equipment);
        Assert.Equal(1, Troops.heroDatas[TutorialManager.FirstHero].level);

        // The weapon is sold while the guide speaks: the lesson ends without it.
        Ui.itemDatas.RemoveAt(0);
        poor.HearOut();
        PressTooltip(poor, Tip.EquipWeapon);
        poor.UntilHears(Talk.HeroesGrow).HearOut();
        Assert.Null(Tutorial.WaitingTooltip);

        // The hero leaves the first place: the hero list still opens, and the level-up is passed over.
        using var empty = Driver.Start(LessonCatalogue.Day(8));
        ChainCatalogue.All["HeroUpgradeTuto"].Start(empty);
        PressTooltip(empty, Tip.ReopenArrangement);
        // UnarrangeHero works on the place held in HeroPositionNum, so the place has to be set
        // before the call.
        Troops.HeroPositionNum = 0;
        Troops.UnarrangeHero();
        PressTooltip(empty, Tip.SelectHero);
        empty.Until(() => Tutorial.WaitingTooltip?.Tip == Tip.UpgradeHero).Wait(1);
        Assert.True(empty.Shows(Ui.HeroListPanel));
        // The tooltip's own button is clicked here because PressTooltip insists that a target,
        // where there is one, is shown, and with no hero in place that cannot be relied on.
        empty.Click(Tutorial.WaitingTooltip!.Button).UntilHears(Talk.HeroesGrow).HearOut();
        Assert.Null(Tutorial.WaitingTooltip);
        Assert.Equal(1, Troops.heroDatas[TutorialManager.FirstHero].level);
    }

    [Fact]
    public void TheTowerShopsOfferDescribesTheShopAndEitherButtonTellsOfIt()
    {
        using var game = Driver.Start(LessonCatalogue.Castle(167));
        ChainCatalogue.All["TowerTuto2"].Start(game);
        PressTooltip(game, Tip.TowerErrand);
        PressTooltip(game, Tip.BuildTowerShop);
        Assert.Equal(Lang.Get.TowerBuildingTooltip, Ui.PurchaseBuildingPanel.BuildingTooltip.Text);
        int cost = GameManager.Instance.Buildings[BuildingData.TowerShop].cost;
        // Guards the two price checks around it. The lesson prints the bare number and the town
        // prints it with group separators, which differ only from 1000 up: 1500 against 1,500 in
        // an English culture.
        Assert.True(cost >= 1000);
        Assert.Equal($"{Lang.Get.Price} {cost}", Ui.PurchaseBuildingPanel.Price.Amount.Text);
        // Cancelling during the lesson still leads to the talk about the shop, yet buys nothing,
        // as the next check shows.
        game.Click(Ui.PurchaseBuildingPanel.Cancel).UntilHears(Talk.TowerShop).HearOut();
        Assert.False(GameManager.Instance.Owns(BuildingData.TowerShop));

        // Once the town offers a building again, its close button only closes.
        game.Tap(BuildingData.TowerShop);
        Assert.Equal($"{Lang.Get.Price} : {cost:N0}", Ui.PurchaseBuildingPanel.Price.Amount.Text);
        game.Click(Ui.PurchaseBuildingPanel.Cancel);
        Assert.False(game.Wait(2).Hears(Talk.TowerShop));
    }

    [Fact]
    public void AfterThePortalLessonTheFirstOpeningOfTheMapTellsOfEnergyAndTheSecondOnlyOpensIt()
    {
        using var game = Driver.Start(LessonCatalogue.FrontTroops(99));
        ChainCatalogue.All["ConquerTuto2"].Start(game);
        PressTooltip(game, Tip.TownErrand);
        PressTooltip(game, Tip.EnterPortal);
        game.Wait(1.5f).Click("MapBtn").UntilHears(Talk.PortalEnergy).HearOut();
        Assert.True(Ui.ConquerMap.InPlay);

        // The portal sinks with the map, and its keeper opens it again.
        game.Click(Ui.ConquerMap.Close)
            .Wait(2)
            .ClickAt(Ui.PortalMage.ToWorld(new(0, 2.6f, 0)))
            .Wait(1.5f)
            .Click("MapBtn");
        Assert.True(Ui.ConquerMap.InPlay);
        Assert.False(game.Wait(2).Hears(Talk.PortalEnergy));
    }

    [Fact]
    public void TheGuardHeroesTooltipOpensTheArrangementAsItsButtonDoes()
    {
        var chain = ChainCatalogue.All["TdTuto2"];
        using var game = Driver.Start(chain.Save());
        chain.Start(game);
        foreach (var tip in chain.Tips)
            PressTooltip(game, tip);
        game.HearOut().Wait(1);
        // ToList takes a snapshot before the panel is closed, and Order sorts the paths, so the
        // later comparison depends on which controls can be pressed and not on their sequence.
        var taught = game.Pressable.Select(control => control.Path).Order().ToList();
        Assert.True(Ui.CanvasDefaultUIAnim.Box);

        game.Click(Ui.TdDeck.Bar.Close).Wait(1).Click(TdManager.Instance.TDpanel.TdArrangeBtn).Wait(1);
        Assert.Equal(game.Pressable.Select(control => control.Path).Order().ToList(), taught);
    }

    /// <summary>The player aims at the control that the tooltip points at, which it lights and leaves in sight.</summary>
    private static void PressTooltip(Driver game, Tip tip)
    {
        // Earlier talk is heard out first, since the tooltip may follow it. The tip's name is
        // passed along to identify the wait, which is limited to 30.
        game.HearOut().Until(() => Tutorial.WaitingTooltip?.Tip == tip, 30, tip.ToString()).Wait(1);
        // Kept in a local because the last check needs this same tooltip after the click, when
        // WaitingTooltip may be empty or already hold the next one.
        var tooltip = Tutorial.WaitingTooltip!;
        Assert.True(game.Says(Lang.Get.TutorialTooltip((int)tip)!));
        // While a tooltip waits, its button must be the one control that can be pressed.
        Assert.Equal([tooltip.Button], game.Pressable);
        Assert.Empty(LayoutCheck.Problems(game.World.Ui));
        if (ChainCatalogue.Unbuilt.Contains(tip))
        {
            // Fails as soon as a control listed in Unbuilt is shown, which tells the maintainer to
            // take the tip off that list so that the stricter branch below covers it.
            Assert.False(tooltip.Target is { } unbuilt && game.Shows(unbuilt), $"{tip}'s control is built now");
            game.Click(tooltip.Button);
        }
        else if (tooltip.Target is { } target)
        {
            Assert.True(game.Shows(target), $"{tip} points at a control that is not shown");
            Assert.True(tooltip.Hand.VisibleRect.Contains(target.VisibleRect.Centre), $"{tip}'s hand is off");
            // The click goes to the middle of the target and not to the tooltip's button. Since
            // that button alone can be pressed, it has to take clicks at this point for the
            // tooltip to close.
            game.ClickAt(target.VisibleRect.Centre);
        }
        else
            game.Click(tooltip.Button);
        Assert.False(tooltip.Active);
    }
}
