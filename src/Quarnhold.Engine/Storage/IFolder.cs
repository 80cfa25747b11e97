namespace Quarnhold.Engine;

/// <summary>A flat folder of text files that are only ever replaced whole.</summary>
public interface IFolder
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    string? Read(string name);

    /// <summary>Replaces the file. On failure the old one is left whole.</summary>
    bool TryWrite(string name, string text);

    /// <summary>Moves a file that could not be understood to a name of its own, where no write will reach it.</summary>
    void SetAside(string name);
}
