using System.Collections.Concurrent;

namespace Quarnhold.Content;

/// <summary>A group of dungeon monsters: how many of which, by their index on the encyclopedia's page.</summary>
public sealed record Squad(params (int Monster, int Count)[] Members)
{
    public int Size => Members.Sum(member => member.Count);

    /// <summary>Who it brings, whatever the order in which they are listed: two squads alike have one makeup.</summary>
    public string Makeup => string.Join(" ", Members.Order().Select(m => $"{m.Count}x{m.Monster}"));

    public override string ToString() => string.Join(" ", Members.Select(m => $"{m.Count}x{m.Monster}"));
}

/// <summary>
/// Who the dungeons send, level by level. Each stretch of five floors brings eight squads of its kinds, the last one a
/// few more for the last floors to climb, and a boss; all a dungeon's squads stand on one ladder from the weakest to the
/// strongest, and each level of a floor lists its groups by a shape of its own from the floor's rung up, so that every
/// floor asks more than the one below. The enemy level that the run gives them does the rest.
/// </summary>
public static class DungeonLineups
{
    public const int FloorsPerStretch = 5;

    // Crypt kinds by their index.
    private const int SkRag = 0,
        SkMan = 1,
        SkGuard = 2,
        SkChampion = 3,
        SkBow = 4,
        SkCrossbow = 5,
        SkMage = 6;
    private const int SkKing = 7;
    private const int GbRag = 8,
        GbMan = 9,
        GbGuard = 10,
        GbChief = 11,
        GbBow = 12,
        GbSniper = 13,
        GbShaman = 14;
    private const int GbKing = 15,
        Minotaur = 16;
    private const int EsBow = 28,
        EsGuard = 29,
        EsChampion = 30,
        EsBow2 = 31,
        EsCrossbow = 32,
        EsMage = 33;
    private const int EsKing = 34;
    private const int EgRag = 35,
        EgMan = 36,
        EgGuard = 37,
        EgChief = 38,
        EgBow = 39,
        EgSniper = 40,
        EgShaman = 41;
    private const int EgKing = 42,
        Cyclops = 43;

    // Desert kinds.
    private const int MuRag = 17,
        MuMan = 18,
        MuGuard = 19,
        MuChampion = 20,
        MuBow = 21,
        MuBow2 = 22;
    private const int Champion = 23,
        Gaiga = 24,
        Troca = 25,
        Bakira = 26,
        Lord = 27;
    private const int EmRag = 44,
        EmMan = 45,
        EmGuard = 46,
        EmChampion = 47,
        EmBow = 48,
        EmBow2 = 49;
    private const int EChampion = 50,
        EGaiga = 51,
        ETroca = 52,
        EBakira = 53,
        ELord = 54;

    /// <summary>The group that a level's shape marks for its boss.</summary>
    private const int Boss = -1;

    // csharpier-ignore
    /// <summary>
    /// Each floor's rung of its dungeon's ladder, crypt and desert. The floors climb it by a squad or two, and by more
    /// where neighbouring squads meet a party much alike, so that every floor asks more than the one below it: the
    /// crypt's sixth floor climbs four and the desert's seventeenth three, since a party that picks its foes at random
    /// met the floors round them much alike. A floor that brings a new boss is a step harder by the boss alone, so the
    /// floor after it climbs further (the desert's seventeenth) and the desert's sixteenth climbs one; the crypt's
    /// sixteenth, whose boss adds least, climbs two. The crypt's second and third floors climb one and two, since their
    /// enemy level alone rises by half and more, and a party on the levels bought by day 150 and the pay of the floors
    /// below wins them. The last floors of both dungeons climb to their stretches' last squads, the crypt's three to its
    /// last two.
    /// </summary>
    private static readonly int[][] Rungs =
    [
        [0, 1, 3, 6, 7, 11, 12, 13, 14, 15, 16, 17, 24, 25, 27, 29, 30, 32, 33, 36],
        [0, 2, 3, 5, 7, 8, 9, 10, 11, 12, 13, 14, 15, 18, 21, 22, 25, 27, 28, 29],
    ];

    /// <summary>The groups of a level by squad, counted from the floor's rung of the ladder: level 1, 2 and 3.</summary>
    private static readonly int[][] Shapes =
    [
        [0, 0, 1, 0, 1, 0],
        [0, 1, 1, 2, 1, 2],
        [1, 1, 2, 2, 2, Boss],
    ];

