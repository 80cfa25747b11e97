namespace Quarnhold.Content;

/// <summary>
/// The enemy line-ups beyond the portal. A conquest stage holds the land of one season of the defence: its groups are
/// the kinds that the castle met by then, and the Grell's towers and nest stand behind.
/// The archers and mages stay on the walls, so the Grell who fly keep to the defence.
/// </summary>
public static class ConquestPlan
{
    public const int Stages = 35;
    public const int Positions = 22;

    /// <summary>The day of the defence whose enemies hold a stage, by stage.</summary>
    private static readonly Curve SeasonOf = new((1, 20), (10, 120), (20, 290), (30, 490), (Stages, 610));

    /// <summary>
    /// How a stage is held: its enemies spread over that many groups, the kinds that hold it when they are not the
    /// season's, and how much harder than their kind they are to wear down and hit. The last land's Z's are frailer and
    /// fiercer than their kind: the army's heroes make the difference there, and a weaker army falls before it has
    /// worn them down.
    /// </summary>
    private sealed record Hold(int Groups, int Enemies, Grell[]? Kinds = null, float Toughness = 1, float Might = 1);

    /// <summary>The far lands are held by the Z's, whose long shots fall on the army from every group at once.</summary>
    private static readonly Grell[] Zs = [Grell.Z, Grell.EnhancedZ, Grell.SuperiorZ];

    // csharpier-ignore
    /// <summary>
    /// How each stage is held, from the first; weighed by the conquest campaign. Many small groups over the whole land
    /// close round the army from every side, so a weaker army falls where a strong one wins quickly.
    /// </summary>
    private static readonly Hold[] Holds =
    [
        new(4, 12), new(4, 12), new(6, 9), new(6, 12), new(4, 8),
        new(7, 14), new(9, 18), new(5, 10), new(9, 18), new(18, 24),
        new(14, 36), new(18, 36), new(22, 50), new(22, 50), new(18, 54),
        new(18, 54), new(18, 54), new(20, 60), new(22, 66, Toughness: 1.15f, Might: 1.3f), new(22, 66),
        new(22, 72), new(22, 70), new(22, 66), new(22, 78), new(22, 74),
        new(22, 64), new(6, 48, Kinds: Zs), new(6, 64, Kinds: Zs), new(6, 72, Kinds: Zs), new(6, 72, Kinds: Zs),
        new(6, 96, Kinds: Zs), new(8, 98, Kinds: Zs), new(12, 104, Kinds: Zs), new(10, 120, Kinds: Zs), new(12, 150, Zs, Toughness: 0.7f, Might: 1.4f),
    ];

    /// <summary>The groups of a stage, first to last; the battle stands them up from the last.</summary>
    public static IReadOnlyList<Pack> Of(int stage)
    {
        int day = Math.Min((int)SeasonOf.At(stage), WavePlan.Days);
        var hold = Holds[stage - 1];
        var kinds = Enumerable
            .Range(0, Introductions.Kinds.Count)
            .Where(k => Introductions.Kinds[k].Day <= day && EnemyStats.Of((Grell)k).Gait != EnemyGait.Flying)
            .ToArray();
        var plan = new List<Pack>();
        for (int g = 0; g < hold.Groups; g++)
        {
            // The newest kinds hold the front, the older the rear.
            var kind =
                hold.Kinds?[g % hold.Kinds.Length]
                ?? (Grell)kinds[Math.Max(0, kinds.Length - 1 - g % Math.Min(kinds.Length, 6))];
            int size = hold.Enemies / hold.Groups + (g < hold.Enemies % hold.Groups ? 1 : 0);
            int count = Math.Max(1, size - (EnemyStats.Of(kind).Size > 1.5f ? size / 2 : 0));
            plan.Add(new Pack(kind, count, Toughness: hold.Toughness, Might: hold.Might));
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
    /// <summary>
    /// How hard each raid's bosses are to wear down, and how hard they hit, against the king that each stands for.
    /// They hit no harder than lets an army of three fifths of the raid's power stand to the end of its clock.
    /// </summary>
    public static IReadOnlyList<(float Toughness, float Might)> RaidWeights { get; } =
    [
        (0.7508f, 0.25f), (0.65f, 1), (0.4f, 1), (0.48f, 1.2f), (0.3f, 1), (0.45f, 0.25f), (1.75f, 0.45f), (2.5f, 0.4f),
        (2.3f, 0.4f), (1.2f, 0.45f), (0.555f, 0.5f), (6.4f, 1), (6.2f, 0.6f), (11.5f, 1), (12.5f, 1), (26, 1),
    ];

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
        .. EventBossKinds.Select(
            (boss, stage) =>
                EnemyTemplates.Boss(boss.King, EnemyModels.OfEventBoss(stage), boss.Name, EventToughness, EventArmour)
        ),
    ];
}
