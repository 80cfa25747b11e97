using System.Globalization;

namespace Quarnhold.Game;

/// <summary>
/// The energy that the conquest, raid and event stages cost. It is kept in the local store, outside the saved game,
/// and comes back a point every <see cref="maxTime"/> seconds up to the maximum, also while the game is closed.
/// </summary>
public sealed class RaidEnergyTimer : Manager<RaidEnergyTimer>
{
    public const int BASE_MAX_RAID_ENERGY = 7;
    public const string ExitTimeKey = "RaidEnergyExitTime";

    public TimedClock clock { get; } = new();

    /// <summary>The seconds of one regeneration period.</summary>
    public float maxTime { get; set; } = 420;

    /// <summary>Time left in the current period; below zero while a point is due.</summary>
    public TimeSpan timer { get; private set; }

    /// <summary>A point is due and not yet granted; the timer stands still meanwhile.</summary>
    public bool canClaim { get; private set; }

    public int MAX_RAID_ENERGY { get; private set; } = 10;

    public event Action? onCanClaim;

    public static int Count
    {
        get => KeyValueStore.Local.GetInt(SettingKeys.RaidEnergy);
        private set => KeyValueStore.Local.SetInt(SettingKeys.RaidEnergy, value);
    }

    private TimeSpan Period => TimeSpan.FromSeconds(maxTime);

    public int GetMaxEnergy() => MAX_RAID_ENERGY = BASE_MAX_RAID_ENERGY + UIManager.Instance.EnergyVolumeLv;

    /// <summary>Spends energy on entering a stage; without enough it says so and spends nothing.</summary>
    public bool UseEnergy(int num)
    {
        int count = Count;
        if (count < num)
        {
            SdkManager.Instance.ShowToast(Lang.Get.ShopNotOpen);
            return false;
        }
        if (count >= GetMaxEnergy())
            (timer, canClaim) = (Period, false);
        Count = count - num;
        return true;
    }

    public bool GetEnergy()
    {
        int count = Count;
        if (count >= GetMaxEnergy())
            return false;
        Count = count + 1;
        return true;
    }

    public void ClaimReward()
    {
        // A full count keeps the point due and the timer stopped, until something is spent.
        while (GetEnergy())
        {
            timer += Period;
            if (timer > TimeSpan.Zero)
            {
                canClaim = false;
                return;
            }
        }
    }

    public void TickTime()
    {
        clock.TickTime();
        if (!clock.isInitialized)
            return;
        // The maximum may have grown since the count was found full.
        if (canClaim && Count < GetMaxEnergy())
            (timer, canClaim) = (Period, false);
        if (canClaim)
            return;
        timer -= TimeSpan.FromSeconds(Time.UnscaledDelta);
        CheckCanClaim();
    }

    public void CheckCanClaim()
    {
        if (timer >= TimeSpan.Zero)
            return;
        canClaim = true;
        onCanClaim?.Invoke();
    }

    /// <summary>The minutes and seconds to the next point.</summary>
    public string GetFormattedTime() => $"{timer.Minutes:D2}:{timer.Seconds:D2}";

    public string StatusText => $"{Count} / {GetMaxEnergy()}";

    /// <summary>The time to the next point, or "MAX"; a point just due keeps the last time shown.</summary>
    public string TimerText
    {
        get
        {
            if (Count >= GetMaxEnergy())
                shownTime = "MAX";
            else if (timer >= TimeSpan.Zero)
                shownTime = GetFormattedTime();
            return shownTime;
        }
    }

    private string shownTime = "";

    public void LoadTimerData()
    {
        var store = KeyValueStore.Local;
        if (!store.HasKey(ExitTimeKey))
        {
            timer = Period;
            return;
        }
        var exitTime = DateTime.Parse(
            store.GetString(ExitTimeKey),
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind
        );
        timer = exitTime.ToUniversalTime() - clock.now + Period;
        // A clock set back must not lengthen the period.
        if (timer > Period)
            timer = Period;
    }

    /// <summary>Stores when the running period began. A clock that has no time yet writes nothing.</summary>
    public void SaveExitTime()
    {
        if (clock.isInitialized)
            KeyValueStore.Local.SetString(ExitTimeKey, (clock.now + (timer - Period)).ToString("O"));
    }

    protected override void OnCreate() => onCanClaim += ClaimReward;

    protected override void OnStart()
    {
        clock.InitializeDate();
        LoadTimerData();
        CheckCanClaim();
    }

    protected override void OnFrame() => TickTime();

    protected override void OnPause(bool paused) => StepAway(paused);

    protected override void OnFocus(bool focused) => StepAway(!focused);

    protected override void OnQuit() => SaveExitTime();

    // Time spent in the background does not count; only a closed game's does, through the stored moment.
    private void StepAway(bool away)
    {
        if (away)
        {
            SaveExitTime();
            return;
        }
        clock.Reset();
        CheckCanClaim();
    }
}
