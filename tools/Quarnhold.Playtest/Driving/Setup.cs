namespace Quarnhold.Playtest;

/// <summary>The circumstances in which a <see cref="Driver"/> starts the game.</summary>
public sealed record Setup
{
    /// <summary>A saved game's JSON, stored before the start. Null leaves the folder as it is.</summary>
    public string? Save { get; init; }

    /// <summary>The data folder. Null is a fresh one in memory.</summary>
    public IFolder? Folder { get; init; }

    /// <summary>
    /// A data folder on disk, opened as the program opens it, with its lock, its log and the player's consent. It takes
    /// the place of <see cref="Folder"/> and <see cref="Platform"/>.
    /// </summary>
    public string? Home { get; init; }

    /// <summary>Makes the publisher and the game services for that folder.</summary>
    public Func<IFolder, Platform> Platform { get; init; } = folder => new Platform(folder);

    /// <summary>The language to start in, whatever choice is stored. Null takes that choice, or else English.</summary>
    public string? Language { get; init; }

    public int Seed { get; init; } = 1;
    public Vector2 Size { get; init; } = new(1280, 720);
    public string Scene { get; init; } = PlayScene.Name;
    public DateTimeOffset Date { get; init; } = new ManualClock().Now;

    /// <summary>Runs in the new world before its first scene.</summary>
    public Action<World>? Prepare { get; init; }

    /// <summary>The daily reward is due at the start; otherwise one was claimed just before.</summary>
    public bool DailyRewardDue { get; init; }

    /// <summary>
    /// The daily-reward window is left as the launch shows it; otherwise one with nothing to claim is closed by its
    /// close button as soon as it comes up.
    /// </summary>
    public bool LeavesDailyWindow { get; init; }

    public Setup With(GameData save) => this with { Save = GameJson.Write(save) };
}

/// <summary>A step that could not be taken, or an error that the game logged.</summary>
public sealed class PlaytestException(string message) : Exception(message);
