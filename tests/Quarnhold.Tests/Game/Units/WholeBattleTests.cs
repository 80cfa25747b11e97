/*
 * Plays one whole battle with a late save and a full deck, through the same buttons a player would
 * press. While it runs, the damage statistics are sampled to learn which kinds of unit have
 * fought. Afterwards the battle must be won and the scene must hold as many nodes as before it.
 */
namespace Quarnhold.Tests;

public class WholeBattleTests
{
    [Theory]
    [InlineData(205, 1)]
    [InlineData(420, 2.5f)]
    public void AFullArmyAllFightsAndLeavesNothingLyingAround(int day, float speed)
    {
        using var game = Driver.Start(
            Saves.Late(save =>
            {
                (save.day2, save.castleTroopLevel, save.frontTroopLevel) = (day, 2 * day, 2 * day);
                save.heroDataList.ForEach(hero => hero.level = 10);
                save.towerDatas.ForEach(tower => tower.level = 1);
                Saves.FillDeck(save);
            })
        );
        var (waves, dealt) = (WaveManager.Instance, StatisticsManager.Instance.SumDmg);
        var fought = new HashSet<int>();
        // Counted before the battle begins, as the figure that the scene must return to.
        int scenery = Scenes.Root.ChildCount;
        game.Click(UIManager.Instance.WaveStartBtn).Wait(5).Click(UIManager.Instance.CommandGo);
        GameManager.ApplyTimeScale(speed);
        // Samples about once per second of waiting. The bound of 400 lets a stuck battle leave the
        // loop and fail on its state instead of hanging. Damage first dealt in the last stretch
        // isn't sampled, because the loop ends before its body runs again.
        while (!game.WaitFor(() => waves.IsBattleOver, 1) && Time.Now < 400)
            fought.UnionWith(Enumerable.Range(0, dealt.Length).Where(id => dealt[id] > 0));

        Assert.Equal(WaveManager.State.Clear, waves.state);
        Assert.Superset(
            new HashSet<int> { UnitIds.Archer, UnitIds.Mage, UnitIds.Spearman, UnitIds.Cavalry, UnitIds.ArrowTower },
            fought
        );

        // Which of the slow souls gets a blow in depends on the flank that the enemy takes.
        Assert.Contains(fought, id => id >= UnitIds.FirstSoul);
        game.Wait(4);
        Assert.Equal(scenery, Scenes.Root.ChildCount);
    }
}
