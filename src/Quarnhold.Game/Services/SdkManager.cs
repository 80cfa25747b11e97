namespace Quarnhold.Game;

/// <summary>The game's side of the publisher's services.</summary>
public sealed partial class SdkManager : Manager<SdkManager>;
