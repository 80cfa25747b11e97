namespace Quarnhold.Content;

/// <summary>
/// The units that skills bring, and their numbers. Each is measured against the front troops and heroes of the days on
/// which its skill is first cast: a skeleton stands with a troop, a knight of death or a clone with a hero, and the
/// old god and the golem above them.
/// </summary>
public static class Summons
{
    // csharpier-ignore
    private static readonly UnitStats
        EliteSkeletonBuild = new() { Hp = (220, 26), Damage = (18, 3.5f), AttackSpeed = 1, Range = 3.8f, Speed = 6, Armor = (20, 0.4f), Detection = 18 },
        RisenSkeletonBuild = new() { Hp = (160, 18), Damage = (14, 2.5f), AttackSpeed = 1, Range = 3.8f, Speed = 6, Armor = (10, 0.3f), Detection = 18 },
        TreeSpiritBuild = new() { Hp = (320, 36), Damage = (15, 3), AttackSpeed = 0.8f, Range = 4, Speed = 5, Armor = (40, 0.6f), Detection = 18, Radius = 1.2f },
        DeathKnightBuild = new() { Hp = (480, 50), Damage = (34, 6), AttackSpeed = 0.9f, Range = 4.2f, Speed = 6, Armor = (50, 0.8f), Penetration = (10, 0.3f), Detection = 20, Height = 4, Radius = 1.2f },
        OldGodBuild = new() { Hp = (3000, 260), Damage = (110, 15), AttackSpeed = 0.6f, Range = 6, Speed = 5, Armor = (120, 2), Penetration = (30, 1), Detection = 24, Height = 8, Radius = 2 },
        MirrorCloneBuild = new() { Hp = (300, 34), Damage = (24, 4.5f), AttackSpeed = 1, Range = 3.8f, Speed = 6, Armor = (30, 0.5f), Penetration = (10, 0.3f), Detection = 20, Height = 4.2f, Radius = 1.2f },
        StoneGolemBuild = new() { Hp = (900, 90), Damage = (40, 7), AttackSpeed = 0.7f, Range = 5, Speed = 5, Armor = (80, 1), Detection = 22, Height = 6, Radius = 1.5f };

    private static readonly UnitStats AncientGolemStats = new()
    {
        Hp = (3600, 300),
        Damage = (130, 17),
        AttackSpeed = 0.6f,
        Range = 5,
        Speed = 5,
        Armor = (140, 2),
        Penetration = (30, 1),
        Detection = 22,
        Height = 6.5f,
        Radius = 1.5f,
    };

    /// <summary>It counts as a front hero, as the souls do, so that it follows the player's orders.</summary>
    public static Template AncientGolem { get; } =
        new(
            nameof(AncientGolem),
            node =>
                node.Fighter(
                    Tags.TankerHero,
                    UnitIds.AncientGolem,
                    AncientGolemStats,
                    new Rig { Model = SoulModels.AncientGolem },
                    new Attack { splashRange = 3, attackSound = Clips.HeavyBlow }
                )
        );

    public static Template Skeleton { get; } =
        Summoned<SkeletonBase>(nameof(Skeleton), UnitIds.Skeleton, EliteSkeletonBuild, SummonModels.Skeleton);
    public static Template Skeleton2 { get; } =
        Summoned<SkeletonBase>(nameof(Skeleton2), UnitIds.Skeleton, RisenSkeletonBuild, SummonModels.RisenSkeleton);
    public static Template TreeSpirit { get; } =
        Summoned<SkeletonBase>(nameof(TreeSpirit), UnitIds.Treant, TreeSpiritBuild, SummonModels.TreeSpirit);
    public static Template DeathKnight { get; } =
        Summoned<SkeletonBase>(nameof(DeathKnight), UnitIds.OtherSummon, DeathKnightBuild, SummonModels.DeathKnight);
    public static Template OldGod { get; } =
        Summoned<SkeletonBase>(nameof(OldGod), UnitIds.OtherSummon, OldGodBuild, SummonModels.OldGod, splash: 3);

    /// <summary>Breaker's clone: his figure, a ghost's numbers.</summary>
    public static Template MirrorClone { get; } =
        Summoned<MirrorBase>(nameof(MirrorClone), UnitIds.OtherSummon, MirrorCloneBuild, HeroModels.Of(64));

    public static Template Golem { get; } =
        Summoned<Golem>(nameof(Golem), UnitIds.OtherSummon, StoneGolemBuild, SoulModels.Of(0), splash: 2.5f);

    private static Template Summoned<TLife>(string name, int id, UnitStats stats, Model model, float splash = 0)
        where TLife : SummonedBase, new() =>
        new(
            name,
            node =>
            {
                node.Fighter(
                    Tags.Summoned,
                    id,
                    stats,
                    new Rig { Model = model },
                    new Attack { splashRange = splash, attackSound = splash > 0 ? Clips.HeavyBlow : null }
                );
                node.Add(new TLife());
            }
        );
}
