using System.Diagnostics;

namespace Quarnhold.Playtest;

/// <summary>Starts the shipped program on an empty data folder and watches its real window.</summary>
internal static class WindowTrial
{
    private const int ColoursOfAPicture = 2000;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Answers how long the title took to appear. Fails on a blank window or a logged error.</summary>
    public static TimeSpan Run()
    {
        using var display = new VirtualDisplay();
        var home = Directory.CreateTempSubdirectory("quarnhold-home");
        var start = new ProcessStartInfo("dotnet", [typeof(DataHome).Assembly.Location])
        {
            Environment = { ["DISPLAY"] = display.Name, [DataHome.Variable] = home.FullName },
            RedirectStandardError = true,
        };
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

            var log = home.GetFiles("*.log").SelectMany(file => File.ReadLines(file.FullName));
            return log.FirstOrDefault(line => line.Contains($" {LogLevel.Error}: ")) is { } error
                ? throw new PlaytestException($"The game logged an error: {error}")
                : shownAfter;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }
}
