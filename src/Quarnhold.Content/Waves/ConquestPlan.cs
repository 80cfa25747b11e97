namespace Quarnhold.Content;

/// <summary>
/// The enemy line-ups beyond the portal. A conquest stage holds the land of one season of the defence: its groups are
/// the kinds that the castle met by then, led by that season's king, and the Grell's towers and nest stand behind.
/// </summary>
public static class ConquestPlan
{
    public const int Stages = 35;
    public const int Positions = 22;

    /// <summary>A king is more than an early army can face beyond the walls.</summary>
    private const int FirstStageWithKing = 10;

    /// <summary>The day of the defence whose enemies hold a stage, by stage.</summary>
    private static readonly Curve SeasonOf = new((1, 20), (10, 120), (20, 290), (30, 490), (Stages, 610));

    private static readonly Curve Groups = new((1, 3), (10, 6), (20, 10), (30, 15), (Stages, 18));
    private static readonly Curve GroupSize = new((1, 3), (2, 3), (3, 2), (6, 2.9f), (10, 3), (20, 4), (Stages, 5));

    /// <summary>The groups of a stage, first to last; the battle stands them up from the last.</summary>
    public static IReadOnlyList<Pack> Of(int stage)
    {
        int day = Math.Min((int)SeasonOf.At(stage), WavePlan.Days);
        var kinds = Enumerable
            .Range(0, Introductions.Kinds.Count)
            .Where(k => Introductions.Kinds[k].Day <= day)
            .ToArray();
        var kings = Enumerable
            .Range(0, Introductions.Kings.Count)
            .Where(k => Introductions.Kings[k].Day <= day)
            .ToArray();
        int groups = (int)Groups.At(stage);
        int size = (int)GroupSize.At(stage);
        var plan = new List<Pack>();
        for (int g = 0; g < groups; g++)
        {
            // The newest kinds hold the front, the older the rear; the last group is the king's guard.
            var kind = (Grell)kinds[Math.Max(0, kinds.Length - 1 - g % Math.Min(kinds.Length, 6))];
            int count = Math.Max(1, size - (EnemyStats.Of(kind).Size > 1.5f ? size / 2 : 0));
            King? leader = g == groups - 1 && stage >= FirstStageWithKing ? (King)kings[^1] : null;
            plan.Add(new Pack(kind, count, leader));
        }
        return plan;
    }

    /// <summary>The Grell's buildings of a stage: from stage 5 towers that shoot, and from stage 12 the nest.</summary>
    public static IEnumerable<Template> Buildings(int stage)
    {
        if (stage >= 5)
            yield return EnemyTemplates.BoltTower;
        if (stage >= 8)
            yield return EnemyTemplates.ThornTower;
        if (stage >= 12)
            yield return EnemyTemplates.Nest;
        if (stage >= 20)
            yield return EnemyTemplates.BoltTower;
    }

    // csharpier-ignore
    /// <summary>The bosses of each raid, true to their titles.</summary>
    public static IReadOnlyList<King[]> RaidBosses { get; } =
    [
        [King.FerociousDestroyer],
        [King.CruelHunter],
        [King.StoneGolem],
        [King.WaterGolem],
        [King.IceGolem],
        [King.FireDragon],
        [King.BlueDragon],
        [King.BlackDragon],
        [King.Impling],
        [King.Kaal, King.Das, King.Mott],
        [King.Cavin, King.Javel, King.Cavin, King.Javel, King.Cavin, King.Javel, King.Cavin, King.Javel, King.Cavin],
        [King.SuperiorZx],
        [King.StoneGolem],
        [King.WaterGolem],
        [King.IceGolem],
        [King.Impling],
    ];

    // csharpier-ignore
    /// <summary>How hard each raid's bosses are to wear down, against the king that each stands for.</summary>
    public static IReadOnlyList<float> RaidToughness { get; } =
        [0.5f, 0.6f, 0.4f, 0.4f, 0.4f, 0.3f, 1.4f, 1.4f, 1.8f, 0.7f, 0.5f, 1, 1, 1, 1, 1];

    private const float EventToughness = 60;

    /// <summary>
    /// The event bosses, the gold digger and the diamond metalon. They pay by the damage they take, so they outlast the
    /// event's minute against any army of its day.
    /// </summary>
    public static IReadOnlyList<Template> EventBosses { get; } =
    [
        EnemyTemplates.Boss(King.GreenMetalon, "Gold Digger", EventToughness),
        EnemyTemplates.Boss(King.PurpleMetalon, "Diamond Metalon", EventToughness),
    ];
}
