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

    /// <summary>The same plan seen in a mirror, left for right.</summary>
    public DungeonLayout Mirrored() => new($"{Name} mirrored", [.. rows.Select(row => new string([.. row.Reverse()]))]);

    public Vector3 Centre((int Column, int Row) cell) =>
        new((cell.Column + 0.5f - Width / 2f) * Cell, 0, (Depth / 2f - cell.Row - 0.5f) * Cell);
}
