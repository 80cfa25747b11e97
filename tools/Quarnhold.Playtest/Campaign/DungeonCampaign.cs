namespace Quarnhold.Playtest;

/// <summary>
/// A plain player's dungeons, a line a floor: on day 150, with its five best heroes at the levels it bought and then
/// at those that the rest of the day's mithril buys them, and after each won floor those that its pay buys, the
/// crypt's first three floors are won within two tries and each level in 40 to 180 s of its 240; the party level at
/// which a floor is first won rises floor by floor, and a desert floor asks more than the crypt floor of its number.
/// The chamber of trial's floors, which are won by holding out, are measured the same way, and a party that climbs the
/// crypt reaches each of them: none asks more than the crypt's last floor measured.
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
        string day = PlainPlayersDay(setup, output);
        string plain = day;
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
            if (won is not null)
            {
                // The floor's pay goes to the deck before the next floor.
                (plain, float spent) = Levelled(plain, ClearPay(floor));
                output.WriteLine(
                    $"          spent {spent:N0} mithril: "
                        + string.Join(", ", Party(plain).Select(hero => $"{hero.heroName} Lv.{hero.level}"))
                );
            }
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
                var (level, run) = LowestWinningLevel(setup, day, dungeon, floor, Math.Max(last, 1));
                firstWon[(dungeon, floor)] = level;
                output.WriteLine($"{Names[dungeon], -7} {floor + 1, 2}  first won at party level {level, 4}  {run}");
                if (level <= last)
                    misses.Add($"{Names[dungeon]} floor {floor + 1} is won at no higher a level than the floor below");
                last = level;
            }
        }
        for (int floor = 0; floor < Math.Min(floors, DgManager.DesertFloors); floor++)
            if (firstWon[(DgManager.Desert, floor)] <= firstWon[(DgManager.Crypt, floor)])
                misses.Add($"desert floor {floor + 1} asks no more than crypt floor {floor + 1}");

        int crypt = firstWon[(DgManager.Crypt, Math.Min(floors, DgManager.CryptFloors) - 1)];
        for (int floor = 0; floor < Math.Min(floors, DgManager.TrialFloors); floor++)
            if (firstWon[(DgManager.Trial, floor)] > crypt)
                misses.Add(
                    $"chamber floor {floor + 1} asks more than the crypt's floor {Math.Min(floors, DgManager.CryptFloors)}"
                );

        foreach (string miss in misses)
            output.WriteLine($"MISSED: {miss}");
        output.WriteLine($"dungeon: {misses.Count} missed");
        return misses.Count == 0 ? 0 : 1;
    }

    /// <summary>What a won crypt floor pays in mithril, its kills aside.</summary>
    private static float ClearPay(int floor) => floor * 50_000 + 150_000;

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
    /// The saved game of a plain player on the day the dungeons open, played by clicks from an empty folder like the
    /// days' campaign, so that its heroes are the ones its chests gave and its levels the ones it bought. Once it has won
    /// day 150 it keeps the rest of that day's mithril, its night's yield and its morning's reward for its dungeon deck,
    /// and spends them there on the cheapest next level, as it spends at the castle.
    /// </summary>
    private static string PlainPlayersDay(Setup setup, TextWriter output)
    {
        var game = new Driver(setup with { Scene = SceneNames.Title });
        game.Click("Agree").Click("Start").Until("SkipBtn");
        using var player = new PlainPlayer(game);
        for (int battles = 0; ; battles++)
        {
            var battle = player.PlayBattle();
            if (battle is { IsWon: true, IsRepeat: false } && battle.Day >= Day)
                break;
            if (battles > Day * PlainPlayer.BattlesADay * 2)
                throw new PlaytestException($"The plain player is stuck on day {battle.Day}.");
        }
        player.Buys = false;
        float before = GameManager.Instance.mithril;
        for (int day = GameManager.Instance.GetDay(); GameManager.Instance.GetDay() == day; )
            player.PlayBattle();

        var (levelled, spent) = Levelled(player.Game.SavedText, 0);
        output.WriteLine(
            $"day {Day}: kept {GameManager.Instance.mithril - before:N0} mithril of the rest of the day, spent {spent:N0} on the dungeon deck"
        );
        return levelled;
    }

    /// <summary>
    /// The saved game after the player has spent its mithril, with what a run paid, on its dungeon deck: always the
    /// cheapest next level, as at the castle. And how much it spent.
    /// </summary>
    private static (string Save, float Spent) Levelled(string plain, float paid)
    {
        var save = GameJson.TryRead<GameData>(plain)!;
        save.mithril += paid;
        float purse = save.mithril;
        DungeonRuns.FillDungeonDeck(save);
        var party = save
            .heroDataList.Where(hero => hero.placedIdx[GameManager.FirstDungeonDeck] != TroopManager.Unplaced)
            .ToList();
        while (
            party.Where(hero => hero.level < TroopManager.HERO_MAX_LEVEL).MinBy(Price) is { } cheapest
            && Price(cheapest) <= save.mithril
        )
        {
            save.mithril -= Price(cheapest);
            cheapest.level++;
        }
        return (GameJson.Write(save), purse - save.mithril);

        int Price(HeroData hero) =>
            UpgradePrices.Levels(hero.level, 1, UpgradePrices.HeroBand(hero.rareness), save.HeroUpSaveLv);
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
    /// run that won there. A floor opens once the floor below it is won, so the party comes to it at the level that won
    /// that floor, or higher: a floor won at that very level asks no more than the floor below.
    /// </summary>
    private static (int Level, Outcome Run) LowestWinningLevel(
        Setup setup,
        string plain,
        int dungeon,
        int floor,
        int from
    )
    {
        var (low, high) = (from, TroopManager.HERO_MAX_LEVEL);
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
