using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Quarnhold.Engine;

/// <summary>Steps all agents together, each seeing the others where they stood at the start of the step.</summary>
internal sealed class Crowd
{
    private const float CellSize = 2.5f;
    private const int Side = 64;

    /// <summary>How far beyond touching an agent starts to step round another.</summary>
    private const float Courtesy = 0.3f;

    /// <summary>The share of an overlap that is undone in a second, and the overlap that is let be.</summary>
    private const float Springiness = 5;
    private const float Slack = 0.1f;

    /// <summary>
    /// From so many agents on, the crowd is stepped in parts on several cores. A part is a run of agents; each agent
    /// meets its neighbours in the same order either way, and the colliders that they move are filed in the same order,
    /// so the outcome is the same to the last bit. Handing out the parts costs some kilobytes of garbage a step, which
    /// only a crowd far beyond a battle's is worth.
    /// </summary>
    internal static int SharedFrom { get; set; } = 1536;

    private const int PartSize = 64;

    private readonly List<Agent> agents = [];

    // What each walker brought to the step, which all may read, apart from how it gives way, which only it changes:
    // so that the cores do not keep taking from each other the memory that they read.
    private Walker[] walkers = [];
    private Yielding[] yieldings = [];

    // Of each walker, what those that meet it read of it, in a row of its own (see Seen), so that eight of them are
    // fetched at once.
    private float[] seen = [];

    // The walkers in the order of their cells, so that a row of cells is one run: where each cell's run starts, and
    // of each walker only what it takes to rule it out, each in an array of its own to be compared many at a time.
    private readonly int[] cellStart = new int[2 * Side * Side + 1];
    private float[] sortedX = [];
    private float[] sortedY = [];
    private float[] sortedRadius = [];
    private int[] sortedIndex = [];

    // Where the parts on several cores keep the neighbours that they find, and how far the largest walker on the
    // ground and the largest flyer reach, which bounds the search for those larger than oneself.
    private readonly List<Part> parts = [];
    private readonly float[] largest = new float[2];

    private readonly Action<int> lookRound;
    private readonly Action<int> meetAndMove;
    private ObstacleMap map = null!;
    private float step;

    public Crowd() => (lookRound, meetAndMove) = (LookRound, MeetAndMove);

    public void Add(Agent agent)
    {
        agent.SlotInCrowd = agents.Count;
        agents.Add(agent);
    }

    public void Remove(Agent agent)
    {
        (agents[agent.SlotInCrowd] = agents[^1]).SlotInCrowd = agent.SlotInCrowd;
        agents.RemoveAt(agents.Count - 1);
    }

    public void Step(ObstacleMap map, float step)
    {
        int count = agents.Count;
        if (count == 0)
            return;
        if (walkers.Length < count)
            (walkers, yieldings, seen) = (
                new Walker[count * 2],
                new Yielding[count * 2],
                new float[count * 2 * Seen.Row]
            );
        // The last eight at a time may read past the end of the crowd.
        if (sortedX.Length < count + Vector256<float>.Count)
        {
            int room = count * 2 + Vector256<float>.Count;
            (sortedX, sortedY, sortedRadius, sortedIndex) = (
                new float[room],
                new float[room],
                new float[room],
                new int[room]
            );
        }

        (this.map, this.step) = (map, step);
        int partCount = (count + PartSize - 1) / PartSize;
        while (parts.Count < partCount)
            parts.Add(new Part());
        bool shared = count >= SharedFrom;

        if (shared)
        {
            // The detours are surveyed here, so that the parts only read them.
            map.SurveyAhead();
            Parallel.For(0, partCount, lookRound);
        }
        else
            LookRound(0, count, parts[0]);
        largest.AsSpan().Clear();
        foreach (var part in CollectionsMarshal.AsSpan(parts)[..(shared ? partCount : 1)])
            for (int kind = 0; kind < largest.Length; kind++)
                largest[kind] = MathF.Max(largest[kind], part.Largest[kind]);
        SortIntoCells(count);

        if (shared)
        {
            Parallel.For(0, partCount, meetAndMove);
            var grid = Physics.Mine.Grid;
            foreach (var part in CollectionsMarshal.AsSpan(parts)[..partCount])
                grid.Refile(part.Moved);
            return;
        }
        MeetInOneWalk(count);
        for (int i = 0; i < count; i++)
            agents[i].Move(walkers[i].Position, yieldings[i].To, step);
    }

