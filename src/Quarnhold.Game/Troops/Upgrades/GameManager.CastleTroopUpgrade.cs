namespace Quarnhold.Game;

public partial class GameManager
{
    private const int ArcherGuildLevel = 55;
    private const int MageTowerLevel = 131;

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
            UIManager.Instance.CastleTroopUpgradeBtnObj10.Show();
    }

    /// <summary>Stops at a gate, having paid only for the levels before it.</summary>
    public void CastleTroopUpgrade(int amount)
    {
        UIManager.Instance.CastleTroopUpgradeBtnObj10.Require<DespawnUpgradeBtn>().ResetCounter();
        if (!IsCapped(castleTroopLevel >= CastleTroopLvLimit - amount, Lang.Get.MaxLevel2))
            RaiseCastleTroops(amount);
    }

    private int CastleTroopPrice(int amount, int band) =>
        UpgradePrices.Levels(castleTroopLevel, amount, band, UIManager.Instance.CastleTroopUpSaveLv);

    private bool RaiseCastleTroops(int amount)
    {
        if (!CanAfford(CastleTroopPrice(amount)) || !MayRaiseCastleTroops())
            return false;

        int band = UpgradePrices.CastleTroopBand(castleTroopLevel);
        int goal = castleTroopLevel + amount;
        ExCalCombatPowFTroop();
        do
        {
            UseMithril(CastleTroopPrice(1, band));
            TroopManager.Instance.NewCastleTroopUpgrade(castleTroopLevel);
            castleTroopLevel++;
        } while (castleTroopLevel < goal && MayRaiseCastleTroops());

        TroopManager.Instance.UpdateCastleTroopStat();
        PostCalCombatPowFTroop();
        UIManager.Instance.CastleTroopUpgradeBtnObj.Celebrate();
        SoundManager.Instance.SPlayArhcerUp();
        // TODO(quests): check the archer growth quest up to level 131 (141 after ten levels)
        return true;
    }

    /// <summary>Whether the town and the castle are ready for the next level; says what is missing if not.</summary>
    private bool MayRaiseCastleTroops()
    {
        if (
            castleTroopLevel == ArcherGuildLevel
            && !Requires(BuildingData.ArcherGuild, Lang.Get.TownAlertAdvancedArcherGuild)
        )
            return false;
        if (TroopManager.Instance.troopUpLimit is var needed && castleLevel < needed)
        {
            UIManager.Instance.AlertTextShow(Lang.Get.CastleLevelLimit(needed));
            UIManager.Instance.TroopUpTextAlert.Text = Lang.Get.UpgradeCastleFirst;
            if (!UIManager.Instance.ButtonIndicator.Active)
                UIManager.Instance.TroopUpAlertFunc();
            return false;
        }
        return castleTroopLevel != MageTowerLevel || Requires(BuildingData.MageTower, Lang.Get.TownAlertMageTower);
    }
}
