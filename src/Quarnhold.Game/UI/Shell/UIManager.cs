namespace Quarnhold.Game;

/// <summary>Owns every screen and panel of the play scene.</summary>
public sealed partial class UIManager : Manager<UIManager>;
