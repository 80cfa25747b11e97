/*
 * Two dictionaries act as generations: a hit in the older is copied to the recent, and once the
 * recent exceeds the budget they swap and the stalest entries go.
 */
namespace Quarnhold.Engine;

/// <summary>Keeps what was asked for lately, up to about twice a budget of cost.</summary>
internal sealed class FadingCache<TKey, TValue>(long budget, Func<TValue, long> costOf)
    where TKey : notnull
{
    private Dictionary<TKey, TValue> recent = [];
    private Dictionary<TKey, TValue> older = [];
    private long recentCost;

    public TValue Get(TKey key, Func<TKey, TValue> make)
    {
        if (recent.TryGetValue(key, out var value))
            return value;
        value = older.TryGetValue(key, out var kept) ? kept : make(key);
        // The value is already in hand, so clearing its old dictionary cannot lose it.
        if (recentCost > budget)
        {
            (older, recent, recentCost) = (recent, older, 0);
            recent.Clear();
        }
        recentCost += costOf(value);
        return recent[key] = value;
    }
}
