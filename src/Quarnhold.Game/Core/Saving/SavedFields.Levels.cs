/*
 * Carries the upgrade levels between the saved game and UIManager, in two groups that CopyAll runs
 * one after the other. Each line names one pair, the record's field first and the live one second,
 * and the loading flag picks the direction, so the same list serves Load and Store. The lines do
 * not depend on each other and may stand in any order. The order within a pair matters: swapped,
 * it would still compile, but a load would write the live level over the saved one, and a store
 * the reverse.
 */
namespace Quarnhold.Game;

internal sealed partial class SavedFields
{
    /// <summary>
    /// Pairs given to Field are copied whatever they hold, so on a load a saved 0 replaces the live
    /// level; the last five go through FieldUnlessZero, which lets the live level stand in that
    /// case. Both sides are passed by ref because Field writes to one or the other. They therefore
    /// have to be of exactly the same type, and an ordinary property cannot take their place.
    /// </summary>
    private void Stats(UIManager ui)
    {
        Field(ref data.ExpUpLv, ref ui.ExpUpLv);
        Field(ref data.ManaRegenLv, ref ui.ManaRegenLv);
        Field(ref data.HpRegenLv, ref ui.HpRegenLv);
        Field(ref data.GoldEarnLv, ref ui.GoldEarnLv);
        Field(ref data.ArcherAtkSpeedLv, ref ui.ArcherAtkSpeedLv);
        Field(ref data.SkillCoolDownLv, ref ui.SkillCoolDownLv);
        Field(ref data.FrontTroopDefenseUpLv, ref ui.FrontTroopDefenseUpLv);
        Field(ref data.CastleHpRegenLv, ref ui.CastleHpRegenLv);
        Field(ref data.BossDamageUpLv, ref ui.BossDamageUpLv);
        Field(ref data.EnergyVolumeLv, ref ui.EnergyVolumeLv);
        Field(ref data.MageAtkSpeedLv, ref ui.MageAtkSpeedLv);
        Field(ref data.CastleDefenseLv, ref ui.CastleDefenseLv);
        Field(ref data.MaxManaLv, ref ui.MaxManaLv);
        Field(ref data.MaxCastleHpLv, ref ui.MaxCastleHpLv);
        Field(ref data.ArcherAtkDmgLv, ref ui.ArcherAtkDmgLv);
        Field(ref data.MageAtkDmgLv, ref ui.MageAtkDmgLv);
        Field(ref data.FrontTroopAttackUpLv, ref ui.FrontTroopAttackUpLv);
        Field(ref data.TowerAttackUpLv, ref ui.TowerAttackUpLv);
        Field(ref data.FlyEnemyAttackUpLv, ref ui.FlyEnemyAttackUpLv);
        Field(ref data.GolemSoulLv, ref ui.GolemSoulLv);
        Field(ref data.SlowEnemyLv, ref ui.SlowEnemyLv);
        Field(ref data.TowerAttackSpeedLv, ref ui.TowerAttackSpeedLv);
        Field(ref data.TankerHeroCriticalLv, ref ui.TankerHeroCriticalLv);
        Field(ref data.CastleHeroCriticalLv, ref ui.CastleHeroCriticalLv);
        Field(ref data.HeroHpLv, ref ui.HeroHpLv);
        Field(ref data.HeroSpeedLv, ref ui.HeroSpeedLv);
        Field(ref data.TankerHpLv, ref ui.TankerHpLv);
        Field(ref data.ImplingSoulLv, ref ui.ImplingSoulLv);
        Field(ref data.SpearAtkSpeedLv, ref ui.SpearAtkSpeedLv);
        Field(ref data.ShieldAtkSpeedLv, ref ui.ShieldAtkSpeedLv);
        Field(ref data.CavalryAtkSpeedLv, ref ui.CavalryAtkSpeedLv);
        Field(ref data.ItemCostSaveLv, ref ui.ItemCostSaveLv);
        Field(ref data.FrontUpSaveLv, ref ui.FrontUpSaveLv);
        Field(ref data.CastleTroopUpSaveLv, ref ui.CastleTroopUpSaveLv);
        Field(ref data.CastleUpSaveLv, ref ui.CastleUpSaveLv);
        Field(ref data.HeroUpSaveLv, ref ui.HeroUpSaveLv);
        Field(ref data.AntiToxicLv, ref ui.AntiToxicLv);
        Field(ref data.SummonSkeletonLv, ref ui.SummonSkeletonLv);
        Field(ref data.DeArmorLv, ref ui.DeArmorLv);
        // On a load a saved 0 is skipped from here on, and UIManager keeps the level it already
        // had: with 1 in the live field, a saved 0 leaves 1 and a saved 3 gives 3. On a store the
        // zero test does not apply, so a live 0 is written as 0. The helper takes int only, so
        // these five fields have to stay int on both sides.
        FieldUnlessZero(ref data.SuperGolemSoulLv, ref ui.SuperGolemSoulLv);
        FieldUnlessZero(ref data.SuperImplingSoulLv, ref ui.SuperImplingSoulLv);
        FieldUnlessZero(ref data.WeakenZLv, ref ui.WeakenZLv);
        FieldUnlessZero(ref data.WeakenZxLv, ref ui.WeakenZxLv);
        FieldUnlessZero(ref data.WeakenSmLv, ref ui.WeakenSmLv);
    }

    /// <summary>
    /// Works on the same UIManager as Stats but has no zero test, so a saved 0 sets the live
    /// research level to 0 on a load. A new level of this kind needs a field on both sides and one
    /// line here, which then carries it in both directions.
    /// </summary>
    private void Research(UIManager ui)
    {
        Field(ref data.TcavalryAtkDmgUpLv, ref ui.TcavalryAtkDmgUpLv);
        Field(ref data.TcavalryAtkSpeedUpLv, ref ui.TcavalryAtkSpeedUpLv);
        Field(ref data.TcavalryDefenseUpLv, ref ui.TcavalryDefenseUpLv);
        Field(ref data.TshieldDefenseUpLv, ref ui.TshieldDefenseUpLv);
        Field(ref data.TshieldAtkSpeedUpLv, ref ui.TshieldAtkSpeedUpLv);
        Field(ref data.TshieldAtkDmgUpLv, ref ui.TshieldAtkDmgUpLv);
        Field(ref data.TspearDefenseUpLv, ref ui.TspearDefenseUpLv);
        Field(ref data.TspearAtkDmgUpLv, ref ui.TspearAtkDmgUpLv);
        Field(ref data.TspearAtkSpeedUpLv, ref ui.TspearAtkSpeedUpLv);
        Field(ref data.TmageAtkRangeUpLv, ref ui.TmageAtkRangeUpLv);
        Field(ref data.TmageAtkSpeedUpLv, ref ui.TmageAtkSpeedUpLv);
        Field(ref data.TmageAtkDmgUpLv, ref ui.TmageAtkDmgUpLv);
        Field(ref data.TarcherAtkRangeUpLv, ref ui.TarcherAtkRangeUpLv);
        // The record ends this name in a capital V and the manager does not; C# tells names apart
        // by case, so each side needs its own spelling.
        Field(ref data.TarcherAtkSpeedUpLV, ref ui.TarcherAtkSpeedUpLv);
        Field(ref data.TarcherAtkDmgUpLv, ref ui.TarcherAtkDmgUpLv);
        Field(ref data.purchaseRegenMpLv, ref ui.purchaseRegenMpLv);
        Field(ref data.purchaseMpLv, ref ui.purchaseMpLv);
    }
}
