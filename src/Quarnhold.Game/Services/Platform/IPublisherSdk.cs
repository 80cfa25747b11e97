namespace Quarnhold.Game;

/// <summary>
/// The publisher's services. Every call returns at once; results come back through <see cref="Deliver"/>.
/// </summary>
public interface IPublisherSdk
{
    /// <param name="request">A <see cref="VideoMessage"/> as JSON.</param>
    void ShowAd(string request);
    void ShowToast(string text);
    void ShowLogin();
    void ShowExit();
    void GetGift(string code);
    void ReportEvent(string text);

    /// <summary>Stores the account's copy of the saved game, and answers whether it was stored.</summary>
    bool UpdateGameArchive(string text);

    /// <summary>The account's copy of the saved game; null when there is none.</summary>
    string? GameArchive();

    /// <summary>Keeps an archive that cannot be read from being replaced by the next one.</summary>
    void SetArchiveAside();

    /// <summary>Called once a frame, so that results never arrive in the middle of a rule.</summary>
    void Deliver(ISdkListener game);
}

/// <summary>What the publisher tells the game. Each text is the JSON of a message record.</summary>
public interface ISdkListener
{
    void SdkCallBackGame(string videoMessage);
    void SdkCallBackGameGift(string giftMessage);
    void SdkCallBackGameRealName(string? userMessage);
    void SwitchAccount(string text);
}
