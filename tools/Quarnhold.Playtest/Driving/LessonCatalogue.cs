/*
 * Pairs each lesson with delegates that prepare a save, play up to the lesson's moment and check
 * what is on screen. Building the list starts no game: saves are made and controls looked up when
 * a case's delegates are called. The save builders mostly start from saves whose told-once flags
 * are already set, then let a case's change run last to clear the flag or set the level it needs.
 * The trigger helpers drive the interface by clicks and waits, and the checks made by Hearing and
 * Seeing answer for the present moment without waiting.
 */
namespace Quarnhold.Playtest;

/// <summary>
/// A lesson, the saved game from which its moment is a few clicks away, those clicks, and what the player then sees.
/// </summary>
/// <param name="Again">The moment made to come once more, for a lesson that a flag keeps from being told twice.</param>
public sealed record LessonCase(
    string Name,
    Func<GameData> Save,
    Func<Driver, Driver> Trigger,
    Func<Driver, bool> Shows,
    Func<Driver, Driver>? Again = null
)
{
    /// <summary>
    /// Gives the bare name in place of a record's usual listing of its members, which here would
    /// include delegates.
    /// </summary>
    public override string ToString() => Name;
}

/// <summary>Every lesson that the guide tells once a feature matters, each from a prepared saved game.</summary>
public static class LessonCatalogue
{
    /// <summary>
    /// Looked up at each use, so the delegates in the list, which is built once, reach the instance
    /// that is current when they run.
    /// </summary>
    private static TutorialManager Tutorial => TutorialManager.Instance;
    private static UIManager Ui => UIManager.Instance;

