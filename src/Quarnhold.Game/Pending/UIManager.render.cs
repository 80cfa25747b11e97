/*
 * Puts the main camera at the position and rotation that CastleZoomPos gives for an index.
 */
namespace Quarnhold.Game;

public partial class UIManager
{
    public void InitMoveToCastle(int i) => MoveToCastle(i);

    public void MoveToCastle(int i) => MainCamera.Node.SetPose(CastleZoomPos(i).Position, CastleZoomPos(i).Rotation);
}
