namespace Quarnhold.Playtest;

/// <summary>
/// A plain player's dungeons, a line a floor: on day 150, with its five best heroes at the levels it bought, the
/// crypt's first three floors are won within two tries and each level in 40 to 180 s of its 240; the party level at
/// which a floor is first won rises floor by floor, and a desert floor asks more than the crypt floor of its number.
/// The chamber of trial's floors, which are won by holding out, are measured the same way.
/// </summary>
public static class DungeonCampaign
{
    public const int Day = 150;
    private const int PlainFloors = 3;
    private const int Tries = 2;
    private const float ShortestLevel = 40;
    private const float LongestLevel = 180;
    private const float Look = 0.5f;
    private static readonly string[] Names = ["crypt", "desert", "chamber"];
    private static readonly string[] Rarities = ["normal", "unique", "legendary", "mythic"];

    /// <param name="floors">How many floors of the crypt and of the desert to play.</param>
    public static int Run(Setup setup, TextWriter output, int floors)
    {
        var misses = new List<string>();
        var plain = PlainPlayersDay(setup);
        var party = Party(plain);
        output.WriteLine(
            $"day {Day}: {Owned(plain)} heroes owned; the party is "
                + string.Join(
                    ", ",
                    party.Select(hero => $"{hero.heroName} ({Rarities[hero.rareness]} {hero.star}*) Lv.{hero.level}")
                )
        );

        for (int floor = 0; floor < Math.Min(floors, PlainFloors); floor++)
        {
            var tries = Enumerable
                .Range(0, Tries)
                .Select(tryIdx =>
                    Play(setup with { Seed = setup.Seed + tryIdx }, plain, DgManager.Crypt, floor, null) with
                    {
                        Try = tryIdx + 1,
                    }
                )
                .ToList();
            var won = tries.FirstOrDefault(run => run.Won);
            output.WriteLine($"crypt {floor + 1, 2}  plain party  {string.Join("  |  ", tries)}");
            if (won is null)
                misses.Add($"the plain party loses crypt floor {floor + 1} twice");
            else if (won.Seconds.Any(seconds => seconds is < ShortestLevel or > LongestLevel))
                misses.Add(
                    $"crypt floor {floor + 1} has a level won in {string.Join(", ", won.Seconds.Select(s => $"{s:F0}"))} s"
                );
        }

        var firstWon = new Dictionary<(int, int), int>();
        foreach (int dungeon in (int[])[DgManager.Crypt, DgManager.Desert, DgManager.Trial])
        {
            int last = 0;
            for (int floor = 0; floor < Math.Min(floors, FloorsOf(dungeon)); floor++)
            {
                var (level, run) = LowestWinningLevel(setup, plain, dungeon, floor);
                firstWon[(dungeon, floor)] = level;
                output.WriteLine($"{Names[dungeon], -7} {floor + 1, 2}  first won at party level {level, 4}  {run}");
                if (level < last)
                    misses.Add($"{Names[dungeon]} floor {floor + 1} is won at a lower level than the floor below");
                last = level;
            }
        }
        for (int floor = 0; floor < Math.Min(floors, DgManager.DesertFloors); floor++)
            if (firstWon[(DgManager.Desert, floor)] <= firstWon[(DgManager.Crypt, floor)])
                misses.Add($"desert floor {floor + 1} asks no more than crypt floor {floor + 1}");

        foreach (string miss in misses)
            output.WriteLine($"MISSED: {miss}");
        output.WriteLine($"dungeon: {misses.Count} missed");
        return misses.Count == 0 ? 0 : 1;
    }

    private static int FloorsOf(int dungeon) =>
        dungeon switch
        {
            DgManager.Crypt => DgManager.CryptFloors,
            DgManager.Desert => DgManager.DesertFloors,
            _ => DgManager.TrialFloors,
        };

    /// <summary>How one run went: its levels' seconds, and whether it was won.</summary>
    /// <param name="Level">The party's common level; none for the plain player's own levels.</param>
    /// <param name="Falls">Who fell, on which level of the floor and how far into it.</param>
    private sealed record Outcome(bool Won, IReadOnlyList<double> Seconds, int? Level, IReadOnlyList<string> Falls)
    {
        /// <summary>Which of the tries this was, from 1.</summary>
        public int Try { get; init; } = 1;

        public override string ToString() =>
            $"{(Won ? "won " : "LOST")}{(Level is { } common ? $" at level {common}" : "")}, try {Try}  {string.Join(" / ", Seconds.Select(seconds => $"{seconds, 3:F0} s"))}"
            + (Falls.Count == 0 ? "" : $"  fallen: {string.Join(", ", Falls)}");
    }

