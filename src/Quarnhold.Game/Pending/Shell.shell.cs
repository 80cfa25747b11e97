/*
 * Holds three UIManager methods with empty bodies; calling them does nothing.
 */
namespace Quarnhold.Game;

public partial class UIManager
{
    public void InitUserLevel() { }

    public void InitStatPoint() { }

    public void InitUpCal() { }
}
