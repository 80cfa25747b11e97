namespace Quarnhold.Engine;

/// <summary>Keeps a second process out of a folder. The system lets go of the lock however this process ends.</summary>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly IDisposable? held;

    private FolderLock(IDisposable? held) => this.held = held;

    /// <summary>Null when another process holds the folder, or when its lock cannot be opened.</summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing can be written here, so there is nothing to protect; the first save tells the player.
            return new FolderLock(null);
        }
        return Posix.IsAvailable ? TakeFolder(folder) : TakeFile(Path.Combine(folder, FileName));
    }

    public void Dispose() => held?.Dispose();

    /// <summary>The folder itself is locked, so that no file of it can be deleted or replaced to let a second in.</summary>
    private static FolderLock? TakeFolder(string folder)
    {
        Microsoft.Win32.SafeHandles.SafeFileHandle? handle;
        try
        {
            handle = Posix.OpenToRead(folder);
        }
        catch (UnreadableFileException)
        {
            // Nothing can be read here, so nothing will be written; the start tells the player.
            return new FolderLock(null);
        }
        if (handle is not null && Posix.TryLock(handle))
            return new FolderLock(handle);
        handle?.Dispose();
        return null;
    }

    /// <summary>A file held open is one that no other process can delete or open.</summary>
    private static FolderLock? TakeFile(string path)
    {
        try
        {
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception error) when (error is (IOException or UnauthorizedAccessException) && !Path.Exists(path))
        {
            return new FolderLock(null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