    /// <summary>
    /// The saved game of a plain player who has just won day 150, played by clicks from an empty folder like the days'
    /// campaign, so that its heroes are the ones its chests gave and its levels the ones it bought.
    /// </summary>
    private static string PlainPlayersDay(Setup setup)
    {
        var game = new Driver(setup with { Scene = SceneNames.Title });
        game.Click("Agree").Click("Start").Until("SkipBtn");
        using var player = new PlainPlayer(game);
        for (int battles = 0; ; battles++)
        {
            var battle = player.PlayBattle();
            if (battle is { IsWon: true, IsRepeat: false } && battle.Day >= Day)
                return player.Game.SavedText;
            if (battles > Day * PlainPlayer.BattlesADay * 2)
                throw new PlaytestException($"The plain player is stuck on day {battle.Day}.");
        }
    }

    /// <summary>The five best heroes that the player owns, as the dungeon deck takes them.</summary>
    private static List<HeroData> Party(string plain)
    {
        var save = GameJson.TryRead<GameData>(plain)!;
        DungeonRuns.FillDungeonDeck(save);
        return
        [
            .. save.heroDataList.Where(hero => hero.placedIdx[GameManager.FirstDungeonDeck] != TroopManager.Unplaced),
        ];
    }

    private static int Owned(string plain) =>
        GameJson.TryRead<GameData>(plain)!.heroDataList.Count(hero => hero.isHave);

    /// <summary>
    /// The lowest level, common to the whole party, at which it wins the floor within two tries, by halving; and the
    /// run that won there.
    /// </summary>
    private static (int Level, Outcome Run) LowestWinningLevel(Setup setup, string plain, int dungeon, int floor)
    {
        var (low, high) = (1, TroopManager.HERO_MAX_LEVEL);
        Outcome? best = null;
        while (low < high)
        {
            int level = (low + high) / 2;
            if (WonWithinTries(level) is { } run)
                (high, best) = (level, run);
            else
                low = level + 1;
        }
        return (low, best ?? WonWithinTries(low) ?? Play(setup, plain, dungeon, floor, low));

        Outcome? WonWithinTries(int level) =>
            Enumerable
                .Range(0, Tries)
                .Select(tryIdx =>
                    Play(setup with { Seed = setup.Seed + tryIdx }, plain, dungeon, floor, level) with
                    {
                        Try = tryIdx + 1,
                    }
                )
                .FirstOrDefault(run => run.Won);
    }

    /// <summary>A run on a floor from the plain player's day, with the party at its own levels or at one common level.</summary>
    private static Outcome Play(Setup setup, string plain, int dungeon, int floor, int? level)
    {
        var save = GameJson.TryRead<GameData>(plain)!;
        DungeonRuns.FillDungeonDeck(save);
        var party = save
            .heroDataList.Where(hero => hero.placedIdx[GameManager.FirstDungeonDeck] != TroopManager.Unplaced)
            .ToList();
        if (level is { } common)
            party.ForEach(hero => hero.level = common);
        (save.clearedDg, save.clearedDg2, save.clearedDgInfi) = (floor + 1, floor + 1, floor + 1);
        save.dungeonTicket = 3;
        // The day's first walk into the town has begun the guide's way to the dungeons, which is not measured here.
        save.isDungeonTutoShow = 2;
        using var game = Driver.Start(save, setup);
        game.OpenDungeon(dungeon).Click(UIManager.Instance.DgPanel.FloorBtn[dungeon][floor]).StartDungeonRun();

        var waves = WaveManager.Instance;
        var seconds = new List<double>();
        var (start, at) = (game.Clock.Now, waves.dgLevel);
        var heroes = TroopManager.Instance.dungeonTroop.OfType<Node>().ToList();
        var falls = new List<string>();
        for (
            float spent = 0;
            spent < WaveManager.DgSeconds * WaveManager.DgLevels + 60 && !game.HasWon && !game.HasLost;
            spent += Look
        )
        {
            game.PlayDungeonRun(Look);
            foreach (var hero in heroes.Where(hero => !hero.Active).ToList())
            {
                heroes.Remove(hero);
                falls.Add(
                    $"{TroopManager.Instance.heroDatas[hero.Require<HeroInfo>().m_heroIdx].heroName} ({at}, {(game.Clock.Now - start).TotalSeconds:F0} s)"
                );
            }
            if (waves.dgLevel != at)
            {
                seconds.Add((game.Clock.Now - start).TotalSeconds);
                (start, at) = (game.Clock.Now, waves.dgLevel);
            }
        }
        if (game.HasWon && seconds.Count < (dungeon == DgManager.Trial ? 1 : WaveManager.DgLevels))
            seconds.Add((game.Clock.Now - start).TotalSeconds);
        return new(game.HasWon, seconds, level, falls);
    }
}
