/*
 * Checks the rules behind a dungeon run without playing one: tickets, open and chosen floors, what
 * a floor pays and what its drop cards promise. The tests set the managers' fields directly and
 * call the rule, and go through the screens only where opening the map is itself the trigger. A
 * dungeon is picked by setting the stage first, because choosing a floor, paying and opening all
 * act on the stage set at that time. Floors count from zero, the counts of open floors from one,
 * and the bonus floors begin at 100.
 */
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
        // More than a day's worth is held on purpose. The refill sets the number to 3 instead of
        // adding to the 7, and leaves the extra tickets alone.
        save.dungeonTicket = 7;
        save.dungeonTicketExtra = 2;
        using var game = Driver.Start(save);
        game.OpenConquerMap();
        Assert.Equal((3, 2), (Game.dungeonTicket, Game.dungeonTicketExtra));

        Assert.True(Dungeons.PayForRun());
        // Opened again on the same day, the map must not refill: the 2 left after paying stay 2.
        Reopen(game);
        Assert.Equal(2, Game.dungeonTicket);

        // The game's own clock is moved on, so the next opening falls on a new date and brings the
        // tickets back to 3.
        game.Clock.Now += TimeSpan.FromDays(1);
        Reopen(game);
        Assert.Equal(3, Game.dungeonTicket);
        Assert.Equal(game.Clock.Now.ToString("yyyyMMdd"), Dungeons.ticketClaimDate);
    }

    /// <summary>
    /// Closes the map and opens it again as a player would. The portal sinks after the closing, so
    /// its keeper has to be pressed before the map button can be reached.
    /// </summary>
    private static void Reopen(Driver game) =>
        game.Click(UIManager.Instance.ConquerMap.Close)
            .Wait(2)
            .ClickAt(UIManager.Instance.PortalMage.ToWorld(new(0, 2.6f, 0)))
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
        // A bonus floor is chosen and no bonus ticket is held. The run is refused, and the other
        // tickets are not taken in its place.
        Assert.False(Dungeons.PayForRun());
        Assert.Equal((1, 1), (Game.dungeonTicket, Game.dungeonTicketExtra));

        // A bonus floor chosen in the crypt does not make a desert run a bonus one.
        Dungeons.dgStage = DgManager.Desert;
        // Two runs use up the daily ticket and then the extra one. The third, below, finds neither
        // and is refused.
        Assert.True(Dungeons.PayForRun() && Dungeons.PayForRun());
        Assert.Equal((0, 0), (Game.dungeonTicket, Game.dungeonTicketExtra));
        Assert.False(Dungeons.PayForRun());

        Game.bonusDungeonTicket = 1;
        Dungeons.dgStage = DgManager.Crypt;
        // The bonus floor is still chosen for the crypt, so going back there makes the price a
        // bonus ticket again.
        Assert.True(Dungeons.PayForRun());
        Assert.Equal(0, Game.bonusDungeonTicket);
    }

    /// <summary>
    /// A win opens another floor only on the highest open one. With 3 open that is index 2, and the
    /// count becomes 4. Index 0 leaves it at 3, and so does bonus floor 101, though its number is
    /// far higher.
    /// </summary>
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
        // Must precede the choice of the floor, which is stored for the dungeon that is current at
        // that moment.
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
        // The bonus index is stored as a floor number, 1 as 101, in the same field as the crypt's
        // ordinary floors.
        Dungeons.SetBonusDgFloor(1);
        Dungeons.dgStage = DgManager.Desert;
        Dungeons.SetDgFloor(4);
        Dungeons.clearedDg2 = 6;
        DataController.Instance.MainSave();

        // Starts the game anew from what the first one left behind, so nothing held in memory can
        // supply the values below.
        using var back = game.Restart();
        Assert.Equal((101, 4, 0), (Dungeons.dgFloor, Dungeons.dgFloor2, Dungeons.dgFloor3));
        Assert.True(Dungeons.FloorOf(DgManager.Crypt) >= DgManager.FirstBonusFloor);
        Assert.Equal(6, Dungeons.clearedDg2);
    }

    [Fact]
    public void TheCounterShowsExtraTicketsInGreenAndTheTimeToMidnight()
    {
        // Without extra tickets the count is set against the daily three. With some, the coloured
        // surplus takes the place of that part.
        Assert.Equal("2/3", DgManager.TicketText(2, 0));
        Assert.Equal("0<color=#76FF00>+2</color>", DgManager.TicketText(0, 2));
        // From 19:30:30 to midnight are 4 h 29 min 30 s, and the seconds are dropped.
        Assert.Equal("4h 29m", DgManager.TicketTimeText(new DateTime(2026, 6, 1, 19, 30, 30)));
    }
}

