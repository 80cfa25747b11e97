namespace Quarnhold.Game;

/// <summary>Sums the damage that each unit deals in a battle.</summary>
public sealed partial class StatisticsManager : Manager<StatisticsManager>;
