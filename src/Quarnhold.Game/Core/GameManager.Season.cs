namespace Quarnhold.Game;

public partial class GameManager
{
    public bool isGetSeasonRankingReward;
    public bool isGetLbRankingReward;
}
