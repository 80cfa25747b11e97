namespace Quarnhold.Game;

public partial class RewardManager
{
    // The ids that the next item and the next guardian stone will get.
    public int nextItemIdx;
    public int nextStoneIdx;
}
