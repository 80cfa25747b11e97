/*
 * Checks how the castle loses, regains and buys back health, and what its fall looks like. A test
 * starts a game from a prepared save, drives the castle's controller directly or clicks a button,
 * and reads the result from the controller, GameManager or the screen. The managers are static
 * instances that belong to the running game, so Castle is read after Driver.Start.
 */
namespace Quarnhold.Tests;

public class CastleHealthTests
{
    private static CastleHpMpController Castle => CastleManager.Instance.hmController;

    /// <summary>
    /// From 440 HP, a blow of 100 costs 99 without penetration and the full 100 with 50. A blow of
    /// 9000 stops at 1 HP on day 4 but ends the game on day 5.
    /// </summary>
    [Theory]
    [InlineData(4, 100, 0, 341, false)]
    [InlineData(4, 100, 50, 340, false)]
    [InlineData(4, 9000, 0, 1, false)]
    [InlineData(5, 9000, 0, 0, true)]
    public void ArmourSoftensABlowAndTheFirstDaysCannotBeLost(
        int day,
        float damage,
        float penetration,
        int left,
        bool falls
    )
    {
        using var game = Driver.Start(Saves.OnDay(day, level: 1)).StartBattle();
        Assert.Equal((440, 63), (Castle.maxHp, Castle.maxMp));
        Castle.GetDamage(damage, penetration);
        Assert.Equal((left, falls), (Castle.currentHp, GameManager.Instance.isGameOver));
        Assert.Equal($"{left}", UIManager.Instance.HpText.Text);
    }

    [Fact]
    public void RegenerationTicksOnlyInBattleAndNeverTwice()
    {
        using var game = Driver.Start(Saves.OnDay(1));
        Castle.UseMp(60);
        Castle.currentHp -= 100;
        game.Wait(8);
        Assert.Equal((340, 3), (Castle.currentHp, Castle.currentMp));

        // Eight seconds without this call changed nothing; 7.5 seconds after it bring 10 HP and 5
        // MP.
        CastleManager.Instance.RegenerateHpMp();
        game.Wait(7.5f);
        Assert.Equal((350, 8), (Castle.currentHp, Castle.currentMp));

        // Replaces the regeneration already running: MP again gains 5, not 10, and HP stays at
        // 350.
        CastleManager.Instance.RegenerateMp();
        game.Wait(7.5f);
        Assert.Equal((350, 13), (Castle.currentHp, Castle.currentMp));
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 13f)]
    public void AFallenCastleSinksFiveUnitsWhateverTheFrameRate(float frameSeconds)
    {
        using var game = Driver.Start(Saves.OnDay(25, level: 1)).StartBattle().Wait(3);
        // Set after the battle is under way, so the fall itself runs at the tested rate.
        game.FrameSeconds = frameSeconds;
        Castle.GetTrueDamage(int.MaxValue);
        game.Wait(5);
        Assert.Equal(-5, CastleManager.Instance.CastleContainer.Position.Y, tolerance: 2 * 2 * frameSeconds);
    }

    /// <summary>
    /// The potion costs 5 gems and needs 2000 HP missing: one HP less, or one gem less, and nothing
    /// is sold.
    /// </summary>
    [Theory]
    [InlineData(5, 2000, 0, 0)]
    [InlineData(5, 1999, 5, 1999)]
    [InlineData(4, 2000, 4, 2000)]
    public void APotionIsSoldOnlyWhenAllOfItIsNeeded(int gems, int missing, int gemsLeft, int stillMissing)
    {
        using var game = Driver.Start(save => (save.day2, save.castleLevel, save.gem) = (52, 50, gems)).StartBattle();
        Castle.GetTrueDamage(missing);
        game.Click("HpPotionBtn");
        Assert.Equal((gemsLeft, stillMissing), (GameManager.Instance.GetGem(), Castle.maxHp - Castle.currentHp));
    }

    [Fact]
    public void TheHealingPotionHealsTheLivingAndGlowsOverEveryUnitOnTheField()
    {
        using var game = Driver
            .Start(save => (save.day2, save.gem, save.frontTroopLevel) = (52, 10, 60))
            .StartBattle()
            .Wait(1);
        // The list is fixed here, so the two picks stay the same units after one of them dies.
        var front = TroopManager.Instance.TroopContainer.Children.Where(unit => unit.InPlay).ToList();
        Assert.True(front.Count >= 2);
        var (fallen, wounded) = (front[0].Require<HPController>(), front[1].Require<HPController>());
        fallen.ForceDeath();
        wounded.currentHp = wounded.totalHp / 2;

        game.Click("HealBtn");

        Assert.Equal(5, GameManager.Instance.GetGem());
        Assert.Equal(0ul, fallen.currentHp);
        // Up from half, so the potion must restore at least 0.29 of the total.
        Assert.True(wounded.currentHp >= wounded.totalHp * 0.79);
        var units = TroopManager.Instance.TroopContainer.Children.Concat(TroopManager.Instance.HeroContainer.Children);
        Assert.All(
            units.Where(unit => unit.InPlay),
            unit => Assert.Contains(unit.Children, child => child.Template == GameManager.Instance.HealEffect)
        );
    }
}
