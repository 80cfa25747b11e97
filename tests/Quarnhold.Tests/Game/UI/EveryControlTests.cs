using System.Text.RegularExpressions;

namespace Quarnhold.Tests;

/// <summary>
/// Walks through the game by clicks alone: from each starting point it presses every control that it comes upon, each
/// in a game of its own, and so on five presses deep. Then every control in the window's tree must have been among
/// those pressed, unless its feature is not built yet.
/// </summary>
public partial class EveryControlTests
{
    private const int Depth = 5;
    private const float Settle = 0.4f;

    /// <summary>A tap on a building glides the camera to it first.</summary>
    private const float TapSettle = 1.6f;
    private const string Tap = "tap ";
    private static readonly string Smithy = $"{Tap}{BuildingData.Blacksmith}";

    /// <summary>A chest shakes and bursts open before its draw shows.</summary>
    private const float OpeningSettle = 2.4f;

    /// <summary>
    /// Where the walks begin. Some controls are offered only by a second quick press, so a start may name such walks.
    /// </summary>
    private static readonly Start[] Starts =
    [
        new("a new game", () => Driver.Start(Saves.Early())),
        new(
            "a late game",
            () => Driver.Start(Saves.Rich()),
            ["CastleUpgradeBtnObj", "CastleUpgradeBtnObj"],
            ["CastleTroopUpgradeBtnObj", "CastleTroopUpgradeBtnObj"],
            ["FrontTroopUpgradeBtnObj", "FrontTroopUpgradeBtnObj"],
            ["TroopArrangementBtn", "Slot4", "UpgradeBtn", "UpgradeBtn"],
            ["TroopArrangementBtn", "Slot11", "UpgradeBtn", "UpgradeBtn"]
        ),
        new("a victory", () => Driver.Start(Saves.OnDay(7, level: 12)).StartBattle().UntilResult()) { Within = Result },
        new("a bonus offer", OfferedBonus) { Within = () => UIManager.Instance.RewardPanel.Active },
        new("a defeat", () => Driver.Start(Saves.OnDay(9, level: 2)).StartBattle().UntilResult()) { Within = Result },
        new(
            "the blacksmith's stock",
            () => Driver.Start(ItemSaves.Smithy()).Click("GoTownBtn").Wait(2),
            [Smithy],
            [Smithy, "UpgradeItemBtn", "UpgradeItemBtn"],
            [Smithy, "ToggleFusePanelBtn", "Item12"]
        )
        {
            Within = () => UIManager.Instance.SmithPanel.Active,
        },
        new("a return after hours away", ReturnAfterHours)
        {
            Within = () => UIManager.Instance.GetOfflineRewardPanel.Active,
        },
        // The raids not yet open show their panels too, with an enter that waits for the day: the walk into an open
        // one is named, since a single marker stands for the whole map.
        new("the portal", Portal, ["MapBtn", "Raid0"]) { Within = () => GameManager.Instance.isTownMode },
        new("an infinity run's end", InfinityRunEnd) { Within = () => UIManager.Instance.InfinityRewardPanel.Active },
        new("a grown town", () => Driver.Start(Saves.Late(save => Saves.BuildTown(save))).Click("GoTownBtn").Wait(2))
        {
            Within = () => GameManager.Instance.isTownMode,
        },
        new("a chest room", ChestRoom, ["BoxCloseBtn", "hcPanelBtn"], ["WeaponBoxOpen", "SkipBtn"])
        {
            Within = () => UIManager.Instance.IsInChestRoom || UIManager.Instance.hcPanel.Active,
        },
        new("a day's first launch", () => Driver.Start(Saves.Early(), new Setup { DailyRewardDue = true }))
        {
            Within = () => UIManager.Instance.DailyRewardWindow.Active,
        },
        new("the middle of the achievements", () => Achievements("tdClearListItem"))
        {
            Within = () => UIManager.Instance.QuestPanel.Active,
        },
        new("the foot of the achievements", () => Achievements("allGolemListItem"))
        {
            Within = () => UIManager.Instance.QuestPanel.Active,
        },
        new(
            "the town's defence",
            TownDefencePanel,
            [
                .. Enumerable
                    .Range(0, TdManager.GuardKinds)
                    .Select(kind => Enumerable.Repeat($"Guards{kind}/Upgrade", 3).ToArray()),
                ["TdEntry0", "TdHeroDetailPanel/UpgradeBtn", "TdHeroDetailPanel/UpgradeBtn"],
            ]
        )
        {
            Within = () =>
                TdManager.Instance.TDpanel.Active || UIManager.Instance.TdDeck.IsOpen || WaveManager.Instance.isTD,
        },
        new("a guardian statue", StatuePanel, ["StatueUpBtn", "StatueUpBtn", "StatueUpBtn"])
        {
            Within = () => TdManager.Instance.StatueDetailPanel.Active,
        },
        new("a battle in the town", () => TownDefencePanel().Click("TDstartBtn").Wait(7))
        {
            Within = () => WaveManager.Instance.isTD && GameManager.Instance.isGaming,
        },
        new(
            "the dungeons on the map",
            () => Driver.Start(DungeonPlayer()).OpenConquerMap(),
            ["Dungeon0"],
            ["Dungeon1"],
            ["Dungeon2"],
            ["Dungeon0", "DungeonHeroOpenBtn", "DungeonHeroDetailPanel/UpgradeBtn", "DungeonHeroDetailPanel/UpgradeBtn"]
        )
        {
            Within = () => UIManager.Instance.DgPanel.Active || UIManager.Instance.DungeonDeck.IsOpen,
        },
        new("a dungeon run", () => Driver.Start(DungeonPlayer()).OpenDungeon(DgManager.Crypt).StartDungeonRun().Wait(3))
        {
            Within = () => WaveManager.Instance.isDg,
        },
        new("the market, as the tower-defence sweep button opens it", Market)
        {
            Within = () => UIManager.Instance.MarketPanel.Active,
        },
    ];