    private void LookRound(int part) =>
        LookRound(part * PartSize, Math.Min((part + 1) * PartSize, agents.Count), parts[part]);

    /// <summary>Each agent chooses its stride from where it stands, and is noted as a walker.</summary>
    private void LookRound(int first, int end, Part part)
    {
        part.Largest.AsSpan().Clear();
        for (int i = first; i < end; i++)
        {
            var agent = agents[i];
            var here = Agent.OnPlane(agent.Node.Position);
            agent.ChooseStride(here, map, step);
            int cell = RowStart(Row(here.Y), agent.OnGround) + Column(here.X);
            walkers[i] = new Walker(here, agent.Stride, agent.Radius, agent.OnGround, agent.Stopped, cell);
            Seen.Write(seen.AsSpan(i * Seen.Row, Seen.Row), walkers[i]);
            ref float most = ref part.Largest[agent.OnGround ? 0 : 1];
            most = MathF.Max(most, agent.Radius);
        }
    }

    /// <summary>Each pair is met once, by its larger member, and both give way.</summary>
    private void MeetInOneWalk(int count)
    {
        var found = parts[0].Smaller;
        for (int index = 0; index < count; index++)
            yieldings[index] = new Yielding(walkers[index].Stride);
        for (int index = 0; index < count; index++)
        {
            ref readonly var walker = ref walkers[index];
            ref var yielding = ref yieldings[index];
            found.Clear();
            AddNeighbours(index, found);
            foreach (int i in found)
            {
                ref readonly var other = ref walkers[i];
                var between = other.Position - walker.Position;
                float distance = between.Length();
                float overlap = walker.Radius + other.Radius - distance;
                var towards = distance > 1e-4f ? between / distance : Apart(i + index, isLarger: true);
                yielding.GiveWay(walker, other, towards, overlap);
                yieldings[i].GiveWay(other, walker, -towards, overlap);
            }
        }
        for (int index = 0; index < count; index++)
            Settle(walkers[index], ref yieldings[index]);
    }

    private void SortIntoCells(int count)
    {
        Array.Clear(cellStart);
        for (int i = 0; i < count; i++)
            cellStart[walkers[i].Cell]++;
        for (int cell = 0, total = 0; cell < cellStart.Length; cell++)
            cellStart[cell] = total += cellStart[cell];
        for (int i = 0; i < count; i++)
        {
            int slot = --cellStart[walkers[i].Cell];
            (sortedX[slot], sortedY[slot]) = (walkers[i].Position.X, walkers[i].Position.Y);
            (sortedRadius[slot], sortedIndex[slot]) = (walkers[i].Radius, i);
        }
    }