    /// <summary>
    /// Starting values sit just short of the moment: castle level 167 becomes 168 with one click,
    /// and the commander at level 4 lacks a single point of experience. The cases by ten levels
    /// leap past the same mark instead of landing on it: 158 + 1 + 1 + 10 = 170 passes 168, and 95
    /// + 12 = 107 passes 100. A case whose trigger hears out a dialogue first is about the tooltip
    /// that follows it.
    /// </summary>
    public static IReadOnlyList<LessonCase> All { get; } =
    [
        new("HeroUpgradeTuto", () => Day(8, Untrained), WinDay, Hearing(Talk.HeroUpgrade)),
        new("InfinityTuto", () => Strong(50), WinDay, game => game.Hears(Talk.InfinityMode)),
        new("RaidTuto", () => Strong(100), WinDay, Hearing(Talk.Raids)),
        new("MineTuto", () => Strong(29), WinDay, Hearing(Talk.Mine)),
        new(
            "UserStatTuto",
            () => Strong(20, save => (save.userLevel, save.userExp) = (4, GameManager.ExpNeededAt(4) - 1)),
            WinDay,
            Hearing(Talk.CommanderStats)
        ),
        new(
            "PotionTuto",
            () => Strong(60, save => save.isPotionTutoShow = 0),
            game => game.StartBattle(),
            Seeing(() => Tutorial.PotionTooltip),
            game => game.Retreat().StartBattle()
        ),
        new(
            "HoldTuto",
            () => Strong(12),
            game => game.StartBattle(),
            Seeing(() => Tutorial.Tooltip(Tip.Hold)),
            game => game.Retreat().StartBattle()
        ),
        new(
            "AccTuto",
            () => ThirdBattleAhead(),
            game => new Pupil(game).MoveUntil(() => GameManager.Instance.isGaming),
            Seeing(() => Tutorial.Tooltip(Tip.PlaySpeed))
        ),
        new("TowerTuto1", () => Castle(167), game => game.Click("CastleUpgradeBtnObj"), Hearing(Talk.Towers)),
        new("TowerTuto1 by ten levels", () => Castle(158), CastleByTen, Hearing(Talk.Towers)),
        new(
            "TankerHeroTuto",
            () => FrontTroops(24, save => save.heroDataList[TutorialManager.Zide].isHave = false),
            game => game.Click("FrontTroopUpgradeBtnObj"),
            Hearing(Talk.TankerHero)
        ),
        new(
            "TankerHeroTuto by ten levels",
            () => FrontTroops(20, save => save.heroDataList[TutorialManager.Zide].isHave = false),
            FrontTroopsByTen,
            Hearing(Talk.TankerHero)
        ),
        new("ConquerTuto", () => FrontTroops(99), game => game.Click("FrontTroopUpgradeBtnObj"), Hearing(Talk.Portal)),
        new("ConquerTuto by ten levels", () => FrontTroops(95), FrontTroopsByTen, Hearing(Talk.Portal)),
        new(
            "FormationTuto",
            () => FrontTroops(181, save => save.isFormationTutoShow = 0),
            game => game.Click("FrontTroopUpgradeBtnObj"),
            Seeing(() => Tutorial.FormationTooltip),
            game => game.Wait(4).Click("FrontTroopUpgradeBtnObj")
        ),
        new(
            "ItemUpgradeTuto",
            () => Saves.Late(),
            game => game.Click("GoTownBtn").Wait(2).Tap(BuildingData.Blacksmith).Click("Buy"),
            Hearing(Talk.Blacksmith)
        ),
        new(
            "MythicItemCombineTuto",
            () =>
                Saves.Late(save =>
                {
                    // Stands the blacksmith that the trigger taps. The flag has to be cleared here
                    // because the late save starts with this lesson marked as told.
                    Saves.BuildTown(save, level: 1);
                    (save.userLevel, save.isCombineMythicTutoShow) = (TutorialManager.TransmutingLessonUserLevel, 0);
                }),
            game => game.Click("GoTownBtn").Wait(2).Tap(BuildingData.Blacksmith),
            Hearing(Talk.Transmuting),
            game => game.HearOut().Click("SmithPanel/Close").Wait(2).Tap(BuildingData.Blacksmith)
        ),
        new(
            "BoxTuto",
            () => Saves.Late(save => save.firstBoxPanelOpen = false),
            game => game.Click("GoTownBtn").Wait(2).Click("BoxOpenBtn"),
            Hearing(Talk.GiftChests),
            game => game.HearOut().Click("BoxCloseBtn").Wait(2).Click("BoxOpenBtn")
        ),
        new(
            "AfterBoxOpenTuto",
            () => Saves.Late(save => save.firstGetHeroCard = 0),
            OpenAChestAndLeave,
            Hearing(Talk.HeroCards),
            game => game.HearOut().Wait(3).Click("BoxOpenBtn").Wait(2.5f).Click("BoxCloseBtn")
        ),
        new(
            "RepeatTuto",
            () => Saves.Early(save => (save.day2, save.firstGameOver) = (100, 0)),
            LoseDay,
            Hearing(Talk.RepeatDay),
            game => LoseDay(game.HearOut().Wait(3))
        ),
        new(
            "DungeonTutoPhase1",
            () => Saves.Late(save => save.isDungeonTutoShow = 0),
            game => game.Click("GoTownBtn"),
            Hearing(Talk.DungeonRift),
            game => game.HearOut().Click("GoCastleBtn").Wait(2).Click("GoTownBtn")
        ),
        new(
            "ConquerTuto2",
            () => FrontTroops(99),
            game => game.Click("FrontTroopUpgradeBtnObj").UntilHears(Talk.Portal).HearOut(),
            Seeing(() => Tutorial.Tooltip(Tip.TownErrand))
        ),
        new(
            "TowerTuto2",
            () => Castle(167),
            game => game.Click("CastleUpgradeBtnObj").UntilHears(Talk.Towers).HearOut(),
            Seeing(() => Tutorial.Tooltip(Tip.TowerErrand))
        ),
        new(
            "TdTuto",
            () => Strong(TutorialManager.TownDefenceLessonDay - 1, save => save.isTdTutoShow = 0),
            WinDay,
            Hearing(Talk.TownDefence)
        ),
        new(
            "TdTuto2",
            () => Strong(TutorialManager.TownDefenceLessonDay - 1, save => save.isTdTutoShow = 0),
            game => WinDay(game).UntilHears(Talk.TownDefence).HearOut(),
            Seeing(() => Tutorial.Tooltip(Tip.TownDefenceErrand))
        ),
        new(
            "TdTuto3",
            () => Strong(TutorialManager.TownDefenceLessonDay - 1, save => save.isTdTutoShow = 0),
            game =>
                new Pupil(WinDay(game))
                    .MoveUntil(() => Tutorial.WaitingTooltip?.Tip == Tip.StartTownDefence)
                    .Click(Pupil.Asked!),
            Seeing(() => Tutorial.Tooltip(Tip.DefenceDays))
        ),
        new(
            "JoystickTuto",
            () => TownDefence.OnDay75().Also(save => save.isTdTutoShow = 1),
            game => game.StartTownDefence(),
            Seeing(() => Tutorial.Tooltip(Tip.Joystick))
        ),
        new(
            "DungeonTutoPhase2",
            () => Saves.Late(save => save.isDungeonTutoShow = 1),
            game => game.OpenConquerMap(),
            Seeing(() => Tutorial.Tooltip(Tip.EnterDungeon)),
            game => game.Click(Pupil.Asked!).Wait(1).FindWayBack().OpenConquerMap()
        ),
    ];

    /// <summary>A strong army on the day before, so that the day is won in a moment.</summary>
    public static GameData Strong(int day, Action<GameData>? change = null) =>
        Saves.Late(save =>
        {
            save.day2 = day;
            // Twice the levels of the late save, which this replaces along with its day.
            save.castleLevel = save.castleTroopLevel = save.frontTroopLevel = 2400;
            // The late save owns every hero and tower, but placing them in the first deck is done
            // here.
            Saves.FillDeck(save);
            // Runs last so that a case has the final word, as when the potion lesson sets its flag
            // back to 0.
            change?.Invoke(save);
        });

