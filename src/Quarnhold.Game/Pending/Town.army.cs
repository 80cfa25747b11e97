namespace Quarnhold.Game;

public partial class GameManager
{
    /// <summary>Shows the marker over a building that a troop upgrade is waiting for.</summary>
    private void MarkBuilding(int building) { }
}
