/*
 * Maps a building number to its tooltip text and to the first purchase condition that current
 * progress fails. Both lookups keep no state: ownership and levels are read from GameManager at
 * each call. Arms are tried from the top, so a missing prerequisite building is reported before a
 * level that is too low. GameManager.PurchaseBuilding tests only the price, so its caller has to
 * ask UnmetRequirement first.
 */
using static Quarnhold.Game.BuildingData;

namespace Quarnhold.Game;

/// <summary>What each building is for, and what it takes to build.</summary>
public static class BuildingRules
{
    /// <summary>
    /// The lowest level that passes, since the test is a strict less-than: with the spearmen camp
    /// owned, 60 is refused and 61 gives null.
    /// </summary>
    public const int ShieldmenTroopLevel = 61;
    public const int CavalryTroopLevel = 175;
    public const int MageTroopLevel = 131;
    private const int TowerCastleLevel = 168;

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// A number without an arm, such as the market's, gives an empty text instead of throwing.
    /// </summary>
    public static string Description(int building) =>
        building switch
        {
            ArcherGuild => Lang.Get.ArcherBuildingTooltip,
            SpearmenCamp => Lang.Get.SpearmanBuildingTooltip,
            ShieldmenCamp => Lang.Get.ShieldmanBuildingTooltip,
            CavalryCamp => Lang.Get.CavalryBuildingTooltip,
            Mine => Lang.Get.MineBuildingTooltip,
            Vault => Lang.Get.VaultBuildingTooltip,
            Blacksmith => Lang.Get.SmithBuildingTooltip,
            BuildingData.MageTower => Lang.Get.MageBuildingTooltip,
            TowerShop => Lang.Get.TowerBuildingTooltip,
            _ => "",
        };

    /// <summary>The first requirement of a purchase that is not met; null when the building may be bought.</summary>
    public static string? UnmetRequirement(int building) =>
        building switch
        {
            ArcherGuild or ShieldmenCamp when !Game.Owns(SpearmenCamp) => Lang.Get.AlertSpearmenCamp,
            ShieldmenCamp when Game.frontTroopLevel < ShieldmenTroopLevel => Lang.Get.AlertTankerTroop85,
            CavalryCamp when !Game.Owns(ShieldmenCamp) => Lang.Get.AlertShieldmenCamp,
            CavalryCamp when Game.frontTroopLevel < CavalryTroopLevel => Lang.Get.AlertTankerTroop175,
            Vault when !Game.Owns(Mine) => Lang.Get.AlertMine,
            BuildingData.MageTower when !Game.Owns(ArcherGuild) => Lang.Get.AlertArcherGuild,
            BuildingData.MageTower when Game.castleTroopLevel < MageTroopLevel => Lang.Get.AlertArcherTroop132,
            TowerShop when Game.castleLevel < TowerCastleLevel => Lang.Get.AlertCastle169,
            _ => null,
        };
}
