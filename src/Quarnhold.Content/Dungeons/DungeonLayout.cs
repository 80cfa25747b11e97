namespace Quarnhold.Content;

/// <summary>
/// A hand-drawn plan of a dungeon level, a character a cell: <c>#</c> wall, <c>.</c> floor, <c>o</c> a pillar,
/// <c>p</c> a prop on the floor, <c>S</c> the party's start, <c>E</c> the exit, and <c>0</c>–<c>9</c>, <c>a</c>,
/// <c>b</c> the spawn points in their order. A space is outside. The plan is read with its first row farthest from the
/// viewer; the middle of its box is the origin.
/// </summary>
public sealed class DungeonLayout
{
    public const float Cell = 5;
    private const string SpawnMarks = "0123456789ab";

    private readonly string[] rows;

    public DungeonLayout(string name, params string[] plan)
    {
        Name = name;
        int width = plan.Max(row => row.Length);
        rows = [.. plan.Select(row => row.PadRight(width))];
        Width = width;
        Depth = rows.Length;
        Spawns = [.. SpawnMarks.TakeWhile(mark => Cells(mark).Any()).Select(mark => Centre(Cells(mark).Single()))];
        Start = Centre(Cells('S').Single());
        Exit = Centre(Cells('E').Single());
    }

    public string Name { get; }
    public int Width { get; }
    public int Depth { get; }

    /// <summary>In spawn order, on the plan's own ground.</summary>
    public IReadOnlyList<Vector3> Spawns { get; }
    public Vector3 Start { get; }
    public Vector3 Exit { get; }

    /// <summary>What stands in a cell; outside the plan, nothing.</summary>
    public char At(int column, int row) =>
        row >= 0 && row < Depth && column >= 0 && column < Width ? rows[row][column] : ' ';

    public bool IsFloor(int column, int row) => At(column, row) is not ('#' or ' ');

    public IEnumerable<(int Column, int Row)> Cells(char mark)
    {
        for (int row = 0; row < Depth; row++)
        for (int column = 0; column < Width; column++)
            if (rows[row][column] == mark)
                yield return (column, row);
    }

    public bool IsWalkable(int column, int row) => At(column, row) is not ('#' or ' ' or 'o');

    /// <summary>The cell that holds a point of the plan's ground.</summary>
    public (int Column, int Row) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / Cell + Width / 2f), (int)MathF.Floor(Depth / 2f - point.Z / Cell));

    /// <summary>
    /// A way on foot from one point to another, round the walls and pillars: the corners where it turns, then the
    /// goal. Empty when the goal cannot be reached.
    /// </summary>
    public IReadOnlyList<Vector3> Route(Vector3 from, Vector3 to)
    {
        var (start, goal) = (Nearest(CellOf(from)), Nearest(CellOf(to)));
        var cameFrom = new Dictionary<(int, int), (int Column, int Row)> { [start] = start };
        var frontier = new Queue<(int Column, int Row)>([start]);
        while (frontier.TryDequeue(out var cell) && cell != goal)
            foreach (var next in Steps(cell))
                if (cameFrom.TryAdd(next, cell))
                    frontier.Enqueue(next);
        if (!cameFrom.ContainsKey(goal))
            return [];
        var path = new List<(int Column, int Row)>();
        for (var cell = goal; cell != start; cell = cameFrom[cell])
            path.Add(cell);
        path.Reverse();
        var corners = path.Where(
            (cell, i) =>
                i == path.Count - 1
                || (
                    i > 0
                        ? (cell.Column - path[i - 1].Column, cell.Row - path[i - 1].Row)
                        : (cell.Column - start.Column, cell.Row - start.Row)
                ) != (path[i + 1].Column - cell.Column, path[i + 1].Row - cell.Row)
        );
        return [.. corners.SkipLast(1).Select(Centre), to];
    }

    /// <summary>
    /// The way from the start to the exit as a builder would lay a runner along it: straight along the rows and
    /// columns, turning as seldom as it can. The corners, then the exit.
    /// </summary>
    public IReadOnlyList<Vector3> Hallway()
    {
        const int TurnCost = 4;
        (int X, int Z)[] ways = [(1, 0), (-1, 0), (0, 1), (0, -1)];
        var (start, goal) = (Cells('S').Single(), Cells('E').Single());
        var best = new Dictionary<((int, int) Cell, int Way), int>();
        var cameFrom = new Dictionary<((int, int) Cell, int Way), ((int, int) Cell, int Way)>();
        var open = new PriorityQueue<((int Column, int Row) Cell, int Way), int>();
        for (int way = 0; way < ways.Length; way++)
        {
            best[(start, way)] = 0;
            open.Enqueue((start, way), 0);
        }
        ((int Column, int Row) Cell, int Way)? end = null;
        while (open.TryDequeue(out var state, out int cost))
        {
            if (cost > best[state])
                continue;
            if (state.Cell == goal)
            {
                end = state;
                break;
            }
            for (int way = 0; way < ways.Length; way++)
            {
                var next = (state.Cell.Column + ways[way].X, state.Cell.Row + ways[way].Z);
                if (!IsWalkable(next.Item1, next.Item2))
                    continue;
                int total = cost + 1 + (way == state.Way ? 0 : TurnCost);
                if (best.TryGetValue((next, way), out int known) && known <= total)
                    continue;
                best[(next, way)] = total;
                cameFrom[(next, way)] = state;
                open.Enqueue((next, way), total);
            }
        }
        if (end is not { } last)
            return [];
        var corners = new List<Vector3> { Exit };
        for (var state = last; cameFrom.TryGetValue(state, out var previous); state = previous)
            if (previous.Way != state.Way && previous.Cell != start)
                corners.Add(Centre(previous.Cell));
        corners.Reverse();
        return corners;
    }

    /// <summary>The steps from a cell to its neighbours, diagonals only where neither side is blocked.</summary>
    private IEnumerable<(int Column, int Row)> Steps((int Column, int Row) cell)
    {
        for (int dz = -1; dz <= 1; dz++)
        for (int dx = -1; dx <= 1; dx++)
            if (
                (dx, dz) != (0, 0)
                && IsWalkable(cell.Column + dx, cell.Row + dz)
                && IsWalkable(cell.Column + dx, cell.Row)
                && IsWalkable(cell.Column, cell.Row + dz)
            )
                yield return (cell.Column + dx, cell.Row + dz);
    }

    private (int Column, int Row) Nearest((int Column, int Row) cell)
    {
        if (IsWalkable(cell.Column, cell.Row))
            return cell;
        var walkable =
            from row in Enumerable.Range(0, Depth)
            from column in Enumerable.Range(0, Width)
            where IsWalkable(column, row)
            select (column, row);
        return walkable.MinBy(other =>
            (other.column - cell.Column) * (other.column - cell.Column)
            + (other.row - cell.Row) * (other.row - cell.Row)
        );
    }

    /// <summary>The same plan seen in a mirror, left for right.</summary>
    public DungeonLayout Mirrored() => new($"{Name} mirrored", [.. rows.Select(row => new string([.. row.Reverse()]))]);

    public Vector3 Centre((int Column, int Row) cell) =>
        new((cell.Column + 0.5f - Width / 2f) * Cell, 0, (Depth / 2f - cell.Row - 0.5f) * Cell);
}
