namespace Quarnhold.Game;

/// <summary>The kinds of ad, sent and received by name. The game asks only for <see cref="RewardAd"/>.</summary>
public enum VideoType
{
    SplashAd,
    BannerAd,
    IntersAd,
    FullAd,
    RewardAd,
    BannerResume,
    BannerHide,
}

/// <summary>An ad request, and the report that its reward was earned.</summary>
public sealed class VideoMessage
{
    public string? videoType;

    /// <summary>The placement.</summary>
    public int videoItem;
    public string? itemDesc;
    public string? eventText;
    public int result;

    public void Print() =>
        Log.Info(
            $"videoType: {videoType}, videoItem: {videoItem}, itemDesc: {itemDesc}, eventText: {eventText}, result: {result}"
        );
}

/// <summary>Who has logged in. The id and the age are personal and stay out of the log.</summary>
public sealed class UserMessage
{
    public string? uid;

    /// <summary>Whole years.</summary>
    public string? age;
    public bool realName;
    public bool resumeGame;
    public bool other;
}

/// <summary>The answer to a server gift code.</summary>
public sealed class GiftMessage
{
    /// <summary>The amount; below 1 the code was refused.</summary>
    public int propNumber;
    public string? propType;
    public string? msg;
}
