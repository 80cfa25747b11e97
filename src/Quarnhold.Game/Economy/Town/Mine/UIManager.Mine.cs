/*
 * Wires the buttons of the mine, the vault and the offline offer to their handlers, and redraws
 * the first two panels. GameManager works out the offline amounts and then calls ShowOfflineOffer,
 * which keeps the placement for whichever button is clicked later. The plain claim and the ad
 * claim both end in GameManager.GetOfflineMithril, which pays once for each launch.
 */
namespace Quarnhold.Game;

// The panels of the mine and the vault, and the offer of what was mined offline.
public partial class UIManager
{
    private int offlineAdPlacement;

    public OfflineRewardView GetOfflineRewardPanel { get; } = new();

    public void InitMineBuilding()
    {
        // The cap is written back to the game's own count, so drawing the panel turns 12 miners
        // into 10 and lowers outputMithril with them.
        Game.NumMiner = Math.Min(Game.NumMiner, GameManager.MaxMiners);
        MinePanel.DrawRows(Game);
    }

    public void InitVaultBuilding() => VaultPanel.DrawRows(Game, isAutoHarvestPurchased);

    public void ShowOfflineOffer(int adPlacement)
    {
        offlineAdPlacement = adPlacement;
        GetOfflineRewardPanel.Offer(Game.offlineAmount, Game.offlineAmountGem);
    }

    public void CloseOfflinePanel()
    {
        GetOfflineRewardPanel.Hide();
        Sound.SPlayUI();
        Game.PostCalCombatPowFTroopDelay(0);
    }

    /// <summary>
    /// Runs as the ad's callback. With a multiple of 3, an offer of 500 mithril and 4 gems pays
    /// 1500 mithril and 4 gems.
    /// </summary>
    private static void ClaimOfflineReward(int multiple)
    {
        Instance.CloseOfflinePanel();
        Game.GetOfflineMithril(multiple);
    }

    /// <summary>An absence measured against a verified time is paid without counting the army again.</summary>
    private void ClaimOffline()
    {
        // A short absence has no entry in OfflineTrace, so its claim logs nothing.
        if (OfflineTrace.TryGetValue(offlineAdPlacement, out var trace))
            Log.Info(trace.Claim);
        Sound.SPlayUI();
        Game.GetOfflineMithril(1);
        PanelClose(GetOfflineRewardPanel);
        if (offlineAdPlacement != AdPlacements.VerifiedAbsence)
            Game.PostCalCombatPowFTroopDelay(0);
    }

    private void ClaimOfflineByAd()
    {
        if (OfflineTrace.TryGetValue(offlineAdPlacement, out var trace))
            Log.Info(trace.Ad);
        SdkManager.Instance.ShowAd(() => ClaimOfflineReward(GameManager.OfflineAdMultiple), offlineAdPlacement);
    }

    /// <summary>What each long absence's buttons write to the log.</summary>
    private static readonly Dictionary<int, (string Claim, string Ad)> OfflineTrace = new()
    {
        [AdPlacements.VerifiedAbsence] = ("GetOffline....", "GetOfflineReward...."),
        [AdPlacements.UnverifiedAbsence] = ("GetOfflineRewardPanel....", "GetOfflineRewardPanel...."),
    };

    /// <summary>
    /// Call it once: Clicked is added to, so a second call would run ClaimOffline twice for each
    /// click.
    /// </summary>
    private void SetUpMine()
    {
        MinePanel.MinerLevel.OnClick(Game.MinerLevelUpgrade);
        VaultPanel.StorageLevel.OnClick(Game.StorageLevelUpgrade);
        VaultPanel.Harvest.OnClick(Game.HarvestMithril);

        CanvasFirst.With(GetOfflineRewardPanel);
        GetOfflineRewardPanel.Claim.Clicked += ClaimOffline;
        GetOfflineRewardPanel.AdClaim.OnClick(ClaimOfflineByAd);
    }
}
