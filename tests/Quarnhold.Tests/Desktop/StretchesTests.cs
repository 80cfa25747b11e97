/*
 * Checks Stretches, which hands out runs of places by their start, against a plain list with one
 * flag per place. The long test mixes random growths, takes and gives, and after each take
 * compares the start with what FirstFit finds by scanning the flags. The list, the held runs and
 * the Stretches must change together, or later comparisons mean nothing. A second test checks that
 * giving back places already free throws.
 */
using Quarnhold.Desktop;

namespace Quarnhold.Tests;

public class StretchesTests
{
    /// <summary>
    /// Against a plain list of which places are taken, over many takes, gives and growths: a stretch is handed out
    /// at the first free run long enough, never over a taken place, and what is given back joins its neighbours.
    /// </summary>
    [Fact]
    public void HandsOutTheFirstFreeRunAndTakesItBack()
    {
        var random = new Random(7);
        var stretches = new Stretches();
        var taken = new List<bool>();
        var held = new List<(int Start, int Length)>();
        for (int step = 0; step < 5000; step++)
        {
            int roll = random.Next(10);
            // One roll in ten grows the room, five take, and four give back a random held run, or
            // take when none is held.
            if (roll == 0)
            {
                int room = taken.Count + random.Next(1, 40);
                stretches.Grow(room);
                while (taken.Count < room)
                    taken.Add(false);
            }
            else if (roll < 6 || held.Count == 0)
            {
                int length = random.Next(1, 20);
                int start = stretches.Take(length);
                // Both sides answer -1 when no run is long enough, as before the first growth; a
                // failed take must leave the flags alone.
                Assert.Equal(FirstFit(taken, length), start);
                if (start < 0)
                    continue;
                for (int i = start; i < start + length; i++)
                    taken[i] = true;
                held.Add((start, length));
            }
            else
            {
                var (start, length) = held[random.Next(held.Count)];
                held.Remove((start, length));
                stretches.Give(start, length);
                for (int i = start; i < start + length; i++)
                    taken[i] = false;
            }
        }

        // With everything given back, the free runs must have joined into one, so a take of the
        // full room starts at 0 and leaves nothing for the next.
        foreach (var (start, length) in held)
            stretches.Give(start, length);
        Assert.Equal(0, stretches.Take(taken.Count));
        Assert.Equal(-1, stretches.Take(1));
    }

    [Fact]
    public void AStretchGivenBackTwiceIsRefused()
    {
        var stretches = new Stretches();
        stretches.Grow(10);
        int start = stretches.Take(4);
        stretches.Give(start, 4);
        Assert.Throws<InvalidOperationException>(() => stretches.Give(start, 4));
        // Places 2 to 5 were not the run handed out, but all are free by now.
        Assert.Throws<InvalidOperationException>(() => stretches.Give(2, 4));
    }

    /// <summary>
    /// A taken place restarts the run just past it: with only place 1 of four taken, a length of 2
    /// is found at 2.
    /// </summary>
    private static int FirstFit(List<bool> taken, int length)
    {
        for (int start = 0, run = 0; start + run < taken.Count; )
            if (taken[start + run])
                (start, run) = (start + run + 1, 0);
            else if (++run == length)
                return start;
        return -1;
    }
}
