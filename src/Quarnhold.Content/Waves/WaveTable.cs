using System.Collections.Concurrent;

namespace Quarnhold.Content;

/// <summary>Turns the plan of each day into the groups that the battle spawns.</summary>
public static class WaveTable
{
    /// <summary>The most that stand side by side.</summary>
    private const int Abreast = 7;

    // Packs start twice as wide as they arrive, since they draw together on their way to the gate.
    private const float Frontage = 62;
    private const float WidestGap = 15;

    /// <summary>How far before or behind his rank a soldier may stray.</summary>
    private const float Straggle = 5.5f;

    private static readonly ConcurrentDictionary<Pack, Template> Groups = [];

    public static WaveData Defence { get; } =
        new([.. Enumerable.Range(0, WavePlan.Days).Select(WaveOf)], [.. WavePlan.LoopPool().Select(GroupOf)]);

    public static Template GroupOf(Pack pack) =>
        Groups.GetOrAdd(
            pack,
            static pack => new Template($"{pack.Count} {EnemyTemplates.NameOf(pack)}", group => Muster(pack, group))
        );

    private static Wave WaveOf(int day) =>
        new(
            [.. WavePlan.Of(day).Select(GroupOf)],
            Introductions.KindOn(day) is not null,
            Introductions.KingOn(day) is not null
        );

    private static void Muster(Pack pack, Node group)
    {
        if (pack.Leader is { } king)
            group.AddChild(EnemyTemplates.Of(king).Build());

        float room = 2 * EnemyStats.Of(pack.Kind).Radius + 2.5f;
        var start = Vector3.UnitZ * (pack.Leader is null ? 0 : 8);
        for (int i = 0; i < pack.Count; i++)
            group.AddChild(EnemyTemplates.Of(pack).Build()).LocalPosition =
                start + (pack.IsPresented ? InWedge(i, pack.Count, room) : InFront(i, pack, room));
    }

    private static Vector3 InWedge(int index, int count, float room)
    {
        float across = index - (count - 1) / 2f;
        return new Vector3(across, 0, 0.4f * MathF.Abs(across)) * room;
    }

    /// <summary>
    /// Each soldier has a lane of his own; they take turns at the ranks, and no rank is quite straight.
    /// </summary>
    private static Vector3 InFront(int index, Pack pack, float room)
    {
        int ranks = (pack.Count + Abreast - 1) / Abreast;
        float lane = MathF.Min(WidestGap, Frontage / Math.Max(pack.Count - 1, 1));
        float stray = Straggle * MathF.Abs(MathF.Sin(2.4f * index + (int)pack.Kind));
        return new((index - (pack.Count - 1) / 2f) * lane, 0, index % ranks * (room + Straggle / 2) + stray);
    }
}
