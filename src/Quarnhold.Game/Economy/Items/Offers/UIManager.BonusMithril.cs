namespace Quarnhold.Game;

public partial class UIManager
{
    public BonusMithrilView RewardPanel { get; } = new();

    private void SetUpBonusMithril()
    {
        CanvasOverlay.With(RewardPanel);
        RewardPanel.Close.Hide();
        RewardPanel.RewardDeny.Clicked += () =>
        {
            CloseUI(RewardPanel);
            Sound.SPlayUI();
        };
        // The bonus is the ad's reward; a second press while the ad plays pays nothing more.
        RewardPanel.RewardOk.Clicked += () =>
            SdkManager.Instance.ShowAd(
                () =>
                {
                    if (!RewardPanel.Active)
                        return;
                    CloseUI(RewardPanel);
                    RewardManager.Instance.GetRandomRewardMithril();
                },
                AdPlacements.WaveClearBonus
            );
    }
}
