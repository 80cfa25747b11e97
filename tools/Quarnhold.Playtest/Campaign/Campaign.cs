namespace Quarnhold.Playtest;

/// <summary>A <see cref="PlainPlayer"/>'s game from an empty folder, judged by <see cref="Fairness"/>.</summary>
public static class Campaign
{
    /// <summary>Prints a line for each battle and for each miss, and answers with the exit code.</summary>
    public static int Run(Setup setup, int days, TextWriter output, int[]? heroes = null)
    {
        if (setup.Save is not null || setup.Folder?.Read(LocalPublisher.ArchiveFile) is not null)
            throw new PlaytestException("A campaign starts from an empty folder, not from a saved game.");

        List<BattleReport> battles = [];
        List<string> misses = [];
        int errors = 0;
        try
        {
            foreach (var battle in Play(setup, days, heroes: heroes ?? []))
            {
                battles.Add(battle);
                output.WriteLine(battle);
            }
            misses.AddRange(Fairness.Misses(battles, days));
            if (days >= Fairness.MisersLastDay)
            {
                if (MisersFirstLoss(setup) is { } day)
                    output.WriteLine($"A player who buys nothing loses day {day}.");
                else
                    misses.Add($"A player who buys nothing has not lost by day {Fairness.MisersLastDay}.");
            }
        }
        catch (PlaytestException failure)
        {
            output.WriteLine(failure.Message);
            errors++;
        }

        foreach (string miss in misses)
            output.WriteLine($"MISSED: {miss}");
        int reached = battles.Select(battle => battle.Day).DefaultIfEmpty().Max();
        output.WriteLine($"day={reached} losses={battles.Count(battle => !battle.IsWon)} errors={errors}");
        return errors + misses.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The day on which a player who buys nothing after the tutorial first loses, if that is soon enough.
    /// </summary>
    public static int? MisersFirstLoss(Setup setup) =>
        Play(setup with { Folder = null }, Fairness.MisersLastDay, buys: false)
            .FirstOrDefault(battle => !battle.IsWon)
            ?.Day;

    /// <summary>Plays until the last of the days is won, or until a day has withstood too many repeats.</summary>
    private static IEnumerable<BattleReport> Play(Setup setup, int days, bool buys = true, int[]? heroes = null)
    {
        var game = new Driver(setup with { Scene = SceneNames.Title });
        game.Click("Agree").Click("Start").Until("SkipBtn");
        using var player = new PlainPlayer(game, buys, heroes ?? []);
        for (int repeats = 0; ; )
        {
            var battle = player.PlayBattle();
            yield return battle;
            if (battle.IsRepeat)
                repeats++;
            else if (battle.IsWon)
                repeats = 0;

            bool isStuck = !battle.IsWon && repeats >= Fairness.MostRepeats && battle.Day <= Fairness.Days;
            if (isStuck || battle is { IsWon: true, IsRepeat: false } && battle.Day >= days)
                yield break;
        }
    }
}
