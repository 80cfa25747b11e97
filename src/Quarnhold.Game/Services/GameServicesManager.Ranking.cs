namespace Quarnhold.Game;

// The first season's ranking reward: a relic for each board on which the player placed, then the season's own rewards.
public partial class GameServicesManager
{
    private const int LastRewardedRank = 130;
    private const int DaysRelic = 1017;
    private const int InfinityRelic = 1018;
    private const float BoardPause = 0.3f;
    private const float TryOutPause = 0.5f;

    public void ShowLeaderboardUI() => SdkManager.Instance.ShowToast(Lang.Get.NotOpenYet);

    public void CheckUserRankAndRewardBoard() =>
        RewardRank(SeasonDaysBoard, Lang.Get.LeaderBoardRewardNormal, DaysRelic, GetInfinity1RewardBoard);

    public void GetInfinity1RewardBoard() =>
        After(
            BoardPause,
            () =>
                RewardRank(
                    SeasonInfinityBoard,
                    Lang.Get.LeaderBoardRewardInfi,
                    InfinityRelic,
                    GameManager.Instance.GetSv1Reward
                )
        );

    /// <summary>The same chain as if the player had placed on both boards, for trying it out.</summary>
    public void CheckUserRankAndRewardDebug()
    {
        if (!GameManager.Instance.isGetSeasonRankingReward)
            GameManager.OfferRelic(Lang.Get.LeaderBoardRewardNormal, DaysRelic, GetInfiRewardDebug);
    }

    public void GetInfiRewardDebug() =>
        After(
            TryOutPause,
            () =>
                GameManager.OfferRelic(Lang.Get.LeaderBoardRewardInfi, InfinityRelic, GameManager.Instance.GetSv1Reward)
        );

    /// <summary>Only asks whether anyone is signed in; the reward itself starts at the days board.</summary>
    public void CheckUserRankAndReward() => _ = isAuthenticated;

    public void GetInfinity1Reward() => After(BoardPause, () => { });

    private static void RewardRank(string board, string text, int relicClass, Action next)
    {
        if (Services.User is not { } user)
            return;
        Services.LoadScores(
            board,
            rows =>
            {
                if (rows.Any(row => row.UserId == user.Name && row.Rank <= LastRewardedRank))
                    GameManager.OfferRelic(text, relicClass, next);
                else if (!GameManager.Instance.isGetSeasonRankingReward)
                    next();
            }
        );
    }
}
