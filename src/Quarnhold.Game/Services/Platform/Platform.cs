namespace Quarnhold.Game;

/// <summary>
/// Everything outside the game that it relies on. A host makes one and installs it before the first scene.
/// </summary>
public sealed class Platform(IFolder folder, GameConfig? config = null)
{
    /// <summary>The running world's. A world whose host installed none keeps its files in memory.</summary>
    public static Platform Current =>
        World.Current.Find<Platform>() ?? World.Current.Provide(new Platform(new MemoryFolder()));

    public GameConfig Config { get; } = config ?? new();

    /// <summary>Where the settings and the saved game are kept.</summary>
    public IFolder Folder { get; } = folder;
    public IPublisherSdk Publisher { get; init; } = new LocalPublisher(folder, config ?? new());
    public IGameServices GameServices { get; init; } = new NoGameServices();

    /// <summary>
    /// Lets the game write into its folder once the player has agreed to have the data stored there. False, and
    /// nothing is written, when another copy of the game took the folder meanwhile.
    /// </summary>
    public Func<bool> Admit { get; init; } = () => true;

    /// <summary>Shows a web page in the player's browser.</summary>
    public Action<Uri> Browse { get; init; } = _ => { };

    /// <summary>The page at a configured address; null unless that is an http or https address.</summary>
    public static Uri? WebPage(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;

    public void Install()
    {
        World.Current.Provide(this);
        World.Current.Provide(new KeyValueStore(Folder));

        // Both copies are tried before anything is written, so that one that cannot be read stops every write.
        _ = Publisher.GameArchive();
    }
}
