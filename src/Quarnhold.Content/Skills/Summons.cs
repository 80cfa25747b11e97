namespace Quarnhold.Content;

/// <summary>The units that skills bring.</summary>
public static class Summons
{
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
}
