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

    private readonly List<Agent> agents = [];
    private Walker[] walkers = [];

    // The walkers in the order of their cells, so that a row of cells is one run: where each cell's run starts, and
    // of each walker only what it takes to rule it out.
    private readonly int[] cellStart = new int[2 * Side * Side + 1];
    private (Vector2 Position, float Radius, int Index)[] sorted = [];
    private int[] near = [];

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
            (walkers, sorted, near) = (new Walker[count * 2], new (Vector2, float, int)[count * 2], new int[count * 2]);

        for (int i = 0; i < count; i++)
        {
            var agent = agents[i];
            var here = Agent.OnPlane(agent.Node.Position);
            agent.ChooseStride(here, map, step);
            int cell = RowStart(Row(here.Y), agent.OnGround) + Column(here.X);
            walkers[i] = new Walker(here, agent.Stride, agent.Radius, agent.OnGround, agent.Stopped, cell);
        }
        SortIntoCells(count);

        // Each pair is met once, from its larger member, whose own size bounds the search.
        for (int i = 0; i < count; i++)
            MeetNeighbours(i);

        for (int i = 0; i < count; i++)
        {
            ref var walker = ref walkers[i];
            var to =
                walker.Position
                + (walker.Velocity * (1 - walker.Jam) + walker.Push * MathF.Min(Springiness, 0.5f / step)) * step;
            if (walker.OnGround && to != walker.Position)
                to = map.KeepOut(to);
            agents[i].Move(walker.Position, to, step);
        }
    }

    private void SortIntoCells(int count)
    {
        Array.Clear(cellStart);
        for (int i = 0; i < count; i++)
            cellStart[walkers[i].Cell]++;
        for (int cell = 0, total = 0; cell < cellStart.Length; cell++)
            cellStart[cell] = total += cellStart[cell];
        for (int i = 0; i < count; i++)
            sorted[--cellStart[walkers[i].Cell]] = (walkers[i].Position, walkers[i].Radius, i);
    }

    private void MeetNeighbours(int index)
    {
        ref var walker = ref walkers[index];
        foreach (int i in SmallerNeighbours(index))
        {
            ref var other = ref walkers[i];
            var between = other.Position - walker.Position;
            float distance = between.Length();
            float overlap = walker.Radius + other.Radius - distance;
            var towards =
                distance > 1e-4f ? between / distance : new Vector2(MathF.Cos(i + index), MathF.Sin(i + index));
            walker.GiveWay(other, towards, overlap);
            other.GiveWay(walker, -towards, overlap);
        }
    }

    private ReadOnlySpan<int> SmallerNeighbours(int index)
    {
        var (here, _, radius, onGround, _, _) = walkers[index];
        float reach = 2 * radius + Courtesy;
        var (left, right) = (Column(here.X - reach), Column(here.X + reach));
        int found = 0;
        for (int row = Row(here.Y - reach), far = Row(here.Y + reach); row <= far; row++)
        {
            int start = RowStart(row, onGround);
            foreach (var other in sorted.AsSpan(cellStart[start + left]..cellStart[start + right + 1]))
            {
                // Without branches: in a large crowd, guessing these wrong costs more than all the rest.
                float room = radius + other.Radius + Courtesy;
                bool isSmaller = other.Radius < radius | other.Radius == radius & other.Index < index;
                near[found] = other.Index;
                found += isSmaller & Vector2.DistanceSquared(other.Position, here) < room * room ? 1 : 0;
            }
        }
        return near.AsSpan(0, found);
    }

    /// <summary>The outermost columns take everything beyond them.</summary>
    private static int Column(float x) => Math.Clamp(Row(x) + Side / 2, 0, Side - 1);

    private static int Row(float z) => (int)MathF.Floor(z / CellSize);

    /// <summary>Rows wrap round. Flyers have a grid of their own, after that of the ground.</summary>
    private static int RowStart(int row, bool onGround) => ((onGround ? 0 : Side) + (row & Side - 1)) * Side;

    private record struct Walker(Vector2 Position, Vector2 Stride, float Radius, bool OnGround, bool Stopped, int Cell)
    {
        public Vector2 Velocity = Stride;
        public Vector2 Push;

        /// <summary>1 when it is wedged against those ahead, and shoving on would only squeeze the crowd.</summary>
        public float Jam;

        /// <summary>
        /// Turns the part of its velocity that runs into the other into a side step, and eases out of an overlap.
        /// </summary>
        public void GiveWay(in Walker other, Vector2 towards, float overlap)
        {
            if (overlap > Slack && (!Stopped || other.Stopped))
                Push -= towards * ((overlap - Slack) * other.Radius / (Radius + other.Radius));

            if (overlap > Slack && Vector2.Dot(Stride, towards) > 0 && other.Radius * 2 > Radius)
                Jam = MathF.Max(Jam, Maths.Clamp01((overlap - Slack) / Courtesy));

            // Someone who is walking on the same way is not in the way, unless he has been run into.
            float closing = Vector2.Dot(Velocity, towards);
            if (overlap < Slack)
                closing -= MathF.Max(Vector2.Dot(other.Stride, towards), 0);
            if (closing <= 0)
                return;
            closing *= Maths.Clamp01(1 + overlap / Courtesy) * MathF.Min(other.Radius / Radius, 1);
            var aside = new Vector2(towards.Y, -towards.X);
            Velocity += aside * MathF.CopySign(closing * 0.3f, Vector2.Dot(Stride, aside)) - towards * closing;
        }
    }
}
