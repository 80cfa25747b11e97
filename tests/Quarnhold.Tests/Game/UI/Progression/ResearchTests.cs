/*
 * Buys research in the town and checks what a row shows of its next step, level and price, both at
 * the last gem and above the top level.
 */
namespace Quarnhold.Tests;

public class ResearchTests : ProgressionTest
{
    [Fact]
    public void ARowShowsOneStepAheadAndTakesTheLastGem()
    {
        using var game = Driver.Start(Save(save => save.gem = 5));
        var row = Visit(game, BuildingData.SpearmenCamp).Rows[0];
        Assert.True(game.Says("Damage +1%"));
        Assert.Equal(("Lv. 1", "5"), (row.Level.Text, row.Price.Amount.Text));

        // The first click spends the 5 gems; the second meets a price of 6 with none left, so it
        // brings up the shop notice and buys nothing.
        game.Click(row).Click(row).Wait(0.3f);

        Assert.True(game.Says("Damage +2%") && game.Says(Lang.Get.ShopNotOpen));
        Assert.Equal(("Lv. 2", "6", 1, 0), (row.Level.Text, row.Price.Amount.Text, Ui.TspearAtkDmgUpLv, Rules.gem));
    }

    [Fact]
    public void ALevelBeyondThePriceTableShowsAsTheTop()
    {
        using var game = Driver.Start(Save(save => save.TmageAtkDmgUpLv = 45));
        var row = Visit(game, BuildingData.MageTower).Rows[0];

        Assert.Equal((Lang.Get.MaxLevel, false, false), (row.Level.Text, row.Interactable, game.Shows(row.Price)));
    }
}
