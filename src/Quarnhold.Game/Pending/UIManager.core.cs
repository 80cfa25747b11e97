/*
 * Holds a UIManager method with an empty body; points are ignored.
 */
namespace Quarnhold.Game;

public partial class UIManager
{
    public void StatUpPointManager(int points) { }
}
