/*
 * Tests levelling and fusing of the soul troops, which are opened from slots 12 and 14 of the
 * arrangement screen. Levels and prices are read from the game's rules before and after the
 * presses, and the panel's wording is checked beside them, because the cap behaves differently for
 * ten levels, for single levels and after reopening.
 */
namespace Quarnhold.Tests;

public class SoulScreenTests : ArrangementTest
{
    /// <summary>
    /// Two single presses come first: 188 becomes 190, and ten more reach 200 exactly. 189 becomes
    /// 191, from where ten would pass 200, so that press buys nothing.
    /// </summary>
    [Theory]
    [InlineData(188, 200)]
    [InlineData(189, 191)]
    public void TenLevelsMayReachTwoHundred(int from, int reached)
    {
        using var game = Open(save => (save.soulTroopLevel2, save.mithril) = (from, 1e9f));
        game.Click("Slot12").Click("UpgradeBtn").Click("UpgradeBtn").Click("TenLevels");
        Assert.Equal(reached, Rules.soulTroopLevel2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtTwoHundredOnlyTheOpeningsPressesSayMaxLevelAndTheButtonReadsMax(bool reopened)
    {
        using var game = Open(save => (save.soulTroopLevel2, save.mithril) = (188, 1e9f));
        game.Click("Slot12").Click("UpgradeBtn").Click("UpgradeBtn").Click("TenLevels").Wait(4);
        // A panel open since before the cap stays silent when pressed; one opened at the cap
        // answers with the message, and does so on a second press too.
        if (reopened)
            game.Click("SoulDetailPanel/Close").Click("TroopArrangementBtn").Click("Slot12");
        var spent = Spending(() => game.Click("UpgradeBtn"));
        Assert.Equal((200, 0), (Rules.soulTroopLevel2, spent));
        Assert.Equal("Max", Ui.SoulDetailPanel.UpgradeBtn.Price.Amount.Text);
        Assert.Equal(reopened, game.Says("Max Level"));
        Assert.Equal(reopened, game.Click("UpgradeBtn").Says("Max Level"));
    }

    [Fact]
    public void SingleLevelsStopOneShortAndTheSuperImplingGainsTwoForEachStatLevel()
    {
        using var game = Open(save =>
            (save.isGetSImpling, save.sSoulTroopLevel4, save.SuperImplingSoulLv) = (true, 198, 5)
        );
        game.Click("Slot14");
        // Two presses spend one price, 400,000 + 40,000 × 198 = 8,320,000, so the second is
        // refused. The label's 210 already includes the +10, which is five stat levels at two
        // each.
        Assert.Equal(400_000 + 40_000 * 198, Spending(() => game.Click("UpgradeBtn").Click("UpgradeBtn")));
        Assert.True(game.Says("Max Level") && game.Says("Lv. 210(+10)"));
        game.Click("SoulDetailPanel/Close").Click("TroopArrangementBtn");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void FusionTakesBothItsPricesOrNeither(int stonesShort, int gemsShort)
    {
        using var game = Open();
        var price = Troops.FusionPrices[1];
        Rules.NumSoulStone[1] = price.Stones - stonesShort;
        // Spends all but the price less the shortfall: with gemsShort at 1, one gem too few is
        // left.
        Rules.UseGem(Rules.GetGem() - price.Gems + gemsShort);
        game.Click("Slot12");
        Assert.Equal("icon/soul-stone-1", Ui.SoulDetailPanel.Stones.Icon.Sprite);
        game.Click("fusionBtn");

        bool fuses = stonesShort + gemsShort == 0;
        Assert.Equal(
            fuses ? (0, 0) : (price.Stones - stonesShort, price.Gems - gemsShort),
            (Rules.NumSoulStone[1], Rules.GetGem())
        );
        // The template tells which troop stands in the field, so a fusion that took payment
        // without swapping the unit would fail.
        Assert.Same((fuses ? Troops.troopData.sSouls : Troops.troopData.souls)[1], Troops.soulTroop[1]!.Template);
        Assert.Equal((fuses, !fuses), (game.Says("Super Water Golem"), game.Shows("fusionBtn")));
    }
}
