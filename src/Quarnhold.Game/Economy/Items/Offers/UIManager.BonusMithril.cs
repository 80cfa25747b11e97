namespace Quarnhold.Game;

public partial class UIManager
{
    public BonusMithrilView RewardPanel { get; } = new();

    private void SetUpBonusMithril()
    {
        CanvasOverlay.With(RewardPanel);
        RewardPanel.Close.Hide();
        RewardPanel.RewardDeny.OnClick(RewardPanel.Hide);
        RewardPanel.RewardOk.Clicked += () =>
        {
            RewardPanel.Hide();
            RewardManager.Instance.GetRandomRewardMithril();
        };
    }
}
