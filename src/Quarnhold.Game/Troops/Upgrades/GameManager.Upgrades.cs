namespace Quarnhold.Game;

/// <summary>What the castle and the two troop lines share: prices, payment and the offer of ten levels.</summary>
public partial class GameManager
{
    public const int CastleLvLimit = 2500;
    public const int CastleTroopLvLimit = 2500;
    public const int FrontTroopLvLimit = 2500;

    /// <summary>The levels that a ten-level button buys.</summary>
    public const int TenLevels = 10;

    /// <summary>Has the upgrade buttons show the prices of one and of ten levels.</summary>
    public void UpgradeCostInit()
    {
        Bind(Ui.CastleUpgradeBtnObj, Ui.CastleUpgradeBtnObj10, CastlePrice, () => castleLevel >= CastleLvLimit);
        Bind(
            Ui.CastleTroopUpgradeBtnObj,
            Ui.CastleTroopUpgradeBtnObj10,
            CastleTroopPrice,
            () => castleTroopLevel >= CastleTroopLvLimit
        );
        Bind(
            Ui.FrontTroopUpgradeBtnObj,
            Ui.FrontTroopUpgradeBtnObj10,
            FrontTroopPrice,
            () => frontTroopLevel >= FrontTroopLvLimit
        );

        void Bind(UpgradeButton one, PriceButton ten, Func<int, int> price, Func<bool> isCapped)
        {
            one.Price.Amount.Bind(() => isCapped() ? "Max" : DisplayNumberShort(price(1)));
            ten.Price.Amount.Bind(() => isCapped() ? "Max" : DisplayNumberShort(price(TenLevels)));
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
        if (Owns(building))
            return true;
        Ui.AlertTextShow(alert);
        MarkBuilding(building);
        if (!Ui.ButtonIndicator.Active)
            Ui.ButtonIncatorAct(Ui.GoTownBtn);
        return false;
    }

    private static bool IsCapped(bool isCapped, string alert)
    {
        if (isCapped)
            Ui.AlertTextShow(alert);
        return isCapped;
    }
}
