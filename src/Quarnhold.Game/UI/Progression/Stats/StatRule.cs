/*
 * Keeps the rules of the stats in one table: where the level is stored, how far it goes, what a
 * level adds and what must be recomputed after a purchase. StatRule.Of finds the row of a stat,
 * and its Level leads straight to a field of UIManager, so no second copy of the level can fall
 * out of step. UIManager buys, cuts and resets levels through these rules, while StatCard and
 * StatDetail read them to draw. The Refresh flags are only data here; UIManager.ApplyStats acts on
 * them.
 */
using static Quarnhold.Game.Stat;
using static Quarnhold.Game.StatRefresh;

namespace Quarnhold.Game;

/// <summary>Finds one of the saved levels.</summary>
public delegate ref int LevelField(UIManager ui);

/// <summary>How far a stat goes, and what is recomputed when it is raised. One point buys one level.</summary>
/// <param name="Step">What a level adds to the figure in the stat's description.</param>
public sealed record StatRule(LevelField Field, int Cap, float Step, StatRefresh Refresh = None)
{
    // csharpier-ignore
    private static readonly Dictionary<Stat, StatRule> Table = new()
    {
        [ExpUp]                = new(ui => ref ui.ExpUpLv,                 50, 1),
        [ManaRegenUp]          = new(ui => ref ui.ManaRegenLv,             50, 1, Castle | Regeneration),
        [HpRegenUp]            = new(ui => ref ui.HpRegenLv,               30, 1),
        [GoldEarnUp]           = new(ui => ref ui.GoldEarnLv,              20, 1),
        [ArcherAtkSpeedUp]     = new(ui => ref ui.ArcherAtkSpeedLv,        20, 1),
        [SkillCoolDown]        = new(ui => ref ui.SkillCoolDownLv,         20, 1),
        [FrontTroopDefenseUp]  = new(ui => ref ui.FrontTroopDefenseUpLv,   50, 1),
        [Stat.BossDamageUp]    = new(ui => ref ui.BossDamageUpLv,          30, 1),
        [EnergyVolumeUp]       = new(ui => ref ui.EnergyVolumeLv,           6, 1),
        [CastleHpRegenUp]      = new(ui => ref ui.CastleHpRegenLv,         50, 3, Castle | Regeneration),
        [MageAtkSpeedUp]       = new(ui => ref ui.MageAtkSpeedLv,          20, 1),
        [CastleDefenseUp]      = new(ui => ref ui.CastleDefenseLv,        100, 2, Castle),
        [MaxManaUp]            = new(ui => ref ui.MaxManaLv,               50, 1, Castle),
        [MaxCastleHpUp]        = new(ui => ref ui.MaxCastleHpLv,          200, 3, Castle),
        [ArcherAtkDmgUp]       = new(ui => ref ui.ArcherAtkDmgLv,          50, 1, Archers | Power) { KeepsExcess = true },
        [MageAtkDmgUp]         = new(ui => ref ui.MageAtkDmgLv,            50, 1, Mages | Power) { KeepsExcess = true },
        [FrontTroopAttackUp]   = new(ui => ref ui.FrontTroopAttackUpLv,    50, 1, FrontTroops | Power) { KeepsExcess = true },
        [TowerAttackUp]        = new(ui => ref ui.TowerAttackUpLv,         50, 1, Towers | Power),
        [FlyEnemyAttackUp]     = new(ui => ref ui.FlyEnemyAttackUpLv,      50, 1, Archers | Mages | Heroes),
        [GolemSoulUp]          = new(ui => ref ui.GolemSoulLv,             50, 3, Souls | Power),
        [SlowEnemyUp]          = new(ui => ref ui.SlowEnemyLv,             30, 1),
        [TowerAttackSpeedUp]   = new(ui => ref ui.TowerAttackSpeedLv,      20, 1, Towers | Power),
        [TankerHeroCriticalUp] = new(ui => ref ui.TankerHeroCriticalLv,   100, 0.1f, Heroes | Power),
        [CastleHeroCriticalUp] = new(ui => ref ui.CastleHeroCriticalLv,   100, 0.1f, Heroes | Power),
        [HeroHpUp]             = new(ui => ref ui.HeroHpLv,               200, 30, Heroes | Power),
        [HeroSpeedUp]          = new(ui => ref ui.HeroSpeedLv,             30, 1, Heroes),
        [TankerHpUp]           = new(ui => ref ui.TankerHpLv,             100, 1, Heroes | FrontTroops | Power),
        [ImplingSoulUp]        = new(ui => ref ui.ImplingSoulLv,           50, 3, Souls | Power),
        [SpearAtkSpeedUp]      = new(ui => ref ui.SpearAtkSpeedLv,         30, 1, FrontTroops),
        [ShieldAtkSpeedUp]     = new(ui => ref ui.ShieldAtkSpeedLv,        30, 1, FrontTroops),
        [CavalryAtkSpeedUp]    = new(ui => ref ui.CavalryAtkSpeedLv,       30, 1, FrontTroops),
        [ItemCostSaveUp]       = new(ui => ref ui.ItemCostSaveLv,          20, 0.5f),
        [FrontUpSaveUp]        = new(ui => ref ui.FrontUpSaveLv,           20, 0.5f),
        [CastleTroopUpSaveUp]  = new(ui => ref ui.CastleTroopUpSaveLv,     20, 0.5f),
        [HeroUpSaveUp]         = new(ui => ref ui.HeroUpSaveLv,            20, 0.5f),
        [AntiToxicUp]          = new(ui => ref ui.AntiToxicLv,             40, 0.5f),
        [CastleUpSaveUp]       = new(ui => ref ui.CastleUpSaveLv,          20, 0.5f),
        [SummonSkeletonUp]     = new(ui => ref ui.SummonSkeletonLv,        50, 5),
        [DeArmorUp]            = new(ui => ref ui.DeArmorLv,               50, 3),
        [SuperGolemSoulUp]     = new(ui => ref ui.SuperGolemSoulLv,        50, 3, Souls | Power),
        [WeakenZUp]            = new(ui => ref ui.WeakenZLv,               50, 0.5f),
        [WeakenZxUp]           = new(ui => ref ui.WeakenZxLv,              50, 0.5f),
        [WeakenSmUp]           = new(ui => ref ui.WeakenSmLv,              50, 0.5f),
        [SuperImplingSoulUp]   = new(ui => ref ui.SuperImplingSoulLv,     100, 2, Souls | Power),
    };

