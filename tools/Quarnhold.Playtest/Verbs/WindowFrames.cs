using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Quarnhold.Playtest;

/// <summary>
/// Plays a late battle in the real program's window, as a player reaches it by clicks, and answers how long its frames
/// took to make and draw: the figure that a player feels, which the bench's offscreen frames only stand for.
/// </summary>
internal static class WindowFrames
{
    private const int ColoursOfAPicture = 2000;
    private const string WitnessVariable = "QUARNHOLD_WITNESS";
    private const string FramesVariable = "QUARNHOLD_FRAMES";
    private const int Terminate = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan ClickAgain = TimeSpan.FromSeconds(8);

    // The battle's army is all on the field by then.
    private static readonly TimeSpan IntoTheBattle = TimeSpan.FromSeconds(12);

    /// <summary>A late game with a full deck, at the faster of the player's two frame rates.</summary>
    private static readonly GameData Late = Saves.Late(save =>
    {
        Saves.FillDeck(save);
        save.is30FPS = 0;
    });

    /// <param name="painters">The config's count of painters; 0 lets the game choose.</param>
    /// <param name="seconds">How long the battle is timed.</param>
    /// <param name="shot">Where the screen at the battle's end is written, if anywhere.</param>
    public static string Run(int painters, int seconds, string? shot)
    {
        var (start, close, fight) = Places();
        using var display = new VirtualDisplay();
        using var hands = new XHands(display.Name);
        var home = Directory.CreateTempSubdirectory("quarnhold-frames");
        try
        {
            var settings = PlayerTrial.Settings(home);
            settings.SetInt(SettingKeys.Consent, 1);
            settings.SetString(SettingKeys.SavedGame, GameJson.Write(Late));
            settings.SetString(
                DailyClock.LastRewardTimeKey,
                DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture)
            );
            File.WriteAllText(Path.Combine(home.FullName, "config.json"), $"{{ \"Painters\": {painters} }}");
            string witness = Path.Combine(home.FullName, "witness.txt"),
                frames = Path.Combine(home.FullName, "frames.txt");

            var begin = new ProcessStartInfo(ShippedGame.Launcher, ShippedGame.Arguments);
            begin.Environment["DISPLAY"] = display.Name;
            begin.Environment[DataHome.Variable] = home.FullName;
            begin.Environment[WitnessVariable] = witness;
            begin.Environment[FramesVariable] = frames;
            using var game = Process.Start(begin)!;
            try
            {
                var clock = Stopwatch.StartNew();
                while (display.CountColours() < ColoursOfAPicture)
                    Await(game, clock, "The window stayed blank.");
                for (var again = TimeSpan.Zero; !File.Exists(witness); Thread.Sleep(50))
                {
                    Await(game, clock, "The game did not reach the castle.");
                    if (clock.Elapsed >= again)
                        (again, _) = (again + ClickAgain, Click(hands, start));
                }
                Thread.Sleep(2000);
                hands.Click(close);
                Thread.Sleep(1000);
                int castleFrom = Count(frames);
                Thread.Sleep(TimeSpan.FromSeconds(seconds / 2.0));
                var castle = Frames(frames, castleFrom);
                hands.Click(fight);
                Thread.Sleep(IntoTheBattle);
                int battleFrom = Count(frames);
                Thread.Sleep(TimeSpan.FromSeconds(seconds));
                var battle = Frames(frames, battleFrom);
                if (shot is not null)
                    Process.Start("import", ["-display", display.Name, "-window", "root", shot])!.WaitForExit();
                if (game.HasExited)
                    throw new PlaytestException("The game ended in the battle.");
                return $"{painters} painters (config), castle: {Summary(castle)}; battle: {Summary(battle)}; "
                    + $"the program's peak of memory {PeakMegabytes(game):F0} MB";
            }
            finally
            {
                if (!game.HasExited)
                {
                    _ = kill(game.Id, Terminate);
                    if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
                        game.Kill();
                }
                game.WaitForExit();
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private static bool Click(XHands hands, Vector2 place)
    {
        hands.Click(place);
        return true;
    }

    private static void Await(Process game, Stopwatch clock, string failure)
    {
        if (game.WaitForExit(50))
            throw new PlaytestException("The game ended by itself.");
        if (clock.Elapsed > Patience)
            throw new PlaytestException(failure);
    }

    /// <summary>The most of memory that the process has held at once, as the system counts it.</summary>
    private static double PeakMegabytes(Process game) =>
        File.ReadLines($"/proc/{game.Id}/status")
            .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024)
            .Single();

    private static int Count(string frames) => File.Exists(frames) ? File.ReadLines(frames).Count() : 0;

    private static List<double> Frames(string frames, int from) =>
        [.. File.ReadLines(frames).Skip(from).Select(line => double.Parse(line, CultureInfo.InvariantCulture))];

    private static string Summary(List<double> frames)
    {
        if (frames.Count == 0)
            throw new PlaytestException("The game drew no frame meanwhile.");
        double[] sorted = [.. frames.Order()];
        double At(double share) => sorted[(int)(share * (sorted.Length - 1))];
        return $"{sorted.Length} frames, median {At(0.5):F1} ms [tenth {At(0.1):F1} to ninth {At(0.9):F1}]";
    }

    /// <summary>Where the title's Start, the close of the daily-reward window at launch and the battle button lie.</summary>
    private static (Vector2 Start, Vector2 Close, Vector2 Fight) Places()
    {
        using var title = new Driver(new Setup { Scene = SceneNames.Title }).Wait(1);
        var start = PlayerTrial.Centre(title.Click("Agree").Wait(1), "Start");
        using var castle = Driver.Start(Late, new Setup { LeavesDailyWindow = true }).Wait(1);
        var close = PlayerTrial.Centre(castle, "buttonClose");
        return (start, close, PlayerTrial.Centre(castle.Click("buttonClose").Wait(1), "WaveStartBtn"));
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