/// <summary>What a won dungeon floor pays.</summary>
public class DungeonRewardTests
{
    /// <summary>
    /// Worked from the rows: the tenth desert floor pays 300,000 + 9 × 100,000 mithril, and its
    /// gems are twice the draw. Floor 100 pays 40 × 5,000 + 2 × 15,000 = 230,000. Floor 101 pays
    /// half a gem a kill and one a boss: 20 + 2 = 22, and 41 kills still make 20.
    /// </summary>
    [Theory]
    [InlineData(DgManager.Crypt, 0, 0, 0, 1, 150_000, 1)]
    [InlineData(DgManager.Crypt, 0, 0, 0, 5, 150_000, 5)]
    [InlineData(DgManager.Desert, 0, 0, 0, 3, 300_000, 6)]
    [InlineData(DgManager.Desert, 9, 0, 0, 5, 1_200_000, 10)]
    [InlineData(DgManager.Trial, 2, 0, 0, 1, 750_000, 3)]
    [InlineData(DgManager.Crypt, 100, 40, 2, 4, 230_000, 0)]
    [InlineData(DgManager.Crypt, 101, 40, 2, 4, 0, 22)]
    [InlineData(DgManager.Crypt, 101, 41, 0, 4, 0, 20)]
    public void AFloorPaysByItsNumberAndDungeonAndABonusFloorByItsKills(
        int stage,
        int floor,
        int kills,
        int bossKills,
        int draw,
        int mithril,
        int gems
    ) => Assert.Equal((mithril, gems), ConquerController.DgReward(stage, floor, kills, bossKills, draw));

    [Fact]
    public void TheOtherBonusFloorsPayNothing() => Assert.Null(ConquerController.DgReward(0, 102, 50, 5, 3));

    [Fact]
    public void AWonCryptFloorCreditsItsMithrilAndGemsAndShowsThePanel()
    {
        using var game = Driver.Start(Saves.OnDay(150));
        // Noted before the payment, so the last checks measure what was added and not a fixed
        // balance.
        var (mithril, gems) = (GameManager.Instance.GetMithril(), GameManager.Instance.GetGem());
        DgManager.Instance.dgStage = DgManager.Crypt;
        // Pays directly, without a run. The amounts are kept on the controller, which lets the
        // random gems be compared with the growth of the balance.
        ConquerController.Instance.dgRewardDesign(0);
        game.Wait(0.5f);
        var paid = ConquerController.Instance;
        Assert.Equal(150_000, paid.mith);
        Assert.InRange(paid.gem, 1, 5);
        Assert.True(game.Shows(UIManager.Instance.ConquerRewardPanel));
        Assert.True(game.Says("150,000"));
        Assert.Equal(mithril + 150_000, GameManager.Instance.GetMithril());
        Assert.Equal(gems + paid.gem, GameManager.Instance.GetGem());
    }
}

/// <summary>What the drop cards of the dungeon panel promise for each floor.</summary>
public class DropCardTests
{
    /// <summary>
    /// The chance rises within a band of floors and starts again at 1.00% with other relics in the
    /// next, as between crypt floors 4 and 5. A floor outside the known ones has no cards, which
    /// joins to an empty text.
    /// </summary>
    [Theory]
    [InlineData(DgManager.Crypt, 0, "1000 0 1.00%|1009 1 1.00%")]
    [InlineData(DgManager.Crypt, 4, "1000 0 6.00%|1009 1 6.00%")]
    [InlineData(DgManager.Crypt, 5, "1006 1 1.00%|1010 2 1.00%")]
    [InlineData(DgManager.Desert, 14, "1001 0 5.00%|1003 0 5.00%")]
    [InlineData(DgManager.Desert, 19, "1011 2 6.00%|1015 1 6.00%")]
    [InlineData(DgManager.Trial, 1, "stone 10%")]
    [InlineData(DgManager.Crypt, 100, "Goblin X 5000 Mithril")]
    [InlineData(DgManager.Crypt, 101, "Goblin X 0.5 Gem")]
    [InlineData(DgManager.Crypt, 102, "")]
    [InlineData(DgManager.Desert, 20, "")]
    [InlineData(DgManager.Trial, 3, "")]
    public void AFloorShowsItsBandsRelicsOrItsCurrency(int stage, int floor, string cards)
    {
        using var game = Driver.Start(Saves.OnDay(150));
        // The cards are turned into short texts for comparison. A relic shows its item class, hero
        // class and chance, a stone its chance, and any other card just its text.
        var shown = DropCard
            .For(stage, floor)
            .Select(card =>
                card switch
                {
                    DropCard.RelicCard relic => $"{relic.ItemClass} {relic.HeroClass} {relic.Chance}",
                    DropCard.StoneCard => $"stone {card.Chance}",
                    _ => card.Chance,
                }
            );
        Assert.Equal(cards, string.Join("|", shown));
    }

    /// <summary>
    /// The chance is 1% at stage 0 and 5% at stage 4, and stage 7 still gives 5%.
    /// </summary>
    [Theory]
    [InlineData(0, "1.00%")]
    [InlineData(4, "5.00%")]
    [InlineData(7, "5.00%")]
    public void TheTownsStoneChanceFollowsItsStage(int tdStage, string chance)
    {
        using var game = Driver.Start(Saves.OnDay(150));
        Assert.Equal(chance, DropCard.GuardianStoneChance(tdStage));
    }

    [Fact]
    public void TheRangesAreThePanelsOwnTexts()
    {
        using var game = Driver.Start(Saves.OnDay(150));
        // The floor has more than one relic card, and the last of them is the one whose ranges are
        // compared.
        var second = DropCard.For(DgManager.Crypt, 12).OfType<DropCard.RelicCard>().Last();
        Assert.Equal(["52~57", "350~581", "20~25%"], second.Ranges);
    }
}
