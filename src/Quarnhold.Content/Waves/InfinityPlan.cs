namespace Quarnhold.Content;

/// <summary>
/// The endless defence's stages: stage s brings the packs of a defence day further on with every stage, and past the
/// table each stage draws four groups from the defence's loop pool.
/// </summary>
public static class InfinityPlan
{
    public const int Stages = 91;

    /// <summary>The defence day whose packs make up a stage.</summary>
    private static readonly Curve DayOf = new((0, 30), (20, 160), (50, 330), (Stages - 1, WavePlan.Days - 1));

    public static InfinityWaveData Table { get; } =
        new([
            .. Enumerable
                .Range(0, Stages)
                .Select(stage => new StageGroups([.. Packs(stage).Select(WaveTable.GroupOf)])),
        ]);

    public static InfinityWaveDataLoop Loop { get; } =
        new([new StageGroups([.. WavePlan.LoopPool().Select(WaveTable.GroupOf)])]);

    // The close-ups of the defence have no place in a run that never stops; their packs march in line.
    private static IEnumerable<Pack> Packs(int stage) =>
        WavePlan.Of((int)DayOf.At(stage)).Select(pack => pack with { IsPresented = false });
}
