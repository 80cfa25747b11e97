/*
 * Holds a GameManager method with an empty body; calling it does nothing.
 */
namespace Quarnhold.Game;

public partial class GameManager
{
    public void PostCalCombatPowFTroop() { }
}
