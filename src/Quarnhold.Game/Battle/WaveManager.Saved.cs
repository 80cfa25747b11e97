namespace Quarnhold.Game;

public partial class WaveManager
{
    /// <summary>Past the wave table: the loop phase drawn for each phase of the current day.</summary>
    public int[] randMon = new int[GameData.RandomPhases];

    /// <summary>The draws of the last day cleared, for playing it again.</summary>
    public int[] exRandMon = new int[GameData.RandomPhases];

    /// <summary>The next battle past the table draws its phases afresh.</summary>
    public bool isRandMon = true;

    /// <summary>An infinity run may start from 20 times this stage.</summary>
    public int infinityCriteria2;
    public int MaxInfStage2;

    /// <summary>1 when a tower-defence run begins with the townsfolk walking to safety.</summary>
    public int OnIntroTd = 1;
}
