namespace Quarnhold.Content;

/// <summary>
/// The endless defence's stages: stage s brings the packs of a few defence days, further on with every stage, and past
/// the table each stage draws four groups from the defence's loop pool.
/// </summary>
public static class InfinityPlan
{
    public const int Stages = 91;

    /// <summary>The defence day whose packs make up a stage.</summary>
    private static readonly Curve DayOf = new((0, 1), (10, 40), (20, 150), (50, 330), (Stages - 1, WavePlan.Days - 1));

    /// <summary>
    /// How many days in a row a stage brings the packs of: the first stages bring several, so that a run lasts minutes,
    /// not seconds; by the later ones the level of the Grell is enough.
    /// </summary>
    private static readonly Curve DaysAStage = new((0, 4), (8, 4), (16, 1));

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
        Enumerable
            .Range((int)DayOf.At(stage), (int)DaysAStage.At(stage))
            .SelectMany(day => WavePlan.Of(Math.Min(day, WavePlan.Days - 1)))
            .Select(pack => pack with { IsPresented = false });
}
