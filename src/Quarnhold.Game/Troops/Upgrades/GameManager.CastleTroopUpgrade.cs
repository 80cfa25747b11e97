namespace Quarnhold.Game;

public partial class GameManager
{
    private const int ArcherGuildLevel = 55;
    private const int MageTowerLevel = BuildingRules.MageTroopLevel;

    private readonly QuickSeries castleTroopSeries = new();

    /// <summary>The building that the next level waits for, if it waits for one.</summary>
    public int? CastleTroopCamp =>
        castleTroopLevel switch
        {
            ArcherGuildLevel => BuildingData.ArcherGuild,
            MageTowerLevel => BuildingData.MageTower,
            _ => null,
        };

    public int CastleTroopPrice(int amount) =>
        CastleTroopPrice(amount, UpgradePrices.CastleTroopBand(castleTroopLevel));

    public void CastleTroopUpgrade()
    {
        if (IsCapped(castleTroopLevel >= CastleTroopLvLimit, Lang.Get.MaxLevel2))
            return;
        if (RaiseCastleTroops(1) && castleTroopSeries.Count())
            Ui.CastleTroopUpgradeBtnObj10.Show();
    }

    /// <summary>Stops at a gate, having paid only for the levels before it.</summary>
    public void CastleTroopUpgrade(int amount)
    {
        if (!IsCapped(castleTroopLevel >= CastleTroopLvLimit - amount, Lang.Get.MaxLevel2))
            RaiseCastleTroops(amount);
    }

    private int CastleTroopPrice(int amount, int band) =>
        UpgradePrices.Levels(castleTroopLevel, amount, band, Ui.CastleTroopUpSaveLv);

    private bool RaiseCastleTroops(int amount)
    {
        bool single = amount == 1;
        if (!CanAfford(CastleTroopPrice(amount)) || !MayRaiseCastleTroops(single))
            return false;

        int band = UpgradePrices.CastleTroopBand(castleTroopLevel);
        int goal = castleTroopLevel + amount;
        ExCalCombatPowFTroop();
        do
        {
            UseMithril(CastleTroopPrice(1, band));
            Troops.NewCastleTroopUpgrade(castleTroopLevel);
            castleTroopLevel++;
        } while (castleTroopLevel < goal && MayRaiseCastleTroops(single));

        Troops.UpdateCastleTroopStat();
        PostCalCombatPowFTroop();
        Ui.CastleTroopUpgradeBtnObj.Celebrate();
        Sound.SPlayArhcerUp();
        QuestManager.Instance.CastleTroopLevelRaised(single);
        return true;
    }

    /// <summary>
    /// Whether the town and the castle are ready for the next level; says what is missing if not. A single level
    /// leaves the hand where it is pointing; ten levels point it at the castle upgrade in any case.
    /// </summary>
    private bool MayRaiseCastleTroops(bool single)
    {
        if (
            castleTroopLevel == ArcherGuildLevel
            && !Requires(BuildingData.ArcherGuild, Lang.Get.TownAlertAdvancedArcherGuild)
        )
            return false;
        if (Troops.troopUpLimit is var needed && castleLevel < needed)
        {
            Ui.AlertTextShow(Lang.Get.CastleLevelLimit(needed));
            Ui.TroopUpTextAlert.Text = Lang.Get.UpgradeCastleFirst;
            if (!single || !Ui.ButtonIndicator.Active)
                Ui.TroopUpAlertFunc();
            return false;
        }
        return castleTroopLevel != MageTowerLevel || Requires(BuildingData.MageTower, Lang.Get.TownAlertMageTower);
    }
}
