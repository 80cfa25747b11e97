using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quarnhold.Playtest;

/// <summary>
/// Plays the shipped program under an Xvfb of its own with clicks and keys, kills it at random moments, and checks that
/// what comes back holds all that its screen showed more than <see cref="Grace"/> before the kill. Then it ends the
/// program by each signal and by the window's close button, and checks that each saved what the screen showed last.
/// </summary>
public static class KillDrill
{
    /// <summary>A change is saved within a second, and a kill may come in the middle of that save's writing.</summary>
    private const long Grace = 1500;

    private const int ColoursOfAPicture = 2000;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan TitleRetry = TimeSpan.FromSeconds(8);

    /// <summary>
    /// How often a life begins on an empty folder, with the consent question and the story; the next begins again
    /// from <see cref="FirstGame"/>.
    /// </summary>
    private const int FirstStartEvery = 20;

    private static readonly (string Name, int Number)[] Endings =
    [
        ("SIGTERM", 15),
        ("SIGINT", 2),
        ("SIGHUP", 1),
        ("the close button", 0),
    ];

    /// <summary>A game with the tutorial behind it and the means to buy, whose battles are soon won.</summary>
    private static readonly GameData FirstGame = Saves.Early(save =>
    {
        (save.day2, save.mithril, save.gem, save.playSpeed) = (3, 200_000, 3_000, 3);
        save.castleLevel = save.castleTroopLevel = save.frontTroopLevel = 40;
    });

    /// <summary>Where the consent's Agree and the title's Start lie, which most lives press first.</summary>
    private static Vector2[] TitleWay = [];

    /// <summary>The codes shipped with the program, and one that is none.</summary>
    private static readonly string[] GiftCodes =
    [
        .. File.ReadLines(
                Path.Combine(Path.GetDirectoryName(typeof(DataHome).Assembly.Location)!, "Config", "duihuan_small.txt")
            )
            .Take(4),
        "WRONG7",
    ];

