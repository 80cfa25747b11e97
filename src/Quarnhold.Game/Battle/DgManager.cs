namespace Quarnhold.Game;

/// <summary>
/// The dungeons: the floor chosen in each of the three, how many floors are open, the daily tickets, and what a run
/// costs. Floors count from 0; the crypt's bonus floors are 100 and up and take bonus tickets.
/// </summary>
public sealed partial class DgManager : Manager<DgManager>
{
    public const int Crypt = 0,
        Desert = 1,
        Trial = 2;
    public const int FirstBonusFloor = 100;
    public const int DailyTickets = 3;
    public const int CryptFloors = 20,
        DesertFloors = 20,
        TrialFloors = 3;

    private static readonly string[] FloorKeys = ["DgFloor", "DgFloor2", "DgFloor3"];

    /// <summary>The dungeon whose panel was opened last; its run and reward follow it.</summary>
    public int dgStage;

    // The floor chosen in each dungeon; only the crypt's may be a bonus floor.
    public int dgFloor;
    public int dgFloor2;
    public int dgFloor3;

    /// <summary>Set from the first level's set-up until the next level's: only the way in dives through the portal.</summary>
    public bool isDgEnter;

    protected override void OnStart()
    {
        var store = KeyValueStore.Local;
        (dgFloor, dgFloor2, dgFloor3) = (
            store.GetInt(FloorKeys[Crypt]),
            store.GetInt(FloorKeys[Desert]),
            store.GetInt(FloorKeys[Trial])
        );
    }

    /// <summary>The chosen floor of the current dungeon.</summary>
    public int Floor => FloorOf(dgStage);

    public int FloorOf(int stage) =>
        stage switch
        {
            Crypt => dgFloor,
            Desert => dgFloor2,
            _ => dgFloor3,
        };

    public int OpenFloors(int stage) =>
        stage switch
        {
            Crypt => clearedDg,
            Desert => clearedDg2,
            _ => clearedDgInfi,
        };

    public static bool IsBonus(int floor) => floor >= FirstBonusFloor;

    /// <summary>A bonus floor is the crypt's alone, and only while the crypt is the dungeon played.</summary>
    public bool OnBonusFloor => dgStage == Crypt && IsBonus(dgFloor);

    /// <summary>Chooses a floor of the current dungeon; the crypt's bonus floors go through <see cref="SetBonusDgFloor"/>.</summary>
    public void SetDgFloor(int floor)
    {
        if (IsBonus(floor))
        {
            SetBonusDgFloor(floor - FirstBonusFloor);
            return;
        }
        Choose(dgStage, floor);
    }

    public void SetBonusDgFloor(int bonus) => Choose(Crypt, FirstBonusFloor + bonus);

    private void Choose(int stage, int floor)
    {
        switch (stage)
        {
            case Crypt:
                dgFloor = floor;
                break;
            case Desert:
                dgFloor2 = floor;
                break;
            default:
                dgFloor3 = floor;
                break;
        }
        KeyValueStore.Local.SetInt(FloorKeys[stage], floor);
    }

    /// <summary>Spends the ticket that a run on the chosen floor costs; false, and nothing spent, when none is held.</summary>
    public bool PayForRun()
    {
        var game = GameManager.Instance;
        game.checkDgFloor = OnBonusFloor ? dgFloor : 0;
        return game.UseTicket(1);
    }

    /// <summary>After a won run on the highest open floor, the floor above opens; bonus floors open nothing.</summary>
    public void OpenDgFloor()
    {
        int floor = Floor;
        if (IsBonus(floor) || floor + 1 < OpenFloors(dgStage))
            return;
        switch (dgStage)
        {
            case Crypt:
                clearedDg = floor + 2;
                break;
            case Desert:
                clearedDg2 = floor + 2;
                break;
            default:
                clearedDgInfi = floor + 2;
                break;
        }
        QuestManager.Instance.DungeonFloorOpened(dgStage);
    }

    /// <summary>On the first look of a new local day the daily tickets become three again, whatever was held.</summary>
    public void CheckTicketTime()
    {
        string today = Clock.LocalNow.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture);
        if (today == ticketClaimDate)
            return;
        GameManager.Instance.SetTicket(DailyTickets);
        ticketClaimDate = today;
    }

    /// <summary>"2/3", or the daily count and the extra ones in green.</summary>
    public static string TicketText(int daily, int extra) =>
        extra == 0 ? $"{daily}/{DailyTickets}" : $"{daily}<color=#76FF00>+{extra}</color>";

    /// <summary>The time until the next local midnight, when the daily tickets come back.</summary>
    public static string TicketTimeText(DateTime now)
    {
        var left = now.Date.AddDays(1) - now;
        return $"{left.Hours}h {left.Minutes}m";
    }
}
