/*
 * Checks gifts and repairs that reach the player outside normal play: bonus mithril, a season's
 * relic, a gift code, a corrected relic option and the item tutorial. Each test starts its own
 * game, triggers one offer through a manager or the buttons, and compares the panels with what the
 * player then owns. Nothing may be handed over before the player accepts.
 */
namespace Quarnhold.Tests;

public class OffersTests
{
    private static UIManager Ui => UIManager.Instance;
    private static RewardManager Rewards => RewardManager.Instance;

    [Fact]
    public void TheBonusMithrilOfWonDaysFromTheSeventhPaysOnceWhenTaken()
    {
        // Mithril starts at 0, so the amount held after the first reward is exactly what it paid.
        using var game = Driver.Start(save => (save.day2, save.mithril) = (6, 0));
        Rewards.RandomRewardMithril();
        Assert.Equal((0, false), (Rewards.AmountMithril, Ui.RewardPanel.Active));

        GameManager.Instance.SetDay(7);
        // One call may bring no offer, so the call is repeated until the panel opens. The loop
        // ends only if day 7 allows the bonus.
        while (!Ui.RewardPanel.Active)
            Rewards.RandomRewardMithril();
        // The possible amounts are two, three and four times 3100.
        Assert.Contains(Rewards.AmountMithril, new[] { 6200, 9300, 12400 });
        Assert.Equal(GameManager.DisplayCurrency(Rewards.AmountMithril), Ui.RewardPanel.AmountReward.Text);

        // The bonus is the reward of an ad.
        game.Click("RewardPanel/RewardOk").Wait(0.5f);
        // The button must be dead after the first press, or a second one could pay the same bonus
        // again.
        Assert.False(game.CanPress("RewardPanel/RewardOk"));
        float paid = GameManager.Instance.mithril;
        Assert.Equal(Rewards.AmountMithril, paid);

        while (!Ui.RewardPanel.Active)
            Rewards.RandomRewardMithril();
        // Refusing a fresh offer closes it without pay, so the mithril stays at the first amount.
        game.Click("RewardPanel/RewardDeny");
        Assert.Equal(paid, GameManager.Instance.mithril);
    }

    [Fact]
    public void TheSeasonsRelicShowsItsPictureAndIsMadeAtRelicRarenessOnOk()
    {
        using var game = Driver.Start();
        bool followed = false;
        int count = Ui.itemDatas.Count;
        // The callback shows whether the follow-up ran. It is checked together with the relic,
        // after Ok.
        GameManager.OfferRelic("thanks", 1016, () => followed = true);
        Assert.Equal(Icons.Item(1016), (Ui.OkDialogImg.Picture.Sprite as NamedSprite)?.Name);
        // Showing the offer must not add the item yet; the relic is made when Ok is pressed.
        Assert.Equal(count, Ui.itemDatas.Count);

        game.Click("OkDialogImg/Ok");
        // New items go to the end of the list, so the last one is the relic just made.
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
        // The claimed code stands seventh in the configured list, at index 6, behind six others.
        services.Config.GiftCodes = ["a", "b", "c", "d", "e", "f", "stones7"];
        using var game = services.Start().Click("OptionBtn").Click("GiftCodeBtn");
        game.Click("inputField").Type("stones7").Click("CodePanel/Claim");
        // Comparing with 0 to 5 in order rules out a missing class as well as a doubled one.
        Assert.Equal(Enumerable.Range(0, 6), Ui.stoneDatas.Select(stone => stone.itemClass));
        Assert.All(Ui.stoneDatas, stone => Assert.Equal(4, stone.rareness));
        Assert.Equal(6, Rewards.nextStoneIdx);
    }

    [Fact]
    public void TheHeartstrikersSecondOptionIsRepairedOnceOnEachComputer()
    {
        using var game = Driver.Start(save =>
            save.itemDataList.Add(
                new ItemData
                {
                    itemType = ItemData.Weapon,
                    itemClass = 1015,
                    itemIdx = 40,
                    itemLevel = 10,
                    rareness = 4,
                    heroIdx = -1,
                    optionTypes = [14, 3, 19],
                    optionValues = [40, 85, 27],
                    optionBonusValues = [1.5f, 7, 4],
                    optionUnits = [1, 0, 1],
                }
            )
        );
        // The start raises the second bonus from the saved 7 to 140 and leaves its neighbours, 1.5
        // and 4, alone.
        var relic = Ui.Owned(ItemData.Weapon, 40)!;
        Assert.Equal([1.5f, 140, 4], relic.optionBonusValues);

        // A value that differs from both 7 and 140 reveals a second repair: if it ran again after
        // the restart, the 3 would be gone.
        relic.optionBonusValues[1] = 3;
        using var restarted = game.LookAway(TimeSpan.FromSeconds(1)).Restart();
        Assert.Equal(3, Ui.Owned(ItemData.Weapon, 40)!.optionBonusValues[1]);
    }

    [Fact]
    public void TheItemEpilogueOpensTheWeaponsOfItsHero()
    {
        using var game = Driver.Start(save => save.heroDataList[18].isHave = true);
        TutorialManager.Instance.HeroItemTuto();
        // The tutorial waits on a tooltip, and pressing the button it points to is what opens the
        // list.
        game.Click(TutorialManager.Instance.WaitingTooltip!.Button).Frames(1);
        Assert.True(Ui.ItemListPanel.Active);
        // The panel must open for hero 18 on the weapon tab, not on whichever hero or tab was used
        // last.
        Assert.Equal((18, ItemData.Weapon), (Ui.currentItemHeroIdx, Ui.ItemListPanel.Tab));
        Assert.Equal([200], Ui.ItemListPanel.ShownIds.Select(id => Ui.Owned(0, id)!.itemClass));
    }
}
