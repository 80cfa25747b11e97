/*
 * Builds the playtest's command line, one method for each verb, and turns the outcome into the
 * process's exit code. Main gathers the commands, adds the common options and parses; the chosen
 * command then runs the action that Verb wrapped for it, with the home locked and the setup read
 * from those options. An action returns its exit code or throws, and Main prints the expected
 * kinds of failure as one message with code 1. The options and arguments are objects that serve as
 * keys: a value is read back with the same instance that was added to the command.
 */
using System.CommandLine;

namespace Quarnhold.Playtest;

internal static class Program
{
    /// <summary>
    /// Shared by shots and check, which both look their value up by this instance; it is null when
    /// the option is left out.
    /// </summary>
    private static readonly Option<string> Only = new("--only")
    {
        Description = "Only the tours whose name contains this",
    };

    private static int Main(string[] args)
    {
        var root = new RootCommand("Drives the real game through its mouse and keys.")
        {
            Run(),
            Shots(),
            Check(),
            MonkeyAbout(),
            PlayCampaign(),
            Measure(),
            Sounds(),
            Window(),
            Frames(),
            Kills(),
        };
        // Must come before Parse, or the common options would be unknown to it.
        CommonOptions.AddTo(root);
        try
        {
            // The library's own exception handler is off, so that failures reach the catch below.
            // With no termination timeout it does not step in on Ctrl+C or SIGTERM either, and the
            // runtime's default ends the process.
            return root.Parse(args)
                .Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception failure)
            when (failure is PlaytestException or DisplayException or IOException or UnauthorizedAccessException)
        {
            // Only the message, as these are failures that a user can act on. Any other exception
            // passes the filter by and ends the program with its stack trace. The action's using
            // blocks have been disposed of by now.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static Command Run()
    {
        var script = new Argument<string>("SCRIPT")
        {
            Description = "A file with a step a line; - reads standard input",
        };
        var title = new Option<bool>("--title") { Description = "Start in the title scene" };
        return Verb(
            new("run", "Plays a script.") { script, title },
            (given, setup) =>
            {
                // The pattern binds the name and tests it at once: "-" gives standard input,
                // anything else is opened as a file. This comes before the game is started, so a
                // missing script fails early.
                using var steps = given.GetRequiredValue(script) is var file and not "-"
                    ? File.OpenText(file)
                    : Console.In;
                // The title option changes only the scene, in a copy of the setup. The runner is
                // disposed of before the game that it drives, as usings unwind in reverse.
                using var game = new Driver(given.GetValue(title) ? setup with { Scene = SceneNames.Title } : setup);
                using var runner = new ScriptRunner(game, Console.Out);
                runner.Play(steps);
                return 0;
            }
        );
    }

    private static Command Shots()
    {
        var folder = new Argument<string>("DIR");
        return Verb(
            new("shots", "Writes a picture of every screen and panel, and sheets of the models and icons.")
            {
                folder,
                Only,
            },
            (given, setup) => ShotTaker.Run(setup, given.GetRequiredValue(folder), given.GetValue(Only))
        );
    }

    /// <summary>
    /// A language or size that was given becomes a list of one. With one language and no size, that
    /// language is looked at in all the common sizes; with neither, all languages are.
    /// </summary>
    private static Command Check() =>
        Verb(
            new("check", "Looks for broken references and layout faults, by default in every language at four sizes.")
            {
                Only,
            },
            (given, setup) =>
                Inspector.Run(
                    setup,
                    given.GetValue(CommonOptions.Language) is { } language ? [language] : Lang.Codes,
                    given.GetValue(CommonOptions.Size) is { } size ? [size] : Inspector.CommonSizes,
                    given.GetValue(Only)
                )
        );

    private static Command MonkeyAbout()
    {
        // Minutes of the game's clock, spent on random play; the ways back and the expeditions
        // between do not count.
        var minutes = new Option<float>("--minutes") { DefaultValueFactory = _ => 5 };
        var late = new Option<bool>("--late") { Description = "Start from a rich late game, not from a new one" };
        return Verb(
            new("monkey", "Clicks, drags and presses keys at random.") { minutes, late },
            (given, setup) =>
            {
                // The late game replaces the save, so one given as well would be dropped without a
                // word. Refused before a game is started.
                if (given.GetValue(late) && (setup.Save is not null || setup.Folder is not null))
                    throw new PlaytestException("--late brings its own saved game; leave out --save and --home.");
                // The late save comes with its lessons untold and the raid energy at its base
                // maximum; without the option the setup is used as it was read.
                using var monkey = new Monkey(
                    given.GetValue(late)
                        ? setup.With(Untaught(Saves.Rich())).WithEnergy(RaidEnergyTimer.BASE_MAX_RAID_ENERGY)
                        : setup
                );
                monkey.Play(given.GetValue(minutes));
                // Reached only when Play has not thrown, which is what the "0 errors" rests on.
                // The tally asks the running game for its day, so it is read before the monkey is
                // disposed of.
                Console.WriteLine($"{monkey.Tally}, 0 errors");
                return 0;
            }
        );
    }

    /// <summary>A late game whose player has yet to meet the lessons that are told once.</summary>
    private static GameData Untaught(GameData save)
    {
        // Works on the save that is passed in; returning the same object lets the call stand
        // inside an expression.
        Saves.Taught(save, taught: false);
        return save;
    }

    private static Command PlayCampaign()
    {
        // Counts days in the campaign but stages when a mode is given; the default is the same
        // number for both.
        var days = new Option<int>("--days") { DefaultValueFactory = _ => Fairness.Days };
        var mode = new Option<string?>("--mode")
        {
            Description =
                "Plays the stages of one mode instead, as many as --days says: "
                + string.Join(", ", ExpeditionCampaign.Modes),
        };
        // Used only together with a mode; the plain campaign does not receive it.
        var from = new Option<int>("--from")
        {
            Description = "The first stage of the mode to play",
            DefaultValueFactory = _ => 1,
        };
        // Several numbers may follow one option, as in "--heroes 3 7". Only the plain campaign
        // receives them.
        var heroes = new Option<int[]>("--heroes")
        {
            Description = "Heroes given to the player once the tutorial is over, and placed in the deck",
            AllowMultipleArgumentsPerToken = true,
        };
        // The mode decides which of two runs is made: with "--days 5 --from 10" a mode is played
        // for 5 stages starting at stage 10, while without a mode the campaign plays 5 days and
        // ignores the 10.
        return Verb(
            new("campaign", "Plays a new game as a plain player would; fails where the days are not fair.")
            {
                days,
                heroes,
                mode,
                from,
            },
            (given, setup) =>
                given.GetValue(mode) is { } chosen
                    ? ExpeditionCampaign.Run(setup, chosen, Console.Out, given.GetValue(days), given.GetValue(from))
                    : Campaign.Run(setup, given.GetValue(days), Console.Out, given.GetValue(heroes) ?? [])
        );
    }

    private static Command Sounds()
    {
        var folder = new Argument<string>("DIR");
        // The exit code is whatever SoundWriter returns.
        return Verb(
            new("sounds", "Writes every clip, and half a minute of a late battle in which every hero casts, as WAV.")
            {
                folder,
            },
            (given, setup) => SoundWriter.Run(setup, given.GetRequiredValue(folder))
        );
    }

    private static Command Measure()
    {
        var pictures = new Option<string?>("--pictures")
        {
            Description = "Writes each drawn scene's picture, its reference and its marked faces as PNG files here",
        };
        var trip = new Option<bool>("--trip")
        {
            Description = "Measures only the trip from the title's start button to the castle",
        };
        // Left out, it reads as an int's default, 0, and so leaves the choice to the game.
        var painters = new Option<int>("--painters")
        {
            Description = "Draws with this many painters; 0 chooses as the game does",
        };
        return Verb(
            new("bench", "Measures the start, a save and a great battle against their targets.")
            {
                pictures,
                trip,
                painters,
            },
            (given, setup) =>
            {
                using var bench = new Bench(setup, given.GetValue(pictures), given.GetValue(painters));
                // The trip replaces the full set of measurements; either way the result becomes
                // the exit code.
                return given.GetValue(trip) ? bench.RunTrip() : bench.Run();
            }
        );
    }

    private static Command Frames()
    {
        var painters = new Option<int>("--painters")
        {
            Description = "The painters that config.json asks for; 0 lets the game choose",
        };
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 20 };
        var shot = new Option<string?>("--shot") { Description = "Writes the screen at the battle's end here (PNG)" };
        // The setup is ignored here: the run is shaped by these three options alone, though Verb
        // still locks the home and reads the common options.
        return Verb(
            new("frames", "Plays a late battle in the real program's window and prints how long its frames took.")
            {
                painters,
                seconds,
                shot,
            },
            (given, _) =>
            {
                Console.WriteLine(
                    WindowFrames.Run(given.GetValue(painters), given.GetValue(seconds), given.GetValue(shot))
                );
                return 0;
            }
        );
    }

    private static Command Window()
    {
        // Optional, so it is null when left out, and that null is passed on to the first trial.
        var program = new Argument<string?>("PROGRAM")
        {
            Description = "An unpacked player's download's quarnhold, which is then also played as a player would",
            Arity = ArgumentArity.ZeroOrOne,
        };
        return Verb(
            new("window", "Starts the real program under Xvfb; fails on a blank picture, a logged error or no sound.")
            {
                program,
            },
            (given, _) =>
            {
                string? download = given.GetValue(program);
                Console.WriteLine($"The title showed after {WindowTrial.Run(download).TotalSeconds:F1} s.");
                // The second trial needs an unpacked download, and runs only if the first one did
                // not throw.
                if (download is not null)
                    Console.WriteLine(PlayerTrial.Run(download));
                return 0;
            }
        );
    }

    private static Command Kills()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 100 };
        return Verb(
            new(
                "kills",
                "Plays the real program with clicks, kills it again and again, and checks that nothing is lost."
            )
            {
                count,
            },
            (given, setup) =>
            {
                // Of the common options' setup, only the seed reaches the drill.
                Console.WriteLine(KillDrill.Run(given.GetValue(count), setup.Seed));
                return 0;
            }
        );
    }

    /// <summary>
    /// Gives a command its action, wrapped in what the verbs share. The action's number becomes the
    /// exit code.
    /// </summary>
    private static Command Verb(Command command, Func<ParseResult, Setup, int> action)
    {
        command.SetAction(given =>
        {
            // Taken before the options are read and held until the action returns or throws, so
            // the lock covers the whole run.
            using var held = CommonOptions.LockHome(given);
            return action(given, CommonOptions.Read(given));
        });
        return command;
    }
}