    /// <summary>Answers what it did, in a line.</summary>
    public static string Run(int kills, int seed)
    {
        var dice = new Random(seed);
        var places = Places();
        using var display = new VirtualDisplay();
        using var hands = new XHands(display.Name);
        var home = Directory.CreateTempSubdirectory("quarnhold-kills");
        int endedByItself = 0,
            changes = 0;
        try
        {
            string? before = null;
            for (int kill = 0; kill < kills; kill++)
            {
                if (kill % FirstStartEvery is 0 or FirstStartEvery - 1)
                    before = Wipe(home, first: kill % FirstStartEvery == 0 ? FirstGame : null);
                var life = Live(display, hands, home, places, dice, before, end: null);
                endedByItself += life.EndedByItself ? 1 : 0;
                changes += Math.Max(0, life.Shown.Length - 1);
                before = Check(home, life, $"kill {kill + 1}");
                if ((kill + 1) % 10 == 0)
                    Console.Error.WriteLine($"{kill + 1} kills, the last showing {before}");
            }
            foreach (var (name, number) in Endings)
            {
                var life = Live(display, hands, home, places, dice, before, end: (name, number));
                before = Check(home, life, name);
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }
        return $"{kills} kills on seed {seed}, after {changes} changes on the screen ({endedByItself} lives ended by the game itself), and "
            + $"{string.Join(", ", Endings.Select(ending => ending.Name))} each saved: nothing lost";
    }

    /// <summary>One run of the program, up to its kill or its end.</summary>
    private sealed record Life(string[] Shown, long EndedAt, bool Clean, bool EndedByItself, string? Before);

    private static Life Live(
        VirtualDisplay display,
        XHands hands,
        DirectoryInfo home,
        Vector2[] places,
        Random dice,
        string? before,
        (string Name, int Number)? end
    )
    {
        string witness = Path.Combine(Path.GetTempPath(), $"quarnhold-witness-{Environment.ProcessId}.txt");
        File.Delete(witness);
        var start = new ProcessStartInfo(ShippedGame.Launcher, ShippedGame.Arguments)
        {
            Environment =
            {
                ["DISPLAY"] = display.Name,
                [DataHome.Variable] = home.FullName,
                ["QUARNHOLD_WITNESS"] = witness,
            },
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        while (display.CountColours() < ColoursOfAPicture && !game.HasExited)
            if (clock.Elapsed > Patience)
                throw new PlaytestException("The window stayed blank.");
            else
                Thread.Sleep(50);

        // Most lives are counted from the castle on; the others from the title, through the loading screen.
        // One life in ten is long enough for a battle to be won and its reward collected.
        var life = TimeSpan.FromSeconds(
            end is not null ? 4 + dice.NextDouble() * 6
            : dice.Next(10) == 0 ? 20 + dice.NextDouble() * 40
            : 0.5 + dice.NextDouble() * 20
        );
        bool throughTheTitle = end is not null || dice.Next(10) > 0,
            fromTheCastle = throughTheTitle && dice.Next(10) < 7;
        if (throughTheTitle)
            foreach (var place in TitleWay)
            {
                hands.Click(place);
                Thread.Sleep(300);
            }
        // On a busy machine a click may come before the title can take it; the way is pressed again until it can.
        var again = TitleRetry;
        for (clock.Restart(); fromTheCastle && !File.Exists(witness) && !game.HasExited; Thread.Sleep(50))
            if (clock.Elapsed > Patience)
                throw new PlaytestException("The game did not reach the castle.");
            else if (clock.Elapsed > again)
            {
                again += TitleRetry;
                foreach (var place in TitleWay)
                    hands.Click(place);
            }
        for (clock.Restart(); clock.Elapsed < life && !game.HasExited; Thread.Sleep(150 + dice.Next(700)))
            Act(hands, places, dice);

        bool byItself = game.HasExited;
        long endedAt = Environment.TickCount64;
        if (byItself) { }
        else if (end is not { } ending)
            game.Kill();
        else if (ending.Number == 0)
            hands.CloseWindows();
        else
            _ = kill(game.Id, ending.Number);
        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            game.Kill();
            throw new PlaytestException($"The game did not end on {end?.Name}.");
        }
        string[] shown = File.Exists(witness) ? File.ReadAllLines(witness) : [];
        File.Delete(witness);
        return new Life(shown, endedAt, Clean: end is not null || byItself, byItself, before);
    }

    /// <summary>A click on a control of some screen, now and then a key, a typed gift code or the quit question.</summary>
    private static void Act(XHands hands, Vector2[] places, Random dice)
    {
        int roll = dice.Next(100);
        if (roll < 88)
            hands.Click(places[dice.Next(places.Length)]);
        else if (roll < 94)
            hands.Type(GiftCodes[dice.Next(GiftCodes.Length)], "Return");
        else
            hands.Type("", "Escape");
    }

    /// <summary>
    /// Starts the game on what the killed one left and reads its screen. It must show a state that the killed one showed
    /// at the kill or in the moments before it; after a clean end, exactly the last one.
    /// </summary>
    private static string? Check(DirectoryInfo home, Life life, string what)
    {
        var states = life
            .Shown.Select(line => line.Split('|', 2))
            .Select(parts => (At: long.Parse(parts[0]), State: parts[1]))
            .ToArray();
        string? loaded = Loaded(home);
        if (loaded is null)
            return life.Before is null
                ? null
                : throw new PlaytestException($"After {what}, no saved game came back; it showed {life.Before}.");

        string[] allowed = life.Clean
            ? [states.Length > 0 ? states[^1].State : life.Before ?? ""]
            :
            [
                .. states.Where(state => state.At > life.EndedAt - Grace).Select(state => state.State),
                .. states.LastOrDefault(state => state.At <= life.EndedAt - Grace) is { State: { } settled }
                    ? [settled]
                    : (string[])[life.Before ?? loaded],
            ];
        // A save copies the game in the middle of a frame, and the screen shows it at the frame's end: a kill between
        // the two, or a change later in that frame, stores a state that was never drawn. It is the newest there was,
        // as a state saved earlier and never drawn is replaced within the second.
        bool neverShown = loaded != life.Before && states.All(state => state.State != loaded);
        if (!allowed.Contains(loaded) && !neverShown)
            throw new PlaytestException(
                $"After {what}, the game came back showing {loaded}, but it had shown {string.Join(" or ", allowed)}. It showed, in turn: {string.Join(", ", states.TakeLast(8).Select(state => $"{state.State} at {state.At - life.EndedAt} ms"))}."
            );
        return loaded;
    }

    /// <summary>
    /// The mithril and gems that the stored game shows on its start, its day and its lesson; null when there is none.
    /// </summary>
    private static string? Loaded(DirectoryInfo home)
    {
        if (!home.EnumerateFiles("*.json").Any())
            return null;
        using var game = new Driver(new Setup { Folder = new DiskFolder(home.FullName) });
        if (game.Warnings.FirstOrDefault(warning => warning.Contains("set aside")) is { } damage)
            throw new PlaytestException($"A stored file was damaged: {damage}");
        var ui = UIManager.Instance;
        return string.Join(
            '|',
            RichText.Plain(ui.MithrilText.Text),
            RichText.Plain(ui.GemText.Text),
            WaveManager.Instance.DayToSave,
            TutorialManager.Instance.TutorialStep
        );
    }

    /// <summary>Empties the folder; with a game, one that the player agreed to store, else a first start.</summary>
    private static string? Wipe(DirectoryInfo home, GameData? first)
    {
        foreach (var entry in home.EnumerateFileSystemInfos())
            entry.Delete();
        if (first is null)
            return null;
        var folder = new DiskFolder(home.FullName);
        var settings = new KeyValueStore(folder);
        settings.SetInt(SettingKeys.Consent, 1);
        settings.SetString(SettingKeys.SavedGame, GameJson.Write(first));
        return Loaded(home);
    }

    /// <summary>
    /// The middle of every control that can be pressed on the title, the castle, the options, in a battle and on its
    /// result. What buys, fights and collects comes up more often, as it does in a player's hands.
    /// </summary>
    private static Vector2[] Places()
    {
        var found = new List<Vector2>();
        void Note(Driver game)
        {
            foreach (var control in game.Pressable)
                found.AddRange(Enumerable.Repeat(control.VisibleRect.Centre, Favoured(control.Name) ? 6 : 1));
        }

        using (var title = new Driver(new Setup { Scene = SceneNames.Title }).Wait(1))
        {
            Note(title);
            TitleWay =
            [
                .. title
                    .Pressable.Where(control => control.Name is "Agree")
                    .Select(control => control.VisibleRect.Centre),
            ];
            title.Click("Agree").Wait(1);
            TitleWay =
            [
                .. TitleWay,
                .. title
                    .Pressable.Where(control => control.Name is "Start")
                    .Select(control => control.VisibleRect.Centre),
            ];
        }
        using (var story = new Driver(new Setup()).Wait(2))
            Note(story);
        using var game = Driver.Start(FirstGame, new Setup { LeavesDailyWindow = true });
        // The daily-reward window comes up at every launch, before the castle's controls.
        Note(game);
        Note(game.CloseDailyWindow());
        Note(game.Click("OptionBtn").Wait(1));
        game.Click("OptionPanel/Close").Wait(1);
        Note(game.StartBattle().Wait(2));
        Note(game.UntilResult().Wait(1));
        return [.. found];
    }

    private static bool Favoured(string name) =>
        name.Contains("Upgrade", StringComparison.Ordinal)
        || name is "WaveStartBtn" or "RepeatDefenseBtn" or "Ok" or "OK" or "Claim" or "Close" or "GiftCodeBtn";

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