    // csharpier-ignore
    /// <summary>The crypt's stretches of five floors: their squads from weakest to strongest, then the boss.</summary>
    private static readonly Squad[][] CryptStretches =
    [
        [
            new((SkRag, 4)),
            new((SkRag, 3), (SkBow, 1)),
            new((SkMan, 3), (SkBow, 2)),
            new((SkMan, 2), (SkGuard, 1), (SkBow, 2)),
            new((SkGuard, 2), (SkCrossbow, 2)),
            new((SkGuard, 2), (SkCrossbow, 2), (SkMage, 1)),
            new((SkChampion, 1), (SkGuard, 2), (SkMage, 1)),
            new((SkChampion, 2), (SkCrossbow, 2), (SkMage, 1)),
            new((SkKing, 1)),
        ],
        [
            new((GbRag, 5)),
            new((GbRag, 3), (GbBow, 2)),
            new((GbMan, 3), (GbBow, 2)),
            new((GbMan, 2), (SkGuard, 2), (GbSniper, 1)),
            new((GbGuard, 3), (GbSniper, 2)),
            new((GbGuard, 2), (GbSniper, 2), (GbShaman, 1)),
            new((GbChief, 1), (GbGuard, 2), (GbShaman, 1), (SkCrossbow, 1)),
            new((GbChief, 2), (GbSniper, 2), (GbShaman, 1)),
            new((GbKing, 1), (GbShaman, 1)),
        ],
        [
            new((EsBow, 2), (SkGuard, 2)),
            new((EsGuard, 2), (EsBow, 2)),
            new((EsGuard, 3), (EsBow2, 2)),
            new((EsGuard, 2), (EsCrossbow, 2), (SkChampion, 1)),
            new((EsChampion, 1), (EsGuard, 2), (EsCrossbow, 2)),
            new((EsChampion, 1), (EsGuard, 2), (EsMage, 1), (EsCrossbow, 1)),
            new((EsChampion, 2), (EsMage, 1), (EsCrossbow, 2)),
            new((EsChampion, 2), (EsMage, 2), (EsGuard, 2)),
            new((Minotaur, 1), (EsKing, 1)),
        ],
        [
            new((EgRag, 5)),
            new((EgMan, 3), (EgBow, 2)),
            new((EgGuard, 3), (EgBow, 2)),
            new((EgGuard, 2), (EgSniper, 2), (EsGuard, 1)),
            new((EgChief, 1), (EgGuard, 2), (EgSniper, 2)),
            new((EgChief, 1), (EgGuard, 2), (EgShaman, 1), (EsMage, 1)),
            new((EgChief, 2), (EgShaman, 1), (EgSniper, 2)),
            new((EgChief, 2), (EgShaman, 2), (EsChampion, 1)),
            new((EgChief, 2), (EgShaman, 2), (EsMage, 1), (EsChampion, 1)),
            new((EgChief, 3), (EgShaman, 2), (EsChampion, 1)),
            new((EgChief, 2), (EsChampion, 2), (EgShaman, 2), (EsMage, 1)),
            new((EgChief, 2), (EsChampion, 3), (EgShaman, 2)),
            new((EgChief, 3), (EsChampion, 3), (EgShaman, 1)),
            new((EgChief, 3), (EsChampion, 3), (EgShaman, 2)),
            new((EgChief, 3), (EsChampion, 4), (EgShaman, 2)),
            new((Cyclops, 1), (EgKing, 1)),
        ],
    ];

    // csharpier-ignore
    private static readonly Squad[][] DesertStretches =
    [
        [
            new((MuRag, 4)),
            new((MuRag, 3), (MuBow, 1)),
            new((MuMan, 3), (MuBow, 2)),
            new((MuMan, 2), (MuGuard, 1), (MuBow, 2)),
            new((MuGuard, 2), (MuBow2, 2)),
            new((MuGuard, 2), (MuBow2, 2), (Troca, 1)),
            new((MuChampion, 1), (MuGuard, 2), (MuBow2, 2)),
            new((Champion, 1), (MuChampion, 1), (Troca, 1)),
            new((Gaiga, 1)),
        ],
        [
            new((MuMan, 3), (MuBow, 2)),
            new((MuGuard, 3), (MuBow, 2)),
            new((MuGuard, 2), (MuChampion, 1), (MuBow2, 2)),
            new((Bakira, 1), (MuGuard, 2), (MuBow2, 1)),
            new((Gaiga, 1), (MuGuard, 2), (MuBow2, 2)),
            new((Champion, 1), (MuGuard, 2), (Troca, 1)),
            new((Champion, 1), (Bakira, 1), (MuBow2, 2)),
            new((Champion, 1), (Gaiga, 1), (Troca, 1)),
            new((Lord, 1), (Champion, 1)),
        ],
        [
            new((EmMan, 3), (EmBow, 2)),
            new((EmGuard, 2), (EmMan, 1), (EmBow, 2)),
            new((EmGuard, 3), (EmBow2, 2)),
            new((EmChampion, 1), (EmGuard, 2), (EmBow2, 2)),
            new((EmChampion, 1), (EmGuard, 2), (Troca, 1)),
            new((EChampion, 1), (EmGuard, 2), (EmBow2, 2)),
            new((EChampion, 1), (EmChampion, 1), (ETroca, 1)),
            new((EChampion, 1), (EmChampion, 2), (ETroca, 1), (EmBow2, 1)),
            new((Lord, 1), (EGaiga, 1)),
        ],
        [
            new((EmMan, 3), (EmBow2, 2)),
            new((EmGuard, 3), (EmBow2, 2)),
            new((EmGuard, 2), (EmChampion, 1), (EmBow2, 2)),
            new((EmChampion, 2), (EmGuard, 1), (EmBow2, 2)),
            new((EChampion, 1), (EmGuard, 2), (EmBow2, 1)),
            new((EBakira, 1), (EmGuard, 2), (EmBow2, 1)),
            new((EGaiga, 1), (EmChampion, 1), (ETroca, 1)),
            new((EChampion, 1), (EBakira, 1), (ETroca, 1)),
            new((EChampion, 1), (EBakira, 1), (ETroca, 1), (EmBow2, 2)),
            new((EChampion, 2), (EBakira, 1), (ETroca, 1)),
            new((EChampion, 2), (EBakira, 1), (ETroca, 1), (EmBow2, 1)),
            new((EChampion, 2), (EBakira, 1), (EGaiga, 1)),
            new((ELord, 1), (EChampion, 1)),
        ],
    ];

