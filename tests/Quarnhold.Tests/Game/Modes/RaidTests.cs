/*
 * Plays raids and events from the conquer map to their result and checks energy, clock, payment
 * and unlocking. A test starts a game from a save made by Army or Saves, opens the map, enters a
 * stage by its marker's name and then waits for the end or retreats. What was earned is read from
 * the result panel, from the live managers and from the saved data. The managers are shared
 * instances, so their values belong to the game the test has just started.
 */
namespace Quarnhold.Tests;

/// <summary>Raids and events: what they cost, their clock, what they pay, and the way back.</summary>
public class RaidTests
{
    private static UIManager Ui => UIManager.Instance;

    /// <summary>
    /// Soul, mithril and gems start from nothing, so whatever a test finds afterwards was earned in
    /// it. The change runs last and can therefore override these values as well as the filled deck.
    /// </summary>
    private static GameData Army(Action<GameData>? change = null) =>
        Saves.Late(save =>
        {
            Saves.FillDeck(save);
            (save.isGetSoul1, save.mithril, save.gem) = (false, 0, 0);
            change?.Invoke(save);
        });

    /// <summary>With no one in the field, each view of the event camera aims at its offset from the world's middle.</summary>
    [Theory]
    [InlineData(0, 35, -16)]
    [InlineData(1, 45, -12)]
    [InlineData(2, 0, -12)]
    public void TheEventCameraTakesItsViewsHeightAndAngleAndTheWidestField(int view, float x, float z)
    {
        using var game = Driver.Start(Army());
        // A hero in the field would give the camera someone to follow and move it off the expected
        // offset.
        foreach (var hero in TroopManager.Instance.HeroContainer.Children)
            hero.Active = false;
        Ui.TrackingTroopEvent(view);
        game.Wait(1.2f);
        // The view number picks the point in this order: conquer, raid, dungeon. Only height and
        // rotation come from the point; x and z come from the view's own offset.
        var point = new[] { Ui.TrackCamConquer, Ui.TrackCamRaid, Ui.TrackCamDungeon }[view];
        var camera = Ui.MainCamera.Node;
        Assert.Equal(new Vector3(x, point.Position.Y, z), camera.Position);
        Assert.True(Rotations.AngleBetween(point.Rotation, camera.Rotation) < 0.1f);
        Assert.Equal(53 * GameManager.Instance.FovCo, Ui.MainCamera.FieldOfView, 3);
        Ui.StopTrackingTroop();
    }

    [Fact]
    public void TheFirstRaidCostsTwoEnergyRacesItsClockAndPaysItsReward()
    {
        using var game = Driver.Start(Army(), new Setup().WithEnergy(7)).OpenConquerMap();
        game.Click("Raid0");
        Assert.True(game.Says("X 2"));
        Assert.Equal("OK", Ui.RaidDescriptionPanel.EnterBtn.Caption.Text);
        game.Click(Ui.RaidDescriptionPanel.EnterBtn).Wait(6);
        Assert.Equal(5, RaidEnergyTimer.Count);
        // The 80 s clock still stands at its full time after 6 s in the field and runs only from
        // the wave's start. Three seconds later either 18 or 17 may be showing, so both are
        // accepted.
        Assert.True(game.Says("01 : 20"));
        game.Click("WaveStartBtn").Wait(3);
        Assert.True(game.Says("01 : 18") || game.Says("01 : 17"));

        game.UntilExpeditionEnds(100);
        var panel = Ui.ConquerRewardPanel;
        Assert.True(game.HasWon);
        Assert.Equal(("40000", "3"), (panel.Mythril.Amount.Text, panel.Diamond.Amount.Text));
        Assert.Single(new[] { panel.NormalBox, panel.UniqueBox, panel.LegendBox }, box => box.Active);
        Assert.False(panel.AdsBtn.Active || GameManager.Instance.isAutoSkillOn);

        game.Click(panel.CloseBtn).Wait(1);
        Assert.True(game.Shows("RaidDescriptionPanel") && game.Shows("ConquerMap"));
        // At least, not exactly, because what the slain drop adds to the reward.
        Assert.True(game.Saved!.mithril >= 40_000 && game.Saved.gem >= 3);
    }

    [Fact]
    public void TheStoneGolemGivesUpItsSoulOnAGoodDrawAndARestartStillOwnsIt()
    {
        // The soul depends on a draw, so the seed is fixed to one that yields it. A change in how
        // many random numbers are used before that draw can break this test without the soul being
        // at fault.
        using var game = Driver.Start(Army(), new Setup { Seed = 10 }.WithEnergy(7)).OpenConquerMap();
        game.Enter("Raid2").UntilExpeditionEnds(200);
        Assert.True(game.HasWon && game.Shows("EarnSoulInfoPanel"));
        Assert.True(game.Says(Lang.Get.YouGot(1, Lang.Get.StoneGolem)));

        using var again = game.Restart();
        Assert.True(TroopManager.Instance.isGetSoul1);
    }

