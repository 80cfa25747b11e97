namespace Quarnhold.Engine;

/// <summary>Keeps what was asked for lately: an entry unused between two calls of <see cref="Age"/> is dropped.</summary>
sealed class FadingCache<TKey, TValue>
    where TKey : notnull
{
    private Dictionary<TKey, TValue> recent = [];
    private Dictionary<TKey, TValue> older = [];

    public int RecentCount => recent.Count;

    public TValue Get(TKey key, Func<TKey, TValue> make)
    {
        if (!recent.TryGetValue(key, out var value))
            recent[key] = value = older.TryGetValue(key, out var kept) ? kept : make(key);
        return value;
    }

    public void Age()
    {
        (older, recent) = (recent, older);
        recent.Clear();
    }
}
