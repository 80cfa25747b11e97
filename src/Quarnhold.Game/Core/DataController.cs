namespace Quarnhold.Game;

/// <summary>Moves the saved game between the store and the managers.</summary>
public sealed partial class DataController : Manager<DataController>;
