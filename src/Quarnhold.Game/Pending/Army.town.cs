/*
 * Holds a UIManager method with an empty body; calling it does nothing.
 */
namespace Quarnhold.Game;

public partial class UIManager
{
    public void TowerShopPanelOpen() { }
}
