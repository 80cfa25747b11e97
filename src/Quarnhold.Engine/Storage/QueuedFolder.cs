namespace Quarnhold.Engine;

/// <summary>
/// A folder whose files are written by a thread of their own, one after another in the order they were handed over,
/// so that the caller does not wait for the disk. A file handed over again before its turn is written once, as it was
/// handed over last. Reads see what was handed over at once. Each write keeps the inner folder's care against kills and
/// power cuts: what was not written yet when the process died leaves the file as it was before. The files are taken to
/// change only through it, so that a text once read or written is read again without the disk.
/// </summary>
public sealed class QueuedFolder(IFolder inner) : IFolder
{
    private readonly Lock gate = new();

    /// <summary>The newest text of each file waiting for its turn, in the order the files were handed over.</summary>
    private readonly List<(string Name, string Text)> waiting = [];

    /// <summary>The file being written now, which reads as written while it is.</summary>
    private (string Name, string Text)? writing;

    /// <summary>What each file held when it was last read or written.</summary>
    private readonly Dictionary<string, string> known = [];
    private bool running;
    private Task writer = Task.CompletedTask;
    private int failures;

    public string Location => inner.Location;

    public bool IsUnreadable => inner.IsUnreadable;

    public string? Read(string name)
    {
        lock (gate)
        {
            if (waiting.FindIndex(change => change.Name == name) is >= 0 and var at)
                return waiting[at].Text;
            if (writing is { } current && current.Name == name)
                return current.Text;
            if (known.TryGetValue(name, out var held))
                return held;
        }
        var read = inner.Read(name);
        if (read is not null)
            lock (gate)
                known.TryAdd(name, read);
        return read;
    }

    /// <summary>
    /// False at once where the inner folder takes no writes; a failure later on is told by
    /// <see cref="TakeLateFailure"/>.
    /// </summary>
    public bool TryWrite(string name, string text)
    {
        if (inner.IsUnreadable)
            return false;
        lock (gate)
        {
            if (waiting.FindIndex(change => change.Name == name) is >= 0 and var at)
                waiting[at] = (name, text);
            else
                waiting.Add((name, text));
            if (!running)
            {
                running = true;
                writer = Task.Run(WriteAll);
            }
        }
        return true;
    }

    /// <summary>What was handed over before is written first, so that the file moved aside is the one last written.</summary>
    public void SetAside(string name)
    {
        Settle();
        inner.SetAside(name);
        lock (gate)
            known.Remove(name);
    }

    public bool TakeLateFailure() => Interlocked.Exchange(ref failures, 0) > 0;

    public void Settle()
    {
        while (true)
        {
            Task last;
            lock (gate)
            {
                if (!running)
                    return;
                last = writer;
            }
            last.Wait();
        }
    }

    private void WriteAll()
    {
        while (true)
        {
            (string Name, string Text) next;
            lock (gate)
            {
                if (waiting.Count == 0)
                {
                    running = false;
                    return;
                }
                writing = next = waiting[0];
                waiting.RemoveAt(0);
            }
            bool written;
            try
            {
                written = inner.TryWrite(next.Name, next.Text);
            }
            catch (Exception)
            {
                // Whatever the inner folder throws, the files after this one are still written, and it is told.
                written = false;
            }
            lock (gate)
            {
                writing = null;
                // After a failure the disk tells what the file still holds.
                if (written)
                    known[next.Name] = next.Text;
                else
                    known.Remove(next.Name);
            }
            if (!written)
                Interlocked.Increment(ref failures);
        }
    }
}
