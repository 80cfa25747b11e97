namespace Quarnhold.Playtest;

/// <summary>
/// A plain player's battles beyond the portal and in the endless defence, a line a stage, against their targets: a
/// conquest is won within two tries at its recommended power in 30 to 150 s and lost at 60 % of it; a raid is won at
/// its recommended power with 15 to 70 % of its time left and runs out at 60 % of it; an event on its opening day lasts to its clock and pays
/// a quarter of a day's defence reward to five days' (its pay for each point of damage is fixed, so the boss's part is to
/// stand for the whole minute and within the army's reach); an infinity run lasts 1 to 15 minutes and gets further the later it starts.
/// </summary>
public static class ExpeditionCampaign
{
    public static readonly string[] Modes =
    [
        "conquer",
        "raid",
        "event",
        "infinity",
        "dungeon",
        TownDefenceCampaign.Mode,
    ];

    private const float WeakShare = 0.6f;
    private const int HighestLevel = 3000;

    /// <summary>High enough for the deck to reach the last raid's recommended power, at about level 1,400.</summary>
    private const int HighestHeroLevel = 2000;

    /// <summary>The days' campaign brings its heroes to level 40 by day 100.</summary>
    private const float HeroLevelsPerDay = 0.4f;

    /// <summary>A conquest has no clock: one still going after this long is counted as lost.</summary>
    private const float LongestFight = 400;
    private const float StillnessTerm = 60;
    private static readonly int[] InfinityDays = [51, 100, 200, 400];

    /// <summary>A commander's level that needs far more experience than a defence of day 400 gives.</summary>
    private const int CommanderAboveADay = 300;

    /// <param name="stages">How many conquests or raids to play.</param>
    /// <param name="from">The first of them.</param>
    public static int Run(Setup setup, string mode, TextWriter output, int stages = int.MaxValue, int from = 1)
    {
        var misses = new List<string>();
        switch (mode)
        {
            case "conquer":
                Conquests(setup, output, misses, from, stages);
                break;
            case "raid":
                Raids(setup, output, misses, from, stages);
                break;
            case "event":
                Events(setup, output, misses);
                break;
            case "infinity":
                Infinity(setup, output, misses);
                break;
            case "dungeon":
                return DungeonCampaign.Run(setup, output, Math.Min(stages, DgManager.CryptFloors));
            case TownDefenceCampaign.Mode:
                TownDefenceCampaign.Run(setup, output, misses, stages);
                break;
            default:
                throw new PlaytestException($"No mode {mode}: say {string.Join(", ", Modes)}.");
        }
        foreach (string miss in misses)
            output.WriteLine($"MISSED: {miss}");
        output.WriteLine($"{mode}: {misses.Count} missed");
        return misses.Count == 0 ? 0 : 1;
    }

    private static void Conquests(Setup setup, TextWriter output, List<string> misses, int from, int stages)
    {
        var rows = ConquerData.conquerStageDatas;
        for (int stage = from; stage < rows.Count && stage < from + stages; stage++)
        {
            var row = rows[stage - 1];
            int tries = 1;
            var strong = Fight(setup, row.minWaveNum, row.minCombatPow, stage, conquest: true);
            if (!strong.Won)
            {
                tries++;
                strong = Fight(setup with { Seed = setup.Seed + 1 }, row.minWaveNum, row.minCombatPow, stage, true);
            }
            var weak = Fight(setup, row.minWaveNum, WeakShare * row.minCombatPow, stage, conquest: true, atMost: true);
            output.WriteLine($"conquest {stage, 2}  {strong}  try {tries}  |  at 60 %: {weak}");
            if (!strong.Won)
                misses.Add($"conquest {stage} is lost twice at its recommended power");
            else if (strong.Seconds is < 30 or > 150)
                misses.Add($"conquest {stage} is won in {strong.Seconds:F0} s");
            if (weak.Won)
                misses.Add($"conquest {stage} is won at 60 % of its power");
            else if (!weak.Lost)
                misses.Add($"conquest {stage} is still undecided after {LongestFight:F0} s at 60 % of its power");
        }
    }

    private static void Raids(Setup setup, TextWriter output, List<string> misses, int from, int stages)
    {
        foreach (var row in RaidData.raidStageDatas.Skip(from - 1).Take(stages))
        {
            int day = Math.Max(row.RwaveNum, UIManager.ModeSwitchDay);
            var strong = Fight(setup, day, row.RcombatPow, row.raidStageIdx, conquest: false);
            var weak = Fight(setup, day, WeakShare * row.RcombatPow, row.raidStageIdx, conquest: false);
            output.WriteLine($"raid {row.raidStageIdx, 2}  {strong}  |  at 60 %: {weak}");
            float left = (float)strong.TimeLeft / row.Rtime;
            if (!strong.Won)
                misses.Add($"raid {row.raidStageIdx} is lost at its recommended power");
            else if (left is < 0.15f or > 0.7f)
                misses.Add($"raid {row.raidStageIdx} is won with {left:P0} of its time left");
            if (weak.Won)
                misses.Add($"raid {row.raidStageIdx} is won at 60 % of its power");
            else if (weak.TimeLeft > 0)
                misses.Add($"at 60 % of its power raid {row.raidStageIdx} is lost with {weak.TimeLeft} s left");
        }
    }

