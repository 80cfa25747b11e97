/*
 * Plays battles from start to result, with armies strong, weak or absent, and checks the outcome,
 * the state left for the next battle and what is cleaned up. Driver advances the game and clicks
 * its buttons, while the tests reach into the static managers to force damage, place soldiers or
 * read totals. Start and Strong prepare the save, which must be complete before Driver.Start loads
 * it. One game is disposed before the next begins, because both would be reached through the same
 * managers.
 */
namespace Quarnhold.Tests;

/// <summary>Whole battles, played by clicking.</summary>
public class DefenceTests
{
    private static readonly int[] Days = [1, 10, 100, 221, 401, 525, 526, 1000];

    /// <summary>
    /// Crosses eight days with speeds 0 to 3, which makes 32 cases.
    /// </summary>
    public static IEnumerable<object[]> DaysAtEverySpeed =>
        from day in Days
        from speed in Enumerable.Range(0, 4)
        select new object[] { day, speed };

    [Theory]
    [MemberData(nameof(DaysAtEverySpeed))]
    public void AStrongArmyWinsAndTheStartingOneFallsFromDay100(int day, int speed)
    {
        // The block disposes the strong game before the weak one starts.
        using (var strong = Start(Strong(day), speed))
        {
            strong.StartBattle().Until(() => WaveManager.Instance.state == WaveManager.State.SpawnEnd);
            // Speeds 0 to 3 give scales of 1, 1.5, 2 and 2.5.
            Assert.Equal(1 + 0.5f * speed, Time.Scale);
            Assert.True(strong.UntilResult().HasWon, "The strong army lost.");
            Assert.Equal(day + 1, strong.Saved!.day2);
            Assert.True(strong.LeaveResult().HearOut().CanPress("WaveStartBtn"));
        }
        // The starting army is not expected to lose on days 1 and 10, so those cases end here.
        if (day < 100)
            return;

        using var weak = Start(Saves.Early(save => save.day2 = day), speed);
        Assert.True(weak.StartBattle().UntilResult().HasLost, "The weak army won.");
        Assert.True(weak.LeaveResult().CanPress("WaveStartBtn"));
        Assert.Equal(day, GameManager.Instance.GetDay());
        // The castle sinks when it falls, so leaving the result has to lift it back to the origin.
        Assert.Equal(Vector3.Zero, CastleManager.Instance.CastleContainer.Position);
    }

    /// <summary>
    /// Beyond the time for one empty group, an extra group and a fallen enemy cost a frame apiece:
    /// four groups add 3 frames, two groups with three fallen add 1 + 3 = 4.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(2, 3)]
    public void TheVictoryWaitsAFrameForEachGroupAndEachFallenEnemyThatTheCheckWalks(int groups, int fallen)
    {
        using var game = Driver.Start(Saves.OnDay(30, level: 60)).StartBattle().Wait(1);
        // Without this the day's own spawning could add enemies to the container and spoil the
        // count.
        Scheduler.Stop(WaveManager.MonsterSpawnStr);
        int one = FramesToVictory(game, groups: 1, fallen: 0);
        Assert.Equal(one + groups - 1 + fallen, FramesToVictory(game, groups, fallen));
    }

    /// <summary>
    /// Replaces the enemies with hand-made groups and counts the frames until the check declares
    /// the battle clear. It can run twice in one game, because it empties the container and sets
    /// the state back to SpawnEnd each time.
    /// </summary>
    private static int FramesToVictory(Driver game, int groups, int fallen)
    {
        var waves = WaveManager.Instance;
        waves.DestroyEnemyFunc();
        game.Frames();
        for (int i = 0; i < groups; i++)
        {
            var group = new Node("Group");
            group.SetParent(waves.EnemyContainer);
            // The fallen all go into the first group; the others stay empty. Being inactive, they
            // do not hold off the victory, but the check still steps over them.
            for (int j = 0; i == 0 && j < fallen; j++)
                new Node("Fallen") { Active = false }.SetParent(group);
        }
        // Set before CheckClear, because the victory is looked for once spawning has ended.
        waves.state = WaveManager.State.SpawnEnd;
        waves.CheckClear();
        int frames = 0;
        for (; waves.state != WaveManager.State.Clear; frames++)
            game.Frames();
        return frames;
    }

    [Fact]
    public void AnUndefendedFirstDayIsCalledOffAndOneArcherWinsIt()
    {
        using var game = Driver.Start().StartBattle();
        // The first battle ends with the no-defenders message; the click then buys the archer who
        // wins the second.
        game.Until(() => game.Says(Lang.Get.NoDefenders), 60).Click("CastleTroopUpgradeBtnObj").StartBattle().Wait(1);
        Assert.True(game.Says("Conster") && game.Says("Short Range"));
        Assert.True(game.UntilResult(90).HasWon);
        Assert.NotEmpty(UIManager.Instance.StPanel.ContentDmg.Children);
        Assert.False(game.Shows("AdsBtn"));
    }

