/*
 * Declares the shared command-line options and turns their parsed values into a Setup. AddTo must
 * put them on the root command before parsing; Read and LockHome then take their values from the
 * same ParseResult. Read does not lock the data folder, so a caller that needs it locked has to
 * hold what LockHome returns, which is null without --home.
 */
using System.CommandLine;

namespace Quarnhold.Playtest;

/// <summary>The options that every verb takes.</summary>
internal static class CommonOptions
{
    private static readonly Option<string> Save = new("--save")
    {
        Description = "A saved game's JSON file; absent members keep their defaults",
    };
    private static readonly Option<string> Home = new("--home")
    {
        Description = "A real data folder; by default a temporary one",
    };
    /// <summary>
    /// Without a factory an absent --seed would read as 0, the default of int.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public static Option<string> Language { get; } = new Option<string>("--lang").AcceptOnlyFromAmong([.. Lang.Codes]);

    public static Option<Vector2?> Size { get; } =
        new("--size")
        {
            Description = "The window's size, such as 1280x720",
            CustomParser = given =>
            {
                // 1280x720 splits into exactly two parts; 1280, 1x2x3 and 1280X720 do not, and a
                // width or height of 0 or less is refused as well.
                if (
                    given.Tokens[0].Value.Split('x') is [var w, var h]
                    && int.TryParse(w, out int width)
                    && int.TryParse(h, out int height)
                    && width > 0
                    && height > 0
                )
                    return new Vector2(width, height);
                // The added error makes the parse fail, so this null is not mistaken for an absent
                // option.
                given.AddError("--size takes a width and a height, such as 1280x720.");
                return null;
            },
        };

    public static void AddTo(Command root)
    {
        foreach (var option in (Option[])[Save, Home, Language, Seed, Size])
        {
            // A recursive option is also accepted after the name of any subcommand, not just on
            // the root.
            option.Recursive = true;
            root.Add(option);
        }
    }

    /// <summary>Keeps the game itself out of a real data folder, and fails if it is there already.</summary>
    public static FolderLock? LockHome(ParseResult given) =>
        given.GetValue(Home) is { } home
            ? FolderLock.TryTake(home)
                ?? throw new PlaytestException($"Quarnhold is already running with the saved game in {home}.")
            : null;

    public static Setup Read(ParseResult given)
    {
        // Supplies the size when --size is absent, and whatever members the options below do not
        // set.
        var usual = new Setup();
        // Reading has an effect on disk: a --home folder that does not exist is created. A --save
        // file that cannot be read throws here.
        var setup = usual with
        {
            Save = given.GetValue(Save) is { } file ? File.ReadAllText(file) : null,
            Folder = given.GetValue(Home) is { } home ? new DiskFolder(Directory.CreateDirectory(home).FullName) : null,
            Language = given.GetValue(Language),
            Seed = given.GetValue(Seed),
            Size = given.GetValue(Size) ?? usual.Size,
        };

        // The archive would win over the given game, and taking its place would destroy a real one.
        return setup.Save is not null && setup.Folder?.Read(LocalPublisher.ArchiveFile) is not null
            ? throw new PlaytestException("--home holds a saved game already; leave out --save or name another folder.")
            : setup;
    }
}