    // csharpier-ignore
    /// <summary>
    /// The chamber of trial draws its groups from these, floor by floor: one or two at a time, since they come without
    /// end and each stronger than the last. Its floors differ in their kinds more than in their grades, since its levels
    /// climb on their own to more than the crypt's last floor meets.
    /// </summary>
    private static readonly Squad[][] ChamberPools =
    [
        [
            new((SkRag, 1)), new((SkMan, 1)), new((SkBow, 1)), new((GbRag, 1)), new((GbMan, 1)),
            new((GbBow, 1)), new((MuRag, 1)), new((MuBow, 1)),
        ],
        [
            new((SkGuard, 1)), new((SkCrossbow, 1)), new((GbGuard, 1)), new((GbSniper, 1)), new((MuGuard, 1)),
            new((MuBow2, 1)), new((EsGuard, 1)), new((EgMan, 2)), new((EmMan, 1)), new((EsBow, 1)),
        ],
        [
            new((EsGuard, 1)), new((EgGuard, 1)), new((EmGuard, 1)), new((EgSniper, 1)), new((EsMage, 1)),
            new((EgShaman, 1)), new((EsCrossbow, 1)), new((EmBow2, 1)), new((EgMan, 1)), new((EmMan, 1)),
        ],
    ];

    /// <summary>A goblin floor's common group and its rare one, which carries the floor's treasure.</summary>
    private static readonly Squad[][] GoblinFloors =
    [
        [new((GbRag, 3)), new((GbKing, 1), (GbChief, 2))],
        [new((GbRag, 2), (GbBow, 1)), new((EgKing, 1), (EgChief, 2))],
    ];

    private static readonly ConcurrentDictionary<Squad, Template> Groups = [];

    /// <summary>
    /// The groups of a level (0 to 2) of a crypt or desert floor, in the order of their spawning: the squads from the
    /// floor's rung of the ladder up, and the boss of the floor's stretch.
    /// </summary>
    public static IReadOnlyList<Squad> Level(int dungeon, int floor, int level)
    {
        var stretches = StretchesOf(dungeon);
        var ladder = Ladder(dungeon);
        var boss = stretches[Math.Min(floor / FloorsPerStretch, stretches.Length - 1)][^1];
        int rung = Rungs[dungeon == DungeonMaps.Desert ? 1 : 0][floor];
        return [.. Shapes[level].Select(step => step == Boss ? boss : ladder[Math.Min(rung + step, ladder.Count - 1)])];
    }

    private static Squad[][] StretchesOf(int dungeon) =>
        dungeon == DungeonMaps.Desert ? DesertStretches : CryptStretches;

    /// <summary>
    /// Every squad of a dungeon's stretches but their bosses, once each, from the weakest to the strongest. The floors
    /// climb it, so that no floor meets weaker squads than the floor below it, though a stretch's kinds come in among the
    /// last one's.
    /// </summary>
    private static IReadOnlyList<Squad> Ladder(int dungeon) =>
        Ladders.GetOrAdd(
            dungeon,
            static dungeon =>
                [
                    .. StretchesOf(dungeon)
                        .SelectMany(stretch => stretch[..^1])
                        .DistinctBy(squad => squad.Makeup)
                        .OrderBy(Strength),
                ]
        );

    private static readonly ConcurrentDictionary<int, Squad[]> Ladders = [];

