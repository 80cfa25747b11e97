namespace Quarnhold.Game;

/// <summary>The enemy groups of one stage, in the order of their spawning. An empty entry spawns nothing.</summary>
public sealed record StageGroups(IReadOnlyList<Template?> phases);

/// <summary>What stands and spawns in the conquest, raid and event stages; stage n is entry n - 1.</summary>
public sealed class MapData
{
    /// <summary>A conquest stage spawns its groups from the last to the first.</summary>
    public IReadOnlyList<StageGroups> maps { get; init; } = [];
    public IReadOnlyList<StageGroups> raidMonsters { get; init; } = [];
    public IReadOnlyList<StageGroups> eventMonsters { get; init; } = [];

    public IReadOnlyList<Template> GrellBuilding { get; init; } = [];
    public IReadOnlyList<Template> BackBuilding { get; init; } = [];
    public IReadOnlyList<Template> RaidBackBuilding { get; init; } = [];
    public IReadOnlyList<Template> EventBackBuilding { get; init; } = [];

    public IReadOnlyList<Node> GrellBuildPosition { get; init; } = [];
    public IReadOnlyList<Node> BackBuildPosition { get; init; } = [];

    /// <summary>An event's backdrop stands at the raid point of the same number.</summary>
    public IReadOnlyList<Node> RaidBackBuildPosition { get; init; } = [];
}

/// <summary>
/// A dungeon's design table. In the crypt and the desert, entry 3 × floor + level − 1 of <c>DgMonsters</c> lists a
/// level's groups in the order of their spawning, and entry floor of <c>DgMap</c> the floor's map piece of each level;
/// in the chamber of trial both have an entry per floor, a pool of groups and its one arena. A map piece holds its
/// ground, then its spawn points, then its exit, whose first child is the point, then the party's start points.
/// </summary>
public sealed record DgData(IReadOnlyList<StageGroups> DgMonsters, IReadOnlyList<StageGroups> DgMap);

/// <summary>The dungeon's bonus floors, from floor 100: a common and a rare enemy group, and a map, for each.</summary>
public sealed record BonusDgData(IReadOnlyList<StageGroups> DgMonsters, IReadOnlyList<StageGroups> DgMap);

/// <summary>The infinity mode's first 91 stages.</summary>
public sealed record InfinityWaveData(IReadOnlyList<StageGroups> waves);

/// <summary>Every later infinity stage draws its groups at random from entry 0.</summary>
public sealed record InfinityWaveDataLoop(IReadOnlyList<StageGroups> waves);

/// <summary>The castle's figure by class; the castle is drawn by its level instead, so nothing reads it.</summary>
public sealed record CastleData(IReadOnlyList<StageGroups> castleClass);

/// <summary>Groups of candidate hero troops; nothing reads them.</summary>
public sealed record CandidateHeroData(IReadOnlyList<StageGroups> candidateHeroTroops);

/// <summary>Six texts of game progress; nothing makes or reads one.</summary>
public sealed record AllData(
    string ChapterProgressData,
    string DelayedRewardsData,
    string PersistantGameData,
    string RunningGameData,
    string UserConversation,
    string UserInventory
);
