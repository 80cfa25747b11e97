namespace Quarnhold.Game;

/// <summary>
/// The countdowns of the mine and of the bonuses granted for ads. They are stored together with one exit time, so that
/// the time spent away is taken off them on return.
/// </summary>
public sealed partial class AdEnergyHandler : Manager<AdEnergyHandler>
{
    /// <summary>When the game started or last came back, in Unix seconds.</summary>
    private int CommonCurrentTime;

    private bool isAway;

    public AdEnergyHandler() =>
        (mithrilTimer, gemTimer) = (
            new(ClaimMithril, frameByMilliseconds: false),
            new(ClaimGem, frameByMilliseconds: false)
        );

    private static GameManager Game => GameManager.Instance;

    /// <summary>Below zero when the clock was set back, which lengthens the countdowns.</summary>
    private double SecondsAway => (double)CommonCurrentTime - LAST_EXIT_TIME;

    public static string GetFormattedTime2(TimeSpan duration) =>
        $"{duration.Hours:D2}:{duration.Minutes:D2}:{duration.Seconds:D2}";

    /// <summary>When the energy ad comes back, as a sentence: in minutes and seconds below a day.</summary>
    public static string GetFormattedTime(TimeSpan left) =>
        left.TotalDays < 1
            ? Lang.Get.YouGotEnergyMinutes(left.Minutes, left.Seconds)
            : Lang.Get.YouGotEnergy(left.Days, left.Hours, left.Minutes, left.Seconds);

    /// <summary>Writes the exit time and the seconds left on every countdown, for the save that follows.</summary>
    public void SaveCounters()
    {
        // A game that is closed from the background has stood still since it lost the focus.
        if (isAway)
            CatchUp();

        LAST_EXIT_TIME = CommonCurrentTime = GameManager.UnixNow;
        StoreCooldowns();
        StoreMine();
    }

    /// <summary>A restored game brings its own cooldowns, and perhaps miners that the replaced game lacked.</summary>
    public void TakeUpRestoredGame()
    {
        LoadCooldowns();
        if (MinesMithril && mithrilTimer.IsOver)
            mithrilTimer.Start(MITHRIL_MINE_TERM);
        if (MinesGems && gemTimer.IsOver)
            gemTimer.Start(GEM_MINE_TERM);
    }

    protected override void OnStart()
    {
        if (LAST_EXIT_TIME == 0)
            LAST_EXIT_TIME = GameManager.UnixNow;
        // The absence before a launch is the offline reward's to pay.
        CatchUp(isMineOwed: false);
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            CatchUp();
        else
            SaveCounters();
        isAway = !focused;
    }

    private void CatchUp(bool isMineOwed = true)
    {
        CommonCurrentTime = GameManager.UnixNow;
        LoadCooldowns();
        LoadMine(isMineOwed);
    }
}
