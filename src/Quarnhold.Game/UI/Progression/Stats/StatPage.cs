using static Quarnhold.Game.Stat;

namespace Quarnhold.Game;

/// <summary>A page of the stat panel: the icon on its tab, and its stats in reading order.</summary>
public sealed record StatPage(string Icon, int Columns, IReadOnlyList<Stat> Stats)
{
    // csharpier-ignore
    public static IReadOnlyList<StatPage> All { get; } =
    [
        new(Icons.Helmet, Columns: 5,
        [
            ArcherAtkDmgUp, ArcherAtkSpeedUp, MageAtkDmgUp, MageAtkSpeedUp, FrontTroopAttackUp,
            FrontTroopDefenseUp, TankerHpUp, SpearAtkSpeedUp, ShieldAtkSpeedUp, CavalryAtkSpeedUp,
            HeroHpUp, HeroSpeedUp, TankerHeroCriticalUp, CastleHeroCriticalUp,
        ]),
        new(Icons.Castle, Columns: 4,
        [
            MaxCastleHpUp, CastleHpRegenUp, CastleDefenseUp, MaxManaUp,
            ManaRegenUp, TowerAttackUp, TowerAttackSpeedUp,
        ]),
        new(Icons.Scroll, Columns: 5,
        [
            ExpUp, GoldEarnUp, SkillCoolDown, HpRegenUp, EnergyVolumeUp,
            CastleUpSaveUp, CastleTroopUpSaveUp, FrontUpSaveUp, HeroUpSaveUp, ItemCostSaveUp,
        ]),
        new(Icons.Soul, Columns: 3,
        [
            GolemSoulUp, ImplingSoulUp, SummonSkeletonUp,
            SuperGolemSoulUp, SuperImplingSoulUp,
        ]),
        new(Icons.Skull, Columns: 4,
        [
            Stat.BossDamageUp, FlyEnemyAttackUp, SlowEnemyUp, DeArmorUp,
            AntiToxicUp, WeakenZUp, WeakenZxUp, WeakenSmUp,
        ]),
    ];
}