    [Fact]
    public void ALostRaidPaysNothingKeepsItsEnergySpentAndLeadsBackToTheMap()
    {
        using var game = Driver.Start(Saves.OnDay(400, level: 100), new Setup().WithEnergy(7)).OpenConquerMap();
        game.Enter("Raid6").UntilExpeditionEnds(200);
        Assert.True(game.HasLost);
        // This raid costs 4 of the 7 points, and a loss does not return them.
        Assert.Equal(3, RaidEnergyTimer.Count);
        game.LeaveResult();
        Assert.True(game.Shows("ConquerMap"));
    }

    [Fact]
    public void AQuitRaidPaysNothingAndItsClockNeverFiresLater()
    {
        using var game = Driver.Start(Army(), new Setup().WithEnergy(7)).OpenConquerMap();
        game.Enter("Raid0").Wait(5).Retreat();
        Assert.True(game.Shows("ConquerMap"));
        // What the slain dropped before the retreat is kept; the raid itself pays nothing, then or later.
        float picked = GameManager.Instance.mithril;
        // 120 s outlast the raid's 80 s clock, so a clock left running after the retreat would end
        // the raid within this wait.
        game.Wait(120);
        Assert.False(game.HasLost || game.HasWon || GameManager.Instance.isGameOver);
        Assert.Equal(picked, game.Saved!.mithril);
    }

    [Fact]
    public void AQuitEventTakesItsCountersAwaySoThatAConquestDoesNotShowThem()
    {
        // The first event opens only from day 200, which the save must reach before the event can
        // be entered.
        using var game = Driver.Start(Army(save => save.day2 = 200), new Setup().WithEnergy(7)).OpenConquerMap();
        game.Enter("Event0").Wait(5);
        Assert.True(Ui.EventDamage.Active && Ui.EventMithril.Active);
        game.Retreat();
        Assert.False(Ui.EventDamage.Active || Ui.EventMithril.Active || Ui.EventGem.Active);
    }

    [Fact]
    public void AnEventEndsOnItsClockAsAWinPayingWhatItsCountersShowed()
    {
        using var game = Driver.Start(Army(save => save.day2 = 200), new Setup().WithEnergy(7)).OpenConquerMap();
        game.Enter("Event0").Wait(20);
        var waves = WaveManager.Instance;
        Assert.True(waves.eventMithrilAmount > 0 && game.Says(waves.eventMithrilText));

        game.Until(() => game.HasWon, 60);
        Assert.Equal("00 : 00", Ui.RaidTime.Text);
        // The panel shortens large numbers, so the counter's raw amount goes through the same
        // formatting before the two are compared.
        Assert.Equal(
            GameManager.DisplayNumberShort((int)waves.eventMithrilAmount),
            Ui.ConquerRewardPanel.Mythril.Amount.Text
        );
        Assert.False(Ui.ConquerRewardPanel.AdsBtn.Active);
        // An event won counts toward the raid hunter's achievement, as a raid does.
        Assert.Equal(1, QuestManager.Instance.QuestRaidRepeatClearCount);
    }

    /// <summary>
    /// The first number goes to day2 and the second to the older day field. Raid0 opens at 100 in
    /// either one, so (50, 100) is open, while 159 in the older field is not enough for Raid1.
    /// Events ignore the older field: Event0 stays shut at (199, 300).
    /// </summary>
    [Theory]
    [InlineData(99, 0, "Raid0", false)]
    [InlineData(100, 0, "Raid0", true)]
    [InlineData(50, 100, "Raid0", true)]
    [InlineData(50, 159, "Raid1", false)]
    [InlineData(199, 300, "Event0", false)]
    [InlineData(200, 0, "Event0", true)]
    [InlineData(299, 0, "Event1", false)]
    public void ARaidOpensOnItsDayOrTheFirstSeasonsAndAnEventOnlyOnItsDay(int day, int oldDay, string entry, bool open)
    {
        using var game = Driver.Start(Army(save => (save.day2, save.day) = (day, oldDay))).OpenConquerMap();
        var map = Ui.ConquerMap;
        // Exactly one marker must bear the name; none or two would throw here.
        var marker = map.Raid.Concat(map.Event).Single(stage => stage.Name == entry);
        map.Focus(marker);
        Assert.Equal(!open, marker.LockMark.Active);
        // Open or not, the marker shows the stage's panel; only its enter waits for the day.
        var panel = entry.StartsWith("Raid") ? Ui.RaidDescriptionPanel : Ui.EventDescriptionPanel;
        Assert.True(game.Wait(0.3f).Click(entry).Shows(panel));
        Assert.Equal(open, panel.EnterBtn.IsPressable);
    }
}
