/*
 * Maps each lesson's name to what a playtest needs to run it: a save, the clicks that bring the
 * lesson on, the tips it involves and a check of how it ended. The delegates run only when a
 * caller invokes them, with the driver passed to the start and then to the outcome. The outcomes
 * read the running game's managers rather than the save, so that game must still be alive. A
 * broken expectation ends the check with a PlaytestException.
 */
namespace Quarnhold.Playtest;

/// <summary>A lesson that leads through several screens: its saved game, its start, its tooltips, and its outcome.</summary>
public sealed record LessonChain(Func<GameData> Save, Action<Driver> Start, Tip[] Tips, Action<Driver> Done);

/// <summary>The six lessons that lead through several screens.</summary>
public static class ChainCatalogue
{
    /// <summary>
    /// Looked up anew at every use, because the dictionary below is built once and must not hold on
    /// to the manager of one particular game.
    /// </summary>
    private static TutorialManager Tutorial => TutorialManager.Instance;
    private static UIManager Ui => UIManager.Instance;
    private static TroopManager Troops => TroopManager.Instance;

    /// <summary>Tooltips that point at controls of features that are not built yet.</summary>
    public static IReadOnlySet<Tip> Unbuilt { get; } = new HashSet<Tip>();

    /// <summary>
    /// Keys are looked up exactly, case included. Each save is made by a lambda, so its factory
    /// runs when the lesson is started and not when this dictionary is filled.
    /// </summary>
    public static IReadOnlyDictionary<string, LessonChain> All { get; } =
        new Dictionary<string, LessonChain>
        {
            ["HeroUpgradeTuto"] = new(
                () => LessonCatalogue.Day(8),
                game => game.StartBattle().UntilResult().LeaveResult(),
                [Tip.ReopenArrangement, Tip.SelectHero, Tip.UpgradeHero, Tip.EquipWeapon, Tip.EquipBow],
                game =>
                {
                    // Exactly 2 is wanted, so a hero upgraded twice fails here just as one never
                    // upgraded does.
                    var hero = Troops.heroDatas[TutorialManager.FirstHero];
                    Expect(hero.level == 2, "the hero was not levelled");
                    // The link is kept on both sides: the item names its wearer and the hero's
                    // first slot names the item. Both must agree, so equipping that updates one
                    // side only is caught.
                    Expect(
                        Ui.itemDatas[0].heroIdx == hero.heroIdx && hero.items[0] == Ui.itemDatas[0].itemIdx,
                        "no bow"
                    );
                }
            ),
            ["TankerHeroTuto"] = new(
                () => LessonCatalogue.FrontTroops(24, save => save.heroDataList[TutorialManager.Zide].isHave = false),
                game => game.Click("FrontTroopUpgradeBtnObj"),
                [Tip.OpenCards, Tip.SummonZide],
                game =>
                {
                    // The save sets this flag to false, so finding it true shows that the
                    // summoning happened during the run.
                    Expect(Troops.heroDatas[TutorialManager.Zide].isHave, "Zide was not summoned");
                    Expect(Ui.hcPanel.InPlay, "the cards are not shown");
                }
            ),
            ["TowerTuto2"] = new(
                () => LessonCatalogue.Castle(167),
                game => game.Click("CastleUpgradeBtnObj"),
                [Tip.TowerErrand, Tip.BuildTowerShop],
                game =>
                {
                    // The panel's words are compared before the purchase, while the offer is still
                    // on screen.
                    var offer = Ui.PurchaseBuildingPanel;
                    Expect(offer.BuildingTooltip.Text == Lang.Get.TowerBuildingTooltip, "another building's words");
                    // This outcome still plays: it buys, waits for the shop's talk and hears it
                    // out, and only then is ownership checked.
                    game.Click(offer.Buy).UntilHears(Talk.TowerShop).HearOut();
                    Expect(GameManager.Instance.Owns(BuildingData.TowerShop), "the tower shop was not bought");
                }
            ),
            ["ConquerTuto2"] = new(
                () => LessonCatalogue.FrontTroops(99),
                game => game.Click("FrontTroopUpgradeBtnObj"),
                [Tip.TownErrand, Tip.EnterPortal],
                game => Expect(Ui.ConquerModePanel.InPlay, "the portal's panel is not open")
            ),
            ["DungeonTutoPhase2"] = new(
                () => Saves.Late(save => save.isDungeonTutoShow = 1),
                game => game.OpenConquerMap(),
                [
                    Tip.EnterDungeon,
                    Tip.DungeonFloors,
                    Tip.DungeonRelics,
                    Tip.DungeonTicket,
                    Tip.ChooseDungeonHeroes,
                    Tip.DungeonHeroes,
                ],
                game =>
                {
                    // The save starts this at 1, so a run that leaves the lesson unfinished still
                    // shows 1 and fails.
                    Expect(Tutorial.isDungeonTutoShow == 2, "the dungeon lesson may come again");
                    Expect(Ui.DungeonHeroListPanel.InPlay, "the dungeon's hero list is not open");
                }
            ),
            ["TdTuto2"] = new(
                () => LessonCatalogue.Strong(TutorialManager.TownDefenceLessonDay - 1, save => save.isTdTutoShow = 0),
                game => game.StartBattle().UntilResult().LeaveResult(),
                [
                    Tip.TownDefenceErrand,
                    Tip.StartTownDefence,
                    Tip.DefenceDays,
                    Tip.TownGuards,
                    Tip.DefenceReward,
                    Tip.SweepingTicket,
                    Tip.ChooseGuardHeroes,
                    Tip.GuardHeroes,
                ],
                game =>
                {
                    // The save starts the counter at 0; the town mode is checked with it, so
                    // progress alone is not enough.
                    Expect(GameManager.Instance.isTownMode && Tutorial.isTdTutoShow == 1, "not in the town");
                    Expect(Ui.TdHeroListPanel.InPlay, "the town's guard heroes are not listed");
                }
            ),
        };

    /// <summary>
    /// Throws at the first condition that fails, so later checks of the same outcome do not run and
    /// the message names one fault only.
    /// </summary>
    private static void Expect(bool condition, string fault)
    {
        if (!condition)
            throw new PlaytestException(fault);
    }
}
