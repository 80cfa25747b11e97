namespace Quarnhold.Game;

/// <summary>The dungeons.</summary>
public sealed partial class DgManager : Manager<DgManager>;
