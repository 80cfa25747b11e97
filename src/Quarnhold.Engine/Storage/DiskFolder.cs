using System.Text;

namespace Quarnhold.Engine;

/// <summary>
/// A folder on disk. A process killed at any moment leaves each file either as it was or fully replaced.
/// </summary>
public sealed class DiskFolder(string path) : IFolder
{
    /// <summary>
    /// Damaged files that could not be moved yet. They read as absent, and are not replaced until they have been.
    /// </summary>
    private readonly HashSet<string> awaitingMove = [];

    public string? Read(string name)
    {
        try
        {
            return awaitingMove.Contains(name) ? null : File.ReadAllText(PathOf(name));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public bool TryWrite(string name, string text)
    {
        if (awaitingMove.Contains(name) && !TryMoveAside(name))
            return false;

        var draft = PathOf(name + ".tmp");
        var written = Attempt(() =>
        {
            Directory.CreateDirectory(path);
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, PathOf(name), overwrite: true);
        });
        if (!written)
            Attempt(() => File.Delete(draft));
        return written;
    }

    public void SetAside(string name)
    {
        awaitingMove.Add(name);
        TryMoveAside(name);
    }

    private bool TryMoveAside(string name)
    {
        var aside = DamagedName.For(name, taken => Path.Exists(PathOf(taken)));
        if (Path.Exists(PathOf(name)) && !Attempt(() => File.Move(PathOf(name), PathOf(aside))))
            return false;
        awaitingMove.Remove(name);
        return true;
    }

    private string PathOf(string name) => Path.Combine(path, name);

    private static bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
