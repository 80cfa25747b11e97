namespace Quarnhold.Game;

/// <summary>Holds the place of notifications in the play scene; the game sends none.</summary>
public sealed class PushHelper : Component;
