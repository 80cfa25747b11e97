namespace Quarnhold.Tests;

/// <summary>A dungeon run as a player goes through it: the panel, a ticket, three levels to the exit, the reward.</summary>
public class DungeonRunTests
{
    private static UIManager Ui => UIManager.Instance;
    private static GameManager Game => GameManager.Instance;

    /// <summary>A day-150 player whose five best heroes, raised for the purpose, make the dungeon deck.</summary>
    private static GameData Strong(int level = 400)
    {
        var save = Saves.OnDay(150, level: 150);
        foreach (var hero in save.heroDataList.Take(12))
            (hero.isHave, hero.level) = (true, level);
        DungeonRuns.FillDungeonDeck(save);
        return save;
    }

    [Fact]
    public void TheCryptsFirstFloorIsPlayedToItsExitAndPaysAndOpensTheNext()
    {
        using var game = Driver.Start(Strong());
        game.OpenDungeon(DgManager.Crypt);
        Assert.True(game.Shows("DgPanel") && game.Says("1.00%"));
        Assert.Equal(1, Ui.DgPanel.FloorBtn[DgManager.Crypt].Count(button => button.Interactable));

        game.StartDungeonRun();
        Assert.Equal(2, Game.dungeonTicket);
        Assert.True(game.Says("CRYPT 1 - 1"));
        game.PlayDungeonRun();
        Assert.True(game.HasWon);
        var panel = Ui.ConquerRewardPanel;
        Assert.Equal("150,000", panel.Mythril.Amount.Text);
        Assert.InRange(int.Parse(panel.Diamond.Amount.Text!), 1, 5);
        Assert.Equal(2, game.Saved!.clearedDg);

        game.Click(panel.CloseBtn).Wait(1);
        Assert.True(game.Shows("ConquerMap") && !WaveManager.Instance.isDg);
        Assert.All(TroopManager.Instance.dungeonTroop, Assert.Null);
        game.Click(Ui.ConquerMap.Dungeon[DgManager.Crypt]);
        Assert.True(Ui.DgPanel.FloorBtn[DgManager.Crypt][1].Interactable);
    }
}