    /// <summary>
    /// InitUserLevel sums the levels of these rules to find the points already spent, and the reset
    /// walks the same list. A stat left out of the table would be missed by both.
    /// </summary>
    public static IEnumerable<StatRule> All => Table.Values;

    /// <summary>A saved level above the cap stays in force; those of the other stats are cut down to it.</summary>
    public bool KeepsExcess { get; private init; }

    /// <summary>
    /// Returns the field itself and not its value, so rule.Level += 3 changes UIManager at once. No
    /// setter stands in between to hold the cap, which is left to the code that writes. The field
    /// is looked up on each access, so UIManager.Instance must exist before a level is read, though
    /// the table can be built without it.
    /// </summary>
    public ref int Level => ref Field(UIManager.Instance);
    /// <summary>
    /// Never negative. With a level of 60 kept over a cap of 50, a plain subtraction would give
    /// -10; IsMaxed would then be false, and a purchase to the cap would take ten levels away and
    /// hand back ten points.
    /// </summary>
    public int LevelsLeft => Math.Max(Cap - Level, 0);
    /// <summary>
    /// True at the cap and above it, so a level kept in excess can't be raised further, while 49 of
    /// 50 still leaves one to buy.
    /// </summary>
    public bool IsMaxed => LevelsLeft == 0;

    /// <summary>
    /// Rounded, because a tenth is not exact in single precision and some levels would read 8.400001.
    /// </summary>
    public float Figure => MathF.Round(Level * Step, 1);

    /// <summary>
    /// Throws for a stat with no row. UserStatView makes a card for each value of Stat and each
    /// card looks up its rule when drawn, so a new stat needs its row before the panel is drawn.
    /// </summary>
    public static StatRule Of(Stat stat) => Table[stat];
}
