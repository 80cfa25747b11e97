using System.Buffers;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quarnhold.Engine;

/// <summary>
/// A folder on disk. A process killed at any moment, or a power cut, leaves each file either as it was or fully
/// replaced.
/// </summary>
public sealed class DiskFolder(string path) : IFolder
{
    /// <summary>Far above any saved game; a larger file was not written by the game.</summary>
    public const int LargestFile = 16 * 1024 * 1024;

    /// <summary>
    /// Damaged files that could not be moved yet. They read as absent, and are not replaced until they have been.
    /// </summary>
    private readonly HashSet<string> awaitingMove = [];

    /// <summary>Two files may be written at once, but what awaits a move is looked at and moved by one at a time.</summary>
    private readonly Lock moving = new();

    public string Location => path;

    public bool IsUnreadable { get; private set; }

    public string? Read(string name)
    {
        lock (moving)
            if (awaitingMove.Contains(name))
                return null;
        try
        {
            return ReadPlainFile(PathOf(name));
        }
        catch (UnreadableFileException)
        {
            IsUnreadable = true;
            throw;
        }
    }

    public bool TryWrite(string name, string text)
    {
        lock (moving)
            if (IsUnreadable || (awaitingMove.Contains(name) && !TryMoveAside(name)))
                return false;

        var draft = PathOf(name + ".tmp");
        var written = Attempt(() =>
        {
            Directory.CreateDirectory(path);
            var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
            try
            {
                using var file = new FileStream(
                    draft,
                    FileMode.Create,
                    FileAccess.Write,
                    FileShare.Read,
                    bufferSize: 0
                );
                file.Write(bytes, 0, Encoding.UTF8.GetBytes(text, bytes));
                file.Flush(flushToDisk: true);
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(bytes);
            }
            File.Move(draft, PathOf(name), overwrite: true);
            if (Posix.IsAvailable)
                Posix.FlushFolder(path);
        });
        if (!written)
            Attempt(() => File.Delete(draft));
        return written;
    }

    public void SetAside(string name)
    {
        lock (moving)
        {
            awaitingMove.Add(name);
            TryMoveAside(name);
        }
    }

    /// <summary>The text of a plain file of at most <see cref="LargestFile"/> bytes; null when there is none.</summary>
    private static string? ReadPlainFile(string file)
    {
        using var handle = Open(file);
        if (handle is null)
            return null;
        try
        {
            long length = RandomAccess.GetLength(handle);
            if (length > LargestFile)
                throw new DamagedFileException(file, $"larger than {LargestFile} bytes");

            // One byte more than it claims to hold tells a device that never ends from a file.
            var bytes = new byte[length + 1];
            int total = 0;
            for (int read; total < bytes.Length && (read = RandomAccess.Read(handle, bytes.AsSpan(total), total)) > 0; )
                total += read;
            if (total != length)
                throw new DamagedFileException(file, "not a plain file");
            using var reader = new StreamReader(new MemoryStream(bytes, 0, total), Encoding.UTF8);
            return reader.ReadToEnd();
        }
        catch (Exception error) when (error is (IOException or NotSupportedException) and not DamagedFileException)
        {
            // A pipe, a folder or a file that the disk cannot give back.
            throw new DamagedFileException(file, error.Message);
        }
    }

    private static SafeFileHandle? Open(string file)
    {
        if (Posix.IsAvailable)
            return Posix.OpenToRead(file);
        try
        {
            return File.OpenHandle(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is UnauthorizedAccessException or IOException)
        {
            throw new UnreadableFileException(file, error.Message);
        }
    }

    private bool TryMoveAside(string name)
    {
        if (IsUnreadable)
            return false;
        var (from, aside) = (PathOf(name), PathOf(DamagedName.For(name, taken => Path.Exists(PathOf(taken)))));
        bool moved = Attempt(() =>
        {
            if (Directory.Exists(from))
                Directory.Move(from, aside);
            else if (Path.Exists(from))
                File.Move(from, aside);
        });
        if (!moved)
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