    /// <summary>
    /// Of a walker, the neighbours that are smaller, in the order of their cells, whose meeting its own size bounds
    /// the search for; and if asked, the larger ones, for which the largest of all bounds it.
    /// </summary>
    private void AddNeighbours(int index, List<int> smaller, List<int>? larger = null)
    {
        var (here, _, radius, onGround, _, _) = walkers[index];
        float reach = radius + (larger is null ? radius : largest[onGround ? 0 : 1]) + Courtesy;
        var (left, right) = (Column(here.X - reach), Column(here.X + reach));
        for (int row = Row(here.Y - reach), far = Row(here.Y + reach); row <= far; row++)
        {
            int start = RowStart(row, onGround);
            var (first, end) = (cellStart[start + left], cellStart[start + right + 1]);
            // Room for every one of them, so that the tests below can write without asking first.
            var (keptSmaller, keptLarger) = (smaller.Count, larger?.Count ?? 0);
            CollectionsMarshal.SetCount(smaller, keptSmaller + end - first);
            if (larger is not null)
                CollectionsMarshal.SetCount(larger, keptLarger + end - first);
            var intoSmaller = CollectionsMarshal.AsSpan(smaller);
            var intoLarger = CollectionsMarshal.AsSpan(larger);
            int at = first;
            if (Vector256.IsHardwareAccelerated)
                for (; at < end; at += Vector256<float>.Count)
                {
                    var (isSmaller, isLarger) = Sift(at, here, radius, index);
                    // Past the end of the run, only what is left over from before.
                    uint inRun = end - at >= Vector256<float>.Count ? byte.MaxValue : (1u << end - at) - 1;
                    (isSmaller, isLarger) = (isSmaller & inRun, isLarger & inRun);
                    // Most of them are too far, so the few that are near are written one by one.
                    for (; isSmaller != 0; isSmaller &= isSmaller - 1)
                        intoSmaller[keptSmaller++] = sortedIndex[at + BitOperations.TrailingZeroCount(isSmaller)];
                    for (isLarger *= larger is null ? 0u : 1u; isLarger != 0; isLarger &= isLarger - 1)
                        intoLarger[keptLarger++] = sortedIndex[at + BitOperations.TrailingZeroCount(isLarger)];
                }
            for (; at < end; at++)
            {
                // Without branches: in a large crowd, guessing these wrong costs more than all the rest.
                float otherRadius = sortedRadius[at];
                int other = sortedIndex[at];
                float room = radius + otherRadius + Courtesy;
                bool isSmaller = otherRadius < radius | otherRadius == radius & other < index;
                var between = new Vector2(sortedX[at] - here.X, sortedY[at] - here.Y);
                bool near = between.X * between.X + between.Y * between.Y < room * room;
                intoSmaller[keptSmaller] = other;
                keptSmaller += isSmaller & near ? 1 : 0;
                if (larger is null)
                    continue;
                intoLarger[keptLarger] = other;
                keptLarger += !isSmaller & near & other != index ? 1 : 0;
            }
            CollectionsMarshal.SetCount(smaller, keptSmaller);
            if (larger is not null)
                CollectionsMarshal.SetCount(larger, keptLarger);
        }
    }

    /// <summary>The tests above, of the next eight in the run at once: a bit for each that is near.</summary>
    private (uint Smaller, uint Larger) Sift(int at, Vector2 here, float radius, int index)
    {
        var otherRadius = Vector256.Create(sortedRadius, at);
        var other = Vector256.Create(sortedIndex, at);
        var (ownRadius, own) = (Vector256.Create(radius), Vector256.Create(index));
        var room = ownRadius + otherRadius + Vector256.Create(Courtesy);
        var isSmaller =
            Vector256.LessThan(otherRadius, ownRadius).AsInt32()
            | Vector256.Equals(otherRadius, ownRadius).AsInt32() & Vector256.LessThan(other, own);
        var acrossX = Vector256.Create(sortedX, at) - Vector256.Create(here.X);
        var acrossY = Vector256.Create(sortedY, at) - Vector256.Create(here.Y);
        var near = Vector256.LessThan(acrossX * acrossX + acrossY * acrossY, room * room).AsInt32();
        return (
            (isSmaller & near).ExtractMostSignificantBits(),
            Vector256.AndNot(near & ~Vector256.Equals(other, own), isSmaller).ExtractMostSignificantBits()
        );
    }

    /// <summary>
    /// Each walker meets its neighbours in the order in which the one walk through the crowd meets them: the larger
    /// ones before it, then the smaller ones it found, then the larger ones after it. It changes only itself, and then
    /// moves its agent, which none of the others reads again in this step.
    /// </summary>
    private void MeetAndMove(int part)
    {
        var (smaller, larger) = (parts[part].Smaller, parts[part].Larger);
        ColliderGrid.SetAside(parts[part].Moved);
        try
        {
            for (int index = part * PartSize, end = Math.Min(index + PartSize, agents.Count); index < end; index++)
                MeetAndMove(index, smaller, larger);
        }
        finally
        {
            ColliderGrid.SetAside(null);
        }
    }

    private void MeetAndMove(int index, List<int> smaller, List<int> larger)
    {
        ref readonly var walker = ref walkers[index];
        var yielding = new Yielding(walker.Stride);
        smaller.Clear();
        larger.Clear();
        AddNeighbours(index, smaller, larger);
        var above = CollectionsMarshal.AsSpan(larger);
        SortFew(above);
        int next = 0;
        while (next < above.Length && above[next] < index)
            next++;
        MeetAll(walker, ref yielding, index, above[..next], isLarger: false);
        MeetAll(walker, ref yielding, index, CollectionsMarshal.AsSpan(smaller), isLarger: true);
        MeetAll(walker, ref yielding, index, above[next..], isLarger: false);
        Settle(walker, ref yielding);
        agents[index].Move(walker.Position, yielding.To, step);
    }

