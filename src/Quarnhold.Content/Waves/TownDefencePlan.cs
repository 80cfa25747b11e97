namespace Quarnhold.Content;

/// <summary>
/// The Grell that come into the town, stage by stage. A stage holds the kinds that the castle has met by its season,
/// in small tight packs that fit the streets; every tenth stage from the hundredth ends with a king.
/// </summary>
public static class TownDefencePlan
{
    private const int FirstStageWithKing = 99;
    private const int Rotation = 5;

    private static readonly Curve SeasonOf = new((0, 1), (10, 30), (50, 140), (100, 300), (150, 450), (199, 600));
    private static readonly Curve Phases = new((0, 4), (10, 5), (50, 8), (100, 12), (199, 16));
    private static readonly Curve GroupSize = new((0, 2), (10, 2.6f), (50, 3.2f), (100, 4), (199, 5));

    public static IReadOnlyList<Wave> Table { get; } =
    [.. Enumerable.Range(0, TdManager.Stages).Select(stage => new Wave([.. Of(stage).Select(WaveTable.GroupOf)]))];

    /// <summary>What a stage past the table draws its phases from: the last stage's packs.</summary>
    public static IReadOnlyList<Template> Loop { get; } = [.. Of(TdManager.Stages - 1).Select(WaveTable.GroupOf)];

    public static IReadOnlyList<Pack> Of(int stage)
    {
        int day = Math.Min((int)SeasonOf.At(stage), WavePlan.Days);
        int[] kinds = [.. Enumerable.Range(0, Introductions.Kinds.Count).Where(k => Introductions.Kinds[k].Day <= day)];
        int[] kings = [.. Enumerable.Range(0, Introductions.Kings.Count).Where(k => Introductions.Kings[k].Day <= day)];
        int phases = (int)Phases.At(stage);
        int size = (int)GroupSize.At(stage);
        var plan = new List<Pack>();
        for (int p = 0; p < phases; p++)
        {
            // The newest kinds come most; the older ones take their turns.
            var kind = (Grell)kinds[Math.Max(0, kinds.Length - 1 - (p * 3 + stage) % Math.Min(kinds.Length, Rotation))];
            int count = Math.Max(1, size - (EnemyStats.Of(kind).Size > 1.5f ? size / 2 : 0));
            bool kingsStage = stage >= FirstStageWithKing && stage % 10 == 9 && kings.Length > 0;
            King? leader = kingsStage && p == phases - 1 ? (King)kings[stage / 10 % kings.Length] : null;
            plan.Add(new Pack(kind, count, leader, IsPresented: true));
        }
        return plan;
    }
}
