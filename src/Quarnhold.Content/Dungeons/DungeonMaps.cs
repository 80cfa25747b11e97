using System.Collections.Concurrent;

namespace Quarnhold.Content;

/// <summary>
/// One level's map piece: its ground, the spawn point of each group, where the party starts and the exit. Its template
/// holds, in order, the ground (<c>Ground</c>), the spawn points (<c>Spawns</c>, in spawn order), the exit
/// (<c>Exit</c>, whose first child is the point) and the party's start points (<c>Starts</c>).
/// </summary>
public sealed record DungeonPiece(string Name, DungeonLayout Layout, DungeonTheme Theme)
{
    public const int PartySize = 5;

    /// <summary>How far apart the heroes stand at the start.</summary>
    private const float StartSpread = 4.2f;

    public IReadOnlyList<Vector3> Spawns => Layout.Spawns;
    public Vector3 Exit => Layout.Exit;

    /// <summary>A place for each hero of the party, round the start.</summary>
    public IReadOnlyList<Vector3> Starts { get; } =
    [
        Layout.Start,
        .. Enumerable
            .Range(0, PartySize - 1)
            .Select(i =>
                Layout.Start
                + StartSpread * new Vector3(MathF.Cos(i * MathF.Tau / 4 + 0.8f), 0, MathF.Sin(i * MathF.Tau / 4 + 0.8f))
            ),
    ];

    /// <summary>The half-size of the ground, for a camera that must not look past it.</summary>
    public Vector2 Extent => new(Layout.Width * DungeonLayout.Cell / 2, Layout.Depth * DungeonLayout.Cell / 2);

    public Template Template => DungeonMaps.TemplateOf(this);

    /// <summary>A way on foot between two points of the piece's own ground, round its walls: see <see cref="DungeonLayout.Route"/>.</summary>
    public IReadOnlyList<Vector3> Route(Vector3 from, Vector3 to) => Layout.Route(from, to);
}

/// <summary>
/// The map pieces of the dungeons: three levels on each floor of the crypt and the desert, an arena on each floor of the
/// chamber of trial and on each goblin floor. A few plans, drawn by hand, are dealt out over the floors, turned and
/// dressed by the table so that neighbouring levels differ.
/// </summary>
public static class DungeonMaps
{
    public const int Crypt = 0,
        Desert = 1,
        Chamber = 2;
    public const int Floors = 20;
    public const int Levels = 3;
    public const int ChamberFloors = 3;

    /// <summary>The crypt's goblin floors are floors 100 and 101.</summary>
    public const int FirstBonusFloor = 100;
    public const int BonusFloors = 2;

    // Declared ahead of the tables that fill them.
    private static readonly ConcurrentDictionary<DungeonPiece, Template> Templates = [];
    private static readonly ConcurrentDictionary<(string, string), DungeonPiece> Pieces = [];
    private static readonly ConcurrentDictionary<(string, string), Mesh> Grounds = [];
    private static readonly ConcurrentDictionary<string, DungeonLayout> Layouts = [];

    // csharpier-ignore
    public static IReadOnlyList<DungeonLayout> Plans { get; } =
    [
        new("Gallery",
            "############################",
            "#..p.....#######.....p....E#",
            "#.S..o...#.....#..o....9...#",
            "#........#..4..#...........#",
            "#...0....#.....#.....8.....#",
            "#........o.....o...........#",
            "#..o..1..................o.#",
            "#........o.....o..7........#",
            "#........#..5..#...........#",
            "#p...2...#.....#....o...6..#",
            "#....3...#p...p#...........#",
            "############################"),
        new("Winding",
            "##########################",
            "#S....p#..........#.....E#",
            "#......#..o.4..o..#..9...#",
            "#..0...#....3.....#......#",
            "#......#..........#..8...#",
            "#......#..o....o..#......#",
            "#...1..#....##....#......#",
            "#..........####.....7....#",
            "#.......2..####..5.......#",
            "#p.........##..6.....p...#",
            "##########################"),
        new("Crossroads",
            "      ##########          ",
            "      #..4..5..#          ",
            "      #.o....o.#          ",
            "#######........###########",
            "#S..0.....p.........6....#",
            "#.....1.........o.3.....E#",
            "#..p......2........7.....#",
            "#######........###########",
            "      #.o....o.#          ",
            "      #..8..9..#          ",
            "      ##########          "),
        new("Colonnade",
            "##########################",
            "#......o.....o.....o.....#",
            "#.S.....0.......3......E.#",
            "#......o.....o.....o.....#",
            "#..p.......1....4.....7..#",
            "#......o.....o.....o.....#",
            "#..........2....5.....6..#",
            "#......o.....o.....o.....#",
            "#p....................8.p#",
            "##########################"),
        new("Twin Halls",
            "############################",
            "#S.....#p.........p#.......#",
            "#..0...#...3...4...#...7...#",
            "#......o...........o.......#",
            "#..1...#...........#...8...#",
            "#......#....o.o....#.......#",
            "#..2.......5...6.......9..E#",
            "#p.....#...........#.......#",
            "############################"),
    ];

    // csharpier-ignore
    /// <summary>The endurance arenas, each with twelve spawn points round its rim.</summary>
    public static IReadOnlyList<DungeonLayout> Arenas { get; } =
    [
        new("Ring",
            "    ###########    ",
            "  ###...0.1...###  ",
            " ##.b....E....2.## ",
            "##...o.......o...##",
            "#...a............3#",
            "#.......S.........#",
            "#...9............4#",
            "##...o.......o...##",
            " ##.8.........5.## ",
            "  ###..7...6..###  ",
            "    ###########    "),
        new("Hoard",
            "#####################",
            "#p...0....1....2...p#",
            "#b.................3#",
            "#...o...p...p...o...#",
            "#.........S.........#",
            "#a.................4#",
            "#...o...p...p...o...#",
            "#9........E........5#",
            "#p...8....7....6...p#",
            "#####################"),
    ];