    [Fact]
    public void AFirstDayEndsEvenWhenTheOnlyDefendersStandTooFarFromTheBesiegers()
    {
        using var game = Driver.Start(save => save.frontTroopLevel = 1).StartBattle().Wait(1);
        // Moves the soldiers away from the fight, so the battle has to be called off although
        // defenders are still standing.
        foreach (var soldier in TroopManager.Instance.TroopContainer.Children)
            soldier.Position = new Vector3(36, 0, 10);
        game.Until(() => game.Says(Lang.Get.NoDefenders), 120);
    }

    [Fact]
    public void AfterADefeatTheArmyStandsAgainAndAStrayShotDoesNoHarm()
    {
        using var game = Driver.Start(Saves.OnDay(25, level: 60)).StartBattle().Wait(14);
        var castle = CastleManager.Instance.hmController;
        castle.GetTrueDamage(int.MaxValue);
        game.UntilResult().LeaveResult();
        // This blow lands between battles and must take nothing from the restored castle.
        castle.GetTrueDamage(int.MaxValue);

        Assert.Equal(castle.maxHp, castle.currentHp);
        var army = TroopManager.Instance.CastleTroopContainer.Children.Concat(
            TroopManager.Instance.TroopContainer.Children
        );
        Assert.All(army, unit => Assert.True(unit.Active && !unit.Require<Animator>().IsIn(UnitMachine.Die)));
        Assert.True(game.StartBattle().UntilResult().HasWon);
    }

    [Fact]
    public void ARetreatForgetsItsDamageAndStopsTheCountdown()
    {
        using var game = Driver.Start(Saves.OnDay(30, level: 60)).StartBattle();
        // Holds the collection itself, so the retreat has to clear these same sums; putting a new
        // collection in their place would leave the old values here.
        var dealt = StatisticsManager.Instance.SumDmg;
        game.Until(() => dealt.Any(sum => sum > 0), 60);
        Scheduler.Run(Countdown(), WaveManager.CounterStr);

        // Waiting 3 seconds outlasts the 2-second countdown, so a routine left running would have
        // ended the game by now.
        game.Retreat().Wait(3);
        Assert.All(dealt, sum => Assert.Equal(0, sum));
        Assert.False(Scheduler.IsRunning(WaveManager.CounterStr) || GameManager.Instance.isGameOver);
        Assert.Equal(30, GameManager.Instance.GetDay());

        static IEnumerator<Wait> Countdown()
        {
            yield return Wait.Seconds(2);
            GameManager.Instance.GameOver();
        }
    }

    [Fact]
    public void TwentyBattlesLeaveNothingBehind()
    {
        using var game = Start(Strong(150), speed: 3);
        // A first battle runs before the count, so anything set up once and kept is already in it.
        // The same 6-second wait precedes both counts, giving short-lived nodes time to go.
        game.StartBattle().UntilResult().LeaveResult().Wait(6);
        var before = Census();

        // Four kinds of battle take turns, five of each: a normal one, a repeat, a forced defeat
        // and a retreat. The moment of the break moves with the number, so retreats come after 1
        // second in battle 3 and about 6.3 in battle 19.
        for (int battle = 0; battle < 20; battle++)
        {
            if (battle % 4 == 3)
                game.StartBattle().Wait(battle / 3f).Retreat();
            else if (battle % 4 == 2)
            {
                game.StartBattle().Wait(battle / 4f);
                CastleManager.Instance.hmController.GetTrueDamage(int.MaxValue);
                Assert.True(game.UntilResult().HasLost);
                game.LeaveResult();
            }
            else
                game.Click(battle % 4 == 1 ? "RepeatDefenseBtn" : "WaveStartBtn").UntilResult().LeaveResult();
        }
        game.Wait(6);
        Assert.Equal(before, Census());

        // Lists nodes in play by path, units with their final stats, and the number of routines.
        // Sorting makes the order of nodes irrelevant, and the stats reveal a bonus that was
        // applied again without being taken off.
        string[] Census() =>
            [
                .. game
                    .World.Root.SelfAndDescendants()
                    .Where(node => node.InPlay && node is not Widget)
                    .Select(node => node.Path)
                    .Order(),
                .. game
                    .World.Root.GetAllInChildren<StatController>()
                    .Select(stat => $"{stat.Node.Name} {stat.finalDamage} {stat.finalArmor} {stat.finalAttackSpeed}")
                    .Order(),
                $"{Scheduler.Running.Count()} routines",
            ];
    }

    /// <summary>
    /// The levels are set before FillDeck, which works on the same save.
    /// </summary>
    private static GameData Strong(int day) =>
        Saves.Late(save =>
        {
            save.day2 = day;
            save.castleLevel = save.castleTroopLevel = save.frontTroopLevel = 2400;
            Saves.FillDeck(save);
        });

    private static Driver Start(GameData save, int speed)
    {
        (save.playSpeed, save.scalerEndAt) = (speed, int.MaxValue);
        return Driver.Start(save);
    }
}
