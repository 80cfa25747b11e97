namespace Quarnhold.Game;

public partial class GameManager
{
    private readonly QuickSeries castleSeries = new();

    public int CastlePrice(int amount) =>
        UpgradePrices.Levels(
            castleLevel,
            amount,
            UpgradePrices.CastleBand(castleLevel),
            UIManager.Instance.CastleUpSaveLv
        );

    public void CastleUpgrade()
    {
        if (IsCapped(castleLevel >= CastleLvLimit, Lang.Get.CastleLevelMaximum) || !CanAfford(CastlePrice(1)))
            return;
        RaiseCastle(1);
        if (castleSeries.Count())
            UIManager.Instance.CastleUpgradeBtnObj10.Show();
    }

    public void CastleUpgrade(int amount)
    {
        UIManager.Instance.CastleUpgradeBtnObj10.Require<DespawnUpgradeBtn>().ResetCounter();
        if (
            !IsCapped(castleLevel > CastleLvLimit - amount, Lang.Get.CastleAtMaxLevel) && CanAfford(CastlePrice(amount))
        )
            RaiseCastle(amount);
    }

    private void RaiseCastle(int amount)
    {
        UseMithril(CastlePrice(amount));
        for (int i = 0; i < amount; i++)
            CastleManager.Instance.CastleLevelDesigner3(++castleLevel);
        // TODO(quests): check the castle growth quest up to level 250 (260 after ten levels)

        UIManager.Instance.CastleUpgradeBtnObj.Celebrate();
        UIManager.Instance.hpbar.Play(Motions.Bump);
        UIManager.Instance.mpbar.Play(Motions.Bump);
        CastleManager.Instance.UpdateCastleStat();
        UIManager.Instance.HeroArrangeBtnActive();
        SoundManager.Instance.SPlayCastleUp();
        // TODO(lessons): start the tower lesson when these levels have opened the first tower slot
    }
}
