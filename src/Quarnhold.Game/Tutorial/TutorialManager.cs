namespace Quarnhold.Game;

/// <summary>Leads a new player through the game.</summary>
public sealed partial class TutorialManager : Manager<TutorialManager>;