    /// <summary>
    /// Controls that nothing shows, besides those in an <see cref="UnbuiltPlace"/>: parts of features that are not built,
    /// and parts that a kind of dialog leaves out.
    /// </summary>
    private static readonly (string Control, string Why)[] Unbuilt =
    [
        ("EarnSoulInfoPanel/Ok", "a soul won in a raid, which a late game owns already"),
        ("EarnSoulInfoPanel/Close", "a dialog that must be answered"),
        ("CanvasDefaultUI/LeaderboardBtn", "leaderboards"),
        ("OptionPanel/HomepageBtn", "the network"),
        ("OkDialogImg/Ok", "the season's leaderboard rewards"),
        ("AdLoadErrorDialog/Ok", "ads, whose rewards are simply given"),
        ("NoticePanel/Ok", "the notice, which nothing opens"),
        ("NoticePanel/HomePage", "the notice, which nothing opens"),
        ("NoticePanel/ScrollView", "the notice, which nothing opens"),
        ("DailyRewardPanel/ClaimButton1", "a slot of a later day"),
        ("DailyRewardPanel/ClaimButton2", "a slot of a later day"),
        ("DailyRewardPanel/ClaimButton3", "a slot of a later day"),
        ("DailyRewardPanel/ClaimButton4", "a slot of a later day"),
        (
            "QuestPassPopup/QuestPassCloseButton",
            "the quest pass's pop-up, which nothing opens while the shop is hidden"
        ),
        ($"BuildingSigns{BuildingData.Market}/Board", "the market's plot: the market stands from the start"),
        // What a dialog of this kind leaves out.
        ("OkDialog/Cancel", "an OK dialog"),
        ("OkDialogImg/Cancel", "an OK dialog"),
        ("AdLoadErrorDialog/Cancel", "an OK dialog"),
        ("OkDialog/Close", "a dialog that must be answered"),
        ("OkDialogImg/Close", "a dialog that must be answered"),
        ("OkCancelDialog/Close", "a dialog that must be answered"),
        ("AdLoadErrorDialog/Close", "a dialog that must be answered"),
        ("NoticePanel/Close", "a dialog that must be answered"),
        ("ConquerRewardPanel/Close", "a dialog that must be answered"),
        ("InfinityRewardPanel/Close", "a dialog that must be answered"),
        ("GameOverUI/Close", "a dialog that must be answered"),
        ("GetOfflineRewardPanel/Close", "a dialog that must be answered"),
        ("RewardPanel/Close", "a dialog that must be answered"),
        ("PurchaseBuildingPanel/Close", "a dialog whose Cancel button is its way back"),
        ("OccupationDescriptionPanel/Close", "a dialog whose Cancel button is its way back"),
        ("RaidDescriptionPanel/Close", "a dialog whose Cancel button is its way back"),
        ("EventDescriptionPanel/Close", "a dialog whose Cancel button is its way back"),
        ("DgPanel/Close", "a dialog whose Cancel button is its way back"),
        ("BoxOpenResultPanel/Close", "a dialog whose OK button is its way back"),
    ];

