/*
 * Lists the upgrades for sale in each camp, built once and keyed by building number. Each entry
 * holds an accessor to a level field on UIManager rather than the level itself, so the table stays
 * valid as levels change. WallTroop and FrontTroop build the three rows that troop camps share,
 * and the mage tower adds two mana rows after its own.
 */
namespace Quarnhold.Game;

/// <summary>What each camp researches.</summary>
public static class ResearchTable
{
    /// <summary>
    /// The last index of TroopResearch's thirty prices; a higher top for troops would need more
    /// prices there, or the lookup runs out of range.
    /// </summary>
    private const int LongTop = 29;
    /// <summary>
    /// Troop rows with this top stop at the fifteenth price, 40.
    /// </summary>
    private const int ShortTop = 14;

    /// <summary>By building number, in the order of the panel's rows.</summary>
    public static IReadOnlyDictionary<int, Research[]> Camps { get; } =
        new Dictionary<int, Research[]>
        {
            [BuildingData.ArcherGuild] = WallTroop(
                ui => ref ui.TarcherAtkDmgUpLv,
                ui => ref ui.TarcherAtkSpeedUpLv,
                ui => ref ui.TarcherAtkRangeUpLv
            ),
            [BuildingData.SpearmenCamp] = FrontTroop(
                ui => ref ui.TspearAtkDmgUpLv,
                ui => ref ui.TspearAtkSpeedUpLv,
                ui => ref ui.TspearDefenseUpLv
            ),
            [BuildingData.ShieldmenCamp] = FrontTroop(
                ui => ref ui.TshieldAtkDmgUpLv,
                ui => ref ui.TshieldAtkSpeedUpLv,
                ui => ref ui.TshieldDefenseUpLv
            ),
            [BuildingData.CavalryCamp] = FrontTroop(
                ui => ref ui.TcavalryAtkDmgUpLv,
                ui => ref ui.TcavalryAtkSpeedUpLv,
                ui => ref ui.TcavalryDefenseUpLv
            ),
            [BuildingData.MageTower] =
            [
                .. WallTroop(
                    ui => ref ui.TmageAtkDmgUpLv,
                    ui => ref ui.TmageAtkSpeedUpLv,
                    ui => ref ui.TmageAtkRangeUpLv
                ),
                new ManaResearch(ui => ref ui.purchaseMpLv, LongTop, lang => lang.ManaCapacity, ui => ui.purchaseMp),
                new ManaResearch(
                    ui => ref ui.purchaseRegenMpLv,
                    ShortTop,
                    lang => lang.ManaRecovery,
                    ui => ui.purchaseRegenMp
                ),
            ],
        };

    /// <summary>
    /// The third row is range, with the short top. OnTheWall makes a purchase refresh the castle
    /// troops' stats.
    /// </summary>
    private static Research[] WallTroop(LevelField damage, LevelField speed, LevelField range) =>
        [
            new TroopResearch(damage, LongTop, lang => lang.AttackDamage, OnTheWall: true),
            new TroopResearch(speed, ShortTop, lang => lang.AttackSpeed, OnTheWall: true),
            new TroopResearch(range, ShortTop, lang => lang.AttackRange, OnTheWall: true),
        ];

    /// <summary>
    /// The third row is armour, with the long top, and a purchase refreshes the front troops
    /// instead.
    /// </summary>
    private static Research[] FrontTroop(LevelField damage, LevelField speed, LevelField armour) =>
        [
            new TroopResearch(damage, LongTop, lang => lang.AttackDamage, OnTheWall: false),
            new TroopResearch(speed, ShortTop, lang => lang.AttackSpeed, OnTheWall: false),
            new TroopResearch(armour, LongTop, lang => lang.Armor, OnTheWall: false),
        ];
}
