namespace Quarnhold.Engine;

/// <summary>A folder that lasts as long as the object, for games that must leave no trace.</summary>
public sealed class MemoryFolder : IFolder
{
    public Dictionary<string, string> Files { get; } = [];

    /// <summary>While set, every write fails as it would on a full disk.</summary>
    public bool IsFull { get; set; }

    public string? Read(string name) => Files.GetValueOrDefault(name);

    public bool TryWrite(string name, string text)
    {
        if (!IsFull)
            Files[name] = text;
        return !IsFull;
    }

    public void SetAside(string name)
    {
        if (Files.Remove(name, out var text))
            Files[DamagedName.For(name, Files.ContainsKey)] = text;
    }
}
