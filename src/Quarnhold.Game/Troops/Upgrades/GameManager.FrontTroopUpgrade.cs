/*
 * Sells front troop levels for mithril, gated by the camps in the town. Both FrontTroopUpgrade
 * overloads check the cap and pass on to RaiseFrontTroops. It wants the whole price in hand, but
 * then pays and raises one level at a time, so a missing camp can stop it midway. Stats, combat
 * power, buttons and quests are brought up to date once, after the last level.
 */
namespace Quarnhold.Game;

public partial class GameManager
{
    private const int ShieldmenCampLevel = BuildingRules.ShieldmenTroopLevel;
    private const int CavalryCampLevel = BuildingRules.CavalryTroopLevel;

    private readonly QuickSeries frontTroopSeries = new();

    /// <summary>The latest of the camps that the next level needs.</summary>
    public int FrontTroopCamp =>
        frontTroopLevel switch
        {
            < ShieldmenCampLevel => BuildingData.SpearmenCamp,
            < CavalryCampLevel => BuildingData.ShieldmenCamp,
            _ => BuildingData.CavalryCamp,
        };

    public int FrontTroopPrice(int amount) => FrontTroopPrice(amount, UpgradePrices.FrontTroopBand(frontTroopLevel));

    public void FrontTroopUpgrade()
    {
        if (IsCapped(frontTroopLevel >= FrontTroopLvLimit, Lang.Get.MaxLevel2))
            return;
        int before = frontTroopLevel;
        if (RaiseFrontTroops(1) && frontTroopSeries.Count())
            Ui.FrontTroopUpgradeBtnObj10.Show();
        TutorialManager.Instance.FrontTroopRaised(before, single: true);
    }

    /// <summary>Stops at a gate, having paid only for the levels before it.</summary>
    public void FrontTroopUpgrade(int amount)
    {
        int before = frontTroopLevel;
        // Ten levels are refused from 2490 on; from 2489 they end on 2499, so the cap itself is
        // reached by single upgrades.
        if (!IsCapped(frontTroopLevel >= FrontTroopLvLimit - amount, Lang.Get.MaxLevel2) && RaiseFrontTroops(amount))
            TutorialManager.Instance.FrontTroopRaised(before, single: false);
    }

    private int FrontTroopPrice(int amount, int band) =>
        UpgradePrices.Levels(frontTroopLevel, amount, band, Ui.FrontUpSaveLv);

    private bool RaiseFrontTroops(int amount)
    {
        if (!CanAfford(FrontTroopPrice(amount)) || !MayRaiseFrontTroops())
            return false;

        // Held for the whole purchase so that the single payments follow the total checked above:
        // ten levels from 95 all use band 100, although level 100 alone would use 130.
        int band = UpgradePrices.FrontTroopBand(frontTroopLevel);
        int goal = frontTroopLevel + amount;
        ExCalCombatPowFTroop();
        // The first level's camps were checked above. Later passes ask again at the new level, and
        // the goal is tested first, so reaching it raises no alert about the level after it.
        do
        {
            UseMithril(FrontTroopPrice(1, band));
            Troops.UpgradeFrontTroop2(frontTroopLevel);
            frontTroopLevel++;
        } while (frontTroopLevel < goal && MayRaiseFrontTroops());

        Troops.UpdateFrontTroopStat();
        PostCalCombatPowFTroop();
        Ui.FrontTroopUpgradeBtnObj.Celebrate();
        Sound.SPlayFrontTroopUp();
        Ui.FrontHeroArrangeBtnActive();
        Ui.Portal.SetActive(IsPortalOpen);
        QuestManager.Instance.FrontTroopLevelRaised(single: amount == 1);
        return true;
    }

    /// <summary>Whether the town has the camps for the next level; says which is missing if not.</summary>
    private bool MayRaiseFrontTroops() =>
        Requires(BuildingData.SpearmenCamp, Lang.Get.TownAlertSpearmenCamp)
        && (frontTroopLevel < ShieldmenCampLevel || Requires(BuildingData.ShieldmenCamp, Lang.Get.AlertShieldmenCamp))
        && (frontTroopLevel < CavalryCampLevel || Requires(BuildingData.CavalryCamp, Lang.Get.TownAlertCavalryCamp));
}
