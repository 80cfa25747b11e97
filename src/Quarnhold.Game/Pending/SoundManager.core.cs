/*
 * Holds four SoundManager methods with empty bodies; calling them plays nothing.
 */
namespace Quarnhold.Game;

public partial class SoundManager
{
    public void GetCoinSound() { }
    public void GetGemSound() { }
    public void SPlayUserLevelUp() { }
    public void SChangeDeck() { }
}
