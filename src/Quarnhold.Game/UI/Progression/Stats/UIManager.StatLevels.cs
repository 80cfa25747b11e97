/*
 * Stores the bought level of each stat. These are fields and not properties because StatRule hands
 * out references to them, which C# does not allow for a property that returns a plain value.
 * Purchases, the cut to the cap and the reset write here through StatRule.Level, and the free
 * points are worked out from the sum.
 */
namespace Quarnhold.Game;

public partial class UIManager
{
    // The levels of the commander's stats.
    public int ExpUpLv;
    public int ManaRegenLv;
    public int HpRegenLv;
    public int GoldEarnLv;
    public int ArcherAtkSpeedLv;
    public int SkillCoolDownLv;
    public int FrontTroopDefenseUpLv;
    public int CastleHpRegenLv;
    public int BossDamageUpLv;
    public int EnergyVolumeLv;
    public int MageAtkSpeedLv;
    public int CastleDefenseLv;
    public int MaxManaLv;
    public int MaxCastleHpLv;
    /// <summary>
    /// May stand above its cap of 50, as may the next two: their rules keep the excess, so
    /// InitStatPoint leaves them alone.
    /// </summary>
    public int ArcherAtkDmgLv;
    public int MageAtkDmgLv;
    public int FrontTroopAttackUpLv;
    public int TowerAttackUpLv;
    public int FlyEnemyAttackUpLv;
    public int GolemSoulLv;
    public int SlowEnemyLv;
    public int SuperGolemSoulLv;
    public int WeakenZLv;
    public int WeakenZxLv;
    public int WeakenSmLv;
    public int SuperImplingSoulLv;
    public int TowerAttackSpeedLv;
    public int TankerHeroCriticalLv;
    public int CastleHeroCriticalLv;
    public int HeroHpLv;
    public int HeroSpeedLv;
    public int TankerHpLv;
    public int ImplingSoulLv;
    public int SpearAtkSpeedLv;
    public int ShieldAtkSpeedLv;
    public int CavalryAtkSpeedLv;
    public int ItemCostSaveLv;
    public int FrontUpSaveLv;
    public int CastleTroopUpSaveLv;
    public int CastleUpSaveLv;
    public int HeroUpSaveLv;
    public int AntiToxicLv;
    public int SummonSkeletonLv;
    public int DeArmorLv;
}