    private static void Events(Setup setup, TextWriter output, List<string> misses)
    {
        foreach (var row in EventsData.eventStageDatas)
        {
            var defence = DefenceDay(setup, row.RwaveNum);
            using var game = Driver.Start(EventArmy(row.RwaveNum), setup.WithEnergy(7)).OpenConquerMap();
            var start = game.Clock.Now;
            game.Enter($"Event{row.eventStageIdx - 1}").UntilExpeditionEnds();
            double seconds = (game.Clock.Now - start).TotalSeconds;
            int standing = TroopManager.Instance.HeroContainer.Children.Count(hero =>
                hero.InPlay && hero.Get<HPController>() is { IsAlive: true }
            );
            var waves = WaveManager.Instance;
            float days =
                row.eventStageIdx == 1
                    ? waves.eventMithrilAmount / defence.Mithril
                    : waves.eventGemAmount / defence.Gems;
            var panel = UIManager.Instance.ConquerRewardPanel;
            output.WriteLine(
                $"event {row.eventStageIdx}  day {row.RwaveNum}  damage {waves.eventDamage}  "
                    + $"pays {panel.Mythril.Amount.Text} mithril, {panel.Diamond.Amount.Text} gems; "
                    + $"the day's defence pays {defence.Mithril:F0} mithril, "
                    + $"{defence.Gems} gems: {days:F2} days' defence reward; {standing} heroes standing after {seconds:F0} s"
            );
            if (days is < 0.25f or > 5)
                misses.Add($"event {row.eventStageIdx} pays {days:F2} days' defence reward");
            if (seconds < row.Rtime)
                misses.Add($"event {row.eventStageIdx} ends after {seconds:F0} s, before its clock");
        }
    }

    /// <summary>The plain player casts by itself from the day it may, in an event as in the defence.</summary>
    private static GameData EventArmy(int day)
    {
        var save = PlainArmy(day);
        save.isAutoSkillOn = true;
        return save;
    }

    /// <summary>
    /// What the plain army earns by winning the defence of the event's opening day: its enemies' bounty and the
    /// victory's reward. The commander stands at a level that one day's experience cannot raise, so that no gift of a
    /// new level is counted.
    /// </summary>
    private static (float Mithril, int Gems) DefenceDay(Setup setup, int day)
    {
        var save = EventArmy(day);
        save.userLevel = CommanderAboveADay;
        using var game = Driver.Start(save, setup);
        var (mithril, gems) = (GameManager.Instance.mithril, GameManager.Instance.gem);
        game.StartBattle().UntilResult();
        if (!game.HasWon)
            throw new PlaytestException($"The plain army loses the defence of day {day}.");
        game.LeaveResult();
        return (GameManager.Instance.mithril - mithril, GameManager.Instance.gem - gems);
    }

    private static void Infinity(Setup setup, TextWriter output, List<string> misses)
    {
        int last = 0;
        foreach (int day in InfinityDays)
        {
            using var game = Driver.Start(PlainArmy(day), setup);
            game.Click("DefenseModeBtn").Wait(0.5f).Click("InfinityStartBtn");
            var start = game.Clock.Now;
            game.Until(() => UIManager.Instance.InfinityRewardPanel.Active, 3600);
            double minutes = (game.Clock.Now - start).TotalMinutes;
            int reached = WaveManager.Instance.MaxInfStage2;
            output.WriteLine($"infinity from day {day, 3}: stage {reached, 3} after {minutes:F1} min");
            if (minutes is < 1 or > 15)
                misses.Add($"an infinity run from day {day} lasts {minutes:F1} minutes");
            if (reached <= last)
                misses.Add($"an infinity run from day {day} gets no further than one from an earlier day");
            last = reached;
        }
    }

    /// <summary>How one battle went.</summary>
    private sealed record Outcome(
        int Level,
        float Power,
        bool Won,
        bool Lost,
        double Seconds,
        int Survivors,
        int TimeLeft
    )
    {
        public override string ToString() =>
            $"level {Level, 4}  power {Power, 8:F0}  {(Won ? "won " : Lost ? "LOST" : "open")}  {Seconds, 4:F0} s  survivors {Survivors, 2}  left {TimeLeft, 3} s";
    }

