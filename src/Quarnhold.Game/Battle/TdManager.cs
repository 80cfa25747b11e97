namespace Quarnhold.Game;

/// <summary>The defence of the town.</summary>
public sealed partial class TdManager : Manager<TdManager>;
