namespace Quarnhold.Tests;

/// <summary>The player's standing in the dungeons: the daily tickets, the floors chosen and opened, and a run's price.</summary>
public class DungeonStandingTests
{
    private static DgManager Dungeons => DgManager.Instance;
    private static GameManager Game => GameManager.Instance;

    [Fact]
    public void TheMapRefillsTheDailyTicketsOnceALocalDayAndReplacesWhatWasHeld()
    {
        var save = Saves.OnDay(150);
        save.dungeonTicket = 7;
        save.dungeonTicketExtra = 2;
        using var game = Driver.Start(save);
        game.OpenConquerMap();
        Assert.Equal((3, 2), (Game.dungeonTicket, Game.dungeonTicketExtra));

        Assert.True(Dungeons.PayForRun());
        Reopen(game);
        Assert.Equal(2, Game.dungeonTicket);

        game.Clock.Now += TimeSpan.FromDays(1);
        Reopen(game);
        Assert.Equal(3, Game.dungeonTicket);
        Assert.Equal(game.Clock.Now.ToString("yyyyMMdd"), Dungeons.ticketClaimDate);
    }

    private static void Reopen(Driver game) =>
        game.Click(UIManager.Instance.ConquerMap.Close)
            .Wait(2)
            .ClickAt(UIManager.Instance.Portal.ToWorld(new(0, 5, 0)))
            .Wait(1.5f)
            .Click("MapBtn")
            .Wait(0.5f);

    [Fact]
    public void ARunSpendsDailyThenExtraTicketsAndABonusFloorOnlyBonusOnes()
    {
        using var game = Driver.Start(Saves.OnDay(150));
        (Game.dungeonTicket, Game.dungeonTicketExtra, Game.bonusDungeonTicket) = (1, 1, 0);
        Dungeons.dgStage = DgManager.Crypt;
        Dungeons.SetBonusDgFloor(0);
        Assert.False(Dungeons.PayForRun());
        Assert.Equal((1, 1), (Game.dungeonTicket, Game.dungeonTicketExtra));

        // A bonus floor chosen in the crypt does not make a desert run a bonus one.
        Dungeons.dgStage = DgManager.Desert;
        Assert.True(Dungeons.PayForRun() && Dungeons.PayForRun());
        Assert.Equal((0, 0), (Game.dungeonTicket, Game.dungeonTicketExtra));
        Assert.False(Dungeons.PayForRun());

        Game.bonusDungeonTicket = 1;
        Dungeons.dgStage = DgManager.Crypt;
        Assert.True(Dungeons.PayForRun());
        Assert.Equal(0, Game.bonusDungeonTicket);
    }

    [Theory]
    [InlineData(DgManager.Crypt, 2, 3, 4)]
    [InlineData(DgManager.Crypt, 0, 3, 3)]
    [InlineData(DgManager.Crypt, 101, 3, 3)]
    [InlineData(DgManager.Desert, 0, 1, 2)]
    [InlineData(DgManager.Trial, 2, 3, 4)]
    public void AWonRunOpensTheFloorAboveOnlyFromTheHighestOpenOne(int stage, int floor, int open, int after)
    {
        using var game = Driver.Start(Saves.OnDay(150));
        (Dungeons.clearedDg, Dungeons.clearedDg2, Dungeons.clearedDgInfi) = (open, open, open);
        Dungeons.dgStage = stage;
        Dungeons.SetDgFloor(floor);
        Dungeons.OpenDgFloor();
        Assert.Equal(after, Dungeons.OpenFloors(stage));
    }

    [Fact]
    public void TheChosenFloorsComeBackAfterARestartAndTheOpenFloorsWithTheSave()
    {
        using var game = Driver.Start(Saves.OnDay(150));
        Dungeons.dgStage = DgManager.Crypt;
        Dungeons.SetBonusDgFloor(1);
        Dungeons.dgStage = DgManager.Desert;
        Dungeons.SetDgFloor(4);
        Dungeons.clearedDg2 = 6;
        DataController.Instance.MainSave();

        using var back = game.Restart();
        Assert.Equal((101, 4, 0), (Dungeons.dgFloor, Dungeons.dgFloor2, Dungeons.dgFloor3));
        Assert.True(Dungeons.FloorOf(DgManager.Crypt) >= DgManager.FirstBonusFloor);
        Assert.Equal(6, Dungeons.clearedDg2);
    }

    [Fact]
    public void TheCounterShowsExtraTicketsInGreenAndTheTimeToMidnight()
    {
        Assert.Equal("2/3", DgManager.TicketText(2, 0));
        Assert.Equal("0<color=#76FF00>+2</color>", DgManager.TicketText(0, 2));
        Assert.Equal("4h 29m", DgManager.TicketTimeText(new DateTime(2026, 6, 1, 19, 30, 30)));
    }
}
