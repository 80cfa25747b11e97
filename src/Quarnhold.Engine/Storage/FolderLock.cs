namespace Quarnhold.Engine;

/// <summary>Keeps a second process out of a folder. The system lets go of the lock however this process ends.</summary>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly FileStream? held;

    private FolderLock(FileStream? held) => this.held = held;

    /// <summary>Null when another process holds the folder.</summary>
    public static FolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing can be written here, so there is nothing to protect; the first save tells the player.
            return new FolderLock(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
