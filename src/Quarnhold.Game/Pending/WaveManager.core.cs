/*
 * Holds a WaveManager method with an empty body; calling it does nothing.
 */
namespace Quarnhold.Game;

public partial class WaveManager
{
    public void QuitWave() { }
}
