namespace Quarnhold.Game;

/// <summary>The game as a whole: wallet, modes, play speed, decks and the application's events.</summary>
public sealed partial class GameManager : Manager<GameManager>;
