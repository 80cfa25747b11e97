namespace Quarnhold.Game;

/// <summary>The offers to jump days ahead for gems.</summary>
public sealed class WaveSkipView : Dialog
{
    public WaveSkipView()
        : base(960)
    {
        Title.Bind(() => Lang.Get.SkipDaysTitle);
        Body = Column(Theme.Icon(Icons.Skip, 110), Row(Offers));
    }

    public PriceButton Skip1Btn { get; } = Offer(0);
    public PriceButton Skip2Btn { get; } = Offer(1);
    public PriceButton Skip3Btn { get; } = Offer(2);
    public IReadOnlyList<PriceButton> Offers => [Skip1Btn, Skip2Btn, Skip3Btn];

    public void Open()
    {
        foreach (var (button, skip) in Offers.Zip(BattleRules.Skips))
            button.Price.Show($"{skip.Gems}");
        Show();
    }

    private static PriceButton Offer(int index) =>
        new PriceButton(Icons.Gem, () => $"{BattleRules.Skips[index].Days} {Lang.Get.DayText}", Plates.Blue).Sized(
            260,
            120
        );
}