    [Fact]
    public void EveryControlOfABuiltFeatureIsReachedAndPressedByClicksAlone()
    {
        var pressed = new HashSet<string>();
        var everyControl = new HashSet<string>();
        var unbuilt = new HashSet<string>();
        // Each world keeps to the thread that made it, so the starts may be walked side by side.
        Parallel.ForEach(
            Starts,
            start =>
            {
                var (ownPressed, ownControls, ownUnbuilt) = (
                    new HashSet<string>(),
                    new HashSet<string>(),
                    new HashSet<string>()
                );
                Walk(start, ownPressed, ownControls, ownUnbuilt);
                lock (pressed)
                {
                    pressed.UnionWith(ownPressed);
                    everyControl.UnionWith(ownControls);
                    unbuilt.UnionWith(ownUnbuilt);
                }
            }
        );

        // Every feature may be built by now, and then no control waits in an unbuilt place.
        Assert.Empty(unbuilt.Intersect(pressed));
        // A cell of a list stands for its whole family.
        var families = pressed.Select(path => Digits().Replace(path, "#")).ToHashSet();
        var left = everyControl
            .Except(pressed)
            .Except(unbuilt)
            .Where(path => !(InList(path) && families.Contains(Digits().Replace(path, "#"))))
            .ToList();
        Assert.All(Unbuilt, entry => Assert.DoesNotContain(pressed, path => Matches(path, entry.Control)));
        Assert.All(Unbuilt, entry => Assert.Contains(left, path => Matches(path, entry.Control)));
        var unreached = left.Where(path => !Unbuilt.Any(entry => Matches(path, entry.Control))).Order().ToList();
        Assert.True(unreached is [], $"No click reaches:\n{string.Join('\n', unreached)}");
    }

    private static void Walk(
        Start start,
        HashSet<string> pressed,
        HashSet<string> everyControl,
        HashSet<string> unbuilt
    )
    {
        var expanded = new HashSet<string>();
        // The shortest walks go first, so that a control is pressed where it is first seen.
        var walks = new PriorityQueue<string[], int>();
        walks.Enqueue([], 0);
        foreach (string[] seed in start.Walks)
            walks.Enqueue(seed, seed.Length);
        while (walks.TryDequeue(out var walk, out _))
        {
            using var game = start.Open();
            try
            {
                foreach (string step in walk)
                    Take(game, step);
            }
            catch (PlaytestException error)
            {
                throw new PlaytestException($"From {start.Name}: {string.Join(" > ", walk)}: {error.Message}");
            }
            if (walk is [])
            {
                everyControl.UnionWith(AllControls());
                unbuilt.UnionWith(UnbuiltControls());
            }
            else if (!walk[^1].StartsWith(Tap))
                pressed.Add(walk[^1]);

            // A list is turned by the wheel, and counts as reached where it shows.
            pressed.UnionWith(game.World.Ui.Visible().OfType<ScrollView>().Select(list => list.Path));
            string mode = Mode();
            var next = game.Pressable.Select(control => (control.Path, Family(control))).ToList();
            if (start.Within?.Invoke() == false)
                continue;
            if (GameManager.Instance.isTownMode)
                next.AddRange(
                    Enumerable
                        .Range(0, GameManager.Instance.Buildings.Count)
                        .Select(building => ($"{Tap}{building}", Tap))
                );
            foreach (var (step, family) in next.Distinct())
                if (walk.Length < Depth && expanded.Add(mode + (family == Tap ? step : family)))
                    walks.Enqueue([.. walk, step], walk.Length + 1);
        }
    }

    /// <summary>A step of a walk: a click on a control, or a tap on a building of the town.</summary>
    private static void Take(Driver game, string step)
    {
        if (step.StartsWith(Tap))
            game.Tap(int.Parse(step[Tap.Length..])).Wait(TapSettle);
        else
            game.Click(step).Wait(Opens(step) ? OpeningSettle : Settle);
    }

    private static bool Opens(string step) =>
        step.Split('/')[^1] is var name
        && (name.EndsWith("BoxOpen") || name.EndsWith("BoxOpen10") || name == "ContinueOpenBtn");

    /// <summary>Every kind but the legendary held, and a hero with cards enough for its next star.</summary>
    private static Driver ChestRoom()
    {
        var save = Saves.Rich();
        (save.numOfNormalBox, save.numOfUniqueBox, save.numOfLegendBox) = (12, 12, 0);
        (save.numOfWeaponBox, save.numOfLweaponBox) = (12, 12);
        save.heroDataList[0].amountCard = 100;
        return Driver.Start(save).Click("GoTownBtn").Wait(2).Click("BoxOpenBtn").Wait(2);
    }

    /// <summary>The achievements' list, turned to one of its rows.</summary>
    private static Driver Achievements(string row) =>
        Driver.Start(Saves.Late()).Click("QuestPanelOpenBtn").Click("AchievementCategory").Click(row).Wait(Settle);

