namespace Quarnhold.Game;

// The mine's yield while the game was closed, offered once for each launch.
public partial class GameManager
{
    /// <summary>From this many seconds on, an absence is checked against a verified time if there is one.</summary>
    public const int OFFLINE_MAX_TIME = 129_600;

    public const int OfflineAdMultiple = 3;

    /// <summary>How far the device's clock may stray from a verified time and still be believed.</summary>
    private const float ClockToleranceSeconds = 86_400;

    public long offlineAmount { get; private set; }
    public int offlineAmountGem { get; private set; }

    /// <summary>This launch's offer has been taken.</summary>
    public bool getOfflineMithrilSuccess { get; private set; }

    private bool MayOfferOffline => Owns(BuildingData.Vault) && !getOfflineMithrilSuccess;

    /// <summary>
    /// At the start. Nothing verifies the time here, so a long absence goes by the device's clock too.
    /// </summary>
    public void OfferOfflineReward()
    {
        if (passedTimeInSeconds >= OFFLINE_MAX_TIME)
            SetOfflineMithrilFail();
        else if (MayOfferOffline)
            OfferOffline(AdPlacements.ShortAbsence);
    }

    /// <summary>
    /// Offers a long absence, measured against a verified time when the device's clock is far from it. The absence is
    /// measured from the save itself, so that a second report measures it the same.
    /// </summary>
    public void CalOfflineMithril(DateTime now)
    {
        if (!MayOfferOffline || passedTimeInSeconds < OFFLINE_MAX_TIME)
            return;
        if (MathF.Abs((float)(now - Clock.UtcNow).TotalSeconds) > ClockToleranceSeconds)
            passedTimeInSeconds = int.CreateSaturating((long)(now - DateTime.UnixEpoch).TotalSeconds - lastExitTime);
        OfferOffline(AdPlacements.VerifiedAbsence);
    }

    /// <summary>Offers a long absence as the device measured it.</summary>
    public void SetOfflineMithrilFail()
    {
        if (MayOfferOffline && passedTimeInSeconds >= OFFLINE_MAX_TIME)
            OfferOffline(AdPlacements.UnverifiedAbsence);
    }

    /// <summary>Works out the offer for so many seconds away.</summary>
    public void SetOfflineMithril(long time)
    {
        long seconds = Math.Max(time, 0);
        long mined = outputMithril * seconds / AdEnergyHandler.MITHRIL_MINE_TERM;
        offlineAmount = Math.Max(Ui.isAutoHarvestPurchased ? mined : Math.Min(mined, storageLimit), 0);
        offlineAmountGem = Math.Max(int.CreateSaturating(seconds / AdEnergyHandler.GEM_MINE_TERM * outputGem), 0);
    }

    /// <summary>Pays the offer, unless it has been taken. Only the mithril is multiplied.</summary>
    public void GetOfflineMithril(int multiple)
    {
        if (getOfflineMithrilSuccess)
            return;
        getOfflineMithrilSuccess = true;
        if (offlineAmount > 0)
            EarnMithril2(offlineAmount * multiple);
        EarnGem(offlineAmountGem);
    }

    private void OfferOffline(int adPlacement)
    {
        if (passedTimeInSeconds < 1)
            return;
        SetOfflineMithril(passedTimeInSeconds);
        Ui.ShowOfflineOffer(adPlacement);
    }
}
