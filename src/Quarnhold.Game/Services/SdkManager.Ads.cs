namespace Quarnhold.Game;

public partial class SdkManager
{
    /// <summary>The one placement whose action is replaced by each request; the others keep their first.</summary>
    private const int OfflineByDeviceClock = AdPlacements.UnverifiedAbsence;

    private readonly Dictionary<int, Action> rewardDic = [];

    /// <summary>Rewards are granted without an ad.</summary>
    public bool isNoAds;

    /// <summary>
    /// Shows a rewarded ad. A placement keeps the first action it was given and runs it for every result, so the
    /// action must read the game's state when it runs, and guard against paying twice itself.
    /// </summary>
    public void ShowAd(Action reward, int placement) => ShowAd(VideoType.RewardAd, reward, "", placement);

    public void ShowAd(VideoType kind, Action reward, string eventText, int placement)
    {
        if (isTest || isNoAds)
        {
            Log.Info($"Ad {placement}: the reward is granted without an ad.");
            reward();
            return;
        }
        if (placement == OfflineByDeviceClock || !rewardDic.ContainsKey(placement))
            rewardDic[placement] = reward;
        Sdk.ShowAd(
            GameJson.Write(
                new VideoMessage
                {
                    videoType = $"{kind}",
                    videoItem = placement,
                    eventText = eventText,
                }
            )
        );
    }

    public void SdkCallBackGame(string videoMessage)
    {
        if (GameJson.TryRead<VideoMessage>(videoMessage) is not { } result)
            return;
        result.Print();
        if (
            nameof(VideoType.RewardAd).Equals(result.videoType, StringComparison.OrdinalIgnoreCase)
            && rewardDic.TryGetValue(result.videoItem, out var reward)
        )
            reward();
    }
}