    /// <summary>Sorts the larger neighbours by their index: only a few, for which a plain insertion is quickest.</summary>
    private static void SortFew(Span<int> few)
    {
        for (int i = 1; i < few.Length; i++)
        {
            int next = few[i],
                at = i;
            for (; at > 0 && few[at - 1] > next; at--)
                few[at] = few[at - 1];
            few[at] = next;
        }
    }

    /// <summary>Works out where the walker ends the step, once it has met all its neighbours.</summary>
    private void Settle(in Walker walker, ref Yielding yielding)
    {
        var to =
            walker.Position
            + (yielding.Velocity * (1 - yielding.Jam) + yielding.Push * MathF.Min(Springiness, 0.5f / step)) * step;
        if (walker.OnGround && to != walker.Position)
            to = map.KeepOut(to);
        yielding.To = to;
    }

    private void Meet(in Walker walker, ref Yielding yielding, int index, int i, bool isLarger)
    {
        ref readonly var other = ref walkers[i];
        var between = other.Position - walker.Position;
        float distance = between.Length();
        float overlap = walker.Radius + other.Radius - distance;
        var towards = distance > 1e-4f ? between / distance : Apart(i + index, isLarger);
        yielding.GiveWay(walker, other, towards, overlap);
    }

    /// <summary>
    /// Meets the others in turn, as <see cref="Meet"/> would: what a meeting makes of the other and of the way to it is
    /// worked out for eight at once, and only how they change the walker's way, which each meeting takes from the one
    /// before, is worked out one by one. Two on the same spot meet the plain way.
    /// </summary>
    private unsafe void MeetAll(
        in Walker walker,
        ref Yielding yielding,
        int index,
        ReadOnlySpan<int> others,
        bool isLarger
    )
    {
        if (!Avx2.IsSupported)
        {
            foreach (int i in others)
                Meet(walker, ref yielding, index, i, isLarger);
            return;
        }
        var few = stackalloc int[Vector256<int>.Count];
        fixed (float* rows = seen)
            for (int at = 0; at < others.Length; at += Vector256<int>.Count)
            {
                int count = Math.Min(others.Length - at, Vector256<int>.Count);
                Vector256<int> ids;
                if (count == Vector256<int>.Count)
                    ids = Vector256.Create(others.Slice(at, count));
                else
                {
                    // The lanes past the last are filled with the walker itself, and left unread.
                    new Span<int>(few, Vector256<int>.Count).Fill(index);
                    others.Slice(at, count).CopyTo(new Span<int>(few, count));
                    ids = Vector256.Load(few);
                }
                var eight = new Meetings(walker, rows, ids);
                for (int lane = 0; lane < count; lane++)
                    if ((eight.Apart & 1u << lane) != 0)
                        Meet(walker, ref yielding, index, others[at + lane], isLarger);
                    else
                        yielding.GiveWay(eight, lane);
            }
    }

    /// <summary>
    /// The way along which two on the same spot part, which the larger takes and the smaller the other. It is seldom
    /// asked, and costs more than all the rest of a meeting.
    /// </summary>
    private static Vector2 Apart(int pair, bool isLarger)
    {
        var apart = new Vector2(MathF.Cos(pair), MathF.Sin(pair));
        return isLarger ? apart : -apart;
    }

    /// <summary>The outermost columns take everything beyond them.</summary>
    private static int Column(float x) => Math.Clamp(Row(x) + Side / 2, 0, Side - 1);

    private static int Row(float z) => (int)MathF.Floor(z / CellSize);

    /// <summary>Rows wrap round. Flyers have a grid of their own, after that of the ground.</summary>
    private static int RowStart(int row, bool onGround) => ((onGround ? 0 : Side) + (row & Side - 1)) * Side;

    private sealed class Part
    {
        public List<int> Smaller { get; } = [];
        public List<int> Larger { get; } = [];

