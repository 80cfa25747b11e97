namespace Quarnhold.Content;

/// <summary>
/// The enemy line-ups beyond the portal. A conquest stage holds the land of one season of the defence: its groups are
/// the kinds that the castle met by then, led by that season's king, and the Grell's towers and nest stand behind.
/// The archers and mages stay on the walls, so the Grell who fly keep to the defence.
/// </summary>
public static class ConquestPlan
{
    public const int Stages = 35;
    public const int Positions = 22;

    // csharpier-ignore
    /// <summary>Whether the season's king guards the last group of each stage, from the first.</summary>
    private static readonly bool[] Led =
        [false, false, false, false, false, false, false, false, false, true, false, true, true, true, true, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false];

    /// <summary>The day of the defence whose enemies hold a stage, by stage.</summary>
    private static readonly Curve SeasonOf = new((1, 20), (10, 120), (20, 290), (30, 490), (Stages, 610));

    // csharpier-ignore
    /// <summary>How many groups hold each stage, from the first; weighed by the conquest campaign.</summary>
    private static readonly int[] GroupCounts =
        [4, 4, 5, 6, 4, 5, 9, 5, 9, 7, 14, 7, 8, 8, 9, 14, 17, 20, 20, 18, 18, 18, 18, 18, 18, 18, 18, 20, 20, 20, 20, 20, 20, 20, 20];

    // csharpier-ignore
    /// <summary>How many of a kind make up a group of each stage; the largest Grell come half as many.</summary>
    private static readonly int[] GroupSizes =
        [3, 3, 2, 2, 2, 2, 2, 2, 2, 3, 3, 3, 3, 3, 3, 3, 3, 3, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 10, 10, 10, 11, 12, 12, 13];

    /// <summary>The groups of a stage, first to last; the battle stands them up from the last.</summary>
    public static IReadOnlyList<Pack> Of(int stage)
    {
        int day = Math.Min((int)SeasonOf.At(stage), WavePlan.Days);
        var kinds = Enumerable
            .Range(0, Introductions.Kinds.Count)
            .Where(k => Introductions.Kinds[k].Day <= day && EnemyStats.Of((Grell)k).Gait != EnemyGait.Flying)
            .ToArray();
        var kings = Enumerable
            .Range(0, Introductions.Kings.Count)
            .Where(k => Introductions.Kings[k].Day <= day && EnemyStats.Of((King)k).Gait != EnemyGait.Flying)
            .ToArray();
        int groups = GroupCounts[stage - 1];
        int size = GroupSizes[stage - 1];
        var plan = new List<Pack>();
        for (int g = 0; g < groups; g++)
        {
            // The newest kinds hold the front, the older the rear; the last group is the king's guard.
            var kind = (Grell)kinds[Math.Max(0, kinds.Length - 1 - g % Math.Min(kinds.Length, 6))];
            int count = Math.Max(1, size - (EnemyStats.Of(kind).Size > 1.5f ? size / 2 : 0));
            King? leader = g == groups - 1 && Led[stage - 1] ? (King)kings[^1] : null;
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
        // Sellswords of three kinds, who fight as the caster, the archer and the shield-bearer of the trio do.
        [King.Mott, King.Das, King.Kaal, King.Mott, King.Das, King.Kaal, King.Mott, King.Kaal, King.Das],
        [King.SuperiorZx],
        [King.StoneGolem],
        [King.WaterGolem],
        [King.IceGolem],
        [King.Impling],
    ];

    // csharpier-ignore
    /// <summary>How hard each raid's bosses are to wear down, against the king that each stands for.</summary>
    public static IReadOnlyList<float> RaidToughness { get; } =
        [0.3f, 0.65f, 0.4f, 0.4f, 0.3f, 0.3f, 1.4f, 1.6f, 2.08f, 0.8f, 0.42f, 5.8f, 6.2f, 11.5f, 12.5f, 26];

    private const float EventToughness = 60;

    /// <summary>The event bosses wear no armour: they pay by the damage that the heroes' blows do.</summary>
    private const float EventArmour = 0;

    /// <summary>
    /// The event bosses, the gold digger and the diamond metalon. They pay by the damage they take, so they outlast the
    /// event's minute against any army of its day.
    /// </summary>
    public static IReadOnlyList<(King King, string Name)> EventBossKinds { get; } =
    [(King.GreenMetalon, "Gold Digger"), (King.PurpleMetalon, "Diamond Metalon")];

    public static IReadOnlyList<Template> EventBosses { get; } =
    [
        .. EventBossKinds.Select(boss =>
            EnemyTemplates.Boss(boss.King, EnemyModels.Of(boss.King), boss.Name, EventToughness, EventArmour)
        ),
    ];
}