    /// <summary>A rich day-75 game whose sweep ad is ready, with the town's panel open.</summary>
    private static Driver TownDefencePanel()
    {
        var save = TownDefence.OnDay75(heroes: 2);
        (save.mithril, save.REMAIN_COUNTER_TIME_SWEEP, save.sweepTicket) = (5e6f, 0, 3);
        return Driver.Start(save).OpenTownDefence();
    }

    private static Driver StatuePanel()
    {
        var save = TownDefence.OnDay75();
        save.mithril = 5e6f;
        var game = Driver.Start(save).Click("GoTownBtn").Wait(3);
        return game.ClickAt(TdManager.Instance.guardianStatue[1].ToWorld(new(0, 4, 0))).Wait(TapSettle);
    }

    private static Driver Market()
    {
        var game = Driver.Start(Saves.Rich());
        UIManager.Instance.OpenMarket(0);
        return game.Wait(Settle);
    }

    /// <summary>A view names its members when it is first laid out; one that has never shown is named here.</summary>
    private static IEnumerable<string> AllControls()
    {
        var widgets = UIManager.Instance.Node.SelfAndDescendants().OfType<Widget>().ToList();
        widgets.ForEach(Widget.NameMembers);
        var controls = widgets.OfType<Control>().ToList();
        controls.ForEach(control => Family(control));
        return controls.Select(control => control.Path);
    }

    private static IEnumerable<string> UnbuiltControls() =>
        UnbuiltPlace
            .All(UIManager.Instance.Node)
            .SelectMany(control => control.SelfAndDescendants().OfType<Control>())
            .Select(control => control.Path);

    /// <summary>The screen that the controls belong to: the same button may lead elsewhere in a battle.</summary>
    private static string Mode()
    {
        var layout = UIManager.Instance.CanvasDefaultUIAnim;
        return $"{layout.Town} {layout.Arrange} {layout.InBattle} {GameManager.Instance.isGameOver} ";
    }

    /// <summary>The cells of one list differ only in their numbers, and pressing one of them stands for all.</summary>
    private static string Family(Control control)
    {
        for (var node = control.Parent; node is not null; node = node.Parent)
            if (node is ScrollView)
            {
                lock (ListPaths)
                    ListPaths.Add(control.Path);
                return Digits().Replace(control.Path, "#");
            }
        return control.Path;
    }

    private static readonly HashSet<string> ListPaths = [];

    private static bool InList(string path)
    {
        lock (ListPaths)
            return ListPaths.Contains(path);
    }

    /// <summary>As a playtest names a control: its own name, after the names of some of its owners.</summary>
    private static bool Matches(string path, string name)
    {
        string[] steps = name.Split('/'),
            parts = path.Split('/');
        return parts[^1] == steps[^1] && steps.All(parts.Contains);
    }

    /// <summary>A day-150 player with a dungeon deck.</summary>
    private static GameData DungeonPlayer()
    {
        var save = Saves.OnDay(150, level: 150);
        (save.mithril, save.REMAIN_COUNTER_TIME_DUNGEON) = (1e8f, 0);
        DungeonRuns.FillDungeonDeck(save);
        return save;
    }

    private static Driver ReturnAfterHours()
    {
        var before = Driver.Start(
            Saves.Late(save =>
            {
                Saves.BuildTown(save);
                (save.NumGemMiner, save.StorageLevel) = (2, 12);
            })
        );
        return before.Restart(away: TimeSpan.FromHours(3));
    }

    /// <summary>The portal of a late game whose lands are all taken back, with energy to spare.</summary>
    private static Driver Portal()
    {
        var game = Driver.Start(Saves.Late(save => save.conquerClearedAt = 35), new Setup().WithEnergy(13));
        return game.OpenPortal();
    }

    private static Driver InfinityRunEnd() =>
        Driver
            .Start(Saves.OnDay(60, level: 5))
            .Click("DefenseModeBtn")
            .Wait(0.5f)
            .Click("InfinityStartBtn")
            .Until(() => UIManager.Instance.InfinityRewardPanel.Active, 600);

    private static bool Result() =>
        UIManager.Instance.ConquerRewardPanel.Active || UIManager.Instance.GameOverUI.Active;

    /// <summary>A start whose walks go on only while <see cref="Within"/> holds, where the other starts do not go.</summary>
    /// <summary>A won day whose offer of bonus mithril is up, which two wins in three bring.</summary>
    private static Driver OfferedBonus()
    {
        var game = Driver.Start(Saves.OnDay(7, level: 12)).StartBattle().UntilResult();
        game.Click("ConquerRewardPanel/CloseBtn").Wait(1);
        while (!UIManager.Instance.RewardPanel.Active)
            RewardManager.Instance.RandomRewardMithril();
        return game;
    }

    private sealed record Start(string Name, Func<Driver> Open, params string[][] Walks)
    {
        public Func<bool>? Within { get; init; }
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
