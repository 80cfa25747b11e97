namespace Quarnhold.Engine;

/// <summary>Steps all agents together, each seeing the others where they stood at the start of the step.</summary>
internal sealed class Crowd
{
    private const float CellSize = 2.5f;
    private const int Side = 64;
    private const int None = -1;

    /// <summary>How far beyond touching an agent starts to step round another.</summary>
    private const float Courtesy = 0.3f;

    /// <summary>The share of an overlap that is undone in a second, and the overlap that is let be.</summary>
    private const float Springiness = 5;
    private const float Slack = 0.1f;

    private readonly List<Agent> agents = [];
    private readonly int[] firstInCell = [.. Enumerable.Repeat(None, 2 * Side * Side)];
    private Walker[] walkers = new Walker[64];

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
        if (walkers.Length < count)
            walkers = new Walker[count * 2];

        for (int i = 0; i < count; i++)
        {
            var agent = agents[i];
            var here = Agent.OnPlane(agent.Node.Position);
            agent.ChooseStride(here, map, step);
            int cell = CellAt(Column(here.X), Column(here.Y), agent.OnGround);
            walkers[i] = new Walker(
                here,
                agent.Stride,
                agent.Radius,
                agent.OnGround,
                agent.Stopped,
                cell,
                firstInCell[cell]
            );
            firstInCell[cell] = i;
        }

        // Each pair is met once, from its larger member, whose own size bounds the search.
        for (int i = 0; i < count; i++)
            MeetNeighbours(i);

        for (int i = 0; i < count; i++)
        {
            ref var walker = ref walkers[i];
            firstInCell[walker.Cell] = None;
            var to =
                walker.Position
                + (walker.Velocity * (1 - walker.Jam) + walker.Push * MathF.Min(Springiness, 0.5f / step)) * step;
            if (walker.OnGround && to != walker.Position)
                to = map.KeepOut(to);
            agents[i].Move(walker.Position, to, step);
        }
    }

    private void MeetNeighbours(int index)
    {
        ref var walker = ref walkers[index];
        float reach = 2 * walker.Radius + Courtesy;
        var (left, right) = (Column(walker.Position.X - reach), Column(walker.Position.X + reach));
        for (int z = Column(walker.Position.Y - reach), far = Column(walker.Position.Y + reach); z <= far; z++)
        for (int x = left; x <= right; x++)
        for (int i = firstInCell[CellAt(x, z, walker.OnGround)]; i != None; i = walkers[i].NextInCell)
        {
            ref var other = ref walkers[i];
            var between = other.Position - walker.Position;
            float touching = walker.Radius + other.Radius;
            if (between.LengthSquared() >= (touching + Courtesy) * (touching + Courtesy))
                continue;
            if (other.Radius > walker.Radius || other.Radius == walker.Radius && i >= index)
                continue;

            float distance = between.Length();
            var towards =
                distance > 1e-4f ? between / distance : new Vector2(MathF.Cos(i + index), MathF.Sin(i + index));
            walker.GiveWay(other, towards, touching - distance);
            other.GiveWay(walker, -towards, touching - distance);
        }
    }

    private static int Column(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>Flyers have a grid of their own, above that of the ground.</summary>
    private static int CellAt(int x, int z, bool onGround) => ((onGround ? 0 : Side) + (z & Side - 1)) * Side + (x & Side - 1);

    private record struct Walker(
        Vector2 Position,
        Vector2 Stride,
        float Radius,
        bool OnGround,
        bool Stopped,
        int Cell,
        int NextInCell
    )
    {
        public Vector2 Velocity = Stride;
        public Vector2 Push;

        /// <summary>1 when it is wedged against those ahead, and shoving on would only squeeze the crowd.</summary>
        public float Jam;

        /// <summary>Turns the part of its velocity that runs into the other into a side step, and eases out of an overlap.</summary>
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
