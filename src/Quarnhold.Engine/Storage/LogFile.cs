namespace Quarnhold.Engine;

/// <summary>A log of bounded size: when the file is full it becomes the one older file and a new one begins.</summary>
public sealed class LogFile(string path, long maxBytes = 512 * 1024)
{
    public void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllLines(path, [line]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written has nowhere to say so, and must not stop the game.
        }
    }
}
