namespace Quarnhold.Game;

public partial class GameManager
{
    /// <summary>A battle runs.</summary>
    public bool isGaming;

    /// <summary>The battle is lost and its result has not been dismissed yet.</summary>
    public bool isGameOver;

    /// <summary>The attack battle at hand is a raid or an event.</summary>
    public bool isRaid;

    /// <summary>The castle screen is showing.</summary>
    public bool isCastleMode;
    public bool isTownMode;
    public bool isDefenseStarted;
    public int clearCount;

    /// <summary>Switches the flow of play by the name of a mode. Other names do nothing.</summary>
    public void GameController(string gameStat)
    {
        Action? enter = gameStat switch
        {
            nameof(Restart) => Restart,
            nameof(GameOver) => GameOver,
            nameof(ConquerMode) => ConquerMode,
            nameof(RaidMode) => RaidMode,
            nameof(EventMode) => EventMode,
            nameof(DefenseMode) => DefenseMode,
            nameof(TownMode) => TownMode,
            _ => null,
        };
        enter?.Invoke();
    }

    public void ConquerMode() => Attack(WaveManager.State.Conquer);

    public void RaidMode() => Attack(WaveManager.State.Raid);

    public void EventMode() => Attack(WaveManager.State.Event);

    public void DefenseMode() => (isRaid, Troops.frontTroopCase) = (false, TroopManager.DefenceLayout);

    public void TownMode() => Troops.frontTroopCase = TroopManager.DefenceLayout;

    public void CheckClear()
    {
        if (!isGameOver)
            clearCount++;
    }

    private void Attack(WaveManager.State mode)
    {
        isRaid = mode != WaveManager.State.Conquer;
        Troops.frontTroopCase = TroopManager.AttackLayout;
        Waves.state = mode;
    }
}
