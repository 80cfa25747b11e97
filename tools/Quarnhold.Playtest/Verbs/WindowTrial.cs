using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quarnhold.Playtest;

/// <summary>Starts the shipped program on a data folder that holds only the consent, and watches its real window, and listens.</summary>
internal static class WindowTrial
{
    private const int ColoursOfAPicture = 2000;
    private const string Silent = "No audio device";
    private const int Terminate = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Farewell = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Answers how long the title took to appear, on the first and coldest start. Fails on a blank window, a game that
    /// ends by itself or not when it is asked to, and on an error logged at any time up to its end. On Linux it starts the program with no audio device, which it must run without, and then with one, which
    /// it must play to.
    /// </summary>
    public static TimeSpan Run(string? program = null)
    {
        if (!OperatingSystem.IsLinux())
            return Run(card: null, program).ShownAfter;

        TimeSpan shownAfter;
        using (var missing = SoundCard.Missing())
        {
            (shownAfter, var log) = Run(missing, program);
            if (!log.Any(line => line.Contains(Silent, StringComparison.Ordinal)))
                throw new PlaytestException("The game did not notice that it had no audio device.");
        }

        using var speaker = SoundCard.Listening();
        if (
            Run(speaker, program).Log.FirstOrDefault(line => line.Contains(Silent, StringComparison.Ordinal)) is
            { } warning
        )
            throw new PlaytestException($"The game did not find its audio device: {warning}");
        return speaker.HeardSound ? shownAfter : throw new PlaytestException("The audio device heard nothing.");
    }

    /// <summary>With a program, that program is started as a player's machine starts it, without .NET.</summary>
    private static (TimeSpan ShownAfter, string[] Log) Run(SoundCard? card, string? program)
    {
        using var display = new VirtualDisplay();
        var home = Directory.CreateTempSubdirectory("quarnhold-home");

        // Agreed to before, so that the game keeps its log in the folder from the start.
        new KeyValueStore(new DiskFolder(home.FullName)).SetInt(SettingKeys.Consent, 1);
        var start = program is null
            ? new ProcessStartInfo(ShippedGame.Launcher, ShippedGame.Arguments)
            : PlayerTrial.Without(Path.GetFullPath(program));
        start.Environment["DISPLAY"] = display.Name;
        start.Environment[DataHome.Variable] = home.FullName;
        start.RedirectStandardError = true;
        card?.FitTo(start);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        var complaints = game.StandardError.ReadToEndAsync();
        try
        {
            while (!game.WaitForExit(50) && display.CountColours() < ColoursOfAPicture)
                if (clock.Elapsed > Patience)
                    throw new PlaytestException("The window stayed blank.");
            var shownAfter = clock.Elapsed;
            if (game.WaitForExit(Watch))
                throw new PlaytestException($"The game ended by itself: {complaints.Result}");
            while (card is { Listens: true, HeardSound: false } && clock.Elapsed < shownAfter + Patience)
                if (game.WaitForExit(50))
                    throw new PlaytestException($"The game ended by itself: {complaints.Result}");

            // Asked as the window's close button asks, so that it saves and says what went wrong on the way out.
            _ = kill(game.Id, Terminate);
            if (!game.WaitForExit(Farewell))
                throw new PlaytestException("The game did not end when it was asked to.");
            if (game.ExitCode != 0)
                throw new PlaytestException($"The game ended with code {game.ExitCode}: {complaints.Result}");

            string[] log = [.. home.GetFiles("*.log").SelectMany(file => File.ReadLines(file.FullName))];
            return log.FirstOrDefault(line => line.Contains($" {LogLevel.Error}: ")) is { } error
                ? throw new PlaytestException($"The game logged an error: {error}")
                : (shownAfter, log);
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