    /// <summary>A plain player's game with the first hero placed at its first level.</summary>
    public static GameData Day(int day, Action<GameData>? change = null)
    {
        var save = Saves.OnDay(day);
        // OnDay sets castle and troops to the day's number, 8 for day 8; this adds the hero, owned
        // and in the first free slot of its kind.
        Saves.Place(save, TutorialManager.FirstHero);
        change?.Invoke(save);
        return save;
    }

    /// <summary>
    /// Sets castle, castle troops and front troops alike and fills no deck, since the cases using
    /// it click an upgrade and fight no battle.
    /// </summary>
    public static GameData Castle(int level) =>
        Saves.Late(save => (save.castleLevel, save.castleTroopLevel, save.frontTroopLevel) = (level, level, level));

    /// <summary>
    /// The castle never starts below 100 here: level 20 gives a castle of 100 with troops at 20,
    /// while 181 gives 181 for all three.
    /// </summary>
    public static GameData FrontTroops(int level, Action<GameData>? change = null) =>
        Saves.Late(save =>
        {
            (save.castleLevel, save.castleTroopLevel, save.frontTroopLevel) = (Math.Max(level, 100), level, level);
            Saves.BuildTown(save, level: 1);
            // Must follow the late save's own setup, which owns every hero; the tanker cases take
            // one away again here.
            change?.Invoke(save);
        });

    /// <summary>The main line, at the castle's upgrade before the third battle.</summary>
    public static GameData ThirdBattleAhead(Action<GameData>? change = null)
    {
        // OnDay gives a closed tutorial and level 2 throughout. The lines below reopen the
        // tutorial at its castle step and put the castle back to 1, leaving the troops at 2.
        var save = Saves.OnDay(3, level: 2);
        (save.TutorialStep, save.castleLevel) = (TutorialSteps.Castle, 1);
        (
            save.buildingDataList[BuildingData.SpearmenCamp].isHave,
            save.buildingDataList[BuildingData.SpearmenCamp].level
        ) = (true, 1);
        change?.Invoke(save);
        return save;
    }

    private static void Untrained(GameData save) => save.heroDataList[TutorialManager.FirstHero].level = 1;

    /// <summary>
    /// The victory rests on the save being strong enough for its day.
    /// </summary>
    private static Driver WinDay(Driver game) => game.StartBattle().UntilResult().LeaveResult();

    private static Driver LoseDay(Driver game)
    {
        // The outcome is asked for while the result is still up, before leaving it. A win throws
        // here, so a wrong premise shows itself as such and not as a lesson that failed to come.
        game.StartBattle().UntilResult();
        return game.HasLost ? game.LeaveResult() : throw new PlaytestException("The weak army won.");
    }

    /// <summary>Two quick single levels offer ten more.</summary>
    private static Driver CastleByTen(Driver game) =>
        game.Click("CastleUpgradeBtnObj").Click("CastleUpgradeBtnObj").Click("CastleUpgradeBtnObj10");

    /// <summary>
    /// The two single clicks come first and without a wait between them, since they bring up the
    /// button for ten. From 20 this ends at 32, past the 25 that one click reaches from 24.
    /// </summary>
    private static Driver FrontTroopsByTen(Driver game) =>
        game.Click("FrontTroopUpgradeBtnObj").Click("FrontTroopUpgradeBtnObj").Click("FrontTroopUpgradeBtnObj10");

    /// <summary>
    /// The hero card lesson is checked after the chest panel has been left, so the whole way out
    /// belongs to the trigger.
    /// </summary>
    private static Driver OpenAChestAndLeave(Driver game)
    {
        game.Click("GoTownBtn").Wait(2).Click("BoxOpenBtn").Wait(2.5f);
        // The button is read from the canvas only now, after the panel has been opened. The waits
        // let each view come up before the next click.
        game.Click(Ui.BoxCanvas.OpenOne[BoxManager.Normal]).Wait(2.5f).Click("SkipBtn").Wait(0.8f);
        // Closes from the inside out: the list of heroes earned, the opened chest, then the chest
        // panel.
        return game.Click("EarnHeroListPanel/Close").Click("BoxQuitBtn").Wait(2).Click("BoxCloseBtn");
    }

    private static Func<Driver, Driver> Calling(Action moment) =>
        game =>
        {
            moment();
            return game;
        };

    /// <summary>
    /// True once enough of a line is typed to recognise it: 40 letters, or the whole line if
    /// shorter.
    /// </summary>
    private static Func<Driver, bool> Hearing(Talk talk) => game => game.Hears(talk);

    /// <summary>
    /// Takes a function, not a tooltip, because the list is built before the tooltip can be counted
    /// on to exist; it is fetched anew at each check.
    /// </summary>
    private static Func<Driver, bool> Seeing(Func<TutorialTooltip> tip) => game => game.SeesTip(tip());
}
