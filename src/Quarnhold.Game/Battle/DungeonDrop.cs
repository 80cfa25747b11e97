namespace Quarnhold.Game;

/// <summary>What a won dungeon floor drops on top of its mithril and gems.</summary>
public abstract record DungeonDrop
{
    private const int Crypt = 0;
    private const int Desert = 1;
    private const int Endless = 2;
    private const int FloorsPerBand = 5;

    // In percent, by floor.
    private static readonly int[] RelicChance = [1, 2, 3, 4, 6, 1, 2, 3, 4, 6, 1, 2, 3, 4, 5, 2, 3, 4, 5, 6];
    private static readonly int[] StoneChance = [5, 10, 15];

    // csharpier-ignore
    /// <summary>By dungeon: two relics for each band of floors.</summary>
    private static readonly Relic[][] Relics =
    [
        [new(0, 1000), new(1, 1009), new(0, 1006), new(0, 1010), new(1, 1004), new(1, 1008), new(0, 1007), new(1, 1013)],
        [new(0, 1002), new(1, 1005), new(0, 1012), new(1, 1014), new(0, 1001), new(1, 1003), new(0, 1011), new(0, 1015)],
    ];

    /// <summary>Null on the bonus floors of the desert and the endless dungeon, which drop nothing.</summary>
    public static DungeonDrop? Roll(int dgStage, int floor)
    {
        int luck = Rng.Range(0, 100);
        return dgStage switch
        {
            Crypt or Desert when (uint)floor < RelicChance.Length => luck < RelicChance[floor]
                ? Relics[dgStage][floor / FloorsPerBand * 2 + Rng.Range(0, 2)]
                : Consolation(),
            Endless when (uint)floor < StoneChance.Length => luck < StoneChance[floor]
                ? new MythicStone()
                : Consolation(),
            Desert or Endless => null,
            _ => new Item(Rng.Range(0, 2), 2),
        };
    }

    private static DungeonDrop Consolation()
    {
        var (grade, type, toss) = (Rng.Range(0, 10), Rng.Range(0, 2), Rng.Range(0, 2));
        return grade switch
        {
            >= 4 => new Item(type, 1),
            >= 1 => new Item(type, 2),
            _ => toss == 1 ? new GoldenTicket() : new Item(type, 3),
        };
    }

    public sealed record Item(int ItemType, int Rareness) : DungeonDrop;

    public sealed record Relic(int ItemType, int ItemClass) : DungeonDrop;

    public sealed record MythicStone : DungeonDrop;

    public sealed record GoldenTicket : DungeonDrop;
}
