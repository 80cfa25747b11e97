namespace Quarnhold.Game;

public partial class TdManager
{
    /// <summary>Where the town deck's six heroes stand when a defence starts.</summary>
    public IReadOnlyList<Vector3> tdPositions { get; set; } = [];
}
