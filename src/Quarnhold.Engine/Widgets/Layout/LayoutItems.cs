/*
 * Acts as its own enumerator: foreach works on a copy from GetEnumerator, and MoveNext passes over
 * nodes that are inactive, floating or not widgets.
 */
namespace Quarnhold.Engine;

/// <summary>Walks the children that take room, without allocating: layout runs for every drawn frame.</summary>
public struct LayoutItems(IReadOnlyList<Node> children)
{
    private int next;

    public Widget Current { get; private set; } = null!;

    public readonly int Count
    {
        get
        {
            int count = 0;
            // Walks a copy, leaving this one's position alone; each read costs a pass over the
            // children.
            for (var items = this; items.MoveNext(); )
                count++;
            return count;
        }
    }

    public readonly LayoutItems GetEnumerator() => this;

    public bool MoveNext()
    {
        while (next < children.Count)
            if (children[next++] is Widget { Active: true, Floats: false } item)
            {
                Current = item;
                return true;
            }
        return false;
    }
}
