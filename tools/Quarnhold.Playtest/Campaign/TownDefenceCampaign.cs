namespace Quarnhold.Playtest;

/// <summary>
/// A plain player's defence of the town from day 75, a line a stage: with the guards at level 1 and one hero in the
/// town's deck, stages 1 to 10 are won at the first try; from then on each win's mithril goes on the guards, which
/// keeps every stage to the fiftieth winnable within two tries, and each tenth stage is first won at a higher guard
/// level than the one before.
/// </summary>
public static class TownDefenceCampaign
{
    public const string Mode = "town-defence";

    private const int PlainStages = 10;

    /// <summary>Beyond this stage a plain player may be held up; the run then ends there.</summary>
    private const int WinnableStages = 50;
    private const int Tries = 2;
    private const float BattleSeconds = 600;

    public static void Run(Setup setup, TextWriter output, List<string> misses, int stages)
    {
        var save = TownDefence.OnDay75();
        save.mithril = 0;
        var game = Driver.Start(save, setup);
        try
        {
            game.Click("GoTownBtn").Wait(3);
            int lastTenthLevel = 0;
            for (int stage = 1; stage <= Math.Min(stages, TdManager.Stages); stage++)
            {
                int tries = 0;
                bool won = false;
                double seconds = 0;
                string standing = "";
                while (!won && tries < Tries)
                {
                    tries++;
                    (won, seconds, standing) = Fight(game);
                }
                output.WriteLine(
                    $"stage {stage, 3}  {(won ? "won " : "LOST")}  try {tries}  {seconds, 4:F0} s  guards {Levels()}  "
                        + standing
                );
                if (!won)
                {
                    if (stage <= WinnableStages)
                        misses.Add($"stage {stage} is lost {Tries} times with the guards at {Levels()}");
                    break;
                }
                if (stage <= PlainStages && tries > 1)
                    misses.Add($"stage {stage} is not won at the first try with the guards at level 1");
                if (stage % 10 == 0)
                {
                    int level = MeanLevel();
                    if (stage > PlainStages && level <= lastTenthLevel)
                        misses.Add(
                            $"stage {stage} is first won at guard level {level}, no higher than stage {stage - 10}"
                        );
                    lastTenthLevel = level;
                }
                if (stage >= PlainStages)
                    SpendOnGuards(game);
            }
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>One try at the chosen stage, from the town and back to it.</summary>
    private static (bool Won, double Seconds, string Standing) Fight(Driver game)
    {
        game.Click("TDpanelBtn").Wait(0.5f).Click("TDstartBtn");
        var start = game.Clock.Now;
        if (!game.WaitFor(() => game.HasWon || game.HasLost, BattleSeconds))
        {
            var standing = WaveManager
                .Instance.EnemyContainer.Children.SelectMany(group => group.Children)
                .Where(enemy => enemy.Active)
                .Select(enemy =>
                    $"{enemy.Name} at {enemy.Position.X:F0}, {enemy.Position.Z:F0} "
                    + $"{enemy.Require<EnemyMoveController>().heroState}"
                );
            throw new PlaytestException($"The stage stands still; left standing: {string.Join(", ", standing)}");
        }
        var outcome = (game.HasWon, (game.Clock.Now - start).TotalSeconds, Standing());
        game.LeaveTownResult();
        if (TdManager.Instance.TDpanel.Active)
            game.Click("TDcloseBtn");
        return outcome;
    }

    /// <summary>The lowest guard is raised first, as long as the mithril lasts.</summary>
    private static void SpendOnGuards(Driver game)
    {
        var td = TdManager.Instance;
        game.Click("TDpanelBtn").Wait(0.5f);
        while (true)
        {
            int kind = Enumerable.Range(0, TdManager.GuardKinds).MinBy(k => td.GuardLevel(k));
            if (GameManager.Instance.mithril < TdManager.GuardPrice(td.GuardLevel(kind)))
                break;
            // Slowly, so that no ten-level button comes between.
            game.Click(td.TDpanel.Guards[kind].Upgrade).Wait(2.1f);
        }
        game.Click("TDcloseBtn");
    }

    /// <summary>How many defenders and which statues were still standing at the end.</summary>
    private static string Standing()
    {
        var td = TdManager.Instance;
        int defenders = TroopManager.Instance.TownGuardContainer.Children.Count(unit =>
            unit.Active && unit.Get<HPController>() is { IsAlive: true }
        );
        string statues = string.Concat(td.guardianStatueTroop.Select(copy => copy is { Active: true } ? "S" : "-"));
        return $"standing {defenders, 2}  statues {statues}";
    }

    private static string Levels()
    {
        var td = TdManager.Instance;
        return string.Join(" ", Enumerable.Range(0, TdManager.GuardKinds).Select(k => $"{td.GuardLevel(k), 3}"));
    }

    private static int MeanLevel()
    {
        var td = TdManager.Instance;
        return (int)Enumerable.Range(0, TdManager.GuardKinds).Average(k => td.GuardLevel(k));
    }
}
