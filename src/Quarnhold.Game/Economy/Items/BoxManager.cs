namespace Quarnhold.Game;

/// <summary>The chests that the player holds.</summary>
public sealed partial class BoxManager : Manager<BoxManager>;
