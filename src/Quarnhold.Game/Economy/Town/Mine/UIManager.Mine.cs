namespace Quarnhold.Game;

// The panels of the mine and the vault, and the offer of what was mined offline.
public partial class UIManager
{
    private int offlineAdPlacement;

    public OfflineRewardView GetOfflineRewardPanel { get; } = new();

    public void InitMineBuilding()
    {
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

    private static void ClaimOfflineReward(int multiple)
    {
        Instance.CloseOfflinePanel();
        Game.GetOfflineMithril(multiple);
    }

    private void SetUpMine()
    {
        MinePanel.MinerLevel.OnClick(Game.MinerLevelUpgrade);
        VaultPanel.StorageLevel.OnClick(Game.StorageLevelUpgrade);
        VaultPanel.Harvest.OnClick(Game.HarvestMithril);

        CanvasFirst.With(GetOfflineRewardPanel);
        GetOfflineRewardPanel.Claim.Clicked += () => ClaimOfflineReward(1);
        GetOfflineRewardPanel.AdClaim.OnClick(() =>
            SdkManager.Instance.ShowAd(() => ClaimOfflineReward(GameManager.OfflineAdMultiple), offlineAdPlacement)
        );
    }
}