    /// <summary>
    /// What a squad brings to a fight at a middling level: its health and its blows a second taken together, since a
    /// squad twice as hard to kill or twice as deadly lasts against a party twice as long.
    /// </summary>
    private static double Strength(Squad squad)
    {
        const int Level = 300;
        double health = 0,
            blows = 0;
        foreach (var (monster, count) in squad.Members)
        {
            var stats = DungeonMonsters.Stats(DungeonMonsters.Of(monster));
            health += count * (stats.Hp.Base + stats.Hp.PerLevel * Level);
            blows += count * (stats.Damage.Base + stats.Damage.PerLevel * Level) * stats.AttackSpeed.Base;
        }
        return Math.Sqrt(health * blows);
    }

    public static IReadOnlyList<Squad> ChamberPool(int floor) => ChamberPools[floor];

    /// <summary>A goblin floor's (0 or 1) common group and its rare one.</summary>
    public static IReadOnlyList<Squad> GoblinFloor(int bonus) => GoblinFloors[bonus];

    /// <summary>The enemy level of a level of a floor, as the run gives it (level from 1).</summary>
    public static int EnemyLevel(int dungeon, int floor, int level) =>
        dungeon == DungeonMaps.Desert ? 60 * floor + 6 * level + 60 : 45 * floor + 4 * level + 45;

    /// <summary>The crypt's design table: a level's groups at entry 3 × floor + level, a floor's maps at entry floor.</summary>
    public static DgData Crypt { get; } = Table(DungeonMaps.Crypt);

    public static DgData Desert { get; } = Table(DungeonMaps.Desert);

    /// <summary>The chamber of trial: a pool of groups and an arena for each floor.</summary>
    public static DgData Chamber { get; } =
        new(
            [.. ChamberPools.Select(pool => new StageGroups([.. pool.Select(GroupOf)]))],
            [
                .. Enumerable
                    .Range(0, DungeonMaps.ChamberFloors)
                    .Select(floor => DungeonMaps.FloorOf(DungeonMaps.Chamber, floor)),
            ]
        );

    /// <summary>The goblin floors: a common and a rare group, and an arena, for each.</summary>
    public static BonusDgData Bonus { get; } =
        new(
            [.. GoblinFloors.Select(floor => new StageGroups([.. floor.Select(GroupOf)]))],
            [
                .. Enumerable
                    .Range(DungeonMaps.FirstBonusFloor, DungeonMaps.BonusFloors)
                    .Select(floor => DungeonMaps.FloorOf(DungeonMaps.Crypt, floor)),
            ]
        );

    /// <summary>A squad as the template of its group: the tankers in front, the shooters behind.</summary>
    public static Template GroupOf(Squad squad) =>
        Groups.GetOrAdd(squad, static squad => new Template($"Dungeon group {squad}", group => Muster(squad, group)));

    private static DgData Table(int dungeon) =>
        new(
            [
                .. from floor in Enumerable.Range(0, DungeonMaps.Floors)
                from level in Enumerable.Range(0, DungeonMaps.Levels)
                select new StageGroups([.. Level(dungeon, floor, level).Select(GroupOf)]),
            ],
            [.. Enumerable.Range(0, DungeonMaps.Floors).Select(floor => DungeonMaps.FloorOf(dungeon, floor))]
        );

    private const float Spacing = 3.2f;
    private const int PerRank = 3;

    /// <summary>
    /// Where the members of a group of a size stand round its spawn point, facing ahead: three a rank, the first rank
    /// on the point and each further one behind it.
    /// </summary>
    public static IReadOnlyList<Vector3> Formation(int size) =>
        [
            .. Enumerable
                .Range(0, size)
                .Select(i =>
                {
                    var (rank, file) = Math.DivRem(i, PerRank);
                    int inRank = Math.Min(PerRank, size - rank * PerRank);
                    return new Vector3((file - (inRank - 1) / 2f) * Spacing, 0, -rank * Spacing);
                }),
        ];

    /// <summary>The most members that a group of the dungeons brings.</summary>
    public static int LargestGroup =>
        CryptStretches
            .Concat(DesertStretches)
            .Concat(ChamberPools)
            .Concat(GoblinFloors)
            .SelectMany(squads => squads)
            .Max(squad => squad.Size);

    /// <summary>A squad's group: the tankers in front, the shooters behind.</summary>
    private static void Muster(Squad squad, Node group)
    {
        var members = squad
            .Members.SelectMany(member => Enumerable.Repeat(member.Monster, member.Count))
            .OrderByDescending(index => DungeonMonsters.Of(index).IsBoss)
            .ThenBy(index => DungeonMonsters.Of(index).Role)
            .ToArray();
        var places = Formation(members.Length);
        foreach (var (i, index) in members.Index())
            group.AddChild(DungeonMonsters.Template(index).Build()).LocalPosition = places[i];
    }
}
