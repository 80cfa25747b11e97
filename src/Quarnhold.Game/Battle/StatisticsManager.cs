namespace Quarnhold.Game;

/// <summary>Sums the damage that each hero and each kind of troop deals and takes in a battle.</summary>
public sealed partial class StatisticsManager : Manager<StatisticsManager>
{
    // By unit id: heroes by their roster index, troop kinds from 201.
    public readonly float[] SumDmg = new float[224];
    public readonly float[] SumDef = new float[224];
}
