/*
 * Tests towers on the arrangement screen and in the tower shop. Slots 8 and 9 are the first two
 * tower slots and correspond to places 0 and 1 in a tower's own placedIdx and in towerTroop.
 * Placing works as it does for heroes, by slot, card and ArrangeBtn, but levels, bonuses and
 * aiming differ between attacking and support towers. The shop test runs as one long sequence, in
 * which each purchase depends on the mithril left by the one before.
 */
namespace Quarnhold.Tests;

public class TowerScreenTests : ArrangementTest
{
    private const int GoldTower = 3;

    [Fact]
    public void TowersArePlacedMovedEvictedAndReleased()
    {
        using var game = Open();
        var heard = Heard.Listen(game);
        game.Click("Slot8").Click("Tower7").Click("ArrangeBtn").Click("Slot9").Click("Tower1").Click("ArrangeBtn");
        AssertDeck((8, 7), (9, 1));
        // Counted here, before the later calls and moves could add sounds of their own.
        Assert.Equal(2, heard.Count(Clips.SetTowerS));
        Troops.ResetHeroes();
        AssertDeck((8, 7), (9, 1));
        // Slot 9 is still selected, so tower 7 leaves slot 8 and pushes tower 1 out.
        game.Click("Tower7").Click("ArrangeBtn");
        AssertDeck((9, 7));
        // Tower 2 is just a preview, and closing the screen must drop it and keep tower 7.
        game.Click("Tower2").Click("ArrangementPanel/Close");
        AssertDeck((9, 7));
        // Selecting an occupied slot already shows its tower, so ArrangeBtn releases it without a
        // card being picked.
        game.Click("TroopArrangementBtn").Click("Slot9").Click("ArrangeBtn");
        AssertDeck();
    }

    [Fact]
    public void AnAttackingTowerIsLevelledAndAimed()
    {
        using var game = Open(save => save.towerDatas[0].placedIdx[0] = 0);
        game.Click("Slot8");
        // Listening starts after the slot is opened, so the sound of that click cannot count.
        var heard = Heard.Listen(game);
        // The price is 3500 times the current level: 3500 from level 1 and 7000 from level 2.
        Assert.Equal(3500 + 7000, Spending(() => game.Click("UpgradeBtn").Click("UpgradeBtn")));
        // A level bought for a tower is silent.
        Assert.Equal(0, heard.Count(Clips.UI1));
        game.Click("PriorityBtn");
        Assert.True(game.Says("Boss"));
        game.Click("TowerDetailPanel/Close");
        var tower = Troops.towerTroop[0]!;
        Assert.Equal((3, 1), (tower.Require<StatController>().level, tower.Require<TowerInfo>().m_mode));
    }

    [Fact]
    public void ASupportTowerLendsTheBonusOfItsLevelUpToItsCapWhateverWasPreviewed()
    {
        using var game = Open(save =>
            (save.towerDatas[GoldTower].placedIdx[0], save.towerDatas[GoldTower].level) = (0, 19)
        );
        game.Click("Slot8");
        Assert.False(game.Shows("PriorityBtn"));
        // Only the first press buys: level 19 costs 19 × 50,000 = 950,000 and reaches the cap of
        // 20, where the second press spends nothing.
        Assert.Equal(19 * 50_000, Spending(() => game.Click("UpgradeBtn").Click("UpgradeBtn")));
        Assert.True(game.Says("Lv. Max"));

        // Previewing the placed gold tower in a second slot, then another tower, must neither
        // double or drop the gold bonus nor lend one for experience.
        game.Click("Slot9").Click($"Tower{GoldTower}").Click("Tower4").Click("TowerDetailPanel/Close");
        Assert.Equal((20, 0), ((int)Rules.bonusGoldPercent3, (int)Rules.bonusExpPercent3));
    }

    [Theory]
    [InlineData(0, 999)]
    [InlineData(GoldTower, 20)]
    public void APressAtTheCapLeavesThePanelAsItIs(int towerIdx, int cap)
    {
        using var game = Open(save =>
            (save.towerDatas[towerIdx].placedIdx[0], save.towerDatas[towerIdx].level) = (0, cap)
        );
        game.Click("Slot8");
        // The previewed unit is kept to compare by reference: a panel rebuilt by the press would
        // put a new object in its place.
        var preview = Troops.TempTowerTroop;
        Assert.Equal(0, Spending(() => game.Click("UpgradeBtn")));
        Assert.Same(preview, Troops.TempTowerTroop);
        Assert.True(game.Says("Lv. Max"));
    }

    [Fact]
    public void TheShopSellsATowerOnceAndOnlyToThoseWhoCanPay()
    {
        using var game = Driver.Start(save => (save.mithril, save.gem) = (1_000_000, 0));
        Ui.TowerShopPanelOpen();
        Assert.Equal(0, Spending(() => game.Click("Offer1/Buy").Click("Cancel")));
        // This leaves 400,000, too little for the second tower, whose price is 800,000.
        Assert.Equal(600_000, Spending(() => game.Click("Offer1/Buy").Click("Ok")));
        Assert.False(game.Shows("Offer1/Buy"));

        game.Click("Offer2/Buy").Click("Ok");
        Assert.True(game.Says("not enough"));
        game.Click("Ok").Click("Offer10");
        // The mana tower's Build is live but shows no price and buys nothing.
        Assert.True(game.CanPress("Offer10/Buy"));
        Assert.False(Ui.TowerShopPanel.Offers.Last().Buy.Price.Active);
        Assert.False(game.Click("Offer10/Buy").Shows("Cancel"));
        Assert.Equal("Tower10", Ui.TowerShopPanel.Showcase.Subject!.Name);
        Assert.Equal([0, 1], Troops.towerDatas.Where(tower => tower.isHave).Select(tower => tower.towerIdx));
        Assert.False(game.Click("TowerShopPanel/Close").Shows("TowerShopPanel"));

        // Opened again, each entry shows its own mark or its own price, and buys its own tower.
        Ui.TowerShopPanelOpen();
        Assert.Equal(
            Troops.towerDatas.Select(tower => (tower.isHave, !tower.isHave)),
            Ui.TowerShopPanel.Offers.Select(offer => (offer.Owned.Active, offer.Buy.Active))
        );
        // It opens as it was left, scrolled down to the last entry pressed.
        Assert.True(game.Wait(0.6f).Shows("Offer10") && !game.Shows("Offer0/Owned"));
        Assert.Equal("Tower10", Ui.TowerShopPanel.Showcase.Subject!.Name);
        // Exactly the price, which must be enough.
        Rules.mithril = 800_000;
        Assert.Equal(800_000, Spending(() => game.Click("Offer2/Buy").Click("Ok")));
        Assert.Equal([0, 1, 2], Troops.towerDatas.Where(tower => tower.isHave).Select(tower => tower.towerIdx));
    }
}
