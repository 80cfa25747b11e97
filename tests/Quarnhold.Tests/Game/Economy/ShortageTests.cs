namespace Quarnhold.Tests;

/// <summary>A purchase that the wallet cannot pay for says so, and takes nothing.</summary>
public sealed class ShortageTests
{
    public static TheoryData<string> Purchases => ["chest", "star", "energy"];

    [Theory, MemberData(nameof(Purchases))]
    public void APurchaseShortOfMeansSaysSoAndNotThatTheShopIsClosed(string purchase)
    {
        var save = Saves.OnDay(100);
        (save.gem, save.mithril) = (0, 0);
        (save.heroDataList[6].isHave, save.heroDataList[6].amountCard) = (true, 500);
        using var game = Driver.Start(save, new Setup().WithEnergy(0));
        int star = TroopManager.Instance.heroDatas[6].star;

        switch (purchase)
        {
            case "chest":
                RewardManager.Instance.BuyBox(0);
                break;
            case "star":
                GameManager.Instance.UpgradeHeroStar(TroopManager.Instance.heroDatas[6]);
                break;
            case "energy":
                Assert.False(RaidEnergyTimer.Instance.UseEnergy(1));
                break;
        }
        game.Frames(2);

        Assert.True(game.Says(Lang.Get.NotEnoughToPay));
        Assert.False(game.Says(Lang.Get.ShopNotOpen));
        Assert.Equal(
            (0, 0f, star),
            (GameManager.Instance.gem, GameManager.Instance.mithril, TroopManager.Instance.heroDatas[6].star)
        );
    }
}
