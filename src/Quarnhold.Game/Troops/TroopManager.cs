namespace Quarnhold.Game;

/// <summary>The roster, the decks and the army that stands in the field.</summary>
public sealed partial class TroopManager : Manager<TroopManager>;
