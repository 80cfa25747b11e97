namespace Quarnhold.Tests;

public class OffersTests
{
    private static UIManager Ui => UIManager.Instance;
    private static RewardManager Rewards => RewardManager.Instance;

    [Fact]
    public void TheBonusMithrilOfWonDaysFromTheSeventhPaysOnceWhenTaken()
    {
        using var game = Driver.Start(save => (save.day2, save.mithril) = (6, 0));
        Rewards.RandomRewardMithril();
        Assert.Equal((0, false), (Rewards.AmountMithril, Ui.RewardPanel.Active));

        GameManager.Instance.SetDay(7);
        while (!Ui.RewardPanel.Active)
            Rewards.RandomRewardMithril();
        Assert.Contains(Rewards.AmountMithril, new[] { 6200, 9300, 12400 });
        Assert.Equal(GameManager.DisplayCurrency(Rewards.AmountMithril), Ui.RewardPanel.AmountReward.Text);

        game.Click("RewardPanel/RewardOk");
        Assert.False(game.CanPress("RewardPanel/RewardOk"));
        float paid = GameManager.Instance.mithril;
        Assert.Equal(Rewards.AmountMithril, paid);

        while (!Ui.RewardPanel.Active)
            Rewards.RandomRewardMithril();
        game.Click("RewardPanel/RewardDeny");
        Assert.Equal(paid, GameManager.Instance.mithril);
    }

    [Fact]
    public void TheSeasonsRelicShowsItsPictureAndIsMadeAtRelicRarenessOnOk()
    {
        using var game = Driver.Start();
        bool followed = false;
        int count = Ui.itemDatas.Count;
        GameManager.OfferRelic("thanks", 1016, () => followed = true);
        Assert.Equal(Icons.Item(1016), (Ui.OkDialogImg.Picture.Sprite as NamedSprite)?.Name);
        Assert.Equal(count, Ui.itemDatas.Count);

        game.Click("OkDialogImg/Ok");
        var relic = Ui.itemDatas[^1];
        Assert.Equal(
            (1016, 4, ItemData.Armour, HeroData.Melee, true),
            (relic.itemClass, relic.rareness, relic.itemType, relic.heroType, followed)
        );
    }

    [Fact]
    public void AStoneSetCodeBringsOneStoneOfItsGradeInEachClass()
    {
        var services = new ScriptedServices();
        services.Config.GiftCodes = ["a", "b", "c", "d", "e", "f", "stones7"];
        using var game = services.Start().Click("OptionBtn").Click("GiftCodeBtn");
        game.Click("inputField").Type("stones7").Click("CodePanel/Claim");
        Assert.Equal(Enumerable.Range(0, 6), Ui.stoneDatas.Select(stone => stone.itemClass));
        Assert.All(Ui.stoneDatas, stone => Assert.Equal(4, stone.rareness));
        Assert.Equal(6, Rewards.nextStoneIdx);
    }
}