    /// <summary>Every piece: the crypt's and the desert's levels, the chamber's floors, the goblin floors.</summary>
    public static IReadOnlyList<DungeonPiece> All { get; } =
    [
        .. from dungeon in new[] { Crypt, Desert }
        from floor in Enumerable.Range(0, Floors)
        from level in Enumerable.Range(0, Levels)
        select Piece(dungeon, floor, level),
        .. Enumerable.Range(0, ChamberFloors).Select(floor => Piece(Chamber, floor, 0)),
        .. Enumerable.Range(FirstBonusFloor, BonusFloors).Select(floor => Piece(Crypt, floor, 0)),
    ];

    /// <summary>
    /// The piece of a level (0 to 2) of a floor of a dungeon; the chamber and the goblin floors have level 0 alone.
    /// </summary>
    public static DungeonPiece Piece(int dungeon, int floor, int level)
    {
        if (dungeon == Crypt && floor >= FirstBonusFloor)
        {
            int bonus = floor - FirstBonusFloor;
            var hoard = Arenas[1];
            return Cached($"Goblin floor {bonus + 1}", bonus == 0 ? hoard : hoard.Mirrored(), DungeonTheme.Hoard);
        }
        if (dungeon == Chamber)
        {
            var ring = floor == 1 ? Arenas[0].Mirrored() : Arenas[0];
            return Cached($"Chamber {floor + 1}", ring, DungeonTheme.Chamber);
        }
        // Each dungeon deals the plans in its own order, so that a floor of the desert is not a sandy crypt floor.
        int deal = 3 * floor + level + (dungeon == Desert ? 2 : 0);
        var plan = Plans[deal % Plans.Count];
        bool mirrored = (deal / Plans.Count + dungeon) % 2 == 1;
        return Cached(
            $"{(dungeon == Crypt ? "Crypt" : "Desert")} {floor + 1}-{level + 1}",
            mirrored ? plan.Mirrored() : plan,
            dungeon == Crypt ? DungeonTheme.Crypt : DungeonTheme.Desert
        );
    }

    /// <summary>A floor's pieces, level by level, as the dungeon's design table lists them.</summary>
    public static StageGroups FloorOf(int dungeon, int floor) =>
        new([
            .. Enumerable
                .Range(0, dungeon == Chamber || floor >= FirstBonusFloor ? 1 : Levels)
                .Select(level => Piece(dungeon, floor, level).Template),
        ]);

    internal static Template TemplateOf(DungeonPiece piece) =>
        Templates.GetOrAdd(
            piece,
            static piece => new Template($"Dungeon map {piece.Name}", node => Assemble(node, piece))
        );

    /// <summary>One piece for each plan and theme, whatever its name, so that its ground is built once.</summary>
    private static DungeonPiece Cached(string name, DungeonLayout plan, DungeonTheme theme) =>
        Pieces.GetOrAdd((name, plan.Name), _ => new DungeonPiece(name, Shared(plan), theme));

    private static DungeonLayout Shared(DungeonLayout plan) => Layouts.GetOrAdd(plan.Name, plan);

    private static void Assemble(Node node, DungeonPiece piece)
    {
        var plan = piece.Layout;
        var ground = node.AddChild("Ground");
        var mesh = Grounds.GetOrAdd((plan.Name, piece.Theme.Name), _ => DungeonGround.Mesh(plan, piece.Theme));
        ground.Add(new MeshVisual(mesh));
        foreach (var (i, (centre, size)) in DungeonGround.Obstacles(plan).Index())
            ground.AddChild($"Wall{i}").Add(new Obstacle { Centre = centre, Size = size });

        var spawns = node.AddChild("Spawns");
        foreach (var (i, point) in plan.Spawns.Index())
            spawns.AddChild($"Spawn{i}", point).LocalRotation = Rotations.Yaw(Facing(plan, point));
        node.AddChild("Exit").AddChild("ExitPoint", plan.Exit);
        var starts = node.AddChild("Starts");
        foreach (var (i, point) in piece.Starts.Index())
            starts.AddChild($"Start{i}", point);
    }

    /// <summary>
    /// The heading, in degrees, of a group sent from a spawn point: towards the party's start where all the ranks of the
    /// largest group then stand on the floor, else the nearest heading at which they do, so that nobody is set down in a
    /// wall, or pushed out beyond it where the party cannot reach.
    /// </summary>
    public static float Facing(DungeonLayout plan, Vector3 point)
    {
        const float Turn = 15;
        var toStart = plan.Start - point;
        float straight = MathF.Atan2(toStart.X, toStart.Z) * 180 / MathF.PI;
        var places = DungeonLineups.Formation(DungeonLineups.LargestGroup);
        return Enumerable
            .Range(0, (int)(360 / Turn))
            .Select(k => straight + (k + 1) / 2 * Turn * (k % 2 == 0 ? 1 : -1))
            .Where(heading => places.All(place => OnFloor(point + Vector3.Transform(place, Rotations.Yaw(heading)))))
            .DefaultIfEmpty(straight)
            .First();

        bool OnFloor(Vector3 place) => plan.CellOf(place) is var (column, row) && plan.IsWalkable(column, row);
    }
}
