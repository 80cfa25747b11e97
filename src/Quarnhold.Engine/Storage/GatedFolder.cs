namespace Quarnhold.Engine;

/// <summary>
/// A folder that holds every change back until it is opened, so that nothing is stored before the player has agreed
/// to it. What it holds reads as written; it is lost if the folder is never opened.
/// </summary>
public sealed class GatedFolder(IFolder inner) : IFolder
{
    /// <summary>Texts waiting to be written, and null for files waiting to be set aside, in the order they came.</summary>
    private readonly List<(string Name, string? Text)> held = [];

    /// <summary>Two files may be written at once.</summary>
    private readonly Lock holding = new();

    public bool IsOpen { get; private set; }

    public string Location => inner.Location;

    public bool IsUnreadable => inner.IsUnreadable;

    public string? Read(string name)
    {
        lock (holding)
            if (held.FindLastIndex(change => change.Name == name) is >= 0 and var last)
                return held[last].Text;
        return inner.Read(name);
    }

    public bool TryWrite(string name, string text)
    {
        if (IsOpen)
            return inner.TryWrite(name, text);
        lock (holding)
            held.Add((name, text));
        return true;
    }

    public void SetAside(string name)
    {
        if (IsOpen)
            inner.SetAside(name);
        else
            lock (holding)
                held.Add((name, null));
    }

    public bool TakeLateFailure() => inner.TakeLateFailure();

    /// <summary>What is held waits for the folder to open, and is not written by this.</summary>
    public void Settle() => inner.Settle();

    /// <summary>Lets the held changes through, and every change after them.</summary>
    public void Open()
    {
        IsOpen = true;
        foreach (var (name, text) in held)
            if (text is null)
                inner.SetAside(name);
            else
                inner.TryWrite(name, text);
        held.Clear();
    }
}
