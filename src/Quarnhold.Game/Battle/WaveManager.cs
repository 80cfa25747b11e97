namespace Quarnhold.Game;

/// <summary>Runs a battle from its start to its result.</summary>
public sealed partial class WaveManager : Manager<WaveManager>;
