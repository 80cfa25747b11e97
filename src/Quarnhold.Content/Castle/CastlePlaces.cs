namespace Quarnhold.Content;

/// <summary>
/// Where feet stand on the castle. The places never move: each wall and tower is built up to its place before that
/// opens, and keeps its floor there however grand it becomes. North is -x, the side away from the camera.
/// </summary>
public static class CastlePlaces
{
    /// <summary>The floor of a wall's front row. Each row behind it stands one step higher.</summary>
    public const float WallWalk = 7;
    public const float RowRise = 1.2f;
    public const float RowDepth = 2.6f;

    /// <summary>How far from the gate the middle of each wing is.</summary>
    public const float WingCentre = 18.5f;

    private const float FrontRow = -1.8f;

    public static IReadOnlyList<Vector3> Main { get; } = Rows(0, rows: 3, [1.3f, -1.3f, 3.9f, -3.9f, 6.5f, -6.5f]);
    public static IReadOnlyList<Vector3> North { get; } = Rows(-WingCentre, rows: 2, [3.3f, 1.1f, -1.1f, -3.3f]);
    public static IReadOnlyList<Vector3> South { get; } = Rows(WingCentre, rows: 2, [-3.3f, -1.1f, 1.1f, 3.3f]);

    public static IReadOnlyList<Vector3> Heroes { get; } =
    [new(11, 8, -2.4f), new(-11, 10, -2.4f), new(-26, 11, -2.4f), new(26, 8, -2.4f)];

    public static IReadOnlyList<Vector3> Towers { get; } = [new(-18.5f, 12, -9), new(18.5f, 9, -9), new(-11, 13, -9)];

    private static Vector3[] Rows(float centre, int rows, float[] files) =>
        [
            .. from row in Enumerable.Range(0, rows)
            from x in files
            select new Vector3(centre + x, WallWalk + row * RowRise, FrontRow - row * RowDepth),
        ];
}
