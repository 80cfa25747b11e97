using System.ComponentModel;
using System.Diagnostics;

namespace Quarnhold.Desktop;

/// <summary>
/// The folder in which this computer keeps the player's game, held by this process alone. Until the player has agreed
/// to have the data stored there, nothing is written into it: the settings wait in memory, and so do the log's lines.
/// </summary>
public sealed class DataHome : IDisposable
{
    public const string Variable = "QUARNHOLD_HOME";

    private const string ConfigFile = "config.json";
    private const string GiftCodeFile = "duihuan_small.txt";
    private const int LinesHeldBack = 200;

    private readonly string path;
    private readonly GatedFolder folder;
    private readonly LogFile log;
    private readonly List<string> heldLines = [];
    private FolderLock? folderLock;

    private DataHome(string path)
    {
        this.path = path;
        folder = new GatedFolder(new QueuedFolder(new DiskFolder(path)));
        log = new LogFile(Path.Combine(path, "quarnhold.log"));
    }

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
        var home = new DataHome(path ?? DefaultPath);
        if (!home.HasConsent() || home.Admit())
            return home;
        home.Dispose();
        return null;
    }

    /// <summary>
    /// For the copy that was kept out: the settings as they stand, so that it speaks the player's language, in memory
    /// only, so that it writes nothing into the folder that the other copy holds.
    /// </summary>
    public static void InstallOnlooker(string? path = null)
    {
        World.Current.Provide(DeviceLanguage.FromEnvironment());
        World.Current.Provide(new KeyValueStore(Snapshot(path ?? DefaultPath)));
    }

    /// <summary>Gives the running world its log file, settings, language and publisher.</summary>
    public void Install()
    {
        World.Current.Service<Log>().Written += (level, message) =>
        {
            string line = $"{Clock.UtcNow:u} {level}: {message}";
            if (folder.IsOpen)
                log.Append(line);
            else if (heldLines.Count < LinesHeldBack)
                heldLines.Add(line);

            // A save that fails as the window closes can be told neither on the screen nor in that file.
            Console.Error.WriteLine(message);
        };
        World.Current.Provide(DeviceLanguage.FromEnvironment());
        new Platform(folder, ReadConfig()) { Browse = Browse, Admit = Admit }.Install();
    }

    /// <summary>What the game handed over is written before another copy may take the folder.</summary>
    public void Dispose()
    {
        folder.Settle();
        folderLock?.Dispose();
    }

    /// <summary>Takes the folder and lets the writes through; false, after saying so, when another copy holds it.</summary>
    private bool Admit()
    {
        if (folder.IsOpen)
            return true;
        if ((folderLock = FolderLock.TryTake(path)) is null)
        {
            Console.Error.WriteLine(
                $"Quarnhold is already running with the saved game in {path}. Close that copy first."
            );
            return false;
        }
        folder.Open();
        foreach (string line in heldLines)
            log.Append(line);
        heldLines.Clear();
        return true;
    }

    /// <summary>Whether the player agreed, on an earlier run, to have the data stored here.</summary>
    private bool HasConsent() => new KeyValueStore(Snapshot(path)).GetInt(SettingKeys.Consent) == 1;

    /// <summary>The settings in memory, where nothing done to them reaches the disk.</summary>
    private static MemoryFolder Snapshot(string path)
    {
        var settings = new MemoryFolder();
        try
        {
            if (new DiskFolder(path).Read(KeyValueStore.FileName) is { } text)
                settings.Files[KeyValueStore.FileName] = text;
        }
        catch (IOException)
        {
            // Then nothing was agreed to, and the device's language it is.
        }
        return settings;
    }

    private GameConfig ReadConfig()
    {
        GameConfig config;
        if (ReadConfigFile(ConfigFile) is var (text, file))
        {
            (config, var faults) = ConfigReading.Read(text, file);
            foreach (string fault in faults)
                Log.Warn(fault);
        }
        else
        {
            Log.Warn($"There is no {ConfigFile}; the defaults apply.");
            config = new GameConfig();
        }
        config.GiftCodes = ReadConfigFile(GiftCodeFile)?.Text.ReplaceLineEndings("\n").Split('\n') ?? [];
        return config;
    }

    /// <summary>
    /// A file in the data folder takes the place of the one shipped with the program; one that is there but cannot be
    /// read does not, so that a folder the player may not open still leaves the gift codes working.
    /// </summary>
    private (string Text, string File)? ReadConfigFile(string name) =>
        ReadFrom(path, name) ?? ReadFrom(Path.Combine(AppContext.BaseDirectory, "Config"), name);

    private static (string Text, string File)? ReadFrom(string folder, string name)
    {
        string file = Path.Combine(folder, name);
        try
        {
            return new DiskFolder(folder).Read(name) is { } text ? (text, file) : null;
        }
        catch (IOException error)
        {
            Log.Warn($"{file} could not be read: {error.Message}");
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
