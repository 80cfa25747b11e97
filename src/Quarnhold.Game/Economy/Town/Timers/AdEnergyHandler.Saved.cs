namespace Quarnhold.Game;

public partial class AdEnergyHandler
{
    /// <summary>When the countdowns were last stored, in Unix seconds.</summary>
    public int LAST_EXIT_TIME;

    // Seconds left on each countdown at that moment.
    public float REMAIN_COUNTER_TIME;
    public float REMAIN_COUNTER_TIME_MITHRIL;
    public float REMAIN_COUNTER_TIME_GEM;
    public float REMAIN_COUNTER_TIME_MITHRIL_RAID;
    public float REMAIN_COUNTER_TIME_GEM_RAID;
    public float REMAIN_COUNTER_TIME_DUNGEON;
    public float REMAIN_COUNTER_TIME_SWEEP;
}
