/*
 * Holds one public GameManager flag, which starts out false.
 */
namespace Quarnhold.Game;

public partial class GameManager
{
    public bool isTownMode;
}
