using System.Diagnostics;

namespace Quarnhold.Playtest;

/// <summary>
/// Kills a real process in the middle of its saves, again and again, and checks what each kill left behind.
/// </summary>
public static class KillDrill
{
    public const string VictimVerb = "save-forever";

    private const int GemsPerDay = 3;
    private const int LongestLifeMilliseconds = 40;

    /// <summary>Answers how many of the kills came in the middle of a save's writing.</summary>
    public static int Run(int kills)
    {
        string folder = Directory.CreateTempSubdirectory("quarnhold-").FullName;
        try
        {
            return Enumerable.Range(0, kills).Count(_ => CheckLeftovers(folder, KillWhileSaving(folder)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The victim: the real game, saving one day after another and naming each completed save.</summary>
    public static int SaveForever(string folder)
    {
        using var home = DataHome.Open(folder);
        if (home is null)
            return 1;
        using var game = new Driver(new Setup { Folder = new DiskFolder(folder) });
        for (var manager = GameManager.Instance; ; )
        {
            manager.SetDay(manager.GetDay() + 1);
            manager.SetGem(manager.GetDay() * GemsPerDay);
            if (!manager.dataController.LocalMainSave())
                return 1;
            Console.WriteLine(manager.GetDay());
        }
    }

    /// <summary>Answers the last day that the victim reported as saved.</summary>
    private static int KillWhileSaving(string folder)
    {
        string[] arguments = [typeof(KillDrill).Assembly.Location, VictimVerb, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string first =
            victim.StandardOutput.ReadLine() ?? throw new PlaytestException("The game did not come back to save.");
        using var intruder = FolderLock.TryTake(folder);
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();
        if (intruder is not null)
            throw new PlaytestException("A second copy of the game was let into the folder.");
        return int.Parse(victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(first));
    }

    private static bool CheckLeftovers(string folder, int lastSaved)
    {
        bool midWrite = Directory.GetFiles(folder, "*.tmp").Length > 0;
        using var game = new Driver(new Setup { Folder = new DiskFolder(folder) });
        var (day, gems) = (GameManager.Instance.GetDay(), GameManager.Instance.GetGem());

        // The kill may have come between the end of a save and its report.
        if (day < lastSaved || day > lastSaved + 1 || gems != day * GemsPerDay || game.Warnings.Count > 0)
            throw new PlaytestException(
                $"Day {lastSaved} was saved, but day {day} with {gems} gems came back. {string.Join(' ', game.Warnings)}"
            );
        midWrite |= game.Saved?.day2 != day;
        foreach (string draft in Directory.GetFiles(folder, "*.tmp"))
            File.Delete(draft);
        return midWrite;
    }
}
