/*
 * Shows the mithril and gems of an offline spell with two ways to take them, plainly or multiplied
 * through the ad button. The constructor lays out the dialog, and Offer fills in the amounts and
 * opens it. The buttons here only display sums; no reward is paid in this class.
 */
namespace Quarnhold.Game;

/// <summary>What the mine yielded while the game was closed. The way out is to take it.</summary>
public sealed class OfflineRewardView : Dialog
{
    public OfflineRewardView()
        : base(940)
    {
        Title.Bind(() => Lang.Get.OfflineRewardTitle);
        Close.Hide();
        AdClaim.With(Theme.Icon(Icons.Video, 64).Pinned(Anchor.TopLeft, 12, 10));
        // Property initialisers run before the constructor body, so both rows already exist here.
        var haul = new Column(10, rewardAmount, OfflineGem).FillWidth();
        var picture = Theme.Icon(PurchaseBuildingView.PictureOf(BuildingData.Vault), 220);
        Body = Column(
            Theme.Well(new Row(24, picture, haul).FillWidth()).Padded(new Edges(28, 12)).FillWidth(),
            Theme.Note(() => Lang.Get.OfflineTip),
            Row(Claim, AdClaim)
        );
    }

    public StatRow rewardAmount { get; } = new(Icons.Mithril, () => Lang.Get.Mithril, 42);
    public StatRow OfflineGem { get; } = new(Icons.Gem, () => Lang.Get.OfflineRewardGem, 32);
    public PriceButton Claim { get; } =
        new PriceButton(Icons.Mithril, () => Lang.Get.Claim, Plates.Blue).Sized(380, 112);

    public PriceButton AdClaim { get; } =
        new PriceButton(Icons.Mithril, () => $"{Lang.Get.AdReward} x{GameManager.OfflineAdMultiple}").Sized(380, 112);

    public void Offer(long mithril, int gems)
    {
        rewardAmount.Value.Text = GameManager.DisplayCurrency(mithril);
        Claim.Price.Show(GameManager.DisplayCurrency(mithril));
        // The ad price is the plain amount times OfflineAdMultiple, while the gem row below shows
        // the same count for both buttons.
        AdClaim.Price.Show(GameManager.DisplayCurrency(mithril * GameManager.OfflineAdMultiple));
        OfflineGem.Value.Text = $"{gems}";
        // With zero gems the row is hidden rather than showing a 0.
        OfflineGem.SetActive(gems > 0);
        Show();
    }
}
