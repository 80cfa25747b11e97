using System.Collections.Concurrent;

namespace Quarnhold.Content;

/// <summary>Turns the plan of each day into the groups that the battle spawns.</summary>
public static class WaveTable
{
    /// <summary>How many stand side by side.</summary>
    private const int Abreast = 5;

    /// <summary>Packs start wide, since they draw together on their way to the gate.</summary>
    private const float FileGap = 7;

    private static readonly ConcurrentDictionary<Pack, Template> Groups = [];

    public static WaveData Defence { get; } =
        new([.. Enumerable.Range(0, WavePlan.Days).Select(WaveOf)], [.. WavePlan.LoopPool().Select(GroupOf)]);

    public static Template GroupOf(Pack pack) =>
        Groups.GetOrAdd(pack, static pack => new Template($"{pack.Count} {pack.Kind}", group => Muster(pack, group)));

    private static Wave WaveOf(int day) =>
        new(
            [.. WavePlan.Of(day).Select(GroupOf)],
            Introductions.KindOn(day) is not null,
            Introductions.KingOn(day) is not null
        );

    /// <summary>Ranks behind the spawn point, each bent into a wedge.</summary>
    private static void Muster(Pack pack, Node group)
    {
        if (pack.Leader is { } king)
            group.AddChild(EnemyTemplates.Of(king).Build());

        float gap = 2 * EnemyStats.Of(pack.Kind).Radius + 1;
        float firstRank = pack.Leader is null ? 0 : 7;
        for (int i = 0; i < pack.Count; i++)
        {
            var (rank, file) = Math.DivRem(i, Abreast);
            float across = file - (Math.Min(Abreast, pack.Count - rank * Abreast) - 1) / 2f;
            var soldier = group.AddChild(EnemyTemplates.Of(pack.Kind).Build());
            soldier.LocalPosition = new(
                across * (pack.Count > WavePlan.NewcomersPresented ? FileGap : gap),
                0,
                firstRank + (rank + 0.5f * MathF.Abs(across)) * gap
            );
        }
    }
}