    /// <summary>
    /// A plain player's army of that day, raised until it has the power, on the stage; or, <paramref name="atMost"/>,
    /// raised as far as it goes without passing the power, since a level can add a whole troop.
    /// </summary>
    private static Outcome Fight(Setup setup, int day, float power, int stage, bool conquest, bool atMost = false)
    {
        int level = LevelFor(setup, day, power);
        if (atMost && level > 1 && PowerAt(setup, day, level) > power)
            level--;
        var save = Army(day, level);
        save.conquerClearedAt = stage - 1;
        using var game = Driver.Start(save, setup.WithEnergy(RaidEnergyTimer.BASE_MAX_RAID_ENERGY));
        var ui = UIManager.Instance;
        game.Click("GoTownBtn").Wait(2);
        if (!(conquest ? ui.MoveToOccupation(stage) : ui.MoveToRaid(stage)))
            throw new PlaytestException($"Stage {stage} could not be entered.");
        game.Wait(6).TalkThrough().Click("WaveStartBtn");
        var start = game.Clock.Now;
        bool ended = WaitForTheEnd(game, stage);
        // The fight lasts until its last blow; the closing dialogue and the wait for the reward are the player's.
        var (seconds, survivors, left) = (
            (game.Clock.Now - start).TotalSeconds,
            LivingArmy.Count(),
            WaveManager.Instance.remainTime
        );
        if (ended)
            game.UntilExpeditionEnds(10);
        return new(
            level,
            GameManager.Instance.ConquerCombatpower,
            ended && game.HasWon,
            ended && game.HasLost,
            seconds,
            survivors,
            left
        );
    }

    /// <summary>
    /// Waits for the battle's end, and fails when nothing of the enemy has been hurt for a while: a stage that stands
    /// still is a fault, while a slow one is only lost.
    /// </summary>
    private static bool WaitForTheEnd(Driver game, int stage)
    {
        var left = HpLeft();
        for (float waited = 0; waited < LongestFight; waited += StillnessTerm)
        {
            if (
                game.WaitFor(
                    () => game.HasWon || game.HasLost || DialogManager.Instance.DialoguePanel.Active,
                    StillnessTerm
                )
            )
                return true;
            var now = HpLeft();
            if (now == left)
                throw new PlaytestException($"Stage {stage} stands still; {Standing()}");
            left = now;
        }
        return false;
    }

    private static IEnumerable<Node> LivingEnemies =>
        WaveManager
            .Instance.EnemyContainer.Children.SelectMany(group => group.Children)
            .Where(enemy => enemy.Active && enemy.Get<EnemyHpController>() is { IsAlive: true });

    private static IEnumerable<Node> LivingArmy =>
        TroopManager
            .Instance.TroopContainer.Children.Concat(TroopManager.Instance.HeroContainer.Children)
            .Where(unit => unit.InPlay && unit.Get<HPController>() is { IsAlive: true });

    /// <summary>What both sides have left: a battle in which neither loses any stands still.</summary>
    private static (ulong Enemy, double Army) HpLeft() =>
        (
            LivingEnemies.Aggregate(0UL, (sum, enemy) => sum + enemy.Require<EnemyHpController>().currentHp),
            LivingArmy.Sum(unit => (double)unit.Require<HPController>().currentHp)
        );

    private static string Standing()
    {
        var enemies = LivingEnemies.Select(enemy =>
            $"{enemy.Name} at {enemy.Position.X:F0}, {enemy.Position.Z:F0}, {enemy.Get<MoveBase>()?.heroState}"
        );
        var army = LivingArmy.Select(unit =>
            $"{unit.Name} at {unit.Position.X:F0}, {unit.Position.Z:F0}, {unit.Get<MoveBase>()?.heroState}"
        );
        return $"left standing: {string.Join(", ", enemies)}; the army: {string.Join(", ", army)}";
    }

    /// <summary>
    /// What a plain player fights with on a day: castle and troops at its level, and a deck of normal and unique heroes
    /// raised as the days' campaign raises them.
    /// </summary>
    private static GameData PlainArmy(int day)
    {
        var save = Saves.OnDay(day);
        var heroes = save
            .heroDataList.Where(hero => hero.rareness <= HeroData.Unique)
            .OrderByDescending(hero => hero.rareness)
            .ToLookup(hero => hero.heroType == HeroData.Melee);
        var deck = heroes[false].Take(Slots.WallHeroes).Concat(heroes[true]).Take(Slots.Heroes);
        foreach (var (slot, hero) in deck.Index())
            (hero.isHave, hero.placedIdx[0], hero.level) = (true, slot, Math.Max(1, (int)(day * HeroLevelsPerDay)));
        return save;
    }

    /// <summary>
    /// The plain player's army of a day at a level: castle and troops at it and, past the level at which their power
    /// stops growing, a full deck of heroes raised by the rest.
    /// </summary>
    private static GameData Army(int day, int level)
    {
        var save = Saves.OnDay(day, Math.Min(level, HighestLevel));
        if (level <= HighestLevel)
            return save;
        Saves.FillDeck(save);
        foreach (var hero in save.heroDataList.Where(hero => hero.isHave))
            hero.level = level - HighestLevel;
        return save;
    }

    /// <summary>The lowest level of the army of the day at which it has the power, by halving.</summary>
    private static int LevelFor(Setup setup, int day, float power)
    {
        var (low, high) = (1, HighestLevel + HighestHeroLevel);
        while (low < high)
        {
            int level = (low + high) / 2;
            if (PowerAt(setup, day, level) >= power)
                high = level;
            else
                low = level + 1;
        }
        return low;
    }

    private static float PowerAt(Setup setup, int day, int level)
    {
        using var game = Driver.Start(Army(day, level), setup);
        GameManager.Instance.InitPowTroop();
        return GameManager.Instance.ConquerCombatpower;
    }
}
