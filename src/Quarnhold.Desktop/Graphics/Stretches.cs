namespace Quarnhold.Desktop;

/// <summary>Which stretches of a buffer are free: handed out first fit, and merged with their neighbours when given back.</summary>
internal sealed class Stretches
{
    // In order, and never touching one another.
    private readonly List<(int Start, int Length)> free = [];

    /// <summary>The length of the whole buffer.</summary>
    public int Room { get; private set; }

    /// <summary>The start of a free stretch of the length, now taken; or -1 where none is long enough.</summary>
    public int Take(int length)
    {
        if (length <= 0)
            return 0;
        for (int i = 0; i < free.Count; i++)
        {
            var (start, room) = free[i];
            if (room < length)
                continue;
            if (room == length)
                free.RemoveAt(i);
            else
                free[i] = (start + length, room - length);
            return start;
        }
        return -1;
    }

    /// <summary>Gives back a stretch that was taken.</summary>
    public void Give(int start, int length)
    {
        if (length <= 0)
            return;
        int i = 0;
        while (i < free.Count && free[i].Start < start)
            i++;
        if (i > 0 && free[i - 1].Start + free[i - 1].Length > start || i < free.Count && start + length > free[i].Start)
            throw new InvalidOperationException($"the stretch at {start} of {length} is already free");

        bool joinsBefore = i > 0 && free[i - 1].Start + free[i - 1].Length == start;
        bool joinsAfter = i < free.Count && start + length == free[i].Start;
        if (joinsBefore && joinsAfter)
        {
            free[i - 1] = (free[i - 1].Start, free[i - 1].Length + length + free[i].Length);
            free.RemoveAt(i);
        }
        else if (joinsBefore)
            free[i - 1] = (free[i - 1].Start, free[i - 1].Length + length);
        else if (joinsAfter)
            free[i] = (start, length + free[i].Length);
        else
            free.Insert(i, (start, length));
    }

    /// <summary>Lengthens the buffer to <paramref name="room"/>, which frees its new end.</summary>
    public void Grow(int room)
    {
        if (room <= Room)
            return;
        int old = Room;
        Room = room;
        Give(old, room - old);
    }
}
