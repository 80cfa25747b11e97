using static Quarnhold.Game.Stat;

namespace Quarnhold.Game;

/// <summary>A page of the stat panel: the icon on its tab, and its stats in reading order.</summary>
public sealed record StatPage(string Icon, IReadOnlyList<Stat> Stats)
{
    // csharpier-ignore
    public static IReadOnlyList<StatPage> All { get; } =
    [
        new(Icons.Helmet,
        [
            ArcherAtkDmgUp, ArcherAtkSpeedUp, MageAtkDmgUp, MageAtkSpeedUp, FrontTroopAttackUp,
            FrontTroopDefenseUp, TankerHpUp, SpearAtkSpeedUp, ShieldAtkSpeedUp, CavalryAtkSpeedUp,
            HeroHpUp, HeroSpeedUp, TankerHeroCriticalUp, CastleHeroCriticalUp,
        ]),
        new(Icons.Castle,
        [
            MaxCastleHpUp, CastleHpRegenUp, CastleDefenseUp, MaxManaUp, ManaRegenUp,
            TowerAttackUp, TowerAttackSpeedUp,
        ]),
        new(Icons.Scroll,
        [
            ExpUp, GoldEarnUp, SkillCoolDown, HpRegenUp, EnergyVolumeUp,
            CastleUpSaveUp, CastleTroopUpSaveUp, FrontUpSaveUp, HeroUpSaveUp, ItemCostSaveUp,
        ]),
        new(Icons.Soul,
        [
            GolemSoulUp, SuperGolemSoulUp, ImplingSoulUp, SuperImplingSoulUp, SummonSkeletonUp,
        ]),
        new(Icons.Skull,
        [
            BossDamageUp, FlyEnemyAttackUp, SlowEnemyUp, DeArmorUp, AntiToxicUp,
            WeakenZUp, WeakenZxUp, WeakenSmUp,
        ]),
    ];
}
