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

    /// <summary>Replaces the file. On failure the old one is left whole.</summary>
    bool TryWrite(string name, string text);

    /// <summary>Moves a file that could not be understood to a name of its own, where no write will reach it.</summary>
    void SetAside(string name);
}
