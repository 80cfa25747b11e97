using System.ComponentModel;
using System.Diagnostics;

namespace Quarnhold.Desktop;

/// <summary>The folder in which this computer keeps the player's game, held by this process alone.</summary>
public sealed class DataHome : IDisposable
{
    public const string Variable = "QUARNHOLD_HOME";

    private const string ConfigFile = "config.json";
    private const string GiftCodeFile = "duihuan_small.txt";

    private readonly string path;
    private readonly FolderLock folderLock;

    private DataHome(string path, FolderLock folderLock) => (this.path, this.folderLock) = (path, folderLock);

    private static string DefaultPath =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Quarnhold"
            );

    /// <summary>Null, after saying so, when another copy of the game is using the folder.</summary>
    public static DataHome? Open(string? path = null)
    {
        path ??= DefaultPath;
        if (FolderLock.TryTake(path) is { } folderLock)
            return new DataHome(path, folderLock);
        Console.Error.WriteLine($"Quarnhold is already running with the saved game in {path}. Close that copy first.");
        return null;
    }

    /// <summary>
    /// For the copy that was kept out: the settings as they stand, so that it speaks the player's language, in memory
    /// only, so that it writes nothing into the folder that the other copy holds.
    /// </summary>
    public static void InstallOnlooker(string? path = null)
    {
        var settings = new MemoryFolder();
        try
        {
            if (new DiskFolder(path ?? DefaultPath).Read(KeyValueStore.FileName) is { } text)
                settings.Files[KeyValueStore.FileName] = text;
        }
        catch (IOException)
        {
            // Then the device's language it is.
        }
        World.Current.Provide(DeviceLanguage.FromEnvironment());
        World.Current.Provide(new KeyValueStore(settings));
    }

    /// <summary>Gives the running world its log file, settings, language and publisher.</summary>
    public void Install()
    {
        var log = new LogFile(Path.Combine(path, "quarnhold.log"));
        World.Current.Service<Log>().Written += (level, message) =>
        {
            log.Append($"{Clock.UtcNow:u} {level}: {message}");

            // A save that fails as the window closes can be told neither on the screen nor in that file.
            Console.Error.WriteLine(message);
        };
        World.Current.Provide(DeviceLanguage.FromEnvironment());
        new Platform(new DiskFolder(path), ReadConfig()) { Browse = Browse }.Install();
    }

    public void Dispose() => folderLock.Dispose();

    private GameConfig ReadConfig()
    {
        var config = GameJson.TryRead<GameConfig>(ReadConfigFile(ConfigFile));
        if (config is null)
            Log.Warn($"{ConfigFile} could not be read; the defaults apply.");
        config ??= new GameConfig();
        config.GiftCodes = ReadConfigFile(GiftCodeFile)?.ReplaceLineEndings("\n").Split('\n') ?? [];
        return config;
    }

    /// <summary>A file in the data folder takes the place of the one shipped with the program.</summary>
    private string? ReadConfigFile(string name)
    {
        try
        {
            return new DiskFolder(path).Read(name)
                ?? new DiskFolder(Path.Combine(AppContext.BaseDirectory, "Config")).Read(name);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static void Browse(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warn($"No browser could be opened: {error.Message}");
        }
    }
}
