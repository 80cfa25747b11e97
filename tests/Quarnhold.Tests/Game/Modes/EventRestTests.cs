namespace Quarnhold.Tests;

/// <summary>An event once entered rests for a day, on the map, across restarts and absences.</summary>
public class EventRestTests
{
    private static ConquerMapView Map => UIManager.Instance.ConquerMap;

    [Fact]
    public void AnEnteredEventCannotBeEnteredAgainUntilItsDayIsOver()
    {
        using var first = AtTheEvents(
            Driver.Start(Saves.Late(save => Saves.FillDeck(save)), new Setup().WithEnergy(9))
        );
        Assert.True(first.CanPress("Event0") && !first.Shows("mRaidRemainTime"));

        AtTheEvents(first.Enter("Event0").Wait(3).Retreat());
        Assert.False(first.CanPress("Event0"));
        Assert.True(first.CanPress("Event1") && !first.Shows("gRaidRemainTime"));
        Assert.True(first.Shows("mRaidRemainTime"));
        Assert.StartsWith("23:59:", Map.mRaidRemainTime.Text);
        // A press on the resting entry opens nothing and spends nothing.
        int energy = RaidEnergyTimer.Count;
        first.ClickAt(Map.Event[0].VisibleRect.Centre).Wait(0.5f);
        Assert.False(UIManager.Instance.EventDescriptionPanel.Active);
        Assert.Equal(energy, RaidEnergyTimer.Count);

        using var again = AtTheEvents(first.Restart(TimeSpan.FromHours(5)));
        Assert.False(again.CanPress("Event0"));
        Assert.StartsWith("18:59:", Map.mRaidRemainTime.Text);

        // What is left of the day runs out while the map is shown.
        double left = AdEnergyHandler.Instance.mRaidTimer.SecondsLeft;
        again.LookAway(TimeSpan.FromSeconds(left - 2));
        Assert.False(again.CanPress("Event0"));
        Assert.StartsWith("00:00:0", Map.mRaidRemainTime.Text);
        again.Wait(2.5f);
        Assert.True(again.CanPress("Event0") && !again.Shows("mRaidRemainTime"));
        again.Click("Event0");
        Assert.True(again.Shows("EventDescriptionPanel"));
    }

    [Fact]
    public void ANewGameRestsBothEventsForItsFirstDay()
    {
        var save = Saves.Late();
        (save.REMAIN_COUNTER_TIME_MITHRIL_RAID, save.REMAIN_COUNTER_TIME_GEM_RAID) = (86_400, 86_400);
        using var game = AtTheEvents(Driver.Start(save));
        Assert.False(game.CanPress("Event0") || game.CanPress("Event1"));

        using var later = AtTheEvents(game.Restart(TimeSpan.FromHours(23)));
        Assert.False(later.CanPress("Event0") || later.CanPress("Event1"));
        Assert.StartsWith("00:59:", Map.gRaidRemainTime.Text);
        later.LookAway(TimeSpan.FromHours(1)).Wait(0.5f);
        Assert.True(later.CanPress("Event0") && later.CanPress("Event1"));
    }

    /// <summary>Opens the map where the two events stand.</summary>
    private static Driver AtTheEvents(Driver game)
    {
        // A retreat from an event leads back to the map.
        if (!game.Shows(Map))
            game.OpenConquerMap();
        Map.Focus(Map.Event[0]);
        return game.Wait(0.3f);
    }
}