        /// <summary>The largest radius of its walkers on the ground, and of its flyers.</summary>
        public float[] Largest { get; } = new float[2];

        /// <summary>The colliders that its agents moved, in the order in which they moved.</summary>
        public List<Collider> Moved { get; } = [];
    }

    private readonly record struct Walker(
        Vector2 Position,
        Vector2 Stride,
        float Radius,
        bool OnGround,
        bool Stopped,
        int Cell
    );

    /// <summary>How a walker gives way to those it meets in a step.</summary>
    private struct Yielding(Vector2 stride)
    {
        public Vector2 Velocity = stride;
        public Vector2 Push;

        /// <summary>Where it ends the step.</summary>
        public Vector2 To;

        /// <summary>1 when it is wedged against those ahead, and shoving on would only squeeze the crowd.</summary>
        public float Jam;

        /// <summary>
        /// Turns the part of its velocity that runs into the other into a side step, and eases out of an overlap.
        /// </summary>
        /// <remarks>
        /// Without branches, which a packed crowd guesses wrong about half the time: a rule that does not apply adds a
        /// zero. So the outcome is that of skipping it, but for the sign of a zero that nothing reads.
        /// </remarks>
        public void GiveWay(in Walker walker, in Walker other, Vector2 towards, float overlap)
        {
            bool pressed = overlap > Slack;
            float shoved = OneIf(pressed & (!walker.Stopped | other.Stopped));
            Push -= towards * ((overlap - Slack) * other.Radius / (walker.Radius + other.Radius) * shoved);

            float wedged = OneIf(pressed & Vector2.Dot(walker.Stride, towards) > 0 & other.Radius * 2 > walker.Radius);
            Jam = MathF.Max(Jam, Maths.Clamp01((overlap - Slack) / Courtesy) * wedged);

            // Someone who is walking on the same way is not in the way, unless he has been run into.
            float closing = Vector2.Dot(Velocity, towards);
            closing -= MathF.Max(Vector2.Dot(other.Stride, towards), 0) * OneIf(overlap < Slack);
            closing *=
                Maths.Clamp01(1 + overlap / Courtesy) * MathF.Min(other.Radius / walker.Radius, 1) * OneIf(closing > 0);
            var aside = new Vector2(towards.Y, -towards.X);
            Velocity += aside * MathF.CopySign(closing * 0.3f, Vector2.Dot(walker.Stride, aside)) - towards * closing;
        }

        /// <summary>
        /// Gives way as <see cref="GiveWay(in Walker, in Walker, Vector2, float)"/> does, from what was worked out
        /// beforehand of the meeting in the lane, so that the outcome is the same to the last bit.
        /// </summary>
        public void GiveWay(in Meetings meetings, int lane)
        {
            var towards = new Vector2(meetings.TowardsX[lane], meetings.TowardsY[lane]);
            Push -= new Vector2(meetings.PushX[lane], meetings.PushY[lane]);
            Jam = MathF.Max(Jam, meetings.Jam[lane]);
            float closing = Vector2.Dot(Velocity, towards);
            closing -= meetings.Overtaken[lane];
            closing *= meetings.Closing[lane] * OneIf(closing > 0);
            var aside = new Vector2(towards.Y, -towards.X);
            Velocity += aside * MathF.CopySign(closing * 0.3f, meetings.Side[lane]) - towards * closing;
        }

        /// <summary>1 where the rule applies, else 0.</summary>
        private static float OneIf(bool applies) => Unsafe.BitCast<bool, byte>(applies);
    }

    /// <summary>How a walker is read by those that meet it: a row of eight numbers, of which six are used.</summary>
    private static class Seen
    {
        public const int Row = 8;
        public const int X = 0,
            Y = 1,
            StrideX = 2,
            StrideY = 3,
            Radius = 4,
            Stopped = 5;

        public static void Write(Span<float> row, in Walker walker)
        {
            (row[X], row[Y]) = (walker.Position.X, walker.Position.Y);
            (row[StrideX], row[StrideY]) = (walker.Stride.X, walker.Stride.Y);
            (row[Radius], row[Stopped]) = (walker.Radius, walker.Stopped ? 1 : 0);
        }
    }

