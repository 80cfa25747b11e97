using System.Diagnostics;

namespace Quarnhold.Playtest;

/// <summary>Measures the game's speed against its targets.</summary>
internal sealed class Bench(Setup setup) : IDisposable
{
    private const int Horde = 250;
    private const int GreatHorde = 1000;
    private const int Megabyte = 1024 * 1024;

    private readonly Studio studio = new();
    private int missed;

    public int Run()
    {
        // The start comes first, while this process is as cold as a player's.
        AtMost("program start to title", WindowTrial.Run().TotalSeconds, 2, "s");
        AtMost("start button to castle", SecondsToCastle(), 4, "s");
        AtMost("saving a late game", SecondsToSave() * 1000, 20, "ms");
        Drawn();
        Undrawn();
        Console.WriteLine($"{missed} missed");
        return missed == 0 ? 0 : 1;
    }

    public void Dispose() => studio.Dispose();

    private static double Seconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double Median(IEnumerable<double> samples) =>
        samples.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    private double SecondsToCastle()
    {
        using var game = new Driver(
            setup with
            {
                Scene = SceneNames.Title,
                Prepare = _ => KeyValueStore.Local.SetInt(SettingKeys.Consent, 1),
            }
        );
        studio.Photographer.Draw(game.Wait(1).World);
        return Seconds(() =>
        {
            game.Click("Start");
            while (Scenes.Active != PlayScene.Name)
                game.FrameSeconds = (float)Seconds(() => studio.Photographer.Draw(game.Frames().World));
        });
    }

    private double SecondsToSave()
    {
        var home = Directory.CreateTempSubdirectory("quarnhold-bench");
        using var game = Driver.Start(Saves.Late(), setup with { Folder = new DiskFolder(home.FullName) });
        double seconds = Median(
            Enumerable
                .Range(0, 21)
                .Select(_ =>
                {
                    // An unchanged game would not be written.
                    GameManager.Instance.EarnGem(1);
                    return Seconds(() => DataController.Instance.MainSave());
                })
        );
        home.Delete(recursive: true);
        return seconds;
    }

    private void Undrawn()
    {
        var (cost, bytes, collections) = Simulate(Horde);
        Report($"{Horde} enemies, game seconds a second", 1 / cost, 1 / cost >= 20, "at least 20", "");
        AtMost("allocated a frame", bytes, 2048, "bytes");
        AtMost("full collections", collections, 0, "");
        AtMost($"{GreatHorde} enemies against {Horde}", Simulate(GreatHorde).Cost / cost, 5, "times");
    }

    /// <summary>The cost is real seconds for a game second.</summary>
    private (double Cost, double BytesPerFrame, int FullCollections) Simulate(int enemies)
    {
        const int Stretches = 25;
        const int StretchSeconds = 10;
        const int Frames = Stretches * StretchSeconds * 60;
        using var siege = new Siege(setup, enemies);
        GC.Collect();
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));

        // A stretch takes only some hundredths of a second, so a single one says more about the machine than the game.
        double stretch = Median(
            Enumerable.Range(0, Stretches).Select(_ => Seconds(() => siege.Fight(StretchSeconds * 60)))
        );
        return (
            stretch / StretchSeconds,
            (double)(GC.GetAllocatedBytesForCurrentThread() - bytes) / Frames,
            GC.CollectionCount(2) - collections
        );
    }

    private void Drawn()
    {
        using var siege = new Siege(setup, Horde);
        var photographer = studio.Photographer;
        int triangles = photographer.Draw(siege.Game.World);
        using var bare = BareScene.Like(siege.Game.World, triangles);

        // In turns, so that whatever else the machine does weighs on both alike.
        List<double> gameFrames = [],
            bareFrames = [];
        for (int i = 0; i < 60; i++)
        {
            bare.Advance(0);
            bareFrames.Add(Seconds(() => photographer.Draw(bare)));
            gameFrames.Add(
                Seconds(() =>
                {
                    siege.Fight(frames: 1);
                    triangles = Math.Max(triangles, photographer.Draw(siege.Game.World));
                })
            );
        }
        var (game, plain) = (Median(gameFrames), Median(bareFrames));
        AtMost(
            $"a drawn frame ({game * 1000:F0} ms) against one mesh ({plain * 1000:F0} ms)",
            game / plain,
            1.5,
            "times"
        );
        AtMost("triangles", triangles, 250_000, "");
        AtMost("memory at its peak", (double)Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, 600, "MB");
    }

    private void AtMost(string what, double measured, double limit, string unit) =>
        Report(what, measured, measured <= limit, $"at most {limit}", unit);

    private void Report(string what, double measured, bool met, string target, string unit)
    {
        Console.WriteLine($"{(met ? "ok    " : "MISSED")} {what}: {$"{measured:0.##} {unit}".Trim()} ({target})");
        missed += met ? 0 : 1;
    }
}
