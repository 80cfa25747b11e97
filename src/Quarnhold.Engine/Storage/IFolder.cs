namespace Quarnhold.Engine;

/// <summary>A flat folder of text files that are only ever replaced whole.</summary>
public interface IFolder
{
    /// <summary>Where it is, as the player would look for it.</summary>
    string Location { get; }

    /// <summary>
    /// Set once a file here could not be opened. From then on nothing here is written or moved, so that what could
    /// not be read is not replaced by what could.
    /// </summary>
    bool IsUnreadable { get; }

    /// <summary>The file's text, or null when there is no such file.</summary>
    /// <exception cref="DamagedFileException">The file is there but is no plain text file of a sensible size.</exception>
    /// <exception cref="UnreadableFileException">The file is there but may not be opened.</exception>
    string? Read(string name);

    /// <summary>
    /// Replaces the file; true when it was replaced, or, in a folder that writes later, taken to be. On failure the old
    /// one is left whole.
    /// </summary>
    bool TryWrite(string name, string text);

    /// <summary>
    /// Whether a write that was answered before it reached the disk has failed since the last ask. A folder that
    /// writes before it answers has none.
    /// </summary>
    bool TakeLateFailure() => false;

    /// <summary>Waits until every write that was answered has been made.</summary>
    void Settle() { }

    /// <summary>Moves a file that could not be understood to a name of its own, where no write will reach it.</summary>
    void SetAside(string name);
}
