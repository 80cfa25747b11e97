namespace Quarnhold.Game;

// The dungeon run's side of the wave manager: where the map of a level lies and where the party stands on it.
public partial class WaveManager
{
    /// <summary>The level within the floor, from 1.</summary>
    public int dgLevel = 1;

    /// <summary>Where a dungeon map is laid, far from the castle and the town.</summary>
    public Vector3 DgMapSpawnPos { get; set; } = new(0, 0, 2000);

    /// <summary>The party's places on a map, in its own frame, by entry slot: a wedge behind the first.</summary>
    private static readonly Vector3[] WedgePlaces =
    [
        new(0, 0, 0),
        new(-3, 0, -3),
        new(3, 0, -3),
        new(-6, 0, -6),
        new(6, 0, -6),
    ];

    /// <summary>The place and facing of a dungeon deck's slot on the current level's map.</summary>
    public (Vector3 Place, Quaternion Facing) DgHeroPlace(int slot) =>
        (DgMapSpawnPos + WedgePlaces[slot % WedgePlaces.Length], Quaternion.Identity);
}
