using System.Diagnostics;

namespace Quarnhold.Playtest;

/// <summary>Starts the shipped program on an empty data folder and watches its real window, and listens.</summary>
internal static class WindowTrial
{
    private const int ColoursOfAPicture = 2000;
    private const string Silent = "No audio device";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Answers how long the title took to appear, on the first and coldest start. Fails on a blank window or a logged
    /// error. On Linux it starts the program with no audio device, which it must run without, and then with one, which
    /// it must play to.
    /// </summary>
    public static TimeSpan Run()
    {
        if (!OperatingSystem.IsLinux())
            return Run(card: null).ShownAfter;

        TimeSpan shownAfter;
        using (var missing = SoundCard.Missing())
        {
            (shownAfter, var log) = Run(missing);
            if (!log.Any(line => line.Contains(Silent, StringComparison.Ordinal)))
                throw new PlaytestException("The game did not notice that it had no audio device.");
        }

        using var speaker = SoundCard.Listening();
        if (Run(speaker).Log.FirstOrDefault(line => line.Contains(Silent, StringComparison.Ordinal)) is { } warning)
            throw new PlaytestException($"The game did not find its audio device: {warning}");
        return speaker.HeardSound ? shownAfter : throw new PlaytestException("The audio device heard nothing.");
    }

    private static (TimeSpan ShownAfter, string[] Log) Run(SoundCard? card)
    {
        using var display = new VirtualDisplay();
        var home = Directory.CreateTempSubdirectory("quarnhold-home");
        var start = new ProcessStartInfo("dotnet", [typeof(DataHome).Assembly.Location])
        {
            Environment = { ["DISPLAY"] = display.Name, [DataHome.Variable] = home.FullName },
            RedirectStandardError = true,
        };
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
            if (game.WaitForExit(TimeSpan.FromSeconds(3)))
                throw new PlaytestException($"The game ended by itself: {complaints.Result}");
            while (card is { Listens: true, HeardSound: false } && clock.Elapsed < shownAfter + Patience)
                if (game.WaitForExit(50))
                    throw new PlaytestException($"The game ended by itself: {complaints.Result}");

            string[] log = [.. home.GetFiles("*.log").SelectMany(file => File.ReadLines(file.FullName))];
            return log.FirstOrDefault(line => line.Contains($" {LogLevel.Error}: ")) is { } error
                ? throw new PlaytestException($"The game logged an error: {error}")
                : (shownAfter, log);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }
}
