using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quarnhold.Playtest;

/// <summary>
/// Tries a player's download as a player meets it: unpacked, started on a machine without .NET through a link from
/// another folder, on a new data folder. The consent is given and the castle reached by clicks, and the game is killed;
/// the next start must remember the consent and reach the castle by the start button alone, and the one after must
/// win a day and save it. Nothing may be written beside the program.
/// </summary>
internal static class PlayerTrial
{
    private const int ColoursOfAPicture = 2000;
    private const string WitnessVariable = "QUARNHOLD_WITNESS";
    private const int Terminate = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan ClickAgain = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan BattlePatience = TimeSpan.FromMinutes(4);

    /// <summary>A game with the lessons behind it, whose next battle is soon won.</summary>
    private static readonly GameData Seasoned = Saves.Early(save =>
    {
        (save.day2, save.playSpeed) = (3, 3);
        save.castleLevel = save.castleTroopLevel = save.frontTroopLevel = 40;
    });

    /// <summary>Answers what it did, in a line.</summary>
    public static string Run(string program)
    {
        program = Path.GetFullPath(program);
        if (!File.Exists(program))
            throw new PlaytestException($"{program} is not there.");
        var beside = new DirectoryInfo(Path.GetDirectoryName(Real(program))!);
        string untouched = Inventory(beside);
        var (agree, start, close, fight) = Places();

        using var display = new VirtualDisplay();
        using var hands = new XHands(display.Name);
        var home = Directory.CreateTempSubdirectory("quarnhold-player");
        var elsewhere = Directory.CreateTempSubdirectory("quarnhold-elsewhere");
        string link = Path.Combine(elsewhere.FullName, "quarnhold");
        File.CreateSymbolicLink(link, program);
        try
        {
            var first = Live(
                link,
                display,
                home,
                elsewhere,
                game =>
                {
                    Reach(game, hands, [agree, start]);
                    // Long enough for the first save to be written.
                    Thread.Sleep(2000);
                    game.Kill();
                    game.WaitForExit();
                }
            );
            if (Settings(home).GetInt(SettingKeys.Consent) != 1)
                throw new PlaytestException("The consent given before the kill was not stored.");

            var again = Live(link, display, home, elsewhere, game => Reach(game, hands, [start]));

            // The next begins from a game whose lessons are behind it.
            Check(home);
            foreach (var file in home.EnumerateFiles())
                file.Delete();
            Settings(home).SetInt(SettingKeys.Consent, 1);
            Settings(home).SetString(SettingKeys.SavedGame, GameJson.Write(Seasoned));
            // Its daily reward was had today, so that the reward's window comes up with only its close to press.
            Settings(home)
                .SetString(
                    DailyClock.LastRewardTimeKey,
                    DateTime.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture)
                );
            var day = Live(
                link,
                display,
                home,
                elsewhere,
                game =>
                {
                    Reach(game, hands, [start]);
                    WinADay(game, hands, close, fight);
                }
            );
            var saved = GameJson.TryRead<GameData>(Settings(home).GetString(SettingKeys.SavedGame));
            if (saved?.day2 != Seasoned.day2 + 1)
                throw new PlaytestException($"The day won was not saved: the saved game holds day {saved?.day2}.");

            Check(home);
            if (Inventory(beside) != untouched)
                throw new PlaytestException($"The game wrote into its own folder, {beside.FullName}.");
            return $"Started through a link from {elsewhere.FullName}, without .NET{(Hides ? " (its folder hidden)" : "")}, "
                + $"the title showed after {first.TotalSeconds:F1} s, {again.TotalSeconds:F1} s and {day.TotalSeconds:F1} s; "
                + "the consent was remembered after a kill, a day was won and saved, and nothing was written beside the program.";
        }
        finally
        {
            home.Delete(recursive: true);
            elsewhere.Delete(recursive: true);
        }
    }

    /// <summary>
    /// How a player's machine starts the program: with no dotnet on the path, no runtime named by the environment and,
    /// where this process may, the SDK's own folder hidden from the game, so that a program that still needs it fails.
    /// </summary>
    public static ProcessStartInfo Without(string program)
    {
        var start = Hides
            ? new ProcessStartInfo(
                "unshare",
                [
                    "--mount",
                    "--",
                    "sh",
                    "-c",
                    "mount -t tmpfs none \"$0\" && exec \"$@\"",
                    DotnetFolder!,
                    .. Started(program),
                ]
            )
            : new ProcessStartInfo(ShippedGame.Launcher, Started(program));
        foreach (
            string name in start
                .Environment.Keys.Where(name => name.StartsWith("DOTNET_", StringComparison.Ordinal))
                .ToArray()
        )
            start.Environment.Remove(name);
        start.Environment["PATH"] = BarePath.Value;
        return start;
    }

    private static string[] Started(string program) => [ShippedGame.Launcher, ShippedGame.DefaultSignals, program];

    /// <summary>Whether the SDK's folder can be hidden: only the root of a Linux machine may mount over it.</summary>
    private static bool Hides => OperatingSystem.IsLinux() && geteuid() == 0 && DotnetFolder is not null;

    /// <summary>The folder of the SDK that 'dotnet' on the path is.</summary>
    private static string? DotnetFolder =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, "dotnet"))
            .Where(File.Exists)
            .Select(dotnet => Path.GetDirectoryName(Real(dotnet)))
            .FirstOrDefault();

    /// <summary>The file that a path names, past every link.</summary>
    private static string Real(string path) =>
        new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;

    /// <summary>The path without dotnet, made once and taken away when this process ends.</summary>
    private static readonly Lazy<string> BarePath = new(() =>
    {
        var copies = Directory.CreateTempSubdirectory("quarnhold-path");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => copies.Delete(recursive: true);
        return string.Join(
            ':',
            (Environment.GetEnvironmentVariable("PATH") ?? "")
                .Split(':', StringSplitOptions.RemoveEmptyEntries)
                .Select((folder, index) => WithoutDotnet(folder, Path.Combine(copies.FullName, $"{index}")))
        );
    });

    /// <summary>A folder on the path; where it holds dotnet, a copy of it made of links to all but that.</summary>
    private static string WithoutDotnet(string folder, string copyAt)
    {
        if (!File.Exists(Path.Combine(folder, "dotnet")))
            return folder;
        var copy = Directory.CreateDirectory(copyAt);
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos())
            if (entry.Name != "dotnet")
                File.CreateSymbolicLink(Path.Combine(copy.FullName, entry.Name), entry.FullName);
        return copy.FullName;
    }

    /// <summary>One run of the program, as a player's: answers how long the title took to show.</summary>
    private static TimeSpan Live(
        string program,
        VirtualDisplay display,
        DirectoryInfo home,
        DirectoryInfo elsewhere,
        Action<Process> play
    )
    {
        var start = Without(program);
        start.WorkingDirectory = elsewhere.FullName;
        start.Environment["DISPLAY"] = display.Name;
        start.Environment[DataHome.Variable] = home.FullName;
        start.Environment[WitnessVariable] = Path.Combine(elsewhere.FullName, "witness.txt");
        start.RedirectStandardError = true;
        File.Delete(start.Environment[WitnessVariable]!);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        var complaints = new List<string>();
        game.ErrorDataReceived += (_, line) =>
        {
            lock (complaints)
                complaints.Add(line.Data ?? "");
        };
        game.BeginErrorReadLine();
        try
        {
            while (display.CountColours() < ColoursOfAPicture)
                if (game.WaitForExit(50))
                    throw new PlaytestException($"The game ended by itself: {string.Join('\n', complaints)}");
                else if (clock.Elapsed > Patience)
                    throw new PlaytestException("The window stayed blank.");
            var shownAfter = clock.Elapsed;
            Watched = start.Environment[WitnessVariable]!;
            play(game);
            if (game.HasExited)
                return shownAfter;
            _ = kill(game.Id, Terminate);
            if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
                throw new PlaytestException("The game did not end when it was asked to.");
            return game.ExitCode == 0
                ? shownAfter
                : throw new PlaytestException(
                    $"The game ended with code {game.ExitCode}: {string.Join('\n', complaints)}"
                );
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>The file in which the running game notes what its castle screen shows.</summary>
    private static string Watched = "";

    /// <summary>Clicks the way from the title to the castle until the castle shows; a busy machine may miss a click.</summary>
    private static void Reach(Process game, XHands hands, Vector2[] way)
    {
        var clock = Stopwatch.StartNew();
        for (var again = TimeSpan.Zero; !File.Exists(Watched); Thread.Sleep(50))
            if (game.HasExited)
                throw new PlaytestException("The game ended before it reached the castle.");
            else if (clock.Elapsed > Patience)
                throw new PlaytestException("The game did not reach the castle.");
            else if (clock.Elapsed >= again)
            {
                again += ClickAgain;
                foreach (var place in way)
                {
                    hands.Click(place);
                    Thread.Sleep(300);
                }
            }
    }

    /// <summary>
    /// Closes the daily-reward window, starts the battle and waits until the castle screen shows the next day. A busy
    /// machine may miss the first presses, so both are pressed again now and then; where they stand, the castle screen,
    /// a running battle and its result show nothing else to press.
    /// </summary>
    private static void WinADay(Process game, XHands hands, Vector2 close, Vector2 fight)
    {
        string next = $"{Seasoned.day2 + 1}";
        var clock = Stopwatch.StartNew();
        for (var again = TimeSpan.Zero; !Shows(next); Thread.Sleep(200))
            if (game.HasExited)
                throw new PlaytestException("The game ended in the battle.");
            else if (clock.Elapsed > BattlePatience)
                throw new PlaytestException($"The battle of day {Seasoned.day2} was not won.");
            else if (clock.Elapsed >= again)
            {
                again += ClickAgain;
                hands.Click(close);
                Thread.Sleep(300);
                hands.Click(fight);
            }
    }

    private static bool Shows(string day) =>
        File.ReadLines(Watched).Any(line => line.Split('|') is [_, _, _, var shown, _] && shown == day);

    /// <summary>
    /// Where the consent's Agree, the title's Start, the close of the daily-reward window at launch and the castle's
    /// battle button lie.
    /// </summary>
    private static (Vector2 Agree, Vector2 Start, Vector2 Close, Vector2 Fight) Places()
    {
        Vector2 agree,
            start;
        using (var title = new Driver(new Setup { Scene = SceneNames.Title }).Wait(1))
        {
            agree = Centre(title, "Agree");
            start = Centre(title.Click("Agree").Wait(1), "Start");
        }
        // Start alone reaches the castle only where the consent is not asked again.
        using (var asking = new Driver(new Setup { Scene = SceneNames.Title }).Wait(1))
            if (asking.World.Ui.ControlAt(start) is { Name: "Start" or "Agree" } open)
                throw new PlaytestException($"{open.Name} can be pressed where Start lies while the consent is asked.");
        using var castle = Driver.Start(Seasoned, new Setup { LeavesDailyWindow = true }).Wait(1);
        var close = Centre(castle, "buttonClose");
        castle.Click("buttonClose").Wait(1);
        if (castle.World.Ui.ControlAt(close) is { } under)
            throw new PlaytestException($"{under.Name} lies where the daily-reward window's close is pressed again.");
        return (agree, start, close, Centre(castle, "WaveStartBtn"));
    }

    internal static Vector2 Centre(Driver game, string name) =>
        game.Pressable.FirstOrDefault(control => control.Name == name)?.VisibleRect.Centre
        ?? throw new PlaytestException($"{name} cannot be pressed: {game.Describe()}");

    internal static KeyValueStore Settings(DirectoryInfo home) => new(new DiskFolder(home.FullName));

    private static void Check(DirectoryInfo home)
    {
        if (
            home.GetFiles("*.log")
                .SelectMany(file => File.ReadLines(file.FullName))
                .FirstOrDefault(line => line.Contains($" {LogLevel.Error}: ", StringComparison.Ordinal)) is
            { } error
        )
            throw new PlaytestException($"The game logged an error: {error}");
    }

    /// <summary>Every file and folder under the folder, with its size and time.</summary>
    private static string Inventory(DirectoryInfo folder) =>
        string.Join(
            '\n',
            folder
                .EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .OrderBy(entry => entry.FullName, StringComparer.Ordinal)
                .Select(entry => $"{entry.FullName} {(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc:O}")
        );

    [DllImport("libc")]
    private static extern uint geteuid();

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
