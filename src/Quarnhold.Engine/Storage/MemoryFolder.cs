namespace Quarnhold.Engine;

/// <summary>A folder that lasts as long as the object, for games that must leave no trace.</summary>
public sealed class MemoryFolder : IFolder
{
    public Dictionary<string, string> Files { get; } = [];

    /// <summary>While set, every write fails as it would on a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>Files that are there but may not be opened, as on a disk whose permissions keep this player out.</summary>
    public HashSet<string> Forbidden { get; } = [];

    public string Location { get; init; } = "memory";

    /// <summary>Two files may be written at once.</summary>
    private readonly Lock writing = new();

    public bool IsUnreadable { get; private set; }

    public string? Read(string name)
    {
        if (Forbidden.Contains(name))
        {
            IsUnreadable = true;
            throw new UnreadableFileException(name, "Permission denied");
        }
        lock (writing)
            return Files.GetValueOrDefault(name);
    }

    public bool TryWrite(string name, string text)
    {
        bool writes = !IsFull && !IsUnreadable;
        if (writes)
            lock (writing)
                Files[name] = text;
        return writes;
    }

    public void SetAside(string name)
    {
        lock (writing)
            if (!IsUnreadable && Files.Remove(name, out var text))
                Files[DamagedName.For(name, Files.ContainsKey)] = text;
    }
}
