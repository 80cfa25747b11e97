/*
 * Sells castle levels for mithril, singly or several at a time. Both CastleUpgrade overloads check
 * the cap and the funds, then hand over to RaiseCastle, which pays and applies the levels without
 * checking again.
 */
namespace Quarnhold.Game;

public partial class GameManager
{
    private readonly QuickSeries castleSeries = new();

    public int CastlePrice(int amount) =>
        UpgradePrices.Levels(castleLevel, amount, UpgradePrices.CastleBand(castleLevel), Ui.CastleUpSaveLv);

    public void CastleUpgrade()
    {
        if (IsCapped(castleLevel >= CastleLvLimit, Lang.Get.CastleLevelMaximum) || !CanAfford(CastlePrice(1)))
            return;
        RaiseCastle(1);
        if (castleSeries.Count())
            Ui.CastleUpgradeBtnObj10.Show();
    }

    public void CastleUpgrade(int amount)
    {
        // For ten levels, 2490 still passes and ends exactly on the cap of 2500.
        if (
            !IsCapped(castleLevel > CastleLvLimit - amount, Lang.Get.CastleAtMaxLevel) && CanAfford(CastlePrice(amount))
        )
            RaiseCastle(amount);
    }

    private void RaiseCastle(int amount)
    {
        // Paid before the loop, because the price and its band are worked out from castleLevel,
        // which the loop raises.
        UseMithril(CastlePrice(amount));
        for (int i = 0; i < amount; i++)
            CastleManager.Instance.CastleLevelDesigner3(++castleLevel);
        QuestManager.Instance.CastleLevelRaised(single: amount == 1);

        Ui.CastleUpgradeBtnObj.Celebrate();
        Ui.hpbar.Play(Motions.Bump);
        Ui.mpbar.Play(Motions.Bump);
        CastleManager.Instance.UpdateCastleStat();
        Ui.HeroArrangeBtnActive();
        Sound.SPlayCastleUp();
        TutorialManager.Instance.CastleRaised(castleLevel - amount);
    }
}
