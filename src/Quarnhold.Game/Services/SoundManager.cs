namespace Quarnhold.Game;

/// <summary>Plays the music and the effects.</summary>
public sealed partial class SoundManager : Manager<SoundManager>;
