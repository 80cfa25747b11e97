namespace Quarnhold.Game;

// Bonuses that are locked for a while once taken.
public partial class AdEnergyHandler
{
    public const int claimTerm = 3600;
    public const int DUNGEON_TERM = 43_200;
    public const int SWEEP_TERM = 1800;
    public const int GEM_RAID_TERM = 86_400;
    public const int MITHRIL_RAID_TERM = 86_400;

    // Until a cooldown IsOver, the panel of its ad disables the ad's button and shows its Text.
    /// <summary>The cooldown of the energy ad.</summary>
    public Countdown timer { get; } = new();
    public Countdown dgTimer { get; } = new();
    public Countdown sweepTimer { get; } = new();
    public Countdown gRaidTimer { get; } = new();
    public Countdown mRaidTimer { get; } = new();

    public static void ShowEnergyAd() => SdkManager.Instance.ShowAd(() => Instance.OnClaim(), AdPlacements.Energy);

    public static void ShowTicketAd() =>
        SdkManager.Instance.ShowAd(() => Instance.OnTicketClaim(), AdPlacements.Ticket);

    /// <summary>The energy ad's reward, which may take the energy past its maximum.</summary>
    public void OnClaim()
    {
        Game.EarnEnergy(1);
        timer.Start(claimTerm);
    }

    public void OnTicketClaim()
    {
        Game.EarnExtraTicket(1);
        dgTimer.Start(DUNGEON_TERM);
    }

    public void OnSweepAd() => sweepTimer.Start(SWEEP_TERM);

    public void OnGemRaid() => gRaidTimer.Start(REMAIN_COUNTER_TIME_GEM_RAID = GEM_RAID_TERM);

    public void OnMithrilRaid() => mRaidTimer.Start(REMAIN_COUNTER_TIME_MITHRIL_RAID = MITHRIL_RAID_TERM);

    /// <summary>Takes the five cooldowns up from their stored seconds, less the time away.</summary>
    public void LoadCooldowns()
    {
        timer.Start(REMAIN_COUNTER_TIME - SecondsAway);
        dgTimer.Start(REMAIN_COUNTER_TIME_DUNGEON - SecondsAway);
        sweepTimer.Start(REMAIN_COUNTER_TIME_SWEEP - SecondsAway);
        gRaidTimer.Start(REMAIN_COUNTER_TIME_GEM_RAID - SecondsAway);
        mRaidTimer.Start(REMAIN_COUNTER_TIME_MITHRIL_RAID - SecondsAway);
    }

    private void StoreCooldowns()
    {
        REMAIN_COUNTER_TIME = (float)timer.SecondsLeft;
        REMAIN_COUNTER_TIME_DUNGEON = (float)dgTimer.SecondsLeft;
        REMAIN_COUNTER_TIME_SWEEP = (float)sweepTimer.SecondsLeft;
        REMAIN_COUNTER_TIME_GEM_RAID = (float)gRaidTimer.SecondsLeft;
        REMAIN_COUNTER_TIME_MITHRIL_RAID = (float)mRaidTimer.SecondsLeft;
    }
}
