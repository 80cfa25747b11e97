/*
 * Lays out the bonus mithril dialog but attaches no handler to its two buttons;
 * UIManager.SetUpBonusMithril does that, and RewardManager.RandomRewardMithril calls Offer before
 * it shows or hides the panel.
 */
namespace Quarnhold.Game;

/// <summary>The bonus mithril offered after a won day: taken at once, or let go.</summary>
public sealed class BonusMithrilView : Dialog
{
    public BonusMithrilView()
        : base(820)
    {
        Title.Bind(() => Lang.Get.AdReward);
        var picture = Theme.Icon(Icons.Mithril, 150);
        Body = Column(
            Theme
                .Well(new Row(24, picture, AmountReward.FillWidth()).FillWidth())
                .Padded(new Edges(28, 12))
                .FillWidth(),
            Row(RewardDeny, RewardOk)
        );
    }

    public Label AmountReward { get; } = Theme.Text(56).Coloured(Theme.Gold).Aligned(Anchor.Left);
    public CaptionButton RewardOk { get; } = Theme.PrimaryButton(() => Lang.Get.Claim).Sized(320, 104);
    public CaptionButton RewardDeny { get; } = Theme.Button(() => Lang.Get.Cancel).Sized(320, 104);

    /// <summary>
    /// Sets the text alone; the sum paid comes from RewardManager.AmountMithril, so both must get
    /// the same number.
    /// </summary>
    public void Offer(int mithril) => AmountReward.Text = GameManager.DisplayCurrency(mithril);
}
