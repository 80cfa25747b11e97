namespace Quarnhold.Game;

/// <summary>What the castle and the two troop lines share: prices, payment and the offer of ten levels.</summary>
public partial class GameManager
{
    public const int CastleLvLimit = 2500;
    public const int CastleTroopLvLimit = 2500;
    public const int FrontTroopLvLimit = 2500;

    /// <summary>The levels that a ten-level button buys.</summary>
    public const int TenLevels = 10;

    /// <summary>Writes the level and the prices of one and of ten levels on the three upgrade buttons.</summary>
    public void UpgradeCostInit()
    {
        var ui = UIManager.Instance;
        Write(ui.CastleUpgradeBtnObj, ui.CastleUpgradeBtnObj10, castleLevel, CastlePrice);
        Write(ui.CastleTroopUpgradeBtnObj, ui.CastleTroopUpgradeBtnObj10, castleTroopLevel, CastleTroopPrice);
        Write(ui.FrontTroopUpgradeBtnObj, ui.FrontTroopUpgradeBtnObj10, frontTroopLevel, FrontTroopPrice);

        static void Write(UpgradeButton one, PriceButton ten, int level, Func<int, int> price)
        {
            one.Level.Text = $"{level}";
            one.Price.Show(DisplayNumberShort(price(1)));
            ten.Price.Show(DisplayNumberShort(price(TenLevels)));
        }
    }

    private bool CanAfford(int price)
    {
        if (mithril < price)
            SdkManager.Instance.ShowToast(Lang.Get.NotEnoughMithril);
        return mithril >= price;
    }

    /// <summary>True if a building stands; otherwise says so and shows the way to it.</summary>
    private bool Requires(int building, string alert)
    {
        if (buildingData[building].isHave)
            return true;
        var ui = UIManager.Instance;
        ui.AlertTextShow(alert);
        MarkBuilding(building);
        if (!ui.ButtonIndicator.Active)
            ui.ButtonIncatorAct(ui.GoTownBtn);
        return false;
    }

    private static bool IsCapped(bool isCapped, string alert)
    {
        if (isCapped)
            UIManager.Instance.AlertTextShow(alert);
        return isCapped;
    }
}