    /// <summary>
    /// Of a walker's meetings with eight others, all that does not hang on how it gave way to those before: each step
    /// as <see cref="Yielding.GiveWay(in Walker, in Walker, Vector2, float)"/> takes it, so that each number is the
    /// same to the last bit. A dot product of two pairs is taken as <see cref="Vector2.Dot"/> takes it, whose sum
    /// comes out as a plus zero where the two products are minus zeros.
    /// </summary>
    private unsafe struct Meetings
    {
        public Eight TowardsX,
            TowardsY,
            PushX,
            PushY,
            Jam,
            Overtaken,
            Closing,
            Side;

        /// <summary>A bit for each that stands on the walker's spot.</summary>
        public uint Apart;

        public Meetings(in Walker walker, float* rows, Vector256<int> ids)
        {
            var at = ids * Seen.Row;
            var x = Avx2.GatherVector256(rows + Seen.X, at, sizeof(float));
            var y = Avx2.GatherVector256(rows + Seen.Y, at, sizeof(float));
            var strideX = Avx2.GatherVector256(rows + Seen.StrideX, at, sizeof(float));
            var strideY = Avx2.GatherVector256(rows + Seen.StrideY, at, sizeof(float));
            var radius = Avx2.GatherVector256(rows + Seen.Radius, at, sizeof(float));
            var stopped = Avx2.GatherVector256(rows + Seen.Stopped, at, sizeof(float));

            var (one, zero) = (Vector256<float>.One, Vector256<float>.Zero);
            var (ownRadius, slack, courtesy) = (
                Vector256.Create(walker.Radius),
                Vector256.Create(Slack),
                Vector256.Create(Courtesy)
            );
            var (ownStrideX, ownStrideY) = (Vector256.Create(walker.Stride.X), Vector256.Create(walker.Stride.Y));
            var betweenX = x - Vector256.Create(walker.Position.X);
            var betweenY = y - Vector256.Create(walker.Position.Y);
            var distance = Vector256.Sqrt(betweenX * betweenX + betweenY * betweenY);
            var overlap = ownRadius + radius - distance;
            Apart = (~Vector256.GreaterThan(distance, Vector256.Create(1e-4f))).ExtractMostSignificantBits();
            var (towardsX, towardsY) = (betweenX / distance, betweenY / distance);

            var pressed = Vector256.GreaterThan(overlap, slack);
            var shoved =
                pressed
                & (Vector256.Equals(Vector256.Create(walker.Stopped ? 1f : 0), zero) | Vector256.Equals(stopped, one));
            var shove = (overlap - slack) * radius / (ownRadius + radius) * (shoved & one);
            (PushX, PushY) = (towardsX * shove, towardsY * shove);

            var wedged =
                pressed
                & Vector256.GreaterThan(Dot(ownStrideX, ownStrideY, towardsX, towardsY), zero)
                & Vector256.GreaterThan(radius * 2, ownRadius);
            Jam = Clamp01((overlap - slack) / courtesy) * (wedged & one);

            Overtaken =
                Vector256.Max(Dot(strideX, strideY, towardsX, towardsY), zero)
                * (Vector256.LessThan(overlap, slack) & one);
            Closing = Clamp01(one + overlap / courtesy) * Vector256.Min(radius / ownRadius, one);
            Side = Dot(ownStrideX, ownStrideY, towardsY, -towardsX);
            (TowardsX, TowardsY) = (towardsX, towardsY);
        }

        private static Vector256<float> Dot(
            Vector256<float> ax,
            Vector256<float> ay,
            Vector256<float> bx,
            Vector256<float> by
        )
        {
            var sum = ax * bx + ay * by;
            return Vector256.ConditionalSelect(
                Vector256.Equals(sum, Vector256<float>.Zero),
                Vector256<float>.Zero,
                sum
            );
        }

        private static Vector256<float> Clamp01(Vector256<float> value) =>
            Vector256.Min(Vector256.Max(value, Vector256<float>.Zero), Vector256<float>.One);
    }

    /// <summary>Eight numbers, one for each lane.</summary>
    [InlineArray(8)]
    private struct Eight
    {
        private float first;

        public static implicit operator Eight(Vector256<float> lanes)
        {
            var eight = new Eight();
            lanes.StoreUnsafe(ref eight.first);
            return eight;
        }
    }
}
