namespace Quarnhold.Engine;

/// <summary>Files the running colliders by where they stand on the ground. The grid wraps, so it has no edge.</summary>
internal sealed class ColliderGrid
{
    public const int Nowhere = -1;

    private const float CellSize = 4;
    private const int Side = 64;

    /// <summary>Colliders that reach further than a cell share one last list, which every query reads.</summary>
    private const int LargeCell = Side * Side;

    private readonly List<Collider>?[] cells = new List<Collider>?[LargeCell + 1];
    private readonly List<Collider> moved = [];

    public List<Collider> All { get; } = [];

    public void Add(Collider collider)
    {
        collider.SlotInAll = All.Count;
        All.Add(collider);
        if (!collider.AwaitsFiling)
            Refile(collider);
    }

    public void Remove(Collider collider)
    {
        (All[collider.SlotInAll] = All[^1]).SlotInAll = collider.SlotInAll;
        All.RemoveAt(All.Count - 1);
        Unfile(collider);
    }

    // Where a thread that is not the world's, moving nodes in a part of a great crowd, notes the colliders that moved.
    [ThreadStatic]
    private static List<Collider>? setAside;

    /// <summary>Notes a move. The filing waits for the next query.</summary>
    public void Refile(Collider collider)
    {
        collider.AwaitsFiling = true;
        moved.Add(collider);
    }

    /// <summary>
    /// Notes the moves of the calling thread in a list of its own instead of the grid, until it is given null. The
    /// lists are then handed to <see cref="Refile(List{Collider})"/> in the order in which one thread would have moved
    /// them, so that the grid files them just as it would have.
    /// </summary>
    public static void SetAside(List<Collider>? into) => setAside = into;

    /// <summary>Notes a move in the list of the calling thread, if it has one.</summary>
    public static bool TrySetAside(Collider collider)
    {
        if (setAside is not { } into)
            return false;
        collider.AwaitsFiling = true;
        into.Add(collider);
        return true;
    }

    /// <summary>Notes the moves that were set aside.</summary>
    public void Refile(List<Collider> setAside)
    {
        moved.AddRange(setAside);
        setAside.Clear();
    }

    public void Query(in Volume volume, int layers, List<Collider> found)
    {
        FileMoved();
        found.Clear();
        float reach = volume.Reach + CellSize;
        float across = 2 * reach / CellSize + 1;
        if (across >= Side || across * across > All.Count)
        {
            Sift(All, volume, layers, found);
            return;
        }

        var (left, right) = (Column(volume.Centre.X - reach), Column(volume.Centre.X + reach));
        for (int z = Column(volume.Centre.Z - reach), far = Column(volume.Centre.Z + reach); z <= far; z++)
        for (int x = left; x <= right; x++)
            Sift(cells[CellAt(x, z)], volume, layers, found);
        Sift(cells[LargeCell], volume, layers, found);
    }

    private static void Sift(List<Collider>? candidates, in Volume volume, int layers, List<Collider> found)
    {
        if (candidates is null)
            return;
        foreach (var collider in candidates)
            if (collider.Node.IsOnLayers(layers) && volume.Overlaps(collider.Volume))
                found.Add(collider);
    }

    private void FileMoved()
    {
        foreach (var collider in moved)
        {
            collider.AwaitsFiling = false;
            if (!collider.IsRunning)
                continue;
            ref readonly var volume = ref collider.Volume;
            int cell = volume.Reach > CellSize ? LargeCell : CellAt(Column(volume.Centre.X), Column(volume.Centre.Z));
            if (cell == collider.Cell)
                continue;
            Unfile(collider);
            var list = cells[cell] ??= [];
            (collider.Cell, collider.SlotInCell) = (cell, list.Count);
            list.Add(collider);
        }
        moved.Clear();
    }

    private void Unfile(Collider collider)
    {
        if (collider.Cell == Nowhere)
            return;
        var list = cells[collider.Cell]!;
        (list[collider.SlotInCell] = list[^1]).SlotInCell = collider.SlotInCell;
        list.RemoveAt(list.Count - 1);
        collider.Cell = Nowhere;
    }

    private static int Column(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int CellAt(int x, int z) => (z & Side - 1) * Side + (x & Side - 1);
}
