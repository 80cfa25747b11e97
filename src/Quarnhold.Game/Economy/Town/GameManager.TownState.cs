namespace Quarnhold.Game;

public partial class GameManager
{
    /// <summary>The town's buildings by number: the saved game's own list.</summary>
    public List<BuildingData> buildingData = [];

    public int StorageLevel;
    public int MinerLevel;
    public int NumMiner = 1;
    public int NumGemMiner;
    public bool isAutoHarvest;

    /// <summary>When the saved game was loaded, in Unix seconds.</summary>
    public int currentTime;

    /// <summary>The last save before that load, in Unix seconds; later saves do not move it.</summary>
    public int lastExitTime;

    /// <summary>Seconds between the last save and that load.</summary>
    public int passedTimeInSeconds;
}
