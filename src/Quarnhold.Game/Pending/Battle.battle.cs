/*
 * Holds two CastleManager methods with empty bodies; calling them does nothing.
 */
namespace Quarnhold.Game;

public partial class CastleManager
{
    public void CastleHPbar() { }

    public void CastleMPbar() { }
}
